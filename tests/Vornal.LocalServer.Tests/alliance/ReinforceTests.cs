/*
 * Tests how allied lords station troops in each other's castles, from the request through the
 * march and the stay to the way home. Each test gets its own server with a host, who has an
 * embassy, and a guest, who has 1,000 infantry. Requests go through the clients, while Read
 * reaches straight into the server's state for setup and checks. Nothing moves until the clock is
 * advanced, so a march out and back needs two calls of Arrive, one for each leg. Tests about
 * computer allies, and the scouting test, bring in a further player of their own.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ReinforceTests : IDisposable
{
    /// <summary>
    /// Room the host's embassy offers at the level built in the constructor. It is compared with
    /// the maximum the server reports, so a change in the level built there must be matched here.
    /// </summary>
    const int Lodged = 1000;

    readonly TestServer server = new();
    readonly TestClient host;
    readonly TestClient guest;
    readonly int infantry = SoldierFeature.IdOf(SoldierType.Infantry);

    /// <summary>
    /// The guest's 1,000 infantry equal the room in the embassy, and they are the number that the
    /// tests count back to once the troops are home.
    /// </summary>
    public ReinforceTests()
    {
        host = server.Play(player => player.Leads().Build(BuildType.Embassy), account: "hostlord");
        guest = server.Play(
            player => player.JoinsAlliance("OAK").Enlist(SoldierType.Infantry, 1000),
            account: "guestlord"
        );
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void Reinforcements_fill_the_embassy_up_to_its_room_and_are_listed_to_the_host_in_the_order_they_came()
    {
        var castle = HostCastle();
        Assert.Equal((0, Lodged), Capacity(guest, castle));
        guest.Ask<JoinDefResp>(Join(castle, 600));
        Assert.Equal((600, Lodged), Capacity(guest, castle));
        // 600 pledged and 401 more would make 1,001, one over the room. The 400 still at home show
        // that the refused request took no soldiers along.
        guest.AssertRefused(Join(castle, 401), AidError.NoRoomForReinforcements);
        Assert.Equal(400, Ready(guest));

        // The 600 already counted against the room while they were marching. The list of arrived
        // troops is read only after the march has reached its end.
        Arrive();
        var list = host.Ask<DefenseListResp>(new DefenseListReq { castle_id = castle });
        Assert.Equal((600, Lodged), (list.defenders_num, list.defenders_num_max));
        var troop = Assert.Single(list.arrived_info);
        Assert.Equal(
            (guest.PlayerId, 600),
            (troop.pinfo.id, troop.soldiers.Single(kind => kind.cfg_id == infantry).num)
        );
    }

    [Fact]
    public void Only_an_ally_s_castle_takes_reinforcements_and_only_allies_may_look_at_them()
    {
        var stranger = Read(guest, player => player.Neighbour().Castle().Id);
        guest.AssertRefused(Join(stranger, 100), AidError.NotAnAlly);
        // One's own castle is refused with the same error as a stranger's.
        guest.AssertRefused(Join(Read(guest, player => player.Castle().Id), 100), AidError.NotAnAlly);
        guest.AssertRefused(new DefenseListReq { castle_id = stranger }, AidError.NotAnAlly);
        // Both requests above were refused, so the host has nobody of the guest's to send back.
        host.AssertRefused(new RepatriateDefenseReq { player_id = guest.PlayerId }, AidError.NoReinforcementThere);
        Assert.Equal(1000, Ready(guest));
    }

    /// <summary>The lords whom the server plays keep an embassy of their castle's level, which takes an ally's troops.</summary>
    [Fact]
    public void A_computer_ally_s_castle_has_room_for_reinforcements()
    {
        // The guest of the constructor is not used here, since this test needs an alliance with
        // members whom the server plays.
        var player = server.Play(lord => lord.JoinsAlliance("IWF").Enlist(SoldierType.Infantry, 500), "ironlord");
        var castle = Read(
            player,
            lord =>
                lord.Realm.Player(lord.Alliance()!.Members.First(member => member.PlayerId != lord.Id).PlayerId)
                    .Castle()
                    .Id
        );

        // The room depends on the level of the ally's castle, so the test asks only for enough
        // space for 500 and then expects that same room again after the pledge.
        var (pledged, room) = Capacity(player, castle);
        Assert.Equal(0, pledged);
        Assert.True(room >= 500, $"room for {room}");
        player.Ask<JoinDefResp>(Join(castle, 500));
        Assert.Equal((500, room), Capacity(player, castle));
    }

    /// <summary>
    /// Each text is also a label of the switch in the test below, save "castle moved", which falls
    /// to the default branch. A new entry without its own case would silently test the moved castle
    /// again.
    /// </summary>
    public static TheoryData<string> WaysHome => ["repatriated", "recalled", "left the alliance", "castle moved"];

    [Theory]
    [MemberData(nameof(WaysHome))]
    public void Stationed_troops_come_home_whole(string how)
    {
        // The troops must have arrived before any of the four endings is tried, so that it is a
        // stay which ends and not a march under way.
        var castle = HostCastle();
        guest.Ask<JoinDefResp>(Join(castle, 600));
        Arrive();
        switch (how)
        {
            case "repatriated":
                host.Ask<RepatriateDefenseResp>(new RepatriateDefenseReq { player_id = guest.PlayerId });
                break;
            case "recalled":
                guest.Ask<RecallDefenseResp>(new RecallDefenseReq { castle_id = castle });
                break;
            case "left the alliance":
                Read(guest, player => Do(() => player.Use<AllianceFeature>().Part(player.Alliance()!, player)));
                break;
            default:
                Read(host, player => Do(() => player.SettleNear(player.Castle().Tile.Offset(40, 40))));
                break;
        }
        // The embassy is empty as soon as the stay ends, before the clock moves on. The soldiers
        // are then on the road, and the next Arrive brings them home.
        Assert.Empty(Read(host, player => player.Use<ReinforceFeature>().StationedWith(player).ToList()));
        Arrive();
        Assert.Equal(1000, Ready(guest));
        Assert.Empty(Read(guest, player => player.Marches().ToList()));
    }

    [Fact]
    public void A_march_that_finds_the_embassy_full_when_it_arrives_turns_home()
    {
        var castle = HostCastle();
        guest.Ask<JoinDefResp>(Join(castle, 600));
        // The embassy loses its level while the 600 are on the road, so the request was accepted
        // with room to spare and only the arrival finds none.
        Read(host, player => Do(() => player.Use<CityFeature>().Find(player, BuildType.Embassy)!.Level = 0));
        // This ends the way out, where the troops are turned away. The second Arrive ends the way
        // back, after which all 1,000 are ready again.
        Arrive();
        Assert.Empty(Read(host, player => player.Use<ReinforceFeature>().StationedWith(player).ToList()));
        Arrive();
        Assert.Equal(1000, Ready(guest));
    }

    [Fact]
    public void Computer_members_reinforce_a_player_now_and_then_and_take_their_troops_home_after_an_hour()
    {
        var player = server.Play(lord => lord.JoinsAlliance("IWF").Build(BuildType.Embassy), account: "ironlord");
        server.Clock.Advance(TimeSpan.FromSeconds(600));
        // Ten more minutes pass only if nobody has pledged troops in the first ten. Pass(0) leaves
        // the clock alone.
        Pass(Read(player, lord => lord.Use<ReinforceFeature>().Pledged(lord) > 0 ? 0 : 600));
        // Both numbers come from one read, so they describe the same moment.
        var (pledged, soldiers) = Read(player, lord => (lord.Use<ReinforceFeature>().Pledged(lord), AllSoldiers(lord)));
        Assert.InRange(pledged, 1, Lodged);

        // An hour's stay and twenty minutes more make 4,800 seconds, or 80 steps of a minute.
        Pass(3600 + 1200);
        Assert.Equal(soldiers, Read(player, AllSoldiers));
        // New reinforcements may have come in the meantime, so the test can't ask for an empty
        // embassy. It asks that no stay began more than an hour ago, and it passes over marches
        // without a stay.
        Assert.DoesNotContain(
            Read(player, lord => lord.Realm.Get<Expeditions>().All.ToList()),
            march =>
                march.Action == MarchActionType.Reinforce && march.Stay != null && march.Stay.Since < server.Now - 3600
        );
    }

    /// <summary>The soldiers of the lords whom the server plays, at home and abroad, hale, hurt or fallen.</summary>
    static long AllSoldiers(Player lord) =>
        lord
            .Realm.Players.Where(member => member.Get<Rival>().IsPlayedByServer)
            .Sum(member =>
                member.Get<Army>().Ready.Total
                + member.Get<Army>().Wounded.Total
                + member.Get<Army>().Fallen
                + member.Use<SoldierFeature>().AwayOf(member).Total
            );

    /// <summary>
    /// Moves the clock a minute at a time instead of in one leap. A part of a minute counts as a
    /// whole one: Pass(90) advances 120 seconds.
    /// </summary>
    void Pass(int seconds)
    {
        for (var passed = 0; passed < seconds; passed += 60)
            server.Clock.Advance(TimeSpan.FromSeconds(60));
    }

    /// <summary>A low tower sees no reinforcements, a middling one their total to two digits, a high one each kind.</summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(12, 610, 0)]
    [InlineData(24, 612, 612)]
    public void A_scout_makes_out_the_reinforcements_in_a_castle_as_far_as_its_watchtower_sees(
        int watchtower,
        int total,
        int listed
    )
    {
        // 612 has a third digit that rounding removes, so the middling tower's 610 can be told
        // from the true number that the high tower sees.
        guest.Ask<JoinDefResp>(Join(HostCastle(), 612));
        Arrive();
        // For level 0 no tower is built at all.
        var scout = server.Play(
            player =>
            {
                if (watchtower > 0)
                    player.Build(BuildType.WatchTower, watchtower);
            },
            account: "scoutlord"
        );

        scout.Ask<ReconResp>(new ReconReq { id = HostCastle() });
        // Moves the clock exactly to the scout's arrival. Single throws unless the scout has just
        // one march on the way.
        server.Clock.Advance(
            TimeSpan.FromSeconds(Read(scout, player => player.Marches().Single().Leg.Arrival) - server.Now)
        );

        var report = scout
            .Take()
            .OfType<NotificationNewMail>()
            .Single(mail => mail.mail_envelope.content.type == (int)MailContentType.SeeSuccess)
            .mail_envelope.content.spy_report!;
        Assert.Equal((total, listed), (report.reinforcement_num, report.reinforcements.Sum(kind => kind.num)));
    }

    /// <summary>
    /// Builds a request for infantry only. The inner braces add to the list the message already
    /// holds and don't assign a new one.
    /// </summary>
    JoinDefReq Join(int castle, int count) =>
        new()
        {
            id = castle,
            soldiers =
            {
                new SoldierInfo { cfg_id = infantry, num = count },
            },
        };

    (int, int) Capacity(TestClient client, int castle)
    {
        // Asks as the given client, so this works only for a castle whose reinforcements that
        // client may look at. The first number includes troops still on their way.
        var info = client.Ask<DefenseInfoResp>(new DefenseInfoReq { castle_id = castle });
        return (info.defenders_num, info.defenders_num_max);
    }

    int HostCastle() => Read(host, player => player.Castle().Id);

    /// <summary>
    /// Counts infantry at home only: after 600 of 1,000 have left it gives 400, wherever the 600
    /// are.
    /// </summary>
    int Ready(TestClient client) => Read(client, player => player.Get<Army>().Ready.CountOf(infantry));

    /// <summary>Lets the guest's march, whichever way it goes, reach its end.</summary>
    void Arrive()
    {
        // With several marches the latest arrival counts. Without any, the due time is 0 and the
        // difference negative, so Max still moves the clock by one second. The waiting messages of
        // host and guest are taken afterwards.
        var due = Read(guest, player => player.Marches().Select(march => march.Leg.Arrival).DefaultIfEmpty(0).Max());
        server.Clock.Advance(TimeSpan.FromSeconds(Math.Max(1, due - server.Now)));
        (host.Take(), guest.Take()).ToString();
    }

    /// <summary>
    /// Turns a change without a result into a function with one, so that it fits Read. The 0 means
    /// nothing.
    /// </summary>
    static int Do(Action action)
    {
        action();
        return 0;
    }

    /// <summary>
    /// Runs the function for the client's player through the server's host, for reading and
    /// changing alike. Callers that want a sequence end it with ToList inside the function, so it
    /// is not evaluated later, outside the call.
    /// </summary>
    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
