namespace Vornal.Engine;

/// <summary>Cuts a convex polygon to an upright box, one side at a time.</summary>
static class PolygonClipper
{
    /// <summary>Enough for a quad that gains two corners at each side, as one that crosses itself can.</summary>
    public const int MaxCorners = 16;

    public static Span<Vertex> Clip(ReadOnlySpan<Vertex> quad, Extent box, Span<Vertex> room)
    {
        Span<Vertex> other = stackalloc Vertex[MaxCorners];
        var count = Cut(quad, other, Vector2.UnitX, box.Min.X);
        count = Cut(other[..count], room, -Vector2.UnitX, -box.Max.X);
        count = Cut(room[..count], other, Vector2.UnitY, box.Min.Y);
        return room[..Cut(other[..count], room, -Vector2.UnitY, -box.Max.Y)];
    }

    /// <summary>Keeps what lies at least <paramref name="limit"/> along <paramref name="inward"/>.</summary>
    static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 inward, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count + 2 <= kept.Length; i++)
        {
            ref readonly var from = ref polygon[i];
            ref readonly var to = ref polygon[i + 1 == polygon.Length ? 0 : i + 1];
            var fromDepth = Vector2.Dot(from.Position, inward) - limit;
            var toDepth = Vector2.Dot(to.Position, inward) - limit;
            if (fromDepth >= 0)
                kept[count++] = from;
            if (fromDepth * toDepth < 0)
                kept[count++] = Vertex.Lerp(from, to, fromDepth / (fromDepth - toDepth));
        }
        return count;
    }
}
