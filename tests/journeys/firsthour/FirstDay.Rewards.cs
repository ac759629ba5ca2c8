namespace Vornal.Journeys;

// What rewards the day: the rankings, the tasks, the gifts, the wishing tree and the campaign.
public static partial class FirstDay
{
    /// <summary>Opens each of the six boards from the lord's window.</summary>
    static void ReadTheRankings(Journey game)
    {
        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/RankBtn").WaitFor(Ranks);
        foreach (
            var board in (string[])
                [
                    "LordPowerRankBtn",
                    "LordEliminateRankBtn",
                    "LordCastleRankBtn",
                    "LordLvRankBtn",
                    "UnionPowerRankBtn",
                    "UnionEliminateRankBtn",
                ]
        )
        {
            game.Tap($"{Ranks}/{board}").WaitFor(Ranking);
            Assert.NotEmpty(game.FindAll($"{Ranking}/LoopTool/Item"));
            game.Tap($"{Ranking}/BackButton");
        }
        game.Tap($"{Ranks}/CloseButton");
    }

    /// <summary>
    /// Claims every task that is done, the main line's and the others: first as the main screen's tip offers them one
    /// after another, then what the list still shows; and the first chest of the day's tasks, at the tavern that a side
    /// task leads to.
    /// </summary>
    static void ClaimTheTasks(Journey game)
    {
        var claimed = 0;
        while (game.Has("TipBtn/TipContent/RecvDescLabel"))
        {
            game.Tap("TipBtn").RewardShown();
            claimed++;
            // The lord rises on the tasks' experience.
            while (game.Has("UpgradePrompt Panel"))
                game.Tap("UpgradePrompt Panel/getBtn");
        }
        game.Tap("TaskBtn").WaitFor("TaskMain Panel");
        while (
            game.FindAll("TaskMain Panel/middleBtn")
                .Concat(game.FindAll("TaskMain Panel/Row"))
                .FirstOrDefault(row => game.CanTap("recvRewardBtn", row))
                is { } row
        )
        {
            game.Tap("recvRewardBtn", within: row).RewardShown();
            claimed++;
        }
        Assert.True(claimed > 0, "No task was done.");

        // A side task leads the new lord to the tavern, where the day's tasks are posted.
        const string Lead = "Claim a chest of the day's tasks";
        var lead = game.ScrollToText(Lead, "TaskMain Panel/scrollview").Row("TaskMain Panel/Row", Lead);
        game.ScrollTo("goBtn", lead).Tap("goBtn", lead);
        game.TapText("Daily", "BuildFunction Panel").WaitFor("DailyTask Panel");
        game.Tap("DailyTask Panel/node1/boxBtn").WaitFor("BoxRewardDetail Panel");
        game.Tap("BoxRewardDetail Panel/RecRewardBtn").RewardShown();
        game.Tap("DailyTask Panel/CloseButton");
    }

    /// <summary>Draws the online gift, the day's sign-in and newcomer's gift, and buys and draws the month card.</summary>
    static void DrawTheGifts(Journey game)
    {
        game.Tap("OnLineGiftBtn").WaitFor(Centre);
        foreach (var gift in (string[])["Online Gift", "Daily Sign-in", "Newcomer Gift"])
        {
            game.Tap("getBtn", game.Row($"{Centre}/Item", gift));
            if (gift != "Online Gift")
                game.Tap("getBtn", Drawable(game));
            game.See("You Received").WaitUntil(() => !game.Has(Rewards));
            if (gift != "Online Gift")
                game.Tap("BackButton");
        }
        game.Tap($"{Centre}/Top/BackButton");

        game.TapBuilding(BuildType.WishingTree).TapText("Monthly").WaitFor("MonthCard Panel");
        game.Tap("MonthCard Panel/inputBtn").Tap("MonthCard Panel/inputBtn").See("You Received");
        game.WaitUntil(() => !game.Has(Rewards)).See("Next claim in", "MonthCard Panel");
        game.Tap("MonthCard Panel/BackButton");
    }

    /// <summary>The day of the sign-in or the newcomer's gift that may be drawn.</summary>
    static SceneObject Drawable(Journey game) =>
        game.FindAll("Grid/SignInItem")
            .Concat(game.FindAll("Grid/NewGiftItem"))
            .First(day => game.CanTap("getBtn", day));

