using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Threading;
using Vornal.Net;

namespace Vornal.LocalServer;

/// <summary>One client's socket, and what the server remembers for as long as it is open.</summary>
sealed class Connection
{
    const int SendTimeoutMilliseconds = 2000;

    readonly NetworkStream stream;
    readonly ITimer? silence;
    readonly TimeSpan silenceLimit;
    volatile int handled;
    volatile bool closed;
    int sent;

    /// <param name="silenceClock">The clock that counts how long the client has been silent; with none, silence drops nobody.</param>
    /// <param name="silenceLimit">How long the client may stay silent: once it has, it is dropped as if it had left.</param>
    public Connection(Socket socket, TimeProvider? silenceClock, TimeSpan silenceLimit)
    {
        socket.NoDelay = true;
        socket.SendTimeout = SendTimeoutMilliseconds;
        ClientPort = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;
        stream = new NetworkStream(socket, ownsSocket: true);
        this.silenceLimit = silenceLimit;
        // Closing the stream ends the read that waits on it, and the client leaves as by its own close.
        silence = silenceClock?.CreateTimer(_ => Close(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public int ClientPort { get; }

    /// <summary>Set once the session has been checked.</summary>
    public Player? Player { get; set; }

    public bool HasEntered { get; set; }

    /// <summary>The last body of each push that is sent only when it differs.</summary>
    public Dictionary<Type, byte[]> LastPushed { get; } = [];

    /// <summary>Whether the server has handled as many requests as the client has sent, whatever became of the answers.</summary>
    public bool HasHandled(int clientSent) => handled >= clientSent;

    // A request counts as handled only after its answer counts as sent, so the order of these tests matters.
    public bool IsIdle(int clientSent, int clientReceived) =>
        handled == clientSent && Volatile.Read(ref sent) == clientReceived && !closed;

    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"{handled} handled, {Volatile.Read(ref sent)} sent{(closed ? ", closed" : "")}"
        );

    /// <summary>
    /// Hands over each package until the client leaves, falls silent for longer than the limit, or sends a malformed
    /// package; then closes. The silence counts from the end of the last package served, or from the start, until the
    /// next package has come whole: the time the server spends serving one is its own, however long it takes.
    /// </summary>
    public void ReadPackages(Action<int, byte[]> serve)
    {
        var header = new byte[ProtoHead.Size];
        try
        {
            silence?.Change(silenceLimit, Timeout.InfiniteTimeSpan);
            while (true)
            {
                stream.ReadExactly(header);
                var head = MemoryMarshal.Read<ProtoHead>(header).SwapByteOrder();
                if (head.PackageLen < ProtoHead.Size)
                    break;
                var body = new byte[head.PackageLen - ProtoHead.Size];
                stream.ReadExactly(body);
                silence?.Change(Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
                serve(head.ProtoID, body);
                // Armed before the package counts as handled: whoever has seen it handled knows that the silence
                // since then counts.
                silence?.Change(silenceLimit, Timeout.InfiniteTimeSpan);
                handled++;
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or DecodeException) { }
        Close();
    }

    /// <summary>Writes the packages in one go. A client that does not take them is dropped.</summary>
    public void Send(IReadOnlyCollection<byte[]> packages)
    {
        Interlocked.Add(ref sent, packages.Count);
        try
        {
            stream.Write(Joined(packages));
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            Close();
        }
    }

    static byte[] Joined(IReadOnlyCollection<byte[]> packages)
    {
        var (joined, at) = (new byte[packages.Sum(package => package.Length)], 0);
        foreach (var package in packages)
        {
            package.CopyTo(joined, at);
            at += package.Length;
        }
        return joined;
    }

    public void Close()
    {
        closed = true;
        silence?.Dispose();
        stream.Dispose();
    }
}
