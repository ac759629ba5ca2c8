/*
 * Measures what a frame costs in a city with its land opened, its farm slots filled, its troops
 * enlisted and four jobs running. Start builds the player, opens the city and places the camera;
 * Measure then advances the game's clock one frame at a time and reports time, allocation and draw
 * calls from a single measurement. Whoever calls Start owns the journey and has to dispose it.
 */
using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>A city with every plot built on, jobs running and all its figures, seen from afar over the parade ground.</summary>
sealed class FullCityFrames : IBenchmark
{
    const int Day = 86_400;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        // Measure is an iterator, so the city opens when the figures are first asked for and
        // closes when the caller is done with them.
        using var game = Start();
        var costs = FrameCosts.Measure(() => game.Clock.Advance(Frame));

        yield return new Figure("Full city, frame at the 99th percentile", costs.Percentile99, 2, "ms");
        yield return new Figure("Full city, allocated a frame", costs.BytesPerFrame, 1024, "bytes");
        yield return new Figure("Full city, draw calls", costs.DrawCalls, 30, "calls");
    }

    /// <summary>The city, and the camera over it.</summary>
    public static Journey Start()
    {
        var game = Journey.InCity(player =>
            FillLandAndParadeGround(player.BuildEverything(level: 20))
                .StartJob(BuildType.Castle, JobKind.Build, Day)
                .StartJob(BuildType.Depot, JobKind.Build, Day)
                .StartJob(BuildType.Smithy, JobKind.Build, Day)
                .StartJob(BuildType.Hospital, JobKind.Heal, Day)
        );
        GameCameraMgr.Instance.MoveCityCamera(new Vector3(-7, 0, 0), CameraArgs.MaxZoomSize);
        return game;
    }

    static Player FillLandAndParadeGround(Player player)
    {
        var city = player.Use<CityFeature>();
        // The land is opened before the farms are built, so that its slots are there for the loop
        // to fill. The loop ends because each farm takes a slot, until none is free.
        player.OpenLand(1, 2, 3, 4, 10, 11);
        while (city.FreeSlot(player, city.KindOf(BuildType.Farm)) != null)
            player.BuildAnother(BuildType.Farm, level: 20);
        foreach (var kind in FormationKind.All)
            player.Enlist(kind.Type, 1000);
        return player;
    }
}
