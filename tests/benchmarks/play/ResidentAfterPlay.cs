using System.Diagnostics;
using Vornal.Desktop;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>
/// The memory that a new player's game holds after a long stretch of play in a real window, with the local server in
/// the same process as in play.
/// </summary>
abstract class ResidentAfterPlay(string name, double budget) : IBenchmark
{
    const int FramesAPicture = 30;

    /// <summary>Plays from an empty data folder and leaves the game running; the caller disposes it.</summary>
    protected abstract Journey Play();

    public IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.Start();
        using var window = new GameWindow(fitMonitor: false);
        WarmUp.Start().Join();
        Tour.Current = new Tour(nameof(LanguageType.English), _ => { }) { Step = StepAndShow };

        using var game = Play();

        using var process = Process.GetCurrentProcess();
        yield return new Figure(name, process.WorkingSet64 / 1e6, budget, "MB");

        void StepAndShow(Runtime runtime)
        {
            SceneChangeTrim.Follow(runtime, window);
            runtime.Step();
            if (runtime.FrameCount % FramesAPicture != 0)
                return;
            window.Show(Renderer.Current.Draw(), Screen.Current);
            // As the game's loop does while it waits for the next frame.
            window.UseIdleTime(1.0 / Runtime.FramesPerSecond);
        }
    }
}
