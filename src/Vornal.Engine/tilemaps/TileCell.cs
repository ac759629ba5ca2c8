namespace Vornal.Engine;

/// <summary>One cell of a layer, as the file has it: a tile's id, with three flips in the highest bits.</summary>
public readonly record struct TileCell(uint Bits)
{
    /// <summary>The tile's id over all tilesets; 0 for an empty cell.</summary>
    public int Gid => (int)(Bits & 0x0FFF_FFFF);

    public bool IsFlippedHorizontally => (Bits & 0x8000_0000) != 0;
    public bool IsFlippedVertically => (Bits & 0x4000_0000) != 0;
    public bool IsFlippedDiagonally => (Bits & 0x2000_0000) != 0;

    /// <summary>The point of the tile's picture that shows at a point of the cell. Both run from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 SourceOf(Vector2 point)
    {
        var x = IsFlippedHorizontally ? 1 - point.X : point.X;
        var y = IsFlippedVertically ? 1 - point.Y : point.Y;
        return IsFlippedDiagonally ? new Vector2(1 - y, 1 - x) : new Vector2(x, y);
    }
}
