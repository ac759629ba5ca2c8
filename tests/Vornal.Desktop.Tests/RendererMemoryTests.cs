using System.Runtime.InteropServices;

namespace Vornal.Desktop.Tests;

/// <summary>What the software renderer holds, on the C library's heap, for the textures that the window holds.</summary>
[Collection(LinuxFactAttribute.Collection)]
public sealed class RendererMemoryTests : IDisposable
{
    readonly VirtualDisplay? display = VirtualDisplay.Start();
    readonly GameWindow window = new(fitMonitor: false);
    readonly Runtime runtime = new(TimeProvider.System);

    public void Dispose()
    {
        runtime.Dispose();
        window.Dispose();
        display?.Dispose();
    }

    [LinuxFact]
    public void A_texture_of_several_levels_takes_the_room_of_one_chain_from_its_upload_on()
    {
        var pixels = new byte[1024 * 1024 * 4 * 2];
        var chain = 1024 * 1024 * 4 * 4 / 3;
        var before = InUse();
        var textures = Enumerable.Range(0, 8).Select(_ => GpuTextures.CreatePicture(1024, 1024, pixels, 2)).ToArray();
        GraphicsDriver.Finish();
        var taken = InUse() - before;
        foreach (var texture in textures)
            Raylib_cs.Rlgl.UnloadTexture(texture);

        Assert.InRange(taken, 0, textures.Length * chain * 1.1);
    }

    /// <summary>The bytes that the C library's heap has given out and not had back.</summary>
    static long InUse()
    {
        var heap = mallinfo2();
        return (long)heap.InUse + (long)heap.Mapped;
    }

    [DllImport("libc.so.6")]
    static extern Heap mallinfo2();

    [StructLayout(LayoutKind.Sequential)]
    readonly struct Heap
    {
        readonly nuint arena,
            ordblks,
            smblks,
            hblks;
        public readonly nuint Mapped;
        readonly nuint usmblks,
            fsmblks;
        public readonly nuint InUse;
        readonly nuint fordblks,
            keepcost;
    }
}
