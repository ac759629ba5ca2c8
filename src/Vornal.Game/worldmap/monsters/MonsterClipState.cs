using Vornal.FSM;

namespace Vornal.Map;

/// <summary>A state of a monster that does no more than play a clip.</summary>
public abstract class MonsterClipState(MonsterState state, string clip)
    : State<MonsterState, MonsterFSMComponent>(state)
{
    public override void Enter(params object[] args) =>
        Machine.MonsterAnimator?.Play(clip, fromStart: SelfState != MonsterState.IdleState);
}
