/*
 * Checks how soldiers are gathered into a troop and chosen for a march, against a small table of
 * four kinds and a fixed set of owned soldiers. The constructor loads both; the tests then read
 * TroopsInfo directly or go through the MapMarchDataCenter singleton for the fill, the totals and
 * the travel time.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class TroopChoiceTests : RunningGame
{
    const int Militia = 1;
    const int Guard = 2;
    const int Cart = 3;
    const int Trap = 4;

    public TroopChoiceTests()
    {
        // The chariot comes first in the table and in the owned list, so the order Guard, Militia,
        // Cart has to come from sorting.
        TableRig.Add<SoldierTable>(
            new SoldierData
            {
                soldierPB =
                {
                    Kind(Cart, SoldierType.Chariot, tier: 3, pace: 15),
                    Kind(Militia, SoldierType.Infantry, tier: 1, pace: 10),
                    Kind(Guard, SoldierType.Infantry, tier: 5, pace: 10),
                    Kind(Trap, SoldierType.Trap, tier: 1, pace: 99),
                },
            }
        );
        ServerDataMgr.Instance.UpdateSoliderInfoLst([
            new() { cfg_id = Cart, num = 100 },
            new() { cfg_id = Trap, num = 100 },
            new()
            {
                cfg_id = Militia,
                num = 7,
                soldier_state = SoldierInfo.Soldier_State.HOSPITAL,
            },
            new() { cfg_id = Militia, num = 100 },
            new() { cfg_id = Guard, num = 100 },
        ]);
    }

    static MapMarchDataCenter Choice => MapMarchDataCenter.Instance;

    [Fact]
    public void A_troop_leaves_out_what_cannot_march_and_orders_the_rest_by_arm_and_tier()
    {
        // Id 99 has no row in the soldier table, so it is left out along with the trap.
        var troop = new TroopsInfo([.. ServerDataMgr.Instance.GetSoldierInfoLst(), new() { cfg_id = 99, num = 5 }]);

        // Militia in hospital are counted here: 7 + 100 = 107, which makes 307 in all. The top
        // speed is the chariot's 15, as the trap's 99 is not considered.
        Assert.Equal(
            [(Guard, 100), (Militia, 107), (Cart, 100)],
            troop.TroopDic.Select(row => (row.Key, row.Value.TotolNum))
        );
        Assert.Equal((307, 15f), (troop.TotalMarchSoldiersNum, troop.MaxSpeed));
    }

    [Fact]
    public void A_fill_takes_the_best_ready_soldiers_up_to_the_limit_that_the_lion_raises()
    {
        // The limit is 100 plus the lion's 3, so 100 guards of tier 5 go first and 3 militia fill
        // up. The load is 103 * 10 * 1.25 = 1287.5, given as 1288, and each soldier's 12.9 fight
        // counts as 12.
        SetAttributes((AttrID.ExpedQueueLimit, 100), (AttrID.WeightUp, 2500));
        LionDataCenter.Instance.InitLionData([new LionInfo { lion_id = 9, name = "" }]);
        LionDataCenter.Instance.GetCurLion()!.TotalAttr[MapArgConst.ExpedQueueLimit] = 3;
        Choice.IsSelectLion = true;

        Choice.ClearSelectedSoliders();
        Choice.InitSelectedSoldiersWithMaxMarhcingNum(0);

        Assert.Equal([(Guard, 100), (Militia, 3)], Choice.SelectedSoldiers.Select(each => (each.cfg_id, each.num)));
        Assert.Equal(
            (9, 1288, 12 * 103),
            (Choice.CurrentLionId, Choice.AllSelectedBearLoad, Choice.AllSelectedFightingCapcity)
        );
    }

    /// <summary>
    /// Four tiles to a monster take 60 seconds, 15 a tile, with the speed bonus left out. The same
    /// diagonal costs 39 in either direction, and staying in place costs 0.
    /// </summary>
    [Theory]
    [InlineData(10, 14, MarchWindowType.AttackMonster, 60)]
    [InlineData(13, 13, MarchWindowType.AttackPlayer, 39)]
    [InlineData(7, 7, MarchWindowType.AttackPlayer, 39)]
    [InlineData(13, 11, MarchWindowType.CollectResource, 30)]
    [InlineData(10, 10, MarchWindowType.None, 0)]
    public void The_slowest_set_the_time_and_no_bonus_counts_against_a_monster_without_the_lion(
        int x,
        int y,
        MarchWindowType kind,
        int seconds
    )
    {
        SetAttributes((AttrID.TroopMarchSpeedup, 5000));
        // Three marching kinds with 100 ready soldiers each; the 7 in hospital and the traps are
        // not selected.
        Assert.Equal(300, Choice.AllSelectedSoliderNum);

        Assert.Equal(seconds, Choice.CalcMoveArmyTime(new Vector2(10), new Vector2(x, y), kind));
    }

    static SoldierPB Kind(int id, SoldierType type, int tier, float pace) =>
        new()
        {
            ID = id,
            Name = "",
            Type = (int)type,
            SortType = (int)type,
            Lv = tier,
            SpeedSer = pace,
            Load = 10,
            Fight = 12.9f,
        };

    /// <summary>
    /// Values are in ten-thousandths for the percentage attributes: 2500 adds a quarter.
    /// </summary>
    static void SetAttributes(params (AttrID Id, int Value)[] attributes) =>
        ServerDataMgr.Instance.UpdateHeroAttrDic([
            .. attributes.Select(each => new AttrKV { id = (int)each.Id, value = each.Value }),
        ]);
}
