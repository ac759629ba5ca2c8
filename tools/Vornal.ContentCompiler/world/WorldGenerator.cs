using Vornal.World;

namespace Vornal.ContentCompiler;

/// <summary>
/// Lays out the world's ground round the sites of its objects (<see cref="WorldSites"/>): the wilds, where nothing
/// stands, hold mountain ranges along ridges with hills at their feet, forests, lakes and boulder fields; open country
/// keeps the ground round each site clear and scatters trees, rocks and knolls between the clearings. Round a
/// homestead, where only the castle and its neighbours stand, mountains, lakes, hills and woods close in on them as far
/// as the first view of the castle reaches, and glades of trees, rocks and knolls, open enough to build in, lie beyond.
/// </summary>
sealed class WorldGenerator(int seed, IReadOnlyList<TerrainKind> kinds)
{
    const int Size = TileDataJson.Size;

    /// <summary>The widest footprint; a screen shows about eight tiles each way.</summary>
    const int Largest = 5;

    /// <summary>How near its castle a homestead's land is a glade whatever the wilds round it are.</summary>
    const int HomesteadGlade = 8;

    /// <summary>
    /// How far from a homestead's castle, in tiles across (x - y) and down (x + y), the view that shows it on arrival
    /// reaches, with what shows at its sides and the peaks that rise into it from above. Below it, where the lord's
    /// alliance would build first, the land stays a glade.
    /// </summary>
    const int ViewAcross = 4;
    const int ViewAbove = 10;
    const int ViewBelow = 8;

    enum Zone
    {
        Country,
        Glade,
        Outlook,
        Range,
        Foothills,
        Forest,
        Lake,
        Rocks,
    }

    readonly ILookup<Landform, TerrainKind> kindsByLandform = kinds.ToLookup(kind => kind.Landform);
    readonly TileDataJson grid = new();
    readonly bool[] kept = new bool[Size * Size];
    readonly Noise ridges = new(seed);
    readonly Noise highlands = new(seed + 1);
    readonly Noise woods = new(seed + 2);
    readonly Noise climate = new(seed + 3);
    readonly Noise water = new(seed + 4);
    readonly Noise scatter = new(seed + 5);
    readonly Noise choice = new(seed + 6);
    readonly Noise rocks = new(seed + 7);

