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
    volatile int handled;
    volatile bool closed;
    int sent;

    /// <param name="silenceLimit">How long a read may wait: a client silent for longer is dropped as if it had left.</param>
    public Connection(Socket socket, TimeSpan silenceLimit)
    {
        socket.NoDelay = true;
        socket.SendTimeout = SendTimeoutMilliseconds;
        socket.ReceiveTimeout = (int)silenceLimit.TotalMilliseconds;
        ClientPort = (socket.RemoteEndPoint as IPEndPoint)?.Port ?? 0;
        stream = new NetworkStream(socket, ownsSocket: true);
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
        $"{handled} handled, {Volatile.Read(ref sent)} sent{(closed ? ", closed" : "")}";

    /// <summary>
    /// Hands over each package until the client leaves, falls silent for longer than a read may wait, or sends a
    /// malformed package; then closes.
    /// </summary>
    public void ReadPackages(Action<int, byte[]> serve)
    {
        var header = new byte[ProtoHead.Size];
        try
        {
            while (true)
            {
                stream.ReadExactly(header);
                var head = MemoryMarshal.Read<ProtoHead>(header).SwapByteOrder();
                if (head.PackageLen < ProtoHead.Size)
                    break;
                var body = new byte[head.PackageLen - ProtoHead.Size];
                stream.ReadExactly(body);
                serve(head.ProtoID, body);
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
        stream.Dispose();
    }
}
