/// <summary>Opens the more-info window, and leads back from it to the building's details.</summary>
public class MoreInfoMediator : BaseMediator<MoreInfoMediator, MoreInfoWindow>
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_COMMON_MORE_INFO_WIN, NotifyPublic.CLOSE_COMMON_MORE_INFO_WIN];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_COMMON_MORE_INFO_WIN)
            notification.Receive<MoreInfoBuilder>(HandleShowCommonMoreInfoWindow);
        else
            HandleCloseCommonMoreInfoWin();
    }

    void HandleShowCommonMoreInfoWindow(MoreInfoBuilder builder)
    {
        if (View == null)
        {
            View = UIMgr.Instance.PushUI<MoreInfoWindow>(GameDefine.UIPathDefine.BuildMoreInfoPanel);
            View?.AddListener<bool>(UIBase.PreClose, OnCloseClick);
            View?.AddListener(MoreInfoWindow.BackBtnClick, OnBackClick);
        }
        View?.Builder = builder;
        View?.InitWindow();
    }

    void HandleCloseCommonMoreInfoWin()
    {
        View?.EventCenter.Cleanup();
        View = null;
    }

    void OnBackClick()
    {
        if (View != null && CityMgr.GetEntityByPID(View.Builder.positionID) is { } entity)
            SendNotification(CityNotifyPublic.WB_XIANG_QING, entity.EntityVO);
    }

    void OnCloseClick(bool isClose)
    {
        if (isClose)
            GameCameraMgr.Instance.RollBackBuilding();
        View?.Builder.CloseCallbackFunc?.Invoke();
    }
}
