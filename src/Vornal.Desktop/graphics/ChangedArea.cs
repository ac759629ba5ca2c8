using System.Runtime.InteropServices;

namespace Vornal.Desktop;

/// <summary>
/// Where the window's quads of a frame paint other pixels than those of the frame before: the bounds of each quad that
/// the other frame does not match, in order, with the same quad, gathered on a grid into a few rectangles. Outside them
/// each pixel is painted by the same quads in the same order, and so comes out as it was. A quad painted only within
/// boxes, as one that opaque quads over it partly hide, changes pixels only there; and a cell that a quad later in the
/// frame paints opaque throughout, as the body of a figure, changes with nothing beneath that quad: the rays that turn
/// behind the lord whom a new player chooses had all of the window painted again in every frame.
/// </summary>
/// <param name="findOpaque">Finds where quads paint opaque, or null where only changes count.</param>
sealed class ChangedArea(ChangedArea.FindsOpaque? findOpaque = null)
{
    /// <summary>Whether the quad is one that may paint cells opaque throughout, and what tells which.</summary>
    public delegate bool FindsOpaque(
        ReadOnlySpan<Vertex> corners,
        Texture texture,
        float pixelScale,
        out Occlusion.OpaqueQuad quad
    );

    /// <summary>Pixels on a side of a cell of the grid.</summary>
    const int Cell = 32;

    /// <summary>Each rectangle costs a pass over the quads.</summary>
    const int MostRectangles = 8;

    /// <summary>Beyond this share of the pixels, painting it all costs less than rectangles and a copy.</summary>
    const float MostShare = 0.6f;

    /// <summary>
    /// Beyond this share of the pixels that show beneath quads painted over all of the window, painting it all costs
    /// less than the rectangles. What those quads paint opaque, as a popup's panel, does not show, and the frame's cull
    /// leaves out most of what lies beneath it, so the rectangles then leave out only the rest of what shows: a jump on
    /// the map beneath the monster's window, which changed all of the map around its panel, nine tenths of what showed
    /// and half of the window, had that half painted again in eight passes over the map's quads.
    /// </summary>
    const float MostShownShare = 0.8f;

    readonly List<(Texture Texture, int Quad, PixelBox[]? Clips)> earlierQuads = [];
    readonly List<(Texture Texture, int Quad, PixelBox[]? Clips)> laterQuads = [];

    /// <summary>
    /// For each cell, the last of each frame's quads that paints it opaque throughout, or -1: a quad before that one
    /// changes nothing there. Found once a change is.
    /// </summary>
    int[] earlierCover = [],
        laterCover = [];

    bool coversFound;
    readonly HashSet<int> earlierKeys = [];
    readonly HashSet<int> laterKeys = [];
    readonly List<PixelBox> boxes = [];
    bool[] cells = [];
    int columns;
    int rows;
    int marked;

