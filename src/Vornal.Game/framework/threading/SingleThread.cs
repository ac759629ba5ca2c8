using System.Threading;

namespace Vornal.Threading;

/// <summary>Dedicated threads, started and stopped from the main thread. Quitting stops those that still run.</summary>
public static class SingleThread
{
    const int QuitWaitMilliseconds = 100;

    static readonly PerRun<List<Thread>> startedThreads = new(() => []);

    static List<Thread> Running
    {
        get
        {
            startedThreads.Value.RemoveAll(thread => !thread.IsAlive);
            return startedThreads.Value;
        }
    }

    public static Thread StartSingleThread(
        ThreadStart targetMethod,
        ThreadPriority priority = ThreadPriority.Normal,
        bool isSafeMode = true
    )
    {
        // The dispatcher first: at quit it then stops its waiters before the helper waits for them.
        MainThreadDispatcher.Init();
        Runtime.Current.Get(() =>
            new SceneObject("[SingleThread]") { KeepAcrossScenes = true }.Add<SingleThreadHelper>()
        );

        var thread = new Thread(isSafeMode ? new SingleThreadSession(targetMethod).Run : targetMethod)
        {
            Priority = priority,
            IsBackground = true,
        };
        Running.Add(thread);
        thread.Start();
        return thread;
    }

    public static Thread StartSingleThread(
        ParameterizedThreadStart targetMethod,
        object? argument,
        ThreadPriority priority = ThreadPriority.Normal,
        bool isSafeMode = true
    ) => StartSingleThread(() => targetMethod(argument), priority, isSafeMode);

    /// <summary>Waits for the thread to end, however long that takes.</summary>
    public static void AbortRunningThread(Thread thread, bool isInterrupt = true)
    {
        Stop(thread, isInterrupt, Timeout.Infinite);
        Running.Remove(thread);
    }

    /// <summary>Gives each thread a moment to end, then forgets them all.</summary>
    public static void AbortRunningThreads(bool isInterrupt = true)
    {
        foreach (var thread in Running)
            Stop(thread, isInterrupt, QuitWaitMilliseconds);
        Running.Clear();
    }

    static void Stop(Thread thread, bool isInterrupt, int waitMilliseconds)
    {
        if (!thread.IsAlive)
            return;
        if (isInterrupt)
            thread.Interrupt();
        thread.Join(waitMilliseconds);
    }
}
