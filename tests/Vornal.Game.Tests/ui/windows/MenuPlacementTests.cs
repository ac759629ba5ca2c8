namespace Vornal.Game.Tests;

public sealed class MenuPlacementTests
{
    static readonly Rect Area = new(0, 0, 720, 1280);

    // A bar across the bottom, a column of buttons at the right, and a menu of two buttons 300 apart.
    static readonly Rect Bar = new(0, 0, 720, 160);
    static readonly Rect Column = new(600, 300, 100, 400);

    static Rect[] Menu(float x, float y) => [new(x - 150, y, 100, 100), new(x + 50, y, 100, 100)];

    [Theory]
    [InlineData(360, 640, 0, 0)] // clear already
    [InlineData(60, 640, 90, 0)] // past the left edge
    [InlineData(360, 120, 0, 46)] // under the bar
    [InlineData(500, 500, -56, 0)] // beside the column: sideways is shorter than up
    [InlineData(600, 250, -30, -56)] // past the edge and beside the column: in, then down
    public void A_menu_moves_the_shortest_way_into_reach(float x, float y, float right, float up)
    {
        var (shift, clashes) = new MenuPlacement().Shift(Menu(x, y), [Bar, Column], Area);

        Assert.Equal((new Vector2(right, up), 0), (shift, clashes));
    }

    [Fact]
    public void A_menu_with_no_room_left_keeps_the_place_with_the_fewest_clashes()
    {
        Rect[] wall = [new(0, 0, 720, 600), new(0, 700, 720, 580)];

        var (shift, clashes) = new MenuPlacement().Shift(Menu(360, 620), wall, Area);

        Assert.Equal(2, clashes);
        Assert.Equal(Vector2.Zero, shift);
    }
}
