/*
 * Holds the ranges and the caller's callbacks for one split run, and translates untyped scheduler
 * reports into typed ones; either callback may be null.
 */
namespace Vornal.Threading;

/// <summary>Turns a scheduler's reports into those of the split workload that it runs.</summary>
public class MultiThreadSession<T>(
    T[] workLoads,
    MultiThreadWork<T>[] threadWorks,
    MultiThreadComplete<T>? onMultiThreadComplete,
    MultiThreadWorkComplete<T>? onMultiThreadWorkComplete
)
{
    public MultiThreadWork<T>[] ThreadWorks { get; } = threadWorks;

    public void OnMultiThreadWorkComplete(IThreadWork threadWork)
    {
        // EndIndex is exclusive but the callback's last index is inclusive: a range from 4 to 6
        // reports 4 and 5.
        if (threadWork is MultiThreadWork<T> range)
            onMultiThreadWorkComplete?.Invoke(range.WorkLoads, range.StartIndex, range.EndIndex - 1);
    }

    public void OnMultiThreadComplete(IThreadWork[] _) => onMultiThreadComplete?.Invoke(workLoads);
}
