namespace Vornal.Map;

/// <summary>The monster moves about at ease.</summary>
public class MonsterFreeState() : MonsterClipState(MonsterState.FreeState, "Free");
