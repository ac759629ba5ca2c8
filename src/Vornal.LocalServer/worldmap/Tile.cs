using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>One tile of the world map.</summary>
public readonly record struct Tile(int X, int Y)
{
    public const int WorldSize = TileDataJson.Size;

    public bool IsOnMap => X is >= 0 and < WorldSize && Y is >= 0 and < WorldSize;

    /// <summary>The tile that a request names; it is refused when that is none of the map's.</summary>
    public static Tile Of(Position? position) =>
        position != null && new Tile(position.x, position.y) is { IsOnMap: true } tile
            ? tile
            : throw new Refusal(ErrorCode.InvalidRequest);

    public static implicit operator Position(Tile tile) => new() { x = tile.X, y = tile.Y };

    public Tile Offset(int x, int y) => new(X + x, Y + y);

    public double DistanceTo(Tile other) => double.Hypot(X - other.X, Y - other.Y);

    /// <summary>The square whose lowest x and y are this tile's.</summary>
    public IEnumerable<Tile> Square(int size)
    {
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
            yield return Offset(x, y);
    }

    /// <summary>The outline of the square that reaches so many tiles to each side, on the map or not.</summary>
    public IEnumerable<Tile> Ring(int reach)
    {
        for (var y = -reach; y <= reach; y++)
        for (var x = -reach; x <= reach; x += Math.Abs(y) == reach ? 1 : 2 * reach)
            yield return Offset(x, y);
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"({X}, {Y})");
}
