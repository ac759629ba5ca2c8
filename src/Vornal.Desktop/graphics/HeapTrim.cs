using System.Threading.Tasks;

namespace Vornal.Desktop;

/// <summary>
/// Gives back, beside the frames, the pages that reading and letting go of pictures left free within the C library's
/// heaps. The decoders' buffers, the renderer's copies of the smaller textures and its own state for them are freed into
/// the heaps of the threads that made them, which the library keeps: after the first day's last windows closed and their
/// textures were narrowed, 6 to 14 MB of them lay free until the next change of scene trimmed them.
/// </summary>
sealed class HeapTrim
{
    /// <summary>
    /// Seconds after the last change before the heaps are trimmed, so that a window's pictures, read and sent to the card
    /// over several frames, are trimmed after once, and the renderer, which frees a deleted texture when its units next
    /// draw, has freed it.
    /// </summary>
    public const double After = 1;

    int changes;
    double changedAt = double.NegativeInfinity;
    bool untrimmed;

    /// <summary>How often the heaps have been trimmed.</summary>
    public int Count { get; private set; }

    /// <summary>The last trim, which may still be going on.</summary>
    internal Task Trimming { get; private set; } = Task.CompletedTask;

    /// <param name="changes">How many times textures have been loaded or let go of so far.</param>
    /// <param name="now">Seconds on the painter's clock.</param>
    public void AfterFrame(int changes, double now)
    {
        if (changes != this.changes)
            (this.changes, changedAt, untrimmed) = (changes, now, true);
        if (!untrimmed || now - changedAt < After || !Trimming.IsCompleted)
            return;
        untrimmed = false;
        Count++;
        // The library trims one heap at a time, each under its own lock, so the frames go on meanwhile.
        Trimming = Task.Run(NativeHeap.Trim);
    }
}
