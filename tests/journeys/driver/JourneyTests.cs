/*
 * Plays small made-up windows, and a few games against the local server, to prove that the journey
 * driver throws where a player would be stopped or misled, and stays quiet elsewhere. A typical
 * test parses a layout, puts it up with Show, spoils one thing and calls Rest, whose frames and
 * closing inspection raise the JourneyFailure. Show rests too, so the spoiling has to come after
 * it, or the failure would arise outside the assertion. Once a journey has failed, Dispose no
 * longer throws for leftover problems, so a test may end right after an expected failure.
 */
using Cordel.Patterns.Observer;
using Vornal.LocalServer;
using Vornal.Net;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>The driver must fail where a player would.</summary>
public class JourneyTests
{
    /// <summary>
    /// Places are counted from the middle of the panel. Lid has the same centre as Under, is larger
    /// and comes later, so it covers it; Outside lies at x 900, past the panel's edge at 360. The
    /// list spans 300 around y -200, from -50 down to -350. With rows running down from its top,
    /// Row5 has its centre at -500, outside the list but within the panel, and Row12 at -1200,
    /// beyond the panel's edge at -640.
    /// </summary>
    const string Window = """
        <Panel name="Window" size="720 1280">
          <Button name="Free" size="200 80" at="0 500"><Label text="Free" /></Button>
          <Widget name="Under" size="200 80" at="0 300" tap="true" />
          <Widget name="Lid" size="300 100" at="0 300" tap="true" />
          <Widget name="Outside" size="200 80" at="900 0" tap="true" />
          <TextInput name="Field" size="400 80" at="0 180"><Label size="380 60" /></TextInput>
          <Widget name="Plate" frame="name-plate" size="200 40" at="100 -460"><Label overflow="free" text="Plate" /></Widget>
          <ScrollView name="List" size="400 300" at="0 -200">
            <Grid cell="400 100">
              <Repeat for="1..20">
                <Widget name="Row{i}" size="400 100" tap="true"><Label size="300 70" text="Row {i}" /></Widget>
              </Repeat>
            </Grid>
          </ScrollView>
        </Panel>
        """;

    /// <summary>
    /// Notes the name of each clicked element in the caller's list. The handlers are added with +=
    /// so that what an element already does on a click stays in place. The caller owns the journey
    /// and must dispose it.
    /// </summary>
    static Journey InWindow(List<string> taps)
    {
        var game = new Journey();
        foreach (var element in game.Show(Assets.Current.Parse(Window)).GetAllInTree<Element>())
            element.Clicked += () => taps.Add(element.Node.Name);
        return game;
    }

    /// <summary>
    /// Row12 lies outside both the list and the screen, but WidgetObstacle looks at the screen
    /// first, so that is the reason given. A path that finds nothing leaves ReachablePoint with an
    /// empty list, for which it says "it is not shown".
    /// </summary>
    [Theory]
    [InlineData("Under", "covered by 'UI Root/Window/Lid'")]
    [InlineData("Outside", "off the screen")]
    [InlineData("Window/Row12", "off the screen")]
    [InlineData("Window/Row5", "scrolled out of")]
    [InlineData("Window/Nothing", "not shown")]
    public void A_tap_fails_where_a_finger_would(string path, string reason)
    {
        List<string> taps = [];
        using var game = InWindow(taps);

        Assert.Contains(reason, Assert.Throws<JourneyFailure>(() => game.Tap(path)).Message);
        // ReachablePoint throws before TapScreen is called, so no pointer event goes in and no
        // handler runs.
        Assert.Empty(taps);
    }

    [Fact]
    public void Taps_scrolling_and_typing_reach_the_widgets()
    {
        List<string> taps = [];
        using var game = InWindow(taps);

        game.TapText("free").ScrollTo("Row20").Tap("Window/Row20");
        // A row is no Button, so for its caption WidgetObstacle accepts a hit on whatever lies in
        // the same window. The name noted below shows that the row itself took the tap.
        game.ScrollToText("Row 7", "List").TapText("Row 7");
        // Type selects and deletes what the field holds before it types, so the second call must
        // leave its own text alone and not "first" in front of it.
        game.Type("Field", "first").Type("Field", "ılık 雨");

        // Type taps the field too, and those clicks may follow in the list, so just the first
        // three are compared.
        Assert.Equal(["Free", "Row20", "Row7"], taps.Take(3));
        Assert.Equal("ılık 雨", game.Find("Field").Require<TextInput>().Value);
    }

