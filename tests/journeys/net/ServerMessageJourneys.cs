using System.Threading;
using Cordel.Interfaces;
using Vornal.Net;
using Vornal.PB;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>What a broken or hostile server writes on the game connection: noise, messages that nobody asked for, a flood.</summary>
public class ServerMessageJourneys
{
    [Fact]
    public void Garbage_from_the_server_costs_only_a_reconnect()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        var garbled = NetController.Instance.Sockets.Single();

        game.Relay.Inject(new byte[20]);
        SpinWait.SpinUntil(() => garbled.HasEnded, TimeSpan.FromSeconds(20));
        game.Wait(15);

        Assert.DoesNotContain(garbled, NetController.Instance.Sockets);
        game.TapBuilding(BuildType.Castle).See("City Info");
    }

    /// <summary>What a broken or hostile server may write on the game connection besides a flood.</summary>
    public static TheoryData<string> Garbage =>
        [
            "a length shorter than a header",
            "a negative length",
            "a header that promises more than ever comes",
            "an unknown message",
            "a push whose body is noise",
            "a push nested ten thousand deep",
            "a push that the server refuses",
            "a reply that the server refuses and nothing waits for",
            "a clock at the end of time",
            "a clock before the epoch",
            "a game connection that nothing waits for",
            "an entry without buildings that nothing waits for",
        ];

    [Theory]
    [MemberData(nameof(Garbage))]
    public void Garbage_from_the_server_costs_at_most_a_reconnect_and_play_goes_on(string kind)
    {
        using var game = Journey.BehindRelay().LogInToCity();
        var push = MessageIds.Of(typeof(PushAttributes));
        var heartbeat = MessageIds.Of(typeof(HeartbeatResp));
        var noise = new byte[64];
        new Random(7).NextBytes(noise);
        var (garbage, packages) = kind switch
        {
            "a length shorter than a header" => (Wire.Frame(push, [], length: 5), 0),
            "a negative length" => (Wire.Frame(push, noise, length: -1), 0),
            "a header that promises more than ever comes" => (Wire.Frame(push, noise, length: short.MaxValue), 0),
            "an unknown message" => (Wire.Frame(30001, noise), 1),
            "a push whose body is noise" => (Wire.Frame(push, noise), 1),
            "a push nested ten thousand deep" => (Wire.Frame(push, [.. Enumerable.Repeat((byte)0x0B, 10_000)]), 1),
            "a push that the server refuses" => (Wire.Frame(push, [], error: 1), 1),
            "a reply that the server refuses and nothing waits for" => (Wire.Frame(heartbeat, [], error: 1), 1),
            "a clock at the end of time" => (Wire.Frame(heartbeat, [], time: int.MaxValue), 1),
            "a clock before the epoch" => (Wire.Frame(heartbeat, [], time: int.MinValue), 1),
            "a game connection that nothing waits for" => (Wire.Package(new ConnectGameServerResp()), 1),
            _ => (Wire.Package(new EnterGameServerResp()), 1),
        };

        // A body that does not decode is reported as a fault of its frame, which the frames after it outlive.
        game.Watch.Tolerate(nameof(DecodeException));

        // The clock runs until the garbage has come as a package, or has cost the connection: a package cut short
        // holds back what the server sends after it until the watchdog gives the connection up.
        var garbled = NetController.Instance[ConnectType.Game]!;
        var received = garbled.PackagesReceived;
        game.WaitsForServer = false;
        game.Relay.Inject(garbage, packages);
        game.WaitUntil(() => garbled.HasEnded || garbled.PackagesReceived > received);
        game.WaitsForServer = true;
        game.Wait(5);

        // A refusal is told, as any is.
        if (game.Has("MessageBoxNoTitle"))
            game.TapText("Confirm");

        // Play goes on, on this connection or on the one that replaced it.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        Assert.Equal(SceneType.City, SceneMgr.Instance.CurrSceneType);
        game.Arrange(player => player.Own(ItemBaseType.Gold, 4321));
        Assert.Equal(4321, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
        game.TapBuilding(BuildType.Castle).See("City Info");
    }

    /// <summary>
    /// Every message that a server may send, empty and unasked: none may open a window or end the session, but for the
    /// kick-out, which is meant to.
    /// </summary>
    [Fact]
    public void Every_message_of_the_server_sent_empty_and_unasked_leaves_play_as_it_was()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        var connection = NetController.Instance[ConnectType.Game]!;
        var windows = WindowsOf(game);

        foreach (var (id, type) in MessageIds.ServerMessages.Where(message => message.Value != typeof(KickOutPush)))
        {
            game.Relay.Inject(Wire.Frame(id, []), packages: 1);
            game.Frames(2);
            Assert.True(
                WindowsOf(game).SequenceEqual(windows),
                $"{type.Name} opened {string.Join(", ", WindowsOf(game).Except(windows))}."
            );
        }

        Assert.Same(connection, NetController.Instance[ConnectType.Game]);
        game.Arrange(player => player.Own(ItemBaseType.Gold, 4321));
        Assert.Equal(4321, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
    }

    /// <summary>The windows in view; a toast is none.</summary>
    static List<string> WindowsOf(Journey game) =>
        [.. game.Windows.Select(window => window.Name).Where(name => name != "Toast")];

    [Theory]
    [InlineData(nameof(LoginResp))]
    [InlineData(nameof(RegisterResp))]
    public void A_login_or_registration_reply_on_the_game_connection_is_dropped_and_play_goes_on(string kind)
    {
        using var game = Journey.BehindRelay().LogInToCity();
        var connection = NetController.Instance[ConnectType.Game];
        var server = new GameServer { ip = "127.0.0.1", port = game.Relay.Port };
        IProtoMessage reply =
            kind == nameof(LoginResp)
                ? new LoginResp { userid = game.PlayerId + 1, servers = { server } }
                : new RegisterResp { userid = game.PlayerId + 1, servers = { server } };

        game.Relay.Inject(Wire.Package(reply), packages: 1);
        game.Wait(2);

        Assert.Same(connection, NetController.Instance[ConnectType.Game]);
        Assert.False(connection!.HasEnded);
        Assert.Equal(game.PlayerId, UserDataMgr.Instance.UserID);
        Assert.False(game.Has("Login Panel"));
        game.Arrange(player => player.Own(ItemBaseType.Gold, 4321));
        Assert.Equal(4321, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
    }

    /// <summary>Replies that open their window when it asked for them, and that a server may also send unasked.</summary>
    public static TheoryData<string> UnaskedReplies =>
        ["troop details", "hospital", "hidden soldiers", "search", "a building looked at before"];

    [Theory]
    [MemberData(nameof(UnaskedReplies))]
    public void A_reply_that_nobody_asked_for_opens_no_window(string kind)
    {
        using var game = Journey.BehindRelay(player => player.Build(BuildType.Hospital)).LogInToCity();
        var details = new Eavesdropper(NotifyPublic.QUERY_BUILD_ATTR);
        if (kind == "a building looked at before")
            game.TapBuilding(BuildType.Castle).TapText("Details").Tap("BuildDetail Panel/CloseButton");
        var windows = game.Windows.Select(window => window.Name).ToList();
        IProtoMessage reply = kind switch
        {
            "troop details" => new SoldierListResp(),
            "hospital" => new HospitalSoldierResp(),
            "hidden soldiers" => new PrivateSoldierInfoResp(),
            "search" => new FindEntityResp { result = 1 },
            _ => Seen<BuildAttributeResp>(Assert.Single(details.Heard)),
        };

        game.Relay.Inject(Wire.Package(reply), packages: 1);
        game.Wait(2);

        Assert.Equal(windows, game.Windows.Select(window => window.Name));
        game.TapBuilding(BuildType.Castle).See("City Info");
    }

    /// <summary>The server floods the game with pushes: frames go on, and the backlog's bound ends the connection.</summary>
    [Fact]
    public void A_flood_of_pushes_costs_a_reconnect_and_never_a_frozen_frame()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        var flooded = NetController.Instance[ConnectType.Game]!;
        game.WaitsForServer = false;
        var push = Wire.Package(new PushAttributes());
        var chunk = Enumerable.Repeat(push, (1 << 20) / push.Length).SelectMany(bytes => bytes).ToArray();
        // Into the flooded connection only: the one that the game makes again after it must come through clean.
        var flood = new Thread(() =>
        {
            try
            {
                for (var sent = 0; sent < 150 && !flooded.HasEnded; sent++)
                    game.Relay.Inject(chunk, clientPort: flooded.LocalPort);
            }
            catch (Exception error) when (error is System.Net.Sockets.SocketException or ObjectDisposedException)
            {
                // The game has let the connection go.
            }
        });
        var before = GC.GetTotalMemory(forceFullCollection: true);
        flood.Start();

        // What a frame handles, not how long it takes, which on a busy machine is the scheduler's to say. The frames come
        // as the game's do, sixty a second: as fast as the machine allows, as a journey's come, they took in the flood as
        // fast as a receiving thread that the machine kept waiting brought it, and its backlog stayed short of the bound.
        // The heap is the process's, which holds every journey that runs beside this one: what counts is how far it grows
        // over what it held as the flood began. Alone the flood grew it by about 55 MB, garbage included, beside others
        // by about 105; a game that kept all of the flood's 150 MB as packages would grow it by far more.
        var (handled, most, heap) = (0, 0, 0L);
        SocketDispatcher.Instance.AddListener(MessageIds.Of(typeof(PushAttributes)), _ => handled++);
        for (var frames = 0; !flooded.HasEnded || flood.IsAlive; frames++)
        {
            Assert.True(frames < 60 * Runtime.FramesPerSecond, "A minute of frames took in the flood whole.");
            handled = 0;
            game.Frames();
            most = Math.Max(most, handled);
            heap = Math.Max(heap, GC.GetTotalMemory(forceFullCollection: false));
            Thread.Sleep(TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond));
        }
        game.WaitsForServer = true;
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));

        game.Arrange(player => player.Own(ItemBaseType.Gold, 4321));
        Assert.Equal(4321, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
        Assert.InRange(most, 1, SocketDispatcher.FrameBudget);
        Assert.True(heap - before < 256L << 20, $"The heap grew by {(heap - before) >> 20} MB over {before >> 20} MB.");
    }

    static T Seen<T>(INotification notification)
    {
        T? value = default;
        notification.Receive<T>(body => value = body);
        return value ?? throw new InvalidOperationException($"{notification.Name} carried no {typeof(T).Name}.");
    }
}
