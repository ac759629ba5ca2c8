/*
 * Starts batches of work on a ThreadPoolScheduler and hands that scheduler back, so the caller can
 * follow or abort the run. The StartMultiThread overloads differ in what their executor takes:
 * each brings it, where needed, into the form with item, index and argument and passes it to
 * MultiThread. StartMultiThreadWork takes ready IThreadWork objects instead and starts them
 * itself, on the scheduler given or on a new one.
 */
namespace Vornal.Threading;

public static partial class ThreadMgr
{
    /// <summary>
    /// The lambda drops the index and the argument, so MultiThread gets null as the argument.
    /// </summary>
    public static ThreadPoolScheduler StartMultiThread<T>(
        ThreadWorkExecutor<T> executor,
        T[] workLoads,
        MultiThreadComplete<T>? onMultiThreadComplete,
        MultiThreadWorkComplete<T>? onMultiThreadWorkComplete,
        int maxThreads = -1,
        ThreadPoolScheduler? scheduler = null,
        bool isSafeMode = true
    ) =>
        MultiThread.StartMultiThread(
            (item, _, _) => executor(item),
            workLoads,
            null,
            onMultiThreadComplete,
            onMultiThreadWorkComplete,
            maxThreads,
            scheduler,
            isSafeMode
        );

    public static ThreadPoolScheduler StartMultiThread<T>(
        ThreadWorkExecutorIndex<T> executor,
        T[] workLoads,
        MultiThreadComplete<T>? onMultiThreadComplete,
        MultiThreadWorkComplete<T>? onMultiThreadWorkComplete,
        int maxThreads = -1,
        ThreadPoolScheduler? scheduler = null,
        bool isSafeMode = true
    ) =>
        MultiThread.StartMultiThread(
            (item, index, _) => executor(item, index),
            workLoads,
            null,
            onMultiThreadComplete,
            onMultiThreadWorkComplete,
            maxThreads,
            scheduler,
            isSafeMode
        );

    /// <summary>
    /// The argument travels through MultiThread to the lambda, which drops only the index.
    /// </summary>
    public static ThreadPoolScheduler StartMultiThread<T>(
        ThreadWorkExecutorArg<T> executor,
        T[] workLoads,
        object? argument,
        MultiThreadComplete<T>? onMultiThreadComplete,
        MultiThreadWorkComplete<T>? onMultiThreadWorkComplete,
        int maxThreads = -1,
        ThreadPoolScheduler? scheduler = null,
        bool isSafeMode = true
    ) =>
        MultiThread.StartMultiThread(
            (item, _, given) => executor(item, given),
            workLoads,
            argument,
            onMultiThreadComplete,
            onMultiThreadWorkComplete,
            maxThreads,
            scheduler,
            isSafeMode
        );

    /// <summary>
    /// This executor already takes all three values, so it needs no lambda.
    /// </summary>
    public static ThreadPoolScheduler StartMultiThread<T>(
        ThreadWorkExecutorArgIndex<T> executor,
        T[] workLoads,
        object? argument,
        MultiThreadComplete<T>? onMultiThreadComplete,
        MultiThreadWorkComplete<T>? onMultiThreadWorkComplete,
        int maxThreads = -1,
        ThreadPoolScheduler? scheduler = null,
        bool isSafeMode = true
    ) =>
        MultiThread.StartMultiThread(
            executor,
            workLoads,
            argument,
            onMultiThreadComplete,
            onMultiThreadWorkComplete,
            maxThreads,
            scheduler,
            isSafeMode
        );

    /// <summary>
    /// With maxThreads at 0 or less, a pooled run uses all processors but one: 7 of 8, but still 1
    /// of 1.
    /// </summary>
    public static ThreadPoolScheduler StartMultiThreadWork(
        IThreadWork[] threadWorks,
        ThreadComplete? onThreadComplete,
        ThreadWorkComplete? onThreadWorkComplete = null,
        int maxThreads = -1,
        ThreadPoolScheduler? scheduler = null,
        bool isSafeMode = true
    )
    {
        scheduler = scheduler.OrNull() ?? CreateThreadPoolScheduler();
        // A busy scheduler or an empty array only logs an error here. The scheduler is still
        // returned, and neither callback comes for the refused batch.
        scheduler.StartASyncThreads(threadWorks, onThreadComplete, onThreadWorkComplete, maxThreads, isSafeMode);
        return scheduler;
    }

    public static ThreadPoolScheduler CreateThreadPoolScheduler() => ThreadPoolHelpercs.CreateThreadPoolScheduler();

    /// <summary>
    /// A null or empty name becomes ThreadPoolScheduler, while the overload without a name gets the
    /// default in square brackets.
    /// </summary>
    public static ThreadPoolScheduler CreateThreadPoolScheduler(string? name) =>
        ThreadPoolHelpercs.CreateThreadPoolScheduler(name);
}
