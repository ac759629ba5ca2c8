/*
 * Checks alliance research against a test server: members donate items to fill a technology's bar,
 * someone with the right starts its upgrade, and a technology at its top level opens the ones it
 * leads to. Donations also feed personal scores, the ranking and the alliance's own level. Most
 * tests set the starting point straight in the server's state through Read and Progress, act
 * through client requests, then check replies and the pushes other members get. Upgrades and
 * cool-downs end only as the server's clock is advanced.
 */
namespace Vornal.LocalServer.Tests;

public sealed class AllianceResearchTests : IDisposable
{
    /// <summary>
    /// Granaries is open from the start; Masons and Scribes stay locked until it reaches its top
    /// level, 5.
    /// </summary>
    const int Granaries = 101;
    const int Masons = 102;
    const int Scribes = 103;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_donation_pays_its_item_adds_to_the_scores_and_the_experience_and_the_cool_down_stops_it_until_gold_clears_it()
    {
        var client = server.Play(player => player.Leads().Own(ItemBaseType.Food, 100_000).Own(ItemBaseType.Gold, 100));
        var list = client.Ask<UnionTechLevelInfoResp>(new UnionTechLevelInfoReq());
        Assert.Equal(12, list.infos.Count);
        var granaries = list.infos.Single(info => info.tech_id == Granaries);
        Assert.Equal((int)UnionTechState.Normal, granaries.cur_state);
        Assert.Equal(3, granaries.donates.Count);
        Assert.Equal((int)UnionTechState.NotOpen, list.infos.Single(info => info.tech_id == Masons).cur_state);
        // A technology that is not open offers no donations, while an open one offers three,
        // picked by index.
        Assert.Empty(list.infos.Single(info => info.tech_id == Masons).donates);
        var food = granaries.donates[0];
        Assert.Equal((int)ItemBaseType.Food, food.ItemID);

        // The clock stands still during the loop, so each donation starts now and adds 600 seconds
        // to the same cool-down. The sixth brings it to 3600 seconds, and the server then stops
        // further donations.
        var donated = 0;
        UnionTechDonateResp reply;
        do
        {
            reply = client.Ask<UnionTechDonateResp>(new UnionTechDonateReq { tech_id = Granaries, donate_index = 0 });
            donated++;
            Assert.Equal(server.Now, reply.donate_begin_time);
            Assert.Equal(server.Now + 600 * donated, reply.donate_end_time);
        } while (reply.can_donate);

        Assert.Equal(6, donated);
        // Six donations give 120 experience, short of the 200 that fill this bar, so the refusal
        // below comes from the cool-down and not from a full bar.
        Assert.Equal(20 * donated, reply.info.cur_exp);
        Assert.Equal(10 * donated, reply.self_score);
        Assert.Equal(100_000 - food.Count * donated, Read(client, player => player.Owned(ItemBaseType.Food)));
        Assert.Equal(10 * donated, Read(client, player => player.Alliance()!.Score));
        client.AssertRefused(
            new UnionTechDonateReq { tech_id = Granaries, donate_index = 0 },
            ResearchError.CoolingDown
        );
        // The cool-down is still running here, so this also shows that a locked technology is
        // reported before the cool-down.
        client.AssertRefused(new UnionTechDonateReq { tech_id = Masons, donate_index = 0 }, ResearchError.Locked);

        server.Clock.Advance(TimeSpan.FromSeconds(30));
        var cleared = client.Ask<ClearDonateCdResp>(new ClearDonateCdReq());
        Assert.True(cleared.can_donate);
        Assert.Equal(0, cleared.donate_end_time);
        // After 30 seconds 3570 remain. The integer division gives 59 and the extra 1 pays for the
        // started minute, so clearing costs 60 of the 100 gold.
        Assert.Equal(100 - (3600 - 30) / 60 - 1, Read(client, player => player.Owned(ItemBaseType.Gold)));
        client.AssertRefused(new ClearDonateCdReq(), ResearchError.NoCooldown);
        // Donating works again at once, now with the second offer.
        client.Ask<UnionTechDonateResp>(new UnionTechDonateReq { tech_id = Granaries, donate_index = 1 });
    }

