/*
 * Plays through the life of an alliance's buildings on the world map: placing, building,
 * garrisoning, rallying against and taking down, along with the land, labels and menus they bring.
 * Each test opens its own game, arranges lords and buildings on the server through OnServer or
 * Arrange, acts through panels and taps as a player would, and then reads the outcome from the
 * client's managers, the server's state or both. Client and server are linked by building id:
 * CastleId asks the server for it, and Castle finds the entity that the map shows under it. As the
 * map follows the server with a delay, steps that depend on a change wait for it first.
 */
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>
/// Plan 1 is the castle, 2 the tower and 11 the magic mine wherever a building is raised or looked
/// up by number here.
/// </summary>
public class TerritoryJourneys
{
    const string Plan = "UnionTerritory Panel";
    const string RallyTime = "MassSetTime Panel";

    /// <summary>Where a section's arrow points on screen, in degrees anticlockwise from the right.</summary>
    static int Pointing(SceneObject title)
    {
        // Adds the turn of the arrow to the way its sprite is drawn, so either means of showing a
        // state gives the same answer. A missing or unknown sprite throws rather than passing for
        // a direction.
        var arrow = title.Require("arrowBtn");
        var drawn = arrow.Get<Image>()!.Sprite?.Name switch
        {
            "chevron" => 0,
            "chevron-down" => -90,
            var other => throw new InvalidOperationException($"The arrow {other} points nowhere known."),
        };
        // Brings any whole angle into -180 to 179, so that equal directions compare equal. A
        // "chevron" turned by 270 gives 270 + 540 = 810, then 90, then -90, the same as an
        // unturned "chevron-down".
        return ((int)MathF.Round(drawn + arrow.Transform.LocalAngle) % 360 + 540) % 360 - 180;
    }

