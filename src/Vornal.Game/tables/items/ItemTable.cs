using System.Globalization;

namespace Vornal.PB.Table;

/// <summary>Every item, from resources to equipment.</summary>
public sealed class ItemTable : TableBase<ItemPB, ItemData>
{
    // The ids that the windows asked for and the table lacks, each logged once.
    readonly HashSet<int> missing = [];

    public ItemPB? GetDataByID(int id) => GetData(id);

    /// <summary>
    /// The row of an item that a window is about to show. One that the table lacks, as an item of a newer server, is
    /// logged the first time it is asked for, with the line that each such id has always had, and shows as an unknown
    /// item.
    /// </summary>
    public ItemPB? GetShown(int id)
    {
        if (Contains(id))
            return GetData(id);
        if (missing.Add(id))
            Debuger.LogError("物品id错误------>" + id.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    public ItemPB? GetDataByShopID(int shopID) => FindFirst(row => row.ShopID == shopID, "ShopID", shopID);

    public List<ItemPB> GetDataByTypeAndSub(int type, int subType) =>
        FindAll(row => row.Type == type && row.Subtypes == subType, "Type", type, "SubType", subType);

    /// <summary>The item's subtype; 0 for an unknown item.</summary>
    public int GetSubTypeByID(int id) => (GetDataByID(id) ?? Miss("ID", id))?.Subtypes ?? 0;

    public override void LoadTable(ItemData data) => Init(data.itemPB);
}
