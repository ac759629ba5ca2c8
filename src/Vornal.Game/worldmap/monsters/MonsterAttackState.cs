namespace Vornal.Map;

/// <summary>The monster fights a march.</summary>
public class MonsterAttackState() : MonsterClipState(MonsterState.AttackState, "Attack");
