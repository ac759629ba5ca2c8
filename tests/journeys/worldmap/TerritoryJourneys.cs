using Vornal.LocalServer;
using Vornal.Map;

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

    static int CastleId(Journey game) =>
        game.OnServer(player =>
            player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).FirstOrDefault()?.Id ?? 0
        );
}
