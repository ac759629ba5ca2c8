using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Opens the popup that bookmarks a tile, and sends the new bookmark.</summary>
public class MapMarkPopupMediator()
    : WindowMediator<MapMarkPopupMediator, MapMarkPopupWindow>(GameDefine.UIPathDefine.MapMarkPopPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [MapMarkPublic.OpenMapMarkPopupWindow] = n => n.Receive<Vector2>(HandleOpenMapMarkWindow) };

    protected override void AddEvent(MapMarkPopupWindow window) =>
        window.AddListener<MapLabel>(MapMarkPopupWindow.ensureBtn, OnFavorite);

    void HandleOpenMapMarkWindow(Vector2 pos)
    {
        var info = new MapMarkInfo(MapMarkLook.Kingdom, pos, MapDataUtil.HandlePosInfo(pos));
        Open(window => window.Review(info));
    }

    void OnFavorite(MapLabel info)
    {
        MapMarkProxy.Instance.SendMarkLocationReq(info);
        CloseIfOpen();
    }

    /// <summary>The kingdom and the tile to bookmark, with the name that is proposed for it.</summary>
    public record MapMarkInfo(string serverId, Vector2 tilePos, string describe);
}
