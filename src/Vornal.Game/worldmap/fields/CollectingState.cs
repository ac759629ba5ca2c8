using Vornal.FSM;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Somebody gathers at the field. It is entered with that player, who is the field's for as long as it lasts.</summary>
public abstract class CollectingState(ResFieldState state, MapOccupy occupy)
    : State<ResFieldState, MapResFieldFSMComponent>(state)
{
    bool IsOwn => occupy == MapOccupy.SelfOccupy;

    public override void Enter(params object[] args)
    {
        if (args.Length == 0)
            Debuger.LogError(IsOwn ? "SelfCollectingState 进入时，参数个数为0" : "玩家信息参数错误");
        if (args is not [BitPlayer gatherer, ..])
            return;
        if (Machine.Mark(occupy) is { } tile && !IsOwn)
            tile.OwnerID = gatherer.id;
        Machine.Owner.EntityVO.PlayerInfo ??= gatherer;
    }

    public override void Exit(params object[] args) => Machine.Owner.EntityVO.PlayerInfo = null;
}
