/// <summary>The shop: its offers under four tabs.</summary>
public class ShopWindow : UIBase
{
    const string ShopLoopTool = "ScrollViewBg/ScrollView/ShopLoopTool";

    static ShopDataCenter Shop => ShopDataCenter.Instance;

    public void OnSwitchShowType(ShopShowType tab)
    {
        if (tab == Shop.TabType)
            return;
        // Set before refreshing, since both the row count and the rows read their offers through
        // TabType.
        Shop.TabType = tab;
        Refresh();
    }

    public void Refresh() => Trans[ShopLoopTool].loopTool.Init(Shop.TotalCount(), (row, index) => row.Init(index));

    protected override void OnInit()
    {
        Shop.TabType = ShopShowType.Supply;
        // The place is added to Supply, so 2 gives 1003, Dress. The enum's values must stay
        // consecutive and in the tabs' order.
        ItemTabs.BindCategories(Trans, place => OnSwitchShowType(ShopShowType.Supply + place));
    }

    protected override void OnShow() => Refresh();
}
