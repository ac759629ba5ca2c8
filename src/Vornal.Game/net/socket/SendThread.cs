using System.Collections.Concurrent;
using Vornal.Threading;

namespace Vornal.Net;

/// <summary>The worker that writes one socket's packages, in the order in which they were queued.</summary>
public class SendThread
{
    readonly Action<byte[]> _doAction;
    readonly BlockingCollection<byte[]> _sendQueue = [];

    public SendThread(Action<byte[]> doAction)
    {
        _doAction = doAction;
        ThreadMgr.StartSingleThread(HandleUpdate);
    }

    bool IsActive => !_sendQueue.IsAddingCompleted;

    public void AddQueue(byte[] data)
    {
        if (IsActive)
            _sendQueue.Add(data);
    }

    /// <summary>Drops what is still queued. Does not wait for the thread.</summary>
    public void Close() => _sendQueue.CompleteAdding();

    void HandleUpdate()
    {
        foreach (var data in _sendQueue.GetConsumingEnumerable().TakeWhile(_ => IsActive))
            _doAction(data);
    }
}
