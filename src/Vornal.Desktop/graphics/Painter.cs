using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>Draws a draw list with OpenGL: first the cameras' textures, then the letterboxed screen.</summary>
sealed class Painter : IDisposable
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
    readonly ChangedArea changedArea = new();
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

    /// <summary>The quads of the frame last painted.</summary>
    internal PaintFrame Painted => painted;

    public Painter()
    {
        Occlusion = new Occlusion(textures.OpacityOf, () => textures.LoadCount);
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
        return DrawCulled(Cull(list), list.Expected, viewport, now, always, whole, list.Recalled);
    }

    /// <summary>
    /// Paints the frame that <see cref="Prepare"/> readied last, unless a frame has been painted since, as the game would
    /// have painted it, and leaves its picture in the canvas, as frames that change here and there leave it, such as
    /// those of a tap's pressed button.
    /// </summary>
    /// <returns>Whether it painted.</returns>
    internal bool DrawPrepared(Rect viewport, bool always, bool whole)
    {
        if (preparedBlurAt is not { } blurAt)
            return false;
        // As a frame that follows the still frames before an opening.
        crowdedFrames = 0;
        var drawn = DrawCulled(blurAt, [], viewport, Now(), always, whole);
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
        IReadOnlySet<Texture>? recalled = null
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
            recalled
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

        quads.Upload(frame.Vertices);
        DrawCameraTextures(frame);
        if (overBackdrop)
        {
            if (remakeBackdrop || whole)
            {
                var strength = frame.Batches[blurAt].Blur;
                DrawBackdrop(frame, frame.Batches[..blurAt], strength);
                (behind, blurredBehind) = (blurredBehind, behind);
                backdropMade = (strength, viewport, now);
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
    bool IsBackdropStale(float strength, Rect viewport, double now, bool exact) =>
        !paintedOverBackdrop
        || backdropMade is not { } made
        || made.Strength != strength
        || made.Viewport != viewport
        || !behind.BatchesAs(blurredBehind)
        || ((exact || now - made.At >= BackdropKeptFor) && !behind.PaintsAs(blurredBehind));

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

    /// <summary>
    /// Paints the window batches of a frame, over an underlay laid across the whole screen if one is given. Where little
    /// has changed since the frame painted before, over the same underlay, only the rectangles that changed are painted
    /// again, into the canvas that holds the picture, which is then copied to the window.
    /// </summary>
    /// <param name="earlier">The frame last painted, or null where it is not known to lie under the same underlay.</param>
    void PaintWindow(
        Rect viewport,
        bool whole,
        PaintFrame shown,
        QuadBuffer buffer,
        PaintFrame? earlier,
        Surface? underlay
    )
    {
        var (width, height) = ((int)viewport.Width, (int)viewport.Height);
        var mayRepaint = RepaintsOnlyChanges && !whole && viewport == paintedViewport && earlier != null;
        var looks = mayRepaint && (crowdedFrames < 2 || crowdedFrames % 4 == 0);
        var changed = looks ? changedArea.Between(earlier!, shown, width, height, textures.ReplacedShown) : null;
        var inWindow = windowParts != null;
        var holds = canvasHolds && (inWindow || (canvas.Width, canvas.Height) == (width, height));
        var beneath = changed == null && looks && holds ? UnderWash(earlier!, shown, width, height) : null;
        changed ??= beneath?.Changed;
        crowdedFrames =
            !mayRepaint ? 0
            : !looks || (changedArea.MostChanged && beneath == null) ? crowdedFrames + 1
            : 0;
        PaintedOnlyChanges = changed != null && holds;
        // A layer that holds quads over the wash would lay them down beneath it.
        if (beneath is { } under && still.QuadCount > under.Quads)
            still.Forget();
        var backdrop = shown.Backdrop ?? 0;
        // Upright, as in the window: a picture turned upside down would round the pixels on its edges the other way.
        var mapping = new Vector4(2f / Screen.Width, 2f / Screen.Height, -1, -1);
        var paintsWhole = changed == null || (inWindow && !PaintedOnlyChanges);
        // What a crowd that changes most of the window moves over, as a hundred marches over the map's ground, is held
        // as what walkers that change it here and there move over is, and laid down under the crowd in each frame.
        var watchesWhole =
            paintsWhole && RepaintsOnlyChanges && underlay == null && earlier != null && viewport == paintedViewport;
        // A picture that now holds other levels may lie in the still layer, which would lay down its old pixels.
        if (textures.ReplacedShown.Count > 0 && still.Shows(textures.ReplacedShown))
            still.Forget();
        else if (!PaintedOnlyChanges && !watchesWhole)
            still.PutAside();
        if (changed == null || paintsWhole)
        {
            var size = new Vector2(width, height);
            var toHold = watchesWhole ? still.Watch(earlier!, shown) : 0;
            // What stood still before a full-screen window covered it, and stands as it stood now that the window has
            // closed, is laid down as it was painted then.
            var held =
                toHold == 0 && RepaintsOnlyChanges && underlay == null ? still.TakeUp(shown, size, textures.CopyOf) : 0;
            var window = BeginWindow(viewport, shown.Backdrop);
            if (toHold > 0)
            {
                // Painted in the window and copied from there: painted into the picture, the quads of the map's ground
                // came out a step of rounding otherwise in a few hundred pixels, as the window's rows run the other way.
                var (first, firstBuffer) = still.Prepare(shown, toHold);
                Draw(first, firstBuffer, first.Batches, null, window);
                still.Picture.Begin(size);
                GraphicsDriver.CopyFromWindow(
                    still.Picture.Framebuffer,
                    width,
                    height,
                    (int)viewport.X,
                    (int)viewport.Y
                );
                Rlgl.Viewport((int)viewport.X, (int)viewport.Y, width, height);
                HeldStill(toHold, size);
                held = toHold;
            }
            else if (held > 0)
                DrawWhole(still.Picture, uprightScreen, window);
            if (held > 0)
            {
                reaching.Clear(shown.PixelScale);
                var (box, scale) = (
                    new PixelBox(0, 0, width - 1, height - 1),
                    new Vector2(width, height) / Screen.Size
                );
                reaching.AddReaching(shown, box, scale, held);
                reachingQuads.Upload(reaching.Vertices);
                Draw(reaching, reachingQuads, reaching.Batches, null, window, new(viewport));
                reaching.Clear(shown.PixelScale);
            }
            else
            {
                Underlay(underlay, shown.UnderlayLight, window);
                Draw(shown, buffer, shown.Batches, null, window, new(viewport));
            }
            canvasHolds = inWindow;
            unshownWhole = true;
            return;
        }
        if (!PaintedOnlyChanges)
        {
            canvas.Begin(new Vector2(width, height), backdrop);
            Underlay(underlay, shown.UnderlayLight, mapping);
            Draw(shown, buffer, shown.Batches, null, mapping, new ClipPlace(0, 0));
        }
        else
        {
            // Each rectangle is painted by the quads that reach it alone: a software renderer shades every corner of a
            // draw on this thread before it looks at where the pixels lie, and a pass of all the quads for each of the
            // rectangles cost the city's frames more of this thread's time than the rest of their painting.
            var scale = new Vector2(width, height) / Screen.Size;
            var held = HoldStill(shown, earlier!, underlay, width, height, mapping, beneath?.Quads ?? int.MaxValue);
            reaching.Clear(shown.PixelScale);
            reachingEnds.Clear();
            foreach (var box in changed)
            {
                reaching.AddReaching(shown, box, scale, held, beneath?.Quads ?? int.MaxValue);
                reachingEnds.Add(reaching.Batches.Length);
            }
            reachingQuads.Upload(reaching.Vertices);
            var (x, y) = inWindow ? ((int)viewport.X, (int)viewport.Y) : (0, 0);
            if (inWindow)
            {
                Rlgl.DisableFramebuffer();
                Rlgl.Viewport(x, y, width, height);
            }
            else
                canvas.Continue();
            Surface.ClearColour(backdrop);
            Rlgl.EnableScissorTest();
            for (var (i, from) = (0, 0); i < changed.Count; from = reachingEnds[i++])
            {
                var box = changed[i];
                Rlgl.Scissor(x + box.Left, y + box.Bottom, box.Width, box.Height);
                Rlgl.ClearScreenBuffers();
                // Over the clear colour, which it was painted over too, as where it is not opaque what lay there shows.
                // Drawn, not copied: a software renderer's copy into what it is drawing into ends its drawing first, and
                // a copy for each rectangle cost it more than the quads that the picture saves.
                if (held > 0)
                    DrawWhole(still.Picture, uprightScreen, mapping);
                Underlay(underlay, shown.UnderlayLight, mapping);
                var place = new ClipPlace(x, y)
                {
                    Within = new PixelBox(x + box.Left, y + box.Bottom, x + box.Right, y + box.Top),
                };
                Draw(reaching, reachingQuads, reaching.Batches[from..reachingEnds[i]], null, mapping, place);
                if (inWindow)
                    unshown.Add(new PixelBox(x + box.Left, y + box.Bottom, x + box.Right, y + box.Top));
            }
            Rlgl.DisableScissorTest();
            if (beneath is { } wash)
            {
                // The window now holds what lies beneath the wash, which is laid over all of it with what lies over it.
                reaching.FillLast(shown, wash.Quads);
                reachingQuads.Upload(reaching.Vertices);
                Draw(reaching, reachingQuads, reaching.Batches, null, mapping, new ClipPlace(x, y));
            }
            // So that its batches keep no picture alive until the next frame that changes here and there.
            reaching.Clear(shown.PixelScale);
            // A frame painted again after a while though nothing changed is shown whole, in case the window system lost
            // some of the picture.
            unshownWhole |= inWindow && (changed.Count == 0 || beneath != null);
            if (inWindow)
                return;
        }
        BeginWindow(viewport, null);
        GraphicsDriver.CopyToWindow(canvas.Framebuffer, width, height, (int)viewport.X, (int)viewport.Y);
        canvasHolds = true;
    }

    /// <summary>
    /// Where much of the window changed, because a wash of one colour, as a popup's dim, now lies over the whole screen,
    /// the rectangles in which what lies beneath the wash differs from the picture that the window holds, and how many of
    /// the window's quads lie beneath it; null where the wash is not new or what lies beneath it changed much too. The
    /// rectangles are then painted with those quads, and the wash and the quads over it over all of the window: the
    /// same pixels, blended in the same order, as painting the frame whole, where that painted the whole scene beneath
    /// the popup again.
    /// </summary>
    (IReadOnlyList<PixelBox> Changed, int Quads)? UnderWash(PaintFrame earlier, PaintFrame shown, int width, int height)
    {
        if (!changedArea.MostChanged)
            return null;
        // The last wash, as a popup that opens over another, and the first, as two that open at once.
        var washes = shown.WashesOverScreen();
        foreach (var under in washes.Take(1).Concat(washes.TakeLast(1)).Distinct())
        {
            opaqueOverWash.Clear();
            Occlusion.AddOpaque(shown, under, opaqueOverWash);
            if (
                changedArea.Between(earlier, shown, width, height, textures.ReplacedShown, under, opaqueOverWash) is
                { } changed
            )
                return (changed, under);
        }
        return null;
    }

    /// <summary>
    /// Watches the first quads of a frame painted again only where it changed, and paints them into the still layer
    /// once they have stood still long enough; returns how many of them the layer holds, which the rectangles then lay
    /// down in their place.
    /// </summary>
    /// <param name="most">The most of the first quads that the layer may lay down, as those beneath a new wash.</param>
    int HoldStill(
        PaintFrame shown,
        PaintFrame earlier,
        Surface? underlay,
        int width,
        int height,
        Vector4 mapping,
        int most
    )
    {
        if (underlay != null)
        {
            still.PutAside();
            return 0;
        }
        var toHold = still.Watch(earlier, shown);
        if (toHold == 0)
            return still.TakeUp(shown, new Vector2(width, height), textures.CopyOf, most);
        if (toHold > 0)
        {
            var (first, buffer) = still.Prepare(shown, toHold);
            still.Picture.Begin(new Vector2(width, height), shown.Backdrop ?? 0);
            Draw(first, buffer, first.Batches, null, mapping);
            HeldStill(toHold, new Vector2(width, height));
        }
        return still.QuadCount;
    }

    /// <summary>Tells the still layer that its picture now holds that many first quads, painted at that size.</summary>
    void HeldStill(int quadCount, Vector2 size)
    {
        // Its pixels are laid over the window's one to one, and so are sampled as they are.
        Rlgl.TextureParameters(still.Picture.Texture, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        Rlgl.TextureParameters(still.Picture.Texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_NEAREST);
        still.Made(quadCount, size, textures.CopyOf);
    }

    /// <param name="light">The share of its light, out of 255, that the underlay keeps under the dims over it.</param>
    void Underlay(Surface? underlay, byte light, Vector4 mapping)
    {
        if (underlay == null)
            return;
        if (light == byte.MaxValue)
        {
            DrawWhole(underlay, wholeScreen, mapping);
            return;
        }
        if (light != dimmedLight)
        {
            Paint tint = Engine.Color.FromBytes(light, light, light);
            dimmedScreen.Upload([
                new Vertex(Vector2.Zero, Vector2.UnitY, tint),
                new Vertex(new Vector2(Screen.Width, 0), Vector2.One, tint),
                new Vertex(Screen.Size, Vector2.UnitX, tint),
                new Vertex(new Vector2(0, Screen.Height), Vector2.Zero, tint),
            ]);
            dimmedLight = light;
        }
        DrawWhole(underlay, dimmedScreen, mapping);
    }

    /// <summary>
    /// Shows in the window what was painted into it since it was last shown; where the window holds its picture, all
    /// of it at least every ten seconds, as a frame that shows what the last did is painted then: frames that go on
    /// changing here and there would otherwise never mend what the window system lost, as where another window lay.
    /// </summary>
    public void Show()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        ShownPixels = (long)width * height;
        LostPicture = false;
        if (windowParts == null)
            Raylib.SwapScreenBuffer();
        else if ((width, height) != shownSize)
        {
            // Mesa looks at the window's size again only after a swap, and until then draws at the old size: a part of
            // a larger window would be read beyond that drawing, which the display refuses, and the process ends. The
            // swap shows the frame as far as the old size reaches, and the next frame paints the new drawing whole.
            Raylib.SwapScreenBuffer();
            (shownSize, shownWholeAt) = ((width, height), paintedAt);
            canvasHolds = false;
            LostPicture = true;
        }
        else if (unshownWhole || paintedAt - shownWholeAt >= RepaintAfter)
        {
            windowParts.Show(0, 0, width, height);
            shownWholeAt = paintedAt;
        }
        else
        {
            ShownPixels = 0;
            foreach (var box in unshown)
            {
                windowParts.Show(box.Left, box.Bottom, box.Width, box.Height);
                ShownPixels += box.Area;
            }
        }
        unshown.Clear();
        unshownWhole = false;
    }

    /// <summary>How many of the first quads of each frame the still layer holds, and how many times it was made.</summary>
    internal (int Quads, int Made) StillLayer => (still.QuadCount, still.MadeCount);

    /// <summary>How many of the window's pixels were last shown anew.</summary>
    internal long ShownPixels { get; private set; }

    /// <summary>Readies the textures that the list shows, as painting it would, without painting.</summary>
    public void Prepare(DrawList list)
    {
        preparedBlurAt = Cull(list);
        textures.Prepare(frame, Now(), Occlusion.Hidden, list.Expected, recalled: list.Recalled);
    }

    /// <inheritdoc cref="GpuTextures.TakeLackedArrived"/>
    public void TakeLackedArrived() => textures.TakeLackedArrived();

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

    /// <summary>
    /// Sends drawing to the window, cleared black around the screen and within it to the backdrop's colour, if it has
    /// one.
    /// </summary>
    static Vector4 BeginWindow(Rect viewport, uint? backdrop)
    {
        var (x, y, width, height) = ((int)viewport.X, (int)viewport.Y, (int)viewport.Width, (int)viewport.Height);
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(x, y, width, height);
        Rlgl.ClearColor(0, 0, 0, 255);
        Rlgl.ClearScreenBuffers();
        if (backdrop is { } colour)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            Surface.ClearColour(colour);
            Rlgl.ClearScreenBuffers();
            Rlgl.DisableScissorTest();
        }
        return new Vector4(2f / Screen.Width, 2f / Screen.Height, -1, -1);
    }

    /// <summary>Upside down, as a surface holds its top row first.</summary>
    static Vector4 BeginSurface(Surface surface, Vector2 size, float scale, uint rgba = 0)
    {
        surface.Begin(size * scale, rgba);
        return new Vector4(2 / size.X, -2 / size.Y, -1, 1);
    }

    /// <summary>Redraws each camera texture that is shown. That of a camera that is switched off comes out clear.</summary>
    void DrawCameraTextures(PaintFrame list)
    {
        foreach (var batch in list.Batches)
        {
            foreach (var texture in batch.Textures)
            {
                if (texture is not CameraTexture target)
                    continue;
                var mapping = BeginSurface(textures.SurfaceOf(target), target.Whole.Size, list.PixelScale);
                Draw(list, quads, list.Batches, target, mapping);
            }
        }
    }

    void DrawBackdrop(PaintFrame source, ReadOnlySpan<PaintBatch> behindBlur, float strength)
    {
        var mapping = BeginSurface(backdrop, Screen.Size, BackdropScale, source.Backdrop ?? 0);
        Draw(source, quads, behindBlur, null, mapping, new ClipPlace(0, 0) { FlippedHeight = backdrop.Height });
        var stride = new Vector2(strength) / (Screen.Size * BackdropScale);
        BlurInto(halfBlurred, backdrop, stride * Vector2.UnitX);
        BlurInto(backdrop, halfBlurred, stride * Vector2.UnitY);
    }

    void BlurInto(Surface target, Surface source, Vector2 stride)
    {
        var mapping = BeginSurface(target, Screen.Size, BackdropScale);
        blur.Value.Use(mapping);
        blur.Value.SetStride(stride);
        Bind(0, source.Texture);
        wholeScreen.Draw(0, 1);
    }

    /// <summary>Lays a surface over all of the target, as the quad given places it.</summary>
    void DrawWhole(Surface source, QuadBuffer quad, Vector4 mapping)
    {
        if (units != null)
        {
            units.DrawOne(source.Texture, GpuTextures.CameraKind, mapping, quad);
            return;
        }
        ShaderFor(1).Use(mapping);
        Bind(0, source.Texture);
        quad.Draw(0, 1);
    }

    /// <summary>
    /// Has a software renderer compile what it will need, which it would otherwise do in the first frame that needs it:
    /// the quads' shaders for the window and for a surface, and the blur for a surface. That takes a second or more on a
    /// busy machine, so the first picture, such as the logo, is painted without them, with a shader for its textures.
    /// </summary>
    public void PrepareShaders()
    {
        if (shadersPrepared)
            return;
        shadersPrepared = true;
        units = TextureUnits.ForDriver();
        if (units == null)
            return;
        windowParts = WindowParts.ForCurrentWindow();
        shownSize = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        var corner = new Vector4(2f / Screen.Width, 2f / Screen.Height, -1, -1);
        using var source = new Surface();
        using var target = new Surface();
        source.Begin(new Vector2(3));
        target.Begin(new Vector2(3));
        units.PrepareAlone(corner, clearCorner);
        blur.Value.Use(corner);
        blur.Value.SetStride(Vector2.Zero);
        Bind(0, source.Texture);
        clearCorner.Draw(0, 1);
        Rlgl.DisableFramebuffer();
        units.PrepareAlone(corner, clearCorner);
        // The renderer copies with a shader of its own, made as it first copies.
        GraphicsDriver.CopyToWindow(source.Framebuffer, 1, 1, 0, 0);
        GraphicsDriver.Finish();
        canvasHolds = false;
    }

    /// <summary>
    /// Where the pixels of a frame's clip boxes (<see cref="PaintBatch.Clips"/>) lie in what drawing goes to: from a
    /// corner, upright or upside down as a surface holds them, within the scissor box set already, if any.
    /// </summary>
    readonly record struct ClipPlace(int X, int Y)
    {
        public ClipPlace(Rect viewport)
            : this((int)viewport.X, (int)viewport.Y) { }

        /// <summary>The height of the surface drawn into upside down, or 0 where it is drawn upright.</summary>
        public int FlippedHeight { get; init; }

        public PixelBox? Within { get; init; }

        /// <summary>The box where the clip lies, in the pixels of what drawing goes to; null where none of it is in the scissor box.</summary>
        public PixelBox? Place(PixelBox clip)
        {
            var (bottom, top) =
                FlippedHeight > 0
                    ? (FlippedHeight - 1 - clip.Top, FlippedHeight - 1 - clip.Bottom)
                    : (clip.Bottom, clip.Top);
            var placed = new PixelBox(X + clip.Left, Y + bottom, X + clip.Right, Y + top);
            if (Within is not { } within)
                return placed;
            placed = new PixelBox(
                Math.Max(placed.Left, within.Left),
                Math.Max(placed.Bottom, within.Bottom),
                Math.Min(placed.Right, within.Right),
                Math.Min(placed.Top, within.Top)
            );
            return placed.Left <= placed.Right && placed.Bottom <= placed.Top ? placed : null;
        }
    }

    /// <param name="clips">Where the batches' clip boxes lie; without, each batch paints wherever its quads lie, as into
    /// the still layer, which later frames lay down under other quads.</param>
    void Draw(
        PaintFrame source,
        QuadBuffer buffer,
        ReadOnlySpan<PaintBatch> batches,
        CameraTexture? target,
        Vector4 mapping,
        ClipPlace? clips = null
    )
    {
        foreach (var batch in batches)
        {
            if (batch.Target != target || batch.QuadCount == 0)
                continue;
            if (batch.Clips is { } boxes && clips is { } place)
            {
                Rlgl.EnableScissorTest();
                foreach (var clip in boxes)
                {
                    if (place.Place(clip) is not { } box)
                        continue;
                    Rlgl.Scissor(box.Left, box.Bottom, box.Width, box.Height);
                    Draw(batch, source, buffer, mapping);
                }
                if (place.Within is { } within)
                    Rlgl.Scissor(within.Left, within.Bottom, within.Width, within.Height);
                else
                    Rlgl.DisableScissorTest();
                continue;
            }
            Draw(batch, source, buffer, mapping);
        }
    }

    void Draw(PaintBatch batch, PaintFrame source, QuadBuffer buffer, Vector4 mapping)
    {
        if (units != null)
        {
            units.Draw(batch, source.Vertices, mapping, textures, buffer);
            return;
        }
        ShaderFor(batch.Textures.Length).Use(mapping);
        for (var slot = 0; slot < batch.Textures.Length; slot++)
            Bind(slot, textures.IdOf(batch.Textures[slot]));
        buffer.Draw(batch.FirstQuad, batch.QuadCount);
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

    QuadShader ShaderFor(int textureCount) => shaders[textureCount] ??= QuadShader.ForTextures(textureCount);

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }
}
