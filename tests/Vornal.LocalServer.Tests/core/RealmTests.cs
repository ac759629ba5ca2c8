/*
 * Checks the promises of the server's core: a request or timer takes effect whole or not at all,
 * timers run at their own second even after downtime, and saves, ports, folders and broken
 * packages are handled as told. Most of the tests place a wager of WagerFeature, whose kind
 * decides where it fails, and then compare gold, payouts, pushes, the save file and the reported
 * fault. The later tests start servers of their own through ServerHost, with BesideOptions where
 * the folder matters. The fixture's server and client are made anew for each test, as xUnit builds
 * a new instance.
 */
using System.IO;
using System.Runtime.CompilerServices;
using System.Threading;
using static Vornal.LocalServer.Tests.WagerFeature;
using Task = System.Threading.Tasks.Task;

namespace Vornal.LocalServer.Tests;

public sealed class RealmTests : IDisposable
{
    readonly TestServer server = new(typeof(WagerFeature));
    readonly TestClient client;

    /// <summary>
    /// The sums below start from 250 gold, enough for two stakes of 100 but not for a third.
    /// </summary>
    public RealmTests() => client = server.Play(player => player.Own(ItemBaseType.Gold, 250));

    /// <summary>
    /// Gold and WonAt are read in the server by player id, so they also work after a restart, when
    /// the client's connection is gone.
    /// </summary>
    int Gold => server.Host.Arrange(client.PlayerId, player => player.Owned(ItemBaseType.Gold));
    List<int> WonAt => server.Host.Arrange(client.PlayerId, player => player.Get<Wagers>().WonAt);

    public void Dispose() => server.Dispose();

    [Fact]
    public void Costs_and_changed_attributes_are_pushed_ahead_of_the_reply()
    {
        var power = server.Host.Arrange(
            client.PlayerId,
            player => player.Use<AttributeFeature>().Of(player)[AttrID.Power]
        );

        client.Ask<CheckRoleNameResp>(Place(Honest));

        var sent = client.Take();
        // Take also returns the reply that Ask has already handed over, so the last entry tells
        // whether the pushes came first.
        Assert.IsType<CheckRoleNameResp>(sent[^1]);
        Assert.Equal(-Stake, sent.OfType<UpdateIncItemPush>().Single().items.Single().count);
        var attributes = sent.OfType<PushAttributes>()
            .Single()
            .attrs.ToDictionary(pair => (AttrID)pair.id, pair => pair.value);
        // One noted kind adds 1000 troop power, and the total power must rise by the same amount.
        Assert.Equal(power + 1000, attributes[AttrID.Power]);
        Assert.True(attributes[AttrID.BuildSpeed] > 0);
        Assert.Empty(sent.OfType<PushShortInfo>());
    }

    [Theory]
    [InlineData(Refused, ErrorCode.RequirementNotMet, "no fault")]
    [InlineData(Crashing, ErrorCode.ServerFault, "the handler broke")]
    public void A_request_that_fails_halfway_leaves_no_trace(string kind, ErrorCode code, string fault)
    {
        // By the time these kinds fail, the stake is paid, the kind noted and the timer set, so
        // each of the three has to be undone.
        var saved = File.ReadAllText(server.SavePath);

        client.AssertRefused(Place(kind), code);
        // A timer that had survived the failure would fire now, and show as a push, as gold and in
        // WonAt.
        server.Clock.Advance(TimeSpan.FromSeconds(Seconds));

        Assert.Empty(client.Take());
        Assert.Equal(250, Gold);
        Assert.Empty(WonAt);
        Assert.Equal(saved, File.ReadAllText(server.SavePath));
        // A refusal is an ordinary answer and reports no fault, while an exception in the handler
        // is reported.
        Assert.Contains(fault, server.TakeFault());
    }

