using Vornal.Net;
using Vornal.PB.Proto;

/// <summary>Carries the session from the login reply to the first scene, and through each reconnect.</summary>
public partial class NetWorkMediator : BaseMediator<NetWorkMediator, Component>
{
    static UserDataMgr User => UserDataMgr.Instance;

    public override IList<string> ListNotificationInterests() =>
        [
            NetNotifyPublic.CONN_LOGIN_SERVER_RESP,
            NetNotifyPublic.CONN_GAME_SERVER_RESP,
            NetNotifyPublic.REGISTER_RESP,
            NetNotifyPublic.ENTER_GAME_RESP,
            NetNotifyPublic.HEART_BEAT_RESP,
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
            if (wasReconnect)
                ResumeScene();
            else
                OpenFirstScene();
        });
    }

    void OpenFirstScene()
    {
        SendNotification(
            User.IsFirst ? NotifyPublic.SHOW_BEGIN_CG_WINDOW
            : User.IsCreateRole ? NotifyPublic.GoToCity
            : NotifyPublic.SHOW_ROLE_CREATE_WND
        );
    }
}
