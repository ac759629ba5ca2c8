/*
 * Plays the city scene as a finger would: the ring of buttons around a tapped building, the
 * camera, the name plates, and the countdowns and bubbles over buildings at work. Each test enters
 * the city through Journey.InCity, acts by taps, drags, notifications or changes made on the
 * server, and then reads the scene, the client's CityMgr or what an Eavesdropper has caught. An
 * Eavesdropper has to be made before the action it listens for. Reenter loads the city again, to
 * tell what is kept from what was only shown.
 */
using Vornal.Net;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class CityJourneys
{
    /// <summary>
    /// Used as a scope too, so that a caption that also stands elsewhere on the screen is looked
    /// for on the ring alone.
    /// </summary>
    const string Ring = "BuildFunction Panel";

    /// <summary>
    /// Asks for the scene camera at every read, so it follows the camera through a change of scene;
    /// a test that needs an earlier place must copy it first.
    /// </summary>
    static Vector2 View => GameCamera.SceneCamera.Transform.XY;

    [Fact]
    public void The_ring_opens_on_a_tap_follows_the_taps_and_closes()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry));

        game.TapBuilding(BuildType.Castle).See("City Info", Ring).Picture("castle");
        game.TapBuilding(BuildType.Infantry).See("Train", Ring).Picture("barracks");
        Assert.False(game.Shows("City Info"));
        game.TapBuilding(BuildType.Infantry);
        Assert.False(game.Has(Ring));
        game.TapBuilding(BuildType.Infantry);
        // The server sends the barracks again while its ring is open. The next tap must still
        // count as the second one on the same building and close the ring, not open it afresh.
        game.Arrange(player =>
            player.Use<CityFeature>().Push(player, player.Use<CityFeature>().Find(player, BuildType.Infantry)!)
        );
        game.TapBuilding(BuildType.Infantry);
        Assert.False(game.Has(Ring));

        game.TapBuilding(BuildType.Farm).Picture("farm");
        Assert.EndsWith(UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), 0), game.Text($"{Ring}/LabelBuffItem"));
        game.Drag(new Vector2(300, 800), new Vector2(440, 800));
        Assert.False(game.Has(Ring));

        // Made only now, so that the taps before it are not heard and Assert.Single speaks of the
        // "Details" button alone.
        var ear = new Eavesdropper(CityNotifyPublic.WB_XIANG_QING);
        game.TapBuilding(BuildType.Castle).TapText("Details", Ring);
        Assert.Single(ear.Heard).Receive<CityEntityVO>(vo => Assert.Equal(BuildType.Castle, vo.Type));
        Assert.False(game.Has(Ring));
    }

    [Fact]
    public void A_ring_left_open_takes_the_buttons_of_its_buildings_new_state()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Castle, 2).Build(BuildType.Walls, 2).Build(BuildType.Farm, 2)
        );

        game.TapBuilding(BuildType.Castle).TapText("Upgrade").Tap("BuildUpgrade Panel/ConfirmButton");
        game.TapBuilding(BuildType.Castle).See("Speed up", Ring);

        // Nothing is tapped between the start and the end of this wait, so the ring has to change
        // its buttons by itself when the castle goes from level 2 to 3.
        game.WaitUntil(() => game.Building(BuildType.Castle).EntityVO.Level == 3, "the upgrade to end").Rest();
        Assert.True(game.Shows("City Info", Ring));
        Assert.False(game.Shows("Speed up"));
        game.TapText("Upgrade", Ring).See(UIUtil.Format("{0} {1}", UIUtil.XLAT("NextLevel"), 4));
    }

    // Most buildings hang the countdown of their job where the ring puts the building's name; the castle hangs it higher
    // and the fields lower.
    [Theory]
    [InlineData(BuildType.Walls)]
    [InlineData(BuildType.Hospital)]
    [InlineData(BuildType.Castle)]
    [InlineData(BuildType.Farm)]
    public void A_ring_over_a_building_at_work_leaves_the_time_left_in_view(BuildType type)
    {
        using var game = Journey.InCity(player => player.Build(type).StartJob(type, JobKind.Build, 3600));

        game.TapBuilding(type).See("Speed up", Ring).Picture($"{type} at work");
        var countdown = game.Building(type).Progress!.Covers;
        Assert.NotNull(countdown);
        var camera = GameCameraMgr.Instance;
        // The countdown lies in the scene and the name in the interface, so the countdown's edges
        // are brought into interface coordinates before the two are compared.
        var (bottom, top) = (
            camera.WorldPosToUIPos(new Vector3(countdown.Value.Center.X, countdown.Value.Bottom, 0)),
            camera.WorldPosToUIPos(new Vector3(countdown.Value.Center.X, countdown.Value.Top, 0))
        );
        var name = game.Find($"{Ring}/Title/BuildingName").Require<Label>().WorldRect;
        // Heights grow upwards here: the name is clear if it begins above the countdown's top or
        // ends below its bottom. Only heights are compared, so standing beside the countdown does
        // not count.
        Assert.True(name.Bottom > top.Y || name.Top < bottom.Y, $"The name {name} lies over the countdown.");
    }

    [Fact]
    public void A_ring_grows_with_the_zoom_only_as_far_as_it_stays_in_reach_and_never_shrinks_below_its_size()
    {
        using var game = Journey.InCity(player => player.BuildEverything(level: 24));
        var ring = game.TapBuilding(BuildType.Castle).Find(Ring).Transform;

        game.Wheel(10).Picture("zoomed in", Ring);
        // The ring may grow, but has to stay at least 0.1 short of the scale that would follow the
        // zoom in full.
        Assert.InRange(ring.LocalScale.X, 1, GameCameraMgr.Instance.SizeToUIScale().X - 0.1f);
        game.Wheel(-20).Picture("zoomed out", Ring);
        // Makes sure the zoom went far enough to matter: a ring that followed it would now be
        // under 0.9 of its size, so a scale of exactly one shows the lower limit at work.
        Assert.True(GameCameraMgr.Instance.SizeToUIScale().X < 0.9f);
        Assert.Equal(Vector2.One, ring.LocalScale);
    }

    [Fact]
    public void Every_building_of_a_full_city_can_be_tapped()
    {
        using var game = Journey.InCity(player => player.BuildEverything(level: 24));
        var ear = new Eavesdropper(NotifyPublic.SHOW_BUILD_FUNCTION);
        var buildings = CityMgr.GetAllEntity();
        // Guards the loop below, which would pass without a word over a city that lacks buildings.
        Assert.Equal(31, buildings.DistinctBy(building => building.EntityVO.Type).Count());

        // Buildings with a DirectFunction are left out, as the loop waits for the notification
        // that shows the ring.
        foreach (var building in buildings.Where(building => building.EntityVO.BuildData.DirectFunction == ""))
        {
            game.TapBuilding(building);
            // The last notification must carry this very building's record; a tap that landed on
            // an overlapping neighbour would bring another.
            ear.Heard[^1].Receive<CityEntityVO>(vo => Assert.Same(building.EntityVO, vo));
            if (building.EntityVO.Type is BuildType.Walls or BuildType.Range or BuildType.Prison or BuildType.IronMine)
                game.Picture(building.EntityVO.Type.ToString());
        }
    }

    [Fact]
    public void A_drag_shows_the_names_and_the_view_is_kept_for_the_next_visit()
    {
        using var game = Journey.InCity();
        Assert.Equal(0, Vector2.Distance(new Vector2(1.858f, 4.24f), View), 0.01f);

        // The pointer is moved by hand, 8 pixels a frame, because the names have to be looked at
        // while the finger is still down.
        Input.Current.PointerDown(new Vector2(300, 800));
        for (var step = 1; step <= 10; step++)
        {
            Input.Current.PointerMove(new Vector2(300 + 8 * step, 800));
            game.Frames();
        }
        Assert.True(game.Picture("names").Has("InfoPos/Info"));
        Input.Current.PointerUp(new Vector2(380, 800));
        game.WaitUntil(() => !game.Has("InfoPos/Info"), "the names to go");

        // The target lies far outside the city, so the view stops at the limit of its range, and
        // that corner is what the next visit must restore.
        game.PanTo(new Vector2(-40, -40)).Picture("corner");
        Assert.Equal(0, Vector2.Distance(new Vector2(-14.125f, -4.24f), View), 0.01f);

        // Logging out of another scene takes the city down a second time, with that scene's camera in place.
        SceneController.DestroyCityScene();
        // Must come after the first teardown, which keeps the corner, and before Reenter, which
        // causes the second. Were the second to keep its view too, the last assertion would find
        // (0, 0).
        GameCameraMgr.Instance.SetCameraPosition(Vector3.Zero);
        Reenter(game);
        Assert.Equal(0, Vector2.Distance(new Vector2(-14.125f, -4.24f), View), 0.01f);
    }

    // The plates of a full city crowd each other and the main screen's bars; the frames themselves check that each
    // shows whole and clear, as the finger holds and as it moves on.
    [Fact]
    public void A_drag_over_a_full_city_shows_every_name_whole_and_apart()
    {
        using var game = Journey.InCity(player => player.BuildEverything(level: 24));

        Input.Current.PointerDown(new Vector2(200, 400));
        for (var step = 1; step <= 40; step++)
        {
            Input.Current.PointerMove(new Vector2(200 + 8 * step, 400 + 5 * step));
            game.Frames();
        }
        var screen = new Rect(0, 0, Screen.Width, Screen.Height);
        // Plates outside the view are found as well, so only those whose bounds meet the screen
        // count. Too few of them would mean that the drag never crossed a crowded part.
        var shown = game.FindAll("InfoPos/Info")
            .Count(plate => GameCamera.SceneCamera.ScreenBoundsOf(plate, []) is { } rect && screen.Overlaps(rect));
        Assert.True(shown >= 8, $"Only {shown} names show.");
        game.Picture("names of a full city");
        Input.Current.PointerUp(new Vector2(520, 600));
    }

    [Fact]
    public void The_camera_coasts_after_a_fling_and_a_tapped_building_brings_back_the_usual_zoom()
    {
        using var game = Journey.InCity();
        var start = View;

        game.Drag(new Vector2(260, 800), new Vector2(460, 800), fling: true).Wait(1);
        // A drag of 200 pixels moves the view by 200 / Zoom world units, to the left as the finger
        // goes right. The further 0.3 can only come from coasting after the release.
        Assert.True(start.X - View.X > 200 / GameCamera.SceneCamera.Zoom + 0.3f);

        game.Wheel(30).Wait(2);
        // A smaller size is a closer view, so turning the wheel inwards ends at the minimum.
        Assert.Equal(CameraArgs.MinZoomSize, GameCamera.SceneCamera.Size, 0.02f);
        game.Picture("close").TapBuilding(BuildType.Castle);
        Assert.Equal(CameraArgs.DefaultZoomSize, GameCamera.SceneCamera.Size, 0.02f);
    }

    [Theory]
    [InlineData(BuildType.Castle, 0)]
    [InlineData(BuildType.University, 0)]
    [InlineData(BuildType.Farm, 30)]
    public void The_captions_of_neighbours_on_the_ring_stay_apart(BuildType building, int ripe)
    {
        using var game = Journey.InCity(player => player.Build(building).Ripen(BuildType.Farm, ripe));

        game.TapBuilding(building).Picture($"{building}");
        var plates = game.Find(Ring)
            .GetAllInTree<Label>()
            .Where(label => label.IsVisible && label.Node.Name is "IconName" or "LabelBuffDesc")
            .Select(label => WidgetRoot.Current!.ScreenRectOf(label.Node))
            .OrderBy(plate => plate.Left)
            .ToList();

        Assert.True(plates.Count >= 4);
        // Pairs each plate with the next one to its right, which is why the list is sorted by left
        // edge.
        foreach (var (left, right) in plates.Zip(plates.Skip(1)))
        {
            var gap = right.Left - left.Right;
            // Only plates whose heights overlap can touch. If one ends at 200 and the next begins
            // at 210, the gap of 10 fails; at different heights even a negative gap is fine.
            if (left.Bottom < right.Top && right.Bottom < left.Top)
                Assert.True(gap >= 12, $"Two caption plates at one height are {gap:0} px apart.");
        }
    }

    [Fact]
    public void The_boost_button_of_a_boosted_field_counts_down()
    {
        using var game = Journey.InCity(player => player.Buff("FieldFoodBoost", on: BuildType.Farm));

        var before = game.TapBuilding(BuildType.Farm).Picture("boosted").Text($"{Ring}/LabelBuffDesc");

        Assert.False(game.Has($"{Ring}/LabelBuffItem"));
        // The texts can be compared as they are because a time padded with zeros sorts like the
        // time itself: "00:09:58" comes before "00:10:00".
        Assert.True(string.CompareOrdinal(game.Wait(2).Text($"{Ring}/LabelBuffDesc"), before) < 0);
    }

    [Theory]
    [InlineData(BuildType.Farm)]
    [InlineData(BuildType.Sawmill)]
    [InlineData(BuildType.IronMine)]
    [InlineData(BuildType.SilverMine)]
    [InlineData(BuildType.GoldMine)]
    public void The_boost_button_names_a_one_word_item_on_a_plate_of_one_line(BuildType field)
    {
        using var game = Journey.InCity(player => player.Build(field));

        game.TapBuilding(field);
        var name = game.Find($"{Ring}/LabelBuffDesc").Require<Label>();

        // A name with a space may wrap, so for such a field the test checks nothing further.
        if (!name.Text.Contains(' '))
            Assert.Single(name.Layout.Lines);
    }

    [Fact]
    public void A_gold_mines_ring_shows_its_working_time_and_stops_ticking_when_closed()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.GoldMine));
        var mine = game.Building(BuildType.GoldMine).EntityVO;
        // Set on the client's record alone. 3650 seconds are 01:00:50, which leaves 50 seconds for
        // the ring to open before the minutes in the pattern would change.
        mine.WorkTimeInfo = new TimeInfo { StartTime = TimeDataMgr.Instance.ServerTime, TotalTime = 3650 };

        game.TapBuilding(BuildType.GoldMine).Picture("gold mine");
        Assert.Matches(@"\b01:00:\d\d$", game.Text($"{Ring}/Time/Label"));

        // Filled twice and closed once.
        game.Find(Ring).Require<FunctionWindow>().IntiItemView(mine, []);
        UIMgr.Instance.CloseLayerAll(UIMgr.Layer.Scene);
        // The remaining time falls only while something ticks it. A timer left over from the first
        // filling would go on through the five seconds and make the two values differ.
        var left = mine.WorkTimeInfo.RemainTime;
        game.Wait(5);
        Assert.Equal(left, mine.WorkTimeInfo.RemainTime);
    }

    [Fact]
    public void A_construction_counts_down_and_its_last_seconds_are_free()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Hospital));
        game.Arrange(player =>
            player
                .BuildAnother(BuildType.Infantry, level: 0, slot: 103)
                .StartJob(BuildType.Infantry, JobKind.Build, 100)
                .StartJob(BuildType.Castle, JobKind.Build, 90_000)
                .StartJob(BuildType.Hospital, JobKind.Heal, 200)
        );
        Assert.True(game.Has("103/Site") && game.Has("103/BuildWork05"));
        // The plot's own area is hidden as long as a building stands on it, even an unfinished
        // one.
        Assert.False(CityMgr.GetArea(103)!.Node.Active);

        game.Wait(92).Picture("free");
        // After 92 seconds the castle has 90,000 - 92 = 89,908 left, which is a day, 58 minutes
        // and 28 seconds. The last two characters, the seconds, are cut off so that a slow frame
        // does no harm.
        Assert.StartsWith(
            DataUtil.SecondsFormat(86400 + 58 * 60)[..^2],
            game.Find("401/Time").Require<TextView>().Text
        );
        Assert.Equal(TipType.Free, game.Bubble(BuildType.Infantry));

        // News of another building must leave the bubble alone.
        game.Arrange(player => player.Build(BuildType.Depot, 2));
        Assert.Equal(TipType.Free, game.Bubble(BuildType.Infantry));

        // With 8 of its 100 seconds left the barracks shows the free bubble, and the tap ends the
        // work at once: level 0 becomes 1 and the site gives way to the finished building.
        game.TapBuilding(BuildType.Infantry);
        Assert.Equal(1, game.Building(BuildType.Infantry).EntityVO.Level);
        Assert.True(game.Has("103/Normal") && game.Has("103/BuildIdle"));
        Assert.False(game.Has("103/Site") || game.Has("103/BuildWork05") || game.Has("103/Progress"));
    }

    [Fact]
    public void Coming_back_to_the_window_sends_one_heartbeat_and_the_countdown_is_still_right()
    {
        using var game = Journey.InCity(player => player.StartJob(BuildType.Castle, JobKind.Build, 7200));
        Input.Current.SetFocus(false);
        game.Wait(62);
        // Counted after the 62 seconds away and before the focus returns, so that only what the
        // return itself sends makes the difference.
        var sent = Sent();

        Input.Current.SetFocus(true);
        game.Rest();

        Assert.Equal(sent + 1, Sent());
        var left = game.OnServer(player => player.Use<JobFeature>().SecondsLeft(player.Building(BuildType.Castle)));
        // The server's own figure is the measure, with a second either way for rounding and for
        // the time between the two readings.
        Assert.InRange(game.Building(BuildType.Castle).EntityVO.Countdown!.RemainTime, left - 1, left + 1);

        // Counts packages of every kind on all sockets, so the test also fails if the return sends
        // anything besides the heartbeat.
        static int Sent() => NetController.Instance.Sockets.Sum(socket => socket.PackagesQueued);
    }

    [Fact]
    public void The_bubble_that_asks_for_help_outlasts_a_speed_up()
    {
        using var game = Journey.InCity(player => player.StartJob(BuildType.Castle, JobKind.Build, 600));

        game.Arrange(player => player.Push(new PB.Proto.UpdateSelfHelpPush { build_id = 401 }));
        // The shortened job reaches the client after the news about help, and must not wipe the
        // bubble; only the push that removes the help may do that.
        game.Arrange(player => Shorten(player, BuildType.Castle, 60)).Picture("help");
        Assert.Equal(TipType.Apply, game.Bubble(BuildType.Castle));

        game.Arrange(player => player.Push(new PB.Proto.RemoveSelfHelpPush { build_id = 401 }));
        Assert.Equal(TipType.Null, game.Bubble(BuildType.Castle));
    }

    [Fact]
    public void A_dismantled_building_gives_its_plot_back_for_good()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Infantry).StartJob(BuildType.Infantry, JobKind.Dismantle, 7200)
        );

        // Leaves 7200 - 7100 = 100 seconds, shown as 00:01:40 at first, which the wait of 100
        // seconds below then uses up.
        game.Arrange(player => Shorten(player, BuildType.Infantry, 7100));
        Assert.StartsWith("00:01:", game.Find("101/Time").Require<TextView>().Text);

        game.Wait(100);
        Assert.Null(CityMgr.GetEntityByPID(101));
        // The city is built again from what the server knows, so a building that had only vanished
        // from the scene would return here.
        Reenter(game);
        Assert.Null(CityMgr.GetEntityByPID(101));
        Assert.True(CityMgr.GetArea(101)!.Node.Active);
    }

    [Fact]
    public void What_is_built_at_once_is_announced_once_and_changes_its_look()
    {
        using var game = Journey.InCity();
        var ear = new Eavesdropper(NotifyPublic.BUILD_CONSTRUCT_COMPLETE, NotifyPublic.BUILD_UPGRADE_COMPLETE);

        game.Arrange(player => player.Build(BuildType.Range).Build(BuildType.Walls, 10));

        // The order counts: the range is new and is announced as constructed, then the walls,
        // which already stood, as upgraded. A notification sent twice would make the list too
        // long.
        Assert.Equal(
            [NotifyPublic.BUILD_CONSTRUCT_COMPLETE, NotifyPublic.BUILD_UPGRADE_COMPLETE],
            ear.Heard.Select(notification => notification.Name)
        );
        Assert.Equal(CityState.Normal, game.Building(BuildType.Range).EntityVO.State);
        Assert.True(game.Has("402/Walls2") && !game.Has("402/Walls1"));
    }

    /// <summary>
    /// The first case meets both conditions for taking the depot from 29 to 30. The second lacks
    /// only the castle level, the third only the resources, so each condition is seen to hide the
    /// arrow by itself.
    /// </summary>
    [Theory]
    [InlineData(30, 100_000_000, true)]
    [InlineData(29, 100_000_000, false)]
    [InlineData(30, 10, false)]
    public void The_arrow_shows_when_the_last_upgrade_is_within_reach(int castle, int stock, bool isShown)
    {
        using var game = Journey.InCity(player =>
        {
            // Walks the enum by number, so it depends on the resources standing in one unbroken
            // run from Food to Silver.
            for (var resource = ItemBaseType.Food; resource <= ItemBaseType.Silver; resource++)
                player.Own(resource, stock);
            player.Build(BuildType.Castle, castle).Build(BuildType.Depot, 29);
        });

        Assert.Equal(isShown, game.Has("403/Upgrade"));
    }

    [Fact]
    public void One_tap_collects_every_ripe_field_of_its_kind()
    {
        using var game = Journey.InCity(player => player.BuildAnother(BuildType.Farm).BuildAnother(BuildType.Farm));
        // The first farm stays unripe and the sawmill below is made ripe, so the harvest must
        // leave out both a farm with nothing to collect and a ripe field of another kind.
        var ripe = CityMgr.GetEntityMulti(BuildType.Farm).Skip(1).ToList();
        foreach (var field in ripe.Append(game.Building(BuildType.Sawmill)))
            field.FSM!.ChangeState(CityState.Harvest);
        var ear = new Eavesdropper(NotifyPublic.RES_FIELD_HARVEST);

        game.PanTo(ripe[0].Model!).Picture("ripe").TapBuilding(ripe[0]);

        Assert
            .Single(ear.Heard)
            .Receive<List<int>>(ids => Assert.Equal(ripe.Select(field => field.EntityVO.ServerID), ids));
    }

    [Theory]
    [InlineData(NotifyPublic.SHOW_BUILD_CONSTRUCT)]
    [InlineData(NotifyPublic.SHOW_LANDGROUP_UNLOCK_WIN)]
    [InlineData(NotifyPublic.SHOW_BUILD_UNLOCK)]
    public void Plots_forests_and_locked_buildings_ask_for_their_windows(string wanted)
    {
        using var game = Journey.InCity();
        var ear = new Eavesdropper(wanted);

        // The switch is there for its taps; the discard only takes the journey that each arm
        // returns. The last arm stands for the locked building.
        _ = wanted switch
        {
            NotifyPublic.SHOW_BUILD_CONSTRUCT => game.TapPlot(103),
            NotifyPublic.SHOW_LANDGROUP_UNLOCK_WIN => game.TapForest(1),
            _ => game.PanTo(game.Building(BuildType.GoldMine).Model!).Picture("locked").TapBuilding(BuildType.GoldMine),
        };

        Assert.Single(ear.Heard);
    }

    [Fact]
    public void A_forest_greys_and_fades_away()
    {
        using var game = Journey.InCity();
        var forest = CityMgr.GetAreaGroup("1")!;

        forest.ChangeToGreyState();
        game.Frames(3);
        Assert.True(forest.Node.Require<SpriteView>().Grey);

        forest.ChangetoFadeOut();
        game.WaitUntil(() => !forest.Node.Active, "the forest to go");
        Reenter(game);
        // The forest is there again after the reload, and nothing of the grey or the fading may
        // cling to it.
        Assert.True(
            CityMgr.GetAreaGroup("1")!.Node.Require<SpriteView>() is { Grey: false, Alpha: 1, IsRunning: true }
        );
    }

    [Fact]
    public void The_progress_window_keeps_one_countdown_for_a_plot()
    {
        using var game = Journey.InCity();
        var castle = game.Building(BuildType.Castle).EntityVO;
        // No part of the game sends these: the record is one that any sender could pass, over a castle that is at
        // rest and so shows no countdown of its own beside the window's.
        var upgrading = new CityEntityVO(
            new BuildInfo
            {
                id = castle.ServerID,
                config_id = castle.ConfigID,
                build_position = castle.PositionID,
                build_state = BuildInfo.BuildState.BUILDING,
                building_progress = new Progress { begin_time = TimeDataMgr.Instance.ServerTime, total_time = 7230 },
            }
        );

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BUILD_PROGRESS, upgrading);
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BUILD_PROGRESS, upgrading);
        // 7230 - 3600 leaves 3630 seconds, or 01:00:30, so the label stays within the same minute
        // for 30 seconds. Assert.Single fails if the second notification added a countdown of its
        // own.
        game.Wait(3600);
        Assert.StartsWith("01:00:", Assert.Single(game.Texts("BuildProgress Panel")));

        AppFacade.Instance.SendNotification(NotifyPublic.HIDE_BUILD_PROGRESS, upgrading);
        Assert.Empty(game.Texts("BuildProgress Panel"));
    }

    /// <summary>
    /// Works on the server's job, so it has to be called inside Arrange; the client learns of the
    /// new time as it would in play.
    /// </summary>
    static void Shorten(Player player, BuildType type, int seconds) =>
        player.Use<JobFeature>().Shorten(player, player.Building(type), seconds);

    /// <summary>
    /// Waits until the city stands again, because buildings and nodes looked up before then could
    /// belong to the scene being taken down. Anything found earlier must be looked up anew.
    /// </summary>
    static void Reenter(Journey game)
    {
        AppFacade.Instance.SendNotification(NotifyPublic.GoToCity);
        game.WaitForScene(SceneType.City);
    }
}
