using System.Diagnostics;

namespace Vornal.Benchmarks;

/// <summary>What the current runtime's frames cost, update and draw list together. Times are in milliseconds.</summary>
sealed record FrameCosts(double Median, double Percentile99, double Longest, double BytesPerFrame, int DrawCalls)
{
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    /// <param name="between">Runs before each frame and is not measured: it moves the clock and plays the player.</param>
    public static FrameCosts Measure(Action between, int frames = 1200)
    {
        var (runtime, renderer) = (Runtime.Current, Renderer.Current);
        // The compiler needs real time, not only calls, to reach its final code.
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; )
            Frame();

        var (times, bytes, drawCalls) = (new double[frames], 0L, 0);
        for (var i = 0; i < frames; i++)
        {
            var frame = Frame();
            (times[i], bytes, drawCalls) = (frame.Time, bytes + frame.Bytes, Math.Max(drawCalls, frame.DrawCalls));
        }
        Array.Sort(times);
        return new FrameCosts(
            times[frames / 2],
            times[frames * 99 / 100],
            times[^1],
            (double)bytes / frames,
            drawCalls
        );

        (double Time, long Bytes, int DrawCalls) Frame()
        {
            between();
            var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            runtime.Step();
            var calls = renderer.Draw().Batches.Length;
            var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            return (time, GC.GetAllocatedBytesForCurrentThread() - allocated, calls);
        }
    }

    /// <summary>The mean update and draw list of so many frames, after a few that are not counted.</summary>
    /// <param name="between">Runs before each frame and is not measured, as in <see cref="Measure"/>.</param>
    public static double Mean(Action between, int frames, int warmFrames)
    {
        var (runtime, renderer) = (Runtime.Current, Renderer.Current);
        var total = TimeSpan.Zero;
        for (var frame = -warmFrames; frame < frames; frame++)
        {
            between();
            var start = Stopwatch.GetTimestamp();
            runtime.Step();
            renderer.Draw();
            if (frame >= 0)
                total += Stopwatch.GetElapsedTime(start);
        }
        return total.TotalMilliseconds / frames;
    }
}
