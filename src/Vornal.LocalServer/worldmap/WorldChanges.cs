namespace Vornal.LocalServer;

/// <summary>How the map differs from its generated <see cref="Population"/>.</summary>
public sealed class WorldChanges : IWorldState
{
    /// <summary>What was added, and the generated objects that have changed, by id.</summary>
    public SortedDictionary<int, MapObject> Placed { get; } = [];

    /// <summary>The generated objects that are away until they grow again.</summary>
    public SortedSet<int> Gone { get; } = [];
    public int LastId { get; set; } = 2_000_000;

    public bool Replaces(int id) => Gone.Contains(id) || Placed.ContainsKey(id);
}
