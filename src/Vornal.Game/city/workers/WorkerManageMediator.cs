/// <summary>Opens the popup that sets a building's workers, and sends the new number.</summary>
public class WorkerManageMediator : BaseMediator<WorkerManageMediator, WorkerManageWindow>
{
    WorkerVO? _vo;

    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_WORKER_MANAGE, CityNotifyPublic.UPDATE_BUILD_PUSH];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_WORKER_MANAGE)
            notification.Receive<WorkerVO?>(HandleShow);
        else
            notification.Receive<CityEntityVO?>(HandleBuildingChanged);
    }

    void HandleShow(WorkerVO? vo)
    {
        if (vo == null)
            return;
        if (View == null)
        {
            View = UIMgr.Instance.PushUI<WorkerManageWindow>(GameDefine.UIPathDefine.WorkerManagePanel);
            View?.AddListener(UIBase.PreClose, OnPreClose);
            View?.AddListener<int>(WorkerManageWindow.ConfirmBtnClick, OnConfirmClick);
        }
        _vo = vo;
        View?.InitView(vo);
    }

    void HandleBuildingChanged(CityEntityVO? building)
    {
        if (View == null || building == null || building.ServerID != _vo?.ServerID)
            return;
        if (building.BuildData.ManageType is WorkerCategory.Military or WorkerCategory.Resource)
            HandleShow(new WorkerVO(building));
        else
            UIMgr.Instance.PopUI(View);
    }

    void OnConfirmClick(int num)
    {
        if (_vo != null && num != _vo.WorkerNum)
            CityProxy.Instance.SendDispatchWorkerReq(_vo.ServerID, num);
        UIMgr.Instance.PopUI(View);
    }

    void OnPreClose()
    {
        View?.EventCenter.Cleanup();
        (_vo, View) = (null, null);
    }
}
