using System.Collections;

namespace Vornal.Map;

/// <summary>Small jobs that are too many for one frame. They run in the order in which they were added.</summary>
public sealed class Backlog
{
    const int JobsAFrame = 24;

    readonly Queue<IEnumerator> runs = [];
    bool isJustAdded;

    /// <param name="jobs">
    /// Does one job at each step, as an iterator that yields after each, so that a view's hundreds need no delegate
    /// each. Not begun until the jobs before it are done.
    /// </param>
    public void Add(IEnumerable jobs)
    {
        runs.Enqueue(jobs.GetEnumerator());
        isJustAdded = true;
    }

    /// <summary>Does one frame's share. The frame that brought the jobs has had enough to do.</summary>
    public void Advance()
    {
        if (!isJustAdded)
            Run(JobsAFrame);
        isJustAdded = false;
    }

    public void Finish() => Run(int.MaxValue);

    public bool IsEmpty => runs.Count == 0;

    void Run(int most)
    {
        for (var done = 0; done < most && runs.TryPeek(out var jobs); done++)
        {
            if (!jobs.MoveNext())
                (runs.Dequeue() as IDisposable)?.Dispose();
        }
    }
}