    /// <summary>
    /// Rectangles of pixels, from the bottom left corner of a picture of the screen of the given size in pixels; null
    /// where so much differs that the whole should be painted.
    /// </summary>
    /// <param name="replaced">Textures that paint otherwise since the earlier frame, so that each quad that shows one
    /// changed where it lies.</param>
    /// <param name="laterCount">How many of the later frame's window quads, from the first, are looked at: where the
    /// others are to be painted over the whole picture, only the picture beneath them counts.</param>
    /// <param name="paintedOver">Bounds, in the screen's units, that those others paint opaque throughout, as a popup's
    /// panel over its dim: a change beneath them shows nothing. Where a popup covers most of the window, the scene that
    /// its cover hides is left out of the frame beneath its dim, and that had all of the window painted again.</param>
    public IReadOnlyList<PixelBox>? Between(
        PaintFrame earlier,
        PaintFrame later,
        int width,
        int height,
        IReadOnlySet<Texture>? replaced = null,
        int laterCount = int.MaxValue,
        IReadOnlyList<Extent>? paintedOver = null
    )
    {
        (MostChanged, Comparisons) = (false, Comparisons + 1);
        if (
            earlier.PixelScale != later.PixelScale
            || earlier.Backdrop != later.Backdrop
            || earlier.UnderlayLight != later.UnderlayLight
        )
            return null;
        (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        if (cells.Length < columns * rows)
            cells = new bool[columns * rows];
        Array.Clear(cells, 0, columns * rows);
        var scale = new Vector2(width, height) / Screen.Size;
        HideCellsUnder(paintedOver, scale, width, height);
        most = Math.Min(MostShare * columns * rows, MostShownShare * (columns * rows - hiddenCount));
        var camerasChanged = !TargetsMatch(earlier, later);
        WindowQuads(earlier, earlierQuads, earlierKeys);
        WindowQuads(later, laterQuads, laterKeys, laterCount);
        (coversFound, this.earlier, this.later) = (false, earlier, later);

        var (i, j) = (0, 0);
        marked = 0;
        while (i < laterQuads.Count && j < earlierQuads.Count)
        {
            // While the camera moves, most of it changes, and the rest need not be looked at.
            if (marked > most)
                return Crowded();
            var (now, before) = (
                (laterQuads[i].Texture, laterQuads[i].Quad),
                (earlierQuads[j].Texture, earlierQuads[j].Quad)
            );
            if (Same(later, now, earlier, before, camerasChanged) && replaced?.Contains(now.Texture) != true)
                (i, j) = (i + 1, j + 1);
            else if (!earlierKeys.Contains(Key(later, now)))
                Mark(false, i++, scale);
            else if (!laterKeys.Contains(Key(earlier, before)))
                Mark(true, j++, scale);
            else
            {
                // Both stand elsewhere in the other frame: their order has changed.
                Mark(false, i++, scale);
                Mark(true, j++, scale);
            }
        }
        for (; i < laterQuads.Count; i++)
            Mark(false, i, scale);
        for (; j < earlierQuads.Count; j++)
            Mark(true, j, scale);
        (this.earlier, this.later) = (null, null);
        return Gather(width, height);
    }

    PaintFrame? earlier,
        later;

    /// <summary>Whether most of the picture changed, the last time that the area was asked for.</summary>
    public bool MostChanged { get; private set; }

    /// <summary>How many times the area has been asked for.</summary>
    public int Comparisons { get; private set; }

    IReadOnlyList<PixelBox>? Crowded()
    {
        MostChanged = true;
        return null;
    }

    static void WindowQuads(
        PaintFrame frame,
        List<(Texture, int, PixelBox[]?)> quads,
        HashSet<int> keys,
        int most = int.MaxValue
    )
    {
        quads.Clear();
        keys.Clear();
        foreach (var batch in frame.Batches)
        {
            if (batch.Target != null)
                continue;
            for (var quad = batch.FirstQuad; quad < batch.FirstQuad + batch.QuadCount && quads.Count < most; quad++)
            {
                var shown = (batch.Textures[frame.Vertices[quad * 4].Slot], quad);
                quads.Add((shown.Item1, quad, batch.Clips));
                keys.Add(Key(frame, shown));
            }
        }
    }

    /// <summary>
    /// Of the quad's picture and corners, but for the slot that names the picture in its batch: a list that leaves
    /// hidden quads out, as when a popup opens over a window and hides part of it, numbers the slots of its batches'
    /// textures otherwise, and all of the window beneath the popup's dim was found changed.
    /// </summary>
    static int Key(PaintFrame frame, (Texture Texture, int Quad) shown)
    {
        Span<Vertex> corners = stackalloc Vertex[4];
        frame.Vertices.Slice(shown.Quad * 4, 4).CopyTo(corners);
        foreach (ref var corner in corners)
            corner.Slot = 0;
        var key = new HashCode();
        key.AddBytes(MemoryMarshal.AsBytes(corners));
        key.Add(shown.Texture);
        return key.ToHashCode();
    }

    static bool Same(
        PaintFrame frame,
        (Texture Texture, int Quad) shown,
        PaintFrame other,
        (Texture Texture, int Quad) otherShown,
        bool camerasChanged
    ) =>
        shown.Texture == otherShown.Texture
        && !(camerasChanged && shown.Texture is CameraTexture)
        && SameButSlot(frame.Vertices.Slice(shown.Quad * 4, 4), other.Vertices.Slice(otherShown.Quad * 4, 4));

    /// <summary>Whether the corners are the same but for the slots that name their pictures in their batches.</summary>
    internal static bool SameButSlot(ReadOnlySpan<Vertex> corners, ReadOnlySpan<Vertex> others)
    {
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], others[i]);
            if (a.Position != b.Position || a.Uv != b.Uv || a.Rgba != b.Rgba || a.Grey != b.Grey)
                return false;
        }
        return true;
    }

    /// <summary>Whether the cameras' textures are drawn with the same quads.</summary>
    static bool TargetsMatch(PaintFrame earlier, PaintFrame later)
    {
        var a = earlier.Batches;
        var b = later.Batches;
        var (i, j) = (0, 0);
        while (true)
        {
            while (i < a.Length && a[i].Target == null)
                i++;
            while (j < b.Length && b[j].Target == null)
                j++;
            if (i == a.Length || j == b.Length)
                return i == a.Length && j == b.Length;
            var (x, y) = (a[i++], b[j++]);
            if (
                x.Target != y.Target
                || !x.Textures.SequenceEqual(y.Textures)
                || !MemoryMarshal
                    .AsBytes(earlier.Vertices.Slice(x.FirstQuad * 4, x.QuadCount * 4))
                    .SequenceEqual(MemoryMarshal.AsBytes(later.Vertices.Slice(y.FirstQuad * 4, y.QuadCount * 4)))
            )
                return false;
        }
    }

    /// <summary>
    /// Cells whose every pixel lies within one of the bounds, with a pixel to spare for rounding: a change there counts
    /// for nothing.
    /// </summary>
    bool[] hiddenCells = [];
    bool hidesCells;
    int hiddenCount;

    /// <summary>The most cells that may be marked before so much differs that the whole should be painted.</summary>
    float most;

    void HideCellsUnder(IReadOnlyList<Extent>? paintedOver, Vector2 scale, int width, int height)
    {
        hiddenCount = 0;
        hidesCells = paintedOver is { Count: > 0 };
        if (!hidesCells)
            return;
        if (hiddenCells.Length < columns * rows)
            hiddenCells = new bool[columns * rows];
        Array.Clear(hiddenCells, 0, columns * rows);
        foreach (var bounds in paintedOver!)
        {
            // The first and last pixels wholly within, less one.
            var (left, right) = (
                (int)MathF.Ceiling(bounds.Min.X * scale.X) + 1,
                (int)MathF.Floor(bounds.Max.X * scale.X) - 2
            );
            var (bottom, top) = (
                (int)MathF.Ceiling(bounds.Min.Y * scale.Y) + 1,
                (int)MathF.Floor(bounds.Max.Y * scale.Y) - 2
            );
            for (var row = Math.Max((bottom + Cell - 1) / Cell, 0); row < rows; row++)
            {
                if (Math.Min((row + 1) * Cell, height) - 1 > top)
                    break;
                for (var column = Math.Max((left + Cell - 1) / Cell, 0); column < columns; column++)
                {
                    if (Math.Min((column + 1) * Cell, width) - 1 > right)
                        break;
                    ref var hidden = ref hiddenCells[row * columns + column];
                    hiddenCount += hidden ? 0 : 1;
                    hidden = true;
                }
            }
        }
    }

    /// <summary>
    /// Marks the cells under the quad's bounds, with a pixel to spare for rounding, within the boxes that it is painted
    /// in, if any, but for hidden ones and those that a later quad of its frame paints opaque throughout.
    /// </summary>
    /// <param name="inEarlier">Whether the quad is the earlier frame's, or the later's.</param>
    /// <param name="position">Where the quad stands among its frame's window quads.</param>
    void Mark(bool inEarlier, int position, Vector2 scale)
    {
        var (frame, (_, quad, clips)) = inEarlier ? (earlier!, earlierQuads[position]) : (later!, laterQuads[position]);
        if (findOpaque != null && !coversFound)
        {
            FindCovers(earlier!, earlierQuads, ref earlierCover, scale);
            FindCovers(later!, laterQuads, ref laterCover, scale);
            coversFound = true;
        }
        var cover = findOpaque != null ? (inEarlier ? earlierCover : laterCover) : null;
        var corners = frame.Vertices.Slice(quad * 4, 4);
        var (min, max) = (corners[0].Position, corners[0].Position);
        foreach (var corner in corners[1..])
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));
        var (left, right) = ((int)MathF.Floor(min.X * scale.X) - 1, (int)MathF.Ceiling(max.X * scale.X) + 1);
        var (bottom, top) = ((int)MathF.Floor(min.Y * scale.Y) - 1, (int)MathF.Ceiling(max.Y * scale.Y) + 1);
        if (clips == null)
        {
            MarkCells(left, bottom, right, top, position, cover);
            return;
        }
        // The boxes lie in the frame's pixels, which the window's may scale, and are painted within to the pixel.
        var toWindow = scale / frame.PixelScale;
        foreach (var clip in clips)
        {
            MarkCells(
                Math.Max(left, (int)MathF.Floor(clip.Left * toWindow.X)),
                Math.Max(bottom, (int)MathF.Floor(clip.Bottom * toWindow.Y)),
                Math.Min(right, (int)MathF.Ceiling((clip.Right + 1) * toWindow.X) - 1),
                Math.Min(top, (int)MathF.Ceiling((clip.Top + 1) * toWindow.Y) - 1),
                position,
                cover
            );
        }
    }

    void MarkCells(int left, int bottom, int right, int top, int position, int[]? cover)
    {
        if (left > right || bottom > top)
            return;
        var (firstColumn, lastColumn) = (Math.Max(left / Cell, 0), Math.Min(right / Cell, columns - 1));
        var (firstRow, lastRow) = (Math.Max(bottom / Cell, 0), Math.Min(top / Cell, rows - 1));
        for (var row = firstRow; row <= lastRow; row++)
        for (var column = firstColumn; column <= lastColumn; column++)
        {
            var at = row * columns + column;
            if ((hidesCells && hiddenCells[at]) || (cover != null && cover[at] > position))
                continue;
            ref var cell = ref cells[at];
            marked += cell ? 0 : 1;
            cell = true;
        }
    }

    /// <summary>
    /// Finds for each cell the last of the frame's window quads that paints all of it opaque, within the boxes that it
    /// is painted in, with a pixel to spare for rounding. Where the same quad does so in both frames, and none after it
    /// changes, the cell's pixels come out as they were, whatever changed beneath it. Quads one on another that show one
    /// picture as one quad would, as the bands that a large picture is painted as (<see cref="Occlusion"/>), paint a
    /// cell across their seams as that quad would, from the first of them on: the seams of the bands of the lord whom a
    /// new player chooses crossed a cell in rows that ran across his body, and each such row was painted again.
    /// </summary>
    void FindCovers(
        PaintFrame frame,
        List<(Texture Texture, int Quad, PixelBox[]? Clips)> quads,
        ref int[] cover,
        Vector2 scale
    )
    {
        if (cover.Length < columns * rows)
            cover = new int[columns * rows];
        Array.Fill(cover, -1, 0, columns * rows);
        var toWindow = scale / frame.PixelScale;
        var (first, clips) = (-1, (PixelBox[]?)null);
        pieces.Clear();
        for (var position = 0; position < quads.Count; position++)
        {
            var (texture, quad, quadClips) = quads[position];
            var corners = frame.Vertices.Slice(quad * 4, 4);
            var reach = (corners[2].Position - corners[0].Position) * scale;
            var opaque = default(Occlusion.OpaqueQuad);
            // Smaller, it holds no cell, nor much of one beside another.
            var found =
                MathF.Abs(reach.X * reach.Y) >= Cell * Cell
                && findOpaque!(corners, texture, frame.PixelScale, out opaque);
            if (found && pieces.Count > 0 && quadClips == clips && pieces[^1].Joins(opaque))
            {
                pieces.Add(opaque);
                continue;
            }
            CoverCells(first, clips, cover, scale, toWindow);
            pieces.Clear();
            if (!found)
                continue;
            pieces.Add(opaque);
            (first, clips) = (position, quadClips);
        }
        CoverCells(first, clips, cover, scale, toWindow);
        pieces.Clear();
    }

    /// <summary>The quads, each on the last, that show one picture as one quad would, from the frame's quad given on.</summary>
    readonly List<Occlusion.OpaqueQuad> pieces = [];

    /// <summary>Notes as painted opaque from the first of <see cref="pieces"/> on the cells that they paint all of so.</summary>
    void CoverCells(int first, PixelBox[]? clips, int[] cover, Vector2 scale, Vector2 toWindow)
    {
        if (pieces.Count == 0)
            return;
        var (from, to) = (pieces[0].From, pieces[0].To);
        foreach (var piece in pieces)
            (from, to) = (Vector2.Min(from, piece.From), Vector2.Max(to, piece.To));
        var whole = pieces[0].Spanning(from, to);
        var (min, max) = (from * scale, to * scale);
        // The cells that lie wholly within, with a pixel to spare.
        var (firstColumn, lastColumn) = (
            (int)MathF.Ceiling((min.X + 1) / Cell),
            Math.Min((int)MathF.Floor((max.X - 1) / Cell) - 1, columns - 1)
        );
        var (firstRow, lastRow) = (
            (int)MathF.Ceiling((min.Y + 1) / Cell),
            Math.Min((int)MathF.Floor((max.Y - 1) / Cell) - 1, rows - 1)
        );
        for (var row = Math.Max(firstRow, 0); row <= lastRow; row++)
        for (var column = Math.Max(firstColumn, 0); column <= lastColumn; column++)
        {
            var box = new PixelBox(column * Cell, row * Cell, (column + 1) * Cell - 1, (row + 1) * Cell - 1);
            if (clips != null && !WithinAny(box, clips, toWindow))
                continue;
            var area = new Extent(
                new Vector2(box.Left - 1, box.Bottom - 1) / scale,
                new Vector2(box.Right + 2, box.Top + 2) / scale
            );
            if (ArePainted(area) && whole.Covers(area))
                cover[row * columns + column] = first;
        }
    }

    /// <summary>
    /// Whether every point of the area, within the bounds of <see cref="pieces"/>, lies in one of them: each that reaches
    /// its height holds its width, as they lie one on another.
    /// </summary>
    bool ArePainted(Extent area)
    {
        foreach (var piece in pieces)
        {
            var across = piece.To.Y > area.Min.Y && piece.From.Y < area.Max.Y;
            if (across && (piece.From.X > area.Min.X || piece.To.X < area.Max.X))
                return false;
        }
        return true;
    }

    /// <summary>Whether the cell, in the window's pixels, lies within the box, in the frame's.</summary>
    internal static bool Within(PixelBox cell, PixelBox box, Vector2 toWindow) =>
        cell.Left >= box.Left * toWindow.X
        && cell.Bottom >= box.Bottom * toWindow.Y
        && cell.Right + 1 <= (box.Right + 1) * toWindow.X
        && cell.Top + 1 <= (box.Top + 1) * toWindow.Y;

    /// <summary>
    /// Whether the cell lies within one of the boxes. A loop, not a predicate: asked for each cell of each frame, a
    /// closure over the cell made a window's opening 10 to 17 MB of garbage.
    /// </summary>
    internal static bool WithinAny(PixelBox cell, PixelBox[] boxes, Vector2 toWindow)
    {
        foreach (var box in boxes)
        {
            if (Within(cell, box, toWindow))
                return true;
        }
        return false;
    }

    /// <summary>Runs of marked cells, joined with the run below of the same columns, then with the nearest.</summary>
    IReadOnlyList<PixelBox>? Gather(int width, int height)
    {
        PixelBox.GatherRuns(cells.AsSpan(0, columns * rows), columns, boxes);
        if (marked > most)
            return Crowded();
        while (boxes.Count > MostRectangles)
            PixelBox.JoinNearest(boxes);
        for (var i = 0; i < boxes.Count; i++)
        {
            var box = boxes[i];
            boxes[i] = new PixelBox(
                box.Left * Cell,
                box.Bottom * Cell,
                Math.Min((box.Right + 1) * Cell, width) - 1,
                Math.Min((box.Top + 1) * Cell, height) - 1
            );
        }
        return boxes;
    }
}