    [Fact]
    public void A_timer_pushes_on_its_second_without_being_asked_and_a_cancelled_one_never()
    {
        client.Ask<CheckRoleNameResp>(Place(Cancelled));
        client.Ask<CheckRoleNameResp>(Place(Honest));
        server.Clock.Advance(TimeSpan.FromSeconds(Seconds - 1));
        // Both stakes are paid, 250 - 200 = 50, and one second before the time nothing has come
        // back.
        Assert.Equal(50, Gold);
        client.Take();

        server.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.IsType<UpdateIncItemPush>(client.Await());
        // Only the honest wager pays, 50 + 100; a cancelled timer that still ran would make it
        // 250.
        Assert.Equal(150, Gold);
    }

    [Fact]
    public void Timers_that_fell_due_while_the_server_was_down_run_each_at_its_own_time()
    {
        var start = server.Now;
        client.Ask<CheckRoleNameResp>(Place(Honest));

        server.Restart(whileDown: () => server.Clock.Advance(TimeSpan.FromDays(1)));

        // Each payout sets the next one 60 seconds after its own Now. The times come out evenly
        // only if the clock reads the event's due time during catch-up, not the time of the start.
        Assert.Equal([start + 60, start + 120, start + 180], WonAt);
        // 250 less the stake of 100, plus three payouts of 100.
        Assert.Equal(450, Gold);
    }

    [Fact]
    public void A_timer_that_fails_is_undone_and_reported_once()
    {
        client.Ask<CheckRoleNameResp>(Place(CrashingLater));

        server.Clock.Advance(TimeSpan.FromHours(1));

        // The payout grants 100 before it throws. The gold stays at 150, so the grant is undone
        // and no later round is set.
        Assert.Equal(150, Gold);
        Assert.Contains("the event broke", server.TakeFault());
    }

    [Fact]
    public void What_cannot_be_saved_is_refused()
    {
        // A folder under this name keeps the server from writing its new save file there, so the
        // request fails only when it is to be saved.
        var obstacle = Directory.CreateDirectory(server.SavePath + ".new");

        client.AssertRefused(Place(Honest), ErrorCode.ServerFault);
        obstacle.Delete();

        Assert.Empty(client.Take());
        // The handler itself had succeeded, so the stake must be given back in memory as well.
        Assert.Equal(250, Gold);
        Assert.Contains("world.json.new", server.TakeFault());
    }

    [Theory]
    [InlineData("")]
    [InlineData("""{"0": {"PlayerRoster": {"Cou""")]
    [InlineData("""{"0": {"PlayerRoster": {"Count": "many"}}}""")]
    [InlineData("[]")]
    public void A_damaged_save_is_set_aside_and_a_new_world_begins(string damaged)
    {
        // The second pass finds the first copy in place and must take the next number instead of
        // overwriting it.
        foreach (var copy in new[] { 1, 2 })
        {
            // The file is replaced while the server is down, since it is read at the start.
            server.Restart(whileDown: () => File.WriteAllText(server.SavePath, damaged));

            Assert.Contains($"world.json.damaged-{copy}", server.TakeFault());
            Assert.Equal(damaged, File.ReadAllText($"{server.SavePath}.damaged-{copy}"));
        }
        // A player can be made and can log in, so the new world is usable after the damage.
        server.Play();
    }

    [Theory]
    [InlineData("000E00B20000000000000000000000")] // shorter than a header
    [InlineData("FFFF00B20000000000000000000000")] // negative length
    [InlineData("001100A400000000000000000000000A7F")] // a text that reaches beyond the body
    public void A_malformed_package_closes_only_its_own_connection(string hex)
    {
        var other = server.Open();

        other.SendRaw(Convert.FromHexString(hex));

        other.AssertClosedByServer();
        // NotServed is still an answer, which shows that the first client's connection lives on.
        client.AssertRefused(new QueryCapacityReq(), ErrorCode.NotServed);
    }

