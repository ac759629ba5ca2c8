/*
 * Checks the alliance's land in two layers: TerritoryMgr, which turns the server's plan list into
 * a state for each plan, and ManorMgr, which joins the squares of buildings into outlines for each
 * alliance. The outline tests make squares with the Square helper, add them in a chosen order and
 * read back pieces, columns and point checks. Order matters, because land that one alliance
 * already holds is cut from a later alliance's square. The expected columns follow from each
 * building's tile and seep.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class TerritoryTests : RunningGame
{
    /// <summary>
    /// Makes alliance 7 the player's own, which the IsPointInSelfUnion checks below depend on.
    /// </summary>
    public TerritoryTests() => UserDataMgr.Instance.UnionID = 7;

    [Fact]
    public void A_plan_reads_closed_placeable_placed_unguarded_or_garrisoned_from_the_list_answer()
    {
        TableRig.Add<UnionCityPlanTable>(
            new UnionCityPlanData
            {
                unionCityPlanPB =
                {
                    new()
                    {
                        ID = 1,
                        BuildID = 40101,
                        Sort = 3,
                    },
                    new()
                    {
                        ID = 2,
                        BuildID = 40201,
                        Sort = 1,
                    },
                    new()
                    {
                        ID = 3,
                        BuildID = 40202,
                        Sort = 2,
                    },
                },
            }
        );
        var store = TerritoryMgr.Instance;
        // No list answer has come yet, so a plan that is in the table still reads as not open.
        Assert.Equal(TerritoryMgr.NotOpen, store.GetState(1));

        // The keys become the ids of the building's state pairs, which decide below between
        // unguarded and garrisoned.
        MapEntity Built(params int[] keys)
        {
            var building = new MapEntity { cfg_id = 40110 };
            building.state_pairs.AddRange(keys.Select(key => new AttrKV { id = key }));
            return building;
        }
        // A plan that arrives without an entity can be placed on; one whose entity has no state
        // pairs counts as placed.
        store.UpdateData([
            new() { plan_id = 1 },
            new()
            {
                plan_id = 2,
                entity = new() { cfg_id = 40201 },
            },
        ]);
        // A second answer adds to the first, since plans 1 and 2 keep their states. State 5 alone
        // reads as no garrison, and 5 together with 3 as garrisoned.
        store.UpdateData([new() { plan_id = 3, entity = Built(5) }, new() { plan_id = 4, entity = Built(5, 3) }]);

        Assert.Equal(
            [TerritoryMgr.CanPlace, TerritoryMgr.Placed, TerritoryMgr.NoGarrison, TerritoryMgr.Garrisoned],
            new[] { 1, 2, 3, 4 }.Select(store.GetState)
        );
        Assert.Equal(2, store.GetPlanIDByBuildID(40201));
        Assert.Equal(-1, store.GetPlanIDByBuildID(99));
        var rows = store.GetTableDataByType(0);
        store.Sort(rows);
        // The order follows the Sort column, not the ID: Sort 1, 2 and 3 belong to plans 2, 3 and
        // 1.
        Assert.Equal([2, 3, 1], rows.Select(row => row.ID));
        Assert.Null(store.GetTypeName(9));
        Assert.Contains(Log, line => line.Contains("Territory GetTypeName No Find Type 9"));

        store.ResetData();
        Assert.False(store.CheckExistData(2));
    }

    /// <summary>
    /// A castle of seep 10 at 100 starts 3 tiles before its tile and spans 97 to 107, while a tower
    /// of seep 3 spans just 100 to 102. In the last row the castle at (0, 1198) would span -3 to 7
    /// across and 1195 to 1205 down, so its left edge is held at 0 and its bottom at 1200.
    /// </summary>
    [Theory]
    [InlineData(UnionBuildingType.UnionCastle, 10, 100, 100, 97, 107)]
    [InlineData(UnionBuildingType.UnionTower, 6, 100, 100, 98, 104)]
    [InlineData(UnionBuildingType.UnionTower, 1, 100, 100, 100, 101)]
    [InlineData(UnionBuildingType.UnionTower, 3, 100, 100, 100, 102)]
    [InlineData(UnionBuildingType.UnionCastle, 10, 0, 1198, 0, 1200)]
    public void A_building_claims_a_square_about_its_centre_clamped_into_the_map(
        UnionBuildingType type,
        int seep,
        int x,
        int y,
        int first,
        int end
    )
    {
        var square = Square(type, 7, new Vector2(x, y), seep, serverId: 1);

        // The last row touches the low edge of the map in X and the high edge in Y, so its start
        // is read from X; the other rows have equal X and Y and read Y.
        Assert.Equal(
            first,
            type == UnionBuildingType.UnionCastle && x == 0 ? square.LeftTopPos.X : square.LeftTopPos.Y
        );
        Assert.Equal(end, square.RightBottomPos.Y);
        // The corners run from the left top along X to the right edge, then along Y to the right
        // bottom.
        Assert.Equal(
            [square.LeftTopPos, square.LeftTopPos with { X = square.RightBottomPos.X }, square.RightBottomPos],
            square.PolygonList.Take(3)
        );
    }

    [Fact]
    public void The_first_alliance_keeps_the_contested_land_and_a_tower_grows_the_territory_into_one_outline()
    {
        var manors = ManorMgr.Instance;
        // This castle covers columns 1 to 11 and the next one 6 to 16. The overlap from 6 to 11
        // stays with alliance 7, which came first, and leaves alliance 8 with 11 to 16.
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionCastle, 7, new(4, 10), 10, serverId: 1));
        manors.AddManorBuildingPolygon(8, Square(UnionBuildingType.UnionCastle, 8, new(9, 10), 10, serverId: 2));

        Assert.Equal((1, 11), Columns(manors.GetManorPolygon(7)!.TotalPolygonList));
        Assert.Equal((11, 16), Columns(manors.GetManorPolygon(8)!.TotalPolygonList));
        Assert.Equal(manors.GetManorPolygon(8)!.TotalPolygonList, manors.GetManorPolygon(8)!.UnionCastlePolygonList);

        // The tower reaches past the map's left edge and is cut at column 0. It covers rows 8 to
        // 14 beside the castle's 7 to 17, so it sticks out as a step one column wide: four corners
        // of the castle plus four of the step make 8.
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(0, 10), 6, serverId: 3));
        var grown = manors.GetManorPolygon(7)!.TotalPolygonList;
        Assert.Equal((0, 11), Columns(grown));
        Assert.Equal(8, grown.Count);
        Assert.True(manors.IsPointInSelfUnionPolygon(new(0.5f, 10.5f)));
        Assert.False(manors.IsPointInSelfUnionPolygon(new(12.5f, 10.5f)));
        // Column 0 belongs to the tower alone, so the point is on the alliance's land but outside
        // the castle's outline.
        Assert.False(manors.IsPointInSelfUnionCastlePolygon(new(0.5f, 10.5f)));

        // Tile and seep are left at zero, and the removal still finds the castle that was added
        // under server id 2.
        Assert.True(
            manors.RemoveManorBuildingPolygon(8, Square(UnionBuildingType.UnionCastle, 8, default, 0, serverId: 2))
        );
        Assert.Null(manors.GetManorPolygon(8));
        Assert.Equal(0, manors.GetManorBuildingNum(8));
        // Alliance 8 has no building left, so there is nothing to remove and the answer is false.
        Assert.False(manors.RemoveManorBuildingPolygon(8, Square(UnionBuildingType.UnionTower, 8, default, 0, 2)));
    }

    [Fact]
    public void A_castle_that_comes_after_its_towers_still_has_its_own_outline_and_islands_keep_every_piece()
    {
        var manors = ManorMgr.Instance;
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(50, 50), 4, serverId: 3));
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(80, 80), 4, serverId: 4));
        // The towers cover 49 to 53 and 79 to 83 and do not touch, so each stays a piece of four
        // corners and the land between them is not claimed.
        Assert.Equal([4, 4], manors.GetManorPolygon(7)!.TotalPieces.Select(piece => piece.Count));
        Assert.True(manors.IsPointInSelfUnionPolygon(new(50.5f, 50.5f)));
        Assert.True(manors.IsPointInSelfUnionPolygon(new(80.5f, 80.5f)));
        Assert.False(manors.IsPointInSelfUnionPolygon(new(65.5f, 65.5f)));
        Assert.False(manors.IsPointInSelfUnionCastlePolygon(new(50.5f, 50.5f)));

        // The castle covers 47 to 57 and swallows the first tower whole, yet its own outline must
        // still be there for the castle check.
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionCastle, 7, new(50, 50), 10, serverId: 1));

        Assert.Equal((47, 57), Columns(manors.GetManorPolygon(7)!.UnionCastlePolygonList));
        Assert.True(manors.IsPointInSelfUnionCastlePolygon(new(52.5f, 52.5f)));
    }

    [Fact]
    public void Land_split_by_a_dismantled_tower_keeps_both_pieces_and_land_about_anothers_keeps_its_hole()
    {
        var manors = ManorMgr.Instance;
        // The three towers cover columns 9 to 13, 12 to 16 and 15 to 19. Each overlaps the next by
        // one column, so they join into a single piece, and it is the middle one that holds them
        // together.
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(10, 10), 4, serverId: 1));
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(13, 10), 4, serverId: 2));
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(16, 10), 4, serverId: 3));
        Assert.Single(manors.GetManorPolygon(7)!.TotalPieces);

        manors.RemoveManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, default, 0, serverId: 2));

        var pieces = manors.GetManorPolygon(7)!.TotalPieces;
        // The pieces are sorted before the comparison, so the test does not depend on the order in
        // which the manager lists them.
        Assert.Equal([(9f, 13f), (15f, 19f)], pieces.Select(Columns).Order());
        Assert.True(manors.IsPointInSelfUnionPolygon(new(9.5f, 10.5f)));
        Assert.True(manors.IsPointInSelfUnionPolygon(new(17.5f, 10.5f)));
        Assert.False(manors.IsPointInSelfUnionPolygon(new(14.5f, 10.5f)));

        // Alliance 8 takes columns 100 to 102 first, so the castle that then covers 96 to 106 has
        // to leave them out.
        manors.AddManorBuildingPolygon(8, Square(UnionBuildingType.UnionTower, 8, new(100, 100), 2, serverId: 4));
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionCastle, 7, new(99, 99), 10, serverId: 5));
        var withHole = manors.GetManorPolygon(7)!.TotalPieces;
        // The four pieces are the two towers left from before, the castle's outer edge and the
        // edge of the hole.
        Assert.Equal(4, withHole.Count);
        // The hole's edge runs the other way round, which draws its inner line on the land's side.
        Assert.Equal((100, 102), Columns(Assert.Single(withHole, piece => TwiceTheArea(piece) < 0)));
        // The point is inside the outer edge but also inside the hole, so checking the outer edge
        // alone would wrongly count it as own land.
        Assert.False(manors.IsPointInSelfUnionPolygon(new(100.5f, 100.5f)));
        Assert.True(manors.IsPointInSelfUnionPolygon(new(97.5f, 100.5f)));
    }

    [Fact]
    public void A_square_within_another_alliances_land_keeps_its_own_corners_and_says_the_clip_failed()
    {
        var manors = ManorMgr.Instance;
        manors.AddManorBuildingPolygon(8, Square(UnionBuildingType.UnionCastle, 8, new(20, 20), 10, serverId: 1));
        // The tower covers 21 to 23, wholly inside the castle's 17 to 27. Clipping would leave
        // nothing, so the square keeps its corners and the failure is logged.
        manors.AddManorBuildingPolygon(7, Square(UnionBuildingType.UnionTower, 7, new(21, 21), 2, serverId: 2));

        Assert.Equal((21, 23), Columns(manors.GetManorPolygon(7)!.TotalPolygonList));
        Assert.Contains(Log, line => line.Contains("多边形裁剪错误"));
    }

    /// <summary>
    /// Sums the cross product of each corner with the next; the modulo joins the last corner back
    /// to the first. The sign gives the direction: (0,0), (1,0), (1,1), (0,1) gives 2, and the same
    /// corners in reverse give -2.
    /// </summary>
    static float TwiceTheArea(List<Vector2> corners) =>
        corners
            .Select((a, i) => a.X * corners[(i + 1) % corners.Count].Y - corners[(i + 1) % corners.Count].X * a.Y)
            .Sum();

    /// <summary>
    /// Gives just the lowest and highest X, so a wrong row would not show in tests that compare
    /// columns.
    /// </summary>
    static (float, float) Columns(IEnumerable<Vector2> polygon) =>
        (polygon.Min(corner => corner.X), polygon.Max(corner => corner.X));

    /// <summary>
    /// Builds the land of one building from its alliance, type, tile and seep. The server id tells
    /// buildings apart, so a removal has to repeat the id used when adding.
    /// </summary>
    static UnionBuildingManorVO Square(UnionBuildingType type, int union, Vector2 tile, int seep, int serverId)
    {
        var building = new UnionBuildingEntityVO
        {
            ServerID = serverId,
            TilePosition = tile,
            PlayerInfo = new BitPlayer { union_id = union },
            WorldProp = new WorldPB { Child = (int)type },
            worldBuildProp = new WorldBuildPB { Seep = seep },
        };
        return new UnionBuildingManorVO(building);
    }
}
