using System.Diagnostics;
using System.Runtime;
using System.Threading;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// The frames in which the journeys open windows, played one after another in a real window: from the start of the
/// frame that takes the tap to the end of the painting of the first frame that shows the window, with its pictures read
/// and sent to the graphics card. A frame that waits for pictures read beside it is left unpainted, as the game leaves
/// it, and the frames that follow it keep the game's time, 60 a second, until one is painted. The other frames only
/// ready their textures, as painting them would, but for the frame before an opening, which the game has painted, and
/// the window paints the opening over it where it can, as the game does: that frame is painted first, outside the
/// opening's time, and its picture left where frames that change here and there leave it, as a tap's pressed button
/// does. What comes with a change of scene is left out, since a curtain hides it.
/// </summary>
/// <remarks>
/// <c>--run WindowOpening [--each] [word]...</c> plays only the journeys whose names hold one of the words, and with
/// <c>--each</c> prints every window's openings: the first, and the median of the later ones beside the medians of
/// their parts, the game's update, its draw list and the painting, with the most frames that one of them took.
/// </remarks>
sealed class WindowOpening(string[] words) : IBenchmark
{
    const string Each = "--each";

    public WindowOpening()
        : this([]) { }

    readonly bool printsEach = words.Contains(Each);
    readonly string[] journeys = [.. words.Where(word => word != Each)];
    readonly Dictionary<string, double> firstTimes = [];
    readonly Dictionary<string, double> firstUpdates = [];

    /// <summary>
    /// The methods that the runtime compiled on the window's thread during each first opening, and during each run of
    /// frames that opened some window for the first time, where several may open at once.
    /// </summary>
    readonly Dictionary<string, long> firstCompiled = [];
    readonly Dictionary<long, (long Methods, double Milliseconds)> compiledByFirstOpening = [];
    readonly Dictionary<string, List<double>> laterTimes = [];
    readonly Dictionary<string, List<Parts>> laterParts = [];

    /// <summary>What the frames of the openings not yet painted took, from the frame that opened them.</summary>
    Parts pending;

    /// <summary>An opening's time in the game's update, in its draw lists and in painting, and its frames.</summary>
    record struct Parts(double Update, double List, double Paint, int Frames);

    /// <summary>The journeys in which each window opened again.</summary>
    readonly Dictionary<string, SortedSet<string>> laterJourneys = [];

    string journeyName = "";
    readonly PerRun<HashSet<string>> openedInThisRun = new(() => []);

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    readonly int windowThread = Environment.CurrentManagedThreadId;
    RealWindow? window;

    /// <summary>The windows opened and not yet painted, with the start of the frame that opened them.</summary>
    readonly List<(string Name, long Start, double Update, (long Methods, TimeSpan Time) Compiled)> unpainted = [];

    long lastFrameStart;

    public IEnumerable<Figure> Measure()
    {
        using var real = window = new RealWindow();
        real.Window.WaitsForPictures = true;
        Desktop.WarmUp.Start().Join();
        // As the game does while its logo stands.
        real.Window.PrepareShaders();
        foreach (var journey in JourneyCase.Matching(journeys))
        {
            journeyName = journey.Name;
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
        var (methods, compiling) = (
            compiledByFirstOpening.Values.Sum(each => each.Methods),
            compiledByFirstOpening.Values.Sum(each => each.Milliseconds)
        );
        yield return new Figure(
            $"First opening, slowest of {firstTimes.Count}: {first.Key} (update {firstUpdates[first.Key]:0} ms, "
                + $"{firstCompiled[first.Key]} methods compiled; in all first openings {methods}, in {compiling:0} ms)",
            first.Value,
            100,
            "ms"
        );
        // Only some journeys, as chosen, may open no window twice.
        if (laterTimes.Count > 0)
        {
            var later = laterTimes
                .Select(window => (window.Key, Median: Median(window.Value)))
                .MaxBy(window => window.Median);
            yield return new Figure(
                $"Later openings, slowest of {laterTimes.Count}: {later.Key}",
                later.Median,
                16,
                "ms"
            );
        }
        if (printsEach)
            PrintEach();
    }

    /// <summary>The middle value, or the lower of the two in the middle.</summary>
    static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted[(sorted.Length - 1) / 2];
    }

