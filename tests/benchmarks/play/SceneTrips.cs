using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>To the map and back, again and again.</summary>
sealed class SceneTrips : IBenchmark
{
    const int Trips = 100;

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity();
        var first = HeapAfterTrips(game, 1);
        var last = HeapAfterTrips(game, Trips - 1);

        yield return new Figure(
            $"More heap after {Trips} trips than after the first",
            100.0 * last / first - 100,
            10,
            "%"
        );
    }

    static long HeapAfterTrips(Journey game, int trips)
    {
        for (var i = 0; i < trips; i++)
            game.GoToMap().BackToCity();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
