using System.Diagnostics;
using Vornal.Journeys;
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Benchmarks;

/// <summary>An alliance's land recomputed from many buildings, and the map's frame with many alliances' outlines.</summary>
sealed class TerritoryOutlines : IBenchmark
{
    const int Buildings = 50;
    const int Alliances = 20;
    const int Rounds = 200;
    const int FrameRounds = 9;
    const int Turns = 16;
    const int FramesATurn = 52;

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity().GoToMap();
        var centre = TileGridDataMgr.Instance.SelfCastlePos;
        var manors = ManorMgr.Instance;
        manors.RemoveAllManorPolygons();

        // A castle and towers that overlap in rows, as an alliance lays them out, beside a rival that it must leave out.
        manors.AddManorBuildingPolygon(
            99,
            Square(UnionBuildingType.UnionCastle, 99, centre + new Vector2(40, 0), 10, 0)
        );
        for (var i = 0; i < Buildings; i++)
        {
            var tile = centre + new Vector2(i % 10 * 4, i / 10 * 4);
            var type = i == 0 ? UnionBuildingType.UnionCastle : UnionBuildingType.UnionTower;
            manors.AddManorBuildingPolygon(1, Square(type, 1, tile, 6, 1 + i));
        }
        var territory = manors.GetManorPolygon(1)!;
        var times = new double[Rounds];
        for (var round = -20; round < Rounds; round++)
        {
            var start = Stopwatch.GetTimestamp();
            territory.UpdateUnionTotalPolygon();
            if (round >= 0)
                times[round] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        Array.Sort(times);
        yield return new Figure(
            $"Outline of {Buildings} buildings of one alliance, recomputed",
            times[Rounds / 2],
            5,
            "ms"
        );

        manors.RemoveAllManorPolygons();
        for (var union = 1; union <= Alliances; union++)
        {
            var tile = centre + new Vector2(union % 5 * 6 - 12, union / 5 * 6 - 12);
            manors.AddManorBuildingPolygon(union, Square(UnionBuildingType.UnionCastle, union, tile, 6, 100 + union));
        }
        var outlines = Enumerable
            .Range(1, Alliances)
            .Select(union => manors.GetManorPolygon(union)!.UnionTotalManorPolygon!.Node)
            .ToList();
        var (runtime, renderer) = (Runtime.Current, Renderer.Current);
        var frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);
        FrameCosts.Measure(() => game.Clock.Advance(frame));
        // The outlines are shown and hidden by turns every few frames, so that a busy machine weighs on both alike; the
        // first frames of a turn, which start or stop the lines' views, are left out. The figure is the median of the
        // rounds' ratios of their median frames.
        var ratios = new double[FrameRounds];
        for (var round = 0; round < FrameRounds; round++)
        {
            var (bare, outlined) = (new List<double>(), new List<double>());
            for (var turn = 0; turn < Turns; turn++)
            {
                var isShown = turn % 2 == 1;
                outlines.ForEach(outline => outline.Active = isShown);
                for (var i = 0; i < FramesATurn; i++)
                {
                    game.Clock.Advance(frame);
                    var start = Stopwatch.GetTimestamp();
                    runtime.Step();
                    renderer.Draw();
                    if (i >= 2)
                        (isShown ? outlined : bare).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }
            ratios[round] = Median(outlined) / Median(bare);
        }
        Array.Sort(ratios);
        yield return new Figure(
            $"Map frame with {Alliances} alliances' land, against one without",
            ratios[FrameRounds / 2],
            1.2,
            "times"
        );
    }

    static double Median(List<double> times)
    {
        times.Sort();
        return times[times.Count / 2];
    }

    static UnionBuildingManorVO Square(UnionBuildingType type, int union, Vector2 tile, int seep, int serverId) =>
        new(
            new UnionBuildingEntityVO
            {
                ServerID = serverId,
                TilePosition = tile,
                PlayerInfo = new BitPlayer { union_id = union },
                WorldProp = new WorldPB { Child = (int)type },
                worldBuildProp = new WorldBuildPB { Seep = seep },
            }
        );
}
