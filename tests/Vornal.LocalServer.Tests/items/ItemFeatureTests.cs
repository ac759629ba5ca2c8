/*
 * Checks the arithmetic of ItemFeature at its limits, both when paying and when granting, by
 * calling it on a player inside server.Host.Arrange.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ItemFeatureTests
{
    /// <summary>
    /// With 100 gold, 60 and 60 are affordable singly but not as 120. 1L &lt;&lt; 32 would become 0
    /// if cut to 32 bits. 200 and -150 add up to an affordable 50, so the negative amount must be
    /// refused by itself.
    /// </summary>
    [Theory]
    [InlineData(60, 60, ErrorCode.NotEnoughGold)]
    [InlineData(1L << 32, 0, ErrorCode.NotEnoughGold)]
    [InlineData(200, -150, ErrorCode.InvalidRequest)]
    public void Split_huge_and_negative_costs_do_not_get_past_the_check(long first, long second, ErrorCode code)
    {
        using var server = new TestServer();
        var id = server.Play(player => player.Own(ItemBaseType.Gold, 100)).PlayerId;

        var refusal = Assert.Throws<Refusal>(() =>
            server.Host.Arrange(
                id,
                player => player.Use<ItemFeature>().Pay(player, Amount.Gold(first), Amount.Gold(second))
            )
        );

        Assert.Equal(code, refusal.Code);
    }

    [Fact]
    public void A_count_stops_at_the_largest_number_and_the_push_tells_what_was_really_added()
    {
        using var server = new TestServer();
        var client = server.Play(player => player.Own(ItemBaseType.Gold, int.MaxValue - 5));

        server.Host.Arrange(client.PlayerId, player => player.Use<ItemFeature>().Grant(player, Amount.Gold(100)));

        // Only 5 fit below int.MaxValue, so the push says 5, not the 100 granted.
        Assert.Equal(5, client.Take().OfType<UpdateIncItemPush>().Single().items.Single().count);
        var resources = client.Ask<QueryBagResp>(new QueryBagReq { pos_type = 0 }).items;
        Assert.Equal(int.MaxValue, resources.Single(item => item.item_id == (int)ItemBaseType.Gold).count);
    }
}
