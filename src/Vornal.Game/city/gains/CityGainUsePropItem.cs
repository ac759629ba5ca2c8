/*
 * Shows one item with either a use or a buy button, and sends the matching request. RefreshView
 * sets the item and its price, which the click handlers read later, so it has to run before a
 * click can do anything useful. Using asks first if a buff of the same type is running; buying
 * asks whenever the player can pay.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>An item that grants a buff: to be used if the player has one, and otherwise to be bought.</summary>
public class CityGainUsePropItem : FindNoder
{
    const string BuyBtn = "BuyButton";
    const string GoldLabel = "BuyButton/GoldLabel";
    const string BuyLabel = "BuyButton/BuyLabel";
    const string UseBtn = "UseButton";
    const string UseLabel = "UseButton/UseLabel";
    const string mainText = "mainText";
    const string subText = "subText";
    const string blockItem = "BlockItem";

    ItemBase? data;
    /// <summary>
    /// Set back to 0 at each refresh and filled by ShowPrice when the item is for sale, so no price
    /// carries over from the item shown before.
    /// </summary>
    int targetNeedGold;

    public void RefreshView(int propId)
    {
        var block = Trans[blockItem].gameObject.Require<BlockView>();
        (data, targetNeedGold) = (block.ShowItem(propId), 0);
        var owned = data.GetBagCount();
        var shopId = data.CfgData?.ShopID ?? 0;
        block.SetCount(owned);
        Trans[mainText].text = data.displayName;
        Trans[subText].text = data.displayDescribe;
        Trans[UseLabel].text = UIUtil.XLAT("Use", isBold: true, isUpper: true);
        Trans[BuyLabel].text = UIUtil.XLAT("Buy", isBold: true, isUpper: true);
        Trans[UseBtn].activeSelf = owned > 0;
        // The two buttons exclude each other. An item that is neither owned nor in the shop shows
        // none.
        Trans[BuyBtn].activeSelf = owned < 1 && shopId != 0;
        if (Trans[BuyBtn].activeSelf)
            ShowPrice(shopId);
    }

    protected override void OnInit()
    {
        Trans[UseBtn].onClick = Use;
        Trans[BuyBtn].onClick = Buy;
    }

    void ShowPrice(int shopId)
    {
        if (TableDataMgr.GetTable<ShopTable>().GetData(shopId) is not { } offer)
        {
            Debuger.LogError(string.Create(CultureInfo.InvariantCulture, $"ShopPB ShopID={shopId}Not Find"));
            return;
        }
        // Kept for Buy, which compares it with the player's means at the click.
        targetNeedGold = offer.NeedItem.Count;
        Trans[GoldLabel].text = GoldPrice.Plain(targetNeedGold);
        Trans[GoldLabel].color = GoldPrice.OnButton(targetNeedGold);
    }

    // The confirmations keep the item itself: the row may show another by the time they are answered.
    void Use()
    {
        // The buff is found by the name in the item's GetBuff; an item without such a buff does
        // nothing when used.
        if (
            data?.CfgData is not { } item
            || TableDataMgr.GetTable<BuffTable>().GetDataByName(item.GetBuff) is not { } buff
        )
            return;
        // Looks for a buff of the same type, not the same buff. The question names the running one
        // first, then the item, and Send waits for the confirmation.
        if (GlobalBuffMgr.Instance.GetGlobalBuffByType(buff.Type) is { } active)
            UIMgr
                .Instance.MsgBox(
                    string.Format(
                        LanguageTag.CurrCultureInfo,
                        UIUtil.XLAT("GainClash"),
                        active.displayName,
                        data.displayName
                    )
                )
                ?.OnConfirm(Send);
        else
            Send();

        void Send() => BagProxy.Instance.SendUseGlobalBuffItemReq(item.ID);
    }

    void Buy()
    {
        // Made at the click, before the question, so the confirmation buys what was shown then.
        // Its item_id holds the shop entry's id, while Send uses the item's own.
        var order = new ItemsField { item_id = data?.CfgData?.ShopID ?? 0, count = 1 };
        if (GoldPrice.CanPay(targetNeedGold))
            UIMgr
                .Instance.MsgBox(UIUtil.XLAT("AltarText11"))
                ?.OnConfirm(() => ShopProxy.Instance.SendBuyItemReq(order));
        else
            Checkout.ShowShortage();
    }
}
