/*
 * Buys items in the shop and through the quick purchase, and checks prices, limits and the bag
 * afterwards. The player's gold is chosen to sit just above or below what an offer costs.
 */
namespace Vornal.Journeys;

public sealed class ShopJourneys
{
    const int FoodPack = 1101001;
    const int FoodPackOffer = 1001;

    [Fact]
    public void Bought_items_cost_gold_and_lie_in_the_bag()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 130));

        game.OpenShop().Picture("shop");
        // Five packs at 10 cost 50, which leaves 80 of the 130 gold.
        game.Tap("BuyButton", within: game.Row("ShopItem0", "10"))
            .Type("CommonSlider/Input", "5")
            .Press(Key.Enter)
            .See("50");
        game.Tap("ShopBuyItem Panel/BuyButton").Picture("bought");
        Assert.Equal("80", game.Text("GoldLabel"));

        // The price of 90 was within reach before the purchase, so its colour also shows that the
        // open shop follows the gold.
        var tooDear = game.Row("ShopItem0", "90");
        Assert.Equal(GoldPrice.TooDear, tooDear.Require("BuyButton/BuyLabel").Require<Label>().Color);
        game.Tap("BuyButton", within: tooDear).See("You do not have enough gold.").TapText("Confirm");

        game.Tap("TypeToggle/leftTab");
        Assert.Equal([(FoodPack, 5)], game.Cells().Select(cell => (cell.itemId, cell.data?.Count ?? 0)));
    }

    [Fact]
    public void Every_offer_of_every_tab_can_be_read()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 5000));
        game.OpenShop();

        foreach (var tab in Enumerable.Range(1, 4))
        {
            game.Tap($"ShopWnd/tab_{tab}").Picture($"shop-{tab}");
            // The tabs count from 1 and the types from Supply, hence the - 1. Reaching the last
            // offer proves that the list scrolls to its end.
            var last = ShopDataCenter.Instance.GetResList(ShopShowType.Supply + tab - 1)?[^1];
            game.ScrollToText(UIUtil.XLAT(last?.ItemInfo.Name), "ShopWnd/ScrollView");
        }
    }

    /// <summary>
    /// A pack holds 1000 food and costs 10 gold. With 500 of 10,000 food, 9500 are missing, so 10
    /// packs are suggested; 40 gold reach for 4, and 4500 is still short. The suggestion does not
    /// fall below 1, even with enough food or no gold.
    /// </summary>
    [Theory]
    [InlineData(500, 5000, "10", false)]
    [InlineData(500, 40, "4", true)]
    [InlineData(12_000, 5000, "1", false)]
    [InlineData(500, 0, "1", true)]
    public void Quick_buy_suggests_enough_packs_within_what_the_gold_allows(
        int food,
        int gold,
        string suggested,
        bool isShort
    )
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, gold));
        // The window takes the need from this shared message, so it must be set before the
        // notification opens it.
        QuickBuyUseDataMgr.Instance.msg = new QuickBuyMsgBody((int)ItemSubType.Food)
        {
            ownNum = food,
            needNum = 10_000,
        };

        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SHOP_BUY_ITEM, FoodPackOffer, true);
        game.Rest().Picture("quick");

        Assert.Equal(suggested, game.Text("CommonSlider/Input/Label"));
        Assert.Equal(isShort, game.Find("AfterBuyNum").Require<Label>().Text.Contains("[D25555]"));
    }
}
