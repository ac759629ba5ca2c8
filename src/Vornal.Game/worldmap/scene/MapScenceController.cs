using System.Globalization;

namespace Vornal.Map;

/// <summary>The map scene's hub: turns taps into tile taps, asks for views as the camera moves, and follows a march.</summary>
public partial class MapScenceController : Singleton<MapScenceController>
{
    public const string MarchTag = "MarchArmyTag";
    public const string ModelEntityTag = "MapEntity3D";
    public const string SpriteEntityTag = "MapEntity2D";

    /// <summary>How many tiles the view may move before its objects are asked for again.</summary>
    const float ViewTolerance = 5;

    GameCameraMgr? camera;

    /// <summary>The centre of the last view that was asked for.</summary>
    public Vector2 LastUpdateViewTile { get; set; }
    public SceneObject? MapObj { get; private set; }

    /// <summary>None unless the ground is drawn from a tile map.</summary>
    public MeshMapComponent? MeshMap => field ??= MapObj?.Get<MeshMapComponent>();

    /// <summary>The march that the camera follows, if any.</summary>
    public March? CurrentCameraLookAtMarch
    {
        get;
        set
        {
            field = value;
            GameCameraMgr.Instance.FollowTrans = FollowTarget;
        }
    }

    static PopUpMenuMgr Menu => PopUpMenuMgr.Instance;
    static TileGridDataMgr Grid => TileGridDataMgr.Instance;

    /// <summary>The kingdom's chart borrows the camera, whose taps and slides then mean nothing to the map.</summary>
    static bool IsBehindChart => WorldMapMgr.Instance != null;

    Transform? FollowTarget =>
        CurrentCameraLookAtMarch?.MarchRoot is { } head
            ? head.EntityObj.OrNull()?.Transform ?? head.LastTransform
            : null;

    /// <summary>Makes the scene's fixed objects, each after the one before: the map needs the camera from its start.</summary>
    public void InitControlObj(Action? onReady = null) =>
        MapAssets.Load(
            MapControlObjPath.CameraPath,
            rig =>
            {
                rig.Create();
                MapAssets.Load(MapControlObjPath.MapPath2, map => CreateMap(map, onReady));
            }
        );

    public void InitGestureEvent()
    {
        RemoveGestureEvent();
        camera = GameCameraMgr.Instance;
        camera.OnClickEvent += OnClickEvent;
        camera.OnSlideBgnEvent += CameraSlideBegin;
        camera.OnSlideIngEvent += CameraSlideIng;
        camera.OnSlideEndEvent += CammeraSlideEnd;
        camera.OnUpdateEvent += OnUpdate;
    }

    public void RemoveGestureEvent()
    {
        if (camera == null)
            return;
        camera.OnClickEvent -= OnClickEvent;
        camera.OnSlideBgnEvent -= CameraSlideBegin;
        camera.OnSlideIngEvent -= CameraSlideIng;
        camera.OnSlideEndEvent -= CammeraSlideEnd;
        camera.OnUpdateEvent -= OnUpdate;
        camera = null;
    }

    public void OnClickEvent(Vector2 screenPos, SceneObject? hit)
    {
        if (IsBehindChart)
            return;
        if (hit == null)
            HandleClick(screenPos);
        else
            HandleClick(screenPos, hit);
    }

    public void HandleClick(Vector2 screenPos) =>
        ClickTile(CoordinateTransformationUtil.MainScreenPosToTilePos(screenPos));

    public void HandleClick(Vector2 screenPos, SceneObject hit)
    {
        switch (hit.Tag)
        {
            case MarchTag:
                if (int.TryParse(hit.Name, CultureInfo.InvariantCulture, out var lineId))
                    LookAtMarchRoot(lineId);
                break;
            case ModelEntityTag or SpriteEntityTag:
                ClickTile(TileMeantBy(screenPos, hit));
                break;
            default:
                CurrentCameraLookAtMarch = null;
                Menu.HidePopUpMenu();
                break;
        }
    }

    /// <summary>Does what a tap on the tile does. While a menu is open, that only closes it.</summary>
    public void SimulateClickTile(Vector2 tile)
    {
        AppFacade.Instance.SendNotification(NotifyPublic.HIDE_FOUND_HERE_ARROW);
        CurrentCameraLookAtMarch = null;
        if (!Grid.IsTilePosValid(tile) || UI.MarchMediator.Instance.View != null)
            return;

        Grid.CurrentClickTile = tile;
        var isEmpty = MapDataUtil.HandleTileType(tile) == (int)MapEntityType.None;
        if (isEmpty)
            Grid.ResetTileDataRef(tile, 1);

        if (Menu.IsPopUpMenuOpened)
            Menu.HidePopUpMenu();
        else if (isEmpty)
            SelectGround(tile);
        else
            GlobalEventMgr.Broadcast(MapNotifyPublic.MessageOnClickTile, Grid[tile]);
    }

