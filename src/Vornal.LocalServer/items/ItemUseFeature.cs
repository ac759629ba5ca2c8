namespace Vornal.LocalServer;

/// <summary>Opens packs and chests, starts the buffs of items, and combines materials.</summary>
public sealed class ItemUseFeature : Feature
{
    /// <summary>Spends packs or chests, and gives what is in them.</summary>
    public Reward Open(Player player, ItemPB pack, int count)
    {
        Require(pack.IsPack && count > 0);
        Items.Pay(player, new Amount(pack.ID, count));
        return Items.Grant(player, Amount.Of(pack.Params, count));
    }

    /// <summary>Spends buff items on the whole realm, or on the building given.</summary>
    public void StartBuff(Player player, ItemPB item, int count = 1, int buildingId = 0)
    {
        var buffs = Use<BuffFeature>();
        Items.Pay(player, new Amount(item.ID, count));
        buffs.Apply(player, buffs.RowNamed(item.GetBuff), buildingId, count);
    }

    /// <summary>The building that a request for a buff names; 0 for the whole realm.</summary>
    internal static int BuildingOf(int objectType, int objectId) =>
        objectType == (int)BuffObjectType.Entity ? objectId : 0;

    protected internal override void Register()
    {
        Answer<UseItemofTreasureGetItemsReq, UseItemofTreasureGetItemsResp>(OpenPacks);
        Answer<UseItemOfGetBuffReq, UseItemOfGetBuffResp>(UseBuff);
        Answer<ComposeItemReq, ComposeItemResp>(Compose);
    }

    static UserReward Listing(IEnumerable<ItemsField> gains)
    {
        var reward = new UserReward();
        reward.iteminfo.AddRange(gains);
        return reward;
    }

    UseItemofTreasureGetItemsResp OpenPacks(Player player, UseItemofTreasureGetItemsReq request) =>
        new()
        {
            userreward = Listing(
                request.iteminfo.SelectMany(use => Open(player, Tables.Row<ItemPB>(use.item_id), use.count).items)
            ),
        };

    UseItemOfGetBuffResp UseBuff(Player player, UseItemOfGetBuffReq request)
    {
        StartBuff(player, Tables.Row<ItemPB>(request.item_id), 1, BuildingOf(request.object_type, request.object_id));
        return new() { userreward = new() };
    }

    ComposeItemResp Compose(Player player, ComposeItemReq request)
    {
        Require(request.iteminfo is { count: > 0 });
        var materials = Amount.Of(Tables.Row<ItemPB>(request.iteminfo.item_id).ComNeed, request.iteminfo.count);
        Require(materials.Count > 0);
        Items.Pay(player, materials);
        return new() { userreward = Listing(Items.Grant(player, request.iteminfo).items) };
    }
}
