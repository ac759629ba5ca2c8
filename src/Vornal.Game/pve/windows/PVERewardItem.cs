/*
 * Shows an item row that the caller has already looked up, so no table is read here. InitItem
 * fills the sprites and keeps the row; pressing the icon translates its name into the description,
 * and release hides it.
 */
using Vornal.PB.Table;

/// <summary>One reward of a section's next stage; held down, it names the item.</summary>
public class PVERewardItem : UIBase
{
    public const string icon = "Icon";
    public const string quality = "Quality";
    public const string descBG = "DescBG";
    public const string descLabel = "DescBG/Label";

    public ItemPB? itemData { get; private set; } = new();

    public void InitItem(ItemPB data)
    {
        // The row must not be null, as its icon is read on the next line.
        itemData = data;
        Trans[icon].spriteName = data.Icon;
        Trans[quality].spriteName = DataUtil.GetPropQualityName(data.Quality);
        Trans[descBG].activeSelf = false;
    }

    public void OnItemPress()
    {
        if (itemData == null)
            return;
        Trans[descBG].activeSelf = true;
        Trans[descLabel].text = UIUtil.XLAT(itemData.Name);
    }

    public void OnItemRelease() => Trans[descBG].activeSelf = false;

    protected override void OnInit()
    {
        Trans[icon].onPress = OnItemPress;
        Trans[icon].onRelease = OnItemRelease;
    }
}
