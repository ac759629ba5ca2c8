using Vornal.PB.Proto;

/// <summary>The hidden soldiers of one kind, their count in plain digits as the row's form gives it.</summary>
public class PvtSoldierItem : MapItemBase
{
    const string title_lbl = "titleSpr/lbl";
    const string soldier_spr = "avatarSpr";
    const string lv_lbl = "lvLbl";
    const string amt_lbl = "amtLbl";

    public void Init(SoldierInfo record)
    {
        Trans[amt_lbl].text = record.num.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (PvtSoldierMgr.Instance.ST.GetData(record.cfg_id) is not { } row)
            return;
        Trans[title_lbl].text = UIUtil.XLAT(row.Name);
        Trans[soldier_spr].sprite.ShowSoldier(row.Icon, row.Lv);
        Trans[lv_lbl].text = string.Create(LanguageTag.CurrCultureInfo, $"{row.Lv}");
    }
}
