/*
 * Answers requests for quick buy-and-use with a window of the shop's offers. The request is kept
 * in QuickBuyUseDataMgr, where QuickBuyForecast reads it too, so it outlives the window and its
 * ownNum has to follow what the player holds. Opening and updating both go through OffersFor and
 * Fill, while item changes arrive through OnItemChangedEvent, which renews the offers or the held
 * amount in an open window.
 */
using Vornal.PB.Table;

/// <summary>Opens quick buy-and-use for a request, and keeps the request and the window current as items change.</summary>
public class QuickBuyUseMediator()
    : WindowMediator<QuickBuyUseMediator, QuickBuyAndUseWindow>(GameDefine.UIPathDefine.QuickBuyUseWindowPanel)
{
    static QuickBuyUseDataMgr Data => QuickBuyUseDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW] = n =>
                n.Receive<QuickBuyMsgBody?>(HandleOpenQuickBuyUseWindow),
            [QuickBuyUseNotifyPub.UPDATE_QUICKBUYUSE_WINDOW] = n =>
                n.Receive<QuickBuyMsgBody?>(HandleUpdateQuickBuyUseWindow),
        };

    protected override void AddEvent(QuickBuyAndUseWindow window) =>
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;

    protected override void OnPreClose()
    {
        // Undoes the subscription of AddEvent; without this, item changes would go on calling this
        // mediator after the close.
        ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;
        base.OnPreClose();
    }

    /// <summary>Null, with a word to the player, when there are none.</summary>
    static List<QuickBuyUseVO>? OffersFor(QuickBuyMsgBody msg)
    {
        if (Data.GetShoppingItems(msg.subType) is [_, ..] offers)
            return offers;
        UIMgr.Instance.Toast(UIUtil.XLAT("ZeroItems"));
        return null;
    }

    static void Fill(QuickBuyAndUseWindow window, QuickBuyMsgBody msg, List<QuickBuyUseVO> offers)
    {
        ResSupplyDataMgr.Instance.InitData();
        window.InitData(msg, offers);
    }

    void HandleOpenQuickBuyUseWindow(QuickBuyMsgBody? msg)
    {
        Data.msg = msg;
        if (msg == null)
            Debuger.LogError("HandleOpenQuickBuyUseWindow msg is null.");
        else if (OffersFor(msg) is { } offers)
            Open(window => Fill(window, msg, offers));
    }

    void HandleUpdateQuickBuyUseWindow(QuickBuyMsgBody? msg)
    {
        if (msg == null)
        {
            Debuger.LogError("HandleUpdateQuickBuyUseWindow msg is null.");
            return;
        }
        // An update for another subtype is dropped; one for the same subtype replaces the stored
        // request even when no window is open.
        if (msg.subType != Data.msg?.subType)
            return;
        Data.msg = msg;
        if (View != null && OffersFor(msg) is { } offers)
            Fill(View, msg, offers);
    }

    void OnItemChangedEvent(int id, int count, int change)
    {
        // Comes before the offers are rebuilt below, since their packs are drawn from the same
        // manager.
        ResSupplyDataMgr.Instance.UpdateItemListVO(id, count);
        if (Data.msg is not { } msg || View is not { } window)
            return;
        if (TableDataMgr.GetTable<ItemTable>().GetData(id) is not { } item)
        {
            Debuger.LogError(
                "QuickBuyUseMediator OnItemChangedEvent can not find data where id={0} from ItemTable.",
                id
            );
            return;
        }
        // Asks for the offers directly rather than through OffersFor, so a change that leaves none
        // raises no toast and keeps the list as it was.
        if (item.Subtypes == msg.subType && Data.GetShoppingItems(msg.subType) is [_, ..] offers)
            window.InitData(msg, offers);
        if (msg.subType == (int)ItemSubType.LordPhyPower)
            FollowStamina(msg);
        if (id != msg.ItemDataID)
            return;
        // The use and buy popups work out the remaining shortfall from this.
        msg.ownNum = count;
        window.UpdateOwnNum(msg);
    }

    void FollowStamina(QuickBuyMsgBody msg)
    {
        var stamina = ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.LordPhysical);
        // Goes on only if stamina has moved: from 40 to 50 it refreshes the window and sends 50
        // out, and a further item change at 50 does neither.
        if (stamina == msg.ownNum)
            return;
        msg.ownNum = stamina;
        HandleUpdateQuickBuyUseWindow(msg);
        SendNotification(NotifyPublic.UPDATE_LORD_POWER, stamina);
    }
}
