/*
 * Checks a lord's defences through the protocol: soldiers hidden from an attack, a wall that burns
 * and mends, and what the watch tower tells of an incoming army. Each test arranges its lord
 * directly on the server, moves the fake clock, and then reads the outcome from replies and
 * pushes. The clock stands still unless a test advances it, so the expected numbers are exact.
 */
namespace Vornal.LocalServer.Tests;

public sealed class DefenceTests : IDisposable
{
    const int LeatherHelm = 1106101;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The lord owns 500 infantry, 5 of tier 2 and 5 traps, so all but the archer case fail for
    /// another reason than a lack of soldiers: 201 infantry are in stock, yet are over what may
    /// hide.
    /// </summary>
    [Theory]
    [InlineData(SoldierType.Infantry, 1, 0, ErrorCode.InvalidRequest)]
    [InlineData(SoldierType.Trap, 1, 5, ErrorCode.InvalidRequest)]
    [InlineData(SoldierType.Infantry, 1, 201, ErrorCode.RequirementNotMet)]
    [InlineData(SoldierType.Infantry, 2, 5, ErrorCode.RequirementNotMet)]
    [InlineData(SoldierType.Archer, 1, 5, TroopError.NotEnoughSoldiers)]
    public void A_batch_that_the_vale_cannot_take_is_refused(SoldierType type, int tier, int count, Enum reason) =>
        server
            .Play(player =>
                player.Enlist(SoldierType.Infantry, 500).Enlist(SoldierType.Infantry, 5, 2).Enlist(SoldierType.Trap, 5)
            )
            .AssertRefused(Hiding(type, count, tier), reason);

    [Fact]
    public void Hidden_soldiers_outlast_an_attack_unharmed()
    {
        var client = server.Play(player => player.Enlist(SoldierType.Infantry, 250).ComeUnderAttack(5000));
        client.Ask<PrivateSoldierResp>(Hiding(SoldierType.Infantry, 150));
        // A second batch is refused while the first is hidden, even one of a single soldier.
        client.AssertRefused(Hiding(SoldierType.Infantry, 1), ErrorCode.AlreadyDone);
        Assert.Equal(150, client.Ask<SoldierListResp>(new SoldierListReq()).pvt_prop.num);

        Pass(minutes: 20);
        // The 150 come back after the attack has landed. Of the 100 left exposed 30 are wounded,
        // so the city counts 70 + 150 = 220.
        client.Ask<RevokePrivateSoldierResp>(new RevokePrivateSoldierReq());

        var muster = client.Ask<SoldierListResp>(new SoldierListReq());
        Assert.Equal((220, 30), (muster.city_soldiers_num, muster.hospitalNum));
    }

