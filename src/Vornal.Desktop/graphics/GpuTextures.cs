using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using Raylib_cs;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// The graphics card's copies of textures. Each is made when first shown, with only the levels of detail that the window
/// samples, from the finest to the coarsest, and dropped when it has not been shown for a while or room is short. It is
/// made again when it is needed. Finer detail than the content holds ready, or than a held copy has, is made beside the
/// frames, and until it comes the coarser level stands in, so that no frame waits for a whole page to be read.
/// </summary>
sealed unsafe class GpuTextures(GpuTextures.Limits limits) : IDisposable
{
    /// <summary>
    /// Art has two texels to a screen unit, so that a window as large as most monitors allow samples only the second level
    /// and those below. The first is made when something is shown larger.
    /// </summary>
    const int MaxSkippedLevels = 1;

    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>The frames that may go by unpainted while what they show is read beside them.</summary>
    const int MaxFramesWaited = 2;

    /// <summary>
    /// The most bytes sent to the card in a frame of pictures read ahead that no frame shows yet, so that no frame stalls
    /// on them.
    /// </summary>
    const long SliceBytes = 8 << 20;

    /// <summary>The seconds for which copies wait while every frame shows something new, as when the map is dragged.</summary>
    const double CopiesWaitAtMost = 0.5;

    /// <summary>
    /// The seconds for which pictures read ahead, or a held one named again, wait for a frame to show them. A window shows
    /// its pages in the frames after its template is asked for; one that names pages which it does not show, as those of
    /// a state that it is not in, would otherwise keep them.
    /// </summary>
    const double AheadWaitsAtMost = 5;

    /// <summary>One byte a texel, for glyphs, which are white.</summary>
    const PixelFormat CoverageFormat = PixelFormat.UncompressedGrayscale;

    readonly Dictionary<Texture, Entry> entries = [];
    readonly Dictionary<CameraTexture, Surface> surfaces = [];
    readonly HashSet<CameraTexture> camerasShown = [];
    readonly List<CameraTexture> unshownCameras = [];
    readonly Dictionary<Texture, LevelRange> shown = [];
    readonly Dictionary<Texture, Reading> reading = [];
    readonly HashSet<Texture> missing = [];
    readonly List<Texture> arrived = [];
    readonly HashSet<Texture> forgotten = [];
    readonly List<(Texture Texture, double Value)> spare = [];
    readonly List<Texture> leaving = [];

    /// <summary>What the last frame that lacked nothing showed, in the levels of detail that it showed them in.</summary>
    readonly Dictionary<Texture, LevelRange> shownBefore = [];
    readonly List<Texture> remade = [];
    readonly List<(Texture Texture, LevelRange Levels)> narrowed = [];
    readonly HashSet<Texture> replacedNow = [];
    readonly HashSet<Texture> unreadable = [];

    /// <summary>
    /// Pictures expected that no frame showed while they waited, which are not read ahead again until one does, or until
    /// a window that showed them as it last closed is about to open again.
    /// </summary>
    readonly HashSet<Texture> expectedInVain = [];
    readonly ConditionalWeakTable<Texture, Opacity> opacities = [];

    /// <summary>Why each picture that has been held was last let go.</summary>
    readonly ConditionalWeakTable<Texture, StrongBox<LetGo>> letGo = [];
    readonly List<(Texture Texture, LetGo Why)> lacked = [];
    static readonly IReadOnlySet<Texture> EmptySet = new HashSet<Texture>();
    long copiesMade;
    double now;
    int framesWaited;
    double? copiesWaitSince;
    double? sweepAt;
    double sweepFrom;

    public GpuTextures()
        : this(Limits.Default) { }

    /// <summary>Why the card held no copy of a picture that a frame showed.</summary>
    public enum LetGo
    {
        /// <summary>It had never been held.</summary>
        Never,

        /// <summary>It was read ahead, or named again, and no frame showed it while it waited.</summary>
        Unshown,

        /// <summary>No frame had shown it for longer than the window keeps what it does not show.</summary>
        Aged,

        /// <summary>No frame had shown it since a change of scene, shortly before.</summary>
        SceneChanged,

        /// <summary>The room for what no frame shows was full.</summary>
        Room,
    }

    /// <summary>
    /// The pictures that the last frame was left unpainted for while they were read, and why the card held none of them.
    /// </summary>
    public IReadOnlyList<(Texture Texture, LetGo Why)> Lacked => lacked;

    /// <summary>Changes whenever pictures have been loaded, and so what is known of their opacity.</summary>
    public int LoadCount { get; private set; }

    /// <summary>
    /// The textures that the list shows for which the last <see cref="Prepare(PaintFrame, double)"/> swapped in a copy
    /// with other levels that was made beside the frames: quads that show them look otherwise from then on, though they
    /// are the same. A texture that the list leaves out, as one of a scene under a window, changes no pixel.
    /// </summary>
    public IReadOnlySet<Texture> ReplacedShown => replacedShown;

    readonly HashSet<Texture> replacedShown = [];

    /// <summary>The cameras' pictures that the card holds.</summary>
    internal int SurfaceCount => surfaces.Count;

    /// <summary>The bytes that the card holds for textures.</summary>
    public long HeldBytes { get; private set; }

