using System.Collections.Immutable;
using System.IO;
using System.Threading;
using System.Threading.Tasks;
using Microsoft.Extensions.Time.Testing;
using Vornal.Net;
using Vornal.PB;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

// The game and its server.
public sealed partial class Journey
{
    public const string Account = "aldric";
    public const string Password = "sunlit-spires";
    public const string LordName = "Aldric";
    public const string LoginKey = "journey-key";

    const string DeviceId = "journey-device";

    static readonly TableSet Tables = new(
        Path.Combine(ContentPack.Installed.Folder, ContentPack.StreamingFolder, "Data")
    );

    ServerHost? server;
    Task<ServerHost>? waking;
    HalfAwakeServer? halfAwake;
    DirectoryInfo? saveFolder;
    Relay? relay;
    GameSettings? settings;

    /// <summary>The journey whose server, relay and clock this one shares, if it joined another's world.</summary>
    Journey? world;

    /// <summary>The games that joined this one's world, to whom the server's refusals of their lords' requests go.</summary>
    ImmutableList<Journey> joined = [];

    /// <summary>The journey's own server, started on first use.</summary>
    public ServerHost Server => server ??= waking?.GetAwaiter().GetResult() ?? ServerHost.Start(ServerOptions());

    /// <summary>What stands between the game and its server, in a journey that began <see cref="BehindRelay"/>.</summary>
    public Relay Relay => relay ?? throw Failure("This journey has no relay.");

    /// <summary>
    /// How much the tree changed in the one frame that took in pushes written on the connection as if the server had,
    /// all of them come before it: what a flood of them costs a frame, against what one costs.
    /// </summary>
    public int TreeChangesTakingIn(IEnumerable<IProtoMessage> pushes)
    {
        var packages = pushes.Select(Wire.Package).ToList();
        Relay.Inject([.. packages.SelectMany(package => package)], packages.Count);
        AwaitIdle();
        var before = Runtime.TreeVersion;
        Frames();
        return Runtime.TreeVersion - before;
    }

    /// <summary>The id of the lord whom the journey plays.</summary>
    public int PlayerId { get; set; }

    /// <summary>
    /// Where the journey's server saves its world, set before the server starts; the folder is the caller's, and outlives
    /// the journey. With none the world is kept in memory.
    /// </summary>
    public string? ServerFolder { get; set; }

    /// <summary>The game at its login window. The server knows <see cref="Account"/> and <see cref="Password"/>.</summary>
    public static Journey AtLogin(Action<Player>? arrange = null, Func<GameSettings, GameSettings>? configure = null) =>
        Begin(game =>
        {
            game.PlayerId = game.Server.AddPlayer(Account, Password, LordName);
            game.ArrangeVeteran(arrange);
            game.Launch(configure).WaitForLogin();
        });

    /// <summary>Like <see cref="AtLogin"/>, with a <see cref="Relay"/> that can cut, hold back or garble the connection.</summary>
    public static Journey BehindRelay(Action<Player>? arrange = null) =>
        Begin(game =>
        {
            var relay = game.StartRelay();
            game.PlayerId = game.Server.AddPlayer(Account, Password, LordName);
            game.ArrangeVeteran(arrange);
            game.Launch(standard => standard with { Port = relay.Port }).WaitForLogin();
        });

    /// <summary>
    /// Another game in the world of <paramref name="first"/>, at its login window, which reaches the same server through
    /// the same <see cref="Relay"/> and runs on the same clock; so a cut ends the connections of all. It knows its own
    /// account, with <see cref="Password"/>. Dispose it before the first.
    /// </summary>
    public static Journey BesideBehindRelay(
        Journey first,
        string account,
        string lordName,
        Action<Player>? arrange = null
    ) =>
        Begin(
            new Journey(first.Clock)
            {
                world = first,
                server = first.Server,
                relay = first.Relay,
            },
            game =>
            {
                game.PlayerId = game.Server.AddPlayer(account, Password, lordName);
                ImmutableInterlocked.Update(ref first.joined, games => games.Add(game));
                game.ArrangeVeteran(arrange);
                game.Launch(standard => standard with { Port = first.Relay.Port }).WaitForLogin();
            }
        );

    /// <summary>A lord who has played before logs in by the device through a <see cref="Relay"/>; returns before the first frame.</summary>
    public static Journey ByDeviceBehindRelay() =>
        Begin(game =>
        {
            var relay = game.StartRelay();
            Preferences.Current.SetString("DeviceID", DeviceId);
            game.PlayerId = game.Server.AddDevicePlayer(DeviceId, LordName);
            game.ArrangeVeteran(null);
            game.Launch(standard => standard with { Port = relay.Port, LoginType = LoginReq.LOGIN_TYPE.TOKEN });
        });

