/*
 * Shows an ItemsField: InitItem finds the table row by item_id, sets the sprites and writes the
 * count on a label. OnInit ties press and release of the background to the description, whose text
 * is made at each press from the kept row and that label.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.PVEStage;

/// <summary>One item that a fight or a sweep gave, with its count; held down, it names the item.</summary>
public class PVEResultRewardItem : UIBase
{
    public const string itemBG = "ItemBG";
    public const string quality = "ItemBG/Quality";
    public const string itemIcon = "ItemBG/ItemIcon";
    public const string itemNumLabel = "ItemBG/ItemNumLabel";
    public const string descBG = "DescBG";
    public const string descLabel = "DescBG/Label";

    public ItemPB? data { get; private set; } = new();

    public void InitItem(ItemsField item)
    {
        data = TableDataMgr.GetTable<ItemTable>().GetData(item.item_id);
        if (data == null)
            return;
        Trans[itemIcon].spriteName = data.Icon;
        Trans[itemNumLabel].text = UIUtil.GetBoldBBCodeString(item.count.ToString(CultureInfo.InvariantCulture));
        Trans[quality].spriteName = DataUtil.GetPropQualityName(data.Quality);
        Trans[descBG].activeSelf = false;
    }

    public void OnItemPress()
    {
        if (data == null)
            return;
        Trans[descBG].activeSelf = true;
        // The count is read back from the label, so it comes with the formatting that InitItem
        // gave it: the name, an X, then the formatted count.
        Trans[descLabel].text = UIUtil.XLAT(data.Name) + "X" + Trans[itemNumLabel].text;
    }

    public void OnItemRelease() => Trans[descBG].activeSelf = false;

    protected override void OnInit()
    {
        Trans[itemBG].onPress = OnItemPress;
        Trans[itemBG].onRelease = OnItemRelease;
    }
}
