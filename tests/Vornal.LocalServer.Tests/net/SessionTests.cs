/*
 * Checks the way into the game and out of it: registering, logging in, connecting to the game
 * server, entering, creating a role and being dropped. The order matters throughout: LogIn returns
 * the user id and session that Connect presents, and Enter is accepted only after that. Most tests
 * use the shared server field and its game clock. The two tests on silence start a server of their
 * own, because they need a separate clock that measures how long a connection has said nothing.
 * Device logins and role names are checked against the accounts and lords already present.
 */
using System.IO;
using System.Security.Cryptography;
using System.Text;
using System.Threading;
using Microsoft.Extensions.Time.Testing;
using static Vornal.LocalServer.Tests.TestServer;

namespace Vornal.LocalServer.Tests;

public sealed class SessionTests : IDisposable
{
    /// <summary>
    /// Created anew for each test, as xUnit makes a new instance of the class every time, so
    /// accounts registered in one test are unknown in the next.
    /// </summary>
    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_new_player_registers_enters_and_finds_role_and_settings_again_after_a_restart()
    {
        var client = server.Open();
        client.Ask<RegisterResp>(new RegisterReq { username = Account, password = Password });
        var login = client.LogIn(Account, Password);
        Assert.True(login.is_first);
        Assert.Equal(
            (1, "127.0.0.1", server.Host.Port),
            (login.servers[0].id, login.servers[0].ip, login.servers[0].port)
        );
        Assert.Equal(server.Now, client.LastServerTime);

        client.Connect(login);
        // Skips what came before the connect reply, so the attributes must arrive after it; a push
        // sent too early would fail the test.
        Assert.Contains(
            client.Take().SkipWhile(sent => sent is not ConnectGameServerResp),
            sent => sent is PushAttributes
        );
        // The city already has buildings although no role exists yet; is_create_role turns true
        // once one has been made.
        var entry = client.Enter();
        Assert.False(entry.is_create_role);
        Assert.NotEmpty(entry.build_info);

        client.Ask<RoleCreateResp>(new RoleCreateReq { icon_id = 2, name = "Brenna·Vane" });
        Assert.Equal("Brenna·Vane", client.Take().OfType<PushShortInfo>().Last().info.name);
        // The settings object from the server is altered and sent back, then kept as the expected
        // value for the comparison after the restart.
        entry.system_set.using_language = 4;
        entry.system_set.show_ption.Add(3);
        client.Ask<SystemSetResp>(new SystemSetReq { system_set = entry.system_set });

        // What follows can come only from the save, as the server starts again and the client logs
        // in from the beginning.
        server.Restart();
        client = server.Open();
        login = client.LogIn(Account, Password);
        client.Connect(login);
        var again = client.Enter();
        Assert.Equal((false, true, 2), (login.is_first, again.is_create_role, again.info.icon_id));
        // Compares the encoded bytes, which covers each field that is sent, including the added
        // list entry.
        Assert.Equal(Codec.Encode(entry.system_set), Codec.Encode(again.system_set));
        Assert.DoesNotContain(Password, File.ReadAllText(server.SavePath));
    }

    [Fact]
    public void The_queries_around_entering_are_answered_even_without_a_role()
    {
        var client = server.Open();
        client.Ask<RegisterResp>(new RegisterReq { username = Account, password = Password });
        client.Connect(client.LogIn(Account, Password));

        Assert.Contains(
            client.Ask<QueryBagResp>(new QueryBagReq()).items,
            item => item.item_id == (int)ItemBaseType.Food
        );
        // Store 3 is echoed in the reply and holds no food, whereas the request without a store
        // lists it. The server must therefore tell the stores apart.
        var storehouse = client.Ask<QueryBagResp>(new QueryBagReq { pos_type = 3 });
        Assert.Equal(3, storehouse.pos_type);
        Assert.DoesNotContain(storehouse.items, item => item.item_id == (int)ItemBaseType.Food);
        client.Ask<QueryRemindResp>(new QueryRemindReq());
        client.Ask<FetchMarkResp>(new FetchMarkReq());
        client.Ask<TaskListResp>(new TaskListReq());
        client.Ask<PayGiftListResp>(new PayGiftListReq());
        client.Ask<PersonalGiftListResp>(new PersonalGiftListReq { player_id = client.PlayerId });
        client.Ask<UnionGiftListResp>(new UnionGiftListReq());
        client.Ask<LionListRsp>(new LionListReq());
        client.Ask<ChannelHistoryResp>(new ChannelHistoryReq { eindex = 9 });
        client.Enter();
        client.Ask<OnLineGiftResp>(new OnLineGiftReq());
        client.Ask<MarchQueueInfoResp>(new MarchQueueInfoReq());
        client.Ask<EnterSceneReadyResp>(new EnterSceneReadyReq());
    }

