using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>
/// The quads of a draw list that the window paints, in the batches of the list. It is kept after painting, so that a
/// frame that would paint the same is left out.
/// </summary>
sealed class PaintFrame
{
    readonly List<PaintBatch> batches = [];
    Vertex[] vertices = new Vertex[1024];
    bool[] stretched = new bool[256];
    readonly List<int> dims = [];
    int batchCount;

    public float PixelScale { get; private set; }

    /// <summary>
    /// The colour, premultiplied as a vertex's, that the window is cleared to in place of the opaque quad of one colour
    /// over the whole screen that lay at the back of its quads, as a scene camera's background does; null if none did.
    /// Clearing costs the renderer next to nothing, where the quad cost a screen of fill.
    /// </summary>
    public uint? Backdrop { get; private set; }

    /// <summary>
    /// The share of its light, out of 255, that the blurred backdrop keeps under the washes of black folded into the
    /// frame's quads over it by <see cref="FoldDims"/>; 255 where none lay over it.
    /// </summary>
    public byte UnderlayLight { get; private set; } = byte.MaxValue;

    /// <summary>
    /// Boxes apart from one another, in the pixels of the picture that the frame's cull measured, beyond which the quads
    /// over the blur paint every pixel opaque, so that the blurred backdrop is laid only within them; none where they
    /// paint all of the screen so, and the backdrop shows nowhere; null where it is laid across the whole screen, or
    /// where there is no blur.
    /// </summary>
    public PixelBox[]? UnderlayClips { get; private set; }

