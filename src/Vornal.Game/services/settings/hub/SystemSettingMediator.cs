/// <summary>Leads from the settings hub to the other windows, and saves what they changed when the hub closes.</summary>
public class SystemSettingMediator()
    : SettingMediator<SystemSettingMediator, SystemSettingWindow>(
        SetNotifyPublic.SHOW_SYSTEM_SET_WND,
        GameDefine.UIPathDefine.SystemSetPanel
    )
{
    /// <summary>
    /// The window only raises events and knows no other window; here each event becomes the
    /// notification that opens one.
    /// </summary>
    protected override void AddEvent(SystemSettingWindow window)
    {
        window.AddListener(
            SystemSettingWindow.options_wnd,
            () => SendNotification(SetNotifyPublic.SHOW_OPTIONS_SET_WND)
        );
        window.AddListener(
            SystemSettingWindow.account_wnd,
            () => SendNotification(SetNotifyPublic.SHOW_ACCOUNT_SET_WND)
        );
        window.AddListener(
            SystemSettingWindow.language_wnd,
            () => SendNotification(SetNotifyPublic.SHOW_LANGUAGE_SET_WND)
        );
        window.AddListener(SystemSettingWindow.inform_wnd, () => SendNotification(SetNotifyPublic.SHOW_INFORM_SET_WND));
    }

    protected override void OnPreClose()
    {
        // The windows reached from here change the shared record in memory, so this one request
        // carries all their changes. It goes out at every closing, even when nothing was changed.
        SetProxy.Instance.SendSystemSetReq();
        base.OnPreClose();
    }
}
