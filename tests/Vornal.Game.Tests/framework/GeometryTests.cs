/*
 * Tests the plane geometry extensions and the spring interpolation with values small enough to
 * check by hand.
 */
using Utils.Common;

namespace Vornal.Game.Tests;

public class GeometryTests
{
    /// <summary>
    /// The first segment runs from (0,0) to (2,2). A shared end counts as meeting, but parallel and
    /// overlapping segments do not. The last two rows cross the diagonal's line at (3,3), past its
    /// end, and at (1,1), past the other segment's end.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 2, 0, 1f)]
    [InlineData(2, 2, 5, 0, 2f)]
    [InlineData(0, 1, 1, 2, null)]
    [InlineData(1, 1, 3, 3, null)]
    [InlineData(0, 6, 6, 0, null)]
    [InlineData(0, 2, 0.5f, 1.5f, null)]
    public void Segments_meet_only_within_both(float x1, float y1, float x2, float y2, float? onDiagonal)
    {
        var meets = Vector2.Zero.LineIntersection(Vector2.Zero, new(2, 2), new(x1, y1), new(x2, y2), out var at);
        Assert.Equal(onDiagonal is { } value ? new Vector2(value) : null, meets ? at : (Vector2?)null);
    }

    /// <summary>
    /// Touching counts, so distance 1 at radius 1 is true, beyond an end as well. The z of 9 plays
    /// no part, and a segment of zero length acts as a point.
    /// </summary>
    [Theory]
    [InlineData(5, 1, 10, true)]
    [InlineData(5, 1.1f, 10, false)]
    [InlineData(11, 0, 10, true)]
    [InlineData(12, 0, 10, false)]
    [InlineData(0, 1, 0, true)]
    public void A_segment_is_near_a_circle_only_between_its_ends(float x, float y, float length, bool isNear) =>
        Assert.Equal(isNear, new Vector3(x, y, 9).LineInterCircle(1, Vector3.Zero, new(length, 0, 0)));

    [Theory]
    [InlineData(1, 3, true)]
    [InlineData(3, 1, true)]
    [InlineData(3, 3, false)]
    [InlineData(-1, 2, false)]
    public void A_concave_polygon_excludes_its_notch(float x, float y, bool isInside) =>
        Assert.Equal(
            isInside,
            new Vector2(x, y).PointInPolygon([new(0, 0), new(4, 0), new(4, 2), new(2, 2), new(2, 4), new(0, 4)])
        );

    /// <summary>
    /// 2 * (2,1) + 3 * (-1,1) = (1,5).
    /// </summary>
    [Fact]
    public void Oblique_coordinates_rebuild_the_point() =>
        Assert.Equal(
            new Vector2(2, 3),
            BaseUtil.ToCoordinate(new Vector2(1, 5), new Vector2(2, 1), new Vector2(-1, 1))
        );

    [Fact]
    public void Springs_cover_the_same_way_at_any_frame_rate()
    {
        // Each call also decays the velocity passed by ref, so the second half step must start
        // from what the first left.
        var (slow, fast) = (new Vector3(100, 0, 0), new Vector3(100, 0, 0));
        var inOne = InterpolationUtil.SpringDampen(ref slow, 9, 0.02f);
        var inTwo =
            InterpolationUtil.SpringDampen(ref fast, 9, 0.01f) + InterpolationUtil.SpringDampen(ref fast, 9, 0.01f);

        Assert.Equal(109.76, inOne.X, 0.05);
        Assert.Equal(inOne.X, inTwo.X, 0.01);
        // Strength 9 keeps 0.991 of the gap per millisecond, 20 times over 0.02 s, ending near
        // 11.65.
        Assert.Equal(10 + 10 * (1 - Math.Pow(0.991, 20)), InterpolationUtil.SpringLerp(10, 20, 9, 0.02f), 0.001);
    }
}
