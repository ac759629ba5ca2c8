using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Vornal.Engine;

/// <summary>
/// A typeface of this machine, backed by the system's other fonts for the characters that it lacks. Its measures are
/// unhinted, so a text takes the same room at every scale. Safe to share between threads.
/// </summary>
public sealed class Font : IAsset
{
    const float MeasuredSize = 1000;

    // The same for every typeface, so that lines lie where they were designed on every machine.
    const float AscentPerEm = 0.93f;
    const float DescentPerEm = 0.24f;

    static readonly string[] SansFamilies = ["DejaVu Sans", "Verdana", "Segoe UI", "Noto Sans", "Arial"];
    static readonly string[] SerifFamilies = ["DejaVu Serif", "Georgia", "Noto Serif", "Times New Roman"];
    static readonly string[] FallbackLanguages = ["zh-Hant", "zh-Hans"];

    readonly ConcurrentDictionary<Rune, GlyphShape> shapes = new();
    readonly Lazy<List<SKTypeface>> typefaces;
    readonly SKFontStyle style;

    Font(FontFace face, string[] families, SKFontStyle style)
    {
        (Face, this.style) = (face, style);
        typefaces = new Lazy<List<SKTypeface>>(() => [FirstInstalled(families, style)]);
    }

    public static Font Sans { get; } = new(FontFace.Sans, SansFamilies, SKFontStyle.Normal);
    public static Font SansBold { get; } = new(FontFace.SansBold, SansFamilies, SKFontStyle.Bold);
    public static Font SerifBold { get; } = new(FontFace.SerifBold, SerifFamilies, SKFontStyle.Bold);

    public FontFace Face { get; }

    /// <summary>The font for bold passages of a text in this one.</summary>
    public Font Bold => this == Sans ? SansBold : this;

    public static Font Of(FontFace face) =>
        face switch
        {
            FontFace.SansBold => SansBold,
            FontFace.SerifBold => SerifBold,
            _ => Sans,
        };

    /// <summary>From a line's top to its baseline.</summary>
    public float Ascent(float size) => size * AscentPerEm;

    /// <summary>From a line's baseline to its bottom.</summary>
    public float Descent(float size) => size * DescentPerEm;

    public float LineHeight(float size) => Ascent(size) + Descent(size);

    /// <summary>How far the pen moves after the character.</summary>
    public float Advance(Rune character, float size) => Shape(character).Advance * size;

    /// <summary>The width of one line of plain text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += Advance(character, size);
        return width;
    }

    internal GlyphShape Shape(Rune character) =>
        shapes.GetOrAdd(character, static (character, font) => font.FindShape(character), this);

    static SKTypeface FirstInstalled(string[] families, SKFontStyle style) =>
        families
            .Select(family => (family, typeface: SKFontManager.Default.MatchFamily(family, style)))
            .FirstOrDefault(match => match.typeface?.FamilyName == match.family)
            .typeface
        ?? SKTypeface.FromFamilyName(null, style);

    GlyphShape FindShape(Rune character)
    {
        lock (typefaces)
        {
            var known = typefaces.Value;
            // Controls and format marks such as the word joiner take no room and draw nothing.
            if (Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format)
                return new GlyphShape(known[0], 0, 0, IsBlank: true);
            var typeface = known.Find(candidate => Has(candidate, character)) ?? AddFallback(character) ?? known[0];
            using var font = GlyphShape.FontOf(typeface, MeasuredSize);
            var index = font.GetGlyph(character.Value);
            var advance = font.MeasureText([index]) / MeasuredSize;
            return new GlyphShape(typeface, index, advance, Rune.IsWhiteSpace(character));
        }
    }

    static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    SKTypeface? AddFallback(Rune character)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, style, FallbackLanguages, character.Value);
        if (typeface is not null)
            typefaces.Value.Add(typeface);
        return typeface;
    }
}
