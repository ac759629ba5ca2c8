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

        Assert.Equal([0xFF0000FF, 0x80808080, 0xFFFF0000], Corners().Select(corner => corner.Rgba).Distinct());
    }

    [Fact]
    public void A_black_tint_is_drawn_grey_and_a_clip_cuts_what_overhangs()
    {
        Open("<Panel clips='true' size='100'><Image sprite='gem' size='300' color='black'/></Panel>");

        Assert.All(Corners(), corner => Assert.True(corner.Rgba == uint.MaxValue && corner.Grey != 0));
        Assert.Equal(410, Corners().Max(corner => corner.Position.X), 0.1f);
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
        Run(2);

        Assert.Equal(0, QuietFrames.Allocated(Runtime.Step));
    }

    static Vertex[] Corners() => Renderer.Current.Draw().Vertices.ToArray();
}
