using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>
/// The processor that the game and its display use while the player only looks, at 60 frames a second in a real
/// window, in percent of one core.
/// </summary>
/// <remarks><c>--run IdleProcessor [word]...</c> measures only the scenes whose names hold one of the words.</remarks>
sealed class IdleProcessor(string[] words) : IBenchmark
{
    public IdleProcessor()
        : this([]) { }

    static readonly TimeSpan Span = TimeSpan.FromSeconds(20);
    static readonly TimeSpan Settling = TimeSpan.FromSeconds(5);

    public IEnumerable<Figure> Measure()
    {
        (string What, double Budget, Func<Journey> Start)[] scenes =
        [
            ("login window", 5, () => Journey.AtLogin()),
            ("barracks window over the city", 5, Barracks),
            ("city", 150, () => Journey.InCity()),
            ("map", 150, () => Journey.InCity().GoToMap()),
            ("choice of a lord, its rays turning", 150, LordChoice),
        ];
        using var window = new RealWindow();
        foreach (var (what, budget, start) in scenes)
        {
            if (words.Length == 0 || words.Any(word => what.Contains(word, StringComparison.OrdinalIgnoreCase)))
                yield return Idle(window, what, budget, start);
        }
    }

    /// <summary>A new player's first window after the story, whose rays turn behind the lord every frame.</summary>
    static Journey LordChoice()
    {
        var game = Journey.AtLogin();
        game.Tap("RegBtn").Register("brenna", "secret", "secret").Press(Key.Enter).WaitFor("BeginCG Panel");
        return game.WaitFor("skipBtn").Tap("skipBtn").WaitFor("RoleCreate Panel");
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
