/*
 * Opens the ranking boards from the lord's portrait and checks them against the server's own
 * order. One test follows the lords' power board, the other the alliances', and both look for the
 * player's marked row and for the page that a row opens. The player joins an alliance before the
 * game starts, which gives the second board a row to mark.
 */
namespace Vornal.Journeys;

public class RankJourneys
{
    const string Main = "RankMain Panel";
    const string Detail = "RankDetail Panel";

    [Fact]
    public void The_lords_rank_button_opens_six_boards_a_board_marks_the_players_row_and_a_row_opens_that_lord()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));

        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/RankBtn").WaitFor(Main);
        // An index from zero, so the place shown is one more: index 2 reads as 3. A lord missing
        // from the list would give -1, and so place 0.
        var places = game.OnServer(player =>
            player.Use<RankingFeature>().Lords(1).FindIndex(entry => entry.Lord == player)
        );
        Assert.Equal(
            (places + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Text($"{Main}/LordPowerRankBtn/StateBgSpr/StateLbl")
        );
        game.See(UIUtil.XLAT("GoldActivity_Txt05"), $"{Main}/LordEliminateRankBtn").Picture("boards");

        game.Tap($"{Main}/LordPowerRankBtn").WaitFor(Detail);
        game.See(UIUtil.Format(UIUtil.XLAT("MyRank"), places + 1), Detail).Picture("lords");
        var rows = game.FindAll($"{Detail}/LoopTool/Item");
        Assert.True(rows.Count > 3);
        // The first row wears a cup in place of its number.
        Assert.True(game.Find("CupSpr", within: rows[0]).Active);
        Assert.False(game.Has("RankLbl", within: rows[0]));
        // Taken from the server's first entry, so that the top row must open that very lord and
        // not just any.
        var first = game.OnServer(player => player.Use<RankingFeature>().Lords(1)[0].Lord.Get<Lord>().Name);
        game.Tap(rows[0]).WaitFor("OtherLordDetail Panel").See(first, "OtherLordDetail Panel");
        game.Tap("OtherLordDetail Panel/BackButton").WaitFor(Detail);

        // The player's row can lie outside the part in view, so the board is scrolled before the
        // row is looked up.
        game.ScrollToText(Journey.LordName, $"{Detail}/ScrollView");
        var own = game.Row($"{Detail}/LoopTool/Item", Journey.LordName);
        Assert.True(game.Find("Tip", within: own).Active);
        // Holds only while the player ranks low enough to get a number, as the top row has none.
        Assert.Equal(
            (places + 1).ToString(System.Globalization.CultureInfo.InvariantCulture),
            game.Text("RankLbl", within: own)
        );
        game.Picture("own place");
    }

    [Fact]
    public void An_alliances_board_shows_flags_and_leaders_and_a_row_opens_that_alliance()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));

        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/RankBtn").WaitFor(Main);
        game.Tap($"{Main}/UnionPowerRankBtn").WaitFor(Detail).See(UIUtil.XLAT("UnionPower"), Detail);
        game.Picture("alliances");
        // Tag and name share one label, so every row found is checked for a name too long for it.
        foreach (var row in game.FindAll($"{Detail}/LoopTool/Item"))
        {
            var name = game.Find("Name_1_Lbl", within: row).Require<Label>();
            Assert.False(name.Overflows, $"The board cuts \"{name.Text}\" short.");
        }
        var own = game.Row($"{Detail}/LoopTool/Item", DataUtil.TaggedName("IWF", "Iron Wolves"));
        Assert.True(game.Find("Tip", within: own).Active);
        Assert.Equal("TY_QiZhi02", game.Find("UnionIconSpr", within: own).Get<Image>()!.SpriteName);
        game.Tap(own)
            .WaitFor("UnionInformation Panel")
            .See(DataUtil.TaggedName("IWF", "Iron Wolves"), "UnionInformation Panel");
        // Each window goes back to the one that opened it: alliance, board, then the list of
        // boards.
        game.Tap("UnionInformation Panel/BackButton").Tap($"{Detail}/BackButton");
        Assert.True(game.Has(Main));
    }
}
