/*
 * Checks marches from the order to the return: gathering, fights, raids and their answers, camps,
 * and what clients are told of the lines on the map. A test sends an order with Send, moves the
 * fake clock with Pass or Arrive, and compares pushes with the state that Read fetches from the
 * server. Most helpers work for the one lord of the constructor, and March expects that lord to
 * have exactly one march under way. Restart replaces the client field, so a test must not hold on
 * to the old client.
 */
using static MarchActionType;

namespace Vornal.LocalServer.Tests;

public sealed class MarchTests : IDisposable
{
    /// <summary>
    /// Three times what one march may take, as an order of 1001 is refused for its size.
    /// </summary>
    const int Enlisted = 3000;
    const int HalvingBoots = 1102022;
    const int RecallHorn = 1102025;

    static readonly int Militia = SoldierFeature.IdOf(SoldierType.Infantry);
    static readonly int Farm = WorldRows.Field(ItemBaseType.Food, 1);

    readonly TestServer server = new();
    TestClient client;

    public MarchTests()
    {
        client = server.Play(player => player.Enlist(SoldierType.Infantry, Enlisted).Enlist(SoldierType.Trap, 1));
        // The server tells a client of lines in its view, so the view is set on the castle before
        // a march is sent. The Take afterwards drops what that brought, and tests start with an
        // empty list.
        client.Ask<UpdateViewResp>(new UpdateViewReq { center = Read(player => player.Castle().Tile) });
        client.Take();
    }

    /// <summary>
    /// Read anew on each use, so it follows the march through its legs. Single throws when the lord
    /// has no march or more than one.
    /// </summary>
    Expedition March => Read(player => player.Marches().Single());
    long Food => Read(player => player.Owned(ItemBaseType.Food));

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A soldier carries 10, so 100 bring 1000. A thousand could carry 10,000, but the field holds
    /// 6000 and is gone once they have taken it.
    /// </summary>
    [Theory]
    [InlineData(100, 1000, false)]
    [InlineData(1000, 6000, true)]
    public void Gatherers_bring_home_what_the_field_loses_also_over_restarts(int soldiers, int yield, bool isExhausted)
    {
        var (field, food) = (Read(player => player.Nearest(Farm)), Food);

        Send(Collection, field, soldiers);
        // The first restart falls on the way out and the second spans the gathering and the way
        // home. At 10 a second the 6000 take 600 seconds, so 20 minutes are enough for both cases.
        Restart(seconds: 2);
        Arrive();
        var reading = client.Ask<ReadFieldResp>(new ReadFieldReq { id = field.Id });
        Assert.Equal((6000, 10f, soldiers), (reading.produce_value, reading.produce_speed, reading.soldiers[0].num));
        Restart(seconds: 20 * 60);

        Assert.Equal(food + yield, Food);
        // An exhausted field is no longer in the world, so Find gives null; the other one
        // remembers what was taken from it.
        Assert.Equal(isExhausted ? null : yield, Read(player => player.Use<WorldFeature>().Find(field.Id)?.Spent));
        AssertAllAreHome(casualties: 0);
    }

    [Fact]
    public void Gatherers_who_are_called_back_take_what_they_have_so_far()
    {
        var (field, food) = (Read(player => player.Nearest(Farm)), Food);
        Send(Collection, field, 100);
        var queue = Arrive().OfType<PushMarchQueueInfo>().Last().queue.Single();
        // The gathering takes 100 seconds: 100 soldiers carry 1000, at 10 a second.
        Assert.Equal((1, field.Id, 100), (queue.type, queue.dest_id, queue.progress.total_time));

        // Thirty of the 100 seconds give 30 * 10 = 300, which the player gains and the field
        // loses.
        Pass(30);
        client.Ask<QuitEntityResp>(new QuitEntityReq { id = field.Id });
        Arrive();

        Assert.Equal(food + 300, Food);
        // Comparing the whole object also shows that the field has no owner left and is otherwise
        // as it was.
        Assert.Equal(field with { Spent = 300 }, Read(player => player.Nearest(Farm)));
    }

