namespace Vornal.LocalServer;

/// <summary>What each alliance's shop holds, by alliance id.</summary>
public sealed class AllianceShops : IWorldState, IBeats
{
    /// <summary>Alliance → item → how many are left. An item sold out is taken off.</summary>
    public SortedDictionary<int, SortedDictionary<int, int>> Stock { get; } = [];

    /// <summary>When the computer members next stock or buy; 0 while nothing is planned.</summary>
    public int NextBeat { get; set; }

    public int LastBeat { get; set; }
}
