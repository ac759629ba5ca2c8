/// <summary>Points an arrow at the tile that a search has found, until the map is tapped.</summary>
public class FoundHereArrowMediator()
    : WindowMediator<FoundHereArrowMediator, FoundHereArrowWindow>(
        GameDefine.UIPathDefine.FoundHereArrowWindow,
        UIMgr.Layer.Scene
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_FOUND_HERE_ARROW] = n => n.Receive<Vector2>(PointAt),
            [NotifyPublic.HIDE_FOUND_HERE_ARROW] = _ => CloseIfOpen(),
        };

    void PointAt(Vector2 tile) =>
        Open(arrow =>
        {
            arrow.Transform.LocalScale = Vector2.One;
            arrow.ArrowTile = tile;
        });
}
