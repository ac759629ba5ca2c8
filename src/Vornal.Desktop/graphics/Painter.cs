using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>Draws a draw list with OpenGL: first the cameras' textures, then the letterboxed screen.</summary>
sealed partial class Painter : IDisposable
{
    /// <summary>A blurred backdrop is drawn at this fraction of the screen's units, whatever the window's size.</summary>
    const float BackdropScale = 0.25f;

    /// <summary>
    /// Seconds after which a frame is painted even if it shows what the window shows, in case the window system has lost
    /// some of the picture, as when another window lay over it.
    /// </summary>
    const double RepaintAfter = 10;

    readonly GpuTextures textures = new();

    readonly QuadBuffer quads = new();

    /// <summary>The quads over a blurred backdrop, which is made of those in <see cref="quads"/>.</summary>
    readonly QuadBuffer overQuads = new();

    readonly QuadBuffer wholeScreen = new();

    /// <summary>The whole screen, showing a picture painted upright, as the window is, as <see cref="StillLayer"/>'s.</summary>
    readonly QuadBuffer uprightScreen = new();

    /// <summary>The whole screen with the tint of the light that the dims over the blurred backdrop leave it.</summary>
    readonly QuadBuffer dimmedScreen = new();

    byte? dimmedLight;

    readonly QuadBuffer clearCorner = new();

    readonly QuadShader?[] shaders = new QuadShader?[DrawBatch.MaxTextures + 1];

    readonly Lazy<QuadShader> blur = new(QuadShader.ForBlur);

    readonly Surface backdrop = new();

    readonly Surface halfBlurred = new();

    readonly Surface canvas = new();

    readonly ChangedArea changedArea;

    readonly StillLayer still = new();

    readonly HeapTrim heapTrim = new();

    /// <summary>For each rectangle painted again, the quads that reach it, and where each rectangle's batches end.</summary>
    readonly PaintFrame reaching = new();

    readonly QuadBuffer reachingQuads = new();

    readonly List<int> reachingEnds = [];

    /// <summary>The bounds of the quads over a new wash that paint them opaque, as a popup's panel.</summary>
    readonly List<Extent> opaqueOverWash = [];

    /// <summary>
    /// Frames in a row in which most of the window changed, or was painted whole without asking, as while the camera
    /// moves or a hundred marches cross the map. From the second on, the change is looked for in every fourth frame
    /// only, and the others are painted whole, as they would be: finding that most of the map changed cost each of its
    /// frames with a hundred marches half a millisecond. A crowd that comes to rest is painted whole for at most three
    /// frames more, and one that stands still for a frame is looked at again at once.
    /// </summary>
    int crowdedFrames;

    /// <summary>
    /// A software renderer's units, each kept to one kind of texture, from the frame after the first; null on a graphics
    /// card, and until then.
    /// </summary>
    TextureUnits? units;

    bool shadersPrepared;

    /// <summary>The seconds for which a blurred backdrop is kept while what lies behind it moves.</summary>
    const double BackdropKeptFor = 1;

    /// <summary>The batches behind the blur of the frame being painted, and those of which the backdrop was made.</summary>
    PaintFrame behind = new(),
        blurredBehind = new();

    /// <summary>The batches over the blur of the frame being painted, and of the frame last painted over it.</summary>
    PaintFrame over = new(),
        paintedOver = new();

    /// <summary>Whether the frame last painted lay over the blurred backdrop.</summary>
    bool paintedOverBackdrop;

    /// <summary>The strength and the window that the backdrop was made for, and when.</summary>
    (float Strength, Rect Viewport, double At)? backdropMade;

    /// <summary>
    /// Whether the backdrop was to be made again while the quads over it hid it all, and so is made when it next shows.
    /// </summary>
    bool backdropOwed;

    /// <summary>The textures' <see cref="GpuTextures.ReleaseCount"/> when the units last drew, and so took their textures anew.</summary>
    int releasesDrawn;

    /// <summary>A pixel that the units draw into where the window is not painted.</summary>
    readonly Surface spare = new();

    /// <summary>The most that the textures' clock moves between two frames, as when the game stalls.</summary>
    const double MaxClockStep = 1;

    TimeProvider? clockTime;

    long clockStamp;

    double clock;

    PaintFrame frame = new();

    PaintFrame painted = new();

    Rect? paintedViewport;

    double paintedAt = double.NegativeInfinity;

    /// <summary>The first batch over a blur of the frame readied by <see cref="Prepare"/>, until a frame is painted.</summary>
    int? preparedBlurAt;

