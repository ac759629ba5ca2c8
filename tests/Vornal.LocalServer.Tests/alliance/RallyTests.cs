/*
 * Exercises player-led rallies from launch to homecoming against a test server, through client
 * requests and direct reads of the realm. The constructor gives each test a leader with a war
 * lobby, an ally in the same alliance, and a computer-played rival as the usual target. A test
 * launches and joins through the order builders, moves the clock past the gathering time with Pass
 * or Restart, and then compares soldiers ready, wounded, fallen and away. Soldier counts are the
 * main invariant: what leaves home must turn up again in one of those states. Restart replaces
 * both clients, so tests must reach them through the fields and not through saved references.
 */
namespace Vornal.LocalServer.Tests;

public sealed partial class RallyTests : IDisposable
{
    const string Ally = "brynmor";
    /// <summary>
    /// The configuration id under which infantry goes into orders and is counted in troops; the
    /// fixture enlists no other kind.
    /// </summary>
    static readonly int Militia = SoldierFeature.IdOf(SoldierType.Infantry);

    readonly TestServer server = new();
    /// <summary>
    /// Not readonly, because Restart puts new clients here.
    /// </summary>
    TestClient leader;
    TestClient ally;
    readonly int rivalId;

    /// <summary>
    /// The order matters: the ally joins the alliance that the leader has founded, so the leader
    /// must exist first. The ally gets no war lobby, and the refusal tests count on that; a test
    /// that has the ally launch must build one.
    /// </summary>
    public RallyTests()
    {
        leader = server.Play(player => player.Leads().Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 3000));
        ally = server.Play(
            player =>
            {
                player.Use<AllianceFeature>().Join(player.Realm.Player(leader.PlayerId).Alliance()!, player, 101);
                player.Enlist(SoldierType.Infantry, 2000);
            },
            Ally
        );
        rivalId = Read(leader, player => player.Neighbour().Enlist(SoldierType.Infantry, 1000).Id);
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_rally_gathers_marches_as_one_host_fights_and_sends_each_member_home_through_restarts()
    {
        // Counts the three lords' soldiers wherever they stand, so the sum stays the same while
        // troops gather and march. From the battle on, the fallen have to be added to reach it.
        long Everyone() => Soldiers(leader.PlayerId) + Soldiers(ally.PlayerId) + Soldiers(rivalId);
        var (before, rivalBefore) = (Everyone(), Soldiers(rivalId));
        leader.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq());
        ally.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq());

        var id = Launch(1500, seconds: 300);
        Assert.Equal(0, Pushed(ally).Single().step);
        ally.Ask<JoinGroupFightingResp>(Join(id, 1200));
        var queue = ally.Take().OfType<PushMarchQueueInfo>().Last().queue.Single();
        // The joiner's queue entry carries the rally's id and the full 300 seconds, as no time has
        // passed since the launch.
        Assert.Equal(
            (id, (int)MarchActionType.PartakeRally, 300),
            (queue.id, queue.client_action, queue.progress.total_time)
        );
        var listed = Assert.Single(ally.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq()).reports);
        Assert.Equal([leader.PlayerId, ally.PlayerId], listed.atk_info.Select(troop => troop.pinfo.id));
        Assert.Equal(
            (rivalId, 2700L),
            (listed.def_info[0].pinfo.id, listed.atk_info.Sum(t => (long)t.soldiers.Sum(s => s.num)))
        );
        // The leader keeps 3000 - 1500 = 1500. The ally keeps 2000 - 1200 = 800, and the added
        // 1000 makes 1800.
        Assert.Equal((1500, 1800), (Ready(leader.PlayerId), Ready(ally.PlayerId) + 1000));
        Assert.Equal(before, Everyone());

        Restart(seconds: 300);
        var host = Read(leader, player => player.Realm.Get<Expeditions>().All.Where(m => m.HostId == id).ToList());
        // One march per member, tied together by HostId. The one that is not a rider is the
        // leader's, and it bears the rally's own id.
        Assert.Equal((2, 1), (host.Count, host.Count(march => !march.IsRider)));
        Assert.Single(host, march => march.Id == id && march.OwnerId == leader.PlayerId);
        Assert.Equal(before, Everyone());

        // One second beyond the arrival, so the battle is over when the server is back. The
        // arrival comes from the march read before this restart.
        Restart(seconds: host[0].Leg.Arrival - server.Now + 1);
        var fightingHome = Read(leader, player => player.Realm.Get<Expeditions>().All.ToList());
        // After the battle HostId is 0 again: the host has broken up and each member's march goes
        // home by itself.
        Assert.Equal(2, fightingHome.Count(march => march.IsReturning && march.HostId == 0));
        Assert.Equal(before, Everyone() + Fallen(leader.PlayerId) + Fallen(ally.PlayerId) + Fallen(rivalId));

        Restart(seconds: 24 * 3600);
        // The computer members may be out on a rally of their own; the players' troops are all home.
        Assert.DoesNotContain(
            Read(leader, player => player.Realm.Get<Expeditions>().All.ToList()),
            march => march.OwnerId == leader.PlayerId || march.OwnerId == ally.PlayerId
        );
        Assert.Null(Read(leader, player => player.Use<RallyFeature>().Find(id)));
        // Nobody is away any more, so ready, wounded and fallen must add up to the 3000 first
        // enlisted, and for the ally to 2000.
        Assert.Equal(3000, Ready(leader.PlayerId) + Wounded(leader.PlayerId) + Fallen(leader.PlayerId));
        Assert.Equal(2000, Ready(ally.PlayerId) + Wounded(ally.PlayerId) + Fallen(ally.PlayerId));
        Assert.True(Wounded(leader.PlayerId) > 0 && Wounded(ally.PlayerId) > 0);
        Assert.NotEqual(rivalBefore, Ready(rivalId));
        Assert.All(
            new[] { leader.PlayerId, ally.PlayerId },
            member =>
                Assert.Contains(
                    Read(leader, p => p.Realm.Player(member).Get<Mailbox>().Mails),
                    mail => mail.type == (int)MailCategory.BattleReport
                )
        );
        // The alliance's computer members have led rallies of their own meanwhile.
        var records = leader.Ask<UnionFightingLogResp>(new UnionFightingLogReq { page = 0 });
        Assert.Equal(0, records.page);
        Assert.InRange(records.logs.Count, 1, 10);
        // The fight is looked up in the realm's whole log, since the records of other rallies make
        // its place on the requested page uncertain.
        Assert.Contains(
            Read(leader, player => player.Realm.Get<Rallies>().Logs.ToList()),
            log => (log.AttackerId, log.DefenderId) == (leader.PlayerId, rivalId)
        );
    }

    [Fact]
    public void A_rally_s_reports_tell_the_whole_host_with_each_member_s_part_and_its_target_hears_of_it_once()
    {
        var target = server.Play(
            player => player.Leads("Red Hand", "RED").Enlist(SoldierType.Infantry, 400),
            "gwendolyn"
        );
        var id = leader
            .Ask<GroupToResp>(LaunchOrder(Read(target, player => player.Castle().Id), 1500, seconds: 60))
            .gid;
        ally.Ask<JoinGroupFightingResp>(Join(id, 1200));
        // An hour covers the 60 seconds of gathering, the march and the battle, so the reports are
        // in the mailboxes.
        Pass(3600);

        List<FightMailReport> Reports(TestClient client) =>
            [
                .. Read(client, player => player.Get<Mailbox>().Mails)
                    .Where(mail => mail.type == (int)MailCategory.BattleReport)
                    .Select(mail => mail.content.fight_report!),
            ];
        // Two members attacked, yet the target gets one report for the battle and not one for each
        // attacker.
        var told = Assert.Single(Reports(target));
        var (leaderName, leaderCastle) = Read(leader, player => (player.Get<Lord>().Name, player.Castle().Tile));
        foreach (var report in (FightMailReport[])[told, Reports(leader).Single(), Reports(ally).Single()])
        {
            // Each copy is headed by the rally's leader, whose castle it names.
            var attack = report.attack;
            Assert.Equal((leader.PlayerId, leaderName), (attack.id, attack.name));
            Assert.Equal(leaderCastle, new Tile(attack.pos.x, attack.pos.y));
            // Each factor is the member's part of the host: 1500 of 2700 is about 0.556 and 1200
            // of 2700 about 0.444. The floats are compared exactly, so another way of rounding the
            // quotient would fail here.
            Assert.Equal(
                [(leader.PlayerId, 1500 / 2700f), (ally.PlayerId, 1200 / 2700f)],
                attack.units.Select(unit => (unit.pid, unit.soldier_record.Single().factor))
            );
            // Unhurt, wounded and fallen together are the whole host of 2700, in the copies of the
            // single members too.
            Assert.Equal(2700, attack.alive + attack.harm + attack.losted);
        }
        var wounded = Wounded(leader.PlayerId) + Wounded(ally.PlayerId);
        Assert.True(wounded > 0);
        // The ally's copy gives the wounded of both members, not just the ally's own.
        Assert.Equal(wounded, Reports(ally).Single().attack.harm);
    }

    [Fact]
    public void A_fight_record_names_the_alliance_that_its_launcher_fought_for_after_the_launcher_left()
    {
        var alliance = Read(leader, player => player.Get<Lord>().AllianceId);
        Read(
            leader,
            player =>
            {
                // The log entry is written straight into the realm with the ally as attacker,
                // which spares the test a whole battle. Read needs a result, so the lambda returns
                // a 0 that nobody uses.
                player
                    .Realm.Get<Rallies>()
                    .Logs.Add(new RallyLog(ally.PlayerId, alliance, rivalId, 0, true, server.Now));
                return 0;
            }
        );
        ally.Ask<QuitUnionResp>(new QuitUnionReq());

        var record = leader.Ask<UnionFightingLogResp>(new UnionFightingLogReq { page = 0 }).logs.Single();

        // The ally has left by now, so the id can come only from the log entry and not from the
        // lord's present membership.
        Assert.Equal((ally.PlayerId, alliance), (record.atk_info.id, record.atk_info.union_id));
        Assert.Equal(Read(leader, player => player.Alliance()!.ShortName), record.atk_info.union_name);
        Assert.Equal((0, ""), (record.def_info.union_id, record.def_info.union_name));
    }

    [Fact]
    public void A_lord_who_leaves_the_alliance_takes_their_soldiers_out_of_its_gathering_rallies_and_breaks_up_their_own()
    {
        var id = Launch(1000, seconds: 300);
        ally.Ask<JoinGroupFightingResp>(Join(id, 500));
        // The fixture's ally has no war lobby, and without one the launch below would be refused.
        Read(ally, player => player.Build(BuildType.WarLobby, 10));
        var own = ally.Ask<GroupToResp>(
            LaunchOrder(Read(ally, player => player.Realm.Player(rivalId).Castle().Id), 600, 300)
        ).gid;

        ally.Ask<QuitUnionResp>(new QuitUnionReq());

        Assert.Null(Read(leader, player => player.Use<RallyFeature>().Find(own)));
        Assert.Equal(
            [leader.PlayerId],
            Read(leader, player => player.Use<RallyFeature>().Find(id)!.Members.Select(m => m.PlayerId))
        );
        // 500 were in the leader's rally and 600 in the ally's own, leaving 900 at home; leaving
        // the alliance brings both parts back, 2000 in all.
        Assert.Equal(2000, Ready(ally.PlayerId));
        Assert.DoesNotContain(
            ally.Take().OfType<PushMarchQueueInfo>().Last().queue,
            queue => queue.id == id || queue.id == own
        );
    }

    [Fact]
    public void A_member_sent_home_a_disbanded_and_a_recalled_rally_give_every_soldier_back()
    {
        ally.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq());
        var id = Launch(1000, seconds: 60);
        ally.Ask<JoinGroupFightingResp>(Join(id, 500));
        // Sending a member away is the launcher's right; the ally is refused even when naming
        // themselves.
        ally.AssertRefused(new GroupKickReq { id = id, pid = ally.PlayerId }, RallyError.NotTheLauncher);
        leader.Ask<GroupKickResp>(new GroupKickReq { id = id, pid = ally.PlayerId });
        Assert.Equal(2000, Ready(ally.PlayerId));
        // Clears the messages so far, so that the last report read below comes from the
        // disbanding.
        ally.Take();

        leader.Ask<DismissGroupResp>(new DismissGroupReq { id = id });
        Assert.Equal(3000, Ready(leader.PlayerId));
        var gone = Pushed(ally).Last();
        // The report of a disbanded rally has a begin time of 0 and still names its launcher, by
        // which the client can tell which rally has ended.
        Assert.Equal((id, 0, leader.PlayerId), (gone.id, gone.progress.begin_time, gone.atk_info[0].pinfo.id));

        var again = Launch(1000, seconds: 60);
        ally.Ask<JoinGroupFightingResp>(Join(again, 500));
        // A recall applies to a host on the march; while the rally gathers it is refused, and
        // disbanding is the way to end it.
        leader.AssertRefused(new RecallGroupReq { action_id = again }, RallyError.NotMarching);
        // One second past the 60 of gathering, so the host has set out: joining is now refused and
        // recalling allowed.
        Pass(61);
        ally.AssertRefused(Join(again, 10), RallyError.AlreadyMarching);
        // Without the recall item the recall is bought for gold.
        Read(leader, player => player.Own(ItemBaseType.Gold, 500));
        leader.Ask<RecallGroupResp>(new RecallGroupReq { action_id = again });
        // The recall cost 100 of the 500 gold.
        Assert.Equal(400, Read(leader, player => player.Owned(ItemBaseType.Gold)));
        Pass(600);

        // The host turned back before any battle, so both armies are whole again, with no wounded
        // or fallen to add.
        Assert.Equal((3000, 2000), (Ready(leader.PlayerId), Ready(ally.PlayerId)));
        Assert.Empty(Read(leader, player => player.Realm.Get<Rallies>().All));
        // After unsubscribing and clearing old messages, a new launch must push nothing to the
        // ally.
        ally.Ask<SubscribeWarsResp>(new SubscribeWarsReq { enable = false });
        ally.Take();
        Launch(10, seconds: 60);
        Assert.Empty(Pushed(ally));
    }

    [Fact]
    public void A_rally_on_its_way_is_hastened_by_the_rally_s_own_items_with_every_member_s_march()
    {
        const int MarchBoots = 1102022,
            RallyDrum = 1102024;
        var id = Launch(1000, seconds: 60);
        ally.Ask<JoinGroupFightingResp>(Join(id, 500));
        Pass(61);
        // A function and not a stored list, because the marches have to be read afresh after the
        // item is used.
        List<Expedition> Host() =>
            Read(leader, player => player.Realm.Get<Expeditions>().All.Where(march => march.HostId == id).ToList());
        var (line, arrival) = (Host()[0].Leg.LineId, Host()[0].Leg.Arrival);
        Read(leader, player => player.Own(MarchBoots, 1).Own(RallyDrum, 1));

        // The item for single marches is refused on a rally's line. It is tried first, so the
        // saved arrival still holds when the drum is used.
        leader.AssertRefused(new DecLineTimeReq { id = line, item_id = MarchBoots }, ErrorCode.InvalidRequest);
        leader.Ask<DecLineTimeResp>(new DecLineTimeReq { id = line, item_id = RallyDrum });

        var host = Host();
        Assert.Equal(2, host.Count);
        Assert.All(host, march => Assert.Equal(host[0].Leg.Arrival, march.Leg.Arrival));
        // The drum takes off half of the time still to go: with 100 seconds left, the host arrives
        // 50 sooner. The tolerance of 1 allows for rounding an odd remainder.
        Assert.Equal(arrival - (arrival - server.Now) / 2, host[0].Leg.Arrival, tolerance: 1);
        var rally = Read(leader, player => player.Use<RallyFeature>().Find(id)!);
        // The rally keeps its own record of the march's end, which has to move together with the
        // marches.
        Assert.Equal(host[0].Leg.Arrival, rally.Since + rally.Seconds);
        Pass(host[0].Leg.Arrival - server.Now + 1);
        Assert.Equal(2, Read(leader, player => player.Realm.Get<Expeditions>().All.Count(march => march.IsReturning)));
    }

    [Fact]
    public void Launching_and_joining_outside_the_rules_are_refused_and_cost_nothing()
    {
        var target = Read(leader, player => player.Realm.Player(rivalId).Castle().Id);
        GroupToReq Order(int seconds, int soldiers) => LaunchOrder(target, soldiers, seconds);
        // The most soldiers that one rally of the leader's may hold.
        var most = Read(leader, player => player.Use<AttributeFeature>().Of(player)[AttrID.MassTroopNum]);

        leader.AssertRefused(Order(90, 100), RallyError.WrongDelay);
        leader.AssertRefused(Order(60, 0), ErrorCode.InvalidRequest);
        // One more than the 3000 that the leader has.
        leader.AssertRefused(Order(60, 3001), TroopError.NotEnoughSoldiers);
        ally.AssertRefused(Order(60, 100), RallyError.NoWarLobby);
        var id = Launch(100, seconds: 60);
        // The rally already holds the launcher's 100, so `most` more would go 100 over what it may
        // hold.
        ally.AssertRefused(Join(id, most), MarchError.TooManySoldiers);
        // No rally has this id, so Join fills in 0 as the castle and leaves the refusal to the
        // server.
        ally.AssertRefused(Join(id + 1000, 1), RallyError.NoSuchRally);

        // Only the one accepted launch took soldiers, 100 of the leader's; the refused orders took
        // none.
        Assert.Equal((2900, 2000), (Ready(leader.PlayerId), Ready(ally.PlayerId)));
    }

    [Fact]
    public void A_lion_that_goes_with_a_gathering_rally_is_away_and_goes_with_no_other_until_it_is_home()
    {
        // Gives the lion's newest place, 0 being home. Take empties the waiting messages, so when
        // no change has been pushed since the last look the lion list is asked for instead.
        int Where(TestClient client) =>
            client.Take().OfType<LionInfoChangePush>().LastOrDefault()?.where
            ?? client.Ask<LionListRsp>(new LionListReq()).lion_list.Single().where;
        var target = Read(leader, player => player.Realm.Player(rivalId).Castle().Id);
        GroupToReq WithLion(GroupToReq order)
        {
            order.take_pet_id = Lion.Id;
            return order;
        }
        JoinGroupFightingReq Along(JoinGroupFightingReq order)
        {
            order.take_pet_id = Lion.Id;
            return order;
        }

        var first = leader.Ask<GroupToResp>(WithLion(LaunchOrder(target, 500, seconds: 300))).gid;
        Assert.NotEqual(0, Where(leader));
        leader.AssertRefused(WithLion(LaunchOrder(target, 500, seconds: 600)), LionError.LionAway);
        // Launched without a lion and with a longer wait, so it is still gathering when the ally
        // is sent away from the first rally and brings the lion here.
        var second = Launch(500, seconds: 600);
        ally.Ask<JoinGroupFightingResp>(Along(Join(first, 500)));
        Assert.NotEqual(0, Where(ally));
        ally.AssertRefused(Along(Join(second, 500)), LionError.LionAway);

        leader.Ask<GroupKickResp>(new GroupKickReq { id = first, pid = ally.PlayerId });
        Assert.Equal(0, Where(ally));
        ally.Ask<JoinGroupFightingResp>(Along(Join(second, 500)));
        leader.Ask<DismissGroupResp>(new DismissGroupReq { id = first });
        Assert.Equal(0, Where(leader));

        // The rally's march takes the lion on, and brings it home.
        Pass(601);
        Assert.NotEqual(0, Where(ally));
        Assert.Equal(
            Lion.Id,
            Read(ally, player => player.Realm.Get<Expeditions>().All.Single(m => m.OwnerId == ally.PlayerId).LionId)
        );
        Pass(24 * 3600);
        Assert.Equal(0, Where(ally));
    }

    [Fact]
    public void A_lord_who_joins_the_alliance_that_rallies_against_them_may_not_join_the_rally()
    {
        var target = server.Play(player => player.Enlist(SoldierType.Infantry, 400), "gwendolyn");
        var id = leader
            .Ask<GroupToResp>(LaunchOrder(Read(target, player => player.Castle().Id), 1000, seconds: 60))
            .gid;
        // The target joins only after the rally was launched against them, so it falls to the join
        // request to refuse them.
        Read(
            target,
            player => player.Use<AllianceFeature>().Join(player.Realm.Player(leader.PlayerId).Alliance()!, player, 101)
        );

        target.AssertRefused(Join(id, 100), MarchError.TargetIsFriendly);
        Assert.Single(Read(leader, player => player.Use<RallyFeature>().Find(id)!.Members));
    }

    [Fact]
    public void The_troops_that_allies_station_in_the_target_castle_fight_beside_its_lord_and_share_its_losses()
    {
        var guest = server.Play(
            player =>
            {
                // The rival must found an alliance first, for the guest joins it on the next line
                // and then sends all 800 soldiers to its castle.
                var rival = player.Realm.Player(rivalId).Leads("Red Hand", "RED");
                player.Use<AllianceFeature>().Join(rival.Alliance()!, player, 101);
                rival.Build(BuildType.Embassy, 10);
                player.Enlist(SoldierType.Infantry, 800);
                player
                    .Use<MarchFeature>()
                    .Send(player, MarchActionType.Reinforce, rival.Castle().Tile, new Troops { [Militia] = 800 });
            },
            "gwendolyn"
        );
        Pass(3600);
        var stationed = Read(
            guest,
            player => player.Use<ReinforceFeature>().StationedWith(player.Realm.Player(rivalId)).Single().Id
        );

        Launch(1500, seconds: 60);
        Pass(3600);

        // Reads the stationed march afresh at each call, by the id noted before the battle, so the
        // same march is compared throughout.
        Expedition Guard() =>
            Read(guest, player => player.Realm.Get<Expeditions>().All.Single(march => march.Id == stationed));
        var afterRally = Guard().Wounded.CountOf(Militia);
        // Some of the guest's 800 were wounded but not all, which leaves soldiers for the second
        // battle to harm.
        Assert.InRange(afterRally, 1, 799);
        Assert.Equal(800, Guard().Soldiers.CountOf(Militia) + afterRally);

        // A plain attack follows the rally, to show that guests share the losses there too: their
        // wounded must grow while the sum stays 800.
        Read(
            leader,
            player =>
                player
                    .Use<MarchFeature>()
                    .Send(
                        player,
                        MarchActionType.Attack,
                        player.Realm.Player(rivalId).Castle().Tile,
                        new Troops { [Militia] = 500 }
                    )
        );
        Pass(3600);

        Assert.True(Guard().Wounded.CountOf(Militia) > afterRally);
        Assert.Equal(800, Guard().Soldiers.CountOf(Militia) + Guard().Wounded.CountOf(Militia));
    }

    [Fact]
    public void A_rally_against_another_alliance_s_castle_harms_it_but_one_against_a_mine_is_refused()
    {
        var (castle, mine, durability) = Read(
            leader,
            player =>
            {
                var rival = player.Realm.Player(rivalId).Leads("Red Hand", "RED");
                var land = rival.HoldsLand();
                // The first holding is the castle and the second the mine. The durability is noted
                // now, before the rally strikes.
                return (land[0], land[1], player.Realm.Get<Territories>().ById[land[0]].Durability);
            }
        );
        leader.AssertRefused(LaunchOrder(mine, 100, 60), RallyError.NotACastle);

        var id = leader.Ask<GroupToResp>(LaunchOrder(castle, 1000, 60)).gid;
        Pass(3600);

        Assert.Null(Read(leader, player => player.Use<RallyFeature>().Find(id)));
        // A castle that is no longer in the realm counts as 0, so destroying it passes as harm as
        // well.
        Assert.True(
            Read(leader, player => player.Realm.Get<Territories>().ById.GetValueOrDefault(castle)?.Durability ?? 0)
                < durability
        );
        Assert.Equal(3000, Ready(leader.PlayerId) + Wounded(leader.PlayerId) + Fallen(leader.PlayerId));
    }

    [Fact]
    public void The_target_s_watchtower_warns_of_a_gathering_rally_and_then_of_its_whole_host()
    {
        var target = server.Play(
            player =>
                player.Build(BuildType.WatchTower, 30).SettleNear(player.Realm.Player(leader.PlayerId).Castle().Tile),
            "gwendolyn"
        );
        var castle = Read(target, player => player.Castle().Id);
        var id = leader.Ask<GroupToResp>(LaunchOrder(castle, 1000, 60)).gid;
        ally.Ask<JoinGroupFightingResp>(Join(id, 500));

        // The leader and the ally both have troops in the rally, yet the tower shows one warning,
        // under the rally's id and the leader's name.
        var gathering = Assert.Single(target.Ask<WarnResp>(new WarnReq()).warn_players);
        Assert.Equal(
            (id, (int)MarchActionType.PartakeRallyAttack, leader.PlayerId),
            (gathering.id, gathering.purpose, gathering.pid)
        );
        Assert.Contains(id, target.Take().OfType<PushWarnRemind>().Last().visitor_ids);

        Pass(61);

        var marching = Assert.Single(target.Ask<WarnResp>(new WarnReq()).warn_players);
        // The id stays the same when the host sets out, but the purpose changes from the gathering
        // kind to the marching kind.
        Assert.Equal((id, (int)MarchActionType.LaunchRallyAttack), (marching.id, marching.purpose));
        var army = target.Ask<WarnDetailResp>(new WarnDetailReq { id = id }).army_info!;
        // 1000 from the leader and 500 from the ally. The list of players beside it names the ally
        // alone, not the leader.
        Assert.Equal((true, 1500), (army.is_massing, army.soldier_num));
        Assert.Equal(ally.PlayerId, Assert.Single(army.action_player_lst).bit_player.id);
    }

    /// <summary>
    /// The rows fit whole-number shares with the remainder given to the first side. For 7 fallen of
    /// 10 and 10, each share of 3.5 becomes 3 and the odd one makes 4 and 3; for 2 fallen of three
    /// times 3, the shares are all 0 and the first side takes both.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 10 }, 7, new[] { 4, 3 })]
    [InlineData(new[] { 1, 99 }, 30, new[] { 1, 29 })]
    [InlineData(new[] { 0, 5 }, 5, new[] { 0, 5 })]
    [InlineData(new[] { 3, 3, 3 }, 2, new[] { 2, 0, 0 })]
    public void Casualties_are_shared_by_what_each_brought_and_none_is_made_or_lost(
        int[] brought,
        int fell,
        int[] shares
    )
    {
        // A side that brought nothing is given as empty troops, without an entry for infantry, so
        // Split is tried on a missing kind too.
        var sides = brought.Select(count => count == 0 ? new Troops() : new Troops { [Militia] = count }).ToList();

        var split = RallyFeature.Split(new Troops { [Militia] = fell }, sides);

        Assert.Equal(shares, split.Select(share => share.CountOf(Militia)));
    }

    int Launch(int soldiers, int seconds) =>
        leader
            .Ask<GroupToResp>(
                LaunchOrder(Read(leader, player => player.Realm.Player(rivalId).Castle().Id), soldiers, seconds)
            )
            .gid;

    /// <summary>
    /// The id is that of the place attacked, not of a rally, and the time option is the gathering
    /// time in seconds. The soldiers initializer adds to the list that the new request already
    /// holds.
    /// </summary>
    static GroupToReq LaunchOrder(int target, int soldiers, int seconds) =>
        new()
        {
            id = target,
            time_option = seconds,
            client_action = (int)MarchActionType.LaunchRallyAttack,
            soldiers =
            {
                new SoldierInfo { cfg_id = Militia, num = soldiers },
            },
        };

    /// <summary>
    /// Looks up the rally's target through the leader, so it is not static. An unknown rally gives
    /// 0 in place of an exception, which lets tests send a join that the server must refuse.
    /// </summary>
    JoinGroupFightingReq Join(int id, int soldiers) =>
        new()
        {
            id = id,
            castle_id = Read(leader, player => player.Use<RallyFeature>().Find(id)?.TargetId ?? 0),
            client_action = (int)MarchActionType.PartakeRally,
            soldiers =
            {
                new SoldierInfo { cfg_id = Militia, num = soldiers },
            },
        };

    /// <summary>
    /// Take empties the client's messages, so this gives the reports since the last Take and drops
    /// messages of other kinds that came with them.
    /// </summary>
    static List<FightingReport> Pushed(TestClient client) =>
        [.. client.Take().OfType<UnionFightingPush>().Select(push => push.report)];

    /// <summary>
    /// Runs the function on the live player inside the host, so despite its name it can also change
    /// the realm, and the tests use it for setting up as well.
    /// </summary>
    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);

    T Read<T>(int id, Func<Player, T> read) => server.Host.Arrange(id, read);

    int Ready(int id) => Read(id, player => player.Get<Army>().Ready.CountOf(Militia));

    int Wounded(int id) => Read(id, player => player.Get<Army>().Wounded.CountOf(Militia));

    /// <summary>
    /// The army's running count of its dead, not split by kind, unlike Ready and Wounded, which
    /// count infantry.
    /// </summary>
    long Fallen(int id) => Read(id, player => player.Get<Army>().Fallen);

    /// <summary>
    /// Takes in the troops away from home, whether in a gathering rally or on a march, and all
    /// kinds of soldiers.
    /// </summary>
    long Soldiers(int id) =>
        Read(
            id,
            player =>
                player.Get<Army>().Ready.Total
                + player.Get<Army>().Wounded.Total
                + player.Use<SoldierFeature>().AwayOf(player).Total
        );

    void Pass(int seconds)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        // An empty call through the host once the clock has moved; its result is thrown away.
        Read(leader, _ => 0);
    }

    void Restart(int seconds)
    {
        // The clock is advanced in the callback handed to the restart, so the time passes as part
        // of it and not while the old clients play on.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(seconds)));
        leader = server.Return();
        ally = server.Return(Ally);
        leader.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq());
    }
}
