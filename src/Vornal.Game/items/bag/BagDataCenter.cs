/*
 * Keeps the bag's items twice over: by id in totalItemDic, and in sorted lists per tab in
 * showTypeDic, with the same ItemBase objects in both. NetInitBagData replaces everything with a
 * full list, and UpdateItem applies increments through Apply, which adds, removes or recounts an
 * item. A view picks its tab with SetCurShowType and then reads GetCurShowTypeData; totalCount is
 * taken only at that call, so it must be repeated after a change.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The bag's items, grouped into tabs and sorted for display.</summary>
public class BagDataCenter : Singleton<BagDataCenter>
{
    readonly Dictionary<int, ItemBase> totalItemDic = [];
    /// <summary>
    /// Each enum value has a list, so looking up a tab finds one. That of None stays empty, and it
    /// is the current tab until SetCurShowType is called.
    /// </summary>
    readonly Dictionary<BagShowType, List<ItemBase>> showTypeDic = Enum.GetValues<BagShowType>()
        .ToDictionary(tab => tab, _ => new List<ItemBase>());

    public bool BInit { get; private set; }
    public BagShowType curShowType { get; private set; }

    /// <summary>How many items the current tab had when it was last set.</summary>
    public int totalCount { get; private set; }

    public static List<ItemBase> DicToList(Dictionary<int, ItemBase> map) =>
        [.. map.Values.Order(Comparer<ItemBase>.Create(sortFun))];

    public void Init()
    {
        Release();
        // Set after Release, which clears it.
        BInit = true;
    }

    public void Release()
    {
        totalItemDic.Clear();
        NetInitTypeDic();
        totalCount = 0;
        BInit = false;
    }

    public void NetInitBagData(List<ItemsField> list)
    {
        totalItemDic.Clear();
        // Entries with a count of zero or from outside the bag are left out, and a repeated id
        // keeps its last entry.
        foreach (var entry in list.Where(entry => entry.count != 0 && BelongsInBag(entry)))
            totalItemDic[entry.item_id] = new ItemBase(entry, ItemType.propItem);
        NetInitTypeDic();
        AppFacade.Instance.SendNotification(NotifyPublic.BagDataInitFinished);
    }

    public void NetInitTypeDic()
    {
        foreach (var tab in showTypeDic.Values)
            tab.Clear();
        // The items are walked in sorted order, so each tab comes out sorted without a sort of its
        // own.
        foreach (var item in DicToList(totalItemDic))
            TabsOf(item).ForEach(tab => tab.Add(item));
    }

    /// <summary>Applies changes of counts, and announces each one that concerns the bag.</summary>
    public void UpdateItem(List<ItemsField> list)
    {
        foreach (var entry in list.Where(BelongsInBag))
        {
            if (Apply(entry))
                AppFacade.Instance.SendNotification(BagNotifyPublic.RefreshBagWindow);
        }
    }

    public void AddItem(ItemBase? item)
    {
        if (item?.CfgData == null)
            return;
        // Expects an id that is not held yet, as Apply ensures: the dictionary replaces an entry,
        // but the tabs only append.
        totalItemDic[item.Id] = item;
        foreach (var tab in TabsOf(item))
        {
            tab.Add(item);
            tab.Sort(sortFun);
        }
    }

    public void RemoveItem(ItemBase? item)
    {
        if (item?.CfgData == null)
            return;
        if (!totalItemDic.Remove(item.Id))
            Debuger.LogError("key 没有？？？？");
        TabsOf(item).ForEach(tab => tab.RemoveAll(each => each.Id == item.Id));
    }

    public ItemBase? GetBagItemBaseById(int item_id) => totalItemDic.GetValueOrDefault(item_id);

    public void SetCurShowType(BagShowType showType)
    {
        curShowType = showType;
        totalCount = GetCurShowTypeData().Count;
    }

    public List<ItemBase> GetCurShowTypeData() => showTypeDic[curShowType];

    /// <summary>
    /// Sort decides first and the count breaks ties, both ascending: (1, 9) comes before (2, 3),
    /// and that before (2, 8). A missing Sort comes first.
    /// </summary>
    static int sortFun(ItemBase a, ItemBase b) => (a.CfgData?.Sort, a.Count).CompareTo((b.CfgData?.Sort, b.Count));

    /// <summary>
    /// An item without a table row compares as null and so is outside the bag.
    /// </summary>
    static bool BelongsInBag(ItemsField entry) =>
        TableDataMgr.GetTable<ItemTable>().GetData(entry.item_id)?.PosType == (int)PosTypeDefine.PROP_BAG;

    /// <summary>
    /// A PkgType of 3 gives Box and All. One outside Res to Special, or none, gives All alone, so
    /// that no item is listed there twice.
    /// </summary>
    List<List<ItemBase>> TabsOf(ItemBase item) =>
        (BagShowType?)item.CfgData?.PkgType is >= BagShowType.Res and <= BagShowType.Special and var tab
            ? [showTypeDic[tab], showTypeDic[BagShowType.All]]
            : [showTypeDic[BagShowType.All]];

    /// <returns>Whether the bag changed.</returns>
    bool Apply(ItemsField change)
    {
        if (GetBagItemBaseById(change.item_id) is not { } held)
        {
            if (change.count > 0)
                AddItem(new ItemBase(change, ItemType.propItem));
            return change.count > 0;
        }
        // The count in a change is an increment: 5 held and -5 removes the item, while -2 leaves
        // 3.
        if (held.Count + change.count < 1)
            RemoveItem(held);
        else
            held.Count += change.count;
        return change.count != 0;
    }
}