    /// <summary>The game in the city of a lord who has played before, logged in by the device.</summary>
    /// <param name="arrange">Changes the lord's state on the server before the game starts.</param>
    public static Journey InCity(Action<Player>? arrange = null, Func<GameSettings, GameSettings>? configure = null) =>
        Begin(game => game.EnterCityByDevice(arrange, configure));

    /// <summary>
    /// Like <see cref="InCity"/>, on a clock of the caller's, which the server shares: one that can be made to follow
    /// the real clock, as a benchmark of what a player sees needs.
    /// </summary>
    public static Journey InCityOn(FakeTimeProvider clock, Action<Player>? arrange = null) =>
        Begin(new Journey(clock), game => game.EnterCityByDevice(arrange, null));

    void EnterCityByDevice(Action<Player>? arrange, Func<GameSettings, GameSettings>? configure)
    {
        Preferences.Current.SetString("DeviceID", DeviceId);
        PlayerId = Server.AddDevicePlayer(DeviceId, LordName);
        ArrangeVeteran(arrange);
        Launch(standard => (configure ?? Unchanged)(standard with { LoginType = LoginReq.LOGIN_TYPE.TOKEN }));
        WaitForScene(SceneType.City);
    }

    /// <summary>
    /// A lord who has played before, logged in by the device, comes back after <paramref name="away"/> to a game that
    /// starts its server beside it, as the program does: the server catches up on that time on a thread of its own, and
    /// stands still half way through it until <see cref="WakeServer"/>. The walls' upgrade ends first, after
    /// <see cref="HalfAwakeServer.FirstDue"/> seconds, and the castle's half way between that and the return. Returns
    /// before the first frame.
    /// </summary>
    public static Journey ByDeviceBesideWakingServer(TimeSpan away) =>
        Begin(game =>
        {
            var folder = game.saveFolder = Directory.CreateTempSubdirectory("vornal-journey-server-");
            var saved = game.ServerOptions() with { SaveFolder = folder.FullName };
            using (var first = ServerHost.Start(saved))
            {
                Preferences.Current.SetString("DeviceID", DeviceId);
                game.PlayerId = first.AddDevicePlayer(DeviceId, LordName);
                first.Arrange(
                    game.PlayerId,
                    player =>
                        player
                            .FinishGuide()
                            .DrewTodaysGifts()
                            .StartJob(BuildType.Walls, JobKind.Build, HalfAwakeServer.FirstDue)
                            .StartJob(
                                BuildType.Castle,
                                JobKind.Build,
                                (int)away.TotalSeconds / 2 + HalfAwakeServer.FirstDue / 2
                            )
                );
            }
            game.Clock.Advance(away);
            var halfAwake = game.halfAwake = new HalfAwakeServer();
            var (port, started) = ServerHost.StartBeside(saved with { OnCatchingUp = halfAwake.Follow });
            game.waking = started;
            Host.Current.ServerReady = started;
            Host.Current.ServerWaking = () => halfAwake.CaughtUp;
            game.settings = new GameSettings
            {
                Server = "127.0.0.1",
                Port = port,
                LoginPublicKey = LoginKey,
                LoginType = LoginReq.LOGIN_TYPE.TOKEN,
            };
            game.Launch();
        });

    /// <summary>Lets the server of <see cref="ByDeviceBesideWakingServer"/> go on, and waits until it answers.</summary>
    public Journey WakeServer()
    {
        halfAwake?.Wake();
        _ = Server;
        return this;
    }

    /// <summary>Starts the game against the journey's server, and returns before its first frame.</summary>
    public Journey Launch(Func<GameSettings, GameSettings>? configure = null)
    {
        settings ??= new GameSettings
        {
            Server = "127.0.0.1",
            Port = Server.Port,
            LoginPublicKey = LoginKey,
        };
        Runtime.Set(settings = (configure ?? Unchanged)(settings));
        GameLauncher.Start();
        return this;
    }

    /// <summary>Quits the game and starts it again, with the same data folder and server. Wait for a scene or a window next.</summary>
    /// <param name="away">The time that passes in between.</param>
    public Journey Restart(TimeSpan away = default, Func<GameSettings, GameSettings>? configure = null)
    {
        var ports = ServerSidePorts();
        Runtime.Dispose();
        // The server takes the lord offline a moment after the game has quit, in real time; the time away passes only
        // after that, or a midnight in it would find the lord still online.
        var gone = ports.Length == 0 || SpinWait.SpinUntil(() => !ports.Any(Server.Holds), LongestRealWait);
        if (!gone)
            throw Failure("The server has not seen the game quit.");
        Clock.Advance(away);
        Runtime = NewRuntime();
        return Launch(configure);
    }

