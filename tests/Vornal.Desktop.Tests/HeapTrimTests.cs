using System.Threading.Tasks;

namespace Vornal.Desktop.Tests;

public sealed class HeapTrimTests
{
    /// <summary>Frames as (textures loaded or let go of so far, seconds), and the trims that they bring.</summary>
    public static TheoryData<(int Changes, double Now)[], int> Frames =>
        new()
        {
            // Nothing changed since the window opened.
            { [(0, 0), (0, 5), (0, 60)], 0 },
            // A window's pictures over several frames, then a rest: one trim, a second after the last.
            { [(1, 0), (2, 0.1), (3, 0.2), (3, 1.1), (3, 1.3), (3, 5)], 1 },
            // Textures narrowed one a frame for as long as the frames come less than a second apart: none yet.
            { [(1, 0), (2, 0.5), (3, 1.0), (4, 1.5), (5, 2.0)], 0 },
            // Two rests, two trims.
            { [(1, 0), (1, 2), (2, 3), (2, 5)], 2 },
        };

    [Theory]
    [MemberData(nameof(Frames))]
    public async Task The_heaps_are_trimmed_once_after_pictures_come_or_go_and_a_second_passes_with_no_more(
        (int Changes, double Now)[] frames,
        int trims
    )
    {
        var trim = new HeapTrim();
        foreach (var (changes, now) in frames)
        {
            trim.AfterFrame(changes, now);
            await trim.Trimming;
        }

        Assert.Equal(trims, trim.Count);
    }
}
