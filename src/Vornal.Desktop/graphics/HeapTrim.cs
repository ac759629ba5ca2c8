using System.Threading.Tasks;

namespace Vornal.Desktop;

/// <summary>
/// Gives back, between the frames, the pages that reading and letting go of pictures left free within the C library's
/// heaps. The decoders' buffers, the renderer's copies of the smaller textures and its own state for them are freed into
/// the heaps of the threads that made them, which the library keeps: after the first day's last windows closed and their
/// textures were narrowed, 6 to 14 MB of them lay free until the next change of scene trimmed them.
/// </summary>
/// <remarks>
/// The library trims each heap under that heap's lock, and whatever the loop's thread asks of the heap meanwhile waits:
/// the renderer takes a little of it for nearly every call that sends it data. A trim started as a frame began to paint
/// held that frame 9 to 16 ms in sending its quads, where the whole painting took 3 to 5, so a trim starts only where the
/// loop waits for its next frame, and only with as much time left before it as the last trim took, or half a frame.
/// </remarks>
/// <param name="trim">Trims the heaps; it runs on a worker thread.</param>
sealed class HeapTrim(Action trim)
{
    /// <summary>
    /// Seconds after the last change before the heaps are trimmed, so that a window's pictures, read and sent to the card
    /// over several frames, are trimmed after once, and the renderer, which frees a deleted texture when its units next
    /// draw, has freed it.
    /// </summary>
    public const double After = 1;

    /// <summary>
    /// Seconds left before the next frame that let a trim start however long the last one took: a trim that once took
    /// longer than any wait between frames would otherwise never come again.
    /// </summary>
    public const double EnoughLeft = 0.5 / Runtime.FramesPerSecond;

    int changes;
    double changedAt = double.NegativeInfinity;
    bool untrimmed;
    double lastTook;

    public HeapTrim()
        : this(NativeHeap.Trim) { }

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
    }

    /// <summary>Starts a trim that is due, where the loop waits for its next frame.</summary>
    /// <param name="now">Seconds on the painter's clock.</param>
    /// <param name="left">Seconds before the next frame is due.</param>
    /// <param name="clock">The runtime's clock, which measures how long the trim takes.</param>
    public void WhileIdle(double now, double left, TimeProvider clock)
    {
        if (!untrimmed || now - changedAt < After || !Trimming.IsCompleted || left < Math.Min(lastTook, EnoughLeft))
            return;
        untrimmed = false;
        Count++;
        Trimming = Task.Run(() =>
        {
            var start = clock.GetTimestamp();
            trim();
            // Read once the task is seen complete, which orders it before the read.
            lastTook = clock.GetElapsedTime(start).TotalSeconds;
        });
    }
}
