using System.Numerics;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Vornal.Desktop;

/// <summary>
/// Which blocks of a picture, four by four texels of its first level, are wholly opaque, so that what lies beneath them
/// is hidden; read from a smaller level, a block is that level's texels that stand for as many, where a texel is
/// opaque only where all those that it stands for are. A picture on a page starts four texels into its cell, and its
/// edge is repeated four texels out, so that a block reached beyond its edge lies within what repeats it: blocks of four
/// texels of the second level, as read from the half that the content holds, reached half into the cell beyond, and no
/// tiled picture, as the kingdom's sea, hid anything. It also knows where the picture is clear, in cells of eight
/// texels of the level read, and within each cell the box of its texels that are not: a quad need not paint what
/// samples only clear texels, since a clear premultiplied texel leaves the pixel as it was, whatever the tint.
/// </summary>
sealed class Opacity
{
    /// <summary>Texels of the first level on a side of a block.</summary>
    const int FirstLevelBlock = 4;

    /// <summary>Texels on a side of a cell of the map of clear parts.</summary>
    internal const int Cell = 8;

    /// <summary>Texels of the level read on a side of a block.</summary>
    readonly int block;

    int BlocksToACell => Cell / block;

    readonly int columns;
    readonly int rows;
    readonly int width;
    readonly int height;
    readonly int level;

    /// <summary>
    /// A bit for each block, rows of whole words: read from the half of a page, as most are, a block is two texels on a
    /// side, and a page of 2048 texels a side held a quarter of a megabyte as a flag a byte.
    /// </summary>
    ulong[] opaque;

    readonly int wordsARow;

    /// <summary>
    /// For each cell, whether it or a cell beside it, across an edge or a corner, holds a texel that is not clear: a
    /// sample in a cell without it reaches only clear texels, as long as filtering reaches no further than a cell of the
    /// level that the map was read from.
    /// </summary>
    readonly bool[] nearPainted;

    readonly int cellColumns;
    readonly int cellRows;

    /// <summary>
    /// For each cell, the box of its texels that are not clear, from its top left texel: the first and last column in
    /// the low byte's nibbles, the first and last row in the high's, the first nibble's top bit set; 0 where all are
    /// clear.
    /// </summary>
    readonly ushort[] paintedBoxes;

    const ushort NoBox = 0;

