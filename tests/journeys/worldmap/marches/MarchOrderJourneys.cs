/*
 * Drives the march window, the queue list and the march popups as a player does, and checks what
 * they show against what the server holds. PlanHunt or PlanCamp opens the window, StartMarch sends
 * the troops, and a queue row or the menu of a followed march then leads to Speed Up, Recall and
 * Troops. Values such as an estimate or the seconds left are read before the tap that changes
 * them. Many tests start from OnMap, whose 500 infantry are part of the sums that they expect.
 */
using Vornal.Map;
using Vornal.Map.UI.MarchSpeedUp;
using static Vornal.Journeys.MarchWindowSteps;

namespace Vornal.Journeys;

/// <summary>Marches as a player gives and changes them, from the menu of a tile to the troops' return.</summary>
public class MarchOrderJourneys
{
    /// <summary>
    /// The panels' names serve both as the start of a widget's path and as the place within which a
    /// text is looked for.
    /// </summary>
    const string SpeedUp = "MarchSpeedUpBuy Panel";
    const string Recall = "MarchRecallBuy Panel";
    const string Details = "MarchTroopsDetail Panel";
    /// <summary>
    /// Takes a quarter off the time that is left: 100 seconds become 75.
    /// </summary>
    const int QuarterSpeedUp = 1102021;
    /// <summary>
    /// One of these pays for a recall in place of gold.
    /// </summary>
    const int RecallHorn = 1102025;

