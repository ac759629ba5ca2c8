using System.Reflection;
using nietras.SeparatedValues;
using Vornal.World;

namespace Vornal.ContentCompiler;

/// <summary>Generates the world map's tile grid from a seed and the list of terrain kinds.</summary>
sealed class WorldStep : IContentStep
{
    const int Seed = 1200;

    public IEnumerable<string> Sources => ["world"];

    /// <summary>The plan of sites that the ground is laid out round lies with the protocol.</summary>
    public IEnumerable<Assembly> Code => [typeof(WorldSites).Assembly];

    public void Run(ContentBuild build)
    {
        foreach (var file in build.Files("world", "terrain.csv"))
        {
            using var rows = Sep.Reader().FromFile(file);
            var kinds = rows.Enumerate(row => new TerrainKind(
                row["Kind"].Parse<int>(),
                Enum.Parse<Landform>(row["Landform"].Span),
                row["Size"].Parse<int>()
            ));
            var grid = new WorldGenerator(Seed, [.. kinds]).Generate();
            build.Write($"{ContentPack.ResourcesFolder}/{TileDataJson.AssetPath}.bytes", grid.Encode());
        }
    }
}
