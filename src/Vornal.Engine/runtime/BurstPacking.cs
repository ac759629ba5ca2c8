namespace Vornal.Engine;

/// <summary>
/// Collects the young generation after a frame that allocated much on the loop's thread. Most frames allocate little,
/// so the collector may leave what one busy frame made (a hundred marches, a full window) strewn among that frame's
/// garbage for minutes, a page or more apart, and every later frame that walks those objects pays for the spread.
/// Collected at once, the survivors lie packed together.
/// </summary>
sealed class BurstPacking
{
    /// <summary>Far more than a quiet frame makes; a dozen new marches make about as much.</summary>
    public const long Threshold = 1 << 20;

    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

    public void AfterFrame()
    {
        if (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore > Threshold)
            GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: true);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }
}
