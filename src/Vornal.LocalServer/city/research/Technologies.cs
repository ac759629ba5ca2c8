namespace Vornal.LocalServer;

/// <summary>The levels that the player has researched, by technology.</summary>
public sealed class Technologies : IPlayerState
{
    public Dictionary<int, int> Levels { get; init; } = [];
}
