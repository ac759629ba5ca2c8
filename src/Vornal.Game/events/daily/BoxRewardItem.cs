/*
 * Draws one row of the chest popup from an item's table row and a count that arrives as text.
 */
using Vornal.PB.Table;

/// <summary>One item that a chest of the day's points holds.</summary>
public class BoxRewardItem : UIBase
{
    const string ItemSpr = "ItemSpr";
    const string ItemName = "ItemName";
    const string ItemCount = "ItemCount";

    public void InitItem(ItemPB data, string count)
    {
        Trans[ItemSpr].spriteName = ItemIcon.Of(data.Icon);
        Trans[ItemName].text = UIUtil.XLAT(data.Name);
        // A count of "5" prints as "x5".
        Trans[ItemCount].text = "x" + count;
    }

    protected override void OnInit() => Trans.Init(ItemSpr, ItemName, ItemCount);
}
