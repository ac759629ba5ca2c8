namespace Vornal.Map;

/// <summary>An ally gathers at the field.</summary>
public class FriendCollectingState() : CollectingState(ResFieldState.FriendCollecting, MapOccupy.AllyOccupy);
