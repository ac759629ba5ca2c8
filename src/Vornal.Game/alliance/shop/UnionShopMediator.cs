using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The alliance shop: what the alliance's shop holds, bought with the member's score, and the exchange list from which
/// an officer stocks it with the alliance's score. The shop's tab asks the server each time that it is chosen; the
/// exchange list is read from the table once an opening.
/// </summary>
public class UnionShopMediator()
    : WindowMediator<UnionShopMediator, UnionShopWindow>(GameDefine.UIPathDefine.UnionShopPanel)
{
    public const int ShopTab = 1;
    public const int ExchangeTab = 2;

    /// <summary>The permission to stock the alliance's shop.</summary>
    public const int RestockRight = 110;

    /// <summary>−1 before the first opening, 0 after a closing, else the tab shown.</summary>
    public int curTab { get; private set; } = -1;

    bool buyinListInit;

    readonly SellOutData sellOutData = new();
    readonly BuyInData buyInData = new();

    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_SHOP_PANEL] = _ => OpenWindow() };

    public void OpenWindow()
    {
        if (Open() != null)
            OnSwitchWinTab(ShopTab);
    }

    public void OnSwitchWinTab(int tab)
    {
        if (tab == curTab)
            return;
        curTab = tab;
        if (tab == ExchangeTab)
        {
            if (!buyinListInit)
                InitConfigData();
            View?.RefreshView(buyInData.Ldh.GetData()?.Count ?? 0);
        }
        else if (tab == ShopTab)
        {
            // The goods as last listed stand until the answer: the exchange list's rows would read the shop's.
            View?.RefreshView(sellOutData.Ldh.GetData()?.Count ?? 0);
            UnionProxy.Instance.SendUnionShopItemListReq();
        }
    }

    /// <summary>One entry a row of the table that has prices; a row without is logged and left out.</summary>
    public void InitConfigData()
    {
        buyInData.Ldh.SetData(
            TableDataMgr
                .GetTable<UnionShopTable>()
                .GetAllData()
                .Where(Sellable)
                .Select(row => new UnionShopItemVo(row.Itemid, new ItemBase(row.Itemid, ItemType.propItem), row))
        );
        buyinListInit = true;
    }

    /// <summary>The shop's goods as the server listed them; one that the table does not sell is logged and left out.</summary>
    public void OnUnionShopItemListResp(List<ItemsField> items)
    {
        var shop = TableDataMgr.GetTable<UnionShopTable>();
        sellOutData.Ldh.SetData(
            items
                .Select(item => (item, row: shop.GetDataByItemId(item.item_id)))
                .Where(pair => pair.row != null && Sellable(pair.row))
                .Select(pair => new UnionShopItemVo(
                    pair.item.item_id,
                    new ItemBase(pair.item, ItemType.propItem),
                    pair.row!
                ))
        );
        if (curTab == ShopTab)
            View?.RefreshView(sellOutData.Ldh.GetData()?.Count ?? 0);
    }

    public void OnSellOutResp(List<ItemsField> items) => OnUnionShopItemListResp(items);

    /// <summary>The exchange list again, so that each row weighs its price against the new score.</summary>
    public void RefreshView()
    {
        if (curTab == ExchangeTab)
            View?.RefreshView(buyInData.Ldh.GetData()?.Count ?? 0);
    }

    public LoopDataHolder<UnionShopItemVo> GetCurLDH() => curTab == ShopTab ? sellOutData.Ldh : buyInData.Ldh;

    public void OnBuyClick(int index)
    {
        if (GetCurLDH().GetDataByIndex(index) is { } entry)
            SendNotification(UnionNotifyPublic.SHOW_UNION_SHOP_BUY_ITEM_POPUP, entry);
        else
            Debuger.LogError("data null??check--->" + index.ToString(CultureInfo.InvariantCulture));
    }

    public void OnNetBuy(ItemsField it)
    {
        if (curTab == ExchangeTab)
            UnionProxy.Instance.SendBuyInReq(it);
        else if (curTab == ShopTab)
            UnionProxy.Instance.SendSellOutReq(it);
    }

    public static bool HasBuyInPermission() => UnionMemberDataCenter.Instance.CheckPerms(RestockRight);

    protected override void AddEvent(UnionShopWindow window) =>
        window.AddListener<int>(UnionShopWindow.switchWinTab, OnSwitchWinTab);

    protected override void OnPreClose()
    {
        base.OnPreClose();
        curTab = 0;
        buyinListInit = false;
        sellOutData.Ldh.Clear();
        buyInData.Ldh.Clear();
    }

    /// <summary>A price of 0 would divide the count popup by nothing.</summary>
    static bool Sellable(UnionShopPB row)
    {
        if (row.IntegralPrice > 0 && row.ContributionPrice > 0)
            return true;
        Debuger.LogError("UnionShopMediator: the shop row {0} has no price", row.Id);
        return false;
    }

    /// <summary>The goods of the alliance's shop, with their stock.</summary>
    public class SellOutData
    {
        public LoopDataHolder<UnionShopItemVo> Ldh { get; } = new();
    }

    /// <summary>Every good of the table, which an officer may stock.</summary>
    public class BuyInData : SellOutData;
}
