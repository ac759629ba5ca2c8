using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// The drawing itself: what drawing goes to, the batches and their clip boxes, the cameras' textures, the blurred
/// backdrop, and the shaders, or a software renderer's units.
/// </summary>
sealed partial class Painter
{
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
        GraphicsDriver.ClearColour();
        if (backdrop is { } colour)
        {
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(x, y, width, height);
            Surface.ClearColour(colour);
            GraphicsDriver.ClearColour();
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

    /// <summary>
    /// Redraws each camera texture that is shown, once, after those that its own picture shows. That of a camera that is
    /// switched off comes out clear.
    /// </summary>
    /// <remarks>
    /// The batches that a partly hidden quad is cut into name the pictures of the batch that it was cut from, whether or
    /// not their quads show them: drawn again for each batch that named it, the monster's figure over the map was drawn
    /// eleven times a frame, the lion's three.
    /// </remarks>
    void DrawCameraTextures(PaintFrame list)
    {
        camerasDrawn.Clear();
        foreach (var batch in list.Batches)
        {
            foreach (var texture in batch.Textures)
            {
                if (texture is CameraTexture target)
                    DrawCameraTexture(list, target);
            }
        }
    }

    readonly HashSet<CameraTexture> camerasDrawn = [];

    /// <summary>How many times a camera's picture was drawn.</summary>
    internal int CameraPicturesDrawn { get; private set; }

    /// <summary>A software renderer's units, once the shaders are prepared; null on a graphics card.</summary>
    internal TextureUnits? Units => units;

    void DrawCameraTexture(PaintFrame list, CameraTexture target)
    {
        if (!camerasDrawn.Add(target))
            return;
        foreach (var batch in list.Batches)
        {
            if (batch.Target != target)
                continue;
            foreach (var texture in batch.Textures)
            {
                if (texture is CameraTexture shown)
                    DrawCameraTexture(list, shown);
            }
        }
        var mapping = BeginSurface(textures.SurfaceOf(target), target.Whole.Size, list.PixelScale);
        Draw(list, quads, list.Batches, target, mapping);
        CameraPicturesDrawn++;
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

    QuadShader ShaderFor(int textureCount) => shaders[textureCount] ??= QuadShader.ForTextures(textureCount);

    static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }
}