    /// <summary>Changes whenever a texture or a camera's picture has been deleted.</summary>
    public int ReleaseCount { get; private set; }

    /// <summary>Makes sure that the card holds all that the list shows, in the detail that it is shown in.</summary>
    /// <param name="now">Seconds on a clock that never goes back.</param>
    /// <param name="hidden">
    /// Pictures that lie hidden under what the list shows, such as a scene's under a full-screen window, which are kept
    /// while they are held, so that the scene finds them when the window closes, but not read.
    /// </param>
    public void Prepare(DrawList list, double now, IReadOnlySet<Texture>? hidden = null) =>
        Prepare(new PaintFrame().Fill(list), now, hidden);

    /// <inheritdoc cref="Prepare(DrawList, double, IReadOnlySet{Texture})"/>
    /// <param name="expected">Pictures to be shown soon, which are read beside the frames and sent to the card in slices.</param>
    /// <param name="mayWait">
    /// Lets a few frames go by unpainted while what they show is read beside them, rather than read it within the frame.
    /// </param>
    /// <param name="recalled">
    /// Those of the pictures expected that a window showed as it last closed, which are read ahead even where they were
    /// expected in vain before: that window is likely to open again.
    /// </param>
    /// <returns>Whether the card holds all that the list shows; only while it may wait can it not.</returns>
    public bool Prepare(
        PaintFrame list,
        double now,
        IReadOnlySet<Texture>? hidden = null,
        IReadOnlyList<Texture>? expected = null,
        bool mayWait = false,
        IReadOnlySet<Texture>? recalled = null
    )
    {
        this.now = now;
        expectedInVain.ExceptWith(recalled ?? EmptySet);
        foreach (var texture in expected ?? [])
            Expect(texture);
        Survey(list);
        var showsNew = false;
        foreach (var (texture, levels) in shown)
        {
            showsNew |= !shownBefore.TryGetValue(texture, out var before) || before != levels;
            Use(texture, levels);
        }
        foreach (var texture in hidden ?? EmptySet)
        {
            if (entries.TryGetValue(texture, out var entry))
                entry.LastUsed = now;
        }
        replacedShown.Clear();
        // A frame left unpainted shows nothing yet: the one that paints after it still shows the window that opened.
        if (!TakeArrived(mayWait))
            return false;
        shownBefore.Clear();
        foreach (var (texture, levels) in shown)
            shownBefore[texture] = levels;
        Tidy(showsNew);
        if (replacedNow.Count > 0)
            Shown(list, replacedNow, replacedShown);
        replacedNow.Clear();
        return true;
    }

    /// <summary>Adds to <paramref name="shown"/> those of the textures that the list shows.</summary>
    static void Shown(PaintFrame list, HashSet<Texture> textures, HashSet<Texture> shown)
    {
        foreach (var batch in list.Batches)
        {
            foreach (var texture in batch.Textures)
            {
                if (textures.Contains(texture))
                    shown.Add(texture);
            }
        }
    }

    /// <summary>
    /// Which parts of a picture are opaque, and which clear, once it has been loaded; null if none is either, or it has
    /// not been.
    /// </summary>
    public Opacity? OpacityOf(Texture texture) =>
        opacities.TryGetValue(texture, out var opacity) && (opacity.HasCover || opacity.HasClear) ? opacity : null;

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

    /// <summary>The kind of a camera's picture, and of any surface drawn into.</summary>
    internal const int CameraKind = 1;

    /// <summary>
    /// What a software renderer tells its textures apart by when it compiles a shader: their format and filtering, whether
    /// they hold one level or several, and whether their sides are powers of two. A texture not held yet counts as held
    /// from its second level on, as most are.
    /// </summary>
    internal int KindOf(Texture texture)
    {
        if (texture is GlyphPage)
            return 0;
        if (texture is CameraTexture)
            return CameraKind;
        var levels = entries.TryGetValue(texture, out var entry)
            ? entry.Held
            : new LevelRange(CoarsestFirst(texture), LastLevel(texture));
        var (width, height) = (Math.Max(texture.Width >> levels.First, 1), Math.Max(texture.Height >> levels.First, 1));
        var one = levels.Count == 1 ? 1 : 0;
        return 2 + (one << 2 | (int.IsPow2(width) ? 1 : 0) << 1 | (int.IsPow2(height) ? 1 : 0));
    }

    /// <summary>
    /// Which copy of the texture the card holds: another once it is let go, read again or holds other levels; 0 while
    /// none is held.
    /// </summary>
    internal long CopyOf(Texture texture) => entries.TryGetValue(texture, out var entry) ? entry.Copy : 0;

    /// <summary>The finest level of detail held for the texture, or null if none is held.</summary>
    internal int? LevelOf(Texture texture) => LevelsOf(texture)?.First;

    /// <summary>Whether a copy of the texture with other levels is being made beside the frames, or waits to be swapped in.</summary>
    internal bool IsCopying(Texture texture) => entries.TryGetValue(texture, out var entry) && entry.Remake != null;

    /// <summary>Whether a copy of the texture with other levels, made beside the frames, waits to be swapped in.</summary>
    internal bool HasCopyReady(Texture texture) =>
        entries.TryGetValue(texture, out var entry) && entry.Remake is { IsCompleted: true };

