using System.Collections.Immutable;

namespace Vornal.LocalServer;

/// <summary>Something that stands on the map. To change it, hand a changed copy to <see cref="WorldFeature.Update"/>.</summary>
/// <param name="ConfigId">Its row of the world table.</param>
/// <param name="Tile">The tile of its square with the lowest coordinates.</param>
public sealed record MapObject(int Id, int ConfigId, Tile Tile)
{
    /// <summary>The player whose castle or tent it is, or who gathers there; 0 for none.</summary>
    public int OwnerId { get; init; }

    /// <summary>What has been gathered from a field, or the harm done to a monster.</summary>
    public int Spent { get; init; }

    /// <summary>The state pairs that the client is sent.</summary>
    public ImmutableSortedDictionary<int, int> States { get; init; } = ImmutableSortedDictionary<int, int>.Empty;
}
