using System.IO;
using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// The graphics card's copies of textures. Each is made when first shown, with only the levels of detail that the window
/// samples, and dropped when it has not been shown for a while or room is short. It is made again when it is needed.
/// </summary>
sealed unsafe class GpuTextures(GpuTextures.Limits limits) : IDisposable
{
    /// <summary>
    /// Art has two texels to a screen unit, so that a window as large as most monitors allow samples only the second level
    /// and those below. The first is made when something is shown larger.
    /// </summary>
    const int MaxSkippedLevels = 1;

    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>One byte a texel, for glyphs, which are white.</summary>
    const PixelFormat CoverageFormat = PixelFormat.UncompressedGrayscale;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly Dictionary<CameraTexture, Surface> surfaces = [];
    readonly Dictionary<Texture, int> shown = [];
    readonly List<(Texture Texture, int Level)> loads = [];
    readonly List<Texture> forgotten = [];
    readonly List<Texture> coarsened = [];
    double now;
    double? sweepAt;
    double sweepFrom;

    public GpuTextures()
        : this(Limits.Default) { }

    /// <summary>The bytes that the card holds for textures.</summary>
    public long HeldBytes { get; private set; }

    /// <summary>Makes sure that the card holds all that the list shows, in the detail that it is shown in.</summary>
    /// <param name="now">Seconds on a clock that never goes back.</param>
    public void Prepare(DrawList list, double now)
    {
        this.now = now;
        Survey(list);
        foreach (var (texture, level) in shown)
            Use(texture, level);
        if (loads.Count > 0)
            Load();
        Tidy();
    }

    public uint IdOf(Texture texture) =>
        texture is CameraTexture camera ? SurfaceOf(camera).Texture : entries[texture].Id;

    /// <summary>
    /// Drops, after a while, what has not been shown since now: when a scene has replaced the old one, the old scene's
    /// textures, and those of windows that have closed. The while lets the new scene show what it needs.
    /// </summary>
    public void ForgetUnshownSince(double now, double delay)
    {
        sweepFrom = now;
        sweepAt = now + delay;
    }

    /// <summary>The finest level of detail held for the texture, or null if none is held.</summary>
    internal int? LevelOf(Texture texture) => entries.TryGetValue(texture, out var entry) ? entry.Level : null;

    public Surface SurfaceOf(CameraTexture texture)
    {
        if (!surfaces.TryGetValue(texture, out var surface))
            surfaces[texture] = surface = new Surface();
        return surface;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            Release(entry);
        entries.Clear();
        foreach (var surface in surfaces.Values)
            surface.Dispose();
    }

    /// <summary>A texture with linear filtering that does not wrap.</summary>
    public static uint Create(
        int width,
        int height,
        ReadOnlySpan<byte> pixels,
        int levels = 1,
        PixelFormat format = Format
    )
    {
        fixed (byte* data = pixels)
        {
            var id = Rlgl.LoadTexture(data, width, height, format, levels);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            return id;
        }
    }

    /// <summary>
    /// The coarsest level of detail that the card may sample for a quad, by the texels that a step of one pixel crosses
    /// along the screen's axis that crosses more. A card takes the nearest level, or the finer one up to a stride of √3
    /// texels, as Mesa's software renderer does.
    /// </summary>
    internal static int LevelShown(in Vertex a, in Vertex b, in Vertex c, Vector2 texels, float pixelScale)
    {
        var (edge, next) = ((b.Position - a.Position) * pixelScale, (c.Position - b.Position) * pixelScale);
        var (edgeUv, nextUv) = ((b.Uv - a.Uv) * texels, (c.Uv - b.Uv) * texels);
        var area = edge.X * next.Y - edge.Y * next.X;
        if (MathF.Abs(area) < 1e-4f)
            return int.MaxValue;
        var alongX = (edgeUv * next.Y - nextUv * edge.Y) / area;
        var alongY = (nextUv * edge.X - edgeUv * next.X) / area;
        var stride = MathF.Max(alongX.LengthSquared(), alongY.LengthSquared());
        return stride <= 0 ? 0 : Math.Max(0, (int)MathF.Floor(float.Log2(stride / 3) / 2 + 1 - 1f / 64));
    }

