/*
 * Drives the login as a chain of replies, each handler sending the request that leads to the next.
 * The login reply opens the game connection, its confirmation resets the managers and asks to
 * enter, and the entry reply fills the model and hands over to CheckReconnect. The callback there
 * opens the first scene, or resumes the running one after a reconnect. A reconnect passes through
 * the same handlers, so each step has to bear being repeated. Other notifications show waiting,
 * reconnects, errors and kick-outs.
 */
using Vornal.Net;
using Vornal.PB.Proto;
using PlayerInfor = ThirdSDKDataMgr.PlayerInfor;

/// <summary>Carries the session from the login reply to the first scene, and through each reconnect.</summary>
public partial class NetWorkMediator()
    : WindowMediator<NetWorkMediator, NetWorkWindow>(GameDefine.UIPathDefine.NetworkPanel, UIMgr.Layer.System)
{
    static UserDataMgr User => UserDataMgr.Instance;

    /// <summary>
    /// Built at the first read and reused from then on.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NetNotifyPublic.CONN_LOGIN_SERVER_RESP] = n => n.Receive<LoginResp>(HandleConnectLoginServerResp),
            [NetNotifyPublic.CONN_GAME_SERVER_RESP] = n =>
                n.Receive<ConnectGameServerResp>(HandleConnectGameServerResp),
            [NetNotifyPublic.CONN_CHAT_SERVER_RESP] = n => n.Receive(HandleConnectChatServerResp),
            [NetNotifyPublic.REGISTER_RESP] = n => n.Receive<RegisterResp>(HandleRegisterResp),
            [NetNotifyPublic.ENTER_GAME_RESP] = n => n.Receive<EnterGameServerResp>(HandleEnterGameResp),
            [NetNotifyPublic.HEART_BEAT_RESP] = n => n.Receive(HandleHeartbeatResp),
            [NetNotifyPublic.SHOW_WAITING] = n => n.Receive(HandleShowWaiting),
            [NetNotifyPublic.HIDE_WAITING] = n => n.Receive(HandleHideWaiting),
            [NetNotifyPublic.SHOW_RECONNECT] = n => n.Receive<int>(HandleShowReconnect),
            [NetNotifyPublic.HIDE_RECONNECT] = n => n.Receive(HandleHideReconnect),
            [NetNotifyPublic.KICK_OUT_PUSH] = n => n.Receive<KickOutPush>(HandleKickOutPush),
            [NetNotifyPublic.NET_ERROR_CODE] = n => n.Receive<int>(HandleNetErrorCode),
            [NetNotifyPublic.NET_ERROR_TIPS] = n => n.Receive<NetErrorType>(HandleNetErrorTips),
        };

    static void HandleConnectLoginServerResp(LoginResp reply)
    {
        if (IsOutOfPlace(reply))
            return;
        // Reads the header of the package being handled, so it belongs inside the handler of that
        // package.
        NetController.Instance.SetServerTime();
        // Only the first server listed is used, however many come. A null or empty list fails the
        // pattern and counts as a refused login.
        if (reply.servers is not [var server, ..])
        {
            NetController.Instance.StopLoginTimeout();
            NetController.Instance.NetTips(NetErrorType.LoginRefused);
            return;
        }
        // Has to precede InitSocket, which blocks until its callback has run: the callback reads
        // the user and session IDs stored here.
        User.UpdateLoginInfo(reply);
        NetController.Instance.InitSocket(
            ConnectType.Game,
            server.ip,
            server.port,
            isConnected =>
            {
                if (isConnected)
                    ConnectProxy.Instance.SendConnectGameServerReq(User.UserID, User.SessionID);
            }
        );
    }

    /// <summary>
    /// Login and registration are answered on the login connection alone. Such a reply on the game connection would
    /// close the session and open none, or give the session another player's id.
    /// </summary>
    static bool IsOutOfPlace(object reply)
    {
        // True from a successful login connect until the game connection is made, the only span in
        // which these replies belong.
        if (NetController.IsConnectLogin)
            return false;
        Debuger.LogWarning("A {0} came with no login under way, and is dropped.", reply.GetType().Name);
        return true;
    }

    static void HandleConnectGameServerResp(ConnectGameServerResp reply)
    {
        // A reconnect leaves HasEntered set, as InitSocket clears it only for a fresh login. The
        // buildings then stay until FillModel replaces them; at a first login they are cleared
        // too.
        ServerDataMgr.Instance.ClearAll(keepsBuildings: NetController.Instance.HasEntered);
        TimeMgr.Instance.SetServerTime(reply.server_time);
        TimeMgr.Instance.CalculateIntervalTime(reply.server_time);
        InitManagers();
        SendEntryQueries();
        // Sent last, after the managers are reset and their queries are on the way.
        ConnectProxy.Instance.SendEnterGameReq();
    }

    /// <summary>Chat travels on the game's connection, so a chat server's answer has nothing left to do.</summary>
    static void HandleConnectChatServerResp() { }

    static void HandleHeartbeatResp() => NetController.Instance.SetServerTime();

    void HandleRegisterResp(RegisterResp reply)
    {
        if (IsOutOfPlace(reply))
            return;
        // No entry follows a registration, so the timer would otherwise run out and close the
        // connections while the player is at the login window.
        NetController.Instance.StopLoginTimeout();
        User.UpdateRegisterInfo(reply);
        SendNotification(NotifyPublic.SHOW_LOGIN_WIN);
    }

    void HandleEnterGameResp(EnterGameServerResp reply)
    {
        // Without buildings there is no city to enter. Returning here skips CheckReconnect, so no
        // heartbeat is started and HasEntered keeps its value.
        if (reply.build_info.Count == 0)
        {
            NetController.Instance.StopLoginTimeout();
            SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
            return;
        }
        FillModel(reply);
        SendQueriesAfterEntry();
        // The callback runs at once, after the login timer has stopped and any reconnect has been
        // closed, but before the heartbeat starts. wasReconnect is false if the connection was
        // lost before the first entry; the player then gets a first scene.
        NetController.Instance.CheckReconnect(wasReconnect =>
        {
            BagProxy.Instance.SettleReload(wasReconnect);
            if (!wasReconnect)
                OpenFirstScene();
            else if (User.IsCreateRole && RoleCreateMediator.Instance.View != null)
                SendNotification(NotifyPublic.GoToCity); // The reply to role creation was lost with the connection.
            else
            {
                ResumeScene();
                SendNotification(NetNotifyPublic.RESUMED);
            }
        });
    }

    void OpenFirstScene()
    {
        // IsFirst wins over the role: a first-time player sees the opening even if a role exists.
        // Otherwise a player with a role goes to the city, and one without goes to role creation.
        SendNotification(
            User.IsFirst ? NotifyPublic.SHOW_BEGIN_CG_WINDOW
            : User.IsCreateRole ? NotifyPublic.GoToCity
            : NotifyPublic.SHOW_ROLE_CREATE_WND
        );
        // Needs the user data from FillModel and the server set by SendEnterGameReq; with no
        // server set, the name is sent empty.
        ThirdSDKMgr.Instance.SetPlayerInfo(
            new()
            {
                [PlayerInfor.userID] = User.UserID,
                [PlayerInfor.userName] = User.UserName,
                [PlayerInfor.accountType] = LoginDataMgr.Instance.UsesPassword
                    ? AccountType.Registered
                    : AccountType.Anonymous,
                [PlayerInfor.level] = User.Level,
                [PlayerInfor.server] = SetDataMgr.Instance.Servers?.name ?? "",
            }
        );
    }
}
