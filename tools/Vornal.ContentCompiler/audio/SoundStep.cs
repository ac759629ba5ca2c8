/*
 * Reads the recipe files one after another into a single book, then renders and writes the sounds
 * in parallel. Reading cannot be parallel, because a line may use voices and sounds from the lines
 * before it. A malformed line is reported with its place, and reading goes on with the next.
 */
using System.Text.Json;

namespace Vornal.ContentCompiler;

/// <summary>Plays the recipes in audio/*.sound into the clips "Audio/name".</summary>
sealed class SoundStep : IContentStep
{
    /// <summary>Raise it when the synthesizer comes to play the same recipe differently.</summary>
    const int Version = 2;

    /// <summary>
    /// The key is a tuple and so are a voice's partials. Tuples keep their values in fields, which
    /// the serializer skips by default, so without this different sounds would share one cache key.
    /// </summary>
    static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    public IEnumerable<string> Sources => ["audio"];

    public void Run(ContentBuild build)
    {
        var book = new RecipeBook();
        foreach (var file in build.Files("audio", "*.sound"))
            Read(book, file, build);
        // Starts only after the last file, since later lines still add layers to a sound.
        book.Sounds.AsParallel().ForAll(sound => Write(sound, build));
    }

    static void Read(RecipeBook book, string file, ContentBuild build)
    {
        foreach (var (index, line) in File.ReadLines(file).Index())
        {
            try
            {
                book.Read(line);
            }
            catch (FormatException error)
            {
                build.Error(file, index + 1, error.Message);
            }
        }
    }

    static void Write(SoundRecipe sound, ContentBuild build)
    {
        var wav = build.Cached(
            JsonSerializer.SerializeToUtf8Bytes((Version, sound), WithFields),
            () => new AudioClip(sound.Names[0], Synthesizer.SampleRate, Synthesizer.Render(sound)).ToWav()
        );
        foreach (var name in sound.Names)
            build.Write($"{ContentPack.ResourcesFolder}/Audio/{name}{AudioClip.Extension}", wav);
    }
}
