using System.Threading;

namespace Vornal.Threading;

/// <summary>The guard around a dedicated thread's function: a failure is logged on the main thread.</summary>
sealed class SingleThreadSession(ThreadStart targetMethod)
{
    public void Run()
    {
        try
        {
            targetMethod();
        }
        catch (Exception failure)
        {
            // Without waiting: the main thread may itself be waiting for this thread to end.
            MainThreadDispatcher.DispatcherToMainThread(() => Log(failure));
        }
    }

    static void Log(Exception failure)
    {
        Debuger.LogError(failure.Message + failure.StackTrace + "\n\n");
        if (failure is not ThreadInterruptedException)
            Runtime.Current.Report(failure);
    }
}
