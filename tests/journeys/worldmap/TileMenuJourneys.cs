/*
 * Checks the ring menu that opens on a tap on the world map: which buttons it offers for ground,
 * castles, fields and marches, where it stands on the screen, and what its buttons lead to. Most
 * tests go to the map, tap a tile through the Journey helpers and compare the ids from
 * MenuButtons, order included. The menu is a single shared window, so tests that go on to another
 * target close it first or let a button replace it. The last test opens no menu and checks the
 * tables behind the rings instead.
 */
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class TileMenuJourneys
{
    const string Menu = MenuSteps.Menu;

    [Fact]
    public void Open_ground_gets_a_ring_that_follows_the_view_until_the_next_tap()
    {
        using var game = Journey.InCity().GoToMap();
        var tile = game.FreeTile(margin: 0);

        game.TapTile(tile).See($"X:{tile.X} Y:{tile.Y}", Menu).Picture("ground");
        Assert.Equal([13, 1], game.MenuButtons());
        // The table's row still lists 14, so its absence from the ring above comes from the menu
        // leaving it out and not from the data.
        Assert.Contains(14, TableDataMgr.GetTable<WorldFuncTable>().GetData(1)!.Button);

        // Moves the view by 80 across and 50 up and then zooms out, so both the place and the size
        // of the menu are put to the test.
        game.Drag(new Vector2(300, 950), new Vector2(380, 1000)).Wheel(-10).Wait(1);
        var window = game.Find(Menu).Transform;
        // Zoomed out, the menu keeps its own size, so that its captions stay readable.
        Assert.True(GameCameraMgr.Instance.SizeToUIScale().X < 0.99f);
        Assert.Equal(1, window.LocalScale.X);
        // The tile is projected again after the move: the menu must stand where the tile is now,
        // not where it was tapped.
        Assert.InRange(
            Vector3.Distance(CoordinateTransformationUtil.TilePosToUIPos(tile.ToVector()), window.Position),
            0,
            0.001f
        );

        // With a menu open, a tap elsewhere only closes it; no second menu may open for the new
        // tile.
        game.TapScreen(new Vector2(200, 950));
        Assert.False(game.Has(Menu));
        Assert.False(PopUpMenuMgr.Instance.IsSelectionOpened);
    }

    [Fact]
    public void A_menu_near_an_edge_of_the_screen_moves_into_reach_and_still_names_its_tile()
    {
        using var game = Journey.InCity().GoToMap();
        (string Name, Vector2 Point)[] edges =
        [
            ("left", new(40, 640)),
            ("right", new(680, 640)),
            ("top", new(360, 1240)),
            ("bottom", new(360, 40)),
            ("top left", new(40, 1240)),
            ("top right", new(680, 1240)),
            ("bottom left", new(40, 40)),
            ("bottom right", new(680, 40)),
        ];

        foreach (var (name, point) in edges)
        {
            // The spot found may lie some way from the point asked for, so the tile to expect is
            // worked out from the spot. The casts below drop the fraction: 600.7 belongs to tile
            // 600.
            var spot = game.OpenSpotNear(point, IsOpenGround);
            var tile = CoordinateTransformationUtil.MainScreenPosToTilePos(spot);
            game.TapScreen(spot).See($"X:{(int)tile.X} Y:{(int)tile.Y}", Menu).Picture($"near the {name}", Menu);
            // Closes the menu from the opposite side of the 720 by 1280 screen, away from its
            // buttons: for (40, 40) the tap goes near (680, 1240).
            game.TapScreen(game.OpenSpotNear(new Vector2(720, 1280) - point));
            Assert.False(game.Has(Menu));
        }
    }

    /// <summary>
    /// A spot counts as open when its tile is on the map, the map data has nothing on it and the
    /// picker finds nothing at that point, which also rules out things drawn over an empty tile.
    /// </summary>
    static bool IsOpenGround(Vector2 spot)
    {
        var tile = CoordinateTransformationUtil.MainScreenPosToTilePos(spot);
        return CoordinateTransformationUtil.IsTilePosPlaced(tile)
            && MapDataUtil.HandleTileType(tile) == (int)MapEntityType.None
            && Picker.Current.At(GameCamera.SceneCamera, spot) == null;
    }

    [Fact]
    public void The_own_castle_leads_back_into_the_city()
    {
        using var game = Journey.InCity().GoToMap();
        var tile = game.OnServer(player => player.Castle().Tile);

        // The tap lands one tile along both axes from the castle's own tile, yet the menu must
        // name the castle's tile, as the footprint covers both.
        game.TapTile(tile.Offset(1, 1)).See($"X:{tile.X} Y:{tile.Y}", Menu).Picture("own castle").ShowsLabelsApart();
        game.Choose("Enter").WaitForScene(SceneType.City).Rest();

        // The map's windows must go with the map, or they would lie over the city.
        Assert.DoesNotContain(game.Windows, window => window.Name is Menu or "Coordinate Panel" or "Compass Panel");
    }

    [Fact]
    public void Only_castles_above_level_six_can_be_rallied_against()
    {
        using var game = Journey.InCity().GoToMap();
        Tile Castle(int level, int y) =>
            game.OnServer(player => player.PlaceNearby(WorldRows.Castle(level), 4, y).Tile);
        // Levels 6 and 7 are the two sides of the limit. The castles stand five tiles apart so
        // that each can be tapped by itself.
        var (small, large) = (Castle(6, 0), Castle(7, 5));

        Assert.Equal([10, 4, 5], game.Rest().JumpTo(small, tap: true).MenuButtons());
        Assert.Equal(
            [10, 4, 6, 5],
            game.JumpTo(large, tap: true).Picture("hostile castle").ShowsLabelsApart().MenuButtons()
        );

        // A lord of no alliance is told that a rally needs one.
        var buttons = game.Find($"{Menu}/Circle").Children;
        Assert.DoesNotContain(buttons, button => button.Require<Button>().Locked);
        // The third button is 6, the rally, going by the ring checked above. It is not locked, so
        // the refusal comes as a message after the tap.
        game.Tap(buttons[2]).See(UIUtil.XLAT("NoJoinAlliance"));
    }

    [Fact]
    public void A_menu_at_the_edge_of_the_world_looks_for_buildings_only_on_the_map()
    {
        using var game = Journey.InCity().GoToMap();
        // The ground at the edge is no open ground that a tap offers a menu for, so the menu is opened as a tap would.
        var edge = new Tile(2, 600);
        // Near X 2 a search for neighbouring buildings soon runs off the map, which would leave
        // the remark looked for below.
        game.JumpTo(edge);
        PopUpMenuMgr.Instance.OpenPopUpMenu(edge.ToVector(), FloorAreaType.OneGrid, isShowSelection: true);
        game.WaitFor(Menu).See("X:2 Y:600", Menu);
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("地图越界"));
    }

    [Fact]
    public void A_field_shows_its_stock_and_explains_itself()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 6)).GoToMap();
        // Unlike "Farm", the English name "Iron Mine" is no text key of its own. Iron is gathered from castle level 6.
        var mine = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Iron, 1)));
        var name = UIUtil.XLAT(TableDataMgr.GetTable<WorldTable>().GetData(mine.ConfigId)?.Name);

        game.TapTile(mine.Tile)
            // The name, a blank, and the language's word for the level against the level: "Iron Mine Lv1", "Demir Madeni Sv1".
            .See($"{name} {UIUtil.XLAT("Lv")}1", Menu)
            .See(DataUtil.NumberFormat(2000), Menu)
            .Picture("field")
            .ShowsLabelsApart();
        // Choosing "About" swaps the menu for the description panel, hence the check that the menu
        // is gone.
        game.Choose("About")
            .See(string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("ResGatherTittle3"), name))
            .Picture("explained");
        Assert.False(game.Has(Menu));
        Assert.Empty(game.Watch.Misses);

        game.TapScreen(new Vector2(360, 20));
        Assert.False(game.Has("ResourceFieldGatherDescription Panel"));
    }

    [Fact]
    public void The_menu_of_a_march_leads_to_its_target_and_that_of_its_tent_recalls_it()
    {
        using var game = Journey.InCity().GoToMap();
        var target = game.FreeTile(7, 0);
        // Seven tiles away, so that the march is still under way when it is tapped.
        game.Arrange(player => player.SendMarch(MarchActionType.Occupy, target)).Rest().Watching(2);

        // A moving march has no tile of its own to tap, so the tap goes to the centre of its first
        // figure in the world.
        game.TapWorld(game.March().Figures()[0].WorldBounds.Center).See(Journey.LordName, Menu).Picture("march");
        Assert.Equal([17, 16, 20], game.MenuButtons());

        game.TapText($"X:{target.X} Y:{target.Y}", Menu);
        Assert.Equal(target.ToVector(), PopUpMenuMgr.Instance.MenuTilePos);
        // The march has not arrived, so its target still offers the buttons of open ground.
        Assert.Equal([13, 1], game.MenuButtons());

        // The tap closes the target's menu. The tent stands only once the march has reached its
        // Execute step, so that is waited for before the tile is tapped again.
        game.TapScreen(new Vector2(360, 950)).WaitForStep(MarchStepType.Execute).Rest();
        game.TapTile(target).See(Journey.LordName, Menu).Picture("tent").Choose("Recall");
        Assert.Equal(MarchStepType.Return, game.Queue().StepType);
    }

    [Fact]
    public void Every_state_of_an_alliance_building_or_a_march_has_a_ring_that_fits()
    {
        using var game = Journey.InCity();
        var buildings = TableDataMgr.GetTable<WorldAllianceFuncTable>().GetAllData();
        var marches = TableDataMgr.GetTable<WorldQueueFuncTable>().GetAllData();

        // Every combination of type, belonging, occupation and state that needs a row: a mine has
        // the five states 0 to 4, any other building 0, 1 and 6.
        var states =
            from type in Enum.GetValues<UnionBuildingType>()
            from belong in (MapBelong[])[MapBelong.Allied, MapBelong.NonAllied]
            from occupy in Enum.GetValues<MapOccupy>()
            from state in type == UnionBuildingType.UnionMine ? (int[])[0, 1, 2, 3, 4] : [0, 1, 6]
            select ((int)type, (int)belong, (int)occupy, state);
        // Except leaves the combinations that no row covers. Rows beyond those needed do not fail.
        Assert.Empty(states.Except(buildings.Select(row => (row.ObjectID, row.Belong, row.Occupy, row.BiuldFinish))));

        // A ring holds one to five buttons, and each id needs an entry in FuncDic.
        foreach (var ring in buildings.Select(row => row.Button).Concat(marches.Select(row => row.Button)))
        {
            Assert.InRange(ring.Count, 1, 5);
            Assert.All(ring, id => Assert.True(MapNotifyPublic.FuncDic.ContainsKey(id)));
        }
    }
}
