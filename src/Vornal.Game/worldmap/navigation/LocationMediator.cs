namespace Vornal.Map.UI;

/// <summary>Opens the go-to window, and moves the view to the tile typed there.</summary>
public class LocationMediator()
    : WindowMediator<LocationMediator, LocationWindow>(GameDefine.UIPathDefine.MapGoToCoordinate)
{
    public override IList<string> ListNotificationInterests() =>
        [
            MapNotifyPublic.ShowLocationWindow,
            MapNotifyPublic.CloseLocationWindow,
            MapNotifyPublic.UpdateLocationCoordinate,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case MapNotifyPublic.ShowLocationWindow when View == null:
                Open();
                break;
            case MapNotifyPublic.CloseLocationWindow:
                CloseIfOpen();
                break;
            case MapNotifyPublic.UpdateLocationCoordinate:
                notification.Receive<CurrentCoordinateVO?>(Fill);
                break;
        }
    }

    public void GoToButton(CurrentCoordinateVO? vo)
    {
        if (vo == null)
            return;
        CloseIfOpen();
        MapScenceController.Instance.QuitLookAtMarchRoot();
        SendNotification(MapNotifyPublic.TransmitCoordinate, vo);
    }

    protected override void AddEvent(LocationWindow window) =>
        window.AddListener<CurrentCoordinateVO>(LocationWindow.GoToButton, GoToButton);

    void Fill(CurrentCoordinateVO? vo)
    {
        if (vo != null)
            View?.UpdateLocationCoordinate(vo.X, vo.Y, vo.Kingdom);
    }
}
