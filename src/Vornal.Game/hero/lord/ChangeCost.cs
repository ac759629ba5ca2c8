using Vornal.PB.Table;

/// <summary>
/// What a change of the lord's name or portrait costs: one item of its kind when the player holds one, else that item's
/// price in the shop. Taken as the window opens.
/// </summary>
public sealed class ChangeCost
{
    public const int ItemType = 4;
    public const int PortraitSubType = 4001;
    public const int RenameSubType = 4002;

    ChangeCost(ItemPB item, ShopPB offer)
    {
        itemPBData = item;
        needItemID = offer.NeedItem?.ItemID ?? 0;
        // Gold is counted whatever the offer's currency.
        isEnough = GoldPrice.CanPay(offer.NeedItem?.Count ?? 0);
    }

    public ItemPB itemPBData { get; }
    public bool isEnough { get; }
    public int needItemID { get; }

    public int Held => ServerDataMgr.Instance.GetItemInfoNum(itemPBData.ID);

    public int Price => TableDataMgr.GetTable<ShopTable>().GetMoneyByPropID(itemPBData.ID);

    /// <summary>Null, and the reason logged, when the item or its offer is missing.</summary>
    public static ChangeCost? Of(int subType)
    {
        if (TableDataMgr.GetTable<ItemTable>().GetDataByTypeAndSub(ItemType, subType).FirstOrDefault() is not { } item)
        {
            Debuger.LogError("itemDataList is null");
            return null;
        }
        if (TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID) is not { } offer)
        {
            Debuger.LogError("shopData is null");
            return null;
        }
        return new ChangeCost(item, offer);
    }

    /// <summary>Tells the player that the price cannot be paid.</summary>
    public void ShowShortage() => Checkout.ShowShortage(needItemID);
}
