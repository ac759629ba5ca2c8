/*
 * Ends a march on entry by having MapMarchMgr destroy it together with its data.
 */
using System.Globalization;
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>The march has itself removed.</summary>
public class MarchDoneState() : State<MarchState, MarchFSMComponent>(MarchState.Done)
{
    public override void Enter(params object[] args)
    {
        if (Machine.EntityOwner?.EntityVO is not { } vo)
        {
            Debuger.LogError("行军数据丢失");
            return;
        }
        Debuger.Log("进入完成状态" + vo.ServerID.ToString(CultureInfo.InvariantCulture));
        // Stage marches are kept in a dictionary of their own, so the action type decides where
        // the id is looked up.
        if (vo.ActionType == MarchActionType.PVEStageAttack)
            MapMarchMgr.Instance.DestroyPVEMarch(vo.ServerID);
        else
            MapMarchMgr.Instance.DestroyMapMarch(vo.ServerID);
    }
}
