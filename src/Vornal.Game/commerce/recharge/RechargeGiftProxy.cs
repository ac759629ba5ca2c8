using Vornal.PB.Proto;

/// <summary>
/// The server traffic of paid packs and gold packs. A purchase goes to the game server, which answers with what it
/// gave; the bag changes through its own pushes.
/// </summary>
public class RechargeGiftProxy : BaseProxy<RechargeGiftProxy>
{
    static RechargeGiftDataCenter Store => RechargeGiftDataCenter.Instance;

    /// <summary>The pack of the last purchase asked for: the answer is taken for it.</summary>
    public int itemID { get; private set; }

    /// <summary>The gold pack of the last purchase asked for.</summary>
    public int goldItemID { get; private set; }

    // A purchase that nobody asked for shows nothing.
    readonly AwaitedReply purchase = new(),
        goldPurchase = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddPushListen<UpdateRechargeGiftPush>(HandleUpdateRechargeGiftPush);
        AddMapping<PayGiftListReq, PayGiftListResp>(HandleQueryPayGiftListResp);
        AddMapping<BuyPayGiftReq, BuyPayGiftResp>(HandleQueryBuyPayGiftResp);
        AddMapping<RechargeGoldItemListReq, RechargeGoldItemListResp>(HandleRechargeGoldItemListResp);
        AddMapping<BuyRechargeGoldItemReq, BuyRechargeGoldItemResp>(HandleBuyRechargeGoldItemResp);
    }

    public void SendQueryPayGiftListReq() => SendRequest(new PayGiftListReq());

    public void SendQueryBuyPayGiftReq(int id)
    {
        itemID = id;
        purchase.Expect();
        SendRequest(new BuyPayGiftReq { id = id });
    }

    public void SendQueryRechargeGoldItemListReq() => SendRequest(new RechargeGoldItemListReq());

    public void SendQueryBuyRechargeGoldItemReq(int id)
    {
        goldItemID = id;
        goldPurchase.Expect();
        SendRequest(new BuyRechargeGoldItemReq { id = id });
    }

    void HandleUpdateRechargeGiftPush(UpdateRechargeGiftPush push)
    {
        Store.ResetData(push.gift_items);
        SendNotification(NotifyPublic.SHOW_COMMEND_RECHARGE_GIFT_BTN);
    }

    void HandleQueryPayGiftListResp(PayGiftListResp resp)
    {
        Store.ResetData(resp.gift_items);
        SendNotification(NotifyPublic.INIT_RECHARGE_GIFT_WIN, resp);
        SendNotification(NotifyPublic.UPDATE_RECHARGE_GIFT_REMAIN_TIME);
    }

    /// <summary>A purchase that gave nothing is not shown.</summary>
    void HandleQueryBuyPayGiftResp(BuyPayGiftResp resp)
    {
        if (!purchase.Take() || resp.items.Count == 0)
            return;
        SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, resp.items);
        GlobalEventMgr.Broadcast(NotifyPublic.BUY_RECHARGE_GIFT_SUCCESS, itemID);
    }

    void HandleRechargeGoldItemListResp(RechargeGoldItemListResp resp)
    {
        if (resp.gold_items.Count == 0)
            return;
        Store.ResetGoldItemData(resp.gold_items);
        SendNotification(NotifyPublic.INIT_RECHARGE_GOLD_WIN, resp.gold_items);
    }

    /// <summary>The game-master tools hide what a gold pack gave.</summary>
    void HandleBuyRechargeGoldItemResp(BuyRechargeGoldItemResp resp)
    {
        if (!goldPurchase.Take() || resp.items.Count == 0)
            return;
        if (!Main.Instance.UseGMTools)
            SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, resp.items);
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_GOLD_ITEM_WIN, goldItemID);
    }
}
