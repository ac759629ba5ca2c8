/*
 * Plays the alliance shop from its window down to the server's stock and scores. The journeys seed
 * the alliance on the local server, open the shop from the alliance's window and switch between
 * the left tab, where the player buys with his own score, and the right one, where the alliance's
 * score pays for restocking. What the window shows is then checked against the seeded values, the
 * server's stock or the rows read earlier. Goods reads the visible rows, Stock the server's count.
 */
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class AllianceShopJourneys
{
    const string Shop = "UnionShop Panel";
    const string Popup = "UnionBuyItem Popup";
    const int HourSpeedUp = 1102003;
    const int ThreeHourSpeedUp = 1102004;

    [Fact]
    public void The_leader_stocks_the_shop_with_the_alliance_s_honour_and_buys_from_it_with_his_own()
    {
        using var game = Journey.InCity(player =>
        {
            var alliance = player.LeadsAlliance("IWF").Alliance()!;
            // The two scores start equal and part with the purchases: restocking takes 160 from
            // the alliance's and leaves 40, buying takes 150 from the member's and leaves 50.
            alliance.Score = 200;
            alliance.MemberOf(player.Id)!.Score = 200;
        });
        // Read before any purchase, so that the later checks count from whatever the shop held at
        // first: two more after restocking, one more once the player has bought one.
        var stocked = game.OnServer(player => Stock(player, ThreeHourSpeedUp));

        game.OpenAlliance().Tap("UnionMain Panel/unionShop").WaitFor(Shop).Picture("goods");
        Assert.Equal("200", game.Text($"{Shop}/bg2/scoreNum"));

        game.Tap($"{Shop}/Toggle/rightTab").Picture("restock");
        Assert.Equal("200", game.Text($"{Shop}/bg2/scoreNum"));
        var name = UIUtil.XLAT("SpeedUpHours3");
        game.ScrollToText(name, $"{Shop}/scrollView");
        game.Tap("BuyButton", within: game.Row("UnionShopItem", name)).WaitFor(Popup);
        // At 80 apiece the alliance's 200 pays for two, with 40 left over.
        Assert.Equal("/2", game.Text($"{Popup}/CommonSlider/Max"));
        game.Tap($"{Popup}/CommonSlider/Add").Picture("count");
        Assert.Equal("160", game.Text($"{Popup}/buyBtn/priceLab"));
        game.Tap($"{Popup}/buyBtn").See("bought");
        Assert.False(game.Has(Popup));
        Assert.Equal("40", game.Text($"{Shop}/bg2/scoreNum"));
        Assert.Equal(stocked + 2, game.OnServer(player => Stock(player, ThreeHourSpeedUp)));

        game.Tap($"{Shop}/Toggle/leftTab");
        game.ScrollToText(name, $"{Shop}/scrollView");
        game.Tap("BuyButton", within: game.Row("UnionShopItem", name)).WaitFor(Popup);
        // The shop holds at least two by now, so the limit of one comes from the player's score:
        // 200 covers a single item at 150.
        Assert.Equal("/1", game.Text($"{Popup}/CommonSlider/Max"));
        game.Tap($"{Popup}/buyBtn").See("bought");

        Assert.Equal("50", game.Text($"{Shop}/bg2/scoreNum"));
        Assert.Equal(1, game.OnServer(player => player.Use<ItemFeature>().Count(player, ThreeHourSpeedUp)));
        Assert.Equal(stocked + 1, game.OnServer(player => Stock(player, ThreeHourSpeedUp)));
    }

    [Fact]
    public void A_member_without_the_right_to_restock_sees_the_exchange_list_greyed_and_an_empty_shop_says_so()
    {
        using var game = Journey.InCity(player =>
        {
            var alliance = player.JoinsAlliance("IWF", AllianceFeature.R4).Alliance()!;
            // A score of 1000 would pay for goods such as the speed-up at 80, so the grey buttons
            // speak of the rank and not of the price.
            alliance.Score = 1000;
            player.Realm.Get<AllianceShops>().Stock.Remove(alliance.Id);
        });

        game.OpenAlliance().Tap("UnionMain Panel/unionShop").WaitFor(Shop);
        game.See("There are no such items.");

        game.Tap($"{Shop}/Toggle/rightTab");
        Assert.All(
            game.FindAll("UnionShopItem").Where(row => row.Active),
            row => Assert.True(row.Require("BuyButton").Require<Button>().Grey)
        );
    }

    /// <summary>The exchange list's rows, read as the shop's goods until the shop's answer came, named other goods.</summary>
    [Fact]
    public void Back_on_the_shop_s_tab_its_goods_stand_at_once_while_they_are_asked_for_again()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.OpenAlliance().Tap("UnionMain Panel/unionShop").WaitFor(Shop);
        var goods = Goods(game);
        game.Tap($"{Shop}/Toggle/rightTab");
        // Without this difference between the tabs, the equality at the end would also hold for
        // rows that never changed back.
        Assert.NotEqual(goods, Goods(game));

        // In the frame of the tap, before the answer comes.
        UnionShopMediator.Instance.OnSwitchWinTab(UnionShopMediator.ShopTab);

        Assert.Equal(goods, Goods(game));
    }

    /// <summary>An answer that lists nothing is the shop as it now stands, where it left the goods and scores of before.</summary>
    [Fact]
    public void A_shop_that_sold_out_while_it_was_open_empties_on_its_tab_with_the_scores_of_now()
    {
        using var game = Journey.InCity(player => player.LeadsAlliance("IWF"));
        game.OpenAlliance().Tap("UnionMain Panel/unionShop").WaitFor(Shop);
        Assert.NotEmpty(Goods(game));
        game.Tap($"{Shop}/Toggle/rightTab");
        // Changed on the server while the other tab is open; the window learns of it from the
        // answer to the next switch of tabs.
        game.Arrange(player =>
        {
            var alliance = player.Alliance()!;
            player.Realm.Get<AllianceShops>().Stock.Remove(alliance.Id);
            alliance.MemberOf(player.Id)!.Score = 70;
        });

        game.Tap($"{Shop}/Toggle/leftTab");

        Assert.Empty(Goods(game));
        game.See("There are no such items.");
        Assert.Equal("70", game.Text($"{Shop}/bg2/scoreNum"));
    }

    /// <summary>
    /// Names in the order of the rows found; a row hidden by itself or by a parent is left out, so
    /// an emptied list gives an empty result.
    /// </summary>
    static List<string> Goods(Journey game) =>
        [
            .. game.FindAll("UnionShopItem")
                .Where(row => row.ActiveInTree)
                .Select(row => row.Require("Content/NameLabel").Require<Label>().Text),
        ];

    /// <summary>
    /// An item that the shop does not list counts as 0. The player must be in an alliance.
    /// </summary>
    static int Stock(Player player, int itemId) =>
        player.Use<AllianceShopFeature>().StockOf(player.Alliance()!).GetValueOrDefault(itemId);
}
