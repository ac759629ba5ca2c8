using System.Threading;

namespace Vornal.Threading;

/// <summary>The works of one pooled run, and the cap on how many of them run at once.</summary>
public class ThreadWorkData(IThreadWork[] threadWorks, bool isSafeMode = true, int maxWorkingThreads = -1)
{
    public ThreadWorkState[] WorkStates { get; } =
    [.. threadWorks.Select(work => new ThreadWorkState(work, isSafeMode))];

    public int MaxWorkingThreads { get; } = ThreadCount(maxWorkingThreads);

    /// <summary>The wanted number, or without one all processors but one.</summary>
    public static int ThreadCount(int wanted) => wanted > 0 ? wanted : Math.Max(Environment.ProcessorCount - 1, 1);

    /// <summary>Hands the works to the pool in order, and returns when all have finished.</summary>
    public void Feed(Func<bool> isAborted)
    {
        var freeWorkers = new SemaphoreSlim(MaxWorkingThreads);
        foreach (var state in WorkStates)
        {
            ThreadMgr.SleepOrAbortIfEngineInactive();
            freeWorkers.Wait();
            if (isAborted())
                return;
            state.IsStarted = true;
            ThreadPool.QueueUserWorkItem(_ =>
            {
                state.ExecuteThreadWork();
                freeWorkers.Release();
            });
        }
        for (var i = 0; i < MaxWorkingThreads; i++)
            freeWorkers.Wait();
    }
}
