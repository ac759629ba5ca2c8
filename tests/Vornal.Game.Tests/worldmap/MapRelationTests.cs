/*
 * Checks how MapDataUtil judges routes, owners and alliance buildings from the player's point of
 * view. The player's ID and alliance are set on the UserDataMgr singleton before each question
 * about an owner, and routes also depend on the castle's place in TileGridDataMgr. Alliance 0
 * stands for none, so two players who both have 0 are not allies.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class MapRelationTests : RunningGame
{
    /// <summary>
    /// The own castle stands at (10, 10). A stranger's route to 50 is merely another player's, but
    /// to 10 or 11 it is an enemy's, so the tile beside the castle counts as well. An ally may go
    /// there and stays friendly, and a route without an owner is another player's.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 50, FootPrintType.Self)]
    [InlineData(7, 2, 7, 11, FootPrintType.Alliance)]
    [InlineData(0, 2, 0, 50, FootPrintType.OtherPlayer)]
    [InlineData(0, 2, 0, 11, FootPrintType.Enemy)]
    [InlineData(7, 2, 8, 10, FootPrintType.Enemy)]
    [InlineData(0, null, 0, 50, FootPrintType.OtherPlayer)]
    public void A_route_is_friendly_only_within_a_real_alliance_and_hostile_at_the_own_castle(
        int ownAlliance,
        int? ownerId,
        int ownersAlliance,
        int target,
        FootPrintType expected
    )
    {
        (UserDataMgr.Instance.UserID, UserDataMgr.Instance.UnionID) = (1, ownAlliance);
        TileGridDataMgr.Instance.SelfCastlePos = new(10, 10);
        var line = new ArmyLine
        {
            from_pos = new FPosition { x = 90, y = 90 },
            to_pos = new FPosition { x = target, y = target },
            progress = new LineProgress { total_time = 60, speed = 1 },
            owner = ownerId is { } id ? new BitPlayer { id = id, union_id = ownersAlliance } : null,
        };

        Assert.Equal(expected, MapDataUtil.GetFootPrintType(new MarchRootVO(line)));
    }

    /// <summary>
    /// A missing owner is not hostile. Unlike for a route, no target matters here: a player outside
    /// the alliance is hostile wherever the castle stands.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, false)]
    [InlineData(7, 2, 7, false)]
    [InlineData(0, null, 0, false)]
    [InlineData(0, 2, 0, true)]
    [InlineData(7, 2, 8, true)]
    public void Only_a_stranger_is_hostile_not_the_player_an_ally_or_nobody(
        int ownAlliance,
        int? ownerId,
        int ownersAlliance,
        bool expected
    )
    {
        (UserDataMgr.Instance.UserID, UserDataMgr.Instance.UnionID) = (1, ownAlliance);
        var owner = ownerId is { } id ? new BitPlayer { id = id, union_id = ownersAlliance } : null;

        Assert.Equal(expected, MapDataUtil.IsHostile(owner));
    }

    /// <summary>
    /// With several keys the lowest decides: 5 and 0 give UnFinished through 0, and 6 and 3 give
    /// Garrison through 3. The level settles the rest: key 3 means Normal at level 0 but Garrison
    /// at level 1, and without keys level 0 is UnFinished and level 1 Finished.
    /// </summary>
    [Theory]
    [InlineData(0, new int[0], MapUnionBuildingState.UnFinished)]
    [InlineData(1, new[] { 5, 0 }, MapUnionBuildingState.UnFinished)]
    [InlineData(0, new[] { 1 }, MapUnionBuildingState.UnderBuilding)]
    [InlineData(0, new[] { 3 }, MapUnionBuildingState.Normal)]
    [InlineData(1, new[] { 6, 3 }, MapUnionBuildingState.Garrison)]
    [InlineData(1, new[] { 7 }, MapUnionBuildingState.Repairing)]
    [InlineData(1, new int[0], MapUnionBuildingState.Finished)]
    public void An_alliance_building_takes_its_state_from_its_level_and_its_lowest_key(
        int level,
        int[] keys,
        MapUnionBuildingState expected
    )
    {
        var building = new UnionBuildingEntityVO
        {
            WorldProp = new WorldPB { Type = (int)MapEntityType.UnionBuilding, lv = level },
            StateKVS = keys.ToDictionary(key => key),
        };

        Assert.Equal(expected, MapDataUtil.GetUnionBuildingState(building));
    }
}
