/*
 * Plays an alliance rally from its launcher's side, through the client's own panels and against a
 * local server. Each test opens its own journey, arranges the player's realm in a callback on the
 * server and taps its way through the war panels. The two rally tests keep the id that LaunchRally
 * returns, which OpenWarDetail needs to find the row, and compare the outcome with server state
 * read back through OnServer. The test of the fight records launches nothing: it writes logs
 * straight into the realm and counts what the client has loaded.
 */
using Vornal.LocalServer;
using Vornal.Map;

namespace Vornal.Journeys;

/// <summary>What the launcher of a rally does with it, and the fight records page by page.</summary>
public class RallyLeaderJourneys
{
    const string WarList = "Mass Panel";
    const string Detail = "MassDetail Panel";
    const string Records = "FightRecord Panel";

    /// <summary>
    /// CountOf is asked by soldier id and not by type, so the id is looked up once for both tests
    /// that count infantry.
    /// </summary>
    static readonly int Infantry = SoldierFeature.IdOf(SoldierType.Infantry);

    [Fact]
    public void The_launcher_sends_a_member_home_then_disbands_and_every_soldier_comes_home()
    {
        using var game = Journey.InCity(player =>
            player.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 3000)
        );
        var rally = game.LaunchRally(minutes: 5);

        // A computer member joins a third of the way through.
        game.Wait(TimeSpan.FromSeconds(110));
        // The 110 seconds are ten more than a third of the five minutes (300 / 3 = 100). The
        // launcher's own id is passed over, and First throws if nobody else has joined by then.
        var ally = game.OnServer(player =>
            player
                .Use<RallyFeature>()
                .Find(rally)!
                .Members.Select(member => member.PlayerId)
                .First(id => id != player.Id)
        );
        // Both counts are read before the recall, since the member's entry is gone after it; their
        // sum is what the ally must have at home.
        var allyAtHome = game.OnServer(player => player.Realm.Player(ally).Get<Army>().Ready.Total);
        var allyBrought = game.OnServer(player =>
            player.Use<RallyFeature>().Find(rally)!.MemberOf(ally)!.Soldiers.Total
        );

        game.OpenWarDetail(rally);
        // The row is picked by the player id that its item holds, among active rows only, so the
        // tap does not depend on the order of the table.
        var allyRow = game.FindAll($"{Detail}/table/itemMass")
            .First(row => row.Active && row.Get<MassDetailItem>()?.PlayerID == ally);
        game.Tap("containerRecall/recallBtn", within: allyRow).See("The member's troops were sent home");
        Assert.Null(game.OnServer(player => player.Use<RallyFeature>().Find(rally)!.MemberOf(ally)));
        Assert.Equal(
            allyAtHome + allyBrought,
            game.OnServer(player => player.Realm.Player(ally).Get<Army>().Ready.Total)
        );

        game.OpenWarDetail(rally).Picture("the launcher alone");
        game.Tap($"{Detail}/containerBottom/btn").See("The rally was disbanded");
        Assert.Null(game.OnServer(player => player.Use<RallyFeature>().Find(rally)));
        Assert.Equal(3000, game.OnServer(player => player.Get<Army>().Ready.CountOf(Infantry)));
        Assert.Empty(MarchQueueRallies());
    }

    [Fact]
    public void A_rally_on_its_way_is_recalled_for_gold_and_its_soldiers_come_home_unfought()
    {
        using var game = Journey.InCity(player =>
            player
                .JoinsAlliance("IWF")
                .Build(BuildType.WarLobby, 10)
                .Enlist(SoldierType.Infantry, 3000)
                .Own(ItemBaseType.Gold, 5000)
        );
        var rally = game.LaunchRally(minutes: 1);
        // Five seconds past the one minute of gathering, so that the rally is already marching
        // when its detail is opened.
        game.Wait(TimeSpan.FromSeconds(65));
        Assert.True(game.OnServer(player => player.Use<RallyFeature>().Find(rally)!.IsMarching));
        // Read after the launch, so that the later comparison sees only what the recall took. The
        // price itself is not checked, just that the gold went down.
        var gold = game.OnServer(player => player.Owned(ItemBaseType.Gold));

        game.OpenWarDetail(rally).Picture("a rally on its way");
        game.Tap($"{Detail}/containerBottom/goldBtn").ConfirmBox().See("The rally was recalled");
        Assert.Null(game.OnServer(player => player.Use<RallyFeature>().Find(rally)));
        Assert.True(game.OnServer(player => player.Owned(ItemBaseType.Gold)) < gold);

        // The recalled soldiers still have to march back, and get an hour for it before the full
        // 3000 are expected at home.
        game.Wait(TimeSpan.FromHours(1));
        Assert.Equal(3000, game.OnServer(player => player.Get<Army>().Ready.CountOf(Infantry)));
    }

    [Fact]
    public void The_fight_records_come_ten_at_a_time_as_the_list_is_pulled_past_its_end()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Arrange(player =>
        {
            var foe = player.Foe();
            var logs = player.Realm.Get<Rallies>().Logs;
            // Twenty-five records make pages of 10, 10 and 5. Each is dated one step before the
            // last, and the flag is false at every third index: 0, 3 and so on up to 24.
            for (var i = 0; i < 25; i++)
                logs.Add(
                    new RallyLog(player.Id, player.Get<Lord>().AllianceId, foe.Id, 0, i % 3 != 0, player.Realm.Now - i)
                );
        });

        game.OpenAlliance().Tap("UnionMain Panel/unionWar").WaitFor(WarList);
        game.Tap($"{WarList}/recordBtn").WaitFor(Records).Picture("the first page");
        Assert.Equal(10, Shown());
        PullForMore(game);
        Assert.Equal(20, Shown());
        PullForMore(game);
        Assert.Equal(25, Shown());
        // The last page is shorter than ten: a further pull asks, and the answer adds nothing.
        PullForMore(game);
        Assert.Equal(25, Shown());

        // Counts the records that the client holds, not the rows on the screen, so the pages add
        // up: 10, 20, 25.
        static int Shown() => MassDataMgr.Instance.FightRecordLst.Count;
    }

    /// <summary>Scrolls the records to their end, and pulls the list on past it.</summary>
    static void PullForMore(Journey game)
    {
        game.Drag($"{Records}/scrollview", new(0, 2000));
        game.Drag($"{Records}/scrollview", new(0, 400));
    }

    /// <summary>
    /// Asks the client's march queue rather than the server, so the disbanding test also learns
    /// whether the client has dropped the march.
    /// </summary>
    static IEnumerable<MapMarchQueueVO> MarchQueueRallies() =>
        MapMarchQueueMgr
            .Instance.GetMarchQueueAll()
            .Where(queue => queue.ActionType is MarchActionType.LaunchRallyAttack or MarchActionType.PartakeRally);
}
