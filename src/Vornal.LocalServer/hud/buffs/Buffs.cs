namespace Vornal.LocalServer;

/// <summary>The buffs of a player and of the city's buildings.</summary>
public sealed class Buffs : IPlayerState
{
    public int LastId { get; set; }
    public List<RunningBuff> Running { get; set; } = [];
}
