/*
 * Runs ThreadMgr.StartMultiThread on real worker threads and checks splitting, failure and abort.
 * StepUntil steps the runtime from the test's thread until a condition holds, which gives the
 * scheduler's reports their chance to arrive.
 */
using System.Threading;
using Vornal.Threading;

namespace Vornal.Game.Tests;

public sealed class ThreadPoolSchedulerTests : IDisposable
{
    readonly Runtime runtime = new(TimeProvider.System);

    public void Dispose() => runtime.Dispose();

    /// <summary>
    /// The ranges start at even steps and end at the last index at most. With 7 items in steps of 2
    /// the fourth range is 6-6, and the starts 8 and 10 lie past the end, so 8-6 and 10-6 are empty
    /// but still reported.
    /// </summary>
    [Theory]
    [InlineData(10, 2, "0-2 3-5 6-8 9-9")]
    [InlineData(7, 3, "0-1 2-3 4-5 6-6 8-6 10-6")]
    [InlineData(5, 1, "0-4")]
    public void A_workload_is_split_run_once_and_reported(int items, int threads, string expectedRanges)
    {
        var visits = new int[items];
        var ranges = new List<(int First, int Last)>();
        var rangesAtTheEnd = 0;

        var scheduler = ThreadMgr.StartMultiThread<int>(
            (_, index) => Interlocked.Increment(ref visits[index]),
            visits,
            _ => rangesAtTheEnd = ranges.Count,
            (_, first, last) => ranges.Add((first, last)),
            threads
        );
        StepUntil(() => !scheduler.IsBusy);

        Assert.All(visits, count => Assert.Equal(1, count));
        // Sorted first, because workers may finish in any order.
        Assert.Equal(expectedRanges, string.Join(' ', ranges.Order().Select(range => $"{range.First}-{range.Last}")));
        // Equal counts show that no range was reported after the end callback.
        Assert.Equal(ranges.Count, rangesAtTheEnd);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_failing_work_does_not_keep_the_run_busy(bool isSafeMode)
    {
        var isComplete = false;

        ThreadMgr.StartMultiThread<int>(
            _ => throw new InvalidOperationException(),
            [1, 2],
            _ => isComplete = true,
            null,
            isSafeMode: isSafeMode
        );

        StepUntil(() => isComplete);
    }

    [Fact]
    public void An_abort_stops_the_work_and_reports_nothing()
    {
        var (done, reports) = (0, 0);
        var mayGoOn = new ManualResetEventSlim();
        var scheduler = ThreadMgr.StartMultiThread<int>(
            _ =>
            {
                Interlocked.Increment(ref done);
                mayGoOn.Wait();
            },
            new int[100],
            _ => reports++,
            (_, _, _) => reports++,
            maxThreads: 1
        );
        // The worker must be held inside its first item before the abort; releasing it earlier
        // would let it start a second.
        StepUntil(() => Volatile.Read(ref done) == 1);

        scheduler.AbortASyncThreads();
        mayGoOn.Set();
        // Progress reaches 1 after an abort too, so this waits for the run to wind down before
        // counting.
        StepUntil(() => scheduler.Progress == 1);

        Assert.Equal((1, 0), (done, reports));
    }

    void StepUntil(Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    runtime.Step();
                    return condition();
                },
                TimeSpan.FromSeconds(30)
            )
        );
}
