/*
 * Plays through the VIP panel and its shop: buying time, gaining points, paging through the levels
 * and laying out long bonus names. The tests share BuyAndUseFirst, which buys and uses the first
 * offer of the open shop page, and Prices, which reads the colours of the prices shown. Both
 * expect the shop to be open already.
 */
namespace Vornal.Journeys;

public sealed class VipJourneys
{
    [Fact]
    public void Bought_time_activates_vip_until_it_runs_out()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 150));

        game.Tap("MainUI Panel/VIP").See("Inactive").Tap("ActivateTimeBtn").See("Expired");
        BuyAndUseFirst(game);
        // Matches two pairs of digits anywhere in the label, so a countdown with or without
        // further parts passes.
        Assert.Matches(@"\d\d:\d\d", game.Text("VipStateAndTime"));
        game.Picture("running").Tap("UseBtn").See("You do not have enough gold.").TapText("Confirm");

        game.Tap("VIPShopPanel/BackButton").Picture("active");
        Assert.True(game.Has("VipIconActive"));
        // The server counts this bonus in ten-thousandths, so the 2% on the screen is 200 there.
        Assert.Equal(
            200,
            game.See("+ 2%").OnServer(player => player.Use<AttributeFeature>().Of(player)["FoodSpeedup"])
        );
        game.Wait(TimeSpan.FromHours(24)).See("Inactive");
    }

    [Fact]
    public void Points_raise_the_level_with_gold_that_came_while_the_shop_was_open()
    {
        using var game = Journey.InCity(player =>
            player.Own(ItemBaseType.Gold, 0).Use<ItemFeature>().Grant(player, new Amount(ItemBaseType.VIPExp, 60))
        );

        game.Tap("MainUI Panel/VIP").Tap("AddVipPointBtn").See("60/100").Picture("points");
        // Distinct leaves one colour only if every price is too dear; an empty list of offers
        // would fail as well.
        Assert.Equal([GoldPrice.TooDear], Prices(game).Distinct());
        // The gold arrives with the shop still open, so the first price has to change colour
        // without the page being opened again.
        game.Arrange(player => player.Own(ItemBaseType.Gold, 50));
        Assert.Equal(Color.White, Prices(game)[0]);
        // Points take one more confirmation than time does, in the panel for using items.
        BuyAndUseFirst(game).Tap("BagUseItem Panel/useBtn");

        // The purchase adds 50 points to the 60. The count runs on past the 100 of level 1 instead
        // of starting again, hence 110/160.
        game.See("110/160").Tap("VIPShopPanel/BackButton");
        Assert.Equal("1", game.Text("VipProgress/CurVipLevel"));
    }

    [Fact]
    public void The_pages_reach_from_the_first_level_to_the_last()
    {
        // With 200 points the panel opens on the second page, so a single tap to the left reaches
        // the first.
        using var game = Journey.InCity(player =>
            player.Buff("VipTime7").Use<ItemFeature>().Grant(player, new Amount(ItemBaseType.VIPExp, 200))
        );

        game.Tap("MainUI Panel/VIP").Tap("VipAttr/LeftBtn").See("+ 2%");
        Assert.False(game.Has("VipAttr/LeftBtn"));
        // Fourteen taps lead from page 1 to page 15.
        for (var page = 1; page < 15; page++)
            game.Tap("VipAttr/RightBtn");

        game.Picture("last-page");
        Assert.Equal("VIP15", game.Text("CurLevelLabel"));
        Assert.False(game.Has("VipAttr/RightBtn"));
        Assert.Equal(22, game.FindAll("AttrNumLbl").Count());
    }

    [Fact]
    public void A_bonus_named_in_two_lines_stays_clear_of_its_figure()
    {
        using var game = Journey.InCity(player =>
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish
        );

        game.Tap("MainUI Panel/VIP").Picture("two lines");
        var names = game.FindAll("AttrNameLbl").Select(node => node.Require<Label>()).ToList();
        // Without a name broken into two lines, the gaps measured below would prove nothing about
        // such names.
        Assert.Contains(names, name => name.Layout.Lines.Count == 2);
        foreach (var name in names)
        {
            var figure = name.Node.Parent!.Require("AttrNumLbl").Require<Label>();
            // Takes the lower edge of the printed name through world space into the figure's own
            // space, as the two can only be subtracted there.
            var bottom = figure.Transform.PointToLocal(name.Transform.PointToWorld(name.PrintedRect.Min)).Y;
            // The lines of the name touch each other; the name and the figure lie apart.
            var gap = bottom - figure.PrintedRect.Top;
            // With the name's lower edge at 20 and the figure's top at 12 the gap is 8 and passes;
            // an overlap makes it negative.
            Assert.True(gap >= 6, $"\"{name.Text}\" ends {gap} px above its figure.");
        }
    }

    /// <summary>
    /// The shop page decides what is bought: time on one, points on the other.
    /// </summary>
    static Journey BuyAndUseFirst(Journey game) =>
        game.Tap("UseBtn").Tap("ShopBuyItem Panel/BuyButton").Tap("UseBtn").Wait(2).Tap("funcBtn_3");

    /// <summary>
    /// Reads the labels anew on each call, so a caller sees the colours of that moment.
    /// </summary>
    static Color[] Prices(Journey game) =>
        [.. game.FindAll("UseBtn/GoldNumLbl").Select(price => price.Require<Label>().Color)];
}
