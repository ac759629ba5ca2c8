using System.Diagnostics;
using System.Threading;
using Vornal.Desktop;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// A real window in which the journeys started after it play: each frame that they step is painted there, as the
/// game's loop paints it, unless it would show what the window shows already.
/// </summary>
sealed class RealWindow : IDisposable
{
    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    readonly VirtualDisplay? display = VirtualDisplay.Start();
    TimeSpan frameDueAt;
    readonly Stopwatch clock = Stopwatch.StartNew();

    public RealWindow()
    {
        Window = new GameWindow(fitMonitor: false);
        Tour.Current = new Tour(nameof(LanguageType.English), _ => { }) { Step = Step };
    }

    public GameWindow Window { get; }

    /// <summary>Whether the last frame was painted.</summary>
    public bool HasPainted { get; private set; }

    /// <summary>The milliseconds of the last frame's update, its draw list and its painting.</summary>
    public (double Update, double List, double Paint) LastParts { get; private set; }

    /// <summary>Waits after each frame until its picture is complete, as when painting is measured.</summary>
    public bool WaitsForPainting { get; set; }

    /// <summary>Runs after each frame is painted, or left out.</summary>
    public Action<Runtime>? Painted { get; set; }

    /// <summary>Holds each frame back until its time, 60 a second, as the game's loop does.</summary>
    public bool KeepsTime
    {
        get;
        set
        {
            field = value;
            frameDueAt = clock.Elapsed;
        }
    }

    /// <summary>The processor time of this process and of the display server, in seconds.</summary>
    public double ProcessorSeconds()
    {
        using var self = Process.GetCurrentProcess();
        return (self.TotalProcessorTime + (display?.ProcessorTime ?? TimeSpan.Zero)).TotalSeconds;
    }

    /// <summary>
    /// The percent of one core that this process and the display use while the journey plays for a while, and the percent
    /// of its frames that were painted.
    /// </summary>
    public (double Processor, double Painted) ProcessorPercent(Journey game, TimeSpan span)
    {
        KeepsTime = true;
        var (before, started, frames, painted) = (ProcessorSeconds(), clock.Elapsed, 0, 0);
        for (; clock.Elapsed - started < span; frames++)
        {
            game.Frames();
            painted += HasPainted ? 1 : 0;
        }
        var used = ProcessorSeconds() - before;
        KeepsTime = false;
        return (100 * used / (clock.Elapsed - started).TotalSeconds, 100.0 * painted / frames);
    }

    public void Dispose()
    {
        Tour.Current = null;
        Window.Dispose();
        display?.Dispose();
    }

    void Step(Runtime runtime) => Play(runtime);

    /// <summary>
    /// Plays one frame, after waiting for its time where the window keeps time, and returns the milliseconds from its
    /// start to the end of its painting.
    /// </summary>
    public double Play(Runtime runtime)
    {
        if (KeepsTime)
            WaitForFrame();
        var start = Stopwatch.GetTimestamp();
        Window.PollEvents();
        runtime.Step();
        var updated = Stopwatch.GetTimestamp();
        var renderer = runtime.Get<Renderer>();
        renderer.Cover = Window.Cover;
        var list = renderer.Draw();
        var listed = Stopwatch.GetTimestamp();
        HasPainted = WaitsForPainting
            ? Window.Paint(list, runtime.Get<Screen>())
            : Window.Show(list, runtime.Get<Screen>());
        Painted?.Invoke(runtime);
        var end = Stopwatch.GetTimestamp();
        LastParts = (
            Stopwatch.GetElapsedTime(start, updated).TotalMilliseconds,
            Stopwatch.GetElapsedTime(updated, listed).TotalMilliseconds,
            Stopwatch.GetElapsedTime(listed, end).TotalMilliseconds
        );
        return Stopwatch.GetElapsedTime(start, end).TotalMilliseconds;
    }

    void WaitForFrame()
    {
        frameDueAt += FrameLength;
        while (frameDueAt - clock.Elapsed is { TotalMilliseconds: > 1 } left)
        {
            Thread.Sleep(left < TimeSpan.FromMilliseconds(4) ? left : TimeSpan.FromMilliseconds(4));
            // As the game's loop does while it waits.
            Window.UseIdleTime((frameDueAt - clock.Elapsed).TotalSeconds);
        }
        // Time lost in a long stall is not made up.
        if (clock.Elapsed - frameDueAt > 4 * FrameLength)
            frameDueAt = clock.Elapsed;
    }
}
