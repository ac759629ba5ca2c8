/*
 * Checks which parts of the screen ChangedArea asks to paint again between two frames. Each test
 * draws two DrawLists, fills a PaintFrame from each and passes both to Between, which gives boxes,
 * read here with their edges inside, or null when the whole screen is to be painted. The tests of
 * plain quads use a bare ChangedArea; those with Figure hand it Occlusion.FindOpaque, so that
 * changes beneath opaque pictures drop out. One of these measures what a repeated call allocates.
 */
namespace Vornal.Desktop.Tests;

public sealed class ChangedAreaTests
{
    /// <summary>
    /// Frame also lays this picture over the whole screen as the backdrop. A Red quad there paints
    /// the same picture again, yet its rectangle is expected among the changes: quads are compared,
    /// not the colours that result.
    /// </summary>
    static readonly Sprite Red = Texture.White.Whole;
    static readonly Sprite Green = new Texture("Green", 1, 1, () => [0, 255, 0, 255]).Whole;

    /// <summary>The quads of the frames before and after, as rectangles and pictures over a backdrop, and where they differ.</summary>
    static readonly Dictionary<string, ((Rect, Sprite)[] Before, (Rect, Sprite)[] After, Rect[] Differ)> changes = new()
    {
        ["nothing"] = ([(new(100, 100, 50, 50), Red)], [(new(100, 100, 50, 50), Red)], []),
        ["a quad that moves"] = (
            [(new(100, 100, 50, 50), Red)],
            [(new(300, 600, 50, 50), Red)],
            [new(100, 100, 50, 50), new(300, 600, 50, 50)]
        ),
        ["a quad that takes another picture"] = (
            [(new(100, 100, 50, 50), Red)],
            [(new(100, 100, 50, 50), Green)],
            [new(100, 100, 50, 50)]
        ),
        ["two quads that change places in the order"] = (
            [(new(100, 100, 50, 50), Red), (new(120, 120, 50, 50), Green)],
            [(new(120, 120, 50, 50), Green), (new(100, 100, 50, 50), Red)],
            [new(100, 100, 50, 50), new(120, 120, 50, 50)]
        ),
        ["a quad that comes and one that goes"] = (
            [(new(100, 100, 50, 50), Red), (new(500, 1000, 50, 50), Green)],
            [(new(100, 100, 50, 50), Red), (new(300, 600, 50, 50), Green)],
            [new(500, 1000, 50, 50), new(300, 600, 50, 50)]
        ),
    };

