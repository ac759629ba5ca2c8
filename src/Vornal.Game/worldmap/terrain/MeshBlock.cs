using System.Globalization;

/// <summary>A rectangle of tiles: a block of the map's lattice, or the window of three by three blocks around one.</summary>
public class MeshBlock(Vector2 startPos, Vector2 endPos) : ICloneable
{
    public const int PerBlockUnit = 20;
    public const int Width = TileDataJson.Size;
    public const int Height = TileDataJson.Size;

    const int WindowSize = 3 * PerBlockUnit;

    readonly List<MeshBlock> m_blockList = [];

    public MeshBlock(int startX, int endX, int startY, int endY)
        : this(new Vector2(startX, startY), new Vector2(endX, endY)) { }

    public MeshBlock(MeshBlock other)
        : this(other.StartPos, other.EndPos) { }

    public Vector2 StartPos { get; set; } = startPos;
    public Vector2 EndPos { get; set; } = endPos;

    public Vector2 GetBlockCenter() => (StartPos + EndPos) / 2;

    /// <summary>Both corners count, so that a view on the seam between two blocks keeps the one it has.</summary>
    public bool IsGridPointInBlock(Vector2 p) => Vector2.Clamp(p, StartPos, EndPos) == p;

    /// <summary>Whether the tile is one of those that the block draws: the end corner is not.</summary>
    public bool Covers(int x, int y) => x >= StartPos.X && x < EndPos.X && y >= StartPos.Y && y < EndPos.Y;

    /// <summary>The block of the lattice that holds the point.</summary>
    public MeshBlock InWhichNearestMeshBlock(Vector2 p)
    {
        var isBeyondCorner = p is { X: <= 0 or >= Width, Y: <= 0 or >= Height };
        var inside = isBeyondCorner ? Vector2.Clamp(p, Vector2.Zero, new Vector2(Width - 1, Height - 1)) : p;
        var start = new Vector2(MathF.Floor(inside.X / PerBlockUnit), MathF.Floor(inside.Y / PerBlockUnit));
        return Square(start * PerBlockUnit, PerBlockUnit);
    }

    /// <summary>The block with its eight neighbours, moved inward where that would cross an edge of the map.</summary>
    public MeshBlock GetNineGridBlock()
    {
        var last = new Vector2(Width - WindowSize, Height - WindowSize);
        return Square(Vector2.Clamp(StartPos - new Vector2(PerBlockUnit), Vector2.Zero, last), WindowSize);
    }

    /// <summary>The eight neighbours, row by row, also those off the map.</summary>
    public List<MeshBlock> GetNineGridPerBlockList()
    {
        if (m_blockList.Count == 0)
        {
            m_blockList.AddRange(
                from y in Enumerable.Range(-1, 3)
                from x in Enumerable.Range(-1, 3)
                where (x, y) != (0, 0)
                select Square(StartPos + new Vector2(x, y) * PerBlockUnit, PerBlockUnit)
            );
        }
        return m_blockList;
    }

    /// <summary>The first neighbour that holds the point, or else this block.</summary>
    public MeshBlock InWhichNineGridBlock(Vector2 p) =>
        GetNineGridPerBlockList().Find(block => block.IsGridPointInBlock(p)) ?? this;

    /// <summary>Where to go for a point outside this block: the neighbour that holds it, or else its own block.</summary>
    public MeshBlock NextBlockFor(Vector2 p) =>
        InWhichNineGridBlock(p) is var neighbour && neighbour != this ? neighbour : InWhichNearestMeshBlock(p);

    public void ClearNineGrid() => m_blockList.Clear();

    public object Clone() => new MeshBlock(this);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $" [ {StartPos} , {EndPos} ] ");

    static MeshBlock Square(Vector2 start, int size) => new(start, start + new Vector2(size));
}
