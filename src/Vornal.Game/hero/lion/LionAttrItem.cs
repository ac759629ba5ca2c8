using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One of a lion's attributes in a row: its name and how much it adds.</summary>
public class LionAttrItem : MapItemBase
{
    const string icon_spr = "iconSpr";
    const string name_lbl = "nameLbl";
    const string attr_lbl = "attrLbl";

    public void Init(AttrItem attrItem)
    {
        InitBase();
        if (TableDataMgr.GetTable<AttributeTable>().GetDataByIndex(attrItem.name) is not { } row)
        {
            Debuger.LogError("LionAttrItem attrPB data No Find {0}", attrItem.name);
            return;
        }
        Trans[name_lbl].text = UIUtil.XLAT(row.Name) + " + " + attrItem.value.ToString(LanguageTag.CurrCultureInfo);
        Trans[attr_lbl].activeSelf = false;
        Trans[icon_spr].activeSelf = false;
    }
}
