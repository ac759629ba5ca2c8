/*
 * Drives the game's screens as a player would and checks what comes of getting resources from
 * packs. Each test arranges a player with Journey.InCity, taps through the panels by their node
 * paths, and then reads labels, buttons or the client's data. Packs are reached either from the
 * main screen, a building or the barracks, or through Open, which sends the quick-buy notification
 * itself. The amounts arranged at the start fix the figures expected later, so changing one means
 * working out the others again. The steps in a chain depend on the panels that the earlier ones
 * left open.
 */
using Vornal.LocalServer;

namespace Vornal.Journeys;

public sealed class SupplyJourneys
{
    /// <summary>
    /// One of these packs is worth 1,000 food: using it takes the 500 held to 1,500.
    /// </summary>
    const int FoodPack = 1101001;
    const int WoodPack = 1101011;
    const int StaminaPack = 1101081;
    const string QuickBuy = "QuickBuyAndUse Panel";

    /// <summary>
    /// Reads the amount from the client's own data, not from the server's.
    /// </summary>
    static int Held(ItemBaseType resource) => UserDataMgr.Instance.GetItemInfo(resource);

    [Fact]
    public void A_resource_of_the_main_screen_leads_to_its_packs_to_use_and_buy()
    {
        // The single pack and the 90 gold are both used up below: the pack is used first, and the
        // gold then fails against the price of 420 and exactly pays that of 90.
        using var game = Journey.InCity(player =>
            player.Own(FoodPack, 1).Own(ItemBaseType.Food, 500).Own(ItemBaseType.Gold, 90)
        );

        game.Tap("MainUI Panel/FoodBtn").Picture("food").Tap("UseButton").Tap("BagUseItem Panel/useBtn");
        Assert.EndsWith(DataUtil.NumberFormatShort(1500), game.Text("Info/ResNum"), StringComparison.Ordinal);
        // The only food pack is spent by now, so no row may still offer to use one.
        Assert.False(game.Has("UseButton"));

        game.Tap("IronTab").See("Iron becomes available at castle level 6.").Picture("iron closed");
        Assert.False(game.Has("BuyButton"));

        game.Tap("ResSupply Panel/BackButton").Tap("MainUI Panel/FoodBtn").Tap("WoodTab");
        game.Tap("BuyButton", within: game.Row("ResSupplyItem", "420")).See("You do not have enough gold.");
        game.TapText("Confirm").Tap("BuyButton", within: game.Row("ResSupplyItem", "90"));
        game.Tap("ShopBuyItem Panel/BuyButton").Tap("UseButton");
        // The last tap only opens the panel for using the pack; nothing confirms it there, so the
        // bought pack still counts as 1 while the gold is down to 0.
        Assert.Equal((0, 1), (Held(ItemBaseType.Gold), ServerDataMgr.Instance.GetItemInfoNum(WoodPack + 1)));
    }

    [Fact]
    public void Quick_buy_suggests_only_what_is_still_missing()
    {
        using var game = Journey.InCity(player =>
            player.Own(FoodPack, 9).Own(ItemBaseType.Food, 500).Own(ItemBaseType.Gold, 100)
        );
        // 4,500 food is missing, which takes 5 packs of 1,000 although 9 are held.
        Open(game, new((int)ItemSubType.Food) { ownNum = 500, needNum = 5000 }).Picture("food short");
        // The 100 gold held pay for the pack of 10,000 and not for that of 50,000.
        Assert.Equal(
            [Color.White, GoldPrice.TooDear],
            new[] { "FoodPack10000", "FoodPack50000" }.Select(offer =>
                game.Find($"{offer}/BtnBuy/Num").Require<Label>().Color
            )
        );

        game.Tap("BtnUse");
        Assert.Equal("5", game.Text("CommonSlider/Input/Label"));
        // Using 2 of the packs brings the food to 2,500. Another 2,500 is then missing, which
        // rounds up to 3 packs.
        game.Type("CommonSlider/Input", "2").Press(Key.Enter).Tap("BagUseItem Panel/useBtn").Tap("BtnUse");
        Assert.Equal("3", game.Text("CommonSlider/Input/Label"));
        game.Tap("BagUseItem Panel/Close").Tap("FoodPack10000/BtnBuy").Tap("ShopBuyItem Panel/BuyButton");

        Assert.True(game.CanTap("FoodPack10000/BtnUse"));
        // The pack of 10,000 has been bought but not used, so the food still stands at 2,500.
        Assert.EndsWith(DataUtil.NumberFormatShort(2500), game.Text("subBg/SubTitle"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_requirement_is_met_by_buying_and_using_a_pack()
    {
        // Wood is the one resource left short, and no wood pack is held, so the pack has to be
        // bought before it can be used. The upgrade's wood must stay within what one pack of 1,000
        // adds to the 33.
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Castle, 8)
                .Build(BuildType.Walls, 8)
                .Build(BuildType.Farm, 8)
                .Stock(9000)
                .Own(ItemBaseType.Wood, 33)
                .Own(WoodPack, 0)
        );
        game.TapBuilding(BuildType.Castle).TapText("Upgrade").TapText("Get more");

        game.Tap("WoodPack1000/BtnBuy").Picture("suggested").Tap("ShopBuyItem Panel/BuyButton");
        game.Tap("WoodPack1000/BtnUse").Tap("BagUseItem Panel/useBtn").Tap($"{QuickBuy}/Close");

        Assert.False(game.Shows("Get more"));
        Assert.True(game.CanTap("ConfirmButton"));
    }

    [Fact]
    public void The_suggested_packs_cover_a_training_order()
    {
        // The 900 packs hold 900,000 food, so with the 500 at hand the order may cost at most
        // 900,500.
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Cavalry, 22).Stock(9_000_000).Own(ItemBaseType.Food, 500).Own(FoodPack, 900)
        );
        game.OpenBarracks(BuildType.Cavalry).Slide("UnLock/Slider", 1);
        Assert.False(game.CanTap("ConfirmBtn"));

