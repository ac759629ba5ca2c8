using Vornal.PB.Table;

/// <summary>An offer of the shop, with the item that it sells and the item that pays for it.</summary>
public class ShopItemVO
{
    public ShopPB ShopInfo { get; set; } = new();
    public ItemPB ItemInfo { get; set; } = new();
    public ItemPB NeedItemInfo { get; set; } = new();

    /// <summary>How many of the price item the player held when the offer was drawn.</summary>
    public int CurrentNum { get; set; }
    public int BuyNum { get; set; }

    /// <summary>The price of one.</summary>
    public int Price => ShopInfo.NeedItem.Count;
}
