using System.Globalization;

namespace Vornal.Widgets.Tests;

public sealed class ShareByCaptionsTests : WidgetTest
{
    // Two buttons of 300 at the foot of the screen, 20 apart; the second's well lies over it, outside the button.
    const string Buttons = """
        <Group name="Foot" component="ShareByCaptions" buttons="A B" at="bottom" size="100% 110">
          <Button name="A" at="left 50 0" size="300 110">
            <Label name="Caption" capitals="true" fontSize="30" pad="20 0" at="center 0 20" height="40" />
          </Button>
          <Button name="B" at="right 50 0" size="300 110">
            <Label name="Caption" capitals="true" fontSize="30" pad="20 0" at="center 0 20" height="40" />
          </Button>
          <Label name="Well" at="right 98 10" size="204 34" />
        </Group>
        """;

    [Fact]
    public void A_long_caption_takes_the_room_that_its_neighbour_spares_and_gives_it_back()
    {
        Open(Buttons);
        (Get<Label>("Foot/A/Caption").Text, Get<Label>("Foot/B/Caption").Text) = ("Ok", "Go");
        Run(0.1);
        Assert.Equal(("50 1170 300 110", "370 1170 300 110"), (Place("Foot/A"), Place("Foot/B")));

        var caption = Get<Label>("Foot/A/Caption");
        caption.Text = "A caption far too long";
        Run(0.1);
        var need = (int)MathF.Ceiling(caption.FullSizeWidth + 40);
        Assert.True(need > 300);
        Assert.Equal(
            ($"50 1170 {need} 110", $"{370 + need - 300} 1170 {600 - need} 110"),
            (Place("Foot/A"), Place("Foot/B"))
        );
        Assert.Equal(30, caption.Layout.FontSize);
        Assert.Equal(need, caption.Width);
        // The well keeps to the middle of the narrower button.
        Assert.Equal(Middle("Foot/B").X, Middle("Foot/Well").X, 1);

        caption.Text = "Ok";
        Run(0.1);
        Assert.Equal(("50 1170 300 110", "370 1170 300 110"), (Place("Foot/A"), Place("Foot/B")));
        Assert.Equal(300, caption.Width);
    }

    [Theory]
    // All fit: the widths stay.
    [InlineData("300 300", "250 244", "300 300")]
    // One short, the other spares enough.
    [InlineData("324 324", "361 244", "361 287")]
    // A need a part of a pixel over a whole one takes the whole pixel above it.
    [InlineData("300 300", "330.4 100", "331 269")]
    // Spare short of the need: all of it goes.
    [InlineData("300 300", "400 280", "320 280")]
    // Both short: nothing to give.
    [InlineData("300 300", "320 310", "300 300")]
    // Three: the two with room give in proportion to what they spare.
    [InlineData("200 200 200", "260 140 170", "260 160 180")]
    public void Buttons_share_what_they_spare_as_far_as_it_goes(string laid, string needs, string shared)
    {
        static float[] Numbers(string text) =>
            [.. text.Split(' ').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

        Assert.Equal(Numbers(shared).Select(width => (int)width), ShareByCaptions.Share(Numbers(laid), Numbers(needs)));
    }
}
