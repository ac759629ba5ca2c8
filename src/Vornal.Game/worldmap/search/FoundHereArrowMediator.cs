/// <summary>Points an arrow at the tile that a search has found, until the map is tapped.</summary>
public class FoundHereArrowMediator()
    : WindowMediator<FoundHereArrowMediator, FoundHereArrowWindow>(
        GameDefine.UIPathDefine.FoundHereArrowWindow,
        UIMgr.Layer.Scene
    )
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_FOUND_HERE_ARROW, NotifyPublic.HIDE_FOUND_HERE_ARROW];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_FOUND_HERE_ARROW)
            notification.Receive<Vector2>(PointAt);
        else
            CloseIfOpen();
    }

    void PointAt(Vector2 tile) =>
        Open(arrow =>
        {
            arrow.Transform.LocalScale = Vector2.One;
            arrow.ArrowTile = tile;
        });
}
