using System.Threading;
using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.Net;

namespace Vornal.Benchmarks;

/// <summary>Stroke after stroke across the map, zoomed far out, with the server answering each view.</summary>
sealed class MapPanning : IBenchmark
{
    const int FramesAStroke = 30;
    const float UnitsAFrame = 0.2f;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    int frame;

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity().JumpTo(new Tile(20, 20));
        var top = GameCamera.SceneCamera.Transform.XY;

        // The pools fill on a first trip, and should then stay as they are.
        Cross(game, top, -top);
        Cross(game, -top, top);
        var (objects, heap) = Census(game);
        Cross(game, top, -top);
        var (objectsAfter, heapAfter) = Census(game);

        var costs = FrameCosts.Measure(
            () => Pan(game, new Vector2(0, frame / 3000 % 2 == 0 ? UnitsAFrame : -UnitsAFrame)),
            3000
        );

        yield return new Figure("Panning the map, frame at the 99th percentile", costs.Percentile99, 2, "ms");
        yield return new Figure("Panning the map, longest frame", costs.Longest, 8, "ms");
        yield return new Figure("Corner to corner, more live objects", 100.0 * objectsAfter / objects - 100, 10, "%");
        yield return new Figure("Corner to corner, more heap", 100.0 * heapAfter / heap - 100, 10, "%");
    }

    static (int Objects, long Heap) Census(Journey game)
    {
        game.Wait(11);
        return (game.Runtime.Roots.Sum(root => root.Tree().Count), GC.GetTotalMemory(forceFullCollection: true));
    }

    void Cross(Journey game, Vector2 from, Vector2 to)
    {
        for (var left = Vector2.Distance(from, to); left > 0; left -= UnitsAFrame)
        {
            Pan(game, (to - from).Normalized() * UnitsAFrame);
            game.Runtime.Step();
        }
        frame = 0;
    }

    void Pan(Journey game, Vector2 step)
    {
        GameCameraMgr.Instance.MoveCityCamera(
            GameCamera.SceneCamera.Transform.Position + step.WithZ(),
            CameraArgs.MaxZoomSize
        );
        if (++frame % FramesAStroke == 0)
            MapScenceController.Instance.SendUpdateView();
        SpinWait.SpinUntil(() => !MapProxy.Instance.IsViewPending || !SocketDispatcher.Instance.IsEmpty, 5000);
        game.Clock.Advance(Frame);
    }
}
