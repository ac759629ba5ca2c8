using System.Globalization;
using System.Text.RegularExpressions;
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PVEStage;

namespace Vornal.Journeys;

/// <summary>
/// A new player's first day: the first hour, then an alliance of one's own and all that the game offers a new lord,
/// by taps alone. The server is read, never arranged.
/// </summary>
public static class FirstDay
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
        Assert.True(points > 0 && attempts < Campaign.StartingAttempts, "The first day spent no points or attempts.");

        var reports = FirstHour.Unread(MailCategory.GatherReport);
        game.WaitLong(() => game.OnServer(player => player.Marches().Count == 0), "the troops", minutes: 120);
        game.GoToMap().Tap("SearchWorldBtn").Tap("FaMuChang").TapWhatIsFound().Choose("Gather").StartMarch();
        Assert.Contains(game.OnServer(player => player.Marches()), march => march.Action == MarchActionType.Collection);
        game.BackToCity();
        return new Evening(reports, points, wishes, attempts, UnionDataMgr.Instance.BasicData.info!.cur_num);
    }

    /// <summary>
    /// The next morning: the gatherers came home in the night and their report waits; the day's tasks, the free wishes
    /// and the campaign's attempts have begun again; the alliance and its chat are as the world left them.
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

    static void FoundAnAlliance(Journey game)
    {
        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        game.Tap("CreateNode/CreateBtn").WaitFor("UnionCreate Panel");
        game.Type("nameInput", AllianceName).Type("shortNameInput", "EVS").Type("announceInput", "Side by side.");
        game.Tap("bgSpr/createBtn").TapText("Confirm").WaitFor("UnionMain Panel");
        Assert.Equal(UserDataMgr.Instance.UnionID, game.OnServer(player => player.Alliance()!.Id));
    }

    /// <summary>Invites two lords who have no alliance; each takes the invitation a little later.</summary>
    static void TakeInMembers(Journey game)
    {
        game.OpenManagement().Tap("UnionManage Panel/item105").WaitFor(Invite);
        var lords = game.FindAll($"{Invite}/Row").Take(2).Select(row => game.Text("heroName", within: row)).ToList();
        foreach (var lord in lords)
            game.Tap("btn", within: game.Row($"{Invite}/Row", lord)).ConfirmBox().See("Invited");
        game.Tap($"{Invite}/Top/BackButton").Tap("UnionManage Panel/mainBg/Top/BackButton");

        game.Wait(TimeSpan.FromSeconds(AllianceFeature.AnswerSeconds));
        Assert.Equal(3, game.OnServer(player => player.Alliance()!.Members.Count));
        Assert.Equal(3, UnionDataMgr.Instance.BasicData.info?.cur_num);
        game.OpenMembers();
        foreach (var lord in lords)
            game.ScrollToText(lord, "UnionMember Panel/scrollView");
    }

    /// <summary>From the members list: makes the first newcomer an officer, and lets the first rank expel members too.</summary>
    static void RunTheAlliance(Journey game)
    {
        var newcomer = game.MemberOfRank(101);
        game.TapMember(newcomer).Tap("UnionMemberSet Panel/normalPermissionBtn");
        game.Tap("UnionNormalGrade Panel/deputyLeaderBtn").See("The rank has been changed.").ConfirmBox();
        game.Dismiss().Dismiss();
        Assert.Equal(104, game.RankOf(newcomer));
        game.Tap("UnionMember Panel/Top/BackButton");

        game.OpenManagement().Tap("UnionManage Panel/item1");
        game.Tap("UnionPermission Panel/modificationBtn");
        game.Tap("r1Btn", within: game.Row("Item", "Expel members"));
        game.Tap("UnionPermission Panel/modificationBtn").See("The permissions have been changed.").ConfirmBox();
        Assert.Contains(AllianceFeature.Expel, game.OnServer(player => player.Alliance()!.Rights[101]));
        game.Tap("UnionManage Panel/mainBg/Top/BackButton");
        game.Tap("UnionMain Panel/bgTex/Top/CloseButton").WaitFor("MainUI Panel");
    }

    /// <summary>Places the alliance's castle beside the own one, builds it with a march, then a tower in its land.</summary>
    static void HoldLand(Journey game)
    {
        var site = game.FreeTile(6, 4, size: 2, margin: 2);
        Place(game, "UnionCastle", site);
        game.TapTile(site).Choose(UIUtil.XLAT("Button23")).WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitLong(() => Building(game, site)?.EntityVO.WorldProp.lv == 1, "the alliance's castle");
        game.WaitUntilHome();

        var tower = game.OnServer(player =>
        {
            var (world, territory) = (player.Use<WorldFeature>(), player.Use<TerritoryFeature>());
            return Enumerable
                .Range(3, 3)
                .SelectMany(site.Offset(1, 1).Ring)
                .First(tile => world.IsFree(tile, 2) && territory.IsInLand(player.Get<Lord>().AllianceId, tile));
        });
        Place(game, "UnionTower", tower);
        game.TapTile(tower).Choose(UIUtil.XLAT("Button23")).WaitFor(MarchWindowSteps.Window).StartMarch();
        game.WaitLong(() => Building(game, tower)?.EntityVO.WorldProp.lv == 1, "the tower");
        game.WaitUntilHome();
        Assert.Equal(
            2,
            game.OnServer(player => player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).Count())
        );
    }

    static void Place(Journey game, string building, Tile site)
    {
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan);
        game.Tap("placeBtn", within: game.Row($"{Plan}/itemBuild", UIUtil.XLAT(building))).WaitFor("Place Panel");
        game.PanToTile(site.Offset(1, 1)).Tap("Place Panel/ButtonPlace");
        game.WaitUntil(() => Building(game, site) != null, $"the {building} on the map");
    }

    static UnionBuildingEntity? Building(Journey game, Tile site) =>
        MapEntityMgr
            .Instance.GetUnionBuildingEntityList()
            .FirstOrDefault(building => building.EntityVO.TilePosition == site.ToVector());

    /// <summary>Donates food to the granaries until the donations cool down.</summary>
    static void ResearchTogether(Journey game)
    {
        game.OpenAllianceResearch().TapAllianceTech(Granaries).WaitFor(AllianceResearchSteps.Donate);
        while (UnionDataMgr.Instance.TechDataMgr.CanDonate)
            game.DonateWith(1);
        Assert.True(game.OnServer(player => player.AllianceResearch().Techs.GetValueOrDefault(Granaries)?.Exp > 0));
        game.Dismiss().Tap($"{AllianceResearchSteps.Tree}/Top/CloseButton").BackToCity();
    }

    /// <summary>Asks the alliance to help the university's upgrade along, and helps what the allies have asked for.</summary>
    static void HelpEachOther(Journey game)
    {
        game.TapBuilding(BuildType.University).TapText("Upgrade").Tap("ConfirmButton");
        var university = game.Building(BuildType.University);
        game.WaitUntil(() => university.Help!.CheckBuildApplyHelp(), "the university's bubble");
        game.TapBuilding(BuildType.University).See("You have asked your alliance for help");
        var end = game.OnServer(player => player.Building(BuildType.University).Job!.End);
        game.Wait(TimeSpan.FromSeconds(AllianceHelpFeature.ComputerHelpSeconds + 1));
        Assert.True(game.OnServer(player => player.Building(BuildType.University).Job?.End ?? 0) < end);

        game.WaitLong(() => UnionHelpDataMgr.Instance.helpInfoDic.Count > 0, "an ally asking for help");
        // The main screen's alliance button says that an ally asks.
        game.See($"{UnionHelpDataMgr.Instance.helpInfoDic.Count}", "MainUI Panel/UnionBtn/NumBg");
        game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor("UnionHelp Panel");
        game.Tap("UnionHelp Panel/allHelpBtn").See("You helped your allies");
        Assert.Empty(UnionHelpDataMgr.Instance.helpInfoDic);
        game.Tap("UnionHelp Panel/Top/BackButton").Tap("UnionMain Panel/bgTex/Top/CloseButton");
    }

    /// <summary>Scouts the nearest lord of another alliance and reads what the scouts saw.</summary>
    static void Scout(Journey game)
    {
        game.GoToMap();
        game.TapTile(game.NearestRival(weaker: false)).Choose("Scout").WaitUntilHome();
        game.OpenNewestReport(MailCategory.BattleReport, "MailSeeSuccess Panel").See("Scouting succeeded");
        game.CloseReport("MailSeeSuccess Panel");
        game.BackToCity();
    }

    /// <summary>Writes to the officer, who answers a little later, and answers that.</summary>
    static void WriteAndAnswer(Journey game)
    {
        var officer = game.MemberOfRank(104);
        game.Tap("MainUI Panel/MailBtn").Tap("MailMain Panel/writeBtn").WaitFor("MailWrite Panel");
        game.Type("MailWrite Panel/receiverInput", officer).Type("MailWrite Panel/contentInput", "Shall we march?");
        game.Tap("MailWrite Panel/sendBtn");
        game.Wait(TimeSpan.FromSeconds(MailFeature.AnswerSeconds));

        game.Tap("MailMain Panel/cate1").Tap(game.FindAll("MailEntry Panel/Row")[0]).WaitFor("MailPlayerDialog Panel");
        game.See(officer);
        game.Tap("MailPlayerDialog Panel/replyBtn").WaitFor("MailWrite Panel");
        game.Type("MailWrite Panel/contentInput", "At dawn, then.").Tap("MailWrite Panel/sendBtn").SeeTip("MailSys01");
        game.Tap("MailPlayerDialog Panel/BackButton");
        Assert.Contains(game.OnServer(player => player.Get<Mailbox>().Mails), mail => mail.from_user == officer);
        game.Tap("MailEntry Panel/CloseButton");
    }

    /// <summary>Speaks in the kingdom and in the alliance, and has the chat translated.</summary>
    static void Talk(Journey game)
    {
        game.Tap("MainUI Panel/Chat").WaitFor(Chat);
        game.Type($"{Chat}/input", "Good morning, kingdom.").Tap($"{Chat}/sendBtn");
        game.Tap($"{Chat}/tab2").Type($"{Chat}/input", "Ready for the rally.").Tap($"{Chat}/sendBtn");
        var said = game.OnServer(player => player.Realm.Get<ChatChannels>().History);
        Assert.Contains(said[0], message => message.message == "good morning, kingdom.");
        Assert.Contains(said[UserDataMgr.Instance.UnionID], message => message.message == "ready for the rally.");

        game.Tap($"{Chat}/tab1").Tap($"{Chat}/translateBtn");
        var mark = $"[{MachineTranslator.GetLanguagePrefix(ChatMgr.GetTargetLan())}]";
        game.WaitUntil(
            () => game.Texts(Chat).Any(text => text.StartsWith(mark, StringComparison.Ordinal)),
            "a translation"
        );
        game.Tap($"{Chat}/CloseButton");
    }

    /// <summary>Claims the lion's free experience until it rises a level, and gives it another character for gold.</summary>
    static void RaiseTheLion(Journey game)
    {
        const string Lion = LionSteps.Window;
        game.OpenLion();
        while (!game.Has("LionUpgradePrompt Popup"))
            game.Tap($"{Lion}/freeDevBtn");
        game.Tap("LionUpgradePrompt Popup/getBtn");
        Assert.Equal(2, game.OnServer(player => player.Get<Lion>().Level));

        var other = game.OnServer(player => player.Get<Lion>().Character) == 204 ? 205 : 204;
        game.Tap($"{Lion}/typeGrid/Tab{other % 10}").Tap($"{Lion}/switches/Switch{other % 10}");
        game.WaitFor("UseItemSubEnsurePopup").Tap("UseItemSubEnsurePopup/ensureBtnGold");
        Assert.Equal(other, game.OnServer(player => player.Get<Lion>().Character));
        Assert.Equal(LionDataCenter.Instance.textureDic[other].Name, game.Find("CityLion").Require<Skin>().Current);
        game.Tap($"{Lion}/Top/CloseButton");
    }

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

    /// <summary>Buys the lord a pack of experience from the experience bar, rises, and studies the first talent.</summary>
    static void LevelTheLord(Journey game)
    {
        const string Lord = "LordDetail Panel";
        const string Trees = "LordTalent Panel";
        // The tasks claimed by now bring the lord its first levels; the pack is bought for more.
        Assert.True(game.OnServer(player => player.Get<Lord>().Level) > 1, "The day's tasks left the lord at level 1.");
        game.Tap("MainUI Panel/HeadBtn").Tap($"{Lord}/Exp/add").WaitFor("QuickBuyAndUse Panel");
        game.Tap("LordExpPack2000/BtnBuyUse").Tap("ShopBuyItem Panel/BuyButton");
        game.Tap("LordExpPack2000/BtnUse").Tap("BagUseItem Panel/useBtn").WaitFor("UpgradePrompt Panel");
        while (game.Has("UpgradePrompt Panel"))
            game.Tap("UpgradePrompt Panel/getBtn");
        Assert.True(game.OnServer(player => player.Get<Lord>().Level) > 1);
        game.Tap("QuickBuyAndUse Panel/Close");

        game.Tap($"{Lord}/SkillBtn").WaitFor(Trees);
        game.Tap($"{Trees}/{LordTalentItem.NodeName(101)}").WaitFor("LordTalentDetail Panel");
        game.Tap("LordTalentDetail Panel/StudyButton");
        Assert.Equal(1, game.OnServer(player => player.Get<Talents>().Group(1).Levels.GetValueOrDefault(101)));
        game.Dismiss().Tap($"{Trees}/CloseButton");
    }

    /// <summary>
    /// Raises the castle to the level that opens the smithy, builds it, buys the materials of a leather helm that are
    /// missing, forges the helm and wears it.
    /// </summary>
    static void ForgeAndWear(Journey game)
    {
        const string Forge = ForgeSteps.Forge;
        const string Materials = ForgeSteps.Materials;
        RaiseTheCastle(game, 4);
        var plot = game.OnServer(player =>
            Enumerable.Range(101, 12).First(slot => player.Get<City>().Buildings.All(each => each.Slot != slot))
        );
        game.Construct(plot, "smithy").WaitForJob(BuildType.Smithy);

        var card = ForgeSteps.Recipe("TouKui", LeatherHelm);
        game.OpenForge().Tap($"{card}/ItemUpper/BtnWear").WaitFor(Materials);
        foreach (var material in (string[])["Depend_1", "Depend_2"])
        {
            while (!game.CanTap($"{Materials}/BtnForging") && game.Has($"{Materials}/{material}"))
            {
                game.Tap($"{Materials}/{material}");
                if (!game.CanTap($"{Materials}/BtnGain"))
                    break;
                game.Tap($"{Materials}/BtnGain").Tap("ShopBuyItem Panel/BuyButton");
            }
        }
        game.Tap($"{Materials}/BtnForging").See("Forging", Forge);
        game.WaitLong(() => game.Shows("Completed"), "the forge");
        game.Tap($"{Forge}/ForgeInfo/BtnCollect");
        Assert.Equal(1, game.PiecesOf(LeatherHelm));
        game.Tap($"{Forge}/BackButton");

        var piece = EquipDataMgr.Instance.GetEquipsByCfgID(LeatherHelm).Single().ser_id;
        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/TouKui").WaitFor(ForgeSteps.Equipment);
        game.Tap($"{ForgeSteps.Equipment}/upper_{piece}/ItemUpper/BtnWear").See("Leather Helm", ForgeSteps.Equipment);
        Assert.Equal(
            LeatherHelm,
            game.OnServer(player => player.Use<EquipmentFeature>().WornBy(player)).Single().cfg_id
        );
        game.Tap($"{ForgeSteps.Equipment}/BackButton").Tap("LordDetail Panel/CloseButton");
    }

    /// <summary>
    /// Raises the castle to the level that opens the war hall, builds it, and leads a rally of the alliance against the
    /// nearest lord of another alliance whose castle may be rallied against; reads the report.
    /// </summary>
    static void RallyAgainstALord(Journey game)
    {
        RaiseTheCastle(game, 6);
        var plot = game.OnServer(player =>
            Enumerable.Range(101, 12).First(slot => player.Get<City>().Buildings.All(each => each.Slot != slot))
        );
        game.Construct(plot, "war-lobby").WaitForJob(BuildType.WarLobby);

        var target = game.OnServer(player =>
        {
            var (world, home) = (player.Use<WorldFeature>(), player.Castle().Tile);
            var alliance = player.Get<Lord>().AllianceId;
            return world
                .Nearest(
                    home,
                    thing =>
                        world.KindOf(thing) == MapKind.Castle
                        && thing.OwnerId != 0
                        && world.RowOf(thing).lv >= RallyFeature.LowestCastleTarget
                        && player.Realm.Player(thing.OwnerId).Get<Lord>().AllianceId is var other
                        && other != 0
                        && other != alliance,
                    1
                )[0]
                .Tile;
        });
        var reports = FirstHour.Unread(MailCategory.BattleReport);
        game.GoToMap().JumpTo(target).TapTile(target).Choose(UIUtil.XLAT("Button6")).WaitFor("MassSetTime Panel");
        game.TapText($"5 {UIUtil.XLAT("Minutes")}", within: "MassSetTime Panel").Tap("MassSetTime Panel/btn");
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        var rally = game.OnServer(player =>
            player.Realm.Get<Rallies>().All.Single(each => each.LauncherId == player.Id)
        );

        game.Wait(TimeSpan.FromSeconds(240));
        Assert.True(game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)!.Members.Count) > 1);
        game.WaitLong(
            () => game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id) == null),
            "the rally",
            minutes: 120
        );
        game.WaitLong(() => game.OnServer(player => player.Marches().Count == 0), "the troops", minutes: 120);
        Assert.True(FirstHour.Unread(MailCategory.BattleReport) > reports, "No report of the rally came.");
        game.OpenNewestReport(MailCategory.BattleReport, "MailFightReport Panel2");
        game.CloseReport("MailFightReport Panel2").BackToCity();
    }

    /// <summary>
    /// Joins the next rally that a computer member leads, from the war list, with all the soldiers that the march window
    /// offers; reads its report, whose details show each member's part of the host.
    /// </summary>
    static void JoinAnAllysRally(Journey game)
    {
        const string Report = "MailFightReport Panel2";
        const string Details = "MailFightDetail Panel";
        Rally? Gathering() =>
            game.OnServer(player =>
                player
                    .Realm.Get<Rallies>()
                    .All.FirstOrDefault(rally =>
                        rally.AllianceId == player.Get<Lord>().AllianceId
                        && !rally.IsMarching
                        && rally.MemberOf(player.Id) == null
                    )
            );
        game.WaitLong(() => Gathering() != null, "an ally's rally", minutes: 60);
        var rally = Gathering()!;
        var reports = FirstHour.Unread(MailCategory.BattleReport);
        game.OpenWarDetail(rally.Id).ScrollTo("MassDetail Panel/addBtn").Tap("MassDetail Panel/addBtn");
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        Assert.NotNull(game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)?.MemberOf(player.Id)));
        game.WaitLong(
            () => game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id) == null),
            "the ally's rally",
            minutes: 120
        );
        Assert.True(FirstHour.Unread(MailCategory.BattleReport) > reports, "No report of the ally's rally came.");
        game.OpenNewestReport(MailCategory.BattleReport, Report);
        game.ScrollTo($"{Report}/detailBtn").Tap($"{Report}/detailBtn").WaitFor(Details);
        var units = game.FindAll($"{Details}/selfTeam/table/MailFightDetailUnitPart")
            .Select(unit => game.Text("unitName", unit))
            .ToList();
        Assert.Contains(UserDataMgr.Instance.UserName, units);
        Assert.True(units.Count > 1, "The details show one unit for a rally's host.");
        game.Tap($"{Details}/BackButton").WaitFor(Report);
        game.CloseReport(Report);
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
