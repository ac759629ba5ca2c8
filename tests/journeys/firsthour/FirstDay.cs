using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornal.Journeys;

/// <summary>
/// A new player's first day: the first hour, then an alliance of one's own and all that the game offers a new lord,
/// by taps alone. The server is read, never arranged.
/// </summary>
public static partial class FirstDay
{
    const string AllianceName = "Evening Star";
    const string Invite = "UnionManageInviteWnd";
    const string Plan = "UnionTerritory Panel";
    const string Chat = "ChatMain Panel";
    const string Rewards = "BagCommomReward Popup";
    const int LeatherHelm = 1106101;
    const string Centre = "GiftBagMain Panel";
    const string Ranks = "RankMain Panel";
    const string Ranking = "RankDetail Panel";
    const int Granaries = 101;

    /// <summary>Plays from an empty data folder, and leaves the game running in the city. The caller disposes it.</summary>
    /// <param name="translator">The machine translation that the chat asks.</param>
    /// <param name="serverFolder">Where the server saves the world, to be kept beyond the journey; none keeps it in memory.</param>
    public static Journey Play(TranslationStandIn translator, string? serverFolder = null) =>
        Journey.Begin(game =>
        {
            game.ServerFolder = serverFolder;
            FirstHour.TheHour(
                game,
                settings =>
                    settings with
                    {
                        TranslationHost = translator.Host,
                        TranslationCertificate = translator.CertificateHash,
                    }
            );
            FoundAnAlliance(game);
            TakeInMembers(game);
            RunTheAlliance(game);
            HoldLand(game);
            ResearchTogether(game);
            ShareAndShop(game);
            HelpEachOther(game);
            Scout(game);
            WriteAndAnswer(game);
            Talk(game);
            RaiseTheLion(game);
            ReadTheRankings(game);
            ClaimTheTasks(game);
            DrawTheGifts(game);
            Wish(game);
            PlayTheCampaign(game);
            LevelTheLord(game);
            ForgeAndWear(game);
            RallyAgainstALord(game);
            JoinAnAllysRally(game);
            FirstHour.ChangeTheLanguage(game);
            var evening = LeaveForTheNight(game);
            FirstHour.ComeBack(game, UntilTomorrowMorning(game), storesKept: false);
            SignInAgain(game);
            TheMorningAfter(game, evening);
        });

    /// <summary>What the first day leaves behind, to be found again the next morning.</summary>
    sealed record Evening(int GatherReports, int DailyPoints, int FreeWishes, int Attempts, int Members);

    /// <summary>
    /// Reads the day's counts in their windows as the player left them, sends gatherers off that are still out when the
    /// game is quit, and quits.
    /// </summary>
    static Evening LeaveForTheNight(Journey game)
    {
        var points = Number(game.OpenDailyTasks().Text("DailyTask Panel/scoreLbl"));
        game.Tap("DailyTask Panel/CloseButton");
        var wishes = Number(game.OpenWishes().Text("WishTree Panel/FreeNumLabel"));
        game.Tap("WishTree Panel/CloseButton");
        var attempts = Number(game.OpenCampaign().Text("PVEStageSelect Panel/Middle/RemainNumLabel"));
        game.Tap("PVEStageSelect Panel/Top/CloseButton");
        var claims = LionClaimsLeft(game);
        Assert.True(points > 0 && attempts < Campaign.StartingAttempts, "The first day spent no points or attempts.");
        Assert.True(claims < LionFeature.FreeUsesADay, "The first day claimed none of the lion's free experience.");

        var reports = FirstHour.Unread(MailCategory.GatherReport);
        game.WaitLong(() => game.OnServer(player => player.Marches().Count == 0), "the troops", minutes: 120);
        game.GoToMap().Tap("SearchWorldBtn").Tap("FaMuChang").TapWhatIsFound().Choose("Gather").StartMarch();
        Assert.Contains(game.OnServer(player => player.Marches()), march => march.Action == MarchActionType.Collection);
        game.BackToCity();
        return new Evening(reports, points, wishes, attempts, UnionDataMgr.Instance.BasicData.info!.cur_num);
    }

