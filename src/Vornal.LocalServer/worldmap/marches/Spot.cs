namespace Vornal.LocalServer;

/// <summary>A point of the map in tiles, such as the end of a line.</summary>
public readonly record struct Spot(float X, float Y)
{
    public static Spot MiddleOf(Tile origin, int size) => new(origin.X + size / 2f, origin.Y + size / 2f);

    public static implicit operator FPosition(Spot spot) => new() { x = spot.X, y = spot.Y };
}
