using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

public partial class ServerDataMgr
{
    const int EquipmentPosType = 2;

    readonly Dictionary<int, ItemsField> itemInfoDic = [];

    /// <summary>The counts that the listeners were last told of, kept from a clearing until the reload is settled.</summary>
    Dictionary<int, int>? toldCounts;

    /// <summary>An item entered the store: its id, count and change.</summary>
    public event Action<int, int, int>? OnItemAdded;

    /// <summary>An item left the store: its id, 0 and the change.</summary>
    public event Action<int, int, int>? OnItemRemoved;

    /// <summary>Raised for every item that a push touches, after the two above: its id, new count and change.</summary>
    public event Action<int, int, int>? OnItemChanged;

    static ItemTable ItemRows => TableDataMgr.GetTable<ItemTable>();

    /// <summary>
    /// Whether the items are being reloaded, from a clearing until <see cref="SettleReload"/>. Until then a count may
    /// be missing that the bag's answer has still to bring.
    /// </summary>
    public bool IsReloadingItems => toldCounts != null;

    /// <summary>Stores the answer to a bag query, and tells nobody: a reconnect's reload is told at its end.</summary>
    public void UpdateItemInfoDic(List<ItemsField> list)
    {
        // A loss pushed just before the query has left a debt, which an answer that omits what is used up would keep.
        foreach (var debt in itemInfoDic.Values.Where(item => item.count < 0).ToList())
            itemInfoDic.Remove(debt.item_id);
        list.ForEach(item => itemInfoDic[item.item_id] = item);
    }

    /// <summary>Sets absolute counts.</summary>
    public void ResetItemInfoDic(List<ItemsField> list) =>
        list.ForEach(item => Change(item, item.count - GetItemInfoNum(item.item_id)));

    /// <summary>Applies changes of counts. Equipment is kept elsewhere, piece by piece.</summary>
    public void RegulateItemInfoDic(List<ItemsField> list)
    {
        foreach (var item in list.Where(each => ItemRows.GetData(each.item_id)?.PosType != EquipmentPosType))
            Change(item, item.count);
    }

    public ItemsField? GetItemInfo(int id) => itemInfoDic.GetValueOrDefault(id);

    /// <summary>The held record, or one with a count of 0 for an item that exists but is not held.</summary>
    public void GetItemInfo(int id, out ItemsField? itemsField)
    {
        itemsField = GetItemInfo(id) ?? (ItemRows.GetData(id) == null ? null : new ItemsField { item_id = id });
        if (itemsField == null)
            Debuger.LogError("ItemPB ID=" + id.ToString(CultureInfo.InvariantCulture) + "Not Find");
    }

    public int GetItemInfoNum(int id) => GetItemInfo(id)?.count ?? 0;

    /// <summary>The held count of a resource, never below 0.</summary>
    public int GetItemInfoBaseNum(ItemBaseType type) => Math.Max(0, GetItemInfoNum((int)type));

    public List<ItemsField> GetItemInfoFromType(int type) => HeldWhere(row => row.Type == type);

    public List<ItemsField> GetItemInfoFromTypeAndSub(int type, int subType) =>
        HeldWhere(row => row.Type == type && row.Subtypes == subType);

    /// <summary>The held items of one place (0 resources, 1 bag, 2 equipment, 3 storehouse), in table order.</summary>
    public List<ItemsField> GetItemsByPosType(int posType) =>
        [
            .. ItemRows
                .GetAllData()
                .Where(row => row.PosType == posType)
                .Select(row => GetItemInfo(row.ID))
                .OfType<ItemsField>(),
        ];

    /// <summary>
    /// Ends the reload of the items after a clearing. With <paramref name="announce"/> it tells the listeners of
    /// each count that differs from what they were last told, as a push would have; else it only forgets that.
    /// </summary>
    /// <returns>The changes announced, in the form of an item push.</returns>
    public List<ItemsField> SettleReload(bool announce)
    {
        var told = toldCounts;
        toldCounts = null;
        if (!announce || told == null)
            return [];
        List<ItemsField> changes = [];
        foreach (var id in told.Keys.Union(itemInfoDic.Keys).ToList())
        {
            var change = GetItemInfoNum(id) - told.GetValueOrDefault(id);
            if (change == 0)
                continue;
            changes.Add(new ItemsField { item_id = id, count = change });
            Announce(id, told.ContainsKey(id), change);
        }
        return changes;
    }

    void Change(ItemsField item, int change)
    {
        var id = item.item_id;
        var wasHeld = itemInfoDic.TryGetValue(id, out var held);
        if (!wasHeld)
        {
            // A copy, since the managers that get the same push next may keep and change its records.
            itemInfoDic[id] = new ItemsField
            {
                item_id = id,
                count = change,
                ser_id = item.ser_id,
            };
        }
        else if ((held!.count += change) < 1)
            itemInfoDic.Remove(id);
        Announce(id, wasHeld, change);
    }

    void Announce(int id, bool wasHeld, int change)
    {
        if (!wasHeld)
            OnItemAdded?.Invoke(id, GetItemInfoNum(id), change);
        else if (!itemInfoDic.ContainsKey(id))
            OnItemRemoved?.Invoke(id, 0, change);
        OnItemChanged?.Invoke(id, GetItemInfoNum(id), change);
    }

    List<ItemsField> HeldWhere(Func<ItemPB, bool> isWanted)
    {
        List<ItemsField> found = [];
        foreach (var (id, item) in itemInfoDic)
        {
            if (ItemRows.GetData(id) is not { } row)
                Debuger.LogError("ID为{0}的道具在配置表中不存在", id);
            else if (isWanted(row))
                found.Add(item);
        }
        return found;
    }
}
