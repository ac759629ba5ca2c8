using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Converts between tiles, the world, the screen and the windows, and tells a tile's terrain.</summary>
public static partial class CoordinateTransformationUtil
{
    const int Size = TileDataJson.Size;
    const string OutOfRange = "地图坐标越界";

    static Camera MainCamera => GameCamera.SceneCamera;

    public static Vector2 TiledCenterPositionToWorldPoint(Vector2 tile) =>
        TileTransUtil.MapToWorldPosition(tile.WithZ()).XY();

    /// <summary>The tile's top vertex.</summary>
    public static Vector2 TiledPositionToWorldPoint(Vector2 tile) =>
        TileTransUtil.MapToWorldTopPosition3(tile.WithZ()).XY();

    /// <summary>The tile's bottom vertex, which is the middle of a two-by-two square that starts there.</summary>
    public static Vector2 TileButtomPostionToWorldPoint(Vector2 tile) =>
        TileTransUtil.MapToWorldTopPosition2(tile.WithZ()).XY();

    public static Vector2 WorldPointToTiledPosition(Vector2 world) => WorldPointToTileIndex(world.WithZ());

    public static Vector2 WorldPointToTileIndex(Vector3 world) => TileTransUtil.WorldToMapPosition(world).XY();

    public static Vector2 MainScreenPosToTilePos(Vector2 screen) =>
        WorldPointToTiledPosition(MainCamera.ScreenToWorld(screen));

    /// <summary>The tile in the middle of the view. Beyond a far edge it is 1200, one past the last.</summary>
    public static Vector2 ScreenCenterToTilePos() =>
        Vector2.Clamp(WorldPointToTiledPosition(MainCamera.Transform.XY), Vector2.Zero, new Vector2(Size));

    public static Vector3 TilePosToViewPortPos(Vector2 tile) =>
        MainCamera.WorldToViewport(TiledCenterPositionToWorldPoint(tile)).WithZ();

    /// <summary>Whether the tile's centre is on the screen; its very edge does not count.</summary>
    public static bool IsTileInView(Vector2 tile) => TilePosToViewPortPos(tile) is { X: > 0 and < 1, Y: > 0 and < 1 };

    /// <summary>The world position that a widget needs to be seen over a point of the map.</summary>
    public static Vector3 WorldPosToUIPos(Vector3 world) =>
        GameCamera.ScreenToUI(MainCamera.WorldToScreen(world)).WithZ();

    public static Vector3 TilePosToUIPos(Vector2 tile) =>
        WorldPosToUIPos(TiledCenterPositionToWorldPoint(tile).WithZ());

    public static Vector3 MainWorldPosToModelWolrdPos(Vector3 world) =>
        GameCamera.ModelCamera.ViewportToWorld(MainCamera.WorldToViewport(world)).WithZ(world.Z);

    public static Vector3 ScenceToModalPos(Vector3 world) =>
        GameCamera.ModelCamera.ScreenToWorld(GameCamera.SceneCamera.WorldToScreen(world)).WithZ();

    /// <summary>The kind of terrain that covers a tile: 0 for bare ground, -1 off the map.</summary>
    public static int GetTileGid2(float x, float y)
    {
        var value = GetTileGid2((int)x, (int)y);
        return value >= TileDataJson.Covered ? value - TileDataJson.Covered : value;
    }

    /// <summary>The grid's value as it is stored; -1 off the map.</summary>
    public static int GetTileGid2(int x, int y) => IsOnMap(x, y) ? MapTileDataJsonLoader.Instance[x, y] : -1;

    /// <summary>Whether the tile's terrain admits an object.</summary>
    public static bool IsTilePosPlaced(Vector2 tile)
    {
        if (!IsOnMap(tile.X, tile.Y))
            return false;
        var kind = GetTileGid2(tile.X, tile.Y);
        var key = kind > TileDataJson.Covered ? kind - TileDataJson.Covered : kind;
        return TableDataMgr.GetTable<WorldIndividaulFuncTable>().GetData(key)?.canClick == 1;
    }

    static bool IsOnMap(float x, float y)
    {
        var isOnMap = x is >= 0 and < Size && y is >= 0 and < Size;
        if (!isOnMap)
            Debuger.LogError(OutOfRange);
        return isOnMap;
    }
}
