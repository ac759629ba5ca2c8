/*
 * Checks the recurring gold activity: its timetable, the points that deeds earn, the stage boxes,
 * the rankings and the rewards by mail. The player joins an alliance with computer members, so
 * that both rankings have rivals and the alliance has points beyond the player's own. Train
 * reports soldiers as a deed without a barracks, Points reads the player's standing, and the clock
 * carries the world through a run of 72 hours and the 24 hours of quiet after it.
 */
namespace Vornal.LocalServer.Tests;

public sealed class GoldActivityTests : IDisposable
{
    readonly TestServer server = new();
    readonly TestClient client;

    public GoldActivityTests() => client = server.Play(player => player.JoinsAlliance("IWF"));

    public void Dispose() => server.Dispose();

    GoldActivityResp Points() => client.Ask<GoldActivityResp>(new GoldActivityReq());

    void Train(int soldiers) => server.Host.Arrange(client.PlayerId, player => player.Did(Deed.Train, soldiers));

    [Fact]
    public void The_first_run_starts_with_the_world_lasts_its_hours_then_waits_a_day_for_the_next()
    {
        var list = client.Ask<ActivityListResp>(new ActivityListReq());
        var started = Assert.Single(list.start_activity_list);
        Assert.Empty(list.quiet_activity_list);
        Assert.Equal(1, started.activity_id);
        Assert.InRange(server.Now - started.satrt_time, 0, 3600);

        // The run may have begun up to an hour before now, so the step is measured from its start
        // and lands on the end of its 72 hours.
        server.Clock.Advance(TimeSpan.FromSeconds(started.satrt_time + 72 * 3600 - server.Now));
        list = client.Ask<ActivityListResp>(new ActivityListReq());
        Assert.Empty(list.start_activity_list);
        // The next run is announced for 96 hours after the first began, which is 72 of running and
        // 24 of waiting.
        Assert.Equal(started.satrt_time + 96 * 3600, Assert.Single(list.quiet_activity_list).satrt_time);
        Assert.Equal(0, Points().my_integral);
    }

