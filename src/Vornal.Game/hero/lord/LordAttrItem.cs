using System.Globalization;
using Vornal.PB.Table;

/// <summary>A row of the profile: an attribute or a record, and its value.</summary>
public class LordAttrItem : UIBase
{
    const string NameLabel = "nameLbl";
    const string ValueLabel = "value_2_Lbl";
    const string BottomLine = "Bottom";

    /// <param name="bottom">Only the last row of a block shows its line.</param>
    public void InitItem(int id, bool bottom)
    {
        if (TableDataMgr.GetTable<AttributeTable>().GetData(id) is not { } row)
        {
            Debuger.LogError("data is null:" + id);
            return;
        }
        if (!LordDataCenter.Instance.GetHeroAttrByID(id, out var value))
            Debuger.LogError("attr is not exist:" + id);
        Trans[NameLabel].text = UIUtil.XLAT(row.Index);
        Trans[ValueLabel].text =
            row.IsPercent != 0
                ? DataUtil.Percent((value / 100f).ToString("G", LanguageTag.CurrCultureInfo))
                : DataUtil.NumberFormat(value);
        Trans[BottomLine].activeSelf = bottom;
    }

    public void InitRecordItem(string name, int value, bool bottom)
    {
        Trans[NameLabel].text = name;
        Trans[ValueLabel].text = DataUtil.NumberFormat(value);
        Trans[BottomLine].activeSelf = bottom;
    }
}
