using System.Threading;
using Vornal.Net;
using Vornal.PB;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class NetworkJourneys
{
    const string ReconnectFailed = "The connection could not be restored. Please log in again.";
    const string NoAnswer = "The server does not answer. Please try again later.";

    /// <summary>
    /// The game's clock counts the server's seconds from the login on, also when a heartbeat's answer waited out a long
    /// frame, as after a stall: the answer is compared as of when it came, not when it was handled.
    /// </summary>
    [Fact]
    public void The_game_s_clock_keeps_the_server_s_seconds_through_stalls()
    {
        using var game = Journey.InCity();
        var seen = new List<(int Game, int Server)>();
        void Look() => seen.Add((TimeDataMgr.Instance.ServerTime, (int)game.Clock.GetUtcNow().ToUnixTimeSeconds()));

        for (var stall = 1; stall <= 3; stall++)
        {
            // A heartbeat goes at once, and the long frame is the one after its answer came.
            NetController.Instance.InitHeartbeat();
            game.Frames(1, TimeSpan.FromSeconds(2.4 * stall));
            for (var frame = 0; frame < 90; frame++)
            {
                Look();
                game.Frames();
            }
        }

        Assert.All(seen, times => Assert.Equal(times.Server, times.Game));
    }

    [Fact]
    public void Play_goes_on_when_the_server_is_back_for_the_second_attempt()
    {
        using var game = Journey.BehindRelay().LogInToCity();

        StopServer(game).See(UIUtil.Format("({0}/3)...", 1)).Picture("reconnecting");
        game.Relay.ServerPort = game.Server.Port;
        game.WaitUntil(() => !game.Has("Reconnect"), seconds: 4);

        game.Arrange(player => player.Own(ItemBaseType.Gold, 4321));
        Assert.Equal(4321, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
        game.TapBuilding(BuildType.Castle).See("City Info");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reconnect_that_fails_or_is_cancelled_ends_at_a_login_that_works(bool cancels)
    {
        using var game = Journey.BehindRelay().LogInToCity();

        StopServer(game);
        if (cancels)
            game.Tap("CancelBtn");
        else
            game.WaitUntil(() => game.Shows(UIUtil.Format("({0}/3)...", 3)))
                .WaitUntil(() => !game.Has("Reconnect"))
                .Acknowledge(ReconnectFailed);
        game.WaitForLogin();

        game.Relay.ServerPort = game.Server.Port;
        game.Tap("LoginBtn").WaitForScene(SceneType.City);
    }

    [Fact]
    public void A_scene_change_that_takes_the_failure_box_away_still_ends_at_the_login()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        StopServer(game).WaitUntil(() => game.Shows(ReconnectFailed));
        Assert.False(game.CanTap("WorldBtn"));

        AppFacade.Instance.SendNotification(NotifyPublic.GoToCity);

        game.WaitForLogin();
    }

    [Fact]
    public void A_reconnect_cancelled_with_its_login_reply_waiting_opens_no_session()
    {
        using var game = Journey.BehindRelay().LogInToCity();
        NetController.Instance.InitReconnect();
        game.Frames();

        game.Flick(WidgetRoot.Current!.ScreenRectOf(game.Find("CancelBtn")).Center).WaitForLogin();

        Assert.Empty(NetController.Instance.Sockets);
    }

    /// <summary>A login that the server answers with no game server to go to is told as failed, and tried again.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_login_reply_that_offers_no_server_says_so_and_the_login_can_be_tried_again(bool byDevice)
    {
        using var game = byDevice ? Journey.ByDeviceBehindRelay() : Journey.BehindRelay();
        var login = MessageIds.Of(typeof(LoginResp));
        // The clock stands still until the server has answered, so that an answer that comes late in real time, as
        // it does here, still comes before the login's timeout: the empty reply takes the place of the server's one
        // package for one, which keeps the count by which the journey sees the server idle.
        game.Relay.Tamper = read =>
        {
            if (Wire.Swapped(read, login, Wire.Package(new LoginResp())) is not { } swapped)
                return [read];
            game.Relay.Tamper = null;
            Thread.Sleep(TimeSpan.FromSeconds(1));
            return [swapped];
        };
        if (!byDevice)
            game.LogIn();

        game.WaitUntil(() => game.Shows(UIUtil.XLAT("LoginRefused")), seconds: 20).Picture("refused");
        game.TapText("Confirm");

        if (!byDevice)
            game.Tap("LoginBtn");
        game.WaitForScene(SceneType.City);
    }

    [Fact]
    public void A_slow_reply_shows_the_indicator_and_a_silent_server_a_timeout()
    {
        using var game = Journey.BehindRelay();
        game.Relay.Tamper = _ => [];
        game.WaitsForServer = false;

        game.LogIn().AwaitServerHandled().WaitFor("Waiting", seconds: 1).Picture("waiting");
        game.Wait(10).Acknowledge(NoAnswer);
        Assert.False(game.Has("Waiting"));

        game.Relay.Tamper = bytes => bytes.Chunk(1);
        game.WaitsForServer = true;
        game.Tap("LoginBtn").WaitForScene(SceneType.City);
    }

    [Fact]
    public void The_first_login_waits_for_the_games_own_server_to_catch_up_on_a_day_away_however_long_that_takes()
    {
        using var game = Journey.ByDeviceBesideWakingServer(away: TimeSpan.FromDays(1));

        // Longer than a login waits for an answer: the player sees the server at work, and is not told it is silent.
        // The bar, full once the tables and the map were read, starts again and follows the server through the day.
        game.WaitFor("ResHotFix Panel")
            .Wait(30)
            .See("The world is catching up on the time you were away...", "ResHotFix Panel");
        game.PictureAsPlain("ResHotFix Panel");
        // "00%" in every language.
        Assert.Equal("50%", game.Text("LoadingBar/Label"));
        Assert.False(game.Shows(NoAnswer));
        Assert.False(game.Has("Login Panel"));

        game.WakeServer().WaitForScene(SceneType.City);
        Assert.False(game.Shows(NoAnswer));
    }

    /// <summary>A second login, pressed while the first was answered, ended the session that the first went on with.</summary>
    [Fact]
    public void Log_in_pressed_again_before_the_game_is_entered_logs_in_once()
    {
        using var game = Journey.AtLogin();
        game.Type("Login Panel/User", Journey.Account).Type("Login Panel/Password", Journey.Password);

        game.TapAgainAfterASlowFrame("LoginBtn").WaitForScene(SceneType.City);

        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void With_no_server_the_player_is_told_and_stays_at_the_login()
    {
        using var game = Journey.AtLogin();
        game.Server.Dispose();

        game.LogIn().TapText("Confirm").WaitForLogin();

        Assert.True(game.CanTap("LoginBtn"));
    }

    [Fact]
    public void A_device_login_that_is_refused_can_be_tried_again()
    {
        using var game = new Journey().Launch(standard =>
            standard with
            {
                LoginType = LoginReq.LOGIN_TYPE.TOKEN,
                LoginPublicKey = "another key",
            }
        );

        game.WaitUntil(() => game.Shows("Confirm"));
        game.Runtime.Set(GameSettings.Current with { LoginPublicKey = Journey.LoginKey });

        game.TapText("Confirm").WaitFor("BeginCG Panel");
    }

    [Fact]
    public void A_lord_whose_creation_was_never_confirmed_enters_the_city_after_the_reconnect()
    {
        using var game = Journey.BehindRelay();
        game.Tap("RegBtn").Register("brenna", "secret", "secret").Tap("LoginBtn").WaitFor("skipBtn").Tap("skipBtn");
        var name = game.Typed("input");

        game.Server.Arrange(UserDataMgr.Instance.UserID, player => player.Named(name));
        game.Relay.Cut();

        game.Wait(15).WaitForScene(SceneType.City);
    }

    /// <summary>
    /// What the server pushed as the connection died never came, and the city must still end as it stands; a ripe
    /// farm that went with it is no longer announced as ripe.
    /// </summary>
    [Fact]
    public void Buildings_that_changed_as_the_connection_died_stand_as_on_the_server_after_the_reconnect()
    {
        using var game = Journey
            .BehindRelay(player => player.Build(BuildType.Castle, 4).Ripen(BuildType.Farm).Ripen(BuildType.Sawmill))
            .LogInToCity();
        var farm = game.Building(BuildType.Farm).EntityVO.PositionID;
        ChangeAsTheConnectionDies(
            game,
            player =>
            {
                player.StartJob(BuildType.Farm, JobKind.Dismantle, seconds: 0);
                player.Build(BuildType.Castle, 5).BuildAnother(BuildType.Sawmill);
            }
        );

        Assert.Empty(Audit.Differences(game));
        Assert.Equal(5, CityMgr.GetEntitySingle(BuildType.Castle)?.EntityVO.Level);
        var ripe = new Eavesdropper(NotifyPublic.NOTIFY_RES_FIELD_HARVEST);
        game.Wait(3);
        var plots = new List<int>();
        ripe.Heard.ForEach(notice => notice.Receive<int>(plots.Add));
        Assert.NotEmpty(plots);
        Assert.DoesNotContain(farm, plots);
    }

    /// <summary>
    /// What the server pushes between the new connection and the entry into the game, or a connection lost between
    /// the two, finds the city as it stood: whatever reads the castle meanwhile, as the main screen's strip of
    /// resources does at each item push, finds it.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_city_stands_as_it_was_between_a_reconnect_and_the_entry_into_the_game(bool entryIsLost)
    {
        using var game = Journey.BehindRelay(player => player.Build(BuildType.Castle, 4)).LogInToCity();
        var remarks = game.Watch.Remarks.Count;

        ChangeAsTheConnectionDies(
            game,
            player => player.Own(ItemBaseType.Food, 999),
            asItConnects: player => player.Own(ItemBaseType.Wood, 12345),
            losesTheEntry: entryIsLost
        );

        Assert.Empty(game.Watch.Remarks.Skip(remarks));
        Assert.Empty(Audit.Differences(game));
        game.TapBuilding(BuildType.Castle).See("City Info");
    }

    /// <summary>The packs that went as the connection died are no longer offered for use in a window left open.</summary>
    [Fact]
    public void A_supply_window_left_open_through_a_reconnect_shows_the_packs_as_on_the_server()
    {
        const int FoodPack = 1101001;
        using var game = Journey.BehindRelay(player => player.Own(FoodPack, 1)).LogInToCity();
        game.Tap("MainUI Panel/FoodBtn");
        Assert.True(game.Has("UseButton"));
        ChangeAsTheConnectionDies(game, player => player.Own(FoodPack, 0));
        game.Wait(1);

        Assert.Equal(0, ServerDataMgr.Instance.GetItemInfoNum(FoodPack));
        Assert.False(game.Has("UseButton"));
    }

    /// <summary>
    /// A push that comes as the client connects again finds the items half reloaded, and must not close a use window
    /// as if no pack were left; the end of the reload tells it how many are.
    /// </summary>
    [Fact]
    public void A_use_window_left_open_through_a_reconnect_follows_the_packs_held_on_the_server()
    {
        const int FoodPack = 1101001;
        using var game = Journey.BehindRelay(player => player.Own(FoodPack, 3)).LogInToCity();
        game.OpenBag().UseFromBag(FoodPack).Type("CommonSlider/Input", "2").Press(Key.Enter);

        ChangeAsTheConnectionDies(
            game,
            player => player.Own(FoodPack, 1),
            asItConnects: player => player.Own(ItemBaseType.Wood, 12345)
        );
        game.Wait(1);

        Assert.Equal(12345, ServerDataMgr.Instance.GetItemInfoNum((int)ItemBaseType.Wood));
        Assert.Equal("1/1", game.Text("CommonSlider/Input/Label") + game.Text("CommonSlider/Max"));
    }

    /// <summary>
    /// The alliance's donations that came as the connection died never reached the open tree, which is listed again
    /// after the reconnect.
    /// </summary>
    [Fact]
    public void The_alliance_research_is_listed_anew_after_a_reconnect()
    {
        const int Granaries = 101;
        using var game = Journey.BehindRelay(player => player.JoinsAlliance("IWF")).LogInToCity();
        game.OpenAllianceResearch();
        var research = UnionDataMgr.Instance.TechDataMgr;
        var before = research.GetTech(Granaries)!.CurExp;

        ChangeAsTheConnectionDies(
            game,
            player =>
            {
                var techs = player.AllianceResearch().Techs;
                if (!techs.TryGetValue(Granaries, out var tech))
                    techs[Granaries] = tech = new TechProgress();
                tech.Exp += 120;
            }
        );

        Assert.True(research.IsListed);
        Assert.Equal(before + 120, research.GetTech(Granaries)!.CurExp);
    }

    /// <summary>The storehouse's materials that changed as the connection died are listed as on the server.</summary>
    [Fact]
    public void The_storehouse_is_listed_anew_after_a_reconnect_and_its_windows_are_told()
    {
        const int Leather = 1105001;
        const int Bronze = 1105011;
        using var game = Journey.BehindRelay(player => player.Own(Leather, 4)).LogInToCity();
        var storehouse = InventoryDataMgr.Instance;
        storehouse.GetAllInventories(); // as its window does when it opens
        var ear = new Eavesdropper(EquipNotifyPublic.EQUIPS_BAG_PUSH_UPDATED);

        ChangeAsTheConnectionDies(game, player => player.Own(Leather, 1).Own(Bronze, 2));

        Assert.Equal([(Leather, 1), (Bronze, 2)], storehouse.allInventories.Select(item => (item.Id, item.Count)));
        Assert.Single(ear.Heard).Receive<WIN_TYPE>(list => Assert.Equal(WIN_TYPE.INVENTORY, list));
    }

    /// <summary>The wounded whose heal went through as the connection died are no longer offered by the hospital left open.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hospital_left_open_through_a_reconnect_follows_the_heal_that_went_through(bool atOnce)
    {
        var infantry = SoldierFeature.IdOf(SoldierType.Infantry);
        using var game = Journey
            .BehindRelay(player =>
                player.Build(BuildType.Hospital).Wound(SoldierType.Infantry, 10).Wound(SoldierType.Archer, 5)
            )
            .LogInToCity();
        game.OpenHospital();
        if (atOnce)
            game.Tap("ButtonHealAtOnce").WaitFor("AcceConfirm Panel");

        ChangeAsTheConnectionDies(
            game,
            atOnce
                ? player => player.Wound(SoldierType.Infantry, -10).Enlist(SoldierType.Infantry, 10)
                : player =>
                {
                    player.Get<Treatment>().Patients = new() { [infantry] = 10 };
                    player.StartJob(BuildType.Hospital, JobKind.Heal, seconds: 600);
                }
        );
        game.Wait(1);

        Assert.False(game.Has("AcceConfirm Panel"));
        Assert.Equal(atOnce, game.Has("MedicalTent Panel"));
        if (atOnce)
            game.SeeFigure("LabelHealDesc", "5/5");
    }

    [Theory]
    [InlineData(KickReason.Maintenance, "The server is closed for maintenance. Please come back later.")]
    [InlineData(KickReason.LoggedInElsewhere, "Your account has logged in on another device.")]
    public void A_player_who_is_sent_away_with_the_settings_open_can_log_in_again(KickReason reason, string message)
    {
        using var game = Journey.AtLogin().LogInToCity().OpenSettings();

        game.Arrange(player => player.Use<SessionFeature>().Kick(player, reason));
        game.Acknowledge(message).WaitForLogin().Wait(1);

        Assert.Equal(["Login Panel"], game.Windows.Select(window => window.Name).Except(["Network Panel"]));
        game.Tap("LoginBtn").WaitForScene(SceneType.City);
    }

    [Fact]
    public void A_return_to_the_login_during_a_scene_load_waits_for_it()
    {
        using var game = Journey.AtLogin().LogInToCity();

        AppFacade.Instance.SendNotification(NotifyPublic.GoToCity);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_LOGIN_IN_WINDOW);

        game.WaitForLogin().Tap("LoginBtn").WaitForScene(SceneType.City);
    }

    /// <summary>Changes the lord on the server and cuts the connection before the client hears of it, then waits for the reconnect.</summary>
    /// <param name="asItConnects">A change that the server pushes as soon as the client is connected again, before
    /// the client has reloaded the lord.</param>
    /// <param name="losesTheEntry">Whether that connection is cut too, as the entry into the game comes, so that the
    /// client connects a third time.</param>
    static void ChangeAsTheConnectionDies(
        Journey game,
        Action<Player> change,
        Action<Player>? asItConnects = null,
        bool losesTheEntry = false
    )
    {
        var (relay, server, lord) = (game.Relay, game.Server, game.PlayerId);
        var (connected, entered) = (
            MessageIds.Of(typeof(ConnectGameServerResp)),
            MessageIds.Of(typeof(EnterGameServerResp))
        );
        relay.Tamper = _ =>
        {
            relay.Tamper = asItConnects == null ? null : PushAfterConnecting;
            relay.Cut();
            return [];
        };
        IEnumerable<byte[]> PushAfterConnecting(byte[] read)
        {
            if (!Wire.MessagesIn(read).Contains(connected))
                return [read];
            relay.Tamper = losesTheEntry ? CutAtTheEntry : null;
            server.Arrange(lord, asItConnects!);
            return [read];
        }
        IEnumerable<byte[]> CutAtTheEntry(byte[] read)
        {
            if (!Wire.MessagesIn(read).Contains(entered))
                return [read];
            relay.Tamper = null;
            relay.Cut();
            return [];
        }
        game.OnServer<object?>(player =>
        {
            change(player);
            return null;
        });
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
    }

    /// <summary>Makes the server unreachable, and plays until the game has noticed.</summary>
    static Journey StopServer(Journey game)
    {
        game.Relay.ServerPort = 1;
        game.Relay.Cut();
        return game.WaitFor("Reconnect");
    }
}
