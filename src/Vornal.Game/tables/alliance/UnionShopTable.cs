/*
 * Finds shop rows by matching Itemid with a predicate, because the key that GetKeyName names is
 * another column, Id.
 */
namespace Vornal.PB.Table;

/// <summary>The goods of the alliance shop.</summary>
public sealed class UnionShopTable : TableBase<UnionShopPB, UnionShopData>
{
    public UnionShopPB? GetDataByItemId(int itemID) => FindFirst(row => row.Itemid == itemID, "ItemID", itemID);

    public override void LoadTable(UnionShopData data) => Init(data.unionShopPB);

    protected override string GetKeyName() => nameof(UnionShopPB.Id);
}
