namespace Vornal.World;

/// <summary>
/// Where the world's objects may stand, which its ground keeps open: one site in each cell of 3 x 3 tiles, as the seed
/// has it, and the homesteads of new lords. The ground is laid out round these places, and the server puts its objects
/// on them, so both follow from this one plan.
/// </summary>
public static class WorldSites
{
    public const int CellSize = 3;
    public const int CellsASide = TileDataJson.Size / CellSize;

    /// <summary>The open ground that is kept on every side of what stands on a site.</summary>
    public const int Margin = 1;

    public const int CastleSize = 2;

    /// <summary>Of the cells, the share that holds a castle; then, up to the second share, a field or a monster.</summary>
    public const double CastleShare = 0.12;
    public const double TakenShare = 0.85;

    public const int Homesteads = HomesteadsInARow * 10;
    public const int HomesteadsInARow = 5;
    public const int HomesteadSpacing = 20;

    /// <summary>The room that a new lord's castle keeps free of other objects on every side.</summary>
    public const int HomesteadMargin = 1;

    const int Seed = 7100;

    /// <summary>The castle of the first new lord: a valley in the outermost belt, where everything is weakest.</summary>
    static readonly (int X, int Y) firstHomestead = (64, 514);

    static readonly Noise rolls = new(Seed);
    static readonly Noise places = new(Seed + 3);
    static readonly Noise layouts = new(Seed + 4);

    /// <summary>From 0 to 1: below <see cref="CastleShare"/> the cell holds a castle, from <see cref="TakenShare"/> nothing.</summary>
    public static double Roll(int cellX, int cellY) => rolls.White(cellX, cellY);

    /// <summary>
    /// The first tile and the side of the square that the cell's object covers; none where the cell is left empty.
    /// An object keeps off its cell's last column and row, so that no two touch.
    /// </summary>
    public static (int X, int Y, int Size)? SiteIn(int cellX, int cellY)
    {
        var (x, y) = (cellX * CellSize, cellY * CellSize);
        var roll = Roll(cellX, cellY);
        if (roll >= TakenShare)
            return null;
        var (dy, dx) = Math.DivRem((int)(places.White(cellX, cellY) * 4), 2);
        var site = roll < CastleShare ? (x, y, CastleSize) : (x + dx, y + dy, 1);
        return IsNearHomestead(site.Item1, site.Item2, site.Item3) ? null : site;
    }

    /// <summary>The first tile of the castle of the new lord with that number.</summary>
    public static (int X, int Y) Homestead(int index)
    {
        var (row, column) = Math.DivRem(index, HomesteadsInARow);
        return (firstHomestead.X + column * HomesteadSpacing, firstHomestead.Y + row * HomesteadSpacing);
    }

    /// <summary>A number from 0 to 1 for choosing the homestead's <paramref name="what"/>.</summary>
    public static double Draw(int index, int what) => layouts.White(index, 100 + what);

    /// <summary>Whether a square stands so near a homestead that it leaves no room there for the lord's castle.</summary>
    public static bool IsNearHomestead(int x, int y, int size)
    {
        var (hx, hy) = NearestHomestead(x, y);
        return x + size > hx - HomesteadMargin
            && x < hx + CastleSize + HomesteadMargin
            && y + size > hy - HomesteadMargin
            && y < hy + CastleSize + HomesteadMargin;
    }

    /// <summary>How far the tile lies from the nearest homestead's castle.</summary>
    public static double DistanceToHomestead(int x, int y)
    {
        var (hx, hy) = NearestHomestead(x, y);
        return double.Hypot(x - hx, y - hy);
    }

    static (int X, int Y) NearestHomestead(int x, int y)
    {
        var column = Math.Clamp(
            (int)Math.Round((x - firstHomestead.X) / (double)HomesteadSpacing),
            0,
            HomesteadsInARow - 1
        );
        var row = Math.Clamp(
            (int)Math.Round((y - firstHomestead.Y) / (double)HomesteadSpacing),
            0,
            Homesteads / HomesteadsInARow - 1
        );
        return Homestead(row * HomesteadsInARow + column);
    }
}
