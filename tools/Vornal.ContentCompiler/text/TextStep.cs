using System.Globalization;
using System.Text.RegularExpressions;
using Vornal.PB.Table;

namespace Vornal.ContentCompiler;

/// <summary>Merges the features' texts, text/&lt;feature&gt;.csv, into the language table.</summary>
public sealed partial class TextStep : IContentStep
{
    const string Key = nameof(LanguagePB.Key);
    const string English = nameof(LanguagePB.English);
    const string SimplifiedChinese = nameof(LanguagePB.SimplifiedChinese);
    const string TraditionalChinese = nameof(LanguagePB.TraditionalChinese);
    const string Turkish = nameof(LanguagePB.Turkish);

    static readonly string[] languages = [English, SimplifiedChinese, TraditionalChinese, Turkish];

    public IEnumerable<string> Sources => ["text"];

    public void Run(ContentBuild build)
    {
        Dictionary<string, SheetRow> sources = [];
        List<LanguagePB> texts = [];
        foreach (var file in build.Files("text", "*.csv"))
            Sheet.Read(build, file, [Key, .. languages], Add);

        build.Declare(NameKind.TextKey, sources.Keys);
        TableSchema.All.Single(table => table.RowClass == typeof(LanguagePB)).Write(build, texts);

        void Add(SheetRow row)
        {
            var key = row[Key];
            if (key == "")
                throw new CellException("the text has no key");
            if (!sources.TryAdd(key, row))
                throw new CellException(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"the key '{key}' is already used at {build.Relative(sources[key].File)}:{sources[key].Line}"
                    )
                );
            texts.Add(Read(row, texts.Count + 1));
        }
    }

    static LanguagePB Read(SheetRow row, int id) =>
        new()
        {
            Key = row[Key],
            ID = id,
            English = Text(row, English),
            SimplifiedChinese = Text(row, SimplifiedChinese),
            TraditionalChinese = Text(row, TraditionalChinese),
            Turkish = Text(row, Turkish),
        };

    static string Text(SheetRow row, string language)
    {
        var text = row[language];
        if (text == "")
            throw new CellException($"'{row[Key]}' has no {language} text");
        if (!Placeholders(text).SetEquals(Placeholders(row[English])))
            throw new CellException($"the {language} text of '{row[Key]}' has other placeholders than the English one");
        text = text.Replace(@"\n", "\n");
        var isChinese = language is SimplifiedChinese or TraditionalChinese;
        if (CaptionColon.Fault(Placeholder().Replace(text, "0"), isChinese) is { } fault)
            throw new CellException($"the {language} text of '{row[Key]}' {fault}: \"{row[language]}\"");
        return language == Turkish ? QuestionParticle().Replace(text, "\u00A0$1") : text;
    }

    static HashSet<string> Placeholders(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Groups[1].Value)];

    [GeneratedRegex(@"\{(\d+)[^{}]*\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The blank before a Turkish question particle, "mi", "mı", "mu", "mü" and their endings, "misin", "mıyız",
    /// "mudur": the particle asks about the word before it, and a line that begins with it reads as broken off. It
    /// becomes a no-break space, which a line never breaks at.
    /// </summary>
    [GeneratedRegex(@"(?<=\S) (m[ıiuü](?:s[ıiuü]n(?:[ıiuü]z)?|y[ıiuü][mz]|d[ıiuü]r)?)(?!\p{L})")]
    private static partial Regex QuestionParticle();
}
