/*
 * Sends the requests to buy, to buy and use, and to sell, and handles their replies. A single
 * purchase is stored in _lastBuyItem as it is sent, and the reply to a purchase passes that record
 * on to the third-party SDK. A plain purchase whose reply holds a reward also announces its
 * success, while the reply to a sale has no effect.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Buys and sells. In a purchase, <c>item_id</c> is the id of the offer, never of the item.</summary>
public class ShopProxy : BaseProxy<ShopProxy>
{
    /// <summary>
    /// SendSDKData reports from this, as it takes nothing from the reply. Null until a single
    /// purchase has been sent.
    /// </summary>
    ItemsField? _lastBuyItem;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<UseBuyBuffToReq, UseBuyBuffToResp>(HandleBuyUseBuffResp);
        AddMapping<SellItemReq, SellItemResp>(HandleSellItemResp);
        AddMapping<BuyItemReq, BuyItemResp>(HandleBuyItemResp);
        AddMapping<UseBuyTreasureReq, UseBuyTreasureResp>(HandleUseBuyTreasureResp);
    }

    public void SendBuyItemReq(ItemsField info)
    {
        _lastBuyItem = info;
        SendBuyItemListReq([info]);
    }

    public void SendBuyItemListReq(List<ItemsField> infoList)
    {
        var request = new BuyItemReq();
        request.iteminfo.AddRange(infoList);
        SendRequest(request);
    }

    public void SendUseBuyTreasureReq(ItemsField info)
    {
        _lastBuyItem = info;
        SendRequest(new UseBuyTreasureReq { iteminfo = { info } });
    }

    public void SendBuyUseBuffReq(int objectID, int objectType, ItemsField itemsField)
    {
        _lastBuyItem = itemsField;
        SendRequest(
            new UseBuyBuffToReq
            {
                id = objectID,
                type = objectType,
                iteminfo = itemsField,
            }
        );
    }

    /// <summary>
    /// A sale leaves _lastBuyItem alone, so it does not alter what is reported of a purchase.
    /// </summary>
    public void SendSellItemReq(int id, int num) => SendRequest(new SellItemReq { item_id = id, countof = num });

    static void HandleSellItemResp(SellItemResp resp) { }

    void HandleBuyItemResp(BuyItemResp resp)
    {
        // A server that leaves out what was bought has sold nothing that could be shown.
        if (resp.reward is { } reward)
            SendNotification(NotifyPublic.BUY_ITEM_SUCCESS_TIPS, reward.items);
        SendSDKData();
    }

    void HandleUseBuyTreasureResp(UseBuyTreasureResp resp) => SendSDKData();

    void HandleBuyUseBuffResp(UseBuyBuffToResp resp) => SendSDKData();

    void SendSDKData()
    {
        if (_lastBuyItem == null)
            return;
        var purchase = new Dictionary<string, object> { ["Count"] = _lastBuyItem.count };
        // The id is that of an offer, so it is looked up in the shop table and not among the
        // items. A row that is not found still lets the count be reported, without name or price.
        var offer = TableDataMgr.GetTable<ShopTable>().GetData(_lastBuyItem.item_id);
        if (offer != null)
            purchase["Item"] = offer.Name;
        // The price of one, not the total: 3 bought at 50 are reported as Count 3 and Price 50.
        if (offer?.NeedItem is { } price)
            purchase["Price"] = price.Count;
        ThirdSDKMgr.Instance.OnShopping(purchase);
    }
}