    [Fact]
    public void Nobody_gets_in_with_wrong_credentials_or_a_wrong_session()
    {
        // Puts the account in directly, so that the name is taken before the first request is
        // sent.
        server.Host.AddPlayer(Account, Password, "Aldric");
        var client = server.Open();
        LoginReq Login(string name, string password) =>
            new()
            {
                login_type = LoginReq.LOGIN_TYPE.PWD,
                username = name,
                password = password,
            };

        // A wrong password and an unknown name get the same answer, so the reply does not tell
        // which names exist.
        client.AssertRefused(Login(Account, "wrong password"), AccountError.WrongCredentials);
        client.AssertRefused(Login("stranger", Password), AccountError.WrongCredentials);
        client.AssertRefused(new RegisterReq { username = Account, password = "another" }, AccountError.NameTaken);
        client.AssertRefused(new RegisterReq { username = "newcomer" }, AccountError.InvalidCredentials);
        // Nobody has logged in yet, so a bare user id without a session must not be enough to
        // connect.
        client.AssertRefused(new ConnectGameServerReq { userid = PlayerRoster.FirstId }, AccountError.SessionExpired);
        var login = client.LogIn(Account, Password);
        // Flipping the lowest bit gives a session that surely differs from the one just issued,
        // while the user id is right.
        client.AssertRefused(
            new ConnectGameServerReq { userid = login.userid, session = login.session ^ 1 },
            AccountError.SessionExpired
        );
        // The login itself succeeded, but no connect did, so this connection is not yet allowed to
        // enter.
        client.AssertRefused(new EnterGameServerReq(), ErrorCode.NotLoggedIn);
    }

    [Fact]
    public void A_device_login_needs_the_key_and_is_still_good_for_a_reconnect_hours_later()
    {
        var id = server.Host.AddDevicePlayer("device", "Aldric");
        var client = server.Open();
        var hour = server.Now;
        // The hash covers the hour, while time is 1234 seconds later. The login can match only if
        // the server works out the hour from time instead of hashing time as it was sent.
        LoginReq Signed(string key) =>
            new()
            {
                login_type = LoginReq.LOGIN_TYPE.TOKEN,
                username = Md5("device"),
                password = Md5($"{Md5("device")}@{hour}@{key}"),
                time = hour + 1234,
            };
        // Makes the signed time five hours old before it is first used; hour was read earlier and
        // does not move along.
        server.Clock.Advance(TimeSpan.FromHours(5));

        client.AssertRefused(Signed("another key"), AccountError.DeviceNotAccepted);
        Assert.Equal(id, client.Ask<LoginResp>(Signed(LoginKey)).userid);

        // The digest is text in lower-case hex and goes into the outer hash as such, so upper-case
        // letters would give another password.
        static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
    }

    [Fact]
    public void A_second_device_takes_the_session_over()
    {
        var first = server.Play();
        var second = server.Return();

        Assert.Equal(2, Assert.IsType<KickOutPush>(first.Await()).result);
        // The first connection is still open and gets an answer, but it no longer belongs to a
        // player.
        first.AssertRefused(new QueryBagReq(), ErrorCode.NotLoggedIn);
        // Closing the replaced connection must not take the player offline: the push for the gold
        // still has to reach the second client.
        first.Dispose();
        server.Host.Arrange(second.PlayerId, player => player.Own(ItemBaseType.Gold, 1));
        Assert.NotEmpty(second.Take().OfType<UpdateIncItemPush>());
    }

