using System.Diagnostics.CodeAnalysis;

namespace Vornal.Map;

/// <summary>A tile of a kingdom's map. The map that the client shows is kingdom 0.</summary>
public sealed record Coordinate(int Kingdom, int X, int Y)
{
    public static readonly Coordinate Zero = new(0, 0, 0);

    /// <summary>No position.</summary>
    public Coordinate()
        : this(-1, -1, -1) { }

    public static implicit operator bool([NotNullWhen(true)] Coordinate? coordinate) => coordinate is not null;

    public override string ToString() => FormattableString.Invariant($"K={Kingdom},X={X},Y={Y}");
}