    public TileDataJson Generate()
    {
        KeepSites();
        // Large forms first, or the small ones would leave them no room.
        for (var size = Largest; size >= 1; size--)
        {
            for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (grid.Datas[x + y * Size] == 0 && !kept[x + y * Size] && Choose(x, y, size) is { } options)
                    TryPlace(options, x, y);
            }
        }
        return grid;
    }

    /// <summary>
    /// Open ground round every site of open country, and round the castles of the homesteads, their rivals and their
    /// neighbours.
    /// </summary>
    void KeepSites()
    {
        for (var cellY = 0; cellY < WorldSites.CellsASide; cellY++)
        for (var cellX = 0; cellX < WorldSites.CellsASide; cellX++)
        {
            if (WorldSites.SiteIn(cellX, cellY) is { } site && ZoneAt(site.X, site.Y) == Zone.Country)
                Keep(site.X, site.Y, site.Size);
        }
        for (var i = 0; i < WorldSites.Homesteads; i++)
        {
            var (x, y) = WorldSites.Homestead(i);
            Keep(x, y, WorldSites.CastleSize);
            Keep(x + WorldSites.RivalPlace.X, y + WorldSites.RivalPlace.Y, WorldSites.CastleSize);
            foreach (var (dx, dy) in WorldSites.NeighbourPlaces(i))
                Keep(x + dx, y + dy, 1);
        }
    }

    void Keep(int x, int y, int size)
    {
        for (var v = y - WorldSites.Margin; v < y + size + WorldSites.Margin; v++)
        for (var u = x - WorldSites.Margin; u < x + size + WorldSites.Margin; u++)
        {
            if (u is >= 0 and < Size && v is >= 0 and < Size)
                kept[u + v * Size] = true;
        }
    }

    /// <summary>
    /// Ranges wind along the ridges of the highlands, with hills on either side; lakes lie in hollows. Homesteads lie in
    /// glades, where the open country of their land is wooded, and which no range or lake of the wilds reaches near
    /// the castle; in the castle's first view (the outlook) the land has landforms of its own.
    /// </summary>
    Zone ZoneAt(int x, int y)
    {
        if (!WorldSites.IsNearHomestead(x, y, 1))
            return WildsAt(x, y);
        if (WorldSites.DistanceToHomestead(x, y) >= HomesteadGlade && WildsAt(x, y) != Zone.Country)
            return WildsAt(x, y);
        var (hx, hy) = WorldSites.HomesteadNear(x, y);
        var (across, down) = (x - hx - (y - hy), x - hx + (y - hy));
        return Math.Abs(across) <= ViewAcross && down >= -ViewAbove && down <= ViewBelow ? Zone.Outlook : Zone.Glade;
    }

    Zone WildsAt(int x, int y)
    {
        var fromRidge = highlands.Rolling(x, y, 30) > 0.5 ? Math.Abs(ridges.Rolling(x, y, 22) - 0.5) : 1;
        if (fromRidge < 0.04)
            return Zone.Range;
        if (fromRidge < 0.075)
            return Zone.Foothills;
        if (water.Rolling(x, y, 9) > 0.7)
            return Zone.Lake;
        if (woods.Rolling(x, y, 7) > 0.54)
            return Zone.Forest;
        if (rocks.Rolling(x, y, 5) > 0.72)
            return Zone.Rocks;
        return Zone.Country;
    }

    /// <summary>The kinds of the landform that a footprint of that size anchored here would show, or nothing.</summary>
    List<TerrainKind>? Choose(int x, int y, int size)
    {
        var chance = scatter.White(x, y);
        Landform? landform = (ZoneAt(x, y), size) switch
        {
            (Zone.Range, >= 2) when chance < 0.85 => Landform.Mountain,
            (Zone.Range, 1) => chance < 0.6 ? Landform.Boulders : Landform.Pines,
            (Zone.Foothills, 2 or 3) when chance < 0.3 => Landform.Hills,
            (Zone.Foothills, <= 3) when chance < 0.75 => Landform.Pines,
            (Zone.Forest, <= 3) when chance < 0.8 => TreesAt(x, y),
            (Zone.Lake, >= 3) when chance < 0.3 => Landform.Lake,
            (Zone.Lake, <= 2) when chance < 0.6 => chance < 0.08 ? Landform.Boulders : TreesAt(x, y),
            (Zone.Rocks, <= 2) when chance < 0.7 => chance < 0.45 ? Landform.Boulders : Landform.Pines,
            (Zone.Outlook, 3) when chance < 0.6 => chance < 0.2 ? Landform.Mountain
            : chance < 0.4 ? Landform.Lake
            : TreesAt(x, y),
            (Zone.Outlook, 2) when chance < 0.95 => chance < 0.3 ? Landform.Mountain
            : chance < 0.6 ? Landform.Lake
            : chance < 0.75 ? Landform.Hills
            : TreesAt(x, y),
            (Zone.Outlook, 1) when chance < 0.75 => chance < 0.12 ? Landform.Boulders : TreesAt(x, y),
            (Zone.Glade, 3) when chance < 0.03 => TreesAt(x, y),
            (Zone.Glade, 2) when chance < 0.1 => chance < 0.02 ? Landform.Hills : TreesAt(x, y),
            (Zone.Glade, 1) when chance < 0.3 => chance < 0.08 ? Landform.Boulders : TreesAt(x, y),
            (Zone.Country, 2) when chance < 0.16 => chance < 0.03 ? Landform.Hills : TreesAt(x, y),
            (Zone.Country, 1) when chance < 0.55 => chance < 0.1 ? Landform.Boulders : TreesAt(x, y),
            _ => null,
        };
        if (landform == null)
            return null;
        var options = kindsByLandform[landform.Value].Where(kind => kind.Size == size).ToList();
        return options.Count > 0 ? options : null;
    }

    /// <summary>
    /// One of the kinds, as the seed has it, but the first from there on that no clump near by shows already, so that
    /// neighbouring clumps of a landform differ.
    /// </summary>
    TerrainKind Unlike(List<TerrainKind> options, int x, int y)
    {
        var first = (int)(choice.White(x, y) * options.Count);
        for (var i = 0; i < options.Count; i++)
        {
            var kind = options[(first + i) % options.Count];
            if (!IsNear(kind, x, y))
                return kind;
        }
        return options[first];
    }

    /// <summary>Whether a clump of the kind is anchored within one of its own widths, as a neighbour.</summary>
    bool IsNear(TerrainKind kind, int x, int y)
    {
        var reach = kind.Size;
        for (var v = Math.Max(y - reach, 0); v <= Math.Min(y + reach, Size - 1); v++)
        for (var u = Math.Max(x - reach, 0); u <= Math.Min(x + reach, Size - 1); u++)
        {
            if (grid.Datas[u + v * Size] == kind.Kind)
                return true;
        }
        return false;
    }

    /// <summary>Pines on the cold side of the map's climate, broadleaf on the warm, and woods of both between.</summary>
    Landform TreesAt(int x, int y) =>
        climate.Rolling(x, y, 16) + 0.25 * (choice.White(y, x) - 0.5) > 0.5 ? Landform.Pines : Landform.Broadleaf;

    bool IsHomesteadLand(int tile) =>
        WorldSites.IsNearHomestead(tile % Size, tile / Size, 1)
        && ZoneAt(tile % Size, tile / Size) is Zone.Glade or Zone.Outlook;

    /// <summary>The anchor is the footprint's bottom tile: the one with the highest x and y.</summary>
    void TryPlace(List<TerrainKind> options, int x, int y)
    {
        var size = options[0].Size;
        if (x < size - 1 || y < size - 1)
            return;
        var footprint = Enumerable.Range(0, size * size).Select(i => x - i % size + (y - i / size) * Size);
        // A homestead's land has clumps of its own: none of the wilds round it reaches in.
        var inHomestead = IsHomesteadLand(x + y * Size);
        if (footprint.Any(tile => grid.Datas[tile] != 0 || kept[tile] || IsHomesteadLand(tile) != inHomestead))
            return;
        var kind = Unlike(options, x, y);
        foreach (var tile in footprint)
            grid.Datas[tile] = kind.Kind + TileDataJson.Covered;
        grid.Datas[x + y * Size] = kind.Kind;
    }
}
