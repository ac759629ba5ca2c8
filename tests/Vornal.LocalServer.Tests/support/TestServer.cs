using System.Collections.Concurrent;
using System.IO;
using System.Reflection;
using System.Threading;
using Microsoft.Extensions.Time.Testing;

namespace Vornal.LocalServer.Tests;

/// <summary>A server on the game's tables, a fake clock and a save folder of its own. An unclaimed fault fails the test.</summary>
sealed class TestServer : IDisposable
{
    public const string Account = "aldric";
    public const string Password = "open sesame";
    public const string LoginKey = "test key";

    public static readonly TableSet Tables = new TableSet(
        typeof(TestServer)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(each => each.Key == "Tables")
            .Value!
    )
        .With(new FilterPB { Filter = "(?i:admin)" })
        .With(new PlayerImagePB { ID = 1, Sex = (int)Sex.Man }, new PlayerImagePB { ID = 2, Sex = (int)Sex.Woman });

    readonly ConcurrentQueue<string> faults = new();
    readonly List<TestClient> clients = [];
    readonly ServerOptions options;

    public TestServer(params Type[] extraFeatures)
        : this(writesEveryStep: false, extraFeatures) { }

    /// <summary>
    /// A server that drops a connection once it has been silent for <paramref name="silenceLimit"/> by
    /// <paramref name="silenceClock"/>. Any other counts no silence, whatever the time that a test takes.
    /// </summary>
    public TestServer(TimeProvider silenceClock, TimeSpan silenceLimit)
        : this(writesEveryStep: false, (silenceClock, silenceLimit), []) { }

    /// <param name="writesEveryStep">Writes the world as text after each step, as while someone is online.</param>
    /// <param name="extraFeatures">Features that the game has not.</param>
    public TestServer(bool writesEveryStep, params Type[] extraFeatures)
        : this(writesEveryStep, null, extraFeatures) { }

    TestServer(bool writesEveryStep, (TimeProvider Clock, TimeSpan Limit)? silence, Type[] extraFeatures)
    {
        options = new ServerOptions
        {
            Tables = Tables,
            SaveFolder = Folder,
            Port = 0,
            Time = Clock,
            LoginKey = LoginKey,
            PasswordIterations = 1,
            RandomSeed = 1,
            OnFault = faults.Enqueue,
            FeatureTypes = [.. Feature.AllTypes, .. extraFeatures],
            WritesEveryStep = writesEveryStep,
            OnCatchingUp = CatchingUp.Add,
        };
        if (silence is (var clock, var limit))
            options = options with { SilenceClock = clock, SilenceLimit = limit };
        Host = ServerHost.Start(options);
    }

    /// <summary>What the server said of its catching up on the time that it was down, or that nobody was online.</summary>
    public List<double> CatchingUp { get; } = [];

    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 12, 0, 0, TimeSpan.Zero));
    public string Folder { get; } = Directory.CreateTempSubdirectory("vornal-server-").FullName;
    public string SavePath => Path.Combine(Folder, SaveFile.FileName);
    public ServerHost Host { get; private set; }
    public int Now => (int)Clock.GetUtcNow().ToUnixTimeSeconds();

    public TestClient Open()
    {
        clients.Add(new TestClient(Host.Port));
        return clients[^1];
    }

    /// <summary>A client in the game as a new lord, with nothing left to read.</summary>
    public TestClient Play(Action<Player>? arrange = null, string account = Account)
    {
        var id = Host.AddPlayer(account, Password, account);
        Host.Arrange(id, player => player.FinishGuide());
        Host.Arrange(id, player => arrange?.Invoke(player));
        return Return(account);
    }

    /// <summary>A client in the game as a lord who exists, its city shown, with nothing left to read.</summary>
    public TestClient Return(string account = Account)
    {
        var client = Open();
        client.Connect(client.LogIn(account, Password));
        client.Enter();
        client.Ask<EnterSceneReadyResp>(new EnterSceneReadyReq());
        client.Take();
        return client;
    }

    public void Restart(Action? whileDown = null)
    {
        Host.Dispose();
        whileDown?.Invoke();
        Host = ServerHost.Start(options);
    }

    /// <summary>Waits until the server has handled all that the client has asked, as a hang would not let it.</summary>
    public void AwaitHandled(TestClient client) =>
        Assert.True(
            SpinWait.SpinUntil(() => Host.HasHandled(client.Port, client.Asked), TimeSpan.FromMinutes(1)),
            $"The server has not handled what the client asked: {Host.Describe(client.Port)}."
        );

    public string TakeFault() => faults.TryDequeue(out var fault) ? fault : "no fault";

    public void Dispose()
    {
        clients.ForEach(client => client.Dispose());
        Host.Dispose();
        Directory.Delete(Folder, recursive: true);
        Assert.True(faults.IsEmpty, string.Join("\n", faults));
    }
}