    /// <summary>
    /// Whether the canvas, or the window's own drawing where the window holds its picture, holds the window's picture of
    /// the frame last painted.
    /// </summary>
    bool canvasHolds;

    /// <summary>
    /// Where the window holds its picture and can be shown parts of it (<see cref="WindowParts"/>), as under a software
    /// renderer: a frame changed here and there is then painted again there in the window, with no canvas, and only
    /// there shown. Null on a graphics card, which swaps whole pictures, and until shaders are prepared.
    /// </summary>
    WindowParts? windowParts;

    /// <summary>The rectangles of the window, in its pixels, painted since it was last shown, or all of it.</summary>
    readonly List<PixelBox> unshown = [];

    bool unshownWhole;

    /// <summary>When the window was last shown whole, on the clock of <see cref="Now"/>.</summary>
    double shownWholeAt = double.NegativeInfinity;

    /// <summary>The size of the window, in its pixels, when it was last shown.</summary>
    (int Width, int Height) shownSize;

    /// <summary>
    /// Whether the window's drawing was made anew as the window was last shown, as after a change of its size, so that
    /// it holds nothing and the next frame must be painted whole.
    /// </summary>
    internal bool LostPicture { get; private set; }

    internal GpuTextures Textures => textures;

    internal Occlusion Occlusion { get; }

    /// <summary>
    /// Whether a wash of black over the whole screen behind a blur, or straight over it, is left out and what lies
    /// beneath it darkened instead (<see cref="PaintFrame.FoldDims"/>).
    /// </summary>
    internal bool FoldsDims { get; set; } = true;

    /// <summary>Whether a frame that changes only here and there is painted again only there.</summary>
    internal bool RepaintsOnlyChanges { get; set; } = true;

    /// <summary>
    /// Whether a frame that shows pictures that the card lacks is left unpainted, for a frame or two, while they are read
    /// beside the frames; the window keeps showing what it showed. Otherwise they are read within the frame.
    /// </summary>
    internal bool WaitsForPictures { get; set; }

    /// <summary>Whether the last frame was left unpainted while the pictures that it shows were read.</summary>
    internal bool IsWaitingForPictures { get; private set; }

    /// <summary>Whether the frame last painted was painted again only where it changed.</summary>
    internal bool PaintedOnlyChanges { get; private set; }

    /// <summary>How many times a blurred backdrop was made.</summary>
    internal int BackdropsMade { get; private set; }

    /// <summary>The quads of the frame last painted.</summary>
    internal PaintFrame Painted => painted;

    public Painter()
    {
        Occlusion = new Occlusion(
            textures.OpacityOf,
            () => textures.LoadCount,
            texture => textures.LevelsOf(texture)?.First
        );
        changedArea = new ChangedArea(Occlusion.FindOpaque);
        // The library skips a mode that it takes to be set, and remembers that from an earlier window.
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        Paint white = Engine.Color.White;
        wholeScreen.Upload([
            new Vertex(Vector2.Zero, Vector2.UnitY, white),
            new Vertex(new Vector2(Screen.Width, 0), Vector2.One, white),
            new Vertex(Screen.Size, Vector2.UnitX, white),
            new Vertex(new Vector2(0, Screen.Height), Vector2.Zero, white),
        ]);
        uprightScreen.Upload([
            new Vertex(Vector2.Zero, Vector2.Zero, white),
            new Vertex(new Vector2(Screen.Width, 0), Vector2.UnitX, white),
            new Vertex(Screen.Size, Vector2.One, white),
            new Vertex(new Vector2(0, Screen.Height), Vector2.UnitY, white),
        ]);
        Paint clear = Engine.Color.White.WithAlpha(0);
        clearCorner.Upload([
            new Vertex(Vector2.Zero, Vector2.Zero, clear),
            new Vertex(Vector2.UnitX, Vector2.UnitX, clear),
            new Vertex(Vector2.One, Vector2.One, clear),
            new Vertex(Vector2.UnitY, Vector2.UnitY, clear),
        ]);
    }

    /// <param name="viewport">Where the screen lies in the window, in pixels.</param>
    /// <param name="always">Paints even a frame that would come out as the last one did, and waits for no picture.</param>
    /// <returns>Whether it painted. A frame that shows what the last showed is left out, and the window keeps that.</returns>
    /// <param name="whole">Paints all of the window again, where the window system may have lost the picture.</param>
    public bool Draw(DrawList list, Rect viewport, bool always = false, bool whole = false)
    {
        var now = Now();
        // After the first picture, which stands a while, as the logo does.
        if (paintedViewport != null)
            PrepareShaders();
        if (readiedCount > 0)
            ForgetReadied();
        // A picture asked for, which may paint the same list again until its levels settle, waits for no quiet frame.
        var treeChanged = list.TreeChanged && !always;
        return DrawCulled(
            Cull(list),
            list.Expected,
            viewport,
            now,
            always,
            whole,
            list.Recalled,
            treeChanged,
            list.ShowsNewScene
        );
    }

