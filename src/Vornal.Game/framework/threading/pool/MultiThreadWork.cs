namespace Vornal.Threading;

/// <summary>One range of a split workload: runs the executor for each item from the start up to the end.</summary>
public class MultiThreadWork<T>(
    ThreadWorkExecutorArgIndex<T> workExecutorArgIndex,
    T[] workLoads,
    object? argument,
    int startIndex,
    int endIndex
) : IThreadWork
{
    volatile bool isAborted;

    public MultiThreadWork(ThreadWorkExecutor<T> workExecutor, T[] workLoads, int startIndex, int endIndex)
        : this((item, _, _) => workExecutor(item), workLoads, null, startIndex, endIndex) { }

    public MultiThreadWork(ThreadWorkExecutorIndex<T> workExecutorIndex, T[] workLoads, int startIndex, int endIndex)
        : this((item, index, _) => workExecutorIndex(item, index), workLoads, null, startIndex, endIndex) { }

    public MultiThreadWork(
        ThreadWorkExecutorArg<T> workExecutorArg,
        T[] workLoads,
        object? argument,
        int startIndex,
        int endIndex
    )
        : this((item, _, given) => workExecutorArg(item, given), workLoads, argument, startIndex, endIndex) { }

    /// <summary>The range's number within its workload, from 0.</summary>
    public int ID { get; init; }

    /// <summary>The whole workload, shared by all its ranges.</summary>
    public T[] WorkLoads { get; } = workLoads;

    public object? Argument { get; } = argument;

    public int StartIndex { get; } = startIndex;

    public int EndIndex { get; } = endIndex;

    public void ExecuteThreadWork()
    {
        for (var index = StartIndex; index < Math.Min(EndIndex, WorkLoads.Length) && !isAborted; index++)
        {
            ThreadMgr.SleepOrAbortIfEngineInactive();
            workExecutorArgIndex(WorkLoads[index], index, Argument);
        }
    }

    public void AbortThreadWork() => isAborted = true;
}
