/*
 * Plays the wishing tree's window through free wishes, wishes for gold, wishes from stones, the
 * daily limit and an answer lost on the way. The tests arrange the player's wishes on the server,
 * act through the window, and compare what the window says with the client's or the server's own
 * counts. Glows reads the effect on the tree's building in the city, so the test that uses a stone
 * on the map goes home before it asks.
 */
using Vornal.Net;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class WishTreeJourneys
{
    const string Window = "WishTree Panel";

    /// <summary>
    /// Builds the expected text with the client's own format and translation, so it fits whichever
    /// language is in use: Free(3) is the translated word, a colon and 3.
    /// </summary>
    static string Free(int wishes) => UIUtil.Format("{0}:{1}", UIUtil.XLAT("Free"), wishes);

    /// <summary>
    /// Wishes count from 1 and the found cards from 0, so wish 1 is the first card. This relies on
    /// the cards standing in the order of their type ids.
    /// </summary>
    static SceneObject Card(Journey game, int wish) => game.FindAll($"{Window}/WishTreeItem")[wish - 1];

    /// <summary>
    /// A missing effect and one that is no longer alive both count as no glow.
    /// </summary>
    static bool Glows(Journey game) =>
        game.Building(BuildType.WishingTree).EntityObj!.Find("EF_WishingTreeReady") is { } glow && glow.IsAlive();

    /// <summary>
    /// The card shows its resource's item icon, the same texels, from a page other than the icons', which it would hold
    /// from their finest level.
    /// </summary>
    static void ShowsItsIconDrawnApart(Journey game, WishTreeTypePB type)
    {
        var icon = Assets.Current.Sprite(TableDataMgr.GetTable<ItemTable>().GetDataByID(type.Icon)!.Icon)!;
        var card = Assets.Current.Sprite(game.Find("IconSpr", within: Card(game, type.ID)).Get<Image>()!.SpriteName)!;
        // The two checks need each other: different textures show that the card draws from another
        // page, and equal texels show that it is still the same picture.
        Assert.NotSame(icon.Texture, card.Texture);
        Assert.Equal(Journey.Texels(icon), Journey.Texels(card));
    }

    [Fact]
    public void Free_wishes_grow_their_amount_a_gold_wish_asks_once_and_a_stone_makes_a_wish_free_again()
    {
        // Castle level 6 leaves silver shut and iron open, which the greyed backgrounds below rely
        // on. The gold covers the paid wishes and the one stone serves the end.
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Castle, 6).Own(ItemBaseType.Gold, 500).Own(ItemBaseType.WishTreeProp, 1)
        );
        Assert.True(Glows(game), "The tree glows while a wish is free.");

        game.TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel").WaitFor(Window);
        var first = game.Text("ResourceNumLabel", within: Card(game, 1));
        game.See(Free(3), Window).Picture("free");
        foreach (var type in TableDataMgr.GetTable<WishTreeTypeTable>().GetAllData())
            ShowsItsIconDrawnApart(game, type);
        Assert.False(game.CanTap("IconSpr", within: Card(game, 4)), "Silver opens with the castle at level 10.");
        Assert.True(
            game.Find($"{Window}/SilverItemBG").Get<Widget>()!.Grey,
            "Silver mines are built from castle level 10."
        );
        Assert.False(game.Find($"{Window}/IronItemBG").Get<Widget>()!.Grey);

        var food = game.OnServer(player => player.Owned(ItemBaseType.Food));
        game.Tap("IconSpr", within: Card(game, 1)).RewardShown();
        Assert.True(game.OnServer(player => player.Owned(ItemBaseType.Food)) > food);
        Assert.NotEqual(first, game.Text("ResourceNumLabel", within: Card(game, 1)));
        game.Tap("IconSpr", within: Card(game, 2)).RewardShown();
        // The daily total depends on the tree's level. Once the three free wishes are spent, the
        // window changes from the free count to what remains of that total, hence the 3 taken off.
        var limit = TableDataMgr
            .GetTable<WishTreeTable>()
            .GetDataByLv(game.Building(BuildType.WishingTree).EntityVO.Level)[0];
        game.Tap("IconSpr", within: Card(game, 3))
            .RewardShown()
            .See(UIUtil.Format("{0}:{1}", UIUtil.XLAT("Remainder"), limit.Totaltimes - 3), Window);
        Assert.False(Glows(game), "The last free wish took the glow.");

        game.Tap("IconSpr", within: Card(game, 1)).See(UIUtil.XLAT("WishGoldUse")).Picture("gold");
        game.TapText("Confirm").RewardShown();
        // No confirmation is tapped this time, since only the first gold wish asks. The two cost
        // 10 and 20, which leaves 470 of the 500.
        game.Tap("IconSpr", within: Card(game, 1)).RewardShown();
        Assert.Equal(500 - 10 - 20, game.OnServer(player => player.Owned(ItemBaseType.Gold)));

        game.Tap($"{Window}/WishButton").Tap("BagItemTips/funcBtn_3").Tap("BagUseItem Panel/useBtn");
        game.See(Free(1), Window);
        Assert.True(Glows(game), "A stone's wish is free.");
        // The stone's wish is not tied to the card that was used last: another card offers it too.
        Assert.Equal(UIUtil.XLAT("Free"), game.Text("DescBG/Label", within: Card(game, 2)));
    }

    /// <summary>The answer to a wish was lost with the connection: the wish was made all the same.</summary>
    [Fact]
    public void A_wish_made_as_the_connection_died_is_counted_after_the_reconnect()
    {
        using var game = Journey.BehindRelay(player => player.Build(BuildType.Castle, 6)).LogInToCity();
        game.TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel").WaitFor(Window);
        var relay = game.Relay;
        // Set only now, with the window open, so that earlier traffic does not set it off. It
        // removes itself before cutting, so it acts once, and the empty result passes nothing on.
        relay.Tamper = _ =>
        {
            relay.Tamper = null;
            relay.Cut();
            return [];
        };

        game.Tap("IconSpr", within: Card(game, 1));
        // The old connection has to be seen ending first. Otherwise the next wait could be met by
        // that same connection before the client notices the cut.
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.Wait(1);

        Assert.Equal(1, game.OnServer(player => player.Get<WishTree>().Wishes.GetValueOrDefault(1)));
        // The client agrees with the server after the reconnect: one wish on the first card, and 3
        // - 1 = 2 free ones left.
        Assert.Equal((1, 2), (WishTreeDataMgr.Instance.GetItemClickNumData(1), WishTreeDataMgr.Instance.FreeNum));
        game.See(Free(2), Window);
        Assert.True(Glows(game), "Two wishes are free still.");
    }

    [Fact]
    public void A_stone_used_from_the_bag_on_the_map_gives_its_wish_and_the_tree_glows_back_home()
    {
        using var game = Journey.InCity(player =>
        {
            player.Own(ItemBaseType.WishTreeProp, 1);
            // The day is the realm's time in whole days, so the three wishes count as today's, and
            // all three as free ones, which leaves none.
            var tree = player.Get<WishTree>();
            (tree.Day, tree.Made, tree.FreeMade) = (player.Realm.Now / 86_400, 3, 3);
        });
        Assert.False(Glows(game), "No wish is free.");

        game.GoToMap().OpenBag().Tap("BagWnd/tab_4").UseFromBag((int)ItemBaseType.WishTreeProp);
        game.Tap("BagUseItem Panel/useBtn");
        Assert.Equal(1, game.Rest().OnServer(player => player.Get<WishTree>().FromStones));

        game.Tap("BagShopMain Panel/CloseButton").BackToCity();
        Assert.True(Glows(game), "The stone's wish is free.");
    }

    [Fact]
    public void The_day_limit_ends_the_wishes_and_midnight_brings_them_back()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 10_000));
        game.TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel").WaitFor(Window);
        var limit = game.OnServer(player => player.Get<WishTree>().Made);
        // A thousand wishes lie beyond the limit. The window is closed and opened again so that
        // the wish is tried from one opened after the change.
        game.Arrange(player => player.Get<WishTree>().Made = 1_000);
        game.Tap($"{Window}/CloseButton").TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel");

        game.Tap("IconSpr", within: Card(game, 1)).See("You have made all of today's wishes. Come back tomorrow.");
        Assert.Equal(0, limit);

        game.TapText("Confirm").Tap($"{Window}/CloseButton");
        var now = game.OnServer(player => player.Realm.Now);
        // Waits for the rest of the day and a minute more: at second 80,000 of the day that is
        // 6,400 + 60 = 6,460 seconds.
        game.Wait(TimeSpan.FromSeconds(86_400 - now % 86_400 + 60));
        game.TapBuilding(BuildType.WishingTree).TapText("Wish", "BuildFunction Panel").See(Free(3), Window);
    }
}
