namespace Vornal.Engine.Tests;

public sealed class PathFinderTests : FrameTest
{
    /// <summary>
    /// A town of 33 by 15 units in cells of an eighth, as the city's, with streets that run across it turned and scaled
    /// on their nodes, and a fountain in the way on the first.
    /// </summary>
    static PathFinder Town()
    {
        var town = new SceneObject("Town");
        var streets = new SceneObject("Streets", town) { Active = false };
        for (var street = 0; street < 15; street++)
        {
            var node = new SceneObject($"Street{street}", streets)
            {
                Transform =
                {
                    LocalPosition = new(-15 + street * 2, -6 + street % 5, 0),
                    LocalAngle = street % 2 == 0 ? 26 : -26,
                    LocalScale = new(2, 1),
                },
            };
            node.Add(new HitArea { Polygon = [new(0, -0.6f), new(8, -0.6f), new(8, 0.6f), new(0, 0.6f)] });
        }
        var fountain = new SceneObject("Fountain", town) { Transform = { LocalPosition = new(-11, -4, 0) } };
        fountain.Add(new HitArea { Size = new(0.6f) });
        return town.Add(
            new PathFinder
            {
                Size = new(33, 15),
                CellSize = 0.125f,
                Ground = streets,
                Obstacles = fountain,
            }
        );
    }

    [Fact]
    public void A_route_keeps_to_the_turned_streets_and_round_what_stands_in_them()
    {
        var town = Town();
        var (street, fountain) = (town.Ground!.Children[0].Get<HitArea>()!, town.Obstacles!.Get<HitArea>()!);
        var (from, to) = (
            Vector2.Transform(new(0.2f, 0), street.Transform.ToWorld),
            Vector2.Transform(new(7.8f, 0), street.Transform.ToWorld)
        );

        var route = town.Find(new(from, 0), new(to, 0));

        Assert.False(route.Failed, route.Error);
        Assert.InRange(Vector2.Distance(route.Points[^1].XY(), to), 0, 0.2f);
        foreach (var (a, b) in route.Points.Zip(route.Points.Skip(1)))
        {
            for (var t = 0f; t <= 1; t += 0.05f)
            {
                var point = Vector3.Lerp(a, b, t).XY();
                Assert.True(street.Contains(point), $"{point} is off the street");
                Assert.False(fountain.Contains(point), $"{point} is in the fountain");
            }
        }
    }

    /// <summary>
    /// The grid is surveyed in the frame that first asks for a route, and searched in each: asking each area of each
    /// cell as a tap asks, with a closure for each, and searching through sets and dictionaries of cells, made 4.7 MB of
    /// garbage in that frame and 0.3 MB in each search.
    /// </summary>
    [Fact]
    public void The_survey_and_the_search_make_nothing_for_each_cell_but_the_grid_and_its_search_s_arrays()
    {
        var town = Town();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        town.Find(new(-10, -2, 0), new(5, 1, 0));

        // 31,680 cells: which are open, and the search's cost and step to each.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 31_680 * 24);
        // The fewest of a few searches: what each search makes shows in every one, while a search now and then shares
        // its thread with a one-off of the runtime's, which once came to 9,056 bytes.
        var fewest = long.MaxValue;
        for (var search = 0; search < 3; search++)
        {
            allocated = GC.GetAllocatedBytesForCurrentThread();
            town.Find(new(-10, -2, 0), new(5, 1, 0));
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - allocated);
        }
        Assert.InRange(fewest, 0, 8 * 1024);
    }
}
