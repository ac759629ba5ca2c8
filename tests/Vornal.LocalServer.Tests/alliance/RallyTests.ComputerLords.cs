/*
 * Checks what lords played by the server do in rallies, on a test server whose clock moves when a
 * test advances it. The tests share one path: a player comes in, a Read or Arrange call sets up
 * castles and troops inside the realm, time passes, and the rally records are read back. Two tests
 * build a TestServer of their own and must go through its Host and Clock, since Read and Pass
 * reach the fixture's server instead. What the computer lords do unprompted is looked for after
 * the clock has moved; one test calls LeadByComputer directly.
 */
namespace Vornal.LocalServer.Tests;

/// <summary>The computer lords' part in rallies: whom they join, which they lead, and what the player hears of them.</summary>
public sealed partial class RallyTests
{
    /// <summary>
    /// The foe joins after the launch, so the rally's target turns into a member of the very
    /// alliance whose computer lords may join it.
    /// </summary>
    [Fact]
    public void A_computer_lord_who_joins_the_alliance_that_rallies_against_them_stays_out_of_the_rally()
    {
        var player = server.Play(
            lord => lord.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 500),
            "caitlin"
        );
        var foe = Read(player, lord => lord.Neighbour().Enlist(SoldierType.Infantry, 1000).Id);
        var id = player.Ask<GroupToResp>(LaunchOrder(Read(foe, lord => lord.Castle().Id), 100, 600)).gid;
        Read(foe, lord => lord.Use<AllianceFeature>().Join(lord.Realm.Player(player.PlayerId).Alliance()!, lord, 101));

        // 200 of the 600 gathering seconds pass, so the rally has not marched yet and can still
        // take members.
        Pass(200);

