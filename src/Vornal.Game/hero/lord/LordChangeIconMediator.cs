/// <summary>Opens the portrait popup, and sends the portrait that it confirms.</summary>
public class LordChangeIconMediator()
    : WindowMediator<LordChangeIconMediator, LordChangeIconWindow>(GameDefine.UIPathDefine.LordChangeIconPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_LORD_CHANGE_ICON_WINDOW] = _ => HandleShowLordChangeIconWindow(),
            [NotifyPublic.CLICK_CHANGE_ICON_BTN] = _ => HandleClickChangeIconBtn(),
        };

    /// <summary>An open popup is left as it is.</summary>
    void HandleShowLordChangeIconWindow()
    {
        if (View == null)
            Open();
    }

    void HandleClickChangeIconBtn()
    {
        LordDetailProxy.Instance.SendChangeIconReq();
        OnCloseClick();
    }

    void OnCloseClick() => CloseIfOpen();
}
