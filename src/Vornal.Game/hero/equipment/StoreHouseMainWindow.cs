/// <summary>The storehouse: the materials on one tab, every piece owned on the other.</summary>
public class StoreHouseMainWindow : UIFullScreen
{
    public const string leftTab = "TypeToggle/leftTab";
    public const string leftLabel = "TypeToggle/leftTab/leftLabel";
    public const string rightTab = "TypeToggle/rightTab";
    public const string rightLabel = "TypeToggle/rightTab/rightLabel";
    public const string InventoryWnd = "InventoryWnd";
    public const string EquipWnd = "EquipWnd";
    public const string GoBack = "Top/BackButton";
    public new const string Close = "Top/CloseButton";
    const string Title = "Top/NameLabel";

    StorageWindow? InventoryView;
    StorageWindow? EquipView;
    /// <summary>
    /// The page that highlights go to. OnOpenCurSubWin and OnSwitch change it; closing a page does
    /// not.
    /// </summary>
    WIN_TYPE curWinType = WIN_TYPE.INVENTORY;

    public void UpdateHighlights(StorageBlockView sbv) => PageOf(curWinType)?.UpdateHighlights(sbv);

    /// <summary>
    /// Redraws the page of the given type whether or not it is the current one; a type without a
    /// page does nothing.
    /// </summary>
    public void RefreshData(WIN_TYPE winType) => PageOf(winType)?.Refresh();

    /// <summary>
    /// The number is the WIN_TYPE bound to the tab in OnInit. The old page is closed before the new
    /// one opens, so tapping the current tab again leaves its page on; the other way round would
    /// hide it.
    /// </summary>
    public void OnSwitch(SceneObject obj, int data)
    {
        OnCloseCurSubWin(curWinType);
        curWinType = (WIN_TYPE)data;
        OnOpenCurSubWin(curWinType);
    }

    public void OnCloseCurSubWin(WIN_TYPE wintype) => SetPage(wintype, false);

    public void OnOpenCurSubWin(WIN_TYPE wintype)
    {
        curWinType = wintype;
        SetPage(wintype, true);
    }

    public void UpdateEquipIcon() => EquipView?.UpdateEquipingIcon();

    /// <summary>
    /// Rows needed for the materials alone, rounded up: 11 items at five to a row take 3.
    /// </summary>
    public int getBagLineNum() => (InventoryDataMgr.Instance.TotalCount + EquipUtl.ColNum - 1) / EquipUtl.ColNum;

    protected override void OnInit()
    {
        InventoryView = Trans[InventoryWnd].GetComponent<StorageWindow>();
        EquipView = Trans[EquipWnd].GetComponent<StorageWindow>();
        // Both pages are required; with either missing, the materials are not read and no button
        // or tab is wired.
        if (InventoryView == null || EquipView == null)
        {
            Debuger.LogError("check prefab StoreHouseMainWindow");
            return;
        }
        // The materials page counts and fills its rows from this list, so it has to be read before
        // that page's first Refresh.
        InventoryDataMgr.Instance.GetAllInventories();
        Trans[GoBack].onClick = OnBackBtnClick;
        Trans[Close].onClick = OnCloseBtnClick;
        Trans[leftTab].AddClickEx(OnSwitch, (int)WIN_TYPE.INVENTORY);
        Trans[rightTab].AddClickEx(OnSwitch, (int)WIN_TYPE.EQUIPPING);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName(Title, "StorageBin");
        Trans[leftLabel].text = UIUtil.XLAT("Materials");
        Trans[rightLabel].text = UIUtil.XLAT("equip");
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Types other than the two tabs give null, which the callers pass over; SetPage ignores the
    /// same types.
    /// </summary>
    StorageWindow? PageOf(WIN_TYPE type) =>
        type switch
        {
            WIN_TYPE.INVENTORY => InventoryView,
            WIN_TYPE.EQUIPPING => EquipView,
            _ => null,
        };

    void SetPage(WIN_TYPE type, bool active)
    {
        if (type is WIN_TYPE.INVENTORY or WIN_TYPE.EQUIPPING)
            Trans[type == WIN_TYPE.INVENTORY ? InventoryWnd : EquipWnd].activeSelf = active;
    }
}
