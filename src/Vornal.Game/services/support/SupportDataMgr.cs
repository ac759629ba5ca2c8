/*
 * Answers questions about customer service from four tables: settings, links, languages and their
 * codes by name. The constructor reads the settings and builds the language map, while the link
 * table is read again at each question. A failed lookup is logged and comes back as null, or as
 * unDefined for a view, so callers must expect both.
 */
using Vornal.PB.Table;

/// <summary>
/// How customer service is set up: its keys, the view for each place in the game, and its language codes. The keys
/// and the codes are read once, when it is made.
/// </summary>
public class SupportDataMgr : Singleton<SupportDataMgr>
{
    public string? key { get; }
    public string? domain { get; }
    public string? androidAppID { get; }
    public string? IOSAppID { get; }
    public string? WebSAppID { get; }
    public string? gameName { get; }

    readonly Dictionary<string, string>? languagesMap;

    /// <summary>
    /// The tables must be loaded before the first use of the instance, since the values read here
    /// are not read again.
    /// </summary>
    public SupportDataMgr()
    {
        key = GetSetting("key");
        domain = GetSetting("domain");
        androidAppID = GetSetting("androidAppID");
        IOSAppID = GetSetting("IOSAppID");
        WebSAppID = GetSetting("WebSAppID");
        gameName = GetSetting("gameName");
        languagesMap = InitLanguages();
    }

    /// <summary>
    /// A missing row and a row whose Value is null end alike, in a logged error and null. An empty
    /// Value is returned as it is.
    /// </summary>
    public string? GetSetting(string name) =>
        TableDataMgr.GetTable<SupportSettingTable>().GetDataByName(name)?.Value
        ?? Missing("SupportDataMgr GetSetting Failed to get record where name ={0} !", name);

    /// <summary>
    /// The first row with this path decides. No rows at all, no match and a number that
    /// SupportShowType lacks each log their own error and fall through to unDefined.
    /// </summary>
    public SupportShowType GetShowTypeByUIPath(string uiPath)
    {
        if (Links("SupportDataMgr GetShowTypeByUIPath") is not { } links)
            return SupportShowType.unDefined;
        if (links.Find(row => row.UIPath == uiPath) is not { } link)
            Debuger.LogError("SupportDataMgr GetShowTypeByUIPath Failed to find record where UIPath = {0} !", uiPath);
        else if (!Enum.IsDefined((SupportShowType)link.ShowType))
            Debuger.LogError(
                "SupportDataMgr GetShowTypeByUIPath found record with undefined ShowType:{0} !",
                link.ShowType
            );
        else
            return (SupportShowType)link.ShowType;
        return SupportShowType.unDefined;
    }

    /// <summary>
    /// Looks only at rows of the single-question kind, so a path that has just rows of other kinds
    /// counts as not found. A matching row without an FAQID is also logged and gives null.
    /// </summary>
    public string? GetFaqIDByUIPath(string uiPath) =>
        Links("SupportDataMgr GetLinkByUIPath") is not { } links
            ? null
            : links.Find(row => row.ShowType == (int)SupportShowType.showSingleFAQ && row.UIPath == uiPath)?.FAQID
                ?? Missing(
                    "SupportDataMgr GetLinkByUIPath Failed to find record where ShowType=5 and UIPath = {0} !",
                    uiPath
                );

    /// <summary>
    /// A language outside these four gives an empty text and no error, while null means that the
    /// lookup of one of the four failed.
    /// </summary>
    public string? GetLanguageAlias(LanguageType t) =>
        t switch
        {
            LanguageType.Chinese => GetLanAlias(SupportDefine.Language.ChineseSimplified),
            LanguageType.English => GetLanAlias(SupportDefine.Language.English),
            LanguageType.TraditionalChinese => GetLanAlias(SupportDefine.Language.ChineseTraditional),
            LanguageType.Turkish => GetLanAlias(SupportDefine.Language.Turkish),
            _ => "",
        };

    public string? GetLanAlias(string langFullName)
    {
        // The map is null when InitLanguages found no usable row; each call then logs the error
        // again and returns null.
        if (languagesMap is not { Count: > 0 })
        {
            Debuger.LogError("GetLanAlias languagesMap is null or zero data!");
            return null;
        }
        return languagesMap.GetValueOrDefault(langFullName)
            ?? Missing("GetLanAlias languagesMap does NOT have key:{0}", langFullName);
    }

    /// <summary>The link rows, or nothing, said under the asker's name, when there are none.</summary>
    static List<SupportLinkPB>? Links(string asker)
    {
        // Returns null in place of an empty list, so that callers have one case to test.
        var links = TableDataMgr.GetTable<SupportLinkTable>().GetAllData();
        if (links.Count > 0)
            return links;
        Debuger.LogError(asker + " Failed to GetAllData !");
        return null;
    }

    /// <summary>The code of each language in use; where two rows name one language, the first holds.</summary>
    static Dictionary<string, string>? InitLanguages()
    {
        var rows = TableDataMgr.GetTable<SupportLanguageTable>().GetAllData();
        if (rows.Count == 0)
        {
            Debuger.LogError("SupportDataMgr InitLanguages Failed to GetAllData !");
            return null;
        }
        var map = new Dictionary<string, string>();
        // Only rows with Enable 1 count. A null name becomes an empty key, because a dictionary
        // refuses null, and a null alias becomes an empty text, which GetLanAlias returns as
        // found.
        foreach (var row in rows.Where(row => row.Enable == 1))
            map.TryAdd(row.Language ?? "", row.Alias ?? "");
        // Rows that are all switched off leave the map empty, which is reported as a failure just
        // as an empty table is.
        if (map.Count > 0)
            return map;
        Debuger.LogError("SupportDataMgr InitLanguages Failed to get record where Enable==1 !");
        return null;
    }

    /// <summary>
    /// Returns null so that it can stand at the end of a ?? chain, logging the error and giving the
    /// result in one expression.
    /// </summary>
    static string? Missing(string error, string name)
    {
        Debuger.LogError(error, name);
        return null;
    }
}
