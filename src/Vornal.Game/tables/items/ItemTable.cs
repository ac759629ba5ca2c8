namespace Vornal.PB.Table;

/// <summary>Every item, from resources to equipment.</summary>
public sealed class ItemTable : TableBase<ItemPB, ItemData>
{
    public ItemPB? GetDataByID(int id) => GetData(id);

    public ItemPB? GetDataByShopID(int shopID) => FindFirst(row => row.ShopID == shopID, "ShopID", shopID);

    public List<ItemPB> GetDataByTypeAndSub(int type, int subType) =>
        FindAll(row => row.Type == type && row.Subtypes == subType, "Type", type, "SubType", subType);

    /// <summary>The item's subtype; 0 for an unknown item.</summary>
    public int GetSubTypeByID(int id) => (GetDataByID(id) ?? Miss("ID", id))?.Subtypes ?? 0;

    public override void LoadTable(ItemData data) => Init(data.itemPB);
}
