/// <summary>Opens the more-info window, and leads back from it to the building's details.</summary>
public class MoreInfoMediator()
    : WindowMediator<MoreInfoMediator, MoreInfoWindow>(GameDefine.UIPathDefine.BuildMoreInfoPanel)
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

    protected override void AddEvent(MoreInfoWindow window) =>
        window.AddListener(MoreInfoWindow.BackBtnClick, OnBackClick);

    protected override void OnPreClose(bool isClose)
    {
        if (isClose)
            GameCameraMgr.Instance.RollBackBuilding();
        View?.Builder.CloseCallbackFunc?.Invoke();
        base.OnPreClose(isClose);
    }

    void HandleShowCommonMoreInfoWindow(MoreInfoBuilder builder) =>
        Reveal(window =>
        {
            window.Builder = builder;
            window.InitWindow();
        });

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
}
