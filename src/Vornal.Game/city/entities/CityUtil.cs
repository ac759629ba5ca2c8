/*
 * Translates the server's build record into the client's CityState, countdowns and choice of
 * scaffolding. Most states follow from build_state alone, but the server does not report a job
 * that ended at once. For those, the record is compared with the building still shown on its plot,
 * so the results depend on what CityMgr finds there at the time of the call.
 */
using Vornal.PB.Proto;
using static Vornal.PB.Proto.BuildInfo;

/// <summary>Reads a building's state and countdowns from the server's record.</summary>
public static class CityUtil
{
    /// <summary>Call it while the plot still shows the earlier record: what ended at once is told by comparing.</summary>
    public static CityState AnalyticState(BuildInfo infoData, int level) =>
        infoData.build_state switch
        {
            BuildState.NONE_BUILD_STATE => CheckImmediate(CityState.Normal, infoData, level),
            BuildState.BUILDING => level == 0 ? CityState.Construct : CityState.Upgrade,
            BuildState.DISMANTLING => CheckDismantle(infoData),
            BuildState.PRODUCING => CheckImmediate(CityState.Product, infoData, level),
            BuildState.HARVEST => CityState.Harvest,
            _ => CityState.Normal,
        };

    /// <summary>
    /// A record without progress has no countdown.
    /// </summary>
    public static TimeInfo? AnalyticTime(Progress? progress) => progress == null ? null : new TimeInfo(progress);

    /// <summary>Whether the record says that the building is gone.</summary>
    public static bool IsDismantled(BuildInfo info) =>
        info is { build_state: BuildState.DISMANTLING, building_progress: { } time }
        && (time.total_time == 0 || time.total_time == time.pass_time);

    /// <summary>The scaffolding that fits a type of building.</summary>
    public static string GetBuildEffect(BuildType type) =>
        type switch
        {
            BuildType.Castle => EffectName.BuildWork01,
            BuildType.Walls => EffectName.BuildWork02,
            BuildType.LionThrone => EffectName.BuildWork03,
            BuildType.Prison or BuildType.WonderLand => EffectName.BuildWork04,
            (>= BuildType.MedicalTent and <= BuildType.SilverMine) or BuildType.GoldMine => EffectName.BuildWork06,
            _ => EffectName.BuildWork05,
        };

    /// <summary>
    /// A finished dismantling counts only while the building is still on its plot. A total time of
    /// 0 then gives DismantleImmediate, while 600 of 600 passed gives Null; anything else is still
    /// Dismantle.
    /// </summary>
    static CityState CheckDismantle(BuildInfo info)
    {
        if (CityMgr.GetEntityByPID(info.build_position) == null || !IsDismantled(info))
            return CityState.Dismantle;
        return info.building_progress?.total_time == 0 ? CityState.DismantleImmediate : CityState.Null;
    }

    /// <summary>
    /// If the plot shows level 4 in Normal and the record says 5, the upgrade was immediate. If it
    /// shows Upgrade, the job ended in the usual way and the default state stands. An empty plot
    /// with a level 1 record means an immediate construction, but only once the scene's first
    /// buildings are in place; before that, such records are part of the initial load.
    /// </summary>
    static CityState CheckImmediate(CityState defaultState, BuildInfo infoData, int level) =>
        CityMgr.GetEntityByPID(infoData.build_position)?.EntityVO switch
        {
            { State: CityState.Normal or CityState.Product } shown when shown.Level < level =>
                CityState.UpgradeImmediate,
            null when level == 1 && CitySceneController.Instance.IsSceneEntityInit => CityState.ConstructImmediate,
            _ => defaultState,
        };
}