    [Fact]
    public void A_full_technology_upgrades_one_at_a_time_for_a_member_with_the_right_and_its_level_counts_for_every_member()
    {
        var leader = server.Play(player => player.Leads().Own(ItemBaseType.Food, 100_000));
        var allianceId = Read(leader, player => player.Get<Lord>().AllianceId);
        var recruit = server.Play(
            player => player.Use<AllianceFeature>().Join(player.Use<AllianceFeature>().Find(allianceId)!, player),
            "bertram"
        );
        // 200 experience fills the bar at level 0, which makes the upgrade ready without any
        // donations.
        Read(leader, player => Progress(player, Granaries).Exp = 200);

        // The recruit is refused for lack of the right, although the technology is ready.
        recruit.AssertRefused(new UnionTechLevelUpReq { tech_id = Granaries }, AllianceError.NotPermitted);
        // A full bar takes no more donations until the upgrade has used it up.
        leader.AssertRefused(
            new UnionTechDonateReq { tech_id = Granaries, donate_index = 0 },
            ResearchError.NotDonatable
        );
        var started = leader.Ask<UnionTechLevelUpResp>(new UnionTechLevelUpReq { tech_id = Granaries }).info;
        Assert.Equal((int)UnionTechState.InUpgrade, started.cur_state);
        Assert.Equal(600, started.progress!.total_time);
        // Single also checks that starting an upgrade sends the recruit exactly one push with one
        // technology.
        var told = recruit.Take().OfType<UnionTechChangePush>().Single().infos.Single();
        Assert.Equal((Granaries, started.cur_state, 600), (told.tech_id, told.cur_state, told.progress!.total_time));
        // The upgrade already runs, so the same technology cannot be started twice.
        leader.AssertRefused(new UnionTechLevelUpReq { tech_id = Granaries }, ResearchError.NotReady);

        server.Clock.Advance(TimeSpan.FromSeconds(600));
        // The upgrade uses up the whole bar: level 1 starts with 0 experience and is open for
        // donations again.
        var done = recruit.Take().OfType<UnionTechChangePush>().Single().infos.First();
        Assert.Equal(Granaries, done.tech_id);
        Assert.Equal((1, 0, (int)UnionTechState.Normal), (done.cur_level, done.cur_exp, done.cur_state));
        Assert.Null(done.progress);
        // The bonus is read from the recruit, who did not start the upgrade, to show that it
        // counts for members in general.
        Assert.Equal(300, Read(recruit, player => player.Use<AttributeFeature>().Of(player)["FoodSpeedup"]));
        // An end of 0 means that no upgrade runs, so it has to be reset or the next one would be
        // blocked.
        Assert.Equal(0, Read(recruit, player => Progress(player, Granaries).UpgradeEnd));

        Read(
            leader,
            player =>
            {
                // Level 5 opens both other technologies, and 400 experience fills each bar. The
                // second start can then fail only because the first is running.
                Progress(player, Granaries).Level = 5;
                Progress(player, Masons).Exp = 400;
                Progress(player, Scribes).Exp = 400;
                // The value is not used; Read just needs a function that returns one.
                return 0;
            }
        );
        leader.Ask<UnionTechLevelUpResp>(new UnionTechLevelUpReq { tech_id = Masons });
        leader.AssertRefused(new UnionTechLevelUpReq { tech_id = Scribes }, ResearchError.OneAtATime);
    }

