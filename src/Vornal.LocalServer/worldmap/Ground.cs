using System.Collections;
using System.IO;

namespace Vornal.LocalServer;

/// <summary>Which tiles are open land, and which lie under woods, rock or water.</summary>
public sealed class Ground
{
    readonly BitArray open;

    Ground(TileDataJson grid) => open = new BitArray(Array.ConvertAll(grid.Datas, kind => kind == 0));

    public static Ground Read(string path) =>
        new(TileDataJson.Decode(File.ReadAllBytes(path)) ?? throw new InvalidDataException($"{path} is no tile grid."));

    public bool IsOpen(Tile tile) => tile.IsOnMap && open[tile.X + tile.Y * Tile.WorldSize];
}
