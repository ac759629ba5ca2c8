namespace Vornal.Engine;

/// <summary>Cuts a convex polygon to an upright box, one side at a time.</summary>
static class PolygonClipper
{
    /// <summary>Enough for a quad that gains two corners at each side, as one that crosses itself can.</summary>
    public const int MaxCorners = 16;

    /// <summary>
    /// Cuts only at the sides that <paramref name="bounds"/>, the quad's own, crosses: a cut at a side that the quad
    /// lies within keeps every corner as it was, and a line along the screen's edge crosses one side, not four.
    /// </summary>
    public static Span<Vertex> Clip(ReadOnlySpan<Vertex> quad, Extent bounds, Extent box, Span<Vertex> room)
    {
        Span<Vertex> other = stackalloc Vertex[MaxCorners];
        scoped var polygon = quad;
        var intoRoom = true;
        if (bounds.Min.X < box.Min.X)
            polygon = Cut(polygon, ref intoRoom, room, other, Vector2.UnitX, box.Min.X);
        if (bounds.Max.X > box.Max.X)
            polygon = Cut(polygon, ref intoRoom, room, other, -Vector2.UnitX, -box.Max.X);
        if (bounds.Min.Y < box.Min.Y)
            polygon = Cut(polygon, ref intoRoom, room, other, Vector2.UnitY, box.Min.Y);
        if (bounds.Max.Y > box.Max.Y)
            polygon = Cut(polygon, ref intoRoom, room, other, -Vector2.UnitY, -box.Max.Y);
        // What was cut last lies in the room unless the number of cuts was even.
        if (intoRoom)
            polygon.CopyTo(room);
        return room[..polygon.Length];
    }

    /// <summary>Cuts into the room and the other buffer by turns.</summary>
    static ReadOnlySpan<Vertex> Cut(
        ReadOnlySpan<Vertex> polygon,
        scoped ref bool intoRoom,
        Span<Vertex> room,
        Span<Vertex> other,
        Vector2 inward,
        float limit
    )
    {
        var kept = intoRoom ? room : other;
        intoRoom = !intoRoom;
        return kept[..Cut(polygon, kept, inward, limit)];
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
