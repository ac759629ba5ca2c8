using System.Collections.Concurrent;

namespace Vornal.Net;

/// <summary>Hands received packages to their handlers on the main thread, and notices a server that has gone silent.</summary>
public class SocketDispatcher : SingletonMB<SocketDispatcher>
{
    const float _maxLimitTime = 3f;

    readonly Dictionary<int, Action<PackageInfo>> _receiveEnentDict = [];
    readonly ConcurrentQueue<PackageInfo> _receiveQueue = new();
    volatile bool _isCheckNetwork;
    float _waitTime;

    /// <summary>True when no package waits for the next frame.</summary>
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
    public void AddReceiveData(PackageInfo packageInfo) => _receiveQueue.Enqueue(packageInfo);

    public void DropReceived() => _receiveQueue.Clear();

    public void StartCheckNetwork()
    {
        _waitTime = 0;
        _isCheckNetwork = true;
    }

    /// <summary>May be called from any thread.</summary>
    public void StopCheckNetwork() => _isCheckNetwork = false;

    protected override void OnFrame()
    {
        DoReceiveAction();
        DoCheckNetwork();
    }

    // A handler that throws ends this frame's drain; the rest of the queue waits for the next.
    void DoReceiveAction()
    {
        while (_receiveQueue.TryDequeue(out var package))
            _receiveEnentDict.GetValueOrDefault(package.ProtoID)?.Invoke(package);
    }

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
