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
            Debuger.LogError("data is null:" + id.ToString(CultureInfo.InvariantCulture));
            return;
        }
        if (!LordDataCenter.Instance.GetHeroAttrByID(id, out var value))
            Debuger.LogError("attr is not exist:" + id.ToString(CultureInfo.InvariantCulture));
        Trans[NameLabel].text = UIUtil.XLAT(row.Index);
        // A percentage, kept in hundredths, as short as it goes, "12.5%"; another value grouped.
        Trans[ValueLabel].text = row.IsPercent != 0 ? DataUtil.HundredthsPercent(value) : DataUtil.NumberFormat(value);
        Trans[BottomLine].activeSelf = bottom;
    }

    /// <summary>A record in plain digits.</summary>
    /// <param name="percent">The value is a share in whole percent, as the defences' win rate is.</param>
    public void InitRecordItem(string name, int value, bool bottom, bool percent = false)
    {
        Trans[NameLabel].text = name;
        var digits = value.ToString(CultureInfo.InvariantCulture);
        Trans[ValueLabel].text = percent ? DataUtil.Percent(digits) : digits;
        Trans[BottomLine].activeSelf = bottom;
    }
}