/// <summary>A rectangle of whole pixels or cells, its edges included.</summary>
readonly record struct PixelBox(int Left, int Bottom, int Right, int Top)
{
    public int Width => Right - Left + 1;
    public int Height => Top - Bottom + 1;
    public long Area => (long)Width * Height;

    public PixelBox Join(PixelBox other) =>
        new(
            Math.Min(Left, other.Left),
            Math.Min(Bottom, other.Bottom),
            Math.Max(Right, other.Right),
            Math.Max(Top, other.Top)
        );

    public bool Overlaps(PixelBox other) =>
        Left <= other.Right && other.Left <= Right && Bottom <= other.Top && other.Bottom <= Top;

    /// <summary>
    /// Replaces the boxes with the runs of marked cells of a grid, row by row from the bottom, each joined with the run
    /// below it of the same columns; in cells.
    /// </summary>
    public static void GatherRuns(ReadOnlySpan<bool> cells, int columns, List<PixelBox> boxes)
    {
        boxes.Clear();
        for (var row = 0; row < cells.Length / columns; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                if (!cells[row * columns + column])
                    continue;
                var first = column;
                while (column + 1 < columns && cells[row * columns + column + 1])
                    column++;
                var run = new PixelBox(first, row, column, row);
                var below = Below(boxes, run);
                if (below >= 0)
                    boxes[below] = boxes[below] with { Top = row };
                else
                    boxes.Add(run);
            }
        }
    }

    /// <summary>The box that ends in the row below the run, over the same columns, or -1.</summary>
    static int Below(List<PixelBox> boxes, PixelBox run)
    {
        for (var index = 0; index < boxes.Count; index++)
        {
            var box = boxes[index];
            if (box.Top == run.Bottom - 1 && box.Left == run.Left && box.Right == run.Right)
                return index;
        }
        return -1;
    }

    /// <summary>Joins the two boxes whose join grows least beyond them.</summary>
    public static void JoinNearest(List<PixelBox> boxes)
    {
        var (best, bestGrowth) = ((0, 1), long.MaxValue);
        for (var a = 0; a < boxes.Count; a++)
        for (var b = a + 1; b < boxes.Count; b++)
        {
            var growth = boxes[a].Join(boxes[b]).Area - boxes[a].Area - boxes[b].Area;
            if (growth < bestGrowth)
                (best, bestGrowth) = ((a, b), growth);
        }
        boxes[best.Item1] = boxes[best.Item1].Join(boxes[best.Item2]);
        boxes.RemoveAt(best.Item2);
    }
}
