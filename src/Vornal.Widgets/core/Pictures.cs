namespace Vornal.Widgets;

/// <summary>Lays sprites into rectangles.</summary>
public static class Pictures
{
    /// <summary>Fills the rectangle in the way that the sprite was drawn for: tiled, sliced or stretched.</summary>
    public static void Picture(this DrawList list, Sprite sprite, Rect area, Paint paint)
    {
        if (sprite.Tiled)
            list.Tiled(sprite, area, paint);
        else if (sprite.Border.IsZero)
            list.Image(sprite, area, paint);
        else
            list.Sliced(sprite, area, paint);
    }

    /// <summary>Draws the area without its corners.</summary>
    public static void Octagon(this DrawList list, Texture texture, Rect area, Extent uv, float cut, Paint paint)
    {
        var (x, y) = (cut / area.Width, cut / area.Height);
        ReadOnlySpan<Vector2> rim =
        [
            new(x, 0),
            new(1 - x, 0),
            new(1, y),
            new(1, 1 - y),
            new(1 - x, 1),
            new(x, 1),
            new(0, 1 - y),
            new(0, y),
        ];
        list.Convex(texture, area, uv, rim, paint);
    }

    /// <summary>The largest rectangle of a shape that lies in the middle of the area.</summary>
    public static Rect Fitted(this Rect area, Vector2 shape) =>
        Rect.FromCenter(area.Center, shape * Math.Min(area.Width / shape.X, area.Height / shape.Y));
}