        var rally = Read(player, lord => lord.Use<RallyFeature>().Find(id)!);
        // Others must have joined, or the foe's absence would prove nothing: with the launcher
        // alone, the next check would pass under any rule.
        Assert.True(rally.Members.Count > 1);
        Assert.Null(rally.MemberOf(foe));
    }

    [Fact]
    public void The_computer_members_of_a_seeded_alliance_now_and_then_join()
    {
        var player = server.Play(
            lord => lord.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 500),
            "caitlin"
        );
        var target = Read(player, lord => lord.Neighbour().Castle().Id);
        var id = player.Ask<GroupToResp>(LaunchOrder(target, 100, 600)).gid;

        Pass(200);

        var rally = Read(player, lord => lord.Use<RallyFeature>().Find(id)!);
        // This must come before the check on each member, because Assert.All passes on an empty
        // list. Skip(1) leaves out the launcher, who stands first.
        Assert.True(rally.Members.Count > 1);
        Assert.All(
            rally.Members.Skip(1),
            member =>
                Assert.True(Read(player, lord => lord.Realm.Player(member.PlayerId).Get<Rival>().IsPlayedByServer))
        );
        // The player brought 100, so 101 is the least total that shows a computer member brought
        // soldiers at all.
        Assert.InRange(rally.Soldiers, 101, rally.MostSoldiers);
        // A computer member's lion comes along when it is at home.
        Assert.Contains(rally.Members.Skip(1), member => member.LionId == Lion.Id);
    }

    [Fact]
    public void A_computer_member_with_no_free_march_queue_does_not_join()
    {
        var player = server.Play(
            lord => lord.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 500),
            "caitlin"
        );
        var target = Read(
            player,
            lord =>
            {
                var castle = lord.Neighbour().Castle();
                var marches = lord.Use<MarchFeature>();
                // Each recon march takes a queue, so the inner loop ends when the member has none
                // left. The Rival check passes over members whom the server does not play.
                foreach (var member in lord.Alliance()!.Members.Select(each => lord.Realm.Player(each.PlayerId)))
                    while (member.Get<Rival>().IsPlayedByServer && marches.HasFreeQueue(member))
                        member.SendMarch(MarchActionType.Recon, castle.Tile);
                return castle.Id;
            }
        );
        var id = player.Ask<GroupToResp>(LaunchOrder(target, 100, 600)).gid;

        Pass(200);

        // The same launch and wait as in the test above, where members do join; with their queues
        // full the launcher stays alone.
        Assert.Single(Read(player, lord => lord.Use<RallyFeature>().Find(id)!).Members);
    }

    /// <summary>A lord whom another game plays, next door and of no alliance, is no foe to raise a castle for.</summary>
    [Fact]
    public void The_foe_that_a_test_sets_up_is_a_lord_whom_the_server_plays()
    {
        var player = server.Play(lord => lord.JoinsAlliance("IWF"), "caitlin");
        var home = Read(player, lord => lord.Castle().Tile);
        var loner = server.Play(lord => lord.SettleNear(home), "brienne");

        var (foe, isPlayedByServer) = Read(player, lord => (lord.Foe().Id, lord.Foe().Get<Rival>().IsPlayedByServer));
        Assert.NotEqual(loner.PlayerId, foe);
        Assert.True(isPlayedByServer);
    }

    [Fact]
    public void A_computer_member_leads_a_rally_now_and_then_against_a_castle_of_another_alliance()
    {
        var player = server.Play(lord => lord.JoinsAlliance("IWF"), "caitlin");
        Read(player, lord => lord.Foe().WithCastle(RallyFeature.LowestCastleTarget));
        // The tests here that expect pushed rally reports have the client ask for this list
        // beforehand, so keep it ahead of the wait.
        player.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq());

        Pass(900);

        var alliance = Read(player, lord => lord.Get<Lord>().AllianceId);
        // The realm's list covers all alliances, the fixture's among them, so it is narrowed to
        // the player's own before exactly one rally is demanded.
        var rally = Assert.Single(
            Read(player, lord => lord.Realm.Get<Rallies>().All.Where(r => r.AllianceId == alliance).ToList())
        );
        Assert.True(Read(player, lord => lord.Realm.Player(rally.LauncherId).Get<Rival>().IsPlayedByServer));
        Assert.Equal(Lion.Id, rally.Members[0].LionId);
        Assert.InRange(rally.Soldiers, 1, rally.MostSoldiers);
        Assert.Contains(Pushed(player), report => report.id == rally.Id);
    }

    [Fact]
    public void A_computer_member_leads_a_rally_only_as_a_player_may_launch_one()
    {
        var player = server.Play(lord => lord.JoinsAlliance("IWF"), "caitlin");
        var (noLobby, noQueue, led, lobby) = Read(
            player,
            lord =>
            {
                var (alliance, rallies) = (lord.Alliance()!, lord.Use<RallyFeature>());
                var target = lord.Foe().WithCastle(RallyFeature.LowestCastleTarget).Castle();
                var computers = alliance
                    .Members.Select(member => lord.Realm.Player(member.PlayerId))
                    .Where(each => each.Get<Rival>().IsPlayedByServer)
                    .Take(3)
                    .ToList();
                // All three start out able to lead; then the first loses its lobby and the second
                // its free queues, so each refusal has a single cause and the third shows that the
                // setup itself works.
                foreach (var computer in computers)
                    computer.Enlist(SoldierType.Infantry, 100_000).Build(BuildType.WarLobby, 1);
                // Without a war lobby, and with every march queue taken, the rules refuse a rally.
                var city = lord.Use<CityFeature>();
                city.Remove(computers[0], city.Find(computers[0], BuildType.WarLobby)!);
                var marches = lord.Use<MarchFeature>();
                while (marches.HasFreeQueue(computers[1]))
                    computers[1].SendMarch(MarchActionType.Recon, target.Tile);
                // Counted after the recon marches have left and before the attempts. ToList fixes
                // the numbers here; a lazy query would be run later and compare the armies with
                // themselves.
                var home = computers.Take(2).Select(each => each.Get<Army>().Ready.Total).ToList();
                // ToList makes both attempts happen now, ahead of the check that neither took a
                // soldier from home.
                var refused = computers.Take(2).Select(each => rallies.LeadByComputer(each, alliance, target)).ToList();
                Assert.Equal(home, computers.Take(2).Select(each => each.Get<Army>().Ready.Total));
                return (
                    refused[0],
                    refused[1],
                    rallies.LeadByComputer(computers[2], alliance, target),
                    LobbyOf(computers[2])
                );
            }
        );

        Assert.Null(noLobby);
        Assert.Null(noQueue);
        // The lobby's level sets how many the rally holds, as a player's; its leader brings half of that at most.
        Assert.NotNull(led);
        // The leader's half is whole-number division, so a lobby of 5,001 would give 2,500. The
        // exact match also needs the leader to own at least that many, which the 100,000 enlisted
        // are there to cover.
        Assert.Equal(lobby, led.MostSoldiers);
        Assert.Equal(lobby / 2, led.Members[0].Soldiers.Total);
    }

    [Fact]
    public void A_new_lord_s_alliance_of_lords_from_round_the_homestead_leaves_its_rallies_to_a_member_with_a_war_lobby()
    {
        // A world of its own: the lord founds an alliance at the homestead and takes in the two lords next door, whose
        // castles open no war lobby yet. The lords who apply to it later come from afar.
        using var world = new TestServer();
        var player = world.Play(lord => lord.Leads().Enlist(SoldierType.Infantry, 100));
        var neighbours = world.Host.Arrange(
            player.PlayerId,
            lord =>
            {
                var map = lord.Use<WorldFeature>();
                var castles = map.Nearest(lord.Castle().Tile, thing => map.KindOf(thing) == MapKind.Castle, 3);
                // The search starts from the lord's own tile, so the nearest castle is their own;
                // Skip(1) drops it and leaves the two neighbours.
                return castles.Skip(1).Select(castle => lord.Use<CastleFeature>().LordOf(castle).Id).ToList();
            }
        );
        // Pins the precondition: if a neighbour had a lobby from the start, the later check that
        // neither leads would lose its meaning.
        Assert.All(neighbours, neighbour => Assert.Equal(0, world.Host.Arrange(neighbour, them => LobbyOf(them))));
        foreach (var neighbour in neighbours)
        {
            world.Host.Arrange(neighbour, them => them.Enlist(SoldierType.Infantry, 400));
            player.Ask<InvitationResp>(new InvitationReq { pid = neighbour });
        }
        // The invited lords answer only once this time has gone by; the count of three is the
        // founder and both neighbours.
        world.Clock.Advance(TimeSpan.FromSeconds(AllianceFeature.AnswerSeconds));
        Assert.Equal(3, world.Host.Arrange(player.PlayerId, lord => lord.Alliance()!.Members.Count));
        player.Ask<UnionMemberFightingListResp>(new UnionMemberFightingListReq());

        world.Clock.Advance(TimeSpan.FromSeconds(900));

        var alliance = world.Host.Arrange(player.PlayerId, lord => lord.Get<Lord>().AllianceId);
        var rally = Assert.Single(
            world.Host.Arrange(player.PlayerId, lord => lord.Realm.Get<Rallies>().All.ToList()),
            each => each.AllianceId == alliance
        );
        var (target, leaderHome, pace) = world.Host.Arrange(
            player.PlayerId,
            lord =>
            {
                var castle = lord.Use<WorldFeature>().Get(rally.TargetId);
                var owner = lord.Realm.Player(castle.OwnerId).Get<Lord>().AllianceId;
                // An owner with alliance 0 belongs to none, so both comparisons are needed to show
                // that the castle is another alliance's.
                Assert.True(owner != 0 && owner != alliance, "The rally is not against another alliance.");
                var leader = lord.Realm.Player(rally.LauncherId);
                Assert.True(leader.Get<Rival>().IsPlayedByServer);
                Assert.True(LobbyOf(leader) > 0, "The rally's leader has no war lobby.");
                return (castle.Tile, leader.Castle().Tile, lord.Realm.Tables.Row<SoldierPB>(Militia).SpeedSer);
            }
        );
        // The leader is played by the server, so is not the founder, and is neither neighbour: it
        // must be a lord who came in later.
        Assert.DoesNotContain(rally.LauncherId, neighbours);
        // Measures the way from the leader's home to the target at infantry speed. The upper bound
        // fails the test if a leader from afar picks a castle too distant to reach in 1,800.
        var march = TravelTime.Between(new(leaderHome.X, leaderHome.Y), new(target.X, target.Y), pace);
        Assert.InRange(march, 1, 1800);
        Assert.Contains(Pushed(player), report => report.id == rally.Id);
    }

    /// <summary>
    /// The attribute that caps a rally's soldiers; the tests read 0 as having no war lobby.
    /// </summary>
    static int LobbyOf(Player lord) => lord.Use<AttributeFeature>().Of(lord)[AttrID.MassTroopNum];

    [Fact]
    public void A_player_who_joins_an_alliance_while_playing_hears_of_its_computer_members_rallies_too()
    {
        // A world of its own, where nobody came into the game in an alliance.
        using var world = new TestServer();
        var player = world.Play(account: "caitlin");
        // The player finds the alliance and applies through ordinary requests, so membership
        // begins during play and not in the setup passed to Play.
        var wolves = player
            .Ask<UnionListResp>(new UnionListReq { page = 0 })
            .unions.Single(entry => entry.unions.short_name == "IWF")
            .unions.id;
        player.Ask<ApplyResp>(new ApplyReq { union_id = wolves });
        world.Host.Arrange(player.PlayerId, lord => lord.Foe().WithCastle(RallyFeature.LowestCastleTarget));

        world.Clock.Advance(TimeSpan.FromSeconds(900));

        // The list is not narrowed by alliance, so this one rally is the only one in the whole
        // realm.
        Assert.Single(world.Host.Arrange(player.PlayerId, lord => lord.Realm.Get<Rallies>().All.ToList()));
    }
}
