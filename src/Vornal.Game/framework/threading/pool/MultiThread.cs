/*
 * Splits the array by index, without copying it, into MultiThreadWork ranges and starts them on
 * the given scheduler or a new one. A MultiThreadSession stands between the two, turning the
 * scheduler's reports into the caller's typed callbacks. The scheduler is returned while the work
 * may still be running.
 */
namespace Vornal.Threading;

/// <summary>Cuts an array into ranges, two for each thread, and runs them on a scheduler.</summary>
public static class MultiThread
{
    public static ThreadPoolScheduler StartMultiThread<T>(
        ThreadWorkExecutorArgIndex<T> executor,
        T[] workLoads,
        object? argument,
        MultiThreadComplete<T>? onMultiThreadComplete,
        MultiThreadWorkComplete<T>? onMultiThreadWorkComplete,
        int maxThreads,
        ThreadPoolScheduler? scheduler,
        bool isSafeMode
    )
    {
        scheduler = scheduler.OrNull() ?? ThreadPoolHelpercs.CreateThreadPoolScheduler();
        if (scheduler.IsBusy)
            Debuger.LogError("Provided Scheduler Stil Busy");

        var threads = ThreadWorkData.ThreadCount(maxThreads);
        // Never more ranges than items; an empty array gives none, which also keeps the division
        // below from running.
        var ranges = new MultiThreadWork<T>[Math.Min(threads > 1 ? threads * 2 : 1, workLoads.Length)];
        for (var i = 0; i < ranges.Length; i++)
        {
            // Rounded up so that no item is left over: 10 items in 8 ranges give size 2, so the
            // first five cover everything and the rest execute nothing.
            var size = (workLoads.Length + ranges.Length - 1) / ranges.Length;
            ranges[i] = new(executor, workLoads, argument, i * size, Math.Min((i + 1) * size, workLoads.Length))
            {
                ID = i,
            };
        }

        var session = new MultiThreadSession<T>(workLoads, ranges, onMultiThreadComplete, onMultiThreadWorkComplete);
        scheduler.StartASyncThreads(
            session.ThreadWorks,
            session.OnMultiThreadComplete,
            session.OnMultiThreadWorkComplete,
            threads,
            isSafeMode
        );
        return scheduler;
    }
}
