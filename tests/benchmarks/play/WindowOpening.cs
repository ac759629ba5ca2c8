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
/// and sent to the graphics card. Each frame is drawn where the game's loop draws it, before the routines at the end of
/// the frame, whose changes the next frame shows, and a window counts as opened in the first frame whose list shows it
/// where the list before did not, also where a journey opened it between frames, as a jump on the map opens the map's
/// panels anew. Each runtime is followed by the game's clean-up after a change of scene, which lets go of the pages
/// that the new scene does not show within a few seconds. While a window opens, the frames keep the game's time, 60 a
/// second: a frame shows the eighths of the pages that it lacks in their place, as the game shows them, and one that
/// waits for other pictures read beside it is left unpainted, as the game leaves it, the pictures read before the next
/// frame is due are sent to the card meanwhile, as the game's loop sends them, and a frame that
/// comes too late is left unpainted as the game's loop leaves it, a few in a row, until one is painted. The other
/// frames only ready their textures, as painting them would, marking what they show, reading what they lack and letting
/// go of what has not been shown, but for the frame before an opening, which the game has painted, and the window
/// paints the opening over it where it can, as the game does: that frame is painted first, outside the opening's time,
/// after the half second of frames readied before it, each painted as the game painted it, so that the painter has
/// learnt of them what the game's has, the still picture of what stood still for half a second and whether most of the
/// window changed, and its picture is left where frames that change here and there leave it, as a tap's pressed button
/// does. Without those frames the painter never made the still picture, which the game makes wherever the city stands
/// still for half a second; painting every frame between, as the game does, took the journeys of mail 3 min 11 s
/// against 42 s (load 35 to 43), and the whole run past half an hour. What comes with a change of scene is left out,
/// since a curtain hides it. Where several games share a world, taking turns on this thread, the window paints the
/// world's first game alone, and the others play unpainted, as a player's window shows one game: painted in turn, a
/// game's opening in the first frame of its turn was painted over the other game's picture, and so whole, and the
/// others' pages, scenes and frames let go of and pushed out the first game's pages, which no game of a player's does.
/// </summary>
/// <remarks>
/// <c>--run WindowOpening [--each] [word]...</c> plays only the journeys whose names hold one of the words, and with
/// <c>--each</c> prints every window's openings: the first, and the median of the later ones beside the medians of
/// their parts, the game's update, its draw list and the painting, with the most frames that one of them took; for each
/// window whose later median is over budget the same for each journey that opened it again, with the pictures that its
/// slow openings waited for and in how many of its openings pages' eighths stood in; and then the pictures that later
/// openings were left unpainted for, by why the window held none of them.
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

    /// <summary>
    /// An opening's time in the game's update, in its draw lists and in painting, its frames, and those of them left
    /// unpainted while its pictures were read.
    /// </summary>
    record struct Parts(double Update, double List, double Paint, int Frames, int Waited, int StoodIn = 0);

    /// <summary>The pictures that the frames of the openings not yet painted were left unpainted for, and why.</summary>
    readonly HashSet<(string Picture, GpuTextures.LetGo Why)> pendingLacks = [];

    /// <summary>For each picture, by why the window held none, the later openings that waited for it.</summary>
    readonly Dictionary<string, Dictionary<GpuTextures.LetGo, int>> laterLacks = [];

    /// <summary>Each window's later openings, with the journey that opened it and the pictures that it waited for.</summary>
    readonly Dictionary<string, List<(string Journey, double Time, Parts Parts, string[] Lacked)>> laterOpenings = [];

    string journeyName = "";
    readonly PerRun<HashSet<string>> openedInThisRun = new(() => []);

    readonly int windowThread = Environment.CurrentManagedThreadId;
    RealWindow? window;

    /// <summary>The windows opened and not yet painted, with the start of the frame that opened them.</summary>
    readonly List<(string Name, long Start, double Update, (long Methods, TimeSpan Time) Compiled)> unpainted = [];

    /// <summary>A frame's length in the stopwatch's ticks.</summary>
    static readonly long FrameTicks = Stopwatch.Frequency / Runtime.FramesPerSecond;

    /// <summary>When the frame being played was due, as the game's loop keeps it while a window opens.</summary>
    long frameDueAt;
    int skippedPictures;

    /// <summary>Whether the frame readied before the openings not yet painted is still to be painted.</summary>
    bool paintsBefore;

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
                    Tour.Current = new Tour(nameof(LanguageType.English), _ => { })
                    {
                        Step = Step,
                        StepBeside = StepBeside,
                    };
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
                $"Later openings, slowest of {laterTimes.Count}: {later.Key} ({parts.Count(each => each.Waited > 0)} "
                    + $"of {parts.Count} waited a frame or more for pictures, {parts.Count(each => each.StoodIn > 0)} "
                    + "showed pages' eighths in their place)",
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
            PrintJourneys(name);
        if (laterLacks.Count > 0)
            Console.WriteLine("  pictures that later openings waited for, in how many, by why the window held none:");
        foreach (var (picture, byWhy) in laterLacks.OrderByDescending(each => each.Value.Values.Sum()))
        {
            var whys = byWhy.OrderByDescending(each => each.Value).Select(each => $"{Why(each.Key)} {each.Value}");
            Console.WriteLine($"  {picture, -38} {byWhy.Values.Sum(), 4}  {string.Join(", ", whys)}");
        }
    }

    /// <summary>The most journeys listed for a slow window; the rest are counted in a line.</summary>
    const int JourneysListed = 5;

    /// <summary>
    /// Where a slow window opened again: for each journey, its openings' median and their parts, and the pictures that
    /// its slow openings waited for, the slowest journeys first.
    /// </summary>
    void PrintJourneys(string name)
    {
        Console.WriteLine($"  {name} opened again in:");
        var journeys = laterOpenings[name]
            .GroupBy(opening => opening.Journey)
            .OrderByDescending(journey => Median(journey.Select(opening => opening.Time)))
            .ToList();
        foreach (var journey in journeys.Take(JourneysListed))
        {
            var lacked = journey
                .Where(opening => opening.Time > 16)
                .SelectMany(opening => opening.Lacked)
                .GroupBy(picture => picture)
                .Select(picture => picture.Count() > 1 ? $"{picture.Key} x{picture.Count()}" : picture.Key);
            Console.WriteLine(
                $"    {Median(journey.Select(opening => opening.Time)), 7:0.0} {journey.Count(), 4} "
                    + $"{Median(journey.Select(opening => opening.Parts.Update)), 7:0.0} "
                    + $"{Median(journey.Select(opening => opening.Parts.List)), 7:0.0} "
                    + $"{Median(journey.Select(opening => opening.Parts.Paint)), 7:0.0} "
                    + $"{journey.Max(opening => opening.Parts.Frames), 6}  {journey.Key}"
                    + (lacked.Any() ? $"; waited for {string.Join(", ", lacked)}" : "")
                    + (
                        journey.Any(opening => opening.Parts.StoodIn > 0)
                            ? $"; eighths stood in in {journey.Count(opening => opening.Parts.StoodIn > 0)}"
                            : ""
                    )
            );
        }
        if (journeys.Count > JourneysListed)
        {
            var rest = journeys.Skip(JourneysListed).SelectMany(journey => journey).ToList();
            Console.WriteLine(
                $"    {Median(rest.Select(opening => opening.Time)), 7:0.0} {rest.Count, 4}  "
                    + $"in {journeys.Count - JourneysListed} more journeys"
            );
        }
    }

    static string Why(GpuTextures.LetGo why) =>
        why switch
        {
            GpuTextures.LetGo.Never => "never held",
            GpuTextures.LetGo.Unshown => "read ahead and not shown",
            GpuTextures.LetGo.Aged => "not shown for long",
            GpuTextures.LetGo.SceneChanged => "let go after a change of scene",
            _ => "let go for room",
        };

    /// <summary>
    /// A frame of a game that joined the world of the one that the window shows, unpainted. The window's game stands
    /// still meanwhile, as though the other had taken no time: an opening that it has not painted yet waits no longer.
    /// </summary>
    void StepBeside(Runtime runtime)
    {
        var start = Stopwatch.GetTimestamp();
        runtime.Step();
        if (Environment.CurrentManagedThreadId != windowThread)
            return;
        var took = Stopwatch.GetTimestamp() - start;
        frameDueAt += took;
        for (var index = 0; index < unpainted.Count; index++)
            unpainted[index] = unpainted[index] with { Start = unpainted[index].Start + took };
    }

    void Step(Runtime runtime)
    {
        // Some journeys play several games at once, each on a thread of its own, where the window cannot paint.
        if (Environment.CurrentManagedThreadId != windowThread)
        {
            runtime.Step();
            return;
        }
        // As the game has it follow its runtime: a change of scene lets go of the pages that the new one does not show.
        SceneChangeTrim.Follow(runtime, window!.Window);
        // As the game's loop keeps time while a window opens; the other frames run as fast as they go.
        var now = Stopwatch.GetTimestamp();
        if (unpainted.Count == 0)
            frameDueAt = now;
        else
        {
            frameDueAt = Math.Max(frameDueAt + FrameTicks, now - MainLoop.MaxSkippedPictures * FrameTicks);
            while (Stopwatch.GetTimestamp() < frameDueAt)
            {
                Thread.Sleep(1);
                window.Window.UseIdleTime((frameDueAt - Stopwatch.GetTimestamp()) / (double)Stopwatch.Frequency);
            }
        }
        var before = shownWindows.TryGetValue(runtime, out var shown) ? shown : Windows();
        var start = Stopwatch.GetTimestamp();
        var compiled = Compiled();
        window.Window.PollEvents();
        runtime.Get<Renderer>().Cover = window.Window.Cover;
        var drawn = false;
        void Draw()
        {
            drawn = true;
            Frame(runtime, before, start, compiled);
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
        if (!drawn)
            throw new InvalidOperationException("The frame made no draw list.");
    }

    /// <summary>What the game's loop does where a frame is drawn, before the routines that end the frame.</summary>
    void Frame(Runtime runtime, List<SceneObject> before, long start, (long Methods, TimeSpan Time) compiled)
    {
        var listStart = Stopwatch.GetTimestamp();
        var updated = Stopwatch.GetElapsedTime(start, listStart).TotalMilliseconds;
        var after = Windows();
        shownWindows.AddOrUpdate(runtime, after);
        var opened = after.Except(before).Select(window => window.Name).ToList();
        if (after.Union(before).Any(Journey.IsCover))
        {
            unpainted.Clear();
            paintsBefore = false;
        }
        else
            unpainted.AddRange(opened.Select(name => (name, start, updated, compiled)));
        if (opened.Count > 0 && unpainted.Count == opened.Count)
        {
            (pending, paintsBefore) = (default, true);
            pendingLacks.Clear();
        }
        if (unpainted.Count > 0)
            pending = pending with { Update = pending.Update + updated, Frames = pending.Frames + 1 };
        // As the game's loop leaves out the pictures of frames that come too late, a few in a row, as a window opens.
        if (
            unpainted.Count > 0
            && Stopwatch.GetTimestamp() > frameDueAt + FrameTicks
            && skippedPictures++ < MainLoop.MaxSkippedPictures
        )
            return;
        skippedPictures = 0;
        var list = runtime.Get<Renderer>().Draw();
        var listEnd = Stopwatch.GetTimestamp();
        if (unpainted.Count == 0)
        {
            // The game would paint it, and so keep what it shows on the card.
            window!.Window.Prepare(list);
            return;
        }
        var paintStart = listEnd;
        if (paintsBefore)
        {
            // The game painted the frame before, and paints the opening over it: only where it changed, when little
            // has. That painting is not the opening's.
            paintsBefore = false;
            window!.Window.PaintPrepared(runtime.Get<Screen>());
            paintStart = Stopwatch.GetTimestamp();
            for (var index = 0; index < unpainted.Count; index++)
                unpainted[index] = unpainted[index] with { Start = unpainted[index].Start + paintStart - listEnd };
        }
        window!.Window.Paint(list, runtime.Get<Screen>());
        pending = pending with
        {
            List = pending.List + Stopwatch.GetElapsedTime(listStart, listEnd).TotalMilliseconds,
            Paint = pending.Paint + Stopwatch.GetElapsedTime(paintStart).TotalMilliseconds,
        };
        if (window.Window.IsWaitingForPictures)
        {
            pending = pending with { Waited = pending.Waited + 1 };
            pendingLacks.UnionWith(window.Window.Textures.Lacked.Select(lack => (lack.Texture.Name, lack.Why)));
            return;
        }

        var end = Stopwatch.GetTimestamp();
        pending = pending with { StoodIn = window.Window.Textures.StoodIn.Count };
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
                laterOpenings.TryAdd(name, []);
                laterOpenings[name]
                    .Add((journeyName, time, pending, [.. pendingLacks.Select(lack => lack.Picture).Distinct()]));
                foreach (var (picture, why) in pendingLacks)
                {
                    var byWhy = laterLacks.TryGetValue(picture, out var known) ? known : laterLacks[picture] = [];
                    byWhy[why] = byWhy.GetValueOrDefault(why) + 1;
                }
            }
        }
        unpainted.Clear();
    }

    static (long Methods, TimeSpan Time) Compiled() =>
        (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));

    static List<SceneObject> Windows() =>
        [.. WidgetRoot.Current?.Node.Children.Where(child => child.Get<UIBase>() != null) ?? []];
}
