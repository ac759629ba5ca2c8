/// <summary>Keeps the worker model current while the city is shown, and drives the worker list.</summary>
public class WorkerMediator() : WindowMediator<WorkerMediator, WorkerWindow>(GameDefine.UIPathDefine.WorkerPanel)
{
    static WorkerDataMgr Model => WorkerDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_GONG_REN_GUAN_LI] = n => n.Receive<CityEntityVO?>(HandleWorkerFunction),
            [NotifyPublic.SHOW_WORKER] = _ => HandleShow(),
            [NotifyPublic.HIDE_WORKER] = _ => CloseIfOpen(),
            [CityNotifyPublic.UPDATE_BUILD_PUSH] = n => n.Receive<CityEntityVO?>(HandleBuildingChanged),
            [NotifyPublic.QUERY_HERO_ATTR] = _ => View?.UpdateWorkerNum(),
        };

    /// <summary>
    /// Covers removal of the mediator without a close before it. Unsubscribing a second time is
    /// harmless.
    /// </summary>
    public override void OnRemove() => ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;

    protected override void AddEvent(WorkerWindow window) => ServerDataMgr.Instance.OnItemChanged += OnItemChanged;

    protected override void OnPreClose()
    {
        ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;
        // Must come before the next InitList, which would otherwise make rows again for buildings
        // that have no workers left.
        Model.RemoveList();
        base.OnPreClose();
    }

    void HandleWorkerFunction(CityEntityVO? building)
    {
        if (building == null)
            return;
        // With no workers here and nobody idle the popup's slider could only stand at 0, so the
        // list is opened instead.
        if (building.WorkerNum == 0 && UserDataMgr.Instance.IdlePeople == 0)
            HandleShow();
        else
            SendNotification(NotifyPublic.SHOW_WORKER_MANAGE, new WorkerVO(building));
    }

    void HandleShow()
    {
        // The window reads its counts and its tab from the model, so the rows must exist before it
        // opens.
        Model.InitList(isShowType: true);
        Open(window => window.InitView());
    }

    void HandleBuildingChanged(CityEntityVO? building)
    {
        if (building == null)
            return;
        // The groups are kept current while the list is closed too. An open list makes a military
        // or resource building that falls to 0 workers keep its row.
        Model.UpdateWorkerInfo(building, isView: View != null);
        if (View == null)
            return;
        // Rows are snapshots and have to be made anew to show the change; the player's tab is
        // kept.
        Model.InitList(isShowType: false);
        View.UpdateView();
    }

    void OnItemChanged(int id, int count, int change) => View?.UpdateWorkerNum();
}