    /// <summary>
    /// Paints the frame that <see cref="Prepare"/> readied last, unless a frame has been painted since, as the game would
    /// have painted it, and leaves its picture in the canvas, as frames that change here and there leave it, such as
    /// those of a tap's pressed button. The frames readied before it since a frame was last painted, the last half second
    /// of them, are painted first, each as the game painted it, so that what the painter learns from the frames, as the
    /// picture of what stands still (<see cref="StillLayer"/>), is what the game's painter knows at that frame.
    /// </summary>
    /// <returns>Whether it painted.</returns>
    internal bool DrawPrepared(Rect viewport, bool always, bool whole)
    {
        if (preparedBlurAt is not { } blurAt)
            return false;
        var drawn = false;
        if (readiedCount > 1)
        {
            // The frames readied before it, which the game painted, each as the game painted it after the one before.
            for (var back = readiedCount - 1; back >= 1; back--)
            {
                var (readiedFrame, readiedBlurAt) = readied[(readiedNext - 1 - back + ReadiedKept) % ReadiedKept];
                frame.Fill(readiedFrame!, 0, readiedFrame!.Batches.Length);
                drawn |= DrawCulled(readiedBlurAt, [], viewport, Now(), always: false, whole: false);
            }
            var (last, _) = readied[(readiedNext - 1 + ReadiedKept) % ReadiedKept];
            frame.Fill(last!, 0, last!.Batches.Length);
        }
        else
        {
            // As a frame that follows the still frames before an opening.
            crowdedFrames = 0;
        }
        ForgetReadied();
        drawn |= DrawCulled(blurAt, [], viewport, Now(), always, whole);
        if (IsWaitingForPictures || canvasHolds || !RepaintsOnlyChanges)
            return drawn;
        // Again, and so into the canvas, as after frames that change here and there.
        frame.Fill(painted, 0, painted.Batches.Length);
        return DrawCulled(blurAt, [], viewport, Now(), always: true, whole: false) || drawn;
    }

    bool DrawCulled(
        int blurAt,
        IReadOnlyList<Texture> expected,
        Rect viewport,
        double now,
        bool always,
        bool whole,
        IReadOnlySet<Texture>? recalled = null,
        bool treeChanged = false,
        bool newScene = false
    )
    {
        preparedBlurAt = null;
        var overBackdrop = blurAt > 0;
        var remakeBackdrop = false;
        if (overBackdrop)
        {
            behind.Fill(frame, 0, blurAt);
            over.Fill(frame, blurAt, frame.Batches.Length);
            remakeBackdrop = IsBackdropStale(frame.Batches[blurAt].Blur, viewport, now, always);
            // Made only once some of it shows: while the quads over it hide it all, as a full-screen window over a
            // message box, making it would paint nothing that the window shows.
            if (over.HidesUnderlay)
                (backdropOwed, remakeBackdrop) = (remakeBackdrop, false);
        }
        var isSame =
            !always
            && viewport == paintedViewport
            && now - paintedAt < RepaintAfter
            && overBackdrop == paintedOverBackdrop
            && !remakeBackdrop
            && (
                overBackdrop
                    ? !HasNewGlyphs(over) && over.PaintsAs(paintedOver)
                    : !HasNewGlyphs(frame) && frame.PaintsAs(painted)
            );
        // Also when it is not painted, so that what stays on the screen is known to be shown.
        IsWaitingForPictures = !textures.Prepare(
            frame,
            now,
            Occlusion.Hidden,
            expected,
            mayWait: WaitsForPictures && !always,
            recalled,
            treeChanged,
            newScene
        );
        heapTrim.AfterFrame(textures.LoadCount + textures.ReleaseCount, now);
        if (IsWaitingForPictures)
            return false;
        var replaced = textures.ReplacedShown;
        if (replaced.Count > 0)
        {
            // Only the quads that show them paint otherwise, but behind a blur or in a camera's picture they change
            // what is made of them, which is painted whole.
            isSame = false;
            whole |= overBackdrop || InCamera(frame, replaced);
        }
        var drawn = units?.DrawCount;
        if (isSame)
        {
            // A window that stood still is no longer crowded.
            crowdedFrames = 0;
            LetGoOfDeleted(drawn);
            return false;
        }

        textures.SampleFirstLevels(frame, blurAt, BackdropScale);
        quads.Upload(frame.Vertices);
        DrawCameraTextures(frame);
        if (overBackdrop)
        {
            if (over.HidesUnderlay)
                backdropOwed |= whole;
            else if (remakeBackdrop || whole)
            {
                var strength = frame.Batches[blurAt].Blur;
                DrawBackdrop(frame, frame.Batches[..blurAt], strength);
                (behind, blurredBehind) = (blurredBehind, behind);
                (backdropMade, backdropOwed) = ((strength, viewport, now), false);
                BackdropsMade++;
                NoteBackdropCopies();
            }
            overQuads.Upload(over.Vertices);
            var sameBackdrop = paintedOverBackdrop && !remakeBackdrop;
            PaintWindow(viewport, whole, over, overQuads, sameBackdrop ? paintedOver : null, backdrop);
            (over, paintedOver) = (paintedOver, over);
        }
        else
            PaintWindow(viewport, whole, frame, quads, paintedOverBackdrop ? null : painted, null);
        paintedOverBackdrop = overBackdrop;
        LetGoOfDeleted(drawn);
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
        (frame, painted, paintedViewport, paintedAt) = (painted, frame, viewport, now);
        return true;
    }

