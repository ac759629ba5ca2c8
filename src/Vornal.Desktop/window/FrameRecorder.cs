using System.Collections.Concurrent;
using System.Globalization;
using System.IO;
using System.Threading;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// For the game's developers (<c>--frames FOLDER</c>): after each press or release of the mouse, or a key, writes every
/// frame that the window paints for a second as a picture, as it is shown, and a line for every frame of that second,
/// painted or not, with the pictures that it showed by their eighths and those that replaced their eighths; so too for
/// half a second from each frame that shows eighths or waits for pictures. So the frames in which a window opens can be looked at one by one,
/// as the player saw them. Without the option the game makes none.
/// </summary>
sealed class FrameRecorder : IDisposable
{
    /// <summary>How many frames after a press or a release are written.</summary>
    const int FramesAfterInput = Runtime.FramesPerSecond;

    /// <summary>How many frames after one that shows eighths are written, as after a change of scene with no press.</summary>
    const int FramesAfterEighths = Runtime.FramesPerSecond / 2;

    readonly string folder;
    readonly Runtime runtime;
    readonly GameWindow window;
    readonly StreamWriter lines;
    readonly BlockingCollection<(string File, SKImage Picture)> toWrite = [];
    readonly Thread writer;

    /// <summary>The last frame to be written, from the frame of the latest press or release on.</summary>
    int until = -1;

    /// <summary>The picture of the frame being drawn, once it is painted.</summary>
    string? paintedFile;

    /// <summary>The pictures that the card held only as their eighths after the frame before.</summary>
    readonly HashSet<Texture> stoodInBefore = [];

    public FrameRecorder(string folder, Runtime runtime, GameWindow window)
    {
        this.folder = folder;
        this.runtime = runtime;
        this.window = window;
        Directory.CreateDirectory(folder);
        lines = new StreamWriter(Path.Combine(folder, "frames.txt")) { AutoFlush = true };
        lines.WriteLine("frame\tms\twhat\tshown by eighths\tstanding in\teighths replaced\twindows");
        runtime.Get<Input>().Received += Heard;
        window.Painting += TakePicture;
        // Encoding takes longer than a frame; it keeps to an idle core where it can.
        writer = new Thread(Write) { IsBackground = true, Priority = ThreadPriority.Lowest };
        writer.Start();
    }

    /// <summary>What <see cref="Drawn"/> is told of a frame that the loop left out as it was late.</summary>
    public const string LeftOut = "left out, late";

    bool IsRecording => runtime.FrameCount <= until;

    void Heard(InputEvent happening)
    {
        if (happening.Kind is not (InputKind.PointerDown or InputKind.PointerUp or InputKind.KeyDown))
            return;
        until = runtime.FrameCount + FramesAfterInput;
        var what = happening.Kind == InputKind.KeyDown ? $"{happening.Key}" : Invariant($"{happening.Position}");
        lines.WriteLine(Invariant($"{runtime.FrameCount}\t{Milliseconds}\t{happening.Kind} {what}"));
    }

    /// <summary>Reads the window's drawing, which holds the frame just painted, before it is shown.</summary>
    void TakePicture()
    {
        if (window.Textures.StoodIn.Count > 0)
            until = Math.Max(until, runtime.FrameCount + FramesAfterEighths);
        if (!IsRecording)
            return;
        paintedFile = Invariant($"frame-{runtime.FrameCount:D7}.png");
        toWrite.Add((Path.Combine(folder, paintedFile), window.ReadDrawing()));
    }

    /// <summary>Writes the line of the frame just drawn, whether the loop painted it, left it out, or found it the same.</summary>
    public void Drawn(string what)
    {
        var textures = window.Textures;
        if (window.IsWaitingForPictures)
            until = Math.Max(until, runtime.FrameCount + FramesAfterEighths);
        var replaced = textures.ReplacedShown.Where(stoodInBefore.Contains).ToList();
        stoodInBefore.Clear();
        stoodInBefore.UnionWith(textures.StandingIn);
        if (!IsRecording)
            return;
        var windows = Widgets.WidgetRoot.Current?.Node.Children.Where(child => child.ActiveInTree).Select(c => c.Name);
        string[] line =
        [
            Invariant($"{runtime.FrameCount}"),
            Milliseconds,
            paintedFile != null ? $"painted {paintedFile}" : what,
            what == LeftOut && paintedFile == null ? "" : Names(textures.StoodIn),
            Names(textures.StandingIn),
            Names(replaced),
            string.Join(' ', windows ?? []),
        ];
        lines.WriteLine(string.Join('\t', line));
        paintedFile = null;
    }

    string Milliseconds => (runtime.RealNow * 1000).ToString("F1", CultureInfo.InvariantCulture);

    static string Names(IEnumerable<Texture> textures) => string.Join(' ', textures.Select(texture => texture.Name));

    static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    void Write()
    {
        foreach (var (file, picture) in toWrite.GetConsumingEnumerable())
        {
            using (picture)
            using (var encoded = picture.Encode(SKEncodedImageFormat.Png, 100))
            using (var stream = File.Create(file))
                encoded.SaveTo(stream);
        }
    }

    /// <summary>Writes the frames still waiting, then stops.</summary>
    public void Dispose()
    {
        runtime.Get<Input>().Received -= Heard;
        window.Painting -= TakePicture;
        toWrite.CompleteAdding();
        writer.Join();
        lines.Dispose();
    }
}
