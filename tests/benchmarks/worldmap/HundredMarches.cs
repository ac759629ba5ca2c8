using Vornal.Journeys;
using Vornal.Map;

namespace Vornal.Benchmarks;

/// <summary>Great armies that cross the middle of the map's view from all sides.</summary>
sealed class HundredMarches : IBenchmark
{
    const int Day = 86_400;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity().GoToMap();

        // The first round only warms up: cold code would flatter whichever count came later.
        With(100);
        var (none, some, all) = (With(0), With(25), With(100));
        var growth = (all.Median - none.Median) / 100 / ((some.Median - none.Median) / 25);

        yield return new Figure("100 marches, frame at the 99th percentile", all.Percentile99, 4, "ms");
        yield return new Figure("Cost of a march among 100, against one among 25", growth, 1.3, "times");
        yield return new Figure("100 marches, median frame", all.Median, 4, "ms");
        yield return new Figure("100 marches, draw calls", all.DrawCalls, 30, "calls");

        FrameCosts With(int marches)
        {
            Send(marches);
            return FrameCosts.Measure(() => game.Clock.Advance(Frame));
        }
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
