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

    /// <summary>Set it again after changing it in place.</summary>
    public Vector2[] Points
    {
        get;
        set => (field, bounds) = (value, Extent.Around(value));
    } = [];

    public float Width { get; set; } = 0.05f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Closed { get; set; }

    /// <summary>Stretched along each segment, its top on the left of the way.</summary>
    public Sprite? Sprite { get; set; }

    public override Extent Bounds => bounds.Grown(Width / 2 * MitreLimit);

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Points.Length < 2)
            return;
        var (sprite, paint) = (Sprite ?? Smooth, new Paint(tint, Grey, Additive));
        var (from, fromSide) = (Points[0], SideAt(0));
        for (var i = 1; i < Points.Length + (Closed ? 1 : 0); i++)
        {
            var (to, toSide) = (PointAt(i), SideAt(i));
            list.Quad(
                sprite.Texture,
                new Vertex(from - fromSide, sprite.Uv.Min, paint),
                new Vertex(to - toSide, sprite.Uv.At(Vector2.UnitX), paint),
                new Vertex(to + toSide, sprite.Uv.Max, paint),
                new Vertex(from + fromSide, sprite.Uv.At(Vector2.UnitY), paint)
            );
            (from, fromSide) = (to, toSide);
        }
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