    /// <summary>
    /// The next morning: the gatherers came home in the night and their report waits; the day's tasks, the free wishes,
    /// the campaign's attempts and the lion's free experience have begun again, the online gifts from the first, and the
    /// month card gives its next day; the alliance and its chat are as the world left them.
    /// </summary>
    static void TheMorningAfter(Journey game, Evening evening)
    {
        Assert.Empty(game.OnServer(player => player.Marches()));
        Assert.True(
            FirstHour.Unread(MailCategory.GatherReport) > evening.GatherReports,
            "No report of the night's gathering."
        );
        game.OpenNewestReport(MailCategory.GatherReport, "MailGather Panel").See("Resources gained");
        game.CloseReport("MailGather Panel");

        Assert.Equal(0, Number(game.OpenDailyTasks().Text("DailyTask Panel/scoreLbl")));
        game.Tap("DailyTask Panel/CloseButton");
        // The first day made one free wish.
        Assert.Equal(evening.FreeWishes + 1, Number(game.OpenWishes().Text("WishTree Panel/FreeNumLabel")));
        game.Tap("WishTree Panel/CloseButton");
        Assert.Equal(
            Campaign.StartingAttempts,
            Number(game.OpenCampaign().Text("PVEStageSelect Panel/Middle/RemainNumLabel"))
        );
        game.Tap("PVEStageSelect Panel/Top/CloseButton");
        Assert.Equal(LionFeature.FreeUsesADay, LionClaimsLeft(game));
        DrawTheFirstOnlineGiftAgain(game);
        DrawTheMonthCardAgain(game);

        var (members, said) = game.OnServer(player =>
            (
                player.Alliance()!.Members.Count,
                player.Realm.Get<ChatChannels>().History[player.Get<Lord>().AllianceId][^1].message
            )
        );
        Assert.True(members >= evening.Members, "The alliance lost members in the night.");
        game.OpenAlliance().See($"{members}/", "UnionMain Panel");
        game.Tap("UnionMain Panel/bgTex/Top/CloseButton");
        // The computer members talked last in the night, in the words of the game's texts.
        Assert.StartsWith("AllianceTalk", said, StringComparison.Ordinal);
        game.Tap("MainUI Panel/Chat").WaitFor(Chat).Tap($"{Chat}/tab2").See(UIUtil.XLAT(said), Chat);
        game.Tap($"{Chat}/CloseButton");
    }

    /// <summary>The free claims of the lion's experience left today, as the lion's window shows them.</summary>
    static int LionClaimsLeft(Journey game)
    {
        var left = Number(game.OpenLion().Text($"{LionSteps.Window}/freeDevBtn/Label"));
        game.Tap($"{LionSteps.Window}/Top/CloseButton");
        return left;
    }

    static Journey OpenDailyTasks(this Journey game) =>
        game.TapBuilding(BuildType.Tavern).TapText("Daily", "BuildFunction Panel").WaitFor("DailyTask Panel");

    static Journey OpenWishes(this Journey game) =>
        game.TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel").WaitFor("WishTree Panel");

    static Journey OpenCampaign(this Journey game) =>
        game.TapBuilding(BuildType.Prison).TapText("Campaign", "BuildFunction Panel").WaitFor("PVEStageSelect Panel");

    /// <summary>The number in a caption such as "Points: 95".</summary>
    static int Number(string text) => int.Parse(Regex.Match(text, @"\d+").Value, CultureInfo.InvariantCulture);

    /// <summary>From now to eight o'clock tomorrow.</summary>
    static TimeSpan UntilTomorrowMorning(Journey game)
    {
        var now = game.Clock.GetUtcNow();
        return now.Date.AddDays(1).AddHours(8) - now;
    }

    /// <summary>
    /// Upgrades the castle, first each building that its next level asks for, and what that asks for, as the Go
    /// buttons lead.
    /// </summary>
    static void RaiseTheCastle(Journey game, int level)
    {
        while (game.Building(BuildType.Castle).EntityVO.Level < level)
        {
            game.TapBuilding(BuildType.Castle).TapText("Upgrade");
            while (!game.CanTap("ConfirmButton") && game.Shows("Go"))
                game.TapText("Go").TapText("Upgrade");
            game.Tap("ConfirmButton");
            game.WaitLong(
                () =>
                    game.OnServer(player =>
                        player
                            .Get<City>()
                            .Buildings.All(each =>
                                each.Job is null or { IsDone: true } || each.Job.Kind != JobKind.Build
                            )
                    ),
                "the builders"
            );
        }
    }
}
