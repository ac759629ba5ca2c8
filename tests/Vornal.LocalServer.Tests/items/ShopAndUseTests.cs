/*
 * Checks buying, using and composing items, and what lord and VIP experience bring, against the
 * shop and item tables that the server itself uses. Refusals are compared by the bag's contents
 * before and after, which Holdings reads over the network. Successful purchases are compared with
 * the price, contents and kind given in the tables, so changed table rows are followed without
 * changing the test. An offer and the item it sells have different ids, and requests to buy take
 * the offer's.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ShopAndUseTests
{
    const int FoodPack = 1101001;
    const int FoodPackOffer = 1001;
    const int SpeedUp = 1102001;
    const int LandDeed = 1103051;
    const int DeedFragment = 1103061;
    const int FieldBoostOffer = 4101;
    const int LandDeedOffer = 3051;
    const int MineCharterOffer = 3052;
    const int MagicCrystalOffer = 3050;

    /// <summary>
    /// The theory is fed with names only, and the test looks the request up by name; the name also
    /// tells the cases apart in the test results.
    /// </summary>
    public static TheoryData<string> BadRequests => [.. Refused.Keys];

    /// <summary>
    /// Built anew at each access, so the messages are not shared between cases. The expected codes
    /// assume the holdings set up in A_refused_request_changes_no_count.
    /// </summary>
    static Dictionary<string, (IProtoMessage Request, ErrorCode Code)> Refused =>
        new()
        {
            ["second order too dear"] = (
                new BuyItemReq { iteminfo = { Of(FoodPackOffer, 1), Of(FoodPackOffer, 10) } },
                ErrorCode.NotEnoughGold
            ),
            ["price that wraps around"] = (
                new BuyItemReq { iteminfo = { Of(FoodPackOffer, 429_496_730) } },
                ErrorCode.NotEnoughGold
            ),
            ["negative order"] = (new BuyItemReq { iteminfo = { Of(FoodPackOffer, -1) } }, ErrorCode.InvalidRequest),
            ["offer that is not on sale"] = (
                new BuyItemReq { iteminfo = { Of(MagicCrystalOffer, 1) } },
                ErrorCode.InvalidRequest
            ),
            ["item id as offer"] = (new BuyItemReq { iteminfo = { Of(FoodPack, 1) } }, ErrorCode.InvalidRequest),
            ["more packs than held"] = (
                new UseItemofTreasureGetItemsReq { iteminfo = { Of(FoodPack, 3) } },
                ErrorCode.NotEnoughItems
            ),
            ["speed-up as pack"] = (
                new UseItemofTreasureGetItemsReq { iteminfo = { Of(SpeedUp, 1) } },
                ErrorCode.InvalidRequest
            ),
            ["pack as buff"] = (new UseItemOfGetBuffReq { item_id = FoodPack }, ErrorCode.InvalidRequest),
            ["field boost without field"] = (
                new UseBuyBuffToReq { iteminfo = Of(FieldBoostOffer, 1) },
                ErrorCode.InvalidRequest
            ),
            ["too few materials"] = (new ComposeItemReq { iteminfo = Of(LandDeed, 2) }, ErrorCode.NotEnoughItems),
            ["item without recipe"] = (new ComposeItemReq { iteminfo = Of(FoodPack, 1) }, ErrorCode.InvalidRequest),
        };

    /// <summary>
    /// The holdings are just short of what the cases ask for: 2 packs where 3 are used, 9 fragments
    /// where two deeds need more. At a price of 10, one pack and ten packs are each affordable with
    /// 100 gold but not together, and 429,496,730 packs cost 4,294,967,300, which 32 bits would
    /// wrap to 4.
    /// </summary>
    [Theory]
    [MemberData(nameof(BadRequests))]
    public void A_refused_request_changes_no_count(string name)
    {
        using var server = new TestServer();
        var client = server.Play(player =>
            player.Own(ItemBaseType.Gold, 100).Own(FoodPack, 2).Own(SpeedUp, 1).Own(DeedFragment, 9)
        );
        var before = Holdings(client);

        client.AssertRefused(Refused[name].Request, Refused[name].Code);

        Assert.Equal(before, Holdings(client));
    }

    [Fact]
    public void Every_offer_costs_its_price_and_every_pack_and_buff_takes_effect()
    {
        using var server = new TestServer();
        // A lion at its top level, whose levels no longer bring the packs that raise it.
        var client = server.Play(player => player.Own(ItemBaseType.Gold, 1_000_000).LionAtLevel(30));
        int Owned(int item) => server.Host.Arrange(client.PlayerId, player => player.Owned(item));

        // Each offer is bought twice at once below, and the mine charter is left out because a new
        // lord has use for just one, so an order of two would be refused.
        var onSale = TestServer.Tables.All<ShopPB>().Where(offer => offer.Sold != 0 && offer.ID != MineCharterOffer);
        foreach (var item in onSale.Select(offer => TestServer.Tables.Row<ItemPB>(offer.PropID.ItemID)))
        {
            // Counts are taken anew for each offer, because earlier rounds have spent gold and
            // their packs may have added to this item.
            var (gold, held) = (Owned((int)ItemBaseType.Gold), Owned(item.ID));
            // Drops the pushes of earlier rounds, so that a buff push found below belongs to this
            // purchase.
            client.Take();

            var reward = client
                .Ask<UseBuyTreasureResp>(new UseBuyTreasureReq { iteminfo = { Of(item.ShopID, 2) } })
                .reward;

            Assert.Equal(
                gold - 2 * TestServer.Tables.Row<ShopPB>(item.ShopID).NeedItem.Count,
                Owned((int)ItemBaseType.Gold)
            );
            // A usable item is used up by the purchase and leaves the bag's count as it was;
            // another kind stays in the bag, two more than before.
            Assert.Equal(item.Kind == ItemKind.Usable ? held : held + 2, Owned(item.ID));
            Assert.NotEmpty(reward.items);
            // Checked in both directions: a global buff must announce itself, and an item of
            // another sort must not.
            Assert.Equal(
                item.IsGlobalBuff,
                client.Take().Any(push => push is AddObjectBuffPush or UpdateObjectBuffPush)
            );
            // Two packs are opened, so each gain in the table appears with twice its count and in
            // the table's order.
            if (item.IsPack)
                Assert.Equal(
                    item.Params?.Items.Select(gain => (gain.ItemID, 2 * gain.Count)),
                    reward.items.Select(gain => (gain.item_id, gain.count))
                );
        }
    }

    /// <summary>
    /// A new lord has use for one mine charter and three land deeds. A mine built on opened land
    /// uses up one of each, leaving 0 and 2.
    /// </summary>
    [Theory]
    [InlineData(MineCharterOffer, false, 1)]
    [InlineData(MineCharterOffer, true, 0)]
    [InlineData(LandDeedOffer, false, 3)]
    [InlineData(LandDeedOffer, true, 2)]
    public void No_more_keys_are_sold_than_there_are_locks_left(int offer, bool isOneOpen, int useful)
    {
        using var server = new TestServer();
        var client = server.Play(player =>
        {
            player.Own(ItemBaseType.Gold, 9000);
            if (isOneOpen)
                player.Build(BuildType.GoldMine).OpenLand(10);
        });
        // The keys bought stay unused in the bag and still count against the limit: after three
        // deeds with three locks left, the fourth is refused. The gold must suffice for these
        // purchases and one more, or the refusal would have another cause.
        for (var i = 0; i < useful; i++)
            client.Ask<BuyItemResp>(new BuyItemReq { iteminfo = { Of(offer, 1) } });
        var before = Holdings(client);

        client.AssertRefused(new BuyItemReq { iteminfo = { Of(offer, 1) } }, ShopError.NoUseForMore);

        Assert.Equal(before, Holdings(client));
    }

    [Fact]
    public void Vip_bonuses_hold_only_while_its_time_runs_and_daily_points_come_once_a_day()
    {
        using var server = new TestServer();
        var client = server.Play(player =>
            player.Use<ItemFeature>().Grant(player, new Amount(ItemBaseType.VIPExp, 90))
        );
        int FoodBonus() =>
            server.Host.Arrange(client.PlayerId, player => player.Use<AttributeFeature>().Of(player)["FoodSpeedup"]);

        server.Clock.Advance(TimeSpan.FromDays(1));
        // The lord comes back twice on the same day. The total of 110 is 20 above the 90 granted,
        // and a second return that paid again would raise it.
        server.Return();
        var vip = server.Return().Ask<QueryVipResp>(new QueryVipReq());
        // Level 1 is reached but the food bonus is still 0, since the level alone gives nothing
        // until VIP time is running.
        Assert.Equal((1, 110, 0), (vip.vip_level, vip.vip_point, FoodBonus()));

        server.Host.Arrange(client.PlayerId, player => player.Buff("VipTime1"));
        Assert.Equal(200, FoodBonus());

        // After 25 hours the VIP time has run out and the bonus goes, though the points were not
        // touched.
        server.Clock.Advance(TimeSpan.FromHours(25));
        Assert.Equal(0, FoodBonus());
    }

    /// <summary>
    /// 399 is not enough to leave level 1. From 900 the first two levels take 860 and leave 40. The
    /// largest int ends at level 50 with 400,000.
    /// </summary>
    [Theory]
    [InlineData(399, 1, 399)]
    [InlineData(900, 3, 40)]
    [InlineData(int.MaxValue, 50, 400_000)]
    public void Experience_is_carried_over_into_the_next_levels(int exp, int level, int rest)
    {
        using var server = new TestServer();
        var client = server.Play();

        server.Host.Arrange(
            client.PlayerId,
            player => player.Use<ItemFeature>().Grant(player, new Amount(ItemBaseType.LordExp, exp))
        );

        // Several of these pushes may arrive; the last one holds the final level and rest.
        var lord = client.Take().OfType<PushShortInfo>().Last().info;
        Assert.Equal((level, rest), (lord.level, lord.exp));
    }

    static ItemsField Of(int id, int count) => new() { item_id = id, count = count };

    /// <summary>
    /// Reads stores 0 and 1 of the bag as pairs of id and count. The lists are compared in order,
    /// so an item that moved would also count as a change.
    /// </summary>
    static List<(int, int)> Holdings(TestClient client) =>
        [
            .. from store in Enumerable.Range(0, 2)
            from item in client.Ask<QueryBagResp>(new QueryBagReq { pos_type = store }).items
            select (item.item_id, item.count),
        ];
}