    static int CoarsestLevel(Texture texture) =>
        texture is GlyphPage ? 0 : Math.Min(MaxSkippedLevels, MipChain.Levels(texture.Width, texture.Height) - 1);

    /// <summary>
    /// Finds each texture that the list shows, and the finest level of detail that it is shown in. A stretched part of a
    /// picture is shown in whatever detail the rest of it needs.
    /// </summary>
    void Survey(DrawList list)
    {
        shown.Clear();
        var vertices = list.Vertices;
        var stretched = list.Stretched;
        Span<int> finest = stackalloc int[DrawBatch.MaxTextures];
        foreach (var batch in list.Batches)
        {
            var textures = batch.Textures;
            finest.Fill(int.MaxValue);
            for (var quad = batch.FirstQuad * 4; quad < (batch.FirstQuad + batch.QuadCount) * 4; quad += 4)
            {
                var slot = vertices[quad].Slot;
                if (finest[slot] == 0 || stretched[quad / 4])
                    continue;
                var size = new Vector2(textures[slot].Width, textures[slot].Height);
                var level = LevelShown(vertices[quad], vertices[quad + 1], vertices[quad + 2], size, list.PixelScale);
                finest[slot] = Math.Min(finest[slot], level);
            }
            for (var slot = 0; slot < textures.Length; slot++)
            {
                var texture = textures[slot];
                if (texture is CameraTexture)
                    continue;
                var level = Math.Min(finest[slot], CoarsestLevel(texture));
                shown[texture] = shown.TryGetValue(texture, out var other) ? Math.Min(other, level) : level;
            }
        }
    }

    void Use(Texture texture, int level)
    {
        if (!entries.TryGetValue(texture, out var entry) || level < entry.Level)
        {
            loads.Add((texture, level));
            return;
        }
        entry.LastUsed = now;
        if (level == entry.Level)
            entry.DetailShown = now;
        if (texture is GlyphPage page)
            UploadChanges(page, entry.Id);
    }

    void Load()
    {
        var pictures = loads.AsParallel().AsOrdered().Select(load => ReadLevels(load.Texture, load.Level)).ToArray();
        foreach (var ((texture, level), pixels) in loads.Zip(pictures))
        {
            if (entries.Remove(texture, out var old))
                Release(old);
            using (pixels)
                Hold(texture, level, pixels);
        }
        loads.Clear();
    }

    void Hold(Texture texture, int level, SKData pixels)
    {
        entries[texture] = new Entry(Upload(texture, level, pixels.Span), level, pixels.Size)
        {
            LastUsed = now,
            DetailShown = now,
        };
        HeldBytes += pixels.Size;
    }

    /// <summary>
    /// Drops what has not been shown for a while, and the oldest while room is short. Detail that has not been shown for
    /// a while is made coarser beside the frames, and swapped in when ready.
    /// </summary>
    void Tidy()
    {
        foreach (var (texture, entry) in entries)
        {
            if (now - entry.LastUsed > limits.ForgetAfter || (now >= sweepAt && entry.LastUsed < sweepFrom))
                forgotten.Add(texture);
            else if (entry.Coarser is { IsCompleted: true })
                coarsened.Add(texture);
            else if (
                entry.Coarser is null
                && entry.Level < CoarsestLevel(texture)
                && now - entry.DetailShown > limits.CoarsenAfter
            )
                entry.Coarser = Task.Run(() => ReadLevels(texture, entry.Level + 1));
        }
        if (now >= sweepAt)
            sweepAt = null;
        foreach (var texture in coarsened)
            SwapIn(texture, entries[texture]);
        coarsened.Clear();
        if (HeldBytes > limits.Bytes)
        {
            var room = limits.Bytes;
            foreach (var (texture, entry) in entries.OrderByDescending(pair => pair.Value.LastUsed))
            {
                room -= entry.Bytes;
                if (room < 0 && entry.LastUsed != now)
                    forgotten.Add(texture);
            }
        }
        foreach (var texture in forgotten)
        {
            if (entries.Remove(texture, out var entry))
                Release(entry);
        }
        forgotten.Clear();
    }

