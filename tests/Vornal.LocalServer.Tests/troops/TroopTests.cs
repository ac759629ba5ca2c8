/*
 * Checks training, healing and dismissal of soldiers through the protocol, with restarts in the
 * middle of the work. The constructor gives one lord a barracks, a hall of war, a hospital, 190
 * traps and 100 wounded, and keeps the building ids that the request helpers need. Tests that
 * restart the server go on with a new client from Return, as the old connection ends with the old
 * host.
 */
using static Vornal.PB.Proto.SoldierInfo;

namespace Vornal.LocalServer.Tests;

public sealed class TroopTests : IDisposable
{
    static readonly int Militia = SoldierFeature.IdOf(SoldierType.Infantry);

    readonly TestServer server = new();
    /// <summary>
    /// Filled by the constructor while it arranges the lord. Order and Heal look buildings up here,
    /// so a test can name just the three types built there.
    /// </summary>
    readonly Dictionary<BuildType, int> ids = [];
    readonly TestClient client;

    public TroopTests() =>
        client = server.Play(player =>
        {
            foreach (var type in new[] { BuildType.Infantry, BuildType.HallOfWar, BuildType.Hospital })
                ids[type] = player.Build(type).Building(type).Id;
            player.Enlist(SoldierType.Trap, 190).Wound(SoldierType.Infantry, 100);
        });

    public void Dispose() => server.Dispose();

    /// <summary>
    /// Fifty soldiers are accepted by the next test, so 51 is the first number over the limit of
    /// one order. The 11 traps come on top of the 190 in stock and would make 201.
    /// </summary>
    [Theory]
    [InlineData(BuildType.Infantry, SoldierType.Infantry, 1, -5, ErrorCode.InvalidRequest)]
    [InlineData(BuildType.Infantry, SoldierType.Archer, 1, 5, ErrorCode.InvalidRequest)]
    [InlineData(BuildType.Hospital, SoldierType.Infantry, 1, 5, ErrorCode.InvalidRequest)]
    [InlineData(BuildType.Infantry, SoldierType.Infantry, 2, 5, ErrorCode.RequirementNotMet)]
    [InlineData(BuildType.Infantry, SoldierType.Infantry, 1, 51, ErrorCode.RequirementNotMet)]
    [InlineData(BuildType.HallOfWar, SoldierType.Trap, 1, 11, TroopError.TrapLimit)]
    public void An_order_that_the_barracks_cannot_take_is_refused(
        BuildType building,
        SoldierType type,
        int tier,
        int count,
        Enum reason
    ) => client.AssertRefused(Order(building, SoldierFeature.IdOf(type, tier), count), reason);

    [Fact]
    public void Soldiers_are_collected_once_and_only_when_trained()
    {
        var collect = new FinishTrainSoldierReq { build_id = ids[BuildType.Infantry] };
        client.Ask<CreateSoldierResp>(Order(BuildType.Infantry, Militia, 50));
        client.AssertRefused(collect, CityError.BuildingBusy);

        // The training ends while the server is down, so the finished job has to be found again
        // after the start.
        server.Restart(() => server.Clock.Advance(TimeSpan.FromSeconds(50)));

        var returned = server.Return();
        Assert.Equal(50, returned.Ask<FinishTrainSoldierResp>(collect).soldierInfo.num);
        returned.AssertRefused(collect, CityError.BuildingIdle);
    }

    [Fact]
    public void Patients_cannot_be_dismissed_and_recover_across_a_restart()
    {
        // There are 100 wounded. Healing 60 leaves 40 to dismiss, which is why 41 are refused;
        // dismissing 30 then leaves 10.
        client.AssertRefused(Heal(101), TroopError.NotEnoughSoldiers);
        client.Ask<HealSoldierResp>(Heal(60));
        client.AssertRefused(Heal(1), CityError.BuildingBusy);
        client.AssertRefused(Dismiss(41), TroopError.NotEnoughSoldiers);
        client.Ask<DemobilizedSoldiersResp>(Dismiss(30));

        server.Restart(() => server.Clock.Advance(TimeSpan.FromMinutes(1)));

        var muster = server.Return().Ask<SoldierListResp>(new SoldierListReq());
        // The 60 healed stand in the city and 10 still lie in the hospital. The 190 traps are
        // counted in none of the three numbers.
        Assert.Equal((60, 10, 70), (muster.city_soldiers_num, muster.hospitalNum, muster.totalNum));
    }

    /// <summary>
    /// One gold buys 100 food, 25 iron or 10 silver. The first order finds the resource in stock and the second none of
    /// it, and both pay for the same time, so their prices differ by the resource alone.
    /// </summary>
    [Theory]
    [InlineData(ItemBaseType.Food, 100)]
    [InlineData(ItemBaseType.Iron, 25)]
    [InlineData(ItemBaseType.Silver, 10)]
    public void Training_at_once_buys_each_missing_resource_at_its_own_rate(ItemBaseType missing, int perGold)
    {
        var (swordsman, count) = (SoldierFeature.IdOf(SoldierType.Infantry, 3), 100);
        // The price of the whole order in the tested resource, read from the table so that the
        // expected gold follows the table's numbers.
        var need = TroopCosts.Listed(TestServer.Tables.Row<SoldierPB>(swordsman).DrillNeedItem, missing) * count;
        var barracks = 0;
        var rich = server.Play(
            player =>
            {
                barracks = player.Build(BuildType.Infantry, 14).Building(BuildType.Infantry).Id;
                // The tested resource is stocked for exactly one order, the others for both, so
                // the second order has to buy the tested one alone.
                foreach (var resource in TroopCosts.Resources)
                    player.Own(resource, resource == missing ? need : 1_000_000);
                player.Own(ItemBaseType.Gold, 10_000);
            },
            account: "wellfed"
        );
        var order = new CreateSoldierReq
        {
            build_id = barracks,
            soldier_id = swordsman,
            num = count,
            IsAtOnce = true,
        };

        // Gold before the first order, after it, and after the second. Orders at once leave the
        // barracks free, so the clock need not move between them.
        var gold = new List<int> { 10_000 };
        for (var i = 0; i < 2; i++)
        {
            rich.Ask<CreateSoldierResp>(order);
            server.Host.Arrange(rich.PlayerId, player => gold.Add(player.Owned(ItemBaseType.Gold)));
        }

        // A soldier that costs none of this resource would make the comparison below 0 = 0.
        Assert.True(need > 0);
        // The second price less the first. A need of 1000 food would make the second order 1000 /
        // 100 = 10 gold dearer.
        Assert.Equal(need / perGold, (gold[1] - gold[2]) - (gold[0] - gold[1]));
    }

    /// <summary>
    /// The HOSPITAL state is what makes a request mean the wounded and not the soldiers in the
    /// city.
    /// </summary>
    static SoldierInfo Wounded(int count) =>
        new()
        {
            cfg_id = Militia,
            num = count,
            soldier_state = Soldier_State.HOSPITAL,
        };

    static DemobilizedSoldiersReq Dismiss(int count) => new() { soldierInfo = { Wounded(count) } };

    HealSoldierReq Heal(int count) =>
        new() { build_id = ids[BuildType.Hospital], InHospitalSoldires = { Wounded(count) } };

    CreateSoldierReq Order(BuildType building, int soldierId, int count) =>
        new()
        {
            build_id = ids[building],
            soldier_id = soldierId,
            num = count,
        };
}
