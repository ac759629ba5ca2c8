/*
 * Plays through the life of a building: choosing it on a plot, constructing, upgrading,
 * cancelling, demolishing and reading its details, and unlocking the gold mine. Each test prepares
 * the player in the callback of Journey.InCity, or later through Arrange, then taps its way
 * through the windows. Prices, times and refunds are read from the screen before the tap that
 * closes the window, and compared with what the client's managers or the server hold afterwards.
 * The close-up tests also compare the marks over the city before and after a window.
 */
using System.Globalization;
using Vornal.LocalServer;

namespace Vornal.Journeys;

public sealed class ConstructionJourneys
{
    /// <summary>
    /// The preview or building on a plot is a node named after the plot's number, so this also
    /// finds it in the scene.
    /// </summary>
    const int InnerPlot = 101;
    const int PlotAboveTheWatchTower = 112;
    const int IdlePlot = 111;
    /// <summary>
    /// The item that unlocking the gold mine uses up.
    /// </summary>
    const int MineCharter = 1103052;

    /// <summary>
    /// Follows one choice through both windows: the preview on the plot and the mark in the
    /// carousel must agree after each step, and going back from the upgrade window must keep the
    /// choice.
    /// </summary>
    [Fact]
    public void A_building_is_chosen_in_the_carousel_and_built_in_the_time_shown()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 2));

        game.TapPlot(InnerPlot).SeeFigure("ConditionLabel", "0/1");
        Assert.Equal("infantry", Preview());
        Assert.Equal(["infantry"], Marked(game));
        // Infantry is the first entry, so the left button changes nothing and the right one moves
        // on to the range.
        game.Tap("LeftButton").Tap("RightButton").Picture("range");
        Assert.Equal("range", Preview());
        Assert.Equal(["range"], Marked(game));
        game.Tap("ConstructButton").Tap("BuildUpgrade Panel/BackButton");
        Assert.Equal("range", Preview());
        game.Tap("university/Background");
        Assert.Equal(["university"], Marked(game));
        game.Tap("ConstructButton");

        // The slider's lower end means one worker, not none; the button then adds a second, which
        // the site must report below.
        game.Slide("Slider/Slider", 0);
        Assert.Equal("1", game.Text("Slider/Upper/Label"));
        // Read before confirming, while the window still shows the time for two workers.
        var shown = game.Tap("IncBtn").Text("ConfirmButton/Time");
        game.Tap("ConfirmButton").Wait(1);

        var site = CityMgr.GetEntityByPID(InnerPlot)!.EntityVO;
        Assert.Equal(shown, DataUtil.SecondsFormat(site.BuildTimeInfo!.TotalTime));
        // Two of the twelve idle people are now at work, and they come back when the building is
        // finished.
        Assert.Equal((2, 10), (site.WorkerNum, UserDataMgr.Instance.IdlePeople));
        Assert.Equal(CameraArgs.DefaultZoomSize, GameCamera.SceneCamera.Size, 0.2);
        Assert.Equal("university", Preview());

        // The full time on top of the second already waited carries the clock past the end.
        game.Wait(site.BuildTimeInfo.TotalTime);
        Assert.Equal((1, 12), (game.Building(BuildType.University).EntityVO.Level, UserDataMgr.Instance.IdlePeople));
    }

    [Fact]
    public void A_construction_outlasts_news_of_other_buildings_and_is_finished_for_the_gold_shown()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Wood, 0));
        game.TapPlot(InnerPlot).Tap("ConstructButton");

        // The castle's job ends while the window is open. That news must reset neither the twelve
        // workers chosen nor the preview on the plot.
        game.Arrange(player => player.StartJob(BuildType.Castle, JobKind.Build, 20)).Wait(21);
        Assert.Equal("12", game.Text("Slider/Upper/Label"));
        var price = int.Parse(game.Text("AtOnceButton/Gold"), CultureInfo.InvariantCulture);
        game.Tap("AtOnceButton").Wait(1);

        Assert.Equal((1, "infantry"), (game.Building(BuildType.Infantry).EntityVO.Level, Preview()));
        // The player starts with 500 gold, so the balance must have fallen by just the price on
        // the button.
        Assert.Equal(500 - price, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
    }

    [Fact]
    public void The_price_at_once_is_red_only_while_the_workers_chosen_make_it_more_than_the_gold()
    {
        // The two local functions look the label up at each call, so they see the price and colour
        // after each slide.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Wood, 0));
        int Price() => int.Parse(game.Text("AtOnceButton/Gold"), CultureInfo.InvariantCulture);
        Color Ink() => game.Find("AtOnceButton/Gold").Require<Label>().Color;

        game.TapPlot(InnerPlot).Tap("ConstructButton").Slide("Slider/Slider", 0);
        // Fewer workers make finishing at once dearer, which gives two prices for the same
        // building.
        var dear = Price();
        game.Slide("Slider/Slider", 1);
        var cheap = Price();
        Assert.True(cheap < dear, $"{cheap} gold for all workers, {dear} for the fewest");
        // Leaves exactly the lower price in gold. This tests the boundary: a price equal to the
        // gold owned stays white, and only a higher one turns red.
        game.Tap("BuildUpgrade Panel/BackButton").Arrange(player => player.Own(ItemBaseType.Gold, cheap));

        game.Tap("ConstructButton").Slide("Slider/Slider", 0);
        Assert.Equal(GoldPrice.TooDear, Ink());
        game.Slide("Slider/Slider", 1);
        Assert.Equal(Color.White, Ink());
    }

    [Fact]
    public void A_type_that_the_castle_does_not_allow_yet_leads_to_the_castle_and_leaves_no_preview()
    {
        using var game = Journey.InCity();

        game.TapPlot(InnerPlot).Drag("BuildConstruct Panel/ScrollView", new(-220, 0)).SeeFigure("ConditionLabel", "2");
        game.Picture("locked").Tap("ConstructButton").Picture("castle too low");
        // Neither button may be tappable; one of them alone would already fail this.
        Assert.False(game.CanTap("ConfirmButton") || game.CanTap("AtOnceButton"));
        game.Tap("castle/UnMeetBtn").See("Upgrade");

        // Going off to the castle must clear the preview, or the free plot would seem built on.
        Assert.Null(CityScene.BuildTrans!.Find($"{InnerPlot}"));
    }

    [Fact]
    public void A_missing_building_is_offered_on_a_free_plot()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 6).Build(BuildType.Walls, 6));

        game.TapBuilding(BuildType.Castle).TapText("Upgrade").Picture("hospital missing");
        game.Tap("hospital/UnMeetBtn").Wait(1);

        game.See("Hospital", "BuildConstruct Panel/Top");
        // The hospital's card must stand in the middle of the panel, within 2 units, so the
        // carousel has scrolled to it.
        Assert.Equal(0, game.Find("Grid/hospital").MatrixTo(game.Find("BuildConstruct Panel")).Translation.X, 2f);
    }

    /// <summary>
    /// Covers a shortage paid in gold, then the same window, still open, being refreshed by news
    /// from the server.
    /// </summary>
    [Fact]
    public void Upgrading_at_once_takes_the_gold_shown_and_goes_on_to_the_next_level()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Wood, 33));

        game.TapBuilding(BuildType.Castle).TapText("Upgrade").See("Get more").Picture("wood short");
        Assert.False(game.CanTap("ConfirmButton"));
        // The price is the last text on the button.
        var price = int.Parse(game.Texts("AtOnceButton")[^1], System.Globalization.CultureInfo.InvariantCulture);
        // The window stays open after the purchase and already shows the figure of the level that
        // follows.
        game.Tap("AtOnceButton").SeeFigure("Description/LevelLabel", "3");

        Assert.Equal(500 - price, game.OnServer(player => player.Owned(ItemBaseType.Gold)));
        // Finishing at once ties up no workers, so all twelve can be chosen for the next level.
        Assert.Equal("12", game.Text("Slider/Upper/Label"));
        // Wood and walls arrive while the window is open, and the offer to get more must vanish
        // without reopening it.
        game.Arrange(player => player.Own(ItemBaseType.Wood, 5000).Build(BuildType.Walls, 2));
        Assert.False(game.Shows("Get more"));
    }

    [Fact]
    public void A_shortage_at_the_end_of_a_long_list_is_in_sight_from_the_start()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Castle, 12).Build(BuildType.Depot, 11).Own(ItemBaseType.Iron, 900)
        );

        game.TapBuilding(BuildType.Depot).TapText("Upgrade").Picture("silver short");

        // The test does not scroll first, so this tap fails if the silver row lies outside the
        // visible part of the list.
        Assert.True(game.Tap("silver/UnMeetBtn").Has("QuickBuyAndUse Panel"));
    }

    [Fact]
    public void An_item_that_gold_cannot_replace_forbids_finishing_at_once_wherever_it_is_listed()
    {
        using var game = Journey.InCity();
        // Both flags start true, so a false one afterwards can only come from DemandItem.
        var vo = new UpgradeVO { IsEnough = true, IsItemEnough = true };

        UpgradeMediator.DemandItem(
            [new() { ItemID = (int)ItemBaseType.Wood, Count = 20_250 }, new() { ItemID = MineCharter, Count = 1 }],
            vo
        );

        // Wood can be bought, so its row offers more, while the charter's row is merely unmet. The
        // charter clears IsItemEnough but adds nothing to the gold, which stays at the wood's 2.5,
        // unrounded.
        Assert.Equal([UpgradeFunction.GetMore, UpgradeFunction.UnMeet], vo.DemandList.Select(row => row.Function));
        Assert.Equal((false, 2.5f), (vo.IsItemEnough, vo.NeedGold));
    }

    [Fact]
    public void Details_lead_to_the_table_of_levels_and_back_and_a_farm_is_demolished()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Farm, 4).Staff(BuildType.Farm, 2).Build(BuildType.Embassy, 2)
        );

        game.TapBuilding(BuildType.Farm)
            .TapText("Details")
            .SeeFigure("BuildDetail Panel/LevelLabel", "Lv4")
            .Picture("farm")
            .TapText("More info");
        var levels = game.FindAll("LabelLv").Select(node => node.Require<Label>()).ToList();
        // One label is the table's heading, and the other thirty are the levels. Only the current
        // level is light green.
        Assert.Equal(31, levels.Count);
        Assert.Equal("4", Assert.Single(levels, label => label.Color == ConstColor.LightGreen).Text);

        // The back button returns to the details, where Demolish is tapped; the close button, used
        // below, closes the details as well.
        game.Tap("BuildMoreInfo Panel/BackButton").TapText("Demolish").TapText("Confirm").Wait(3);
        Assert.Null(CityMgr.GetEntitySingle(BuildType.Farm));
        Assert.Equal(10, UserDataMgr.Instance.IdlePeople);

        game.TapBuilding(BuildType.Depot).TapText("Details").Picture("depot");
        Assert.False(game.Has("ActionButton"));
        game.TapText("More info").Picture("four columns");
        var title = game.Text("BuildMoreInfo Panel/Top/NameLabel");
        // Upper case follows the game's language, not the machine's: in Turkish, "i" becomes "İ".
        Assert.Equal(title.ToUpper(LanguageTag.CurrCultureInfo), title);
        game.Tap("BuildMoreInfo Panel/CloseButton");
        Assert.False(game.Has("BuildDetail Panel"));

        // Three columns of 155, in which a long word takes a smaller font rather than break.
        game.TapBuilding(BuildType.Embassy).TapText("Details").TapText("More info").Picture("three columns");
        var header = game.FindAll("LabelDesc").Select(node => node.Require<Label>()).First();
        Assert.Equal((155, 240f), (header.Width, header.Node.Parent!.Parent!.Transform.LocalXY.X));
    }

    [Theory]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    public void A_building_s_details_write_its_level_as_Lv_and_the_digits_in_every_language(LanguageType language)
    {
        using var game = Journey.InCity(player =>
        {
            // Set while the player is prepared, so the city already opens in that language.
            player.Get<Settings>().Values.using_language = (int)language;
            player.Build(BuildType.Farm, 11);
        });

        // The language's own word ("Sv11", "等级11") is the upgrade window's, not the details'.
        game.TapBuilding(BuildType.Farm).TapText("Details").SeeFigure("BuildDetail Panel/LevelLabel", "Lv11");
        // The text must also fit on a single line.
        Assert.Single(game.Lines("BuildDetail Panel/LevelLabel"));
    }

    [Fact]
    public void A_building_that_is_never_upgraded_lists_its_one_level_and_looks_up_no_other()
    {
        using var game = Journey.InCity();

        game.TapBuilding(BuildType.EventCenter).TapText("Details").TapText("More info");

        // Skips the heading's label; what is left must be exactly one level.
        Assert.Equal(["1"], game.FindAll("LabelLv").Skip(1).Select(node => node.Require<Label>().Text));
        // A search for a second level would find nothing and leave its name among the misses.
        Assert.DoesNotContain(game.Watch.Misses, miss => miss.StartsWith("BuildLvPB", StringComparison.Ordinal));
    }

    [Fact]
    public void A_cancelled_upgrade_gives_back_the_half_that_the_popup_shows()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Castle, 12)
                .Build(BuildType.Depot, 11)
                .Own(ItemBaseType.Iron, 900)
                .Own(ItemBaseType.Silver, 900)
        );
        game.TapBuilding(BuildType.Depot).TapText("Upgrade").Picture("five rows").Tap("ConfirmButton").Wait(1);
        // Read after the upgrade has taken its cost, so the later difference is the refund alone.
        var before = UserDataMgr.Instance.GetItemInfo(ItemBaseType.Wood);

        game.TapBuilding(BuildType.Depot).TapText("Details");
        // Both captions must have the same font size, although their texts differ in length.
        Assert.Equal(game.Caption("MoreInfoButton").Size, game.Caption("ActionButton").Size);
        game.TapText("Cancel upgrade");
        var shown = game.Text("CancelUpgrade Panel/Wood");
        game.Tap("CancelUpgrade Panel/ConfirmButton");

        // The popup shows a shortened number, so the refund goes through the same formatting
        // before the two are compared.
        Assert.Equal(shown, DataUtil.NumberFormatShort(UserDataMgr.Instance.GetItemInfo(ItemBaseType.Wood) - before));
        Assert.Equal(CityState.Normal, game.Building(BuildType.Depot).EntityVO.State);
        // All workers are free again once the upgrade is cancelled.
        Assert.Equal(UserDataMgr.Instance.PeopleLimit, UserDataMgr.Instance.IdlePeople);
    }

    [Fact]
    public void The_gold_mine_is_unlocked_with_a_charter_bought_on_the_spot()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 1000));

        game.TapBuilding(BuildType.GoldMine).See("Mining Charter").Tap("BuildUnLock Panel/BuyButton");
        game.Tap("ShopBuyItem Panel/BuyButton").Picture("bought").Tap("UseButton");

        Assert.False(game.Has("BuildUnLock Panel"));
        // Asked of the server, to show that the charter was really used up and not just hidden by
        // the client.
        Assert.Equal(0, game.OnServer(player => player.Owned(MineCharter)));
        // Advances the clock by 31 minutes, then waits for the state itself, since the tap below
        // collects only from a mine ready for harvest.
        game.Wait(TimeSpan.FromMinutes(31))
            .WaitUntil(() => game.Building(BuildType.GoldMine).EntityVO.State == CityState.Harvest, "mined gold");
        game.TapBuilding(BuildType.GoldMine);
        // The charter costs 800 and the first harvest brings 3, which leaves 203.
        Assert.Equal(1000 - 800 + 3, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
    }

    /// <summary>A second tap before the answer, which a slow frame lets past the button's pause, would be refused.</summary>
    [Fact]
    public void A_charter_tapped_again_before_the_answer_unlocks_the_gold_mine_with_one_request()
    {
        // Two charters, so that a second request would have one to take; one left over proves that
        // only one was sent.
        using var game = Journey.InCity(player => player.Own(MineCharter, 2));

        game.TapBuilding(BuildType.GoldMine).TapAgainAfterASlowFrame("BuildUnLock Panel/UseButton");

        Assert.False(game.Has("BuildUnLock Panel"));
        Assert.Equal(1, game.OnServer(player => player.Owned(MineCharter)));
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("refused", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_building_can_show_its_details_and_its_last_upgrade()
    {
        // At level 29 the next level is the last one, so each upgrade window opens on the end of
        // its table.
        using var game = Journey.InCity(player => player.BuildEverything(29));
        // Buildings without a next level are left out, as they have no upgrade to show.
        var buildings = CityMgr.GetAllEntity().Select(entity => entity.EntityVO).Where(vo => vo.NextLvData != null);

        // One building of each type is enough. The list is fixed here because the query is lazy
        // and would otherwise run while windows open and close.
        foreach (var building in buildings.DistinctBy(vo => vo.Type).ToList())
        {
            // The notification opens the window directly, so no building has to be panned to and
            // tapped; Rest lets the window settle before the next tap.
            AppFacade.Instance.SendNotification(CityNotifyPublic.WB_XIANG_QING, building);
            game.Rest().Tap("MoreInfoButton").Tap("BuildMoreInfo Panel/CloseButton");
            AppFacade.Instance.SendNotification(CityNotifyPublic.WB_SHEN_JI, building);
            game.Rest().Tap("BuildUpgrade Panel/CloseButton");
        }
    }

    [Theory]
    [InlineData("BuildUpgrade")]
    [InlineData("BuildDetail")]
    [InlineData("BuildConstruct")]
    public void A_close_up_leaves_out_the_marks_over_the_city_and_they_come_back_as_they_now_are(string window)
    {
        // A second barracks and a farm under construction put more kinds of marks over the city,
        // among them a countdown.
        using var game = Journey.InCity(player =>
            player.BuildAnother(BuildType.Infantry, slot: IdlePlot).StartJob(BuildType.Farm, JobKind.Build, 60)
        );
        var (farm, sawmill) = (Plot(BuildType.Farm), Plot(BuildType.Sawmill));
        // Taken regardless of the camera's sight, so that a different camera position afterwards
        // does not change the list.
        var before = game.Marks(inSight: false);
        if (window == "BuildConstruct")
            game.TapPlot(PlotAboveTheWatchTower);
        else
            game.TapBuilding(BuildType.Castle).TapText(window == "BuildUpgrade" ? "Upgrade" : "Details");
        Assert.Empty(game.Marks());

        // The farm's upgrade ends, and the ripe farm and sawmill put up their bubbles, out of sight.
        game.Wait(TimeSpan.FromMinutes(6))
            .WaitUntil(() => game.Bubble(BuildType.Sawmill) == TipType.Wood, "a ripe sawmill");
        Assert.Empty(game.Marks());
        game.Tap($"{window} Panel/CloseButton").WaitUntil(() => !GameCameraMgr.Instance.IsTransition, "the way back");

        var after = game.Marks(inSight: false);
        Assert.NotEmpty(game.Marks());
        // Marks returns a sorted list, so the rest can be compared in order. The farm and the
        // sawmill are left out because their marks change meanwhile.
        Assert.Equal(before.Where(Unchanged), after.Where(Unchanged));
        // The first argument is the larger set: the three marks must be among those shown now, and
        // others may be there too.
        Assert.Subset(
            after.ToHashSet(),
            new HashSet<string> { $"{farm} Level city-level-2", $"{farm} Icon food", $"{sawmill} Icon wood" }
        );
        // The upgrade is over, so its countdown must not come back with the other marks.
        Assert.DoesNotContain(after, mark => mark.StartsWith($"{farm} Time", StringComparison.Ordinal));

        string Plot(BuildType type) => $"{game.Building(type).EntityVO.PositionID}";
        // The space after the number keeps plot 10 from also matching the marks of plot 101.
        bool Unchanged(string mark) =>
            !mark.StartsWith($"{farm} ", StringComparison.Ordinal)
            && !mark.StartsWith($"{sawmill} ", StringComparison.Ordinal);
    }

    /// <summary>
    /// The details of a building come with the server's answer, after a hasty finger has already opened the VIP window,
    /// which closes them in its stead; the main screen then takes the camera back with the marks.
    /// </summary>
    [Fact]
    public void Details_closed_by_another_window_leave_no_close_up_behind_the_main_screen()
    {
        using var game = Journey.InCity(player => player.Ripen(BuildType.Farm));
        var marks = game.Marks();

        game.TapBuilding(BuildType.Castle)
            .TapAtOnce("BuildFunction Panel/ring-details", "MainUI Panel/ContainerTop/VIP");
        // The details are missing from this list, although the server's answer to them came after
        // the VIP window had opened.
        Assert.Equal(["VipWindow", "Network Panel"], game.Windows.Select(window => window.Name));
        game.Tap("VipWindow/Top/CloseButton").WaitUntil(() => !GameCameraMgr.Instance.IsTransition, "the way back");

        Assert.False(GameCameraMgr.Instance.IsCloseUp);
        Assert.Equal(marks, game.Marks());
        // A harvest by tap shows that the city takes input again, beyond what the camera's flag
        // says.
        game.TapBuilding(BuildType.Farm).WaitUntil(() => game.Bubble(BuildType.Farm) == TipType.Null, "the harvest");
    }

    /// <summary>The entries of the carousel that show the selection mark.</summary>
    static IEnumerable<string> Marked(Journey game) =>
        from entry in game.Find("ScrollView/Grid").Children
        where entry.Active && entry.Require("Select").Active
        select entry.Name;

    /// <summary>The drawing of the one building that stands on the plot.</summary>
    static string? Preview() =>
        Assert
            .Single(CityScene.BuildTrans!.Children, node => node.Name == $"{InnerPlot}")
            .Require("Model/Normal")
            .Require<SpriteView>()
            .Sprite?.Name;
}
