using SkiaSharp;

namespace Vornal.Engine;

/// <summary>The glyphs that have been shown, each rasterised in white at its real size in pixels.</summary>
public sealed class GlyphAtlas
{
    /// <summary>A glyph can start at this many places across one pixel, which keeps letters evenly spaced.</summary>
    internal const int Phases = 3;

    /// <summary>Larger text is magnified.</summary>
    internal const float MaxSize = 256;

    const int MaxPages = 4;

    readonly Dictionary<Key, Glyph> glyphs = [];
    readonly List<GlyphPage> pages = [];
    int pagesInUse;

    /// <summary>Rises whenever the glyphs handed out so far stop being valid.</summary>
    internal int Generation { get; private set; }

    /// <summary>Starts afresh once too much has gathered. Called between frames, when no quad refers to a glyph.</summary>
    internal void Trim()
    {
        if (pagesInUse <= MaxPages)
            return;
        glyphs.Clear();
        pages.ForEach(page => page.Clear());
        pagesInUse = 0;
        Generation++;
    }

    /// <param name="outline">How many pixels the glyph is grown by on every side.</param>
    internal Glyph Get(GlyphShape shape, float size, float outline, int phase)
    {
        var key = new Key(shape, MathF.Round(size * 16) / 16, MathF.Round(outline * 4) / 4, phase);
        if (!glyphs.TryGetValue(key, out var glyph))
            glyphs[key] = glyph = Rasterise(key);
        return glyph;
    }

    Glyph Rasterise(Key key)
    {
        using var font = GlyphShape.FontOf(key.Shape.Typeface, key.Size);
        font.MeasureText([key.Shape.Index], out var ink);
        var shift = (float)key.Phase / Phases;
        ink.Offset(shift, 0);
        // The clear rim keeps a glyph's neighbours out of it when it is filtered.
        ink.Inflate(key.Outline + 1, key.Outline + 1);
        var box = SKRectI.Ceiling(ink, outwards: true);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(shift - box.Left, -box.Top);
        Paint(canvas, font, key);

        var (page, region) = Store(bitmap);
        var uv = new Sprite("", page, region, default).Uv;
        return new Glyph(page, new Extent(box.Left, -box.Bottom, box.Right, -box.Top), uv);
    }

    static void Paint(SKCanvas canvas, SKFont font, Key key)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (key.Outline > 0)
            (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (
                SKPaintStyle.StrokeAndFill,
                SKStrokeJoin.Round,
                key.Outline * 2
            );
        using var builder = new SKTextBlobBuilder();
        builder.AddRun([key.Shape.Index], font);
        using var blob = builder.Build();
        canvas.DrawText(blob, 0, 0, paint);
    }

    (GlyphPage Page, Rect Region) Store(SKBitmap bitmap)
    {
        if (pagesInUse > 0 && AddToLastPage() is { } region)
            return (pages[pagesInUse - 1], region);
        if (pagesInUse++ == pages.Count)
            pages.Add(new GlyphPage());
        return (pages[pagesInUse - 1], AddToLastPage().GetValueOrDefault());

        Rect? AddToLastPage() =>
            pages[pagesInUse - 1].Add(bitmap.GetPixelSpan(), bitmap.Width, bitmap.Height, bitmap.RowBytes);
    }

    /// <summary>A rasterised glyph; its area is in pixels from the pen, y up.</summary>
    internal readonly record struct Glyph(GlyphPage Page, Extent Area, Extent Uv);

    readonly record struct Key(GlyphShape Shape, float Size, float Outline, int Phase);
}
