/*
 * Measures the update and draw list of the crowded scene on a clock that moves only when told to,
 * one frame's length at a time. The runtime exists before the scene is built, and the figures come
 * from one measurement.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Benchmarks;

/// <summary>The cost of a crowded frame before it reaches the graphics card.</summary>
sealed class CrowdedFrame : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        var clock = new FakeTimeProvider();
        using var runtime = new Runtime(clock);
        CrowdedScene.Build();

        var costs = FrameCosts.Measure(() => clock.Advance(TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond)));
        yield return new Figure("Update and draw list, 1,000 sprites, 200 labels", costs.Median, 1, "ms");
        yield return new Figure("Allocated in a frame in which nothing changes", costs.BytesPerFrame, 0, "bytes");
        yield return new Figure("Draw calls", costs.DrawCalls, 20);
    }
}
