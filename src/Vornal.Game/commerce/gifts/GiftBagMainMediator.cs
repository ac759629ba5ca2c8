using Vornal.PB.Proto;

/// <summary>
/// Opens the gift centre and fills it, shows what an online gift held, and on the first month card push of a run opens
/// the most important gift that can be drawn by itself.
/// </summary>
public class GiftBagMainMediator()
    : WindowMediator<GiftBagMainMediator, GiftBagMainWindow>(GameDefine.UIPathDefine.GiftBagMainPanel)
{
    public const int AutoOpenCastleLevel = 3;

    static GiftBagDataMgr Gifts => GiftBagDataMgr.Instance;

    /// <summary>How many month card pushes have come in this run.</summary>
    static readonly PerRun<int> showNum = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [GiftBagNotifyPublic.SHOW_GIFT_BAG_MAIN_WND] = _ => OpenWnd(),
            [GiftBagNotifyPublic.SHOW_GIFT_DRAW_MSG] = _ => MsgOnLineAward(),
            [GiftBagNotifyPublic.UPDATE_MAIN_GIFT_WED] = _ => UpdateItem(),
            [GiftBagNotifyPublic.SHOW_GIFT_GOODS_DRAW_WND] = _ => ShowGoodsDrawWnd(),
        };

    public void OpenWnd() => Open(window => window.Refresh(Gifts.giftInfo.Count));

    void UpdateItem()
    {
        if (View.IsAlive())
            View!.UpdateItem(Gifts.giftInfo.Count);
    }

    /// <summary>The popup lists the row that the online gift's window showed, shifted by the castle's level.</summary>
    void MsgOnLineAward()
    {
        Gifts.RemoveDrawGift((int)GiftBagType.OnLineGift);
        if (Gifts.OnLineGiftShown() is not { } row)
            return;
        var items = row.Gift.Kv.ConvertAll(item => new ItemsField { item_id = item.Key, count = item.Value });
        SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
    }

    void ShowGoodsDrawWnd()
    {
        Gifts.SortGiftInfo();
        showNum.Value++;
        if (CityMgr.GetEntitySingle(BuildType.Castle) is not { } castle)
        {
            Debuger.Log("==>ShowGoodsDrawWnd() Castle Entity Is Null");
            return;
        }
        if (showNum.Value != 1 || castle.EntityVO.Level < AutoOpenCastleLevel)
            return;
        foreach (var gift in Gifts.giftInfo.Values)
            if (gift.DrawCondition != 1)
            {
                SendNotification(gift.GotoWndPath);
                return;
            }
    }
}
