/*
 * Runs the real client session against a real local server, with a relay between them that tests
 * can cut or tamper with. Game time comes from a fake clock shared by client and server, while
 * bytes travel over real sockets. `Until` therefore runs frames with the clock standing still
 * until the network has caught up, and `Pass` moves the clock without waiting. A test normally
 * calls `Enter`, disturbs the relay or server, lets time pass and compares `Shown`. Faults from
 * both sides gather in `Faults`, which must be empty on disposal.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.IO;
using System.Threading;
using Cordel.Patterns.Mediator;
using Microsoft.Extensions.Time.Testing;
using Vornal.LocalServer;
using Vornal.Net;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

/// <summary>The client's session without its scenes, talking to a local server through a relay.</summary>
sealed class SessionRig : IDisposable
{
    public const string Account = "aldric";
    public const string Password = "open sesame";

    readonly FakeTimeProvider clock = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    readonly DirectoryInfo saves = Directory.CreateTempSubdirectory("vornal-session-");
    readonly Runtime runtime;
    readonly Listener listener = new();

    public SessionRig()
    {
        runtime = new Runtime(clock);
        runtime.Faulted += Faults.Add;
        runtime.Set(new GameSettings { Server = "127.0.0.1", Port = Relay.Port });
        TableDataMgr.Instance.Load(null);
        Until(() => TableDataMgr.Instance.TableDataComplete);
        StartServer();
        PlayerId = Server.AddPlayer(Account, Password, "Aldric");

        // Without its command the notification opens no city, and the listener just records it.
        AppFacade.Instance.RemoveCommand(NotifyPublic.GoToCity);
        AppFacade.Instance.RegisterMediator(listener);
    }

    public Relay Relay { get; } = new();
    public ServerHost Server { get; private set; }
    public int PlayerId { get; }
    public List<Exception> Faults { get; } = [];

    /// <summary>What the player would have been shown, in order.</summary>
    public List<string> Shown => listener.Shown;
    public bool IsWaiting => listener.IsWaiting;
    public int Heartbeats => listener.Heartbeats;

    /// <summary>
    /// The attribute tells the compiler that the constructor sets `Server` by calling this method.
    /// </summary>
    [MemberNotNull(nameof(Server))]
    public void StartServer()
    {
        Server = ServerHost.Start(
            new ServerOptions
            {
                Tables = new TableSet(GameDefine.AssetPath.TableData),
                SaveFolder = saves.FullName,
                Port = 0,
                AdvertisedPort = Relay.Port,
                Time = clock,
                PasswordIterations = 1,
                OnFault = fault => Faults.Add(new Exception(fault)),
            }
        );
        // A restarted server may get another port, so the relay is pointed at it each time; the
        // save folder stays the same, which keeps the player.
        Relay.ServerPort = Server.Port;
    }

    /// <summary>
    /// Only starts the login; the caller has to run frames to see it through.
    /// </summary>
    public void LogIn(string password = Password)
    {
        var account = new AccountVO
        {
            LoginType = LoginReq.LOGIN_TYPE.PWD,
            UserName = Account,
            PassWord = password,
        };
        NetController.Instance.InitSocket(
            ConnectType.Login,
            "127.0.0.1",
            Relay.Port,
            _ => ConnectProxy.Instance.SendConnectLoginServerReq(account)
        );
    }

    /// <summary>Logs in and waits until nothing more is under way.</summary>
    public void Enter()
    {
        LogIn();
        // The first heartbeat reply marks the end of the login, and clearing `Shown` afterwards
        // leaves a test with only what it causes itself.
        UntilHeartbeat();
        Assert.Equal([NotifyPublic.GoToCity], Shown);
        Shown.Clear();
    }

    public void UntilHeartbeat()
    {
        // Counts from now, so a reply that came earlier does not satisfy the wait.
        var before = Heartbeats;
        Until(() => Heartbeats > before);
    }

    /// <summary>Runs frames on a clock that stands still, while real bytes travel.</summary>
    public void Until(Func<bool> condition)
    {
        var waited = Stopwatch.StartNew();
        // At least one frame runs before the condition is first checked. The limit of 30 seconds
        // is real time, since the fake clock does not move here.
        for (runtime.Step(); !condition(); runtime.Step())
        {
            Assert.True(
                waited.Elapsed.TotalSeconds < 30,
                $"Stuck after: {string.Join(", ", Shown)} {Faults.FirstOrDefault()}"
            );
            Thread.Sleep(1);
        }
    }

    /// <summary>Lets time pass without waiting for the network.</summary>
    public void Pass(double seconds)
    {
        // Frames last 0.1 seconds, so 2.9 seconds are 29 frames; rounding keeps a floating-point
        // remainder from adding one more.
        for (var frame = 0; frame < Math.Round(seconds * 10); frame++)
        {
            clock.Advance(TimeSpan.FromSeconds(0.1));
            runtime.Step();
        }
    }

    /// <summary>Lets time pass, and between frames waits until nothing is under way on the game connection.</summary>
    public void PassInStep(double seconds)
    {
        var socket = NetController.Instance.Sockets.Single();
        for (var frame = 0; frame < Math.Round(seconds * 10); frame++)
        {
            // Without this wait the fake clock would outrun the real bytes, and replies would seem
            // seconds late. The relay's outgoing port is how the server knows this connection.
            Until(() =>
                Server.IsIdle(Relay.OutgoingPort(socket.LocalPort), socket.PackagesQueued, socket.PackagesReceived)
            );
            Pass(0.1);
        }
    }

    public void Dispose()
    {
        runtime.Dispose();
        Relay.Dispose();
        Server.Dispose();
        saves.Delete(recursive: true);
        // Comes last so that a fault still leaves everything closed and the folder deleted. A test
        // that expects a fault must clear the list first.
        Assert.Empty(Faults);
    }

    sealed class Listener() : Mediator(nameof(SessionRig))
    {
        public List<string> Shown { get; } = [];
        public bool IsWaiting { get; private set; }
        public int Heartbeats { get; private set; }

        public override IList<string> ListNotificationInterests() =>
            [
                NotifyPublic.GoToCity,
                NetNotifyPublic.SHOW_WAITING,
                NetNotifyPublic.HIDE_WAITING,
                NetNotifyPublic.SHOW_RECONNECT,
                NetNotifyPublic.HIDE_RECONNECT,
                NetNotifyPublic.HEART_BEAT_RESP,
                NetNotifyPublic.KICK_OUT_PUSH,
                NetNotifyPublic.NET_ERROR_CODE,
                NetNotifyPublic.NET_ERROR_TIPS,
            ];

        public override void HandleNotification(INotification notification)
        {
            switch (notification.Name)
            {
                case NetNotifyPublic.SHOW_WAITING or NetNotifyPublic.HIDE_WAITING:
                    // Kept as a flag and not recorded, so the lists that tests compare hold no
                    // waiting entries.
                    IsWaiting = notification.Name == NetNotifyPublic.SHOW_WAITING;
                    break;
                case NetNotifyPublic.HEART_BEAT_RESP:
                    Heartbeats++;
                    break;
                case NetNotifyPublic.SHOW_RECONNECT or NetNotifyPublic.NET_ERROR_CODE:
                    notification.Receive<int>(number => Shown.Add($"{notification.Name} {number}"));
                    break;
                case NetNotifyPublic.NET_ERROR_TIPS:
                    notification.Receive<NetErrorType>(type => Shown.Add(type.ToString()));
                    break;
                // Entering the city, the end of a reconnect and a kick-out are recorded by name
                // alone; the cases above add their number or show the error type.
                default:
                    Shown.Add(notification.Name);
                    break;
            }
        }
    }
}
