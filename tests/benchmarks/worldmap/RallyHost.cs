using Vornal.Journeys;
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Benchmarks;

/// <summary>A rally of twenty members' armies on its way, against the same armies marching one by one.</summary>
sealed class RallyHost : IBenchmark
{
    const int Members = 20;
    const int Day = 86_400;
    const int Rounds = 21;
    const int Frames = 90;
    const int WarmFrames = 10;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity().GoToMap();
        MeanFrame(game, asRally: true);
        MeanFrame(game, asRally: false);
        // The two take turns many times, since short frames swing with the machine's other work.
        var ratios = Enumerable
            .Range(0, Rounds)
            .Select(_ => MeanFrame(game, asRally: true) / MeanFrame(game, asRally: false))
            .Order()
            .ToArray();
        yield return new Figure(
            $"A rally of {Members} armies against {Members} single marches, median of {Rounds} rounds",
            ratios[Rounds / 2],
            1,
            "times"
        );
    }

    static double MeanFrame(Journey game, bool asRally)
    {
        Send(asRally);
        return FrameCosts.Mean(() => game.Clock.Advance(Frame), Frames, WarmFrames);
    }

    /// <summary>
    /// The host as the server shows it: one line, the launcher's, with the soldiers of every member; or each member's
    /// army on a line of its own, on the same way.
    /// </summary>
    static void Send(bool asRally)
    {
        MapMarchMgr.Instance.DestroyAllMarch();
        var gates = TileGridDataMgr.Instance.SelfCastlePos + Vector2.One;
        var (from, to) = (gates + new Vector2(3, 2), gates - new Vector2(9, 6));
        if (!asRally)
        {
            for (var id = 1; id <= Members; id++)
                MapMarchMgr.Instance.CreateMapMarch(MarchLines.Host(id, id, from, to, Day));
            return;
        }
        var host = MarchLines.Host(1, 1, from, to, Day);
        host.client_action = (int)MarchActionType.LaunchRallyAttack;
        foreach (var soldiers in host.soldiers)
            soldiers.num *= Members;
        MapMarchMgr.Instance.CreateMapMarch(host);
    }
}
