using System.Diagnostics;

namespace Vornal.Benchmarks;

/// <summary>Inflating and parsing the world's ground in a process that has not done so yet.</summary>
sealed class ColdGridParse : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var runtime = new Runtime(TimeProvider.System);
        var asset = Assets.Current.Load<BinaryAsset>(TileDataJson.AssetPath);

        var watch = Stopwatch.StartNew();
        _ = TileDataJson.Decode(asset?.Bytes ?? []) ?? throw new InvalidOperationException("The grid did not load.");

        yield return new Figure("World grid, inflated and parsed, cold", watch.Elapsed.TotalMilliseconds, 300, "ms");
    }
}
