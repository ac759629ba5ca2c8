/*
 * Plays the bag from its tabs and tips to the use of items and the popups that show rewards.
 * Journeys give the player items on the server, use them through the steps of OpenBag, Cells and
 * UseFromBag, and then compare the screen with what the client or the server holds. The cells
 * belong to the open tab, so a tab must be tapped before its cells are read. The reward journeys
 * at the end skip the bag and open their windows directly or by notification.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public sealed class BagJourneys
{
    const int FoodPack = 1101001;
    const int WoodPack = 1101011;
    const int WeakAttack = 1104011;
    const int StrongAttack = 1104012;
    const int PeaceShield = 1104001;
    const int LandDeed = 1103051;
    const int DeedFragment = 1103061;

    [Fact]
    public void A_full_bag_shows_its_tabs_and_the_tips_below_the_tapped_row()
    {
        using var game = Journey.InCity();
        var items = TableDataMgr.GetTable<ItemTable>().GetAllData().Where(item => item.PosType == 1).ToList();
        // The counts run from 1 to 40 and so are not zero, which would leave an item out of the
        // bag. For 1101001, 7707007 % 40 is 7, which gives 8.
        game.Arrange(player => items.ForEach(item => player.Own(item.ID, 1 + item.ID * 7 % 40))).OpenBag();

        foreach (var tab in Enumerable.Range(1, 4))
        {
            game.Tap($"BagWnd/tab_{tab}").Picture($"tab-{tab}");
            // Both lists are sorted, so this compares which items a tab holds, not the order in
            // which it shows them.
            Assert.Equal(
                items.Where(item => item.PkgType == tab).Select(item => item.ID).Order(),
                game.Cells().Select(cell => cell.itemId).Order()
            );
        }

        var screen = UIMgr.Instance.uiRoot;
        // The fourth tab is still open from the loop above and must hold at least 23 cells.
        foreach (var index in (int[])[8, 0, 22])
        {
            var cell = game.Cells()[index];
            // The tap comes before the measuring, because the tips make room for themselves
            // between the rows.
            game.Tap(cell.Node).Picture("tips");
            var (tapped, arrow, tip) = (
                screen.ScreenRectOf(cell.Node),
                screen.ScreenRectOf(game.Find("BagItemTips2/arrow")),
                screen.ScreenRectOf(game.Find("BagItemTips2/di"))
            );
            Assert.Equal(tapped.Center.X, arrow.Center.X, 2f);
            // Heights grow upwards on the screen, so a positive difference is a gap: the arrow may
            // overlap the cell by 4 or hang up to 16 below it.
            Assert.InRange(tapped.Bottom - arrow.Top, -4, 16);
            Assert.True(tip.Bottom >= 0);

            // The tip ends a margin below its text, and the next row follows right under it.
            var desc = game.Find("BagItemTips2/desc").Require<Label>();
            var text = desc.PrintedRect.Transformed(desc.Transform.ToWorld * screen.Camera.ToScreen);
            Assert.InRange(text.Bottom - tip.Bottom, 0, 40);
            // A row has five cells, so index 8 gives (8 / 5 + 1) * 5 = 10, the first cell of the
            // next row. In the last row there is no such cell, and the check is left out.
            if (game.Cells().ElementAtOrDefault((index / 5 + 1) * 5) is { } below)
                Assert.InRange(tip.Bottom - screen.ScreenRectOf(below.Node).Top, 0, 40);
        }
        // A second tap on the same cell closes its tips.
        game.Tap(game.Cells()[22].Node);
        Assert.False(game.Has("BagItemTips2"));
    }

    [Theory]
    [InlineData(LanguageType.English, "5m 1h", "10K 7d", "20.0K")]
    [InlineData(LanguageType.Turkish, "5dk 1sa", "10B 7g", "20,0B")]
    [InlineData(LanguageType.Chinese, "5分钟 1小时", "10K 7天", "20.0K")]
    public void Icons_and_the_top_bar_write_their_units_in_the_player_s_language(
        LanguageType language,
        string speedUps,
        string others,
        string food
    )
    {
        // The language is set while the player is being made, before the city shows its first
        // texts.
        using var game = Journey.InCity(player => player.Get<Settings>().Values.using_language = (int)language);
        static int Named(string name) =>
            TableDataMgr.GetTable<ItemTable>().GetAllData().First(item => item.Name == name).ID;
        int[] tabTwo = [Named("SpeedUpMinutes5"), Named("SpeedUpHours1")];
        int[] tabFour = [Named("LordExpPack10000"), Named("VipTime7")];
        game.Arrange(player => tabTwo.Concat(tabFour).ToList().ForEach(id => player.Own(id, 1)));
        Assert.Equal(food, game.Text("FoodLabel"));

        string Tags(int tab, int[] ids)
        {
            var cells = game.Tap($"BagWnd/tab_{tab}").Cells();
            // The tags follow the order of the ids, not of the cells, so the expected text does
            // not depend on how the tab sorts. A missing or doubled item makes Single throw.
            return string.Join(
                ' ',
                ids.Select(id => game.Text("ValueBg", cells.Single(cell => cell.itemId == id).Node))
            );
        }
        game.OpenBag();
        // The tuple is evaluated from left to right, so the second tab is opened and read before
        // the fourth.
        Assert.Equal((speedUps, others), (Tags(2, tabTwo), Tags(4, tabFour)));
    }

    /// <summary>
    /// A count grows from the cell's right towards its left and stops short of the edge, so that the neighbour's stands
    /// apart: six digits fit at the look's smallest size, and fewer stand where the layout put them.
    /// </summary>
    [Fact]
    public void The_largest_counts_that_a_cell_holds_keep_inside_it_beside_a_small_one()
    {
        using var game = Journey.InCity(player =>
            player.Own(FoodPack, 999_999).Own(FoodPack + 1, 888_888).Own(WoodPack, 7)
        );
        game.OpenBag().See(DataUtil.NumberFormat(999_999)).See(DataUtil.NumberFormat(888_888)).Picture("largest");
        var counts = game.Cells()
            .Where(cell => cell.itemId is FoodPack or FoodPack + 1 or WoodPack)
            .Select(cell => cell.Node.Find("CountBg/CountLab")!.Require<Label>())
            .ToList();
        // Without this count, the check of the font size would pass on an empty list.
        Assert.Equal(3, counts.Count);
        Assert.All(counts, count => Assert.Equal(22, count.Layout.FontSize));
        var screen = UIMgr.Instance.uiRoot;
        // The label's second parent is the cell. The distance between their right edges must agree
        // among the three counts within half a pixel, whether there are six digits or one.
        var rights = counts
            .Select(count =>
                screen.ScreenRectOf(count.Node).Right - screen.ScreenRectOf(count.Node.Parent!.Parent!).Right
            )
            .ToList();
        Assert.InRange(rights.Max() - rights.Min(), 0, 0.5f);
    }

    [Fact]
    public void Used_packs_become_resources_and_leave_the_bag()
    {
        using var game = Journey.InCity(player => player.Own(FoodPack, 3).Own(ItemBaseType.Food, 50));

        // The slider's end chooses all three packs: 50 + 3 * 1000 = 3050 food.
        game.OpenBag().UseFromBag(FoodPack).Slide("CommonSlider/Slider", 1).Tap("BagUseItem Panel/useBtn");

        game.See("There are no such items.").Picture("empty");
        Assert.Equal(3050, ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.Food));
    }

    /// <summary>Packs bought or used elsewhere while the window stands open change what it lets the player use.</summary>
    [Fact]
    public void The_use_window_follows_the_count_held_and_closes_when_none_is_left()
    {
        using var game = Journey.InCity(player => player.Own(FoodPack, 3));
        // Enter commits the typed number, and the window stays open while the server changes the
        // count beneath it.
        game.OpenBag().UseFromBag(FoodPack).Type("CommonSlider/Input", "2").Press(Key.Enter);
        string Shown() => game.Text("CommonSlider/Input/Label") + game.Text("CommonSlider/Max");

        // More packs raise the limit and leave the chosen 2 alone. With one pack left below, the
        // choice has to come down to 1.
        game.Arrange(player => player.Own(FoodPack, 5));
        Assert.Equal("2/5", Shown());

        game.Arrange(player => player.Own(FoodPack, 1));
        Assert.Equal("1/1", Shown());

        game.Arrange(player => player.Own(FoodPack, 0));
        Assert.False(game.Has("BagUseItem Panel"));
    }

    [Fact]
    public void A_buff_of_another_strength_asks_before_it_replaces_the_running_one()
    {
        using var game = Journey.InCity(player => player.Own(WeakAttack, 2).Own(StrongAttack, 1));

        // The second pack has the strength of the running buff, so it is used without a question
        // and none is left.
        game.OpenBag().Tap("BagWnd/tab_3").UseFromBag(WeakAttack).UseFromBag(WeakAttack);
        Assert.Equal(0, game.OnServer(player => player.Owned(WeakAttack)));

        game.UseFromBag(StrongAttack).Picture("clash").TapText("Cancel");
        Assert.Equal(1, game.OnServer(player => player.Owned(StrongAttack)));

        // Cancel leaves the tips open, so their button can be tapped again without choosing the
        // cell anew.
        game.Tap("BagItemTips2/useBtn").TapText("Confirm");
        Assert.Equal(2000, game.OnServer(player => player.Use<AttributeFeature>().Of(player)["TroopAtkUp"]));
    }

    [Fact]
    public void A_shield_waits_until_the_war_fever_is_over()
    {
        using var game = Journey.InCity(player => player.Own(PeaceShield, 1).Buff("GainWarFever"));

        // The cells are read after the tap on the tab, since C# evaluates the receiver of a call
        // before its arguments.
        game.OpenBag().Tap("BagWnd/tab_3").Tap(game.Cells()[0].Node).Picture("cooldown");
        Assert.StartsWith(UIUtil.XLAT("Cool_Down_Time"), game.Text("coolDown"));
        Assert.False(game.CanTap("BagItemTips2/useBtn"));

        // The tips stay open during the wait, and the button that could not be tapped works once
        // the fever has run out.
        game.Wait(TimeSpan.FromMinutes(31)).Tap("BagItemTips2/useBtn");
        Assert.True(game.OnServer(player => player.Use<BuffFeature>().Has(player, BuffType.WarShield)));
    }

    [Fact]
    public void Fragments_are_combined_as_far_as_they_reach()
    {
        using var game = Journey.InCity(player => player.Own(DeedFragment, 13));

        // A deed takes five fragments. The slider's end chooses 13 / 5 = 2 deeds, which need 10,
        // and 3 fragments remain, too few for another.
        game.OpenBag()
            .Tap("BagWnd/tab_4")
            .UseFromBag(DeedFragment)
            .Slide("CommonSlider/Slider", 1)
            .See("13/10")
            .Tap("composeBtn");
        Assert.Equal(
            [(LandDeed, 2), (DeedFragment, 3)],
            game.Cells().Select(cell => (cell.itemId, cell.data?.Count ?? 0))
        );

        game.UseFromBag(DeedFragment).See("3/5").Picture("short");
        Assert.False(game.CanTap("composeBtn"));
    }

    [Fact]
    public void A_random_teleport_from_the_bag_is_spent_and_leads_out_to_the_map()
    {
        using var game = Journey.InCity(player => player.Own(CastleFeature.RandomMoveItem, 1));

        // The wait leaves time for the change of scene after the item is confirmed.
        game.OpenBag().Tap("BagWnd/tab_4").UseFromBag(CastleFeature.RandomMoveItem).TapText("Confirm").Wait(3);

        Assert.Equal(0, ServerDataMgr.Instance.GetItemInfoNum(CastleFeature.RandomMoveItem));
        Assert.Equal(SceneType.Map, SceneMgr.Instance.CurrSceneType);
    }

    [Fact]
    public void A_wishing_stone_goes_to_the_tree()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.WishTreeProp, 2));

        // The window opens with one stone chosen, and as the slider is not moved, one of the two
        // remains.
        game.OpenBag().Tap("BagWnd/tab_4").UseFromBag((int)ItemBaseType.WishTreeProp).Tap("BagUseItem Panel/useBtn");

        Assert.Equal(1, game.OnServer(player => player.Get<WishTree>().FromStones));
        Assert.Equal(1, game.OnServer(player => player.Owned(ItemBaseType.WishTreeProp)));
    }

    [Fact]
    public void The_list_of_rewards_stays_until_it_is_dismissed()
    {
        using var game = Journey.InCity();

        UIMgr
            .Instance.PushUI<BagRewardItemWindow>(GameDefine.UIPathDefine.BagRewardItemPopup)
            ?.RefreshView([new() { item_id = LandDeed, count = 77 }, new() { item_id = FoodPack, count = 2 }]);

        game.Wait(TimeSpan.FromSeconds(5)).See("Land Deed").See("77");
        // Two rows leave no empty room between them and the button.
        var screen = UIMgr.Instance.uiRoot;
        // The smallest bottom edge belongs to the lowest row, as heights grow upwards.
        var rows = game.Find("BagRewardItem Panel/scrollView/grid")
            .Children.Min(row => screen.ScreenRectOf(row).Bottom);
        Assert.InRange(rows - screen.ScreenRectOf(game.Find("BagRewardItem Panel/ensureBtn")).Top, 0, 40);

        game.Tap("ensureBtn");
        Assert.False(game.Has("BagRewardItem Panel"));
    }

    [Fact]
    public void Rewards_that_come_together_are_shown_one_after_the_other()
    {
        using var game = Journey.InCity();
        List<ItemsField> Rewards(int first, int count) =>
            [.. Enumerable.Range(first, count).Select(id => new ItemsField { item_id = id, count = 3 })];

        // The last two of the first list are unknown.
        AppFacade.Instance.SendNotification(
            BagNotifyPublic.ShowBagRewardItemWindow,
            Rewards(1104011, 7).Concat(Rewards(1, 2)).ToList()
        );
        AppFacade.Instance.SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, Rewards(FoodPack, 1));
        game.Wait(TimeSpan.FromSeconds(1)).Picture("shining");
        var icons = game.Find("BagCommomReward Popup/root").Children;
        Assert.Equal(7, icons.Count);
        Assert.Equal(
            [new(-260, 80), new(65, -80)],
            (Vector2[])[icons[0].Transform.LocalXY, icons[^1].Transform.LocalXY]
        );

        // The second list was sent while the first was on show, so its single icon may appear only
        // after the first popup has gone.
        game.WaitFor($"root/{FoodPack}");
        Assert.Single(game.Find("BagCommomReward Popup/root").Children);
        game.WaitUntil(() => !game.Has("BagCommomReward Popup"), "the popup to close");
    }

    /// <summary>
    /// Rewards that this version of the game does not know fly nowhere: a list of only such opens a popup with nothing
    /// in it, which stays until it is tapped, and the rewards after it wait for that.
    /// </summary>
    [Fact]
    public void A_reward_of_only_unknown_items_opens_a_popup_that_stays_until_tapped()
    {
        using var game = Journey.InCity();

        AppFacade.Instance.SendNotification(
            BagNotifyPublic.ShowBagRewardItemWindow,
            new List<ItemsField>
            {
                new() { item_id = 1, count = 3 },
            }
        );
        AppFacade.Instance.SendNotification(
            BagNotifyPublic.ShowBagRewardItemWindow,
            new List<ItemsField>
            {
                new() { item_id = FoodPack, count = 1 },
            }
        );
        // Nobody taps during these five seconds, so a popup that closed by itself would be gone
        // and the food would have taken its place.
        game.Wait(TimeSpan.FromSeconds(5)).Picture("nothing known");
        Assert.True(game.Has("BagCommomReward Popup"));
        Assert.Empty(game.Find("BagCommomReward Popup/root").Children);

        game.Tap("BagCommomReward Popup/UIBlurHQ");
        game.WaitFor($"root/{FoodPack}");
        game.WaitUntil(() => !game.Has("BagCommomReward Popup"), "the popup to close");
    }
}