    /// <summary>Whether quads over a blur hide all of its backdrop.</summary>
    public bool HidesUnderlay => UnderlayClips is { Length: 0 };
    public int QuadCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, QuadCount * 4);
    public ReadOnlySpan<bool> Stretched => stretched.AsSpan(0, QuadCount);
    public ReadOnlySpan<PaintBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>Holds all of the list's quads, and nothing else.</summary>
    public PaintFrame Fill(DrawList list)
    {
        Clear(list.PixelScale);
        foreach (var batch in list.Batches)
        {
            StartBatch(batch);
            Add(
                list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4),
                list.Stretched.Slice(batch.FirstQuad, batch.QuadCount)
            );
        }
        return this;
    }

    /// <summary>
    /// Holds the batches of another frame from one to another, and nothing else; from the first, its backdrop, and to the
    /// last, the light of its underlay.
    /// </summary>
    public PaintFrame Fill(PaintFrame source, int fromBatch, int toBatch)
    {
        Clear(source.PixelScale);
        Backdrop = fromBatch == 0 ? source.Backdrop : null;
        // The batches over the blur run to the end.
        (UnderlayLight, UnderlayClips) =
            toBatch == source.batchCount ? (source.UnderlayLight, source.UnderlayClips) : (byte.MaxValue, null);
        foreach (var batch in source.Batches[fromBatch..toBatch])
        {
            if (batchCount == batches.Count)
                batches.Add(new PaintBatch());
            batches[batchCount++].Reset(batch, QuadCount);
            Add(
                source.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4),
                source.Stretched.Slice(batch.FirstQuad, batch.QuadCount)
            );
        }
        return this;
    }

    /// <summary>Holds the first of another frame's quads that paint the window, in its batches, over its backdrop.</summary>
    public PaintFrame FillFirst(PaintFrame source, int quadCount)
    {
        Clear(source.PixelScale);
        Backdrop = source.Backdrop;
        foreach (var batch in source.Batches)
        {
            if (quadCount == 0)
                break;
            if (batch.Target != null)
                continue;
            var count = Math.Min(batch.QuadCount, quadCount);
            if (batchCount == batches.Count)
                batches.Add(new PaintBatch());
            batches[batchCount++].Reset(batch, QuadCount);
            Add(source.Vertices.Slice(batch.FirstQuad * 4, count * 4), source.Stretched.Slice(batch.FirstQuad, count));
            quadCount -= count;
        }
        return this;
    }

    /// <summary>Holds the window's quads of another frame after the first of them, in its batches.</summary>
    public PaintFrame FillLast(PaintFrame source, int skipped)
    {
        Clear(source.PixelScale);
        foreach (var batch in source.Batches)
        {
            if (batch.Target != null)
                continue;
            var skip = Math.Min(skipped, batch.QuadCount);
            skipped -= skip;
            if (skip == batch.QuadCount)
                continue;
            if (batchCount == batches.Count)
                batches.Add(new PaintBatch());
            batches[batchCount++].Reset(batch, QuadCount);
            Add(
                source.Vertices.Slice((batch.FirstQuad + skip) * 4, (batch.QuadCount - skip) * 4),
                source.Stretched.Slice(batch.FirstQuad + skip, batch.QuadCount - skip)
            );
        }
        return this;
    }

    /// <summary>
    /// Adds the window's batches of another frame, each with only the quads whose bounds, with a pixel to spare for
    /// rounding, reach a rectangle of pixels of a picture of the screen at the given scale; a batch left with none is
    /// left out. Painted within the rectangle, they paint what all the frame's quads would, or, where the first of the
    /// window's quads are skipped, what they would over those; only the first of them, if fewer are taken.
    /// </summary>
    public void AddReaching(PaintFrame source, PixelBox box, Vector2 scale, int skipped = 0, int taken = int.MaxValue)
    {
        var vertices = source.Vertices;
        var (low, high) = (
            new Vector2(box.Left - 1, box.Bottom - 1) / scale,
            new Vector2(box.Right + 2, box.Top + 2) / scale
        );
        foreach (var batch in source.Batches)
        {
            if (batch.Target != null)
                continue;
            var count = Math.Min(batch.QuadCount, taken);
            taken -= count;
            var skip = Math.Min(skipped, count);
            skipped -= skip;
            var (started, run) = (false, -1);
            var end = batch.FirstQuad + count;
            for (var quad = batch.FirstQuad + skip; quad <= end; quad++)
            {
                if (quad < end && Reaches(vertices.Slice(quad * 4, 4), low, high))
                {
                    run = run < 0 ? quad : run;
                    continue;
                }
                if (run < 0)
                    continue;
                if (!started)
                {
                    if (batchCount == batches.Count)
                        batches.Add(new PaintBatch());
                    batches[batchCount++].Reset(batch, QuadCount);
                    started = true;
                }
                Add(vertices.Slice(run * 4, (quad - run) * 4), source.Stretched.Slice(run, quad - run));
                run = -1;
            }
        }
    }

    static bool Reaches(ReadOnlySpan<Vertex> corners, Vector2 low, Vector2 high)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return max.X >= low.X && max.Y >= low.Y && min.X <= high.X && min.Y <= high.Y;
    }

    /// <summary>
    /// Empties the frame. Its batches are kept for the next fill, but let go of what they named: one that the next fill
    /// does not reuse would keep its textures alive, a page of glyphs 2 MB, or a camera's picture.
    /// </summary>
    public void Clear(float pixelScale)
    {
        foreach (var batch in Batches)
            batch.Forget();
        (PixelScale, QuadCount, batchCount, Backdrop) = (pixelScale, 0, 0, null);
        (UnderlayLight, UnderlayClips) = (byte.MaxValue, null);
    }

    /// <summary>
    /// Where a blur lies in the frame, leaves out the washes of black over the whole screen, as the dim under a popup,
    /// that need not be painted. With colours premultiplied, a wash of black at an alpha of a leaves each pixel beneath
    /// it 1 - a of its light, and a quad whose tint keeps 1 - a of its colour, over pixels that do, paints the same, to a
    /// step of rounding. So those behind the blur darken instead all that is blurred beneath them, and those that lie
    /// straight over it, before any other of the window's quads, the blurred backdrop (<see cref="UnderlayLight"/>):
    /// the backdrop is always made and laid down so. A wash over the window's own quads is painted as it is, so that it
    /// can be laid over the picture that the window already holds of what lies beneath it, as when a popup opens over
    /// the city (<see cref="WashesOverScreen"/>): folded into the quads beneath, it came out a step otherwise than laid
    /// over them, and the whole scene beneath was painted again. Light, as a glow drawn additively, can saturate a pixel
    /// that the wash would then darken, so a wash behind the blur over light is painted as it is.
    /// </summary>
    /// <param name="blurAt">The first batch drawn over the blurred backdrop, or 0.</param>
    public void FoldDims(int blurAt)
    {
        dims.Clear();
        if (blurAt == 0)
            return;
        var overLight = 1f;
        var leading = new WindowQuads(this, blurAt);
        while (leading.Next(out var quad, out var batch) && IsDim(vertices.AsSpan(quad * 4, 4), batch))
        {
            overLight *= 1 - (vertices[quad * 4].Rgba >> 24) / 255f;
            dims.Add(quad);
        }
        UnderlayLight = Darken(byte.MaxValue, overLight);
        // Last to first, as those behind the blur are found.
        dims.Reverse();
        // Found only once a dim is, as most frames have none: a search of every corner of a frame of thousands of quads.
        var (light, firstLight) = (1f, (int?)null);
        for (var index = blurAt - 1; index >= 0; index--)
        {
            var batch = batches[index];
            if (batch.Target != null)
                continue;
            for (var quad = batch.FirstQuad + batch.QuadCount - 1; quad >= batch.FirstQuad; quad--)
            {
                var corners = vertices.AsSpan(quad * 4, 4);
                if (IsDim(corners, batch) && quad < (firstLight ??= FirstLight(0, blurAt)))
                {
                    light *= 1 - (corners[0].Rgba >> 24) / 255f;
                    dims.Add(quad);
                }
                else if (light < 1)
                {
                    foreach (ref var corner in corners)
                        corner.Rgba = Darken(corner.Rgba, light);
                }
            }
        }
        if (Backdrop is { } colour && light < 1)
            Backdrop = Darken(colour, light);
        if (dims.Count > 0)
            LeaveOutDims();
    }

    /// <summary>
    /// For each wash of one colour over the whole screen among the window's quads, the last first, how many of the
    /// window's quads lie beneath it. Everything from such a wash on paints every pixel of the window, over what lies
    /// beneath: where the window holds a picture of that already, the wash and what lies over it are laid over it.
    /// </summary>
    public IReadOnlyList<int> WashesOverScreen() => [.. Washes().Select(wash => wash.Ordinal).Reverse()];

    /// <summary>
    /// Whether the frame has a wash of one colour over the whole screen, and its washes are not those of the other frame,
    /// as when a popup opens, or one over another closes: all that the washes darken then changed.
    /// </summary>
    public bool HasWashUnlike(PaintFrame other)
    {
        var (washes, others) = (Washes(), other.Washes());
        if (washes.Count == 0 || washes.Count != others.Count)
            return washes.Count > 0;
        for (var i = 0; i < washes.Count; i++)
        {
            if (
                !ChangedArea.SameButSlot(
                    Vertices.Slice(washes[i].Quad * 4, 4),
                    other.Vertices.Slice(others[i].Quad * 4, 4)
                )
            )
                return true;
        }
        return false;
    }

    /// <summary>Each of the window's quads that is a wash of one colour over the whole screen, and its place among them.</summary>
    List<(int Quad, int Ordinal)> Washes()
    {
        var found = new List<(int, int)>();
        var (quads, ordinal) = (new WindowQuads(this, 0), 0);
        while (quads.Next(out var quad, out var batch))
        {
            var corners = vertices.AsSpan(quad * 4, 4);
            if (batch.Textures[corners[0].Slot] == Texture.White && Occlusion.IsScreenOfOneColour(corners))
                found.Add((quad, ordinal));
            ordinal++;
        }
        return found;
    }

    /// <summary>The quads of a frame's batches that paint the window, in order, from a batch on.</summary>
    struct WindowQuads(PaintFrame frame, int fromBatch)
    {
        int batch = fromBatch - 1;
        int quad;

        public bool Next(out int found, out PaintBatch inBatch)
        {
            var batches = frame.Batches;
            while (
                batch < fromBatch
                || quad >= batches[batch].FirstQuad + batches[batch].QuadCount
                || batches[batch].Target != null
            )
            {
                if (++batch >= batches.Length)
                {
                    (found, inBatch) = (-1, null!);
                    return false;
                }
                quad = batches[batch].FirstQuad;
            }
            (found, inBatch) = (quad++, batches[batch]);
            return true;
        }
    }

    /// <summary>
    /// The first of the window's quads in these batches that may be brighter than its alpha allows, which blending
    /// clamps: one tinted with light, or that shows a camera's picture, into which light may have been drawn.
    /// </summary>
    int FirstLight(int fromBatch, int toBatch)
    {
        foreach (var batch in Batches[fromBatch..toBatch])
        {
            if (batch.Target != null)
                continue;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corner = vertices[quad * 4];
                if (batch.Textures[corner.Slot] is CameraTexture)
                    return quad;
                foreach (var each in vertices.AsSpan(quad * 4, 4))
                {
                    var alpha = each.Rgba >> 24;
                    if (
                        (each.Rgba & 0xFF) > alpha
                        || (each.Rgba >> 8 & 0xFF) > alpha
                        || (each.Rgba >> 16 & 0xFF) > alpha
                    )
                        return quad;
                }
            }
        }
        return int.MaxValue;
    }

    static bool IsDim(ReadOnlySpan<Vertex> corners, PaintBatch batch) =>
        batch.Textures[corners[0].Slot] == Texture.White
        && (corners[0].Rgba & 0xFFFFFF) == 0
        && corners[0].Rgba != 0
        && Occlusion.IsScreenOfOneColour(corners);

    /// <summary>A premultiplied colour with its red, green and blue at a share of their light, its alpha as it was.</summary>
    static uint Darken(uint rgba, float light)
    {
        var darkened = rgba & 0xFF000000;
        for (var shift = 0; shift < 24; shift += 8)
            darkened |= (uint)Darken((byte)(rgba >> shift), light) << shift;
        return darkened;
    }

    static byte Darken(byte channel, float light) => (byte)(channel * light + 0.5f);

    /// <summary>Removes the washes that <see cref="FoldDims"/> found, last to first, keeping every batch, if empty.</summary>
    void LeaveOutDims()
    {
        var (kept, next) = (0, dims.Count - 1);
        foreach (var batch in Batches)
        {
            var first = kept;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                if (next >= 0 && dims[next] == quad)
                {
                    next--;
                    continue;
                }
                vertices.AsSpan(quad * 4, 4).CopyTo(vertices.AsSpan(kept * 4));
                stretched[kept++] = stretched[quad];
            }
            batch.Move(first, kept - first);
        }
        QuadCount = kept;
    }

    /// <summary>Clears the window to the colour, in place of a quad of it over the whole screen at the back.</summary>
    public void SetBackdrop(uint rgba) => Backdrop = rgba;

    public void SetUnderlayClips(PixelBox[]? clips) => UnderlayClips = clips;

    /// <summary>Starts a batch with the textures, target and blur of one of the list's, painted only within boxes if given.</summary>
    public void StartBatch(DrawBatch source, PixelBox[]? clips = null)
    {
        if (batchCount == batches.Count)
            batches.Add(new PaintBatch());
        batches[batchCount++].Reset(source, QuadCount, clips);
    }

    /// <summary>Adds quads to the last batch.</summary>
    public void Add(ReadOnlySpan<Vertex> corners, ReadOnlySpan<bool> areStretched)
    {
        var count = areStretched.Length;
        if ((QuadCount + count) * 4 > vertices.Length)
            Array.Resize(ref vertices, Math.Max(vertices.Length * 2, (QuadCount + count) * 4));
        if (QuadCount + count > stretched.Length)
            Array.Resize(ref stretched, Math.Max(stretched.Length * 2, QuadCount + count));
        corners.CopyTo(vertices.AsSpan(QuadCount * 4));
        areStretched.CopyTo(stretched.AsSpan(QuadCount));
        QuadCount += count;
        batches[batchCount - 1].QuadCount += count;
    }

    /// <summary>Whether the two have as many batches, at the same scale, over the same backdrop and underlay.</summary>
    bool CoversAs(PaintFrame other) =>
        (other.PixelScale, other.batchCount, other.Backdrop, other.UnderlayLight)
        == (PixelScale, batchCount, Backdrop, UnderlayLight);

    /// <summary>Whether the two have batches of the same textures, targets and blur, whatever their quads.</summary>
    public bool BatchesAs(PaintFrame other)
    {
        if (!CoversAs(other))
            return false;
        for (var i = 0; i < batchCount; i++)
        {
            if (!batches[i].ShowsAs(other.batches[i]))
                return false;
        }
        return true;
    }

    /// <summary>Whether the two would paint the same pixels, given the same textures.</summary>
    public bool PaintsAs(PaintFrame other)
    {
        if (!CoversAs(other))
            return false;
        for (var i = 0; i < batchCount; i++)
        {
            if (!batches[i].PaintsAs(other.batches[i]))
                return false;
        }
        return MemoryMarshal.AsBytes(Vertices).SequenceEqual(MemoryMarshal.AsBytes(other.Vertices));
    }
}

