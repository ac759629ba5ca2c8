using System.Text;

namespace Vornal.Widgets;

/// <summary>Breaks styled text into lines: at spaces, after hyphens and between ideographs, never beside a word joiner, else where it must.</summary>
public sealed class TextLayout
{
    public const float SuperscriptScale = 0.7f;

    const string NeverFirst = "，。、；：！？）】》」』”’…％,.;:!?)]%";
    const string NeverLast = "（【《「『“‘([";

    /// <summary>Glues the characters on either side of it into one word.</summary>
    public const char WordJoiner = '\u2060';

    readonly List<float> advances = [];
    readonly List<TextLine> lines = [];

    public List<StyledRune> Runes { get; } = [];

    public IReadOnlyList<TextLine> Lines => lines;

    public Font Font { get; private set; } = Font.Sans;

    public float FontSize { get; private set; }

    /// <summary>Of the widest line.</summary>
    public float Width { get; private set; }

    /// <summary>Whether a word had to be broken in the middle.</summary>
    public bool SplitsAWord { get; private set; }

    /// <summary>
    /// The printed characters of <paramref name="text"/>, with a line break wherever a label of this font, size and
    /// width breaks it, and without the spaces at the end of a broken line unless they are to be kept, so that
    /// joining the lines again gives the text back.
    /// </summary>
    public static string Wrap(
        string text,
        Font font,
        float fontSize,
        float maxWidth,
        bool markup = false,
        bool keepSpaces = false
    )
    {
        var layout = new TextLayout();
        layout.SetText(text, markup);
        layout.Break(font, fontSize, maxWidth);
        var wrapped = new StringBuilder(text.Length + layout.Lines.Count);
        foreach (var (index, line) in layout.Lines.Index())
        {
            var runes = layout.Runes[line.Start..line.End];
            var endsInBreak = runes is [.., { Rune.Value: '\n' }];
            var last = index == layout.Lines.Count - 1;
            var kept =
                endsInBreak || last || keepSpaces
                    ? runes.Count
                    : runes.FindLastIndex(styled => styled.Rune.Value != ' ') + 1;
            foreach (var styled in runes.Take(kept))
                wrapped.Append(styled.Rune.ToString());
            if (!endsInBreak && !last)
                wrapped.Append('\n');
        }
        return wrapped.ToString();
    }

    public void SetText(string text, bool markup)
    {
        Runes.Clear();
        if (markup)
        {
            Markup.Parse(text, Runes);
            return;
        }
        foreach (var rune in text.EnumerateRunes())
            Runes.Add(new StyledRune(rune, TextStyle.None, null));
    }

    public void Break(Font font, float fontSize, float maxWidth)
    {
        (Font, FontSize, Width, SplitsAWord) = (font, fontSize, 0, false);
        advances.Clear();
        foreach (var styled in Runes)
            advances.Add(FontOf(styled).Advance(styled.Rune, SizeOf(styled)));
        lines.Clear();
        var start = 0;
        do
        {
            var end = EndOfLine(start, maxWidth);
            AddLine(start, end);
            start = end;
        } while (start < Runes.Count);
        if (Runes is [.., { Rune.Value: '\n' }])
            AddLine(start, start);
    }

    /// <summary>Drops all lines after the first few, and ends the last that stays in dots.</summary>
    public void Truncate(int lineCount, float maxWidth)
    {
        if (lines.Count <= lineCount)
            return;
        var start = lines[lineCount - 1].Start;
        var dot = Runes[start] with { Rune = new Rune('.') };
        var room = maxWidth - 3 * FontOf(dot).Advance(dot.Rune, SizeOf(dot));
        var end = start;
        while (end < Runes.Count && Runes[end].Rune.Value != '\n' && (room -= advances[end]) >= 0)
            end++;
        Runes.RemoveRange(end, Runes.Count - end);
        Runes.AddRange(dot, dot, dot);
        Break(Font, FontSize, maxWidth);
    }

    public Font FontOf(StyledRune styled) => styled.Style.HasFlag(TextStyle.Bold) ? Font.Bold : Font;

    public float SizeOf(StyledRune styled) =>
        styled.Style.HasFlag(TextStyle.Superscript) ? FontSize * SuperscriptScale : FontSize;

    /// <summary>The width of the characters from one index up to another.</summary>
    public float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += advances[i];
        return width;
    }

    /// <summary>The line in which a caret before this character stands.</summary>
    public int LineOf(int index)
    {
        var line = lines.Count - 1;
        while (line > 0 && lines[line].Start > index)
            line--;
        return line;
    }

    /// <summary>The caret position in a line that is nearest to a distance from its start.</summary>
    public int IndexAt(int line, float x)
    {
        var (index, end) = (lines[line].Start, lines[line].End - (line < lines.Count - 1 ? 1 : 0));
        while (index < end && x > advances[index] / 2)
            x -= advances[index++];
        return index;
    }

    int EndOfLine(int start, float maxWidth)
    {
        var (width, lastBreak) = (0f, start);
        for (var i = start; i < Runes.Count; i++)
        {
            var rune = Runes[i].Rune;
            if (rune.Value == '\n')
                return i + 1;
            if (i > start && MayBreakBetween(Runes[i - 1].Rune, rune))
                lastBreak = i;
            width += advances[i];
            if (width <= maxWidth + 0.01f || i == start || Rune.IsWhiteSpace(rune))
                continue;
            SplitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return Runes.Count;
    }

    void AddLine(int start, int end)
    {
        var inkEnd = end;
        while (inkEnd > start && Rune.IsWhiteSpace(Runes[inkEnd - 1].Rune))
            inkEnd--;
        lines.Add(new TextLine(start, end, Measure(start, inkEnd)));
        Width = Math.Max(Width, lines[^1].Width);
    }

    static bool MayBreakBetween(Rune before, Rune after)
    {
        if (before.Value == WordJoiner || after.Value == WordJoiner)
            return false;
        if (Rune.IsWhiteSpace(after) || IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;
        return before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    static bool IsOneOf(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    static bool IsWide(Rune rune) =>
        rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