    void SwapIn(Texture texture, Entry entry)
    {
        var made = entry.Coarser!;
        entry.Coarser = null;
        if (!made.IsCompletedSuccessfully)
        {
            entry.DetailShown = now;
            return;
        }
        using var pixels = made.Result;
        // Unless it was shown in detail again while the copy was being made.
        if (now - entry.DetailShown <= limits.CoarsenAfter)
            return;
        Release(entry);
        Hold(texture, entry.Level + 1, pixels);
        entries[texture].LastUsed = entry.LastUsed;
    }

    void Release(Entry entry)
    {
        Rlgl.UnloadTexture(entry.Id);
        HeldBytes -= entry.Bytes;
        entry.Coarser?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Glyphs are drawn at their own size and need no smaller levels.</summary>
    static SKData ReadLevels(Texture texture, int firstLevel)
    {
        if (texture is GlyphPage page)
            return SKData.CreateCopy(page.Coverage);
        using var pixels = ReadOrBlank(texture);
        return MipChain.Of(pixels.Span, texture.Width, texture.Height, firstLevel);
    }

    static SKData ReadOrBlank(Texture texture)
    {
        try
        {
            return texture.ReadNativePixels();
        }
        catch (Exception exception) when (exception is IOException or InvalidDataException)
        {
            Runtime.Current.Report(exception);
            return SKData.CreateCopy(new byte[texture.Width * texture.Height * 4]);
        }
    }

    static uint Upload(Texture texture, int level, ReadOnlySpan<byte> pixels)
    {
        if (texture is GlyphPage page)
        {
            page.TakeChangedRows();
            var glyphs = Create(texture.Width, texture.Height, pixels, format: CoverageFormat);
            GraphicsDriver.SampleRedEverywhere(glyphs);
            return glyphs;
        }
        var (width, height) = (Math.Max(texture.Width >> level, 1), Math.Max(texture.Height >> level, 1));
        var id = Create(width, height, pixels, MipChain.Levels(width, height));
        // One level at a time is sharper than a blend of two, and half the work for a software renderer.
        Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
        return id;
    }

    static void UploadChanges(GlyphPage page, uint id)
    {
        var (first, count) = page.TakeChangedRows();
        if (count == 0)
            return;
        fixed (byte* rows = page.Coverage[(first * page.Width)..])
            Rlgl.UpdateTexture(id, 0, first, page.Width, count, CoverageFormat, rows);
    }

    /// <param name="Bytes">
    /// What may be held beyond what the frame shows: a scene and its windows, and what was shown last. A software
    /// renderer keeps its textures in the process's own memory.
    /// </param>
    /// <param name="ForgetAfter">The seconds after which a texture that is not shown is dropped.</param>
    /// <param name="CoarsenAfter">The seconds after which detail that is not shown is dropped.</param>
    internal sealed record Limits(long Bytes, double ForgetAfter, double CoarsenAfter)
    {
        public static Limits Default { get; } = new(96 << 20, ForgetAfter: 60, CoarsenAfter: 10);
    }

    sealed record Entry(uint Id, int Level, long Bytes)
    {
        public double LastUsed { get; set; }

        /// <summary>When the texture was last shown in as much detail as is held.</summary>
        public double DetailShown { get; set; }

        /// <summary>A copy with one level less, while it is being made.</summary>
        public Task<SKData>? Coarser { get; set; }
    }
}
