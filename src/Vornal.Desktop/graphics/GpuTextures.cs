using System.Runtime.CompilerServices;
using System.Threading.Tasks;
using SkiaSharp;

namespace Vornal.Desktop;

/// <summary>
/// The graphics card's copies of textures. Each is made when first shown, with only the levels of detail that the window
/// samples, from the finest to the coarsest, and dropped when it has not been shown for a while or room is short. It is
/// made again when it is needed. Finer detail than the content holds ready, or than a held copy has, is made beside the
/// frames, and until it comes the coarser level stands in, so that no frame waits for a whole page to be read.
/// </summary>
sealed unsafe partial class GpuTextures(GpuTextures.Limits limits) : IDisposable
{
    /// <summary>
    /// Art has two texels to a screen unit, so that a window as large as most monitors allow samples only the second level
    /// and those below. The first is made when something is shown larger.
    /// </summary>
    const int MaxSkippedLevels = 1;

    readonly Dictionary<Texture, Entry> entries = [];

    readonly Dictionary<CameraTexture, Surface> surfaces = [];

    readonly HashSet<CameraTexture> camerasShown = [];

    readonly List<CameraTexture> unshownCameras = [];

    readonly Dictionary<Texture, LevelRange> shown = [];

    readonly Dictionary<Texture, Reading> reading = [];

    readonly HashSet<Texture> missing = [];

    readonly List<Texture> arrived = [];

    readonly HashSet<Texture> forgotten = [];

    /// <summary>The copies on the card of what has been let go, which wait for a frame that shows nothing new to be deleted.</summary>
    readonly List<Entry> toDelete = [];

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

    /// <summary>How many more frames of a new scene may wait for its pictures before eighths stand in for them.</summary>
    int newSceneFrames;

    double? copiesWaitSince;

    /// <summary>Whether something started or stopped in the tree since the last frame that lacked nothing.</summary>
    bool treeChanged;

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
        Prepare(new PaintFrame().Fill(list), now, hidden, treeChanged: list.TreeChanged);

    /// <inheritdoc cref="Prepare(DrawList, double, IReadOnlySet{Texture})"/>
    /// <param name="expected">Pictures to be shown soon, which are read beside the frames and sent to the card in slices.</param>
    /// <param name="mayWait">
    /// Lets a few frames go by unpainted while what they show is read beside them, rather than read it within the frame.
    /// </param>
    /// <param name="recalled">
    /// Those of the pictures expected that a window showed as it last closed, which are read ahead even where they were
    /// expected in vain before: that window is likely to open again.
    /// </param>
    /// <param name="treeChanged">
    /// Whether something started or stopped in the tree since the list before (<see cref="DrawList.TreeChanged"/>), as
    /// when a window opens: that frame, or the first painted after it, shows something new though it may show only
    /// pictures shown already, in the levels shown.
    /// </param>
    /// <param name="newScene">
    /// Whether the list shows a new scene in the place of the window that covered its loading
    /// (<see cref="DrawList.ShowsNewScene"/>): while it may wait, it and the frames after it that lack pictures are left
    /// unpainted for a few frames, the window showing what covered the loading, before eighths stand in for what is
    /// still being read.
    /// </param>
    /// <returns>Whether the card holds all that the list shows; only while it may wait can it not.</returns>
    public bool Prepare(
        PaintFrame list,
        double now,
        IReadOnlySet<Texture>? hidden = null,
        IReadOnlyList<Texture>? expected = null,
        bool mayWait = false,
        IReadOnlySet<Texture>? recalled = null,
        bool treeChanged = false,
        bool newScene = false
    )
    {
        this.now = now;
        if (newScene)
            newSceneFrames = NewSceneFramesWaited;
        this.treeChanged |= treeChanged;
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
        // Nor in a frame in which a window opens.
        if (!showsNew && !this.treeChanged && TakeStoodInArrived())
            LoadCount++;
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
        Tidy(showsNew, this.treeChanged);
        this.treeChanged = false;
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
        // One that samples only its finest level is sampled as one that holds no other.
        var one = levels.Count == 1 || entry?.FirstLevelOnly == true ? 1 : 0;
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

    public Surface SurfaceOf(CameraTexture texture)
    {
        if (!surfaces.TryGetValue(texture, out var surface))
            surfaces[texture] = surface = new Surface();
        return surface;
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values.Concat(toDelete))
            Release(entry);
        entries.Clear();
        toDelete.Clear();
        foreach (var read in reading.Values)
            read.Pixels.ContinueWith(
                made => made.Result.Pixels.Dispose(),
                TaskContinuationOptions.OnlyOnRanToCompletion
            );
        reading.Clear();
        foreach (var surface in surfaces.Values)
            surface.Dispose();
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
        var stride = SquaredStride(a, b, c, texels, pixelScale);
        return stride == float.PositiveInfinity ? int.MaxValue
            : stride <= 0 ? 0
            : Math.Max(0, (int)MathF.Floor(float.Log2(stride) / 2 + 0.5f - 1f / 32));
    }

    /// <summary>
    /// The square of the texels that a step of one pixel crosses along the screen's axis that crosses more, for a quad
    /// whose first three corners are given; infinite for a quad with no area.
    /// </summary>
    static float SquaredStride(in Vertex a, in Vertex b, in Vertex c, Vector2 texels, float pixelScale)
    {
        var (edge, next) = ((b.Position - a.Position) * pixelScale, (c.Position - b.Position) * pixelScale);
        var (edgeUv, nextUv) = ((b.Uv - a.Uv) * texels, (c.Uv - b.Uv) * texels);
        var area = edge.X * next.Y - edge.Y * next.X;
        if (MathF.Abs(area) < 1e-4f)
            return float.PositiveInfinity;
        var alongX = (edgeUv * next.Y - nextUv * edge.Y) / area;
        var alongY = (nextUv * edge.X - edgeUv * next.X) / area;
        return MathF.Max(alongX.LengthSquared(), alongY.LengthSquared());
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

        /// <summary>Whether it samples only the finest level that it holds (<see cref="SampleFirstLevels"/>).</summary>
        public bool FirstLevelOnly { get; set; }
    }
}
