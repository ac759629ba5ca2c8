using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>One of the player's marches, in the queue.</summary>
public class MapMarchQueueVO : IDisposable
{
    public MapMarchQueueVO(MarchQueue marchQueue)
    {
        TargetID = marchQueue.dest_id;
        TargetType = (MarchTargetType)marchQueue.type;
        ActionType = (MarchActionType)marchQueue.client_action;
        TargetTilePos = new(marchQueue.pos.x, marchQueue.pos.y);
        StepType = MapDataUtil.GetMarchStepType(this);
        if (marchQueue.progress.total_time - marchQueue.progress.pass_time < 1)
            return;
        QueueTimeInfo.SetLineTime(marchQueue.progress);
        TimeDataMgr.Instance.GetProgress(QueueTimeInfo);
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
    }

    /// <summary>What the troops are at, or their line while they are on the road.</summary>
    public int TargetID { get; set; }
    public MarchTargetType TargetType { get; set; }
    public MarchActionType ActionType { get; set; }
    public Vector2 TargetTilePos { get; set; }
    public MarchStepType StepType { get; set; }

    /// <summary>Empty for a march without an end.</summary>
    public TimeInfo QueueTimeInfo { get; } = new();

    public void Dispose() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    void OnTimer(TimeDataMgr.TimerProgress func)
    {
        var time = QueueTimeInfo;
        func(ref time);
        if (time.IsTimeEnd)
            Dispose();
    }
}