    public void CameraSlideBegin(Vector3 sceneCameraPos, Vector3 modelCameraPos) => QuitLookAtMarchRoot();

    public void CameraSlideIng(Vector3 sceneCameraPos, Vector3 modelCameraPos) => QuitLookAtMarchRoot();

    public void CammeraSlideEnd(Vector3 sceneCameraPos, Vector3 modelCameraPos)
    {
        if (!IsBehindChart)
            SendUpdateView();
    }

    public void SendUpdateView() => RequestViewIfFar(CoordinateTransformationUtil.ScreenCenterToTilePos());

    /// <summary>Asks for the objects around a tile, unless it is close to the last one asked for.</summary>
    public void RequestViewIfFar(Vector2 tile)
    {
        if (Vector2.Distance(tile, LastUpdateViewTile) <= ViewTolerance)
            return;
        AppFacade.Instance.SendNotification(MapNetNotifyPublic.MsgEventUpdateViewReq, tile);
        LastUpdateViewTile = tile;
    }

    /// <summary>Follows the march and opens its menu, or stops following if the camera follows one already.</summary>
    public void LookAtMarchRoot(int marchID)
    {
        Menu.HidePopUpMenu();
        var march = CurrentCameraLookAtMarch == null ? MapMarchMgr.Instance.GetMapMarch(marchID) : null;
        march?.Show();
        CurrentCameraLookAtMarch = march;
        if (march != null && FollowTarget is { } head && !march.IsAction())
            Menu.OpenMarchPopUpMenu(march, CoordinateTransformationUtil.WorldPointToTiledPosition(head.XY));
    }

    /// <summary>Also closes the offer to recall the march, which would have nothing left to recall.</summary>
    public void QuitLookAtMarchRoot()
    {
        if (CurrentCameraLookAtMarch == null)
            return;
        CurrentCameraLookAtMarch = null;
        Menu.HidePopUpMenu();
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideRecallWindow);
    }

    public void ClearInVisable()
    {
        MapEntityMgr.Instance.ClearInVisableEntity();
        MapMarchMgr.Instance.ClearInVisableMarch();
    }

    public override void OnDestroy()
    {
        camera?.FollowTrans = null;
        RemoveGestureEvent();
        base.OnDestroy();
    }

    /// <summary>A monster rises above its tile: a tap on it goes to the tile behind only if something stands there.</summary>
    static Vector2 TileMeantBy(Vector2 screenPos, SceneObject hit)
    {
        var tile = CoordinateTransformationUtil.MainScreenPosToTilePos(screenPos);
        if (Grid.IsTilePosValid(tile) && Grid[tile] != null)
            return tile;
        var monster = MapEntityMgr.Instance.GetMapMonsterEntityList().Find(each => each.EntityObj == hit);
        return monster?.EntityVO.TilePosition ?? tile;
    }

    static void SelectGround(Vector2 tile)
    {
        if (CoordinateTransformationUtil.IsTilePosPlaced(tile))
            Menu.OpenPopUpMenu(tile, FloorAreaType.OneGrid, isShowSelection: true);
        else if (Menu.IsSelectionOpened)
            Menu.HideSelection();
        else
            Menu.ShowSelection(tile, FloorAreaType.OneGrid, canClick: false);
    }

    void ClickTile(Vector2 tile)
    {
        if (!NewbieGuideDataMgr.Instance.IsClickMapScene())
            return;
        Debuger.Log("<color=red>当前点击位置:[{0},{1}]</color>", tile.X, tile.Y);
        SimulateClickTile(tile);
        NewbieGuideDataMgr.Instance.CheckClickTarget();
    }

    void CreateMap(Template map, Action? onReady)
    {
        MapObj = map.Create();
        MapAssets.Load(MapEntityPath.KingdomBorder, border => border.Create(MapEntityMgr.Instance.MapEntityRoot));
        onReady?.Invoke();
    }

    void OnUpdate()
    {
        MapEntityMgr.Instance.ViewBacklog.Advance();
        if (FollowTarget is not { } head)
            return;
        GameCameraMgr.Instance.FollowTrans = head;
        AppFacade.Instance.SendNotification(MapNotifyPublic.UpdateMarchRootPopUpMenuPos, head.Position);
    }
}
