/*
 * Fills one row from a SoldierInfo: the table row for its cfg_id gives the icon, name and level,
 * while the count comes from the entry itself.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>A row of soldiers in dark writing, with their level as a Roman numeral.</summary>
public class TowerSoldierInfoItem : UIBase
{
    public const string PrefabPath = "Prefabs/UI/Panel/Tower/TowerSoldierInfoItem";

    const string Ink = "[48311C]";

    public void Set(SoldierInfo info, bool exact)
    {
        // An id that the table lacks is logged, and the row keeps whatever it showed before.
        if (TableDataMgr.GetTable<SoldierTable>().GetData(info.cfg_id) is not { } row)
        {
            Debuger.LogError("soldier table cfg error!!id---->" + info.cfg_id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Trans["icon"].sprite.ShowSoldier(row.Icon, row.Lv);
        Trans["soldierName"].text = UIUtil.GetColorBBCodeString(UIUtil.XLAT(row.Name), Ink);
        // A count of 1200 reads ≈1200 when not exact: only the sign is added, and nothing is
        // rounded.
        Trans["num"].text = UIUtil.GetColorBBCodeString(
            (exact ? "" : "≈") + info.num.ToString(CultureInfo.InvariantCulture),
            Ink
        );
        Trans["level"].text = DataUtil.GetRomeNumberString(row.Lv);
    }
}
