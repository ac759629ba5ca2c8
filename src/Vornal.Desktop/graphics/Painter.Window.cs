using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// Painting a frame in the window: whole, or again only where it changed, over the still layer of what stood still, and
/// showing the window what was painted into it.
/// </summary>
sealed partial class Painter
{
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
        var inWindow = windowParts != null;
        var holds = canvasHolds && (inWindow || (canvas.Width, canvas.Height) == (width, height));
        // A wash that the frame before did not have changes all that it darkens, and what lies over it is new with it,
        // as a popup that opens: the whole frames would be found mostly changed, and so are not compared.
        var newWash = looks && holds && shown.HasWashUnlike(earlier!);
        var changed =
            looks && !newWash ? changedArea.Between(earlier!, shown, width, height, textures.ReplacedShown) : null;
        var beneath =
            changed == null && looks && holds && (newWash || changedArea.MostChanged)
                ? UnderWash(earlier!, shown, width, height)
                : null;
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
                Underlay(underlay, shown, window, new(viewport));
                Draw(shown, buffer, shown.Batches, null, window, new(viewport));
            }
            canvasHolds = inWindow;
            unshownWhole = true;
            return;
        }
        if (!PaintedOnlyChanges)
        {
            canvas.Begin(new Vector2(width, height), backdrop);
            Underlay(underlay, shown, mapping, new ClipPlace(0, 0));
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
                // Over the clear colour, which it was painted over too, as where it is not opaque what lay there shows,
                // unless what is painted first paints every pixel opaque: a still layer made over an opaque backdrop or
                // whose first quad does, or the first quad, as a scene's picture behind rays that turn, where the clear
                // cost the software renderer a fifth of the rectangles' painting.
                if (
                    !(
                        held > 0
                            ? shown.Backdrop != null || PaintsAllOpaque(shown, shown.Batches, box, scale)
                            : underlay == null
                                && PaintsAllOpaque(reaching, reaching.Batches[from..reachingEnds[i]], box, scale)
                    )
                )
                    GraphicsDriver.ClearColour();
                // Drawn, not copied: a software renderer's copy into what it is drawing into ends its drawing first, and
                // a copy for each rectangle cost it more than the quads that the picture saves.
                if (held > 0)
                    DrawWhole(still.Picture, uprightScreen, mapping);
                var place = new ClipPlace(x, y)
                {
                    Within = new PixelBox(x + box.Left, y + box.Bottom, x + box.Right, y + box.Top),
                };
                Underlay(underlay, shown, mapping, place);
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
    /// Whether the first of the window's quads in a frame's batches paints every pixel of a rectangle opaque, within the
    /// boxes that its batch is painted in, so that whatever lay there before is painted over.
    /// </summary>
    bool PaintsAllOpaque(PaintFrame frame, ReadOnlySpan<PaintBatch> batches, PixelBox box, Vector2 scale)
    {
        var at = 0;
        while (at < batches.Length && (batches[at].Target != null || batches[at].QuadCount == 0))
            at++;
        if (at == batches.Length)
            return false;
        var batch = batches[at];
        var corners = frame.Vertices.Slice(batch.FirstQuad * 4, 4);
        var toWindow = scale / frame.PixelScale;
        if (batch.Clips is { } clips && !ChangedArea.WithinAny(box, clips, toWindow))
            return false;
        var area = new Extent(
            new Vector2(box.Left - 1, box.Bottom - 1) / scale,
            new Vector2(box.Right + 2, box.Top + 2) / scale
        );
        return Occlusion.FindOpaque(corners, batch.Textures[corners[0].Slot], frame.PixelScale, out var opaque)
            && opaque.Covers(area);
    }

    /// <summary>
    /// Where a wash of one colour, as a popup's dim, now lies over the whole screen, new or with much of the window changed,
    /// the rectangles in which what lies beneath the wash differs from the picture that the window holds, and how many of
    /// the window's quads lie beneath it; null where there is no such wash or what lies beneath it changed much too. The
    /// rectangles are then painted with those quads, and the wash and the quads over it over all of the window: the
    /// same pixels, blended in the same order, as painting the frame whole, where that painted the whole scene beneath
    /// the popup again.
    /// </summary>
    (IReadOnlyList<PixelBox> Changed, int Quads)? UnderWash(PaintFrame earlier, PaintFrame shown, int width, int height)
    {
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

    /// <summary>
    /// Lays the underlay under the quads of a frame over it, with the share of its light that the dims over it leave
    /// (<see cref="PaintFrame.UnderlayLight"/>), only where they do not paint every pixel opaque
    /// (<see cref="PaintFrame.UnderlayClips"/>): a full-screen window over a message box hides all of its backdrop, and
    /// a message box's panel the part beneath it.
    /// </summary>
    /// <param name="place">Where the frame's clip boxes lie, within the scissor box set already, if any.</param>
    void Underlay(Surface? underlay, PaintFrame over, Vector4 mapping, ClipPlace place)
    {
        if (underlay == null)
            return;
        if (over.UnderlayClips is not { } clips)
        {
            UnderlayWhole(underlay, over.UnderlayLight, mapping);
            var screen = Screen.Size * over.PixelScale;
            UnderlaidPixels += place.Within?.Area ?? (long)MathF.Round(screen.X) * (long)MathF.Round(screen.Y);
            return;
        }
        if (clips.Length == 0)
            return;
        Rlgl.EnableScissorTest();
        foreach (var clip in clips)
        {
            if (place.Place(clip) is not { } box)
                continue;
            Rlgl.Scissor(box.Left, box.Bottom, box.Width, box.Height);
            UnderlayWhole(underlay, over.UnderlayLight, mapping);
            UnderlaidPixels += box.Area;
        }
        if (place.Within is { } within)
            Rlgl.Scissor(within.Left, within.Bottom, within.Width, within.Height);
        else
            Rlgl.DisableScissorTest();
    }

    /// <param name="light">The share of its light, out of 255, that the underlay keeps under the dims over it.</param>
    void UnderlayWhole(Surface underlay, byte light, Vector4 mapping)
    {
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

    /// <summary>How many times two frames have been compared for where they differ.</summary>
    internal int FramesCompared => changedArea.Comparisons;

    /// <summary>How many of the window's pixels a blurred backdrop has been laid over, in all frames.</summary>
    internal long UnderlaidPixels { get; private set; }

    /// <summary>How many of the window's pixels were last shown anew.</summary>
    internal long ShownPixels { get; private set; }
}
