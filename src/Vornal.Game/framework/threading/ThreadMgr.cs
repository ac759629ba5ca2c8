/*
 * Forwards calls to SingleThread, MainThreadDispatcher and MainThreadCheck, and wraps the two wait
 * classes, whose constructors do the blocking. A worker's call for the main thread is queued
 * there, and MainThreadDispatcherHelper runs it in a later frame; the main thread's own call runs
 * at once. The waits are for workers only: on the main thread they log an error and return.
 */
using System.Threading;

namespace Vornal.Threading;

/// <summary>The front of the threading kit. Its first use must come from the main thread.</summary>
public static partial class ThreadMgr
{
    /// <summary>
    /// In safe mode an exception from the target ends only its thread and is logged on the main
    /// thread; otherwise it goes unhandled.
    /// </summary>
    public static Thread StartSingleThread(
        ThreadStart targetMethod,
        ThreadPriority priority = ThreadPriority.Normal,
        bool isSafeMode = true
    ) => SingleThread.StartSingleThread(targetMethod, priority, isSafeMode);

    public static Thread StartSingleThread(
        ParameterizedThreadStart targetMethod,
        object? argument,
        ThreadPriority priority = ThreadPriority.Normal,
        bool isSafeMode = true
    ) => SingleThread.StartSingleThread(targetMethod, argument, priority, isSafeMode);

    /// <summary>
    /// Joins without a time limit, and an interrupt only wakes a thread that blocks, so a target
    /// that spins must end by itself.
    /// </summary>
    public static void StopSingleThread(Thread thread, bool isInterrupt = true) =>
        SingleThread.AbortRunningThread(thread, isInterrupt);

    public static void DispatchToMainThread(
        ThreadDispatcherDelegate? call,
        bool isWaitForExecution = false,
        bool isSafeMode = true
    ) => MainThreadDispatcher.DispatcherToMainThread(call, isWaitForExecution, isSafeMode);

    public static void DispatchToMainThread(
        ThreadDispatcherDelegateArg? call,
        object? argument,
        bool isWaitForExecution = false,
        bool isSafeMode = true
    ) => MainThreadDispatcher.DispatcherToMainThreadArg(call, argument, isWaitForExecution, isSafeMode);

    /// <summary>Waits for the result. Mind that a lambda whose body has a value picks this form.</summary>
    public static object? DispatchToMainThread(ThreadDispatcherDelegateReturn? call, bool isSafeMode = true) =>
        MainThreadDispatcher.DispatcherToMainThreadReturn(call, isSafeMode);

    /// <summary>
    /// Null can also mean that the call threw in safe mode.
    /// </summary>
    public static object? DispatchToMainThread(
        ThreadDispatcherDelegateArgReturn? call,
        object? argument,
        bool isSafeMode = true
    ) => MainThreadDispatcher.DispatcherToMainThreadArgReturn(call, argument, isSafeMode);

    /// <summary>
    /// Counts whole frames: called in frame 10 with 1, it returns once the counter passes 11, so in
    /// frame 12 at the earliest.
    /// </summary>
    public static void WaitForNextFrame(int waitFrames = 1) => _ = new ThreadWaitForNextFrame(waitFrames);

    /// <summary>
    /// Rounded to milliseconds, at least 1.
    /// </summary>
    public static void WaitForSeconds(float seconds) => _ = new ThreadWaitForSeconds(seconds);

    public static bool IsMainThread() => MainThreadCheck.IsMainThread();

    public static bool IsEngineActive() => MainThreadCheck.IsEngineActive();

    /// <summary>
    /// Throws ThreadInterruptedException in a worker once the game has quit, which unwinds its
    /// task.
    /// </summary>
    public static void SleepOrAbortIfEngineInactive() => MainThreadCheck.SleepOrAbortIfEngineInactive();
}
