/*
 * Plays the alliance's part of one long day on a single running journey, acting through the
 * client's windows and checking the results mostly on the server. The steps build on each other:
 * founding creates the alliance that the others need, TakeInMembers leaves open the members list
 * from which RunTheAlliance starts, and the donations of ResearchTogether earn what ShareAndShop
 * spends. Place and Building serve HoldLand. Slow events, such as marches, rallies and allies'
 * deeds, are awaited by their condition with WaitLong, not by a fixed time alone.
 */
using Vornal.Map;

namespace Vornal.Journeys;

// The alliance's part of the day: founding it, members and ranks, its land, research, help and rallies.
public static partial class FirstDay
{
    static void FoundAnAlliance(Journey game)
    {
        game.Tap("UnionBtn").WaitFor("UnionSearch Panel");
        game.Tap("CreateNode/CreateBtn").WaitFor("UnionCreate Panel");
        game.Type("nameInput", AllianceName).Type("shortNameInput", "EVS").Type("announceInput", "Side by side.");
        game.Tap("bgSpr/createBtn").TapText("Confirm").WaitFor("UnionMain Panel");
        // The client's id has to match the server's, and reading the server's fails if no alliance
        // was founded there.
        Assert.Equal(UserDataMgr.Instance.UnionID, game.OnServer(player => player.Alliance()!.Id));
    }

    /// <summary>Invites two lords who have no alliance; each takes the invitation a little later.</summary>
    static void TakeInMembers(Journey game)
    {
        game.OpenManagement().Tap("UnionManage Panel/item105").WaitFor(Invite);
        // The names are read into a list at once. A lazy query would read the rows again in the
        // last loop, after the invitation window has closed.
        var lords = game.FindAll($"{Invite}/Row").Take(2).Select(row => game.Text("heroName", within: row)).ToList();
        foreach (var lord in lords)
            game.Tap("btn", within: game.Row($"{Invite}/Row", lord)).ConfirmBox().See("Invited");
        game.Tap($"{Invite}/Top/BackButton").Tap("UnionManage Panel/mainBg/Top/BackButton");

        // The lords answer only after this delay, so neither count below would be right before it.
        game.Wait(TimeSpan.FromSeconds(AllianceFeature.AnswerSeconds));
        // Three are the founder and the two lords. The server's list is checked first, then the
        // number that the client was told.
        Assert.Equal(3, game.OnServer(player => player.Alliance()!.Members.Count));
        Assert.Equal(3, UnionDataMgr.Instance.BasicData.info?.cur_num);
        game.OpenMembers();
        foreach (var lord in lords)
            game.ScrollToText(lord, "UnionMember Panel/scrollView");
    }

