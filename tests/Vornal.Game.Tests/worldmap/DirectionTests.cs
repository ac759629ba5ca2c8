/*
 * Checks how AIUtil sorts velocities into eight directions and how a flyer circles nine numbered
 * markers.
 */
namespace Vornal.Game.Tests;

public sealed class DirectionTests : RunningGame
{
    /// <summary>
    /// Sectors meet at 22.5 degrees, where y/x is about 0.414, so 0.4 and 0.42 fall on either side.
    /// Z is ignored, and no movement gives rightback.
    /// </summary>
    [Theory]
    [InlineData(1, 0.4f, DirectionType.right)]
    [InlineData(1, 0.42f, DirectionType.rightForward)]
    [InlineData(0, 3, DirectionType.forward)]
    [InlineData(-1, -1, DirectionType.leftback)]
    [InlineData(0, 0, DirectionType.rightback)]
    public void A_velocity_falls_into_one_of_eight_sectors(float x, float y, DirectionType expected) =>
        Assert.Equal(expected, AIUtil.GetDirection(new Vector3(x, y, 5)));

    [Fact]
    public void The_flyer_starts_at_the_first_marker_and_goes_round()
    {
        for (var number = 1; number <= 9; number++)
            new SceneObject($"Point{number}").Transform.XY = new Vector2(10 * number, 0);
        var flyer = new SceneObject("Flyer").Add<FeiLongPathFlyer>();

        Frames(60);
        Assert.InRange(flyer.Transform.XY.X, 60, 80);
        // The markers end at X = 90, so an X of 5 to 35 after 175 frames means the flyer has
        // turned back to the start.
        Frames(115);
        Assert.InRange(flyer.Transform.XY.X, 5, 35);
    }
}