    /// <summary>
    /// Whether the blurred backdrop must be made again for a frame over it. It is made when a blur first shows, and kept
    /// while the frames go on showing one: what moves behind it, as the scene's walkers, changes little once blurred, and
    /// blurring it again each frame cost a popup's frames more than the rest of their painting. It is made again when
    /// the blur's strength or the window changes, when other pictures come to lie behind it, as a window that opens or
    /// closes under it, and at most once a second while what lies behind it moves, so that a window behind that was still
    /// moving as the popup came does not stand half way for good; a picture asked for is made of what lies behind it now.
    /// </summary>
    /// <remarks>
    /// A blur that shows again over what the last backdrop was made of, quad for quad, from the same copies of their
    /// pictures on the card and with no camera's picture among them, as a message box that opens again over a window
    /// that stood still, is laid over that backdrop: making it again would paint the same pixels.
    /// </remarks>
    bool IsBackdropStale(float strength, Rect viewport, double now, bool exact) =>
        backdropOwed
        || backdropMade is not { } made
        || made.Strength != strength
        || made.Viewport != viewport
        || !behind.BatchesAs(blurredBehind)
        || ((!paintedOverBackdrop || exact || now - made.At >= BackdropKeptFor) && !behind.PaintsAs(blurredBehind))
        || (!paintedOverBackdrop && !IsMadeOfCopiesHeld());

    /// <summary>The copies on the card of the pictures that the backdrop was made of, or null where it showed a camera's.</summary>
    Dictionary<Texture, long>? backdropCopies = [];

    void NoteBackdropCopies()
    {
        backdropCopies ??= [];
        backdropCopies.Clear();
        foreach (var batch in blurredBehind.Batches)
        {
            foreach (var texture in batch.Textures)
            {
                if (texture is CameraTexture)
                {
                    backdropCopies = null;
                    return;
                }
                backdropCopies[texture] = textures.CopyOf(texture);
            }
        }
    }

