/*
 * Shows whether the managed heap keeps growing as one game moves between the city, the map and the
 * campaign, by comparing its size after the first round trip with its size after all the others.
 */
using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>To the map, back, into the campaign and back, again and again.</summary>
sealed class SceneTrips : IBenchmark
{
    const int Trips = 100;
    const string Sections = "PVEStageSelect Panel";

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison));
        var first = HeapAfterTrips(game, 1);
        // The same game goes on, so 1 + 99 trips make 100; a heap grown from 100 MB to 110 MB
        // gives 10%.
        var last = HeapAfterTrips(game, Trips - 1);

        yield return new Figure(
            $"More heap after {Trips} trips to the map and the campaign than after the first",
            100.0 * last / first - 100,
            10,
            "%"
        );
    }

    static long HeapAfterTrips(Journey game, int trips)
    {
        for (var i = 0; i < trips; i++)
        {
            game.GoToMap().BackToCity().OpenSections().EnterSection(1);
            game.Tap("CampaignBtn").WaitFor(Sections).Tap(Sections + "/BackButton").WaitForScene(SceneType.City).Rest();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