    [Fact]
    public void A_locked_action_fails_the_journey_unless_its_button_looked_locked()
    {
        using var game = InWindow([]);
        var free = game.Find("Free").Require<Button>();
        // Assigning, instead of adding, drops the handler from InWindow, so the tap runs this
        // notice alone.
        free.Clicked = () => LockedActions.Current.Tell("Not yet.");

        Assert.Contains(
            "'UI Root/Window/Free' looked live, but its action is locked: Not yet.",
            Assert.Throws<JourneyFailure>(() => game.Tap("Free")).Message
        );

        // The handler still tells of the lock, but now the button shows it, so the same tap
        // passes. The hit area has to stay enabled: a locked button must still take the tap that
        // brings up the reason.
        free.Locked = true;
        game.Tap("Free");
        Assert.True(free.Node.Get<HitArea>()!.Enabled);
    }

    [Fact]
    public void Faults_missing_art_and_cut_texts_fail_the_journey()
    {
        using var game = InWindow([]);
        string FailureOf(Func<Journey> action) => Assert.Throws<JourneyFailure>(action).Message;

        game.Find("Free").Require<Element>().Clicked = () => throw new InvalidOperationException("broken handler");
        Assert.Contains("broken handler", FailureOf(() => game.Tap("Free")));

        // The lookup does not throw here; the miss comes out as a failure in the Rest that
        // follows.
        Assets.Current.Sprite("no-such-drawing");
        Assert.Contains("Missing sprite: no-such-drawing", FailureOf(game.Rest));

        // 13 characters 30 times make 390, far more than a label of 300 by 70 can hold.
        game.Find("Row1/Label").Require<Label>().Text = string.Concat(Enumerable.Repeat("far too long ", 30));
        Assert.Contains("does not fit", FailureOf(game.Rest));
        // A text that fits again, or the next Rest could fail for this label instead of the one on
        // the plate.
        game.Find("Row1/Label").Require<Label>().Text = "Row 1";

        // This label has overflow="free", so it is measured against the plate around it, 200 wide,
        // and not against a size of its own.
        game.Find("Plate/Label").Require<Label>().Text = "A caption that outgrows its plate";
        Assert.Contains(
            "of 'UI Root/Window/Plate/Label' sticks out of 'UI Root/Window/Plate' by",
            FailureOf(game.Rest)
        );
    }

    /// <summary>
    /// A null fault marks a text that must pass: colons inside clock times and coordinates need no
    /// blank, and red is allowed on a bare count or a word, though not on a percentage gained, with
    /// or without its plus sign.
    /// </summary>
    [Theory]
    [InlineData("Owned:50", "sets 0 blanks after a colon")]
    [InlineData("Time left : 00:05", "a blank before a colon")]
    [InlineData("拥有: 50", "colon half-width")]
    [InlineData("ılık 雨: R5", null)]
    [InlineData("Lion bonus: [D25555]29.0%[-]", "draws the gain \"29.0%\" in red")]
    [InlineData("Attack [FF0000]+5%[-]", "draws the gain \"+5%\" in red")]
    [InlineData("Idle workers: [D25555]2[-]/3 at X:12 Y:7, 02:30", null)]
    [InlineData("Your account: [D25555]At risk[-]", null)]
    public void A_caption_written_another_way_or_a_gain_in_red_fails_the_journey(string text, string? fault)
    {
        using var game = InWindow([]);
        // Markup is switched on together with the text, so that [D25555] is read as a colour and
        // not as letters.
        var label = game.Find("Row1/Label").Require<Label>();
        (label.UsesMarkup, label.Text) = (true, text);

        if (fault == null)
            game.Rest();
        else
            Assert.Contains(fault, Assert.Throws<JourneyFailure>(game.Rest).Message);
    }

