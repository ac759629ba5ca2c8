using Vornal.PB.Table;

/// <summary>A pack that the player holds or can buy.</summary>
/// <param name="gold">Its price; 0 when it is not for sale.</param>
public class ResSupplyItemVO(ItemPB item, int gold)
{
    public ItemPB ItemInfo { get; } = item;
    public int Gold { get; } = gold;

    /// <summary>How many the player holds.</summary>
    public int ItemNum { get; set; }

    public bool IsNeedBuy => ItemNum == 0 && ItemInfo.ShopID != 0;

    /// <summary>Whether it is held or for sale.</summary>
    public bool IsAvailable => ItemNum > 0 || IsNeedBuy;
}
