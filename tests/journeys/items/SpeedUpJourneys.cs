/*
 * Shortens and finishes jobs with speed-up items and gold, from the building's ring, the research
 * details and direct notifications. Two windows do the work: one chooses items and their count,
 * the other names a price in gold. Journeys start a job of known length on the server, act in a
 * window, and then compare the job's end, the items and the gold. Game time runs on between
 * reading a price and paying it, so costs are checked as ranges. Upgrading and Choice serve the
 * journeys about the castle.
 */
using System.Globalization;
using Vornal.LocalServer;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public sealed class SpeedUpJourneys
{
    const int OneMinute = 1102001;
    const int FiveMinutes = 1102002;
    const int OneHour = 1102003;
    /// <summary>
    /// The last of six consecutive ids from OneMinute on, which the journey about the count gives
    /// out as one range.
    /// </summary>
    const int BuildFiveMinutes = 1102006;
    const int Irrigation = 301;
    const int LionTotem = 1103075;
    const string ItemWindow = "PropsAccelerate Panel";
    const string GoldWindow = "GoldCoinAcce Panel";

    /// <summary>
    /// What the client believes it holds, so a check against it also covers the update sent after a
    /// purchase.
    /// </summary>
    static int Gold => UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold);

    [Theory]
    [InlineData(BuildType.Infantry, JobKind.Build, 0, 1102012, "Speed Up Building")]
    [InlineData(BuildType.Farm, JobKind.Dismantle, 0, 1102012, "Speed Up Building")]
    [InlineData(BuildType.Infantry, JobKind.Train, 2010001, 1102013, "Speed Up Training")]
    [InlineData(BuildType.University, JobKind.Research, Irrigation, 1102014, "Speed Up Research")]
    [InlineData(BuildType.Hospital, JobKind.Heal, 0, 1102015, "Speed Up Healing")]
    public void The_ring_shortens_a_job_with_its_own_items_and_finishes_it_for_gold(
        BuildType type,
        JobKind kind,
        int product,
        int item,
        string title
    )
    {
        using var game = Journey.InCity(player =>
        {
            player.Build(type).StartJob(type, kind, 3 * 3600, product).Own(ItemBaseType.Gold, 500);
            // Two of each of five kinds are held, so the window has to pick the kind that fits the
            // job by itself.
            foreach (var hourOfEachKind in Enumerable.Range(1102012, 5))
                player.Own(hourOfEachKind, 2);
        });
        // The id is kept because a finished dismantling may leave no building to look up by its
        // type.
        var (id, end) = game.OnServer(player => (player.Building(type).Id, player.Building(type).Job!.End));

        game.TapBuilding(type).TapText("Speed Up").See(title).See("02:00:00").Tap("ButtonUse");
        // Two items of an hour are offered for the three-hour job: 2 * 3600 = 7200 seconds off its
        // end, and none of them left.
        Assert.Equal((end - 7200, 0), game.OnServer(player => (player.Building(type).Job!.End, player.Owned(item))));

        game.TapBuilding(type).TapText("Finish");
        var price = int.Parse(game.Text("ButtonTrainAcce/LabelNum"), CultureInfo.InvariantCulture);
        game.Tap("ButtonTrainAcce");

        // The price may fall by one between reading the label and the tap.
        Assert.InRange(500 - Gold, price - 1, price);
        Assert.False(game.Has(GoldWindow));
        // Searching the list covers both endings: a building that is gone, and one whose job is
        // done or cleared.
        Assert.DoesNotContain(
            game.OnServer(player => player.Get<City>().Buildings),
            building => building.Id == id && building.Job is { IsDone: false }
        );
    }

    [Fact]
    public void The_gold_that_finishes_a_long_job_at_once_is_written_in_plain_digits()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Infantry)
                .StartJob(BuildType.Infantry, JobKind.Build, 100 * 3600, 0)
                .Own(ItemBaseType.Gold, 100_000)
        );

        game.TapBuilding(BuildType.Infantry).TapText("Finish");
        var shown = game.Text("ButtonTrainAcce/LabelNum");
        // Four digits or more without a separator or a unit. A short job would cost too little to
        // show the difference.
        Assert.Matches("^[1-9][0-9]{3,}$", shown);
        var price = int.Parse(shown, CultureInfo.InvariantCulture);
        game.Tap("ButtonTrainAcce");

        Assert.InRange(100_000 - Gold, price - 1, price);
    }

    // A long wait outruns a window's own countdown, which counts frames; the end of the job must close it all the same.
    [Theory]
    [InlineData(JobKind.Build, 0, "Finish")]
    [InlineData(JobKind.Train, 2010001, "Finish")]
    [InlineData(JobKind.Research, Irrigation, "coinAcceBtn")]
    [InlineData(JobKind.Build, 0, "Speed Up")]
    [InlineData(JobKind.Research, Irrigation, "propAcceBtn")]
    public void A_speed_up_window_goes_when_its_job_ends_while_it_stands_open(JobKind kind, int product, string offer)
    {
        var type = kind == JobKind.Research ? BuildType.University : BuildType.Infantry;
        using var game = Journey.InCity(player =>
        {
            player.Build(type).StartJob(type, kind, 3600, product).Own(ItemBaseType.Gold, 500);
            foreach (var hourOfEachKind in Enumerable.Range(1102012, 5))
                player.Own(hourOfEachKind, 1);
        });
        // A research is sped up from its details and other jobs from the building's ring, so the
        // offer is a button's name in one case and its text in the other.
        if (kind == JobKind.Research)
            game.OpenTech(Irrigation).Tap($"TechResearchDetail Popup/{offer}");
        else
            game.TapBuilding(type).TapText(offer);
        var window = offer is "Finish" or "coinAcceBtn" ? GoldWindow : ItemWindow;
        Assert.True(game.Has(window));

        // One minute more than the job lasts. The gold must still be 500, as the window closed
        // without a purchase.
        game.Wait(3600 + 60);
        Assert.False(game.Has(window));
        Assert.Equal(500, Gold);
    }

    [Fact]
    public void The_count_follows_the_selection_the_slider_and_the_buttons()
    {
        using var game = Upgrading(
            1400,
            player =>
            {
                foreach (var item in Enumerable.Range(OneMinute, 6))
                    player.Own(item, item == OneMinute ? 7 : 12);
            }
        );
        game.TapBuilding(BuildType.Castle).TapText("Speed Up").Picture("six kinds");
        // Of the five-minute item, 4 give 1200 seconds and 5 give 1500, the first count to cover
        // the 1400.
        Assert.Equal((BuildFiveMinutes, "5"), Choice(game));

        game.Tap("Grid/1").Tap("ButtonAdd");
        // Seven minutes are far from covering the job, so the count stops at the 7 held, and the
        // tap on the plus cannot raise it.
        Assert.Equal((OneMinute, "7"), Choice(game));
        game.Slide("SpriteBG/Slider", 0);
        Assert.False(game.CanTap("ButtonUse"));
        // A count of 0 must not sink further: after one step down and two up it is 2, so two
        // minutes are shown.
        game.Tap("ButtonDecrease").Tap("ButtonAdd").Tap("ButtonAdd").See("00:02:00");

        // The arrows move the strip by whole cells, so that none is cut at either edge.
        var pitch = game.Find("Scroll View/Grid").Require<Grid>().Cell.X;
        game.Tap("ButtonRightMove").Tap("ButtonRightMove").Tap("ButtonRightMove").Tap("ButtonLeftMove");
        // The arrows move the choice as well: three to the right and one back lead from the minute
        // past the five minutes to the hour, one of which covers the job.
        Assert.Equal((OneHour, "1"), Choice(game));
        Assert.Equal(-2 * pitch, game.Find("Scroll View").Transform.LocalPosition.X, 1f);
        game.Drag("Grid/3", new(-100, 0)).Rest();
        var rest = game.Find("Scroll View").Transform.LocalPosition.X;
        // After a drag the strip has to settle on a multiple of the cell's width.
        Assert.Equal(pitch * MathF.Round(rest / pitch), rest, 1f);
        game.Tap("ButtonLeftMove");
        Assert.Equal(-2 * pitch, game.Find("Scroll View").Transform.LocalPosition.X, 1f);

        // The last arrow chose the five minutes with 5 preset. One less uses 4 of the 12 and
        // leaves 8.
        game.Tap("ButtonDecrease").Tap("ButtonUse");
        Assert.Equal(8, ServerDataMgr.Instance.GetItemInfoNum(FiveMinutes));
    }

    [Fact]
    public void No_item_is_asked_for_when_the_free_time_covers_the_rest_and_the_bubble_finishes_the_work()
    {
        using var game = Upgrading(600, player => player.Own(OneMinute, 3));
        var refusals = new Eavesdropper(NetNotifyPublic.NET_ERROR_CODE);
        var level = game.Building(BuildType.Castle).EntityVO.Level;
        game.Arrange(player =>
        {
            var (jobs, castle) = (player.Use<JobFeature>(), player.Building(BuildType.Castle));
            // Taking off all but nine seconds brings the work within the free time.
            jobs.Shorten(player, castle, jobs.SecondsLeft(castle) - 9);
        });

        Open();
        // Sends the use straight to the window's view, past the button, to show that this path
        // spends no item either. The window is then opened again for the checks below.
        PropAccelerateMediator.Instance.View!.Broadcast(PropAccelerateWindow.USE);
        Open();
        game.Wait(1).See("Free").Picture("free");
        // The one kind stands in the middle of its strip.
        var strip = game.Find("PropsAccelerate Panel/Scroll View").Require<Element>().WorldRect;
        var cell = Assert.Single(game.Find("PropsAccelerate Panel/Grid").Children, child => child.Active);
        Assert.Equal(strip.Center.X, cell.Require<Element>().WorldRect.Center.X, 0.002f);
        // None is of use, so the knob must not stand at the full count.
        Assert.Equal(
            (0d, "0"),
            (game.Find("SpriteBG/Slider").Require<Slider>().Value, game.Text("SpriteNum/LabelNum"))
        );
        game.Tap("ButtonUse").Rest();
        Assert.False(game.Has(ItemWindow));
        // No refusal means that no pointless request reached the server, and the three items are
        // still there.
        Assert.Empty(refusals.Heard);
        Assert.Equal(3, ServerDataMgr.Instance.GetItemInfoNum(OneMinute));
        // Free only closes the window.
        Assert.Equal(level, game.Building(BuildType.Castle).EntityVO.Level);
        game.TapBuilding(BuildType.Castle).Rest();
        Assert.Equal(level + 1, game.Building(BuildType.Castle).EntityVO.Level);

        void Open()
        {
            AppFacade.Instance.SendNotification(CityNotifyPublic.WB_JIA_SU, game.Building(BuildType.Castle).EntityVO);
            game.WaitFor(ItemWindow);
        }
    }

    [Fact]
    public void The_free_time_does_not_count_for_a_dismantling()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Farm).StartJob(BuildType.Farm, JobKind.Dismantle, 600).Own(OneMinute, 3)
        );
        game.Arrange(player =>
        {
            var (jobs, farm) = (player.Use<JobFeature>(), player.Building(BuildType.Farm));
            // The same nine seconds as for the upgrade, but here one item must be suggested in
            // place of the free finish.
            jobs.Shorten(player, farm, jobs.SecondsLeft(farm) - 9);
        });

        AppFacade.Instance.SendNotification(CityNotifyPublic.WB_JIA_SU, game.Building(BuildType.Farm).EntityVO);
        game.WaitFor(ItemWindow).Wait(1);

        Assert.Equal("1", game.Text("SpriteNum/LabelNum"));
        Assert.NotEqual("Free", game.Text("ButtonUse/LabelBtnUse"));
    }

    [Fact]
    public void Without_items_or_gold_nothing_is_sent_and_the_wait_runs_out()
    {
        using var game = Upgrading(
            60,
            player => player.Own(ItemBaseType.Gold, 0).Own(OneMinute, 0).Own(FiveMinutes, 0)
        );

        game.TapBuilding(BuildType.Castle).TapText("Speed Up").See("You have no speed-ups for this.").Picture("none");
        Assert.False(game.CanTap("ButtonUse") || game.CanTap("ButtonAdd") || game.CanTap("SpriteBG/Slider"));

        game.Tap("SpriteBG/Close").TapBuilding(BuildType.Castle).TapText("Finish").Picture("too dear");
        game.Tap("ButtonTrainAcce").See("Not enough gold! Top up first.").TapText("Confirm");

        // The upgrade's end would close the window; a cooldown that no building holds runs out in the window itself.
        game.Tap("SpriteBottomBG/Close");
        // The 60 given here is the length of the cooldown, and the wait lasts just as long.
        // Afterwards the button to pay gives way to one that closes the window.
        AppFacade.Instance.SendNotification(UnionNotifyPublic.GOLD_CLEAR_DONATE_CD, 60);
        game.Rest().Wait(60).Picture("over");
        Assert.False(game.Has("ButtonTrainAcce"));
        Assert.False(game.Tap("ButtonComplete").Has(GoldWindow));
    }

    [Fact]
    public void A_research_is_sped_up_from_its_details()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.University)
                .StartJob(BuildType.University, JobKind.Research, 7000, Irrigation)
                .Own(OneHour, 1)
                .Own(ItemBaseType.Gold, 500)
        );

        game.OpenTech(Irrigation).Tap("TechResearchDetail Popup/propAcceBtn").Tap("ButtonUse");
        game.Tap("TechResearchDetail Popup/coinAcceBtn").Tap("ButtonTrainAcce");

        // The item takes 3600 of the 7000 seconds, so the price of the remaining 3400 is the upper
        // bound; time that has passed since can only lower it.
        Assert.InRange(500 - Gold, 1, GoldPrice.OfTime(7000 - 3600));
        Assert.Equal(1, TechMgr.Instance.GetTech(Irrigation)?.CurLevel);
        Assert.False(game.Has("TechResearchDetail Popup"));
    }

    /// <summary>
    /// At the ribbon's own width the Turkish title printed at 24 px, and at 27 px once it stopped short of the close
    /// button; its tail now tucks under the button, and the title keeps its size.
    /// </summary>
    [Fact]
    public void A_long_title_widens_its_ribbon_under_the_close_button_and_keeps_its_size_and_its_words_clear()
    {
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            player.Build(BuildType.University).StartJob(BuildType.University, JobKind.Research, 7000, Irrigation);
            player.Own(OneHour, 1);
        });

        game.OpenTech(Irrigation).Tap("TechResearchDetail Popup/propAcceBtn").WaitFor(ItemWindow);
        var title = game.Find($"{ItemWindow}/LabelTitle").Require<Label>();
        Assert.Equal("ARAŞTIRMAYI HIZLANDIR", game.Text($"{ItemWindow}/LabelTitle"));
        // The layout's size would be smaller than the label's own if the title had been shrunk to
        // fit.
        Assert.Equal(title.FontSize, title.Layout.FontSize);
        var root = WidgetRoot.Current!;
        // The printed words are measured, not the label's box, and brought to screen coordinates
        // so that they can be compared with the button.
        var words = title.PrintedRect.Transformed(title.Transform.ToWorld * root.Camera.ToScreen);
        Assert.False(words.Overlaps(root.ScreenRectOf(game.Find($"{ItemWindow}/Close"))));
    }

    [Fact]
    public void The_forge_and_the_donation_cool_down_send_their_own_requests()
    {
        using var game = Journey.InCity(player => player.Own(OneHour, 1).Own(ItemBaseType.Gold, 500));
        var refusals = new Eavesdropper(NetNotifyPublic.NET_ERROR_CODE);
        var forging = new Progress { begin_time = TimeDataMgr.Instance.ServerTime, total_time = 600 };

        AppFacade.Instance.SendNotification(EquipNotifyPublic.PROP_ACC_FORGE_EQUIP, 1, forging);
        Send("Speed Up Forging", "ButtonUse", nameof(ItemSpeedMakeEquipReq));
        // A collection expression has no type of its own, so the type argument has to name the
        // array.
        AppFacade.Instance.SendNotification<int[]>(EquipNotifyPublic.GOLD_FINISH_FORGE_EQUIP, [600, 1]);
        Send("Forge now", "ButtonTrainAcce", nameof(EquipMakeAtOnceReq));
        AppFacade.Instance.SendNotification(UnionNotifyPublic.GOLD_CLEAR_DONATE_CD, 600);
        Send("10", "ButtonTrainAcce", nameof(ClearDonateCdReq));

        // One refusal for each of the three requests shows that each was sent once.
        Assert.Equal(3, refusals.Heard.Count);

        // Nothing is being forged and there is no alliance, so each is refused.
        void Send(string shown, string button, string request)
        {
            // The refusal is expected, so it must be tolerated before the tap that sends the
            // request.
            game.Watch.Tolerate(request);
            game.Rest().See(shown).Tap(button).TapText("Confirm");
        }
    }

    /// <summary>
    /// The totem costs 200 gold, so 199 are refused and an owned one needs none. For the last item
    /// even 5000 gold do not suffice.
    /// </summary>
    [Theory]
    [InlineData(LionTotem, 1, 0, true)]
    [InlineData(LionTotem, 0, 200, true)]
    [InlineData(LionTotem, 0, 199, false)]
    [InlineData(1101041, 0, 5000, false)]
    public void An_action_runs_for_one_item_or_its_price(int item, int owned, int gold, bool runs)
    {
        using var game = Journey.InCity(player => player.Own(item, owned).Own(ItemBaseType.Gold, gold));
        var ran = 0;

        // The type arguments make the lambda an Action; left to itself, the compiler would see a
        // function that returns the old count.
        AppFacade.Instance.SendNotification<int, Action>(NotifyPublic.USE_ITEM_SUB_ENSURE, item, () => ran++);
        game.Rest().Picture($"owned-{owned}").Tap(owned > 0 ? "ensureBtnProp" : "ensureBtnGold");

        // The action and the message exclude each other: it runs once without the message, or not
        // at all with it.
        Assert.Equal((runs ? 1 : 0, !runs), (ran, game.Shows("You do not have enough gold.")));
        Assert.False(game.Has("UseItemSubEnsurePopup"));
    }

    /// <summary>
    /// The castle's job is started before the arrangement runs, so that can already rely on it.
    /// </summary>
    static Journey Upgrading(int seconds, Action<Player> arrange) =>
        Journey.InCity(player => arrange(player.StartJob(BuildType.Castle, JobKind.Build, seconds)));

    /// <summary>
    /// The item is null when the window has no view or nothing is chosen, while the count is read
    /// from the screen.
    /// </summary>
    static (int? Item, string Count) Choice(Journey game) =>
        (PropAccelerateMediator.Instance.View?.CurObj?.ItemID, game.Text("SpriteNum/LabelNum"));
}
