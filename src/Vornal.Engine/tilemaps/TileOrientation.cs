namespace Vornal.Engine;

/// <summary>How the cells of a <see cref="TileMap"/> lie in the plane.</summary>
public enum TileOrientation
{
    Orthogonal,
    Isometric,

    /// <summary>Rows of diamonds, with every odd row moved half a tile to the right.</summary>
    Staggered,
}
