namespace Vornal.Map;

/// <summary>The player gathers at the field.</summary>
public class SelfCollectingState() : CollectingState(ResFieldState.SelfCollecting, MapOccupy.SelfOccupy);
