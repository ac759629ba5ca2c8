using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Vornal.TestSupport;

/// <summary>Stands between client and server, and mistreats what the server sends.</summary>
public sealed class Relay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Link> links = new();
    readonly ConcurrentDictionary<int, int> outgoingPorts = new();
    readonly ConcurrentDictionary<int, int> injected = new();

    public Relay()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Spawn(Accept);
    }

    public int Port { get; }
    public int ServerPort { get; set; }

    /// <summary>What is done to the reads from the server, and to which connection's: one whole, so that no read sees half.</summary>
    volatile Mishap? mishap;

    /// <summary>Turns each read from the server into the writes that the client gets; null passes it on.</summary>
    public Func<byte[], IEnumerable<byte[]>>? Tamper
    {
        get => mishap?.Change;
        set => mishap = value == null ? null : new Mishap(value, null);
    }

    /// <summary>
    /// Leaves older connections alone, which the server may still be writing to when the client has already left them.
    /// </summary>
    public bool TampersWithNewestOnly { get; set; }

    /// <summary>
    /// Drops the next read from the server on the connection from a port on the client's side, and cuts that
    /// connection; no other connection's reads are touched, whenever they come.
    /// </summary>
    public void LoseNextRead(int clientPort)
    {
        Mishap? lost = null;
        lost = new Mishap(
            _ =>
            {
                // Another mishap may have been set since.
                Interlocked.CompareExchange(ref mishap, null, lost);
                Cut(clientPort);
                return [];
            },
            clientPort
        );
        mishap = lost;
    }

    /// <summary>The port from which the server sees a client's connection come; 0 until it has been passed on.</summary>
    public int OutgoingPort(int clientPort) => outgoingPorts.GetValueOrDefault(clientPort);

    /// <summary>Writes to the newest connection, or to the one from a client's port, as if the server had.</summary>
    /// <param name="packages">How many whole packages the bytes hold, which the server never sent.</param>
    /// <param name="clientPort">
    /// The connection's port on the client's side; where it is given, a connection made after it is left alone.
    /// </param>
    public void Inject(byte[] bytes, int packages = 0, int? clientPort = null)
    {
        var link =
            (clientPort is { } port ? links.LastOrDefault(link => link.ClientPort == port) : links.LastOrDefault())
            ?? throw new InvalidOperationException("No such connection has come through the relay.");
        injected.AddOrUpdate(link.ClientPort, packages, (_, before) => before + packages);
        link.Client.Send(bytes);
    }

    /// <summary>How many packages were injected into a client's connection.</summary>
    public int Injected(int clientPort) => injected.GetValueOrDefault(clientPort);

    /// <summary>
    /// Ends every connection on both sides. The sockets are only shut down here: each is closed by the thread that
    /// reads it, so that no read goes on over a socket that another thread has let go of.
    /// </summary>
    public void Cut()
    {
        while (links.TryDequeue(out var link))
        {
            ShutDown(link.Client);
            ShutDown(link.Server);
        }
    }

    /// <summary>Ends one connection, that from a port on the client's side, on both sides.</summary>
    public void Cut(int clientPort)
    {
        foreach (var link in links.Where(link => link.ClientPort == clientPort))
        {
            ShutDown(link.Client);
            ShutDown(link.Server);
        }
    }

    public void Dispose()
    {
        listener.Dispose();
        Cut();
    }

    static void ShutDown(Socket socket)
    {
        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // It has ended already.
        }
    }

    static Thread Spawn(Action work)
    {
        var thread = new Thread(() =>
        {
            try
            {
                work();
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // One side has closed.
            }
        })
        {
            IsBackground = true,
        };
        thread.Start();
        return thread;
    }

    static void Pump(Socket from, Socket to, Func<byte[], IEnumerable<byte[]>> change)
    {
        var buffer = new byte[65536];
        try
        {
            while (from.Receive(buffer) is > 0 and var count)
            {
                foreach (var piece in change(buffer[..count]))
                    to.Send(piece);
            }
        }
        finally
        {
            // The other way ends too.
            ShutDown(to);
        }
    }

    void Accept()
    {
        while (true)
        {
            var client = listener.AcceptSocket();
            client.NoDelay = true;
            Spawn(() => Carry(client));
        }
    }

    void Carry(Socket client)
    {
        using (client)
        {
            using var server = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)
            {
                NoDelay = true,
            };
            var link = new Link(client, server, ((IPEndPoint)client.RemoteEndPoint!).Port);
            links.Enqueue(link);
            server.Connect(IPAddress.Loopback, ServerPort);
            outgoingPorts[link.ClientPort] = ((IPEndPoint)server.LocalEndPoint!).Port;
            var upstream = Spawn(() => Pump(client, server, bytes => [bytes]));
            try
            {
                Pump(server, client, bytes => Changed(link, bytes));
            }
            finally
            {
                upstream.Join();
            }
        }
    }

    // The mishap is read once: a read that came as another was set must not take the new change with the old reach.
    IEnumerable<byte[]> Changed(Link link, byte[] bytes) =>
        mishap is { } armed && Reaches(armed, link) ? armed.Change(bytes) : [bytes];

    bool Reaches(Mishap armed, Link link) =>
        armed.ClientPort is { } port
            ? link.ClientPort == port
            : !TampersWithNewestOnly || links.LastOrDefault() == link;

    sealed record Link(Socket Client, Socket Server, int ClientPort);

    sealed record Mishap(Func<byte[], IEnumerable<byte[]>> Change, int? ClientPort);
}
