using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Draws the online gift once its countdown has ended, and shows what it held.</summary>
public class GiftBagMainMediator : BaseMediator<GiftBagMainMediator, Component>
{
    static GiftBagDataMgr Gifts => GiftBagDataMgr.Instance;

    public override IList<string> ListNotificationInterests() =>
        [GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND, GiftBagNotifyPublic.SHOW_GIFT_DRAW_MSG];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == GiftBagNotifyPublic.SHOW_GIFT_DRAW_MSG)
            MsgOnLineAward();
        else
            DrawOnLineGift();
    }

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
