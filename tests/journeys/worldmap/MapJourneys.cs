/*
 * Checks that the client's world map shows what the server has: objects on their tiles, terrain
 * round the view, and castles, fields and monsters in their current state. A test reads or changes
 * the world in OnServer and Arrange, or pushes a packet made by hand, moves the view with the
 * steps of MapSteps, and then reads MapEntityMgr and TileGridDataMgr. These two tell what is known
 * from what is drawn: out of view the grid can still name an object whose EntityObj is null, and
 * several tests turn on that difference. ModelOf, LabelsOf and OccupationMarkers read a drawn
 * model, so the object must be in view before they are called.
 */
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class MapJourneys
{
    /// <summary>
    /// These three look the instance up at each use, so a test holds no manager of its own.
    /// </summary>
    static MapEntityMgr Entities => MapEntityMgr.Instance;
    static TileGridDataMgr Grid => TileGridDataMgr.Instance;
    static PopUpMenuMgr Menu => PopUpMenuMgr.Instance;

    /// <summary>
    /// The server floods the view with monsters, each in a push of its own, many to a tile: the newest on each tile
    /// stands there and the ones beneath it go, where every push kept its monster drawn under the others, out of reach
    /// of a tap, until the map's frames took most of a second each. The player's castle stays.
    /// </summary>
    [Fact]
    public void A_flood_of_objects_over_the_view_leaves_one_on_each_tile()
    {
        using var game = Journey.BehindRelay().LogInToCity().GoToMap();
        var home = game.OnServer(player => player.Castle().Tile);
        // Counted before the flood, since the view already holds objects of its own and the bound
        // below is relative to them.
        var (objects, castle) = (Entities.MapEntityRoot!.Children.Count, Grid.SelfCastleID);
        // Monsters of 3,000 ids on a square of 13 x 13 tiles beside the castle.
        const int Side = 13;
        // Fills the square row by row and starts again after 169 monsters: n = 1 gives (+4, -6)
        // from home, n = 13 gives (+3, -5), and n = 170 is back at (+4, -6). The columns start at
        // +3, clear of the castle's two.
        Position TileOf(int n) => new() { x = home.X + 3 + n % Side, y = home.Y - 6 + n / Side % Side };
        var pushes = Monsters(3_000, TileOf);

        game.TreeChangesTakingIn(pushes);
        game.Rest();

        Assert.InRange(Entities.MapEntityRoot!.Children.Count, objects, objects + Side * Side);
        // The last 169 numbers, 2,832 to 3,000, touch each tile of the square exactly once, so
        // they are the newest on their tiles.
        foreach (var n in Enumerable.Range(3_000 - Side * Side + 1, Side * Side))
        {
            var tile = TileOf(n);
            Assert.Equal(800_000 + n, Grid[tile.x, tile.y]?.ServerID);
            Assert.NotNull(Entities.GetMapMonsterEntity(800_000 + n));
        }
        // The first monster lost its tile to n = 170 and must be gone as a record too, not merely
        // hidden.
        Assert.Null(Entities.GetMapMonsterEntity(800_001));
        // The castle has to keep its drawn object, not just its entity.
        Assert.NotNull(Entities.GetMapBuildingEntity(castle)?.EntityObj);
    }

    /// <summary>
    /// The server pushes monsters all over the map far from the view, each in a push of its own: the map keeps their
    /// records and draws none of them, where each kept its scene object until the next view and the frames took seventy
    /// times as long.
    /// </summary>
    [Fact]
    public void A_flood_of_objects_far_from_the_view_draws_none_of_them()
    {
        using var game = Journey.BehindRelay().LogInToCity().GoToMap();
        var home = game.OnServer(player => player.Castle().Tile);
        var objects = Entities.MapEntityRoot!.Children.Count;
        // Sixty to a row and three tiles apart, the monsters lie 200 to 377 tiles from home in x
        // and 200 to 350 in y. The remainder wraps them onto the map's 1,200 tiles, still far from
        // the view: from x = 1,100 the row begins at 100.
        var pushes = Monsters(
            3_000,
            n => new() { x = (home.X + 200 + n % 60 * 3) % 1200, y = (home.Y + 200 + n / 60 * 3) % 1200 }
        );

        game.TreeChangesTakingIn(pushes);
        game.Rest();

        Assert.Equal(objects, Entities.MapEntityRoot!.Children.Count);
        // Two checks in one: the type check fails if the record is missing, and the null check
        // fails if the monster was drawn.
        Assert.All(
            Enumerable.Range(800_001, 3_000),
            id => Assert.Null(Assert.IsType<MonsterEntity>(Entities.GetMapMonsterEntity(id)).EntityObj)
        );
    }

    /// <summary>Monsters of the ids from 800,001 on, each on its tile and in a push of its own.</summary>
    static IEnumerable<NewEntityResp> Monsters(int count, Func<int, Position> tile) =>
        Enumerable
            .Range(1, count)
            .Select(n => new NewEntityResp
            {
                entitys =
                {
                    new MapEntity
                    {
                        // The query is lazy: a record is built, and its tile worked out, when the
                        // pushes are enumerated.
                        id = 800_000 + n,
                        type = (int)MapEntityType.Monster,
                        cfg_id = WorldRows.Monster(1),
                        pos = tile(n),
                    },
                },
            });

    [Fact]
    public void The_world_streams_in_around_the_view_and_is_fresh_after_a_visit_to_the_city()
    {
        // The shield is given before the map opens, so the castle's first drawing must already
        // bear it.
        using var game = Journey.InCity(player => player.Buff("PeaceShield8")).GoToMap().ShowsAFullView("map-home");
        var (home, wolves) = game.OnServer(player => (player.Castle(), player.Nearest(WorldRows.Monster(1))));
        Assert.True(Grid.IsSelfCastleVisiable());
        Assert.Equal([Journey.LordName, "1"], LabelsOf(ModelOf(home)));
        Assert.NotNull(ModelOf(home).Require("shield").GetInTree<SpriteView>());

        var far = home.Tile.Offset(26, 26);
        game.PanToTile(far).ShowsAFullView("map-afield");
        var there = game.OnServer(player => player.Use<WorldFeature>().Near(far, 8).ToList());
        // Needed because the check on each thing below would pass on an empty list.
        Assert.NotEmpty(there);
        Assert.All(there, thing => Assert.Equal(thing.Id, Grid[thing.Tile.ToVector()]?.ServerID));
        // Passes whether the entity is gone or merely has no drawn object.
        Assert.Null(Entities.GetMapBuildingEntity(home.Id)?.EntityObj);

        // Out there a new record of the castle is kept with its tiles, and shown only once the view comes back.
        game.Arrange(player =>
            player.Push(new NewEntityResp { entitys = { player.Use<WorldFeature>().Describe(home) } })
        );
        Assert.Null(Entities.GetMapBuildingEntity(home.Id)?.EntityObj);
        Assert.Equal(home.Id, Grid[home.Tile.ToVector()]?.ServerID);
        // No new record is pushed before this, so the castle must be drawn again from what the
        // client holds or asks for by itself.
        game.PanToTile(home.Tile);
        Assert.True(ModelOf(home).ActiveInTree);
        game.PanToTile(far);

        // Terrain must have followed the drag: some block has its origin within 4 world units of
        // the view's middle.
        Assert.Contains(
            Entities.MapTerrianRoot!.Children,
            each => Vector2.Distance(each.Transform.XY, far.WorldPoint()) < 4
        );

        // The wolves go while the player is in the city, so a map that reused its old grid would
        // still show them on their tile.
        game.BackToCity().Arrange(player => player.Use<WorldFeature>().Remove(wolves)).GoToMap();
        Assert.Null(Grid[wolves.Tile.ToVector()]);
        Assert.True(ModelOf(home).ActiveInTree);
    }

    [Fact]
    public void Rivals_castles_are_drawn_beside_home_and_where_the_map_is_dragged_or_jumped_over_them()
    {
        using var game = Journey.InCity().GoToMap();
        // The own castle is among the nearest and is taken out. The far rival must be over 15
        // tiles off, and First throws if none of the ten castles is.
        var (beside, far) = game.OnServer(player =>
        {
            var (world, home) = (player.Use<WorldFeature>(), player.Castle());
            var castles = world.Nearest(home.Tile, thing => world.KindOf(thing) == MapKind.Castle, 10);
            var rivals = castles.Where(castle => castle.Id != home.Id).ToList();
            return (rivals[0], rivals.First(castle => castle.Tile.DistanceTo(home.Tile) > 15));
        });

        // The rival beside home is in the first view, whole above the chat's line at the foot of the main screen.
        AssertDrawn(beside);
        var chat = UIMgr.Instance.uiRoot.ScreenRectOf(game.Find("MainUI Panel/Chat"));
        // The middles of the castle's four tiles must fall within the screen's width and above the
        // chat's upper edge; screen Y grows upwards.
        Assert.All(
            beside.Tile.Square(2).Select(tile => GameCamera.SceneCamera.WorldToScreen(tile.WorldPoint())),
            point => Assert.True(point.X is > 0 and < 720 && point.Y > chat.Max.Y, $"{point} against {chat}")
        );

        game.PanToTile(far.Tile).Picture("map-rival");
        AssertDrawn(far);
        // Moves the view away until the castle loses its drawn object, so that the jump back has
        // to draw it anew.
        game.JumpTo(far.Tile.Offset(40, 40));
        Assert.Null(Entities.GetMapBuildingEntity(far.Id)?.EntityObj);
        game.JumpTo(far.Tile);
        AssertDrawn(far);

        // Compares the client's castle with the server's: the model is active and 0.32 from the
        // middle of the castle's tile, the grid names the castle on its four tiles, and one label
        // is exactly the lord's name.
        void AssertDrawn(MapObject castle)
        {
            var lord = game.OnServer(player => player.Use<WorldFeature>().IdentityOf(castle.Id).Name);
            Assert.True(ModelOf(castle).ActiveInTree);
            Assert.Equal(0.32, Vector2.Distance(castle.Tile.WorldPoint(), ModelOf(castle).Transform.XY), 0.01);
            Assert.All(castle.Tile.Square(2), tile => Assert.Equal(castle.Id, Grid[tile.ToVector()]?.ServerID));
            Assert.Contains(lord, LabelsOf(ModelOf(castle)));
        }
    }

    /// <summary>
    /// Near the middle of the map, where a camera that opened there would have seen the castle already and asked for
    /// nothing, by the world button and by a link to a tile beside the castle.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_castle_in_the_middle_of_the_map_is_shown_with_what_stands_round_it(bool byLink)
    {
        // The castle is settled before the map is first opened, so the opening view has to fetch
        // this region itself.
        using var game = Journey.InCity(player => player.SettleNear(new Tile(600, 601)));
        // The wolves stand for the surroundings: their tile is filled only if the client has
        // received the objects round the castle.
        var (home, wolves) = game.OnServer(player => (player.Castle(), player.PlaceNearby(WorldRows.Monster(1))));

        if (byLink)
            game.JumpTo(home.Tile.Offset(2, 2));
        else
            game.GoToMap();

        game.ShowsAFullView(byLink ? "middle by a link" : "middle");
        Assert.True(ModelOf(home).ActiveInTree);
        Assert.Equal(wolves.Id, Grid[wolves.Tile.ToVector()]?.ServerID);
    }

    [Fact]
    public void A_tap_selects_what_stands_on_the_tile()
    {
        using var game = Journey.InCity().GoToMap();
        var (home, farm, mine, tent) = game.OnServer(player =>
            (
                player.Castle(),
                player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)),
                IronMineBeside(player),
                player.PlaceNearby(WorldRows.Tent, 3, 1, player.Id)
            )
        );
        // The nearest tile of closed ground, searched ring by ring up to 20 tiles out; First
        // throws if there is none.
        var forest = game.OnServer(player =>
            Enumerable.Range(1, 20).SelectMany(home.Tile.Ring).First(tile => !player.Realm.Tables.Ground.IsOpen(tile))
        );

        // The castle is tapped on its second tile. The free tile is chosen as the array is built,
        // before the first tap.
        foreach (var tile in new[] { home.Tile.Offset(1, 0), farm.Tile, tent.Tile, game.Rest().FreeTile() })
        {
            game.TapTile(tile).ShowsLabelsApart();
            // The selected tile must be the one tapped, even where the object's own tile is
            // another, as with the castle at (1, 0).
            Assert.Equal(
                (tile.ToVector(), true, true),
                (Grid.CurrentClickTile, Menu.IsPopUpMenuOpened, Menu.IsSelectionOpened)
            );
            // A tap away from the tile closes menu and selection, so the next turn starts with
            // both shut.
            game.TapScreen(new Vector2(360, 300));
            Assert.False(Menu.IsPopUpMenuOpened || Menu.IsSelectionOpened);
        }
        Assert.Equal(6000, Entities.GetMapBuildingEntity(farm.Id)?.EntityVO.GatherInfo?.ProductionInfo.ResProduction);

        // The expected text is built from the client's own language entry, so the check holds
        // whatever wording the table has.
        game.TapTile(mine.Tile).See(string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("ResourceTileOpenLv"), 6));
        Assert.False(Menu.IsPopUpMenuOpened);

        // Closed ground can be selected but offers no menu, and a second tap on it lets the
        // selection go.
        game.TapTile(forest).Picture("map-blocked");
        Assert.Equal((false, true), (Menu.IsPopUpMenuOpened, Menu.IsSelectionOpened));
        game.TapTile(forest);
        Assert.False(Menu.IsSelectionOpened);
    }

    /// <summary>The iron mine among the castle's neighbours, or one put beside the castle where the seed drew none.</summary>
    static MapObject IronMineBeside(Player player)
    {
        // The nearest mine may lie far off, so one at six tiles or more counts as absent and
        // another is placed at (-2, 1).
        var iron = player.Nearest(WorldRows.Field(ItemBaseType.Iron, 1));
        return iron.Tile.DistanceTo(player.Castle().Tile) < 6
            ? iron
            : player.PlaceNearby(WorldRows.Field(ItemBaseType.Iron, 1), -2, 1);
    }

    /// <summary>
    /// The first field lies close to the castle; the second is hundreds of tiles away, where the
    /// client must first receive the objects.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(520, 60)]
    public void A_coordinate_followed_from_the_city_opens_the_tile_once_its_objects_have_come(int x, int y)
    {
        using var game = Journey.InCity();
        var farm = game.OnServer(player => player.PlaceNearby(WorldRows.Field(ItemBaseType.Wood, 2), x, y));

        // With the tap set, the jump also opens the tile, which can succeed only after the field's
        // record has come.
        game.JumpTo(farm.Tile, tap: true).Picture($"map-jump-{x}");

        Assert.Equal(farm.Tile.ToVector(), Grid.CurrentCenterPos);
        Assert.NotNull(Entities.GetMapBuildingEntity(farm.Id)?.EntityVO.GatherInfo);
    }

    [Fact]
    public void The_terrain_catches_up_with_a_view_that_skips_several_blocks()
    {
        using var game = Journey.InCity().GoToMap();
        var far = new Tile(300, 700).WorldPoint();

        // Moves the camera directly, without the waiting that JumpTo does, so the terrain has just
        // the three frames below to catch up.
        GameCameraMgr.Instance.JumpToPosition(far.WithZ());
        game.Frames(3);

        Assert.Contains(Entities.MapTerrianRoot!.Children, each => Vector2.Distance(each.Transform.XY, far) < 6);
    }

    [Fact]
    public void The_land_is_full_round_the_castle_in_the_wilds_and_down_to_the_coast()
    {
        using var game = Journey.InCity().GoToMap().ShowsAFullView("map-land-home");
        var home = game.OnServer(player => player.Castle().Tile);
        var ground = MapTileDataJsonLoader.Instance;
        // Searches the rings from 12 to 311 for a tile whose square of 11 by 11 has more than 110
        // covered tiles, so at most 10 of the 121 may be bare or off the map.
        var wilds = Enumerable
            .Range(12, 300)
            .SelectMany(home.Ring)
            .First(tile =>
                tile.Offset(-5, -5).Square(11).Count(each => each.IsOnMap && ground[each.X, each.Y] != 0) > 110
            );

        // The bare ground round the castle is dressed, as paint alone: the share of bare ground counts the grid.
        var dressing = MapScenceController.Instance.MapObj!.Require<GroundDressing>().SquareAt(home.X, home.Y);
        // A missing square fails the pattern too, as null matches no property.
        Assert.True(dressing is { Quads.Length: > 40, Sprite.Name: "map-undergrowth" });

        game.JumpTo(wilds).ShowsAFullView("map-land-wilds");
        // At the coasts and the cape the full-view check leaves out tiles beyond the map, so the
        // sea does not count as bare ground.
        game.JumpTo(new Tile(home.X, 0)).ShowsAFullView("map-land-coast");
        game.JumpTo(new Tile(0, home.Y)).ShowsAFullView("map-land-west-coast");
        game.JumpTo(new Tile(1199, 1199)).ShowsAFullView("map-land-cape");

        // The sea lies beyond every side and round the corners, and on none of the land.
        var sea = MapScenceController.Instance.MapObj!.Require("Sea").GetAllInTree<View>();
        // Turns the tile into a world point, then into each sea view's own space, and asks whether
        // that view's bounds hold it. The "is var" patterns always match and just name the steps.
        // Tiles off the map are allowed.
        bool IsSea(float x, float y) =>
            CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(new Vector2(x, y)) is var point
            && sea.Any(view =>
                view.Transform.PointToLocal(point) is var local && view.Bounds.Contains(new Extent(local, local))
            );
        // Two tiles beyond each side and two of the corners, then farther out, to 60 tiles below
        // and 31 past the last tile.
        Assert.All(
            [(600, -2), (1202, 600), (600, 1202), (-2, 600), (-2, -2), (1202, 1202), (600, -60), (1230, 1230)],
            off => Assert.True(IsSea(off.Item1, off.Item2), $"No sea at {off}.")
        );
        // The outermost land tiles, 0 and 1199, must stay dry, which sets the shore between them
        // and the points above.
        Assert.All(
            [(600, 0), (1199, 600), (600, 1199), (0, 0), (1199, 1199)],
            on => Assert.False(IsSea(on.Item1, on.Item2))
        );
    }

    [Fact]
    public void The_kingdom_ends_at_its_border()
    {
        using var game = Journey.InCity().JumpTo(new Tile(1199, 1199)).Picture("map-corner");

        // Tiles run from 0 to 1199, so 1200 is the first one outside.
        game.JumpTo(new Tile(1200, 0)).See("Those coordinates lie outside the kingdom.");

        // The refused jump must leave the view where the first one put it, at (1199, 1199).
        Assert.Equal(new Vector2(1199), Grid.CurrentCenterPos);
    }

    [Fact]
    public void The_castle_moves_by_a_random_teleport_and_after_its_fall()
    {
        using var game = Journey.InCity(player => player.Own(CastleFeature.RandomMoveItem, 1));
        var first = game.OnServer(player => player.Castle());

        // The item is used from the city, and confirming it must itself lead to the map.
        game.OpenBag()
            .TapText("Other")
            .UseFromBag(CastleFeature.RandomMoveItem)
            .TapText("Confirm")
            .WaitForScene(SceneType.Map)
            .Rest();
        // Returns the tile after the teleport, kept to show below that the fall moves the castle
        // again.
        var drawn = AssertCastleStands(game);
        Assert.NotEqual(first.Tile, drawn);
        Assert.True(Menu.IsPopUpMenuOpened);

        // The burning is set before the fall and without an end, so the fire can still be looked
        // for on the castle in its new place.
        game.Arrange(player =>
        {
            player.Use<CastleFeature>().SetState(player, CastleState.Burning, CastleFeature.Endless);
            player.Use<CastleFeature>().Fall(player);
        });
        game.TapText("Confirm").Picture("map-fallen");
        Assert.NotEqual(drawn, AssertCastleStands(game));
        Assert.Null(Grid[drawn.ToVector()]);
        // The record from before both moves still finds the model, because ModelOf goes by id and
        // the castle keeps its id.
        Assert.NotNull(ModelOf(first).Require("fire").GetInTree<SpriteView>());
    }

    [Fact]
    public void A_castle_in_view_shows_its_growth_and_the_end_of_its_shield()
    {
        using var game = Journey.InCity(player => player.Buff("PeaceShield8")).GoToMap();
        var home = game.OnServer(player => player.Castle());

        // The castle grows while it is in view, so model and level label must change without the
        // map being opened again.
        game.Arrange(player => player.Build(BuildType.Castle, 22)).Picture("map-grown");
        Assert.Equal("Keep4", ModelOf(home).Name);
        Assert.Equal([Journey.LordName, "22"], LabelsOf(ModelOf(home)));
        Assert.True(Grid.IsSelfCastleProtected());

        // Outlasts the shield given at the start. The map stays open, so the sprite has to go
        // without a new view.
        game.Wait(TimeSpan.FromHours(8));
        Assert.Null(ModelOf(home).Require("shield").GetInTree<SpriteView>());
    }

    [Fact]
    public void A_field_shows_who_gathers_there()
    {
        using var game = Journey.InCity().GoToMap();
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));

        (Func<Player, int> Gatherer, MapOccupy Occupy, string[] Markers)[] turns =
        [
            (player => player.Id, MapOccupy.SelfOccupy, ["SelfResFieldOccupyed"]),
            (player => player.Neighbour().Id, MapOccupy.EnemyOccupy, ["EnemyResFieldOccupyed"]),
            (_ => 0, MapOccupy.UnOccupy, []),
        ];
        // The turns run on one field without a reset, so each must also clear the marker of the
        // one before; the last expects none.
        foreach (var (gatherer, occupy, markers) in turns)
        {
            // The copy changes just the owner and leaves farm as it was, so each turn starts from
            // the same record.
            game.Arrange(player => player.Use<WorldFeature>().Update(farm with { OwnerId = gatherer(player) }));
            game.Picture($"map-{occupy}");
            Assert.Equal(markers, OccupationMarkers(farm));
            Assert.Equal(occupy, Grid[farm.Tile.ToVector()]?.BelongOccuyStateType.MapOccupyState);
        }
    }

    [Fact]
    public void A_view_that_repeats_a_record_leaves_its_entity_as_it_is_unless_an_event_has_changed_it_since()
    {
        using var game = Journey.InCity().GoToMap();
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));
        game.Arrange(player => player.Use<WorldFeature>().Update(farm with { OwnerId = player.Neighbour().Id }));
        // Kept as references: the checks below ask for the very same objects, and an equal copy
        // would fail.
        var (record, tile) = (Entities.GetMapBuildingEntity(farm.Id)?.EntityVO, Grid[farm.Tile.ToVector()]);

        // Sends the server's present record again inside a view update, as happens when a view
        // covers a field already known.
        void RepeatRecord() =>
            game.Arrange(player =>
            {
                var world = player.Use<WorldFeature>();
                player.Push(
                    new PushUpdateViewEntity { center = farm.Tile, entitys = { world.Describe(world.Get(farm.Id)) } }
                );
            });
        RepeatRecord();
        Assert.Same(record, Entities.GetMapBuildingEntity(farm.Id)?.EntityVO);
        Assert.Same(tile, Grid[farm.Tile.ToVector()]);

        // The gatherer is told to have left before the server's records say so.
        var quit = new MapEvent
        {
            type = MapEvent.MapEventType.QUIT,
            pos = farm.Tile,
            dest_id = farm.Id,
        };
        // The event reaches the client alone; the server's record still names the neighbour as
        // owner.
        game.Arrange(player => player.Push(new MapEventResp { events = { quit } }));
        Assert.Equal(MapOccupy.UnOccupy, Grid[farm.Tile.ToVector()]?.BelongOccuyStateType.MapOccupyState);
        RepeatRecord();
        // The record is the same as before, yet it must be applied now: comparing it with the last
        // record received would wrongly skip it.
        Assert.Equal(MapOccupy.EnemyOccupy, Grid[farm.Tile.ToVector()]?.BelongOccuyStateType.MapOccupyState);
        Assert.Equal(["EnemyResFieldOccupyed"], OccupationMarkers(farm));
    }

    [Fact]
    public void A_monster_that_is_removed_out_of_view_leaves_no_ghost()
    {
        using var game = Journey.InCity().GoToMap();
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(7), -2, 0));
        // Thirty tiles away in both directions the drake is out of view, while its tile is still
        // on record.
        game.Rest().Picture("map-drake").JumpTo(drake.Tile.Offset(30, 30));
        Assert.NotNull(Grid[drake.Tile.ToVector()]);

        game.Arrange(player => player.Use<WorldFeature>().Remove(drake)).Wait(4);

        Assert.Null(Grid[drake.Tile.ToVector()]);
        Assert.Null(Entities.GetMapMonsterEntity(drake.Id));
    }

    [Fact]
    public void A_removal_is_not_undone_by_the_view_that_came_just_before_it()
    {
        using var game = Journey.InCity().GoToMap();
        var farm = game.OnServer(player => player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)));

        // View and removal go out in one step, in this order, so the client gets the removal right
        // behind a view that still contains the field.
        game.Arrange(player =>
        {
            player.Push(
                new PushUpdateViewEntity { center = farm.Tile, entitys = { player.Use<WorldFeature>().Describe(farm) } }
            );
            player.Use<WorldFeature>().Remove(farm);
        });

        Assert.Null(Grid[farm.Tile.ToVector()]);
    }

    [Fact]
    public void A_castle_from_the_pool_bears_only_its_new_owners_name_and_flag()
    {
        using var game = Journey.InCity().GoToMap();
        // One site, large enough for a castle, serves the three castles in turn.
        var site = game.FreeTile(-3, 0, CastleFeature.Size);

        (int Flag, string Alliance, string Name, string Shown)[] owners =
        [
            (3, "OAK", "Maren", DataUtil.TaggedName("OAK", "Maren")),
            (5, "ASH", "Corvin of the Marches", DataUtil.TaggedName("ASH", "Corvin of th") + "..."),
            (0, "", "", "77"),
        ];
        // The cases cover a short name, a long one cut after 12 characters with dots added, and an
        // empty one, for which the owner's id 77 is shown without a flag.
        foreach (var (flag, alliance, name, shown) in owners)
        {
            // The ids 9003, 9005 and 9000 differ, so each castle is a new entity and not an update
            // of the last.
            var castle = new MapObject(9000 + flag, WorldRows.Castle(9), site);
            var entity = game.OnServer(player => player.Use<WorldFeature>().Describe(castle));
            entity.owner = new BitPlayer
            {
                id = 77,
                name = name,
                union_name = alliance,
                union_icon = flag,
            };

            // The push is finished before ModelOf runs, since C# evaluates the front of a call
            // chain before the arguments of the later calls.
            game.Arrange(player => player.Push(new NewEntityResp { entitys = { entity } }))
                .PanTo(ModelOf(castle))
                .Picture($"map-flag-{flag}");

            var flags = ModelOf(castle).Require("hudInfo").Children[0].Require("Flag").GetAllInTree<SpriteView>();
            // Compares the whole list, so a flag left over from the castle before fails, as does
            // one shown for flag 0.
            Assert.Equal(flag == 0 ? [] : [$"map-flag-{flag}"], flags.Select(each => each.Sprite?.Name ?? ""));
            Assert.Equal([shown, "9"], LabelsOf(ModelOf(castle)));
            // Removing the castle frees the site and gives its model up before the next one is
            // built.
            game.Arrange(player => player.Push(new DestoryEntityResp { ids = { castle.Id } }));
        }
    }

    [Fact]
    public void The_map_can_be_entered_again_after_a_return_to_the_login_has_emptied_the_pools()
    {
        using var game = Journey.InCity().GoToMap();
        var home = game.OnServer(player => player.Castle());
        // Leaves a selection open, so the return to the login happens with the menu's objects in
        // use.
        game.TapTile(home.Tile);

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
        game.WaitForScene(SceneType.City).GoToMap().TapTile(home.Tile);

        // An exact match: labels lost with the pools and labels left over from before would both
        // fail.
        Assert.Equal([Journey.LordName, "1"], LabelsOf(ModelOf(home)));
        Assert.NotEmpty(Entities.MapTerrianRoot!.Children);
        Assert.True(Menu.IsSelectionOpened);
    }

    /// <summary>
    /// Fails the test if the castle or field is unknown or has no drawn object. Checks that expect
    /// nothing drawn read EntityObj themselves.
    /// </summary>
    static SceneObject ModelOf(MapObject building) =>
        Assert.IsType<SceneObject>(Entities.GetMapBuildingEntity(building.Id)?.EntityObj);

    /// <summary>
    /// The names of the sprites under the occupation node; the list is empty for a field nobody
    /// holds.
    /// </summary>
    static IEnumerable<string> OccupationMarkers(MapObject field) =>
        ModelOf(field).Require("hudOccupyState").GetAllInTree<SpriteView>().Select(marker => marker.Node.Name);

    /// <summary>
    /// Callers compare the whole sequence, so the order in the tree counts: the name comes first,
    /// then the level.
    /// </summary>
    static IEnumerable<string> LabelsOf(SceneObject model) =>
        model.GetAllInTree<TextView>().Select(label => label.Text);

    /// <summary>The client shows the castle where the server has it, on all four tiles.</summary>
    static Tile AssertCastleStands(Journey game)
    {
        // Read from the server at each call, so the check follows the castle after a move.
        var castle = game.OnServer(player => player.Castle());
        Assert.Equal(castle.Tile.ToVector(), Grid.SelfCastlePos);
        Assert.True(Grid.IsSelfCastleVisiable());
        Assert.All(castle.Tile.Square(2), tile => Assert.Equal(castle.Id, Grid[tile.ToVector()]?.ServerID));
        // The model does not stand on the middle of the castle's own tile but 0.32 from it, give
        // or take 0.01.
        Assert.Equal(0.32, Vector2.Distance(castle.Tile.WorldPoint(), ModelOf(castle).Transform.XY), 0.01);
        return castle.Tile;
    }
}
