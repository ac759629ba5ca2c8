using System.Globalization;
using Vornal.Threading;

namespace Vornal.Net;

/// <summary>Owns the connections: opens and closes them, keeps the game connection alive, and makes it again when lost.</summary>
public class NetController : Singleton<NetController>
{
    const int ReconnectAttempts = 3;

    public static readonly Hook<INetSession> Session = new();

    static readonly Wait _heartbeatWait = Wait.Seconds(10);
    static readonly Wait _reconnectWait = Wait.Seconds(3);
    static readonly Wait _loginWait = Wait.Seconds(10);

    readonly Dictionary<ConnectType, NetSocket> _socketDict = [];
    Routine? _heartbeatCoroutine;
    Routine? _reconnectCoroutine;
    Routine? _loginCoroutine;
    bool _isConnectLogin;
    bool _isReconnect;
    bool _hasEntered;

    public NetController() => Runtime.Current.Quitting += CloseSockets;

    /// <summary>True from a successful login connect until the game connection has been made from it.</summary>
    public static bool IsConnectLogin
    {
        get => Instance._isConnectLogin;
        set => Instance._isConnectLogin = value;
    }

    /// <summary>Whether the latest login has got as far as the game.</summary>
    public bool HasEntered => _hasEntered;

    public IReadOnlyCollection<NetSocket> Sockets => _socketDict.Values;

    public NetSocket? this[ConnectType type]
    {
        get => _socketDict.GetValueOrDefault(type);
        set
        {
            if (value == null)
                _socketDict.Remove(type);
            else
                _socketDict[type] = value;
        }
    }

    /// <summary>Opens the login connection, or the game connection in its place. Blocks until the callback has run.</summary>
    public void InitSocket(ConnectType type, string ip, int port, Action<bool>? callback)
    {
        CloseSocket(type);
        if (type == ConnectType.Game)
            CloseSocket(ConnectType.Login);
        if (type == ConnectType.Login && !_isReconnect)
            _hasEntered = false;
        if (type == ConnectType.Login || type == ConnectType.Game && IsConnectLogin)
            ConnectSocket(type, ip, port, Connected);

        void Connected(bool isConnected)
        {
            IsConnectLogin = type == ConnectType.Login ? isConnected : !isConnected;
            callback?.Invoke(isConnected);
        }
    }

    /// <summary>Opens the login connection to the current server, and goes on only if that succeeds.</summary>
    public void ConnectLoginServer(Action onConnected)
    {
        if (Session.Current?.LoginServer is not { } server)
            return;
        InitSocket(
            ConnectType.Login,
            server.Ip,
            server.Port,
            isConnected =>
            {
                if (isConnected)
                    onConnected();
            }
        );
    }

    public void ConnectSocket(ConnectType type, string ip, int port, Action<bool>? callback)
    {
        CloseSocket(type);
        var socket = this[type] = new NetSocket(type);
        socket.ConnectAction(ip, port, callback);
    }

    public void CloseSocket(ConnectType type)
    {
        if (!_socketDict.Remove(type, out var socket))
            return;
        if (type == ConnectType.Game)
        {
            CloseHeartbeat();
            SocketDispatcher.Instance.StopCheckNetwork();
        }
        socket.Close();
    }

    /// <summary>Also hides the waiting indicator, since no response can come any more.</summary>
    public void CloseAllSocket()
    {
        StopLoginTimeout();
        if (_socketDict.Count == 0)
            return;
        CloseSockets();

        // A login reply that is still waiting for its frame would open a new connection.
        SocketDispatcher.Instance.DropReceived();
        AppFacade.Instance.SendNotification(NetNotifyPublic.HIDE_WAITING);
    }

    /// <summary>Sends one heartbeat now and one every ten seconds.</summary>
    public void InitHeartbeat()
    {
        CloseHeartbeat();
        _heartbeatCoroutine = CoroutineUtils.Instance.StartRoutine(HeartbeatAction());
    }

