namespace Vornal.LocalServer;

/// <summary>Sells the offers of the shop table. Requests name the offer, and replies the items.</summary>
public sealed class ShopFeature : Feature
{
    /// <summary>Takes the price of so many of an offer, and gives the goods.</summary>
    public Reward Buy(Player player, int offerId, int count)
    {
        var offer = Charge(player, offerId, count);
        var goods = Items.Grant(player, new Amount(offer.PropID.ItemID, (long)offer.PropID.Count * count));
        Raise(player, new ItemBought(offer.PropID.ItemID));
        return goods;
    }

    /// <summary>Takes one of an item or, from a player who has none, its price in the shop.</summary>
    public void SpendOrBuy(Player player, int itemId)
    {
        var offerId = Tables.Row<ItemPB>(itemId).ShopID;
        if (offerId != 0 && Items.Count(player, itemId) == 0)
            Charge(player, offerId, 1);
        else
            Items.Pay(player, new Amount(itemId, 1));
    }

    protected internal override void Register()
    {
        Answer<BuyItemReq, BuyItemResp>(
            (player, request) =>
                new() { reward = Together(request.iteminfo.Select(order => Buy(player, order.item_id, order.count))) }
        );
        Answer<UseBuyTreasureReq, UseBuyTreasureResp>(
            (player, request) => new() { reward = Together(request.iteminfo.Select(order => BuyAndUse(player, order))) }
        );
        Acknowledge<UseBuyBuffToReq, UseBuyBuffToResp>(BuyBuff);
    }

    static Reward Together(IEnumerable<Reward> rewards)
    {
        var all = new Reward();
        all.items.AddRange(rewards.SelectMany(reward => reward.items));
        return all;
    }

    ShopPB Charge(Player player, int offerId, int count)
    {
        var offer = Tables.Row<ShopPB>(offerId);
        Require(offer.Sold != 0 && count > 0);
        Items.Pay(player, new Amount(offer.NeedItem.ItemID, (long)offer.NeedItem.Count * count));
        return offer;
    }

    /// <summary>An item that needs a target, such as a speed-up, stays in the bag: the request names none.</summary>
    Reward BuyAndUse(Player player, ItemsField order)
    {
        var bought = Buy(player, order.item_id, order.count);
        var goods = bought.items.Single();
        var item = Tables.Row<ItemPB>(goods.item_id);
        if (item.IsPack)
            return Use<ItemUseFeature>().Open(player, item, goods.count);
        if (item.IsGlobalBuff)
            Use<ItemUseFeature>().StartBuff(player, item, goods.count);
        return bought;
    }

    void BuyBuff(Player player, UseBuyBuffToReq request)
    {
        Require(request.iteminfo != null);
        var goods = Buy(player, request.iteminfo.item_id, request.iteminfo.count).items.Single();
        var building = ItemUseFeature.BuildingOf(request.type, request.id);
        Use<ItemUseFeature>().StartBuff(player, Tables.Row<ItemPB>(goods.item_id), goods.count, building);
    }
}
