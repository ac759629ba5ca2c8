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

    /// <summary>
    /// How far on every side of a homestead's castle the land is the lord's neighbours' alone: no cell's site lies there,
    /// and the ground is kept open only round the castle and the places of its neighbours.
    /// </summary>
    public const int Neighbourhood = 6;

    /// <summary>
    /// Where a new lord's neighbours stand round the castle on the tall screen, in tiles across (x - y) and down
    /// (x + y): two above it, one on the left, and one below on either side, clear of the main screen's buttons. Room
    /// is left above on the right and below the castle for the land to show a mountain or a lake.
    /// </summary>
    static readonly (int Across, int Down)[] inSight = [(-1, -5), (1, -3), (-2, -2), (-2, 4), (2, 4)];

    /// <summary>
    /// The first tile of the castle of a rival lord whom the world settles beside every homestead, counted from the
    /// castle's first tile: straight below it, between the two neighbours below, where the first view shows it whole
    /// above the main screen's bar, so that a new lord does not stand alone in sight of other lords. It is the one place
    /// there for a castle that touches neither the lord's castle nor a neighbour.
    /// </summary>
    public static (int X, int Y) RivalPlace { get; } = (3, 3);

    const int Seed = 7100;

    /// <summary>The castle of the first new lord: a valley in the outermost belt, where everything is weakest.</summary>
    static readonly (int X, int Y) firstHomestead = (64, 514);

    static readonly Noise rolls = new(Seed);
    static readonly Noise places = new(Seed + 3);
    static readonly Noise layouts = new(Seed + 4);

    /// <summary>What the map paints on a bare tile: nothing that stands there, only how it looks.</summary>
    public static Noise Dressing { get; } = new(Seed + 5);

    /// <summary>From 0 to 1: below <see cref="CastleShare"/> the cell holds a castle, from <see cref="TakenShare"/> nothing.</summary>
    public static double Roll(int cellX, int cellY) => rolls.White(cellX, cellY);

    /// <summary>
    /// The first tile and the side of the square that the cell's object covers; none where the cell is left empty.
    /// An object keeps off its cell's last column and row, so that no two touch.
    /// </summary>
    public static (int X, int Y, int Size)? SiteIn(int cellX, int cellY)
    {
        var (x, y) = (cellX * CellSize, cellY * CellSize);
        if (IsNearHomestead(x, y, CellSize) && HomesteadPlaceIn(x, y) is { } place)
            return place;
        var roll = Roll(cellX, cellY);
        if (roll >= TakenShare)
            return null;
        var (dy, dx) = Math.DivRem((int)(places.White(cellX, cellY) * 4), 2);
        var site = roll < CastleShare ? (x, y, CastleSize) : (x + dx, y + dy, 1);
        return IsNearHomestead(site.Item1, site.Item2, site.Item3) ? null : site;
    }

    /// <summary>
    /// The place of one of a homestead's neighbours that lies in the cell whose first tile is given: the world puts an
    /// object of its own there until a lord founds a castle on the homestead.
    /// </summary>
    static (int X, int Y, int Size)? HomesteadPlaceIn(int x, int y)
    {
        var index = NearestHomestead(x, y);
        var (hx, hy) = Homestead(index);
        foreach (var (dx, dy) in NeighbourPlaces(index))
        {
            if (hx + dx - x is >= 0 and < CellSize && hy + dy - y is >= 0 and < CellSize)
                return (hx + dx, hy + dy, 1);
        }
        return null;
    }

    /// <summary>
    /// The homestead whose rival's castle has its first tile in the cell, and that tile; none for most cells. The rival
    /// is no site of the cell's, which may hold a neighbour's place as well: the world numbers rivals apart.
    /// </summary>
    public static (int Homestead, int X, int Y)? RivalIn(int cellX, int cellY)
    {
        var (x, y) = (cellX * CellSize, cellY * CellSize);
        if (!IsNearHomestead(x, y, CellSize))
            return null;
        var index = NearestHomestead(x, y);
        var (hx, hy) = Homestead(index);
        var (rx, ry) = (hx + RivalPlace.X, hy + RivalPlace.Y);
        return rx / CellSize == cellX && ry / CellSize == cellY ? (index, rx, ry) : null;
    }

    /// <summary>The first tile of the castle of the new lord with that number.</summary>
    public static (int X, int Y) Homestead(int index)
    {
        var (row, column) = Math.DivRem(index, HomesteadsInARow);
        return (firstHomestead.X + column * HomesteadSpacing, firstHomestead.Y + row * HomesteadSpacing);
    }

    /// <summary>
    /// The tiles, counted from the castle's first tile, on which the neighbours of the homestead with that number stand,
    /// in the order in which its neighbours are given out; the seed shuffles them for each homestead.
    /// </summary>
    public static IReadOnlyList<(int X, int Y)> NeighbourPlaces(int index) =>
        [
            .. inSight
                .Select((place, i) => (place, i))
                .OrderBy(each => Draw(index, 50 + each.i))
                .Select(each => ((each.place.Down + each.place.Across) / 2, (each.place.Down - each.place.Across) / 2)),
        ];

    /// <summary>A number from 0 to 1 for choosing the homestead's <paramref name="what"/>.</summary>
    public static double Draw(int index, int what) => layouts.White(index, 100 + what);

    /// <summary>Whether a square reaches into the land round a homestead that is kept for its lord's neighbours.</summary>
    public static bool IsNearHomestead(int x, int y, int size)
    {
        var (hx, hy) = HomesteadNear(x, y);
        return x + size > hx - Neighbourhood
            && x < hx + CastleSize + Neighbourhood
            && y + size > hy - Neighbourhood
            && y < hy + CastleSize + Neighbourhood;
    }

    /// <summary>How far the tile lies from the nearest homestead's castle.</summary>
    public static double DistanceToHomestead(int x, int y)
    {
        var (hx, hy) = HomesteadNear(x, y);
        return double.Hypot(x - hx, y - hy);
    }

    /// <summary>The first tile of the castle of the homestead nearest to the tile.</summary>
    public static (int X, int Y) HomesteadNear(int x, int y) => Homestead(NearestHomestead(x, y));

    static int NearestHomestead(int x, int y)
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
        return row * HomesteadsInARow + column;
    }
}
