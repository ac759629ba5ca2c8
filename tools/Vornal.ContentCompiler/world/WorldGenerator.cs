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
        Cover((x, y) => Choose(LandformAt(x, y), x, y, largest: 5) is { Size: > 2 } large ? large : null);
        Cover((x, y) => Choose(LandformAt(x, y), x, y, largest: 2));
        Cover((x, y) => Choose(LoneThingAt(x, y), x, y, largest: 1));
        return grid;
    }

    void Cover(Func<int, int, TerrainKind?> kindAt)
    {
        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            if (grid.Datas[x + y * Size] == 0 && kindAt(x, y) is { } kind)
                TryPlace(kind, x, y);
        }
    }

    /// <summary>A screen shows about eight tiles each way, so the forms are small enough for most views to hold one.</summary>
    Landform? LandformAt(int x, int y)
    {
        var chance = scatter.White(x, y);
        var fromRidge = highlands.Rolling(x, y, 26) > 0.52 ? Math.Abs(ridges.Rolling(x, y, 20) - 0.5) : 1;
        if (fromRidge < 0.026)
            return chance < 0.4 ? Landform.Mountain : null;
        if (fromRidge < 0.06)
            return chance < 0.05 ? Landform.Hills
                : chance < 0.16 ? Landform.Pines
                : null;
        if (water.Rolling(x, y, 6) > 0.78)
            return chance < 0.07 ? Landform.Lake : null;
        if (woods.Rolling(x, y, 5) > 0.69)
            return chance < 0.45 ? TreesAt(x, y) : null;
        return chance < 0.001 ? Landform.Boulders : null;
    }

    Landform? LoneThingAt(int x, int y) =>
        scatter.White(x, y) switch
        {
            > 0.985 => Landform.Boulders,
            > 0.945 => TreesAt(x, y),
            _ => null,
        };

    Landform TreesAt(int x, int y) => climate.Rolling(x, y, 22) > 0.5 ? Landform.Pines : Landform.Broadleaf;

    TerrainKind? Choose(Landform? landform, int x, int y, int largest)
    {
        if (landform == null)
            return null;
        var options = kindsByLandform[landform.Value].Where(kind => kind.Size <= largest).ToList();
        return options.ElementAtOrDefault((int)(choice.White(x, y) * options.Count));
    }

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
