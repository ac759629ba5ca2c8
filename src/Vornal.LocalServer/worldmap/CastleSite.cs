namespace Vornal.LocalServer;

/// <summary>Which object of the world map is the player's castle.</summary>
public sealed class CastleSite : IPlayerState
{
    /// <summary>0 until the castle is founded.</summary>
    public int ObjectId { get; set; }
}
