namespace Vornal.LocalServer;

/// <summary>The land around the player's city.</summary>
public sealed class Land : IPlayerState
{
    /// <summary>The groups of plots whose forest has been cleared.</summary>
    public List<int> OpenGroups { get; } = [];

    public bool IsOpen(BuildPositionPB plot) => plot.Group == 0 || OpenGroups.Contains(plot.Group);
}
