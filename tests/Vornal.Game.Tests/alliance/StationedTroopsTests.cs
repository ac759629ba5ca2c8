/*
 * Checks how troops stationed with a player are stored and counted: the store keyed by player id,
 * the plain sum of soldier counts, and the reinforcement total from which one player can be taken.
 * The constructor registers a soldier table with an infantry row and a trap row, and Troop builds
 * messages whose cfg_id points at one of them. The counting rules depend on that table, since a
 * soldier's type is found there and not in the message.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class StationedTroopsTests : RunningGame
{
    const int Militia = 1;
    const int Trap = 2;

    static SoldierDataMgr Store => SoldierDataMgr.Instance;

    public StationedTroopsTests() =>
        TableRig.Add<SoldierTable>(
            new SoldierData { soldierPB = { Kind(Militia, SoldierType.Infantry), Kind(Trap, SoldierType.Trap) } }
        );

    [Fact]
    public void The_store_keeps_the_group_in_its_order_and_stops_at_a_player_who_comes_twice()
    {
        // The ids are deliberately unsorted, so a store that ordered its keys would fail here.
        Store.UpdateDict([Troop(7), Troop(3), Troop(9)]);
        Assert.Equal([7, 3, 9], Store.GetDict().Keys);

        // The new list replaces the old one, so 7 is gone afterwards. Reading ends at the second
        // 5, which is logged, and 8 is therefore never stored.
        Store.UpdateDict([Troop(5), Troop(6), Troop(5), Troop(8)]);
        Assert.Equal([5, 6], Store.GetDict().Keys);
        Assert.Single(Log, line => line.Contains("id 5 has contained", StringComparison.Ordinal));
        Assert.Null(Store.GetData(7));

        // Null empties the store; it does not leave 5 and 6 in place.
        Store.UpdateDict(null);
        Assert.Empty(Store.GetDict());
    }

    [Theory]
    [InlineData(new int[0], 0)]
    [InlineData(new[] { 100, 0, 25 }, 125)]
    public void A_soldier_sum_adds_the_counts(int[] counts, int sum) =>
        Assert.Equal(
            sum,
            SoldierDataMgr.CalSoldierSum([.. counts.Select(num => new SoldierInfo { cfg_id = 1, num = num })])
        );

    [Fact]
    public void Sending_one_player_home_takes_only_their_soldiers_off_the_total()
    {
        // 1200 is the sum of the three troops, so taking player 2 off leaves 1200 - 300 = 900.
        using var set = new ReinForceVO(1200, 5000, [Troop(1, 500), Troop(2, 300), Troop(3, 400)]);

        Assert.Equal(900, set.RemoveOnePlayer(2));
        Assert.Equal([1, 3], set.ReinPlayerForces.Select(force => force.PlayerId));
        // Player 2 is already gone, so the total is returned unchanged and the missing id is
        // logged.
        Assert.Equal(900, set.RemoveOnePlayer(2));
        Assert.Contains(
            Log,
            line => line.Contains('2', StringComparison.Ordinal) && line.Contains("不存在", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Traps_and_empty_counts_are_no_reinforcement()
    {
        // Fifty soldiers count as 0 because their cfg_id leads to the row of type Trap.
        var force = new ReinPlayerForceVO(Troop(4, 50, kind: Trap));
        Assert.Equal(0, force.TotalSoldierNum);
        Assert.Equal(0, new ReinPlayerForceVO(Troop(5, 0)).TotalSoldierNum);
    }

    static TroopInfo Troop(int playerId, int soldiers = 10, int kind = Militia) =>
        new()
        {
            pinfo = new BitPlayer { id = playerId, name = $"Lord {playerId}" },
            soldiers =
            {
                new SoldierInfo { cfg_id = kind, num = soldiers },
            },
        };

    static SoldierPB Kind(int id, SoldierType type) =>
        new()
        {
            ID = id,
            Name = "",
            Type = (int)type,
            SortType = (int)type,
            Lv = 1,
            SpeedSer = 10,
        };
}
