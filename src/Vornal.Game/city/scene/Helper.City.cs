using System.Globalization;
using Vornal.PB.Table;

// The helpers that read the player's city.
public partial class Helper
{
    /// <summary>Shows each resource's entry from the castle level at which its building opens.</summary>
    public void ShowResByChengBaoLv(UITransform food, UITransform wood, UITransform iron, UITransform silver)
    {
        if (CastleLevel() is not { } level)
            return;
        (UITransform, BuildType, string)[] entries =
        [
            (food, BuildType.Farm, "NongChang"),
            (wood, BuildType.Sawmill, "FaMuChang"),
            (iron, BuildType.IronMine, "LianTieChang"),
            (silver, BuildType.SilverMine, "CaiShiChang"),
        ];
        foreach (var (entry, type, name) in entries)
        {
            if (TableDataMgr.GetTable<BuildTable>().GetData((int)type) is not { } building)
            {
                Debuger.LogError($"MainWindow UpdateResStrip() No Find BuildType {name} info! ");
                return;
            }
            entry.gameObject.Active = level >= building.OpnLv;
        }
    }

    /// <summary>Gives the scene the city, unless it has it.</summary>
    public bool InstantiateCityPrefab()
    {
        if (CityScene.AreaTrans == null)
            InstantiatePrefab(CityAssets + "City");
        return true;
    }

    /// <summary>Null, after an error is logged, when the city has no castle that the tables know.</summary>
    public static int? CastleLevel()
    {
        if (ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.Castle) is not { } castle)
        {
            Debuger.LogError("MainWindow UpdateResStrip() No Find ChengBao buildinfo");
            return null;
        }
        var row = TableDataMgr.GetTable<BuildLvTable>().GetData(castle.config_id);
        if (row == null)
            Debuger.LogError(
                "MainWindow UpdateResStrip() buildLvPB is null! "
                    + castle.config_id.ToString(CultureInfo.InvariantCulture)
            );
        return row?.lv;
    }
}
