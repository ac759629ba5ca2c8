/*
 * Exercises the alliance shop over a test server: officers stock it from the alliance's score,
 * members buy that stock with their own. Scores are set straight on the server's state through
 * Read, requests go in as client messages, and the replies show what was charged and what is left.
 * The second test sends no shop request and only moves the clock, leaving the trading to the
 * computer members.
 */
namespace Vornal.LocalServer.Tests;

public sealed class AllianceShopTests : IDisposable
{
    const int HourSpeedUp = 1102003;
    const int ThreeHourSpeedUp = 1102004;

    readonly TestServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void An_officer_stocks_with_the_alliance_s_score_and_a_member_buys_the_stock_with_his_own_until_it_is_gone()
    {
        var leader = server.Play(player => player.Leads());
        var member = server.Play(
            player =>
                player
                    .Use<AllianceFeature>()
                    .Join(player.Realm.Get<Alliances>().ById.Values.Single(each => each.ShortName == "OAK"), player),
            "member"
        );
        Read(leader, player => player.Alliance()!.Score = 200);

        // Two pieces take the score from 200 to 40, so one costs 80 and three would need 240.
        leader.AssertRefused(NewRestock(ThreeHourSpeedUp, 3), AllianceShopError.NotEnoughAllianceScore);
        Assert.Equal(40, leader.Ask<BuyInResp>(NewRestock(ThreeHourSpeedUp, 2)).union_score);
        var list = leader.Ask<UnionShopItemListResp>(new UnionShopItemListReq());
        Assert.Equal([(ThreeHourSpeedUp, 2)], list.iteminfo.Select(item => (item.item_id, item.count)));
        Assert.Equal(40, list.union_score);

        Read(leader, player => player.Alliance()!.MemberOf(player.Id)!.Score = 400);
        // At 150 a piece, three would cost 450, more than the 400 held, yet the answer is SoldOut:
        // stock is weighed before score.
        leader.AssertRefused(NewPurchase(ThreeHourSpeedUp, 3), AllianceShopError.SoldOut);
        leader.AssertRefused(NewPurchase(HourSpeedUp, 1), AllianceShopError.SoldOut);
        var bought = leader.Ask<SellOutResp>(NewPurchase(ThreeHourSpeedUp, 2));
        Assert.Equal(100, bought.self_score);
        Assert.Empty(bought.iteminfo);
        Assert.Equal(2, Read(leader, player => player.Owned(ThreeHourSpeedUp)));

        // The alliance still has 40 and this item costs 30, so rank alone stands in the member's
        // way.
        member.AssertRefused(NewRestock(HourSpeedUp, 1), AllianceError.NotPermitted);
        member.AssertRefused(NewPurchase(HourSpeedUp, 0), ErrorCode.InvalidRequest);
        Assert.Equal(10, leader.Ask<BuyInResp>(NewRestock(HourSpeedUp, 1)).union_score);
        member.AssertRefused(NewPurchase(HourSpeedUp, 1), AllianceShopError.NotEnoughScore);
    }

    [Fact]
    public void The_computer_members_restock_and_buy_now_and_then()
    {
        var client = server.Play(player => player.JoinsAlliance("IWF"));
        var before = Read(client, player => (player.Alliance()!.Score, Stock(player)));
        // Sum serves to visit every member and to give Read a result; the score lets the computer
        // members afford a purchase.
        Read(client, player => player.Alliance()!.Members.Sum(member => member.Score += 500));

        for (var beat = 0; beat < 6; beat++)
            server.Clock.Advance(TimeSpan.FromSeconds(AllianceShopFeature.BeatSeconds));

        var after = Read(client, player => (player.Alliance()!.Score, Stock(player)));
        Assert.True(after.Score < before.Score);
        Assert.NotEqual(before.Item2, after.Item2);
    }

    static BuyInReq NewRestock(int itemId, int count) =>
        new()
        {
            iteminfo = new ItemsField { item_id = itemId, count = count },
        };

    static SellOutReq NewPurchase(int itemId, int count) =>
        new()
        {
            iteminfo = new ItemsField { item_id = itemId, count = count },
        };

    /// <summary>
    /// Writes the stock out as text, a snapshot that later trading cannot change.
    /// </summary>
    static string Stock(Player player) =>
        string.Join(
            ',',
            player.Use<AllianceShopFeature>().StockOf(player.Alliance()!).Select(pair => $"{pair.Key}:{pair.Value}")
        );

    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
