using Vornal.PB.Table;

/// <summary>How customer service is set up: its keys, the view for each place in the game, and its language codes.</summary>
public class SupportDataMgr : Singleton<SupportDataMgr>
{
    public string? key => GetSetting("key");
    public string? domain => GetSetting("domain");
    public string? androidAppID => GetSetting("androidAppID");
    public string? IOSAppID => GetSetting("IOSAppID");
    public string? WebSAppID => GetSetting("WebSAppID");
    public string? gameName => GetSetting("gameName");

    static List<SupportLinkPB> Links => TableDataMgr.GetTable<SupportLinkTable>().GetAllData();

    public string? GetSetting(string name) =>
        TableDataMgr.GetTable<SupportSettingTable>().GetDataByName(name)?.Value
        ?? Missing("SupportDataMgr GetSetting Failed to get record where name ={0} !", name);

    public SupportShowType GetShowTypeByUIPath(string uiPath)
    {
        if (Links.Find(row => row.UIPath == uiPath) is not { } link)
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

    public string? GetFaqIDByUIPath(string uiPath) =>
        Links.Find(row => row.ShowType == (int)SupportShowType.showSingleFAQ && row.UIPath == uiPath)?.FAQID
        ?? Missing("SupportDataMgr GetLinkByUIPath Failed to find record where ShowType=5 and UIPath = {0} !", uiPath);

    public string? GetLanguageAlias(LanguageType t) =>
        t switch
        {
            LanguageType.Chinese => GetLanAlias(SupportDefine.Language.ChineseSimplified),
            LanguageType.English => GetLanAlias(SupportDefine.Language.English),
            LanguageType.TraditionalChinese => GetLanAlias(SupportDefine.Language.ChineseTraditional),
            LanguageType.Turkish => GetLanAlias(SupportDefine.Language.Turkish),
            _ => "",
        };

    public string? GetLanAlias(string langFullName) =>
        TableDataMgr
            .GetTable<SupportLanguageTable>()
            .GetAllData()
            .Find(row => row.Enable == 1 && row.Language == langFullName)
            ?.Alias
        ?? Missing("GetLanAlias languagesMap does NOT have key:{0}", langFullName);

    static string? Missing(string error, string name)
    {
        Debuger.LogError(error, name);
        return null;
    }
}
