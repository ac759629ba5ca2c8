namespace Vornal.LocalServer;

/// <summary>A player's bookmarks, the oldest first.</summary>
public sealed class Bookmarks : IPlayerState
{
    public List<MapLabel> Marks { get; set; } = [];
}
