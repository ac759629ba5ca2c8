/// <summary>The worker list: the buildings that have or can take workers, on three tabs.</summary>
public class WorkerWindow : UIFullScreen
{
    const string RevokeButton = "Bottom/RevokeBtn";
    const string List = "ScrollView/LoopTool";
    const string Room = "ScrollView/Room";

    /// <summary>Each tab, with the word on what its workers do.</summary>
    static readonly Tab[] Tabs =
    [
        new("Toggle/Tab1", "Development", WorkerShowType.Build, "WorkersBuildRole", "WorkersBuildHint"),
        new("Toggle/Tab2", "Military", WorkerShowType.Military, "WorkersMilitaryRole", "WorkersMilitaryHint"),
        new("Toggle/Tab3", "Resources", WorkerShowType.Resource, "WorkersResourceRole", "WorkersResourceHint"),
    ];

    /// <summary>
    /// Starts as Build, the enum's zero value. It must match the model's TabType whenever the list
    /// is drawn, and OnSwitchShowType sets both.
    /// </summary>
    WorkerShowType _curShowType;

    public void InitView()
    {
        SetTitleName("Top/NameLabel", "Worker");
        foreach (var tab in Tabs)
            Trans[tab.Path].text = UIUtil.XLAT(tab.Key, isBold: true, isUpper: true);
        Trans[$"{RevokeButton}/Label"].text = UIUtil.XLAT("RevokeAll", isBold: true);
        // A switch to another tab has already drawn the list. False means that the tab was
        // current, so nothing has been drawn for the new rows yet.
        if (!OnSwitchShowType(WorkerDataMgr.Instance.TabType))
            UpdateView();
        UpdateWorkerNum();
    }

    /// <summary>Starts the list again from its top.</summary>
    public void UpdateView()
    {
        var model = WorkerDataMgr.Instance;
        // Counts the rows of the model's TabType, whereas the tab's words below follow
        // _curShowType.
        var count = model.GetListCount();
        var isFirstTab = _curShowType == WorkerShowType.Build;
        var list = Trans[List].loopTool;
        list.Init(count);
        // The first tab has no revoke button, as OnRevokeClick has a request only for the military
        // and resource tabs.
        Trans[RevokeButton].activeSelf = !isFirstTab;

        // Room for the longest tab on every tab, so that the tabs do not move under the finger.
        Trans["ScrollView"].GetComponent<RoomForRows>()!.Planned = list.LengthOf(
            Tabs.Max(tab => model.GetListCount(tab.Type))
        );
        // Throws for a type without a tab, so Development must not become the current type.
        var tab = Tabs.First(tab => tab.Type == _curShowType);
        // An empty first tab says that all workers are idle, and another empty tab that there is
        // no such building.
        var hint = UIUtil.XLAT(
            count > 0 ? tab.Hint
            : isFirstTab ? "WorkersAllIdle"
            : "WorkersNoBuilding"
        );
        Trans[$"{Room}/Large/Role"].text = UIUtil.XLAT(tab.Role);
        Trans[$"{Room}/Large/Hint"].text = Trans[$"{Room}/Small/Hint"].text = hint;
        // The enum member's name is part of the node path, as in "ScrollView/Room/Large/Military",
        // so renaming a member of WorkerShowType breaks the lookup. Records compare by value, and
        // the tabs differ in their paths, so one picture is shown.
        foreach (var each in Tabs)
            Trans[$"{Room}/Large/{each.Type}"].activeSelf = Trans[$"{Room}/Small/{each.Type}"].activeSelf = each == tab;
    }

    public void UpdateWorkerNum()
    {
        Trans["Bottom/IdleLabel"].text = UIUtil.Format(
            "{0}: {1}",
            UIUtil.XLAT("IdleWorker"),
            UserDataMgr.Instance.IdlePeople
        );
        Trans["Bottom/TotalLabel"].text = UIUtil.Format(
            "{0}: {1}",
            UIUtil.XLAT("TotalWorker"),
            UserDataMgr.Instance.PeopleLimit
        );
    }

    /// <summary>False if that tab is already shown.</summary>
    public bool OnSwitchShowType(WorkerShowType type)
    {
        // Pressing the current tab ends here, so the list does not jump back to its top.
        if (type == _curShowType)
            return false;
        // Both must change before UpdateView, which takes the count from one and the words from
        // the other.
        WorkerDataMgr.Instance.TabType = _curShowType = type;
        // False sorts before true, so the chosen tab comes first: its toggle goes on before the
        // others go off, and at no point are all of them off. For Military the order is Tab2,
        // Tab1, Tab3.
        foreach (var tab in Tabs.OrderBy(tab => tab.Type != type))
            Trans[tab.Path].toggle.Value = tab.Type == type;
        UpdateView();
        return true;
    }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans[RevokeButton].onClick = OnRevokeClick;
        foreach (var tab in Tabs)
        {
            UIUtil.SetToggleLabelGraySwitch(Trans[tab.Path]);
            Trans[tab.Path].Event.IntervalTime = 0;
            // Each pass of the loop has its own tab variable, so each handler keeps its own type.
            Trans[tab.Path].onClick = () => OnSwitchShowType(tab.Type);
        }
    }

    /// <summary>Rows stop counting down while another window hides the list.</summary>
    protected override void OnShow() => Trans[List].loopTool.RefreshCur();

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnRevokeClick()
    {
        // One request covers the whole category. Nothing is changed here; the rows follow when
        // WorkerMediator receives the pushes for the buildings.
        if (_curShowType == WorkerShowType.Military)
            CityProxy.Instance.SendRevokeWorkerReq(WorkerCategory.Military);
        else if (_curShowType == WorkerShowType.Resource)
            CityProxy.Instance.SendRevokeWorkerReq(WorkerCategory.Resource);
    }

    sealed record Tab(string Path, string Key, WorkerShowType Type, string Role, string Hint);
}
