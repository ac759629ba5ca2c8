using System.Text;

namespace Vornal.Widgets;

/// <summary>
/// Reads the tags of label texts, in either case: [b], [u], [sup], their closing forms, [RRGGBB], [RRGGBBAA], and
/// [-], which closes the latest open tag. Any other bracket is ordinary text, and [[] prints a bracket that would
/// otherwise open a tag.
/// </summary>
public static class Markup
{
    const int LongestTag = 10;

    const string Bracket = "[[]";

    /// <summary>
    /// Text that prints as it is written, such as what a player typed: none of its brackets opens or closes a tag, so
    /// it cannot change the look of what stands around it.
    /// </summary>
    public static string Escape(string text) => text.Contains('[') ? text.Replace("[", Bracket) : text;

    /// <summary>The text as it is printed, without its tags.</summary>
    public static string Strip(string text)
    {
        var runes = new List<StyledRune>(text.Length);
        Parse(text, runes);
        return string.Concat(runes.Select(styled => styled.Rune));
    }

    /// <summary>Appends the printed characters of <paramref name="text"/> to <paramref name="output"/>.</summary>
    public static void Parse(ReadOnlySpan<char> text, List<StyledRune> output)
    {
        List<OpenTag>? open = null;
        var look = new OpenTag();
        while (!text.IsEmpty)
        {
            if (text.StartsWith(Bracket))
            {
                output.Add(new StyledRune(new Rune('['), look.Style, look.Color));
                text = text[Bracket.Length..];
                continue;
            }
            var end = text[0] == '[' ? text[..Math.Min(LongestTag, text.Length)].IndexOf(']') : -1;
            if (end > 0 && Apply(text[1..end], open ??= []))
            {
                look = Combine(open);
                text = text[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            output.Add(new StyledRune(rune, look.Style, look.Color));
            text = text[length..];
        }
    }

    static bool Apply(ReadOnlySpan<char> tag, List<OpenTag> open)
    {
        if (tag is "-")
            Close(open, open.Count - 1);
        else if (tag.StartsWith('/') && StyleOf(tag[1..]) is { } closed)
            Close(open, LatestOf(open, closed));
        else if (StyleOf(tag) is { } style)
            open.Add(new OpenTag(style, null));
        else if (ColorOf(tag) is { } color)
            open.Add(new OpenTag(TextStyle.None, color));
        else
            return false;
        return true;
    }

    static int LatestOf(List<OpenTag> open, TextStyle style) => open.FindLastIndex(tag => tag.Style == style);

    static void Close(List<OpenTag> open, int index)
    {
        if (index >= 0)
            open.RemoveAt(index);
    }

    static OpenTag Combine(List<OpenTag> open)
    {
        var look = new OpenTag();
        foreach (var tag in open)
            look = new OpenTag(look.Style | tag.Style, tag.Color ?? look.Color);
        return look;
    }

    static TextStyle? StyleOf(ReadOnlySpan<char> tag) =>
        Ascii.EqualsIgnoreCase(tag, "b") ? TextStyle.Bold
        : Ascii.EqualsIgnoreCase(tag, "u") ? TextStyle.Underline
        : Ascii.EqualsIgnoreCase(tag, "sup") ? TextStyle.Superscript
        : null;

    static Color? ColorOf(ReadOnlySpan<char> tag) =>
        !tag.StartsWith('#') && Color.TryParse(tag, out var color) ? color : null;

    readonly record struct OpenTag(TextStyle Style, Color? Color);
}