    void PrintEach()
    {
        Console.WriteLine(
            "  window                                   first   later  (n)  update    list   paint  frames"
        );
        foreach (
            var name in firstTimes.Keys.OrderByDescending(name =>
                laterTimes.TryGetValue(name, out var times) ? Median(times) : 0
            )
        )
        {
            var later = laterTimes.GetValueOrDefault(name, []);
            var parts = laterParts.GetValueOrDefault(name, []);
            Console.WriteLine(
                later.Count == 0
                    ? $"  {name, -38} {firstTimes[name], 7:0.0}"
                    : $"  {name, -38} {firstTimes[name], 7:0.0} {Median(later), 7:0.0} {later.Count, 4} "
                        + $"{Median(parts.Select(part => part.Update)), 7:0.0} {Median(parts.Select(part => part.List)), 7:0.0} "
                        + $"{Median(parts.Select(part => part.Paint)), 7:0.0} {parts.Max(part => part.Frames), 6}"
            );
        }
        foreach (var (name, times) in laterTimes.Where(window => Median(window.Value) > 16))
            Console.WriteLine($"  {name} opened again in {string.Join(", ", laterJourneys[name])}");
    }

    void Step(Runtime runtime)
    {
        // Some journeys play several games at once, each on a thread of its own, where the window cannot paint.
        if (Environment.CurrentManagedThreadId != windowThread)
        {
            runtime.Step();
            return;
        }
        // As the game's loop keeps time while a window waits for its pictures.
        if (unpainted.Count > 0)
        {
            while (Stopwatch.GetElapsedTime(lastFrameStart) < FrameLength)
                Thread.Sleep(1);
        }
        var (before, start) = (Windows(), lastFrameStart = Stopwatch.GetTimestamp());
        var compiled = Compiled();
        window!.Window.PollEvents();
        runtime.Get<Renderer>().Cover = window.Window.Cover;
        runtime.Step();
        var updated = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        var after = Windows();
        var opened = after.Except(before).Select(window => window.Name).ToList();
        if (after.Union(before).Any(Journey.IsCover))
            unpainted.Clear();
        else
        {
            if (unpainted.Count == 0 && opened.Count > 0)
            {
                // The game painted the frame before, and paints the opening over it: only where it changed, when little
                // has. That painting is not the opening's.
                var paintedBefore = Stopwatch.GetTimestamp();
                window.Window.PaintPrepared(runtime.Get<Screen>());
                start += Stopwatch.GetTimestamp() - paintedBefore;
            }
            unpainted.AddRange(opened.Select(name => (name, start, updated, compiled)));
        }
        if (unpainted.Count == 0)
        {
            // The game would paint it, and so keep what it shows on the card.
            window.Window.Prepare(Renderer.Current.Draw());
            return;
        }
        var listed = Stopwatch.GetTimestamp();
        var list = Renderer.Current.Draw();
        var paintStart = Stopwatch.GetTimestamp();
        window.Window.Paint(list, runtime.Get<Screen>());
        if (opened.Count > 0 && unpainted.Count == opened.Count)
            pending = default;
        pending = new Parts(
            pending.Update + updated,
            pending.List + Stopwatch.GetElapsedTime(listed, paintStart).TotalMilliseconds,
            pending.Paint + Stopwatch.GetElapsedTime(paintStart).TotalMilliseconds,
            pending.Frames + 1
        );
        if (window.Window.IsWaitingForPictures)
            return;

        var end = Stopwatch.GetTimestamp();
        foreach (var (name, opening, update, compiledBefore) in unpainted)
        {
            var time = Stopwatch.GetElapsedTime(opening, end).TotalMilliseconds;
            if (firstTimes.TryAdd(name, time))
            {
                firstUpdates[name] = update;
                var compiledAfter = Compiled();
                firstCompiled[name] = compiledAfter.Methods - compiledBefore.Methods;
                compiledByFirstOpening[opening] = (
                    firstCompiled[name],
                    (compiledAfter.Time - compiledBefore.Time).TotalMilliseconds
                );
            }
            if (!openedInThisRun.Value.Add(name))
            {
                laterTimes[name] = [.. laterTimes.GetValueOrDefault(name, []), time];
                laterParts[name] = [.. laterParts.GetValueOrDefault(name, []), pending];
                laterJourneys.TryAdd(name, []);
                laterJourneys[name].Add(journeyName);
            }
        }
        unpainted.Clear();
    }

    static (long Methods, TimeSpan Time) Compiled() =>
        (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));

    static List<SceneObject> Windows() =>
        [.. WidgetRoot.Current?.Node.Children.Where(child => child.Get<UIBase>() != null) ?? []];
}
