using System.Globalization;
using Vornal.PB.Table;

/// <summary>The shop's offers by tab, built at the first connection.</summary>
public class ShopDataCenter : Singleton<ShopDataCenter>
{
    public const int ShopViewCol = 1;

    readonly Dictionary<ShopShowType, List<ShopItemVO>> shopDic = [];

    /// <summary>The tab that the shop's list shows.</summary>
    public ShopShowType TabType { get; set; } = ShopShowType.Supply;

    public void Init()
    {
        foreach (var tab in Enum.GetValues<ShopShowType>())
            AddShopDict(tab, InitListData(tab));
    }

    public List<ShopItemVO> InitListData(ShopShowType type) =>
        [.. TableDataMgr.GetTable<ShopTable>().GetDataBySubType((int)type).Select(InitItemVO).OfType<ShopItemVO>()];

    /// <summary>A tab that has a list keeps it.</summary>
    public void AddShopDict(ShopShowType tabType, List<ShopItemVO> list) =>
        shopDic.TryAdd(tabType, [.. list.OrderBy(offer => offer.ShopInfo.Sort)]);

    /// <summary>The offer of a row; null unless it is on sale and both its item and its price item exist.</summary>
    public ShopItemVO? InitItemVO(ShopPB shopInfo)
    {
        var items = TableDataMgr.GetTable<ItemTable>();
        if (shopInfo.Sold == 0 || items.GetDataByShopID(shopInfo.ID) is not { } item)
            return null;
        var priceId = shopInfo.NeedItem?.ItemID ?? 0;
        if (items.GetData(priceId) is not { } priceItem)
        {
            Debuger.LogError("ItemPB ID=" + priceId.ToString(CultureInfo.InvariantCulture) + "Not Find");
            return null;
        }
        return new ShopItemVO
        {
            ShopInfo = shopInfo,
            ItemInfo = item,
            NeedItemInfo = priceItem,
        };
    }

    /// <summary>A new record of an offer, with what the player now holds to pay for it.</summary>
    public ShopItemVO? GetShopItemVOByID(int shopID)
    {
        if (TableDataMgr.GetTable<ShopTable>().GetData(shopID) is not { } row)
        {
            Debuger.LogError("ShopPB ID=" + shopID.ToString(CultureInfo.InvariantCulture) + "Not Find");
            return null;
        }
        var offer = InitItemVO(row);
        offer?.CurrentNum = GetNeedItemCurrentNum(offer.NeedItemInfo.ID);
        return offer;
    }

    public int GetNeedItemCurrentNum(int itemID)
    {
        ServerDataMgr.Instance.GetItemInfo(itemID, out var held);
        return held?.count ?? 0;
    }

    public List<ShopItemVO>? GetResList(ShopShowType type) => shopDic.GetValueOrDefault(type);

    public List<ShopItemVO>? GetShopList() => GetResList(TabType);

    public int TotalCount() => GetShopList()?.Count ?? 0;

    /// <summary>The offers of a row of the list, counted from 1; null past the end.</summary>
    public List<ShopItemVO>? GetShopItemVO(int index) =>
        GetShopList()?.ElementAtOrDefault(index - 1) is { } offer ? [offer] : null;
}