    [Fact]
    public void Deeds_of_the_runs_way_earn_points_that_open_the_stage_boxes_once_each()
    {
        Assert.Equal(104, Points().subactivity);
        // Gathering is not part of this run's way, so even this large amount leaves the points to
        // the training alone.
        server.Host.Arrange(client.PlayerId, player => player.Did(Deed.Gather, 100_000));
        Train(95);
        Train(15);
        // The soldiers of both calls count together, 110 / 2 = 55. Halving 95 and 15 apart and
        // dropping the fractions would give 47 + 7 = 54.
        Assert.Equal(55, Points().my_integral);
        client.AssertRefused(new GoldActivityBoxDrawReq { box_id = 1001 }, ActivityError.BoxShut);

        Train(500);
        // The 500 soldiers add 310, more than half their number, so the points are not a flat
        // share of the count.
        Assert.Equal(365, Points().my_integral);
        var food = server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Food));
        client.Ask<GoldActivityBoxDrawResp>(new GoldActivityBoxDrawReq { box_id = 1001 });

        Assert.Equal([1001], Points().box_draw_info);
        Assert.Equal(food + 20_000, server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Food)));
        client.AssertRefused(new GoldActivityBoxDrawReq { box_id = 1001 }, ActivityError.BoxDrawn);
        client.AssertRefused(new GoldActivityBoxDrawReq { box_id = 2001 }, ErrorCode.InvalidRequest);
    }

    [Fact]
    public void The_rankings_place_the_computer_lords_and_alliances_by_points_from_1_and_the_player_among_them()
    {
        // A player without points has rank 0, which means no place, as the places start at 1.
        Assert.Equal(0, client.Ask<GoldIntegralRankResp>(new GoldIntegralRankReq()).integral_rank);
        // Half the run passes, which gives the computer lords time to earn points of their own.
        server.Clock.Advance(TimeSpan.FromHours(36));
        Train(10_000);

        var lords = client.Ask<GoldIntegralRankResp>(new GoldIntegralRankReq());
        Assert.True(lords.rangk_info.Count > 10);
        Assert.Equal(Enumerable.Range(1, lords.rangk_info.Count), lords.rangk_info.Select(row => row.rank));
        Assert.Equal(
            lords.rangk_info.Select(row => row.integral).OrderDescending(),
            lords.rangk_info.Select(row => row.integral)
        );
        Assert.Equal(1, lords.integral_rank);
        Assert.Equal((lords.my_integral, 6200), (lords.rangk_info[0].integral, lords.my_integral));

        var alliances = client.Ask<GoldUnionRankResp>(new GoldUnionRankReq());
        Assert.Equal(1, alliances.integral_rank);
        Assert.Equal(("Iron Wolves", 2), (alliances.rank_info[0].name, alliances.rank_info[0].icon));
        // The alliance's sum holds its other members' points besides the player's.
        Assert.True(alliances.union_integral > lords.my_integral);
        var later = alliances.rank_info.Sum(row => row.integral);
        // This makes 48 hours in all, still within the run, so the computer alliances must go on
        // earning.
        server.Clock.Advance(TimeSpan.FromHours(12));
        Assert.True(client.Ask<GoldUnionRankResp>(new GoldUnionRankReq()).rank_info.Sum(row => row.integral) > later);
    }

    /// <summary>The rank reward window shows five items of a row: a reward of more would grant what it never showed.</summary>
    [Fact]
    public void Every_rank_reward_fits_the_five_slots_of_its_row() =>
        Assert.All(
            TestServer.Tables.All<GoldActivityRewardPB>().Where(row => row.Type is 2 or 3),
            row => Assert.InRange(row.Reward.Items.Count, 1, 5)
        );

    [Fact]
    public void A_new_run_starts_the_points_and_boxes_again_with_the_next_way()
    {
        Train(20_000);
        // A box drawn in this run lets the empty list further down show that boxes are cleared
        // too.
        client.Ask<GoldActivityBoxDrawResp>(new GoldActivityBoxDrawReq { box_id = 1001 });
        // Both rewards share this title and differ only in their text. ToList makes a copy, so a
        // list taken earlier does not change with the mailbox.
        List<Mail> RankMails() =>
            server.Host.Arrange(
                client.PlayerId,
                player => player.Get<Mailbox>().Mails.Where(mail => mail.title == "MailGoldRankTitle").ToList()
            );
        Assert.Empty(RankMails());

        // The run ends with the player first, and the alliance first: both rewards come by mail as it ends.
        var start = client.Ask<ActivityListResp>(new ActivityListReq()).start_activity_list[0].satrt_time;
        server.Clock.Advance(TimeSpan.FromSeconds(start + 72 * 3600 + 60 - server.Now));
        client.Ask<ActivityListResp>(new ActivityListReq());
        var mails = RankMails();
        // The next run begins 24 hours after the last one ended, so 25 hours lead about an hour
        // into it.
        server.Clock.Advance(TimeSpan.FromHours(25));

        var next = Points();
        Assert.Equal((0, 101), (next.my_integral, next.subactivity));
        Assert.Empty(next.box_draw_info);
        Train(2000);
        // Training earned points in the last run and earns none in this one, whose way is 101
        // instead of 104.
        Assert.Equal(0, Points().my_integral);
        // Counting again after the new run has begun shows that the rewards were not sent twice.
        Assert.Equal(2, RankMails().Count);
        Assert.Equal(
            ["MailGoldUnionRankText", "MailGoldRankText"],
            mails.Select(mail => mail.content!.params_report!.content)
        );
        // The first parameter of the text is the rank reached, 1 for the alliance and for the
        // player.
        Assert.All(mails, mail => Assert.Equal("1", mail.content!.params_report!.@params[0]));
        Assert.Contains(mails[1].items, item => item.item_id == (int)ItemBaseType.Gold && item.count == 1000);
    }
}
