using Vornal.PB.Table;

/// <summary>Opens the sign-in window, and shows each day's reward as its draw is answered.</summary>
public class SignInDayMediator()
    : WindowMediator<SignInDayMediator, SignInDayWindow>(GameDefine.UIPathDefine.SignInDayPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [GiftBagNotifyPublic.SHOW_SIGN_IN_WND] = _ => OpenWnd(),
            [GiftBagNotifyPublic.SIGN_IN_GIFT_DRAW_RESP] = _ => UpdateItemView(),
            [GiftBagNotifyPublic.ZERO_UPDATE_GIFT] = _ => View?.ItemView(),
            // As the connection is made again: a day drawn as it died, whose answer was lost, is drawn.
            [GiftBagNotifyPublic.GIFT_TOLD] = _ => View?.ItemView(),
        };

    void OpenWnd()
    {
        if (!View.IsAlive())
            Open();
    }

    /// <summary>The day just drawn is the run's count, which the answer has already stored.</summary>
    void UpdateItemView()
    {
        var index = GiftBagDataMgr.Instance.signIngift.drawNum;
        AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_GET);
        View?.UpdateItem(index - 1);
        MsgSignInAward(index);
    }

    static void MsgSignInAward(int index) =>
        GiftRewards.Show(
            TableDataMgr.GetTable<SignInGiftTable>().GetData(index)?.Gift,
            "==>SignInGiftTable is not index"
        );
}
