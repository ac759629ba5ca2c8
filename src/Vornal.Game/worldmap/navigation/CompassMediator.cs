/*
 * Shows and hides the compass window on two map notifications, and answers its tap by sending the
 * castle's tile as the coordinate to go to.
 */
namespace Vornal.Map.UI;

/// <summary>Opens the compass, and returns the view to the own castle when it is tapped.</summary>
public class CompassMediator() : WindowMediator<CompassMediator, CompassWindow>(GameDefine.UIPathDefine.MapCompassPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowWorldCompassWindow] = _ => Open(),
            [MapNotifyPublic.HideWorldCompassWindow] = _ => CloseIfOpen(),
        };

    public void OnCompass()
    {
        // The method is public, so a call while no window is open is ignored.
        if (View == null)
            return;
        var castle = TileGridDataMgr.Instance.SelfCastlePos.ToPosition();
        // The view stops following a march before it is sent to the castle, so that the two do not
        // compete.
        MapScenceController.Instance.QuitLookAtMarchRoot();
        SendNotification(MapNotifyPublic.TransmitCoordinate, new CurrentCoordinateVO { X = castle.x, Y = castle.y });
    }

    protected override void AddEvent(CompassWindow window) =>
        window.AddListener(CompassWindow.SpriteCompass, OnCompass);
}
