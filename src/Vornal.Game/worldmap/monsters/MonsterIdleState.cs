namespace Vornal.Map;

/// <summary>The monster waits.</summary>
public class MonsterIdleState() : MonsterClipState(MonsterState.IdleState, "Idle");
