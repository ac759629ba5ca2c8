using Vornal.World;

namespace Vornal.ContentCompiler;

/// <summary>Lays out the world's ground: ranges along ridges, woods and lakes in patches, open land between.</summary>
sealed class WorldGenerator(int seed, IReadOnlyList<TerrainKind> kinds)
{
    const int Size = TileDataJson.Size;

    readonly ILookup<Landform, TerrainKind> kindsByLandform = kinds.ToLookup(kind => kind.Landform);
    readonly ILookup<Landform, TerrainKind> smallKinds = kinds
        .Where(kind => kind.Size == 1)
        .ToLookup(kind => kind.Landform);
    readonly HashSet<int> mountains =
    [
        .. kinds.Where(kind => kind.Landform == Landform.Mountain).Select(kind => kind.Kind),
    ];
    readonly TileDataJson grid = new();
    readonly Noise ridges = new(seed);
    readonly Noise highlands = new(seed + 1);
    readonly Noise woods = new(seed + 2);
    readonly Noise climate = new(seed + 3);
    readonly Noise water = new(seed + 4);
    readonly Noise scatter = new(seed + 5);
    readonly Noise choice = new(seed + 6);
    readonly Noise details = new(seed + 7);

    public TileDataJson Generate()
    {
        // Large forms first, or the small ones would leave them no room.
        foreach (var large in new[] { true, false })
            for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                if (
                    grid.Datas[x + y * Size] == 0
                    && LandformAt(x, y) is { } landform
                    && Choose(kindsByLandform[landform], x, y) is var kind
                    && kind.Size > 2 == large
                )
                    TryPlace(kind, x, y);
            }
        for (var y = 0; y < Size - 1; y++)
        for (var x = 0; x < Size - 1; x++)
        {
            if (grid.Datas[x + y * Size] == 0 && DetailAt(x, y) is { } detail)
                TryPlace(Choose(smallKinds[detail], x, y), x, y);
        }
        return grid;
    }

    Landform? LandformAt(int x, int y)
    {
        var chance = scatter.White(x, y);
        var fromRidge = highlands.Rolling(x, y, 45) > 0.5 ? Math.Abs(ridges.Rolling(x, y, 30) - 0.5) : 1;
        if (fromRidge < 0.022)
            return chance < 0.45 ? Landform.Mountain : null;
        if (fromRidge < 0.05)
            return chance < 0.05 ? Landform.Hills
                : chance < 0.16 ? Landform.Pines
                : null;
        if (water.Rolling(x, y, 11) > 0.8)
            return chance < 0.08 ? Landform.Lake : null;

        if (woods.Rolling(x, y, 8) > 0.71)
            return chance < 0.5 ? TreesAt(x, y) : null;
        return chance switch
        {
            < 0.002 => Landform.Lake,
            < 0.004 => Landform.Mountain,
            < 0.007 => Landform.Hills,
            < 0.009 => Landform.Boulders,
            < 0.02 => TreesAt(x, y),
            _ => null,
        };
    }

    /// <summary>Single tiles of scenery, so that no view of open land is bare.</summary>
    Landform? DetailAt(int x, int y)
    {
        // Fields and monsters are drawn over all terrain: right behind a mountain they would stand on its peak.
        var inFront = grid.Datas[x + 1 + (y + 1) * Size] % TileDataJson.Covered;
        if (mountains.Contains(inFront))
            return Landform.Pines;
        return details.White(x, y) switch
        {
            < 0.03 => Landform.Boulders,
            < 0.045 => Landform.Pines,
            < 0.06 => TreesAt(x, y),
            _ => null,
        };
    }

    Landform TreesAt(int x, int y) => climate.Rolling(x, y, 20) > 0.48 ? Landform.Pines : Landform.Broadleaf;

    TerrainKind Choose(IEnumerable<TerrainKind> options, int x, int y) =>
        options.ElementAt((int)(choice.White(x, y) * options.Count()));

    /// <summary>The anchor is the footprint's bottom tile: the one with the highest x and y.</summary>
    void TryPlace(TerrainKind kind, int x, int y)
    {
        if (x < kind.Size - 1 || y < kind.Size - 1)
            return;
        var footprint = Enumerable
            .Range(0, kind.Size * kind.Size)
            .Select(i => x - i % kind.Size + (y - i / kind.Size) * Size);
        if (footprint.Any(tile => grid.Datas[tile] != 0))
            return;
        foreach (var tile in footprint)
            grid.Datas[tile] = kind.Kind + TileDataJson.Covered;
        grid.Datas[x + y * Size] = kind.Kind;
    }
}