    [Fact]
    public void Troops_chosen_against_a_monster_beat_it_and_walk_home()
    {
        using var game = OnMap(player => player.Enlist(SoldierType.Cavalry, 150, tier: 2));
        var monster = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1)));
        game.PlanHunt(monster).See("Stamina", Window);
        // The window opens with everyone chosen: the 500 infantry of OnMap and the 150 cavalry.
        Assert.Equal(("650/650", "100"), (game.ChosenTroops(), game.Text("LabelMarchValue3")));

        // The number replaces the infantry's 500, so 120 + 150 = 270 set out and 380 stay at home.
        game.Type($"{Window}/InputNum", "120").Press(Key.Enter).Picture("against a monster");
        // Read while the window is still open, to be compared with the time that the queue row
        // gets from the server.
        var estimate = game.Text("LabelMarchValue4");
        game.StartMarch().Watching(2).Picture("on its way");

        Assert.Equal(270, game.March().EntityVO.TroopsData.TotalMarchSoldiersNum);
        Assert.Equal(estimate, DataUtil.SecondsFormat(game.Queue().QueueTimeInfo.TotalTime));
        game.See(
            string.Format(
                LanguageTag.CurrCultureInfo,
                UIUtil.XLAT("MarchTowards"),
                $"X:{monster.Tile.X} Y:{monster.Tile.Y}"
            ),
            QueueList
        );

        game.WaitUntil(() => game.Shows("Victory"), seconds: 120).See("Returning", QueueList).WaitUntilHome();
        Assert.Empty(game.QueueRows());
        var army = game.OnServer(player => player.Get<Army>());
        // The 380 who stayed count too, so the sum is again 650 if nobody was lost.
        Assert.Equal(650, army.Ready.Values.Sum() + army.Wounded.Values.Sum());
    }

    [Fact]
    public void Just_enough_gatherers_are_chosen_and_their_row_finds_and_recalls_them()
    {
        using var game = Journey
            .InCity(player => player.Build(BuildType.Castle, 20).Enlist(SoldierType.Infantry, 20_000))
            .GoToMap();
        var field = game.OnServer(player => player.PlaceNearby(WorldRows.Field(ItemBaseType.Food, 1)));
        game.TapTile(field.Tile).Choose("Gather").Picture("to a field");
        // One kind of soldier leaves room below its row for a word on where soldiers come from.
        game.See(UIUtil.XLAT("MarchRoomHint"), Window);

        var (selection, opening) = (MapMarchDataCenter.Instance, game.ChosenTroops());
        var spareLoad = selection.AllSelectedBearLoad - selection.CalcTargetResourceBearLoad();
        // Just enough means that one soldier fewer could not carry it all. If each bore 8 and the
        // field held 1001, 126 soldiers would bear 1008 and spare 7, the most allowed.
        Assert.InRange(spareLoad, 0, selection.FlagSoldiersDic.Values.Single().BearLoad - 1);
        // The slider's end picks another number, so that the Quick Select after it has something
        // to restore.
        Assert.NotEqual(opening, game.Slide($"{Window}/SliderFastSelect", 1).ChosenTroops());
        Assert.Equal(opening, game.TapText("Quick Select").ChosenTroops());

        game.StartMarch().WaitForStep(MarchStepType.Execute).See("Gathering", QueueList);
        // The view is moved away first, so that only the flag can bring it back to the field.
        game.JumpTo(field.Tile.Offset(30, 30)).Tap($"{QueueList}/SpriteRedFlag").Wait(1);
        game.See("Recall", MenuSteps.Menu).ShowsCompassClearOfLabels().Picture("found by the flag");
        Assert.Equal(field.Tile.ToVector(), TileGridDataMgr.Instance.CurrentClickTile);

        game.TapText("Recall", QueueList).See("Returning", QueueList).WaitUntilHome();
        Assert.Equal(20_000, game.SoldiersAtHome(SoldierType.Infantry));
    }

    [Fact]
    public void The_flag_of_a_rally_that_still_gathers_goes_to_its_target_without_looking_for_a_march_in_vain()
    {
        using var game = Journey.InCity(player =>
            player.JoinsAlliance("IWF").Build(BuildType.WarLobby, 10).Enlist(SoldierType.Infantry, 3000)
        );
        var rally = game.LaunchRally(minutes: 5);
        // A gathering rally has no march on the map yet, so the place that the flag should lead to
        // comes from the server's rally.
        var target = game.OnServer(player => player.Use<RallyFeature>().Find(rally)!.TargetTile);
        game.JumpTo(target.Offset(40, 40)).Tap($"{QueueList}/SpriteRedFlag").Wait(1);
        Assert.InRange(Vector2.Distance(target.ToVector(), CoordinateTransformationUtil.ScreenCenterToTilePos()), 0, 3);
        // Looking for a march that does not exist would leave this remark, even though the view
        // ends up in the right place.
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("March ServerID"));
    }

    [Fact]
    public void A_rally_on_its_way_is_sped_up_with_the_rally_s_own_items()
    {
        // A rally has a speed-up of its own, distinct from QuarterSpeedUp, though it also takes
        // off a quarter.
        const int RallyQuarterSpeedUp = 1102023;
        using var game = Journey.InCity(player =>
            player
                .JoinsAlliance("IWF")
                .Build(BuildType.WarLobby, 10)
                .Enlist(SoldierType.Infantry, 3000)
                .Own(RallyQuarterSpeedUp, 1)
        );
        game.LaunchRally(minutes: 1);
        // The minute of gathering has to pass first; the wait after it covers the moment until the
        // queue takes the step forward.
        game.Wait(61).WaitUntil(() => game.Queue().StepType == MarchStepType.Forward, "the rally to set out");
        var before = game.Queue().SecondsLeft();

        game.Tap($"{QueueList}/SpriteRedFlag").Wait(1).Choose("Speed Up").Tap($"{SpeedUp}/UseButton");

        // With 100 seconds left the result must lie between 70 and 76: a quarter less, minus the
        // time that the taps take, plus a second for rounding.
        Assert.InRange(game.Queue().SecondsLeft(), before * 0.7, before * 0.75 + 1);
        Assert.Equal(0, game.OnServer(player => player.Owned(RallyQuarterSpeedUp)));
    }

    [Fact]
    public void A_tapped_march_shows_its_troops_is_sped_up_and_turns_back()
    {
        using var game = OnMap(player =>
            player
                .Leads()
                .Enlist(SoldierType.Archer, 200)
                .Enlist(SoldierType.Cavalry, 80, 2)
                .Own(QuarterSpeedUp, 1)
                .Own(RecallHorn, 1)
                .Own(ItemBaseType.Gold, 40)
        );
        // A far camp leaves enough time on the road for all the popups that follow. The troops are
        // 500 + 200 + 80 = 780.
        game.PlanCamp(25, 25).LeaveLionHome().StartMarch().Tap($"{QueueList}/SpriteRedFlag").Choose("Troops");
        // The lord and the alliance inside one pair of brackets, unlike the reports' "[OAK]Aldric".
        game.See($"[OAK{Journey.LordName}]", Details).SeeFigure($"{Details}/totalLab", "780").Picture("folded");
        game.See("Troop Details", $"{Details}/titleLbl");
        game.Tap($"{Details}/arrow").See("Hunter", Details).See("200", Details).Picture("unfolded");
        Assert.InRange(RoomUnderRows(), 0, 16);
        // The arrow toggles: this second tap folds the rows, and the third opens them again with
        // one row for each of the three kinds.
        Assert.False(game.Tap($"{Details}/arrow").Shows("Hunter"));
        Assert.Equal(3, game.Tap($"{Details}/arrow").Find(Details).GetAllInTree<SoldierItem>().Count);
        game.Tap($"{Details}/Close");

        // The popup's well ends just below the rows that it shows.
        float RoomUnderRows()
        {
            var popup = game.Find(Details);
            var well = game.Find($"{Details}/scrollViewBg").Require<Element>();
            var rows = game.Find($"{Details}/table").WidgetBounds(popup);
            // Both edges are first brought into the popup's space, as they belong to different
            // nodes. Zero or more means that the well reaches down to the last row.
            return rows.Bottom - well.Rect.Transformed(well.Node.MatrixTo(popup)).Bottom;
        }

        var before = game.OpenMarchMenu().Choose("Speed Up").Picture("one owned").Queue().SecondsLeft();
        game.Tap($"{SpeedUp}/UseButton").Picture("none owned");
        Assert.InRange(game.Queue().SecondsLeft(), before * 0.7, before * 0.75 + 1);

        // The gold is exactly the price of the first, and then short: a second tap before the answer buys nothing.
        game.TapAgainAfterASlowFrame($"{SpeedUp}/BuyButton");
        Assert.Empty(game.Watch.Remarks);
        // Two quarters off leave 0.75 * 0.75 = 0.5625 of the time, so 100 seconds become about 56.
        // A third would give 42 and fall below the range.
        Assert.InRange(game.Queue().SecondsLeft(), before * 0.5, before * 0.57);
        Assert.Equal(DataUtil.SecondsFormat(game.Queue().SecondsLeft()), game.Text($"{SpeedUp}/TimeLabel"));
        game.Tap($"{SpeedUp}/BuyButton").Acknowledge("You do not have enough gold.").Tap($"{SpeedUp}/Close");

        game.OpenMarchMenu().Choose("Recall").Picture("owned").TapText("Use", Recall).See("Returning", QueueList);
        Assert.False(game.Has(Recall));
        // Neither count can make up for the other, so a sum of 0 shows that the horn and all the
        // gold are spent.
        Assert.Equal(0, game.OnServer(player => player.Owned(RecallHorn) + player.Owned(ItemBaseType.Gold)));

        // The popup is left open on purpose while the march comes home, since it has to close by
        // itself when nothing is left to speed up.
        game.TapText("Speed Up", QueueList).WaitUntilHome();
        Assert.False(game.Wait(1).Has(SpeedUp));
        Assert.Equal(500, game.SoldiersAtHome(SoldierType.Infantry));
    }

    /// <summary>
    /// The price is 30 gold, so the two cases lie just below it and exactly on it.
    /// </summary>
    [Theory]
    [InlineData(29, false)]
    [InlineData(30, true)]
    public void A_recall_is_bought_with_no_less_gold_than_its_price_and_is_offered_no_longer_than_the_march_goes(
        int gold,
        bool isBought
    )
    {
        using var game = OnMap(player => player.Own(ItemBaseType.Gold, gold));
        var home = game.OnServer(player => player.Castle().Tile);
        game.PlanCamp(4, 4).StartMarch().JumpTo(home).Watching(2).TapMarch().Choose("Recall").Picture($"{gold} gold");

        Assert.Equal(isBought, game.CanTap($"{Recall}/SpriteButtonBuy"));
        if (!isBought)
        {
            // Once the march has arrived, there is nothing left to recall.
            game.WaitUntil(() => MapMarchMgr.Instance.CurrentMarchRoot == null, "the march to arrive").Rest();
            Assert.False(game.Has(Recall));
            return;
        }
        game.Tap($"{Recall}/SpriteButtonBuy").Acknowledge("Spend gold on this?");
        Assert.Equal(MarchStepType.Return, game.Queue().StepType);
        // Exactly the price was owned and paid, so nothing is left.
        Assert.Equal(0, game.OnServer(player => player.Owned(ItemBaseType.Gold)));
    }

    [Fact]
    public void A_queue_row_decides_the_speed_ups_whatever_march_is_followed()
    {
        using var game = OnMap();
        var home = game.OnServer(player => player.Castle().Tile);
        game.PlanCamp(4, 4).StartMarch().JumpTo(home).Watching(2).TapMarch();
        // Only the client's copy is changed. The followed march now passes for a rally, for which
        // the popup would offer the rally's items.
        game.March().EntityVO.ActionType = MarchActionType.LaunchRallyAttack;

        game.TapText("Speed Up", QueueList);

        // The march must still be followed here, or the next assertion would not show that the row
        // took precedence.
        Assert.NotNull(MapMarchMgr.Instance.CurrentMarchRoot);
        Assert.Equal(QuarterSpeedUp, MarchSpeedUpItemDataCenter.Instance[0]?.ItemInfo.ID);
    }

    [Fact]
    public void A_queue_row_recalls_its_own_troops_whatever_march_is_followed()
    {
        // Only 100 go to the first camp, so that soldiers remain for the second.
        using var game = OnMap().PlanCamp().Type($"{Window}/InputNum", "100").StartMarch();
        game.WaitForStep(MarchStepType.Execute).PlanCamp(25, 25).StartMarch();
        // The last row is that of the second march, so the march followed is not the one whose row
        // is tapped next.
        game.Tap("SpriteRedFlag", within: game.QueueRows()[^1]);
        Assert.NotNull(MapMarchMgr.Instance.CurrentMarchRoot);

        // Only the troops in camp have Recall in their row; a march on its way has Speed Up there.
        // They turn back at once, without the popup that asks for a horn or gold.
        game.TapText("Recall", QueueList).See("Returning", QueueList);

        Assert.False(game.Has(Recall));
    }

    [Fact]
    public void A_camp_shows_its_troops_and_scouting_asks_before_it_breaks_the_shield()
    {
        using var game = OnMap(player => player.Buff("PeaceShield8"));
        var site = game.FreeTile();
        game.PlanCamp().See("Make Camp", Window).StartMarch().WaitForStep(MarchStepType.Execute);
        game.See("Encamped", QueueList).See($"X:{site.X} Y:{site.Y}", QueueList);
        game.TapTile(site).Choose("Troops").Tap($"{Details}/arrow").See("Militia", Details).Tap($"{Details}/Close");

        var castle = game.OnServer(player => player.Neighbour().Castle());
        game.JumpTo(castle.Tile).TapTile(castle.Tile).Choose("Scout").Picture("shield warning").TapText("Cancel");
        // After Cancel only the camp's row may be there, so no scout has left while the warning
        // was open.
        Assert.Single(game.QueueRows());

        game.TapTile(castle.Tile).Choose("Scout").TapText("Confirm");
        Assert.Equal(2, game.QueueRows().Count);
        Assert.Contains(game.OnServer(player => player.Marches()), march => march.Action == MarchActionType.Recon);
    }

    [Fact]
    public void A_march_of_many_kinds_lists_its_troops_clear_of_the_scroll_bar()
    {
        // With the first-tier infantry of OnMap these make six kinds: three arms in two tiers
        // each.
        using var game = OnMap(player =>
            player
                .Build(BuildType.Castle, 10)
                .Enlist(SoldierType.Infantry, 40, 2)
                .Enlist(SoldierType.Archer, 40)
                .Enlist(SoldierType.Archer, 40, 2)
                .Enlist(SoldierType.Cavalry, 40)
                .Enlist(SoldierType.Cavalry, 40, 2)
        );
        game.PlanCamp(25, 25).StartMarch().Tap($"{QueueList}/SpriteRedFlag").Choose("Troops");
        // The audit of every rest fails on a row that the bar lies over.
        game.Tap($"{Details}/arrow").Picture("many kinds");
        Assert.Equal(6, game.Find(Details).GetAllInTree<SoldierItem>().Count);
        // Without a bar the rows could not lie under one, and the picture before this would have
        // proved nothing.
        Assert.NotNull(game.Find($"{Details}/scrollView").Require<ScrollView>().BarTrack);
        game.ScrollTo(game.Find(Details).GetAllInTree<SoldierItem>()[^1].Node).Picture("scrolled");
    }

    [Fact]
    public void An_army_coming_home_lists_the_soldiers_of_its_total_without_its_wounded()
    {
        using var game = Journey
            .InCity(player => player.Enlist(SoldierType.Infantry, 200).Get<Lord>().KillLevel = 6)
            .GoToMap();
        var drake = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(7), 12, -6));
        // The 3.5 seconds let the fight play out, and the drake is far enough away for the army to
        // be still on the road then.
        game.PlanHunt(drake).StartMarch().WaitForStep(MarchStepType.Return).Watching(3.5);
        var wounded = game.March().EntityVO.HurtTroopsData.TotalMarchSoldiersNum;
        // With nobody wounded the total would be 200 with or without them, so the test needs at
        // least one.
        Assert.InRange(wounded, 1, 199);

        game.Tap($"{QueueList}/SpriteRedFlag").Wait(1).Choose("Troops").Tap($"{Details}/arrow");
        // With 30 wounded, for example, both the total and the row must say 170, and 200 must not
        // appear.
        game.SeeFigure($"{Details}/totalLab", $"{200 - wounded}");
        Assert.False(game.Shows("200", Details));
    }

    [Fact]
    public void Three_marches_fold_to_two_rows_and_a_row_leaves_when_its_troops_are_home()
    {
        using var game = OnMap(player => player.Build(BuildType.Castle, 5));
        foreach (var (x, y) in new[] { (3, 0), (6, 6), (-9, 9) })
        {
            // Checked before each of the three sendings, that is with no row, one and two: the
            // control for folding is not needed until the third.
            Assert.False(game.Has($"{QueueList}/SpriteExtra"));
            game.PlanCamp(x, y).Type($"{Window}/InputNum", "100").StartMarch();
        }
        Assert.Equal(3, game.Picture("three marches", QueueList).QueueRows().Count);
        Assert.Equal(2, game.TapText("Show less").Picture("folded", QueueList).QueueRows().Count);
        // Two of the three rows remain, so the label counts one as hidden.
        Assert.EndsWith("1", game.Text("LabelExtra"));
        Assert.Equal(3, game.Tap($"{QueueList}/SpriteExtra").QueueRows().Count);

        game.WaitUntil(() => game.Shows("Recall", QueueList), seconds: 120).TapText("Recall", QueueList);
        // Of the 500, 300 marched out and 200 stayed, so 300 at home means that one camp of 100 is
        // back.
        Assert.Equal(
            2,
            game.WaitUntil(() => game.SoldiersAtHome(SoldierType.Infantry) == 300, seconds: 120).QueueRows().Count
        );
        Assert.False(game.Has($"{QueueList}/SpriteExtra"));
        // Going to the city and back builds the list again, which must give the same two rows.
        Assert.Equal(2, game.BackToCity().GoToMap().QueueRows().Count);
    }

    [Fact]
    public void A_lord_with_no_soldier_at_home_is_told_so_in_the_room_below_the_lion()
    {
        // The ready soldiers are emptied outright, so that none the city may start with is left to
        // choose.
        using var game = Journey.InCity(player => player.Get<Army>().Ready = []).GoToMap();
        var field = game.OnServer(player => player.PlaceNearby(WorldRows.Field(ItemBaseType.Food, 1)));
        game.TapTile(field.Tile).Choose("Gather").See(UIUtil.XLAT("MarchTips"), Window).Picture("no soldiers");
        // The word on where soldiers come from belongs to a window with a row of soldiers; here
        // the other text takes its place.
        Assert.False(game.Shows(UIUtil.XLAT("MarchRoomHint"), Window));
    }

    /// <summary>
    /// The infantry are enlisted before the test's own arrangement, which can therefore add to them
    /// or change them.
    /// </summary>
    static Journey OnMap(Action<Player>? arrange = null) =>
        Journey
            .InCity(player =>
            {
                player.Enlist(SoldierType.Infantry, 500);
                arrange?.Invoke(player);
            })
            .GoToMap();
}
