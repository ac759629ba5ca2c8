/*
 * Connects the coordinate widget with map notifications. Some open, close or relabel it; a press
 * on it asks for the go-to window and fills that with the tile at the scene camera's position.
 */
namespace Vornal.Map.UI;

/// <summary>Keeps the coordinate widget current, and opens the go-to window from it.</summary>
public class CoordinateMediator()
    : WindowMediator<CoordinateMediator, CoordinateWindow>(GameDefine.UIPathDefine.MapCurrentCoordinate)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowCoordinateWindow] = _ => Open(),
            [MapNotifyPublic.CloseCoordinateWindow] = _ => CloseIfOpen(),
            [MapNotifyPublic.UpdateCoordinateLabel] = n => n.Receive<CurrentCoordinateVO?>(ShowCentre),
        };

    public void CoordinateBtn()
    {
        // Goes before the coordinates, since LocationMediator drops an update that arrives while
        // it has no view.
        SendNotification(MapNotifyPublic.ShowLocationWindow);
        var centre = CoordinateTransformationUtil.WorldPointToTiledPosition(GameCamera.SceneCamera.Transform.XY);
        SendNotification(
            MapNotifyPublic.UpdateLocationCoordinate,
            new CurrentCoordinateVO { X = (int)centre.X, Y = (int)centre.Y }
        );
    }

    protected override void AddEvent(CoordinateWindow window) =>
        window.AddListener(CoordinateWindow.CoordinateBtn, CoordinateBtn);

    /// <summary>
    /// A null report leaves the last label standing, and without an open widget nothing is shown.
    /// </summary>
    void ShowCentre(CurrentCoordinateVO? vo)
    {
        if (vo != null)
            View?.UpdateCoordinateLabel(vo.X, vo.Y, vo.Kingdom);
    }
}
