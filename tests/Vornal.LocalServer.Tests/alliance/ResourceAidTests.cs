/*
 * Tests the caravans that carry resources from one ally's market to another's castle. The sender,
 * with a market and 20,000 food, asks for a caravan, and the tests then follow payment, travel
 * time, tax and return by reading the state of both players. One Arrive ends the way out and a
 * second the way home. Further tests cover what is refused and the food that computer allies send
 * by themselves.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ResourceAidTests : IDisposable
{
    readonly TestServer server = new();
    readonly TestClient sender;
    readonly TestClient receiver;

    public ResourceAidTests()
    {
        receiver = server.Play(player => player.Leads(), account: "receiver");
        sender = server.Play(
            player => player.JoinsAlliance("OAK").Build(BuildType.Market, 5).Own(ItemBaseType.Food, 20_000),
            account: "sender"
        );
    }

    public void Dispose() => server.Dispose();

    [Fact]
    public void The_caravan_pays_at_once_walks_at_the_wagon_s_pace_and_hands_over_the_goods_less_the_tax()
    {
        var castle = Castle(receiver);
        var before = Read(receiver, player => player.Owned(ItemBaseType.Food));
        // A line with a count of zero does no harm beside one that sends something. A request with
        // nothing but zeros is refused, as a later test shows.
        sender.Ask<AidResourceResp>(Aid(castle, (ItemBaseType.Food, 10_000), (ItemBaseType.Wood, 0)));
        // Half of the 20,000 is gone before the clock has moved at all.
        Assert.Equal(10_000, Read(sender, player => player.Owned(ItemBaseType.Food)));
        var march = Assert.Single(Read(sender, player => player.Marches().ToList()));
        Assert.Equal((MarchActionType.Trade, 0L), (march.Action, march.Soldiers.Total));
        var from = Read(sender, player => player.Castle().Tile);
        var to = Read(receiver, player => player.Castle().Tile);
        var pace = Read(sender, player => player.Realm.Tables.Row<SoldierPB>(MarchFeature.WagonId).SpeedSer);
        // The expected time is worked out afresh from the two castles' tiles and the wagon's speed
        // in the tables, so the test follows the tables if the speed changes.
        Assert.Equal(TravelTime.Between(new(from.X, from.Y), new(to.X, to.Y), pace), march.Leg.Seconds);

        Arrive();
        var tax = Read(sender, player => (int)player.Use<AttributeFeature>().Of(player)[AttrID.TransportTax]);
        // Makes sure that there is a tax to speak of. With a tax of zero, the next check would
        // pass even if the caravan ignored it.
        Assert.InRange(tax, 1, 9_999);
        Assert.Equal(
            before + ResourceAidFeature.AfterTax(10_000, tax),
            Read(receiver, player => player.Owned(ItemBaseType.Food))
        );
        // The wagons are home again and the sender still has 10,000: neither the goods nor the tax
        // come back from a delivery.
        Arrive();
        Assert.Empty(Read(sender, player => player.Marches().ToList()));
        Assert.Equal(10_000, Read(sender, player => player.Owned(ItemBaseType.Food)));
    }

    [Fact]
    public void A_caravan_whose_castle_has_gone_brings_the_goods_back_whole()
    {
        sender.Ask<AidResourceResp>(Aid(Castle(receiver), (ItemBaseType.Food, 5_000)));
        // The castle moves away while the caravan is on the road, so the wagons reach a tile where
        // it no longer stands.
        Read(receiver, player => Do(() => player.SettleNear(player.Castle().Tile.Offset(40, 40))));
        Arrive();
        Arrive();
        Assert.Empty(Read(sender, player => player.Marches().ToList()));
        // All 5,000 are back beside the 15,000 that stayed, so a failed delivery costs no tax.
        Assert.Equal(20_000, Read(sender, player => player.Owned(ItemBaseType.Food)));
    }

    [Fact]
    public void What_a_caravan_may_not_carry_is_refused_and_costs_nothing()
    {
        var castle = Castle(receiver);
        var capacity = Read(sender, player => (int)player.Use<AttributeFeature>().Of(player)[AttrID.TransportVol]);
        // Own sets the amount and doesn't add to it, as the last check on food shows. One unit
        // more than the load is in stock, so the refusal must come from the load and not from a
        // lack of food.
        Read(sender, player => Do(() => player.Own(ItemBaseType.Food, capacity + 1).Own(ItemBaseType.Iron, 100)));
        sender.AssertRefused(Aid(castle, (ItemBaseType.Food, capacity + 1)), AidError.OverCaravanLoad);
        sender.AssertRefused(Aid(castle, (ItemBaseType.Gold, 10)), AidError.NotTradable);
        // Iron trades only between castles that have both reached its level.
        sender.AssertRefused(Aid(castle, (ItemBaseType.Iron, 10)), AidError.NotTradable);
        sender.AssertRefused(Aid(castle, (ItemBaseType.Food, 0)), AidError.NothingToSend);
        sender.AssertRefused(Aid(Castle(sender), (ItemBaseType.Food, 10)), AidError.NotAnAlly);
        // The neighbour may happen to belong to the sender's alliance. Then it is no stranger, and
        // the check is passed over.
        var stranger = Read(sender, player => player.Neighbour());
        if (stranger.Get<Lord>().AllianceId != Read(sender, player => player.Get<Lord>().AllianceId))
            sender.AssertRefused(Aid(stranger.Castle().Id, (ItemBaseType.Food, 10)), AidError.NotAnAlly);
        // The market goes last, because the refusals above are meant to have other reasons than a
        // missing market.
        Read(sender, player => Do(() => player.Build(BuildType.Market, 0)));
        sender.AssertRefused(Aid(castle, (ItemBaseType.Food, 10)), AidError.NoMarket);
        // After all the refusals the stock is still exactly what was set above, and no caravan has
        // left.
        Assert.Equal(capacity + 1, Read(sender, player => player.Owned(ItemBaseType.Food)));
        Assert.Empty(Read(sender, player => player.Marches().ToList()));
    }

    [Fact]
    public void Computer_members_send_a_player_with_a_market_food_now_and_then()
    {
        // Food starts at zero, so the amount at the end can be held against this one caravan.
        var player = server.Play(
            lord => lord.JoinsAlliance("IWF").Build(BuildType.Market, 3).Own(ItemBaseType.Food, 0),
            account: "ironlord"
        );
        server.Clock.Advance(TimeSpan.FromSeconds(1800));
        // Half an hour must have put exactly one trade march on the way to the player. Single
        // throws for none and for two.
        var caravan = Read(
            player,
            lord => lord.Use<MarchFeature>().Incoming(lord).Single(march => march.Action == MarchActionType.Trade)
        );
        Assert.Equal([new Amount(ItemBaseType.Food, ResourceAidFeature.ComputerFood)], caravan.Cargo);
        server.Clock.Advance(TimeSpan.FromSeconds(caravan.Leg.Arrival - server.Now));
        // The cargo was checked in full above, but the tax may lower what is handed over, hence a
        // range instead of a fixed sum.
        Assert.InRange(Read(player, lord => lord.Owned(ItemBaseType.Food)), 1, ResourceAidFeature.ComputerFood);
    }

    /// <summary>
    /// Keeps lines with a count of zero as they are, since the tests need to send them.
    /// </summary>
    static AidResourceReq Aid(int castle, params (ItemBaseType Item, int Count)[] goods)
    {
        var request = new AidResourceReq { castle_id = castle };
        request.items.AddRange(goods.Select(each => new ItemsField { item_id = (int)each.Item, count = each.Count }));
        return request;
    }

    int Castle(TestClient client) => Read(client, player => player.Castle().Id);

    void Arrive()
    {
        // Looks only at the sender's marches and takes the latest arrival. If there are none, the
        // clock still moves by one second.
        var due = Read(sender, player => player.Marches().Select(march => march.Leg.Arrival).DefaultIfEmpty(0).Max());
        server.Clock.Advance(TimeSpan.FromSeconds(Math.Max(1, due - server.Now)));
        (receiver.Take(), sender.Take()).ToString();
    }

    /// <summary>
    /// Gives a change the return value that Read asks for. The 0 is ignored.
    /// </summary>
    static int Do(Action action)
    {
        action();
        return 0;
    }

    T Read<T>(TestClient client, Func<Player, T> read) => server.Host.Arrange(client.PlayerId, read);
}
