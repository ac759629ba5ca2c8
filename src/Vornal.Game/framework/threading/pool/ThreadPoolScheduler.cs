/*
 * Runs one batch of works at a time. In a pooled run a provider thread feeds the works to the
 * pool, the pool threads set flags in each ThreadWorkState, and a routine polls those flags and
 * calls back. With IsForceToMainThread a routine runs the works itself, without provider thread or
 * work data. Both ways end in Complete, which frees the scheduler for the next run; an abort skips
 * that.
 */
using System.Threading;

namespace Vornal.Threading;

/// <summary>Runs works on the thread pool, a few at a time, and reports each and the whole on the main thread.</summary>
public class ThreadPoolScheduler : Component
{
    const float waitForSecondsTime = 0.001f;

    ThreadComplete? onThreadComplete;
    ThreadWorkComplete? onThreadWorkComplete;
    ThreadWorkData? workData;
    Thread? providerThread;
    Routine? waitForCompletion;
    /// <summary>
    /// Volatile because the provider thread reads it while another thread may set it.
    /// </summary>
    volatile bool isAborted;

    /// <summary>Runs the works one after another at the end of the frame instead.</summary>
    public bool IsForceToMainThread { get; set; }

    /// <summary>Stays set after an abort, so an aborted scheduler takes no new run.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>
    /// With 3 of 4 works finished this is 0.75. Without work data, as when idle or forced to the
    /// main thread, it is 1.
    /// </summary>
    public float Progress =>
        workData?.WorkStates is { Length: > 0 } states
            ? states.Count(state => state.IsFinished) / (float)states.Length
            : 1;

    public void StartASyncThreads(
        IThreadWork[]? threadWorks,
        ThreadComplete? onThreadComplete,
        ThreadWorkComplete? onThreadWorkComplete = null,
        int maxThreads = -1,
        bool isSafeMode = true
    )
    {
        if (IsBusy)
        {
            Runtime.Log(LogLevel.Error, "You Are Trying The Start A New ASync Threading-Process, But Is Still Busy");
            return;
        }
        if (threadWorks is null or [])
        {
            Runtime.Log(LogLevel.Error, "ThreadWork Array Is Null Or Length=0");
            return;
        }

        (IsBusy, isAborted) = (true, false);
        this.onThreadComplete = onThreadComplete;
        this.onThreadWorkComplete = onThreadWorkComplete;
        if (IsForceToMainThread)
        {
            waitForCompletion = StartRoutine(WaitAndExecuteWork(threadWorks));
            return;
        }
        // The provider thread holds this local, since Complete may clear the field while Feed is
        // still taking back its slots.
        var run = workData = new ThreadWorkData(threadWorks, isSafeMode, maxThreads);
        waitForCompletion = StartRoutine(WaitForCompletion(run.WorkStates));
        providerThread = new Thread(() => InvokeASyncThreadPoolWork(run)) { IsBackground = true };
        providerThread.Start();
    }

    /// <summary>Starts no further work and asks the running ones to stop. No completion is reported.</summary>
    public void AbortASyncThreads()
    {
        if (!IsBusy || isAborted)
            return;
        // Set before the interrupt, so that a provider already past its wait finds it at the check
        // that follows.
        isAborted = true;
        waitForCompletion?.Stop();
        foreach (var state in workData?.WorkStates.Where(state => state.IsStarted && !state.IsFinished) ?? [])
            state.ThreadWork.AbortThreadWork();
        providerThread?.Interrupt();
        // Waits for the provider thread only; works already on the pool may still be running
        // afterwards.
        providerThread?.Join();
    }

    protected override void OnCreated()
    {
        MainThreadCheck.Init();
        MainThreadDispatcher.Init();
    }

    protected override void OnDestroyed() => AbortASyncThreads();

    void InvokeASyncThreadPoolWork(ThreadWorkData run)
    {
        try
        {
            run.Feed(() => isAborted);
        }
        catch (ThreadInterruptedException)
        {
            // Aborted, or the application is quitting.
        }
    }

    IEnumerator<Wait> WaitForCompletion(ThreadWorkState[] states)
    {
        while (!states.All(state => state.IsEventOccur))
        {
            yield return Wait.Seconds(waitForSecondsTime);
            // Works finished since the last look are reported in array order, not in the order
            // they finished.
            foreach (var state in states.Where(state => state.IsFinished && !state.IsEventOccur))
            {
                state.IsEventOccur = true;
                onThreadWorkComplete?.Invoke(state.ThreadWork);
            }
        }
        Complete([.. states.Select(state => state.ThreadWork)]);
    }

    IEnumerator<Wait> WaitAndExecuteWork(IThreadWork[] threadWorks)
    {
        yield return Wait.EndOfFrame;
        // With no yield between works, the whole batch runs in one step and holds up the main
        // thread until it is done.
        foreach (var work in threadWorks)
        {
            Runtime.Guard(work, static work => work.ExecuteThreadWork());
            onThreadWorkComplete?.Invoke(work);
        }
        Complete(threadWorks);
    }

    void Complete(IThreadWork[] threadWorks)
    {
        // The last work's callback may itself have aborted, and stopping a routine does not cut
        // short the step it is in.
        if (isAborted)
            return;
        workData = null;
        // Cleared before the callback, so that the callback can start the next run on this
        // scheduler.
        IsBusy = false;
        onThreadComplete?.Invoke(threadWorks);
    }
}
