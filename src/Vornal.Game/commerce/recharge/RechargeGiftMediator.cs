using Vornal.PB.Proto;

/// <summary>
/// The shop of packs and gold, which the game does not open: gold is not sold. It still passes the packs' purchases
/// and details on to the server and the detail window, and asks for a fresh list when a pack is gone.
/// </summary>
public class RechargeGiftMediator()
    : WindowMediator<RechargeGiftMediator, RechargeGiftWindow>(GameDefine.UIPathDefine.RechargeGiftPanel)
{
    static RechargeGiftProxy Proxy => RechargeGiftProxy.Instance;

    /// <summary>The last gold pack list; a window is filled only once one has come.</summary>
    public List<GoldItems> goldItemList { get; private set; } = [];

    public PayGiftListResp? giftItemResp { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_RECHARGE_GIFT_WIN] = _ => UIMgr.Instance.Toast(UIUtil.XLAT("WishingNotOpen")),
            [NotifyPublic.CLICK_RECHARGE_GIFT_DETAIL] = n =>
                n.Receive<int>(id => SendNotification(NotifyPublic.SHOW_RECHARGE_GIFT_DETAIL_WINDOW, id)),
            [NotifyPublic.INIT_RECHARGE_GIFT_WIN] = n => n.Receive<PayGiftListResp?>(InitGifts),
            [NotifyPublic.CLICK_RECHARGE_GIFT_PURCHASE] = n => n.Receive<int>(Proxy.SendQueryBuyPayGiftReq),
            [NotifyPublic.SHOW_CHILD_GIFT] = _ => Proxy.SendQueryPayGiftListReq(),
            [NotifyPublic.CLICK_RECHARGE_GOLD_PURCHASE] = n => n.Receive<int>(Proxy.SendQueryBuyRechargeGoldItemReq),
            [NotifyPublic.INIT_RECHARGE_GOLD_WIN] = n => n.Receive<List<GoldItems>?>(InitGold),
        };

    void InitGifts(PayGiftListResp? resp)
    {
        if (resp == null)
            return;
        giftItemResp = resp;
        Refill();
    }

    void InitGold(List<GoldItems>? list)
    {
        if (list == null)
            return;
        goldItemList = list;
        Refill();
    }

    void Refill()
    {
        if (!View.IsAlive() || goldItemList.Count == 0)
            return;
        View!.Show();
        View.ReleaseToPool();
        View.InitWindow();
    }
}