    /// <summary>
    /// The rule holds for a label that has the Badge style itself and for one that lies on an image
    /// of the badge, so both are tried.
    /// </summary>
    [Theory]
    [InlineData("12", true)]
    [InlineData("99+", true)]
    [InlineData("Building", false)]
    [InlineData("25%", false)]
    public void The_red_badge_carries_only_a_count(string text, bool fits)
    {
        using var game = new Journey();
        game.Show(
            Assets.Current.Parse(
                """
                <Panel name="Window" size="720 1280">
                  <Label name="Own" style="Badge" at="top-left 100 100" />
                  <Image name="Held" sprite="badge" at="top-left 300 100" size="120 80"><Label name="Label" /></Image>
                </Panel>
                """
            )
        );
        foreach (var path in new[] { "Window/Own", "Window/Held/Label" })
        {
            game.Find(path).Require<Label>().Text = text;
            if (fits)
                game.Rest();
            else
                Assert.Contains("stands on the red badge", Assert.Throws<JourneyFailure>(game.Rest).Message);
            // Otherwise the first label would still hold the refused text in the second round, and
            // could cause the failure expected of the other.
            game.Find(path).Require<Label>().Text = "";
        }
    }

    /// <summary>
    /// The flag red says whether a failure is expected, not how the button looks: Danger with the
    /// Desmantle text is right and passes. Neither the style nor the text is a fault alone, only
    /// the two together.
    /// </summary>
    [Theory]
    [InlineData("Danger", "Button1001", true)]
    [InlineData("Danger Small", "RevokeAll", true)]
    [InlineData("Secondary", "Button1001", false)]
    [InlineData("Danger", "Desmantle", false)]
    public void Calling_troops_home_in_the_red_of_destroying_fails_the_journey(string style, string key, bool red)
    {
        using var game = new Journey();
        game.Show(
            Assets.Current.Parse(
                $"""
                <Panel name="Window" size="720 1280">
                  <Button name="Home" style="{style}" at="center"><Label name="lbl" style="Caption" /></Button>
                </Panel>
                """
            )
        );
        // The caption is looked up by its key, so the test does not depend on the wording.
        game.Find("Window/Home/lbl").Require<Label>().Text = UIUtil.XLAT(key);

        if (red)
            Assert.Contains("wears the red that is for destroying", Assert.Throws<JourneyFailure>(game.Rest).Message);
        else
            game.Rest();
    }

    /// <summary>
    /// At a width of 60 the text has to wrap at its blank, which parts the figure from its unit. A
    /// line break written into the text is meant, and passes, as does a wrapped text without a
    /// figure.
    /// </summary>
    [Theory]
    [InlineData("1697 km", true)]
    [InlineData("500 /h", true)]
    [InlineData("1697\nkm", false)]
    [InlineData("Far away", false)]
    public void A_figure_broken_from_its_unit_fails_the_journey(string text, bool broken)
    {
        using var game = new Journey();
        game.Show(
            Assets.Current.Parse(
                """<Panel name="Window" size="720 1280"><Label name="Narrow" size="60 64" /></Panel>"""
            )
        );
        game.Find("Window/Narrow").Require<Label>().Text = text;

        if (broken)
            Assert.Contains("breaks its figure from its unit", Assert.Throws<JourneyFailure>(game.Rest).Message);
        else
            game.Rest();
    }

    /// <summary>
    /// Whatever makes a text small, its size in the layout, its want of room or a smaller drawing of its window, the
    /// look allows none under 22 px; a layout that lets a label shrink further says so itself.
    /// </summary>
    [Theory]
    [InlineData("""fontSize="20" size="300 40" """, 1, true)]
    [InlineData("""size="150 30" """, 1, true)]
    [InlineData("""size="300 40" """, 0.8f, true)]
    [InlineData("""size="300 40" """, 1, false)]
    [InlineData("""minFontSize="18" size="150 30" """, 1, false)]
    public void A_text_printed_under_the_smallest_size_of_the_look_fails_the_journey(
        string label,
        float scale,
        bool small
    )
    {
        using var game = new Journey();
        game.Show(Assets.Current.Parse($"""<Panel name="Window" size="720 1280"><Label name="L" {label}/></Panel>"""));
        game.Find("L").Require<Label>().Text = "Reinforcements";
        // The scale stands for a window drawn smaller. The same 300 by 40 label passes at 1 and
        // fails at 0.8, where a text needs 22 / 0.8 = 27.5 px in the layout to be printed at 22.
        game.Find("L").Transform.LocalScale = new(scale);

        if (small)
            Assert.Contains("where the look allows no text under 22", Assert.Throws<JourneyFailure>(game.Rest).Message);
        else
            game.Rest();
    }

