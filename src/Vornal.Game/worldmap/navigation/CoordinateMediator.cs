namespace Vornal.Map.UI;

/// <summary>Keeps the coordinate widget current, and opens the go-to window from it.</summary>
public class CoordinateMediator()
    : WindowMediator<CoordinateMediator, CoordinateWindow>(GameDefine.UIPathDefine.MapCurrentCoordinate)
{
    public override IList<string> ListNotificationInterests() =>
        [
            MapNotifyPublic.ShowCoordinateWindow,
            MapNotifyPublic.CloseCoordinateWindow,
            MapNotifyPublic.UpdateCoordinateLabel,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case MapNotifyPublic.ShowCoordinateWindow:
                Open();
                break;
            case MapNotifyPublic.CloseCoordinateWindow:
                CloseIfOpen();
                break;
            case MapNotifyPublic.UpdateCoordinateLabel:
                notification.Receive<CurrentCoordinateVO?>(ShowCentre);
                break;
        }
    }

    public void CoordinateBtn()
    {
        SendNotification(MapNotifyPublic.ShowLocationWindow);
        var centre = CoordinateTransformationUtil.WorldPointToTiledPosition(GameCamera.SceneCamera.Transform.XY);
        SendNotification(
            MapNotifyPublic.UpdateLocationCoordinate,
            new CurrentCoordinateVO { X = (int)centre.X, Y = (int)centre.Y }
        );
    }

    protected override void AddEvent(CoordinateWindow window) =>
        window.AddListener(CoordinateWindow.CoordinateBtn, CoordinateBtn);

    void ShowCentre(CurrentCoordinateVO? vo)
    {
        if (vo != null)
            View?.UpdateCoordinateLabel(vo.X, vo.Y, vo.Kingdom);
    }
}