    /// <summary>The end of the last upgrade also tells the members of the technologies that it opens.</summary>
    [Fact]
    public void A_technology_at_its_top_level_opens_those_it_leads_to_and_the_members_hear_of_them()
    {
        var leader = server.Play(player => player.Leads());
        var allianceId = Read(leader, player => player.Get<Lord>().AllianceId);
        var recruit = server.Play(
            player => player.Use<AllianceFeature>().Join(player.Use<AllianceFeature>().Find(allianceId)!, player),
            "bertram"
        );
        // One level below the top with a full bar: 1000 experience at level 4, where level 0
        // needed 200. The upgrade takes 3000 seconds instead of 600.
        Read(leader, player => (Progress(player, Granaries).Level, Progress(player, Granaries).Exp) = (4, 1000));
        leader.Ask<UnionTechLevelUpResp>(new UnionTechLevelUpReq { tech_id = Granaries });
        // Drops the push about the start, so that Single below sees only the one sent at the end.
        recruit.Take();

        server.Clock.Advance(TimeSpan.FromSeconds(3000));

        // A single push carries the finished technology and both that it opened, so clients need
        // not ask for the list again.
        var told = recruit.Take().OfType<UnionTechChangePush>().Single().infos;
        Assert.Equal(
            [(Granaries, UnionTechState.FullLevel), (Masons, UnionTechState.Normal), (Scribes, UnionTechState.Normal)],
            told.Select(info => (info.tech_id, (UnionTechState)info.cur_state))
        );
    }

    [Fact]
    public void The_research_right_recommends_a_technology_and_takes_back_only_its_own_recommendation()
    {
        var client = server.Play(player => player.Leads());
        Assert.Equal(
            Granaries,
            client
                .Ask<UnionTechRecommendResp>(new UnionTechRecommendReq { tech_id = Granaries, is_recommend = true })
                .recommend_id
        );
        // Taking back a technology that is not the recommended one is not an error. The reply
        // simply names the recommendation that still stands.
        var keep = new UnionTechRecommendReq { tech_id = Masons, is_recommend = false };
        Assert.Equal(Granaries, client.Ask<UnionTechRecommendResp>(keep).recommend_id);
        Assert.Equal(Granaries, client.Ask<UnionTechLevelInfoResp>(new UnionTechLevelInfoReq()).recommend_id);
        var takeBack = new UnionTechRecommendReq { tech_id = Granaries, is_recommend = false };
        // An id of 0 means that nothing is recommended.
        Assert.Equal(0, client.Ask<UnionTechRecommendResp>(takeBack).recommend_id);
    }