    /// <summary>A carousel's entries shrink as they pass the edge; only where the list stops must they fit.</summary>
    [Fact]
    public void Text_in_a_list_is_judged_where_the_list_comes_to_rest()
    {
        using var game = new Journey();
        game.Show(
            Assets.Current.Parse(
                """
                <Panel name="Window" size="720 1280">
                  <ScrollView name="List" size="400 300">
                    <Grid cell="400 100">
                      <Widget name="Plate" frame="name-plate" size="200 40"><Label overflow="free" text="Plate" /></Widget>
                    </Grid>
                  </ScrollView>
                </Panel>
                """
            )
        );
        var list = game.Find("Window/List").Require<ScrollView>();

        game.Find("Plate/Label").Require<Label>().Text = "A caption that outgrows its plate";
        // Springing to the target it already has sets the list moving without needing another
        // place to go.
        list.SpringTo(list.SpringTarget);
        // Must not throw, although the caption is already too long: the list has not stopped yet.
        game.Inspect();

        // No frame has passed since the spring began, so this proves that the inspection above met
        // a moving list. Rest then plays frames until the list stops, and inspects it there.
        Assert.True(list.IsMoving);
        Assert.Contains(
            "sticks out of 'UI Root/Window/List/Grid/Plate'",
            Assert.Throws<JourneyFailure>(game.Rest).Message
        );
    }

    [Fact]
    public void A_notification_or_an_event_that_misses_its_listener_by_type_fails_the_journey()
    {
        using var game = new Journey();
        // Fixes what "Counted" carries to an int, against which the first two cases offer a long
        // and a listener without an argument.
        GlobalEventMgr.AddListener<int>("Counted", _ => { });
        (Action Send, string Complaint)[] cases =
        [
            (() => GlobalEventMgr.Broadcast("Counted", 1L), "Counted carries (Int64)"),
            (() => GlobalEventMgr.AddListener("Counted", () => { }), "takes ()"),
            (() => new Notification<long>("Paid", 1).Receive<int>(_ => { }), "Paid carries (Int64)"),
            (() => new Notification("Paid").Receive<int>(_ => { }), "takes (Int32)"),
        ];

        foreach (var (send, complaint) in cases)
        {
            // Sending does not throw. The complaint waits for the next Rest, which has to take it
            // before the next case is sent.
            send();
            Assert.Contains(complaint, Assert.Throws<JourneyFailure>(game.Rest).Message);
        }
    }

    [Theory]
    [InlineData(900, 0, "off the screen")]
    [InlineData(0, 300, "covered by 'UI Root/Window/Lid'")]
    public void A_control_out_of_reach_fails_the_journey_without_being_tapped(int x, int y, string reason)
    {
        using var game = InWindow([]);

        // The second place is the centre of Lid, which comes later in the panel and, at 300 by
        // 100, covers the whole button of 200 by 80.
        game.Find("Free").Transform.LocalXY = new(x, y);

        var message = Assert.Throws<JourneyFailure>(game.Rest).Message;
        Assert.Contains($"'UI Root/Window/Free' cannot be reached: it is {reason}", message);
    }

    [Fact]
    public void A_control_is_judged_where_its_tween_brings_it_to_rest()
    {
        List<string> taps = [];
        using var game = InWindow(taps);
        var free = game.Find("Free").Transform;

        free.LocalXY = new(900, 0);
        free.MoveLocalTo(new(0, 500, 0), seconds: 0.5f);
        // After one frame of a tween of 0.5 s the button is still near x 900, off the screen. The
        // inspection passes because it goes by where the tween ends.
        game.Frames();
        game.Inspect();

        // Rest lasts at least 0.6 s, longer than the tween, so the tap finds the button in its
        // final place.
        game.Rest().Tap("Free");
        Assert.Equal(["Free"], taps);
    }

    [Fact]
    public void Days_pass_exactly_in_few_frames_and_the_connection_lasts()
    {
        using var game = new Journey();
        ConnectWithoutScenes(game);
        var (start, frames, socket) = (
            game.Clock.GetUtcNow(),
            game.Runtime.FrameCount,
            NetController.Instance[ConnectType.Game]
        );

        // Three days in 120 strides make 36 minutes each. The last 0.6 s, and any answer waiting
        // to be read, are played in frames of the usual length, which is why the count may pass
        // 120. The last step is cut to what is left, so the time comes out exact.
        game.Wait(TimeSpan.FromDays(3));

        Assert.Equal(TimeSpan.FromDays(3), game.Clock.GetUtcNow() - start);
        Assert.InRange(game.Runtime.FrameCount - frames, 100, 200);
        Assert.Same(socket, NetController.Instance[ConnectType.Game]);
        // A missing socket gives null, which fails this check as well, so two nulls cannot pass
        // for a lasting connection.
        Assert.False(socket?.HasEnded);
    }

