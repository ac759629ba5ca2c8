using Vornal.LocalServer;

namespace Vornal.Journeys;

public static class RallySteps
{
    /// <summary>
    /// Launches a rally from the tile menu of the nearest foe's castle, raised to level 10 and garrisoned, with all the
    /// soldiers that the march window offers; the rally's id.
    /// </summary>
    public static int LaunchRally(this Journey game, int minutes)
    {
        var castle = game.OnServer(player =>
            player.Foe(beyond: 15).WithCastle(10).Enlist(SoldierType.Infantry, 400).Castle().Tile
        );
        var delay = $"{minutes} {UIUtil.XLAT("Minutes")}";
        game.GoToMap().JumpTo(castle).TapTile(castle).Choose(UIUtil.XLAT("Button6")).WaitFor("MassSetTime Panel");
        game.TapText(delay, within: "MassSetTime Panel").Tap("MassSetTime Panel/btn");
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        return game.OnServer(player =>
            player.Realm.Get<Rallies>().All.Single(rally => rally.LauncherId == player.Id).Id
        );
    }

    /// <summary>Opens the rally's detail from its row of the war list.</summary>
    public static Journey OpenWarDetail(this Journey game, int rally)
    {
        game.OpenAlliance().Tap("UnionMain Panel/unionWar").WaitFor("Mass Panel");
        var row = game.FindAll("Mass Panel/table/itemMass").First(each => each.Get<MassItem>()?.mMassID == rally);
        return game.Tap("joinBtn", within: row).WaitFor("MassDetail Panel");
    }
}
