/*
 * Checks how a session logs in, fails and recovers, as the player would see it. Each test makes
 * its own `SessionRig`, disturbs the traffic through the relay's `Tamper`, `Cut` or `Inject`, or
 * stops the server, and compares the notifications in `Shown` with the exact list expected. Waits
 * that depend on the network use `Until` or `UntilHeartbeat`; timeouts are reached with `Pass`,
 * just short of the limit and then just beyond it.
 */
using System.Threading;
using Vornal.LocalServer;
using Vornal.Net;
using Vornal.PB;
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class SessionTests
{
    /// <summary>
    /// What is shown when the first attempt to reconnect succeeds.
    /// </summary>
    static readonly string[] Recovered = ["SHOW_RECONNECT 1", "HIDE_RECONNECT"];

    /// <summary>
    /// Looked up at each use, because a reconnect replaces the socket.
    /// </summary>
    static NetSocket GameSocket => NetController.Instance[ConnectType.Game]!;

    [Fact]
    public void A_login_whose_packages_arrive_byte_by_byte_fills_the_model_and_opens_the_city()
    {
        using var rig = new SessionRig();
        rig.Relay.Tamper = bytes => bytes.Chunk(1);

        rig.Enter();

        var user = UserDataMgr.Instance;
        Assert.Equal((rig.PlayerId, "Aldric", 1), (user.UserID, user.UserName, user.CastleLv));
        Assert.NotEmpty(ServerDataMgr.Instance.GetDisabledLandGroupLst());
        // The login connection must be gone by now, leaving the game connection alone.
        Assert.Equal(ConnectType.Game, NetController.Instance.Sockets.Single().ConnType);
        Assert.False(rig.IsWaiting);
    }

    [Fact]
    public void A_new_connection_forgets_the_help_requests_that_another_account_saw()
    {
        using var rig = new SessionRig();
        var help = UnionHelpDataMgr.Instance;
        // Stands for what an earlier account left behind; entering has to empty all three
        // collections.
        help.UpdateHelpInfoDic(new UnionHelpPack { user_id = 77, build_id = 3 });
        help.UpdateMyHelpInfoDic(new UnionHelpPack { user_id = 78, build_id = 4 });
        help.UpdateHelpQualifyData(4);

        rig.Enter();

        Assert.Empty(help.helpInfoDic);
        Assert.Empty(help.MyHelpInfoDic);
        Assert.Empty(help.UnionHelpQualifyLst);
    }

    [Fact]
    public void A_refused_login_shows_its_code_and_nothing_after_it()
    {
        using var rig = new SessionRig();

        rig.LogIn("wrong password");
        rig.Until(() => !rig.IsWaiting);
        // Runs well past the connect timeout, so a timeout still armed after the refusal would add
        // an entry.
        rig.Pass(20);

        Assert.Equal([$"NET_ERROR_CODE {(int)AccountError.WrongCredentials}"], rig.Shown);
    }

    [Theory]
    [InlineData("")]
    [InlineData("0000")]
    [InlineData("000F7777000000000000000000000000FF")]
    public void A_login_server_that_is_silent_or_talks_garbage_ends_in_a_timeout(string hex)
    {
        using var rig = new SessionRig();
        rig.Relay.Tamper = _ => [Convert.FromHexString(hex)];

        rig.LogIn();
        // Brackets the timeout between 9 and 11 seconds; the bytes that did arrive must not put it
        // off.
        rig.Pass(9);
        Assert.Empty(rig.Shown);
        rig.Pass(2);

        Assert.Equal(["ConnectTimeOut"], rig.Shown);
        Assert.False(rig.IsWaiting);
        Assert.Empty(NetController.Instance.Sockets);
    }

    [Theory]
    [InlineData("127.0.0.1", 1, "ConnectTimeOut")]
    [InlineData("not an address", 20014, "ConnectFail ConnectTimeOut")]
    [InlineData("127.0.0.1", 70000, "ConnectFail ConnectTimeOut")]
    public void A_connect_that_fails_says_so(string ip, int port, string shown)
    {
        using var rig = new SessionRig();
        bool? outcome = null;

        NetController.Instance.InitSocket(ConnectType.Login, ip, port, isConnected => outcome = isConnected);

        // No frame has run yet, so the callback must have been called with false inside
        // `InitSocket`; an `outcome` still null fails as well.
        Assert.False(outcome);
        Assert.Equal(shown.Split(' '), rig.Shown);
    }

    [Fact]
    public void A_cut_connection_stops_its_worker_and_is_made_again_after_three_silent_seconds_with_one_heartbeat()
    {
        using var rig = new SessionRig();
        rig.Enter();
        rig.Relay.Cut();
        // Waits for the socket's worker to end while the clock stands still, so none of the three
        // seconds is used up.
        rig.Until(() => GameSocket.HasEnded);

        // Sending on the dead connection starts the wait for an answer: nothing shows at 2.9
        // seconds, and the reconnect has begun by 3.1.
        ConnectProxy.Instance.SendHeartbeatReq();
        rig.Pass(2.9);
        Assert.Empty(rig.Shown);
        rig.Pass(0.2);
        rig.UntilHeartbeat();

        var heard = rig.Heartbeats;
        rig.PassInStep(605);
        // 605 seconds hold about 60 heartbeats at one every ten seconds. A timer left over from
        // the cut connection would roughly double that.
        Assert.InRange(rig.Heartbeats - heard, 59, 60);
        Assert.Equal(Recovered, rig.Shown);
    }

    [Fact]
    public void Play_goes_on_when_the_server_is_back_for_the_second_attempt()
    {
        using var rig = new SessionRig();
        rig.Enter();
        rig.Server.Dispose();
        rig.Until(() => GameSocket.HasEnded);
        ConnectProxy.Instance.SendHeartbeatReq();
        rig.Pass(4);
        // The first attempt must have failed before the server returns, or it might succeed and no
        // second would be shown.
        rig.Until(() => NetController.Instance.Sockets.All(socket => socket.HasEnded));

        rig.StartServer();
        // Renamed while the client is away, so the new name proves that the reconnect loads the
        // user data again.
        rig.Server.Arrange(rig.PlayerId, player => player.Named("Vane"));
        rig.Pass(2.5);
        rig.UntilHeartbeat();

        Assert.Equal(["SHOW_RECONNECT 1", "SHOW_RECONNECT 2", "HIDE_RECONNECT"], rig.Shown);
        Assert.Equal("Vane", UserDataMgr.Instance.UserName);
    }

    [Fact]
    public void A_server_that_stays_silent_gets_three_attempts_and_no_more()
    {
        using var rig = new SessionRig();
        rig.Enter();
        // The connection stays open but nothing gets through, so each attempt has to end by
        // running out of time.
        rig.Relay.Tamper = _ => [];

        rig.Pass(60);

        Assert.Equal(
            ["SHOW_RECONNECT 1", "SHOW_RECONNECT 2", "SHOW_RECONNECT 3", "HIDE_RECONNECT", "ReconnectFail"],
            rig.Shown
        );
        Assert.Empty(NetController.Instance.Sockets);
        Assert.False(rig.IsWaiting);
    }

    [Fact]
    public void A_reconnect_in_the_middle_of_the_first_login_still_opens_the_city()
    {
        using var rig = new SessionRig();
        var reads = 0;
        // Swallows only the second read. The counter is shared between the relay's thread and the
        // test's, hence the interlocked access.
        rig.Relay.Tamper = bytes => Interlocked.Increment(ref reads) == 2 ? [] : [bytes];
        rig.LogIn();
        rig.Until(() => Volatile.Read(ref reads) == 2);

        rig.Pass(3.1);
        rig.UntilHeartbeat();

        // The first entry was never finished, so the city opens after the reconnect, unlike a
        // reconnect during play.
        Assert.Equal([.. Recovered, NotifyPublic.GoToCity], rig.Shown);
    }

    [Theory]
    [InlineData("000E")]
    [InlineData("8000")]
    public void A_length_that_no_package_has_starts_a_reconnect_at_once(string hex)
    {
        using var rig = new SessionRig();
        rig.Enter();

        rig.Relay.Inject(Convert.FromHexString(hex));
        // The clock does not move here, so the reconnect cannot have come from three seconds of
        // silence.
        rig.UntilHeartbeat();

        Assert.Equal(Recovered, rig.Shown);
    }

    [Fact]
    public void An_undecodable_reply_hides_the_indicator_and_spares_the_packages_behind_it()
    {
        using var rig = new SessionRig();
        rig.Enter();
        AppFacade.Instance.SendNotification(NetNotifyPublic.SHOW_WAITING);

        // The length of 16 is right, but the single body byte is a Protobuf field tag with no
        // value after it, so framing succeeds and decoding fails.
        byte[] broken = Convert.FromHexString("001000AF000000000000000000000008");
        // Sent in one piece, so the kick-out is already behind the broken package when that one
        // fails.
        rig.Relay.Inject([.. broken, .. NetUtil.NetSerialize(new KickOutPush(), (int)KickOutPush.DEF.ID, 0)!]);
        rig.Until(() => rig.Faults.Count > 0);
        Assert.False(rig.IsWaiting);
        rig.Until(() => rig.Shown.Contains(NetNotifyPublic.KICK_OUT_PUSH));

        Assert.IsType<DecodeException>(Assert.Single(rig.Faults));
        // This fault was expected; left in the list, it would fail the rig's disposal.
        rig.Faults.Clear();
    }
}
