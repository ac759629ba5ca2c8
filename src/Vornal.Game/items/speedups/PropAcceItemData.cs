using System.Globalization;
using Vornal.PB.Proto;

/// <summary>One kind of speed-up item in the window's strip.</summary>
public class PropAcceItemData : FindNoder
{
    /// <summary>Its place in the strip, from 0, which is also its node's name.</summary>
    public int Index { get; private set; }
    public int ItemID { get; private set; }

    /// <summary>How many the player owns.</summary>
    public int Num { get; private set; }

    /// <summary>The seconds that one saves.</summary>
    public int TimeSpan { get; private set; }

    public void Show(ItemsField held, int index)
    {
        var item = Node.Require("BlockItem").Require<BlockView>().ShowItem(held.item_id);
        (Index, ItemID, Num, TimeSpan) = (index, held.item_id, held.count, item.CfgData?.ItemVal ?? 0);
        Node.Name = string.Create(CultureInfo.InvariantCulture, $"{index}");
        Trans["LabelNum"].text = string.Create(LanguageTag.CurrCultureInfo, $"{Num}");
        Trans["LabelDesc"].text = item.displayName;
    }

    public void SetSelected(bool isSelected) => Trans["SpriteSelected"].activeSelf = isSelected;

    public void OnClickItem() => GlobalEventMgr.Broadcast(NotifyPublic.PROP_ITEM_CLICK, Node.Name);

    protected override void OnInit() { }
}
