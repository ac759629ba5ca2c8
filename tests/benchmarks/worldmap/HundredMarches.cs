using Vornal.Journeys;
using Vornal.Map;

namespace Vornal.Benchmarks;

/// <summary>Great armies that cross the middle of the map's view from all sides.</summary>
sealed class HundredMarches : IBenchmark
{
    const int Day = 86_400;
    const int GrowthRounds = 41;
    const int GrowthFrames = 90;
    const int WarmFrames = 10;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity().GoToMap();

        // The first round only warms up: cold code would flatter whichever count came later.
        With(100);
        var all = With(100);
        yield return new Figure("100 marches, frame at the 99th percentile", all.Percentile99, 4, "ms");
        yield return new Figure("100 marches, median frame", all.Median, 4, "ms");
        yield return new Figure("100 marches, draw calls", all.DrawCalls, 30, "calls");

        // Differences between short frames swing with the machine's other work, so the counts take turns many times,
        // and each round gives a ratio of its own.
        var growths = Enumerable
            .Range(0, GrowthRounds)
            .Select(_ =>
            {
                var (none, some, many) = (MeanFrame(game, 0), MeanFrame(game, 25), MeanFrame(game, 100));
                return (many - none) / 100 / ((some - none) / 25);
            })
            .Order()
            .ToArray();
        yield return new Figure(
            $"Cost of a march among 100, against one among 25, median of {GrowthRounds} rounds",
            growths[GrowthRounds / 2],
            1.3,
            "times"
        );

        FrameCosts With(int marches)
        {
            Send(marches);
            return FrameCosts.Measure(() => game.Clock.Advance(Frame));
        }
    }

    /// <summary>Milliseconds of update and draw list, the mean of a run of frames with that many marches.</summary>
    static double MeanFrame(Journey game, int marches)
    {
        Send(marches);
        return FrameCosts.Mean(() => game.Clock.Advance(Frame), GrowthFrames, WarmFrames);
    }

    /// <summary>Puts on the map of the current game that many marches instead of those that it shows.</summary>
    public static void Send(int marches)
    {
        MapMarchMgr.Instance.DestroyAllMarch();
        var gates = TileGridDataMgr.Instance.SelfCastlePos + Vector2.One;
        for (var id = 1; id <= marches; id++)
        {
            var reach = (1 + id % 3 * 0.5f) * new Vector2(MathF.Cos(id), MathF.Sin(id));
            MapMarchMgr.Instance.CreateMapMarch(MarchLines.Host(id, id, gates + reach, gates - 8 * reach, Day));
        }
    }
}
