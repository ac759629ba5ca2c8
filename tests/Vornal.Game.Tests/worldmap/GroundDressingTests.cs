/*
 * Checks the two halves of GroundDressing. Plan decides from a tile's coordinates what stands on
 * it and is tested over a field of 60 by 60 tiles, while Show lays the squares of a window as
 * meshes and is tested by moving one dressing between two windows. A second dressing that has
 * shown nothing else serves as the measure for what a reused mesh must hold.
 */
using System.Numerics;
using Microsoft.Extensions.Time.Testing;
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
            // Patches are exempt from the rules of place: the foot of another thing must lie on
            // its own tile and more than 0.2 from the middle.
            foreach (var thing in things.Where(thing => !thing.IsPatch))
            {
                Assert.Equal(new Vector3(x, y, 0), TileTransUtil.WorldToMapPosition(thing.Foot.WithZ()));
                Assert.True(Vector2.Distance(thing.Foot, middle) > 0.2f, $"({x}, {y}) is dressed in its middle");
            }
            // A tile with patches alone, or with nothing, counts as undressed, since All is true
            // for an empty list. Of 3600 tiles, 360 to 1260 may be so.
            undressed += things.All(thing => thing.IsPatch) ? 1 : 0;
            cells.UnionWith(things.Select(thing => thing.Cell));
            // Looking left and up is enough to compare each pair of neighbours within the field
            // once.
            Assert.NotEqual(GroundDressing.FirstCell(x - 1, y), GroundDressing.FirstCell(x, y));
            Assert.NotEqual(GroundDressing.FirstCell(x, y - 1), GroundDressing.FirstCell(x, y));
        }
        Assert.Equal(32, cells.Count);
        Assert.InRange(undressed / 3600.0, 0.1, 0.35);
    }

    [Fact]
    public void A_square_laid_with_a_spare_mesh_is_laid_as_a_new_one_is()
    {
        using var runtime = new Runtime(new FakeTimeProvider());
        var (reused, fresh) = (
            new SceneObject("Map").Add<GroundDressing>(),
            new SceneObject("Map").Add<GroundDressing>()
        );
        // The windows do not overlap, so moving from one to the other leaves no square in place.
        var (home, away) = (new MeshBlock(500, 560, 500, 560), new MeshBlock(830, 890, 210, 270));
        reused.Show(home);
        var first = Squares(reused, home);

        reused.Show(away);
        fresh.Show(away);
        Assert.Equivalent(Squares(fresh, away), Squares(reused, away), strict: true);
        reused.Show(home);
        Assert.Equivalent(first, Squares(reused, home), strict: true);
        // Guards against a match between squares that are equal because they are nearly empty.
        Assert.All(first, square => Assert.True(square.Quads.Length > 40));
    }

    static List<(Vector2[] Points, Vector2[] Uvs, int[] Quads, Vector3 At)> Squares(
        GroundDressing dressing,
        MeshBlock window
    )
    {
        var squares = new List<(Vector2[], Vector2[], int[], Vector3)>();
        for (var x = (int)window.StartPos.X; x < window.EndPos.X; x += GroundDressing.Square)
        for (var y = (int)window.StartPos.Y; y < window.EndPos.Y; y += GroundDressing.Square)
        {
            var square = dressing.SquareAt(x, y)!;
            Assert.True(square.Node.Active);
            // The position belongs to the comparison: a reused square with the right mesh in its
            // former place would otherwise pass.
            squares.Add((square.Points, square.Uvs, square.Quads, square.Transform.LocalPosition));
        }
        return squares;
    }
}
