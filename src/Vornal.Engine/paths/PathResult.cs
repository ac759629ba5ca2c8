namespace Vornal.Engine;

/// <summary>The points of a route from its start to its end, or why there is none.</summary>
public sealed record PathResult(IReadOnlyList<Vector3> Points, string? Error = null)
{
    public bool Failed => Error != null;
}
