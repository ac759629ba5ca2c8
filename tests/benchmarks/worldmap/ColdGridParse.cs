using System.Diagnostics;

namespace Vornal.Benchmarks;

/// <summary>Reading, inflating and parsing the world's ground in a process that has not done so yet.</summary>
sealed class ColdGridParse : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var runtime = new Runtime(TimeProvider.System);

        var watch = Stopwatch.StartNew();
        var asset = Assets.Current.Load<BinaryAsset>(TileDataJson.AssetPath);
        _ = TileDataJson.Decode(asset?.Bytes ?? []) ?? throw new InvalidOperationException("The grid did not load.");

        yield return new Figure(
            "World grid, read, inflated and parsed, cold",
            watch.Elapsed.TotalMilliseconds,
            300,
            "ms"
        );
    }
}
