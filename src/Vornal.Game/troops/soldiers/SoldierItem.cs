using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One entry of a troop list: portrait, level, name and count.</summary>
public class SoldierItem : FindNoder
{
    const string title_lbl = "nameLbl";
    const string lv_lbl = "lvLbl";
    const string soldier_spr = "avatarSpr";
    const string amt_lbl = "amtLbl";

    /// <param name="exact">False marks the count as an estimate.</param>
    public void Refresh(SoldierInfo info, bool exact) => InitView(info, exact);

    protected override void OnInit() { }

    void InitView(SoldierInfo info, bool exact)
    {
        var row = TableDataMgr.GetTable<SoldierTable>().GetData(info.cfg_id);
        Trans[title_lbl].text = row == null ? "" : UIUtil.XLAT(row.Name);
        Trans[lv_lbl].text = string.Create(LanguageTag.CurrCultureInfo, $"{row?.Lv}");
        Trans[soldier_spr].sprite.ShowSoldier(row?.Icon ?? "", row?.Lv ?? 0);
        Trans[amt_lbl].text = (exact ? "" : "≈") + DataUtil.NumberFormat(info.num);
    }
}
