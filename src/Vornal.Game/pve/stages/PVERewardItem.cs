using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// An item of the campaign: a reward of a section's next stage, a stage's drop, or what a fight or a sweep gave, with
/// its count. Held down, it names the item. The drops and the results are rows of their own kinds, drawn alike.
/// </summary>
public class PVERewardItem : UIBase
{
    public const string itemBG = "ItemBG";
    public const string quality = "ItemBG/Quality";
    public const string itemIcon = "ItemBG/ItemIcon";
    public const string itemNumLabel = "ItemBG/ItemNumLabel";
    public const string descBG = "DescBG";
    public const string descLabel = "DescBG/Label";

    public ItemPB? data { get; private set; }

    /// <summary>Whether the count is shown, as it is only for what was given.</summary>
    public bool counted { get; private set; }

    public void InitItem(ItemPB item) => Show(item, null);

    public void InitItem(int id) => Show(TableDataMgr.GetTable<ItemTable>().GetData(id), null);

    public void InitItem(ItemsField item) => Show(TableDataMgr.GetTable<ItemTable>().GetData(item.item_id), item.count);

    public void OnItemPress()
    {
        if (data == null)
            return;
        Trans[descBG].activeSelf = true;
        var name = UIUtil.XLAT(data.Name);
        Trans[descLabel].text = counted ? name + "X" + Trans[itemNumLabel].text : name;
    }

    public void OnItemRelease() => Trans[descBG].activeSelf = false;

    protected override void OnInit()
    {
        Trans[itemBG].onPress = OnItemPress;
        Trans[itemBG].onRelease = OnItemRelease;
    }

    void Show(ItemPB? item, int? count)
    {
        (data, counted) = (item, count != null);
        if (item == null)
            return;
        Trans[itemIcon].spriteName = ItemIcon.Of(item.Icon);
        if (count is { } number)
            Trans[itemNumLabel].text = UIUtil.GetBoldBBCodeString(number.ToString(CultureInfo.InvariantCulture));
        Trans[quality].spriteName = DataUtil.GetPropQualityName(item.Quality);
        Trans[descBG].activeSelf = false;
    }
}
