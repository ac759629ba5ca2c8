/// <summary>Opens the account window, none of whose three functions is open yet.</summary>
public class AccountSettingMediator()
    : SettingMediator<AccountSettingMediator, AccountSettingWindow>(
        SetNotifyPublic.SHOW_ACCOUNT_SET_WND,
        GameDefine.UIPathDefine.AccountSettingPanel
    )
{
    protected override void AddEvent(AccountSettingWindow window)
    {
        window.AddListener(AccountSettingWindow.bind_wnd, NotOpen.Announce);
        window.AddListener(AccountSettingWindow.switchAccount_wnd, NotOpen.Announce);
        window.AddListener(AccountSettingWindow.nextStart_btn, NotOpen.Announce);
    }
}
