using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Opens, fills and closes the window of the tile menu.</summary>
public class WorldMapPopUpMenuMediator()
    : WindowMediator<WorldMapPopUpMenuMediator, WorldMapPopUpMenuWindow>(
        GameDefine.UIPathDefine.MapPopUpMenuWindow,
        UIMgr.Layer.Scene
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowWorldMapPopUpMenuWindow] = sent => sent.Receive<Vector2>(Show),
            [MapNotifyPublic.HideWorldMapPopUpMenuWindow] = _ => CloseIfOpen(),
            [MapNotifyPublic.UpdateWorldMapPopUpMenuCoordinate] = sent =>
                sent.Receive<Vector2>(tile => View?.UpdateCoordinate((int)tile.X, (int)tile.Y)),
            [MapNotifyPublic.UpdateWorldMapPopUpMenuResYield] = sent => sent.Receive<ResFieldGatherInfo?>(ShowYield),
            [MapNotifyPublic.UpdateWorldMapPopUpMenuResIcon] = sent => sent.Receive<ItemPB?>(ShowResource),
            [MapNotifyPublic.ShowMarchRootPopUpMenuWindow] = _ => Reveal(),
            [MapNotifyPublic.UpdateMarchRootPopUpMenuPos] = sent => sent.Receive<Vector3>(head => View?.MoveOver(head)),
        };

    protected override void AddEvent(WorldMapPopUpMenuWindow window) =>
        window.AddListener(WorldMapPopUpMenuWindow.SpriteBtnSharing, Bookmark);

    /// <summary>The window may be closed along with all others. The menu must then not count as open.</summary>
    protected override void OnPreClose()
    {
        base.OnPreClose();
        PopUpMenuMgr.Instance.HidePopUpMenu();
    }

    void Show(Vector2 tilePos)
    {
        // An open menu only changes its buttons.
        if (Reveal() is not { } window)
            return;
        var buttons = PopUpMenuMgr.Instance.GetMapTileFuncType(tilePos);
        window.MenuTile = PopUpMenuMgr.Instance.MenuTilePos = tilePos;
        window.Transform.LocalScale = Vector2.One;
        window.ShowButtons(buttons);
    }

    // A slow answer may find the menu of another tile open.
    void ShowYield(ResFieldGatherInfo? info)
    {
        if (info != null && info.ResVO.TilePosition == View?.MenuTile)
            View.UpdateResYield(info);
    }

    void ShowResource(ItemPB? resource)
    {
        if (resource != null)
            View?.UpdateResIcon(resource);
    }

    // The strip of a march shows its target, and no tile was tapped for it.
    void Bookmark() =>
        SendNotification(
            MapMarkPublic.OpenMapMarkPopupWindow,
            MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO.TargetPos ?? TileGridDataMgr.Instance.CurrentClickTile
        );
}