    [Theory]
    [InlineData(30, true, 4)]
    [InlineData(20, false, 6)]
    public void A_fight_is_told_before_its_line_ends_and_the_way_back_is_a_new_line(int soldiers, bool isWon, int hurt)
    {
        var monster = Read(player => player.Nearest(WorldRows.Monster(1)));
        var outward = Send(Attack, monster, soldiers);

        // Other pushes may come in between; the order is tested among these four kinds alone.
        var told = Arrive()
            .Where(each => each is MapEventResp or DestoryLineResp or NewLineResp or DestoryEntityResp)
            .ToList();

        var fight = Assert.IsType<MapEventResp>(told[0]).events.Single();
        // A win_index of 0 names the attacking side, whose line is the source of the fight.
        Assert.Equal((outward.id, isWon), (fight.src_id, fight.win_index == 0));
        Assert.Equal([outward.id], Assert.IsType<DestoryLineResp>(told[1]).ids);
        var back = Assert.IsType<NewLineResp>(told[2]).lines.Single();
        Assert.True(back.id != outward.id && back is { is_back: true, progress.pass_time: 0 });
        // A beaten monster leaves the map after the new line is told. After a defeat the new line
        // is the last of the four kinds.
        Assert.Equal(isWon, told[^1] is DestoryEntityResp);
        Arrive();
        AssertAllAreHome(hurt);
        // The attack costs 5 of 100 stamina, won or lost.
        Assert.Equal(95, Read(player => player.Owned(ItemBaseType.LordPhysical)));
        Assert.Equal(isWon ? (1, 1) : (0, 0), Read(player => (player.Get<Lord>().KillLevel, player.Owned(1101001))));
    }

    [Fact]
    public void A_march_that_finds_its_monster_gone_brings_the_stamina_back()
    {
        var monster = Read(player => player.Nearest(WorldRows.Monster(1)));
        Send(Attack, monster, 50);
        // The monster is taken away while the march is still on the road, so the march finds an
        // empty place on arrival.
        server.Host.Arrange(client.PlayerId, player => player.Use<WorldFeature>().Remove(monster));

        Pass(3600);

        AssertAllAreHome(casualties: 0);
        Assert.Equal(100, Read(player => player.Owned(ItemBaseType.LordPhysical)));
    }

    [Fact]
    public void A_speed_up_and_a_recall_keep_the_line_and_its_place_on_the_road()
    {
        // The field is placed at a set distance, as the road must be longer than the 40 seconds
        // that the test leaves of it. One pair of boots is owned and no horn, which tells using an
        // item from buying it.
        var field = Read(player => player.Own(HalvingBoots, 1).Own(ItemBaseType.Gold, 5000).PlaceNearby(Farm, 1, 21));
        var outward = Send(Collection, field, 100);
        var total = outward.progress.total_time;

        Pass(total - 40);
        var hastened = LineAfter<DecLineTimeResp>(new DecLineTimeReq { id = outward.id, item_id = HalvingBoots });
        // Of the 40 seconds left the boots take half. The line keeps its id and total time, so
        // with 20 seconds to go its passed time reads total - 20, and it moves at double speed.
        Assert.Equal((outward.id, total - 20), (hastened.id, hastened.progress.pass_time));
        Assert.Equal(2, hastened.progress.speed, 0.001);
        // The boots in stock are used up, and no gold is spent.
        Assert.Equal((0, 5000), Read(player => (player.Owned(HalvingBoots), player.Owned(ItemBaseType.Gold))));

        // Ten seconds at double speed cover 20 seconds of road, so 20 seconds of road are left
        // when the march turns.
        Pass(10);
        var turned = LineAfter<RecallResp>(new RecallReq { id = outward.id });
        Assert.Equal(
            (outward.id, outward.to_pos.y, outward.from_pos.y),
            (turned.id, turned.from_pos.y, turned.to_pos.y)
        );
        // Seen from the field, the march has already passed those 20 seconds of the way home. It
        // goes back at the normal pace, with total - 20 seconds still to go.
        Assert.Equal((true, total, 20), (turned.is_back, turned.progress.total_time, turned.progress.pass_time));
        // The place on the road is sent in ten-thousandths, hence the division and the tolerance.
        Assert.Equal(20.0 / total, turned.progress.line_pos_rate / 10_000.0, 0.001);
        Assert.True(Read(player => player.Owned(ItemBaseType.Gold)) < 5000, "The horn was not bought.");

        client.AssertRefused(new RecallReq { id = outward.id }, MarchError.AlreadyReturning);
        client.AssertRefused(new DecLineTimeReq { id = outward.id, item_id = RecallHorn }, ErrorCode.InvalidRequest);
        Pass(total - 20);
        AssertAllAreHome(casualties: 0);
    }

