/*
 * Covers the traffic between worker threads and the main thread: dispatched calls, the frame
 * queue, stopping threads and named jobs. The test's thread is the main thread, so dispatched work
 * runs only when a test lets frames pass with Frames or FramesUntil. Failures on either side are
 * collected as faults, which a test takes out with TakeFault.
 */
using System.Runtime.CompilerServices;
using System.Threading;
using Vornal.Threading;

namespace Vornal.Game.Tests;

public class ThreadingTests : RunningGame
{
    [Fact]
    public void Dispatched_calls_run_in_order_on_the_main_thread_despite_a_failure()
    {
        var ran = new List<(int, bool)>();
        // Join blocks the main thread while the worker queues its three calls, so no frame can run
        // them and the list is still empty afterwards. A dispatch that waited for its execution
        // would hang here.
        ThreadMgr
            .StartSingleThread(() =>
            {
                ThreadMgr.DispatchToMainThread(() => ran.Add((1, ThreadMgr.IsMainThread())));
                ThreadMgr.DispatchToMainThread(
                    () => throw new InvalidOperationException("broken"),
                    isWaitForExecution: false,
                    isSafeMode: true
                );
                ThreadMgr.DispatchToMainThread(() => ran.Add((3, ThreadMgr.IsMainThread())));
            })
            .Join();
        Assert.Empty(ran);

        Frames();

        Assert.Equal([(1, true), (3, true)], ran);
        Assert.Equal("broken", TakeFault());
    }

    /// <summary>
    /// Given leaves frames 3 and 5 in the queue. The limit is exclusive: asking before 3 yields
    /// nothing, before 4 yields "later", and "last" stays.
    /// </summary>
    [Fact]
    public void A_frame_queue_gives_out_what_came_before_the_frame_in_order_and_keeps_none_of_it()
    {
        var queue = new FrameQueue<object>();
        var given = Given(queue);

        Assert.False(queue.TryTakeBefore(3, out _, out _));
        Assert.True(queue.TryTakeBefore(4, out var item, out var frame));
        Assert.Equal(("later", 3), (item, frame));
        GC.Collect();

        // The weak reference dies only if the queue dropped its own reference when the item was
        // taken.
        Assert.False(given.IsAlive);
        Assert.False(queue.IsEmpty);
    }

    [Theory]
    [InlineData("taken")]
    [InlineData("cleared")]
    public void A_frame_queue_gives_back_the_room_of_a_burst_once_it_is_empty(string how)
    {
        var queue = new FrameQueue<int>();
        for (var i = 0; i < 100_000; i++)
            queue.Enqueue(i, 1);
        // Taking one of 100,000 items must not shrink the room yet; that happens only once the
        // queue is empty.
        Assert.True(queue.TryTakeBefore(2, out _, out _));
        Assert.True(queue.Room >= 100_000);

        if (how == "taken")
            while (queue.TryTakeBefore(2, out _, out _)) { }
        else
            queue.Clear();

        Assert.True(queue.IsEmpty);
        Assert.InRange(queue.Room, 0, FrameQueue<int>.KeptRoom);
    }

    /// <summary>
    /// Kept out of line so that no local of the calling test holds the first object alive during
    /// the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference Given(FrameQueue<object> queue)
    {
        var first = new object();
        queue.Enqueue(first, 1);
        queue.Enqueue("later", 3);
        queue.Enqueue("last", 5);
        Assert.True(queue.TryTakeBefore(3, out var item, out _));
        Assert.Same(first, item);
        return new WeakReference(first);
    }

    /// <summary>
    /// The worker blocks until a frame computes 42, then throws with that value in its message, so
    /// one fault proves both the result and the report.
    /// </summary>
    [Fact]
    public void A_worker_gets_its_result_and_its_own_failure_is_reported()
    {
        ThreadMgr.StartSingleThread(() =>
            throw new InvalidOperationException($"got {ThreadMgr.DispatchToMainThread(() => 42)}")
        );
        FramesUntil(() => Faults.Count > 0);
        Assert.Equal("got 42", TakeFault());
    }

    [Fact]
    public void Stopping_and_quitting_end_waiting_workers()
    {
        var sleeper = ThreadMgr.StartSingleThread(() => Thread.Sleep(Timeout.Infinite));
        var waiter = ThreadMgr.StartSingleThread(() => ThreadMgr.WaitForNextFrame(1000));

        ThreadMgr.StopSingleThread(sleeper);
        Frames();
        // Stopping the sleeper must leave the other worker waiting; disposing the runtime is what
        // ends it, long before its 1000 frames have passed.
        Assert.True(waiter.IsAlive);
        Runtime.Dispose();

        Assert.True(waiter.Join(TimeSpan.FromSeconds(20)));
    }

    [Fact]
    public void A_job_keeps_its_name_while_it_runs_and_reruns_as_it_was()
    {
        using var release = new ManualResetEventSlim();
        var (helper, ended) = (ThreadHelper.Instance, new List<object?>());
        helper.RunAsync("job", _ => release.Wait(), null, ended.Add, "first");
        Assert.Throws<InvalidOperationException>(() => helper.RunAsync("job", _ => { }));
        // Removing a job that is still running does not cancel it: its end callback still arrives
        // below.
        helper.RemoveThread("job");

        release.Set();
        // Once a job is over its callback is queued, for the next frame.
        AwaitWorker(() => helper.IsOver("job"));
        Frames();
        Assert.Equal(["first"], ended);
        // A rerun under a known name keeps the first argument, so "ignored" never reaches the
        // callback.
        helper.RunAsync("job", _ => { }, null, ended.Add, "ignored");
        AwaitWorker(() => helper.IsOver("job"));
        Frames();

        Assert.Equal(["first", "first"], ended);
    }

    [Fact]
    public void A_failed_job_is_reported_and_frees_its_name()
    {
        ThreadHelper.Instance.RunAsync("job", _ => throw new InvalidOperationException("broken"));
        FramesUntil(() => Faults.Count > 0 && !ThreadHelper.Instance.IsContains("job"));
        Assert.Equal("broken", TakeFault());
    }
}
