/// <summary>The worker list: the buildings that have or can take workers, on three tabs.</summary>
public class WorkerWindow : UIFullScreen
{
    const string RevokeButton = "Bottom/RevokeBtn";

    static readonly (string Path, string Key, WorkerShowType Type)[] Tabs =
    [
        ("Toggle/Tab1", "Development", WorkerShowType.Build),
        ("Toggle/Tab2", "Military", WorkerShowType.Military),
        ("Toggle/Tab3", "Resources", WorkerShowType.Resource),
    ];

    WorkerShowType _curShowType;

    public void InitView()
    {
        SetTitleName("Top/NameLabel", "Worker");
        foreach (var tab in Tabs)
            Trans[tab.Path].text = UIUtil.XLAT(tab.Key, isBold: true, isUpper: true);
        Trans[$"{RevokeButton}/Label"].text = UIUtil.XLAT("RevokeAll", isBold: true);
        if (!OnSwitchShowType(WorkerDataMgr.Instance.TabType))
            UpdateView();
        UpdateWorkerNum();
    }

    /// <summary>Starts the list again from its top.</summary>
    public void UpdateView()
    {
        var count = WorkerDataMgr.Instance.GetListCount();
        var isFirstTab = _curShowType == WorkerShowType.Build;
        Trans["ScrollView/LoopTool"].loopTool.Init(count);
        Trans["Empty"].activeSelf = count == 0;
        Trans["Empty/Label"].text = UIUtil.XLAT(isFirstTab ? "WorkersAllIdle" : "WorkersNoBuilding");
        Trans[RevokeButton].activeSelf = !isFirstTab;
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
        if (type == _curShowType)
            return false;
        WorkerDataMgr.Instance.TabType = _curShowType = type;
        foreach (var tab in Tabs.OrderBy(tab => tab.Type != type))
            Trans[tab.Path].toggle.Value = tab.Type == type;
        UpdateView();
        return true;
    }

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans[RevokeButton].onClick = OnRevokeClick;
        foreach (var (path, _, type) in Tabs)
        {
            UIUtil.SetToggleLabelGraySwitch(Trans[path]);
            Trans[path].Event.IntervalTime = 0;
            Trans[path].onClick = () => OnSwitchShowType(type);
        }
    }

    /// <summary>Rows stop counting down while another window hides the list.</summary>
    protected override void OnShow() => Trans["ScrollView/LoopTool"].loopTool.RefreshCur();

    protected override void OnPreClose() => Broadcast(PreClose);

    void OnRevokeClick()
    {
        if (_curShowType == WorkerShowType.Military)
            CityProxy.Instance.SendRevokeWorkerReq(WorkerCategory.Military);
        else if (_curShowType == WorkerShowType.Resource)
            CityProxy.Instance.SendRevokeWorkerReq(WorkerCategory.Resource);
    }
}