    [Fact]
    public void A_raid_moves_resources_and_is_answered_once()
    {
        // The shield is put on the raider, not on the rival: Buff returns the player, whose
        // neighbour is then taken. Sending the attack must leave the raider without it.
        var rival = Read(player => player.Buff("PeaceShield8").Neighbour().Id);
        var castle = server.Host.Arrange(rival, lord => lord.Castle());
        // Food of both lords together. Loot moves between them, so the sum must be the same once
        // all marches are home.
        long AllFood() => Food + server.Host.Arrange(rival, lord => lord.Owned(ItemBaseType.Food));
        var (food, inAll) = (Food, AllFood());
        // Takes 2000 away, so that the raid of 1000 empties the castle of militia.
        server.Host.Arrange(client.PlayerId, player => player.Get<Army>().Ready.Change(Militia, 1000 - Enlisted));

        // Counts the rival's soldiers wherever they may be, the fallen and those on a march
        // included, so that any made from nothing or lost without a trace would show.
        long Enemies() =>
            server.Host.Arrange(
                rival,
                lord =>
                    lord.Get<Army>().Ready.Total
                    + lord.Get<Army>().Wounded.Total
                    + lord.Get<Army>().Fallen
                    + lord.Use<SoldierFeature>().AwayOf(lord).Total
            );
        var enemies = Enemies();

        Send(Attack, castle, 1000);
        Assert.False(Read(player => player.Use<BuffFeature>().Has(player, BuffType.WarShield)));
        Arrive();
        // A thousand soldiers carry at most 10 each.
        Assert.True(March.Cargo.Sum(loot => loot.Count) is > 0 and <= 10_000);
        // Copied before the answer leaves, since the army at home changes when it does.
        var survivors = server.Host.Arrange(rival, lord => new Troops(lord.Get<Army>().Ready));
        Pass(RivalFeature.MusterSeconds);
        var answer = Assert.Single(Read(player => player.Use<MarchFeature>().Incoming(player).ToList()));
        // The lord's lion goes with the answer, and comes home with what is left of it. The answer is those whom the raid
        // left at home: the lord raises nobody for it.
        Assert.Equal((rival, Lion.Id), (answer.OwnerId, answer.LionId));
        Assert.Equal(survivors, answer.Soldiers);
        // Within the hour, before the lord's first turn to heal, whose price in food leaves the world.
        Restart(seconds: 1800);
        Assert.True(server.Host.Arrange(rival, lord => lord.Use<LionFeature>().IsHome(lord)));

        Assert.NotEqual(food, Food);
        Assert.Equal(inAll, AllFood());
        Assert.Equal(enemies, Enemies());
        // With no march left in the whole realm, the answer has not called forth another one.
        Assert.Empty(Read(player => player.Realm.Get<Expeditions>().All));
        var army = Read(player => player.Get<Army>());
        Assert.InRange(army.Wounded.Total, 0, 20);
        // The 1000 militia and the one trap of the constructor.
        Assert.Equal(1001, army.Ready.Total + army.Wounded.Total + army.Fallen);
    }

