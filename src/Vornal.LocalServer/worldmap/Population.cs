using Vornal.World;

namespace Vornal.LocalServer;

/// <summary>
/// The fields, monsters and castles of an untouched world. The map is cut into cells, each of which holds at most one
/// object that follows from the seed and the cell alone (<see cref="WorldSites"/>): the lattice is the index, and
/// nothing is stored. Levels rise in six belts from the edge of the map to its centre.
/// </summary>
sealed class Population(Ground ground)
{
    public const int CellSize = WorldSites.CellSize;
    public const int CellsASide = WorldSites.CellsASide;

    const int FirstId = 1_000_000;
    const int Belts = 6;
    const int Seed = 7100;

    /// <summary>Of the cells that hold a field or a monster, those whose roll is below this hold a field.</summary>
    const double FieldShare = 0.6;

    /// <summary>The rivals beside the homesteads are numbered apart from the cells, below the objects that are added.</summary>
    const int FirstRivalId = 1_900_000;
    const int FirstRivalLevel = 2;
    const int RivalLevels = 3;

    /// <summary>What the homestead's draw for its rival's level is numbered, apart from those for its neighbours.</summary>
    const int RivalDraw = 40;

    static readonly Noise variants = new(Seed + 1);
    static readonly Noise levels = new(Seed + 2);

    static readonly string[] MenHeads =
        "Al Ber Cor Dun Ed Fen Gar Hal Jor Kel Leo Nor Os Ran Sig Tor Ul Wil Yor Bran".Split(' ');
    static readonly string[] MenTails = "vin mund ard ric old ram bert ton gar mar win rick".Split(' ');
    static readonly string[] WomenHeads = "Ad Bri Cat El Gwen Hel Is Lin Mar Mir Ros Syl Wyn Ys Ev Al Od Rhi".Split(
        ' '
    );
    static readonly string[] WomenTails = "a ella wen ith lyn dis ra ine na eth anna".Split(' ');

    /// <summary>The cell's column and row.</summary>
    public static Tile CellOf(Tile tile) => new(tile.X / CellSize, tile.Y / CellSize);

    /// <summary>Which of <paramref name="count"/> portraits the lord of a generated castle wears.</summary>
    public static int PortraitOf(int id, int count) => (int)(variants.White(id, 2) * count);

    /// <summary>The name of the lord of a generated castle, a man's or a woman's.</summary>
    public static string LordName(int id, Sex sex)
    {
        var (heads, tails) = sex == Sex.Woman ? (WomenHeads, WomenTails) : (MenHeads, MenTails);
        return heads[(int)(variants.White(id, 0) * heads.Length)] + tails[(int)(variants.White(id, 1) * tails.Length)];
    }

    public MapObject? Find(int id) =>
        id >= FirstRivalId && id < FirstRivalId + WorldSites.Homesteads ? RivalOf(id - FirstRivalId)
        : id >= FirstId && id < FirstId + CellsASide * CellsASide
            ? In(new Tile((id - FirstId) % CellsASide, (id - FirstId) / CellsASide))
        : null;

    /// <summary>The castle of the rival whose first tile lies in the cell, beside what the cell itself holds.</summary>
    public MapObject? RivalIn(Tile cell) =>
        WorldSites.RivalIn(cell.X, cell.Y) is var (homestead, _, _) ? RivalOf(homestead) : null;

    /// <summary>
    /// The rival beside a homestead is a lord a few days ahead of a newcomer, whom they can scout and, grown a little,
    /// raid, whatever the belt would give.
    /// </summary>
    MapObject? RivalOf(int homestead)
    {
        var (hx, hy) = WorldSites.Homestead(homestead);
        var tile = new Tile(hx + WorldSites.RivalPlace.X, hy + WorldSites.RivalPlace.Y);
        if (
            !tile.Offset(-WorldSites.Margin, -WorldSites.Margin)
                .Square(WorldSites.CastleSize + 2 * WorldSites.Margin)
                .All(ground.IsOpen)
        )
            return null;
        var level = FirstRivalLevel + (int)(WorldSites.Draw(homestead, RivalDraw) * RivalLevels);
        return new MapObject(FirstRivalId + homestead, WorldRows.Castle(level), tile);
    }

