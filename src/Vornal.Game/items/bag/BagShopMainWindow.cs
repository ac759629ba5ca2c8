/// <summary>The window that holds the bag and the shop, one at a time.</summary>
public class BagShopMainWindow : UIFullScreen
{
    public const string switchWinTab = "switchWinTab";

    const string LeftTab = "TypeToggle/leftTab";
    const string RightTab = "TypeToggle/rightTab";

    BagWindow? bagWnd;
    ShopWindow? shopWnd;

    public BagMainWinType curWinType { get; private set; } = BagMainWinType.Bag;

    public void FitDefault()
    {
        Trans[LeftTab].toggle.Value = true;
        // The halves are set here directly, not left to the toggle's broadcast: curWinType starts
        // as Bag, and the mediator ignores a switch to the current half.
        OnCloseCurSubWin(BagMainWinType.Shop);
        OnOpenCurSubWin(BagMainWinType.Bag);
    }

    /// <summary>
    /// Records the half as current even when it has no window, as with None.
    /// </summary>
    public void OnOpenCurSubWin(BagMainWinType wintype) => SubWindow(curWinType = wintype)?.Show();

    public void OnCloseCurSubWin(BagMainWinType wintype) => SubWindow(wintype)?.Hide();

    public void RefreshBagWindow()
    {
        // A hidden bag is left alone, since BagWindow refreshes itself when it is shown.
        if (curWinType == BagMainWinType.Bag)
            bagWnd?.Refresh();
    }

    public void ShowBagItemTips2(BlockView block) => bagWnd?.ShowBagItemTips2(block);

    protected override void OnInit()
    {
        bagWnd = Node.Find("BagWnd")?.Get<BagWindow>();
        shopWnd = Node.Find("ShopWnd")?.Get<ShopWindow>();
        // Both halves must be in the prefab; otherwise the title, buttons and tabs stay unbound.
        if (bagWnd == null || shopWnd == null)
        {
            Debuger.LogError("check prefab BagShopMainWindow");
            return;
        }
        SetTitleName("Top/NameLabel", "Items");
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        // The tabs only broadcast. BagShopMainMediator hears it and calls back to close one half
        // and open the other.
        ItemTabs.Bind(Trans[LeftTab], "Bag", () => Broadcast(switchWinTab, BagMainWinType.Bag));
        ItemTabs.Bind(Trans[RightTab], "Shop", () => Broadcast(switchWinTab, BagMainWinType.Shop));
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    UIBase? SubWindow(BagMainWinType wintype) =>
        wintype switch
        {
            BagMainWinType.Bag => bagWnd,
            BagMainWinType.Shop => shopWnd,
            _ => null,
        };
}
