using Vornal.PB.Table;

/// <summary>What quick buy-and-use was last asked for, and the offers that answer it.</summary>
public class QuickBuyUseDataMgr : Singleton<QuickBuyUseDataMgr>
{
    const int NoSuchSubType = -1;
    const int GivesNothing = -2;

    /// <summary>The request of the last opening or refresh. It is kept after the window closes.</summary>
    public QuickBuyMsgBody? msg { get; set; }

    static ItemTable Items => TableDataMgr.GetTable<ItemTable>();

    /// <summary>The name of what the packs of a subtype give.</summary>
    public string? GetSubjectForSubType(int subType)
    {
        var id = BaseItemOf(subType, nameof(GetSubjectForSubType));
        if (id < 0)
            return null;
        if (Items.GetDataByID(id)?.Name is { Length: > 0 } name)
            return UIUtil.XLAT(name);
        Debuger.LogError("GetSubjectForSubType TableDataMgr.GetTable<ItemTable>().GetDataByID:{0} returned null", id);
        return null;
    }

    /// <summary>The id of what the packs of a subtype give; negative when there is none.</summary>
    public int GetBaseResID(int subType) => BaseItemOf(subType, nameof(GetBaseResID));

    public List<QuickBuyUseVO>? GetShoppingItems(int subType) => GetOpenShoppingItems(subType);

    /// <summary>The shop's offers of a subtype, in the shop's order. Null when any offer of the shop has no item.</summary>
    public List<QuickBuyUseVO>? GetOpenShoppingItems(int subType)
    {
        if (OpenShopRows(nameof(GetOpenShoppingItems)) is not { } rows)
            return null;
        List<QuickBuyUseVO> offers = [];
        foreach (var row in rows)
        {
            if (Items.GetDataByShopID(row.ID) is not { } item)
            {
                Debuger.LogError(
                    "QuickBuyUseDataMgr GetOpenShoppingItems GetDataByShopID:{0} from ItemTable failure!",
                    row.ID
                );
                return null;
            }
            if (item.Subtypes == subType && ResSupplyDataMgr.Instance.InitItemVO(item) is { } pack)
                offers.Add(new(pack) { PurchaseType = row.PurchaseType, Sold = row.Sold });
        }
        return offers;
    }

    /// <summary>The subtype of each of the shop's offers, with repeats.</summary>
    public List<int>? GetOpenShoppingSubTypes() =>
        OpenShopRows(nameof(GetOpenShoppingSubTypes))?.ConvertAll(row => row.SubType);

    /// <summary>The supply window's packs of a subtype, as offers; null when there are none.</summary>
    public List<QuickBuyUseVO>? GetBaseRes(int subType) =>
        ResSupplyDataMgr.Instance.GetResList(subType) is [_, ..] packs
            ? packs.ConvertAll(pack => new QuickBuyUseVO(pack))
            : null;

    static List<ShopPB>? OpenShopRows(string caller)
    {
        var shop = TableDataMgr.GetTable<ShopTable>().GetAllData();
        var rows = shop.Where(row => row.PurchaseType is 1 or 2).OrderBy(row => row.Sort).ToList();
        if (rows.Count > 0)
            return rows;
        Debuger.LogError(
            "QuickBuyUseDataMgr {0} find data where PurchaseType==1 or 2  from ShopTable returned null or zero records!",
            caller
        );
        return null;
    }

    static int BaseItemOf(int subType, string caller)
    {
        if (Items.GetAllData().FirstOrDefault(row => row.Subtypes == subType) is not { } pack)
        {
            Debuger.LogError("{0} get data from ItemTable where subType = {1} returned null", caller, subType);
            return NoSuchSubType;
        }
        if (pack.Params?.Items is [var given, ..])
            return given.ItemID;
        Debuger.LogError(caller + " data.Params.Items is null or zero data.");
        return GivesNothing;
    }
}
