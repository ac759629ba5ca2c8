using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Draws the online gift once its countdown has ended, and shows what it held.</summary>
public class GiftBagMainMediator : BaseMediator<GiftBagMainMediator, Component>
{
    static GiftBagDataMgr Gifts => GiftBagDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND] = _ => DrawOnLineGift(),
            [GiftBagNotifyPublic.SHOW_GIFT_DRAW_MSG] = _ => MsgOnLineAward(),
        };

    static void DrawOnLineGift()
    {
        var time = Gifts.onLineTimeInfo;
        TimeDataMgr.Instance.GetProgress(time);
        if (time.IsTimeEnd)
            GiftBagProxy.Instance.SendOnlineGiftDrawReq();
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("RefusalGiftNotReady"));
    }

    void MsgOnLineAward()
    {
        Gifts.RemoveDrawGift((int)GiftBagType.OnLineGift);
        if (TableDataMgr.GetTable<OnLineGiftTable>().GetData(Gifts.onLineGiftBagId) is not { } row)
            return;
        var items = row.Gift.Kv.ConvertAll(item => new ItemsField { item_id = item.Key, count = item.Value });
        SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
    }
}
