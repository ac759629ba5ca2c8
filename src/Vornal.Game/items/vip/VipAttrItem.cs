/*
 * Fills one row with a bonus's translated name, its value and its picture, which is found by the
 * untranslated name.
 */
using Vornal.PB.Table;

/// <summary>One bonus of a VIP level.</summary>
public class VipAttrItem : UIBase
{
    const int FreeSeconds = 20032;

    public void InitItem(AttributePB attribute, int value)
    {
        Trans["AttrNameLbl"].text = UIUtil.XLAT(attribute.Name);
        // The one attribute counted in seconds gets a unit; for others the text ends with the
        // value.
        var unit = attribute.ID == FreeSeconds ? UIUtil.XLAT("Second") : "";
        Trans["AttrNumLbl"].text = $"+ {UIUtil.GetAttrString(attribute.Index, value)}{unit}";
        if (TableDataMgr.GetTable<VipResTable>().GetDataByAttrName(attribute.Name) is { } picture)
            Trans["AttrBG/AttrSpr"].spriteName = picture.Icon;
        else
            Debuger.LogError("icon is null");
    }
}