    /// <summary>From the members list: makes the first newcomer an officer, and lets the first rank expel members too.</summary>
    static void RunTheAlliance(Journey game)
    {
        // Both newcomers hold rank 101, so this takes one of them; the officer's rank checked
        // below is 104.
        var newcomer = game.MemberOfRank(101);
        game.TapMember(newcomer).Tap("UnionMemberSet Panel/normalPermissionBtn");
        game.Tap("UnionNormalGrade Panel/deputyLeaderBtn").See("The rank has been changed.").ConfirmBox();
        game.Dismiss().Dismiss();
        Assert.Equal(104, game.RankOf(newcomer));
        game.Tap("UnionMember Panel/Top/BackButton");

        game.OpenManagement().Tap("UnionManage Panel/item1");
        game.Tap("UnionPermission Panel/modificationBtn");
        game.Tap("r1Btn", within: game.Row("Item", "Expel members"));
        // The same button begins the editing and, tapped again, ends it: the message of the change
        // appears only after this second tap.
        game.Tap("UnionPermission Panel/modificationBtn").See("The permissions have been changed.").ConfirmBox();
        // Rights are kept by rank, and the r1 column ticked above is the one for rank 101.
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
        // Placing only puts the building on the map; a march has to build it, and level 1 tells
        // that it is done. The troops are then awaited at home so that they can march again for
        // the tower.
        game.WaitLong(() => Building(game, site)?.EntityVO.WorldProp.lv == 1, "the alliance's castle");
        game.WaitUntilHome();

        // Looks for the tower's tile on the server, nearest first: Range(3, 3) gives the rings 3,
        // 4 and 5 around the castle. The tile must have room for a building of size 2 and lie in
        // the alliance's own land, so the castle comes before the tower. First throws if no tile
        // fits.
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
        // The two are the castle and the tower.
        Assert.Equal(
            2,
            game.OnServer(player => player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).Count())
        );
    }

    /// <summary>
    /// Places a building from the alliance's plans and returns once the client shows it, so that
    /// the caller can tap its tile at once. The building's name serves as the translation key of
    /// its row and in the message of a failed wait.
    /// </summary>
    static void Place(Journey game, string building, Tile site)
    {
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan);
        game.Tap("placeBtn", within: game.Row($"{Plan}/itemBuild", UIUtil.XLAT(building))).WaitFor("Place Panel");
        // The map is panned to one step beyond the site on both axes, yet the building is then
        // expected with its position at the site itself.
        game.PanToTile(site.Offset(1, 1)).Tap("Place Panel/ButtonPlace");
        game.WaitUntil(() => Building(game, site) != null, $"the {building} on the map");
    }

    /// <summary>
    /// Finds the alliance building whose position is exactly this tile, or null while the client
    /// has none there. Callers use it in waits: not null means placed, and level 1 means built.
    /// </summary>
    static UnionBuildingEntity? Building(Journey game, Tile site) =>
        MapEntityMgr
            .Instance.GetUnionBuildingEntityList()
            .FirstOrDefault(building => building.EntityVO.TilePosition == site.ToVector());

    /// <summary>Donates food to the granaries until the donations cool down.</summary>
    static void ResearchTogether(Journey game)
    {
        game.OpenAllianceResearch().TapAllianceTech(Granaries).WaitFor(AllianceResearchSteps.Donate);
        // The client's own flag ends the loop, so it needs no count of donations; each one has to
        // bring the cooldown nearer.
        while (UnionDataMgr.Instance.TechDataMgr.CanDonate)
            game.DonateWith(1);
        // A technology that nobody has donated to has no entry, and the comparison with null is
        // false, so the check fails in that case too.
        Assert.True(game.OnServer(player => player.AllianceResearch().Techs.GetValueOrDefault(Granaries)?.Exp > 0));
        game.Dismiss().Tap($"{AllianceResearchSteps.Tree}/Top/CloseButton").BackToCity();
    }

    /// <summary>
    /// Claims a share of a gift that an ally opened, stocks the alliance's shop with the honour that the donations
    /// earned, and buys from it with the player's own.
    /// </summary>
    static void ShareAndShop(Journey game)
    {
        const string Gifts = "UnionGift Panel";
        const string Shop = "UnionShop Panel";
        const string Popup = "UnionBuyItem Popup";
        var shares = UnionGiftDataCenter.Instance;
        // An ally's gift is there once the union's count passes the personal one: with 2 and 2 the
        // wait goes on, with 3 and 2 it ends.
        game.WaitLong(() => shares.GetUnionGiftNum() > shares.GetPersonalGiftNum(), "an ally's gift", minutes: 30);
        var gold = UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold);
        game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor(Gifts).Tap($"{Gifts}/Toggle/UnionGiftBtn");
        // Takes a gift that is on screen and still waiting to be received; rows that are inactive
        // or in another state are passed over.
        var gift = game.FindAll("UnionGiftItem")
            .First(row => row.ActiveInTree && row.Require<UnionGiftItems>().giftItemState == UnionGiftState.Receive);
        game.Tap("receiveRewardBtn", within: gift).WaitFor(Rewards);
        // The popup has to be gone before the gold is compared and the window behind it is tapped.
        game.WaitUntil(() => !game.Has(Rewards), "the share to fly off");
        Assert.True(UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold) > gold, "The ally's gift gave no gold.");
        game.Tap($"{Gifts}/Top/BackButton");

        // The donations earned the alliance its honour and the player a score of its own.
        var name = UIUtil.XLAT("SpeedUpBuildLong");
        // The object is kept to be read again later, while the next line copies its two numbers as
        // they stand now. The checks after each purchase compare the one with the other.
        var scores = UnionDataMgr.Instance.BasicData;
        var (honour, score) = (scores.UnionScore, scores.PlayerScore);
        // The right tab stocks the shop from the alliance's honour, and the left one sells from
        // that stock for the player's score, so the stocking has to come first.
        game.Tap("UnionMain Panel/unionShop").WaitFor(Shop).Tap($"{Shop}/Toggle/rightTab");
        game.ScrollToText(name, $"{Shop}/scrollView");
        game.Tap("BuyButton", within: game.Row("UnionShopItem", name)).WaitFor(Popup);
        game.Tap($"{Popup}/buyBtn").See("bought");
        Assert.True(scores.UnionScore < honour, "Stocking the shop took none of the alliance's honour.");

        game.Tap($"{Shop}/Toggle/leftTab");
        game.ScrollToText(name, $"{Shop}/scrollView");
        var good = game.Row("UnionShopItem", name);
        // The row's index counts within the list that the shop shows at present, so it is resolved
        // while the left tab is open. The item id it leads to lets the server count what the
        // player holds.
        var itemId = UnionShopMediator.Instance.GetCurLDH().GetDataByIndex(good.Require<UnionShopItem>().Index)!.itemId;
        var held = game.OnServer(player => player.Use<ItemFeature>().Count(player, itemId));
        game.Tap("BuyButton", within: good).WaitFor(Popup);
        game.Tap($"{Popup}/buyBtn").See("bought");
        Assert.True(scores.PlayerScore < score, "The purchase took none of the player's score.");
        // Exactly one more must be held, so a purchase delivered twice fails as well as one that
        // never arrived.
        Assert.Equal(held + 1, game.OnServer(player => player.Use<ItemFeature>().Count(player, itemId)));
        game.Tap($"{Shop}/Top/CloseButton").WaitFor("MainUI Panel");
    }

    /// <summary>Asks the alliance to help the university's upgrade along, and helps what the allies have asked for.</summary>
    static void HelpEachOther(Journey game)
    {
        // The upgrade has to be running before help can be asked for, and the bubble over the
        // building tells when that is possible. The next tap on the building then asks, where it
        // would otherwise open the ring.
        game.TapBuilding(BuildType.University).TapText("Upgrade").Tap("ConfirmButton");
        var university = game.Building(BuildType.University);
        game.WaitUntil(() => university.Help!.CheckBuildApplyHelp(), "the university's bubble");
        game.TapBuilding(BuildType.University).See("You have asked your alliance for help");
        // The end of the job is noted before an ally's help can shorten it.
        var end = game.OnServer(player => player.Building(BuildType.University).Job!.End);
        game.Wait(TimeSpan.FromSeconds(AllianceHelpFeature.ComputerHelpSeconds + 1));
        // A job that is already finished is gone and counts as 0, which is also earlier than the
        // noted end.
        Assert.True(game.OnServer(player => player.Building(BuildType.University).Job?.End ?? 0) < end);

        game.WaitLong(() => UnionHelpDataMgr.Instance.helpInfoDic.Count > 0, "an ally asking for help");
        // The main screen's alliance button says that an ally asks.
        game.See($"{UnionHelpDataMgr.Instance.helpInfoDic.Count}", "MainUI Panel/UnionBtn/NumBg");
        game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor("UnionHelp Panel");
        game.Tap("UnionHelp Panel/allHelpBtn").See("You helped your allies");
        Assert.Empty(UnionHelpDataMgr.Instance.helpInfoDic);
        game.Tap("UnionHelp Panel/Top/BackButton").Tap("UnionMain Panel/bgTex/Top/CloseButton");
    }

    /// <summary>
    /// Raises the castle to the level that opens the war hall, builds it, and leads a rally of the alliance against the
    /// nearest lord of another alliance whose castle may be rallied against; reads the report.
    /// </summary>
    static void RallyAgainstALord(Journey game)
    {
        RaiseTheCastle(game, 6);
        // Picks the first of the slots 101 to 112 that no building stands on, and throws if they
        // are all taken.
        var plot = game.OnServer(player =>
            Enumerable.Range(101, 12).First(slot => player.Get<City>().Buildings.All(each => each.Slot != slot))
        );
        game.Construct(plot, "war-lobby").WaitForJob(BuildType.WarLobby);

        // The order of the conditions matters: the kind and the owner are checked before the
        // castle's row and the owner's lord are looked up. The "is var" part matches whatever it
        // gets and only names the other alliance's id for the two checks after it. If no castle
        // qualifies, taking the first result throws.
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
        // Counted before the rally sets out, so that its report shows as a rise, whatever was
        // unread already.
        var reports = FirstHour.Unread(MailCategory.BattleReport);
        game.GoToMap().TypeTheWayTo(target).TapTile(target).Choose(UIUtil.XLAT("Button6")).WaitFor("MassSetTime Panel");
        game.TapText($"5 {UIUtil.XLAT("Minutes")}", within: "MassSetTime Panel").Tap("MassSetTime Panel/btn");
        game.WaitFor(MarchWindowSteps.Window).StartMarch();
        var rally = game.OnServer(player =>
            player.Realm.Get<Rallies>().All.Single(each => each.LauncherId == player.Id)
        );

        // The rally gathers for 5 minutes, or 300 seconds. After 240 it has not left yet, and the
        // allies have had time to join the player who leads it.
        game.Wait(TimeSpan.FromSeconds(240));
        Assert.True(game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)!.Members.Count) > 1);
        game.WaitLong(
            () => game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id) == null),
            "the rally",
            minutes: 120
        );
        // The rally's end and the troops' return are separate waits: the rally can be gone from
        // the server while its soldiers are still marching home.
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
        // Asks the server afresh on each call for a rally of the player's alliance that is still
        // gathering and that the player has not joined. Null means that there is none at the
        // moment.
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
        // Joining is checked while the rally still exists; once it is over, Find returns null and
        // this could no longer be told.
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
        // The player's own name shows that the march was counted in the battle, and more than one
        // unit shows that the host is listed by member, not as a single sum.
        Assert.Contains(UserDataMgr.Instance.UserName, units);
        Assert.True(units.Count > 1, "The details show one unit for a rally's host.");
        game.Tap($"{Details}/BackButton").WaitFor(Report);
        game.CloseReport(Report);
    }
}
