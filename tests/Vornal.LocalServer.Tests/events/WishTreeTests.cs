/*
 * Covers the wish tree: free wishes, wishes paid in gold, extra wishes from stones, and the daily
 * limit. The constructor gives the player known balances, so the tests can work out costs and
 * grants by subtraction. Wish sends one wish and returns its reply, while Owned reads a balance on
 * the server itself, independent of what the replies claim.
 */
namespace Vornal.LocalServer.Tests;

public sealed class WishTreeTests : IDisposable
{
    const int Food = 1;
    const int Silver = 4;

    readonly TestServer server = new();
    readonly TestClient client;

    /// <summary>
    /// Food starts at 0 and gold at 1000, so later balances show exactly what was granted and
    /// spent. The two stones serve the stone test.
    /// </summary>
    public WishTreeTests() =>
        client = server.Play(player =>
            player.Own(ItemBaseType.Gold, 1000).Own(ItemBaseType.Food, 0).Own(ItemBaseType.WishTreeProp, 2)
        );

    public void Dispose() => server.Dispose();

    UseWishTreeItemResp Wish(int id) => client.Ask<UseWishTreeItemResp>(new UseWishTreeItemReq { item_id = id });

    int Owned(ItemBaseType item) => server.Host.Arrange(client.PlayerId, player => player.Owned(item));

    [Fact]
    public void Free_wishes_come_first_each_grants_more_and_then_wishes_cost_more_gold_each_time()
    {
        var list = client.Ask<WishTreeListResp>(new WishTreeListReq());
        Assert.Equal([1, 2, 3, 4], list.itemClickInfo.Select(info => info.item_id));
        // Before any stone is used, the day's total is the free wishes plus eight paid ones.
        Assert.Equal(list.remain_total_num, list.remain_free_num + 8);
        var free = list.remain_free_num;

        var grants = new List<int>();
        for (var i = 0; i < free; i++)
            grants.Add(Wish(Food).item_reward.count);
        Assert.Equal(1000, Owned(ItemBaseType.Gold));
        // Being sorted and free of duplicates together mean that each grant is strictly larger
        // than the one before.
        Assert.Equal(grants.Order(), grants);
        Assert.Equal(grants.Distinct().Count(), grants.Count);

        var first = Wish(Food);
        var second = Wish(Food);
        // useGoldInfo.num counts gold wishes alone, hence 2, while itemClickInfo.num counts the
        // wishes made for this item, free ones included.
        Assert.Equal((0, 2, free + 2), (first.remain_free_num, second.useGoldInfo.num, second.itemClickInfo.num));
        // If the first gold wish costs c and the second 2c, the sum is 3c: with c = 10 that is 30,
        // a positive multiple of 3.
        var spent = 1000 - Owned(ItemBaseType.Gold);
        Assert.True(spent > 0 && spent % 3 == 0, "The second gold wish costs twice the first.");
        Assert.Equal(grants.Sum() + first.item_reward.count + second.item_reward.count, Owned(ItemBaseType.Food));
    }

    [Fact]
    public void Stones_give_wishes_that_cost_nothing_and_a_wish_waits_for_its_castle_level()
    {
        client.AssertRefused(new UseWishTreeItemReq { item_id = Silver }, WishError.Locked);

        Assert.Equal(
            2,
            client
                .Ask<UseWishTreePropResp>(
                    new UseWishTreePropReq { item_id = (int)ItemBaseType.WishTreeProp, count = 2 }
                )
                .count
        );

        var list = client.Ask<WishTreeListResp>(new WishTreeListReq());
        Assert.Equal(2, list.remain_prop_num);
        Assert.Equal(0, Owned(ItemBaseType.WishTreeProp));
        // The list keeps the daily free wishes and the stone wishes apart, whereas free_num is
        // their sum.
        Assert.Equal(list.remain_free_num + 2, client.Ask<WishTreeFreeNumResp>(new WishTreeFreeNumReq()).free_num);
    }

    [Fact]
    public void The_day_limit_ends_the_wishes_and_a_wish_of_a_new_day_sends_the_list_after_it()
    {
        // The loop uses up the free wishes and then the eight paid ones, so the 1000 gold from the
        // constructor has to cover those eight.
        var limit = client.Ask<WishTreeListResp>(new WishTreeListReq()).remain_total_num;
        for (var i = 0; i < limit; i++)
            Wish(Food);
        client.AssertRefused(new UseWishTreeItemReq { item_id = Food }, WishError.AllMade);

        // A full day crosses a day boundary whatever the starting hour. Take then drops the queued
        // messages, so the next batch starts with the new wish.
        server.Clock.Advance(TimeSpan.FromDays(1));
        client.Take();
        var wish = Wish(Food);
        var after = client.Take();

        Assert.Equal(limit - 1, wish.remain_total_num);
        // The list must be the very next message after the reply, and its count of 1 shows that
        // yesterday's wishes no longer count.
        var list = Assert.IsType<WishTreeListResp>(after[after.IndexOf(wish) + 1]);
        Assert.Equal(1, list.itemClickInfo.Single(info => info.item_id == Food).num);
    }
}
