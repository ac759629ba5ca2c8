namespace Vornal.Map.UI;

/// <summary>Opens the compass, and returns the view to the own castle when it is tapped.</summary>
public class CompassMediator() : WindowMediator<CompassMediator, CompassWindow>(GameDefine.UIPathDefine.MapCompassPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [MapNotifyPublic.ShowWorldCompassWindow, MapNotifyPublic.HideWorldCompassWindow];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == MapNotifyPublic.ShowWorldCompassWindow)
            Open();
        else
            CloseIfOpen();
    }

    public void OnCompass()
    {
        if (View == null)
            return;
        var castle = TileGridDataMgr.Instance.SelfCastlePos.ToPosition();
        MapScenceController.Instance.QuitLookAtMarchRoot();
        SendNotification(MapNotifyPublic.TransmitCoordinate, new CurrentCoordinateVO { X = castle.x, Y = castle.y });
    }

    protected override void AddEvent(CompassWindow window) =>
        window.AddListener(CompassWindow.SpriteCompass, OnCompass);
}