/// <summary>A run of quads that one draw call paints.</summary>
sealed class PaintBatch
{
    readonly Texture[] textures = new Texture[DrawBatch.MaxTextures];
    int textureCount;

    public int FirstQuad { get; private set; }
    public int QuadCount { get; set; }
    public ReadOnlySpan<Texture> Textures => textures.AsSpan(0, textureCount);
    public CameraTexture? Target { get; private set; }
    public float Blur { get; private set; }

    /// <summary>
    /// Boxes apart from one another, in the pixels of the picture that the frame's cull measured at its scale, beyond
    /// which the batch's quads paint only what opaque quads over them paint over, so that they need not be painted
    /// there; null where they may show anywhere. The picture comes out the same with or without them.
    /// </summary>
    public PixelBox[]? Clips { get; private set; }

    public void Reset(DrawBatch source, int firstQuad, PixelBox[]? clips = null)
    {
        Array.Clear(textures);
        source.Textures.CopyTo(textures);
        textureCount = source.Textures.Length;
        (FirstQuad, QuadCount, Target, Blur, Clips) = (firstQuad, 0, source.Target, source.Blur, clips);
    }

    /// <summary>Starts as a copy of another batch, with no quads.</summary>
    public void Reset(PaintBatch source, int firstQuad)
    {
        Array.Clear(textures);
        source.Textures.CopyTo(textures);
        textureCount = source.textureCount;
        (FirstQuad, QuadCount, Target, Blur, Clips) = (firstQuad, 0, source.Target, source.Blur, source.Clips);
    }

    /// <summary>Moves the batch to other quads of its frame.</summary>
    public void Move(int firstQuad, int quadCount) => (FirstQuad, QuadCount) = (firstQuad, quadCount);

    public void Forget()
    {
        Array.Clear(textures);
        (textureCount, Target) = (0, null);
    }

    public bool PaintsAs(PaintBatch other) =>
        (FirstQuad, QuadCount) == (other.FirstQuad, other.QuadCount) && ShowsAs(other);

    public bool ShowsAs(PaintBatch other) =>
        (Target, Blur) == (other.Target, other.Blur) && Textures.SequenceEqual(other.Textures);
}
