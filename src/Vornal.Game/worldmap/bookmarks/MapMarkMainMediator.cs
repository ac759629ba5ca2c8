/// <summary>Runs the list of bookmarks: its tabs, its selection mode and deleting.</summary>
public class MapMarkMainMediator()
    : WindowMediator<MapMarkMainMediator, MapMarkMainWindow>(GameDefine.UIPathDefine.MapMarkMainPanel)
{
    /// <summary>
    /// Differs from the index of each tab, so the first switch after opening, to 0, is not skipped
    /// as a repeat.
    /// </summary>
    const int NoTab = -1;

    int curTab = NoTab;

    /// <summary>A tab's index is the type of the bookmarks that it lists.</summary>
    public enum MapMarkTab
    {
        All,
        Important,
        Friend,
        Enemy,
        None,
    }

    /// <summary>Whether the rows show their select boxes.</summary>
    public bool CurCtrlNodeFlag { get; private set; }

    static ILDobj<MapMarkItemVO> Shown => MapMarkMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapMarkPublic.OpenMapMarkMainWindow] = _ => Open(_ => OnSwitchTab((int)MapMarkTab.All)),
            [MapMarkPublic.CloseMapMarkMainWindow] = _ => OnCloseBtnClick(),
            [MapMarkPublic.RefreshMapMarkMainView] = _ => RefreshListView(),
        };

    protected override void AddEvent(MapMarkMainWindow window)
    {
        window.AddListener<int>(MapMarkMainWindow.switchTab, OnSwitchTab);
        window.AddListener<bool>(MapMarkMainWindow.multiselectBtn, OnMultiCheck);
        window.AddListener<bool>(MapMarkMainWindow.allSelect, OnAllSelectBox);
        window.AddListener(MapMarkMainWindow.deleteBtn, OnDeleteBtnClick);
    }

    /// <summary>
    /// Besides letting go of the window, forgets the tab and the mode, so that the next opening
    /// loads its list anew.
    /// </summary>
    protected override void OnPreClose()
    {
        base.OnPreClose();
        (curTab, CurCtrlNodeFlag) = (NoTab, false);
        Shown.Clear();
    }

    static void OnDeleteBtnClick() => MapMarkMgr.Instance.DeleteSelectedMails();

    void OnCloseBtnClick()
    {
        if (View == null)
            return;
        CloseIfOpen();
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    void OnSwitchTab(int tabIndex)
    {
        if (tabIndex == curTab)
            return;
        curTab = tabIndex;
        if (TakeList() is { } list)
            View?.RefreshBySwitch(list);
    }

    void RefreshListView()
    {
        if (View != null && TakeList() is { } list)
            View.Refresh(list);
    }

    void OnMultiCheck(bool show)
    {
        // Set before the rows change, since a row built later reads it in InitView. Selections are
        // cleared both on entering and on leaving the mode.
        CurCtrlNodeFlag = show;
        OnAllSelectBox(false);
        View?.ShowSelect(show);
    }

    void OnAllSelectBox(bool select)
    {
        // Rows covers only those near the view, so the bookmarks are set too; a row built later
        // reads its tick from them.
        View?.Rows.ForEach(row => row?.SetSelectedState(select));
        Shown.SetSelected(select);
    }

    /// <summary>
    /// Hands the current tab's bookmarks to the holder that rows read by index, so it runs before
    /// the window builds rows. Tab 0 gives the data centre's own list, 1 to 3 a filtered copy, and
    /// -1 or 4 null, which leaves the view as it is.
    /// </summary>
    List<MapMarkItemVO>? TakeList()
    {
        var list = MapMarkDataCenter.Instance.GetDataList(curTab);
        Shown.SetData(list);
        return list;
    }
}