    /// <summary>Makes the day's free wish.</summary>
    static void Wish(Journey game)
    {
        game.TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel").WaitFor("WishTree Panel");
        game.Tap("IconSpr", within: game.FindAll("WishTree Panel/WishTreeItem")[0]).RewardShown();
        game.Tap("WishTree Panel/CloseButton");
    }

    /// <summary>
    /// Follows the campaign's side task to the dungeon, wins the first section's five stages with three stars each,
    /// then sweeps the first.
    /// </summary>
    static void PlayTheCampaign(Journey game)
    {
        const string Result = "PVEStageResult Panel";
        const string Tasks = "TaskMain Panel";
        var task = game.Tap("TaskBtn")
            .ScrollToText("Win a campaign stage", $"{Tasks}/scrollview")
            .Row($"{Tasks}/Row", "Win a campaign stage");
        game.ScrollTo("goBtn", task).Tap("goBtn", task);
        game.TapText("Campaign", "BuildFunction Panel").WaitFor("PVEStageSelect Panel").EnterSection(1);
        for (var id = 1; id <= 5; id++)
        {
            game.FightStage(id).WaitFor(Result).See("Victory", Result);
            game.TapScreen(new Vector2(360, 70)).Rest();
        }
        Assert.All(Enumerable.Range(1, 5), id => Assert.Equal(3, PVEStageDataMgr.Instance.GetMissionStarData(id)));
        game.Tap(game.Stages()[0].Node).WaitFor("PVEStageDetail Panel");
        game.Tap("PVEStageDetail Panel/BatchingFightButton").Tap("BtnConfirm").WaitFor(Result).See("Sweep", Result);
        game.TapScreen(new Vector2(360, 70)).Rest().BackToCity();
    }

    /// <summary>
    /// The next morning opens the most important gift by itself, as a castle of level 3 does, and brings the sign-in's
    /// second day.
    /// </summary>
    static void SignInAgain(Journey game)
    {
        game.WaitFor("NewGiftBag Panel").See("Day 2", "NewGiftBag Panel");
        game.Tap("getBtn", Drawable(game)).See("You Received").WaitUntil(() => !game.Has(Rewards));
        game.Tap("NewGiftBag Panel/BackButton");
        game.Tap("OnLineGiftBtn").WaitFor(Centre);
        game.Tap("getBtn", game.Row($"{Centre}/Item", "Daily Sign-in")).See("Day 2", "SignInDay Panel");
        game.Tap("getBtn", Drawable(game)).See("You Received").WaitUntil(() => !game.Has(Rewards));
        Assert.Equal(2, game.OnServer(player => player.Get<Gifts>().SignedIn));
        game.Tap("BackButton").Tap($"{Centre}/Top/BackButton");
    }

    /// <summary>
    /// The day's online gifts begin again from the first, whose countdown starts at the login; the evening had left the
    /// first day's second one counting.
    /// </summary>
    static void DrawTheFirstOnlineGiftAgain(Journey game)
    {
        Assert.Equal(0, game.OnServer(player => player.Get<OnlineGift>().Drawn));
        SceneObject Online() => game.Row($"{Centre}/Item", "Online Gift");
        game.Tap("OnLineGiftBtn").WaitFor(Centre);
        Assert.False(game.CanTap("getBtn", Online()));
        game.WaitLong(() => game.CanTap("getBtn", Online()), "the day's first online gift");
        game.Tap("getBtn", Online()).See("You Received").WaitUntil(() => !game.Has(Rewards));
        Assert.Equal(1, game.OnServer(player => player.Get<OnlineGift>().Drawn));
        game.Tap($"{Centre}/Top/BackButton");
    }

    /// <summary>The month card, drawn yesterday, may be drawn again, and has a day less left.</summary>
    static void DrawTheMonthCardAgain(Journey game)
    {
        const string Card = "MonthCard Panel";
        game.TapBuilding(BuildType.WishingTree).TapText("Monthly").WaitFor(Card);
        var left = Number(game.Text($"{Card}/remainDayLbl"));
        game.Tap($"{Card}/inputBtn").See("You Received").WaitUntil(() => !game.Has(Rewards));
        Assert.Equal(left - 1, Number(game.See("Next claim in", Card).Text($"{Card}/remainDayLbl")));
        game.Tap($"{Card}/BackButton");
    }
}
