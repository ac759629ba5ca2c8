/*
 * Plays marches to their end and checks the report that each leaves in the mail. A test arranges
 * troops and targets on the server, sends the march through the map's windows or has a neighbour
 * send one, waits for its end, and opens the newest report of the category. Expected texts are
 * built from the game's own tables, language entries and number formats, while amounts come from
 * the arrangement or from a reading taken before the march. Other tests send alliance notices
 * directly, with no march behind them.
 */
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>Each fight, hunt, scouting and gathering ends in its report, which the player opens from the mail.</summary>
public class ReportJourneys
{
    /// <summary>
    /// The names serve twice: as the window that opening a report must bring up, and as the root of
    /// the paths to the nodes inside it.
    /// </summary>
    const string Hunt = "MailMonster Panel";
    const string Battle = "MailFightReport Panel2";
    const string Details = "MailFightDetail Panel";
    const string Scouting = "MailSeeSuccess Panel";
    const string Scouted = "MailBeSee Panel";
    const string Gathering = "MailGather Panel";
    const string Notice = "MailParamsReport Panel";

    /// <summary>
    /// Against the same wolves of level 1, 320 infantry win and 20 lose, so one body covers both
    /// outcomes.
    /// </summary>
    [Theory]
    [InlineData(320, true)]
    [InlineData(20, false)]
    public void A_hunt_ends_in_its_report_with_the_spoils_of_a_first_kill_or_none(int soldiers, bool isWon)
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, soldiers)).GoToMap();
        // The placed target is kept because its tile is where the march goes and its ConfigId
        // later leads to the name that the report should print.
        var wolves = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1)));
        game.PlanHunt(wolves).StartMarch().WaitUntilHome();

        game.OpenNewestReport(MailCategory.NpcReport, Hunt).Picture(isWon ? "first kill" : "defeat");
        game.See(isWon ? "Victory" : "Defeat");
        var row = TableDataMgr.GetTable<WorldTable>().GetData(wolves.ConfigId)!;
        Assert.Equal($"{UIUtil.XLAT(row.Name)} Lv.1", game.Text($"{Hunt}/btb_name/centerLab"));
        Assert.Contains(
            UIUtil.Format("{0}:{1}", UIUtil.XLAT("Total number of soldiers"), soldiers),
            game.Texts($"{Hunt}/detailNode")
        );
        // Both the mark of a first kill and the block of spoils hang on the victory; a defeat must
        // show neither.
        Assert.Equal(isWon, game.Has($"{Hunt}/result/firstSpr"));
        Assert.Equal(isWon, game.Has($"{Hunt}/MailPropGainPart"));
        // A defeat has no cells, so taking the first one would throw there.
        if (isWon)
        {
            // The war chest of the first kill leads the spoils, marked.
            var cells = game.FindAll($"{Hunt}/MailPropGainPart/grid/BlockItem");
            Assert.True(game.Has("firstKillTag", cells[0]));
            Assert.All(cells.Skip(1), cell => Assert.False(game.Has("firstKillTag", cell)));
        }
        game.CloseReport(Hunt);
    }

    [Fact]
    public void A_raid_ends_in_its_report_which_shows_its_details_shares_once_and_leads_to_the_castle()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 1000)).GoToMap();
        // The neighbour's castle and name are read before the raid, to be compared with what the
        // report says of the defender.
        var (castle, lord) = game.OnServer(player =>
            (player.Neighbour().Castle(), player.Neighbour().Get<Lord>().Name)
        );
        game.PlanRaid(castle).StartMarch().WaitUntilHome();

        game.OpenNewestReport(MailCategory.BattleReport, Battle).Picture("raid");
        game.See("City Stormed");
        var commanders = game.FindAll($"{Battle}/MailFightMainActors/FightActor");
        // The player attacks here, and stands on the left with the raided lord on the right. The
        // defence test below shows that the left side belongs to the reader and not to the
        // attacker.
        Assert.Equal((Lord.UserName, lord), (game.Text("name", commanders[0]), game.Text("name", commanders[1])));
        // A commander's power is printed in plain digits, a thousand and more without a separator.
        Assert.Matches(@"^\d{4,}$", game.Text("power", commanders[0]));
        Assert.Equal(UIUtil.XLAT("Attack", isUpper: true), game.Text("MailFightTotalWave/head/leftLab"));
        Assert.Equal(DataUtil.NumberFormat(1000), game.Text("MailFightTotalWave/grid/waveItem/left"));
        game.ScrollTo($"{Battle}/MailResGainPart").See("Resource changes").See("Food");
        // The lion that rode with the raid, and the one that stayed in the castle.
        var (own, theirs) = game.OnServer(player => (player.Get<Lion>(), player.Neighbour().Get<Lion>()));
        // The lions' block lies further down the report, so it is scrolled to before it is
        // pictured and searched. The rows come in the order of the commanders, the player's lion
        // first.
        var lions = game.ScrollTo($"{Battle}/MailFightLions")
            .Picture("lions")
            .FindAll($"{Battle}/MailFightLions/FightLion");
        Assert.Equal([own.Name, theirs.Name], lions.Select(lion => game.Text("name", lion)));
        Assert.Equal($"LV:{theirs.Level}", game.Text("lv", lions[1]));
        game.ScrollTo($"{Battle}/detailBtn").See("Battle Details");

        game.Tap($"{Battle}/detailBtn").WaitFor(Details).Picture("details");
        Assert.Equal(UIUtil.XLAT("Attack"), game.Text($"{Details}/selfTeam/head/teamLab"));
        Assert.Equal(UIUtil.XLAT("Defend"), game.Text($"{Details}/enemyTeam/head/teamLab"));
        // Of the one unit that is the whole of each side, the wounded and the survivors are all who rode out.
        var counts = game.Find($"{Details}/selfTeam/table/MailFightDetailUnitPart/itemGrid/item/gridLab")
            .Children.Select(number =>
                int.Parse(number.Require<Label>().Text, System.Globalization.CultureInfo.InvariantCulture)
            )
            .ToArray();
        // The third and fourth numbers are the wounded and the survivors, which together must make
        // up the 1000 sent. Parsing accepts plain digits only, so a label with a thousands
        // separator would throw before this line.
        Assert.Equal(1000, counts[2] + counts[3]);
        game.Tap($"{Details}/BackButton").WaitFor(Battle);

        game.Tap($"{Battle}/shareBtn").SeeTip("Share_Complete_Tips");
        // Once shared, the button takes no second tap, which keeps a report from being shared
        // twice.
        Assert.False(game.CanTap($"{Battle}/shareBtn"));
        // The shared report must be the newest line of the chat queue now selected. An empty queue
        // yields null here, which fails the comparison instead of throwing.
        Assert.Equal(111, ChatDataCenter.Instance.GetCurChatQueue().GetLast()?.packData.type);

        // The window was scrolled down to its buttons, so it goes back up to the commanders before
        // the defender's position is tapped. That tap has to close the report and bring the map to
        // the castle, where the lord's name is seen.
        game.ScrollTo($"{Battle}/MailFightMainActors")
            .Tap("posLabel", commanders[1])
            .WaitForScene(SceneType.Map)
            .Rest();
        Assert.False(game.Has(Battle));
        game.See(lord);
    }

    [Fact]
    public void A_defence_puts_the_defender_on_the_left()
    {
        // 2000 defenders against the 50 raiders sent below make the outcome certain enough for the
        // report to be a city held.
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 2000));
        var raider = game.OnServer(player => player.Neighbour().Get<Lord>().Name);
        game.Arrange(player => player.Neighbour().SendMarch(MarchActionType.Attack, player.Castle().Tile, 50));
        // The march is the neighbour's, so the test waits for the unread report rather than for
        // troops of its own to come home.
        game.WaitForUnread(MailCategory.BattleReport, "the report", 600);

        game.OpenNewestReport(MailCategory.BattleReport, Battle).Picture("defence");
        game.See("City Held");
        var commanders = game.FindAll($"{Battle}/MailFightMainActors/FightActor");
        // The sides are turned round from the raid: the player defends and still stands on the
        // left, so the raider's 50 are looked for on the right.
        Assert.Equal((Lord.UserName, raider), (game.Text("name", commanders[0]), game.Text("name", commanders[1])));
        Assert.Equal(UIUtil.XLAT("Defend", isUpper: true), game.Text("MailFightTotalWave/head/leftLab"));
        Assert.Equal(DataUtil.NumberFormat(50), game.Text("MailFightTotalWave/grid/waveItem/right"));
    }

    [Fact]
    public void A_scouting_ends_in_its_report_and_the_scouted_lord_hears_of_it()
    {
        using var game = Journey
            .InCity(player => player.Enlist(SoldierType.Infantry, 100).Build(BuildType.WatchTower, 24))
            .GoToMap();
        // The neighbour's troops and wall are read before the scouts leave, and the report must
        // repeat these very numbers.
        var (castle, lord, troops, wall) = game.OnServer(player =>
            (
                player.Neighbour().Castle(),
                player.Neighbour().Get<Lord>().Name,
                player.Neighbour().Get<Army>().Ready.Total,
                player.Use<WallFeature>().Describe(player.Neighbour())
            )
        );
        // Choosing to scout sends the march at once; there is no step of planning and starting as
        // in a hunt or a gathering.
        game.TapTile(castle.Tile).Choose("Scout").WaitUntilHome();

        game.OpenNewestReport(MailCategory.BattleReport, Scouting).Picture("scouting");
        game.See("Scouting succeeded").See(lord).See("Owned").See("Defence");
        game.See($"{UIUtil.XLAT("TotalTroops")} {DataUtil.NumberFormat(troops)}");
        // The wall's defence against its most in plain digits.
        game.See($"{UIUtil.XLAT("DefCityVal")} {wall.wall_durable_num}/{wall.wall_durable_max}");
        game.CloseReport(Scouting);

        // Now the roles change: the neighbour scouts the player, who gets a different window that
        // names the scouting lord.
        game.Arrange(player => player.Neighbour().SendMarch(MarchActionType.Recon, player.Castle().Tile));
        game.WaitForUnread(MailCategory.BattleReport, "the notice", 600);
        game.OpenNewestReport(MailCategory.BattleReport, Scouted).Picture("scouted");
        game.See("City Scouted");
        Assert.Contains(lord, game.Text($"{Scouted}/MailDisplayLord/anotherLabel"));
    }

    [Fact]
    public void A_scouting_counts_the_allies_troops_stationed_in_the_city()
    {
        // Set inside the arrangement below and read by the later callbacks, which share this
        // variable. Those must run after InCity has returned, or they would look up player 0.
        var host = 0;
        using var game = Journey.InCity(player =>
        {
            player.Build(BuildType.WatchTower, 24);
            player.Use<AllianceFeature>().Seed();
            var wolves = player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == "IWF");
            // Host and ally are two different members of one alliance, so that the one can
            // reinforce the other; the scouting player is not made a member.
            host = wolves.Members[1].PlayerId;
            var ally = player.Realm.Player(wolves.Members[2].PlayerId).Enlist(SoldierType.Infantry, 300);
            player
                .Use<MarchFeature>()
                .Send(
                    ally,
                    MarchActionType.Reinforce,
                    player.Realm.Player(host).Castle().Tile,
                    new Troops { [SoldierFeature.IdOf(SoldierType.Infantry)] = 300 }
                );
        });
        // Scouting waits until the reinforcement stands in the host's city. Sent earlier, it could
        // find the city without the 300 troops that the report has to count.
        game.WaitUntil(
            () =>
                game.OnServer(player => player.Use<ReinforceFeature>().StationedWith(player.Realm.Player(host)).Any()),
            "the ally's arrival",
            3600
        );

        game.GoToMap().TapTile(game.OnServer(player => player.Realm.Player(host).Castle().Tile)).Choose("Scout");
        game.WaitForUnread(MailCategory.BattleReport, "the report", 3600)
            .OpenNewestReport(MailCategory.BattleReport, Scouting);
        // The 300 are the ally's whole force, so this total belongs to the stationed troops and
        // not to the host's own army.
        game.ScrollToText($"{UIUtil.XLAT("AidInfo")} {DataUtil.NumberFormat(300)}", Scouting);
        var militia = TableDataMgr.GetTable<SoldierTable>().GetData(SoldierFeature.IdOf(SoldierType.Infantry))!.Name;
        game.ScrollToText(UIUtil.XLAT(militia), Scouting).Picture("reinforcements");
    }

    [Fact]
    public void A_gathering_ends_in_its_report_of_what_it_brought()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 100)).GoToMap();
        var farm = game.OnServer(player => player.PlaceNearby(WorldRows.Field(ItemBaseType.Food, 1)));
        // The stock before the march is the base of the last check: what is held at the end less
        // this must equal the amount that the report prints. Any other change of food in between
        // would upset it.
        var food = Lord.GetItemInfo(ItemBaseType.Food);
        game.TapTile(farm.Tile).Choose("Gather").StartMarch();
        // The server's list of marches is empty only once the gatherers are back, and only then is
        // the amount brought home settled.
        game.WaitUntil(() => game.OnServer(player => player.Marches().Count == 0), "the gatherers", 3600).Rest();

        game.OpenNewestReport(MailCategory.GatherReport, Gathering).Picture("gathering");
        // The texts say that something was gathered; the exact gain is compared at the end of the
        // test.
        game.See("Resources gained").See("Time gathering");
        // The report tells of the lion that gathered with the march, and the window leaves its block out.
        Assert.NotNull(MailGatherMediator.Instance.curVO?.mail?.content?.resource_report?.petinfo);
        Assert.False(game.Has($"{Gathering}/lionNode"));
        Assert.Empty(game.Watch.Remarks);
        var row = TableDataMgr.GetTable<WorldTable>().GetData(farm.ConfigId)!;
        Assert.Equal($"Lv.1 {UIUtil.XLAT(row.Name)}", game.Text($"{Gathering}/btb_res/centerLab"));
        Assert.Equal(
            DataUtil.NumberFormat(Lord.GetItemInfo(ItemBaseType.Food) - food),
            game.Text("MailResGainPart/grid/item/right")
        );
    }

    [Fact]
    public void A_new_rank_comes_as_a_notice_worded_in_the_readers_language()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Arrange(player => player.RankedByLeader(103));

        game.OpenNewestReport(MailCategory.Alliance, Notice).Picture("rank");
        var leader = game.OnServer(player => player.Realm.Player(player.Alliance()!.Leader.PlayerId).Get<Lord>().Name);
        // The expected sentence is put together from the language entry, the leader's name and the
        // title of grade 103, so the test holds in whichever language is current.
        Assert.Equal(
            string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("MailRankUpText"),
                leader,
                UnionDataMgr.Instance.GetNormalGradeCall(103)
            ),
            game.Text($"{Notice}/MainContent")
        );
        game.See("IWF");
    }

    [Fact]
    public void A_notices_gifts_show_the_resources_by_kind_and_the_other_items_as_cells()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var speedUps = 1102001;
        // Wood is given before food and the speed-ups between them, to show that the window sorts
        // the gifts itself and does not keep the order of sending.
        game.Arrange(player =>
            player.ReceiveNotice(
                MailContentType.UnionJionReward,
                "MailInfoReward",
                [],
                new Amount(ItemBaseType.Wood, 500),
                new Amount(speedUps, 3),
                new Amount(ItemBaseType.Food, 1200)
            )
        );

        game.OpenNewestReport(MailCategory.Alliance, Notice).Picture("gifts");
        game.See("A reward waits in this mail").See("IWF");
        var resources = game.FindAll($"{Notice}/MailResGainPart/grid/item");
        // Food comes first although it was given last, and the amounts must follow their names:
        // 1200 beside food, 500 beside wood.
        Assert.Equal([UIUtil.XLAT("Food"), UIUtil.XLAT("Wood")], resources.Select(row => game.Text("left", row)));
        Assert.Equal(
            [DataUtil.NumberFormat(1200), DataUtil.NumberFormat(500)],
            resources.Select(row => game.Text("right", row))
        );
        // The speed-ups are the only gift that is no resource, so exactly one cell appears, with
        // all three counted in it.
        var cell = Assert.Single(game.FindAll($"{Notice}/MailPropGainPart/grid/BlockItem"));
        Assert.Equal("3", game.Text("CountLab", cell));
        Assert.Equal(speedUps, cell.Require<BlockView>().itemId);
    }

    /// <summary>
    /// The client's record of the player. In expressions such as Lord.UserName the name means this
    /// property, while in Get&lt;Lord&gt;() a type is called for, so there it means the server's
    /// type of the same name.
    /// </summary>
    static UserDataMgr Lord => UserDataMgr.Instance;
}
