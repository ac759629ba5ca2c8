namespace Vornal.LocalServer;

/// <summary>Where the player's castle stands on the world map.</summary>
public sealed class CastleSite : IPlayerState
{
    /// <summary>The tile of its two-by-two footprint with the lowest coordinates.</summary>
    public Position Tile { get; set; } = new();
}
