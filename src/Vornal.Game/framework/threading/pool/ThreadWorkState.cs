namespace Vornal.Threading;

/// <summary>One work of a pooled run: started, running, finished, and at last reported.</summary>
public class ThreadWorkState(IThreadWork threadWork, bool isSafeMode)
{
    public volatile bool IsStarted;
    public volatile bool IsRunning;
    public volatile bool IsFinished;
    public volatile bool IsEventOccur;

    public IThreadWork ThreadWork { get; } = threadWork;

    public bool IsSafeMode { get; } = isSafeMode;

    /// <summary>A work that fails still counts as finished, or its run would never end.</summary>
    public void ExecuteThreadWork()
    {
        IsRunning = true;
        try
        {
            ThreadWork.ExecuteThreadWork();
        }
        catch (System.Threading.ThreadInterruptedException)
        {
            // The application is quitting.
        }
        catch (Exception error) when (IsSafeMode)
        {
            ThreadMgr.DispatchToMainThread(
                () => Debuger.LogError(error.Message + error.StackTrace + "\n\n"),
                isWaitForExecution: true
            );
        }
        catch (Exception error)
        {
            // Left alone on a pool thread, it would end the process.
            Runtime.Current.Report(error);
        }
        IsRunning = false;
        IsFinished = true;
    }
}
