using System.Net;
using System.Net.Sockets;
using System.Threading;

namespace Vornal.Journeys;

/// <summary>The relay mistreats the connection that it is told to, and no other.</summary>
public class RelayTests
{
    const int Bytes = 1 << 20;

    /// <summary>Small, so that the relay reads often while the mishaps are set.</summary>
    const int Chunk = 16;

    /// <summary>
    /// In a shared world a game loses a reply while the server writes to the others: a write that comes just then must
    /// reach its game whole, or that game waits for what the server counts as sent and is left open.
    /// </summary>
    [Fact]
    public void A_read_lost_on_one_connection_leaves_the_others_whole_whenever_they_come()
    {
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        new Thread(() => Echo(server)) { IsBackground = true }.Start();
        using var relay = new Relay
        {
            ServerPort = ((IPEndPoint)server.LocalEndpoint).Port,
            TampersWithNewestOnly = true,
        };
        using var quiet = Connect(relay);
        // The newest connection, which a tamper with no port of its own would reach.
        using var busy = Connect(relay);
        var quietPort = ((IPEndPoint)quiet.LocalEndPoint!).Port;

        // What comes back is read as it comes, so that no side waits for another to take what it wrote.
        var received = 0;
        var reader = new Thread(() =>
        {
            var buffer = new byte[65536];
            busy.ReceiveTimeout = 5000;
            try
            {
                while (received < Bytes && busy.Receive(buffer) is > 0 and var count)
                    received += count;
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.TimedOut)
            {
                // What was lost never comes.
            }
        });
        var writer = new Thread(() =>
        {
            var chunk = new byte[Chunk];
            for (var sent = 0; sent < Bytes; sent += chunk.Length)
                busy.Send(chunk);
        });
        reader.Start();
        writer.Start();
        while (writer.IsAlive)
        {
            relay.LoseNextRead(quietPort);
            relay.Tamper = null;
        }
        reader.Join();
        Assert.Equal(Bytes, received);
    }

    static Socket Connect(Relay relay)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        socket.Connect(IPAddress.Loopback, relay.Port);
        return socket;
    }

    /// <summary>Writes back all that each connection sends.</summary>
    static void Echo(TcpListener listener)
    {
        try
        {
            while (true)
            {
                var connection = listener.AcceptSocket();
                new Thread(() =>
                {
                    using (connection)
                    {
                        var buffer = new byte[65536];
                        try
                        {
                            while (connection.Receive(buffer) is > 0 and var count)
                                connection.Send(buffer, count, SocketFlags.None);
                        }
                        catch (SocketException)
                        {
                            // The relay has gone.
                        }
                    }
                })
                {
                    IsBackground = true,
                }.Start();
            }
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The test is over.
        }
    }
}