    public static TheoryData<string> Cases => [.. changes.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_changed_rectangles_hold_every_pixel_whose_quads_differ_and_little_else(string change)
    {
        var (before, after, differ) = changes[change];
        var boxes = new ChangedArea().Between(Frame(before), Frame(after), Screen.Width, Screen.Height);

        // Null stands for the whole screen, so two equal frames must not give it either.
        Assert.NotNull(boxes);
        bool Changed(int x, int y) =>
            boxes.Any(box => box.Left <= x && x <= box.Right && box.Bottom <= y && y <= box.Top);
        foreach (var area in differ)
        {
            for (var x = (int)area.X; x < area.X + area.Width; x++)
            for (var y = (int)area.Y; y < area.Y + area.Height; y++)
                Assert.True(Changed(x, y), $"{x}, {y} is left out");
        }
        // Boxes may reach beyond the quads, but only by little: 1.5% of the screen for each
        // rectangle that differs, so 3% for a quad that moves and exactly 0 for two equal frames.
        // Where boxes overlap, their pixels count twice.
        var share = boxes.Sum(box => box.Area) / (double)(Screen.Width * Screen.Height);
        Assert.InRange(share, 0, differ.Length * 0.015);
    }

    [Fact]
    public void A_frame_that_changes_most_of_the_screen_is_painted_whole()
    {
        var (before, after) = (new List<(Rect, Sprite)>(), new List<(Rect, Sprite)>());
        for (var row = 0; row < 12; row++)
        {
            // Each bar is 80 high and moves by 10, so row 0 goes from 0 to 80 to 10 to 90. The old
            // and new places together take 90 of every 100 units, across the full width.
            before.Add((new Rect(0, row * 100, Screen.Width, 80), Red));
            after.Add((new Rect(0, row * 100 + 10, Screen.Width, 80), Red));
        }

        Assert.Null(new ChangedArea().Between(Frame([.. before]), Frame([.. after]), Screen.Width, Screen.Height));
    }

    /// <summary>Opaque throughout, as the body of a figure.</summary>
    static readonly Texture Figure = new(
        "Figure",
        64,
        64,
        () => [.. Enumerable.Range(0, 64 * 64).SelectMany(_ => BitConverter.GetBytes(Color.Blue.Packed))]
    );

    /// <summary>
    /// A figure painted as two bands of its picture, one on the other with their seam across a row of cells, over a
    /// translucent quad that moves, as rays turning behind a lord: the bands in screen units and the part of the
    /// picture that each shows, the pixels that must be painted again and those that need not be.
    /// </summary>
    static readonly Dictionary<string, ((Extent Area, Extent Uv)[] Bands, Vector2[] Changed, Vector2[] Kept)> bands =
        new()
        {
            ["the whole picture, a band on a band"] = (
                [
                    (new(new(100, 300), new(612, 655.5f)), new(Vector2.Zero, new(1, 0.5f))),
                    (new(new(100, 655.5f), new(612, 1011)), new(new(0, 0.5f), Vector2.One)),
                ],
                [new(50, 650), new(660, 650), new(300, 250), new(300, 1050)],
                [new(356, 655), new(150, 655), new(356, 400), new(356, 900)]
            ),
            ["a narrower band on a wider, beside which the picture is not painted"] = (
                [
                    (new(new(100, 300), new(612, 655.5f)), new(Vector2.Zero, new(1, 0.5f))),
                    (new(new(228, 655.5f), new(484, 1011)), new(new(0.25f, 0.5f), new(0.75f, 1))),
                ],
                [new(50, 650), new(150, 800), new(560, 800), new(150, 690)],
                [new(356, 655), new(356, 400), new(356, 900)]
            ),
        };

    public static TheoryData<string> Bands => [.. bands.Keys];

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_change_beneath_bands_of_one_picture_counts_for_nothing_only_where_they_paint_it_opaque(string figure)
    {
        var (pieces, changed, kept) = bands[figure];
        // Opacity is given for Figure alone and is null for the other pictures, so only the bands
        // can hide a change.
        var occlusion = new Occlusion(picture =>
            picture == Figure ? Opacity.Of(Figure.ReadPixels(), Figure.Width, Figure.Height) : null
        );
        PaintFrame Frame(float turn)
        {
            var list = new DrawList(new GlyphAtlas());
            list.Clear(1);
            list.Image(Red, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            // Runs from 200 to 1100 in height, so moving it by 3 counts as a change over that
            // whole strip. The point (300, 250) must then be painted, as the bands start only at
            // 300, while (356, 655) is kept, half a unit from the seam at 655.5.
            list.Image(Green, new Rect(turn, 200, Screen.Width, 900), Color.White.WithAlpha(0.5f));
            foreach (var (area, uv) in pieces)
                list.Quad(Figure, area, uv, Color.White);
            return new PaintFrame().Fill(list);
        }

        var boxes = new ChangedArea(occlusion.FindOpaque).Between(Frame(0), Frame(3), Screen.Width, Screen.Height);

        Assert.NotNull(boxes);
        bool Painted(Vector2 pixel) =>
            boxes.Any(box =>
                box.Left <= pixel.X && pixel.X <= box.Right && box.Bottom <= pixel.Y && pixel.Y <= box.Top
            );
        Assert.All(changed, pixel => Assert.True(Painted(pixel), $"{pixel} is left out"));
        Assert.All(kept, pixel => Assert.False(Painted(pixel), $"{pixel} is painted again"));
    }

    /// <summary>
    /// Each frame that is painted looks for its change, and the cells that a large opaque picture covers, or the runs of
    /// changed cells, once made garbage of their own: a window's opening made 10 to 17 MB of it.
    /// </summary>
    [Fact]
    public void Finding_the_change_beneath_opaque_pictures_makes_no_garbage()
    {
        // Worked out once, ahead of the measurement: reading the pixels within the lookup would
        // add its own garbage to the count.
        var opacity = Opacity.Of(Figure.ReadPixels(), Figure.Width, Figure.Height);
        var occlusion = new Occlusion(picture => picture == Figure ? opacity : null);
        PaintFrame Frame(float turn)
        {
            var list = new DrawList(new GlyphAtlas());
            list.Clear(1);
            list.Image(Red, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            // Strips 100 high with gaps of 100 between them give separate runs of changed cells.
            // With turn at 0, row 3 spans 120 to 320 across and 600 to 700 in height, wholly
            // beneath the figure, while row 0 lies clear of it.
            for (var row = 0; row < 6; row++)
                list.Image(Green, new Rect(turn + row * 40, row * 200, 200, 100), Color.White.WithAlpha(0.5f));
            list.Quad(Figure, new Extent(new(100, 300), new(612, 1011)), new(Vector2.Zero, Vector2.One), Color.White);
            return new PaintFrame().Fill(list);
        }
        var (before, after) = (Frame(0), Frame(3));
        var area = new ChangedArea(occlusion.FindOpaque);
        // The same instance is called before measuring, so that what it sets up on first use is
        // not counted. The assertion also shows that these frames lead to boxes and not to a whole
        // repaint.
        for (var warm = 0; warm < 2; warm++)
            Assert.NotNull(area.Between(before, after, Screen.Width, Screen.Height));

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        area.Between(before, after, Screen.Width, Screen.Height);

        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 256);
    }

    /// <summary>
    /// Quads go over the backdrop in the order given, the last on top, which the case of two quads
    /// that change places depends on. Each call makes its own list and frame, as Between needs both
    /// frames at once.
    /// </summary>
    static PaintFrame Frame((Rect Area, Sprite Picture)[] quads)
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        list.Image(Red, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
        foreach (var (area, picture) in quads)
            list.Image(picture, area, Color.White);
        return new PaintFrame().Fill(list);
    }
}
