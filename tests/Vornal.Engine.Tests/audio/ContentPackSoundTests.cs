/*
 * Checks how long a content pack keeps what it has read: a sound only while someone else holds it,
 * another file for as long as the pack lives. The test reads both through `LetGo`, which leaves
 * only weak references, then collects and looks at which one survived.
 */
using System.IO;
using System.Runtime.CompilerServices;

namespace Vornal.Engine.Tests;

public sealed class ContentPackSoundTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornal-pack-");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_sound_is_shared_while_held_and_read_again_once_let_go_while_other_files_stay()
    {
        var audio = Directory.CreateDirectory(Path.Combine(folder.FullName, ContentPack.ResourcesFolder, "Audio"));
        File.WriteAllBytes(Path.Combine(audio.FullName, "horn.wav"), new AudioClip("horn", 100, new short[50]).ToWav());
        File.WriteAllText(Path.Combine(audio.FullName, "notes.txt"), "loud");
        var pack = new ContentPack(folder.FullName);

        var (sound, notes) = (
            LetGo(pack, "Audio/horn", typeof(AudioClip)),
            LetGo(pack, "Audio/notes", typeof(BinaryAsset))
        );
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // The pack is used again below, so it is alive here and can keep the notes.
        Assert.Equal((false, true), (sound.TryGetTarget(out _), notes.TryGetTarget(out _)));

        var held = Assert.IsType<AudioClip>(pack.ReadFile("Audio/horn", typeof(AudioClip)));
        Assert.Equal(50, held.Samples.Length);
        GC.Collect();
        // `held` is still in use here, so the collection cannot take it and the pack must give the
        // same object.
        Assert.Same(held, pack.ReadFile("Audio/horn", typeof(AudioClip)));
    }

    // Read in a frame of its own, so that nothing of this method keeps the asset alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference<IAsset> LetGo(ContentPack pack, string path, Type type) => new(pack.ReadFile(path, type)!);
}
