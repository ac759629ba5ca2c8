namespace Vornal.Engine;

/// <summary>The ways to lay a sprite or a colour into a rectangle. A box that runs backwards mirrors the sprite.</summary>
public static class Shapes
{
    public static void Fill(this DrawList list, Extent area, Paint paint) => list.Image(Sprite.White, area, paint);

    /// <summary>Stretches the sprite over the area.</summary>
    public static void Image(this DrawList list, Sprite sprite, Extent area, Paint paint) =>
        list.Quad(sprite.Texture, area, sprite.Uv, paint);

    /// <summary>Draws only <paramref name="part"/> of the stretched sprite, given as fractions of it.</summary>
    public static void Image(this DrawList list, Sprite sprite, Extent area, Extent part, Paint paint) =>
        list.Quad(sprite.Texture, area.Part(part), sprite.Uv.Part(part), paint);

    /// <summary>Stretches the sprite's middle and keeps its border, which shrinks only where it has no room.</summary>
    /// <param name="scale">Units of the area to a design pixel.</param>
    public static void Sliced(
        this DrawList list,
        Sprite sprite,
        Extent area,
        Paint paint,
        bool centre = true,
        float scale = 1
    )
    {
        if (!list.IsVisible(area))
            return;
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var extent = Vector2.Max(Vector2.Abs(area.Size) / scale, Vector2.Max(low + high, new Vector2(1e-3f)));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low / extent, Vector2.One - high / extent, Vector2.One];
        ReadOnlySpan<Vector2> art = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (var cell = 0; cell < 9; cell++)
        {
            var (y, x) = Math.DivRem(cell, 3);
            var piece = new Extent(cuts[x].X, cuts[y].Y, cuts[x + 1].X, cuts[y + 1].Y);
            if (piece.Size.X <= 0 || piece.Size.Y <= 0 || (cell == 4 && !centre))
                continue;
            var uv = sprite.Uv.Part(new Extent(art[x].X, art[y].Y, art[x + 1].X, art[y + 1].Y));
            list.IsStretching = cell == 4;
            list.Quad(sprite.Texture, area.Part(piece), uv, paint);
        }
        list.IsStretching = false;
    }

    /// <summary>Repeats the sprite at its own size from the area's bottom left corner.</summary>
    /// <param name="scale">Units of the area to a design pixel.</param>
    public static void Tiled(this DrawList list, Sprite sprite, Extent area, Paint paint, float scale = 1) =>
        list.Repeated(sprite, area, new Extent(Vector2.Zero, Vector2.Abs(area.Size) / (sprite.Size * scale)), paint);

    /// <summary>
    /// Shows the stretch <paramref name="repeats"/> of an endless pattern of the sprite, in which one copy measures 1 by
    /// 1. Only the copies in sight are drawn, so the area may be far larger than the screen.
    /// </summary>
    public static void Repeated(this DrawList list, Sprite sprite, Extent area, Extent repeats, Paint paint)
    {
        area = area.Mirrored(repeats.Size.X < 0, repeats.Size.Y < 0);
        repeats = Extent.Around([repeats.Min, repeats.Max]);
        var step = area.Size / repeats.Size;
        if (!float.IsNormal(step.X) || !float.IsNormal(step.Y) || !list.IsVisible(area))
            return;

        var outer = list.Matrix;
        list.Matrix =
            Matrix3x2.CreateTranslation(-repeats.Min)
            * Matrix3x2.CreateScale(step)
            * Matrix3x2.CreateTranslation(area.Min)
            * outer;
        var seen = repeats.Intersect(list.VisibleArea());
        for (var y = (int)MathF.Floor(seen.Min.Y); y < seen.Max.Y; y++)
        {
            for (var x = (int)MathF.Floor(seen.Min.X); x < seen.Max.X; x++)
            {
                var corner = new Vector2(x, y);
                var piece = repeats.Intersect(new Extent(corner, corner + Vector2.One));
                list.Quad(
                    sprite.Texture,
                    piece,
                    sprite.Uv.Part(new Extent(piece.Min - corner, piece.Max - corner)),
                    paint
                );
            }
        }
        list.Matrix = outer;
    }

    /// <summary>Draws a slice of the stretched sprite, as a clock's hand sweeps it from twelve.</summary>
    /// <param name="turns">From 0 to 1 clockwise; negative for the other way.</param>
    public static void Radial(this DrawList list, Sprite sprite, Extent area, float turns, Paint paint)
    {
        var eighths = Math.Min(Math.Abs(turns), 1) * 8;
        var hub = Corner(new Vector2(0.5f));
        for (var i = 0; i < eighths; i++)
            list.Triangle(sprite.Texture, hub, Rim(i), Rim(Math.Min(i + 1, eighths)));

        Vertex Corner(Vector2 at) => new(area.At(at), sprite.Uv.At(at), paint);

        Vertex Rim(float eighth)
        {
            var (x, y) = float.SinCosPi(MathF.CopySign(eighth / 4, turns));
            return Corner(new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y))));
        }
    }

    /// <summary>Draws the ellipse within the area.</summary>
    public static void Disc(this DrawList list, Texture texture, Extent area, Extent uv, Paint paint)
    {
        Span<Vector2> rim = stackalloc Vector2[40];
        for (var i = 0; i < rim.Length; i++)
        {
            var (y, x) = float.SinCosPi(2f * i / rim.Length);
            rim[i] = new Vector2(1 + x, 1 + y) / 2;
        }
        list.Convex(texture, area, uv, rim, paint);
    }

    /// <param name="rim">An even number of corners, as fractions of the area.</param>
    public static void Convex(
        this DrawList list,
        Texture texture,
        Extent area,
        Extent uv,
        ReadOnlySpan<Vector2> rim,
        Paint paint
    )
    {
        for (var i = 1; i + 2 < rim.Length; i += 2)
            list.Quad(texture, Corner(rim[0]), Corner(rim[i]), Corner(rim[i + 1]), Corner(rim[i + 2]));

        Vertex Corner(Vector2 at) => new(area.At(at), uv.At(at), paint);
    }
}
