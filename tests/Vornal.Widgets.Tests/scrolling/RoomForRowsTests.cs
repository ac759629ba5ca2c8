/*
 * Checks how a scroll view with the RoomForRows component lends the height its rows leave empty to
 * a picture above or below it. Each test opens a window, lets it run briefly so that the component
 * can measure and move things, and compares places on a screen of 720 x 1280. What is lent is the
 * list's height less its padding and rows, held down by mostGrowth, by the space beside the
 * picture's drawings and by the detail of their art. Further tests cover a planned row height, an
 * aside that fills the leftover room, and a sheet around the list.
 */
using System.Globalization;

namespace Vornal.Widgets.Tests;

public sealed class RoomForRowsTests : WidgetTest
{
    // A banner of 200 over a band of 60, and a list of 920 over a dock of 100. Rows are 100 high, and 50 pad either end.
    const string Window = """
        <Image name="Banner" dock="top" height="200"><Image name="Tower" at="bottom-right 20 10" size="80" /></Image>
        <Widget name="Band" dock="top" height="60" />
        <Widget name="Timer" at="top 0 210" size="400 40" active="false" />
        <Widget name="Dock" dock="bottom" height="100" />
        <ScrollView name="S" component="RoomForRows" mostGrowth="{0}" dock="fill" pad="0 50">
          <Grid name="G" cell="0 100"><Repeat for="1..{1}"><Button name="{{i}}" /></Repeat></Grid>
        </ScrollView>
        """;

    /// <summary>
    /// The list has 920 - 100 = 820 for rows, and mostGrowth caps the loan in multiples of the
    /// banner's 200. One row leaves 720 but growth 1 allows 200; three leave 520 but growth 2
    /// allows 400; five leave 320, below the cap of 800; nine need 900, so nothing is lent.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 200)]
    [InlineData(2, 3, 400)]
    [InlineData(4, 5, 320)]
    [InlineData(4, 9, 0)]
    public void A_short_list_lends_its_empty_room_to_the_banner_and_its_rows_follow_the_band(
        float mostGrowth,
        int rows,
        int lent
    )
    {
        // Formatting turns the doubled braces into {i}, which Repeat then fills in with the row's
        // number.
        Open(string.Format(CultureInfo.InvariantCulture, Window, mostGrowth, rows));
        Run(0.1);
        // The timer is inactive while the room is lent and is shown only now, so its place proves
        // that hidden widgets between banner and list are moved as well.
        Node("Timer").Active = true;

        Assert.Equal(
            (
                $"0 0 720 {200 + lent}",
                $"0 {200 + lent} 720 60",
                $"160 {210 + lent} 400 40",
                $"0 {260 + lent} 720 {920 - lent}"
            ),
            (Place("Banner"), Place("Band"), Place("Timer"), Place("S"))
        );
        // Screen rectangles count upwards, so this is how far the first row lies below the list's
        // top: the padding, unchanged by the loan.
        Assert.Equal(50, Root.ScreenRectOf(Node("S")).Top - Root.ScreenRectOf(Node("S/G/1")).Top, 1f);
        // The tower grows with the banner, and so does its distance to the banner's foot.
        var (tower, grown) = (Root.ScreenRectOf(Node("Banner/Tower")), (200 + lent) / 200f);
        // With 400 lent the banner is three times as high, so the tower is 240 wide and hangs 30
        // above the foot.
        Assert.Equal(10 * grown, tower.Bottom - Root.ScreenRectOf(Node("Banner")).Bottom, 1f);
        Assert.Equal(80 * grown, tower.Width, 1f);
    }

    /// <summary>
    /// Growing from 480 to 600 across is a factor of 1.25, which makes the banner 250 high and each
    /// drawing 300 x 125. The rows would spare 680 and mostGrowth would allow 800, so the fit alone
    /// decides. The plate keeps its size and follows the banner's foot.
    /// </summary>
    [Fact]
    public void The_drawings_on_a_banner_grow_with_it_and_it_grows_no_further_than_they_fit_beside_its_plate()
    {
        // Two drawings 480 wide, and a plate to their left that they would cover: they have 600 across to grow into. The
        // caption is drawn over them, and bounds nothing.
        Open(
            """
            <Image name="Banner" dock="top" height="200">
              <Widget name="Plate" at="bottom-left 0 0" size="120 40" />
              <Image name="Hill" at="bottom-left 120 0" size="240 100" />
              <Image name="Tower" at="bottom-right 120 0" size="240 100" />
              <Widget name="Caption" at="top-right 0 0" size="400 40" />
            </Image>
            <ScrollView name="S" component="RoomForRows" mostGrowth="4" dock="fill" pad="0 50">
              <Grid name="G" cell="0 100"><Repeat for="1..3"><Button name="{i}" /></Repeat></Grid>
            </ScrollView>
            """
        );
        Run(0.1);

        Assert.Equal(
            ("0 0 720 250", "120 125 300 125", "420 125 300 125", "0 210 120 40", "0 250 720 1030"),
            (Place("Banner"), Place("Banner/Hill"), Place("Banner/Tower"), Place("Banner/Plate"), Place("S"))
        );
    }

