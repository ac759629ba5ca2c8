namespace Vornal.Map;

/// <summary>The line around the whole map.</summary>
public class KingdomBorder : UnionManorBase
{
    /// <summary>The map's outer corners in tiles, from the top one clockwise.</summary>
    static readonly Vector2[] Corners =
    [
        new(0, 0),
        new(TileDataJson.Size, 0),
        new(TileDataJson.Size, TileDataJson.Size),
        new(0, TileDataJson.Size),
    ];

    /// <summary>The map's outer corners in the world, from the top one clockwise.</summary>
    public static Vector2[] WorldCorners() =>
        [.. Corners.Select(CoordinateTransformationUtil.TiledPositionToWorldPoint)];

    protected override void OnFirstFrame() =>
        SetPolygon(Node.Get<LineView>(), Corners, isUseWorld: false, offset: false);
}
