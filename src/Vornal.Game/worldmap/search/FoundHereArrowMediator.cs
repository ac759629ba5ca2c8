/// <summary>Points an arrow at the tile that a search has found, until the map is tapped.</summary>
public class FoundHereArrowMediator : BaseMediator<FoundHereArrowMediator, FoundHereArrowWindow>
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_FOUND_HERE_ARROW, NotifyPublic.HIDE_FOUND_HERE_ARROW];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_FOUND_HERE_ARROW)
            notification.Receive<Vector2>(PointAt);
        else if (View != null)
            UIMgr.Instance.PopUI(View, UIMgr.Layer.Scene);
    }

    void PointAt(Vector2 tile)
    {
        if (View == null)
        {
            View = UIMgr.Instance.PushUI<FoundHereArrowWindow>(
                GameDefine.UIPathDefine.FoundHereArrowWindow,
                UIMgr.Layer.Scene
            );
            View?.AddListener(UIBase.PreClose, () => View = null);
        }
        View?.Transform.LocalScale = Vector2.One;
        View?.ArrowTile = tile;
    }
}
