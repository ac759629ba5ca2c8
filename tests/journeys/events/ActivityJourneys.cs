namespace Vornal.Journeys;

public class ActivityJourneys
{
    const string Centre = "ActivityCenter Panel";
    const string Gold = "GoldActivity Panel";
    const string Chest = "BoxAwardShow Panel";
    const string Awards = "RankAward Panel";

    static string Box(int k) => $"{Gold}/treasureBox0{k}";

    static string SpriteOf(Journey game, string path) => game.Find(path).Get<Image>()!.SpriteName;

    /// <summary>The padding of a chest's list, with a pixel for rounding.</summary>
    const float NamesFoot = 9;

    /// <summary>How far a chest's list ends below the last line of its items' names, in layout pixels.</summary>
    static float RoomBelowNames(Journey game)
    {
        var view = game.Find($"{Chest}/Scroll View").Get<ScrollView>()!;
        var lowest = game.FindAll("awardNameLbl", within: view.Node)
            .Select(node => node.Get<Label>()!)
            .Min(name => name.PrintedRect.Transformed(name.Transform.ToWorld).Bottom);
        var (world, perPixel) = (view.WorldRect, view.WorldRect.Height / view.Height);
        return (lowest - world.Bottom) / perPixel;
    }

    [Fact]
    public void The_festival_hall_opens_the_gold_activity_whose_reached_chest_is_drawn()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF").Did(Deed.Train, 250));

        game.TapBuilding(BuildType.EventCenter).TapText("Events").WaitFor(Centre);
        game.See(UIUtil.XLAT("GoldActivity"), Centre).See(UIUtil.XLAT("CountDown"), Centre).Picture("centre");
        game.Tap($"{Centre}/activitySetBtn").WaitFor(Gold).See("125", Gold);
        // A chest reads as it does among the daily tasks.
        Assert.Equal(DailyTaskWindow.ChestReady, SpriteOf(game, Box(1)));
        Assert.Equal(DailyTaskWindow.ChestShut, SpriteOf(game, Box(2)));
        game.See(UIUtil.Format(UIUtil.XLAT("GoldGoalTrain"), 10, 5), Gold).Picture("points");

        game.Tap(Box(2)).WaitFor(Chest);
        Assert.False(game.CanTap($"{Chest}/drawBtn"));
        // A name of three lines and names of one: the well ends below the last line of the tallest either way.
        Assert.InRange(RoomBelowNames(game), 0, NamesFoot);
        game.TapBackdrop().Tap(Box(1)).WaitFor(Chest).See(UIUtil.XLAT("GoldBox1"), Chest).Picture("chest");
        // Each count in plain digits, in every language.
        Assert.Equal(
            ["20000", "20000"],
            game.FindAll($"{Chest}/bgSpr/Scroll View/Grid")
                .Single()
                .Children.Select(item => game.Text("awardNumLbl", item))
        );
        Assert.InRange(RoomBelowNames(game), 0, NamesFoot);
        var food = game.OnServer(player => player.Owned(ItemBaseType.Food));
        game.Tap($"{Chest}/drawBtn").RewardShown();
        Assert.Equal(DailyTaskWindow.ChestClaimed, SpriteOf(game, Box(1)));
        Assert.Equal(food + 20_000, game.OnServer(player => player.Owned(ItemBaseType.Food)));
        game.Tap(Box(1)).WaitFor(Chest).See(UIUtil.XLAT("HasBeenReceived"), Chest);
    }

    [Fact]
    public void A_run_that_ends_in_the_open_centre_waits_for_the_next_with_its_button_greyed()
    {
        using var game = Journey.InCity();
        game.TapBuilding(BuildType.EventCenter).TapText("Events").WaitFor(Centre);
        Assert.True(game.CanTap($"{Centre}/activitySetBtn"));

        // The row's countdown runs out and asks once for the list, which now names the next run as waiting.
        game.Wait(TimeSpan.FromHours(73)).Rest();
        Assert.False(game.CanTap($"{Centre}/activitySetBtn"));
        game.See(UIUtil.Format("{0}({1})", UIUtil.XLAT("GoldActivity"), UIUtil.XLAT("Activity_Txt01")), Centre);
        game.See(UIUtil.XLAT("CountDown"), Centre);
    }

    [Fact]
    public void Both_rankings_mark_the_players_place_and_open_their_rank_rewards()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF").Did(Deed.Train, 20_000));

        game.TapBuilding(BuildType.EventCenter).TapText("Events").WaitFor(Centre);
        game.Tap($"{Centre}/activitySetBtn").WaitFor(Gold).Tap($"{Gold}/indicidualRankBtn");
        game.See(UIUtil.Format("{0}:{1}", UIUtil.XLAT("GoldActivity_Title05"), 1), Gold);
        var own = game.Row($"{Gold}/loopTool1/Item", Journey.LordName);
        Assert.True(game.Find("markSpr", within: own).Active);
        Assert.Equal("TY_JiangBei01", SpriteOf(game, "rankNumSpr"));
        game.Picture("lords");

        game.Tap($"{Gold}/rewardBtn1").WaitFor(Awards).See(UIUtil.XLAT("Individual Ranking"), Awards);
        game.See("No.1", Awards).See("No.4-10", Awards).Picture("lords' rewards");
        // Four items fill four slots of their row, and the fifth slot is hidden, also when the row showed five before.
        var fourth = game.Row($"{Awards}/LoopTool/Item", "No.4-10");
        Assert.Equal(4, game.FindAll("awardNameLbl", within: fourth).Count);
        Assert.False(game.Has("boxShowitem4", within: fourth));
        game.Tap($"{Awards}/BackButton").Tap($"{Gold}/allianceRankBtn");
        var alliance = game.Row($"{Gold}/loopTool2/Item", "Iron Wolves");
        Assert.True(game.Find("markSpr", within: alliance).Active);
        Assert.Equal("TY_QiZhi02", SpriteOf(game, $"{Gold}/loopTool2/Item/headIconSpr"));
        game.Picture("alliances");
        game.Tap($"{Gold}/rewardBtn2").WaitFor(Awards).See(UIUtil.XLAT("Union Ranking"), Awards);
    }
}
