using System.Collections.Concurrent;
using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Threading;
using System.Threading.Tasks;
using Task = System.Threading.Tasks.Task;

namespace Vornal.LocalServer;

/// <summary>A running local server: the listening socket, its connections, and the way in for tests.</summary>
public sealed class ServerHost : IDisposable
{
    readonly TcpListener listener;
    readonly Realm realm;
    readonly Thread acceptor;
    readonly ConcurrentDictionary<int, Connection> connections = new();
    readonly FolderLock? saveFolder;
    volatile bool stopped;

    ServerHost(TcpListener listener, ServerOptions options)
    {
        this.listener = listener;
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
        // Taken before the world is read, and let go of once it is written for the last time.
        saveFolder = options.SaveFolder is { } folder
            ? FolderLock.TryTake(folder)
                ?? throw new ServerStartException(
                    $"Its save folder {folder} is in use by another server that is running, alone or in a game. Stop "
                        + "that one, or give this one another folder."
                )
            : null;
        try
        {
            // The server belongs to no game: its threads and timers must not carry the context of the code that
            // started it, which would keep that code's game, and all that it holds, alive for as long as it runs.
            using (ExecutionContext.SuppressFlow())
            {
                realm = new Realm(options with { Port = Port });
                acceptor = new Thread(Accept) { IsBackground = true, Name = "Local server" };
                acceptor.Start();
            }
        }
        catch
        {
            saveFolder?.Dispose();
            throw;
        }
    }

    public int Port { get; }

    /// <exception cref="ServerStartException">The port is taken, or the save or the tables cannot be read.</exception>
    public static ServerHost Start(ServerOptions options) => Open(Listen(options.Port), options);

    /// <summary>
    /// Listens at once, and reads the save and the tables on another thread, so that the caller has the port without
    /// waiting for them. A client that connects meanwhile is answered once they are read.
    /// </summary>
    /// <returns>The port, and the server once it has read its files.</returns>
    /// <exception cref="ServerStartException">
    /// The port is taken; the server's task fails with one if the save or the tables cannot be read.
    /// </exception>
    public static (int Port, Task<ServerHost> Started) StartBeside(ServerOptions options)
    {
        var listener = Listen(options.Port);
        return (((IPEndPoint)listener.LocalEndpoint).Port, Task.Run(() => Open(listener, options)));
    }

    static ServerHost Open(TcpListener listener, ServerOptions options)
    {
        try
        {
            return new ServerHost(listener, options);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            listener.Dispose();
            throw new ServerStartException($"The local server cannot use its files: {error.Message}", error);
        }
        catch (ServerStartException)
        {
            listener.Dispose();
            throw;
        }
    }

    /// <summary>Adds an account whose lord exists, and returns the player's id.</summary>
    public int AddPlayer(string account, string password, string lordName) =>
        Arrange(realm => realm.Use<AccountFeature>().CreateWithPassword(account, password).Named(lordName).Id);

    /// <summary>Adds the account of a device, whose lord exists, and returns the player's id.</summary>
    public int AddDevicePlayer(string deviceId, string lordName) =>
        Arrange(realm => realm.Use<AccountFeature>().ForDevice(DeviceToken.UserName(deviceId)).Named(lordName).Id);

    /// <summary>Reads or changes the world as one request would: saved, and pushed to whoever is connected.</summary>
    public T Arrange<T>(Func<Realm, T> arrange) => realm.Run(() => arrange(realm));

    /// <inheritdoc cref="Arrange{T}(Func{Realm, T})"/>
    public T Arrange<T>(int playerId, Func<Player, T> arrange) => Arrange(realm => arrange(realm.Player(playerId)));

    /// <inheritdoc cref="Arrange{T}(Func{Realm, T})"/>
    public void Arrange(int playerId, Action<Player> arrange) =>
        Arrange(
            playerId,
            player =>
            {
                arrange(player);
                return player;
            }
        );

    /// <summary>
    /// Whether nothing is under way between the server and the client socket on <paramref name="clientPort"/>, given
    /// how many packages that client has queued and received. A test on a fake clock waits for this between frames.
    /// </summary>
    public bool IsIdle(int clientPort, int sent, int received) =>
        connections.TryGetValue(clientPort, out var connection) && connection.IsIdle(sent, received);

    /// <summary>How far the server has got with the client socket on <paramref name="clientPort"/>, for a test that waits in vain.</summary>
    public string Describe(int clientPort) =>
        connections.TryGetValue(clientPort, out var connection) ? connection.ToString() : "no connection";

    /// <summary>Whether the server has handled all that the client socket on <paramref name="clientPort"/> has sent.</summary>
    public bool HasHandled(int clientPort, int sent) =>
        connections.TryGetValue(clientPort, out var connection) && connection.HasHandled(sent);

    /// <summary>
    /// Whether the server still holds the connection from the client socket on <paramref name="clientPort"/>: it lets
    /// one go once it has read its end and has taken its player offline.
    /// </summary>
    public bool Holds(int clientPort) => connections.ContainsKey(clientPort);

    public void Dispose()
    {
        stopped = true;
        listener.Dispose();
        acceptor.Join();
        // Those still connected go offline now, while the world can still keep that.
        foreach (var connection in connections.Values)
        {
            connection.Close();
            realm.Leave(connection);
        }
        realm.Stop();
        saveFolder?.Dispose();
    }

    static TcpListener Listen(int port)
    {
        var listener = new TcpListener(IPAddress.Loopback, port);
        try
        {
            listener.Start();
            return listener;
        }
        catch (SocketException error)
        {
            listener.Dispose();
            var reason =
                error.SocketErrorCode == SocketError.AddressAlreadyInUse
                    ? "it is in use. Close the other copy of the game or server, or choose another port."
                    : error.Message;
            throw new ServerStartException(
                string.Create(CultureInfo.InvariantCulture, $"The local server cannot listen on port {port}: {reason}"),
                error
            );
        }
    }

    void Accept()
    {
        while (!stopped)
        {
            try
            {
                var connection = new Connection(
                    listener.AcceptSocket(),
                    realm.Options.CountsSilenceBy,
                    realm.Options.SilenceLimit
                );
                connections[connection.ClientPort] = connection;
                new Thread(() => Serve(connection)) { IsBackground = true, Name = "Local server connection" }.Start();
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException)
            {
                // The listener was closed, or a client gave up before it was accepted.
#pragma warning disable RS0030 // the listening thread waits before it listens again
                Thread.Sleep(stopped ? 0 : 10);
#pragma warning restore RS0030
            }
        }
    }

    void Serve(Connection connection)
    {
        connection.ReadPackages((id, body) => realm.Serve(connection, id, body));
        realm.Leave(connection);
        connections.TryRemove(KeyValuePair.Create(connection.ClientPort, connection));
    }
}
