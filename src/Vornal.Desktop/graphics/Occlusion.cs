using System.Numerics;

namespace Vornal.Desktop;

/// <summary>
/// Leaves out of a frame each quad whose pixels opaque quads above it all paint over, such as a backdrop under the
/// ground. The picture comes out the same: an opaque pixel replaces what lay beneath it.
/// </summary>
/// <param name="opacityVersion">Changes whenever the opacity of some picture has been learnt.</param>
/// <param name="firstLevelHeld">
/// The finest level of a picture that the card holds, or null where it holds none, so that the frame will show its
/// eighth in its place if it has one; without it every picture with an eighth is taken to show it.
/// </param>
sealed partial class Occlusion(
    Func<Texture, Opacity?> opacityOf,
    Func<int>? opacityVersion = null,
    Func<Texture, int?>? firstLevelHeld = null
) : ICover
{
    /// <summary>Quads that sample coarser levels than this are too small to be worth knowing as covers.</summary>
    const int CoarsestCoverLevel = 3;

    /// <summary>Pixels, against rounding.</summary>
    const float Slack = 1f / 256;

    readonly List<int> kept = [];

    /// <summary>For each of <see cref="kept"/>, the boxes of its pixels that the quads over it leave uncovered, if smaller.</summary>
    readonly List<PixelBox[]?> keptClips = [];

    /// <summary>For the quad whose uncovered boxes are being found, whether each cell of its reach holds such a pixel.</summary>
    bool[] uncoveredCells = [];

    readonly List<PixelBox> uncoveredBoxes = [];
    readonly HashSet<Texture> hidden = [];

    /// <summary>For each slot of the batch being read, what <see cref="CoverOf"/> gives of its picture.</summary>
    readonly Opacity?[] coverOfSlot = new Opacity?[DrawBatch.MaxTextures];
    ulong[] covered = [];

    /// <summary>
    /// The pixels of each row that are covered, so that a quad beneath an opaque band, as most of a scene is beneath a
    /// window, is known hidden without the row's bits being read.
    /// </summary>
    int[] coveredInRow = [];

    int fullRows;

    /// <summary>The quads that the last frame read, from the front back to where the screen was covered.</summary>
    readonly LastRead last = new();

    int words;
    int width;
    int height;

    /// <summary>
    /// The bands that large quads were cut into in this frame and the last, by the part of the picture that each shows:
    /// a quad that stands still, as the map's ground under moving marches, is cut as it was without the picture's map
    /// being read again.
    /// </summary>
    Dictionary<BandsKey, Cutting> cutNow = [];

    Dictionary<BandsKey, Cutting> cutBefore = [];
    readonly Stack<(Vector2 Min, Vector2 Max)[]> spareBands = [];

    /// <summary>The picture last asked about, and what is known of it, within a frame: runs of quads share one.</summary>
    (Texture? Texture, Opacity? Opacity) lastAsked;

    /// <summary>Whether quads are left out at all; without, the frame holds every quad of the list.</summary>
    public bool IsOn { get; set; } = true;

    public int HiddenQuads => IsOn ? last.HiddenQuads : 0;

    /// <summary>
    /// The pictures of the quads that lay under a covered screen when the cover was last read, as a scene's pages lie
    /// under a full-screen window: they are held while the cover stands, even where the renderer leaves the quads out.
    /// </summary>
    public IReadOnlySet<Texture> Hidden => hidden;

    public bool StillHides(DrawList list) => IsOn && last.Matches(list, opacityVersion?.Invoke() ?? 0) && !last.ReadAll;

    /// <summary>Fills the frame with the list's quads that may show.</summary>
    /// <param name="blurAt">The first batch that is drawn over the blurred backdrop, or 0.</param>
    /// <param name="backdropScale">The backdrop's pixels to a screen unit.</param>
    /// <returns>The frame's batch that the list's first batch over the blurred backdrop starts, or 0: a quad painted
    /// only within a box has a batch of its own.</returns>
    public int Cull(DrawList list, PaintFrame frame, int blurAt, float backdropScale)
    {
        if (!IsOn)
        {
            last.Forget();
            hidden.Clear();
            frame.Fill(list);
            return blurAt;
        }
        KeepCutsOfLastFrame();
        var batches = list.Batches;
        var version = opacityVersion?.Invoke() ?? 0;
        // What is known of a picture grows between frames.
        lastAsked = default;
        // What lies behind a covered screen cannot change what shows, so a still window over a moving scene, or a
        // still frame, is found as the last one was.
        if (blurAt == 0 && last.Matches(list, version))
            last.Shift(kept, list);
        else
        {
            kept.Clear();
            keptClips.Clear();
            // The batches behind the blur are drawn only into the backdrop, and the rest only over it.
            var readFrom = FindShown(list, batches[blurAt..], list.PixelScale);
            underlayClips = blurAt > 0 ? UncoveredScreen() : null;
            FindShown(list, batches[..blurAt], backdropScale);
            hidden.Clear();
            if (blurAt == 0)
            {
                last.Remember(list, readFrom, version);
                FindHidden(list, readFrom);
            }
            else
                last.Forget();
        }

        frame.Clear(list.PixelScale);
        var vertices = list.Vertices;
        var stretched = list.Stretched;
        var next = kept.Count - 1;
        // Only the first quad of the window, and not one drawn over a blurred backdrop, which lies over the blur.
        var windowQuads = false;
        var backdropBatches = blurAt > 0 ? blurAt : batches.Length;
        var frameBlurAt = 0;
        for (var index = 0; index < batches.Length; index++)
        {
            var batch = batches[index];
            frameBlurAt = index == blurAt ? frame.Batches.Length : frameBlurAt;
            frame.StartBatch(batch);
            if (batch.Target is not null)
            {
                frame.Add(
                    vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4),
                    stretched.Slice(batch.FirstQuad, batch.QuadCount)
                );
                continue;
            }
            // Quads kept one after another that are added as they are go in together: most quads are small, and a frame
            // of the map with a hundred marches keeps thousands.
            var (run, runEnd) = (0, 0);
            // The kept quads of the window were found from the front, so they come last to first.
            for (; next >= 0 && kept[next] < batch.FirstQuad + batch.QuadCount; next--)
            {
                var quad = kept[next];
                var corners = vertices.Slice(quad * 4, 4);
                if (!windowQuads && index < backdropBatches && IsBackdrop(corners, batch.Textures[corners[0].Slot]))
                {
                    frame.SetBackdrop(corners[0].Rgba);
                    windowQuads = true;
                    continue;
                }
                windowQuads = true;
                var isSmall = IsTooSmallToCut(corners, list.PixelScale);
                if (isSmall && quad == runEnd && runEnd > run)
                {
                    runEnd++;
                    continue;
                }
                frame.Add(vertices.Slice(run * 4, (runEnd - run) * 4), stretched[run..runEnd]);
                (run, runEnd) = (quad, quad + 1);
                if (isSmall)
                    continue;
                var clips = keptClips[next];
                if (clips != null)
                    frame.StartBatch(batch, clips);
                // Behind a blur, into the backdrop, at its scale, where a quad samples coarser levels of its picture.
                AddPainted(
                    frame,
                    corners,
                    stretched.Slice(quad, 1),
                    batch,
                    index < blurAt ? backdropScale : list.PixelScale
                );
                if (clips != null)
                    frame.StartBatch(batch);
                run = runEnd;
            }
            frame.Add(vertices.Slice(run * 4, (runEnd - run) * 4), stretched[run..runEnd]);
        }
        if (blurAt > 0)
            frame.SetUnderlayClips(underlayClips);
        return frameBlurAt;
    }

    /// <summary>What <see cref="UncoveredScreen"/> found of the frame over the blur last culled.</summary>
    PixelBox[]? underlayClips;

    /// <summary>
    /// Where the blurred backdrop, laid across the whole screen under the quads over the blur, shows, as the quads over
    /// it last read leave it uncovered (<see cref="PaintFrame.UnderlayClips"/>): none where they cover the screen, as a
    /// full-screen window over a message box, and boxes around an opaque panel over it.
    /// </summary>
    PixelBox[]? UncoveredScreen() => fullRows == height ? [] : Uncovered(0, 0, width - 1, height - 1);

    /// <summary>
    /// Adds to <see cref="kept"/>, from the front, the window's quads of these batches that may show. The batches behind
    /// come later, so that the list read from its end runs from the first quad to the last.
    /// </summary>
    /// <returns>The first quad that was read: those before it lie under a covered screen.</returns>
    int FindShown(DrawList list, ReadOnlySpan<DrawBatch> batches, float pixelScale)
    {
        if (batches.IsEmpty)
            return 0;
        Reset(Screen.Size * pixelScale);
        var vertices = list.Vertices;
        for (var b = batches.Length - 1; b >= 0; b--)
        {
            var batch = batches[b];
            if (batch.Target is not null)
                continue;
            // Asked once a batch rather than for each of its quads, which take turns between its pictures.
            for (var slot = 0; slot < batch.Textures.Length; slot++)
                coverOfSlot[slot] = CoverOf(batch.Textures[slot]);
            for (var quad = batch.FirstQuad + batch.QuadCount - 1; quad >= batch.FirstQuad; quad--)
            {
                // Nothing further back can show.
                if (fullRows == height)
                    return quad + 1;
                var corners = vertices.Slice(quad * 4, 4);
                var bounds = Bounds(corners);
                var (min, max) = (bounds.Min * pixelScale, bounds.Max * pixelScale);
                // Pixel i has its centre at i + 0.5, and is painted if the quad holds that centre. The slack keeps
                // rounding on the safe side.
                var reach = (
                    Left: (int)MathF.Ceiling(min.X - 0.5f - Slack),
                    Bottom: (int)MathF.Ceiling(min.Y - 0.5f - Slack),
                    Right: (int)MathF.Floor(max.X - 0.5f + Slack),
                    Top: (int)MathF.Floor(max.Y - 0.5f + Slack)
                );
                if (IsCovered(reach.Left, reach.Bottom, reach.Right, reach.Top))
                    continue;
                kept.Add(quad);
                keptClips.Add(Uncovered(reach.Left, reach.Bottom, reach.Right, reach.Top));
                if (
                    coverOfSlot[corners[0].Slot] is { } opacity
                    && IsOpaque(corners, bounds, batch.Textures[corners[0].Slot], opacity, pixelScale)
                )
                {
                    // Only the pixels whose centres lie well inside.
                    Cover(
                        (int)MathF.Floor(min.X - 0.5f + Slack) + 1,
                        (int)MathF.Floor(min.Y - 0.5f + Slack) + 1,
                        (int)MathF.Ceiling(max.X - 0.5f - Slack) - 1,
                        (int)MathF.Ceiling(max.Y - 0.5f - Slack) - 1
                    );
                }
            }
        }
        return batches[0].FirstQuad;
    }

    void FindHidden(DrawList list, int readFrom)
    {
        var vertices = list.Vertices;
        foreach (var batch in list.Batches)
        {
            if (batch.FirstQuad >= readFrom)
                break;
            if (batch.Target is not null)
                continue;
            if (batch.FirstQuad + batch.QuadCount <= readFrom)
            {
                foreach (var texture in batch.Textures)
                    hidden.Add(texture);
                continue;
            }
            for (var quad = batch.FirstQuad; quad < readFrom; quad++)
                hidden.Add(batch.Textures[vertices[quad * 4].Slot]);
        }
    }

    /// <summary>
    /// Adds the bounds of each of the frame's window quads after the first ones given that paints every pixel of its
    /// upright bounds opaque, as a popup's panel does over its dim: whatever lay beneath them there is painted over.
    /// </summary>
    public void AddOpaque(PaintFrame frame, int skipped, List<Extent> into)
    {
        var ordinal = 0;
        foreach (var batch in frame.Batches)
        {
            if (batch.Target != null)
                continue;
            var first = Math.Max(skipped - ordinal, 0);
            ordinal += batch.QuadCount;
            for (var quad = batch.FirstQuad + first; quad < batch.FirstQuad + batch.QuadCount; quad++)
            {
                var corners = frame.Vertices.Slice(quad * 4, 4);
                var texture = batch.Textures[corners[0].Slot];
                var bounds = Bounds(corners);
                if (CoverOf(texture) is { } opacity && IsOpaque(corners, bounds, texture, opacity, frame.PixelScale))
                    into.Add(bounds);
            }
        }
    }

    /// <summary>
    /// What is needed to tell where within it a quad paints opaque: an upright quad that shows its picture upright, with
    /// no clear alpha in its tint, of a picture some of whose texels are known opaque, as a figure whose picture has clear
    /// edges; false for any other.
    /// </summary>
    public bool FindOpaque(ReadOnlySpan<Vertex> corners, Texture texture, float pixelScale, out OpaqueQuad quad)
    {
        const uint Alpha = 0xFF000000;
        quad = default;
        if (CoverOf(texture) is not { } opacity)
            return false;
        foreach (var corner in corners)
        {
            if (corner.Rgba < Alpha)
                return false;
        }
        var (side, up) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        var (edge, next) = (corners[1].Uv - corners[0].Uv, corners[3].Uv - corners[0].Uv);
        var upright = MathF.Abs(side.Y) <= 1e-3f && MathF.Abs(up.X) <= 1e-3f && side.X > 0 && up.Y > 0;
        var straight = MathF.Abs(edge.Y) <= 1e-5f && MathF.Abs(next.X) <= 1e-5f;
        if (!upright || !straight || Vector2.Distance(corners[2].Position, corners[1].Position + up) > 1e-3f)
            return false;
        var level = GpuTextures.LevelShown(
            corners[0],
            corners[1],
            corners[2],
            new(texture.Width, texture.Height),
            pixelScale
        );
        if (level > CoarsestCoverLevel)
            return false;
        quad = new OpaqueQuad(opacity, corners[0].Position, corners[2].Position, corners[0].Uv, edge, next, level);
        return true;
    }

    /// <summary>An upright quad that shows its picture upright, found by <see cref="FindOpaque"/>.</summary>
    public readonly record struct OpaqueQuad(
        Opacity Opacity,
        Vector2 From,
        Vector2 To,
        Vector2 Uv,
        Vector2 Edge,
        Vector2 Next,
        int Level
    )
    {
        /// <summary>Whether the quad paints every pixel of the area, in the screen's units, opaque.</summary>
        public bool Covers(Extent area)
        {
            if (area.Min.X < From.X || area.Min.Y < From.Y || area.Max.X > To.X || area.Max.Y > To.Y)
                return false;
            var size = To - From;
            var (low, high) = ((area.Min - From) / size, (area.Max - From) / size);
            var (a, b) = (Uv + low.X * Edge + low.Y * Next, Uv + high.X * Edge + high.Y * Next);
            // A sample blends the texels of its level around it, and a level's texel stands for 2^level of the first.
            return Opacity.Covers(Vector2.Min(a, b), Vector2.Max(a, b), margin: 2 << Level);
        }

        /// <summary>Where in the picture a point shows, as this quad shows it.</summary>
        Vector2 UvAt(Vector2 point)
        {
            var along = (point - From) / (To - From);
            return Uv + along.X * Edge + along.Y * Next;
        }

        /// <summary>
        /// Whether the other lies on this one, below or above, and shows the same picture in the same way at the same
        /// level, as the bands cut from one quad do, so that the two paint as one quad of both would.
        /// </summary>
        public bool Joins(OpaqueQuad other)
        {
            const float Apart = 1e-3f;
            const float UvApart = 1e-5f;
            var onEdge = MathF.Abs(other.From.Y - To.Y) <= Apart || MathF.Abs(other.To.Y - From.Y) <= Apart;
            return onEdge
                && other.Opacity == Opacity
                && other.Level == Level
                && Vector2.Distance(UvAt(other.From), other.Uv) <= UvApart
                && Vector2.Distance(UvAt(other.To), other.Uv + other.Edge + other.Next) <= UvApart;
        }

        /// <summary>The quad between the corners given that shows the picture as this one does.</summary>
        public OpaqueQuad Spanning(Vector2 from, Vector2 to)
        {
            var size = To - From;
            var (span, uv) = ((to - from) / size, UvAt(from));
            return this with { From = from, To = to, Uv = uv, Edge = Edge * span.X, Next = Next * span.Y };
        }
    }

    /// <summary>What is known of the opacity of a picture some quad of which may paint its bounds opaque, or null.</summary>
    Opacity? CoverOf(Texture texture) =>
        texture is not (GlyphPage or CameraTexture) && OpacityOf(texture) is { HasCover: true } opacity
            ? opacity
            : null;

    /// <summary>Whether the quad fills its upright bounds and paints every pixel of them opaque.</summary>
    /// <param name="opacity">The picture's, as <see cref="CoverOf"/> gives it.</param>
    static bool IsOpaque(
        ReadOnlySpan<Vertex> corners,
        Extent bounds,
        Texture texture,
        Opacity opacity,
        float pixelScale
    )
    {
        const float CornerSlack = 1e-3f;
        const uint Alpha = 0xFF000000;
        var (uvMin, uvMax) = (corners[0].Uv, corners[0].Uv);
        foreach (var corner in corners)
        {
            if (corner.Rgba < Alpha)
                return false;
            var (position, min, max) = (corner.Position, bounds.Min, bounds.Max);
            var atCorner =
                (MathF.Abs(position.X - min.X) < CornerSlack || MathF.Abs(position.X - max.X) < CornerSlack)
                && (MathF.Abs(position.Y - min.Y) < CornerSlack || MathF.Abs(position.Y - max.Y) < CornerSlack);
            if (!atCorner)
                return false;
            (uvMin, uvMax) = (Vector2.Min(uvMin, corner.Uv), Vector2.Max(uvMax, corner.Uv));
        }
        // Four distinct corners: a triangle repeats one.
        if (corners[2].Position == corners[3].Position || corners[0].Position == corners[2].Position)
            return false;
        var level = GpuTextures.LevelShown(
            corners[0],
            corners[1],
            corners[2],
            new(texture.Width, texture.Height),
            pixelScale
        );
        if (level > CoarsestCoverLevel)
            return false;
        // A sample blends the texels of its level around it, and a level's texel stands for 2^level of the first.
        return opacity.Covers(uvMin, uvMax, margin: 2 << level);
    }

    /// <summary>
    /// Adds a quad to the frame's last batch: where much of what it shows of its picture is clear, only the bands of it
    /// that may paint. A clear texel paints nothing, yet the renderer would sample it for every pixel, and the city's
    /// forests, roads and rivers lie across their pictures with clear corners. Only a quad of one tint that shows its
    /// picture upright and unmirrored, and large enough to be worth it, is cut: to the bands of rows in which it may
    /// paint, and where that leaves one, into bands by the map's cells, if its filtering reaches no further than a cell;
    /// a quad that can paint nothing is left out. The
    /// bands depend on the quad and its picture alone, so a still quad is cut as it was, and a frame that changes only
    /// here and there is still painted again only there.
    /// </summary>
    void AddPainted(
        PaintFrame frame,
        ReadOnlySpan<Vertex> corners,
        ReadOnlySpan<bool> stretched,
        DrawBatch batch,
        float pixelScale
    )
    {
        Span<(Vector2 Min, Vector2 Max)> bands = stackalloc (Vector2, Vector2)[MostBands];
        var count = PaintedBands(corners, batch.Textures[corners[0].Slot], pixelScale, bands);
        if (count < 0 || frame.Batches[^1].QuadCount + count > DrawBatch.MaxQuads)
        {
            frame.Add(corners, stretched);
            return;
        }
        var (origin, edge, next) = (corners[0].Uv, corners[1].Uv - corners[0].Uv, corners[3].Uv - corners[0].Uv);
        Span<Vertex> band = stackalloc Vertex[4];
        foreach (var (min, max) in bands[..count])
        {
            // The first edge runs along the picture's rows, and the last up its columns, from the bottom row.
            var (s0, s1) = (Along(min.X, origin.X, edge.X), Along(max.X, origin.X, edge.X));
            var (t0, t1) = (Along(max.Y, origin.Y, next.Y), Along(min.Y, origin.Y, next.Y));
            band[0] = At(corners, s0, t0);
            band[1] = At(corners, s1, t0);
            band[2] = At(corners, s1, t1);
            band[3] = At(corners, s0, t1);
            frame.Add(band, stretched);
        }
    }

    /// <summary>The most bands that a quad is cut into.</summary>
    const int MostBands = 12;

    /// <summary>Pixels that a quad must cover to be cut.</summary>
    const float LeastCutArea = 64 * 64;

    /// <summary>The share of a quad that its bands may cover at most for it to be cut.</summary>
    const float MostBandShare = 0.85f;

    /// <summary>The bands of the quad's picture that may paint, or -1 where it is drawn whole.</summary>
    int PaintedBands(
        ReadOnlySpan<Vertex> corners,
        Texture texture,
        float pixelScale,
        Span<(Vector2 Min, Vector2 Max)> bands
    )
    {
        if (IsTooSmallToCut(corners, pixelScale))
            return -1;
        var (side, up) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        if (texture is GlyphPage or CameraTexture || OpacityOf(texture) is not { HasClear: true } opacity)
            return -1;
        for (var i = 1; i < 4; i++)
        {
            if (
                corners[i].Rgba != corners[0].Rgba
                || corners[i].Slot != corners[0].Slot
                || corners[i].Grey != corners[0].Grey
            )
                return -1;
        }
        var (edge, next) = (corners[1].Uv - corners[0].Uv, corners[3].Uv - corners[0].Uv);
        // As a picture is drawn, not turned or mirrored; rounding in the matrices leaves its corners a millionth of a
        // unit apart.
        var upright = MathF.Abs(side.Y) <= 1e-3f && MathF.Abs(up.X) <= 1e-3f && side.X > 0 && up.Y > 0;
        var straight = MathF.Abs(edge.Y) <= 1e-5f && MathF.Abs(next.X) <= 1e-5f && edge.X > 0 && next.Y < 0;
        if (
            !upright
            || !straight
            || Vector2.Distance(corners[2].Position, corners[1].Position + up) > 1e-3f
            || Vector2.Distance(corners[2].Uv, corners[1].Uv + next) > 1e-6f
        )
            return -1;
        var level = GpuTextures.LevelShown(
            corners[0],
            corners[1],
            corners[2],
            new(texture.Width, texture.Height),
            pixelScale
        );
        var (uvMin, uvMax) = (Vector2.Min(corners[0].Uv, corners[2].Uv), Vector2.Max(corners[0].Uv, corners[2].Uv));
        var reach = FilterReach(texture, level, firstLevelHeld == null ? null : firstLevelHeld(texture));
        var key = new BandsKey(opacity, uvMin, uvMax, reach);
        if (!cutNow.TryGetValue(key, out var cut))
        {
            if (cutBefore.Remove(key, out cut))
                cutNow[key] = cut;
            else
                cutNow[key] = cut = Cut(opacity, uvMin, uvMax, reach);
        }
        cut.Bands.AsSpan(0, Math.Max(cut.Count, 0)).CopyTo(bands);
        return cut.Count;
    }

    /// <summary>
    /// Whether the quad is drawn whole for its size alone, as most are, and this is asked for each. Its size counts
    /// whichever way its corners run: a quad that the list cuts to the screen's edges, as a popup's dim that reaches past
    /// them, may start at any of its corners, and the dim, taken so for a small quad, was painted over the whole window,
    /// beneath the popup's panel as around it.
    /// </summary>
    static bool IsTooSmallToCut(ReadOnlySpan<Vertex> corners, float pixelScale)
    {
        var (side, up) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        return MathF.Abs(side.X * up.Y - side.Y * up.X) * pixelScale * pixelScale < LeastCutArea;
    }

    /// <summary>The bands of the part of a picture that a quad shows, or a count of -1 where it is drawn whole.</summary>
    /// <param name="reach">How far from a sample, in texels of the picture's first level, its filtering may blend.</param>
    Cutting Cut(Opacity opacity, Vector2 uvMin, Vector2 uvMax, float reach)
    {
        var bands = spareBands.Count > 0 ? spareBands.Pop() : new (Vector2, Vector2)[MostBands];
        var whole = (uvMax.X - uvMin.X) * (uvMax.Y - uvMin.Y);
        if (whole <= 0)
            return new Cutting(-1, bands);
        // First to the boxes of what may paint, grown by as far as filtering reaches, which the cells beside a cell,
        // taken whole, would leave as the tufts of grass over the map's tiles lie: a band of rows across their square.
        var count = opacity.PaintedWithin(uvMin, uvMax, reach, bands);
        if (count < 0)
            return new Cutting(-1, bands);
        // Within one band, also to the columns that each row of cells may paint.
        if (count == 1)
        {
            var (min, max) = bands[0];
            var inBands = opacity.PaintedBands(min, max, reach, bands);
            (bands[0], count) = inBands < 0 ? ((min, max), 1) : (bands[0], inBands);
        }
        var painted = 0f;
        foreach (var (min, max) in bands.AsSpan(0, count))
            painted += (max.X - min.X) * (max.Y - min.Y);
        return new Cutting(painted <= MostBandShare * whole ? count : -1, bands);
    }

    /// <summary>
    /// How far from a sample, in texels of a picture's first level, filtering may blend for a quad shown in that level,
    /// in the window or in the backdrop: two texels of the level above it, which may be sampled, or of the first that
    /// the picture holds, and as far as either level reaches on the picture's sides (<see cref="LevelReach"/>); and, for
    /// a frame or two, as far as the picture's eighth reaches where it stands in: while the card holds only the eighth,
    /// or nothing of a picture that has one, whose eighth the frame then shows in its place. The frame is cut before
    /// its pictures are sent, but only a picture that the card holds nothing of is shown by its eighth.
    /// </summary>
    /// <param name="firstHeld">The finest level that the card holds, or null where it holds none.</param>
    static float FilterReach(Texture texture, int levelShown, int? firstHeld)
    {
        var above = Math.Max(levelShown, 1) + 1;
        float reach = 2 << above;
        for (var level = above - 1; level <= above; level++)
            reach = MathF.Max(reach, SidesReach(texture, level));
        var coarsest = firstHeld ?? (texture.OpenEighth == null ? 0 : texture.EighthHolds);
        return coarsest > above ? MathF.Max(reach, SidesReach(texture, coarsest)) : reach;
    }

    static float SidesReach(Texture texture, int level) =>
        MathF.Max(LevelReach(texture.Width, level), LevelReach(texture.Height, level));

    /// <summary>
    /// How far, in texels of the first level, a sample may blend along a side of that many texels from a level that
    /// holds one texel for each 2^level of them: such a texel holds those of the first level from its place on, the
    /// rows that the halving leaves over dropped, but is spread over the side with the others, so that the last lie
    /// further out by as many as the level leaves over.
    /// </summary>
    internal static float LevelReach(int side, int level)
    {
        var texels = side >> level;
        if (texels <= 1)
            return side;
        var spread = (float)side / texels;
        return MathF.Ceiling(1.5f * spread - 1 + (side - (texels << level)));
    }

    /// <summary>Lets go of the cuts that the last frame made and this one did not use.</summary>
    void KeepCutsOfLastFrame()
    {
        foreach (var cut in cutBefore.Values)
            spareBands.Push(cut.Bands);
        cutBefore.Clear();
        (cutBefore, cutNow) = (cutNow, cutBefore);
    }

    readonly record struct BandsKey(Opacity Opacity, Vector2 UvMin, Vector2 UvMax, float Reach);

    readonly record struct Cutting(int Count, (Vector2 Min, Vector2 Max)[] Bands);

    /// <summary>How far along an edge of the quad a texture coordinate lies, from 0 to 1.</summary>
    static float Along(float uv, float origin, float edge) => Math.Clamp((uv - origin) / edge, 0, 1);

    /// <summary>
    /// The point of the quad so far along its first edge and its last: on its edges exactly where they lie, so that
    /// bands meet one another and the quad's edges without a seam.
    /// </summary>
    static Vertex At(ReadOnlySpan<Vertex> corners, float s, float t)
    {
        var point = corners[0];
        point.Position = Mix(
            Mix(corners[0].Position, corners[1].Position, s),
            Mix(corners[3].Position, corners[2].Position, s),
            t
        );
        point.Uv = Mix(Mix(corners[0].Uv, corners[1].Uv, s), Mix(corners[3].Uv, corners[2].Uv, s), t);
        return point;
    }

    static Vector2 Mix(Vector2 from, Vector2 to, float amount) =>
        amount switch
        {
            0 => from,
            1 => to,
            _ => from + amount * (to - from),
        };

    /// <summary>
    /// Whether the quad paints the whole screen in one opaque colour, as a camera's background does, so that clearing
    /// the window to that colour paints the same.
    /// </summary>
    static bool IsBackdrop(ReadOnlySpan<Vertex> corners, Texture texture)
    {
        const uint Alpha = 0xFF000000;
        if (texture != Texture.White || corners[0].Rgba < Alpha)
            return false;
        return IsScreenOfOneColour(corners);
    }

    /// <summary>Whether the quad is upright, covers the whole screen, and is of one colour that is not greyed.</summary>
    internal static bool IsScreenOfOneColour(ReadOnlySpan<Vertex> corners)
    {
        foreach (var corner in corners)
        {
            if (corner.Rgba != corners[0].Rgba || corner.Grey != 0)
                return false;
        }
        var bounds = Bounds(corners);
        var (side, up) = (corners[1].Position - corners[0].Position, corners[3].Position - corners[0].Position);
        return MathF.Abs(side.X * up.Y - side.Y * up.X) >= bounds.Size.X * bounds.Size.Y * (1 - 1e-5f)
            && bounds.Min.X <= Slack
            && bounds.Min.Y <= Slack
            && bounds.Max.X >= Screen.Width - Slack
            && bounds.Max.Y >= Screen.Height - Slack;
    }

    Opacity? OpacityOf(Texture texture)
    {
        if (lastAsked.Texture != texture)
            lastAsked = (texture, opacityOf(texture));
        return lastAsked.Opacity;
    }

    static Extent Bounds(ReadOnlySpan<Vertex> corners)
    {
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        return new Extent(min, max);
    }

    void Reset(Vector2 size)
    {
        (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        words = (width + 63) / 64;
        if (covered.Length < words * height)
            covered = new ulong[words * height];
        else
            Array.Clear(covered, 0, words * height);
        if (coveredInRow.Length < height)
            coveredInRow = new int[height];
        else
            Array.Clear(coveredInRow, 0, height);
        fullRows = 0;
    }

    bool IsCovered(int left, int bottom, int right, int top)
    {
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        (right, top) = (Math.Min(right, width - 1), Math.Min(top, height - 1));
        if (left > right || bottom > top)
            return true;
        for (var y = bottom; y <= top; y++)
        {
            if (!IsRowCovered(y, left, right))
                return false;
        }
        return true;
    }

    /// <summary>Pixels that a quad must reach, and leave covered, to be painted only within its uncovered boxes.</summary>
    const long LeastClippedArea = 128 * 128;

    /// <summary>Pixels on a side of the cells of a quad's reach in which uncovered pixels are looked for.</summary>
    const int ClipCell = 32;

    /// <summary>The most boxes that a quad is painted within, each in a draw of its own.</summary>
    const int MostClips = 4;

    /// <summary>
    /// Boxes, apart from one another, that hold all the pixels of a large quad's reach that no opaque quad over it
    /// covers, where they leave out enough of it to be worth a draw of their own: the city's ground under a window's
    /// opaque panel, which covers half of the screen, under the bars of the main screen, or around a popup. The renderer
    /// then shades only the boxes, which it does not do where the quad is merely hidden. Null where the quad is painted
    /// whole.
    /// </summary>
    PixelBox[]? Uncovered(int left, int bottom, int right, int top)
    {
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        (right, top) = (Math.Min(right, width - 1), Math.Min(top, height - 1));
        var area = (long)(right - left + 1) * (top - bottom + 1);
        if (area < LeastClippedArea || fullRows == 0 && !IsCoveredAnywhere(bottom, top))
            return null;
        // Cells of 32 pixels are halves of the words of the covered rows.
        var (firstColumn, firstRow) = (left / ClipCell, bottom / ClipCell);
        var (columns, rows) = (right / ClipCell - firstColumn + 1, top / ClipCell - firstRow + 1);
        if (uncoveredCells.Length < columns * rows)
            uncoveredCells = new bool[columns * rows];
        var cells = uncoveredCells.AsSpan(0, columns * rows);
        cells.Clear();
        for (var y = bottom; y <= top; y++)
        {
            if (coveredInRow[y] == width)
                continue;
            var inRow = cells.Slice((y / ClipCell - firstRow) * columns, columns);
            var row = covered.AsSpan(y * words, words);
            for (var word = left / 64; word <= right / 64; word++)
            {
                var open = ~row[word] & Bits(word, left, right);
                if ((uint)open != 0)
                    inRow[word * 2 - firstColumn] = true;
                if (open >> 32 != 0)
                    inRow[word * 2 + 1 - firstColumn] = true;
            }
        }
        PixelBox.GatherRuns(cells, columns, uncoveredBoxes);
        while (uncoveredBoxes.Count > MostClips)
            PixelBox.JoinNearest(uncoveredBoxes);
        var (clips, painted) = (new PixelBox[uncoveredBoxes.Count], 0L);
        for (var i = 0; i < clips.Length; i++)
        {
            var box = uncoveredBoxes[i];
            clips[i] = new PixelBox(
                Math.Max((firstColumn + box.Left) * ClipCell, left),
                Math.Max((firstRow + box.Bottom) * ClipCell, bottom),
                Math.Min((firstColumn + box.Right + 1) * ClipCell - 1, right),
                Math.Min((firstRow + box.Top + 1) * ClipCell - 1, top)
            );
            painted += clips[i].Area;
        }
        // A join may reach over another box, whose pixels would be painted twice.
        for (var a = 0; a < clips.Length; a++)
        for (var b = a + 1; b < clips.Length; b++)
        {
            if (clips[a].Overlaps(clips[b]))
            {
                clips = [clips.Aggregate((one, other) => one.Join(other))];
                painted = clips[0].Area;
            }
        }
        return area - painted >= LeastClippedArea / 2 ? clips : null;
    }

    bool IsCoveredAnywhere(int bottom, int top)
    {
        for (var y = bottom; y <= top; y++)
        {
            if (coveredInRow[y] > 0)
                return true;
        }
        return false;
    }

    bool IsRowCovered(int y, int left, int right)
    {
        if (coveredInRow[y] == width)
            return true;
        if (coveredInRow[y] < right - left + 1)
            return false;
        var row = covered.AsSpan(y * words, words);
        for (var word = left / 64; word <= right / 64; word++)
        {
            var wanted = Bits(word, left, right);
            if ((row[word] & wanted) != wanted)
                return false;
        }
        return true;
    }

    void Cover(int left, int bottom, int right, int top)
    {
        (left, bottom) = (Math.Max(left, 0), Math.Max(bottom, 0));
        (right, top) = (Math.Min(right, width - 1), Math.Min(top, height - 1));
        for (var y = bottom; y <= top; y++)
        {
            var row = covered.AsSpan(y * words, words);
            var wasFull = coveredInRow[y] == width;
            for (var word = left / 64; word <= right / 64; word++)
            {
                var added = Bits(word, left, right) & ~row[word];
                row[word] |= added;
                coveredInRow[y] += BitOperations.PopCount(added);
            }
            fullRows += !wasFull && coveredInRow[y] == width ? 1 : 0;
        }
    }

    /// <summary>The bits of a word that stand for the columns from left to right.</summary>
    static ulong Bits(int word, int left, int right)
    {
        var (from, to) = (Math.Max(left - word * 64, 0), Math.Min(right - word * 64, 63));
        var upTo = to == 63 ? ulong.MaxValue : (1UL << (to + 1)) - 1;
        return upTo & ~((1UL << from) - 1);
    }
}
