/*
 * Checks what reaches the renderer, by reading the vertices of a freshly drawn frame rather than
 * pixels. Tests open markup, change a widget and call Corners, which draws at once, so a colour, a
 * grey flag or a count of quads can be compared before and after. The caption test compares screen
 * rectangles instead, and the last test measures the allocations of a step that also draws.
 */
using Vornal.TestSupport;

namespace Vornal.Widgets.Tests;

public sealed class DrawingTests : WidgetTest
{
    [Fact]
    public void An_effect_is_drawn_between_the_widgets_around_it_and_fades_with_them()
    {
        Open(
            """
            <Image wash="#ff0000" />
            <Group name="G" alpha="0.5"><SpriteView sprite="gem" scale="100" /></Group>
            <Image wash="#0000ff" />
            """
        );

        // Red sits in the lowest byte and alpha in the highest, so #ff0000 reads 0xFF0000FF. Half
        // alpha scales all four channels of the white gem to 0x80. The sequence is compared in
        // drawing order, which places the gem between the two washes.
        Assert.Equal([0xFF0000FF, 0x80808080, 0xFFFF0000], Corners().Select(corner => corner.Rgba).Distinct());
    }

    [Fact]
    public void A_black_tint_is_drawn_grey_and_a_clip_cuts_what_overhangs()
    {
        Open("<Panel clips='true' size='100'><Image sprite='gem' size='300' color='black'/></Panel>");

        Assert.All(Corners(), corner => Assert.True(corner.Rgba == uint.MaxValue && corner.Grey != 0));
        // The panel of 100 is centred on a screen 720 wide, so its right edge is 360 + 50 = 410;
        // uncut, the image would reach 510.
        Assert.Equal(410, Corners().Max(corner => corner.Position.X), 0.1f);
    }

    [Fact]
    public void A_locked_button_is_drawn_grey_with_all_on_it_under_its_mark_and_still_takes_taps()
    {
        Open("<Button name='B' sprite='gem' size='200 100'><Image sprite='gem' size='50' /></Button>");
        var (button, taps) = (Get<Button>("B"), 0);
        button.Clicked = () => taps++;
        var live = Corners().Length;

        button.Locked = true;
        Tap("B");

        var (corners, mark, rect) = (Corners(), Root.ScreenRectOf(Node("B/LockMark")), Root.ScreenRectOf(Node("B")));
        Assert.Equal((live + 4, 1), (corners.Length, taps));
        // Four corners make a quad: the button and its image turn grey, and the mark drawn last
        // keeps its colour.
        Assert.Equal([1, 1, 0], corners.Chunk(4).Select(quad => (int)quad[0].Grey));
        Assert.True(
            mark.Contains(new Vector2(rect.Left, rect.Top)) || mark.Contains(new Vector2(rect.Left + 4, rect.Top - 4))
        );

        button.Locked = false;
        Assert.Equal(live, Corners().Length);
    }

    [Theory]
    [InlineData(280, 88, 30)]
    [InlineData(176, 68, 24)]
    public void A_locked_buttons_mark_keeps_clear_of_a_caption_as_wide_as_the_button(int width, int height, int size)
    {
        Open(
            $"<Button name='B' sprite='gem' size='{width} {height}'><Label name='L' text='WWWWWWWWWWWWWWWW' fontSize='{size}' minFontSize='{size}' dock='fill' /></Button>"
        );
        Get<Button>("B").Locked = true;
        Step();

        var label = Get<Label>("B/L");
        var line = label.PrintedRect.Transformed(label.Transform.ToWorld * Root.Camera.ToScreen);
        // The letters, a Turkish capital's dot included, without the leading of the line.
        var letters = Rect.FromCenter(line.Center, new Vector2(line.Width, size * 0.9f));
        // Proves that the caption really reaches the button's left end; a short one would pass the
        // overlap check below without testing anything.
        Assert.True(letters.Left < Root.ScreenRectOf(Node("B")).Left + 30);
        Assert.False(letters.Overlaps(Root.ScreenRectOf(Node("B/LockMark"))));
    }

    [Fact]
    public void A_window_at_rest_allocates_nothing()
    {
        Open(
            """
            <Widget style="TitleBar"><Label name="NameLabel" text="[b]Title" /></Widget>
            <TextInput name="I" dock="top" placeholder="Hint" />
            <ScrollView dock="fill"><Grid><Repeat for="1..30"><Slider value="0.5" /></Repeat></Grid></ScrollView>
            """,
            "style='Screen'"
        );
        Tap("I");
        Runtime.Drawing += () => Renderer.Current.Draw();
        // Lets the opened window and the started editing settle, so that only steps at rest are
        // measured.
        Run(2);

        Assert.Equal(0, QuietFrames.Allocated(Runtime.Step));
    }

    /// <summary>
    /// Copies the vertices, so an earlier result can be held against a later draw.
    /// </summary>
    static Vertex[] Corners() => Renderer.Current.Draw().Vertices.ToArray();
}