    public void CloseHeartbeat() => Stop(ref _heartbeatCoroutine);

    /// <summary>Sets the client's clock from the header of the package that is being handled, as of its arrival.</summary>
    public void SetServerTime() =>
        TimeDataMgr.Instance.SetServerTime(NetMgr.Instance.ProtoInfo.ServerTime, NetMgr.Instance.ProtoArrivedAt);

    /// <summary>Starts a reconnect, unless one is running.</summary>
    public void InitReconnect()
    {
        if (_isReconnect)
            return;
        Debuger.Log("与服务器响应超时 进行断线重连处理");
        _isReconnect = true;
        _reconnectCoroutine = CoroutineUtils.Instance.StartRoutine(Reconnect());
    }

    /// <summary>The game has been entered: tells the callback whether that ended a reconnect, and starts the heartbeat.</summary>
    public void CheckReconnect(Action<bool>? callback)
    {
        // A reconnect in the middle of the first login has no scene to go back to.
        var wasReconnect = _isReconnect && _hasEntered;
        _hasEntered = true;
        StopLoginTimeout();
        if (_isReconnect)
        {
            Debuger.Log("断线重连成功");
            CloseReconnect(isSuccess: true);
        }
        callback?.Invoke(wasReconnect);
        InitHeartbeat();
    }

    public void CloseReconnect(bool isSuccess)
    {
        _isReconnect = false;
        Stop(ref _reconnectCoroutine);
        AppFacade.Instance.SendNotification(NetNotifyPublic.HIDE_RECONNECT);
        if (isSuccess)
            return;
        CloseAllSocket();
        NetTips(NetErrorType.ReconnectFail);
    }

    /// <summary>Tells the player of a failure, from any thread; not during a reconnect, which shows its own panel.</summary>
    public void NetTips(NetErrorType type)
    {
        if (!_isReconnect)
            ThreadMgr.DispatchToMainThread(() =>
                AppFacade.Instance.SendNotification(NetNotifyPublic.NET_ERROR_TIPS, type)
            );
    }

    public void NetErrorCode(int code)
    {
        StopLoginTimeout();
        AppFacade.Instance.SendNotification(NetNotifyPublic.NET_ERROR_CODE, code);
    }

    /// <summary>Until the heartbeat runs, nothing else would notice a login that stalls.</summary>
    public void StartLoginTimeout()
    {
        StopLoginTimeout();
        _loginCoroutine = CoroutineUtils.Instance.StartRoutine(TimeOutLogin());
    }

    public void StopLoginTimeout() => Stop(ref _loginCoroutine);

    /// <summary>From a login or registration sent until it is answered, refused, entered or timed out.</summary>
    public bool IsLoggingIn => _loginCoroutine != null;

    static void Stop(ref Routine? routine)
    {
        routine?.Stop();
        routine = null;
    }

    static IEnumerator<Wait> HeartbeatAction()
    {
        while (true)
        {
            Session.Current?.SendHeartbeatReq();
            yield return _heartbeatWait;
        }
    }

    void CloseSockets() => _socketDict.Keys.ToList().ForEach(CloseSocket);

    IEnumerator<Wait> TimeOutLogin()
    {
        yield return _loginWait;
        CloseAllSocket();
        NetTips(NetErrorType.ConnectTimeOut);
    }

    IEnumerator<Wait> Reconnect()
    {
        for (var attempt = 1; attempt <= ReconnectAttempts; attempt++)
        {
            CloseAllSocket();
            Debuger.Log(string.Create(CultureInfo.InvariantCulture, $"开始断线重连第{attempt}次..."));
            AppFacade.Instance.SendNotification(NetNotifyPublic.SHOW_RECONNECT, attempt);

            // The panel is drawn before the connect blocks.
            yield return Wait.EndOfFrame;
            ConnectLoginServer(() => Session.Current?.SendReconnectLoginServerReq());
            yield return _reconnectWait;
        }
        CloseReconnect(isSuccess: false);
    }
}
