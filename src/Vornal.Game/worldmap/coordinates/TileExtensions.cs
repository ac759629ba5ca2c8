using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Turns the server's tile positions into the client's, and back.</summary>
public static class TileExtensions
{
    public static Vector2 ToTile(this Position position) => new(position.x, position.y);

    /// <summary>Cuts both coordinates toward zero.</summary>
    public static Position ToPosition(this Vector2 tile) => new() { x = (int)tile.X, y = (int)tile.Y };
}
