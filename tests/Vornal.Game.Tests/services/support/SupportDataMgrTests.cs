/*
 * Checks what SupportDataMgr answers and logs when its link and language tables lack what is
 * asked. Each case spells both tables as short text, which the test turns into rows and loads into
 * TableDataMgr. Only then does it ask for the manager, put three questions to it and compare the
 * answers and the remaining log lines, in order, with those expected.
 */
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class SupportDataMgrTests : RunningGame
{
    /// <summary>
    /// Links are "place:type", languages "name:alias:enabled"; each case asks for the help bar's view and article and
    /// for the English code, and names what the log says of the tables that lacked what was asked.
    /// </summary>
    [Theory]
    [InlineData(
        "",
        "",
        "SupportDataMgr InitLanguages Failed to GetAllData !|GetLanAlias languagesMap is null or zero data!"
            + "|SupportDataMgr GetShowTypeByUIPath Failed to GetAllData !|SupportDataMgr GetLinkByUIPath Failed to GetAllData !"
    )]
    [InlineData(
        "HelpBar:4",
        "English:en:0",
        "SupportDataMgr InitLanguages Failed to get record where Enable==1 !"
            + "|GetLanAlias languagesMap is null or zero data!"
            + "|SupportDataMgr GetLinkByUIPath Failed to find record where ShowType=5 and UIPath = HelpBar !"
    )]
    [InlineData(
        "HelpBar:7",
        "Turkish:tr:1",
        "GetLanAlias languagesMap does NOT have key:English"
            + "|SupportDataMgr GetShowTypeByUIPath found record with undefined ShowType:7 !"
            + "|SupportDataMgr GetLinkByUIPath Failed to find record where ShowType=5 and UIPath = HelpBar !"
    )]
    [InlineData("HelpBar:5:faq", "English:en:1|English:uk:1", "", "en", "faq")]
    public void What_the_tables_lack_is_logged_once_for_each_ask(
        string links,
        string languages,
        string errors,
        string? alias = null,
        string? article = null
    )
    {
        var linkData = new SupportLinkData();
        // "HelpBar:5:faq" becomes a row of show type 5 with the article faq; a link of two parts
        // gets an empty FAQID, and an empty text leaves the table without rows.
        linkData.supportLinkPB.AddRange(
            Rows(links)
                .Select(
                    (link, i) =>
                        new SupportLinkPB
                        {
                            ID = i + 1,
                            UIPath = link[0],
                            ShowType = int.Parse(link[1], System.Globalization.CultureInfo.InvariantCulture),
                            FAQID = link.ElementAtOrDefault(2) ?? "",
                        }
                )
        );
        var languageData = new SupportLanguageData();
        // Ids count the rows, so a language may appear twice: with "English:en:1|English:uk:1" the
        // answer is en, from the first row.
        languageData.supportLanguagePB.AddRange(
            Rows(languages)
                .Select(
                    (language, i) =>
                        new SupportLanguagePB
                        {
                            ID = i + 1,
                            Language = language[0],
                            Alias = language[1],
                            Enable = language[2] == "1" ? 1 : 0,
                        }
                )
        );
        var (linkTable, languageTable) = (new SupportLinkTable(), new SupportLanguageTable());
        linkTable.LoadTable(linkData);
        languageTable.LoadTable(languageData);
        TableDataMgr.AddTable(linkTable);
        TableDataMgr.AddTable(languageTable);
        // The log is cleared after the tables are loaded and before the manager is asked for, so
        // that what it logs while it is made is still there to check.
        Log.Clear();
        var support = SupportDataMgr.Instance;

        // A tuple's parts are evaluated from left to right, which sets the order of the expected
        // lines: languages, then show type, then link.
        var answers = (
            support.GetLanguageAlias(LanguageType.English),
            support.GetShowTypeByUIPath("HelpBar"),
            support.GetFaqIDByUIPath("HelpBar")
        );

        // The show type is checked only in a case that names an article; in the others it is
        // compared with itself, and the logged lines tell the outcome.
        Assert.Equal((alias, article == null ? answers.Item2 : SupportShowType.showSingleFAQ, article), answers);
        // Lines that hold "Not Find" stay out of the comparison.
        var logged = Log.Where(line => !line.Contains("Not Find")).Select(Message).ToList();
        // The settings are read once, when it is made: this run has none of them.
        Assert.Equal(
            6,
            logged.RemoveAll(line => line.StartsWith("SupportDataMgr GetSetting", StringComparison.Ordinal))
        );
        // The count above also removed the settings lines, so it has to come before this. An empty
        // expectation splits into no entries, and then nothing may be left in the log.
        Assert.Equal(errors.Split('|', StringSplitOptions.RemoveEmptyEntries), logged);
    }

    /// <summary>
    /// Empty rows are dropped, so an empty text gives none, but the parts within a row are kept
    /// even when empty.
    /// </summary>
    static IEnumerable<string[]> Rows(string rows) =>
        rows.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(row => row.Split(':'));

    /// <summary>
    /// Takes what follows the first "]", so "[tag] text" gives "text"; with no bracket IndexOf is
    /// -1, and the slice from 0 keeps the whole line.
    /// </summary>
    static string Message(string line) => line[(line.IndexOf(']') + 1)..].Trim();
}
