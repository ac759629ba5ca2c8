/// <summary>
/// The isometric projection. Tile (600, 600) lies at the origin and tile (0, 0) at the top; x runs down to the right
/// and y down to the left.
/// </summary>
public static class TileTransUtil
{
    public const int TileWidth = 128;
    public const int TileHeight = 64;
    public const int HalfTileWidth = TileWidth / 2;
    public const int HalfTileHeight = TileHeight / 2;
    public const int Width = TileDataJson.Size;
    public const int Height = TileDataJson.Size;
    public const float PIXELS_PER_UNIT = Sprite.PixelsPerUnit;
    public const float TILE_WIDTH_HALF_WORLD = HalfTileWidth / PIXELS_PER_UNIT;
    public const float TILE_HEIGHT_HALF_WORLD = HalfTileHeight / PIXELS_PER_UNIT;

    const int Middle = Width / 2;

    /// <summary>The centre of a tile.</summary>
    public static Vector3 MapToWorldPosition(Vector3 map)
    {
        var (right, left) = (map.X - Middle, Middle - map.Y);
        return new Vector3((right + left) * HalfTileWidth * 0.01f, (left - right) * HalfTileHeight * 0.01f, 0);
    }

    /// <summary>The tile whose diamond holds the point.</summary>
    public static Vector3 WorldToMapPosition(Vector3 world)
    {
        var up = (double)(world.Y * PIXELS_PER_UNIT) / HalfTileHeight;
        var across = (double)(world.X * PIXELS_PER_UNIT) / HalfTileWidth;
        return new Vector3(
            Middle - MathF.Round((float)((up - across) * 0.5)),
            Middle - MathF.Round((float)((across + up) * 0.5)),
            0
        );
    }

    /// <summary>The top vertex of a tile.</summary>
    public static Vector3 MapToWorldTopPosition(Vector3 map) =>
        MapToWorldPosition(map) + new Vector3(0, TILE_HEIGHT_HALF_WORLD, 0);

    /// <summary>The bottom vertex of a tile, despite the name.</summary>
    public static Vector3 MapToWorldTopPosition2(Vector3 map) => MapToWorldPosition(map + new Vector3(0.5f, 0.5f, 0));

    /// <summary>The top vertex of a tile.</summary>
    public static Vector3 MapToWorldTopPosition3(Vector3 map) => MapToWorldPosition(map - new Vector3(0.5f, 0.5f, 0));

    /// <summary>The middle of a footprint, from the centre of its bottom tile.</summary>
    public static Vector2 FixPaintWorldPosition(Vector2 world, int countX, int countY) =>
        world + new Vector2(0, (Math.Max(countX, countY) - 1) * TILE_HEIGHT_HALF_WORLD);
}
