using Vornal.Net;

/// <summary>Logs in: with what is typed into the login window, or with the device alone.</summary>
public class LoginMediator() : WindowMediator<LoginMediator, LoginWindow>(GameDefine.UIPathDefine.LoginPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_GUEST_LOGIN] = n => n.Receive(LoginGuestEvent),
            [NotifyPublic.SHOW_LOGIN_WIN] = n => n.Receive(LoginViewEvent),
        };

    static void LoginGuestEvent() => Connect(LoginDataMgr.Instance.GetAccountVO());

    static void Connect(AccountVO vo) =>
        NetController.Instance.ConnectLoginServer(() => ConnectProxy.Instance.SendConnectLoginServerReq(vo));

    void LoginViewEvent() => OpenAlone();

    protected override void AddEvent(LoginWindow window)
    {
        window.AddListener<AccountVO>(LoginWindow.Login, Login);
        window.AddListener(LoginWindow.Reg, Register);
        window.AddListener(LoginWindow.ShowServerList, ShowServerList);
        GlobalEventMgr.AddListener(ServerListItem.ChangeCurrentServer, ChangeServer);
    }

    protected override void OnPreClose()
    {
        GlobalEventMgr.RemoveListener(ServerListItem.ChangeCurrentServer, ChangeServer);
        base.OnPreClose();
    }

    /// <summary>
    /// Not again while a login is under way: a second, pressed before the first was answered, took a new session, and
    /// ended the one that the first went on to the game with.
    /// </summary>
    void Login(AccountVO vo)
    {
        if (View is not { } window || NetController.Instance.IsLoggingIn)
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
