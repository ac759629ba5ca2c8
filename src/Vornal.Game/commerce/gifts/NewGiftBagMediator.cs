using Vornal.PB.Table;

/// <summary>Opens the new player's gift, shows each day's reward, and closes it after the seventh.</summary>
public class NewGiftBagMediator()
    : WindowMediator<NewGiftBagMediator, NewGiftBagWindow>(GameDefine.UIPathDefine.NewGiftBagPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [GiftBagNotifyPublic.SHOW_NEW_GIFT_BAG_WND] = _ => OpenWnd(),
            [GiftBagNotifyPublic.NEW_GIFT_BAG_DRAW_RESP] = _ => UpdateItem(),
            [GiftBagNotifyPublic.ZERO_UPDATE_GIFT] = _ => View?.ItemView(),
            // As the connection is made again: a day drawn as it died, whose answer was lost, is drawn.
            [GiftBagNotifyPublic.GIFT_TOLD] = _ => View?.ItemView(),
        };

    void OpenWnd()
    {
        if (!View.IsAlive())
            Open();
    }

    /// <summary>An answer that comes while the window is closed shows nothing.</summary>
    void UpdateItem()
    {
        if (View is not { } window)
            return;
        var drawn = GiftBagDataMgr.Instance.newGiftBagInfo.drawNum;
        if (drawn >= GiftBagDataMgr.LastDay)
            window.OnCloseBtnClick();
        else
            window.UpdateItem(drawn - 1);
        MsgSignInAward(drawn);
    }

    static void MsgSignInAward(int index) =>
        GiftRewards.Show(
            TableDataMgr.GetTable<NewPlayerGiftTable>().GetData(index)?.Gift,
            "==>NewPlayerGiftTable is not index"
        );
}
