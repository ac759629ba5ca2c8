/*
 * Builds and keeps, for each item subtype, a sorted list of the plain items that the player holds
 * or can buy. InitData fills the lists and has to run before the getters return anything; after
 * that, item changes go through UpdateItemListVO, which adjusts a count or drops an entry. TabType
 * is shared state: ResSupplyMediator sets it, and the window, its rows and the getters without a
 * type read it to choose the list and the resource shown.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>For each subtype of packs, those that the player holds or can buy.</summary>
public class ResSupplyDataMgr : Singleton<ResSupplyDataMgr>
{
    const int PlainItem = 1;

    /// <summary>
    /// Keyed by the subtype as an int, because the subtypes on sale are merged in as plain numbers.
    /// A subtype without packs has an empty list, while one that was never built has no key.
    /// </summary>
    readonly Dictionary<int, List<ResSupplyItemVO>> resDic = [];

    /// <summary>The resource that the supply window shows.</summary>
    public ItemSubType TabType { get; set; } = ItemSubType.Food;

    static ItemTable Items => TableDataMgr.GetTable<ItemTable>();

    public void InitData()
    {
        // The loop overwrites the keys it visits, so the clearing matters for subtypes that were
        // on sale at the last build and no longer are.
        ClearResDic();
        // Union throws on null, so a missing sale list counts as an empty one.
        var onSale = QuickBuyUseDataMgr.Instance.GetOpenShoppingSubTypes() ?? [];
        // Union drops duplicates, so a subtype that is both in the enum and on sale is built once.
        foreach (var subType in Enum.GetValues<ItemSubType>().Cast<int>().Union(onSale))
            resDic[subType] = InitListData(subType);
    }

    public void ClearResDic() => resDic.Clear();

    /// <summary>In the order of the items' <c>Sort</c>.</summary>
    public List<ResSupplyItemVO> InitListData(int type) =>
        [
            .. Items
                .GetAllData()
                .Where(item => item.Type == PlainItem && item.Subtypes == type)
                .OrderBy(item => item.Sort)
                .Select(InitItemVO)
                .OfType<ResSupplyItemVO>(),
        ];

    /// <summary>Null for an item that is neither held nor for sale.</summary>
    public ResSupplyItemVO? InitItemVO(ItemPB item)
    {
        // A ShopID of 0 means that the item is not sold: the lookup is skipped, the price becomes
        // 0, and only a held count can keep the item in the list.
        var offer = item.ShopID == 0 ? null : TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID);
        if (item.ShopID != 0 && offer == null)
        {
            Debuger.LogError("ShopPB ShopID=" + item.ShopID.ToString(CultureInfo.InvariantCulture) + "Not Find");
            return null;
        }
        // IsNeedBuy tests for exactly 0. A count of -1 would make a pack that is for sale neither
        // held nor to buy, and it would drop out of the list.
        var held = Math.Max(0, ServerDataMgr.Instance.GetItemInfoNum(item.ID));
        var vo = new ResSupplyItemVO(item, offer?.NeedItem.Count ?? 0) { ItemNum = held };
        return vo.IsAvailable ? vo : null;
    }

    public List<ResSupplyItemVO>? GetResList() => GetResList((int)TabType);

    public List<ResSupplyItemVO>? GetResList(int type) => resDic.GetValueOrDefault(type);

    /// <param name="index">From 0.</param>
    public ResSupplyItemVO? GetItemVOByIndex(int index) => GetResList()?.ElementAtOrDefault(index);

    public ResSupplyVO GetBaseItemInfo() =>
        TabType switch
        {
            ItemSubType.Food => Describe("item_food03", ItemBaseType.Food),
            ItemSubType.Wood => Describe("item_wood03", ItemBaseType.Wood),
            ItemSubType.Iron => Describe("item_iron03", ItemBaseType.Iron),
            ItemSubType.Silver => Describe("item_silver03", ItemBaseType.Silver),
            _ => new("", "", 0),
        };

    /// <summary>Takes an item's new total.</summary>
    public void UpdateItemListVO(int id, int count)
    {
        // The caller knows only the item's id, so its subtype, which is the key of the list, comes
        // from the table.
        if (Items.GetData(id) is not { } item)
            Debuger.LogError("ItemPB ID=" + id.ToString(CultureInfo.InvariantCulture) + " Not Find");
        else if (Enum.IsDefined((ItemSubType)item.Subtypes))
            UpdateIronList(item.Subtypes, id, count);
    }

    /// <summary>An item that is not listed yet appears only when the lists are built anew.</summary>
    public void UpdateIronList(int type, int id, int count)
    {
        if (GetResList(type) is not { } list || list.Find(each => each.ItemInfo.ID == id) is not { } vo)
            return;
        // Changes the object that the rows read, so a refreshed row sees the new count. If it
        // falls from 5 to 0, a pack with a ShopID stays and turns into an offer, while one without
        // is removed below.
        vo.ItemNum = count;
        if (!vo.IsAvailable)
            list.Remove(vo);
    }

    public void AddResList(int type, ResSupplyItemVO vo)
    {
        // ResSupplyItemVO does not override equality, so Contains refuses only the very same
        // object, not a second one for the same item.
        if (GetResList(type) is not { } list || list.Contains(vo))
            return;
        // Keeps the order by Sort and puts equals after those already there. With Sorts 10, 20,
        // 20, 30, a new 20 finds index 2 and goes in at 3; a new 5 finds -1 and goes in at 0.
        list.Insert(list.FindLastIndex(each => each.ItemInfo.Sort <= vo.ItemInfo.Sort) + 1, vo);
    }

    /// <summary>Whether the castle is high enough for that kind of building.</summary>
    public bool IsResOpenLv(BuildType type) =>
        UserDataMgr.Instance.CastleLv >= TableDataMgr.GetTable<BuildTable>().GetData((int)type)?.OpnLv;

    static ResSupplyVO Describe(string icon, ItemBaseType resource) =>
        new(icon, resource.ToString(), ServerDataMgr.Instance.GetItemInfoBaseNum(resource));
}
