using Vornal.FSM;

namespace Vornal.Map;

/// <summary>The head walks from where the server says it is. At the end most marches wait for the server's word.</summary>
public class MarchMoveState() : State<MarchState, MarchFSMComponent>(MarchState.Move)
{
    Vector2 startPosition;
    float currentDistance;
    float remainDistance;

    /// <summary>The head while it has its data and a scene object. Its data is read anew each time, for speed-ups.</summary>
    MarchRootEntity? Head =>
        Machine.EntityOwner is { EntityVO: not null } head && head.EntityObj.IsAlive() ? head : null;

    public override void Enter(params object[] args)
    {
        if (Head is not { EntityVO: var vo } head)
            return;
        var length = Vector2.Distance(vo.WorldStartPos, vo.WorldTargetPos);
        var sinceReport = TimeDataMgr.Instance.ServerTime - vo.Progress.last_update_time;
        var share = vo.Progress.line_pos_rate / 10000f + (length > 0 ? vo.Speed * sinceReport / length : 0);
        WalkFrom(Vector2.Lerp(vo.WorldStartPos, vo.WorldTargetPos, Math.Clamp(share, 0, 1)), vo);
        head.PlaceAt(startPosition);
    }

    public override void Execute(params object[] args) => Move();

    public override void Exit(params object[] args) => Debuger.Log("退出移动状态");

    /// <summary>Walks on towards the new target from the point at which the line was turned.</summary>
    public void Return()
    {
        if (Head?.EntityVO is { } vo)
            WalkFrom(vo.WorldStartPos, vo);
    }

    void WalkFrom(Vector2 point, MarchRootVO vo) =>
        (startPosition, currentDistance, remainDistance) = (point, 0, Vector2.Distance(point, vo.WorldTargetPos));

    void Move()
    {
        if (Head is not { EntityVO: var vo } head)
            return;
        currentDistance += FrameTime.Delta * vo.Speed;
        if (currentDistance < remainDistance)
            head.PlaceAt(Vector2.Lerp(startPosition, vo.WorldTargetPos, currentDistance / remainDistance));
        else
            OnMoveFinished(vo);
    }

    void OnMoveFinished(MarchRootVO vo)
    {
        switch (vo)
        {
            case { ActionType: MarchActionType.Attack, StepType: MarchStepType.Forward, IsInView: true }:
                Machine.OnAction();
                Debuger.Log("行军:{0}移动到终点时，在视野范围内转换为行为状态", vo.ServerID);
                break;
            case { ActionType: MarchActionType.Attack, StepType: MarchStepType.Forward }:
                Debuger.Log("行军:{0}移动到终点时，不在视野范围内转换为完成状态", vo.ServerID);
                Machine.ChangeState(MarchState.Done);
                break;
            case { ActionType: MarchActionType.PVEStageAttack }:
                Machine.ChangeState(MarchState.Action);
                break;
            case { ActionType: MarchActionType.Collection } when !vo.IsInView:
                Machine.ChangeState(MarchState.Done);
                break;
        }
    }
}
