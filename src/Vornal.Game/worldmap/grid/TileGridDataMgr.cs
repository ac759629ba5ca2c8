namespace Vornal.Map;

/// <summary>Which object stands on each tile, as far as the server has told; the own castle; the tiles in focus.</summary>
public class TileGridDataMgr : Singleton<TileGridDataMgr>
{
    public const int MapWidth = TileDataJson.Size;
    public const int MapHeight = TileDataJson.Size;

    const int CastleConfigBase = 20000;

    // Few of the tiles ever hold anything.
    readonly Dictionary<(int X, int Y), TileData> gridData = [];

    /// <summary>The tile of the own castle's square with the lowest coordinates.</summary>
    public Vector2 SelfCastlePos { get; set; }
    public int SelfCastleID { get; set; }
    public int SelfCastleCfgID { get; set; }
    public Vector2 CurrentClickTile { get; set; }
    public Vector2 CurrentCenterPos { get; set; }
    public Coordinate? CurrentCenterCoordinate { get; set; }

    /// <summary>The origin of a two-by-two square that is placed in the middle of the view.</summary>
    public Vector2 CurrentCenterTopPos => CurrentCenterPos - Vector2.One;
    public TileData? CurrentClickTileData => this[CurrentClickTile];

    public TileData? this[int x, int y]
    {
        get => IsInside(x, y) ? gridData.GetValueOrDefault((x, y)) : null;
        set
        {
            if (!IsInside(x, y))
                return;
            if (value == null)
                gridData.Remove((x, y));
            else
                gridData[(x, y)] = value;
        }
    }

    public TileData? this[Vector2 tile]
    {
        get => this[(int)tile.X, (int)tile.Y];
        set => this[(int)tile.X, (int)tile.Y] = value;
    }

    public void SetTileData(TileData? data, Vector2 origin, int area)
    {
        foreach (var tile in Square(origin, area))
            this[tile] = data;
    }

    /// <summary>The objects that stand on a square's tiles, each once.</summary>
    public IEnumerable<int> ServerIdsOn(Vector2 origin, int area) =>
        Square(origin, area).Select(tile => this[tile]?.ServerID ?? 0).Where(id => id != 0).Distinct();

    /// <summary>Empties a square, and leaves its records as they are.</summary>
    public void ResetTileData(Vector2 origin, int area) => SetTileData(null, origin, area);

    /// <summary>Empties a square and resets its records.</summary>
    /// <param name="serverId">Spares the tiles that another object than this one has taken meanwhile.</param>
    public void ResetTileDataRef(Vector2 origin, int area, int? serverId = null)
    {
        var tiles = Square(origin, area).Where(tile => serverId == null || this[tile]?.ServerID == serverId);
        foreach (var tile in tiles.ToList())
        {
            this[tile]?.Reset();
            this[tile] = null;
        }
    }

    /// <summary>Takes the own castle's row of the world table from its level in the city.</summary>
    public void SetSelfCastleID()
    {
        if (UserDataMgr.Instance.CastleLv is > 0 and var level)
            SelfCastleCfgID = CastleConfigBase + level;
    }

    public bool IsTilePosValid(int x, int y) => x is >= 0 and < MapWidth && y is >= 0 and < MapHeight;

    public bool IsTilePosValid(Vector2 tile) => IsTilePosValid((int)tile.X, (int)tile.Y);

    /// <summary>Whether the tile is empty and its terrain admits an object.</summary>
    public bool IsTilePosPlaced(Vector2 tile) =>
        this[tile] == null && CoordinateTransformationUtil.IsTilePosPlaced(tile);

    public bool IsSelfCastleVisiable() => CoordinateTransformationUtil.IsTileInView(SelfCastlePos);

    public bool IsSelfCastleProtected() => IsProtected(SelfCastleID);

    public bool IsCurrentClickCastleProtected() =>
        CurrentClickTileData is { Type: (int)MapEntityType.Castle } castle && IsProtected(castle.ServerID);

    public bool IsTargetSelfCastle(Vector2 tile) => tile - SelfCastlePos is { X: 0 or 1, Y: 0 or 1 };

    public bool IsSelfCollectingSuperMine(TileData? data) =>
        data is { BelongOccuyStateType.MapOccupyState: MapOccupy.SelfOccupy }
        && MapDataUtil.IsUnionSuperMine(data.ChildType);

    public bool IsSelfCollectingSuperMine() => IsSelfCollectingSuperMine(CurrentClickTileData);

    public Vector2 ClampVector2InMapRange(Vector2 tile) =>
        MapMathUtil.ClampVector2(tile, Vector2.Zero, new Vector2(MapWidth - 1, MapHeight - 1));

    /// <summary>Puts a camera position back on the map when the view's centre has left it; true if it did.</summary>
    public bool ClampCameraPos(ref Vector3 position)
    {
        Vector2? target = CurrentCenterPos switch
        {
            { X: <= 0, Y: >= 0 and <= MapHeight } centre => centre with { X = 0 },
            { X: >= 0 and <= MapWidth, Y: < 0 } centre => centre with { Y = 0 },
            { X: > MapWidth, Y: > MapHeight } => new Vector2(MapWidth, MapHeight),
            { X: < 0, Y: < 0 } => Vector2.Zero,
            _ => null,
        };
        if (target is { } tile)
            position = CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile).WithZ(-20);
        return target != null;
    }

    /// <summary>Empties every tile: what goes on while the map is closed is never told.</summary>
    public void Clear() => gridData.Clear();

    static IEnumerable<Vector2> Square(Vector2 origin, int area)
    {
        for (var x = 0; x < area; x++)
        for (var y = 0; y < area; y++)
            yield return origin + new Vector2(x, y);
    }

    static bool IsProtected(int castleId) =>
        MapEntityMgr.Instance.GetMapBuildingEntity(castleId)?.EntityVO.IsProtected() ?? false;

    bool IsInside(int x, int y)
    {
        if (!IsTilePosValid(x, y))
            Debuger.LogError("地图越界");
        return IsTilePosValid(x, y);
    }
}
