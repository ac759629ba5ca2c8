/*
 * Shows an item by its table id: InitItem looks the row up, sets the icon and quality sprites and
 * hides the description. OnInit ties press and release of the background to showing and hiding the
 * name, which is translated at each press from the kept row.
 */
using Vornal.PB.Table;

namespace Vornal.PVEStage;

/// <summary>One drop of a stage; held down, it names the item.</summary>
public class PVEDropRewardItem : UIBase
{
    public const string itemBG = "ItemBG";
    public const string itemIcon = "ItemBG/ItemIcon";
    public const string quality = "ItemBG/Quality";
    public const string descBG = "DescBG";
    public const string descLabel = "DescBG/Label";

    public ItemPB? data { get; private set; } = new();

    public void InitItem(int id)
    {
        data = TableDataMgr.GetTable<ItemTable>().GetData(id);
        // An id with no row leaves the sprites as they were, and presses then show nothing.
        if (data == null)
            return;
        Trans[itemIcon].spriteName = data.Icon;
        Trans[quality].spriteName = DataUtil.GetPropQualityName(data.Quality);
        Trans[descBG].activeSelf = false;
    }

    public void OnItemPress()
    {
        if (data == null)
            return;
        Trans[descBG].activeSelf = true;
        Trans[descLabel].text = UIUtil.XLAT(data.Name);
    }

    public void OnItemRelease() => Trans[descBG].activeSelf = false;

    protected override void OnInit()
    {
        Trans[itemBG].onPress = OnItemPress;
        Trans[itemBG].onRelease = OnItemRelease;
    }
}
