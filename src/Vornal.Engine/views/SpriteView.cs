namespace Vornal.Engine;

/// <summary>A sprite in the world, with its pivot on the node and 100 design pixels to a unit.</summary>
public class SpriteView : View
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>
    /// A size in world units in place of the sprite's own. The sprite fills it as it was designed to: tiled, as a
    /// nine-slice or stretched.
    /// </summary>
    public Vector2 Size { get; set; }

    /// <summary>Shows only the disc within the picture, as a portrait on a round plate.</summary>
    public bool Round { get; set; }

    /// <summary>Enlarges the picture alone, where the node's scale is not the template's to choose.</summary>
    public float Magnify { get; set; } = 1;

    public override Extent Bounds
    {
        get
        {
            if (Sprite is not { } sprite)
                return default;
            var size = Size == Vector2.Zero ? sprite.Size / Sprite.PixelsPerUnit : Size;
            size *= Magnify * new Vector2(FlipX ? -1 : 1, FlipY ? -1 : 1);
            return new Extent(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size);
        }
    }

    protected internal override void Draw(DrawList list, Color tint)
    {
        const float UnitsPerPixel = 1 / Sprite.PixelsPerUnit;
        if (Sprite is not { } sprite)
            return;
        if (Round)
            list.Disc(sprite.Texture, Bounds, sprite.Uv, PaintOf(tint));
        else if (Size != Vector2.Zero && sprite.Tiled)
            list.Tiled(sprite, Bounds, PaintOf(tint), UnitsPerPixel);
        else if (Size != Vector2.Zero && !sprite.Border.IsZero)
            list.Sliced(sprite, Bounds, PaintOf(tint), scale: UnitsPerPixel);
        else
            list.Image(sprite, Bounds, PaintOf(tint));
    }
}