    /// <summary>The ground keeps a site open all round, and an object stands only where it did so.</summary>
    public MapObject? In(Tile cell)
    {
        if (WorldSites.SiteIn(cell.X, cell.Y) is not { } site)
            return null;
        var (x, y, size) = site;
        var (tile, roll) = (new Tile(x, y), WorldSites.Roll(cell.X, cell.Y));
        if (
            !tile.Offset(-WorldSites.Margin, -WorldSites.Margin).Square(size + 2 * WorldSites.Margin).All(ground.IsOpen)
        )
            return null;

        var id = FirstId + cell.X + cell.Y * CellsASide;
        if (size == WorldSites.CastleSize)
            return new MapObject(id, WorldRows.Castle(LevelIn(cell, WorldRows.TopLevel)), tile);
        return new MapObject(id, roll < FieldShare ? FieldIn(cell) : MonsterIn(cell), tile);
    }

    static readonly ItemBaseType[] Resources =
    [
        ItemBaseType.Food,
        ItemBaseType.Wood,
        ItemBaseType.Iron,
        ItemBaseType.Silver,
        ItemBaseType.Gold,
    ];

    static int FieldIn(Tile cell) => WorldRows.Field(ResourceIn(cell), LevelIn(cell, WorldRows.TopFieldLevel));

    /// <summary>
    /// The seed's resource, unless a field in a cell around would show the same: then the next that none of them
    /// does, so that no two twins stand side by side. The cells are settled in four turns by the evenness of their
    /// column and row, each against those of the turns before it, which never lie next to one another.
    /// </summary>
    static ItemBaseType ResourceIn(Tile cell)
    {
        var drawn = Array.IndexOf(Resources, DrawnResource(cell));
        var turn = TurnOf(cell);
        if (turn == 0)
            return Resources[drawn];
        var taken = new HashSet<ItemBaseType>();
        for (var dy = -1; dy <= 1; dy++)
        for (var dx = -1; dx <= 1; dx++)
        {
            var other = cell.Offset(dx, dy);
            if (TurnOf(other) < turn && IsFieldCell(other))
                taken.Add(ResourceIn(other));
        }
        for (var i = 0; i < Resources.Length; i++)
        {
            if (!taken.Contains(Resources[(drawn + i) % Resources.Length]))
                return Resources[(drawn + i) % Resources.Length];
        }
        return Resources[drawn];
    }

    static int TurnOf(Tile cell) => (cell.X & 1) + 2 * (cell.Y & 1);

    static bool IsFieldCell(Tile cell) =>
        cell.X is >= 0 and < CellsASide
        && cell.Y is >= 0 and < CellsASide
        && WorldSites.SiteIn(cell.X, cell.Y) is { Size: 1 }
        && WorldSites.Roll(cell.X, cell.Y) < FieldShare;

    static ItemBaseType DrawnResource(Tile cell) =>
        variants.White(cell.X, cell.Y) switch
        {
            < 0.33 => ItemBaseType.Food,
            < 0.66 => ItemBaseType.Wood,
            < 0.84 => ItemBaseType.Iron,
            < 0.96 => ItemBaseType.Silver,
            _ => ItemBaseType.Gold,
        };

    static int MonsterIn(Tile cell)
    {
        var level = LevelIn(cell, WorldRows.TopLevel);
        return variants.White(cell.X, cell.Y) < 0.75 ? WorldRows.Monster(level) : WorldRows.Campsite(level);
    }

    /// <summary>A belt has its own share of the levels and part of the next one's; the lower ones are more common.</summary>
    static int LevelIn(Tile cell, int top)
    {
        var fromEdge = Math.Min(Math.Min(cell.X, cell.Y), CellsASide - 1 - Math.Max(cell.X, cell.Y));
        var belt = fromEdge * Belts * 2 / CellsASide;
        var rise = 1.7 * Math.Pow(levels.White(cell.X, cell.Y), 1.4);
        return Math.Min(top, 1 + (int)((belt + rise) * top / Belts));
    }
}
