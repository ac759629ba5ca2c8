using System.Text;

namespace Vornal.Widgets;

/// <summary>
/// Breaks styled text into lines: at spaces, after hyphens and between ideographs, never beside a word joiner nor
/// inside a short quoted word, else where it must.
/// </summary>
public sealed class TextLayout
{
    public const float SuperscriptScale = 0.7f;

    const string NeverFirst = "，。、；：！？）】》」』”’…％,.;:!?)]%";
    const string NeverLast = "（【《「『“‘([";

    /// <summary>
    /// The full-width marks whose dot takes one corner or the middle of their square, and that end a line at their ink.
    /// Brackets and quotes, which come in pairs, keep their room on both sides, so that "（已完成）" stays centred.
    /// </summary>
    const string EndsAtItsDot = "，。、：；！？";

    /// <summary>The marks that open a quoted word, and the ones that close it, in the same order.</summary>
    const string Opening = "“「『《";
    const string Closing = "”」』》";

    /// <summary>The measure words of a count in either script: a line may end after "30分钟" more gladly than inside a word.</summary>
    static readonly string[] MeasureWords =
    [
        "小时",
        "小時",
        "分钟",
        "分鐘",
        "秒",
        "天",
        "级",
        "級",
        "点",
        "點",
        "名",
        "次",
        "个",
        "個",
        "倍",
    ];

    /// <summary>The most characters that a quoted word may hold and still keep to one line, as the name of a button.</summary>
    const int ShortQuote = 4;

    /// <summary>Glues the characters on either side of it into one word.</summary>
    public const char WordJoiner = '\u2060';

    readonly List<float> advances = [];
    readonly List<int> ends = [];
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

    /// <param name="keepsCompany">
    /// Whether a paragraph that would end in an ideograph alone on its last line takes the word before it down with it.
    /// An input leaves its lines where the typing puts them.
    /// </param>
    public void Break(Font font, float fontSize, float maxWidth, bool keepsCompany = true)
    {
        (Font, FontSize, Width, SplitsAWord) = (font, fontSize, 0, false);
        advances.Clear();
        foreach (var styled in Runes)
            advances.Add(FontOf(styled).Advance(styled.Rune, SizeOf(styled)));
        ends.Clear();
        var start = 0;
        do
        {
            start = EndOfLine(start, maxWidth);
            ends.Add(start);
        } while (start < Runes.Count);
        if (keepsCompany)
            KeepLastIdeographsCompany(maxWidth);
        LayLines();
    }

    void LayLines()
    {
        lines.Clear();
        var start = 0;
        foreach (var end in ends)
        {
            AddLine(start, end);
            start = end;
        }
        if (Runes is [.., { Rune.Value: '\n' }])
            AddLine(start, start);
    }

    /// <summary>
    /// Breaks a Chinese sentence of one paragraph into as many lines as it has within the width, as a reader of
    /// Chinese would: ending as many lines as it can after a mark or a blank, and else after a count and its measure word,
    /// where a line ended between two characters of a word, as "30分" and "鐘", and of those ways the one whose widest
    /// line is narrowest. A line above the last keeps at least two fifths of the widest, and the last line more than one
    /// ideograph. False, with the lines left as they were, for a text with no ideograph or with a break of its own.
    /// </summary>
    public bool BreakAtMarks(float maxWidth)
    {
        var count = lines.Count;
        if (
            count < 2
            || !Runes.Any(styled => IsIdeograph(styled.Rune))
            || Runes.Any(styled => styled.Rune.Value == '\n')
        )
            return false;
        List<int> breaks = [0, .. Enumerable.Range(1, Runes.Count - 1).Where(MayBreakBefore), Runes.Count];
        // For the first lines up to each break: what their ends cost the reader, then the narrowest widest line.
        var best = new (int Cost, float Widest, int From)?[count + 1, breaks.Count];
        best[0, 0] = (0, 0, -1);
        for (var line = 1; line <= count; line++)
        for (var to = 1; to < breaks.Count; to++)
        {
            var last = line == count;
            if (last != (to == breaks.Count - 1))
                continue;
            for (var from = to - 1; from >= 0; from--)
            {
                var width = InkWidth(breaks[from], breaks[to]);
                if (width > maxWidth + 0.01f)
                    break;
                if (best[line - 1, from] is not { } above || (last && IsOneIdeograph(breaks[from], breaks[to])))
                    continue;
                var way = (above.Cost + (last ? 0 : Cost(breaks[to])), Math.Max(above.Widest, width));
                if (best[line, to] is not { } held || way.CompareTo((held.Cost, held.Widest)) < 0)
                    best[line, to] = (way.Item1, way.Item2, from);
            }
        }
        if (best[count, breaks.Count - 1] is not { } whole)
            return false;
        var chosen = new int[count];
        for (var (line, to) = (count, breaks.Count - 1); line > 0; line--)
            (chosen[line - 1], to) = (breaks[to], best[line, to]!.Value.From);
        for (var line = 0; line < count - 1; line++)
            if (InkWidth(line > 0 ? chosen[line - 1] : 0, chosen[line]) < whole.Widest * 0.4f)
                return false;
        ends.Clear();
        ends.AddRange(chosen);
        LayLines();
        return true;
    }

    /// <summary>Whether a line that ends here ends after a mark or a blank, or else between two characters of no ideograph.</summary>
    bool EndsAtMark(int end)
    {
        var (before, after) = (Runes[end - 1].Rune, Runes[end].Rune);
        return Rune.IsWhiteSpace(before) || IsOneOf(before, NeverFirst) || !IsIdeograph(before) && !IsIdeograph(after);
    }

