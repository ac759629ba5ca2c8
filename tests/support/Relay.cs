using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Vornal.TestSupport;

/// <summary>Stands between client and server, and mistreats what the server sends.</summary>
public sealed class Relay : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentQueue<Socket> clients = new();
    readonly ConcurrentDictionary<int, int> outgoingPorts = new();

    public Relay()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        Spawn(Accept);
    }

    public int Port { get; }
    public int ServerPort { get; set; }

    /// <summary>Turns each read from the server into the writes that the client gets; null passes it on.</summary>
    public Func<byte[], IEnumerable<byte[]>>? Tamper { get; set; }

    /// <summary>The port from which the server sees a client's connection come; 0 until it has been passed on.</summary>
    public int OutgoingPort(int clientPort) => outgoingPorts.GetValueOrDefault(clientPort);

    /// <summary>Writes to the newest connection as if the server had.</summary>
    public void Inject(byte[] bytes) => clients.Last().Send(bytes);

    public void Cut()
    {
        while (clients.TryDequeue(out var client))
            client.Dispose();
    }

    public void Dispose()
    {
        listener.Dispose();
        Cut();
    }

    static void Spawn(Action work) =>
        new Thread(() =>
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
        }.Start();

    static void Pump(Socket from, Socket to, Func<byte[], IEnumerable<byte[]>> change)
    {
        using (to)
        {
            var buffer = new byte[65536];
            while (from.Receive(buffer) is > 0 and var count)
            {
                foreach (var piece in change(buffer[..count]))
                    to.Send(piece);
            }
        }
    }

    void Accept()
    {
        while (true)
        {
            var client = listener.AcceptSocket();
            client.NoDelay = true;
            clients.Enqueue(client);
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
            server.Connect(IPAddress.Loopback, ServerPort);
            outgoingPorts[((IPEndPoint)client.RemoteEndPoint!).Port] = ((IPEndPoint)server.LocalEndPoint!).Port;
            Spawn(() => Pump(client, server, bytes => [bytes]));
            Pump(server, client, bytes => Tamper?.Invoke(bytes) ?? [bytes]);
        }
    }
}
