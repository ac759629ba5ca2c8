using Vornal.PB.Table;

/// <summary>Checks an offer's price against what the player holds at this moment.</summary>
public static class Checkout
{
    public static bool CanPay(ShopPB offer, int count = 1) =>
        ServerDataMgr.Instance.GetItemInfoNum(offer.NeedItem.ItemID) >= (long)offer.NeedItem.Count * count;

    /// <summary>Opens the buy popup, or says what is lacking.</summary>
    public static void Begin(ShopPB offer)
    {
        if (CanPay(offer))
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SHOP_BUY_ITEM, offer.ID, false);
        else
            ShowShortage(offer);
    }

    public static void ShowShortage(ShopPB offer) => ShowShortage(offer.NeedItem.ItemID);

    /// <summary>
    /// Says that the gold is short, or the item that a price is asked in: what every purchase and paid action says
    /// when the player cannot pay.
    /// </summary>
    public static void ShowShortage(int currency = (int)ItemBaseType.Gold) =>
        UIMgr.Instance.MsgBox(UIUtil.XLAT(currency == (int)ItemBaseType.Gold ? "AltarText10" : "Error8001"));
}
