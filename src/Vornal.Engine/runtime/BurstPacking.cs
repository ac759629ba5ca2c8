using System.Threading;

namespace Vornal.Engine;

/// <summary>
/// Collects the young generation after a frame that allocated much on the loop's thread. Most frames allocate little,
/// so the collector may leave what one busy frame made (a hundred marches, a full window) strewn among that frame's
/// garbage for minutes, a page or more apart, and every later frame that walks those objects pays for the spread.
/// Collected at once, the survivors lie packed together. It is collected too after a frame that leaves the young
/// generation nearly full (<see cref="YoungGeneration"/>), so that the collection that would come in the next frame or
/// two comes between frames.
/// </summary>
sealed class BurstPacking(YoungGeneration young)
{
    /// <summary>Far more than a quiet frame makes; a dozen new marches make about as much.</summary>
    public const long Threshold = 1 << 20;

    long allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

    public BurstPacking()
        : this(YoungGeneration.OfProcess) { }

    public void AfterFrame()
    {
        young.AfterFrame(burst: GC.GetAllocatedBytesForCurrentThread() - allocatedBefore > Threshold);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }
}

/// <summary>
/// The process's young generation, as the frames see it between them. The collector collects it once what was made since
/// the last collection fills the room that it gives it, in whatever frame that happens: in the frame that opens a window,
/// which allocates more than most, the collection took 1.5 to 15 ms of the opening. The room is learnt from each
/// collection that came by itself, as what the generation held then. Once the room left is less than the most that a
/// frame made lately, so that a frame like it could fill the room, the generation is collected after the frame, where
/// the loop then waits for the next frame, and the next frames start with the room free; it is never collected so before
/// what was made fills half of the room. Collected whenever half of it was filled, it was collected twice as often as
/// the collector would under steady allocation, with nothing saved in any frame. What the process made counts large
/// objects too, which the young generation does not hold, so it is collected sooner, not later, than the collector would.
/// </summary>
/// <param name="allocated">What the process has allocated in all.</param>
/// <param name="collections">How many times the young generation has been collected, with the older ones or alone.</param>
/// <param name="wholeCollections">How many times the whole heap has been collected, as at a change of scene.</param>
/// <param name="lastCollected">What the young generation held when it was last collected.</param>
/// <param name="collect">Collects the young generation.</param>
public sealed class YoungGeneration(
    Func<long> allocated,
    Func<int> collections,
    Func<int> wholeCollections,
    Func<long> lastCollected,
    Action collect
)
{
    public static YoungGeneration OfProcess { get; } =
        new(
            () => GC.GetTotalAllocatedBytes(),
            () => GC.CollectionCount(0),
            () => GC.CollectionCount(GC.MaxGeneration),
            () => GC.GetGCMemoryInfo(GCKind.Ephemeral).GenerationInfo[0].SizeBeforeBytes,
            () => GC.Collect(0, GCCollectionMode.Forced, blocking: true, compacting: true)
        );

    /// <summary>
    /// The share of the room, in quarters, that what was made since the last collection fills at the least before it is
    /// collected between frames: the frame that opens a window made 2 MB at the median and 10 at the 90th percentile in
    /// the first day's journey, and the collector gave the young generation 8 to 17.
    /// </summary>
    const int QuartersFilled = 2;

    /// <summary>
    /// How many of the last runs between collections the most that a frame made is kept from: a window's opening, which
    /// makes the most, comes seldom beside the frames that make a little each.
    /// </summary>
    const int RunsRemembered = 4;

    /// <summary>Several runtimes may share the process, each on a thread of its own, as in the tour.</summary>
    readonly Lock gate = new();

    int seen = collections();
    int wholeSeen = wholeCollections();
    long allocatedAtLast = allocated();
    long allocatedAfterFrame = allocated();

    /// <summary>The most that a frame made in each of the last runs between collections, the current one first.</summary>
    readonly long[] mostInRun = new long[RunsRemembered];

    /// <summary>What the young generation held when the collector last collected it by itself; 0 until known.</summary>
    public long Room { get; private set; }

    /// <param name="burst">Whether the frame allocated so much that it is collected after it in any case.</param>
    /// <returns>Whether it collected.</returns>
    public bool AfterFrame(bool burst)
    {
        lock (gate)
        {
            var (made, count, whole) = (allocated(), collections(), wholeCollections());
            mostInRun[0] = Math.Max(mostInRun[0], made - allocatedAfterFrame);
            allocatedAfterFrame = made;
            if (count != seen)
            {
                // One collection that came by itself, of the young generation or of the two younger ones, when the room
                // ran out. A whole one, as at a change of scene, and several at once say nothing of the room.
                if (count == seen + 1 && whole == wholeSeen)
                    Room = lastCollected() is var room && room >= BurstPacking.Threshold ? room : Room;
                (seen, wholeSeen, allocatedAtLast) = (count, whole, made);
                StartRun();
            }
            var filled = made - allocatedAtLast;
            var frameLike = Math.Min(mostInRun.Max(), Room * QuartersFilled / 4);
            if (!burst && (Room == 0 || filled + frameLike < Room))
                return false;
            collect();
            (seen, wholeSeen, allocatedAtLast) = (collections(), wholeCollections(), allocated());
            allocatedAfterFrame = allocatedAtLast;
            StartRun();
            return true;
        }
    }

    /// <summary>Begins a run between collections, forgetting the oldest that was kept.</summary>
    void StartRun()
    {
        Array.Copy(mostInRun, 0, mostInRun, 1, RunsRemembered - 1);
        mostInRun[0] = 0;
    }
}
