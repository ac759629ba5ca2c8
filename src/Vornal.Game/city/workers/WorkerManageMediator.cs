/// <summary>Opens the popup that sets a building's workers, and sends the new number.</summary>
public class WorkerManageMediator()
    : WindowMediator<WorkerManageMediator, WorkerManageWindow>(GameDefine.UIPathDefine.WorkerManagePanel)
{
    /// <summary>
    /// The snapshot that the popup shows, and null once it closes. It decides which building's
    /// pushes matter and which building a confirmed number goes to.
    /// </summary>
    WorkerVO? _vo;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_WORKER_MANAGE] = n => n.Receive<WorkerVO?>(HandleShow),
            [CityNotifyPublic.UPDATE_BUILD_PUSH] = n => n.Receive<CityEntityVO?>(HandleBuildingChanged),
        };

    protected override void AddEvent(WorkerManageWindow window) =>
        window.AddListener<int>(WorkerManageWindow.ConfirmBtnClick, OnConfirmClick);

    protected override void OnPreClose()
    {
        _vo = null;
        base.OnPreClose();
    }

    void HandleShow(WorkerVO? vo)
    {
        if (vo != null)
            Open(window => window.InitView(_vo = vo));
    }

    void HandleBuildingChanged(CityEntityVO? building)
    {
        // With no snapshot the right side is null, which equals no id, so the push is ignored.
        if (View == null || building == null || building.ServerID != _vo?.ServerID)
            return;
        // A fresh snapshot puts the slider back to the server's number, so a choice not yet
        // confirmed is lost.
        if (building.BuildData.ManageType is WorkerCategory.Military or WorkerCategory.Resource)
            View.InitView(_vo = new WorkerVO(building));
        else
            ActiveClose();
    }

    void OnConfirmClick(int num)
    {
        // An unchanged number sends no request. The popup closes in both cases, without waiting
        // for an answer.
        if (_vo != null && num != _vo.WorkerNum)
            CityProxy.Instance.SendDispatchWorkerReq(_vo.ServerID, num);
        ActiveClose();
    }
}
