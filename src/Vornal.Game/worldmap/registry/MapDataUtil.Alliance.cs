/*
 * Derives from a building's reported data whose it is, who holds it and what state it is in.
 * GetUnionBuildingState reduces level and state pairs to one state; GetMagicMineGlobalState maps
 * the building's state and charge to a global one, and each kind of state has its own text lookup.
 * Ownership and occupation are judged against the current User, so the same building can give
 * different answers for different players.
 */
using Vornal.PB.Table;

namespace Vornal.Map;

// Alliance buildings.
public static partial class MapDataUtil
{
    /// <summary>The states of a built building, by the key of the state pair. The lowest key counts.</summary>
    static readonly MapUnionBuildingState[] StatesByKey =
    [
        MapUnionBuildingState.UnFinished,
        MapUnionBuildingState.UnderBuilding,
        MapUnionBuildingState.Dismantling,
        MapUnionBuildingState.Garrison,
        MapUnionBuildingState.Active,
        MapUnionBuildingState.Finished,
        MapUnionBuildingState.Damaged,
        MapUnionBuildingState.Repairing,
    ];

    /// <summary>
    /// Belonging follows the owner, occupation the executor, so the two can differ. The order of
    /// the arms matters: a holder from another alliance wins over everything, then the player as
    /// holder. The queue arm also matches a null executor, so a building without a holder but with
    /// a queue found there still counts as self-stationed.
    /// </summary>
    public static BelongOccuyState GetUnionBuildingBelongOccuyState(UnionBuildingEntityVO vo) =>
        new(
            IsAllied(vo) ? MapBelong.Allied : MapBelong.NonAllied,
            vo.ExecutorPlayerInfo switch
            {
                { } holder when holder.union_id != User.UnionID => MapOccupy.EnemyOccupy,
                { } holder when holder.id == User.UserID => MapOccupy.SelfOccupy,
                _ when QueuesAt(vo).Any() => MapOccupy.AllyOccupyAndSelfStationed,
                { } => MapOccupy.AllyOccupy,
                null => MapOccupy.UnOccupy,
            }
        );

    /// <summary>
    /// Queues matter only at an allied mine; any other counts as held by an enemy, whoever is
    /// there.
    /// </summary>
    public static BelongOccuyState GetSuperMineBelongOccuyState(UnionBuildingEntityVO vo) =>
        IsAllied(vo)
            ? new(MapBelong.Allied, OccupiedIfQueued(vo, MarchActionType.Collection))
            : new(MapBelong.NonAllied, MapOccupy.EnemyOccupy);

    public static MapUnionBuildingState GetUnionBuildingState(UnionBuildingEntityVO vo)
    {
        // Other types of object get -1, which matches neither level below, so they end as Normal
        // unless their key is 0.
        var level = vo.WorldProp.Type == (int)MapEntityType.UnionBuilding ? vo.WorldProp.lv : -1;
        // Negative keys are skipped, which also keeps the array index below from going under 0.
        // Without a usable key the result is int.MaxValue, which no key arm matches.
        var key = vo.StateKVS.Keys.Where(key => key >= 0).DefaultIfEmpty(int.MaxValue).Min();
        // Key 0 means UnFinished at any level. Level 1 with keys 6 and 3 takes 3 and gives
        // Garrison, and with no key up to 7 it is Finished. Level 0 knows only keys 0 to 2: with
        // no pairs at all it is UnFinished, but with key 5 alone it is Normal.
        return (level, key) switch
        {
            (_, 0) or (0, 1 or 2) or (1, <= 7) => StatesByKey[key],
            (0, _) when vo.StateKVS.Count == 0 => MapUnionBuildingState.UnFinished,
            (1, _) => MapUnionBuildingState.Finished,
            _ => MapUnionBuildingState.Normal,
        };
    }

