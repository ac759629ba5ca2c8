/*
 * Measures frame times while the view pans over a map crowded on purpose. Crowd, handed to
 * Journey.InCity, fills the land around the player's castle; Measure then jumps near that castle
 * and drives MapPanning through FrameCosts twice, reporting the second run.
 */
using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>Panning up and down a strip with three times the usual castles, fields and monsters, and marches across it.</summary>
sealed class CrowdedMap : IBenchmark
{
    const int Side = 72;
    const int Newcomers = 700;
    const int Marches = 20;
    const int FramesATrip = 150;
    const int Frames = 3000;

    static readonly int[] Kinds =
    [
        WorldRows.Castle(4),
        WorldRows.Castle(22),
        WorldRows.Field(ItemBaseType.Food, 3),
        WorldRows.Field(ItemBaseType.Iron, 5),
        WorldRows.Monster(2),
        WorldRows.Monster(7),
    ];

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity(Crowd);
        game.JumpTo(game.OnServer(player => player.Castle().Tile.Offset(-Side / 3, -Side / 3)));
        var (panning, frame) = (new MapPanning(game), 0);

        // The direction flips every 150 calls: frames 0 to 149 go along -Y and 150 to 299 along
        // +Y, so the view returns over the same strip.
        void Pan() => panning.Pan(frame++ / FramesATrip % 2 == 0 ? -Vector2.UnitY : Vector2.UnitY);

        // Views are too rare for their code to be compiled fully within the usual warm-up.
        FrameCosts.Measure(Pan, Frames);
        var costs = FrameCosts.Measure(Pan, Frames);

        yield return new Figure("Panning a crowded map, frame at the 99th percentile", costs.Percentile99, 2, "ms");
        yield return new Figure("Panning a crowded map, longest frame", costs.Longest, 8, "ms");
    }

    static void Crowd(Player player)
    {
        // The fixed seed repeats the same offsets, from -36 to 35, on each run.
        var random = new Random(1);
        int Anywhere() => random.Next(-Side / 2, Side / 2);

        for (var i = 0; i < Newcomers; i++)
            player.PlaceNearby(Kinds[i % Kinds.Length], Anywhere(), Anywhere());
        for (var i = 0; i < Marches; i++)
        {
            // Targets are searched for from separate points, (500, 600) off the castle for march 0
            // to (690, 410) for march 19.
            var far = player.Use<WorldFeature>().FreeTileNear(player.Castle().Tile.Offset(500 + 10 * i, 600 - 10 * i));
            player.Neighbour().SendMarch(MarchActionType.Occupy, far);
        }
    }
}
