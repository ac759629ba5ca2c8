namespace Vornal.Map;

/// <summary>One of the player's marches, in the queue.</summary>
public class MapMarchQueueVO
{
    /// <summary>What the troops are at, or their line while they are on the road.</summary>
    public int TargetID { get; set; }
    public MarchTargetType TargetType { get; set; }
    public MarchActionType ActionType { get; set; }
    public Vector2 TargetTilePos { get; set; }
}