    /// <summary>
    /// A lord with an army at home answers with a quarter more might than came at it, and no more than one march may
    /// take; with no free queue it lets the raid go.
    /// </summary>
    [Theory]
    [InlineData(100, false)]
    [InlineData(1000, false)]
    [InlineData(100, true)]
    public void A_lord_answers_a_raid_from_its_army_at_home_within_a_marchs_limits(int raiders, bool isBusy)
    {
        var rival = Read(player => player.Neighbour().Id);
        var castle = Read(player => player.Neighbour().Castle());
        server.Host.Arrange(
            rival,
            lord =>
            {
                lord.Enlist(SoldierType.Infantry, 5000).Enlist(SoldierType.Cavalry, 5000);
                var world = lord.Use<WorldFeature>();
                // Fills each of the lord's march queues with one soldier sent to a tile of its
                // own, 3 tiles apart. When the lord is not to be busy the loop ends before its
                // first round.
                for (var i = 0; isBusy && i < lord.Use<AttributeFeature>().Of(lord)["MarchQueueNum"]; i++)
                    lord.SendMarch(Occupy, world.FreeTileNear(lord.Castle().Tile.Offset(-8, 3 * i)), 1);
            }
        );
        // Measured before the raid leaves, for the same soldiers under the same player, as the
        // yardstick for the answer.
        var raid = Read(player => player.Use<FightFeature>().MightOf(new() { [Militia] = raiders }, player));

        Send(Attack, castle, raiders);
        Arrive();
        Pass(RivalFeature.MusterSeconds);

        // No march coming is a valid outcome here, so SingleOrDefault gives null for it, while two
        // answers would throw.
        var answer = Read(player => player.Use<MarchFeature>().Incoming(player).SingleOrDefault());
        Assert.Equal(isBusy, answer == null);
        if (answer == null)
            return;
        var (might, most) = server.Host.Arrange(
            rival,
            lord =>
                (
                    lord.Use<FightFeature>().MightOf(answer.Soldiers, lord),
                    lord.Use<MarchFeature>().MostSoldiers(lord, answer.LionId)
                )
        );
        Assert.InRange(answer.Soldiers.Total, 1, most);
        // Near the limit of one march the answer may be weaker than the rule asks, so its might is
        // checked just when it stays clear of that limit. Whole soldiers cannot meet the number
        // exactly, hence the slack of 2 for each entry: a raid of might 100 and an answer of one
        // entry allow 125 to 127.
        if (answer.Soldiers.Total < most - answer.Soldiers.Count)
            Assert.InRange(might, 1.25 * raid, 1.25 * raid + 2 * answer.Soldiers.Count);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(500, false)]
    public void An_occupied_field_goes_to_the_stronger(int holders, bool isTaken)
    {
        var field = Read(player => player.Nearest(Farm));
        var rival = Read(player => player.Neighbour().SendMarch(Collection, field.Tile, holders));
        // The rival has to stand on the field before the player's march is sent, or there would be
        // nobody to fight.
        Pass(rival.Leg.Seconds);

        Send(Collection, field, 100);
        Arrive();

        Assert.Equal(isTaken ? client.PlayerId : rival.OwnerId, Read(player => player.Nearest(Farm).OwnerId));
        // The winner stays to gather and the loser turns back, so the march's direction tells the
        // same as the owner.
        Assert.Equal(!isTaken, March.IsReturning);
        // The fight wounds soldiers but kills none, whichever side wins.
        Assert.Equal(100, March.Soldiers.Total + March.Wounded.Total);
    }

    [Fact]
    public void A_camp_stands_until_its_castle_falls_and_bars_a_move_meanwhile()
    {
        var site = Read(player => player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(5, 0)));
        client.Ask<CampResp>(new CampReq { pos = site, soldiers = { Some(Militia, 70) } });
        // A whole day passes to show that a camp has no end of its own: its queue reports a total
        // time of -1 and no time passed.
        var queue = Pass(24 * 3600).OfType<PushMarchQueueInfo>().Last().queue.Single();
        Assert.Equal((5, -1, 0), (queue.type, queue.progress.total_time, queue.progress.pass_time));
        var campers = client.Ask<ReadBuildSoldierResp>(new ReadBuildSoldierReq { id = queue.dest_id }).troops.Single();
        Assert.Equal(70, campers.soldiers.Single().num);
        client.AssertRefused(new RandMoveCityReq(), MarchError.TroopsAbroad);

