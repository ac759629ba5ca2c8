using Vornal.Net;
using Vornal.PB.Proto;
using PlayerInfor = ThirdSDKDataMgr.PlayerInfor;

/// <summary>Carries the session from the login reply to the first scene, and through each reconnect.</summary>
public partial class NetWorkMediator()
    : WindowMediator<NetWorkMediator, NetWorkWindow>(GameDefine.UIPathDefine.NetworkPanel, UIMgr.Layer.System)
{
    static UserDataMgr User => UserDataMgr.Instance;

    public override IList<string> ListNotificationInterests() =>
        [
            NetNotifyPublic.CONN_LOGIN_SERVER_RESP,
            NetNotifyPublic.CONN_GAME_SERVER_RESP,
            NetNotifyPublic.REGISTER_RESP,
            NetNotifyPublic.ENTER_GAME_RESP,
            NetNotifyPublic.HEART_BEAT_RESP,
            NetNotifyPublic.SHOW_WAITING,
            NetNotifyPublic.HIDE_WAITING,
            NetNotifyPublic.SHOW_RECONNECT,
            NetNotifyPublic.HIDE_RECONNECT,
            NetNotifyPublic.KICK_OUT_PUSH,
            NetNotifyPublic.NET_ERROR_CODE,
            NetNotifyPublic.NET_ERROR_TIPS,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NetNotifyPublic.CONN_LOGIN_SERVER_RESP:
                notification.Receive<LoginResp>(HandleConnectLoginServerResp);
                break;
            case NetNotifyPublic.CONN_GAME_SERVER_RESP:
                notification.Receive<ConnectGameServerResp>(HandleConnectGameServerResp);
                break;
            case NetNotifyPublic.REGISTER_RESP:
                notification.Receive<RegisterResp>(HandleRegisterResp);
                break;
            case NetNotifyPublic.ENTER_GAME_RESP:
                notification.Receive<EnterGameServerResp>(HandleEnterGameResp);
                break;
            case NetNotifyPublic.HEART_BEAT_RESP:
                notification.Receive(HandleHeartbeatResp);
                break;
            case NetNotifyPublic.SHOW_WAITING:
                notification.Receive(HandleShowWaiting);
                break;
            case NetNotifyPublic.HIDE_WAITING:
                notification.Receive(HandleHideWaiting);
                break;
            case NetNotifyPublic.SHOW_RECONNECT:
                notification.Receive<int>(HandleShowReconnect);
                break;
            case NetNotifyPublic.HIDE_RECONNECT:
                notification.Receive(HandleHideReconnect);
                break;
            case NetNotifyPublic.KICK_OUT_PUSH:
                notification.Receive<KickOutPush>(HandleKickOutPush);
                break;
            case NetNotifyPublic.NET_ERROR_CODE:
                notification.Receive<int>(HandleNetErrorCode);
                break;
            case NetNotifyPublic.NET_ERROR_TIPS:
                notification.Receive<NetErrorType>(HandleNetErrorTips);
                break;
        }
    }

    static void HandleConnectLoginServerResp(LoginResp reply)
    {
        NetController.Instance.SetServerTime();
        if (reply.servers is not [var server, ..])
        {
            NetController.Instance.StopLoginTimeout();
            return;
        }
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

    static void HandleConnectGameServerResp(ConnectGameServerResp reply)
    {
        ServerDataMgr.Instance.ClearAll();
        TimeMgr.Instance.SetServerTime(reply.server_time);
        TimeMgr.Instance.CalculateIntervalTime(reply.server_time);
        InitManagers();
        SendEntryQueries();
        ConnectProxy.Instance.SendEnterGameReq();
    }

    static void HandleHeartbeatResp() => NetController.Instance.SetServerTime();

    void HandleRegisterResp(RegisterResp reply)
    {
        NetController.Instance.StopLoginTimeout();
        User.UpdateRegisterInfo(reply);
        SendNotification(NotifyPublic.SHOW_LOGIN_WIN);
    }

    void HandleEnterGameResp(EnterGameServerResp reply)
    {
        if (reply.build_info.Count == 0)
        {
            NetController.Instance.StopLoginTimeout();
            SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);
            return;
        }
        FillModel(reply);
        SendQueriesAfterEntry();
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
        SendNotification(
            User.IsFirst ? NotifyPublic.SHOW_BEGIN_CG_WINDOW
            : User.IsCreateRole ? NotifyPublic.GoToCity
            : NotifyPublic.SHOW_ROLE_CREATE_WND
        );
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
