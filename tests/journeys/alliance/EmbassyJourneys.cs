/*
 * Plays the reinforcing of an ally in both directions through one running game. The server is
 * arranged first, with an ally's troops on the march to the player's castle; the embassy then
 * lists them and sends them home. After that the player's own infantry goes to the ally's castle
 * by way of the map. Each step on the screen is set against what the server holds, and the limits
 * on screen are compared with the server's through Limit.
 */
using System.Globalization;
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class EmbassyJourneys
{
    const string Embassy = "ReinforceInfo Panel";
    const string Aid = "SoldierAid Panel";
    const string AidDetail = "SoldierAidDetail Panel";

    [Fact]
    public void An_ally_s_troops_are_listed_in_the_embassy_and_sent_home_and_the_player_reinforces_the_ally_in_turn()
    {
        using var game = Journey.InCity(player =>
        {
            // These 500 are all the infantry the player is given here, so the count in the aid
            // details and the empty barracks further down both follow from this number.
            player.Leads().Build(BuildType.Embassy, 10).Enlist(SoldierType.Infantry, 500);
            var ally = player.Neighbour();
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
            ally.Build(BuildType.Embassy, 3).Enlist(SoldierType.Infantry, 1200);
            var infantry = SoldierFeature.IdOf(SoldierType.Infantry);
            player
                .Use<MarchFeature>()
                .Send(ally, MarchActionType.Reinforce, player.Castle().Tile, new Troops { [infantry] = 1200 });
        });
        var (allyId, allyName, allyCastle) = game.OnServer(player =>
        {
            var ally = player.Neighbour();
            return (ally.Id, ally.Get<Lord>().Name, ally.Castle().Tile);
        });
        // The march has to arrive first: until the server holds the ally's troops as stationed,
        // the embassy has no row to unfold.
        game.WaitUntil(
            () => game.OnServer(player => player.Use<ReinforceFeature>().StationedWith(player).Any()),
            "the ally's arrival",
            3600
        );

        game.TapBuilding(BuildType.Embassy).TapText(UIUtil.XLAT("RingGarrison")).WaitFor(Embassy);
        // The \D keeps a longer number from passing: "11200/" would otherwise match on its last
        // four digits.
        Assert.Matches($@"\D1200/{Limit(game, player => player.Id)}$", game.Text($"{Embassy}/LabelForceNum"));
        var row = game.Row($"{Embassy}/Table/ReinForceDetailItem", allyName);
        // An ally's troops in plain digits, as the count above them.
        Assert.EndsWith(" 1200", game.Text("LabelTroopsNum", within: row));
        game.Tap("arrow", within: row).Picture("unfolded");
        Assert.True(game.Find("soldierDetail", within: row)!.Active);
        game.Tap("ButtonRepatriate", within: row).Picture("sent home");
        Assert.Matches($@"\D0/{Limit(game, player => player.Id)}$", game.Text($"{Embassy}/LabelForceNum"));
        // The row found before the tap is asked itself, as a new search by name could not tell a
        // removed row from a renamed one.
        Assert.False(row.IsAlive());
        // The notice tells what the room is for; the word that a short list leaves below its rows does not stand under it.
        Assert.Equal((true, false), (game.Has($"{Embassy}/emptyLabel"), game.Has($"{Embassy}/Room")));
        Assert.Empty(game.OnServer(player => player.Use<ReinforceFeature>().StationedWith(player).ToList()));

        game.Tap($"{Embassy}/Top/CloseButton")
            .GoToMap()
            .JumpTo(allyCastle)
            .TapTile(allyCastle)
            .Choose(UIUtil.XLAT("Button21"))
            .WaitFor(Aid);
        // The limit is the ally's, not the player's, since the castle that takes the troops in
        // sets how many it holds.
        Assert.Equal("0/" + Limit(game, _ => allyId), game.Text($"{Aid}/LabelAidNum"));
        game.Tap($"{Aid}/ButtonDispatch").WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitUntil(
            () =>
                game.OnServer(player =>
                    player.Use<ReinforceFeature>().StationedWith(player.Realm.Player(allyId)).Any()
                ),
            "the reinforcement's arrival",
            3600
        );
        game.Rest();
        // No infantry left at home means that the march took all 500, the number that the details
        // must show next.
        Assert.Equal(
            0,
            game.OnServer(player => player.Get<Army>().Ready.CountOf(SoldierFeature.IdOf(SoldierType.Infantry)))
        );

        game.TapTile(allyCastle).Choose(UIUtil.XLAT("Button22")).WaitFor(AidDetail);
        game.See(UserDataMgr.Instance.UserName, AidDetail);
        game.See("500", AidDetail);
        // The rows leave the scroll bar its column, which it takes once enough allies' troops unfold.
        game.Tap("arrow", within: game.Find(AidDetail)).Picture("unfolded");
        var root = WidgetRoot.Current!;
        var view = root.ScreenRectOf(game.Find($"{AidDetail}/scrollView"));
        var rows = game.Find($"{AidDetail}/table").GetAllInTree<Image>().Where(image => image.IsVisible);
        // Both ends of the range count: in a view from 100 to 700, an image whose right edge lies
        // at 688 passes and one at 689 fails.
        Assert.All(rows, row => Assert.InRange(root.ScreenRectOf(row.Node).Right, view.Left, view.Right - 12));
    }

    /// <summary>In plain digits, as the embassy and the aid popup print their counts.</summary>
    static string Limit(Journey game, Func<Player, int> whose) =>
        game.OnServer(player => player.Use<ReinforceFeature>().LimitOf(player.Realm.Player(whose(player))))
            .ToString(CultureInfo.InvariantCulture);
}