    /// <summary>
    /// A window that stands for a player's shows one game: the frames of a game that joined another's world, and only
    /// those, are the tour's to step apart.
    /// </summary>
    [Fact]
    public void A_tour_steps_the_frames_of_a_game_that_joined_another_s_world_apart()
    {
        var (first, beside) = (new HashSet<Runtime>(), new HashSet<Runtime>());
        // Set before the journeys are made, since a new runtime also takes its language from the
        // tour. Both delegates have to step the runtime themselves: the journey calls them in
        // place of Runtime.Step.
        Tour.Current = new Tour(nameof(LanguageType.English), _ => { })
        {
            Step = runtime =>
            {
                first.Add(runtime);
                runtime.Step();
            },
            StepBeside = runtime =>
            {
                beside.Add(runtime);
                runtime.Step();
            },
        };
        try
        {
            using var world = Journey.BehindRelay().LogInToCity();
            // Declared after the world, so it is disposed first: the world's journey owns the
            // server and the relay that both use.
            using var second = Journey.BesideBehindRelay(world, "berenice", "Berenice");
            second.LogIn("berenice").WaitForScene(SceneType.City);
            world.Runtime.MakeCurrent();
            world.Rest();

            Assert.Equal([second.Runtime], beside);
            Assert.Equal([world.Runtime], first);
        }
        finally
        {
            // Journeys played later must not be stepped by this tour. The two above are already
            // disposed here.
            Tour.Current = null;
        }
    }

    [Fact]
    public void A_restart_takes_the_lord_offline_before_the_night_away_passes()
    {
        // The server reads that the game has quit a moment later, in real time. On a busy machine the whole night had
        // passed by then, and its midnight found the lord online: the day's first online gift counted from midnight,
        // and was ready at the login. Under load about one night in twenty met it, so ten nights are played.
        using var game = Journey.InCity();
        for (var night = 0; night < 10; night++)
        {
            // Read before the restart, which moves the clock on by a day.
            var quit = game.Clock.GetUtcNow().ToUnixTimeSeconds();
            game.Restart(TimeSpan.FromDays(1)).WaitForScene(SceneType.City);
            var (left, countedFrom) = game.OnServer(player =>
                (player.Get<Visits>().LeftAt, player.Get<OnlineGift>().Since)
            );
            Assert.Equal(quit, left);
            // The midnight passed on the way lies less than a day after the quit, so a gift
            // counted from it falls below the lower bound. A gift without a start counts as 0 and
            // fails too.
            Assert.InRange(countedFrom ?? 0, quit + TimeSpan.FromDays(1).TotalSeconds, int.MaxValue);
        }
    }

    /// <summary>
    /// Logs in over the network without entering the city. The account, the port and the tables
    /// must be ready before the socket opens, because the login request goes out as soon as it
    /// connects.
    /// </summary>
    static void ConnectWithoutScenes(Journey game)
    {
        game.Server.AddPlayer(Journey.Account, Journey.Password, Journey.LordName);
        game.Runtime.Set(new GameSettings { Port = game.Server.Port });
        TableDataMgr.Instance.Load(null);
        game.WaitUntil(() => TableDataMgr.Instance.TableDataComplete);
        // With its command removed, the call to go to the city that follows a login loads no
        // scene.
        AppFacade.Instance.RemoveCommand(NotifyPublic.GoToCity);

        var account = new AccountVO
        {
            LoginType = LoginReq.LOGIN_TYPE.PWD,
            UserName = Journey.Account,
            PassWord = Journey.Password,
        };
        NetController.Instance.InitSocket(
            ConnectType.Login,
            "127.0.0.1",
            game.Server.Port,
            _ => ConnectProxy.Instance.SendConnectLoginServerReq(account)
        );
        // The login connection is just the first step; the test needs the game connection that
        // comes after it.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] != null);
    }
}
