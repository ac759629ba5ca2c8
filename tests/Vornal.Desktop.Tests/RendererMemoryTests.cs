/*
 * Compares the C library's heap before and after textures are made or dropped, to show how much
 * memory they really take and whether it comes back. The fields start the display before the
 * window that opens on it, and Dispose goes the other way round. The runtime is given a clock that
 * moves only when a test advances it, so waiting costs no real time.
 */
using System.Runtime.InteropServices;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Desktop.Tests;

/// <summary>What the software renderer holds, on the C library's heap, for the textures that the window holds.</summary>
[Collection(LinuxFactAttribute.Collection)]
public sealed class RendererMemoryTests : IDisposable
{
    readonly VirtualDisplay? display = VirtualDisplay.Start();
    readonly GameWindow window = new(fitMonitor: false);
    readonly FakeTimeProvider clock = new();
    readonly Runtime runtime;

    public RendererMemoryTests() => runtime = new Runtime(clock);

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
        // A full chain adds a quarter, a sixteenth and so on to the first level, which comes to
        // 4/3 of it: 4,194,304 bytes become 5,592,405. Eight such textures may take about 49.2
        // million bytes with the tenth allowed on top.
        var chain = 1024 * 1024 * 4 * 4 / 3;
        var before = InUse();
        var textures = Enumerable.Range(0, 8).Select(_ => GpuTextures.CreatePicture(1024, 1024, pixels, 2)).ToArray();
        GraphicsDriver.Finish();
        var taken = InUse() - before;
        foreach (var texture in textures)
            Raylib_cs.Rlgl.UnloadTexture(texture);

        Assert.InRange(taken, 0, textures.Length * chain * 1.1);
    }

    [LinuxFact]
    public void A_texture_dropped_while_the_window_stands_still_is_freed_at_once()
    {
        const int Side = 1024;
        var (page, dot) = (new Texture("Page", Side, Side, () => new byte[Side * Side * 4]), Texture.White);
        var list = new DrawList(new GlyphAtlas());
        // Paints one frame with the given textures, or an empty one, then moves the clock on a
        // second. It returns whether the window painted at all.
        bool Show(params Texture[] shown)
        {
            list.Clear(1);
            foreach (var texture in shown)
                list.Image(texture.Whole, new Rect(0, 0, Side, Side), Color.White);
            var painted = window.Show(list, Screen.Current);
            clock.Advance(TimeSpan.FromSeconds(1));
            return painted;
        }
        window.PrepareShaders();
        Show(dot, page);
        // A frame that draws nothing leaves the units as the last drew.
        Show();
        var before = InUse();

        window.ForgetUnshownTextures();
        var painted = new List<bool>();
        // Gives the window up to ten still frames to let go of the page. The bound keeps the test
        // from hanging if it never does.
        while (window.Textures.LevelOf(page) != null && painted.Count < 10)
            painted.Add(Show());
        GraphicsDriver.Finish();

        Assert.DoesNotContain(true, painted);
        Assert.Null(window.Textures.LevelOf(page));
        // The page's first level alone is 4,194,304 bytes, so at least 3,774,873 must have come
        // back.
        Assert.InRange(before - InUse(), Side * Side * 4 * 0.9, double.MaxValue);
    }

    /// <summary>The bytes that the C library's heap has given out and not had back.</summary>
    static long InUse()
    {
        // glibc maps large blocks apart from its arenas and counts them in a separate field, so a
        // texture's memory may show up in either one.
        var heap = mallinfo2();
        return (long)heap.InUse + (long)heap.Mapped;
    }

    [DllImport("libc.so.6")]
    static extern Heap mallinfo2();

    /// <summary>
    /// Mirrors glibc's mallinfo2, ten fields of size_t. Order and size matter, names do not: the
    /// private fields are there to keep the two that are read at their offsets.
    /// </summary>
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
