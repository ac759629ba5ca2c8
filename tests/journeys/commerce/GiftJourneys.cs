using Vornal.LocalServer;
using Vornal.Net;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class GiftJourneys
{
    const string Centre = "GiftBagMain Panel";
    const string SignIn = "SignInDay Panel";
    const string Newcomer = "NewGiftBag Panel";
    const string MonthCard = "MonthCard Panel";
    const string Online = "OnLineAward Panel";
    const string Rewards = "BagCommomReward Popup";

    [Fact]
    public void The_online_gift_counts_down_in_the_centre_and_is_drawn_from_its_popup_and_then_from_its_row()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Wood, 0));
        game.Tap("OnLineGiftBtn").See("00:04:5", Centre).Picture("counting");
        // The month card's rebate with the sign after it, in every language.
        Assert.Equal("300%", game.Text("msgSpr/msgLbl", game.Row(Centre + "/Item", UIUtil.XLAT("yueka"))));
        var row = game.Row(Centre + "/Item", "Online Gift");
        Assert.False(game.CanTap("getBtn", row));
        // A card that showed the counting online gift takes taps again when it is filled with another gift.
        var card = row.Get<GiftBagMainItem>()!;
        var other = GiftBagDataMgr.Instance.giftInfo.IndexOf((int)GiftBagType.SignInGift) + 1;
        card.InitView(other);
        Assert.True(game.Rest().CanTap("getBtn", row));
        card.InitView(GiftBagDataMgr.Instance.giftInfo.IndexOf((int)GiftBagType.OnLineGift) + 1);
        Assert.False(game.Rest().CanTap("getBtn", row));

        game.Tap(row).See("Ready in", Online).Picture("online-counting");
        game.Tap(Online + "/Grid/OnLineAwardItem").SeeTip("Food");
        Assert.False(game.CanTap(Online + "/getBtn"));
        game.Wait(TimeSpan.FromMinutes(5)).See("Claim", Online).Picture("online-ready");
        game.Tap(Online + "/getBtn").See("You Received").WaitUntil(() => !game.Has(Rewards));
        Assert.False(game.Has(Online));
        game.See("00:09:5", Centre).Tap(Centre + "/Top/BackButton");
        Assert.False(game.Has("OnLineGiftBtn/NumLabel"));
        Assert.Equal(1000, game.OnServer(player => player.Owned(ItemBaseType.Wood)));

        // The next counts on over a restart, and is drawn from the row's own button.
        game.Restart(TimeSpan.FromMinutes(10)).WaitForScene(SceneType.City).See("Claim", "OnLineGiftBtn");
        game.Tap("OnLineGiftBtn");
        game.Tap("getBtn", game.Row(Centre + "/Item", "Online Gift")).See("You Received");
        AssertCountsTheServersTime(game);
        Assert.Equal(3000, game.Rest().OnServer(player => player.Owned(ItemBaseType.Wood)));
    }

    /// <summary>
    /// Fails unless the online gift's row shows what is left of its countdown on the server's clock: its whole time in
    /// the second that it began, or a second more when the second turned after the row last counted.
    /// </summary>
    static void AssertCountsTheServersTime(Journey game)
    {
        var countdown = GiftBagDataMgr.Instance.onLineTimeInfo;
        var since = game.OnServer(player => player.Get<OnlineGift>().Since)!.Value;
        var left = since + countdown.TotalTime - (int)game.Clock.GetUtcNow().ToUnixTimeSeconds();
        var row = game.Row(Centre + "/Item", "Online Gift");
        Assert.Contains(game.Text("getLbl", row), new[] { left, left + 1 }.Select(DataUtil.SecondsFormat));
    }

    [Fact]
    public void An_online_gift_that_came_ready_behind_another_gift_s_window_is_drawn_from_its_row_which_then_waits()
    {
        using var game = Journey.InCity(player => player.GiftsToDraw(signedIn: 1, newcomerDrawn: 7));
        game.Tap("OnLineGiftBtn").Tap("getBtn", game.Row(Centre + "/Item", "Daily Sign-in")).WaitFor(SignIn);
        // The main screen, which lists a gift whose countdown ended, lies hidden under both windows meanwhile.
        game.Wait(TimeSpan.FromMinutes(5)).Tap(SignIn + "/BackButton").See("Claim", Centre);
        game.Tap("getBtn", game.Row(Centre + "/Item", "Online Gift")).See("You Received");
        game.WaitUntil(() => !game.Has(Rewards)).See("00:09:5", Centre);
        Assert.False(game.CanTap("getBtn", game.Row(Centre + "/Item", "Online Gift")));
    }

    [Fact]
    public void A_castle_of_level_ten_draws_the_online_gift_of_its_own_group_and_is_shown_what_it_got()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 10).Own(ItemBaseType.Wood, 0));
        game.Wait(TimeSpan.FromMinutes(5)).Tap("OnLineGiftBtn").Tap(game.Row(Centre + "/Item", "Online Gift"));
        game.See("X5000", Online).Tap(Online + "/getBtn");
        game.See(DataUtil.NumberFormat(5000), Rewards);
        Assert.Equal(5000, game.Rest().OnServer(player => player.Owned(ItemBaseType.Wood)));
    }

    [Fact]
    public void The_last_online_gift_of_the_highest_castles_shows_its_largest_counts_each_in_its_cell()
    {
        using var game = Journey.InCity(player =>
        {
            player.Build(BuildType.Castle, 15);
            player.Get<OnlineGift>().Drawn = 4;
        });
        game.Tap("OnLineGiftBtn").Tap(game.Row(Centre + "/Item", "Online Gift"));
        game.See("X120000", Online).Picture("largest");
    }

    [Fact]
    public void A_week_of_sign_in_goes_on_from_day_to_day_and_starts_again_after_a_day_missed()
    {
        using var game = Journey.InCity(player => player.GiftsToDraw(signedIn: 2, newcomerDrawn: 7));
        game.Tap("OnLineGiftBtn").Picture("gifts");
        game.Tap("getBtn", game.Row(Centre + "/Item", "Daily Sign-in")).See("Day 3", SignIn);
        Assert.Equal([Claimed, Claimed, Claim, Claim], DayButtons(game).Take(4));
        Assert.True(game.CanTap("getBtn", Day(game, SignIn, 3)));
        Assert.False(game.CanTap("getBtn", Day(game, SignIn, 4)));
        game.Picture("signing-in");
        // A day's rewards share its well: three leave no room for a fourth, nor five for a scroll.
        foreach (var day in (int[])[3, 4, 7])
        {
            var rewards = game.FindAll("Grid/GiftAwardItem", Day(game, SignIn, day))
                .Where(cell => cell.Active)
                .Select(cell => cell.Require<Element>().WorldRect)
                .ToList();
            var well = game.Find("ScrollViewBg", Day(game, SignIn, day)).Require<Element>().WorldRect;
            var (before, after) = (
                rewards.Min(cell => cell.Left) - well.Left,
                well.Right - rewards.Max(cell => cell.Right)
            );
            Assert.InRange(before, 0, after + 2);
            Assert.InRange(after, 0, before + 2);
        }

        game.Tap("getBtn", Day(game, SignIn, 3)).See("You Received").WaitUntil(() => !game.Has(Rewards));
        Assert.Equal([Claimed, Claimed, Claimed, Claim], DayButtons(game).Take(4));
        Assert.False(game.CanTap("getBtn", Day(game, SignIn, 3)));
        Assert.Equal(3, game.OnServer(player => player.Get<Gifts>().SignedIn));

        // At midnight the next day opens in the open window; a day left undrawn starts the week again.
        game.Wait(TimeSpan.FromHours(15)).Rest();
        Assert.True(game.CanTap("getBtn", Day(game, SignIn, 4)));
        game.Wait(TimeSpan.FromDays(1)).Rest();
        Assert.True(game.CanTap("getBtn", Day(game, SignIn, 1)));
        Assert.Equal([Claim, Claim], DayButtons(game).Take(2));
        Assert.Equal(0, game.OnServer(player => player.Get<Gifts>().SignedIn));
    }

    [Fact]
    public void The_newcomer_gift_leaves_the_centre_with_its_seventh_day()
    {
        using var game = Journey.InCity(player => player.GiftsToDraw(signedIn: 1, newcomerDrawn: 6));
        game.Tap("OnLineGiftBtn").Tap("getBtn", game.Row(Centre + "/Item", "Newcomer Gift")).See("Day 1", Newcomer);
        game.Picture("newcomer").ScrollTo(Day(game, Newcomer, 7)).See("Day 7", Newcomer);
        game.Tap("getBtn", Day(game, Newcomer, 7)).See("You Received").WaitUntil(() => !game.Has(Rewards));
        Assert.False(game.Has(Newcomer));
        Assert.True(game.Has("MainUI Panel"));
        game.Tap("OnLineGiftBtn").See("Daily Sign-in", Centre);
        Assert.False(game.Shows("Newcomer Gift", Centre));
        Assert.Equal(7, game.OnServer(player => player.Get<Gifts>().NewcomerDrawn));
    }

    [Fact]
    public void The_month_card_is_bought_at_the_wishing_tree_and_drawn_once_a_day()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.WishingTree).GiftsToDraw(signedIn: 1, newcomerDrawn: 7).Own(ItemBaseType.Gold, 0)
        );
        game.TapBuilding(BuildType.WishingTree).TapText("Monthly").See("300%", MonthCard).Picture("to-buy");
        // A price is written one way in every window: the sign and the whole amount.
        Assert.StartsWith(RechargeGiftTexts.Price(5) + " ", game.Text(MonthCard + "/inputBtn"));
        Assert.Equal("button-gold", ButtonSprite(game));
        game.Tap(MonthCard + "/inputBtn").See(DaysLeft(30), MonthCard).See("Claim", MonthCard);
        // The day's draw is free: its button confirms, in green.
        Assert.Equal("button-green", ButtonSprite(game));
        game.Tap(MonthCard + "/inputBtn")
            .See("You Received")
            .WaitUntil(() => !game.Has(Rewards))
            .See(DaysLeft(29), MonthCard);
        game.See("Next claim in", MonthCard).Picture("drawn");
        Assert.False(game.CanTap(MonthCard + "/inputBtn"));
        Assert.Equal(100, game.OnServer(player => player.Owned(ItemBaseType.Gold)));

        // The new day opens the next draw.
        game.Wait(TimeSpan.FromHours(15)).Rest().See("Claim", MonthCard);
        Assert.True(game.CanTap(MonthCard + "/inputBtn"));
        Assert.Equal(29, game.OnServer(player => player.Get<Gifts>().CardDays));

        // The centre's card leads to the same window.
        game.Tap(MonthCard + "/Top/CloseButton").Tap("OnLineGiftBtn");
        game.Tap(game.Row(Centre + "/Item", "Month Card")).See("Claim", MonthCard);
    }

    /// <summary>
    /// The gift centre forgets the card as the connection is made again, which ends the countdown as midnight does; the
    /// card that the server tells next, drawn today, waits for tomorrow again, and a tap would be refused.
    /// </summary>
    [Fact]
    public void A_month_card_drawn_today_still_waits_for_tomorrow_once_the_connection_is_made_again()
    {
        using var game = Journey
            .BehindRelay(player =>
            {
                var gifts = player.Build(BuildType.WishingTree).GiftsToDraw(signedIn: 1, newcomerDrawn: 7).Get<Gifts>();
                (gifts.OwnsCard, gifts.CardDrawnToday, gifts.CardDays) = (true, true, 20);
            })
            .LogInToCity();
        game.TapBuilding(BuildType.WishingTree).TapText("Monthly").See("Next claim in", MonthCard);

        // On a slow machine, whose frames are longer than the countdown's tick.
        game.Relay.Cut();
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        for (var frame = 0; frame < 100 && !IsConnectedAgain(game); frame++)
        {
            game.AwaitIdle();
            game.Frames(1, TimeSpan.FromSeconds(0.2));
        }
        game.Rest();

        Assert.True(IsConnectedAgain(game));
        game.See("Next claim in", MonthCard);
        Assert.False(game.CanTap(MonthCard + "/inputBtn"));
    }

    /// <summary>
    /// A day drawn as the connection died is drawn, though its answer was lost with it: the gifts that the server tells
    /// as the connection is made again show so in the open window, whose button would be refused.
    /// </summary>
    [Fact]
    public void A_day_drawn_as_the_connection_died_is_claimed_in_the_open_window_after_the_reconnect()
    {
        using var game = Journey
            .BehindRelay(player => player.Build(BuildType.WishingTree).GiftsToDraw(signedIn: 2, newcomerDrawn: 7))
            .LogInToCity();
        game.Tap("OnLineGiftBtn").Tap("getBtn", game.Row(Centre + "/Item", "Daily Sign-in")).See("Day 3", SignIn);
        var relay = game.Relay;
        relay.Tamper = _ =>
        {
            relay.Tamper = null;
            relay.Cut();
            return [];
        };

        game.Tap("getBtn", Day(game, SignIn, 3));
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: true } or null);
        game.WaitUntil(() => IsConnectedAgain(game)).Rest();

        Assert.Equal(3, game.OnServer(player => player.Get<Gifts>().SignedIn));
        Assert.Equal([Claimed, Claimed, Claimed, Claim], DayButtons(game).Take(4));
        Assert.False(game.CanTap("getBtn", Day(game, SignIn, 3)));
    }

    static bool IsConnectedAgain(Journey game) =>
        NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect");

    [Fact]
    public void A_month_card_whose_last_day_passes_undrawn_offers_itself_for_sale_again_at_midnight()
    {
        using var game = Journey.InCity(player =>
        {
            var gifts = player.Build(BuildType.WishingTree).GiftsToDraw(signedIn: 1, newcomerDrawn: 7).Get<Gifts>();
            (gifts.OwnsCard, gifts.CardDrawnToday, gifts.CardDays) = (true, false, 1);
        });
        game.TapBuilding(BuildType.WishingTree).TapText("Monthly").See(DaysLeft(1), MonthCard).See("Claim", MonthCard);

        game.Wait(TimeSpan.FromHours(15)).Rest();
        Assert.StartsWith(RechargeGiftTexts.Price(5) + " ", game.Text(MonthCard + "/inputBtn"));
        Assert.True(game.CanTap(MonthCard + "/inputBtn"));
        Assert.False(game.OnServer(player => player.Get<Gifts>().OwnsCard));
    }

    /// <summary>
    /// A second tap before the first's answer would ask for what the first has had already, which the server refuses
    /// with an error box; a refused draw may be asked for again.
    /// </summary>
    [Fact]
    public void Each_gift_and_the_month_card_tapped_again_before_the_answer_is_asked_for_once()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.WishingTree).GiftsToDraw(signedIn: 2, newcomerDrawn: 6).Own(ItemBaseType.Gold, 0)
        );
        game.Wait(TimeSpan.FromMinutes(5)).Tap("OnLineGiftBtn").Tap(game.Row(Centre + "/Item", "Online Gift"));
        game.TapAgainAfterASlowFrame(Online + "/getBtn").WaitUntil(() => !game.Has(Rewards));
        game.Tap("getBtn", game.Row(Centre + "/Item", "Daily Sign-in")).WaitFor(SignIn);
        game.TapAgainAfterASlowFrame("getBtn", Day(game, SignIn, 3)).WaitUntil(() => !game.Has(Rewards));
        game.Tap(SignIn + "/BackButton").Tap("getBtn", game.Row(Centre + "/Item", "Newcomer Gift")).WaitFor(Newcomer);
        // The last day's draw closes the centre.
        game.ScrollTo(Day(game, Newcomer, 7)).TapAgainAfterASlowFrame("getBtn", Day(game, Newcomer, 7));
        game.WaitUntil(() => !game.Has(Rewards));
        game.TapBuilding(BuildType.WishingTree).TapText("Monthly").TapAgainAfterASlowFrame(MonthCard + "/inputBtn");
        // Drawn on the server without a word to the game, whose draw is refused and may be asked for again.
        game.See(DaysLeft(30), MonthCard).OnServer(player => player.Get<Gifts>().CardDrawnToday = true);
        game.Tap(MonthCard + "/inputBtn").Tap("MessageBoxNoTitle/BtnConfirm");
        game.OnServer(player => player.Get<Gifts>().CardDrawnToday = false);
        game.TapAgainAfterASlowFrame(MonthCard + "/inputBtn");
        game.WaitUntil(() => !game.Has(Rewards)).See(DaysLeft(29), MonthCard);

        Assert.Equal(
            ["The server refused DrawMonthCardReq: DrawnToday"],
            game.Watch.Remarks.Where(remark => remark.Contains("refused"))
        );
        var gifts = game.OnServer(player => player.Get<Gifts>());
        Assert.Equal((3, 7, true), (gifts.SignedIn, gifts.NewcomerDrawn, gifts.CardDrawnToday));
    }

    [Fact]
    public void A_castle_of_level_three_is_shown_its_most_important_gift_on_entering()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Castle, 3).GiftsToDraw(newcomerDrawn: 2));
        game.WaitFor(Newcomer).See("Day 3", Newcomer).Tap(Newcomer + "/BackButton");
        game.Tap("ContainerTop/Gold").SeeTip("WishingNotOpen");
    }

    /// <summary>Nothing opens the shop of packs, and the server offers none: a list given to the game shows what it would.</summary>
    [Fact]
    public void A_pack_opens_in_full_and_its_purchase_is_refused_since_no_money_is_taken()
    {
        using var game = Journey.InCity();
        var now = TimeDataMgr.Instance.ServerTime;
        List<GiftItem> packs =
        [
            new GiftItem
            {
                id = 1,
                open_time = now - 60,
                end_time = now + 3600,
                pay_times = 1,
            },
            new GiftItem
            {
                id = 2,
                open_time = now - 60,
                end_time = now + 7200,
            },
        ];
        RechargeGiftDataCenter.Instance.ResetData(packs);
        RechargeGiftDataCenter.Instance.ResetGoldItemData([new GoldItems { id = 1, pay_times = 1 }]);
        UIMgr.Instance.PushUI<RechargeGiftWindow>(GameDefine.UIPathDefine.RechargeGiftPanel)!.InitWindow();
        game.Rest().See(UIUtil.Format(UIUtil.XLAT("Available"), 2), "RechargeGift Panel").Picture("packs");
        // A price is written one way in every window: the sign and the whole amount, for packs and gold alike.
        Assert.Contains(RechargeGiftTexts.Price(12), game.Texts("RechargeGift Panel"));
        Assert.Contains(RechargeGiftTexts.Price(1), game.Texts("RechargeGift Panel"));
        // A gold pack's gold in plain digits, as its row writes it, where a pack's gold is grouped.
        Assert.Contains("1090", game.Texts("RechargeGift Panel"));
        // A pack's gold grouped as the language writes a count, as its form gives it.
        Assert.Contains(
            LocalizationMgr.Type == LanguageType.Turkish ? "+1.200" : "+1,200",
            game.Texts("RechargeGift Panel")
        );

        // A pack row that is filled again hears a purchase once.
        var pack = game.Find("RechargeGift Panel/ItemGlodGift").Get<RechargeGiftItem>()!;
        var left = pack.curCanBuyNum;
        pack.InitItem(pack.giftItemData);
        GlobalEventMgr.Broadcast(NotifyPublic.BUY_RECHARGE_GIFT_SUCCESS, pack.ID);
        Assert.Equal(left - 1, pack.curCanBuyNum);
        RechargeGiftDataCenter.Instance.ResetData(packs);

        game.Tap("DetailBtn").See("00:59:5", "RechargeGiftDetail Panel").Picture("pack");
        game.See(UIUtil.Format(UIUtil.XLAT("Purchase"), 2), "RechargeGiftDetail Panel");
        // A second fill of the detail starts from an empty list.
        var entries = game.FindAll("RechargeGiftDetail Panel/Grid/ItemDetail").Count;
        game.Find("RechargeGiftDetail Panel").Get<RechargeGiftDetailWindow>()!.InitWindow(1);
        Assert.Equal(entries, game.Rest().FindAll("RechargeGiftDetail Panel/Grid/ItemDetail").Count);
        game.Watch.Tolerate("GiftError.NotOffered");
        game.Tap("RechargeGiftDetail Panel/PurchaseBtn").See("This gift is no longer offered.");
    }

    static string Claimed => UIUtil.ToCapitals(UIUtil.XLAT("HasBeenReceived"));

    static string Claim => UIUtil.ToCapitals(UIUtil.XLAT("Receive"));

    static string[] DayButtons(Journey game) =>
        [
            .. game.FindAll(SignIn + "/Grid/SignInItem")
                .Select(row => UIUtil.ToCapitals(game.Text("getBtn/getLbl", row))),
        ];

    static string ButtonSprite(Journey game) =>
        game.Find(MonthCard + "/inputBtn").Require<Vornal.Widgets.Image>().SpriteName;

    static string DaysLeft(int days) => UIUtil.Format("{0}:{1}", UIUtil.XLAT("RemainingTime"), days);

    /// <summary>The row of a day, from 1: they stand in the order of the days.</summary>
    static SceneObject Day(Journey game, string window, int day) =>
        game.FindAll(window + "/Grid/" + (window == SignIn ? "SignInItem" : "NewGiftItem"))[day - 1];
}
