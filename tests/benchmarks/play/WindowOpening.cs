using System.Diagnostics;
using System.Threading;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// The frames in which the journeys open windows, played one after another: update and draw list. What comes with a
/// change of scene is left out, since a curtain hides it.
/// </summary>
sealed class WindowOpening : IBenchmark
{
    readonly Dictionary<string, double> firstTimes = [];
    readonly Dictionary<string, List<double>> laterTimes = [];
    readonly PerRun<HashSet<string>> openedInThisRun = new(() => []);

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        foreach (var journey in JourneyCase.Matching([]))
        {
            ExecutionContext.Run(
                ExecutionContext.Capture()!,
                _ =>
                {
                    Tour.Current = new Tour(nameof(LanguageType.English), _ => { }) { Step = Step };
                    journey.Play();
                },
                null
            );
        }

        var first = firstTimes.MaxBy(window => window.Value);
        var later = laterTimes
            .Select(window => (window.Key, Median: window.Value.Order().ElementAt((window.Value.Count - 1) / 2)))
            .MaxBy(window => window.Median);
        yield return new Figure($"First opening, slowest of {firstTimes.Count}: {first.Key}", first.Value, 100, "ms");
        yield return new Figure($"Later openings, slowest of {laterTimes.Count}: {later.Key}", later.Median, 16, "ms");
    }

    void Step(Runtime runtime)
    {
        var (before, start) = (Windows(), Stopwatch.GetTimestamp());
        runtime.Step();
        var after = Windows();
        var opened = after.Except(before).Select(window => window.Name).ToList();
        if (opened.Count == 0 || after.Union(before).Any(Journey.IsCover))
            return;
        Renderer.Current.Draw();

        var time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        foreach (var name in opened)
        {
            firstTimes.TryAdd(name, time);
            if (!openedInThisRun.Value.Add(name))
                laterTimes[name] = [.. laterTimes.GetValueOrDefault(name, []), time];
        }
    }

    static List<SceneObject> Windows() =>
        [.. WidgetRoot.Current?.Node.Children.Where(child => child.Get<UIBase>() != null) ?? []];
}