    [Theory]
    // The tower is 80 across: in 160 texels it may grow to 1.45 texels a unit, no further, where a card would sample
    // its art's finest detail; in 320 to twice that; art drawn in 80 is shown in its finest detail anyway.
    [InlineData(160, 76)]
    [InlineData(320, 352)]
    [InlineData(80, 400)]
    public void The_drawings_on_a_banner_grow_no_further_than_their_art_keeps_its_second_level(int texels, int lent)
    {
        Open(string.Format(CultureInfo.InvariantCulture, Window, 2, 1));
        // Only the texture's size matters here, so its pixels stay blank. With 160 texels the
        // tower may reach 160 / 1.45 = 110.3 units, a factor of 1.38, which takes the banner from
        // 200 to about 276. With 320 the limit is about 552, and with 80 only mostGrowth's 400 is
        // left to hold it.
        var art = new Texture("tower", texels, texels, () => new byte[texels * texels * 4]);
        Get<Image>("Banner/Tower").Sprite = new Sprite("tower", art, new Rect(0, 0, texels, texels), new Vector2(80));
        Run(0.1);

        Assert.Equal($"0 0 720 {200 + lent}", Place("Banner"));
    }

    /// <summary>
    /// The tower's 160 texels over 80 units would stop the growth at 76. When the hill draws from
    /// the same page, that page is already sampled at 160 / 150 = 1.07 texels a unit, below the
    /// 1.45 limit, so the tower no longer holds back and mostGrowth's 200 applies.
    /// </summary>
    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 76)]
    public void A_drawing_grows_as_it_fits_when_another_shows_its_page_in_the_finest_detail_already(
        bool samePage,
        int lent
    )
    {
        Open(
            """
            <Image name="Banner" dock="top" height="200">
              <Image name="Hill" at="bottom-right 120 0" size="150" />
              <Image name="Tower" at="bottom-right 20 0" size="80" />
            </Image>
            <ScrollView name="S" component="RoomForRows" mostGrowth="1" dock="fill" pad="0 50">
              <Grid name="G" cell="0 100"><Button name="1" /></Grid>
            </ScrollView>
            """
        );
        // Both show 160 texels: the hill, at 150 across, shows its page in its finest level whatever it grows to.
        var (page, other) = (Page(), Page());
        Get<Image>("Banner/Tower").Sprite = new Sprite("tower", page, new Rect(0, 0, 160, 160), new Vector2(80));
        var hill = samePage ? page : other;
        Get<Image>("Banner/Hill").Sprite = new Sprite("hill", hill, new Rect(0, 0, 160, 160), new Vector2(80));
        Run(0.1);

        Assert.Equal($"0 0 720 {200 + lent}", Place("Banner"));

        static Texture Page() => new("page", 160, 160, () => new byte[160 * 160 * 4]);
    }

    [Fact]
    public void The_room_comes_back_when_rows_are_added_and_an_empty_list_lends_none()
    {
        Open(string.Format(CultureInfo.InvariantCulture, Window, 2, 1));
        // The room has to be lent once before the test can show that it is taken back.
        Run(0.1);
        // The second argument is a count: this adds rows 2 to 9, and nine rows need 900 of the 820
        // there is.
        foreach (var row in Enumerable.Range(2, 8))
            Node("S/G/1").Clone(Node("S/G")).Name = $"{row}";
        Get<Grid>("S/G").Reposition();
        Run(0.1);

        Assert.Equal(("0 0 720 200", "0 260 720 920"), (Place("Banner"), Place("S")));

        // With every row inactive the whole list would count as spare, yet the banner must stay at
        // 200.
        foreach (var row in Node("S/G").Children)
            row.Active = false;
        Run(0.1);

        Assert.Equal(("0 0 720 200", "0 260 720 920"), (Place("Banner"), Place("S")));
    }

    [Theory]
    [InlineData(0, "Large", "10 730 700 400")]
    [InlineData(1, "Large", "10 840 700 290")]
    [InlineData(3, "Small", "10 1040 700 90")]
    [InlineData(4, null, null)]
    public void A_list_that_takes_turns_with_a_longer_one_lends_as_for_that_and_covers_its_own_room_aside(
        int rows,
        string? version,
        string? note
    )
    {
        // Room for four rows; the note is no row, and shows the largest of its versions that fits.
        Open(
            """
            <Image name="Banner" dock="top" height="200" />
            <Widget name="Band" dock="top" height="60" />
            <Widget name="Dock" dock="bottom" height="100" />
            <ScrollView name="S" component="RoomForRows" mostGrowth="4" planned="400" aside="Note" dock="fill" pad="10 50" gap="10">
              <Grid name="G" cell="0 100"><Repeat for="1..4"><Button name="{i}" /></Repeat></Grid>
              <Widget name="Note">
                <Widget name="Large" size="600 250" />
                <Widget name="Small" size="600 80" />
              </Widget>
            </ScrollView>
            """
        );
        // The loan follows the planned 400 and not the active rows: 920 - 100 - 400 = 420, so the
        // banner is 620 high in every case and does not jump when the lists take turns.
        foreach (var row in Node("S/G").Children.Skip(rows))
            row.Active = false;
        Run(0.1);

        Assert.Equal(("0 0 720 620", "0 680 720 500"), (Place("Banner"), Place("S")));
        // Holds for zero rows too, where the first row is inactive but still has its place.
        Assert.Equal(50, Root.ScreenRectOf(Node("S")).Top - Root.ScreenRectOf(Node("S/G/1")).Top, 1f);
        Assert.Equal(note != null, Node("S/Note").Active);
        if (note == null)
            return;
        // The list's inner room runs from 730 to 1130. One row and the gap put the note at 840
        // with 290 left, enough for Large at 250; three rows leave 90, which only Small at 80
        // fits; four leave nothing, and the note is off.
        Assert.Equal(note, Place("S/Note"));
        Assert.Equal(version, Node("S/Note").Children.Single(child => child.Active).Name);
        Assert.Equal(Root.ScreenRectOf(Node("S/Note")).Center, Root.ScreenRectOf(Node($"S/Note/{version}")).Center);
    }

    /// <summary>
    /// With asideWhenEmpty="false" the aside stays away when no row is active, so the notice stands
    /// alone. Without that attribute, as in the test above, an empty list gives the aside its whole
    /// room.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_notice_of_an_empty_list_among_the_rows_shows_alone(int rows, bool noted)
    {
        Open(
            """
            <Image name="Banner" dock="top" height="200" />
            <ScrollView name="S" component="RoomForRows" aside="Note" asideWhenEmpty="false" notice="Empty" dock="fill" pad="10 50" gap="10">
              <Grid name="G" cell="0 100"><Button name="1" /></Grid>
              <Widget name="Empty" at="top" size="600 300" />
              <Widget name="Note"><Widget name="Large" size="600 250" /></Widget>
            </ScrollView>
            """
        );
        Node("S/G/1").Active = rows > 0;
        // The notice is switched by hand, opposite to the row, before the component gets to run.
        Node("S/Empty").Active = rows == 0;
        Run(0.1);

        Assert.Equal(noted, Node("S/Note").Active);
    }

    [Fact]
    public void A_sheet_around_the_list_gives_up_the_room_with_it_and_what_lies_on_it_stays()
    {
        // A letter's sheet under its banner: the grown banner shows above the sheet, not behind it.
        Open(
            """
            <Image name="Banner" dock="top" height="200" />
            <Widget name="Sheet" dock="fill" margin="10 0 10 10">
              <ScrollView name="S" component="RoomForRows" dock="fill" pad="0 50">
                <Grid name="G" cell="0 100"><Button name="1" /></Grid>
              </ScrollView>
              <Widget name="Seal" at="bottom" size="100 40" />
            </Widget>
            """
        );
        // No mostGrowth is given, and the banner gains its own height of 200 although the one row
        // leaves 870. The sheet's top drops with the list's while its foot stays at 1270, so the
        // seal keeps its place at 1230.
        Run(0.1);

        Assert.Equal(
            ("0 0 720 400", "10 400 700 870", "10 400 700 870", "310 1230 100 40"),
            (Place("Banner"), Place("Sheet"), Place("Sheet/S"), Place("Sheet/Seal"))
        );
        Assert.Equal(50, Root.ScreenRectOf(Node("Sheet/S")).Top - Root.ScreenRectOf(Node("Sheet/S/G/1")).Top, 1f);
    }

    [Fact]
    public void A_picture_below_the_list_grows_upwards_and_nothing_above_the_rows_moves()
    {
        // A band of 100 over a list of 820, over a picture of 200 that keeps a caption at its foot.
        Open(
            """
            <Widget name="Band" dock="top" height="100" />
            <Image name="Scene" dock="bottom" height="200"><Widget name="Caption" at="bottom" size="100% 60" /></Image>
            <ScrollView name="S" component="RoomForRows" picture="Scene" mostGrowth="2" dock="fill" pad="0 50">
              <Grid name="G" cell="0 100"><Repeat for="1..6"><Button name="{i}" /></Repeat></Grid>
            </ScrollView>
            """
        );
        // The list starts with 1280 - 100 - 200 = 980. Padding and six rows take 700 of it, so 280
        // goes to the scene, below the cap of 400, and its top rises from 1080 to 800.
        Run(0.1);

        Assert.Equal(("0 0 720 100", "0 100 720 700", "0 800 720 480"), (Place("Band"), Place("S"), Place("Scene")));
        Assert.Equal(50, Root.ScreenRectOf(Node("S")).Top - Root.ScreenRectOf(Node("S/G/1")).Top, 1f);
        // The caption is held at the scene's foot, which does not move as the scene grows upwards.
        Assert.Equal(Root.ScreenRectOf(Node("Scene")).Bottom, Root.ScreenRectOf(Node("Scene/Caption")).Bottom, 1f);
    }
}
