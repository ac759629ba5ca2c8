/*
 * Covers the geometry of the map: the conversion between tiles and world points, the terrain
 * window around a point, the shared grid of tile data, inset outlines and the decoding of a stored
 * grid. The map measures 1200 by 1200 tiles, and several expected values follow from that size.
 * The tile test writes to the TileGridDataMgr singleton, the others work on values and nodes of
 * their own.
 */
using System.Numerics;
using Vornal.Map;
using static Vornal.Map.CoordinateTransformationUtil;

namespace Vornal.Game.Tests;

public class MapGeometryTests : RunningGame
{
    [Fact]
    public void Every_point_of_a_diamond_belongs_to_its_tile()
    {
        Assert.Equal(Vector2.Zero, TiledCenterPositionToWorldPoint(new Vector2(600, 600)));
        Assert.Equal(new Vector2(0, 384), TiledCenterPositionToWorldPoint(Vector2.Zero));
        Assert.Equal(767.36, TiledCenterPositionToWorldPoint(new Vector2(1199, 0)).X, 0.001);

        // A tile reaches 0.64 to each side and 0.32 up and down, so these offsets lie just inside
        // its edges. For the last one, 0.3 / 0.64 + 0.16 / 0.32 is about 0.97, still below 1.
        Vector2[] withinDiamond = [new(0, 0), new(0.62f, 0), new(-0.62f, 0), new(0, 0.31f), new(0.3f, -0.16f)];
        // 437 and 1200 share no factor, so the 1200 steps visit each column and each row once
        // without testing every tile.
        for (var tile = Vector2.Zero; tile.X < 1200; tile = new Vector2(tile.X + 1, (tile.Y + 437) % 1200))
        {
            foreach (var offset in withinDiamond)
                Assert.Equal(tile, WorldPointToTiledPosition(TiledCenterPositionToWorldPoint(tile) + offset));
        }
    }

    /// <summary>
    /// A window is three blocks of 20 wide. Around 610 it runs from 580 to 640; around 5 it would
    /// begin at -20 and is moved to 0, and at 1200 it is moved back to 1140.
    /// </summary>
    [Theory]
    [InlineData(610, 615, 580, 580)]
    [InlineData(5, 615, 0, 580)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(1200, 1200, 1140, 1140)]
    [InlineData(1200, 500, 1140, 480)]
    [InlineData(610, 5, 580, 0)]
    public void The_terrain_window_holds_the_centre_and_stays_on_the_map(int x, int y, int left, int top)
    {
        var block = new MeshBlock(0, 20, 0, 20).InWhichNearestMeshBlock(new Vector2(x, y));
        var window = block.GetNineGridBlock();

        Assert.True(block.IsGridPointInBlock(new Vector2(x, y)));
        Assert.Equal((new Vector2(left, top), new Vector2(left + 60, top + 60)), (window.StartPos, window.EndPos));
    }

    [Fact]
    public void Clearing_a_square_spares_the_tiles_that_another_object_has_taken()
    {
        var (grid, origin) = (TileGridDataMgr.Instance, new Vector2(10, 20));
        var (old, newcomer) = (new TileData { ServerID = 1 }, new TileData { ServerID = 2 });
        grid.SetTileData(old, origin, 2);
        grid[11, 21] = newcomer;

        // Just the cells that still hold server ID 1 are emptied. The old record itself is reset
        // to ID 0 too, while the newcomer keeps its cell and its ID.
        grid.ResetTileDataRef(origin, 2, serverId: 1);

        Assert.Equal([null, null, null, newcomer], new[] { grid[10, 20], grid[11, 20], grid[10, 21], grid[11, 21] });
        Assert.Equal((0, 2), (old.ServerID, newcomer.ServerID));
    }

    [Fact]
    public void An_inset_outline_shrinks_towards_the_centre_of_area_and_needs_three_points()
    {
        var node = new SceneObject("Outline");
        var (line, outline) = (node.Add<LineView>(), node.Add<UnionManorBase>());
        Vector2[] corner = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];

        outline.SetPolygon(line, corner, isUseWorld: true, offset: true);
        // Two points make no polygon, so this call leaves the line with the six points of the one
        // before.
        outline.SetPolygon(line, corner[..2], isUseWorld: true, offset: false);

        Assert.Equal(6, line.Points.Length);
        // The L shape has its centre of area at 5/6, and the corner at 0 moves 0.015 of the way
        // there, to 0.0125. The mean of the six corners would be 1 and give 0.015, outside the
        // tolerance.
        Assert.Equal(0.015 * 5 / 6, line.Points[0].X, 0.0001);
    }

    [Fact]
    public void A_grid_that_is_damaged_or_of_the_wrong_length_is_refused()
    {
        var whole = new TileDataJson().Encode();

        Assert.NotNull(TileDataJson.Decode(whole));
        Assert.Null(TileDataJson.Decode(whole[..(whole.Length / 2)]));
        Assert.Null(TileDataJson.Decode([1, 2, 3]));
        Assert.Null(TileDataJson.Decode(new TileDataJson { Datas = [1, 2, 3] }.Encode()));
        // One value too many is refused just as three are: the length must fit the map exactly.
        Assert.Null(TileDataJson.Decode(new TileDataJson { Datas = new int[1200 * 1200 + 1] }.Encode()));
    }
}