    [Fact]
    public void The_computer_members_donate_now_and_then_and_start_the_upgrade_that_waits()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));

        // The clock moves beat by beat. Twelve beats are enough for the computer members to fill a
        // bar and start its upgrade.
        for (var beat = 0; beat < 12; beat++)
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceResearchFeature.BeatSeconds));

        // The pushes of all beats are joined, because the donations and the start of the upgrade
        // come at different times.
        var pushes = client.Take().OfType<UnionTechChangePush>().SelectMany(push => push.infos).ToList();
        Assert.Contains(pushes, info => info.tech_id == Granaries && info.cur_exp > 0);
        Assert.Contains(pushes, info => info.cur_state == (int)UnionTechState.InUpgrade);
    }

    [Fact]
    public void The_ranking_lists_every_member_with_the_donations_of_the_period_asked_for()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF").Own(ItemBaseType.Gold, 1000));
        var members = Read(client, player => player.Alliance()!.Members.Count);
        client.Ask<UnionTechDonateResp>(new UnionTechDonateReq { tech_id = Granaries, donate_index = 2 });
        // The expected score is read from the offer that was just paid, so the test does not
        // repeat the table's number.
        var gold = client.Ask<UnionTechLevelInfoResp>(new UnionTechLevelInfoReq()).infos[0].donates[2].Self_score;

        // A donation made just now falls in each of the three periods, so the score is the same in
        // all of them.
        foreach (var period in new[] { 1, 2, 3 })
        {
            var items = client.Ask<UnionDonateRankResp>(new UnionDonateRankReq { type = period }).items;
            // Members without donations have to be listed too, so the count is compared with the
            // whole alliance.
            Assert.Equal(members, items.Count);
            var own = items.Single(item => item.user_id == client.PlayerId);
            Assert.Equal((gold, AllianceFeature.Recruit), (own.score, own.normal_grade));
        }
        // Periods run from 1 to 3; another value is refused and does not fall back to one of them.
        client.AssertRefused(new UnionDonateRankReq { type = 4 }, ErrorCode.InvalidRequest);
    }

    /// <summary>
    /// The alliance's experience from a donation fills its level's bar; a full bar raises the level, which the members
    /// are told of, and what is left counts towards the next. The last level of the table keeps a full bar.
    /// </summary>
    [Theory]
    [InlineData(1, 990, 2, 0)]
    [InlineData(1, 995, 2, 5)]
    [InlineData(2, 1000, 2, 1010)]
    [InlineData(20, 19_990, 20, 20_000)]
    public void A_donation_s_experience_raises_the_alliance_s_level_when_it_fills_the_bar(
        int level,
        int exp,
        int levelAfter,
        int expAfter
    )
    {
        var client = server.Play(player => player.Leads().Own(ItemBaseType.Food, 100_000));
        // A donation brings 10 experience and the bar holds 1000 times the level. From 995 of 1000
        // it reaches 1005, which gives level 2 with 5 left. At level 20, the last, 19,990 becomes
        // a full 20,000 and the level stays.
        Read(client, player => (player.Alliance()!.Level, player.Alliance()!.Exp) = (level, exp));
        client.Take();

        client.Ask<UnionTechDonateResp>(new UnionTechDonateReq { tech_id = Granaries, donate_index = 0 });

        Assert.Equal(
            (levelAfter, expAfter),
            Read(client, player => (player.Alliance()!.Level, player.Alliance()!.Exp))
        );
        var told = client.Take().OfType<UnionInfoChangePush>().Last().info;
        // The push must carry the bar of the new level: after rising to level 2 the maximum is
        // 2000.
        Assert.Equal((levelAfter, expAfter, 1000 * levelAfter), (told.level, told.exp, told.max_exp));
    }

    /// <summary>Donations of 10 on a Monday (day 4) and of 5 on the Tuesday, read on later days.</summary>
    [Theory]
    [InlineData(5, 5, 15, 15)]
    [InlineData(6, 0, 15, 15)]
    [InlineData(11, 0, 0, 15)]
    public void A_new_day_or_week_starts_its_donations_afresh(int readOn, int today, int thisWeek, int allTime)
    {
        // Weeks start on Monday, so day 4 opens a week and day 11 the next. On day 6 today's sum
        // is 0 and the week still holds 10 + 5; on day 11 the week is empty too and just the
        // overall sum keeps 15.
        var tally = new DonationTally();
        tally.Add(10, 4 * DonationTally.Day);
        tally.Add(5, 5 * DonationTally.Day + 100);
        var now = readOn * DonationTally.Day + 100;
        // The first argument picks the period: 1 for the day, 2 for the week, 3 for all time.
        Assert.Equal((today, thisWeek, allTime), (tally.In(1, now), tally.In(2, now), tally.In(3, now)));
    }

    /// <summary>
    /// Finds the stored progress of one technology for the player's alliance, adding what is
    /// missing at either level. It hands back the stored object itself, so a test that sets Level
    /// or Exp on it changes what the server works with.
    /// </summary>
    static TechProgress Progress(Player player, int techId)
    {
        var research = player.Realm.Get<AllianceResearch>().ByAlliance;
        var id = player.Get<Lord>().AllianceId;
        // An alliance may have no research record yet; the chained assignment stores the new one
        // and keeps it in the variable.
        if (!research.TryGetValue(id, out var alliance))
            research[id] = alliance = new ResearchOfAlliance();
        if (!alliance.Techs.TryGetValue(techId, out var tech))
            alliance.Techs[techId] = tech = new TechProgress();
        return tech;
    }

    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
