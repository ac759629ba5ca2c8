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

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void Obstacles_sorted_into_cells_give_the_first_clash_that_a_look_at_each_gives(int seed)
    {
        // Labels and bars of all sizes, some across the area's edge or beyond it, many on the cells' borders.
        var random = new Random(seed);
        float Coordinate(float span) => random.Next(4) == 0 ? 48 * random.Next(-2, 30) : random.NextSingle() * span;
        Rect Any(float largest) =>
            new(
                Coordinate(760) - 20,
                Coordinate(1320) - 20,
                random.NextSingle() * largest,
                random.NextSingle() * largest
            );
        var obstacles = Enumerable.Range(0, 80).Select(index => Any(index % 10 == 0 ? 700 : 120)).ToArray();
        var grid = new ObstacleGrid();
        grid.Fill(obstacles, Area.Inflate(1), MenuPlacement.Margin);

        for (var probe = 0; probe < 2000; probe++)
        {
            var rect = Any(150);
            var expected = Array.FindIndex(
                obstacles,
                obstacle => MenuPlacement.Intrudes(rect, obstacle.Inflate(MenuPlacement.Margin))
            );
            Assert.Equal(expected, grid.First(rect));
        }
    }
}
