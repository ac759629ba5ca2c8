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
    int batchCount;

    public float PixelScale { get; private set; }

    /// <summary>
    /// The colour, premultiplied as a vertex's, that the window is cleared to in place of the opaque quad of one colour
    /// over the whole screen that lay at the back of its quads, as a scene camera's background does; null if none did.
    /// Clearing costs the renderer next to nothing, where the quad cost a screen of fill.
    /// </summary>
    public uint? Backdrop { get; private set; }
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

    /// <summary>Holds the batches of another frame from one to another, and nothing else; from the first, its backdrop.</summary>
    public PaintFrame Fill(PaintFrame source, int fromBatch, int toBatch)
    {
        Clear(source.PixelScale);
        Backdrop = fromBatch == 0 ? source.Backdrop : null;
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

    /// <summary>
    /// Adds the window's batches of another frame, each with only the quads whose bounds, with a pixel to spare for
    /// rounding, reach a rectangle of pixels of a picture of the screen at the given scale; a batch left with none is
    /// left out. Painted within the rectangle, they paint what all the frame's quads would.
    /// </summary>
    public void AddReaching(PaintFrame source, PixelBox box, Vector2 scale)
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
            var (started, run) = (false, -1);
            var end = batch.FirstQuad + batch.QuadCount;
            for (var quad = batch.FirstQuad; quad <= end; quad++)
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
    }

    /// <summary>Clears the window to the colour, in place of a quad of it over the whole screen at the back.</summary>
    public void SetBackdrop(uint rgba) => Backdrop = rgba;

    /// <summary>Starts a batch with the textures, target and blur of one of the list's.</summary>
    public void StartBatch(DrawBatch source)
    {
        if (batchCount == batches.Count)
            batches.Add(new PaintBatch());
        batches[batchCount++].Reset(source, QuadCount);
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

    /// <summary>Whether the two have batches of the same textures, targets and blur, whatever their quads.</summary>
    public bool BatchesAs(PaintFrame other)
    {
        if (other.PixelScale != PixelScale || other.batchCount != batchCount || other.Backdrop != Backdrop)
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
        if (other.PixelScale != PixelScale || other.batchCount != batchCount || other.Backdrop != Backdrop)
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

    public void Reset(DrawBatch source, int firstQuad)
    {
        Array.Clear(textures);
        source.Textures.CopyTo(textures);
        textureCount = source.Textures.Length;
        (FirstQuad, QuadCount, Target, Blur) = (firstQuad, 0, source.Target, source.Blur);
    }

    /// <summary>Starts as a copy of another batch, with no quads.</summary>
    public void Reset(PaintBatch source, int firstQuad)
    {
        Array.Clear(textures);
        source.Textures.CopyTo(textures);
        textureCount = source.textureCount;
        (FirstQuad, QuadCount, Target, Blur) = (firstQuad, 0, source.Target, source.Blur);
    }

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
