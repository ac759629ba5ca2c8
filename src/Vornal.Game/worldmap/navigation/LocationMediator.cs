/*
 * Runs the go-to window between notifications and the map: one opens it, another fills in a tile,
 * and its button hands back the tile typed, which goes out as TransmitCoordinate.
 */
namespace Vornal.Map.UI;

/// <summary>Opens the go-to window, and moves the view to the tile typed there.</summary>
public class LocationMediator()
    : WindowMediator<LocationMediator, LocationWindow>(GameDefine.UIPathDefine.MapGoToCoordinate)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowLocationWindow] = _ =>
            {
                // A window already open is kept, so a repeated request does not open it again.
                if (View == null)
                    Open();
            },
            [MapNotifyPublic.CloseLocationWindow] = _ => CloseIfOpen(),
            [MapNotifyPublic.UpdateLocationCoordinate] = n => n.Receive<CurrentCoordinateVO?>(Fill),
        };

    public void GoToButton(CurrentCoordinateVO? vo)
    {
        if (vo == null)
            return;
        CloseIfOpen();
        // Ends the look at a march before the view is sent elsewhere.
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
