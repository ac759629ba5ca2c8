namespace Vornal.Map;

/// <summary>What a monster is seen doing.</summary>
public enum MonsterState
{
    IdleState,
    FreeState,
    AttackState,
    DeadState,
}
