/// <summary>Opens the more-info window, and leads back from it to the building's details.</summary>
public class MoreInfoMediator()
    : WindowMediator<MoreInfoMediator, MoreInfoWindow>(GameDefine.UIPathDefine.BuildMoreInfoPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_COMMON_MORE_INFO_WIN] = n => n.Receive<MoreInfoBuilder>(HandleShowCommonMoreInfoWindow),
            [NotifyPublic.CLOSE_COMMON_MORE_INFO_WIN] = _ => HandleCloseCommonMoreInfoWin(),
        };

    protected override void AddEvent(MoreInfoWindow window) =>
        window.AddListener(MoreInfoWindow.BackBtnClick, OnBackClick);

    protected override void OnPreClose(bool isClose)
    {
        // With isClose false the camera stays where it is, but the builder's callback below still
        // runs.
        if (isClose)
            GameCameraMgr.Instance.RollBackBuilding();
        // A missing window and an unset callback are both passed over.
        View?.Builder.CloseCallbackFunc?.Invoke();
        base.OnPreClose(isClose);
    }

    void HandleShowCommonMoreInfoWindow(MoreInfoBuilder builder) =>
        Reveal(window =>
        {
            // The builder has to be in place before InitWindow, because the load callbacks that it
            // starts read their rows and titles from it.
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
        // The builder keeps only the plot, so the building is looked up at the moment of the click
        // and its current record is sent. If the plot is empty by then, nothing is sent.
        if (View != null && CityMgr.GetEntityByPID(View.Builder.positionID) is { } entity)
            SendNotification(CityNotifyPublic.WB_XIANG_QING, entity.EntityVO);
    }
}