    [Fact]
    public void A_leader_places_the_castle_from_the_plan_sees_its_land_outlined_and_finds_it_again_from_the_list()
    {
        using var game = Journey.InCity(player => player.Leads());
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan).Picture("closed sections");
        Assert.All(game.FindAll($"{Plan}/itemTypeTitle"), title => Assert.Equal(0, Pointing(title)));
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan).Picture("forts");
        // As every folding row of the game: pointing right while closed, and down while open.
        Assert.Equal(-90, Pointing(game.Row($"{Plan}/itemTypeTitle", UIUtil.XLAT("FortBuilding"))));
        var castleRow = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionCastle"));
        // With no castle yet, the tower's row is shut. The garrison journey checks the other side,
        // where a finished castle lets the tower be placed.
        Assert.Equal(
            UIUtil.XLAT("NotOpen"),
            game.Text("stateLbl", within: game.Row($"{Plan}/itemBuild", "Alliance Tower"))
        );

        game.Tap("placeBtn", within: castleRow).WaitFor("Place Panel");
        // The site is the corner tile of a footprint two tiles wide, so the view is panned one
        // tile further along both axes, to its middle.
        var site = game.FreeTile(6, 4, size: 2, margin: 2);
        game.PanToTile(site.Offset(1, 1)).Picture("choosing the site").Tap("Place Panel/ButtonPlace");
        // The id is asked for anew at each try: until the server has taken the placing, CastleId
        // gives 0.
        game.WaitUntil(() => MapEntityMgr.Instance.GetUnionBuildingEntity(CastleId(game)) != null, "the castle");
        game.Wait(1.5).Picture("placed");
        var label = Castle(game)!.EntityObj!.Find("hudInfo")!.Children[0];
        Assert.Equal(UIUtil.Format("({0})", UIUtil.XLAT("NotFinish")), label.Find("State")!.Get<TextView>()!.Text);
        Assert.Single(Castle(game)!.EntityObj!.Find("buildeffect")!.Children);

        // The land reaches ten tiles across around the castle: with site.X at 600, its corners run
        // from 597 to 607.
        var land = ManorMgr.Instance.GetManorPolygon(UserDataMgr.Instance.UnionID)!;
        Assert.Equal(
            (site.X - 3f, site.X + 7f),
            (land.TotalPolygonList.Min(corner => corner.X), land.TotalPolygonList.Max(corner => corner.X))
        );
        Assert.Equal(Color.Parse("58C048"), land.UnionTotalManorPolygon!.Node.GetInTree<LineView>()!.Color);

        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan).Picture("placed castle");
        // The panel was left for the map and opened again, so the row is looked up anew rather
        // than reused from the first opening.
        castleRow = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionCastle"));
        Assert.Equal(UIUtil.XLAT("NotFinish"), game.Text("stateLbl", within: castleRow));
        game.Tap("coordinateBtn", within: castleRow).WaitForScene(SceneType.Map);
        // Neighbouring tiles are 1 apart, so a distance under 0.5 accepts the castle's own tile
        // and no other.
        game.WaitUntil(() => Vector2.Distance(MapEntityMgr.Instance.JumpPos, site.ToVector()) < 0.5f, "the jump");
    }

    /// <summary>
    /// From the city the placing begins beside the alliance's castle, where its land lies; from the map, looking at the
    /// castle itself, it moves beside it: either way the tower begins on a site that takes it.
    /// </summary>
    [Fact]
    public void A_tower_starts_on_a_fit_site_beside_the_alliance_castle_where_its_land_lies()
    {
        using var game = Journey.InCity(player => player.Leads());
        var site = game.OnServer(player =>
        {
            // About 23 tiles from the lord's castle (the root of 20² + 12²), so that a placing
            // which began beside the lord instead of the alliance's land would fail the distance
            // check below.
            var tile = player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(20, 12), 2, 2);
            player.Raises(1, tile);
            return tile;
        });

        PlaceTower(game);
        var centre = TileGridDataMgr.Instance.CurrentCenterPos;
        Assert.True(
            Vector2.Distance(centre, site.ToVector()) < 3,
            $"The placing began at {centre}, far from the land at {site}."
        );
        // View is null when no placing is open, and a null fails this check just as an unfit site
        // does.
        Assert.True(PlaceMediator.Instance.View?.IsPlacedSuccess, "The tower began where it cannot stand.");

        // The first placing has to be cancelled before the second. The jump then centres the view
        // on the castle's own footprint, ground that is taken, so the tower must move aside to
        // find a fit site.
        game.Tap("Place Panel/ButtonCancel").JumpTo(site.Offset(1, 1));
        PlaceTower(game);
        Assert.True(PlaceMediator.Instance.View?.IsPlacedSuccess, "The tower began on the castle.");
        Assert.True(Vector2.Distance(TileGridDataMgr.Instance.CurrentCenterPos, site.ToVector()) < 4);
    }

    /// <summary>A tower just behind the castle would hang its label below itself, where the castle's roof stands.</summary>
    [Fact]
    public void The_label_of_a_tower_just_behind_the_alliance_castle_keeps_off_the_castles_roof()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        // Room for both buildings: the tower stands on the corner tile, the castle one tile
        // further along both axes, which puts the tower right behind it.
        var site = game.FreeTile(6, 4, size: 3, margin: 2);
        game.OnServer(player => (player.Raises(1, site.Offset(1, 1)), player.Raises(2, site)));
        game.JumpTo(site.Offset(1, 1)).Rest().Picture("tower behind the castle");

        var (root, camera) = (MapEntityMgr.Instance.MapEntityRoot!, GameCamera.SceneCamera);
        // Other alliances' castles bear the same entity name, so the one nearest the site is
        // taken.
        var castle = root
            .Children.Where(entity => entity.Name == "UnionCastle")
            .MinBy(entity => Vector2.Distance(entity.Transform.XY, site.Offset(1, 1).WorldPoint()))!;
        var roof = castle.Require("normal").Require<SpriteView>().WorldBounds;
        // Labels are measured on the screen and the sprite in the world, so the roof's corners go
        // through the camera before the two rectangles can be compared.
        var drawn = Rect.FromCorners(camera.WorldToScreen(roof.Min), camera.WorldToScreen(roof.Max));
        // Single also fails when the tower shows no label at all, which would otherwise pass as
        // "not overlapping".
        var label = PlateLayout.LabelsOnScreen(root, camera).Single(label => label.Entity.Name == "UnionTower").Rect;
        Assert.False(drawn.Overlaps(label), $"The tower's label at {label} lies over the castle drawn at {drawn}.");
        game.ShowsLabelsApart();
    }

    /// <summary>
    /// A tower on a tile beside the lord's castle, with the menu of the castle or of the tower open: a plate that finds
    /// no room near hid under the menu's buttons or printed over the castle's plate or a neighbour's, where it is now
    /// hidden while the menu is open. Both plates show, apart, while none is.
    /// </summary>
    [Theory]
    [InlineData(2, 0, "castle")]
    [InlineData(2, -1, "castle")]
    [InlineData(2, 2, "tower")]
    public void A_tower_beside_the_lord_s_castle_prints_its_plate_over_no_other_nor_under_the_menu(
        int x,
        int y,
        string menuOf
    )
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var (home, tower) = game.OnServer(player =>
        {
            // IsClear leaves a gap of one tile around the lord's two-tile footprint, and being
            // clear along one axis is enough. With castle.X at 100, a site passes on that axis at
            // 97 or less, or at 103 or more.
            var (world, castle) = (player.Use<WorldFeature>(), player.Castle().Tile);
            // The alliance's castle near enough that its land takes in the tiles round the lord's, and clear of them.
            bool IsClear(Tile site) =>
                world.IsFree(site, 2)
                && (
                    site.X + 1 < castle.X - 1
                    || site.X > castle.X + 2
                    || site.Y + 1 < castle.Y - 1
                    || site.Y > castle.Y + 2
                );
            // The alliance's castle goes first, and IsClear keeps it off the tower's tile: the
            // tower's offsets in the three cases lie between -1 and 2 on both axes, within the
            // strip that IsClear refuses. First throws if no site around fits.
            player.Raises(1, castle.Offset(-4, -4).Square(7).First(IsClear));
            return (castle, player.Raises(2, castle.Offset(x, y)).Tile);
        });
        game.JumpTo(home).Rest();
        var (root, camera) = (MapEntityMgr.Instance.MapEntityRoot!, GameCamera.SceneCamera);
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Labels whose centre lies off the screen are left out, since the tower's plate has to be
        // seen by the player to count as shown.
        var shown = PlateLayout.LabelsOnScreen(root, camera).Where(label => screen.Contains(label.Rect.Center));
        Assert.Contains(shown, label => label.Entity.Name == "UnionTower");
        game.ShowsLabelsApart();

        // The second check runs with the menu open; the one above covers the map while none is.
        game.TapTile(menuOf == "castle" ? home : tower)
            .Picture($"menu of the {menuOf} beside a tower")
            .ShowsLabelsApart();
    }

    /// <summary>
    /// Opens the placing of a tower from the alliance's plan and leaves it open, so the caller must
    /// place or cancel it. The alliance needs a finished castle first, or the tower's row offers no
    /// placing.
    /// </summary>
    static void PlaceTower(Journey game)
    {
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan);
        game.Tap("placeBtn", within: game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionTower"))).WaitFor("Place Panel");
        game.Rest();
    }

    [Fact]
    public void Members_build_the_castle_with_a_march_and_garrison_it_and_the_plan_reads_garrisoned()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 300)).GoToMap();
        // Placed but unfinished, unlike RaiseCastle, because the building by march is what is
        // tested.
        var site = game.PlanCastle();
        game.JumpTo(site).Rest();

        game.TapTile(site).Picture("unfinished menu").ShowsLabelsApart().Choose(UIUtil.XLAT("Button23"));
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        // The client's own entity is polled, so this waits both for the server to finish the
        // castle and for the map to hear of it.
        game.WaitUntil(() => Castle(game)?.EntityVO.WorldProp.lv == 1, "the finished castle", 600);
        game.Wait(1).Picture("finished");
        Assert.True(Castle(game)!.EntityObj!.Find("normal")!.Active);
        // The builders must be back before the next march, which sends troops from the city again.
        game.WaitUntilHome();

        game.TapTile(site).Choose(UIUtil.XLAT("Button2"));
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitUntil(
            () => Castle(game)?.EntityVO.UnionBuildingState == MapUnionBuildingState.Garrison,
            "the garrison",
            300
        );

        // The plan is opened only once the map reports the garrison, so the row is read after the
        // change it should show.
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan).Picture("garrisoned");
        var castleRow = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionCastle"));
        Assert.Equal(UIUtil.XLAT("HasGarrisoned"), game.Text("stateLbl", within: castleRow));
        // The defence in plain digits, as the row's form gives it.
        var defence = Castle(game)!.EntityVO.PowerPoint;
        // Guards the next check: 950 reads the same with or without grouping, while 1250 would
        // read "1,250" if grouped. Below 1000 the comparison would prove nothing.
        Assert.True(defence >= 1000, $"A defence of {defence} shows no grouping.");
        Assert.Equal($"{defence}", game.Text("valLbl", within: castleRow));
        Assert.Equal(
            UIUtil.XLAT("CanPlace"),
            game.Text("placeLbl", within: game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionTower")))
        );
    }

    [Fact]
    public void The_leader_takes_the_empty_castle_down_with_a_march_from_its_menu()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 300)).GoToMap();
        var site = game.RaiseCastle();
        // Kept from before the castle goes. CastleId would give 0 afterwards, and finding no
        // entity under 0 would not show that this castle is gone.
        var castleId = game.OnServer(player => player.Use<WorldFeature>().At(site)!.Id);
        game.JumpTo(site).Rest();

        game.TapTile(site).Choose(UIUtil.XLAT("Button19"));
        // The same march window serves building and garrisoning, so its caption is checked to make
        // sure this march is the one that takes down.
        game.WaitFor(MarchWindowSteps.Window).See(UIUtil.XLAT("Desmantle", isUpper: true)).StartMarch();
        game.WaitUntil(
            () => MapEntityMgr.Instance.GetUnionBuildingEntity(castleId) == null,
            "the castle taken down",
            900
        );
        // The entity's absence covers the map alone; this asks the server whether the building
        // itself is gone.
        Assert.Null(game.OnServer(player => player.Use<WorldFeature>().Find(castleId)));
        game.WaitUntilHome();
    }

    [Fact]
    public void The_worlds_alliances_hold_land_that_the_map_outlines_in_crimson_beside_our_green()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var (rival, theirs, ours) = game.OnServer(player =>
        {
            var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
            var own = player.Get<Lord>().AllianceId;
            // A copy taken before our castle is raised, so the search below weighs only the land
            // that was there already.
            var buildings = player.Realm.Get<Territories>().ById.Values.ToList();
            var castle = buildings
                .Where(building => building.AllianceId != own && building.PlanId == 1)
                .MinBy(building => world.Get(building.Id).Tile.DistanceTo(player.Castle().Tile))!;
            // Rings of radius 6 to 11 around the middle of the rival's castle are tried from the
            // nearest outwards. A site must be free, and both its first tile and the one
            // diagonally across must lie outside the land of every alliance that owns a building.
            var tile = world.Get(castle.Id).Tile;
            // Our castle just beyond their land, so that the two borders run side by side.
            var site = Enumerable
                .Range(6, 6)
                .SelectMany(tile.Offset(1, 1).Ring)
                .First(site =>
                    world.IsFree(site, 2)
                    && buildings.TrueForAll(other =>
                        !territory.IsInLand(other.AllianceId, site)
                        && !territory.IsInLand(other.AllianceId, site.Offset(1, 1))
                    )
                );
            player.Raises(1, site);
            return (castle.AllianceId, tile, site);
        });

        // Halfway between the two castles, plus one because each tile is the corner of a two-tile
        // footprint. With X at 600 and 609 the view goes to 604 + 1 = 605, where the borders meet.
        game.JumpTo(new Tile((theirs.X + ours.X) / 2 + 1, (theirs.Y + ours.Y) / 2 + 1)).Rest().Wait(1.5);
        game.Picture("our land beside a rival's");
        // Outline gives null where no land is drawn, which fails here too. The colours are checked
        // first because ShowsEachLandsEdgeWithinIt tells by colour which land an edge belongs to.
        Assert.Equal(Color.Parse("58C048"), Outline(UserDataMgr.Instance.UnionID));
        Assert.Equal(Color.Parse("C4283A"), Outline(rival));
        game.ShowsLandEdgesOverTerrain().ShowsEachLandsEdgeWithinIt();
        game.JumpTo(ours).Rest().Wait(1.5).Picture("our land").ShowsLandEdgesOverTerrain();
    }

    [Fact]
    public void A_rival_alliance_s_castle_says_whose_it_is_and_a_rally_from_its_menu_harms_it()
    {
        // A rally needs an alliance, so the lord joins one as a member; the war lobby and the
        // infantry equip him to launch it.
        using var game = Journey.InCity(player =>
            player.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 3000)
        );
        // The durability is noted before the fight, to be compared with what is left after it.
        var (castleId, tile, rivalName, durability) = game.OnServer(player =>
        {
            var (world, own) = (player.Use<WorldFeature>(), player.Get<Lord>().AllianceId);
            var castle = player
                .Realm.Get<Territories>()
                .ById.Values.Where(building => building.AllianceId != own && building.PlanId == 1)
                .MinBy(building => world.Get(building.Id).Tile.DistanceTo(player.Castle().Tile))!;
            var name = player.Realm.Get<Alliances>().ById[castle.AllianceId].ShortName;
            return (castle.Id, world.Get(castle.Id).Tile, name, castle.Durability);
        });
        // Single throws unless that rival has exactly one mine of plan 11.
        var mine = game.OnServer(player =>
        {
            var alliance = player.Realm.Get<Territories>().ById[castleId].AllianceId;
            var found = player.Realm.Get<Territories>().Of(alliance).Single(building => building.PlanId == 11);
            return player.Use<WorldFeature>().Get(found.Id).Tile;
        });

        // Its magic mine may be attacked, but a rally is only for the castle and its towers.
        game.GoToMap().JumpTo(mine).Rest();
        // Buttons are compared in their order around the ring. The castle's ring below differs by
        // 6, the rally, which the mine must not offer.
        Assert.Equal([29, 4, 5], game.TapTile(mine).MenuButtons());
        game.JumpTo(tile).Rest();
        Assert.Equal([29, 4, 6, 5], game.TapTile(tile).Picture("a rival's castle").MenuButtons());
        // The box has to be confirmed away before the castle can be tapped again.
        game.Choose(UIUtil.XLAT("Button29")).See(rivalName).Picture("whose castle").ConfirmBox();

        game.TapTile(tile).Choose(UIUtil.XLAT("Button6")).WaitFor(RallyTime);
        game.Tap($"{RallyTime}/btn").WaitFor(MarchWindowSteps.Window).StartMarch();
        // Picked by its launcher, since other lords may have rallies of their own; Single fails if
        // the player launched none or several.
        var rally = game.OnServer(player =>
            player.Realm.Get<Rallies>().All.Single(each => each.LauncherId == player.Id)
        );
        Assert.Equal(castleId, rally.TargetId);
        game.WaitUntil(
            () => game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)) == null,
            "the rally's fight",
            6 * 3600
        );
        // A castle that the rally destroyed is no longer in the table and counts as 0, so
        // destruction passes as harm too.
        Assert.True(
            game.OnServer(player => player.Realm.Get<Territories>().ById.GetValueOrDefault(castleId)?.Durability ?? 0)
                < durability
        );
    }

    [Fact]
    public void A_member_sends_troops_to_the_castle_that_an_ally_holds_from_its_tile_menu()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 300)).GoToMap();
        var site = game.RaiseCastle();
        // The neighbour joins the alliance before marching, so that the castle is held by an ally
        // and not by a stranger.
        game.Arrange(player =>
        {
            var ally = player.Neighbour();
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
            ally.Enlist(SoldierType.Infantry, 200);
            var infantry = new Troops { [SoldierFeature.IdOf(SoldierType.Infantry)] = 200 };
            player.Use<MarchFeature>().Send(ally, MarchActionType.UnionGarrison, site, infantry);
        });
        // Counts on the server the marches that have settled on the castle's tile. Stay is null
        // for one that is not stationed, so troops under way do not count.
        int Stationed(Func<Player, Expedition, bool> whose) =>
            game.OnServer(player =>
                player
                    .Realm.Get<Expeditions>()
                    .All.Count(march => march.Stay != null && march.TargetTile == site && whose(player, march))
            );
        // Exactly one here means that the ally alone is in, before the player does anything.
        game.WaitUntil(() => Stationed((_, _) => true) == 1, "the ally's garrison", 3600);
        game.JumpTo(site).Rest();

        Assert.Contains(2, game.TapTile(site).Picture("an ally's garrison").MenuButtons());
        game.Choose(UIUtil.XLAT("Button2")).WaitFor(MarchWindowSteps.Window).StartMarch();
        // Counts the player's marches only, as the ally's garrison may still stand there and would
        // satisfy a plain count.
        game.WaitUntil(
            () => Stationed((player, march) => march.OwnerId == player.Id) == 1,
            "the player's troops in the castle",
            3600
        );
    }

    /// <summary>
    /// Null if any link is missing: no land known, no outline built or no line in it.
    /// </summary>
    static Color? Outline(int alliance) =>
        ManorMgr.Instance.GetManorPolygon(alliance)?.UnionTotalManorPolygon?.Node.GetInTree<LineView>()?.Color;

    static UnionBuildingEntity? Castle(Journey game) => MapEntityMgr.Instance.GetUnionBuildingEntity(CastleId(game));

    /// <summary>
    /// Takes the first building of the player's alliance, whatever its plan, so it names the castle
    /// only in journeys where that comes first. Gives 0 when the alliance has none.
    /// </summary>
    static int CastleId(Journey game) =>
        game.OnServer(player =>
            player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).FirstOrDefault()?.Id ?? 0
        );
}
