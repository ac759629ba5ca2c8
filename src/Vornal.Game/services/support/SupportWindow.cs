using Vornal.PB.Table;

/// <summary>
/// Shows an article. Its title is the text "Support_id"; its sections are "Support_id_1" and so on, each a heading, a
/// line break and a paragraph.
/// </summary>
public class SupportWindow : SettingWindow
{
    /// <summary>The article of common questions, which also stands in for an unknown one.</summary>
    public const string Questions = "faq";

    const string Sections = "bgTex/ScrollView/Table";
    const string Heading = "bgTex/ScrollView/Heading";
    const string Paragraph = "bgTex/ScrollView/Paragraph";
    const string Banner = "bgTex/Banner";

    public void ShowArticle(string id)
    {
        id = Shown(id);
        SetTitleName(NameLabel, $"Support_{id}");
        // Each article has a header of its own, named by its id.
        foreach (var header in Trans[Banner].gameObject.Children)
            header.Active = header.Name == id;
        Trans[Sections].gameObject.Children.ToList().ForEach(earlier => earlier.Destroy());
        foreach (var section in SectionsOf(id))
        {
            var lines = section.Split('\n', 2);
            AddLabel(Heading, lines[0]);
            AddLabel(Paragraph, lines[^1]);
        }
        Trans[Sections].table.Reposition();
    }

    /// <summary>The article that an id shows: its own, or the common questions for an id that has none.</summary>
    public static string Shown(string id) => SectionsOf(id) is [] ? Questions : id;

    /// <summary>Each a heading, a line break and a paragraph.</summary>
    public static List<string> SectionsOf(string id) =>
        [
            .. TableDataMgr
                .GetTable<LanguageTable>()
                .GetAllData()
                .Where(row => row.Key.StartsWith($"Support_{id}_", StringComparison.Ordinal))
                .Select(row => UIUtil.XLAT(row.Key)),
        ];

    void AddLabel(string template, string text)
    {
        Trans[template].CopyInto<Label>(Trans[Sections]).Text = text;
    }
}
