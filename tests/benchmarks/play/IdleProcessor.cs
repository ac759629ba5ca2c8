using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>
/// The processor that the game and its display use while the player only looks, at 60 frames a second in a real
/// window, in percent of one core.
/// </summary>
sealed class IdleProcessor : IBenchmark
{
    static readonly TimeSpan Span = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Measure()
    {
        using var window = new RealWindow();
        yield return Idle(window, "login window", 5, () => Journey.AtLogin());
        yield return Idle(window, "barracks window over the city", 5, Barracks);
        yield return Idle(window, "city", 150, () => Journey.InCity());
        yield return Idle(window, "map", 150, () => Journey.InCity().GoToMap());
    }

    static Journey Barracks() =>
        Journey.InCity(player => player.Build(BuildType.Infantry, 6)).OpenBarracks(BuildType.Infantry);

    static Figure Idle(RealWindow window, string what, double budget, Func<Journey> start)
    {
        using var game = start();
        // What the first seconds load and compile, beside the frames too, is not idling.
        game.Wait(3);
        window.ProcessorPercent(game, Settling);
        var (percent, painted) = window.ProcessorPercent(game, Span);
        return new Figure($"Idle {what} ({painted:0}% of frames painted), processor", percent, budget, "% core");
    }
}
