using System.Threading;

namespace Vornal.Threading;

/// <summary>Carries calls from other threads to the main thread. On the main thread a call runs at once, unguarded.</summary>
public static class MainThreadDispatcher
{
    internal const int PollMilliseconds = 5;

    static readonly PerRun<FrameQueue<ThreadDispatcherAction>> dispatcherActions = new(() => new());
    static readonly PerRun<int> currentFrame = new();

    public static int CurrentFrame
    {
        get => Volatile.Read(ref currentFrame.Value);
        set => Volatile.Write(ref currentFrame.Value, value);
    }

    /// <summary>Sets up the drain. Only the main thread can, since it takes a node.</summary>
    public static void Init()
    {
        if (Runtime.Current.IsLoopThread && Runtime.Current.Find<MainThreadDispatcherHelper>() == null)
            new SceneObject("[MainThreadDispatcher]") { KeepAcrossScenes = true }.Add<MainThreadDispatcherHelper>();
    }

    /// <summary>
    /// Runs what was queued before this frame, in the order of arrival. What a worker queues during the frame waits for
    /// the next, however fast the worker was, so that a game runs the same whenever its workers finish.
    /// </summary>
    public static void ExecuteDispatcherActions()
    {
        var (queue, frame) = (dispatcherActions.Value, Runtime.Current.FrameCount);
        while (queue.TryTakeBefore(frame, out var action, out _))
            action.ExecuteDispatcher();
    }

    public static void DispatcherToMainThread(
        ThreadDispatcherDelegate? call,
        bool isWaitForExecution = false,
        bool isSafeMode = true
    ) =>
        Dispatch(
            () =>
            {
                call?.Invoke();
                return null;
            },
            isWaitForExecution,
            isSafeMode
        );

    public static void DispatcherToMainThreadArg(
        ThreadDispatcherDelegateArg? call,
        object? argument,
        bool isWaitForExecution = false,
        bool isSafeMode = true
    ) => DispatcherToMainThread(() => call?.Invoke(argument), isWaitForExecution, isSafeMode);

    /// <summary>Waits for the result; gives null when the game goes inactive first.</summary>
    public static object? DispatcherToMainThreadReturn(ThreadDispatcherDelegateReturn? call, bool isSafeMode = true) =>
        Dispatch(() => call?.Invoke(), isWaitForExecution: true, isSafeMode);

    public static object? DispatcherToMainThreadArgReturn(
        ThreadDispatcherDelegateArgReturn? call,
        object? argument,
        bool isSafeMode = true
    ) => DispatcherToMainThreadReturn(() => call?.Invoke(argument), isSafeMode);

    static object? Dispatch(ThreadDispatcherDelegateReturn call, bool isWaitForExecution, bool isSafeMode)
    {
        if (MainThreadCheck.IsMainThread())
            return call();

        var action = new ThreadDispatcherAction(call, isSafeMode);
        dispatcherActions.Value.Enqueue(action, action.Frame);
        while (isWaitForExecution && !action.IsExecuted && MainThreadCheck.IsEngineActive())
#pragma warning disable RS0030 // a worker waits here for the loop's thread
            Thread.Sleep(PollMilliseconds);
#pragma warning restore RS0030
        return action.DispatcherExecutionResult;
    }
}
