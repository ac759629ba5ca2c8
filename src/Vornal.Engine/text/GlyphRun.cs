using System.Runtime.InteropServices;
using System.Text;

namespace Vornal.Engine;

/// <summary>
/// Text that has been laid out, ready to be drawn every frame. It is rasterised at the size at which it appears, and laid
/// on whole pixels while it is upright and unscaled.
/// </summary>
public sealed class GlyphRun
{
    readonly List<Mark> marks = [];
    readonly List<Piece> faces = [];
    readonly List<Piece> outlines = [];
    (GlyphAtlas? Atlas, int Generation, float Scale, float Outline) builtFor;
    float largestSize;

    /// <summary>A box that holds all of the text's ink.</summary>
    public Extent Bounds { get; private set; }

    public void Clear()
    {
        marks.Clear();
        (Bounds, largestSize, builtFor) = (default, 0, default);
    }

    /// <summary>Adds a character with its pen at a point of the baseline, y up, and returns its advance.</summary>
    public float Add(Font font, Rune character, float size, Vector2 pen, Color colour)
    {
        var shape = font.Shape(character);
        var advance = shape.Advance * size;
        if (shape.IsBlank || size <= 0)
            return advance;
        largestSize = Math.Max(largestSize, size);
        var reach = new Extent(pen, pen + new Vector2(advance, size * 0.75f)).Grown(size / 2);
        Add(new Mark(shape, size, pen, reach, colour));
        return advance;
    }

    /// <summary>Adds one line of plain text and returns its width.</summary>
    public float Add(Font font, ReadOnlySpan<char> text, float size, Vector2 pen, Color colour)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += Add(font, character, size, pen + new Vector2(width, 0), colour);
        return width;
    }

    /// <summary>Adds a solid rectangle, such as an underline.</summary>
    public void AddBar(Extent area, Color colour) => Add(new Mark(null, 0, default, area, colour));

    /// <summary>Draws the text in the list's current space. Its colours are multiplied by the tint.</summary>
    /// <param name="outlineColour">Fades with the tint's alpha.</param>
    public void Draw(DrawList list, Color tint, float outline = 0, Color outlineColour = default)
    {
        if (marks.Count == 0 || tint.A <= 0 || !list.IsVisible(Bounds.Grown(outline)))
            return;
        var outer = list.Matrix;
        var (scale, isExact) = RasterScale(list);
        var wanted = (list.Glyphs, list.Glyphs.Generation, scale, outlineColour.A > 0 ? outline : 0);
        if (builtFor != wanted)
            Build(wanted);

        list.Matrix = isExact ? OnPixels(outer, list.PixelScale) : Matrix3x2.CreateScale(1 / scale) * outer;
        var opacity = tint.A * tint.A;
        Draw(list, outlines, new Color(outlineColour.R, outlineColour.G, outlineColour.B, outlineColour.A * opacity));
        Draw(list, faces, tint);
        list.Matrix = outer;
    }

    void Add(Mark mark)
    {
        Bounds = marks.Count == 0 ? mark.Area : Extent.Around([Bounds.Min, Bounds.Max, mark.Area.Min, mark.Area.Max]);
        marks.Add(mark);
        builtFor = default;
    }

    /// <summary>
    /// Pixels to rasterise for a unit. Text that is zoomed or animated uses a few fixed steps, so that it is not
    /// rasterised anew in every frame.
    /// </summary>
    (float Scale, bool IsExact) RasterScale(DrawList list)
    {
        const float StepsPerDoubling = 3;
        var matrix = list.Matrix;
        var limit = GlyphAtlas.MaxSize / largestSize;
        var distortion =
            Math.Abs(matrix.M11 - 1) + Math.Abs(matrix.M22 - 1) + Math.Abs(matrix.M12) + Math.Abs(matrix.M21);
        if (distortion < 1e-3f && list.PixelScale <= limit)
            return (list.PixelScale, true);
        var zoom = Math.Max(new Vector2(matrix.M21, matrix.M22).Length(), 1 / 16f);
        var step = MathF.Ceiling(MathF.Log2(zoom) * StepsPerDoubling - 0.05f);
        return (Math.Min(float.Exp2(step / StepsPerDoubling) * list.PixelScale, limit), false);
    }

    static Matrix3x2 OnPixels(Matrix3x2 matrix, float pixelScale) =>
        Matrix3x2.CreateTranslation(Vector2.Round(matrix.Translation * pixelScale + new Vector2(0.01f)))
        * Matrix3x2.CreateScale(1 / pixelScale);

    void Build((GlyphAtlas Atlas, int Generation, float Scale, float Outline) wanted)
    {
        builtFor = wanted;
        var (atlas, _, scale, outline) = wanted;
        faces.Clear();
        outlines.Clear();
        foreach (var mark in marks)
        {
            faces.Add(PieceOf(mark, atlas, scale, 0, mark.Colour));
            if (outline > 0)
                outlines.Add(PieceOf(mark, atlas, scale, outline * scale, new Color(1, 1, 1, mark.Colour.A)));
        }
    }

    static Piece PieceOf(Mark mark, GlyphAtlas atlas, float scale, float outline, Color colour)
    {
        if (mark.Shape is null)
        {
            var corner = Vector2.Round(mark.Area.Min * scale);
            var size = Vector2.Max(Vector2.Round(mark.Area.Size * scale), Vector2.One);
            return new Piece(Texture.White, new Extent(corner, corner + size).Grown(outline), Extent.Unit, colour);
        }
        var steps = MathF.Round(mark.Pen.X * scale * GlyphAtlas.Phases);
        var pen = new Vector2(MathF.Floor(steps / GlyphAtlas.Phases), MathF.Round(mark.Pen.Y * scale));
        var glyph = atlas.Get(mark.Shape, mark.Size * scale, outline, (int)(steps - pen.X * GlyphAtlas.Phases));
        return new Piece(glyph.Page, new Extent(glyph.Area.Min + pen, glyph.Area.Max + pen), glyph.Uv, colour);
    }

    static void Draw(DrawList list, List<Piece> pieces, Color tint)
    {
        var (colour, paint) = (default(Color), default(Paint));
        foreach (ref readonly var piece in CollectionsMarshal.AsSpan(pieces))
        {
            if (piece.Colour != colour)
                (colour, paint) = (piece.Colour, piece.Colour * tint);
            list.Quad(piece.Texture, piece.Area, piece.Uv, paint);
        }
    }

    /// <summary>A character, or with no shape a bar.</summary>
    readonly record struct Mark(GlyphShape? Shape, float Size, Vector2 Pen, Extent Area, Color Colour);

    /// <summary>A quad in rasterised pixels.</summary>
    readonly record struct Piece(Texture Texture, Extent Area, Extent Uv, Color Colour);
}
