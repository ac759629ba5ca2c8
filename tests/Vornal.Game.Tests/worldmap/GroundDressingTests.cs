using System.Numerics;
using Vornal.Map;

namespace Vornal.Game.Tests;

public class GroundDressingTests
{
    [Fact]
    public void Bare_tiles_are_dressed_off_their_middles_with_all_the_sheet_and_no_neighbour_alike()
    {
        var (things, cells, undressed) = (new List<GroundDressing.Thing>(), new HashSet<int>(), 0);
        for (var x = 500; x < 560; x++)
        for (var y = 500; y < 560; y++)
        {
            things.Clear();
            GroundDressing.Plan(x, y, things);
            var middle = TileTransUtil.MapToWorldPosition(new Vector3(x, y, 0)).XY();
            foreach (var thing in things.Where(thing => !thing.IsPatch))
            {
                Assert.Equal(new Vector3(x, y, 0), TileTransUtil.WorldToMapPosition(thing.Foot.WithZ()));
                Assert.True(Vector2.Distance(thing.Foot, middle) > 0.2f, $"({x}, {y}) is dressed in its middle");
            }
            undressed += things.All(thing => thing.IsPatch) ? 1 : 0;
            cells.UnionWith(things.Select(thing => thing.Cell));
            Assert.NotEqual(GroundDressing.FirstCell(x - 1, y), GroundDressing.FirstCell(x, y));
            Assert.NotEqual(GroundDressing.FirstCell(x, y - 1), GroundDressing.FirstCell(x, y));
        }
        Assert.Equal(32, cells.Count);
        Assert.InRange(undressed / 3600.0, 0.1, 0.35);
    }
}
