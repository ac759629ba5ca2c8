using System.Threading;
using Vornal.LocalServer;
using Vornal.Net;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class MonkeyJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_monkey_finds_no_fault_as_a_rich_lord_or_as_a_modest_one(int seed)
    {
        var outing = Monkey.Play(seed, actions: 400);

        Assert.True(outing.Failure == null, outing.Report);
        Assert.True(outing.Windows.Count >= 10, $"It reached only {string.Join(", ", outing.Windows)}.");
    }

    /// <summary>Two lords of one alliance, each in a game of its own, in one world: what one says the other hears.</summary>
    [Fact]
    public void Lords_who_share_a_world_hear_each_other_in_their_alliance_s_chat()
    {
        using var first = Journey.BehindRelay(player => player.JoinsAlliance("IWF"));
        using var second = Journey.BesideBehindRelay(first, "berenice", "Berenice", p => p.JoinsAlliance("IWF"));
        second.LogIn("berenice").WaitForScene(SceneType.City).Tap("MainUI Panel/Chat").Tap("ChatMain Panel/tab2");

        first.Runtime.MakeCurrent();
        first.LogInToCity().Tap("MainUI Panel/Chat").Tap("ChatMain Panel/tab2");
        first.Type("ChatMain Panel/input", "Hold the bridge").Tap("ChatMain Panel/sendBtn").See("Hold the bridge");

        second.Runtime.MakeCurrent();
        second.Rest().See("Hold the bridge");
        Assert.NotEqual(first.PlayerId, second.PlayerId);
    }

    /// <summary>
    /// A reply that a monkey loses in a shared world cuts its own game's connection and no other, also where another
    /// game connected after it: which connection the server wrote to next is a matter of timing, and a world whose cuts
    /// fell by it would not play the same twice.
    /// </summary>
    [Fact]
    public void A_reply_lost_in_a_shared_world_cuts_only_the_connection_of_the_game_that_lost_it()
    {
        using var first = Journey.BehindRelay().LogInToCity();
        var lost = NetController.Instance[ConnectType.Game]!;
        using var second = Journey.BesideBehindRelay(first, "berenice", "Berenice");
        second.LogIn("berenice").WaitForScene(SceneType.City);
        var kept = NetController.Instance[ConnectType.Game]!;
        first.Relay.TampersWithNewestOnly = true;

        first.Runtime.MakeCurrent();
        Assert.True(Monkey.LoseNextReply(first));
        first.Tap("MainUI Panel/ContainerTop/HeadBtn");
        first.WaitUntil(() => lost.HasEnded, "the lost reply's connection to end");
        second.Runtime.MakeCurrent();
        second.Tap("MainUI Panel/ContainerTop/HeadBtn").WaitFor("LordDetail Panel");

        Assert.False(kept.HasEnded);
        Assert.Same(kept, NetController.Instance[ConnectType.Game]);
    }

    /// <summary>The server's refusal of a request goes to the game of the lord who asked, not to the world's first.</summary>
    [Fact]
    public void A_refusal_in_a_shared_world_is_told_to_the_game_that_asked()
    {
        using var first = Journey.BehindRelay().LogInToCity();
        using var second = Journey.BesideBehindRelay(first, "berenice", "Berenice");
        second.LogIn("berenice").WaitForScene(SceneType.City);

        UnionProxy.Instance.SendReplyInvitationReq(999, isAgree: false);
        second.Rest();

        Assert.Contains(
            second.Watch.Remarks,
            remark => remark.StartsWith("The server refused ReplyInvitationReq", StringComparison.Ordinal)
        );
        Assert.DoesNotContain(
            first.Watch.Remarks,
            remark => remark.Contains("ReplyInvitation", StringComparison.Ordinal)
        );
    }

    /// <summary>Seeded monkeys in one world, one of a rich lord and one of a modest one, find no fault.</summary>
    [Fact]
    public void Monkeys_who_share_a_world_and_an_alliance_find_no_fault()
    {
        var outings = Monkey.PlayTogether([5, 6], actions: 250);

        Assert.All(outings, outing => Assert.True(outing.Failure == null, outing.Report));
    }

    public static TheoryData<string> ErrandsToTheEnd =>
        [
            "found an alliance",
            "cancel an upgrade",
            "open a talent group",
            "appoint an officer",
            "forge",
            "rename the lord",
            "use a wishing stone",
            "unlock a building",
            "send a garrison home",
        ];

    /// <summary>
    /// Each of these errands reaches the server's end from the main screen, where chance alone stopped short of it: a
    /// name typed but never confirmed, a price never agreed to, a control that lay four taps deep, or a recipe under the
    /// forge's tabs, which the errand tapped in turn for ever.
    /// </summary>
    [Theory]
    [MemberData(nameof(ErrandsToTheEnd))]
    public void A_monkey_s_errand_gets_to_its_end(string errand)
    {
        using var game = Journey.InCity(player =>
        {
            _ = errand switch
            {
                "cancel an upgrade" => player
                    .Build(BuildType.Castle, 12)
                    .Build(BuildType.Depot, 11)
                    .StartJob(BuildType.Depot, JobKind.Build, 3600),
                "open a talent group" => player.AtLordLevel(24).Own(ItemBaseType.Gold, 1000),
                "appoint an officer" => player.LeadsAlliance("IWF"),
                "forge" => player.Build(BuildType.Smithy, 1).Own(1105001, 2).Own(1105011, 1),
                "rename the lord" => player.Own(Monkey.NameScroll, 1),
                "use a wishing stone" => player.Own(ItemBaseType.WishTreeProp, 1),
                "unlock a building" => player.Own(Monkey.MineCharter, 1),
                "send a garrison home" => player.Leads(),
                _ => player,
            };
            if (errand == "appoint an officer")
                player.Alliance()!.Members.First(member => member.Grade == 103).Grade = AllianceFeature.R4;
            if (errand == "send a garrison home" && player.HoldsLand() is [var castle, ..])
            {
                var ally = player.Neighbour();
                player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
                ally.Garrisons(castle, 200);
            }
        });
        if (errand == "send a garrison home")
            game.WaitUntil(() => Garrisons(game) == 1, "the ally's garrison", 3600);

        var outing = Monkey.GoOnErrand(game, errand);

        Assert.True(
            game.OnServer(player =>
                errand switch
                {
                    "found an alliance" => player.Alliance()?.Name.StartsWith("Oakhold", StringComparison.Ordinal),
                    "cancel an upgrade" => player.Building(BuildType.Depot).Job == null,
                    "open a talent group" => player.Get<Talents>().ActiveGroup == 2,
                    "forge" => player.Get<Armory>().Forge != null,
                    "rename the lord" => System.Text.RegularExpressions.Regex.IsMatch(
                        player.Get<Lord>().Name,
                        @"^Lord\d\d$"
                    ),
                    "use a wishing stone" => player.Owned(ItemBaseType.WishTreeProp) == 0,
                    "unlock a building" => !player.Building(BuildType.GoldMine).IsLocked,
                    "send a garrison home" => !player.Realm.Get<Expeditions>().All.Any(march => march.Stay != null),
                    _ => player.Alliance()!.Members.Any(member => member.Office != 0),
                }
            ) == true,
            outing.Report
        );
    }

    static int Garrisons(Journey game) =>
        game.OnServer(player => player.Realm.Get<Expeditions>().All.Count(march => march.Stay != null));

    /// <summary>A press that still waited as a round ended may start the way to the map while the game is audited.</summary>
    [Fact]
    public void The_audit_finds_the_city_as_on_the_server_while_it_is_being_left()
    {
        using var game = Journey.InCity();

        game.Flick(WidgetRoot.Current!.ScreenRectOf(game.Find("WorldBtn")).Center).Frames();

        Assert.True(SceneMgr.Instance is { CurrSceneType: SceneType.City, IsSwitching: true });
        Assert.Empty(Audit.Differences(game));
    }

    [Fact]
    public void The_audit_finds_the_alliance_s_land_on_the_map_as_the_server_claims_it()
    {
        using var game = Journey.InCity(player =>
        {
            var (castle, mine) = player.Leads().HoldsLand() is [var first, var second, _] ? (first, second) : (0, 0);
            player.ActivatesMine(mine).LaysOutTower(castle);
        });
        var castle = game.OnServer(player =>
            player
                .Use<WorldFeature>()
                .Get(player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).First().Id)
                .Tile
        );

        game.GoToMap().JumpTo(castle).Wait(2);

        Assert.Empty(Audit.Differences(game));
        Assert.Contains(Audit.Compared(game), fact => fact.StartsWith("land from", StringComparison.Ordinal));
        var id = game.OnServer(player => player.Realm.Get<Territories>().Of(player.Get<Lord>().AllianceId).First().Id);
        Assert.Contains(
            Audit.Compared(game),
            fact => fact.StartsWith($"alliance building {id}:", StringComparison.Ordinal)
        );

        // A change that the server keeps to itself is told apart from what the map shows.
        game.OnServer(player =>
        {
            var world = player.Use<WorldFeature>();
            var held = world.Get(id);
            return world.Update(held with { States = held.States.SetItem(TerritoryFeature.Garrisoned, 0) }, true);
        });
        Assert.Equal(
            ["Only in the game", "Only on the server"],
            Audit
                .Differences(game)
                .Where(fact => fact.Contains($"alliance building {id}:", StringComparison.Ordinal))
                .Select(fact => fact.Split(':')[0])
                .Order()
        );
    }

    public static TheoryData<string> HiddenChanges =>
        ["soldiers", "resources", "a member's rank", "a technology", "the cool-down", "honour", "the alliance", "help"];

    /// <summary>
    /// What the server changed and did not tell: the audit finds each of the member's soldiers, resources and the
    /// alliance's state apart from the game's, before the game could hear of it.
    /// </summary>
    [Theory]
    [MemberData(nameof(HiddenChanges))]
    public void The_audit_finds_the_soldiers_resources_and_alliance_apart_from_the_server_s(string change)
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.OpenAllianceResearch();
        Assert.Empty(Audit.Differences(game));

        game.OnServer(player =>
        {
            var alliance = player.Alliance()!;
            var member = alliance.MemberOf(player.Id)!;
            var other = alliance.Members.Last(each => each.PlayerId != player.Id);
            object changed = change switch
            {
                "soldiers" => player.Enlist(SoldierType.Infantry, 7),
                "resources" => player.Own(ItemBaseType.Food, 7),
                "a member's rank" => other.Grade = other.Grade == 101 ? 102 : 101,
                "a technology" => player.AllianceResearch().Techs[101] = new TechProgress { Exp = 20 },
                "the cool-down" => player.Get<Donations>().End = player.Realm.Now + 600,
                "honour" => member.Score += 10,
                "the alliance" => alliance.Exp += 10,
                _ => player.Realm.Get<AllianceHelp>().ByPlayer[player.Id] = new()
                {
                    [player.Get<City>().Buildings[0].Slot] = new HelpRequest { AllianceId = alliance.Id, Most = 5 },
                },
            };
            return changed;
        });

        Assert.NotEmpty(Audit.Differences(game));
    }

    public static TheoryData<string> HiddenDayChanges =>
        ["a task", "a chest", "a wish", "the sign-in", "the month card", "a gold chest"];

    /// <summary>
    /// What the server changed of the day and did not tell: the audit finds a task, the day's chests, the wishes, the
    /// gifts and the gold activity's chests apart from the game's.
    /// </summary>
    [Theory]
    [MemberData(nameof(HiddenDayChanges))]
    public void The_audit_finds_the_tasks_chests_wishes_and_gifts_apart_from_the_server_s(string change)
    {
        using var game = Journey.InCity(player => player.GiftsToDraw(signedIn: 1, newcomerDrawn: 2));
        DailyTaskProxy.Instance.SendQueryDailyTaskListReq();
        WishTreeProxy.Instance.SendQueryWishTreeListReq();
        ActivityCneterProxy.Instance.SendGoldActivityReq();
        game.Rest();
        Assert.Empty(Audit.Differences(game));
        Assert.Contains(Audit.Compared(game), fact => fact.StartsWith("gold chest 1", StringComparison.Ordinal));

        game.OnServer(player =>
        {
            var (tasks, tree, gifts) = (player.Get<BranchTasks>(), player.Get<WishTree>(), player.Get<Gifts>());
            switch (change)
            {
                case "a task":
                    tasks.Progress[tasks.Progress.Keys.Min()] += 1;
                    break;
                case "a chest":
                    player.Get<DailyTasks>().ClaimedChests.Add(8);
                    break;
                case "a wish":
                    tree.Wishes[1] = tree.Wishes.GetValueOrDefault(1) + 1;
                    break;
                case "the sign-in":
                    gifts.SignedInToday = true;
                    break;
                case "the month card":
                    (gifts.OwnsCard, gifts.CardDays) = (true, GiftFeature.MonthCardDays);
                    break;
                default:
                    player.Get<GoldActivity>().DrawnBoxes.Add(1001);
                    break;
            }
            return change;
        });

        Assert.NotEmpty(Audit.Differences(game));
    }

    public static TheoryData<string> HiddenHeroChanges =>
        ["a building", "a mail", "the lord", "the lion", "a piece of equipment", "a stage's stars"];

    /// <summary>
    /// What the server changed of the city, the mailbox, the lord, the lion, the armoury and the campaign and did not
    /// tell: the audit finds each apart from the game's.
    /// </summary>
    [Theory]
    [MemberData(nameof(HiddenHeroChanges))]
    public void The_audit_finds_the_buildings_mail_lord_lion_equipment_and_stars_apart_from_the_server_s(string change)
    {
        using var game = Journey.InCity(player => player.OwnsPieces(1106101));
        PVEStageProxy.Instance.SendPVEStageListReq();
        game.Rest();
        Assert.Empty(Audit.Differences(game));
        Assert.Contains(Audit.Compared(game), fact => fact.StartsWith("campaign attempts", StringComparison.Ordinal));

        game.OnServer(player =>
        {
            switch (change)
            {
                case "a building":
                    player.Get<City>().Buildings[0].Level += 1;
                    break;
                case "a mail":
                    player.Get<Mailbox>().Mails.Add(new PB.Proto.Mail { id = 9999, type = (int)MailCategory.System });
                    break;
                case "the lord":
                    player.Get<Lord>().Exp += 1;
                    break;
                case "the lion":
                    player.Get<Lion>().Exp += 1;
                    break;
                case "a piece of equipment":
                    player.Get<Armory>().Pieces[9999] = 1106101;
                    break;
                default:
                    player.Get<Campaign>().Stars[1] = 3;
                    break;
            }
            return change;
        });

        Assert.NotEmpty(Audit.Differences(game));
    }

    public static TheoryData<string, string> HiddenTimedChanges =>
        new()
        {
            { "a job's end", "building" },
            { "the forge's end", "the forge's piece" },
            { "a technology", "city technology" },
            { "VIP points", "VIP level" },
            { "power", "power" },
            { "stamina", "stamina" },
            { "a buff's end", "buff" },
            { "a march's end", "march" },
            { "a bookmark", "bookmark" },
        };

    /// <summary>
    /// What the server changed of the city's and the forge's jobs, the technologies, the lord's standing, the buffs,
    /// the marches and the bookmarks and did not tell: the audit finds each apart from the game's, where all was alike
    /// while the job, the forge, the buff and the march ran.
    /// </summary>
    [Theory]
    [MemberData(nameof(HiddenTimedChanges))]
    public void The_audit_finds_the_jobs_research_standing_buffs_marches_and_bookmarks_apart_from_the_server_s(
        string change,
        string fact
    )
    {
        using var game = Journey.InCity(player =>
        {
            player.StartJob(BuildType.Castle, JobKind.Build, 3600).Buff("GatherBoost");
            player.Get<Armory>().Forge = new ForgeJob
            {
                CfgId = 1106101,
                Begin = player.Realm.Now,
                End = player.Realm.Now + 600,
            };
            player.SendMarch(MarchActionType.Collection, player.Nearest(WorldRows.Field(ItemBaseType.Food, 1)).Tile);
            player
                .Use<BookmarkFeature>()
                .Add(
                    player,
                    new MapLabel
                    {
                        name = "Farms",
                        type = 1,
                        position = player.Castle().Tile,
                    }
                );
        });
        game.Rest();
        Assert.Empty(Audit.Differences(game));
        foreach (var compared in HiddenTimedChanges.Select(row => (string)row[1]))
            Assert.Contains(Audit.Compared(game), each => each.StartsWith(compared, StringComparison.Ordinal));

        game.OnServer(player =>
        {
            var castle = player.Building(BuildType.Castle);
            switch (change)
            {
                case "a job's end":
                    castle.Job = castle.Job! with { End = castle.Job.End + 60 };
                    break;
                case "the forge's end":
                    player.Get<Armory>().Forge!.End += 60;
                    break;
                case "a technology":
                    var levels = player.Get<Technologies>().Levels;
                    var techId = player.Realm.Tables.All<TechTypePB>().First().TechID;
                    levels[techId] = levels.GetValueOrDefault(techId) + 1;
                    break;
                case "VIP points":
                    player.Get<Vip>().Points += 1;
                    break;
                case "power":
                    player.Enlist(SoldierType.Infantry, 100);
                    break;
                case "stamina":
                    player.Own(ItemBaseType.LordPhysical, player.Owned(ItemBaseType.LordPhysical) + 1);
                    break;
                case "a buff's end":
                    player.Get<Buffs>().Running[0].End += 60;
                    break;
                case "a march's end":
                    var march = player.Marches()[0];
                    // It may have reached the field, and gather there.
                    march.Leg = march.Leg with
                    {
                        Arrival = march.Leg.Arrival + 60,
                    };
                    march.Stay = march.Stay is { } stay ? stay with { Seconds = stay.Seconds + 60 } : null;
                    break;
                default:
                    player.Get<Bookmarks>().Marks.Clear();
                    break;
            }
            return change;
        });

        Assert.Contains(Audit.Differences(game), difference => difference.Contains(fact, StringComparison.Ordinal));
    }

    /// <summary>A new lord meets the cutscene, the role and the guide, and loses replies on the way.</summary>
    [Fact]
    public void A_new_lord_s_monkey_finds_no_fault_and_plays_the_same_again()
    {
        var outings = new Outing[2];
        var threads = Enumerable
            .Range(0, 2)
            .Select(i => new Thread(() => outings[i] = Monkey.Play(4, actions: 300)))
            .ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());

        Assert.True(outings[0].Failure == null, outings[0].Report);
        Assert.Contains("RoleCreate Panel", outings[0].Windows);
        var line = outings[0].WentApartFrom(outings[1]);
        Assert.True(
            line == null,
            $"The second outing went apart at line {line}:\n"
                + string.Join(
                    "\n--\n",
                    outings.Select(each => string.Join('\n', each.Trace.Skip(line - 4 ?? 0).Take(8)))
                )
        );
    }
}
