/*
 * Checks the durability that the building window shows between server messages: SpeedOf derives a
 * rate per second from the state and the time remaining, and DurabilityAt applies it to the
 * seconds passed.
 */
using static Vornal.PB.Proto.ReadBuildingResp;

namespace Vornal.Game.Tests;

public class BuildingLookTests
{
    /// <summary>
    /// Dismantling 500 in 100 seconds loses 5 a second, so 37 seconds leave 315. Repair from 400
    /// gains 600 in 60 seconds, and 90 seconds stop at 1000. Building gains 3.33 a second, shown as
    /// 3.
    /// </summary>
    [Theory]
    [InlineData(MBSTATE.STATE_DISMANTLE, 500, 100, 0, 500)]
    [InlineData(MBSTATE.STATE_DISMANTLE, 500, 100, 37, 315)]
    [InlineData(MBSTATE.STATE_DISMANTLE, 500, 100, 100, 0)]
    [InlineData(MBSTATE.STATE_DISMANTLE, 500, 100, 130, 0)]
    [InlineData(MBSTATE.REPAIR, 400, 60, 1, 410)]
    [InlineData(MBSTATE.REPAIR, 400, 60, 90, 1000)]
    [InlineData(MBSTATE.BUILDING, 0, 300, 1, 3)]
    public void The_durability_moves_by_the_second_to_its_end_and_no_further(
        MBSTATE state,
        int num,
        int remaining,
        int seconds,
        long shown
    )
    {
        var speed = UnionBuildLookWindow.SpeedOf(state, num, 1000, remaining);
        Assert.Equal(shown, UnionBuildLookWindow.DurabilityAt(speed, seconds, num, 1000));
    }
}
