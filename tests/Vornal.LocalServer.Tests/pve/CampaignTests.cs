/*
 * Checks the campaign: which stages are open, what a fight costs and earns, sweeps, daily
 * attempts, task progress and the reports sent by mail. Fights are requested with Attack and
 * answered with result, stars and remaining attempts. Lasting state sits in the player's Campaign
 * and Army, which server.Host.Arrange reads or sets when a case would take many fights to reach.
 * Fixed sizes recur: 1 soldier loses the first stage and 4000 win it with three stars. Each fight
 * spends soldiers and an attempt, so the steps of a test depend on their order.
 */
using System.Globalization;
using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer.Tests;

public sealed class CampaignTests : IDisposable
{
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    const int CampaignPack = 1101101;

    static int Infantry => SoldierFeature.IdOf(SoldierType.Infantry);

    /// <summary>
    /// Sends one troop of infantry; count is what goes into the fight, not what the player owns, so
    /// the same army can be sent to lose or to win.
    /// </summary>
    static PVEStageBattleReq Attack(int stage, int count) =>
        new()
        {
            id = stage,
            soldiers =
            {
                new SoldierInfo
                {
                    cfg_id = Infantry,
                    num = count,
                    soldier_state = Soldier_State.FLAG,
                },
            },
        };

    [Fact]
    public void The_list_names_every_stage_in_order_and_only_a_won_stage_opens_the_next()
    {
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 5000));
        var list = client.Ask<PVEStageListResp>(new PVEStageListReq());
        // The ids must be 1, 2, 3 and so on without a gap, which is also what lets the tests use a
        // stage's id as its place in the list.
        Assert.Equal(Enumerable.Range(1, list.info.Count), list.info.Select(info => info.id));
        Assert.All(list.info, info => Assert.Equal(0, info.star));
        Assert.Equal(Campaign.StartingAttempts, list.remain_num);
        client.AssertRefused(Attack(2, 100), CampaignError.StageLocked);

        // A handful loses and earns nothing; the stage stays shut behind it, and the attempt is spent all the same.
        var lost = client.Ask<PVEStageBattleResp>(Attack(1, 1));
        Assert.False(lost.result);
        Assert.Equal((0, Campaign.StartingAttempts - 1), (lost.star, lost.remain_num));
        client.AssertRefused(Attack(2, 100), CampaignError.StageLocked);

        var won = client.Ask<PVEStageBattleResp>(Attack(1, 4000));
        Assert.True(won.result);
        Assert.Equal(3, won.star);
        Assert.NotEmpty(won.items);
        Assert.Equal(3, client.Ask<PVEStageListResp>(new PVEStageListReq()).info[0].star);
        // Needs 4000 more soldiers after the first two fights; with 5000 at the start, this also
        // shows that the win cost few enough.
        Assert.True(client.Ask<PVEStageBattleResp>(Attack(2, 4000)).result);
    }

    /// <summary>The side task that the guide's training leads on to asks for as many soldiers as it trains.</summary>
    static int TrainedFirst =>
        int.Parse(TestServer.Tables.Row<TaskPB>(TrainTask).Condition[1], CultureInfo.InvariantCulture);

    /// <summary>
    /// The row of the side task whose second condition holds the number of soldiers to train, from
    /// which the theory below takes its measure.
    /// </summary>
    const int TrainTask = 111;

    /// <summary>
    /// The militia that the guide and the task to train trains win the first stage, more of them with more stars,
    /// and the next stages ask for an army that has grown.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 0.4, 0)]
    [InlineData(1, 1, 1, 2)]
    [InlineData(1, 1, 2, 3)]
    [InlineData(2, 1, 1, 0)]
    [InlineData(2, 1, 2, 2)]
    [InlineData(5, 4, 2, 1)]
    [InlineData(6, 5, 2, 0)]
    public void The_first_soldiers_win_the_first_stage_and_later_stages_ask_for_more(
        int stage,
        int wonBefore,
        double timesTrainedFirst,
        int stars
    )
    {
        // The army is a multiple of that number, with a fraction cut off, so the cases keep their
        // meaning if the table asks for another count.
        var soldiers = (int)(TrainedFirst * timesTrainedFirst);
        var client = server.Play(player =>
        {
            player.Enlist(SoldierType.Infantry, soldiers);
            // Gives the earlier stages their stars directly, which opens the stage under test
            // without spending soldiers or attempts on the way. For stage 1 the loop does nothing.
            for (var id = 1; id < stage; id++)
                player.Get<Campaign>().Stars[id] = wonBefore;
        });

        var fight = client.Ask<PVEStageBattleResp>(Attack(stage, soldiers));

        // A loss is expected as 0 stars, so one number covers both the result and the stars.
        Assert.Equal((stars > 0, stars), (fight.result, fight.star));
    }

    [Fact]
    public void A_fight_costs_the_soldiers_lost_and_stars_only_rise()
    {
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 5000));
        // Forty-five soldiers are enough to win but not for three stars, which leaves room for a
        // later fight to improve on.
        var hard = client.Ask<PVEStageBattleResp>(Attack(1, 45));
        Assert.True(hard.result);
        Assert.InRange(hard.star, 1, 2);
        var army = server.Host.Arrange(client.PlayerId, player => player.Get<Army>());
        // Ready and wounded together may be fewer than 5000, since the dead are in neither; the
        // ready alone must be fewer, as the fight had a cost.
        Assert.True(army.Ready.CountOf(Infantry) + army.Wounded.CountOf(Infantry) <= 5000);
        Assert.True(army.Ready.CountOf(Infantry) < 5000);

        client.Ask<PVEStageBattleResp>(Attack(1, 4000));
        // The reply tells the stars of this fight, 0 for a loss, while the record of the stage
        // keeps the best result, 3.
        Assert.Equal(0, client.Ask<PVEStageBattleResp>(Attack(1, 1)).star);
        Assert.Equal(3, server.Host.Arrange(client.PlayerId, player => player.Get<Campaign>().Stars[1]));
    }

    [Fact]
    public void Each_win_counts_for_the_tasks_and_a_sweep_for_each_fight_that_it_stands_for()
    {
        // The first two are side tasks found in BranchTasks.Progress, the third a daily task found
        // in DailyTasks.Done; a task without an entry reads as 0.
        const int WinAStage = 161;
        const int WinTenStages = 162;
        const int DailyStages = 8;
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 5000));
        client.Ask<TaskListResp>(new TaskListReq());
        (long, long, int) Counted() =>
            server.Host.Arrange(
                client.PlayerId,
                player =>
                    (
                        player.Get<BranchTasks>().Progress.GetValueOrDefault(WinAStage),
                        player.Get<BranchTasks>().Progress.GetValueOrDefault(WinTenStages),
                        player.Get<DailyTasks>().Done.GetValueOrDefault(DailyStages)
                    )
            );

        client.Ask<PVEStageBattleResp>(Attack(1, 1));
        Assert.Equal((0, 0, 0), Counted());

        client.Ask<PVEStageBattleResp>(Attack(1, 4000));
        // The win counts for WinAStage and the daily task, but not yet for WinTenStages.
        Assert.Equal((1, 0, 1), Counted());

        // Claiming the reward removes WinAStage, and WinTenStages counts from then on, starting at
        // 0. The earlier win is not added to it.
        client.Ask<RecvTaskRewardResp>(new RecvTaskRewardReq { id = WinAStage });
        client.Ask<PVEBatchingBattleResp>(new PVEBatchingBattleReq { id = 1 });
        // The side task gains one for each fight in the sweep, while the daily task goes from 1 to
        // 2 and so takes the sweep as one.
        Assert.Equal((0, TestServer.Tables.Arg<int>("pve_sweep_times"), 2), Counted());
    }

    [Fact]
    public void A_sweep_needs_three_stars_and_its_attempts_and_bought_attempts_are_pushed()
    {
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 5000));
        client.AssertRefused(new PVEBatchingBattleReq { id = 1 }, CampaignError.NotMastered);
        client.Ask<PVEStageBattleResp>(Attack(1, 4000));
        var swept = client.Ask<PVEBatchingBattleResp>(new PVEBatchingBattleReq { id = 1 });
        var times = TestServer.Tables.Arg<int>("pve_sweep_times");
        // One attempt went to the fight that earned the stars, and the sweep takes one for each
        // fight it stands for.
        Assert.Equal((1, Campaign.StartingAttempts - 1 - times), (swept.id, swept.remain_num));
        Assert.NotEmpty(swept.items);

        // One attempt fewer than a sweep needs, so it is refused as a whole instead of being run
        // for the attempts that are left.
        server.Host.Arrange(client.PlayerId, player => player.Get<Campaign>().Attempts = times - 1);
        client.AssertRefused(new PVEBatchingBattleReq { id = 1 }, CampaignError.NoAttempts);

        // A pack of attempts raises the count, which only a push tells.
        server.Host.Arrange(client.PlayerId, player => player.Own(CampaignPack, 1));
        client.Ask<UseItemofTreasureGetItemsResp>(
            new UseItemofTreasureGetItemsReq
            {
                iteminfo =
                {
                    new ItemsField { item_id = CampaignPack, count = 1 },
                },
            }
        );
        // The count stood at one below times, so reaching times proves that the pack added
        // something, without tying the test to its size.
        Assert.Contains(
            client.Take(),
            message => message is PVERemainNumPush { remain_num: > 0 } push && push.remain_num >= times
        );

        // All of it outlives a restart.
        server.Restart();
        var again = server.Open();
        again.Connect(again.LogIn(TestServer.Account, TestServer.Password));
        again.Enter();
        var list = again.Ask<PVEStageListResp>(new PVEStageListReq());
        Assert.Equal(3, list.info[0].star);
        Assert.True(list.remain_num >= times);
    }

    [Fact]
    public void Each_day_fills_the_attempts_up_again_at_midnight_or_at_the_next_login_and_keeps_those_bought_beyond()
    {
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 5000));
        client.Ask<PVEStageBattleResp>(Attack(1, 4000));
        client.Ask<PVEBatchingBattleResp>(new PVEBatchingBattleReq { id = 1 });
        // The expected rest after one fight and one sweep; it must lie below the daily number for
        // the refill to show.
        var left = Campaign.StartingAttempts - 1 - TestServer.Tables.Arg<int>("pve_sweep_times");
        Assert.Equal(left, client.Ask<PVEStageListResp>(new PVEStageListReq()).remain_num);
        client.Take();

        // Online across midnight: a push tells of the day's attempts.
        ToMidnight();
        Assert.Contains(
            client.Take(),
            message => message is PVERemainNumPush { remain_num: Campaign.StartingAttempts }
        );
        Assert.Equal(Campaign.StartingAttempts, client.Ask<PVEStageListResp>(new PVEStageListReq()).remain_num);

        // Away across midnight: the next look at the campaign finds them; attempts beyond the day's stay.
        server.Host.Arrange(client.PlayerId, player => player.Get<Campaign>().Attempts = 3);
        // The clock passes midnight while the server is down, so no push can tell of it and the
        // refill must come from comparing days.
        server.Restart(whileDown: ToMidnight);
        var again = server.Open();
        again.Connect(again.LogIn(TestServer.Account, TestServer.Password));
        again.Enter();
        Assert.Equal(Campaign.StartingAttempts, again.Ask<PVEStageListResp>(new PVEStageListReq()).remain_num);
        // 45 is above the daily number. A new day raises the count to that number but does not
        // lower it.
        server.Host.Arrange(again.PlayerId, player => player.Get<Campaign>().Attempts = 45);
        server.Restart(whileDown: ToMidnight);
        var third = server.Open();
        third.Connect(third.LogIn(TestServer.Account, TestServer.Password));
        third.Enter();
        Assert.Equal(45, third.Ask<PVEStageListResp>(new PVEStageListReq()).remain_num);

        // A campaign saved before its days were counted fills up at its first look.
        server.Host.Arrange(
            third.PlayerId,
            player => (player.Get<Campaign>().Day, player.Get<Campaign>().Attempts) = (0, 3)
        );
        Assert.Equal(Campaign.StartingAttempts, third.Ask<PVEStageListResp>(new PVEStageListReq()).remain_num);

        // Goes to the next multiple of 86,400 in server.Now: at 3,600 into the day it adds 82,800.
        // Exactly at midnight it adds a full day, so each call reaches a new day.
        void ToMidnight() => server.Clock.Advance(TimeSpan.FromSeconds(86_400 - server.Now % 86_400));
    }

    [Fact]
    public void Each_fight_leaves_a_report_in_the_campaign_folder_with_the_stage_enemy_and_what_was_won()
    {
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 5000));
        var stage = TestServer.Tables.Row<PveStagePB>(1);
        // Clears earlier pushes, because Reported expects exactly one new mail after a fight.
        client.Take();
        // Fights once and returns the mail that came with it. Taking the pushes each time keeps
        // the reports of two fights apart.
        Mail Reported(int soldiers, out PVEStageBattleResp reply)
        {
            reply = client.Ask<PVEStageBattleResp>(Attack(1, soldiers));
            return client.Take().OfType<NotificationNewMail>().Single().mail_envelope;
        }

        var lost = Reported(1, out _);
        var won = Reported(4000, out var victory);

        // Both lie in the same folder type; the content type tells them apart, 802 for the loss
        // and 801 for the win.
        Assert.Equal(
            [((int)MailCategory.PVEReport, 802), ((int)MailCategory.PVEReport, 801)],
            new[] { lost, won }.Select(mail => (mail.type, mail.content.type))
        );
        var (attack, defence) = (won.content.fight_report!.attack, won.content.fight_report!.defence);
        // The attacker carries the player's id and the stage's enemy 0, as no player stands behind
        // it; its name and leader come from the stage's row.
        Assert.Equal((client.PlayerId, 0), (attack.id, defence.id));
        Assert.Equal((stage.BattleName, CampaignFeature.LeaderOf(stage)), (defence.name, defence.cfg_id));
        // Each soldier sent must turn up in exactly one of the three counts, so they add up to the
        // 4000.
        Assert.Equal(4000, attack.alive + attack.harm + attack.losted);
        Assert.Equal(
            victory.items.Select(item => (item.item_id, item.count)),
            attack.reward!.items.Select(item => (item.item_id, item.count))
        );
        Assert.Null(lost.content.fight_report!.attack.reward);
        // Asks as a client that holds no mail yet, so the folder returns both reports.
        var folder = client.Ask<FetchMailResp>(
            new FetchMailReq { type = (int)MailCategory.PVEReport, client_count = 0 }
        );
        Assert.Equal(2, folder.mails.Count);
    }
}