    [Fact]
    public void A_port_in_use_is_named()
    {
        var options = new ServerOptions { Tables = new TableSet(""), Port = server.Host.Port };

        var error = Assert.Throws<ServerStartException>(() => ServerHost.Start(options));

        Assert.Contains($"port {server.Host.Port}: it is in use", error.Message);
    }

    [Fact]
    public void A_save_folder_in_use_by_another_server_is_refused_before_it_is_read_and_the_first_plays_on()
    {
        var saved = File.ReadAllBytes(server.SavePath);

        // BesideOptions asks for port 0, so the two servers cannot clash over a port and the
        // folder alone stops the second.
        var error = Assert.Throws<ServerStartException>(() => ServerHost.Start(BesideOptions(server.Folder)));

        Assert.Contains($"save folder {server.Folder} is in use", error.Message);
        Assert.Equal(saved, File.ReadAllBytes(server.SavePath));
        Assert.Equal(250, Gold);
        // Once the first has stopped, the folder is free again.
        server.Restart();
        Assert.Equal(250, Gold);
    }

    [Fact]
    public async Task A_server_started_beside_its_caller_listens_at_once_and_answers_once_it_has_read_its_world()
    {
        var folder = Directory.CreateTempSubdirectory("vornal-server-");
        try
        {
            var (port, started) = ServerHost.StartBeside(BesideOptions(folder.FullName));
            // The client connects before the start is awaited, so the port must already be
            // listening while the world is still being read.
            using var early = new TestClient(port);
            using var host = await started;
            // The account is added only once the server has started; the login below needs it.
            // Host and client are disposed as the try block ends, before the folder is deleted.
            host.AddPlayer(TestServer.Account, TestServer.Password, TestServer.Account);

            Assert.Equal(port, host.Port);
            Assert.True(early.LogIn(TestServer.Account, TestServer.Password).userid > 0);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public async Task A_server_started_beside_its_caller_that_cannot_use_its_files_says_so_through_its_task()
    {
        var file = Path.GetTempFileName();
        try
        {
            // A folder cannot be made beneath a file, so the start must fail. The call itself
            // still returns, and the error comes when the task is awaited.
            var (_, started) = ServerHost.StartBeside(BesideOptions(Path.Combine(file, "server")));

            var error = await Assert.ThrowsAsync<ServerStartException>(() => started);
            Assert.StartsWith("The local server cannot use its files", error.Message);
        }
        finally
        {
            File.Delete(file);
        }
    }

    /// <summary>
    /// Port 0 lets the system pick a free port, and a single password iteration keeps logins quick.
    /// </summary>
    static ServerOptions BesideOptions(string folder) =>
        new()
        {
            Tables = TestServer.Tables,
            SaveFolder = folder,
            Port = 0,
            PasswordIterations = 1,
        };

    [Fact]
    public void The_server_keeps_nothing_alive_of_the_code_that_started_it()
    {
        var folder = Directory.CreateTempSubdirectory("vornal-server-");
        var (host, context) = StartBesideContext(folder.FullName);
        try
        {
            // The host is disposed only in the finally block, so the collection happens while it
            // still runs. The second collection takes what finalizers released.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();

            Assert.False(context.IsAlive);
        }
        finally
        {
            host.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Starts a server while an object is in the caller's context, as a game's runtime is.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (ServerHost, WeakReference) StartBesideContext(string folder)
    {
        // The object lives only in this method, which is not inlined, so no variable of the
        // calling test can keep it alive.
        var context = new object();
        // An AsyncLocal value flows into threads, tasks and timers started while it is set, which
        // is how a server could hold on to its caller's objects.
        var local = new AsyncLocal<object?> { Value = context };
        var options = new ServerOptions
        {
            Tables = TestServer.Tables,
            SaveFolder = folder,
            Port = 0,
        };
        var host = ServerHost.Start(options);
        // Clearing the value frees the caller's own context, so only one captured during the start
        // could still reach the object.
        local.Value = null;
        return (host, new WeakReference(context));
    }
}
