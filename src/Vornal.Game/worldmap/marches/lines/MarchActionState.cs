using System.Globalization;
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>The head stands just short of the target for a few seconds, while its figures act.</summary>
public class MarchActionState() : State<MarchState, MarchFSMComponent>(MarchState.Action)
{
    public override void Enter(params object[] args)
    {
        // A march that is out of view has nothing to act with.
        if (Machine.EntityOwner is not { EntityVO: { } vo } head || !head.EntityObj.IsAlive())
        {
            Machine.ChangeState(MarchState.Done);
            return;
        }
        Debuger.Log("进入动作状态" + vo.ServerID.ToString(CultureInfo.InvariantCulture));
        var way = vo.WorldTargetPos - vo.WorldStartPos;
        head.PlaceAt(vo.WorldTargetPos - way.Normalized() * Math.Min(MarchConfig.ActPositionRatio, way.Length()));
        head.ExecutorComponent?.Action();
        // A march that went with its data while it acted, as when the map is left in mid-fight, has nothing to end:
        // its machine lets go of the head, or, when the head had left the view first, the head of its data.
        TimeDataMgr.Instance.DelayedExecute(
            MarchConfig.ActionTime,
            () =>
            {
                if (Machine.EntityOwner is { EntityVO: not null })
                    Machine.ChangeState(MarchState.Done);
            }
        );
    }
}
