namespace Vornal.Desktop.Tests;

public sealed class ChangedAreaTests
{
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

        Assert.NotNull(boxes);
        bool Changed(int x, int y) =>
            boxes.Any(box => box.Left <= x && x <= box.Right && box.Bottom <= y && y <= box.Top);
        foreach (var area in differ)
        {
            for (var x = (int)area.X; x < area.X + area.Width; x++)
            for (var y = (int)area.Y; y < area.Y + area.Height; y++)
                Assert.True(Changed(x, y), $"{x}, {y} is left out");
        }
        var share = boxes.Sum(box => box.Area) / (double)(Screen.Width * Screen.Height);
        Assert.InRange(share, 0, differ.Length * 0.015);
    }

    [Fact]
    public void A_frame_that_changes_most_of_the_screen_is_painted_whole()
    {
        var (before, after) = (new List<(Rect, Sprite)>(), new List<(Rect, Sprite)>());
        for (var row = 0; row < 12; row++)
        {
            before.Add((new Rect(0, row * 100, Screen.Width, 80), Red));
            after.Add((new Rect(0, row * 100 + 10, Screen.Width, 80), Red));
        }

        Assert.Null(new ChangedArea().Between(Frame([.. before]), Frame([.. after]), Screen.Width, Screen.Height));
    }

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
