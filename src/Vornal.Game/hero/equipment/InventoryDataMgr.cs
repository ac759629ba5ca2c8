/*
 * Holds the player's storehouse items as a flat list, which GetBlockData cuts into rows for the
 * cells. UpdateItem rebuilds the list before it notifies, so listeners read the new contents.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The forging materials in the storehouse.</summary>
public class InventoryDataMgr : Singleton<InventoryDataMgr>
{
    const int Storehouse = (int)PosTypeDefine.INVENTORY;

    public List<ItemBase> allInventories { get; } = [];

    public int TotalCount => allInventories.Count;

    /// <summary>Reads the list anew from the player's items.</summary>
    public void GetAllInventories()
    {
        allInventories.Clear();
        foreach (var held in ServerDataMgr.Instance.GetItemsByPosType(Storehouse))
            allInventories.Add(new ItemBase(held, ItemType.inventoryItem));
    }

    /// <param name="index">The row, from 1.</param>
    public List<ItemBase?> GetBlockData(int index, int BagViewCol) => allInventories.Row(index, BagViewCol);

    public void UpdateItem(List<ItemsField> list)
    {
        // One changed item of the storehouse is enough to rebuild everything; ids absent from the
        // item table do not count.
        if (!list.Any(entry => TableDataMgr.GetTable<ItemTable>().GetData(entry.item_id)?.PosType == Storehouse))
            return;
        GetAllInventories();
        AppFacade.Instance.SendNotification(EquipNotifyPublic.EQUIPS_BAG_PUSH_UPDATED, WIN_TYPE.INVENTORY);
    }
}
