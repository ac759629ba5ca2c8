using Vornal.PB.Table;

/// <summary>The traffic of the resource buildings.</summary>
public class ResFieldProxy : BaseProxy<ResFieldProxy>
{
    /// <summary>The item that boosts a type of building; -1 when there is none.</summary>
    public static int GetResBuffItemIDByBuildType(int buildType)
    {
        var pairs = TableDataMgr.GetTable<ArgsTable>().GetDataByName("resbuild_upspeed_items")?.Value ?? "";
        foreach (var pair in pairs.Split('|'))
        {
            if (
                pair.Split(',') is [var type, var item]
                && type == $"{buildType}"
                && StrUtil.TryParseInt(item, out var id)
            )
                return id;
        }
        Debuger.LogError(
            "ResFieldProxy GetResBuffItemIDByBuildType() No Find Matched BuildType and ItemID, buildType " + buildType
        );
        return -1;
    }
}
