/*
 * Plays the clearing of forests in the city and compares what the city shows with what the server
 * has taken. Each test gives a player a castle, goods or deeds, then confirms the popup of a
 * tapped forest or sends the request itself. A forest group and the plots under it are separate
 * nodes with ids of their own, group 1 giving way to plot 307, so the helpers at the end read the
 * forest, its sparkle and a plot apart. The last test puts a relay between game and server to lose
 * an answer.
 */
using Vornal.Net;

namespace Vornal.Journeys;

public class LandJourneys
{
    const string Popup = "OpenLandGroup Panel";
    const int LandDeed = 1103051;

    [Fact]
    public void A_forest_that_is_paid_for_gives_way_to_plots_for_good()
    {
        // The price is 300 of each: food falls from 1,000 to 700 and wood from 300 to exactly 0,
        // so a stock equal to the price is enough.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Food, 1000).Own(ItemBaseType.Wood, 300));
        Assert.Equal((true, false, false), (IsForest(1), Sparkles(1), IsPlot(307)));

        game.TapForest(1).See(string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("NeedCastleLvNum"), 2));
        Assert.False(game.Has(Popup));
        Assert.False(CityMgr.GetAreaGroup("1")!.Node.Require<SpriteView>().Grey);

        game.Arrange(player => player.Build(BuildType.Castle, 2));
        Assert.Equal((true, false), (Sparkles(1), Sparkles(2)));
        game.Wait(3).TapForest(1);
        Assert.Equal(["300", "300"], game.Texts(Popup + "/resContainer"));
        game.Tap(Popup + "/confirmBtn").See("The land is cleared.").Wait(1).Picture("cleared");

        Assert.Equal((false, true, false), (IsForest(1), IsPlot(307), game.Has(Popup)));
        Assert.Equal((700, 0), game.OnServer(lord => (lord.Owned(ItemBaseType.Food), lord.Owned(ItemBaseType.Wood))));

        // The new start takes the city from what the server kept, so a clearing known only to the
        // screen would bring the forest back.
        game.Restart().WaitForScene(SceneType.City);
        Assert.Equal((false, true, true, false), (IsForest(1), IsPlot(307), IsForest(2), IsPlot(310)));
    }

    [Fact]
    public void One_short_resource_stops_the_clearing()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Castle, 13)
                .Own(ItemBaseType.Food, 40_000)
                .Own(ItemBaseType.Wood, 40_000)
                .Own(ItemBaseType.Iron, 5_999)
                .Own(ItemBaseType.Silver, 1_500)
        );

        game.TapForest(4).Picture("short");
        // A shortage does not disable the button: red marks it, and only the tap brings the
        // refusal.
        Assert.Equal(ConstColor.LightRed, game.Find(Popup + "/ironLbl").Require<Label>().Color);
        game.Tap(Popup + "/confirmBtn").See(UIUtil.XLAT("UnderRes"));

        Assert.Equal((true, false), (IsForest(4), game.Has(Popup)));
    }

    [Fact]
    public void Each_old_forest_costs_more_deeds_than_the_last()
    {
        // Four deeds pay one for the first forest and two for the second, which leaves 4 - 1 - 2 =
        // 1.
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 8).Own(LandDeed, 4));

        game.TapForest(10).See(Deeds(1)).Picture("deeds").Tap(Popup + "/confirmBtn");
        game.TapForest(11).See(Deeds(2)).Tap(Popup + "/confirmBtn");

        Assert.Equal(1, game.OnServer(player => player.Owned(LandDeed)));
    }

    /// <summary>A second tap before the answer, which a slow frame lets past the button's pause, would be refused.</summary>
    [Fact]
    public void A_forest_confirmed_again_before_the_answer_is_cleared_with_one_request()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 8).Own(LandDeed, 3));

        game.TapForest(10).TapAgainAfterASlowFrame(Popup + "/confirmBtn");

        Assert.False(game.Has(Popup));
        Assert.Equal(2, game.OnServer(player => player.Owned(LandDeed)));
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("refused", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(1, "This land is cleared already.")]
    [InlineData(2, "Your castle is too small to clear this land.")]
    public void The_server_takes_nothing_for_land_that_it_cannot_clear(int group, string refusal)
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 4).OpenLand(1));
        var food = game.OnServer(player => player.Owned(ItemBaseType.Food));

        // The request takes no argument, so the group is set on the proxy first. Sending it
        // directly passes by the popup and puts the server's own check to the test.
        UnlockLandGroupProxy.Instance.curLandGroupID = group;
        UnlockLandGroupProxy.Instance.SendUnlockLandGroupReq();
        game.Rest().See(refusal);

        Assert.Equal(food, game.OnServer(player => player.Owned(ItemBaseType.Food)));
    }

    /// <summary>The reply to the clearing was lost with the connection, and the forest and its offer must still go.</summary>
    [Fact]
    public void Land_cleared_as_the_connection_died_is_open_after_the_reconnect()
    {
        using var game = Journey
            .BehindRelay(player => player.Build(BuildType.Castle, 8).Own(LandDeed, 1))
            .LogInToCity();
        game.TapForest(10);
        var relay = game.Relay;
        // Works once: it clears itself before it cuts the line, so that the traffic of the next
        // connection passes, and it hands on nothing in place of the answer.
        relay.Tamper = _ =>
        {
            relay.Tamper = null;
            relay.Cut();
            return [];
        };

        game.Tap(Popup + "/confirmBtn");
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        // Needs the wait before it, since the old connection would meet this condition until it
        // has ended.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.Wait(1);

        Assert.Equal(0, game.OnServer(player => player.Owned(LandDeed)));
        Assert.Empty(Audit.Differences(game));
        Assert.Equal((false, true), (IsForest(10), IsPlot(ServerDataMgr.Instance.GetGridLstByLandGroupID(10)![0])));
        Assert.False(game.Has(Popup));
    }

    static string Deeds(int count) => $"{UIUtil.XLAT("LandDeed")} x {count}";

    static bool IsForest(int group) => CityMgr.GetAreaGroup($"{group}")!.Node.Active;

    static bool Sparkles(int group) => CityMgr.GetAreaGroup($"{group}")!.UnlockEffect!.Active;

    static bool IsPlot(int id) => CityMgr.GetArea(id)!.Node.Active;
}
