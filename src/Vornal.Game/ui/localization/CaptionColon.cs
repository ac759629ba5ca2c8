using System.Globalization;

/// <summary>
/// The one way in which the game writes a caption and its value: "Owned: 50", the colon against its caption and one
/// blank after it, or nothing where the caption ends its text ("Time left:"); in Chinese "拥有：50", the colon
/// full-width with no blank on either side. A place on the map, "X:512 Y:300", is one value and keeps its colons tight
/// and half-width in every language; so do a level's fixed "Lv:4", times, "02:30", and addresses, "https://". The
/// content compiler holds the
/// texts to it, <see cref="UIUtil.Format"/> writes the formats' colons so, and the journeys check what is printed.
/// </summary>
public static class CaptionColon
{
    /// <summary>
    /// How a text strays from the rule, or null. Markup is no part of what it reads. In a Chinese text a half-width
    /// colon between Latin words, as in a message of the system that is no text of ours, follows the Latin way.
    /// </summary>
    public static string? Fault(string text, bool isChinese)
    {
        var bare = Markup.Strip(text);
        for (var i = 0; i < bare.Length; i++)
        {
            var c = bare[i];
            if (c is not (':' or '：'))
                continue;
            var before = i > 0 ? bare[i - 1] : '\n';
            var after = i + 1 < bare.Length ? bare[i + 1] : '\n';
            var coordinate = IsCoordinate(bare, i);
            if (c == ':' && coordinate && after == ' ')
                return "sets a blank after a place's colon, where \"X:512\" takes none";
            if (
                c == ':'
                && (
                    coordinate
                    || char.IsAsciiDigit(before) && char.IsAsciiDigit(after)
                    || after == '/'
                    || IsLevel(bare, i) && char.IsAsciiDigit(after)
                )
            )
                continue;
            if (coordinate)
                return "writes a place's colon full-width";
            if (c == '：' && !isChinese)
                return "writes a caption's colon full-width";
            if (c == '：' && (before == ' ' || after == ' '))
                return "sets a blank beside a full-width colon";
            if (c == '：')
                continue;
            if (isChinese && (IsHan(before) || IsHan(bare.AsSpan(i + 1).TrimStart(' ') is [var next, ..] ? next : ' ')))
                return "writes a caption's colon half-width, where Chinese writes '：'";
            if (before == ' ')
                return "sets a blank before a colon";
            var blanks = bare.AsSpan(i + 1).Length - bare.AsSpan(i + 1).TrimStart(' ').Length;
            if (after != '\n' && blanks != 1)
                return string.Create(
                    CultureInfo.InvariantCulture,
                    $"sets {blanks} blanks after a colon, where it takes one"
                );
        }
        return null;
    }

    static bool IsHan(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uFF00' and <= '\uFFEF';

    /// <summary>
    /// Whether a colon is the fixed "Lv:" or "LV:" that a level's digits or its placeholder follow at once, "Lv:4" and
    /// "Lv:{0}", which stays tight and half-width in every language. "Lv: 4" is a caption and its value.
    /// </summary>
    public static bool IsLevel(string text, int colon) =>
        colon >= 2
        && text[colon - 2] == 'L'
        && text[colon - 1] is 'v' or 'V'
        && (colon == 2 || !char.IsLetter(text[colon - 3]))
        && colon + 1 < text.Length
        && (char.IsAsciiDigit(text[colon + 1]) || text[colon + 1] == '{');

    /// <summary>Whether a colon follows a lone capital, as the X and Y of a place on the map do: "X:512".</summary>
    public static bool IsCoordinate(string text, int colon) =>
        colon > 0 && char.IsAsciiLetterUpper(text[colon - 1]) && (colon == 1 || !char.IsLetter(text[colon - 2]));
}
