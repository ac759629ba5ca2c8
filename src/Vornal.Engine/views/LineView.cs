namespace Vornal.Engine;

/// <summary>A line through points of the node's space, with mitred corners.</summary>
public sealed class LineView : View
{
    /// <summary>A sharp corner reaches no further than this many half widths.</summary>
    const float MitreLimit = 3;

    // Clear at both edges, so that a line without a sprite has no jagged sides.
    static readonly Sprite Smooth = new Texture(
        "Line",
        1,
        8,
        () => Enumerable.Range(0, 32).Select(i => i is < 4 or >= 28 ? byte.MinValue : byte.MaxValue).ToArray()
    ).Whole;

    Extent bounds;

    /// <summary>The left and right edge at each corner that the line passes, worked out again only when it changes.</summary>
    Vector2[] edges = [];

    /// <summary>Around each segment, so that those out of sight cost no more than a comparison.</summary>
    Extent[] segments = [];
    bool isShaped;

    /// <summary>Set it again after changing it in place.</summary>
    public Vector2[] Points
    {
        get;
        set => (field, bounds, isShaped) = (value, Extent.Around(value), false);
    } = [];

    public float Width
    {
        get;
        set => (field, isShaped) = (value, isShaped && field == value);
    } = 0.05f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed
    {
        get;
        set => (field, isShaped) = (value, isShaped && field == value);
    }

    /// <summary>Stretched along each segment, its top on the left of the way.</summary>
    public Sprite? Sprite { get; set; }

    public override Extent Bounds => bounds.Grown(Width / 2 * MitreLimit);

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Points.Length < 2)
            return;
        if (!isShaped)
            Shape();
        var (sprite, paint) = (Sprite ?? Smooth, new Paint(tint, Grey, Additive));
        var (uv, texture) = (sprite.Uv, sprite.Texture);
        var (uvRight, uvUp) = (uv.At(Vector2.UnitX), uv.At(Vector2.UnitY));
        var sight = list.VisibleArea();
        for (var i = 2; i < edges.Length; i += 2)
        {
            if (!sight.Overlaps(segments[i / 2 - 1]))
                continue;
            list.Quad(
                texture,
                new Vertex(edges[i - 1], uv.Min, paint),
                new Vertex(edges[i + 1], uvRight, paint),
                new Vertex(edges[i], uv.Max, paint),
                new Vertex(edges[i - 2], uvUp, paint)
            );
        }
    }

    /// <summary>Each corner's left edge, then its right, from the first point to the last, and the first again if closed.</summary>
    void Shape()
    {
        var corners = Points.Length + (Closed ? 1 : 0);
        if (edges.Length != corners * 2)
            (edges, segments) = (new Vector2[corners * 2], new Extent[corners - 1]);
        for (var i = 0; i < corners; i++)
        {
            var (point, side) = (PointAt(i), SideAt(i));
            (edges[i * 2], edges[i * 2 + 1]) = (point + side, point - side);
            if (i > 0)
                segments[i - 1] = Extent.Around(edges.AsSpan((i - 1) * 2, 4));
        }
        isShaped = true;
    }

    Vector2 PointAt(int index) =>
        Points[Closed ? (index + Points.Length) % Points.Length : Math.Clamp(index, 0, Points.Length - 1)];

    /// <summary>From a point to the line's left edge.</summary>
    Vector2 SideAt(int index)
    {
        var arriving = (PointAt(index) - PointAt(index - 1)).Normalized();
        var leaving = (PointAt(index + 1) - PointAt(index)).Normalized();
        var along = (arriving + leaving).Normalized();
        var cosine = Math.Max(Vector2.Dot(along, arriving), Vector2.Dot(along, leaving));
        return new Vector2(-along.Y, along.X) * (Width / 2 / Math.Max(cosine, 1 / MitreLimit));
    }
}
