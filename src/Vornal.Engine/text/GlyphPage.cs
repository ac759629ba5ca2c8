namespace Vornal.Engine;

/// <summary>
/// A texture that fills with glyphs, shelf by shelf. Glyphs are white, so a texel is only its coverage, which is all four
/// of its premultiplied channels: the page keeps one byte a texel. It tells the window which rows have changed.
/// </summary>
public sealed class GlyphPage : Texture
{
    public const int PageWidth = 2048;
    public const int PageHeight = 1024;

    readonly byte[] coverage;
    readonly List<Shelf> shelves = [];
    int changedFrom = PageHeight;
    int changedTo;

    internal GlyphPage()
        : this(new byte[PageWidth * PageHeight]) { }

    GlyphPage(byte[] coverage)
        : base("Glyphs", PageWidth, PageHeight, () => AsColours(coverage)) => this.coverage = coverage;

    /// <summary>One byte a texel, top row first.</summary>
    public ReadOnlySpan<byte> Coverage => coverage;

    /// <summary>Whether rows have been written since the last <see cref="TakeChangedRows"/>.</summary>
    public bool HasChangedRows => changedTo > changedFrom;

    /// <summary>The rows written since the last call; a count of 0 if there are none.</summary>
    public (int First, int Count) TakeChangedRows()
    {
        var rows = (changedFrom, Math.Max(0, changedTo - changedFrom));
        (changedFrom, changedTo) = (PageHeight, 0);
        return rows;
    }

    internal void Clear() => shelves.Clear();

    /// <summary>Copies a glyph's coverage to a free place and returns that place, or null if the page has no room.</summary>
    /// <param name="rowBytes">The bytes from one row of the picture to the next.</param>
    internal Rect? Add(ReadOnlySpan<byte> picture, int width, int height, int rowBytes)
    {
        if (ShelfFor(width, height) is not { } shelf)
            return null;
        var (x, y) = (shelf.Used, shelf.Top);
        shelf.Used += width;
        for (var row = 0; row < height; row++)
            picture.Slice(row * rowBytes, width).CopyTo(coverage.AsSpan((y + row) * PageWidth + x));
        (changedFrom, changedTo) = (Math.Min(changedFrom, y), Math.Max(changedTo, y + height));
        return new Rect(x, y, width, height);
    }

    static byte[] AsColours(byte[] coverage)
    {
        var colours = new byte[coverage.Length * 4];
        for (var texel = 0; texel < coverage.Length; texel++)
            colours.AsSpan(texel * 4, 4).Fill(coverage[texel]);
        return colours;
    }

    Shelf? ShelfFor(int width, int height)
    {
        var shelfHeight = (height + 7) / 8 * 8;
        if (shelves.FindLast(shelf => shelf.Height == shelfHeight) is { } open && open.Used + width <= PageWidth)
            return open;
        var top = shelves.Count == 0 ? 0 : shelves[^1].Top + shelves[^1].Height;
        if (top + shelfHeight > PageHeight)
            return null;
        shelves.Add(new Shelf(top, shelfHeight));
        return shelves[^1];
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