    /// <summary>
    /// A finished level 1 building counts as DeActived once its charge reaches the maximum: with a
    /// maximum of 100, a charge of 100 does and 99 does not. The last arm casts by number, so the
    /// states that fall through to it must have equal values in both enums.
    /// </summary>
    public static MapUnionBuildingGlobalState GetMagicMineGlobalState(UnionBuildingEntityVO vo) =>
        vo.UnionBuildingState switch
        {
            MapUnionBuildingState.UnderBuilding => MapUnionBuildingGlobalState.UnderBuilding,
            MapUnionBuildingState.Active or MapUnionBuildingState.Garrison => MapUnionBuildingGlobalState.Actived,
            MapUnionBuildingState.Finished
                when vo is { WorldProp.lv: 1, PowerPoint: { } charge and not 0 }
                    && charge >= GetMagicMineMaxChargeValue() => MapUnionBuildingGlobalState.DeActived,
            var state => (MapUnionBuildingGlobalState)state,
        };

    /// <summary>-1 when the args table does not say.</summary>
    public static int GetMagicMineMaxChargeValue()
    {
        var row = TableDataMgr.GetTable<ArgsTable>().GetDataByName("magic_max");
        if (StrUtil.TryParseInt(row?.Value, out var charge))
            return charge;
        Debuger.LogError(
            row == null
                ? "magic_max GetArg in the ArgsTable is null!"
                : "magic_max GetArg in the ArgsTable is can't convert to int!"
        );
        return -1;
    }

    /// <summary>
    /// States without an arm, such as Normal and Active, give an empty text.
    /// </summary>
    public static string GetUnionBuildingStateStr(MapUnionBuildingState state) =>
        state switch
        {
            MapUnionBuildingState.UnFinished => UIUtil.XLAT("NotFinish"),
            MapUnionBuildingState.Finished => UIUtil.XLAT("OverView_Txt4"),
            MapUnionBuildingState.Dismantling => UIUtil.XLAT("Dismantling"),
            MapUnionBuildingState.Garrison => UIUtil.XLAT("Defensively"),
            MapUnionBuildingState.Damaged => UIUtil.XLAT("BreakDown"),
            MapUnionBuildingState.Repairing => UIUtil.XLAT("Maintenance"),
            MapUnionBuildingState.UnderBuilding => UIUtil.XLAT("OverView_Txt1"),
            MapUnionBuildingState.Collecting => UIUtil.XLAT("Gathering"),
            _ => "",
        };

    public static string GetUnionBuildingGlobalStateStr(MapUnionBuildingGlobalState state) =>
        state switch
        {
            MapUnionBuildingGlobalState.UnFinished => UIUtil.XLAT("NotFinish"),
            MapUnionBuildingGlobalState.Finished => UIUtil.XLAT("OverView_Txt4"),
            MapUnionBuildingGlobalState.Damaged => UIUtil.XLAT("BreakDown"),
            MapUnionBuildingGlobalState.DeActived => UIUtil.XLAT("NotActivation"),
            MapUnionBuildingGlobalState.Actived => UIUtil.XLAT("Activated"),
            MapUnionBuildingGlobalState.UnderBuilding => UIUtil.XLAT("OverView_Txt1"),
            _ => "",
        };

    /// <summary>
    /// Tests a range, so the super mine types must stay consecutive in the enum, with food first
    /// and silver last.
    /// </summary>
    public static bool IsUnionSuperMine(int childType) =>
        (UnionBuildingType)childType is >= UnionBuildingType.UnionSuperFood and <= UnionBuildingType.UnionSuperSilver;

    public static bool IsUnionSuperMine(UnionBuildingEntityVO? vo) =>
        vo != null && IsUnionSuperMine(vo.WorldProp.Child);

    /// <summary>Whether the building gives its alliance territory.</summary>
    public static bool IsManorableBuilding(UnionBuildingEntityVO? vo)
    {
        if (vo == null)
            Debuger.LogError("传入的VO为空");
        // A null building is logged but does not throw: the cast yields null, which matches
        // neither type, and the answer is false.
        return (UnionBuildingType?)vo?.WorldProp.Child is UnionBuildingType.UnionCastle or UnionBuildingType.UnionTower;
    }

    static bool IsAllied(UnionBuildingEntityVO vo) => vo.PlayerInfo?.union_id == User.UnionID;
}
