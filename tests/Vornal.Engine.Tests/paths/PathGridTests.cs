/*
 * Searches routes on a grid of ten by ten unit cells, in which a cell is open where the obstacle
 * does not contain the point asked about.
 */
namespace Vornal.Engine.Tests;

public sealed class PathGridTests
{
    [Fact]
    public void A_route_goes_round_a_wall_in_a_few_legs_that_never_touch_it()
    {
        // The wall covers y from 0 to 8, so the only way round is through the top two rows.
        var wall = new Rect(4, 0, 2, 8);
        var route = Grid(wall).Find(new(0.5f, 0.5f), new(9.5f, 0.5f)).Points;

        Assert.Equal((new Vector3(0.5f, 0.5f, 0), new Vector3(9.5f, 0.5f, 0)), (route[0], route[^1]));
        Assert.InRange(route.Count, 4, 6);
        foreach (var (from, to) in route.Zip(route.Skip(1)))
        {
            for (var t = 0f; t < 1; t += 0.02f)
                Assert.False(wall.Inflate(-0.1f).Contains(Vector3.Lerp(from, to, t).XY()));
        }
    }

    [Fact]
    public void A_goal_within_an_obstacle_is_approached_and_one_behind_it_fails()
    {
        var grid = Grid(new Rect(4, 0, 3, 10));

        // The obstacle spans the full height from x = 4 to 7: the nearest open cell to the goal
        // has its centre at (3.5, 5.5), and nothing leads to the far side.
        Assert.Equal(new(3.5f, 5.5f, 0), grid.Find(new(0, 0), new(4.5f, 5.5f)).Points[^1]);
        Assert.True(grid.Find(new(0, 0), new(9, 9)).Failed);
    }

    [Fact]
    public void Two_points_nearest_to_one_cell_make_a_route_of_that_cell_alone()
    {
        var route = Grid(new Rect(4, 0, 2, 8)).Find(new(4.2f, 3.5f), new(3.9f, 3.2f)).Points;

        Assert.Equal([new Vector3(3.5f, 3.5f, 0)], route);
    }

    static PathGrid Grid(Rect obstacle) => new(Vector2.Zero, new(10), 1, point => !obstacle.Contains(point));
}
