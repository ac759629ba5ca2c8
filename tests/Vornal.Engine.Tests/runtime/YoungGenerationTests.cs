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

    [Fact]
    public void Once_its_room_is_learnt_the_young_generation_is_collected_between_frames_before_a_frame_fills_it()
    {
        var process = new Process();
        // Until the collector has collected by itself, nothing is known of the room.
        for (var frame = 0; frame < 90; frame++)
            Assert.False(process.Frame(MB / 4));
        Assert.InRange(process.Young.Room, 16 * MB, 16 * MB + MB / 4);

        var natural = process.Collections - process.Ours;
        var collectedAfter = new List<int>();
        for (var frame = 0; frame < 400; frame++)
        {
            // Every tenth frame opens a window, which makes 3 MB.
            if (process.Frame(frame % 10 == 0 ? 3 * MB : MB / 4))
                collectedAfter.Add(frame);
        }
        // No frame filled it: each collection came after a frame, once half of the room was taken.
        Assert.Equal(natural, process.Collections - process.Ours);
        // The frames make 0.525 MB each on average, 210 MB in all: a collection every 8 to 11 MB, not every frame.
        Assert.InRange(collectedAfter.Count, 18, 28);
        Assert.All(collectedAfter.Zip(collectedAfter.Skip(1)), pair => Assert.True(pair.Second - pair.First >= 12));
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
