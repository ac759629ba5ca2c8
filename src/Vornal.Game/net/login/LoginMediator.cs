using Vornal.Net;

/// <summary>Logs in: with what is typed into the login window, or with the device alone.</summary>
public class LoginMediator : BaseMediator<LoginMediator, LoginWindow>
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_GUEST_LOGIN, NotifyPublic.SHOW_LOGIN_WIN];

    public override void HandleNotification(INotification notification) =>
        notification.Receive(notification.Name == NotifyPublic.SHOW_LOGIN_WIN ? LoginViewEvent : LoginGuestEvent);

    static void LoginGuestEvent() => Connect(LoginDataMgr.Instance.GetAccountVO());

    static void Connect(AccountVO vo) =>
        NetController.Instance.ConnectLoginServer(() => ConnectProxy.Instance.SendConnectLoginServerReq(vo));

    void LoginViewEvent()
    {
        View = UIMgr.Instance.ChangeUI<LoginWindow>(GameDefine.UIPathDefine.LoginPanel);
        if (View is not { } window)
            return;
        window.AddListener<AccountVO>(LoginWindow.Login, Login);
        window.AddListener(LoginWindow.Reg, Register);
        window.AddListener(LoginWindow.ShowServerList, ShowServerList);
        window.AddListener(UIBase.PreClose, OnPreClose);
        GlobalEventMgr.AddListener(ServerListItem.ChangeCurrentServer, ChangeServer);
    }

    void OnPreClose()
    {
        View?.RemoveListener<AccountVO>(LoginWindow.Login, Login);
        View?.RemoveListener(LoginWindow.Reg, Register);
        View?.RemoveListener(LoginWindow.ShowServerList, ShowServerList);
        View?.RemoveListener(UIBase.PreClose, OnPreClose);
        GlobalEventMgr.RemoveListener(ServerListItem.ChangeCurrentServer, ChangeServer);
        View = null;
    }

    void Login(AccountVO vo)
    {
        if (View is not { } window)
            return;
        if (vo.UserName == "" || vo.PassWord == "")
        {
            UIMgr.Instance.MsgBox(
                UIUtil.XLAT(vo.UserName == "" ? "AccountInput" : "PasswordInput"),
                MB.NO_CANCEL_COMMON
            );
            return;
        }
        UserConfig.Instance.SaveAccount(vo.UserName, vo.PassWord);
        window.SetClick(true);
        Connect(vo);
        window.SetClick(false);
    }

    void Register() => SendNotification(NotifyPublic.SHOW_REG_WIN);

    void ShowServerList() => SendNotification(NotifyPublic.SHOW_SERVERLIST_WIN);

    void ChangeServer() => View?.OnChangeServer("");
}
