namespace Vornal.LocalServer;

/// <summary>The state of the city wall, as of the last point that it lost and the last that it regained.</summary>
public sealed class Wall : IPlayerState
{
    /// <summary>Counted down from the limit, so that a wall that is raised stays whole.</summary>
    public int Damage { get; set; }
    public int FireEnd { get; set; }
    public int LastLoss { get; set; }
    public int LastGain { get; set; }
    public int NextFreeRepair { get; set; }
}
