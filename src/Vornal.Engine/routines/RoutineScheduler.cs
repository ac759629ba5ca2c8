/*
 * Start steps a routine to its first yield at once and lists it only if it goes on; RunDue and
 * RunEndOfFrame then resume it, and the latter drops it once done.
 */
namespace Vornal.Engine;

/// <summary>The waiting routines of a runtime, resumed in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> waiting = [];

    public Routine Start(Runtime runtime, IEnumerator<Wait> steps, Component? owner)
    {
        var routine = new Routine(runtime, steps, owner);
        routine.Step();
        if (!routine.IsDone)
            waiting.Add(routine);
        return routine;
    }

    public void RunDue() => Resume(atEndOfFrame: false);

    public void RunEndOfFrame()
    {
        Resume(atEndOfFrame: true);
        waiting.RemoveAll(static routine => routine.IsDone);
    }

    public void StopAll()
    {
        // A finally block may start a routine, and adding to the list would break a loop over it.
        foreach (var routine in waiting.ToArray())
            routine.Stop();
    }

    void Resume(bool atEndOfFrame)
    {
        // With the count taken beforehand, routines started during this pass wait for a later one.
        for (int i = 0, count = waiting.Count; i < count; i++)
            waiting[i].ResumeIfDue(atEndOfFrame);
    }
}