    /// <summary>Changes the lord's state on the server, which pushes the changes to the game.</summary>
    public Journey Arrange(Action<Player> arrange)
    {
        OnServer<object?>(player =>
        {
            arrange(player);
            return null;
        });
        return Rest();
    }

    /// <summary>Reads the lord's state on the server, once it has answered all that the game has sent.</summary>
    public T OnServer<T>(Func<Player, T> read)
    {
        AwaitIdle();
        return Server.Arrange(PlayerId, read);
    }

    public Journey WaitForLogin() => WaitFor("Login Panel");

    public Journey WaitForScene(SceneType scene) =>
        WaitUntil(() => SceneMgr.Instance.CurrSceneType == scene && !Windows.Any(IsCurtain), $"the scene {scene}");

    static bool IsCurtain(SceneObject window) => window.Name is "Loading Panel" or "Clouding Panel";

    static GameSettings Unchanged(GameSettings settings) => settings;

    /// <summary>A journey after its first steps. If they fail, it is disposed.</summary>
    internal static Journey Begin(Action<Journey> start) => Begin(new Journey(), start);

    static Journey Begin(Journey game, Action<Journey> start)
    {
        try
        {
            start(game);
            return game;
        }
        catch
        {
            game.hasFailed = true;
            game.Dispose();
            throw;
        }
    }

    /// <summary>The server, which starts here, tells the game to connect to the game server through the relay too.</summary>
    Relay StartRelay()
    {
        relay = new Relay();
        relay.ServerPort = Server.Port;
        return relay;
    }

    /// <summary>
    /// The guide would hold the screen, and so would a gift that opens by itself: the lord has finished the one and drawn
    /// today's gifts, unless the arrangement says otherwise.
    /// </summary>
    void ArrangeVeteran(Action<Player>? arrange) =>
        Server.Arrange(
            PlayerId,
            player =>
            {
                player.FinishGuide().DrewTodaysGifts();
                arrange?.Invoke(player);
            }
        );

    ServerOptions ServerOptions() =>
        new()
        {
            Tables = Tables,
            SaveFolder = ServerFolder,
            Port = 0,
            AdvertisedPort = relay?.Port,
            Time = Clock,
            PasswordIterations = 1,
            RandomSeed = 1,
            LoginKey = LoginKey,
            Language = (int)Enum.Parse<LanguageType>(Tour.Current?.Language ?? nameof(LanguageType.English)),
            OnFault = Watch.Problem,
            OnRefusal = (request, code, lord) =>
            {
                var watch = GameOf(lord).Watch;
                if (code is ErrorCode.NotServed)
                    watch.Problem($"The server has no answer to {request}.");
                else
                    watch.Remark($"The server refused {request}: {code}");
            },
        };

    /// <summary>The game of this world that plays the lord; this one, the world's first, for a connection without one.</summary>
    Journey GameOf(int? lord) =>
        lord is { } id ? Volatile.Read(ref joined).Find(game => game.PlayerId == id) ?? this : this;

    IEnumerable<NetSocket> Sockets => Runtime.Find<NetController>()?.Sockets ?? [];

    /// <summary>The ports from which the server sees the game's connections come.</summary>
    int[] ServerSidePorts() =>
        [
            .. Sockets
                .Select(socket => relay?.OutgoingPort(socket.LocalPort) ?? socket.LocalPort)
                .Where(port => port > 0),
        ];

    int PackagesReceived => Sockets.Sum(socket => socket.PackagesReceived);

    /// <summary>
    /// Waits, without a frame, until the server has handled all that the game has sent, though what it answers may be
    /// held back: a request that the machine lets come late would otherwise overtake those that follow it.
    /// </summary>
    public Journey AwaitServerHandled()
    {
        var handled = SpinWait.SpinUntil(
            () =>
                Sockets.All(socket =>
                    socket.HasEnded
                    || Server.HasHandled(
                        relay?.OutgoingPort(socket.LocalPort) ?? socket.LocalPort,
                        socket.PackagesQueued
                    )
                ),
            LongestRealWait
        );
        return handled ? this : throw Failure("The server has not handled all that the game sent.");
    }

    // A server that is still waking has taken in nothing yet, and rests once it stands still half way.
    bool IsServerIdle =>
        waking is { IsCompleted: false }
            ? halfAwake?.IsHolding ?? true
            : server == null && waking == null
                || Sockets.All(socket =>
                    socket.HasEnded
                    || Server.IsIdle(
                        relay?.OutgoingPort(socket.LocalPort) ?? socket.LocalPort,
                        socket.PackagesQueued,
                        socket.PackagesReceived - (relay?.Injected(socket.LocalPort) ?? 0)
                    )
                );
}
