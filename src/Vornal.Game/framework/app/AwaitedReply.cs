/// <summary>
/// Whether a request still waits for its reply. A server may send a reply that nobody asked for at any time: it may
/// refresh what is open, but it opens no window.
/// </summary>
public sealed class AwaitedReply
{
    bool isAwaited;

    /// <summary>The request has gone out.</summary>
    public void Expect() => isAwaited = true;

    /// <summary>A reply has come: whether it was waited for. The next one is not, unless it is asked for again.</summary>
    public bool Take()
    {
        var wasAwaited = isAwaited;
        isAwaited = false;
        return wasAwaited;
    }
}
