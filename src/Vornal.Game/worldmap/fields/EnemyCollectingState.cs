namespace Vornal.Map;

/// <summary>A stranger gathers at the field.</summary>
public class EnemyCollectingState() : CollectingState(ResFieldState.EnemyCollecting, MapOccupy.EnemyOccupy);
