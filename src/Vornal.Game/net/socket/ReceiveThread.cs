using Vornal.Threading;

namespace Vornal.Net;

/// <summary>The worker that runs one socket's receive pass, until it is closed or a pass says that no more can come.</summary>
public class ReceiveThread
{
    readonly Func<bool> _doAction;
    volatile bool _isAcvite = true;

    public ReceiveThread(Func<bool> doAction)
    {
        _doAction = doAction;
        ThreadMgr.StartSingleThread(HandleUpdate);
    }

    public bool IsActive => _isAcvite;

    /// <summary>A pass that is blocked in its receive call ends when the socket is closed.</summary>
    public void Close() => _isAcvite = false;

    void HandleUpdate()
    {
        while (_isAcvite && _doAction()) { }
        _isAcvite = false;
    }
}
