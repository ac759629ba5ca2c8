using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>One of the player's marches in the queue. It counts its time down, and disposes itself at the end.</summary>
public class MapMarchQueueVO : IDisposable
{
    readonly TimeInfo timeInfo = new();
    int totalTime;
    bool isOpenTimer;

    public MapMarchQueueVO(MarchQueue marchQueue)
    {
        QueueID = marchQueue.id;
        TargetID = marchQueue.dest_id;
        TargetType = (MarchTargetType)marchQueue.type;
        DestType = marchQueue.dest_type;
        TargetTilePos = new Vector2(marchQueue.pos.x, marchQueue.pos.y);
        Progress = marchQueue.progress;
        PlayerInfo = marchQueue.owner;
        StepType = MapDataUtil.GetMarchStepType(this);
        var work =
            TargetType == MarchTargetType.UnionBuild
                ? WorkAtBuilding(marchQueue.state_pairs, MapDataUtil.IsUnionSuperMine(DestType))
                : null;
        SetAction(work ?? (MarchActionType)marchQueue.client_action);
        InitQueueType();
        if (Progress.total_time - Progress.pass_time < 1)
            return;
        InitTimeInfo();
        OpenTimer();
    }

    public int QueueID { get; set; }

    /// <summary>What the troops are at, or their line while they are on the road.</summary>
    public int TargetID { get; set; }
    public MarchTargetType TargetType { get; set; }

    /// <summary>The kind of an alliance building.</summary>
    public int DestType { get; set; }
    public MarchActionType ActionType { get; set; }
    public Vector2 TargetTilePos { get; set; }

    /// <summary>Its <c>pass_time</c> is kept current. Null once disposed.</summary>
    public LineProgress? Progress { get; set; }
    public BitPlayer? PlayerInfo { get; set; }

    /// <summary>How the queue's row looks at this action and step.</summary>
    public WorldQueuePB? WorldQueueData { get; set; }
    public MarchStepType StepType { get; set; }
    public TimeInfo QueueTimeInfo => timeInfo;

    /// <summary>Gets the remaining and the total seconds.</summary>
    public Action<int, int>? OnUpdateViewInfo { get; private set; }
    public Action? OnEndTime { get; private set; }

    /// <summary>Whether time is left, or the queue has no end, as a garrison's.</summary>
    public static bool IsRunning(LineProgress? progress) =>
        progress is { total_time: -1, pass_time: 0 } || progress?.pass_time < progress?.total_time;

    /// <summary>What troops do at an alliance building in these states; null when the states say nothing.</summary>
    public static MarchActionType? WorkAtBuilding(List<AttrKV> states, bool isMine)
    {
        bool Has(MapUnionBuildingState state) => states.Exists(pair => pair.id == (int)state);

        if (Has(MapUnionBuildingState.Garrison))
            return isMine ? MarchActionType.Collection : MarchActionType.UnionGarrison;
        if (Has(MapUnionBuildingState.UnderBuilding))
            return MarchActionType.UnionConstruct;
        if (Has(MapUnionBuildingState.Dismantling))
            return MarchActionType.UnionDismantle;
        return Has(MapUnionBuildingState.Repairing) ? MarchActionType.Repairing : null;
    }

    /// <summary>Takes the action, and with it the table row.</summary>
    public void SetAction(MarchActionType action)
    {
        ActionType = action;
        WorldQueueData = TableDataMgr
            .GetTable<WorldQueueTable>()
            .GetDataByActionAndTargetOwner((int)action, (int)StepType);
    }

    /// <summary>The march on the map of troops that are on the road.</summary>
    public March? FindMarch() => MapMarchMgr.Instance.GetLineMarch(TargetID);

    public void InitQueueType() { }

    public void InitTimeInfo()
    {
        timeInfo.SetLineTime(Progress);
        TimeDataMgr.Instance.GetProgress(timeInfo);
    }

    /// <summary>Starts the countdown, once.</summary>
    public void OpenTimer()
    {
        if (isOpenTimer || Progress == null)
            return;
        (totalTime, isOpenTimer) = (Progress.total_time, true);
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
    }

    /// <summary>Names the row that the countdown drives, in place of any other.</summary>
    public void OpenTimer(Action<int, int>? onUpdate, Action? onEnd) =>
        (OnUpdateViewInfo, OnEndTime) = (onUpdate, onEnd);

    /// <summary>Drops the callbacks, whichever they are.</summary>
    public void DettachTimer(Action<int, int>? onUpdate, Action? onEnd) => RemoveEvent();

    public void RemoveEvent() => OpenTimer(null, null);

    public virtual void Dispose()
    {
        RemoveEvent();
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        (Progress, WorldQueueData) = (null, null);
    }

    void OnTimer(TimeDataMgr.TimerProgress refresh)
    {
        var time = timeInfo;
        refresh(ref time);
        if (!time.IsTimeEnd)
        {
            OnUpdateViewInfo?.Invoke(time.RemainTime, totalTime);
            if (Progress != null)
            {
                Progress.pass_time = totalTime - time.RemainTime;
                return;
            }
        }
        OnEndTime?.Invoke();
        Dispose();
    }
}
