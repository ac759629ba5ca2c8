/*
 * Sets the yaw of a figure with drawings for 90 and 180 degrees and checks which one is active,
 * whether it is mirrored and how wide it is. The figure is parsed from markup in the constructor,
 * which xUnit runs anew for each case.
 */
namespace Vornal.Engine.Tests;

public sealed class FacingsTests : FrameTest
{
    readonly Facings facings;
    readonly SceneObject side;
    readonly SceneObject front;

    public FacingsTests()
    {
        var figure = Assets
            .Current.Parse(
                """
                <Node component="Facings" drawn="90, 180" yaw="90">
                  <Node name="Side" /><Node name="Front" /><Node name="Shadow" scale="2" />
                </Node>
                """
            )
            .Create();
        (facings, side, front) = (figure.Require<Facings>(), figure.Require("Side"), figure.Require("Front"));
    }

    /// <summary>
    /// The widths fit 0.6 + 0.4 * cos(angle to the drawing shown): 30 degrees off gives 0.946, 90
    /// degrees gives 0.6.
    /// </summary>
    [Theory]
    [InlineData(90, "Side", false, 1)]
    [InlineData(270, "Side", true, 1)]
    [InlineData(-90, "Side", true, 1)]
    [InlineData(180, "Front", false, 1)]
    [InlineData(150, "Front", false, 0.946)]
    [InlineData(0, "Side", false, 0.6)]
    [InlineData(120, "Side", false, 0.946)]
    public void The_nearest_drawing_shows_mirrored_on_the_far_side_and_narrows_as_it_turns_away(
        float yaw,
        string shown,
        bool mirrored,
        float width
    )
    {
        facings.Yaw = yaw;

        var drawing = shown == "Side" ? side : front;
        Assert.True(drawing.Active);
        Assert.False((shown == "Side" ? front : side).Active);
        Assert.Equal(mirrored ? -width : width, drawing.Transform.LocalScale.X, 0.01f);
        // The third child has no angle in the drawn list, so it keeps its own scale.
        Assert.Equal(2, facings.Node.Require("Shadow").Transform.LocalScale.X);
    }

    [Fact]
    public void A_turn_wraps_round_the_circle()
    {
        facings.Turn(-30);
        facings.Turn(550);

        // From the 90 of the markup, 90 - 30 + 550 = 610, which wraps to 250. Its mirror image is
        // 110, nearest to the drawing at 90, hence index 0, mirrored.
        Assert.Equal(250, facings.Yaw, 0.01f);
        Assert.Equal((0, true), facings.Facing);
    }
}
