/// <summary>A row of the worker list: a building, its workers and what it is doing.</summary>
public class WorkerLoopItem : LoopItem
{
    const string TimeLabel = "Content/TimeLabel";

    WorkerVO? _workerVO;
    /// <summary>
    /// Null when the row has no time to count down. OnTimer hands this field over by reference, so
    /// what it holds can change at each tick.
    /// </summary>
    TimeInfo? _timeInfo;
    string _timeProgressStr = "";

    /// <summary>
    /// Switches the touch area and the button together. A node that lacks one of the two components
    /// is skipped for that one, since the assignment is null-conditional.
    /// </summary>
    public static void SetButtonDisable(SceneObject node, bool isDisable)
    {
        node.Get<HitArea>()?.Enabled = !isDisable;
        node.Get<Button>()?.Interactable = !isDisable;
    }

    public override void InitView(int index)
    {
        // The list counts its rows from 1 and the model from 0, so row 1 shows item 0. An index
        // past the end of the shown tab yields null rather than an exception, and is logged below.
        if (WorkerDataMgr.Instance.GetItemVO(index - 1) is not { } vo)
        {
            Debuger.LogError("WorkerLoopItem InitView() WorkerVO is null! index : {0}", index);
            return;
        }
        _workerVO = vo;
        Trans["BuildItem/Icon"].spriteName = vo.Icon;
        // A building that can hold no workers shows an empty bar, as 0 / 0f would give NaN. With 3
        // workers of 12 the fill is 0.25.
        Trans["BuildItem/Progress"].sprite.FillAmount =
            vo.WorkerNumMax == 0 ? 0 : vo.WorkerNum / (float)vo.WorkerNumMax;
        Trans["BuildItem/Worker/Label"].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"[30D78B]{vo.WorkerNum}[-][F5F0B7]/{vo.WorkerNumMax}[-]"
        );
        Trans["Content/BuildLabel"].text = UIUtil.Format(
            "[b][F5F0B7]{0}[-] [30D78B]{1}:{2}[-][-]",
            UIUtil.XLAT(vo.Name),
            UIUtil.XLAT("Lv"),
            vo.Level
        );
        Trans["ManageButton/Label"].text = UIUtil.XLAT("Manager", isBold: true);
        ShowWork(vo);
    }

    protected override void OnInitEvent()
    {
        Trans.Root.onClick = GoToBuilding;
        Trans["ManageButton"].onClick = Manage;
    }

    /// <summary>
    /// The timer event outlives the row's display, so a row that stayed subscribed would go on
    /// being called while disabled.
    /// </summary>
    protected override void OnDisabled() => StopCountdown();

    /// <summary>
    /// Picks the language key of the countdown, or null for a row without one. A university at work
    /// gives "ResearchTime" and another military building "TrainTime", while a resource building at
    /// work gives null, because ShowWork prints its hourly output instead.
    /// </summary>
    static string? CountdownKey(WorkerVO vo) =>
        vo switch
        {
            { State: CityState.Construct } => "ConstructTime",
            { State: CityState.Upgrade } => "UpgradeTime",
            { State: CityState.Product, ManageType: WorkerCategory.Military } => vo.Type == BuildType.University
                ? "ResearchTime"
                : "TrainTime",
            _ => null,
        };

    void ShowWork(WorkerVO vo)
    {
        // InitView can run again on the same row, so the old subscription goes first; otherwise
        // OnTimer would be called twice a tick. Removing a handler that is not subscribed does
        // nothing.
        StopCountdown();
        // This text stands unless a running countdown overwrites it below, so it is also what a
        // row shows when its work has no time left.
        Trans[TimeLabel].text = vo
            is { State: CityState.Product or CityState.Harvest, ManageType: WorkerCategory.Resource }
            // Plain digits an hour, "/h" in every language.
            ? UIUtil.Format(
                "{0}: [30D78B]{1}/h+{2}/h[-]",
                UIUtil.XLAT("ProductSpeed"),
                vo.ProductBaseSpeed,
                vo.ProductPlusSpeed
            )
            : UIUtil.XLAT("IdleState");
        if (CountdownKey(vo) is not { } key)
            return;
        (_timeInfo, _timeProgressStr) = (vo.WorkProgress, UIUtil.XLAT(key));
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        // Fills the label at once instead of at the next tick. If the time is missing or already
        // over, this same call unsubscribes again.
        OnTimer(TimeDataMgr.Instance.GetProgress);
    }

    void OnTimer(TimeDataMgr.TimerProgress refresh)
    {
        if (_timeInfo != null)
            refresh(ref _timeInfo);
        if (_timeInfo is { IsTimeEnd: false } time)
            Trans[TimeLabel].text = UIUtil.Format(
                "{0}: [30D78B]{1}[-]",
                _timeProgressStr,
                DataUtil.SecondsFormat(time.RemainTime)
            );
        else
            StopCountdown();
    }

    void StopCountdown() => TimeDataMgr.Instance.OnTimerEvent -= OnTimer;

    /// <summary>A locked building takes no workers: its button leads where the row does, to what unlocks it.</summary>
    void Manage()
    {
        // The lock is read from the city's current entity, because the row's snapshot does not
        // carry it. A building that is no longer found counts as not locked.
        if (_workerVO != null && CityMgr.GetEntityBySID(_workerVO.ServerID)?.EntityVO.IsLocked == true)
            GoToBuilding();
        else
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_WORKER_MANAGE, _workerVO);
    }

    void GoToBuilding()
    {
        // Without a row or a living entity the click does nothing, and the list stays open.
        if (_workerVO == null || CityMgr.GetEntityBySID(_workerVO.ServerID)?.EntityVO is not { } building)
            return;
        GameCameraMgr.Instance.MoveToBuilding(building.Position, isSmoothTranslation: false);

        // The ring of a locked building would offer what the server refuses.
        AppFacade.Instance.SendNotification(
            building.IsLocked ? NotifyPublic.SHOW_BUILD_UNLOCK : NotifyPublic.SHOW_BUILD_FUNCTION,
            building
        );
        // Makes WorkerMediator close the list, which also drops the rows that were kept only while
        // it was open.
        AppFacade.Instance.SendNotification(NotifyPublic.HIDE_WORKER);
    }
}
