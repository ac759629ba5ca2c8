/*
 * Sends the session's requests and turns their replies into notifications, which NetWorkMediator
 * acts on. Login and registration go out on the login connection and restart the login timer.
 * Connecting to the game server and entering it each arm an AwaitedReply before sending, and a
 * reply that finds none armed is logged and dropped. As the installed INetSession, the class also
 * gives NetController the login address, the user ID, the heartbeat and the repeated login, so
 * OnRegister has to run before any connection is opened.
 */
using Vornal.Net;
using Vornal.PB;
using Vornal.PB.Proto;

/// <summary>The session's messages: login, registration, the game connection, entering, heartbeat and kick-out.</summary>
public class ConnectProxy : BaseProxy<ConnectProxy>, INetSession
{
    const int GameServerID = 1;

    /// <summary>
    /// The account of the last login sent; null before the first, when a reconnect has nothing to
    /// send.
    /// </summary>
    AccountVO? _accountVO;

    // A game connection or an entry that nothing waits for would clear the model, or end the session.
    readonly AwaitedReply connection = new();
    readonly AwaitedReply entry = new();

    public override void OnRegister()
    {
        base.OnRegister();
        // ConnectLoginServer returns without connecting while no session is installed.
        NetController.Session.Install(this);
        ResListMgr.EnterLogin.Install(() => SendNotification(LoginDataMgr.Instance.LoginNotification));
        AddMapping<LoginReq, LoginResp>(reply => SendNotification(NetNotifyPublic.CONN_LOGIN_SERVER_RESP, reply));
        AddMapping<RegisterReq, RegisterResp>(reply => SendNotification(NetNotifyPublic.REGISTER_RESP, reply));
        AddMapping<ConnectGameServerReq, ConnectGameServerResp>(reply =>
        {
            if (IsAwaited(connection, reply))
                SendNotification(NetNotifyPublic.CONN_GAME_SERVER_RESP, reply);
        });
        AddMapping<EnterGameServerReq, EnterGameServerResp>(reply =>
        {
            if (IsAwaited(entry, reply))
                SendNotification(NetNotifyPublic.ENTER_GAME_RESP, reply);
        });
        AddMapping<EnterSceneReadyReq, EnterSceneReadyResp>(_ => { });
        AddMapping<HeartbeatReq, HeartbeatResp>(_ => SendNotification(NetNotifyPublic.HEART_BEAT_RESP));
        AddPushListen<KickOutPush>(push => SendNotification(NetNotifyPublic.KICK_OUT_PUSH, push));
    }

    /// <summary>Logs in on the open login connection, and keeps the account for a reconnect.</summary>
    public void SendConnectLoginServerReq(AccountVO vo)
    {
        // Kept whole, because a device login's password was made from its ServerTime: a reconnect
        // has to send the two together.
        _accountVO = vo;
        var request = new LoginReq
        {
            login_type = vo.LoginType,
            username = vo.UserName,
            password = vo.PassWord,
            drive_info = vo.Info,
            time = vo.ServerTime,
        };
        SendToLoginServer(request);
    }

    public void SendReconnectLoginServerReq()
    {
        if (_accountVO != null)
            SendConnectLoginServerReq(_accountVO);
    }

    public void SendRegisterReq(AccountVO vo) =>
        SendToLoginServer(new RegisterReq { username = vo.UserName, password = vo.PassWord });

    public void SendConnectGameServerReq(int userID, int sessionID)
    {
        // Armed before the send, so that the reply can't come ahead of the wait.
        connection.Expect();
        SendRequest(
            new ConnectGameServerReq
            {
                userid = userID,
                session = sessionID,
                server_id = GameServerID,
            }
        );
    }

    public void SendEnterGameReq()
    {
        // OpenFirstScene later reads the server's name from what is set here.
        SetDataMgr.Instance.SetServers(GameServerID);
        entry.Expect();
        SendRequest(new EnterGameServerReq { server_id = GameServerID });
    }

    public void SendEnterSceneReadyReq() => SendRequest(new EnterSceneReadyReq());

    (string Ip, int Port)? INetSession.LoginServer =>
        ServerInfoMgr.Instance.GetCurrentServerInfo() is { } server ? (server.strIP, server.nPort) : null;

    /// <summary>
    /// Read from the user data each time, so requests carry the new ID as soon as the login reply
    /// has been stored.
    /// </summary>
    int INetSession.UserID => UserDataMgr.Instance.UserID;

    public void SendHeartbeatReq() => SendRequest(new HeartbeatReq(), isWaiting: false);

    static bool IsAwaited(AwaitedReply awaited, IProtoMessage reply)
    {
        if (awaited.Take())
            return true;
        Debuger.LogWarning("A {0} came that nothing waits for, and is dropped.", reply.GetType().Name);
        return false;
    }

    void SendToLoginServer<Request>(Request request)
        where Request : class, IProtoMessage, new()
    {
        // One timer of ten seconds covers the whole way from login through the game connection to
        // entry; a successful login reply doesn't stop it, but CheckReconnect does. If it runs
        // out, all connections are closed.
        NetController.Instance.StartLoginTimeout();
        SendRequest(request, ConnectType.Login);
    }
}
