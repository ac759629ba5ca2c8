/*
 * Builds the four clip states over the model's animator and names the idle one as the first;
 * MonsterEntity then changes the state as a fight starts or ends, or when the monster dies.
 */
using Vornal.Entity;
using Vornal.FSM;

namespace Vornal.Map;

/// <summary>Chooses a monster's clip. Its states act only when they are entered, so it is never ticked.</summary>
public class MonsterFSMComponent : StateMachine<MonsterState, MonsterFSMComponent>, IEntityComponent
{
    public MonsterFSMComponent(MonsterEntity entity)
    {
        EntityOwner = entity;
        // Set before the machine is initialized, because a state plays its clip through this
        // property on entry; without animation it is null and entering a state plays nothing.
        MonsterAnimator = entity.IsAnimated ? entity.EntityObj?.GetInTree<Animator>() : null;
        AddState(new MonsterIdleState());
        AddState(new MonsterFreeState());
        AddState(new MonsterAttackState());
        AddState(new MonsterDeadState());
        Initialize(MonsterState.IdleState, this);
    }

    public MonsterEntity EntityOwner { get; }
    public Animator? MonsterAnimator { get; set; }

    public void Init() { }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData) => MonsterAnimator = null;
}