    [Fact]
    public void The_wall_burns_and_mends_at_the_same_pace_however_often_it_is_looked_at()
    {
        var client = server.Play(player => player.IgniteWall());
        // Seven seconds is a multiple of neither 6 nor 30, the seconds that a point of burning and
        // of mending take. Rounding at each look would show: 100 looks would burn 100 points
        // instead of 700 / 6 = 116.
        for (var look = 0; look < 100; look++)
        {
            server.Clock.Advance(TimeSpan.FromSeconds(7));
            WallOf(client);
        }
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(1700)));

        var wall = WallOf(server.Return());

        // In all 100 * 7 + 1700 = 2400 seconds pass. The fire takes a point each 6 seconds for
        // 1800 of them, and mending gives one each 30 seconds throughout: 2000 - 300 + 80 = 1780.
        Assert.Equal((false, 2000 - 1800 / 6 + 2400 / 30), (wall.is_fire, wall.wall_durable_num));
    }

    [Fact]
    public void A_wall_that_burns_down_moves_the_castle_out_of_the_next_attacks_way()
    {
        // One point of the wall's 2000 is left, which the fire takes in 6 seconds.
        var client = server.Play(player => player.DamageWall(1999).IgniteWall().ComeUnderAttack());
        var warning = Assert.Single(client.Ask<WarnResp>(new WarnReq()).warn_players);

        server.Clock.Advance(TimeSpan.FromSeconds(6));

        var wall = WallOf(client);
        Assert.Equal((false, 2000), (wall.is_fire, wall.wall_durable_num));
        var pushes = client.Take();
        Assert.Single(pushes.OfType<PushCityFall>());
        // The last reminder is the one that counts: it must name no visitor, as the attack no
        // longer has the castle for its target.
        Assert.Empty(pushes.OfType<PushWarnRemind>().Last().visitor_ids);
        client.AssertRefused(new WarnDetailReq { id = warning.id }, ErrorCode.NoLongerThere);
    }

    [Fact]
    public void Work_that_is_not_needed_or_not_due_is_refused()
    {
        var client = server.Play(player => player.DamageWall(300));
        client.AssertRefused(new OutFireReq(), WallError.NotBurning);
        // One repair adds 200 points, from 1700 to 1900.
        Assert.Equal(1900, client.Ask<RecoveryWallResp>(new RecoveryWallReq()).wall.wall_durable_num);
        client.AssertRefused(new RecoveryWallReq(), WallError.MasonsResting);

        // Fifty minutes mend the missing 100 points at one each 30 seconds, so the wall is whole
        // and even a paid repair has nothing to do.
        Pass(minutes: 50);

        client.AssertRefused(new RecoveryWallReq { is_pay = true }, WallError.NothingToRepair);
    }

    /// <summary>
    /// An army of 1234 is told as 1200 until the tower's level gives the exact number, which the
    /// total reaches at a lower level than the count of each kind.
    /// </summary>
    [Theory]
    [InlineData(1, 1200, 1200)]
    [InlineData(8, 1234, 1200)]
    [InlineData(14, 1234, 1234)]
    public void The_tower_is_told_no_more_than_its_level_sees(int level, int total, int ofOneKind)
    {
        var client = server.Play(player => player.Build(BuildType.WatchTower, level).ComeUnderAttack(1234));
        var warning = Assert.Single(client.Ask<WarnResp>(new WarnReq()).warn_players);

        var army = client.Ask<WarnDetailResp>(new WarnDetailReq { id = warning.id }).army_info!;

        Assert.Equal((total, ofOneKind), (army.soldier_num, Assert.Single(army.soldiers).num));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(17)]
    public void The_tower_makes_out_the_attacker_s_lion_and_worn_pieces_from_their_levels_on(int level)
    {
        var client = server.Play(player =>
        {
            player.Neighbour().AtLordLevel(6).WearsPiece(LeatherHelm);
            player.Build(BuildType.WatchTower, level).ComeUnderAttack(withLion: true);
        });
        // The expected ids come from the attacker's own battle bonuses, narrowed to those that
        // equipment gives, so the test does not repeat the table's values.
        var worn = server.Host.Arrange(
            client.PlayerId,
            player =>
            {
                var attacker = player.Neighbour();
                return attacker
                    .Use<AttributeFeature>()
                    .BattleBonuses(attacker, source => source is EquipmentFeature)
                    .Select(bonus => bonus.id)
                    .ToList();
            }
        );
        var warning = Assert.Single(client.Ask<WarnResp>(new WarnReq()).warn_players);

        var army = client.Ask<WarnDetailResp>(new WarnDetailReq { id = warning.id }).army_info!;

        // Without this, level 17 could pass by comparing two empty lists.
        Assert.NotEmpty(worn);
        Assert.Equal(level >= 5, army.lion_info != null);
        Assert.Equal(level >= 17 ? worn : [], army.equipment_attrs.Select(bonus => bonus.id));
    }

    static PrivateSoldierReq Hiding(SoldierType type, int count, int tier = 1) =>
        new()
        {
            items =
            {
                new ItemsField { item_id = SoldierFeature.IdOf(type, tier), count = count },
            },
        };

    static WallInfo WallOf(TestClient client) => client.Ask<WallResp>(new WallReq()).wall;

    void Pass(int minutes) => server.Clock.Advance(TimeSpan.FromMinutes(minutes));
}
