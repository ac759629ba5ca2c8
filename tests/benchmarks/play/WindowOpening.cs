using System.Diagnostics;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Threading;
using Vornal.Desktop;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// The frames in which the journeys open windows, played one after another in a real window: from the start of the
/// frame that takes the tap to the end of the painting of the first frame that shows the window, with its pictures read
/// and sent to the graphics card. Every frame is played as the game's loop plays it: its draw list made where the loop
/// makes it, and painted by the window as the game paints it, and each runtime followed after its changes of scene as
/// the game follows it, which lets go of the pages that the new scene does not show. A frame that waits for pictures
/// read beside it is left unpainted, as the game leaves it, and the frames that follow it keep the game's time, 60 a
/// second, until one is painted; the other frames run as fast as they paint, and each is finished before the next
/// begins, so that an opening's time holds none of the painting of the frame before it. What comes with a change of
/// scene is left out, since a curtain hides it.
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

    /// <summary>The windows that each runtime's last draw list showed.</summary>
    readonly ConditionalWeakTable<Runtime, List<SceneObject>> shownWindows = [];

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
            var parts = laterParts.Values.SelectMany(each => each).ToList();
            yield return new Figure(
                $"Later openings, slowest of {laterTimes.Count}: {later.Key} ({parts.Count(each => each.Frames > 1)} "
                    + $"of {parts.Count} waited a frame or more for pictures)",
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
        // As the game follows its runtime: a change of scene lets go of the pages that the new scene does not show.
        SceneChangeTrim.Follow(runtime, window!.Window);
        // As the game's loop keeps time while a window waits for its pictures.
        if (unpainted.Count > 0)
        {
            while (Stopwatch.GetElapsedTime(lastFrameStart) < FrameLength)
                Thread.Sleep(1);
        }
        // What the last frame's list showed, where a window opened by the routines at the end of that frame is not yet.
        var before = shownWindows.TryGetValue(runtime, out var shown) ? shown : Windows();
        var start = lastFrameStart = Stopwatch.GetTimestamp();
        var compiled = Compiled();
        window.Window.PollEvents();
        var renderer = runtime.Get<Renderer>();
        renderer.Cover = window.Window.Cover;
        // The list is made where the game's loop makes it, before the routines at the end of the frame, whose changes
        // the next frame shows.
        (List<SceneObject> Windows, DrawList List, long Start, long End)? drawn = null;
        void Draw()
        {
            var (after, listStart) = (Windows(), Stopwatch.GetTimestamp());
            drawn = (after, renderer.Draw(), listStart, Stopwatch.GetTimestamp());
        }
        runtime.Drawing += Draw;
        try
        {
            runtime.Step();
        }
        finally
        {
            runtime.Drawing -= Draw;
        }
        if (drawn is not var (after, list, listStart, listEnd))
            throw new InvalidOperationException("The frame made no draw list.");
        shownWindows.AddOrUpdate(runtime, after);
        var paintedFrom = Stopwatch.GetTimestamp();
        var updated = (
            Stopwatch.GetElapsedTime(start, listStart) + Stopwatch.GetElapsedTime(listEnd, paintedFrom)
        ).TotalMilliseconds;
        var opened = after.Except(before).Select(window => window.Name).ToList();
        if (after.Union(before).Any(Journey.IsCover))
            unpainted.Clear();
        else
            unpainted.AddRange(opened.Select(name => (name, start, updated, compiled)));
        // Every frame is painted, as the game paints it, and finished before the next begins, so that an opening's time
        // holds none of the painting of the frame before it.
        window.Window.Paint(list, runtime.Get<Screen>());
        if (unpainted.Count == 0)
            return;
        if (opened.Count > 0 && unpainted.Count == opened.Count)
            pending = default;
        pending = new Parts(
            pending.Update + updated,
            pending.List + Stopwatch.GetElapsedTime(listStart, listEnd).TotalMilliseconds,
            pending.Paint + Stopwatch.GetElapsedTime(paintedFrom).TotalMilliseconds,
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
