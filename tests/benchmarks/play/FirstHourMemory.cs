using System.Diagnostics;
using Vornal.Desktop;
using Vornal.Journeys;

namespace Vornal.Benchmarks;

/// <summary>A new player's first hour in a real window, with the local server in the same process as in play.</summary>
sealed class FirstHourMemory : IBenchmark
{
    const int FramesAPicture = 30;

    public IEnumerable<Figure> Measure()
    {
        using var display = VirtualDisplay.Start();
        using var window = new GameWindow(fitMonitor: false);
        WarmUp.Start().Join();
        Tour.Current = new Tour(nameof(LanguageType.English), _ => { }) { Step = StepAndShow };

        using var game = FirstHour.Play();

        using var process = Process.GetCurrentProcess();
        yield return new Figure("Resident after the first hour", process.WorkingSet64 / 1e6, 400, "MB");

        void StepAndShow(Runtime runtime)
        {
            SceneChangeTrim.Follow(runtime, window);
            runtime.Step();
            if (runtime.FrameCount % FramesAPicture == 0)
                window.Show(Renderer.Current.Draw(), Screen.Current);
        }
    }
}