    Opacity(int width, int height, int level)
    {
        (this.width, this.height, this.level) = (width, height, level);
        block = Math.Max(FirstLevelBlock >> level, 1);
        (columns, rows) = ((width + block - 1) / block, (height + block - 1) / block);
        wordsARow = (columns + 63) / 64;
        opaque = new ulong[wordsARow * rows];
        (cellColumns, cellRows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        nearPainted = new bool[cellColumns * cellRows];
        paintedBoxes = new ushort[cellColumns * cellRows];
    }

    /// <summary>Whether the block, counted in blocks from the top left, is opaque.</summary>
    internal bool IsOpaque(int column, int row) =>
        HasCover && (opaque[row * wordsARow + column / 64] >> (column % 64) & 1) != 0;

    /// <summary>Whether the cell, or one beside it, holds a texel that is not clear.</summary>
    internal bool IsNearPainted(int column, int row) => nearPainted[row * cellColumns + column];

    /// <summary>A picture with no opaque block and no clear cell; it keeps no map.</summary>
    public static Opacity None { get; } = new(0, 0, 0);

    /// <summary>Whether any block is opaque.</summary>
    public bool HasCover { get; private set; }

    /// <summary>Whether some cell is so far from any texel that is not clear that a sample there paints nothing.</summary>
    public bool HasClear { get; private set; }

    /// <summary>Reads premultiplied RGBA texels, top row first, of the picture's level of that size.</summary>
    /// <remarks>
    /// Each row is read once, 64 texels to a word of bits, whether each is opaque and whether each is painted: read a block
    /// at a time, a page's map took as long as decoding the page, which a window that shows it waits for.
    /// </remarks>
    public static Opacity Of(ReadOnlySpan<byte> rgba, int width, int height, int level = 0)
    {
        var texels = MemoryMarshal.Cast<byte, uint>(rgba)[..(width * height)];
        var map = new Opacity(width, height, level);
        var any = false;
        var painted = new bool[map.cellColumns * map.cellRows];
        var block = map.block;
        var words = (width + 63) / 64;
        // Of the block's rows: which texels are opaque in all, the texels past the edge counting as opaque; and of the
        // cell's rows, which are painted in any.
        Span<ulong> opaqueInAll = words <= 64 ? stackalloc ulong[words] : new ulong[words];
        Span<ulong> paintedInAny = words <= 64 ? stackalloc ulong[words] : new ulong[words];
        Span<ulong> paintedInRow = words <= 64 ? stackalloc ulong[words] : new ulong[words];
        var blockMask = (1UL << block) - 1;
        for (var row = 0; row < map.rows; row++)
        {
            var (top, bottom) = (row * block, Math.Min((row + 1) * block, height));
            if (top % Cell == 0)
                paintedInAny.Clear();
            opaqueInAll.Fill(ulong.MaxValue);
            for (var y = top; y < bottom; y++)
            {
                ReadRow(texels.Slice(y * width, width), opaqueInAll, paintedInRow);
                map.NoteRow(y, paintedInRow);
                for (var word = 0; word < words; word++)
                    paintedInAny[word] |= paintedInRow[word];
            }
            var opaqueRow = map.opaque.AsSpan(row * map.wordsARow, map.wordsARow);
            for (var word = 0; word < words; word++)
            {
                // Most words are wholly clear or wholly opaque.
                if (opaqueInAll[word] == 0)
                    continue;
                var (first, last) = (word * 64 / block, Math.Min((word + 1) * 64 / block, map.columns));
                for (var column = first; column < last; column++)
                {
                    if ((opaqueInAll[word] >> (column * block % 64) & blockMask) == blockMask)
                    {
                        opaqueRow[column / 64] |= 1UL << column;
                        any = true;
                    }
                }
            }
            if (bottom % Cell == 0 || bottom == height)
            {
                var cells = painted.AsSpan(top / Cell * map.cellColumns, map.cellColumns);
                for (var cell = 0; cell < cells.Length; cell++)
                    cells[cell] = (paintedInAny[cell / 8] >> (cell % 8 * 8) & 0xFF) != 0;
            }
        }
        map.HasCover = any;
        if (!any)
            map.opaque = [];
        map.HasClear = map.Spread(painted);
        return any || map.HasClear ? map : None;
    }

    /// <summary>
    /// Clears in <paramref name="opaque"/> the bits of the row's texels that are not opaque, and writes in
    /// <paramref name="painted"/> which of its texels are not clear.
    /// </summary>
    static void ReadRow(ReadOnlySpan<uint> row, Span<ulong> opaque, Span<ulong> painted)
    {
        const uint Alpha = 0xFF000000;
        var (alpha, clear) = (Vector256.Create(Alpha), Vector256<uint>.Zero);
        var word = 0;
        for (var start = 0; start < row.Length; start += 64, word++)
        {
            var texels = row[start..Math.Min(start + 64, row.Length)];
            var (isOpaque, isPainted, at) = (0UL, 0UL, 0);
            for (; Vector256.IsHardwareAccelerated && at + 8 <= texels.Length; at += 8)
            {
                var eight = Vector256.Create(texels.Slice(at, 8));
                isOpaque |= (ulong)Vector256.GreaterThanOrEqual(eight, alpha).ExtractMostSignificantBits() << at;
                isPainted |= (ulong)(~Vector256.Equals(eight, clear)).ExtractMostSignificantBits() << at;
            }
            for (; at < texels.Length; at++)
            {
                isOpaque |= (texels[at] >= Alpha ? 1UL : 0) << at;
                isPainted |= (texels[at] != 0 ? 1UL : 0) << at;
            }
            // Past the edge, as opaque: a block there is opaque if the texels that it holds are.
            if (texels.Length < 64)
                isOpaque |= ulong.MaxValue << texels.Length;
            opaque[word] &= isOpaque;
            painted[word] = isPainted;
        }
    }

    /// <summary>Grows the box of each cell of the row that holds texels of it that are not clear to hold them.</summary>
    void NoteRow(int y, ReadOnlySpan<ulong> painted)
    {
        var (row, down) = (y / Cell, y % Cell);
        for (var word = 0; word < painted.Length; word++)
        {
            if (painted[word] == 0)
                continue;
            for (var eighth = 0; eighth < 8; eighth++)
            {
                var texels = (uint)(painted[word] >> (eighth * 8)) & 0xFF;
                var column = word * 8 + eighth;
                if (texels == 0 || column >= cellColumns)
                    continue;
                var (first, last) = (
                    BitOperations.TrailingZeroCount(texels),
                    31 - BitOperations.LeadingZeroCount(texels)
                );
                ref var box = ref paintedBoxes[row * cellColumns + column];
                box =
                    box == NoBox
                        ? Box(first, last, down, down)
                        : Box(Math.Min(first, box & 7), Math.Max(last, box >> 4 & 7), box >> 8 & 7, down);
            }
        }
    }

    /// <summary>A cell's box, with the first nibble's top bit set, so that no box is <see cref="NoBox"/>.</summary>
    static ushort Box(int firstColumn, int lastColumn, int firstRow, int lastRow) =>
        (ushort)(firstColumn | 8 | lastColumn << 4 | firstRow << 8 | lastRow << 12);

    /// <summary>Marks each cell that has a painted cell beside it, or is one; whether any is left unmarked.</summary>
    bool Spread(bool[] painted)
    {
        var anyClear = false;
        for (var row = 0; row < cellRows; row++)
        {
            for (var column = 0; column < cellColumns; column++)
            {
                var near = false;
                for (var y = Math.Max(row - 1, 0); y <= Math.Min(row + 1, cellRows - 1) && !near; y++)
                {
                    var (from, to) = (Math.Max(column - 1, 0), Math.Min(column + 1, cellColumns - 1));
                    near = painted.AsSpan(y * cellColumns + from, to - from + 1).Contains(true);
                }
                nearPainted[row * cellColumns + column] = near;
                anyClear |= !near;
            }
        }
        return anyClear;
    }

    /// <summary>
    /// The bands, across the picture's rows, of the given texture coordinates in which samples may paint: the boxes of
    /// the texels within <paramref name="reach"/> of them that are not clear, grown by that reach and kept within them,
    /// those whose rows lie less than a cell apart joined, and then those that lie least apart, to as many as the span
    /// holds. Coordinates run from 0 to 1 across the picture, the first row first.
    /// </summary>
    /// <param name="reach">How far from a sample, in texels of the picture's first level, its filtering may blend.</param>
    /// <returns>The bands written, none where every sample within the coordinates reaches only clear texels, or -1
    /// where they reach across too many rows.</returns>
    public int PaintedWithin(Vector2 uvMin, Vector2 uvMax, float reach, Span<(Vector2 Min, Vector2 Max)> bands)
    {
        var texels = new Vector2(width, height);
        var around = new Vector2(reach / (1 << level));
        var (inside, outside) = (uvMin * texels, uvMax * texels);
        var (low, high) = (inside - around, outside + around);
        (low, high) = (
            new Vector2(MathF.Floor(low.X), MathF.Floor(low.Y)),
            new(MathF.Ceiling(high.X), MathF.Ceiling(high.Y))
        );
        var (firstColumn, lastColumn) = (CellOf(low.X, cellColumns), CellOf(high.X - 1, cellColumns));
        var (firstRow, lastRow) = (CellOf(low.Y, cellRows), CellOf(high.Y - 1, cellRows));
        if (lastRow - firstRow + 1 > MostRows)
            return -1;
        var count = 0;
        for (var row = firstRow; row <= lastRow; row++)
        {
            var (least, most) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (var column = firstColumn; column <= lastColumn; column++)
            {
                var box = paintedBoxes[row * cellColumns + column];
                if (box == NoBox)
                    continue;
                var corner = new Vector2(column, row) * Cell;
                // The texels that the box holds, each from its top left corner to its bottom right.
                var (from, to) = (
                    Vector2.Max(corner + new Vector2(box & 7, box >> 8 & 7), low),
                    Vector2.Min(corner + new Vector2((box >> 4 & 7) + 1, (box >> 12) + 1), high)
                );
                if (from.X < to.X && from.Y < to.Y)
                    (least, most) = (Vector2.Min(least, from), Vector2.Max(most, to));
            }
            var (min, max) = (Vector2.Max(inside, least - around), Vector2.Min(outside, most + around));
            if (min.X >= max.X || min.Y >= max.Y)
                continue;
            // The rows' boxes start further down from row to row, as each lies within its row.
            if (count > 0 && bands[count - 1] is var last && min.Y < last.Max.Y + Cell)
                bands[count - 1] = (new Vector2(MathF.Min(last.Min.X, min.X), last.Min.Y), Vector2.Max(last.Max, max));
            else if (count < bands.Length)
                bands[count++] = (min, max);
            else
            {
                // Joins the two bands that lie least apart, and takes this one as the last.
                var (closest, gap) = (0, float.MaxValue);
                for (var i = 0; i + 1 < count; i++)
                {
                    if (bands[i + 1].Min.Y - bands[i].Max.Y < gap)
                        (closest, gap) = (i, bands[i + 1].Min.Y - bands[i].Max.Y);
                }
                var (upper, lower) = (bands[closest], bands[closest + 1]);
                bands[closest] = (
                    new Vector2(MathF.Min(upper.Min.X, lower.Min.X), upper.Min.Y),
                    new Vector2(MathF.Max(upper.Max.X, lower.Max.X), lower.Max.Y)
                );
                bands[(closest + 2)..count].CopyTo(bands[(closest + 1)..]);
                bands[count - 1] = (min, max);
            }
        }
        // The quad's own edges as they were given, not as turned into texels and back.
        for (var i = 0; i < count; i++)
        {
            var (min, max) = bands[i];
            bands[i] = (
                new Vector2(min.X == inside.X ? uvMin.X : min.X / width, min.Y == inside.Y ? uvMin.Y : min.Y / height),
                new Vector2(max.X == outside.X ? uvMax.X : max.X / width, max.Y == outside.Y ? uvMax.Y : max.Y / height)
            );
        }
        return count;
    }

    /// <summary>The most rows of cells that a quad may reach across to be cut into bands.</summary>
    const int MostRows = 256;

    /// <summary>
    /// The bands, across the picture's rows, in which samples within the given texture coordinates may paint: each the
    /// columns, from the first cell to the last, that a sample in its rows may paint from, and at most as many bands as
    /// the span holds, rows of the same columns together and then the neighbours that grow least when joined.
    /// Coordinates run from 0 to 1 across the picture, the first row first; outside the bands every sample within the
    /// coordinates reaches only clear texels.
    /// </summary>
    /// <param name="reach">How far from a sample, in texels of the picture's first level, its filtering may blend.</param>
    /// <returns>
    /// The bands written, or -1 where every cell within the coordinates may paint, they reach across too many rows, or
    /// filtering reaches further than a cell: the cells beside one that is painted are taken as near it whole.
    /// </returns>
    public int PaintedBands(Vector2 uvMin, Vector2 uvMax, float reach, Span<(Vector2 Min, Vector2 Max)> bands)
    {
        if (!HasClear || reach > Cell << level)
            return -1;
        var texels = new Vector2(width, height);
        var (low, high) = (uvMin * texels, uvMax * texels);
        var (firstColumn, lastColumn) = (CellOf(low.X, cellColumns), CellOf(MathF.Ceiling(high.X) - 1, cellColumns));
        var (firstRow, lastRow) = (CellOf(low.Y, cellRows), CellOf(MathF.Ceiling(high.Y) - 1, cellRows));
        if (lastRow - firstRow + 1 > MostRows)
            return -1;
        Span<Run> runs = stackalloc Run[lastRow - firstRow + 1];
        var (count, allPainted) = (0, true);
        for (var row = firstRow; row <= lastRow; row++)
        {
            var cells = nearPainted.AsSpan(row * cellColumns + firstColumn, lastColumn - firstColumn + 1);
            var (from, to) = (cells.IndexOf(true), cells.LastIndexOf(true));
            allPainted &= from == 0 && to == cells.Length - 1;
            if (from < 0)
                continue;
            if (count > 0 && runs[count - 1] is var last && last.Last == row - 1 && (last.From, last.To) == (from, to))
                runs[count - 1] = last with { Last = row };
            else
                runs[count++] = new Run(from, to, row, row);
        }
        if (allPainted)
            return -1;
        // The renderer shades blocks of four by four pixels, and those that a seam between two bands crosses twice, so
        // a band is no shallower than a few cells.
        for (; count > 1 && (count > bands.Length || Shallowest(runs[..count]) < LeastRows); count--)
        {
            var (best, growth) = (0, int.MaxValue);
            for (var i = 0; i + 1 < count; i++)
            {
                var grows = runs[i].Join(runs[i + 1]).Cells - runs[i].Cells - runs[i + 1].Cells;
                var shallow =
                    Math.Min(runs[i].Last - runs[i].First, runs[i + 1].Last - runs[i + 1].First) + 1 < LeastRows;
                if (count <= bands.Length && !shallow)
                    continue;
                if (grows < growth)
                    (best, growth) = (i, grows);
            }
            runs[best] = runs[best].Join(runs[best + 1]);
            runs[(best + 2)..count].CopyTo(runs[(best + 1)..]);
        }
        for (var i = 0; i < count; i++)
        {
            var run = runs[i];
            bands[i] = (
                Vector2.Max(uvMin, new Vector2(firstColumn + run.From, run.First) * Cell / texels),
                Vector2.Min(uvMax, new Vector2(firstColumn + run.To + 1, run.Last + 1) * Cell / texels)
            );
        }
        return count;
    }

    /// <summary>The rows of cells that a band spans at least, unless it is the only one.</summary>
    const int LeastRows = 4;

    static int Shallowest(ReadOnlySpan<Run> runs)
    {
        var least = int.MaxValue;
        foreach (var run in runs)
            least = Math.Min(least, run.Last - run.First + 1);
        return least;
    }

    static int CellOf(float texel, int cells) => Math.Clamp((int)MathF.Floor(texel / Cell), 0, cells - 1);

    /// <summary>Rows of cells, from the first to the last, that may paint in the same columns.</summary>
    readonly record struct Run(int From, int To, int First, int Last)
    {
        public int Cells => (To - From + 1) * (Last - First + 1);

        public Run Join(Run below) => new(Math.Min(From, below.From), Math.Max(To, below.To), First, below.Last);
    }

    /// <summary>Whether every texel that a sample within the given texture coordinates may blend is opaque.</summary>
    /// <param name="margin">The texels of the picture's first level around the area that filtering may reach.</param>
    public bool Covers(Vector2 uvMin, Vector2 uvMax, float margin)
    {
        if (!HasCover)
            return false;
        var size = new Vector2(width, height);
        margin = MathF.Ceiling(margin / (1 << level));
        var (low, high) = (uvMin * size - new Vector2(margin), uvMax * size + new Vector2(margin));
        // Sampling clamps at the edges.
        var (left, top) = (
            (int)Math.Clamp(MathF.Floor(low.X) / block, 0, columns - 1),
            (int)Math.Clamp(MathF.Floor(low.Y) / block, 0, rows - 1)
        );
        // The last texel reached is the one before the edge that the reach ends at.
        var (right, bottom) = (
            (int)Math.Clamp((MathF.Ceiling(high.X) - 1) / block, 0, columns - 1),
            (int)Math.Clamp((MathF.Ceiling(high.Y) - 1) / block, 0, rows - 1)
        );
        for (var row = top; row <= bottom; row++)
        {
            if (!AllSet(opaque.AsSpan(row * wordsARow, wordsARow), left, right))
                return false;
        }
        return true;
    }

    /// <summary>Whether the bits from the first to the last, both included, are all set.</summary>
    static bool AllSet(ReadOnlySpan<ulong> words, int first, int last)
    {
        var (firstWord, lastWord) = (first / 64, last / 64);
        for (var word = firstWord; word <= lastWord; word++)
        {
            var from = word == firstWord ? first % 64 : 0;
            var to = word == lastWord ? last % 64 : 63;
            var mask = (ulong.MaxValue >> (63 - to)) & (ulong.MaxValue << from);
            if ((words[word] & mask) != mask)
                return false;
        }
        return true;
    }
}
