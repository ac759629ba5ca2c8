/// <summary>Opens the rename popup, and sends the name that it confirms.</summary>
public class LordChangeNameMediator()
    : WindowMediator<LordChangeNameMediator, LordChangeNameWindow>(GameDefine.UIPathDefine.LordChangeNamePanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_CHANGE_NAME_WIN] = _ => HandleShowChangeNameWin(),
            [NotifyPublic.CLICK_CHANGE_NAME_BTN] = _ => HandleClickChangeNameBtn(),
        };

    /// <summary>
    /// InitWindow raises the flag that marks the popup as open.
    /// </summary>
    void HandleShowChangeNameWin() => Open(window => window.InitWindow());

    /// <summary>
    /// The request takes its name from LordDataCenter, where OnConfirmBtnClick stored it, so
    /// nothing is read from the window that closes here.
    /// </summary>
    void HandleClickChangeNameBtn()
    {
        LordDetailProxy.Instance.SendChangeNameReq();
        CloseIfOpen();
    }
}
