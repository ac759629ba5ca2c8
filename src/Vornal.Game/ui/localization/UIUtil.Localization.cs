using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Vornal.PB.Table;

public static partial class UIUtil
{
    /// <summary>The text of a language key, or the key itself when there is none.</summary>
    public static string XLAT(string? key, bool isBold = false, bool isUpper = false)
    {
        var text = LocalizationMgr.GetLanguage(key);
        if (text == "")
            text = key ?? "";
        // Before the texts are loaded a caption is its English key: by Turkish rules "Confirm" would get a dotted
        // capital. Afterwards a text that is no key is one that was translated already.
        var isEnglishKey = text == key && !TableDataMgr.Instance.TableDataComplete;
        var culture = isEnglishKey ? CultureInfo.InvariantCulture : LanguageTag.CurrCultureInfo;
        if (isBold)
            text = $"[b]{text}[-]";
        return isUpper ? ToCapitals(text, culture) : text;
    }

    /// <summary>
    /// A text in capitals, as titles and the captions of buttons and tabs print it, by the casing of the language:
    /// Turkish capitals dot their i. Chinese has no capitals, so a Chinese text stays as written, and with it the
    /// names of other scripts that it holds ("绑定Facebook").
    /// </summary>
    public static string ToCapitals(string text) => ToCapitals(text, LanguageTag.CurrCultureInfo);

    static string ToCapitals(string text, CultureInfo culture) => WritesChinese ? text : text.ToUpper(culture);

    /// <summary>
    /// Fills a format as <see cref="string.Format(string, object?[])"/> does in the game's language, and writes each
    /// caption's colon of the format in the game's one way: against the caption and followed by one blank, "{0}:{1}"
    /// and "{0} : {1}" both give "Own: 50", and "{0} :" gives "Time left:"; in Chinese full-width with no blank around
    /// it, "拥有：50". Chinese also writes the format's question marks, brackets and dots full-width: "{0}?" gives
    /// "要召回吗？", "{0} ({1})" gives "岩石魔像（等级：5）" and "{0}..." gives "搜索中……". A coordinate's colon,
    /// "X:{0}", and a level's fixed "Lv:{0}" stay as they are, and so does punctuation inside placeholders and in the
    /// values.
    /// </summary>
    public static string Format(string format, params object?[] args) =>
        string.Format(
            LanguageTag.CurrCultureInfo,
            WritesChinese ? WithChinesePunctuation(format, args) : WithPunctuation(format, chinese: false),
            args
        );

    /// <summary>
    /// The format with its punctuation full-width and no blanks around its colons and brackets, nor after a
    /// placeholder whose Chinese text already ends in a colon ("消耗体力：" and "{0} {1}" give "消耗体力：5"), nor
    /// before one whose text, markup aside, starts with a full-width bracket ("高贵" and "（已激活）" give "高贵（已激活）").
    /// </summary>
    static string WithChinesePunctuation(string format, object?[] args)
    {
        return BlankAfterPlaceholder()
            .Replace(
                WithPunctuation(format, chinese: true),
                match =>
                    Text(match.Groups[1]).EndsWith('：') || Markup.Strip(Text(match.Groups[2])).StartsWith('（')
                        ? match.Value.TrimEnd()
                        : match.Value
            );

        string Text(System.Text.RegularExpressions.Group placeholder) =>
            placeholder.Success
            && int.TryParse(placeholder.Value, CultureInfo.InvariantCulture, out var index)
            && index < args.Length
                ? string.Create(LanguageTag.CurrCultureInfo, $"{args[index]}")
                : "";
    }

    /// <summary>A placeholder, the blanks after it, and the number of the placeholder that follows them, if one does.</summary>
    [GeneratedRegex(@"\{(\d+)[^{}]*\} +(?=\{(\d+))?")]
    private static partial Regex BlankAfterPlaceholder();

    static string WithPunctuation(string format, bool chinese)
    {
        var text = new StringBuilder(format.Length);
        var depth = 0;
        for (var i = 0; i < format.Length; i++)
        {
            var c = format[i];
            depth += c switch
            {
                '{' => 1,
                '}' => -1,
                _ => 0,
            };
            if (depth > 0 || c == '}')
            {
                text.Append(c);
                continue;
            }
            if (c == ':' && !CaptionColon.IsCoordinate(format, i) && !CaptionColon.IsLevel(format, i))
            {
                // A caption's colon: against the caption, and one blank before the value unless Chinese.
                TrimBlanks(text);
                text.Append(chinese ? '：' : ':');
                while (i + 1 < format.Length && format[i + 1] == ' ')
                    i++;
                if (!chinese && i + 1 < format.Length && format[i + 1] != '\n')
                    text.Append(' ');
                continue;
            }
            if (!chinese)
            {
                text.Append(c);
                continue;
            }
            if (string.CompareOrdinal(format, i, "...", 0, 3) == 0)
            {
                text.Append("……");
                i += 2;
                continue;
            }
            var (wide, closesUp) = c switch
            {
                '?' => ('？', false),
                '(' => ('（', true),
                ')' => ('）', true),
                _ => (c, false),
            };
            if (!closesUp)
            {
                text.Append(wide);
                continue;
            }
            // A full-width mark holds its own space.
            TrimBlanks(text);
            text.Append(wide);
            while (i + 1 < format.Length && format[i + 1] == ' ')
                i++;
        }
        return text.ToString();
    }

    static void TrimBlanks(StringBuilder text)
    {
        while (text.Length > 0 && text[^1] == ' ')
            text.Length--;
    }

    /// <summary>Whether the game speaks Chinese, which sets no blank after its full-width punctuation.</summary>
    public static bool WritesChinese => LocalizationMgr.Type is LanguageType.Chinese or LanguageType.TraditionalChinese;
}
