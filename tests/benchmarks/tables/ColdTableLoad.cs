using System.Diagnostics;
using Vornal.PB.Table;

namespace Vornal.Benchmarks;

/// <summary>Reading, decoding and indexing every table in a process that has decoded nothing yet.</summary>
sealed class ColdTableLoad : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var runtime = new Runtime(TimeProvider.System);
        bool? loaded = null;

        var watch = Stopwatch.StartNew();
        TableDataMgr.Instance.Load(success => loaded = success);
        while (loaded == null)
            runtime.Step();
        watch.Stop();

        if (loaded == false)
            throw new InvalidOperationException("The tables did not load.");
        yield return new Figure("All tables, cold", watch.Elapsed.TotalMilliseconds, 400, "ms");
    }
}
