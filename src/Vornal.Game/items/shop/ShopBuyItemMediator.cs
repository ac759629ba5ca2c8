/*
 * Answers the request for the buy popup with a freshly looked-up offer, and sends the purchase
 * when the window broadcasts its buy button. An id of 0 changes nothing, while an id without an
 * offer closes an open popup.
 */
using Vornal.PB.Proto;

/// <summary>Asks how many of an offer to buy, and buys them.</summary>
public class ShopBuyItemMediator()
    : WindowMediator<ShopBuyItemMediator, ShopBuyItemWindow>(GameDefine.UIPathDefine.ShopBuyItemPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_SHOP_BUY_ITEM] = n => n.Receive<int, bool>(HandleShowShopBuyItemWindow) };

    protected override void AddEvent(ShopBuyItemWindow window) =>
        window.AddListener<ShopItemVO>(ShopBuyItemWindow.BuyButtonClick, OnBuyButtonClick);

    void HandleShowShopBuyItemWindow(int shopID, bool quickBuy)
    {
        if (shopID == 0)
            return;
        if (ShopDataCenter.Instance.GetShopItemVOByID(shopID) is { } offer)
            Open(window => window.InitView(offer, quickBuy));
        else
            CloseIfOpen();
    }

    void OnBuyButtonClick(ShopItemVO vo)
    {
        // Asks for the holdings of this moment, since CurrentNum was fixed when the popup opened.
        // A shortage leaves the popup open.
        if (!Checkout.CanPay(vo.ShopInfo, vo.BuyNum))
        {
            Checkout.ShowShortage(vo.ShopInfo);
            return;
        }
        ShopProxy.Instance.SendBuyItemReq(new ItemsField { item_id = vo.ShopInfo.ID, count = vo.BuyNum });
        ActiveClose();
    }
}
