using Vornal.Entity;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// All that the client knows of one building. Each record of the server makes a new one, so one that is kept across
/// an update is stale.
/// </summary>
public class CityEntityVO : IEntityVO
{
    public CityEntityVO(BuildInfo buildInfo)
    {
        ServerID = buildInfo.id;
        ConfigID = buildInfo.config_id;
        PositionID = buildInfo.build_position;
        Position = CityMgr.GetAreaPosition(PositionID);

        var levels = TableDataMgr.GetTable<BuildLvTable>();
        if (levels.GetData(ConfigID) is not { } level)
            return;
        LvData = level;
        NextLvData = level.NextID == 0 ? null : levels.GetData(level.NextID);
        if (TableDataMgr.GetTable<BuildTable>().GetData(level.BuildType) is not { } kind)
            return;
        BuildData = kind;
        Type = (BuildType)kind.ID;
        Level = level.lv;
        State = CityUtil.AnalyticState(buildInfo, Level);
        BuildTimeInfo = CityUtil.AnalyticTime(buildInfo.building_progress);
        WorkTimeInfo = CityUtil.AnalyticTime(buildInfo.working_progress);
        Attributes = buildInfo.attrs;
        ProductID = buildInfo.produce_cfg_id;
        WorkerNum = buildInfo.worker_num;
        IsLocked = buildInfo.is_locked;
        LastUpdateProgressTime = buildInfo.last_update_progress_time;
        Completeness = buildInfo.completeness;
    }

    /// <summary>The building's scene object; none in a record that no entity owns.</summary>
    public SceneObject? EntityTrans { get; set; }
    public int ServerID { get; set; }
    public int ConfigID { get; set; }
    public int PositionID { get; set; }
    public Vector3 Position { get; set; }

    /// <summary>Present whenever <see cref="HasRows"/>, as in every record that an entity owns.</summary>
    public BuildLvPB LvData { get; set; } = null!;

    /// <summary>None at the highest level.</summary>
    public BuildLvPB? NextLvData { get; set; }

    /// <inheritdoc cref="LvData"/>
    public BuildPB BuildData { get; set; } = null!;
    public BuildType Type { get; set; }

    /// <summary>0 during the first construction.</summary>
    public int Level { get; set; }
    public CityState State { get; set; }

    /// <summary>Of the construction, upgrade or dismantling.</summary>
    public TimeInfo? BuildTimeInfo { get; set; }

    /// <summary>Of the training, research, healing or production.</summary>
    public TimeInfo? WorkTimeInfo { get; set; }
    public List<AttrKV> Attributes { get; set; } = [];
    public int ProductID { get; set; }

    /// <summary>So little time is left that a tap finishes the construction or upgrade.</summary>
    public bool IsFreeBuild { get; set; }
    public int WorkerNum { get; set; }
    public bool IsLocked { get; set; }
    public int LastUpdateProgressTime { get; set; }

    /// <summary>The share of the job that was done at <see cref="LastUpdateProgressTime"/>.</summary>
    public float Completeness { get; set; }

    /// <summary>Whether the tables know this building and level.</summary>
    public bool HasRows => BuildData != null;

    /// <summary>Being constructed or upgraded.</summary>
    public bool IsBuilding => State is CityState.Construct or CityState.Upgrade;

    /// <summary>The countdown of the current state, if it has one.</summary>
    public TimeInfo? Countdown =>
        IsBuilding || State == CityState.Dismantle ? BuildTimeInfo
        : State == CityState.Product ? WorkTimeInfo
        : null;
}
