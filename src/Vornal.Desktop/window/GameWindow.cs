using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Threading;
using Raylib_cs;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>The process's one window. Use it only from the thread that opened it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    const string Title = "Vornal";

    /// <summary>Leaves room for the title bar and the task bar.</summary>
    const float ShareOfMonitor = 0.88f;

    static readonly string[] DriverFailures = ["GLX:", "WGL:", "NSGL:", "OpenGL version", "initialize Window"];

    /// <summary>The window library keeps one window's state for the whole process.</summary>
    static int isOpen;

    readonly Painter painter;
    readonly ArrivalOrder? arrivals;
    readonly int thread = Environment.CurrentManagedThreadId;

    /// <summary>Whether the window was focused and minimised when it was last painted, and its size.</summary>
    (bool Focused, bool Minimised, int Width, int Height) paintedState;

    /// <summary>Set when the window system may have lost the picture, which the next frame then paints again.</summary>
    bool mustPaint = true;

    /// <summary>Opens the window. If the machine cannot show one, says so and ends the process.</summary>
    /// <param name="fitMonitor">False opens it at exactly one pixel to a screen unit.</param>
    /// <exception cref="InvalidOperationException">The process has a window open already.</exception>
    public GameWindow(bool fitMonitor = true)
    {
        if (Interlocked.Exchange(ref isOpen, 1) == 1)
            throw new InvalidOperationException(
                "A process shows one game window at a time: close the open one before opening another."
            );
        NativeHeap.ReturnLargeBlocks();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryWarning);
        // Only macOS measures windows in anything but real pixels.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;
        Raylib.SetConfigFlags(
            ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow | density
        );
        Raylib.InitWindow(Screen.Width, Screen.Height, Title);
        arrivals = ArrivalOrder.Hook((nint)Raylib.GetWindowHandle());
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(Screen.Width / 4, Screen.Height / 4);
        if (fitMonitor)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        painter = new Painter();
    }

    internal GpuTextures Textures => painter.Textures;

    internal Occlusion Occlusion => painter.Occlusion;

    /// <summary>What the window's painting learns of the quads that lie hidden, which a renderer need not list.</summary>
    public ICover Cover => painter.Occlusion;

    /// <summary>The quads of the frame that the window last painted.</summary>
    internal PaintFrame Painted => painter.Painted;

    /// <summary>
    /// Does, while the game waits for its next frame, what would otherwise fall in a frame: sends to the card the pictures
    /// that a frame left unpainted for them lacked, once they have been read, and gives the heaps' free pages back.
    /// </summary>
    /// <param name="left">Seconds before the next frame is due.</param>
    public void UseIdleTime(double left)
    {
        ThrowUnlessOnItsThread();
        painter.UseIdleTime(left);
    }

    /// <summary>Drops, after a few seconds, the textures that have not been shown since now.</summary>
    public void ForgetUnshownTextures() => painter.ForgetUnshownTextures();

    /// <summary>
    /// Whether the window system has asked to close the window, by its close button or the like. The library forgets
    /// the request at its next poll, and input is polled several times a frame, so the request is kept here.
    /// </summary>
    public bool CloseRequested { get; private set; }

    /// <summary>
    /// The keys, typed characters and mouse buttons of the last poll in the order in which they came; null where the
    /// window library cannot tell that order.
    /// </summary>
    internal IReadOnlyList<Happening>? Arrived => arrivals?.Arrived;

    /// <summary>
    /// Why keys, typed text and clicks that come in one poll reach the game kind by kind rather than in the order in
    /// which they were made; null where the window tells that order, or where the library cannot, as off Linux.
    /// </summary>
    public string? UnknownOrder =>
        arrivals == null && OperatingSystem.IsLinux()
            ? "The window library's handlers of keys, text and clicks are not in its symbol table, so what comes in one "
                + "poll reaches the game kind by kind: a letter typed just before a click may come after it."
            : null;

    /// <summary>Takes the window system's events since the last call.</summary>
    public void PollEvents()
    {
        arrivals?.Clear();
        Raylib.PollInputEvents();
        CloseRequested |= Raylib.WindowShouldClose();
        var state = (
            Raylib.IsWindowFocused(),
            Raylib.IsWindowMinimized(),
            Raylib.GetRenderWidth(),
            Raylib.GetRenderHeight()
        );
        mustPaint |= state != paintedState;
        paintedState = state;
    }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Real pixels to a unit of the window system.</summary>
    internal static Vector2 Density => OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One;

    /// <summary>Tells the screen how large the window is now.</summary>
    public void Measure(Screen screen) =>
        screen.Fit((int)(Raylib.GetScreenWidth() * Density.X), (int)(Raylib.GetScreenHeight() * Density.Y));

    /// <summary>Raised in each frame that <see cref="Show"/> paints, before it is shown, while the drawing holds it.</summary>
    internal event Action? Painting;

    /// <summary>Paints the list, unless it would show what the window shows already.</summary>
    /// <returns>Whether it painted.</returns>
    public bool Show(DrawList list, Screen screen)
    {
        ThrowUnlessOnItsThread();
        if (!painter.Draw(list, screen.Viewport, always: mustPaint, whole: mustPaint))
            return false;
        Painting?.Invoke();
        painter.Show();
        mustPaint = painter.LostPicture;
        return true;
    }

    /// <summary>As <see cref="Show"/>, and returns when the picture is complete.</summary>
    internal bool Paint(DrawList list, Screen screen)
    {
        var painted = Show(list, screen);
        GraphicsDriver.Finish();
        return painted;
    }

    /// <inheritdoc cref="Painter.PrepareShaders"/>
    internal void PrepareShaders()
    {
        ThrowUnlessOnItsThread();
        painter.PrepareShaders();
    }

    /// <inheritdoc cref="Painter.Prepare"/>
    internal void Prepare(DrawList list)
    {
        ThrowUnlessOnItsThread();
        painter.Prepare(list);
    }

    /// <summary>Paints the frame last readied by <see cref="Prepare"/>, as the game would have, and waits for it.</summary>
    internal void PaintPrepared(Screen screen)
    {
        ThrowUnlessOnItsThread();
        if (painter.DrawPrepared(screen.Viewport, always: mustPaint, whole: mustPaint))
        {
            painter.Show();
            mustPaint = painter.LostPicture;
        }
        GraphicsDriver.Finish();
    }

    /// <inheritdoc cref="Painter.RepaintsOnlyChanges"/>
    internal bool RepaintsOnlyChanges
    {
        get => painter.RepaintsOnlyChanges;
        set => painter.RepaintsOnlyChanges = value;
    }

    /// <inheritdoc cref="Painter.FoldsDims"/>
    internal bool FoldsDims
    {
        get => painter.FoldsDims;
        set => painter.FoldsDims = value;
    }

    /// <inheritdoc cref="Painter.WaitsForPictures"/>
    public bool WaitsForPictures
    {
        get => painter.WaitsForPictures;
        set => painter.WaitsForPictures = value;
    }

    /// <inheritdoc cref="Painter.StillLayer"/>
    internal (int Quads, int Made) StillLayer => painter.StillLayer;

    /// <inheritdoc cref="Painter.BackdropsMade"/>
    internal int BackdropsMade => painter.BackdropsMade;

    /// <inheritdoc cref="Painter.CameraPicturesDrawn"/>
    internal int CameraPicturesDrawn => painter.CameraPicturesDrawn;

    /// <inheritdoc cref="Painter.FramesCompared"/>
    internal int FramesCompared => painter.FramesCompared;

    /// <inheritdoc cref="Painter.UnderlaidPixels"/>
    internal long UnderlaidPixels => painter.UnderlaidPixels;

    /// <inheritdoc cref="Painter.Units"/>
    internal TextureUnits? Units => painter.Units;

    /// <inheritdoc cref="Painter.ShownPixels"/>
    internal long ShownPixels => painter.ShownPixels;

    /// <inheritdoc cref="Painter.IsWaitingForPictures"/>
    internal bool IsWaitingForPictures => painter.IsWaitingForPictures;

    /// <inheritdoc cref="Painter.PaintedOnlyChanges"/>
    internal bool PaintedOnlyChanges => painter.PaintedOnlyChanges;

    /// <summary>Draws the list and returns the window's pixels.</summary>
    public SKImage Capture(DrawList list, Screen screen)
    {
        ThrowUnlessOnItsThread();
        painter.Draw(list, screen.Viewport, always: true);
        var format = new SKImageInfo(
            (int)screen.WindowSize.X,
            (int)screen.WindowSize.Y,
            SKColorType.Rgba8888,
            SKAlphaType.Opaque
        );
        var pixels = Rlgl.ReadScreenPixels(format.Width, format.Height);
        var picture = SKImage.FromPixelCopy(format, (nint)pixels);
        Raylib.MemFree(pixels);
        painter.Show();
        mustPaint |= painter.LostPicture;
        return picture;
    }

    /// <summary>The pixels of the window's drawing, from its top left corner: after a frame is painted, its picture.</summary>
    internal SKImage ReadDrawing()
    {
        ThrowUnlessOnItsThread();
        var format = new SKImageInfo(
            Raylib.GetRenderWidth(),
            Raylib.GetRenderHeight(),
            SKColorType.Rgba8888,
            SKAlphaType.Opaque
        );
        var pixels = Rlgl.ReadScreenPixels(format.Width, format.Height);
        var picture = SKImage.FromPixelCopy(format, (nint)pixels);
        Raylib.MemFree(pixels);
        return picture;
    }

    /// <summary>
    /// Paints the list, without showing it, and tells whether the card then holds just the levels of detail that it
    /// shows, as after a window that showed nothing else. Until then a picture of it depends on what the window showed
    /// before, and on how far a finer level made beside the frames has come; painting it again brings that level in.
    /// </summary>
    public bool PaintSettles(DrawList list, Screen screen)
    {
        ThrowUnlessOnItsThread();
        painter.Draw(list, screen.Viewport, always: true);
        return painter.Textures.HoldsJustTheLevelsShown();
    }

    public void Dispose()
    {
        painter.Dispose();
        arrivals?.Unhook();
        Raylib.CloseWindow();
        Volatile.Write(ref isOpen, 0);
    }

    /// <summary>
    /// OpenGL paints only on the thread that holds the window, and the textures' records would be corrupted by two.
    /// </summary>
    void ThrowUnlessOnItsThread()
    {
        if (Environment.CurrentManagedThreadId != thread)
            throw new InvalidOperationException("The game window paints only on the thread that opened it.");
    }

    static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var sixteenths = (int)Math.Min(room.X / 9, room.Y * ShareOfMonitor / 16);
        if (sixteenths == 0)
            return;
        var size = new Vector2(9, 16) * sixteenths;
        var corner = Raylib.GetMonitorPosition(monitor) + (room - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    // After either failure the library would go on without a window and crash, so the process must end here.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryWarning(int level, sbyte* format, sbyte* arguments)
    {
        var warning = Logging.GetLogMessage((nint)format, (nint)arguments);
        var reason =
            warning.Contains("Failed to initialize GLFW") ? "there is no display"
            : DriverFailures.Any(warning.Contains) ? "the graphics driver does not offer OpenGL 3.3"
            : null;
        if (reason is null)
            return;
        Console.Error.WriteLine($"Vornal cannot open its window: {reason}.");
        Environment.Exit(1);
    }
}