    /// <summary>The levels of detail held for the texture, or null if none is held.</summary>
    internal LevelRange? LevelsOf(Texture texture) => entries.TryGetValue(texture, out var entry) ? entry.Held : null;

    /// <summary>
    /// Whether the card holds each texture that the last frame showed from the finest level that the frame showed, as
    /// it would after a window that showed nothing else. A finer level that earlier frames left is dropped here, with
    /// the memory of having shown it, since a software renderer samples it where the stride allows; a level that the
    /// frame lacks is being made beside the frames, and a later frame that shows the same swaps it in. A coarser level
    /// that earlier frames left is dropped too: the blurred backdrop, drawn at a quarter of the screen, samples the
    /// coarsest level held of what lies behind it, and a popup over a scene that the window had shown smaller a few
    /// seconds before came out up to 11 colour steps otherwise. So a picture taken once this holds is the same whatever
    /// the window showed before.
    /// </summary>
    internal bool HoldsJustTheLevelsShown()
    {
        var just = true;
        foreach (var (texture, levels) in shown)
        {
            if (!entries.TryGetValue(texture, out var entry) || entry.Remake != null)
                just = false;
            else if (entry.Held.First < levels.First && levels.First <= entry.Held.Last)
            {
                (entry.DetailShown, entry.FinerShown) = (double.NegativeInfinity, double.NegativeInfinity);
                Narrow(texture, entry, levels with { Last = entry.Held.Last });
                just = false;
            }
            // Finer only, as a page held from its first level that the frame shows from its second, which waits for a
            // frame to make it: what is held stays until then, where narrowing it to levels it lacks left it none.
            else if (entry.Held.Last < levels.First)
                just = false;
            else if (entry.Held.First == levels.First && entry.Held.Last > levels.Last)
            {
                var coarser = entry.CoarsestShown.AsSpan(levels.Last + 1);
                coarser.Fill(double.NegativeInfinity);
                Narrow(texture, entry, levels);
                just = false;
            }
            else
                just &= entry.Held.First == levels.First && entry.Held.Last >= levels.Last;
        }
        return just;
    }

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
        foreach (var read in reading.Values)
            read.Pixels.ContinueWith(
                made => made.Result.Pixels.Dispose(),
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
        reading.Clear();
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
            var id = GraphicsDriver.LoadTexture(width, height, data, format == CoverageFormat, levels);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            return id;
        }
    }

    /// <summary>
    /// The level of detail that a card samples for a quad: the nearest to the texels that a step of one pixel crosses
    /// along the screen's axis that crosses more, with a little kept in hand for rounding. Mesa's software renderer would
    /// take the finer level up to a stride of √3 texels; where that level is not held, it samples the one held, as a
    /// card does. Holding it would cost four times the page's memory, and the city's buildings, at 1.7 texels to a pixel
    /// at its usual zoom, would hold their pages' first levels throughout.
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
        return stride <= 0 ? 0 : Math.Max(0, (int)MathF.Floor(float.Log2(stride) / 2 + 0.5f - 1f / 32));
    }

    /// <summary>The coarsest level that may be the finest held.</summary>
    static int CoarsestFirst(Texture texture) => Math.Min(MaxSkippedLevels, LastLevel(texture));

    static int LastLevel(Texture texture) =>
        texture is GlyphPage ? 0 : MipChain.Levels(texture.Width, texture.Height) - 1;

    /// <summary>
    /// Finds each texture that the list shows, and the finest and the coarsest level of detail that it is shown in. A
    /// stretched part of a picture is shown in whatever detail the rest of it needs.
    /// </summary>
    void Survey(PaintFrame list)
    {
        shown.Clear();
        camerasShown.Clear();
        var vertices = list.Vertices;
        var stretched = list.Stretched;
        Span<int> finest = stackalloc int[DrawBatch.MaxTextures];
        Span<int> coarsest = stackalloc int[DrawBatch.MaxTextures];
        foreach (var batch in list.Batches)
        {
            var textures = batch.Textures;
            finest.Fill(int.MaxValue);
            coarsest.Fill(-1);
            for (var quad = batch.FirstQuad * 4; quad < (batch.FirstQuad + batch.QuadCount) * 4; quad += 4)
            {
                var slot = vertices[quad].Slot;
                if (stretched[quad / 4])
                    continue;
                var size = new Vector2(textures[slot].Width, textures[slot].Height);
                var level = LevelShown(vertices[quad], vertices[quad + 1], vertices[quad + 2], size, list.PixelScale);
                if (level == int.MaxValue)
                    continue;
                finest[slot] = Math.Min(finest[slot], level);
                coarsest[slot] = Math.Max(coarsest[slot], level);
            }
            for (var slot = 0; slot < textures.Length; slot++)
            {
                var texture = textures[slot];
                if (texture is CameraTexture camera)
                {
                    camerasShown.Add(camera);
                    continue;
                }
                var first = Math.Min(finest[slot], CoarsestFirst(texture));
                var levels = new LevelRange(first, Math.Clamp(coarsest[slot], first, LastLevel(texture)));
                shown[texture] = shown.TryGetValue(texture, out var other) ? levels.Join(other) : levels;
            }
        }
    }

    void Use(Texture texture, LevelRange levels)
    {
        if (!entries.TryGetValue(texture, out var entry))
        {
            if (!reading.ContainsKey(texture))
                reading[texture] = Read(texture, ReadyNow(texture, levels));
            return;
        }
        Seen(entry, levels);
        ShownNow(texture, entry);
        if (texture is GlyphPage page)
            UploadChanges(page, entry.Id);
    }

    /// <summary>
    /// Starts reading a picture that is to be shown soon, in the levels that windows show most: the second, which the
    /// content holds ready, and the third. Other levels that a frame then shows are made beside the frames, as for any
    /// picture held.
    /// A picture held already waits for the frames too, rather than count as shown: naming it again keeps it no longer.
    /// </summary>
    void Expect(Texture texture)
    {
        if (expectedInVain.Contains(texture))
            return;
        if (entries.TryGetValue(texture, out var entry))
        {
            if (!shownBefore.ContainsKey(texture))
                entry.AwaitedSince ??= now;
        }
        else if (texture.ReadsAnywhere && !reading.ContainsKey(texture))
        {
            var first = CoarsestFirst(texture);
            reading[texture] = Read(texture, new LevelRange(first, Math.Min(first + 1, LastLevel(texture))));
        }
    }

    /// <summary>
    /// Reads a picture beside the frames where it may be read on any thread, and within the call where it may not, as
    /// a page of glyphs, which the frames write to.
    /// </summary>
    Reading Read(Texture texture, LevelRange levels)
    {
        var read = texture.ReadsAnywhere
            ? Task.Run(() => ReadLevelsOrBlank(texture, levels, opacities))
            : Task.FromResult(ReadLevelsOrBlank(texture, levels, opacities));
        return new Reading(levels, read);
    }

    /// <summary>
    /// The levels to load within the frame: from the second where the content holds it ready, which is a quarter of the
    /// pixels of the first.
    /// </summary>
    static LevelRange ReadyNow(Texture texture, LevelRange levels)
    {
        if (texture.OpenHalf == null)
            return levels;
        var first = Math.Max(levels.First, CoarsestFirst(texture));
        return new LevelRange(first, Math.Max(levels.Last, first));
    }

    void ShownNow(Texture texture, Entry entry)
    {
        (entry.AwaitedSince, entry.Shown) = (null, true);
        expectedInVain.Remove(texture);
    }

    void Seen(Entry entry, LevelRange levels)
    {
        entry.LastUsed = now;
        if (levels.First <= entry.Held.First)
            entry.DetailShown = now;
        if (levels.First < entry.Held.First)
            (entry.FinerShown, entry.FinerFirst) = (now, levels.First);
        entry.CoarsestShown[levels.Last] = now;
    }

    /// <summary>
    /// Sends to the card what has been read: all that the frame shows and, in a frame that lacks nothing, as much of the
    /// rest as a slice holds. Unless the frame may wait, or has waited for as many frames as it may, it waits here for
    /// what it shows; otherwise it waits a few milliseconds first (<see cref="Limits.ReadWithinFrame"/>). A picture that cannot be read is reported, once, and held blank, so that neither it nor the frames
    /// after it fail again.
    /// </summary>
    /// <returns>Whether the card holds all that the frame shows.</returns>
    bool TakeArrived(bool mayWait)
    {
        foreach (var texture in shown.Keys)
        {
            if (!entries.ContainsKey(texture))
                missing.Add(texture);
        }
        if (missing.Count > 0 && (!mayWait || framesWaited >= MaxFramesWaited))
            WaitFor(missing);
        else if (missing.Count > 0)
            WaitFor(missing, limits.ReadWithinFrame);
        // What no frame shows yet waits for a frame that lacks nothing.
        var slice = missing.Count == 0 ? SliceBytes : 0;
        foreach (var (texture, read) in reading)
        {
            if (read.Pixels.IsCompleted && (missing.Contains(texture) || slice > 0))
            {
                arrived.Add(texture);
                if (!missing.Contains(texture) && read.Pixels.IsCompletedSuccessfully)
                    slice -= read.Pixels.Result.Pixels.Size;
            }
        }
        foreach (var texture in arrived)
        {
            reading.Remove(texture, out var read);
            Take(texture, read!);
            missing.Remove(texture);
        }
        if (arrived.Count > 0)
            LoadCount++;
        arrived.Clear();
        var ready = missing.Count == 0;
        framesWaited = ready ? 0 : framesWaited + 1;
        lacked.Clear();
        foreach (var texture in missing)
            lacked.Add((texture, letGo.TryGetValue(texture, out var why) ? why.Value : LetGo.Never));
        missing.Clear();
        return ready;
    }

    /// <summary>
    /// Sends to the card those of the pictures that the last frame was left unpainted for that have been read since, so
    /// that the frame that shows them need not: while the window waits for that frame, its time is the player's anyway.
    /// </summary>
    public void TakeLackedArrived()
    {
        var took = false;
        foreach (var (texture, _) in lacked)
        {
            if (!reading.TryGetValue(texture, out var read) || !read.Pixels.IsCompleted)
                continue;
            reading.Remove(texture);
            Take(texture, read);
            took = true;
        }
        if (took)
            LoadCount++;
    }

    /// <param name="atMost">How long to wait before leaving what is still being read to the frames after.</param>
    void WaitFor(IEnumerable<Texture> textures, TimeSpan? atMost = null)
    {
        try
        {
            Task.WaitAll(
                [.. textures.Select(texture => reading[texture].Pixels)],
                atMost ?? System.Threading.Timeout.InfiniteTimeSpan
            );
        }
        catch (AggregateException)
        {
            // Each is reported as it is taken.
        }
    }

    void Take(Texture texture, Reading read)
    {
        var (pixels, error) = read.Pixels.IsCompletedSuccessfully
            ? read.Pixels.Result
            : (Blank(texture, read.Levels), read.Pixels.Exception?.GetBaseException());
        if (error != null && unreadable.Add(texture))
            Runtime.Current.Report(error);
        using (pixels)
            Hold(texture, read.Levels, pixels, old: null);
        // One read ahead counts as shown in the levels read, which it keeps until the frames have shown otherwise, and
        // waits for a frame to show it.
        var entry = entries[texture];
        Seen(entry, shown.GetValueOrDefault(texture, read.Levels));
        if (shown.ContainsKey(texture))
            ShownNow(texture, entry);
        else
            entry.AwaitedSince = now;
    }

    /// <param name="old">The copy that this one replaces, whose record of what was shown goes on.</param>
    void Hold(Texture texture, LevelRange levels, SKData pixels, Entry? old)
    {
        entries[texture] = new Entry(Upload(texture, levels, pixels.Span), levels, pixels.Size)
        {
            Copy = ++copiesMade,
            LastUsed = old?.LastUsed ?? now,
            DetailShown = old != null && old.Held.First == levels.First ? old.DetailShown : now,
            FinerShown = old?.FinerShown ?? double.NegativeInfinity,
            FinerFirst = old?.FinerFirst ?? 0,
            Shown = old?.Shown ?? false,
            AwaitedSince = old?.AwaitedSince,
            CoarsestShown =
                old?.CoarsestShown ?? Enumerable.Repeat(double.NegativeInfinity, LastLevel(texture) + 1).ToArray(),
        };
        HeldBytes += pixels.Size;
    }

    /// <summary>
    /// The levels that the texture should hold by what was shown lately: detail that has not been shown for a while is
    /// dropped, and so are coarse levels, and a finer or a coarser level that was shown is added.
    /// </summary>
    LevelRange Wanted(Texture texture, Entry entry)
    {
        var first =
            entry.Held.First < CoarsestFirst(texture) && now - entry.DetailShown > limits.CoarsenAfter
                ? entry.Held.First + 1
                : entry.Held.First;
        if (now - entry.FinerShown <= limits.CoarsenAfter)
            first = Math.Min(first, entry.FinerFirst);
        var last = entry.CoarsestShown.Length - 1;
        while (last > first && now - entry.CoarsestShown[last] > limits.CoarsenAfter)
            last--;
        return new LevelRange(first, last);
    }

    /// <summary>
    /// Drops what has not been shown for a while, and the least worth keeping while what is not shown holds more than
    /// its room. Levels that are wanted or no longer wanted are made beside the frames, and swapped in when ready; until
    /// then the coarsest held stands in for those coarser.
    /// </summary>
    /// <param name="showsNew">
    /// Whether the frame shows what the one before did not, or in other levels of detail, as one that opens a window
    /// does, also a window that shows only pages shown already, as a building's upgrade shows the city's buildings
    /// smaller. The player waits for that frame, so it makes and swaps no copy in: an upload of a page's finer level
    /// costs a busy machine tens of milliseconds, and a copy of coarser levels reads the page back from the card first.
    /// The copies wait for a frame that shows nothing new, and come one a frame.
    /// </param>
    void Tidy(bool showsNew)
    {
        foreach (var (texture, entry) in entries)
        {
            if (entry.AwaitedSince is { } since && now - since > AheadWaitsAtMost)
            {
                // Then it is kept, or not, by when a frame last showed it, as if it had not been named.
                entry.AwaitedSince = null;
                expectedInVain.Add(texture);
            }
            var awaited = entry.AwaitedSince != null;
            if (
                !awaited
                && (
                    !entry.Shown
                    || now - entry.LastUsed > limits.ForgetAfter
                    || (now >= sweepAt && entry.LastUsed < sweepFrom)
                )
            )
            {
                forgotten.Add(texture);
                Record(
                    texture,
                    !entry.Shown ? LetGo.Unshown
                        : now - entry.LastUsed > limits.ForgetAfter ? LetGo.Aged
                        : LetGo.SceneChanged
                );
            }
            else if (entry.Remake is { IsCompleted: true })
                remade.Add(texture);
            else if (
                entry.Remake is null
                && !unreadable.Contains(texture)
                && Wanted(texture, entry) is var wanted
                && wanted != entry.Held
            )
            {
                // Levels that the card holds already are copied from there, which costs far less than reading the
                // picture again, as when a scene's pages lie under a still window, and coarser ones are made from the
                // coarsest held, as a chain is made: only finer detail reads the picture again.
                if (entry.Held.First <= wanted.First)
                    narrowed.Add((texture, wanted));
                else
                    (entry.Remake, entry.Remaking) = (Task.Run(() => ReadLevels(texture, wanted)), wanted);
            }
        }
        if (now >= sweepAt)
            sweepAt = null;
        copiesWaitSince = remade.Count + narrowed.Count == 0 ? null : copiesWaitSince ?? now;
        var quiet = !showsNew || now - copiesWaitSince > CopiesWaitAtMost;
        if (quiet && remade.Count > 0)
            SwapIn(remade[0], entries[remade[0]]);
        else if (quiet && narrowed.Count > 0)
            CopyLevels(narrowed[0].Texture, entries[narrowed[0].Texture], narrowed[0].Levels);
        remade.Clear();
        narrowed.Clear();
        KeepSpareWithinItsRoom();
        foreach (var texture in forgotten)
        {
            if (entries.Remove(texture, out var entry))
                Release(entry);
        }
        forgotten.Clear();
        ForgetUnshownSurfaces();
    }

    /// <summary>
    /// What the frame shows, or hides under a cover, is held whatever it takes. What it does not is kept within the spare
    /// room, so that a window that opens again, or a scene that comes back, finds its pages ready. Beyond that room a
    /// page held from its first level gives that up first, and keeps its half, which stands in when a frame shows it
    /// again while the first is made beside the frames, where a frame that showed a page let go waited for its half to
    /// be read. Then the least worth keeping goes: what costs least to read again for each byte that it holds, for the
    /// longest time that it has not been shown; but what went before a larger page that had to go too stays, as far as
    /// it fits.
    /// </summary>
    void KeepSpareWithinItsRoom()
    {
        var (shownBytes, kept) = (0L, 0L);
        foreach (var (texture, entry) in entries)
        {
            if (entry.LastUsed == now)
                shownBytes += entry.Bytes;
            else if (!forgotten.Contains(texture))
            {
                kept += KeptBytes(texture, entry);
                // What waits for the frames to show it stays while it waits, within the room.
                if (entry.AwaitedSince == null)
                    spare.Add((texture, ReadCostPerByte(texture, entry) / (now - entry.LastUsed)));
            }
        }
        var room = Math.Max(limits.Spare, limits.Bytes - shownBytes);
        if (kept > room)
        {
            var byWorth = spare.OrderBy(texture => texture.Value).ToList();
            foreach (var (texture, _) in byWorth)
            {
                if (kept <= room)
                    break;
                var entry = entries[texture];
                if (CanShedFirstLevel(texture, entry))
                {
                    kept -= FirstLevelBytes(texture, entry);
                    // The frames after copy the rest back from the card, as for detail that has not been shown lately.
                    (entry.DetailShown, entry.FinerShown) = (double.NegativeInfinity, double.NegativeInfinity);
                }
            }
            foreach (var (texture, _) in byWorth)
            {
                if (kept <= room)
                    break;
                kept -= KeptBytes(texture, entries[texture]);
                leaving.Add(texture);
            }
            // A large page that had to go may leave room for the smaller ones that went before it, as a window's
            // pages that were hidden in the same frame as a scene's walkers: those worth more stay, as they fit.
            for (var i = leaving.Count - 1; i >= 0; i--)
            {
                var bytes = KeptBytes(leaving[i], entries[leaving[i]]);
                if (kept + bytes <= room)
                    kept += bytes;
                else
                {
                    forgotten.Add(leaving[i]);
                    Record(leaving[i], LetGo.Room);
                }
            }
            leaving.Clear();
        }
        spare.Clear();
    }

    void Record(Texture texture, LetGo why) => letGo.AddOrUpdate(texture, new StrongBox<LetGo>(why));

    /// <summary>Whether the texture holds its first level, has a second, and wants to keep the first.</summary>
    bool CanShedFirstLevel(Texture texture, Entry entry) =>
        entry.Held.First == 0
        && CoarsestFirst(texture) == 1
        && entry.Remake == null
        && Wanted(texture, entry).First == 0;

    /// <summary>What the texture holds, less a first level that it no longer wants, which is being let go.</summary>
    long KeptBytes(Texture texture, Entry entry) =>
        entry.Held.First == 0 && Wanted(texture, entry).First > 0
            ? entry.Bytes - FirstLevelBytes(texture, entry)
            : entry.Bytes;

    /// <summary>What letting go of the first level frees: a texture that holds no other gains its second instead.</summary>
    static long FirstLevelBytes(Texture texture, Entry entry)
    {
        var first = (long)texture.Width * texture.Height * 4;
        return entry.Held.Last > 0 ? first : first - MipChain.Bytes(texture.Width, texture.Height, 1, 1);
    }

    /// <summary>
    /// The texels that a frame which shows the texture again waits to decode, for each texel that it holds: a page comes
    /// back from its second level, which the content holds ready, whatever it held, and gains a finer level beside the
    /// frames, while a picture that has no half ready decodes all of its texels. So a page held from its first level,
    /// four times the memory, costs a quarter as much a byte. Glyphs are only copied.
    /// </summary>
    static double ReadCostPerByte(Texture texture, Entry entry)
    {
        if (texture is GlyphPage)
            return 0.1;
        var decoded =
            texture.OpenHalf != null
                ? (double)Math.Max(texture.Width >> 1, 1) * Math.Max(texture.Height >> 1, 1)
                : (double)texture.Width * texture.Height;
        return decoded / (entry.Bytes / 4.0);
    }

    /// <summary>
    /// A camera's picture is drawn afresh in each frame that shows it, so one that the frame does not show is let go: a
    /// window that makes a camera each time it opens would otherwise leave a picture of the window's size behind each time.
    /// </summary>
    void ForgetUnshownSurfaces()
    {
        foreach (var camera in surfaces.Keys)
        {
            if (!camerasShown.Contains(camera))
                unshownCameras.Add(camera);
        }
        foreach (var camera in unshownCameras)
        {
            surfaces.Remove(camera, out var surface);
            surface!.Dispose();
            ReleaseCount++;
        }
        unshownCameras.Clear();
    }

    void SwapIn(Texture texture, Entry entry)
    {
        var (made, levels) = (entry.Remake!, entry.Remaking);
        entry.Remake = null;
        if (!made.IsCompletedSuccessfully)
        {
            entry.DetailShown = now;
            return;
        }
        using var pixels = made.Result;
        // Unless it was shown in more detail, or smaller, while the copy was being made.
        var wanted = Wanted(texture, entry);
        if (wanted.First < levels.First || wanted.Last > levels.Last)
            return;
        Release(entry);
        Hold(texture, levels, pixels, entry);
        replacedNow.Add(texture);
    }

    /// <summary>
    /// Gives the texture the levels wanted, none finer than those held: those that it holds are copied back from the
    /// card, and kept at once if they are all; coarser ones are made from the coarsest held beside the frames, as a copy
    /// that is swapped in when ready.
    /// </summary>
    void CopyLevels(Texture texture, Entry entry, LevelRange levels)
    {
        if (levels.Last <= entry.Held.Last)
        {
            Narrow(texture, entry, levels);
            return;
        }
        var coarsest = entry.Held.Last;
        var (width, height) = (Math.Max(texture.Width >> coarsest, 1), Math.Max(texture.Height >> coarsest, 1));
        var count = levels.Last - coarsest + 1;
        if (levels.First > coarsest)
        {
            var held = ReadBack(texture, entry, new LevelRange(coarsest, coarsest), coarsest);
            entry.Remake = Task.Run(() =>
            {
                using (held)
                    return MipChain.Of(held.Span, width, height, 1, count - 1);
            });
        }
        else
        {
            var chain = ReadBack(texture, entry, levels, coarsest);
            var start = MipChain.Bytes(texture.Width, texture.Height, levels.First, coarsest) - width * height * 4L;
            entry.Remake = Task.Run(() =>
            {
                MipChain.Complete(chain.Span[(int)start..], width, height, count);
                return chain;
            });
        }
        entry.Remaking = levels;
    }

    /// <summary>Keeps only some of the levels held, copied back from the card.</summary>
    void Narrow(Texture texture, Entry entry, LevelRange levels)
    {
        using var pixels = ReadBack(texture, entry, levels, levels.Last);
        Release(entry);
        Hold(texture, levels, pixels, entry);
        replacedNow.Add(texture);
    }

    /// <summary>Room for the levels given, of which those up to the last held given are copied back from the card.</summary>
    static SKData ReadBack(Texture texture, Entry entry, LevelRange levels, int lastHeld)
    {
        var pixels = SKData.Create(MipChain.Bytes(texture.Width, texture.Height, levels.First, levels.Last));
        var into = new Span<byte>((void*)pixels.Data, (int)pixels.Size);
        for (var level = levels.First; level <= lastHeld; level++)
        {
            var size = Math.Max(texture.Width >> level, 1) * Math.Max(texture.Height >> level, 1) * 4;
            GraphicsDriver.ReadLevel(entry.Id, level - entry.Held.First, into[..size]);
            into = into[size..];
        }
        return pixels;
    }

    void Release(Entry entry)
    {
        Rlgl.UnloadTexture(entry.Id);
        HeldBytes -= entry.Bytes;
        ReleaseCount++;
        entry.Remake?.ContinueWith(made => made.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    /// <summary>Glyphs are drawn at their own size and need no smaller levels.</summary>
    /// <param name="opacities">Learns which parts of the picture are opaque, unless it knows.</param>
    static SKData ReadLevels(
        Texture texture,
        LevelRange levels,
        ConditionalWeakTable<Texture, Opacity>? opacities = null
    )
    {
        if (texture is GlyphPage page)
            return SKData.CreateCopy(page.Coverage);
        var chain = ReadChain(texture, levels);
        // From the first level made, which is smaller.
        if (opacities != null && !opacities.TryGetValue(texture, out _))
        {
            var (width, height) = (
                Math.Max(texture.Width >> levels.First, 1),
                Math.Max(texture.Height >> levels.First, 1)
            );
            opacities.AddOrUpdate(texture, Opacity.Of(chain.Span, width, height, levels.First));
        }
        return chain;
    }

    /// <summary>From the second level where the content holds it ready and the first is not wanted.</summary>
    static SKData ReadChain(Texture texture, LevelRange levels)
    {
        if (levels.First == 1 && texture.OpenHalf != null)
        {
            // Read straight into the chain, and its coarser levels made behind it.
            var (width, height) = (Math.Max(texture.Width >> 1, 1), Math.Max(texture.Height >> 1, 1));
            var chain = SKData.Create(MipChain.Bytes(texture.Width, texture.Height, 1, levels.Last));
            try
            {
                texture.ReadNativeHalf(chain);
                MipChain.Complete(chain.Span, width, height, levels.Count);
                return chain;
            }
            catch
            {
                chain.Dispose();
                throw;
            }
        }
        using var pixels = texture.ReadNativePixels();
        return MipChain.Of(pixels.Span, texture.Width, texture.Height, levels.First, levels.Last);
    }

    /// <summary>Whatever a picture's source throws, such as a file that has gone, leaves the levels clear.</summary>
    static (SKData Pixels, Exception? Error) ReadLevelsOrBlank(
        Texture texture,
        LevelRange levels,
        ConditionalWeakTable<Texture, Opacity> opacities
    )
    {
        try
        {
            return (ReadLevels(texture, levels, opacities), null);
        }
        catch (Exception exception)
        {
            return (Blank(texture, levels), exception);
        }
    }

    static SKData Blank(Texture texture, LevelRange levels)
    {
        if (texture is GlyphPage)
            return SKData.CreateCopy(new byte[texture.Width * texture.Height]);
        var texels = Enumerable
            .Range(levels.First, levels.Count)
            .Sum(level => (long)Math.Max(texture.Width >> level, 1) * Math.Max(texture.Height >> level, 1));
        return SKData.CreateCopy(new byte[texels * 4]);
    }

    static uint Upload(Texture texture, LevelRange levels, ReadOnlySpan<byte> pixels)
    {
        if (texture is GlyphPage page)
        {
            page.TakeChangedRows();
            return CreateCoverage(texture.Width, texture.Height, pixels);
        }
        var (width, height) = (Math.Max(texture.Width >> levels.First, 1), Math.Max(texture.Height >> levels.First, 1));
        return CreatePicture(width, height, pixels, levels.Count);
    }

    /// <summary>A texture of glyphs' coverage, one byte a texel, sampled as white premultiplied by it.</summary>
    internal static uint CreateCoverage(int width, int height, ReadOnlySpan<byte> coverage)
    {
        var id = Create(width, height, coverage, format: CoverageFormat);
        GraphicsDriver.SampleRedEverywhere(id);
        return id;
    }

    /// <summary>A picture's texture that holds the given number of levels, from the finest.</summary>
    internal static uint CreatePicture(int width, int height, ReadOnlySpan<byte> pixels, int levels)
    {
        var id = Create(width, height, pixels, levels);
        GraphicsDriver.LimitLevels(id, levels);
        GraphicsDriver.PreferSharperLevels(id);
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
    /// What may be held in all, with what the frame shows, while that leaves room. A software renderer keeps its textures
    /// in the process's own memory.
    /// </param>
    /// <param name="Spare">
    /// What may be held beyond what the frame shows however much that is: the pages of the windows that closed last, and
    /// of a scene that was left, so that they are not read again when they come back.
    /// </param>
    /// <param name="ForgetAfter">
    /// The seconds after which a texture that is not shown is dropped, even with room to spare. Until then a window that
    /// opens again finds its pictures ready.
    /// </param>
    /// <param name="CoarsenAfter">The seconds after which levels that are not shown are dropped.</param>
    internal sealed record Limits(long Bytes, long Spare, double ForgetAfter, double CoarsenAfter)
    {
        /// <summary>
        /// How long a frame that may go by unpainted waits first for what it shows, as a window's pages, most of which
        /// are read in a few milliseconds: a frame left unpainted costs the player a whole frame however small the
        /// picture, and the window's thread would only wait for the next frame.
        /// </summary>
        public TimeSpan ReadWithinFrame { get; init; } = TimeSpan.FromMilliseconds(8);

        public static Limits Default { get; } = new(96 << 20, Spare: 56 << 20, ForgetAfter: 600, CoarsenAfter: 10);
    }

    /// <summary>Levels of detail, from the finest to the coarsest.</summary>
    internal readonly record struct LevelRange(int First, int Last)
    {
        public int Count => Last - First + 1;

        public LevelRange Join(LevelRange other) => new(Math.Min(First, other.First), Math.Max(Last, other.Last));
    }

    /// <summary>A picture being read, in the levels given.</summary>
    sealed record Reading(LevelRange Levels, Task<(SKData Pixels, Exception? Error)> Pixels);

    sealed record Entry(uint Id, LevelRange Held, long Bytes)
    {
        /// <summary>Counts the copies made, so that each tells itself from those before it.</summary>
        public required long Copy { get; init; }

        public double LastUsed { get; set; }

        /// <summary>When the texture was last shown in as much detail as is held, or more.</summary>
        public double DetailShown { get; set; }

        /// <summary>When the texture was last shown in more detail than is held, and the finest level it was shown in.</summary>
        public double FinerShown { get; set; } = double.NegativeInfinity;

        public int FinerFirst { get; set; }

        /// <summary>Whether a frame has shown it, rather than only read it ahead.</summary>
        public bool Shown { get; set; }

        /// <summary>When it was read ahead, or named again while held, while no frame has shown it since.</summary>
        public double? AwaitedSince { get; set; }

        /// <summary>When each level was last the coarsest that the texture was shown in.</summary>
        public required double[] CoarsestShown { get; init; }

        /// <summary>A copy with other levels, while it is being made.</summary>
        public Task<SKData>? Remake { get; set; }

        public LevelRange Remaking { get; set; }
    }
}
