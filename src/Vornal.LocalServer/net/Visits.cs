namespace Vornal.LocalServer;

/// <summary>When the player was last in the game.</summary>
public sealed class Visits : IPlayerState
{
    /// <summary>When the player last went offline; 0 before the first time.</summary>
    public int LeftAt { get; set; }
}
