/*
 * Drives one iterator by hand: Step advances it to its next yield and records that wait with its
 * clock time and frame, and ResumeIfDue steps it again once the wait is over. Running out of
 * steps, an exception or an inactive owner ends it for good, not just for a while. The iterator is
 * then disposed.
 */
namespace Vornal.Engine;

/// <summary>Work that is spread over frames: an iterator that yields what it waits for.</summary>
public sealed class Routine
{
    readonly Runtime runtime;
    readonly IEnumerator<Wait> steps;
    readonly Component? owner;
    Wait wait;
    double waitingSince;
    int yieldedInFrame;
    bool isStepping;

    internal Routine(Runtime runtime, IEnumerator<Wait> steps, Component? owner) =>
        (this.runtime, this.steps, this.owner) = (runtime, steps, owner);

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine and runs its finally blocks. It may stop itself.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        // An iterator can't be disposed while it runs, so a stop from within its own step leaves
        // that to Step, which finds IsDone set afterwards.
        if (!isStepping)
            Release();
    }

    internal void ResumeIfDue(bool atEndOfFrame)
    {
        if (IsDone || wait.IsEndOfFrame != atEndOfFrame)
            return;
        // Even a wait that is already over holds until another frame: yielded in frame 7, it
        // resumes in frame 8 at the earliest. End-of-frame waits skip this check.
        if (atEndOfFrame || (yieldedInFrame != runtime.FrameCount && IsWaitOver()))
            Step();
    }

    internal void Step()
    {
        isStepping = true;
        var goesOn = false;
        try
        {
            goesOn = MayRun && steps.MoveNext();
        }
        catch (Exception exception)
        {
            runtime.Report(exception);
        }
        isStepping = false;

        if (!goesOn || !MayRun)
        {
            IsDone = true;
            Release();
            return;
        }
        wait = steps.Current;
        waitingSince = wait.Clock(runtime);
        yieldedInFrame = runtime.FrameCount;
    }

    bool MayRun => !IsDone && (owner?.IsOnActiveNode ?? true);

    bool IsWaitOver()
    {
        try
        {
            return wait.IsOver(runtime, waitingSince);
        }
        catch (Exception exception)
        {
            runtime.Report(exception);
            Stop();
            return false;
        }
    }

    void Release() => runtime.Guard(steps, static steps => steps.Dispose());
}
