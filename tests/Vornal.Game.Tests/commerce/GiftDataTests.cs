/*
 * Covers the gift records of GiftBagDataMgr, the purchase limits of RechargeGiftDataCenter and the
 * course of a purchase through Purchaser and a fake store. The constructor fills the tables
 * through TableRig before each case, since xUnit makes a new instance for each, and Dispose
 * releases the rig. The managers are reached as singletons, so a test sets the state it needs by
 * calling their update methods first and then reads the outcome from their public records.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;
using Vornal.Purchasing;

namespace Vornal.Game.Tests;

public sealed class GiftDataTests : IDisposable
{
    readonly TableRig rig = new();

    public GiftDataTests()
    {
        // Only rows 1 and 2 exist. The test of a missing row relies on 99 not being here.
        var online = new OnLineGiftData();
        online.onLineGiftPB.Add(
            new OnLineGiftPB
            {
                ID = 1,
                Time = 300,
                Gift = new(),
                Level = 9,
            }
        );
        online.onLineGiftPB.Add(
            new OnLineGiftPB
            {
                ID = 2,
                Time = 0,
                Gift = new(),
                Level = 9,
            }
        );
        TableRig.Add<OnLineGiftTable>(online);
        var grades = new GiftGradeData();
        // Ids 3 and 4 share importance 3 on purpose, so that the sorting test can see what happens
        // to a tie.
        foreach (var (id, importance) in ((int, int)[])[(1, 1), (2, 4), (3, 3), (4, 3)])
            grades.giftGradePB.Add(
                new GiftGradePB
                {
                    ID = id,
                    Name = "",
                    Note = "",
                    Importance = importance,
                }
            );
        TableRig.Add<GiftGradeTable>(grades);
        var packs = new RechargeGiftData();
        // Both packs allow three purchases, the limit from which the tests expect the server's
        // count to be taken.
        foreach (var id in (int[])[1, 2])
            packs.rechargeGiftPB.Add(
                new RechargeGiftPB
                {
                    ID = id,
                    Num = 3,
                    GiftName = "",
                    GiftNote = "",
                    GiftReward = "",
                    RewardShow = "",
                }
            );
        TableRig.Add<RechargeGiftTable>(packs);
        var payments = new PaymentData();
        payments.paymentPB.Add(
            new PaymentPB
            {
                ID = 1,
                GpSku = "gold.60",
                IosProductId = "",
                Price = "",
                Cny = "",
            }
        );
        TableRig.Add<PaymentTable>(payments);
    }

    public void Dispose() => rig.Dispose();

    static GiftBagDataMgr Gifts => GiftBagDataMgr.Instance;

    /// <summary>
    /// A run drawn on day 3 carries on from 3. Day 7 drawn is complete and starts over at 0, and
    /// day 4 left undrawn breaks the run, which also gives 0.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 0)]
    [InlineData(3, 1, 3)]
    [InlineData(4, 0, 0)]
    public void The_new_day_goes_on_with_a_sign_in_run_only_after_a_day_drawn_short_of_the_seventh(
        int drawn,
        int isDraw,
        int after
    )
    {
        Gifts.UpdateSginGiftInfo(drawn, isDraw);
        // The online gift is put on row 2 and listed as drawable, so the new day has something to
        // undo: afterwards it is on row 1, unlisted, and timed from the present server time.
        Gifts.UpdateOnLineTimeInfo(100, 2);
        Gifts.AddDrawGift((int)GiftBagType.OnLineGift);

        Gifts.UpdateData();

        Assert.Equal((after, 0), (Gifts.signIngift.drawNum, Gifts.signIngift.isDraw));
        Assert.True(Gifts.IsDrawGift((int)GiftBagType.SignInGift));
        Assert.False(Gifts.IsDrawGift((int)GiftBagType.OnLineGift));
        Assert.Equal((1, TimeDataMgr.Instance.ServerTime), (Gifts.onLineGiftBagId, Gifts.onLineTimeInfo.StartTime));
    }

    /// <summary>
    /// An undrawn day is lost: 2 days become 1, and 1 becomes 0 and ends the ownership. A card
    /// drawn that day keeps its 5 days, and it alone is found in the draw list afterwards.
    /// </summary>
    [Theory]
    [InlineData(0, 2, 1, 1, false)]
    [InlineData(0, 1, 0, 0, false)]
    [InlineData(1, 5, 1, 5, true)]
    public void The_new_day_takes_an_undrawn_day_off_a_month_card_and_ends_it_with_the_last(
        int isDraw,
        int days,
        int ownedAfter,
        int daysAfter,
        bool listedAgain
    )
    {
        Gifts.UpdateMonthCardInfo(1, isDraw, days, 0);
        Gifts.UpdateData();
        Assert.Equal(
            (ownedAfter, 0, daysAfter),
            (Gifts.monthCardInfo.isBuy, Gifts.monthCardInfo.isDraw, Gifts.monthCardInfo.remainingDays)
        );
        Assert.Equal(listedAgain, Gifts.IsDrawGift((int)GiftBagType.MonthCardGift));
    }

    [Fact]
    public void A_new_connection_forgets_the_last_accounts_gifts_in_the_records_that_windows_hold()
    {
        // Taken before Init, because a window holds on to such a reference. Init has to clear this
        // same object; putting a new one in its place would leave the window with the last
        // account's card.
        var card = Gifts.monthCardInfo;
        Gifts.UpdateMonthCardInfo(1, 0, 30, 0);
        Gifts.UpdateNewGiftBagInfo(3, 0, 1);
        Gifts.AddDrawGift((int)GiftBagType.NewPlayerGift);

        Gifts.Init();

        Assert.Same(card, Gifts.monthCardInfo);
        Assert.Equal((0, 0), (card.isBuy, card.remainingDays));
        Assert.Equal(0, Gifts.newGiftBagInfo.isShow);
        Assert.Empty(Gifts.giftInfo);
        Assert.Equal(0, Gifts.CountDrawGift());
    }

    [Fact]
    public void An_online_gift_without_a_row_is_not_offered_and_the_gifts_order_by_importance_keeping_ties_in_order()
    {
        Gifts.UpdateOnLineTimeInfo(100, 1);
        Gifts.UpdateMonthCardInfo(0, 0, 0, 0);
        Gifts.UpdateSginGiftInfo(0, 0);
        Gifts.UpdateNewGiftBagInfo(0, 0, 1);
        // The gift had row 1 and now names row 99, which the table lacks. No entry may remain from
        // the earlier call, and the complaint has to name the id.
        Gifts.UpdateOnLineTimeInfo(100, 99);
        Assert.False(Gifts.giftInfo.ContainsKey((int)GiftBagType.OnLineGift));
        Assert.Contains(rig.Complaints, line => line.Contains("99", StringComparison.Ordinal));

        Gifts.UpdateMonthCardInfo(1, 0, 30, 0);
        Gifts.SortGiftInfo();
        // The importances are 4, 3 and 3, highest first. Key 4 stands before key 3 because a tie
        // keeps the order from before the sort, not the order of the ids.
        Assert.Equal([2, 4, 3], Gifts.giftInfo.Keys);
    }

    [Fact]
    public void A_packs_purchases_left_are_the_limit_less_the_servers_count_until_recorded_and_a_new_list_drops_the_record()
    {
        var store = RechargeGiftDataCenter.Instance;
        // Id 9 has no row and is left out, and id 2 counts once although it comes twice. Its later
        // entry wins: 3 allowed less 2 paid leaves 1, where the first entry would leave 2.
        store.ResetData([
            new GiftItem { id = 2, pay_times = 1 },
            new GiftItem { id = 9 },
            new GiftItem { id = 2, pay_times = 2 },
        ]);
        Assert.Equal(1, store.GetDataCount());
        Assert.Equal(1, store.GetCurBuyNum(2));

        // A recorded number overrides the calculated one until the next list. That list names no
        // payments, so both packs are back at 3 - 0 = 3.
        store.UpdateCurBuyNum(2, 0);
        Assert.Equal(0, store.GetCurBuyNum(2));
        store.ResetData([new GiftItem { id = 1 }, new GiftItem { id = 2 }]);
        Assert.Equal((3, 3), (store.GetCurBuyNum(1), store.GetCurBuyNum(2)));
        Assert.Equal(-1, store.GetGoldItemDataByID(1));
    }

    [Fact]
    public void A_store_purchase_ends_only_when_the_payment_server_accepts_it_and_every_failure_frees_the_next()
    {
        // The settings have to be in place before InitIAP runs; the last test leaves them out and
        // gets no controller.
        rig.Runtime.Set(new GameSettings { StoreMock = true, PaymentServer = "127.0.0.1:9" });
        var purchaser = Purchaser.Instance;
        var store = new FakeStore();
        purchaser.Store = store;
        purchaser.InitIAP();
        var product = Assert.Single(store.Products);

        purchaser.Purchase(1);
        Assert.True(purchaser.m_PurchaseInProgress);
        // A second request during the first is refused with a log line and leaves the first under
        // way.
        purchaser.Purchase(1);
        Assert.Contains(rig.Log, line => line.Message == "Please wait, purchase in progress");

        // Purchase only opens the request; the store is asked when the order answer arrives. The
        // order id, here a number and further down a string, ends the receipt, by which the
        // payment is tied to its order.
        purchaser.onCreateOrder("""{"product_id":"gold.60","order_id":42}""");
        var pending = Assert.Single(store.Pending);
        Assert.EndsWith(":42", pending.Receipt, StringComparison.Ordinal);
        // A refusal frees the next purchase but leaves this one pending in the store, so that a
        // later result can still finish it. Only code 0 takes it off the pending list; codes come
        // as strings or numbers.
        purchaser.onServerPayResult("""{"code":"7","message":"declined"}""", pending);
        Assert.False(purchaser.m_PurchaseInProgress);
        Assert.Single(store.Pending);
        purchaser.onServerPayResult("""{"code":0}""", pending);
        Assert.Empty(store.Pending);

        // Two more ways to fail: an order for a product that the store does not have, and a store
        // that declines. Each must clear m_PurchaseInProgress, or every later purchase would be
        // turned away as in the second call above.
        purchaser.Purchase(1);
        purchaser.onCreateOrder("""{"product_id":"unknown","order_id":"1"}""");
        Assert.False(purchaser.m_PurchaseInProgress);
        store.NextFailure = StorePurchaseFailure.PaymentDeclined;
        purchaser.Purchase(1);
        purchaser.onCreateOrder("""{"product_id":"gold.60","order_id":"2"}""");
        Assert.False(purchaser.m_PurchaseInProgress);
        Assert.Equal("gold.60", product.Id);
    }

    [Fact]
    public void The_store_that_takes_no_money_serves_only_a_development_build()
    {
        var purchaser = Purchaser.Instance;
        purchaser.Store = new FakeStore();
        purchaser.InitIAP();
        Assert.Null(purchaser.m_Controller);
    }
}
