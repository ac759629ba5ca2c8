using System.Text.RegularExpressions;
using Vornal.LocalServer;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class RallyJourneys
{
    const string SetTime = "MassSetTime Panel";
    const string WarList = "Mass Panel";
    const string Detail = "MassDetail Panel";
    const string Records = "FightRecord Panel";

    static readonly int Infantry = SoldierFeature.IdOf(SoldierType.Infantry);

    [Fact]
    public void A_rally_from_the_map_gathers_allies_marches_fights_and_leaves_its_record_and_report()
    {
        using var game = Journey.InCity(player =>
            player.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 3000)
        );
        var (rivalName, rivalCastle) = game.OnServer(player =>
        {
            var rival = player.Foe(beyond: 15).WithCastle(10).Enlist(SoldierType.Infantry, 400);
            return (rival.Get<Lord>().Name, rival.Castle().Tile);
        });

        game.GoToMap().JumpTo(rivalCastle).TapTile(rivalCastle).Choose(UIUtil.XLAT("Button6")).WaitFor(SetTime);
        game.TapText("5 " + UIUtil.XLAT("Minutes"), within: SetTime).Picture("five minutes");
        Assert.True(
            game.Find("beSelectedSpr", within: game.Row($"{SetTime}/grid/item", "5 " + UIUtil.XLAT("Minutes"))).Active
        );
        game.Tap($"{SetTime}/btn").WaitFor(MarchWindowSteps.Window).StartMarch();
        var rally = game.OnServer(player =>
            player.Realm.Get<Rallies>().All.Single(each => each.LauncherId == player.Id)
        );
        Assert.Equal((300, 1), (rally.Seconds, rally.Members.Count));

        // The march queue shows the gathering rally, whose button asks for the war list and opens its detail.
        game.Tap($"{MarchWindowSteps.QueueList}/ButtonFunction").WaitFor(Detail);
        game.See(rivalName, Detail);
        // The target is a stranger's keep, drawn in the crimson that the map gives it, not in the player's blue.
        Assert.Equal(
            MassConst.HostileKeep,
            game.Find($"{Detail}/top/containerInfo/target").Require<Image>().Sprite?.Name
        );
        game.Tap($"{Detail}/top/backBtn");
        Assert.False(MassDataMgr.Instance.IsShowMassDetailFromMap);

        game.OpenAlliance().Tap("UnionMain Panel/unionWar").WaitFor(WarList).Picture("a rally gathering");
        game.See(rivalName, WarList).See(UIUtil.XLAT("Assembly"), WarList);
        game.Tap($"{WarList}/joinBtn").WaitFor(Detail);
        game.See(UserDataMgr.Instance.UserName, Detail);
        Assert.True(game.Has($"{Detail}/containerBottom/btn"));

        // A computer member of the alliance joins a third of the way through; the open window follows.
        game.Wait(TimeSpan.FromSeconds(110));
        var members = game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)!.Members.Count);
        Assert.True(members > 1);
        game.WaitUntil(() => game.FindAll($"{Detail}/table/itemMass").Count(row => row.Active) == members);
        // The count follows the state's word straight on, in brackets, which Chinese writes full-width.
        Assert.Matches(
            $@"^{Regex.Escape(UIUtil.XLAT("Jijiezhong"))}[(（]{members}/\d+[)）]$",
            game.Text($"{Detail}/top/containerInfo/titleBgSpr/lbl")
        );
        var shown = game.FindAll($"{Detail}/table/itemMass").Where(row => row.Active).ToList();
        // The soldiers gathered against the rally's most, and each member's, in plain digits after the caption's
        // colon, which Chinese writes full-width.
        Assert.Matches(@"^\d+/\d+$", game.Text($"{Detail}/top/containerRibbon/amtLbl"));
        Assert.All(shown, row => Assert.Matches(@"(: |：)\d+$", game.Text("soldierAmtLbl", within: row)));
        game.Tap("arrowBtn", within: shown[0]);
        Assert.True(game.Find($"{Detail}/table/Item Detail").Active);
        // Unfolding a later row folds the first, and the troops move right under it.
        game.Tap("arrowBtn", within: shown[^1]);
        Assert.Equal(shown[^1].SiblingIndex + 1, game.Find($"{Detail}/table/Item Detail").SiblingIndex);
        game.Picture("members joined, one unfolded");
        game.Tap($"{Detail}/top/backBtn");

        game.Wait(TimeSpan.FromSeconds(200));
        game.See(UIUtil.XLAT("Marching"), WarList);
        game.Wait(TimeSpan.FromHours(1));
        Assert.Null(game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)));
        Assert.Equal(
            3000,
            game.OnServer(player =>
                player.Get<Army>().Ready.CountOf(Infantry)
                + player.Get<Army>().Wounded.CountOf(Infantry)
                + player.Get<Army>().Fallen
            )
        );
        Assert.DoesNotContain(
            game.FindAll($"{WarList}/table/itemMass"),
            row => row.Active && row.Get<MassItem>()?.mMassID == rally.Id
        );

        game.Tap($"{WarList}/recordBtn").WaitFor(Records).Picture("the rally's record");
        game.See(rivalName, Records);
        Assert.Contains(
            game.OnServer(player => player.Get<Mailbox>().Mails),
            mail => mail.type == (int)MailCategory.BattleReport
        );
    }

    [Fact]
    public void A_member_joins_an_ally_s_rally_from_the_war_list_and_the_host_marches_with_the_player_s_troops()
    {
        using var game = Journey.InCity(player =>
            player.JoinsAlliance("IWF").Build(BuildType.WarLobby, 5).Enlist(SoldierType.Infantry, 800)
        );
        var rally = game.OnServer(player => player.AllyLeadsRallyAgainst(player.Foe().WithCastle(9).Castle()));

        game.OpenAlliance().Tap("UnionMain Panel/unionWar").WaitFor(WarList);
        var row = game.FindAll($"{WarList}/table/itemMass").First(each => each.Get<MassItem>()?.mMassID == rally.Id);
        game.Tap("joinBtn", within: row).WaitFor(Detail).Picture("an ally's rally");
        Assert.False(game.Has($"{Detail}/containerBottom/btn"));
        game.Tap($"{Detail}/addBtn").WaitFor(MarchWindowSteps.Window);
        // The troops set out with the rally against its target, whatever the map tapped last.
        var foe = game.OnServer(player =>
            player.Realm.Player(player.Use<WorldFeature>().Find(rally.TargetId)!.OwnerId).Get<Lord>().Name
        );
        game.See($"X:{rally.TargetTile.X} Y:{rally.TargetTile.Y}", MarchWindowSteps.Window);
        game.See(foe, MarchWindowSteps.Window);
        game.StartMarch();

        var joined = game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)!.MemberOf(player.Id));
        Assert.NotNull(joined);
        Assert.Equal(800, game.OnServer(player => player.Get<Army>().Ready.CountOf(Infantry)) + joined.Soldiers.Total);
        game.Wait(TimeSpan.FromSeconds(rally.Seconds + 5));
        Assert.True(game.OnServer(player => player.Use<RallyFeature>().Find(rally.Id)?.IsMarching != false));
        game.Wait(TimeSpan.FromHours(1));
        Assert.Contains(
            game.OnServer(player => player.Get<Mailbox>().Mails),
            mail => mail.type == (int)MailCategory.BattleReport
        );

        // The member's copy of the report is headed by the rally's leader, whose part comes first in its details.
        const string Report = "MailFightReport Panel2";
        var (leader, alliance) = game.OnServer(player =>
            (player.Realm.Player(rally.LauncherId).Get<Lord>().Name, player.Alliance()!.ShortName)
        );
        game.OpenNewestReport(MailCategory.BattleReport, Report).Picture("an ally's rally reported");
        Assert.Equal(
            $"[{alliance}]{leader}",
            game.Text("name", game.FindAll($"{Report}/MailFightMainActors/FightActor")[0])
        );
        game.ScrollTo($"{Report}/detailBtn").Tap($"{Report}/detailBtn").WaitFor("MailFightDetail Panel");
        var units = game.FindAll("MailFightDetail Panel/selfTeam/table/MailFightDetailUnitPart")
            .Select(unit => game.Text("unitName", unit))
            .ToList();
        Assert.Equal(leader, units[0]);
        Assert.Contains(UserDataMgr.Instance.UserName, units[1..]);
    }

    [Fact]
    public void The_war_list_follows_each_push_by_its_fight_s_id_whatever_the_fight()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.OpenAlliance().Tap("UnionMain Panel/unionWar").WaitFor(WarList);
        var window = game.Find(WarList).Require<MassWnd>();
        void OnlyTheEmptyNotice()
        {
            Assert.True(game.Has($"{WarList}/emptyLbl"));
            Assert.False(game.Has($"{WarList}/Room"), "The hint on how to join stands under the empty list's notice.");
        }
        game.Rest();
        OnlyTheEmptyNotice();
        void Push(FightingReport report)
        {
            MassProxy.Instance.HandleFightingPush(new UnionFightingPush { report = report });
            game.Rest();
        }
        var now = TimeDataMgr.Instance.ServerTime;

        // An attack that is no rally: its end says nothing of a row that is not there, then its start adds one.
        Push(Fight(77, MarchActionType.Attack, begin: 0));
        Assert.Empty(window.Reports);
        Push(Fight(77, MarchActionType.Attack, begin: now));
        game.See(UIUtil.XLAT("AttackRally"), WarList);
        Push(Fight(78, MarchActionType.LaunchRallyAttack, begin: now));
        Assert.Equal([77, 78], window.Reports.Select(report => report.id));
        // The rows begin at the top of the list, where the notice of an empty list stood.
        var (list, first) = (
            WidgetRoot.Current!.ScreenRectOf(game.Find($"{WarList}/scrollview")),
            WidgetRoot.Current.ScreenRectOf(window.Rows.First().Node)
        );
        Assert.InRange(list.Top - first.Top, 0, 40);

        Push(Fight(77, MarchActionType.Attack, begin: now, seconds: 7200));
        Assert.Contains(game.Texts(WarList), text => text.StartsWith("01:59:", StringComparison.Ordinal));
        Push(Fight(77, MarchActionType.Attack, begin: 0));
        Assert.Equal([78], window.Reports.Select(report => report.id));
        Push(Fight(78, MarchActionType.LaunchRallyAttack, begin: 0));
        Assert.Empty(window.Reports);
        OnlyTheEmptyNotice();
    }

    /// <summary>
    /// The server floods the war list with fights while it is open, each in a push of its own: the frame that takes in
    /// 300 of them changes the window no more than one does, where each new fight bound the list's rows again; the
    /// list ends with every fight, its rows only those in view, and holds a bounded number of fights.
    /// </summary>
    [Fact]
    public void A_flood_of_fights_with_the_war_list_open_rebuilds_it_once_in_the_frame()
    {
        using var game = Journey.BehindRelay(player => player.JoinsAlliance("IWF")).LogInToCity();
        game.OpenAlliance().Tap("UnionMain Panel/unionWar").WaitFor(WarList);
        var window = game.Find(WarList).Require<MassWnd>();
        var now = TimeDataMgr.Instance.ServerTime;
        int Changes(int from, int to) =>
            game.TreeChangesTakingIn(
                Enumerable
                    .Range(from, to - from + 1)
                    .Select(id => new UnionFightingPush { report = Fight(id, MarchActionType.LaunchRallyAttack, now) })
            );

        // Enough fights to fill the view, so that what a push changes is the list's and not new rows in view.
        Changes(1, 20);
        var one = Changes(21, 21);
        var flood = Changes(22, 321);

        Assert.True(flood <= 2 * one, $"A frame of 300 fights changed the tree {flood} times, one fight {one}.");
        game.Rest();
        Assert.Equal(321, window.Reports.Count);
        Assert.InRange(window.Rows.Count(), 1, 12);

        // Past the list's bound the first listed go, and the rows go on showing fights that the list holds.
        Changes(322, MassWnd.MostFights + 10);
        game.Rest();
        Assert.Equal(MassWnd.MostFights, window.Reports.Count);
        Assert.Equal(11, window.Reports[0].id);
        Assert.All(
            window.Rows.OfType<MassItem>(),
            row => Assert.Contains(window.Reports, report => report.id == row.mMassID)
        );
    }

    /// <summary>A member of the player's alliance against a castle of no alliance.</summary>
    static FightingReport Fight(int id, MarchActionType action, int begin, int seconds = 600)
    {
        var report = new FightingReport
        {
            id = id,
            action_type = (int)action,
            dest_owner = new BitPlayer { id = 9001, name = "Ysolde" },
            progress = new Progress { begin_time = begin, total_time = seconds },
            atk_entity = new MapEntity
            {
                id = 501,
                type = 2,
                cfg_id = WorldRows.Castle(9),
                pos = new Position { x = 10, y = 20 },
            },
            def_entity = new MapEntity
            {
                id = 502,
                type = 2,
                cfg_id = WorldRows.Castle(9),
                pos = new Position { x = 30, y = 40 },
            },
            max_atk_player_num = 10,
            max_atk_soldier_num = 20_000,
        };
        report.atk_info.Add(
            new TroopInfo
            {
                pinfo = new BitPlayer
                {
                    id = UserDataMgr.Instance.UserID,
                    union_id = UserDataMgr.Instance.UnionID,
                    name = UserDataMgr.Instance.UserName,
                    icon = 1,
                },
            }
        );
        report.def_info.Add(
            new TroopInfo
            {
                pinfo = new BitPlayer
                {
                    id = 9001,
                    name = "Ysolde",
                    icon = 1,
                },
            }
        );
        return report;
    }
}
