using Vornal.Entity;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>One march line as it was last reported. Every report makes a new one.</summary>
public class MarchRootVO : IEntityVO, IBelongOccuyState, IDisposable
{
    const int StageSpeed = 2;

    public MarchRootVO() { }

    public MarchRootVO(ArmyLine line)
    {
        var now = TimeDataMgr.Instance.ServerTime;
        Progress = line.progress;
        Debuger.Log(
            "line_pos_rate : {0}>>>>>>>last_update_time : {1}>>>>>>>>now time : {2}>>>>>Speed:{3}>>>>>>>pass_time:{4}",
            Progress.line_pos_rate,
            Progress.last_update_time,
            now,
            Progress.speed,
            Progress.pass_time
        );
        ServerID = line.id;
        (StartPos, TargetPos) = (new(line.from_pos.x, line.from_pos.y), new(line.to_pos.x, line.to_pos.y));
        (TotalTime, PassTime) = (Progress.total_time, Progress.pass_time);
        (StartTime, EndTime) = (now - PassTime, now + TotalTime - PassTime);
        SetRoad(
            CoordinateTransformationUtil.TiledPositionToWorldPoint(StartPos),
            CoordinateTransformationUtil.TiledPositionToWorldPoint(TargetPos)
        );
        (TroopsData, HurtTroopsData) = (new TroopsInfo(line.soldiers), new TroopsInfo(line.hurt_soldiers));
        (PlayerInfo, LionPetInfo) = (line.owner, line.pet);
        (ActionType, IsBack) = ((MarchActionType)line.client_action, line.is_back);
        StepType = MapDataUtil.GetMarchStepType(this);
        BelongOccuyStateType = MapDataUtil.GetMapArmyBelongOccuyState(line.owner);
    }

    /// <summary>The chosen troops' march in the current stage, which it covers in half the stage's time.</summary>
    public MarchRootVO(Vector2 worldStart, Vector2 worldEnd, int id, int startTime)
    {
        var (user, stages) = (UserDataMgr.Instance, PVEStageDataMgr.Instance);
        ServerID = id;
        PlayerInfo = new BitPlayer { id = user.UserID, union_id = user.UnionID };
        (TotalTime, PassTime) = (stages.GetMarchTime(stages.fightStageID), TimeDataMgr.Instance.ServerTime - startTime);
        StartTime = startTime;
        stages.marchEndTime = EndTime = startTime + TotalTime / StageSpeed;
        Progress = new LineProgress { speed = StageSpeed, last_update_time = startTime };
        SetRoad(worldStart, worldEnd);
        TroopsData = new TroopsInfo(MapMarchDataCenter.Instance.FlagSoldiersDic);
        (ActionType, StepType) = (MarchActionType.PVEStageAttack, MarchStepType.Forward);
    }

    /// <summary>The line's id.</summary>
    public int ServerID { get; set; }
    public int ConfigID { get; set; }

    /// <summary>In tiles.</summary>
    public Vector2 StartPos { get; set; }

    /// <summary>For a line that has just been turned back, the point at which it turned.</summary>
    public Vector2 WorldStartPos { get; set; }

    /// <summary>In tiles.</summary>
    public Vector2 TargetPos { get; set; }
    public Vector2 WorldTargetPos { get; set; }

    /// <summary>From the start to the target, as long as the line.</summary>
    public Vector2 WorldDir { get; set; }
    public BitPlayer? PlayerInfo { get; set; }
    public int StartTime { get; set; }
    public int EndTime { get; set; }
    public int TotalTime { get; set; }
    public int PassTime { get; set; }

    /// <summary>World units a second.</summary>
    public float Speed { get; set; }
    public LineProgress Progress { get; set; } = new();
    public TroopsInfo TroopsData { get; set; } = new();
    public TroopsInfo HurtTroopsData { get; set; } = new();
    public MarchActionType ActionType { get; set; }
    public MarchStepType StepType { get; set; }
    public bool? IsBack { get; set; }
    public PetInfo? LionPetInfo { get; set; }
    public BelongOccuyState BelongOccuyStateType { get; set; } = new();

    /// <summary>Whether the road comes near the middle of the view, wherever on it the troops are.</summary>
    public bool IsInView =>
        GameCamera.SceneCamera.Transform.Position.LineInterCircle(
            MarchConfig.ViewShare * GameCamera.Radius,
            WorldStartPos.WithZ(),
            WorldTargetPos.WithZ()
        );

    /// <summary>Whether this is the other line, turned back.</summary>
    public bool Reverses(MarchRootVO other) => IsSame(StartPos, other.TargetPos) && IsSame(TargetPos, other.StartPos);

    public bool Retraces(MarchRootVO other) => IsSame(StartPos, other.StartPos) && IsSame(TargetPos, other.TargetPos);

    public virtual void Dispose()
    {
        TroopsData.Dispose();
        HurtTroopsData.Dispose();
    }

    static bool IsSame(Vector2 one, Vector2 other) => Vector2.DistanceSquared(one, other) < 1e-10f;

    void SetRoad(Vector2 start, Vector2 target)
    {
        (WorldStartPos, WorldTargetPos, WorldDir) = (start, target, target - start);
        Speed = WorldDir.Length() / Math.Max(1, TotalTime) * Progress.speed;
    }
}
