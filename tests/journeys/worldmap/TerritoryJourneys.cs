using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class TerritoryJourneys
{
    const string Plan = "UnionTerritory Panel";

    [Fact]
    public void A_leader_places_the_castle_from_the_plan_sees_its_land_outlined_and_finds_it_again_from_the_list()
    {
        using var game = Journey.InCity(player => player.Leads());
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan).Picture("closed sections");
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan).Picture("forts");
        var castleRow = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionCastle"));
        Assert.Equal(
            UIUtil.XLAT("NotOpen"),
            game.Text("stateLbl", within: game.Row($"{Plan}/itemBuild", "Alliance Tower"))
        );

        game.Tap("placeBtn", within: castleRow).WaitFor("Place Panel");
        var site = game.FreeTile(6, 4, size: 2, margin: 2);
        game.PanToTile(site.Offset(1, 1)).Picture("choosing the site").Tap("Place Panel/ButtonPlace");
        game.WaitUntil(() => MapEntityMgr.Instance.GetUnionBuildingEntity(CastleId(game)) != null, "the castle");
        game.Wait(1.5).Picture("placed");
        var label = Castle(game)!.EntityObj!.Find("hud")!.Children[0];
        Assert.Equal(UIUtil.Format("({0})", UIUtil.XLAT("NotFinish")), label.Find("State")!.Get<TextView>()!.Text);
        Assert.Single(Castle(game)!.EntityObj!.Find("buildeffect")!.Children);

        var land = ManorMgr.Instance.GetManorPolygon(UserDataMgr.Instance.UnionID)!;
        Assert.Equal(
            (site.X - 3f, site.X + 7f),
            (land.TotalPolygonList.Min(corner => corner.X), land.TotalPolygonList.Max(corner => corner.X))
        );
        Assert.Equal(Color.Parse("58C048"), land.UnionTotalManorPolygon!.Node.GetInTree<LineView>()!.Color);

        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan).Picture("placed castle");
        castleRow = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionCastle"));
        Assert.Equal(UIUtil.XLAT("NotFinish"), game.Text("stateLbl", within: castleRow));
        game.Tap("coordinateBtn", within: castleRow).WaitForScene(SceneType.Map);
        game.WaitUntil(() => Vector2.Distance(MapEntityMgr.Instance.JumpPos, site.ToVector()) < 0.5f, "the jump");
    }

    [Fact]
    public void Members_build_the_castle_with_a_march_and_garrison_it_and_the_plan_reads_garrisoned()
    {
        using var game = Journey.InCity(player => player.Leads().Enlist(SoldierType.Infantry, 300)).GoToMap();
        var site = game.FreeTile(6, 4, size: 2, margin: 2);
        game.OnServer(player =>
            player
                .Use<TerritoryFeature>()
                .Place(player, player.Alliance()!, player.Realm.Tables.Row<UnionCityPlanPB>(1), site)
        );
        game.JumpTo(site).Rest();

        game.TapTile(site).Picture("unfinished menu").Choose(UIUtil.XLAT("Button23"));
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitUntil(() => Castle(game)?.EntityVO.WorldProp.lv == 1, "the finished castle", 600);
        game.Wait(1).Picture("finished");
        Assert.True(Castle(game)!.EntityObj!.Find("normal")!.Active);
        game.WaitUntilHome();

        game.TapTile(site).Choose(UIUtil.XLAT("Button2"));
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitUntil(
            () => Castle(game)?.EntityVO.UnionBuildingState == MapUnionBuildingState.Garrison,
            "the garrison",
            300
        );

        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan).Picture("garrisoned");
        var castleRow = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionCastle"));
        Assert.Equal(UIUtil.XLAT("HasGarrisoned"), game.Text("stateLbl", within: castleRow));
        Assert.Equal(
            UIUtil.XLAT("CanPlace"),
            game.Text("placeLbl", within: game.Row($"{Plan}/itemBuild", UIUtil.XLAT("UnionTower")))
        );
    }

    [Fact]
    public void The_worlds_alliances_hold_land_that_the_map_outlines_in_crimson_beside_our_green()
    {
        using var game = Journey.InCity(player => player.Leads()).GoToMap();
        var ours = game.RaiseCastle();
        var (rival, tile) = game.OnServer(player =>
        {
            var own = player.Get<Lord>().AllianceId;
            var castle = player
                .Realm.Get<Territories>()
                .ById.Values.Where(building => building.AllianceId != own && building.PlanId == 1)
                .MinBy(building => player.Use<WorldFeature>().Get(building.Id).Tile.DistanceTo(ours))!;
            return (castle.AllianceId, player.Use<WorldFeature>().Get(castle.Id).Tile);
        });

        game.JumpTo(ours).Rest().Wait(1.5).Picture("our land");
        Assert.Equal(Color.Parse("58C048"), Outline(UserDataMgr.Instance.UnionID));
        game.JumpTo(tile).Rest().Wait(1.5).Picture("a rival's land");
        Assert.Equal(Color.Parse("C4283A"), Outline(rival));
    }

    static Color? Outline(int alliance) =>
        ManorMgr.Instance.GetManorPolygon(alliance)?.UnionTotalManorPolygon?.Node.GetInTree<LineView>()?.Color;

    static UnionBuildingEntity? Castle(Journey game) => MapEntityMgr.Instance.GetUnionBuildingEntity(CastleId(game));

    static int CastleId(Journey game) =>
        game.OnServer(player =>
            player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).FirstOrDefault()?.Id ?? 0
        );
}
