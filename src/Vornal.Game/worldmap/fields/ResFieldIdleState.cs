/*
 * Marks the field's record and its tile as unoccupied when this state is entered.
 */
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Nobody gathers at the field.</summary>
public class ResFieldIdleState() : State<ResFieldState, MapResFieldFSMComponent>(ResFieldState.IdleState)
{
    public override void Enter(params object[] args) => Machine.Mark(MapOccupy.UnOccupy);
}
