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

    // The system's font search knows a language by its region: "zh-CN" finds the simplified forms of the Han
    // characters, "zh-TW" the traditional ones, and a bare script such as "zh-Hans" a Japanese font.
    static volatile string fallbackLanguage = "zh-CN";

    /// <summary>A runtime's own choice, where it has made one.</summary>
    static readonly PerRun<string?> runsLanguage = new();

    static volatile bool chineseMarks;
    static readonly PerRun<bool?> runsChineseMarks = new();

    /// <summary>The marks that Chinese sets in forms of its own: the ellipsis at the middle of the line, and wide quotes.</summary>
    const string Marks = "…“”‘’";

    /// <summary>A character of the fallback language's own font, whose typeface gives the marks their Chinese forms.</summary>
    static readonly Rune Han = new('中');

    readonly ConcurrentDictionary<(Rune Character, string Language, bool Chinese), GlyphShape> shapes = new();
    readonly Lazy<List<SKTypeface>> typefaces;
    readonly Dictionary<string, List<SKTypeface>> fallbacks = [];
    readonly SKFontStyle style;
    readonly string? kind;

    /// <param name="kind">The kind of face that the system's search prefers for stand-ins, such as "serif".</param>
    Font(FontFace face, string[] families, SKFontStyle style, string? kind = null)
    {
        (Face, this.style, this.kind) = (face, style, kind);
        typefaces = new Lazy<List<SKTypeface>>(() => [FirstInstalled(families, style)]);
    }

    public static Font Sans { get; } = new(FontFace.Sans, SansFamilies, SKFontStyle.Normal);
    public static Font SansBold { get; } = new(FontFace.SansBold, SansFamilies, SKFontStyle.Bold);

    /// <summary>Titles: a serif also in the characters that its own typeface lacks, where the system has one.</summary>
    public static Font SerifBold { get; } = new(FontFace.SerifBold, SerifFamilies, SKFontStyle.Bold, "serif");

    public FontFace Face { get; }

    /// <summary>
    /// The language, as a tag with its region such as "zh-TW", whose fonts stand in for the characters that a
    /// typeface lacks. A Han character is drawn differently in each language that writes it. Each runtime keeps its
    /// own, so that games in other languages beside it in the process, as a tour plays them, do not change its forms;
    /// outside any runtime, and in one that set none, it is the one set last.
    /// </summary>
    public static string FallbackLanguage
    {
        get => Runtime.HasCurrent ? runsLanguage.Value ?? fallbackLanguage : fallbackLanguage;
        set
        {
            if (Runtime.HasCurrent)
                runsLanguage.Value = value;
            fallbackLanguage = value;
        }
    }

    /// <summary>
    /// Whether the texts are written in Chinese, whose ellipsis and quotes are taken from the font of its Han
    /// characters, as the Latin font's low dots and narrow quotes look wrong among them. No other character changes.
    /// Each runtime keeps its own, as it does its <see cref="FallbackLanguage"/>.
    /// </summary>
    public static bool ChineseMarks
    {
        get => Runtime.HasCurrent ? runsChineseMarks.Value ?? chineseMarks : chineseMarks;
        set
        {
            if (Runtime.HasCurrent)
                runsChineseMarks.Value = value;
            chineseMarks = value;
        }
    }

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

    /// <summary>
    /// How far right of the pen the character's ink reaches: the dot of a full-width "：" in the simplified forms ends
    /// near the middle of its advance, where its empty half follows.
    /// </summary>
    public float InkRight(Rune character, float size) => Shape(character).InkRight * size;

    /// <summary>The width of one line of plain text.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        foreach (var character in text.EnumerateRunes())
            width += Advance(character, size);
        return width;
    }

    internal GlyphShape Shape(Rune character) =>
        shapes.GetOrAdd(
            (character, FallbackLanguage, character.IsBmp && Marks.Contains((char)character.Value) && ChineseMarks),
            static (key, font) => font.FindShape(key.Character, key.Language, key.Chinese),
            this
        );

    static SKTypeface FirstInstalled(string[] families, SKFontStyle style) =>
        families
            .Select(family => (family, typeface: SKFontManager.Default.MatchFamily(family, style)))
            .FirstOrDefault(match => match.typeface?.FamilyName == match.family)
            .typeface
        ?? SKTypeface.FromFamilyName(null, style);

    /// <param name="chinese">Whether the character is a mark to be taken from the language's Han font.</param>
    GlyphShape FindShape(Rune character, string language, bool chinese)
    {
        lock (typefaces)
        {
            var known = typefaces.Value;
            // Controls and format marks such as the word joiner take no room and draw nothing.
            if (Rune.IsControl(character) || Rune.GetUnicodeCategory(character) == UnicodeCategory.Format)
                return new GlyphShape(known[0], 0, 0, IsBlank: true);
            var typeface =
                chinese && Fallback(Han, language) is { } han && Has(han, character) ? han
                : Has(known[0], character) ? known[0]
                : Fallback(character, language) ?? known[0];
            using var font = GlyphShape.FontOf(typeface, MeasuredSize);
            var index = font.GetGlyph(character.Value);
            var advance = font.MeasureText([index], out var ink) / MeasuredSize;
            return new GlyphShape(typeface, index, advance, Rune.IsWhiteSpace(character), ink.Right / MeasuredSize);
        }
    }

    static bool Has(SKTypeface typeface, Rune character)
    {
        using var font = new SKFont(typeface);
        return font.ContainsGlyph(character.Value);
    }

    /// <summary>
    /// The system's choice, in the language, for a character that this font lacks. The typefaces that it chose before
    /// for the language are asked first, which spares the system's search for most characters of a text.
    /// </summary>
    SKTypeface? Fallback(Rune character, string language)
    {
        if (!fallbacks.TryGetValue(language, out var chosen))
            fallbacks[language] = chosen = [];
        if (chosen.Find(typeface => Has(typeface, character)) is { } known)
            return known;
        var match =
            MatchOfKind(character, language)
            ?? SKFontManager.Default.MatchCharacter(null, style, [language], character.Value);
        if (match == null)
            return null;
        chosen.Add(match);
        return match;
    }

    /// <summary>The system's stand-in of the font's kind, if it has one that holds the character.</summary>
    SKTypeface? MatchOfKind(Rune character, string language)
    {
        if (
            kind == null
            || SKFontManager.Default.MatchCharacter(kind, style, [language], character.Value) is not { } match
        )
            return null;
        return Has(match, character) ? match : null;
    }
}
