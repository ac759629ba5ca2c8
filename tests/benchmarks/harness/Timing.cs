using System.Diagnostics;

namespace Vornal.Benchmarks;

/// <summary>How long one call takes, and the middle of several such times.</summary>
static class Timing
{
    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    public static double Median(IEnumerable<double> times)
    {
        var sorted = times.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
