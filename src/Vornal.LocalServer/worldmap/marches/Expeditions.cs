namespace Vornal.LocalServer;

/// <summary>Every march that is abroad.</summary>
public sealed class Expeditions : IWorldState
{
    public List<Expedition> All { get; } = [];

    /// <summary>Queues and lines draw on one count, which starts far above the ids of map objects.</summary>
    public int LastId { get; set; } = 100_000_000;
}
