using SkiaSharp;

namespace Vornal.Engine;

/// <summary>A character as one typeface draws it. The advance, and the right edge of its ink from the pen, are in ems.</summary>
sealed record GlyphShape(SKTypeface Typeface, ushort Index, float Advance, bool IsBlank, float InkRight = 0)
{
    public static SKFont FontOf(SKTypeface typeface, float size) =>
        new(typeface, size)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
            EmbeddedBitmaps = false,
            Edging = SKFontEdging.Antialias,
        };
}