        game.Tap("Food/SupplyBtn").Tap("BtnUse").Tap("BagUseItem Panel/useBtn").Tap($"{QuickBuy}/Close");
        game.Tap("ConfirmBtn");

        // Rounding up to whole packs overshoots by less than one pack. If an order took 4,200
        // food, 3,700 would be missing, 4 packs would be used and 300 would remain.
        Assert.InRange(Held(ItemBaseType.Food), 0, 999);
    }

    [Fact]
    public void Quick_buy_follows_stamina_and_takes_refreshes_of_its_own_subtype_only()
    {
        using var game = Journey.InCity(player => player.Own(StaminaPack, 1).Own(ItemBaseType.LordPhysical, 5));
        // Has to listen before the pack is used, or the notification would go unheard.
        var lord = new Eavesdropper(NotifyPublic.UPDATE_LORD_POWER);
        Open(game, new((int)ItemSubType.unDefined)).See("There are no such items.");
        Assert.False(game.Has(QuickBuy));

        Open(game, new((int)ItemSubType.LordPhyPower) { ownNum = 5 }).Tap("BtnUse").Tap("BagUseItem Panel/useBtn");
        // The expected figure is read from the client after the use, so the test does not depend
        // on how much the pack gives.
        Assert.EndsWith(
            UIUtil.Format(": {0}", Held(ItemBaseType.LordPhysical)),
            game.Text("subBg/SubTitle"),
            StringComparison.Ordinal
        );
        Assert.Single(lord.Heard);

        Open(game, Experience(ItemSubType.LordExp, 40));
        // The message of the other subtype goes last on purpose: a window that took both would end
        // at 90/100, whereas in the reverse order it would show 70/100 either way.
        foreach (var msg in new[] { Experience(ItemSubType.LordExp, 70), Experience(ItemSubType.LionExp, 90) })
            AppFacade.Instance.SendNotification(QuickBuyUseNotifyPub.UPDATE_QUICKBUYUSE_WINDOW, msg);
        game.Rest().Picture("experience");
        Assert.EndsWith(UIUtil.Format(":{0}", "70/100"), game.Text("subBg/SubTitle"), StringComparison.Ordinal);
        game.Tap("LordExpPack500/BtnBuyUse").Tap("ShopBuyItem Panel/BuyButton");
        Assert.True(game.CanTap("LordExpPack500/BtnUse"));

        static QuickBuyMsgBody Experience(ItemSubType type, int points) =>
            new((int)type)
            {
                lvlUpVO = new()
                {
                    curLevel = 2,
                    curExpNum = points,
                    curMaxExp = 100,
                },
            };
    }

    /// <summary>
    /// Rests the game before handing it back, so callers can tap or read the window at once.
    /// </summary>
    static Journey Open(Journey game, QuickBuyMsgBody msg)
    {
        AppFacade.Instance.SendNotification(QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW, msg);
        return game.Rest();
    }
}
