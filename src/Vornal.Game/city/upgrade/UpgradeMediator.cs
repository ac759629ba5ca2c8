/*
 * Runs the construct and upgrade window from notification to server order. HandleShow opens the
 * window, starts a new UpgradeVO and has Read fill it; later notifications and item gains fill the
 * same vo again and redraw. The window's events come back through AddEvent and end in a request
 * sent by CityProxy. _building and _vo live as long as one showing, and OnPreClose resets both, so
 * whatever needs them must run before closing.
 */
using Vornal.PB.Proto;

/// <summary>Opens the construct and upgrade window, keeps it current and sends its orders.</summary>
public partial class UpgradeMediator()
    : WindowMediator<UpgradeMediator, UpgradeWindow>(GameDefine.UIPathDefine.BuildUpgradePanel)
{
    /// <summary>
    /// The building on show, or null when there is none. A construction site is not among the
    /// city's entities, so Refresh can only take it from here.
    /// </summary>
    CityEntityVO? _building;
    UpgradeVO _vo = new();

    bool IsConstruction => _vo.State == BuildOperationType.Construct;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_BUILD_UPGRADE] = n => n.Receive<BuildingVO?>(HandleShow),
            [CityNotifyPublic.WB_SHEN_JI] = n => n.Receive<CityEntityVO?>(HandleUpgradeFunction),
            [NotifyPublic.HIDE_BUILD_UPGRADE] = _ => Close(),
            [NotifyPublic.QUERY_HERO_ATTR] = _ =>
            {
                // These notifications also come while the window is closed, when there is nothing
                // to redraw.
                if (View != null)
                    Refresh();
            },
            [NotifyPublic.UPDATE_BUILD_INFO] = _ =>
            {
                if (View != null)
                    Refresh();
            },
        };

    public override void OnRemove() => ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;

    /// <summary>For a construction it is one of level 0 that the city does not know of.</summary>
    static CityEntityVO? BuildingOf(BuildingVO site) =>
        site.state == BuildOperationType.Construct
            ? new(
                new BuildInfo
                {
                    id = -1,
                    config_id = site.configID,
                    build_position = site.positionID,
                }
            )
            : CityMgr.GetEntityByPID(site.positionID)?.EntityVO;

    void HandleUpgradeFunction(CityEntityVO? building)
    {
        // A NextID of 0 marks the last level, for which no window opens.
        if (building == null)
            Debuger.LogError("BuildingEntityVO Null");
        else if (building.LvData.NextID != 0)
            HandleShow(
                new BuildingVO
                {
                    positionID = building.PositionID,
                    position = building.Position,
                    state = BuildOperationType.Upgrade,
                }
            );
    }

    void HandleShow(BuildingVO? site)
    {
        if (site == null)
        {
            Debuger.LogError("建筑操作数据不存在");
            return;
        }
        // A request that arrives while the window is open is dropped, and the present building
        // stays on show.
        if (View != null || OpenFor(site.state) is not { } window)
            return;
        // State has to be set before Read, since InitUpgradeVO chooses between construction and
        // upgrade by it.
        _vo = new UpgradeVO { State = site.state };
        GameCameraMgr.Instance.LookAtBuilding(site.position);
        if (Read(BuildingOf(site)))
            window.InitView(_vo);
        else
            Close();
    }

    /// <summary>An upgrade replaces the windows below; a construction lies over its list, which it may go back to.</summary>
    UpgradeWindow? OpenFor(BuildOperationType state) => state == BuildOperationType.Upgrade ? OpenAlone() : Open();

    protected override void AddEvent(UpgradeWindow window)
    {
        window.AddListener(UpgradeWindow.BackBtnClick, OnBack);
        window.AddListener(UpgradeWindow.GoToBtnClick, OnGoToWorkers);
        window.AddListener<int>(UpgradeWindow.ConfirmConstruct, workers => Construct(workers, isAtOnce: false));
        window.AddListener<int>(UpgradeWindow.ImmediatelyConstruct, workers => Construct(workers, isAtOnce: true));
        window.AddListener<int>(UpgradeWindow.ConfirmUpgrade, workers => Upgrade(workers, isAtOnce: false));
        window.AddListener<int>(UpgradeWindow.ImmediatelyUpgrade, workers => Upgrade(workers, isAtOnce: true));
        // Paired with the removal in OnPreClose; without that, each opening would add another call
        // per item change.
        ServerDataMgr.Instance.OnItemChanged += OnItemChanged;
    }

    /// <summary>False if there is no such building, or it has no further level.</summary>
    bool Read(CityEntityVO? building)
    {
        // Checked before anything is assigned, so a refusal leaves _building and _vo untouched.
        if (building is not { HasRows: true, NextLvData: not null })
            return false;
        _building = building;
        InitUpgradeVO(building, _vo);
        InitDescription(building, _vo);
        InitWorker(building, _vo);
        return true;
    }

    void Refresh()
    {
        // Looked up afresh, because the building may have gained a level since. An upgrade window
        // then moves on to the level after, or closes when there is none.
        var standing = CityMgr.GetEntityByPID(_vo.PositionID)?.EntityVO;
        // A construction stays on offer for as long as its plot is free.
        var isCurrent = IsConstruction ? standing == null && Read(_building) : Read(standing);
        if (isCurrent)
            View?.UpdateView(_vo);
        else
            Close();
    }

    void OnItemChanged(int id, int count, int change)
    {
        // Only gains of the items from Food to Silver count. They alter the costs alone, so
        // attributes and worker limits are not read again.
        if (_building == null || change <= 0 || (ItemBaseType)id is < ItemBaseType.Food or > ItemBaseType.Silver)
            return;
        InitUpgradeVO(_building, _vo);
        View?.UpdateView(_vo);
    }

    void Construct(int workers, bool isAtOnce)
    {
        // Sent before Close, because OnPreClose swaps _vo for an empty one.
        CityProxy.Instance.SendBuildHouseReq((int)_vo.Type, _vo.PositionID, isAtOnce, workers);
        Close();
    }

    void Upgrade(int workers, bool isAtOnce)
    {
        CityProxy.Instance.SendUpgradeHouseReq(_vo.ServerID, isAtOnce, workers);
        // An upgrade finished at once keeps the window open for the following level. The buttons
        // stay locked until the next redraw, so a second click does not order twice.
        if (isAtOnce)
            View?.LockButton();
        else
            Close();
    }

    void OnBack()
    {
        // Position and type must be read before ActiveClose, after which _vo may be empty.
        if (IsConstruction)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_BUILD_CONSTRUCT, _vo.PositionID, _vo.Type);
        ActiveClose();
    }

    void OnGoToWorkers()
    {
        Close();
        SendNotification(NotifyPublic.SHOW_WORKER);
    }

    void Close() => View?.OnCloseBtnClick();

    protected override void OnPreClose(bool isClose)
    {
        // IsConstruction reads _vo, so this has to come before the reset below. When isClose is
        // false, the camera and the construction entity are left alone, but the listener and the
        // state still go.
        if (isClose && IsConstruction)
            SendNotification(CityNotifyPublic.BUILD_REMOVE_CONSTRUCT_ENTITY);
        if (isClose)
            GameCameraMgr.Instance.RollBackBuilding();
        ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;
        (_building, _vo) = (null, new());
        base.OnPreClose(isClose);
    }
}
