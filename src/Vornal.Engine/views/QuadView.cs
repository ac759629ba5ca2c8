namespace Vornal.Engine;

/// <summary>A rectangle across which a sprite repeats and scrolls, such as a route or water. With no sprite it is plain.</summary>
public sealed class QuadView : View
{
    public Sprite? Sprite { get; set; }

    /// <summary>In world units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <inheritdoc cref="Sprite.Pivot"/>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    /// <summary>How many copies of the sprite fit across the width and the height.</summary>
    public Vector2 Repeat { get; set; } = Vector2.One;

    /// <summary>Where in the pattern the bottom left corner lies, in copies.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Copies that are added to the offset in a second.</summary>
    public Vector2 Scroll { get; set; }

    public override Extent Bounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    protected internal override void Draw(DrawList list, Color tint)
    {
        if (Sprite is null)
        {
            list.Fill(Bounds, new Paint(tint, Grey, Additive));
            return;
        }
        var start = new Vector2(
            (float)((Offset.X + Scroll.X * Runtime.Now) % 1),
            (float)((Offset.Y + Scroll.Y * Runtime.Now) % 1)
        );
        list.Repeated(Sprite, Bounds, new Extent(start, start + Repeat), PaintOf(tint));
    }
}
