/*
 * Keeps each player's item counts in the player's Bag, where resources are items too, told apart
 * by id alone. Pay and Grant both merge their amounts into one positive sum per item and end in
 * Apply, which writes the counts, pushes the differences to the client and then raises
 * ItemChanged. Grant first offers each gain to the features, and what one of them takes over is
 * not added to the bag here.
 */
namespace Vornal.LocalServer;

/// <summary>Items and resources: every cost and reward goes through here, and reaches the client as a change.</summary>
public sealed class ItemFeature : Feature
{
    static readonly Amount[] StartingStock =
    [
        new(ItemBaseType.Food, 20_000),
        new(ItemBaseType.Wood, 20_000),
        new(ItemBaseType.Gold, 500),
        new(ItemBaseType.LordPhysical, 100),
    ];

    /// <summary>Ahead of the others, whose hooks may already spend or grant.</summary>
    protected internal override int Order => -1;

    public int Count(Player player, int itemId) => player.Get<Bag>().Counts.GetValueOrDefault(itemId);

    public int Count(Player player, ItemBaseType resource) => Count(player, (int)resource);

    public bool CanPay(Player player, params IEnumerable<Amount> costs) =>
        Merge(costs).All(cost => Count(player, cost.ItemId) >= cost.Count);

    /// <summary>Takes the costs, or refuses the request.</summary>
    public void Pay(Player player, params IEnumerable<Amount> costs)
    {
        var merged = Merge(costs);
        // All merged costs are checked before Apply writes anything, so a shortage leaves the bag
        // as it was. Two costs of 60 gold against 100 held count as one of 120 and are refused,
        // though each alone would pass.
        foreach (var cost in merged)
            Require(Count(player, cost.ItemId) >= cost.Count, Shortage(cost.ItemId));
        Apply(player, merged.Select(cost => cost with { Count = -cost.Count }));
    }

    /// <summary>Gives the items, and returns them in the form that replies carry.</summary>
    public Reward Grant(Player player, params IEnumerable<Amount> gains)
    {
        var reward = new Reward();
        reward.items.AddRange(Merge(gains).Select(gain => gain.ToField()));
        // The array is filled before Apply starts, so the features are asked before any of this
        // grant is in the bag. Gains taken over still stay in the returned reward.
        Apply(player, [.. reward.items.Where(item => !IsTakenOver(player, item))]);
        return reward;
    }

    protected internal override void Register() => Answer<QueryBagReq, QueryBagResp>(Query);

    protected internal override void OnPlayerCreated(Player player) => Grant(player, StartingStock);

    static ErrorCode Shortage(int itemId) =>
        (ItemBaseType)itemId switch
        {
            ItemBaseType.Gold => ErrorCode.NotEnoughGold,
            >= ItemBaseType.Food and <= ItemBaseType.Silver => ErrorCode.NotEnoughResources,
            _ => ErrorCode.NotEnoughItems,
        };

    /// <summary>One amount for each item. A negative one is refused: it would turn a cost into a gift.</summary>
    static List<Amount> Merge(IEnumerable<Amount> amounts)
    {
        var all = amounts.ToList();
        Require(all.All(amount => amount.Count >= 0));
        return
        [
            .. all.Where(amount => amount.Count > 0)
                .GroupBy(amount => amount.ItemId, (id, same) => new Amount(id, same.Sum(amount => amount.Count))),
        ];
    }

    bool IsTakenOver(Player player, ItemsField gain)
    {
        var item = Tables.Row<ItemPB>(gain.item_id);
        return Realm.Features.Any(feature => feature.TryReceive(player, item, gain.count));
    }

    void Apply(Player player, IEnumerable<Amount> changes)
    {
        var counts = player.Get<Bag>().Counts;
        var push = new UpdateIncItemPush();
        foreach (var (id, change) in changes)
        {
            var before = counts.GetValueOrDefault(id);
            // The sum is a long and stops at int.MaxValue: 2,147,483,000 held plus 1,000 stores
            // 2,147,483,647, and the push reports the 647 really added.
            var after = counts[id] = (int)Math.Min(before + change, int.MaxValue);
            if (after == 0)
                counts.Remove(id);
            push.items.Add(new ItemsField { item_id = id, count = after - before });
        }
        if (push.items.Count > 0)
            player.Push(push);
        // Raised only once all counts are written and the push is sent, so a listener that reads
        // the bag finds the whole change done.
        foreach (var item in push.items)
            Raise(player, new ItemChanged(item.item_id, item.count));
    }

    QueryBagResp Query(Player player, QueryBagReq request)
    {
        var reply = new QueryBagResp { pos_type = request.pos_type };
        // Held ids without an ItemPB row match no position and are left out.
        reply.items.AddRange(
            from held in player.Get<Bag>().Counts
            where Tables.Find<ItemPB>(held.Key)?.PosType == request.pos_type
            select new ItemsField { item_id = held.Key, count = held.Value }
        );
        return reply;
    }
}
