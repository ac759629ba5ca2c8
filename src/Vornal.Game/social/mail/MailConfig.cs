/// <summary>The icon and the name of each category, 1 to 8.</summary>
public static class MailConfig
{
    public static readonly string[] cateIconCfg =
    [
        "Mail_01",
        "Mail_02",
        "Mail_03",
        "Mail_04",
        "Mail_05",
        "Mail_06",
        "Mail_07",
        "Mail_08",
    ];

    public static readonly string[] cateNameCfg =
    [
        "Message",
        "Alliance",
        "Activity",
        "System",
        "BattleReport",
        "GatherReport",
        "NpcReport",
        "PVEReport",
    ];

    public static string GetCategoryInonConfig(int index) => Entry(cateIconCfg, index);

    public static string GetCategoryNameConfig(int index) => Entry(cateNameCfg, index);

    static string Entry(string[] entries, int index) => index is >= 1 and <= 8 ? entries[index - 1] : "";
}
