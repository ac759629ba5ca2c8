namespace Vornal.Engine.Tests;

public sealed class YoungGenerationTests
{
    const long MB = 1 << 20;

    /// <summary>
    /// A process whose collector collects the young generation by itself each time it holds 16 MB, while a fifth of what
    /// the process makes are large objects, which it does not hold.
    /// </summary>
    sealed class Process
    {
        public long Allocated;
        public int Collections;
        public int WholeCollections;
        public int Ours;
        long young;
        long youngCollected;

        public YoungGeneration Young { get; }

        public Process() =>
            Young = new(
                () => Allocated,
                () => Collections,
                () => WholeCollections,
                () => youngCollected,
                () =>
                {
                    (Collections, Ours, youngCollected, young) = (Collections + 1, Ours + 1, young, 0);
                }
            );

        /// <summary>A frame that makes so much, and what the collector does meanwhile, then what comes after it.</summary>
        public bool Frame(long made, bool burst = false)
        {
            for (var step = 0L; step < made; step += MB / 4)
            {
                var bytes = Math.Min(MB / 4, made - step);
                (Allocated, young) = (Allocated + bytes, young + bytes * 4 / 5);
                if (young >= 16 * MB)
                    (Collections, youngCollected, young) = (Collections + 1, young, 0);
            }
            return Young.AfterFrame(burst);
        }
    }

    /// <summary>A process whose room is known, from frames that made a quarter of a megabyte each.</summary>
    static Process Learnt()
    {
        var process = new Process();
        // Until the collector has collected by itself, nothing is known of the room.
        for (var frame = 0; frame < 90; frame++)
            Assert.False(process.Frame(MB / 4));
        Assert.InRange(process.Young.Room, 16 * MB, 16 * MB + MB / 4);
        return process;
    }

    /// <summary>
    /// It is collected only where the room left might not hold a frame like the largest of late, which the collection
    /// would otherwise fall in: collected whenever half of the room was filled, it was collected twice as often as the
    /// collector would under steady allocation.
    /// </summary>
    [Theory]
    // 100 MB, 80 of them in the young generation: the collector would collect it 5 times, each in a frame, and half
    // filled it was collected 12 times.
    [InlineData(1, MB / 4, 5, 7)]
    // Every tenth frame opens a window, which makes 3 MB: 210 MB, collected every 13 to 16 MB, where it was 20 times.
    [InlineData(10, 3 * MB, 12, 16)]
    public void Once_its_room_is_learnt_the_young_generation_is_collected_between_frames_before_a_frame_fills_it(
        int every,
        long opening,
        int fewest,
        int most
    )
    {
        var process = Learnt();
        var natural = process.Collections - process.Ours;
        var collectedAfter = new List<int>();
        for (var frame = 0; frame < 400; frame++)
        {
            if (process.Frame(frame % every == 0 ? opening : MB / 4))
                collectedAfter.Add(frame);
        }
        // No frame filled it: each collection came after a frame.
        Assert.Equal(natural, process.Collections - process.Ours);
        Assert.InRange(collectedAfter.Count, fewest, most);
    }

    [Theory]
    [InlineData("whole")]
    [InlineData("two at once")]
    [InlineData("ours")]
    public void A_collection_that_did_not_come_when_the_room_ran_out_teaches_nothing_of_the_room(string kind)
    {
        var process = new Process();
        process.Frame(21 * MB);
        var room = process.Young.Room;
        process.Frame(2 * MB);
        switch (kind)
        {
            case "whole":
                // As at a change of scene.
                (process.Collections, process.WholeCollections) = (
                    process.Collections + 1,
                    process.WholeCollections + 1
                );
                break;
            case "two at once":
                process.Collections += 2;
                break;
            default:
                Assert.True(process.Frame(MB, burst: true));
                break;
        }
        process.Frame(MB / 4);
        Assert.Equal(room, process.Young.Room);
    }
}
