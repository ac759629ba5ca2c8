namespace Vornal.Map;

/// <summary>Who gathers at a resource field.</summary>
public enum ResFieldState
{
    IdleState,
    SelfCollecting,
    EnemyCollecting,
    FriendCollecting,
}
