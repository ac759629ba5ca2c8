/// <summary>Opens the online gift's popup, draws the gift and closes the popup when the draw is answered.</summary>
public class OnLineAwardMediator()
    : WindowMediator<OnLineAwardMediator, OnLineAwardWindow>(GameDefine.UIPathDefine.OnLineAwardPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [GiftBagNotifyPublic.SHOW_ON_LINE_AWARD_WND] = _ => OpenWnd(),
            [GiftBagNotifyPublic.ON_LINE_GIFT_DRAW_RESP] = _ => CloseIfOpen(),
            [GiftBagNotifyPublic.ZERO_UPDATE_GIFT] = _ => View?.UpdateView(),
        };

    /// <summary>An open popup is left as it is.</summary>
    void OpenWnd()
    {
        if (!View.IsAlive())
            Open();
    }

    protected override void AddEvent(OnLineAwardWindow window) =>
        window.AddListener(OnLineAwardWindow.GetAward, GiftBagProxy.Instance.SendOnlineGiftDrawReq);
}
