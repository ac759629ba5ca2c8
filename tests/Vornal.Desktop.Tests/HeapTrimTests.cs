using System.Threading.Tasks;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.Desktop.Tests;

public sealed class HeapTrimTests
{
    const double Frame = 1.0 / 60;

    /// <summary>
    /// What the painter sees, in turn: a painted frame as (textures loaded or let go of so far, seconds, null), a wait for
    /// the next frame as (0, seconds, seconds left before it); and the trims that they bring.
    /// </summary>
    public static TheoryData<(int Changes, double Now, double? Left)[], int> Frames =>
        new()
        {
            // Nothing changed since the window opened.
            { [(0, 0, null), (0, 5, Frame), (0, 60, Frame)], 0 },
            // A window's pictures over several frames, then a rest: one trim, a second after the last.
            {
                [
                    (1, 0, null),
                    (2, 0.1, null),
                    (0, 0.1, Frame),
                    (3, 0.2, null),
                    (0, 1.1, Frame),
                    (0, 1.3, Frame),
                    (0, 5, Frame),
                ],
                1
            },
            // Textures narrowed one a frame for as long as the frames come less than a second apart: none yet.
            { [(1, 0, null), (2, 0.5, null), (0, 0.9, Frame), (3, 1.0, null), (4, 1.5, null), (0, 1.9, Frame)], 0 },
            // Two rests, two trims.
            { [(1, 0, null), (0, 2, Frame), (2, 3, null), (0, 5, Frame)], 2 },
            // A trim that is due is not started by a frame, which it would hold up, only by a wait after one.
            { [(1, 0, null), (1, 2, null), (1, 3, null)], 0 },
            { [(1, 0, null), (1, 2, null), (0, 2, 0.002)], 1 },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public async Task The_heaps_are_trimmed_between_frames_once_after_pictures_come_or_go_and_a_second_passes_with_no_more(
        (int Changes, double Now, double? Left)[] frames,
        int trims
    )
    {
        var (trim, clock) = (new HeapTrim(() => { }), new FakeTimeProvider());
        foreach (var (changes, now, left) in frames)
        {
            if (left is { } idle)
                trim.WhileIdle(now, idle, clock);
            else
                trim.AfterFrame(changes, now);
            await trim.Trimming;
        }

        Assert.Equal(trims, trim.Count);
    }

    [Fact]
    public async Task A_trim_waits_for_a_wait_between_frames_as_long_as_the_last_trim_took_or_half_a_frame()
    {
        var clock = new FakeTimeProvider();
        var trim = new HeapTrim(() => clock.Advance(TimeSpan.FromMilliseconds(6)));
        trim.AfterFrame(1, 0);
        trim.WhileIdle(2, 0.001, clock);
        await trim.Trimming;
        Assert.Equal(1, trim.Count);

        trim.AfterFrame(2, 3);
        trim.WhileIdle(5, 0.005, clock);
        Assert.Equal(1, trim.Count);
        trim.WhileIdle(5, 0.006, clock);
        await trim.Trimming;
        Assert.Equal(2, trim.Count);

        // One that took longer than any wait holds the next back only until a wait of half a frame.
        var slow = new HeapTrim(() => clock.Advance(TimeSpan.FromMilliseconds(40)));
        slow.AfterFrame(1, 0);
        slow.WhileIdle(2, 0.001, clock);
        await slow.Trimming;
        slow.AfterFrame(2, 3);
        slow.WhileIdle(5, 0.0079, clock);
        Assert.Equal(1, slow.Count);
        slow.WhileIdle(5, HeapTrim.EnoughLeft, clock);
        await slow.Trimming;
        Assert.Equal(2, slow.Count);
    }
}
