using Vornal.Net;

/// <summary>
/// Whether a request still waits for its reply. A server may send a reply that nobody asked for at any time: it may
/// refresh what is open, but it opens no window. A request waits only on the game connection that it went out on: one
/// lost with that connection is not waited for on the next, whose replies to the same request (as the lists that are
/// asked for again after each entry) are unasked.
/// </summary>
public sealed class AwaitedReply
{
    NetSocket? awaitedOn;

    /// <summary>Whether a request has gone out on the game connection that is open now, and its reply has not come.</summary>
    public bool IsAwaited => awaitedOn != null && awaitedOn == NetController.Instance[ConnectType.Game];

    /// <summary>The request has gone out.</summary>
    public void Expect() => awaitedOn = NetController.Instance[ConnectType.Game];

    /// <summary>A reply has come: whether it was waited for. The next one is not, unless it is asked for again.</summary>
    public bool Take()
    {
        var wasAwaited = awaitedOn != null && awaitedOn == NetController.Instance[ConnectType.Game];
        awaitedOn = null;
        return wasAwaited;
    }
}
