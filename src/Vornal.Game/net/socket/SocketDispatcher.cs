using System.Threading;
using Vornal.Threading;

namespace Vornal.Net;

/// <summary>Hands received packages to their handlers on the main thread, and notices a server that has gone silent.</summary>
public class SocketDispatcher : SingletonMB<SocketDispatcher>
{
    const float _maxLimitTime = 3f;

    /// <summary>The most packages handled in one frame; the rest wait for the next, so that a flood cannot stall the frames.</summary>
    public const int FrameBudget = 400;

    /// <summary>The most bytes that may wait. A server that sends more than the game can handle loses its connection.</summary>
    public const long MaxBacklog = 8 << 20;

    // What a package costs beside its body.
    const int PackageOverhead = 64;

    readonly Dictionary<int, Action<PackageInfo>> _receiveEnentDict = [];

    // A package, or null for the first bytes of one: a sign of life, which stops the watchdog.
    readonly FrameQueue<PackageInfo?> _receiveQueue = new();
    volatile bool _isCheckNetwork;
    long _backlog;
    float _waitTime;
    int _startFrame;

    /// <summary>True when no package waits for a frame.</summary>
    public bool IsEmpty => _receiveQueue.IsEmpty;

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
    public void NoteSignOfLife() => _receiveQueue.Enqueue(null, Runtime.FrameCount);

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
        for (
            var handled = 0;
            handled < FrameBudget && _receiveQueue.TryTakeBefore(frame, out var next, out var arrival);

        )
        {
            if (next is { } package)
            {
                Interlocked.Add(ref _backlog, -Cost(package));
                handled++;
                _receiveEnentDict.GetValueOrDefault(package.ProtoID)?.Invoke(package);
            }
            else if (arrival >= _startFrame)
                StopCheckNetwork();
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
