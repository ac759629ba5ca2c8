using System.Globalization;
using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>The open chart of the kingdom: a diamond with markers, on which a tap chooses the tile to go to.</summary>
public class WorldMapMgr : Component
{
    public const int ColumnCount = TileDataJson.Size;
    public const int RowCount = TileDataJson.Size;

    const string MarkerTag = "WorldMapIcon";
    const string ChartLayer = "WorldMap";
    const int BeltCount = 6;
    const int BeltTextOrder = 2;
    const int Nowhere = -1;
    const float MarkerDistance = 0.5f;

    /// <summary>By how much the hit area is larger than the diamond.</summary>
    static readonly Vector2 Rim = new(1, 0.8f);

    readonly Dictionary<SceneObject, Position> worldMapIconDic = [];
    GameCameraMgr? camera;
    Position viewCentre = new();
    Position chosen = new();

    /// <summary>The diamond's top corner, which is tile (0, 0), at the depth of the markers.</summary>
    Vector3 vertex;

    /// <summary>Null while the chart is closed.</summary>
    public static WorldMapMgr? Instance => WorldMapDataCenter.Instance.EntityObj?.Get<WorldMapMgr>();

    [NotCopied]
    public Vector2 WorldMapBoundarySize { get; private set; }

    float BoundaryWidth => WorldMapBoundarySize.X - Rim.X;
    float BoundaryHeight => WorldMapBoundarySize.Y - Rim.Y;

    /// <summary>Binds the camera to the chart, which is centred on <paramref name="position"/>, and looks at the view's marker.</summary>
    public void UpdateCameraPos(Vector3 position)
    {
        camera = GameCameraMgr.Instance;
        camera.OnClickEvent += OnClickEvent;
        camera.OpenWorldMapWindow(position, WorldMapBoundarySize);
        vertex = position + new Vector3(0, BoundaryHeight / 2, MarkerDistance);

        viewCentre = TileGridDataMgr.Instance.CurrentCenterPos.ToPosition();
        var marker = AddMarker("CurPos", viewCentre);
        AddMarker("MyCastle", TileGridDataMgr.Instance.SelfCastlePos.ToPosition());
        camera.SetCameraPosition(marker.Transform.XY.WithZ(position.Z));
    }

    public void UpdatePositionData(List<Position> list, Position leaderPosition, Position unionCastlePos)
    {
        AddMarker("UnionLeader", leaderPosition);
        if (unionCastlePos is { x: not Nowhere, y: not Nowhere })
            AddMarker("UnionCastle", unionCastlePos);
        list.ForEach(member => AddMarker("UnionMember", member));
        WorldMapDataCenter.Instance.IsShowResource(false);
    }

    public Vector3 CoordinateToWorldMapPosition(int x, int y)
    {
        var (right, left) = (x / (2f * ColumnCount), y / (2f * RowCount));
        return vertex + new Vector3((right - left) * BoundaryWidth, -(right + left) * BoundaryHeight, 0);
    }

    /// <summary>Closes the chart and takes the view to the tapped tile, or back to where it was.</summary>
    public void OnCloseMap(bool isReturnButton)
    {
        // The farthest view centre lies one past the last tile.
        var tile = TileGridDataMgr
            .Instance.ClampVector2InMapRange((isReturnButton ? viewCentre : chosen).ToTile())
            .ToPosition();
        Dismiss();
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            new CurrentCoordinateVO { X = tile.x, Y = tile.y }
        );
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    /// <summary>Takes the chart away with its markers, and frees the camera.</summary>
    public void Dismiss()
    {
        camera?.OnClickEvent -= OnClickEvent;
        camera?.CloseWorldMapWindow();
        WorldMapDataCenter.Instance.Destroy();
    }

    protected override void OnCreated()
    {
        if (Node.Get<HitArea>() is { } area)
            WorldMapBoundarySize = area.Size;
        else
            Debuger.LogError("boxCollider is null");
    }

    protected override void OnFirstFrame()
    {
        for (var belt = 1; belt <= BeltCount; belt++)
        {
            var text = Node.Require(string.Create(CultureInfo.InvariantCulture, $"Resource/Text{belt}/Text"))
                .Require<TextView>();
            (text.SortingLayer, text.SortingOrder) = (ChartLayer, BeltTextOrder);
            text.Text = UIUtil.XLAT(string.Create(CultureInfo.InvariantCulture, $"ResourceBelt0{belt}"));
        }
    }

    SceneObject AddMarker(string kind, Position tile)
    {
        var marker = Node.Require($"Icon/{kind}").Clone(Node.Require("Icon"));
        marker.Active = true;
        marker.Transform.Position = SetIconLocalPosition(tile.x, tile.y, marker);
        worldMapIconDic[marker] = tile;
        return marker;
    }

    /// <summary>A marker is lifted by half its height at the top corner, all of it in the middle and none at the bottom.</summary>
    Vector3 SetIconLocalPosition(int x, int y, SceneObject marker)
    {
        var down = (x + y) / (float)ColumnCount;
        var share = down <= 1 ? (down + 1) / 2 : 2 - down;
        var height = (marker.Get<SpriteView>()?.Sprite?.Size.Y ?? 0) / Sprite.PixelsPerUnit;
        return CoordinateToWorldMapPosition(x, y) + Vector3.UnitY * share * height;
    }

    void OnClickEvent(Vector2 screenPos, SceneObject? hit)
    {
        if (hit == null)
            return;
        chosen = hit.Tag == MarkerTag ? worldMapIconDic.GetValueOrDefault(hit, viewCentre) : TileAt(screenPos);
        if (chosen is { x: >= 0 and < ColumnCount, y: >= 0 and < RowCount })
            OnCloseMap(isReturnButton: false);
    }

    Position TileAt(Vector2 screenPos)
    {
        var offset = GameCamera.SceneCamera.ScreenToWorld(screenPos) - vertex.XY();
        var (across, down) = (offset.X / BoundaryWidth, -offset.Y / BoundaryHeight);
        return new Vector2((down + across) * ColumnCount, (down - across) * RowCount).ToPosition();
    }
}
