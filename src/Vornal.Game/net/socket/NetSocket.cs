using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using Vornal.Threading;

namespace Vornal.Net;

/// <summary>One TCP connection with its two workers. It is made for one connect and never used again.</summary>
public class NetSocket(ConnectType connectType)
{
    static readonly TimeSpan _connectTimeOut = TimeSpan.FromSeconds(5);
    const int _sendTimeOut = 1000;

    // Fetched here, on the main thread, because the workers must not be the ones to create it.
    readonly SocketDispatcher _dispatcher = SocketDispatcher.Instance;
    readonly byte[] _resultBuffer = new byte[8192];
    readonly DataBuffer _dataBuffer = new();
    volatile Socket? _socket;
    volatile bool _isConnected;
    SendThread? _sendThread;
    ReceiveThread? _receiveThread;
    int _packagesReceived;

    public ConnectType ConnType => connectType;
    public bool IsConnected => _isConnected;

    /// <summary>True when nothing more can arrive: never connected, closed by either side, or broken.</summary>
    public bool HasEnded => _receiveThread is not { IsActive: true };

    public int LocalPort { get; private set; }
    public int PackagesQueued { get; private set; }

    /// <summary>How many packages have been handed to the dispatcher.</summary>
    public int PackagesReceived => Volatile.Read(ref _packagesReceived);

    /// <summary>Blocks for up to five seconds, and tells the callback the outcome before it returns.</summary>
    public void ConnectAction(string ip, int port, Action<bool>? callback)
    {
        _isConnected = TryConnect(ip, port);
        if (!IsConnected)
        {
            callback?.Invoke(false);
            NetError.HandleSocketError(NetErrorType.ConnectTimeOut, ConnType);
            return;
        }

        Debuger.Log("连接 {0} Socket", ConnType);
        _sendThread = new SendThread(SendAction);
        Debuger.Log("开启 {0} 发送线程", ConnType);
        _receiveThread = new ReceiveThread(ReceiveAction);
        Debuger.Log("开启 {0} 接收线程", ConnType);
        callback?.Invoke(true);
    }

    /// <summary>Queues one whole package. A socket that is not open drops it.</summary>
    public void AddSendQueue(byte[] data)
    {
        if (_sendThread == null)
            return;

        // Started first: a fast reply must find the watchdog running in order to stop it.
        if (ConnType == ConnectType.Game)
            _dispatcher.StartCheckNetwork();
        PackagesQueued++;
        _sendThread.AddQueue(data);
    }

    public void Close()
    {
        if (_sendThread != null)
        {
            _sendThread.Close();
            Debuger.Log("关闭 {0} 发送线程", ConnType);
        }
        if (_receiveThread != null)
        {
            _receiveThread.Close();
            Debuger.Log("关闭 {0} 接收线程", ConnType);
        }
        (_sendThread, _receiveThread) = (null, null);
        if (_socket is not { } socket)
            return;

        _socket = null;
        _isConnected = false;
        Shut(socket);
        socket.Dispose();
        Debuger.Log("关闭 {0} Socket", ConnType);
    }

    static void Shut(Socket socket)
    {
        try
        {
            if (socket.Connected)
                socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException error)
        {
            Debuger.Log(error.Message);
        }
    }

    bool TryConnect(string ip, int port)
    {
        try
        {
            var endPoint = new IPEndPoint(IPAddress.Parse(ip), port);
            var socket = _socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            if (!AwaitConnect(socket, endPoint))
                return false;
            socket.NoDelay = true;
            socket.SendTimeout = _sendTimeOut;
            LocalPort = (socket.LocalEndPoint as IPEndPoint)?.Port ?? 0;
            return true;
        }
        catch (Exception error) when (error is SocketException or FormatException or ArgumentException)
        {
            NetError.HandleSocketError(NetErrorType.ConnectFail, ConnType);
            return false;
        }
    }

    // Waits on the socket itself, so that a busy thread pool cannot make a connect seem to time out.
    static bool AwaitConnect(Socket socket, IPEndPoint endPoint)
    {
        socket.Blocking = false;
        try
        {
            socket.Connect(endPoint);
        }
        catch (SocketException error) when (error.SocketErrorCode is SocketError.WouldBlock or SocketError.InProgress)
        {
            List<Socket> writable = [socket];
            Socket.Select(null, writable, new List<Socket> { socket }, _connectTimeOut);
            if (
                writable.Count == 0
                || socket.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.Error) is not 0
            )
                return false;
        }
        catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionRefused)
        {
            return false;
        }
        socket.Blocking = true;
        return true;
    }

    void SendAction(byte[] data)
    {
        try
        {
            if (IsConnected)
                _socket?.Send(data);
            else
                Report(NetErrorType.AbnormalDisconnect);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Report(NetErrorType.SendFail);
        }
    }

    /// <summary>One blocking read. False once the stream has ended; the watchdog then notices the silence.</summary>
    bool ReceiveAction()
    {
        try
        {
            var count = _socket?.Receive(_resultBuffer) ?? 0;
            if (count > 0)
                CutPackages(count);
            return count > 0;
        }
        catch (InvalidDataException error)
        {
            OnMainThread(() => Abandon(error.Message));
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            Report(NetErrorType.ReceiveFail);
        }
        return false;
    }

    // The start of a package is the sign of life, so that one which never ends cannot hold the watchdog off.
    void CutPackages(int count)
    {
        if (_dataBuffer.DataLength == 0)
            _dispatcher.NoteSignOfLife();
        _dataBuffer.AddBuffer(_resultBuffer, count);
        while (_dataBuffer.GetData(out var package))
        {
            if (!_dataBuffer.IsEmpty)
                _dispatcher.NoteSignOfLife();
            if (!_dispatcher.AddReceiveData(package))
                throw new InvalidDataException("the server sends more than the game can handle");
            Interlocked.Increment(ref _packagesReceived);
        }
    }

    void Abandon(string reason)
    {
        Debuger.LogWarning("{0} Socket: {1}", ConnType, reason);
        Close();
        if (ConnType == ConnectType.Game)
            NetError.HandleSocketError(NetErrorType.AbnormalDisconnect, ConnType);
    }

    void Report(NetErrorType error) => OnMainThread(() => NetError.HandleSocketError(error, ConnType));

    /// <summary>A socket that has been closed meanwhile has nothing to report.</summary>
    void OnMainThread(Action action)
    {
        if (_socket == null)
            return;
        ThreadMgr.DispatchToMainThread(() =>
        {
            if (_socket != null)
                action();
        });
    }
}
