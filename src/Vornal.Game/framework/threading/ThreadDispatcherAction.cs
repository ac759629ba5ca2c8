namespace Vornal.Threading;

/// <summary>One call that waits for the main thread; the worker that queued it may poll for the outcome.</summary>
sealed class ThreadDispatcherAction(ThreadDispatcherDelegateReturn call, bool isSafeMode)
{
    volatile bool isExecuted;
    volatile object? result;

    /// <summary>The frame during which it was queued.</summary>
    public int Frame { get; } = Runtime.Current.FrameCount;

    public bool IsExecuted => isExecuted;
    public object? DispatcherExecutionResult => result;

    public void ExecuteDispatcher()
    {
        try
        {
            result = call();
        }
        catch (Exception failure) when (isSafeMode)
        {
            Debuger.LogError(failure.Message + failure.StackTrace);
            Runtime.Current.Report(failure);
        }
        finally
        {
            isExecuted = true;
        }
    }
}
