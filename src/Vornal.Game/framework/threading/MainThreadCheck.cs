using System.Threading;

namespace Vornal.Threading;

/// <summary>Tells a thread whether it is the one that runs the frames, and whether those still run.</summary>
public static class MainThreadCheck
{
    const int InactivePollMilliseconds = 100;

    static readonly PerRun<bool> isInitialised = new();

    /// <summary>Complains when a worker is the first to use the kit.</summary>
    public static void Init()
    {
        if (Runtime.Current.IsLoopThread)
            isInitialised.Value = true;
        else if (!isInitialised.Value)
            Debuger.LogError("Trying To Init A WorkerThread As The MainThread");
    }

    public static bool IsMainThread()
    {
        Init();
        return Runtime.Current.IsLoopThread;
    }

    public static bool IsEngineActive()
    {
        MainThreadDispatcher.Init();
        return MainThreadDispatcherHelper.IsActive;
    }

    public static bool IsEngineRunning() => MainThreadDispatcherHelper.IsRunning;

    /// <summary>Holds a worker while the game is paused or unfocused, and ends its task when the game quits.</summary>
    public static void SleepOrAbortIfEngineInactive()
    {
        while (!IsEngineActive() && !IsMainThread())
        {
            if (!IsEngineRunning())
                throw new ThreadInterruptedException();
#pragma warning disable RS0030 // a worker waits here, never the loop's thread
            Thread.Sleep(InactivePollMilliseconds);
#pragma warning restore RS0030
        }
    }

    internal static bool MaySleep()
    {
        if (!IsMainThread())
            return IsEngineRunning();
        Debuger.LogError("It's Not Allowed To Put The MainThread To Sleep");
        return false;
    }
}