        // Makes the castle fall directly, without an attack. The camp is gone and its soldiers are
        // home at once, as the clock does not move after this.
        server.Host.Arrange(client.PlayerId, player => player.Use<CastleFeature>().Fall(player));

        Assert.Null(Read(player => player.Use<WorldFeature>().At(site)));
        AssertAllAreHome(casualties: 0);
    }

    [Fact]
    public void Orders_that_break_a_rule_are_refused_and_cost_nothing()
    {
        var (field, home) = Read(player => (player.Nearest(Farm), player.Castle()));
        var shielded = Read(player => player.Neighbour().Buff("PeaceShield8").Castle());
        // A monster of level 2 is too strong for a lord who has beaten none, so it serves for an
        // attack refused by level and for a gathering refused by the kind of target.
        var giant = Read(player => player.Nearest(WorldRows.Monster(2)));
        (IProtoMessage Order, Enum Reason)[] cases =
        [
            (Order(Collection, field), MarchError.NoSoldiers),
            (Order(Collection, field, Some(Militia, 1001)), MarchError.TooManySoldiers),
            (Order(Collection, field, Some(Militia + 1, 1)), TroopError.NotEnoughSoldiers),
            (Order(Collection, field, Some(Militia, -5)), ErrorCode.InvalidRequest),
            (Order(Collection, field, Some(Militia, 5), Some(Militia, 5)), ErrorCode.InvalidRequest),
            (Order(Collection, field, Some(SoldierFeature.IdOf(SoldierType.Trap), 1)), ErrorCode.InvalidRequest),
            (Order(Collection, giant, Some(Militia, 5)), ErrorCode.InvalidRequest),
            (Order(Attack, field, Some(Militia, 5)), ErrorCode.InvalidRequest),
            (Order(Attack, giant, Some(Militia, 5)), MarchError.MonsterTooStrong),
            (Order(Attack, home, Some(Militia, 5)), MarchError.TargetIsFriendly),
            (Order(Attack, shielded, Some(Militia, 5)), MarchError.TargetShielded),
            (new ReconReq { id = shielded.Id }, MarchError.TargetShielded),
            (new CampReq { pos = field.Tile, soldiers = { Some(Militia, 5) } }, WorldError.SiteTaken),
            (new QuitEntityReq { id = field.Id }, ErrorCode.NoLongerThere),
        ];

        // The cases share one lord, so an order that was wrongly accepted would take soldiers and
        // upset those after it; the check below the loop would show it too.
        foreach (var (order, reason) in cases)
            client.AssertRefused(order, reason);

        AssertAllAreHome(casualties: 0);
        // The lord has two queues. Both orders are accepted although they go to the same field,
        // and the third fails for want of a queue.
        Send(Collection, field, 1);
        Send(Collection, field, 1);
        client.AssertRefused(Order(Collection, field, Some(Militia, 1)), MarchError.NoFreeQueue);
    }

    [Fact]
    public void A_line_ends_for_those_told_of_it_in_this_view_or_an_earlier_one_and_for_no_one_else()
    {
        var home = Read(player => player.Castle().Tile);
        // Goes 300 tiles towards the half of the world with more room, so that the tile stays on
        // the map.
        var far = new Tile(home.X < Tile.WorldSize / 2 ? home.X + 300 : home.X - 300, home.Y);
        var (watcher, latecomer, stranger) = (
            server.Play(account: "watcher"),
            server.Play(account: "latecomer"),
            server.Play(account: "stranger")
        );
        // The watcher sees the line start and then looks away, the latecomer first looks when it
        // is under way, and the stranger looks elsewhere all the time.
        watcher.Ask<UpdateViewResp>(new UpdateViewReq { center = home });
        stranger.Ask<UpdateViewResp>(new UpdateViewReq { center = far });

        var line = Send(Collection, Read(player => player.Nearest(Farm)), 100);
        var seen = latecomer.Ask<UpdateViewResp>(new UpdateViewReq { center = home });
        // Moved before the line ends, so that the watcher can hear of the end just because it was
        // told of the line earlier.
        watcher.Ask<UpdateViewResp>(new UpdateViewReq { center = far });
        Arrive();

        Assert.Contains(line.id, seen.lines.Select(each => each.id));
        static IEnumerable<int> Ended(TestClient client) =>
            client.Take().OfType<DestoryLineResp>().SelectMany(e => e.ids);
        // The id must come exactly once to each of the first two, and the stranger's list must be
        // empty.
        Assert.Equal(
            [
                [line.id],
                [line.id],
                [],
            ],
            new[] { watcher, latecomer, stranger }.Select(c => Ended(c).ToArray())
        );
    }

    [Fact]
    public void Casualties_beyond_the_beds_fall_and_the_best_are_saved_first()
    {
        var army = Read(player =>
        {
            // There are 500 beds for 700 wounded. The 300 of the higher tier get theirs first, 200
            // militia fill the rest, and the other 200 fall.
            player.Use<SoldierFeature>().Admit(player, new() { [Militia] = 400, [Militia + 1] = 300 });
            return player.Get<Army>();
        });

        Assert.Equal((200, 300, 200), (army.Wounded[Militia], army.Wounded[Militia + 1], army.Fallen));
    }

    static SoldierInfo Some(int soldierId, int count) => new() { cfg_id = soldierId, num = count };

    /// <summary>
    /// With no soldiers given the order goes out with an empty list, which the tests use for a
    /// refusal.
    /// </summary>
    static ConquestReq Order(MarchActionType action, MapObject target, params SoldierInfo[] soldiers)
    {
        var order = new ConquestReq { id = target.Id, client_action = (int)action };
        order.soldiers.AddRange(soldiers);
        return order;
    }

    T Read<T>(Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);

    ArmyLine Send(MarchActionType action, MapObject target, int soldiers) =>
        LineAfter<ConquestResp>(Order(action, target, Some(Militia, soldiers)));

    /// <summary>
    /// Gives the line that the request made or changed. Take empties the client's list, so pushes
    /// that a test still wants must be taken before this is called; Last picks the newest when
    /// several lines were told.
    /// </summary>
    ArmyLine LineAfter<TReply>(IProtoMessage request)
    {
        client.Ask<TReply>(request);
        return client.Take().OfType<NewLineResp>().Last().lines.Single();
    }

    /// <summary>
    /// Moving the clock sends nothing to the client by itself. The Take fetches what the server
    /// pushed because of it, and the result holds what had not been taken before as well.
    /// </summary>
    List<IProtoMessage> Pass(int seconds)
    {
        server.Clock.Advance(TimeSpan.FromSeconds(seconds));
        return client.Take();
    }

    /// <summary>
    /// Moves the clock to the end of the current leg, be it out or home. A march that stays at its
    /// target begins a new state there, and one that comes home is gone.
    /// </summary>
    List<IProtoMessage> Arrive() => Pass(March.Leg.Arrival - server.Now);

    /// <summary>
    /// The time passes while the server is down, so due arrivals have to be caught up on at the
    /// start.
    /// </summary>
    void Restart(int seconds)
    {
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(seconds)));
        client = server.Return();
    }

    /// <summary>
    /// Holds for militia alone and for a lord who still has the constructor's 3000: casualties must
    /// lie in the hospital, so a fallen soldier fails it too.
    /// </summary>
    void AssertAllAreHome(int casualties)
    {
        Assert.Empty(Read(player => player.Marches()));
        var army = Read(player => player.Get<Army>());
        Assert.Equal((Enlisted - casualties, casualties), (army.Ready[Militia], army.Wounded.CountOf(Militia)));
    }
}
