using Tessary;

namespace Vornal.Map;

// What is read from the tile map, in the scenes that are drawn from one.
public static partial class CoordinateTransformationUtil
{
    public static TmxMap? MainMap => MapScenceDataCenter.Instance.MainMap;

    public static int GetTileGid(float x, float y) => GetTileGid((int)x, (int)y);

    /// <summary>The tile on the lowest layer; -1 off the map, and without one.</summary>
    public static int GetTileGid(int x, int y) =>
        IsOnMap(x, y) && MainMap is { Layers: [var ground, ..] } map ? map.CellAt(ground, x, y).Gid : -1;

    /// <summary>False if the tile's neighbours show it to be part of a picture of the four tiles a, b, c and d.</summary>
    public static bool SpecialGrid(int x, int y, int a, int b, int c, int d)
    {
        var (nextX, nextY) = (GetTileGid(x + 1, y), GetTileGid(x, y + 1));
        var (lastX, lastY) = (GetTileGid(x - 1, y), GetTileGid(x, y - 1));
        return (nextX, nextY) != (b, a)
            && (lastX, nextY) != (b, d)
            && (lastX, nextY, nextX, lastY) != (a, c, d, b)
            && (lastY, nextX) != (a, c)
            && (lastX, lastY) != (c, d);
    }

    /// <summary>False if the tile is part of any of the four large pictures of the ground's tileset.</summary>
    public static bool SpecialTerrain(int x, int y) =>
        SpecialGrid(x, y, 5, 6, 9, 10)
        && SpecialGrid(x, y, 7, 8, 11, 12)
        && SpecialGrid(x, y, 13, 14, 17, 18)
        && SpecialGrid(x, y, 15, 16, 19, 20);
}