    /// <summary>
    /// Only the silence clock counts a silence: the real time that the machine takes meanwhile, and hours of the game's
    /// clock, drop nobody, so a test on a slow machine cuts no client that waits on it.
    /// </summary>
    [Fact]
    public void A_connection_silent_for_the_limit_is_taken_offline_and_neither_the_real_time_nor_the_games_clock_count()
    {
        // The limit is counted on this clock alone, which stands still until the test moves it;
        // world.Clock is the game's own.
        var (silence, limit) = (new FakeTimeProvider(), TimeSpan.FromMilliseconds(250));
        using var world = new TestServer(silence, limit);
        var lively = world.Play(account: "brenna");
        var silent = world.Play();
        bool IsOnline(TestClient client) => world.Host.Arrange(client.PlayerId, player => player.IsOnline);
        // Waits until the server is through with the client's message before the clock may move
        // again, so that the silence is counted from a known moment.
        void Speak(TestClient client)
        {
            client.Ask<HeartbeatResp>(new HeartbeatReq());
            world.AwaitHandled(client);
        }
        // Moves a quarter of the limit, 62.5 ms, and lets only the lively client speak, so the
        // other's silence grows by that much.
        void Beat()
        {
            silence.Advance(limit / 4);
            Speak(lively);
        }

        // Three hours of game time and then 750 ms of real time pass, three times the limit, and
        // both clients must still get answers.
        world.Clock.Advance(TimeSpan.FromHours(3));
        Thread.Sleep(3 * limit);
        Speak(lively);
        Speak(silent);
        for (var beat = 0; beat < 3; beat++)
            Beat();
        // Together with the three beats this is one tick short of the limit. The silent client
        // speaks at the last moment, and its count starts again.
        silence.Advance(limit / 4 - TimeSpan.FromTicks(1));
        Speak(silent);

        // Four quarters make exactly the limit since that last word, which is enough to be
        // dropped.
        for (var beat = 0; beat < 4; beat++)
            Beat();
        // The server takes the player offline on its own time, so the state is polled, with a
        // minute as the outer bound for a slow machine.
        Assert.True(SpinWait.SpinUntil(() => !IsOnline(silent), TimeSpan.FromMinutes(1)), "The silent lord is online.");
        // What the hours pushed to it came before the end.
        Action readToTheEnd = () =>
        {
            while (true)
                silent.Await();
        };
        // ThrowsAny also accepts types derived from IOException, such as EndOfStreamException,
        // because a closed connection can show itself in more than one way.
        Assert.ThrowsAny<IOException>(readToTheEnd);
        // The departure is stamped with the game's time, not with that of the silence clock. It is
        // 0 for a player who is online, as checked for the lively one below.
        Assert.Equal(world.Now, world.Host.Arrange(silent.PlayerId, player => player.Get<Visits>().LeftAt));
        // Eight beats make twice the limit, yet the lively client is never silent for longer than
        // a quarter of it between them.
        for (var beat = 0; beat < 8; beat++)
            Beat();
        Assert.True(IsOnline(lively));
        Assert.Equal(0, world.Host.Arrange(lively.PlayerId, player => player.Get<Visits>().LeftAt));
    }

    [Fact]
    public void A_server_on_the_real_time_counts_silence_by_it_and_one_on_another_clock_counts_none_unless_given_a_clock()
    {
#pragma warning disable RS0030 // the real clock is what is checked
        var real = new ServerOptions { Tables = Tables, SilenceLimit = TimeSpan.FromMilliseconds(100) };
        Assert.Same(TimeProvider.System, real.CountsSilenceBy);
        // On a substitute clock nobody would be dropped by default, since time that a test moves
        // by hours says nothing about a connection.
        Assert.Null((real with { Time = new FakeTimeProvider() }).CountsSilenceBy);
        using var world = new TestServer(TimeProvider.System, real.SilenceLimit);
#pragma warning restore RS0030

        // A client that never speaks is closed, where a read that waited for nothing would time out.
        Assert.Throws<EndOfStreamException>(() => world.Open().Await());
    }

    /// <summary>
    /// The reasons come from two enums, hence the object parameter and the cast to Enum. Two
    /// letters are too few and sixteen too many, a line break is not allowed, a forbidden word is
    /// found inside a longer name, and ALDRIC clashes with an existing lord regardless of case.
    /// </summary>
    [Theory]
    [InlineData("Al", 1, LordError.NameInvalid)]
    [InlineData("Sixteen0Letters0", 1, LordError.NameInvalid)]
    [InlineData("Vane\n", 1, LordError.NameInvalid)]
    [InlineData("Theadmin", 1, LordError.NameForbidden)]
    [InlineData("ALDRIC", 1, LordError.NameTaken)]
    [InlineData("Vane", 0, ErrorCode.InvalidRequest)]
    public void A_role_needs_a_free_valid_name_and_a_portrait(string name, int icon, object reason)
    {
        // Brings in the lord whose name is already taken; the client under test registers a second
        // account.
        server.Play();
        var client = server.Open();
        client.Ask<RegisterResp>(new RegisterReq { username = "newcomer", password = Password });
        client.Connect(client.LogIn("newcomer", Password));

        client.AssertRefused(new RoleCreateReq { icon_id = icon, name = name }, (Enum)reason);
    }
}