    bool IsMadeOfCopiesHeld()
    {
        if (backdropCopies == null)
            return false;
        foreach (var (texture, copy) in backdropCopies)
        {
            if (textures.CopyOf(texture) != copy)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Has a software renderer free at once the textures deleted in a frame in which its units did not draw, as one that
    /// is not painted or that is empty. It frees a texture only once no unit holds it, and its units take their textures
    /// anew only when they next draw, so a page that was let go under a still window stayed in memory until the picture
    /// changed: the units draw a clear quad into a pixel of their own, each holding the small texture of its kind.
    /// </summary>
    /// <param name="drawnBefore">The units' <see cref="TextureUnits.DrawCount"/> before the frame.</param>
    void LetGoOfDeleted(int? drawnBefore)
    {
        if (units == null)
            return;
        if (units.DrawCount != drawnBefore)
            releasesDrawn = textures.ReleaseCount;
        if (textures.ReleaseCount == releasesDrawn)
            return;
        releasesDrawn = textures.ReleaseCount;
        spare.Begin(Vector2.One);
        units.Prepare(new Vector4(2, 2, -1, -1), clearCorner);
        Rlgl.DisableFramebuffer();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableVertexArray();
    }

    /// <summary>Readies the textures that the list shows, as painting it would, without painting.</summary>
    public void Prepare(DrawList list)
    {
        preparedBlurAt = Cull(list);
        textures.Prepare(
            frame,
            Now(),
            Occlusion.Hidden,
            list.Expected,
            recalled: list.Recalled,
            treeChanged: list.TreeChanged
        );
        ref var kept = ref readied[readiedNext];
        kept = ((kept.Frame ?? new PaintFrame()).Fill(frame, 0, frame.Batches.Length), preparedBlurAt.Value);
        readiedNext = (readiedNext + 1) % ReadiedKept;
        readiedCount = Math.Min(readiedCount + 1, ReadiedKept);
    }

    /// <summary>
    /// How many of the frames readied by <see cref="Prepare"/> since a frame was last painted are kept, to be painted
    /// before the last of them: as many as the still layer watches, half a second.
    /// </summary>
    const int ReadiedKept = 31;

    /// <summary>The last frames readied, the next to be written at <see cref="readiedNext"/>, with the first batch of each over a blur.</summary>
    readonly (PaintFrame? Frame, int BlurAt)[] readied = new (PaintFrame?, int)[ReadiedKept];
    int readiedNext;
    int readiedCount;

    /// <summary>Lets go of the frames readied, and so of the pictures that they name.</summary>
    void ForgetReadied()
    {
        foreach (var (kept, _) in readied)
            kept?.Clear(1);
        (readiedNext, readiedCount) = (0, 0);
    }

    /// <summary>
    /// Does what waits for the time between frames: sends to the card the pictures that a frame lacked, once they have
    /// been read (<see cref="GpuTextures.TakeLackedArrived"/>), and then trims the heaps, if that is due
    /// (<see cref="HeapTrim"/>).
    /// </summary>
    /// <param name="left">Seconds before the next frame is due.</param>
    public void UseIdleTime(double left)
    {
        textures.TakeLackedArrived();
        if (Runtime.HasCurrent)
            heapTrim.WhileIdle(Now(), left, Runtime.Current.Time);
    }

    /// <summary>Drops, after a few seconds, the textures that have not been shown since now.</summary>
    public void ForgetUnshownTextures() => textures.ForgetUnshownSince(Now(), delay: 3);

    public void Dispose()
    {
        IDisposable?[] owned =
        [
            textures,
            quads,
            overQuads,
            reachingQuads,
            wholeScreen,
            uprightScreen,
            dimmedScreen,
            clearCorner,
            backdrop,
            halfBlurred,
            canvas,
            still,
            spare,
            units,
            .. shaders,
        ];
        foreach (var resource in owned)
            resource?.Dispose();
        if (blur.IsValueCreated)
            blur.Value.Dispose();
    }

    /// <summary>
    /// Fills the frame with the quads of the list that may show, and returns the first batch drawn over a blurred
    /// backdrop, or 0.
    /// </summary>
    int Cull(DrawList list)
    {
        var listBlurAt = list.Batches.Length - 1;
        while (listBlurAt > 0 && list.Batches[listBlurAt].Blur == 0)
            listBlurAt--;
        var blurAt = Occlusion.Cull(list, frame, Math.Max(listBlurAt, 0), BackdropScale);
        if (FoldsDims)
            frame.FoldDims(blurAt);
        return blurAt;
    }

    /// <summary>
    /// Seconds for which the window has been painting, on the clock of the runtime that paints: a clock that goes back,
    /// as another runtime's does when it starts painting in the window, counts nothing, and one that leaps, as a test's
    /// does when it moves hours on, counts a little, so that textures age with the frames that the player has seen.
    /// </summary>
    double Now()
    {
        var time = Runtime.Current.Time;
        var stamp = time.GetTimestamp();
        if (time == clockTime)
            clock += Math.Clamp((stamp - clockStamp) / (double)time.TimestampFrequency, 0, MaxClockStep);
        (clockTime, clockStamp) = (time, stamp);
        return clock;
    }

    /// <summary>Whether an off-screen camera's picture shows any of the textures.</summary>
    static bool InCamera(PaintFrame frame, IReadOnlySet<Texture> textures)
    {
        foreach (var batch in frame.Batches)
        {
            if (batch.Target == null)
                continue;
            foreach (var texture in batch.Textures)
            {
                if (textures.Contains(texture))
                    return true;
            }
        }
        return false;
    }

    /// <summary>Glyphs drawn into a page where others lay before would not change the quads.</summary>
    static bool HasNewGlyphs(PaintFrame frame)
    {
        foreach (var batch in frame.Batches)
        {
            foreach (var texture in batch.Textures)
            {
                if (texture is GlyphPage { HasChangedRows: true })
                    return true;
            }
        }
        return false;
    }
}
