using Vornal.Map;

/// <summary>Keeps the terrain drawn around the middle of the view, and carries out jumps to a tile.</summary>
public class MapTerrianComponent : Component
{
    const float TrimSeconds = 10;

    [NotCopied]
    public MeshBlock CurrentBlock { get; set; } = new(0, MeshBlock.PerBlockUnit, 0, MeshBlock.PerBlockUnit);

    static MapScenceController Controller => MapScenceController.Instance;
    static MapTileDataJsonLoader Loader => MapTileDataJsonLoader.Instance;

    /// <summary>Tells the grid and the coordinate label which tile is in the middle of the view.</summary>
    public static Vector2 ReportViewCentre()
    {
        var centre = TileGridDataMgr.Instance.CurrentCenterPos = CoordinateTransformationUtil.ScreenCenterToTilePos();
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.UpdateCoordinateLabel,
            new CurrentCoordinateVO { X = (int)centre.X, Y = (int)centre.Y }
        );
        return centre;
    }

    public void UpdateMapTerrian()
    {
        // The scene is torn down a moment before it is unloaded.
        if (Runtime.Find<MapScenceController>()?.MapObj == null)
            return;
        var centre = ReportViewCentre();
        if (!CurrentBlock.IsGridPointInBlock(centre))
            MoveWindow(CurrentBlock.NextBlockFor(centre));
    }

    /// <param name="onArrived">Runs once the objects around the tile are known.</param>
    public void TransmitCoordinate(int x, int y, Action? onArrived)
    {
        Controller.RequestViewIfFar(new Vector2(x, y));
        ChangeTerrian(x, y);
        TransmitMainCameraPos(x, y);

        var isStreaming = MapProxy.Instance.IsViewPending;
        MapEntityMgr.Instance.OnUpdateEntityCompelete = isStreaming ? onArrived : null;
        if (isStreaming)
            return;
        MapEntityMgr.Instance.ViewBacklog.Finish();
        onArrived?.Invoke();
    }

    public void ChangeTerrian(int x, int y) => MoveWindow(CurrentBlock.InWhichNearestMeshBlock(new Vector2(x, y)));

    public void TransmitMainCameraPos(int x, int y)
    {
        var tile = TileGridDataMgr.Instance.CurrentCenterPos = new Vector2(x, y);
        GameCameraMgr.Instance.JumpToPosition(
            CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile).WithZ()
        );
    }

    protected override void OnCreated()
    {
        Controller.InitGestureEvent();
        Loader.ReadTerrianAhead();
        EnterMap();
    }

    protected override void OnEnabled()
    {
        TimeDataMgr.Instance.OnUpdateEvent += UpdateMapTerrian;
        GlobalEventMgr.AddListener<int, int, Action?>(MapNotifyPublic.GlobalTransmitCoordinate, TransmitCoordinate);
        StartRoutine(ClearLimit());
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<int, int, Action?>(MapNotifyPublic.GlobalTransmitCoordinate, TransmitCoordinate);
        TimeDataMgr.Instance.OnUpdateEvent -= UpdateMapTerrian;
    }

    static IEnumerator<Wait> ClearLimit()
    {
        while (true)
        {
            Loader.ClearLimit();
            yield return Wait.Seconds(TrimSeconds);
        }
    }

    /// <summary>The map's camera opens far from every tile, so that the castle's surroundings are always asked for.</summary>
    void EnterMap()
    {
        const float NearShare = 0.6f;
        var tile = Controller.LastUpdateViewTile = TileGridDataMgr.Instance.SelfCastlePos;
        var castle = tile.ToPosition();
        var world = CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile);
        if (!GameCameraMgr.Instance.IsVisablePointToPoint(world, NearShare))
            MapProxy.Instance.SendUpdateViewReq(castle);
        ChangeTerrian(castle.x, castle.y);
        TransmitMainCameraPos(castle.x, castle.y);
    }

    /// <summary>What the old window and the new one share stays in place.</summary>
    void MoveWindow(MeshBlock block)
    {
        var started = Runtime.Time.GetTimestamp();
        var (from, to) = (CurrentBlock.GetNineGridBlock(), block.GetNineGridBlock());
        CurrentBlock = block;
        Loader.ReleaseTerrianObjs(
            (int)from.StartPos.X,
            (int)from.StartPos.Y,
            (int)from.EndPos.X,
            (int)from.EndPos.Y,
            to
        );
        Loader.LoadTerrianObjs((int)to.StartPos.X, (int)to.StartPos.Y, (int)to.EndPos.X, (int)to.EndPos.Y);
        Node.Get<GroundDressing>()?.Show(to);
        Debuger.Log("<color=red>{0}</color>", (int)Runtime.Time.GetElapsedTime(started).TotalMilliseconds);
    }
}
