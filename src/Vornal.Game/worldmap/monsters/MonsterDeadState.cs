namespace Vornal.Map;

/// <summary>The monster falls.</summary>
public class MonsterDeadState() : MonsterClipState(MonsterState.DeadState, "Die");
