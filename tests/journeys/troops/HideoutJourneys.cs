/*
 * Plays the hiding of troops in the vale from end to end, against a city arranged on the server
 * before the game opens. The first journey follows one running total through choosing, confirming,
 * a restart and the call back, so each step depends on the count the last one left. The second
 * checks only how a large count is written.
 */
namespace Vornal.Journeys;

public class HideoutJourneys
{
    [Fact]
    public void Soldiers_at_home_are_hidden_within_the_room_and_called_back()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.WonderLand)
                .Enlist(SoldierType.Infantry, 150)
                .Wound(SoldierType.Infantry, 40)
                .Enlist(SoldierType.Cavalry, 300)
                .Enlist(SoldierType.Archer, 90, tier: 2)
                .Enlist(SoldierType.Trap, 10)
                .SendMarch(MarchActionType.Occupy, player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile), 25)
        );
        game.OpenVale().See("0/200").See(UIUtil.XLAT("NobodyHidden")).Picture("empty");
        Assert.False(game.Has("PvtSoldier Panel/scrollview/Room"));
        game.TapText("Hide troops");
        var rows = game.FindAll("itemSel").ToList();
        // The 40 wounded infantry do not add to the 150 at home.
        Assert.Equal(2, rows.Count);
        // Each row writes its count as the march and the hospital do.
        Assert.Equal(["/150", "/300"], rows.Select(row => game.Text("amtSpr/topLbl", row)));
        Assert.False(game.CanTap("PvtSelect Panel/pvtBtn"));

        game.Slide("itemSel/slider", 1).See("150/200");
        // With 150 of 200 places taken, the second row can add only 50 of its 300, and a further
        // increase changes nothing.
        game.Tap("slider", rows[1]).See("200/200").Tap("incBtn", rows[1]).See("200/200");
        game.Tap("decBtn", rows[1]).See("199/200").Picture("chosen").Tap("PvtSelect Panel/pvtBtn");

        // 150 infantry and 49 cavalry make 199, which leaves 300 - 49 = 251 cavalry at home.
        game.See("199/200").See("150").See("49").Picture("hidden");
        Assert.Equal(251, game.SoldiersAtHome(SoldierType.Cavalry));

        game.Restart(TimeSpan.FromMinutes(1)).WaitForScene(SceneType.City).OpenVale().See("199/200");
        game.TapText("Call back").See("0/200");
        Assert.Empty(game.FindAll("itemSoldier"));
        Assert.Equal(150, game.SoldiersAtHome(SoldierType.Infantry));
    }

    [Fact]
    public void A_kind_s_hidden_count_is_written_in_plain_digits()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.WonderLand, 20).Enlist(SoldierType.Infantry, 1500)
        );
        game.OpenVale().TapText("Hide troops").Slide("itemSel/slider", 1).Tap("PvtSelect Panel/pvtBtn");

        Assert.Equal("1500", game.Text("amtLbl", within: game.Find("PvtSoldier Panel/itemSoldier")));
    }
}
