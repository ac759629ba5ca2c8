using System.Threading;

namespace Vornal.Desktop;

/// <summary>
/// Steps a runtime 60 times a second, whether or not its window is focused or shown. A machine that cannot keep up
/// leaves out pictures, not updates.
/// </summary>
public sealed class MainLoop(Runtime runtime, GameWindow window)
{
    const double FrameLength = 1.0 / Runtime.FramesPerSecond;

    /// <summary>How many pictures in a row are left out at most while the loop is behind.</summary>
    internal const int MaxSkippedPictures = 4;

    readonly Screen screen = runtime.Get<Screen>();
    double frameDueAt;
    int skippedPictures;
    bool hasShown;

    public event Action? FirstPictureShown;

    /// <summary>Raised after each frame that is painted.</summary>
    public event Action? Painted;

    /// <summary>Writes the frames after each press, for the game's developers; null as players play.</summary>
    internal FrameRecorder? Recorder { get; init; }

    /// <summary>Returns when the window is closed or the game asks to quit.</summary>
    public void Run()
    {
        var host = runtime.Get<Host>();
        var input = new InputReader(window, runtime.Get<Input>(), screen);
        runtime.Drawing += Draw;
        runtime.Get<Renderer>().Cover = window.Cover;
        window.WaitsForPictures = true;
        frameDueAt = runtime.RealNow;
        while (!window.CloseRequested && !host.QuitRequested)
        {
            WaitForFrame(input);
            runtime.Step();
        }
        runtime.Drawing -= Draw;
        runtime.Get<Renderer>().Cover = null;
    }

    void WaitForFrame(InputReader input)
    {
        // Time lost in a long stall is not made up.
        frameDueAt = Math.Max(frameDueAt + FrameLength, runtime.RealNow - MaxSkippedPictures * FrameLength);
        input.Poll();
        while (frameDueAt - runtime.RealNow is > 0.001 and var left)
        {
#pragma warning disable RS0030 // the loop waits for its next frame
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, 0.004)));
#pragma warning restore RS0030
            input.Poll();
            window.UseIdleTime(frameDueAt - runtime.RealNow);
        }
    }

    void Draw()
    {
        var isBehind = runtime.RealNow > frameDueAt + FrameLength;
        if (window.IsMinimised || (isBehind && hasShown && skippedPictures++ < MaxSkippedPictures))
        {
            Recorder?.Drawn(FrameRecorder.LeftOut);
            return;
        }
        skippedPictures = 0;
        var painted = window.Show(runtime.Get<Renderer>().Draw(), screen);
        Recorder?.Drawn(window.IsWaitingForPictures ? "waits for pictures" : "shows what it showed");
        if (!painted)
            return;
        if (!hasShown)
            runtime.Raise(FirstPictureShown);
        hasShown = true;
        runtime.Raise(Painted);
    }
}
