using Microsoft.Extensions.Time.Testing;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>A recycled list costs the same to scroll however long it is.</summary>
sealed class RecycledList : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        // In turns, and the best of each, so that a busy moment of the machine counts against neither.
        var rounds = Enumerable.Range(0, 3).Select(_ => (Short: Scrolling(100), Long: Scrolling(10_000))).ToList();
        var ratio = rounds.Min(round => round.Long) / rounds.Min(round => round.Short);
        yield return new Figure("Scrolling 10,000 rows against 100", ratio, 1.2, "times");
    }

    /// <summary>The median frame while the list runs from end to end and back, a row in every frame.</summary>
    static double Scrolling(int entries)
    {
        var clock = new FakeTimeProvider();
        using var runtime = new Runtime(clock);
        var nodes = Ledger.Open("Ledger", entries).Trans;
        var (view, list, step) = (nodes["List"].scrollView, nodes["List/Rows"].loopTool, 52);
        return FrameCosts
            .Measure(() =>
            {
                if (step > 0 ? list.IsLastItemCreate : list.IsFirstItemCreate)
                    step = -step;
                view.MoveBy(new(0, step));
                clock.Advance(TimeSpan.FromSeconds(1d / Runtime.FramesPerSecond));
            })
            .Median;
    }
}
