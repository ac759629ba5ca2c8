using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>What a trip over land that the view has not seen leaves behind.</summary>
sealed class CornerToCorner : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity().JumpTo(new Tile(20, 1180));

        // A trip between the other two corners loads the templates and fills the pools.
        Cross(game, new Tile(1180, 20));
        var (objects, heap) = Census(game.JumpTo(new Tile(20, 20)));
        Cross(game, new Tile(1180, 1180));
        var (objectsAfter, heapAfter) = Census(game);

        yield return new Figure("Corner to corner, more live objects", 100.0 * objectsAfter / objects - 100, 10, "%");
        yield return new Figure("Corner to corner, more heap", 100.0 * heapAfter / heap - 100, 10, "%");
    }

    static (int Objects, long Heap) Census(Journey game)
    {
        game.Wait(11);
        return (game.Runtime.Roots.Sum(root => root.Tree().Count), GC.GetTotalMemory(forceFullCollection: true));
    }

    static void Cross(Journey game, Tile to)
    {
        var (panning, way) = (new MapPanning(game), to.WorldPoint() - GameCamera.SceneCamera.Transform.XY);
        for (var left = way.Length(); left > 0; left -= MapPanning.UnitsAFrame)
        {
            panning.Pan(way.Normalized());
            game.Runtime.Step();
        }
    }
}