    /// <summary>
    /// What a line that ends here costs the reader: nothing after a mark, a little after a count and its measure word,
    /// as "1小时" before "建造加速", which reads as a word of its own, and most between two characters of a word.
    /// </summary>
    int Cost(int end) =>
        EndsAtMark(end) ? 0
        : EndsACount(end) ? 1
        : 2;

    /// <summary>Whether the characters before an index are a number and one of its measure words.</summary>
    bool EndsACount(int end) =>
        MeasureWords.Any(word =>
            end - word.Length is var start and >= 1
            && Rune.IsDigit(Runes[start - 1].Rune)
            && word.EnumerateRunes().Select((rune, i) => Runes[start + i].Rune == rune).All(same => same)
        );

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
            if (i > start && MayBreakBefore(i))
                lastBreak = i;
            width += advances[i];
            if (width <= maxWidth + 0.01f || i == start || Rune.IsWhiteSpace(rune))
                continue;
            SplitsAWord |= lastBreak == start;
            return lastBreak > start ? lastBreak : i;
        }
        return Runes.Count;
    }

    /// <summary>
    /// Moves the break before each paragraph's last line back to the break before it, where that line would hold a
    /// single ideograph and its punctuation, so that a Chinese sentence does not end in one character on a line of
    /// its own. The line above keeps two characters at least, and the last line still fits.
    /// </summary>
    void KeepLastIdeographsCompany(float maxWidth)
    {
        for (var line = 1; line < ends.Count; line++)
        {
            var (above, start, end) = (line > 1 ? ends[line - 2] : 0, ends[line - 1], ends[line]);
            var endsParagraph = line == ends.Count - 1 || Runes[end - 1].Rune.Value == '\n';
            if (Runes[start - 1].Rune.Value == '\n' || !endsParagraph || !IsOneIdeograph(start, end))
                continue;
            for (var at = start - 1; at >= above + 2; at--)
            {
                if (!MayBreakBefore(at))
                    continue;
                if (InkWidth(at, end) <= maxWidth + 0.01f)
                    ends[line - 1] = at;
                break;
            }
        }
    }

    /// <summary>Whether the characters hold one ideograph, and no other but blanks and the marks that follow it.</summary>
    bool IsOneIdeograph(int start, int end)
    {
        var (count, wide) = (0, false);
        for (var i = start; i < end; i++)
        {
            var rune = Runes[i].Rune;
            if (Rune.IsWhiteSpace(rune) || rune.Value == WordJoiner || IsOneOf(rune, NeverFirst))
                continue;
            (count, wide) = (count + 1, IsWide(rune));
        }
        return count == 1 && wide;
    }

    float InkWidth(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(Runes[end - 1].Rune))
            end--;
        return Measure(start, end);
    }

    /// <summary>
    /// The width that a line prints: its characters without the blanks at its end, nor the empty part of a full-width
    /// mark that ends it, "：" or "。" (<see cref="EndsAtItsDot"/>). A caption set against its value then meets it as
    /// Chinese writes them, "积分：125", and a line centred or set to the right lies where its ink does. Where the lines
    /// break does not change.
    /// </summary>
    float PrintedWidth(int start, int end)
    {
        while (end > start && Rune.IsWhiteSpace(Runes[end - 1].Rune))
            end--;
        var width = Measure(start, end);
        if (end == start || !IsOneOf(Runes[end - 1].Rune, EndsAtItsDot))
            return width;
        var last = Runes[end - 1];
        var blank = advances[end - 1] - FontOf(last).InkRight(last.Rune, SizeOf(last));
        return width - Math.Clamp(blank, 0, advances[end - 1]);
    }

    void AddLine(int start, int end)
    {
        lines.Add(new TextLine(start, end, PrintedWidth(start, end)));
        Width = Math.Max(Width, lines[^1].Width);
    }

    bool MayBreakBefore(int index) =>
        MayBreakBetween(Runes[index - 1].Rune, Runes[index].Rune) && !InsideShortQuote(index);

    /// <summary>
    /// Whether the character at an index stands inside a quoted word of a few characters, as "点击“管理”即可", which
    /// reads as one name and is not broken in two.
    /// </summary>
    bool InsideShortQuote(int index)
    {
        var open = index - 1;
        while (open >= 0 && index - open <= ShortQuote && MarkIn(Opening, Runes[open].Rune) < 0)
        {
            if (!IsWide(Runes[open].Rune) || MarkIn(Closing, Runes[open].Rune) >= 0)
                return false;
            open--;
        }
        if (open < 0 || index - open > ShortQuote)
            return false;
        var closing = Closing[MarkIn(Opening, Runes[open].Rune)];
        for (var close = index; close < Runes.Count && close - open - 1 <= ShortQuote; close++)
        {
            var rune = Runes[close].Rune;
            if (rune.Value == closing)
                return true;
            if (!IsWide(rune) || MarkIn(Opening, rune) >= 0)
                return false;
        }
        return false;
    }

    static int MarkIn(string marks, Rune rune) => rune.IsBmp ? marks.IndexOf((char)rune.Value) : -1;

    static bool MayBreakBetween(Rune before, Rune after)
    {
        if (before.Value == WordJoiner || after.Value == WordJoiner)
            return false;
        if (Rune.IsWhiteSpace(after) || IsOneOf(after, NeverFirst) || IsOneOf(before, NeverLast))
            return false;
        return before.Value == ' ' || (before.Value == '-' && Rune.IsLetter(after)) || IsWide(before) || IsWide(after);
    }

    static bool IsOneOf(Rune rune, string characters) => rune.IsBmp && characters.Contains((char)rune.Value);

    static bool IsIdeograph(Rune rune) =>
        rune.Value is >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0x20000;

    static bool IsWide(Rune rune) =>
        rune.Value is >= 0x2E80 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0xFF00 and <= 0xFFEF or >= 0x20000;
}
