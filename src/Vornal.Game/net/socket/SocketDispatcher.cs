using System.Threading;
using Vornal.Threading;

namespace Vornal.Net;

/// <summary>Hands received packages to their handlers on the main thread, and notices a server that has gone silent.</summary>
public class SocketDispatcher : SingletonMB<SocketDispatcher>
{
    const float _maxLimitTime = 3f;

    /// <summary>The most packages handled in one frame; the rest wait for the next, so that a flood cannot stall the frames.</summary>
    public const int FrameBudget = 400;

    /// <summary>
    /// The most time that a frame gives to packages, by the runtime's clock: once they have taken it, the rest wait for
    /// the next frame, however few were handled. Packages that cost much each, such as pushes of many records, would
    /// otherwise stall the frames within the count. A test's clock, which stands still in a frame, counts only packages.
    /// </summary>
    public static readonly TimeSpan FrameTimeBudget = TimeSpan.FromMilliseconds(8);

    /// <summary>The most bytes that may wait. A server that sends more than the game can handle loses its connection.</summary>
    public const long MaxBacklog = 8 << 20;

    // What a package costs beside its body.
    const int PackageOverhead = 64;

    readonly Dictionary<int, Action<PackageInfo>> _receiveEnentDict = [];

    readonly FrameQueue<PackageInfo> _receiveQueue = new();

    // The first bytes of a package: signs of life, which stop the watchdog. They are kept apart from the packages, so
    // that bytes that came behind a backlog still tell that the server is there.
    readonly FrameQueue<bool> _signsOfLife = new();
    volatile bool _isCheckNetwork;
    long _backlog;
    float _waitTime;
    int _startFrame;

    /// <summary>Whether the watchdog waits for bytes from the game's server.</summary>
    internal bool IsCheckingNetwork => _isCheckNetwork;

    /// <summary>True when no package waits for a frame.</summary>
    public bool IsEmpty => _receiveQueue.IsEmpty && _signsOfLife.IsEmpty;

    /// <summary>Without a socket of that type the package is dropped.</summary>
    public void SendMessage(ConnectType type, byte[] data) => NetController.Instance[type]?.AddSendQueue(data);

    public void AddListener(int protoID, Action<PackageInfo> handler) =>
        _receiveEnentDict[protoID] = _receiveEnentDict.GetValueOrDefault(protoID) + handler;

    public void RemoveListener(int protoID, Action<PackageInfo> handler)
    {
        if (_receiveEnentDict.GetValueOrDefault(protoID) - handler is { } rest)
            _receiveEnentDict[protoID] = rest;
        else
            _receiveEnentDict.Remove(protoID);
    }

    /// <summary>May be called from any thread.</summary>
    /// <returns>False when the backlog has passed its bound: the package is dropped, and the connection should be too.</returns>
    public bool AddReceiveData(PackageInfo packageInfo)
    {
        if (Interlocked.Add(ref _backlog, Cost(packageInfo)) > MaxBacklog)
        {
            Interlocked.Add(ref _backlog, -Cost(packageInfo));
            return false;
        }
        _receiveQueue.Enqueue(packageInfo with { ArrivedAt = Runtime.RealNow }, Runtime.FrameCount);
        return true;
    }

    public void DropReceived()
    {
        _receiveQueue.Clear();
        _signsOfLife.Clear();
        Interlocked.Exchange(ref _backlog, 0);
    }

    public void StartCheckNetwork()
    {
        _waitTime = 0;
        _startFrame = Runtime.FrameCount;
        _isCheckNetwork = true;
    }

    /// <summary>
    /// From the receiving thread, when bytes begin a package. The watchdog stops at the next drain, unless it was
    /// started again after the frame in which they came.
    /// </summary>
    public void NoteSignOfLife() => _signsOfLife.Enqueue(true, Runtime.FrameCount);

    /// <summary>May be called from any thread.</summary>
    public void StopCheckNetwork() => _isCheckNetwork = false;

    protected override void OnFrame()
    {
        DoReceiveAction();
        DoCheckNetwork();
    }

    // A handler that throws ends this frame's drain; the rest of the queue waits for the next. What came in during this
    // frame waits too, so that a reply is handled in the frame after its request however fast it was, and a played game
    // can be played again.
    void DoReceiveAction()
    {
        var frame = Runtime.FrameCount;
        while (_signsOfLife.TryTakeBefore(frame, out _, out var arrival))
            if (arrival >= _startFrame)
                StopCheckNetwork();
        var (clock, started) = (Runtime.Time, Runtime.Time.GetTimestamp());
        for (
            var handled = 0;
            handled < FrameBudget
                && (handled == 0 || clock.GetElapsedTime(started) < FrameTimeBudget)
                && _receiveQueue.TryTakeBefore(frame, out var package, out _);
            handled++
        )
        {
            Interlocked.Add(ref _backlog, -Cost(package));
            _receiveEnentDict.GetValueOrDefault(package.ProtoID)?.Invoke(package);
        }
    }

    static long Cost(PackageInfo package) => package.ProtoData.Length + PackageOverhead;

    void DoCheckNetwork()
    {
        if (!_isCheckNetwork)
            return;
        _waitTime += FrameTime.Delta;
        if (_waitTime <= _maxLimitTime)
            return;
        StopCheckNetwork();
        NetController.Instance.InitReconnect();
    }
}
