/*
 * Drives a ScrollView with drags, wheel turns and calls from code, and reads where its content
 * comes to lie. A test first opens a layout, through OpenList or Open, because View and Get look
 * their nodes up in the window opened last. Drag and Run then play the frames, and Scrolled tells
 * how far the content has moved. Positions grow upwards, so a list scrolled towards its end has a
 * positive Scrolled. Callbacks are set before the input that should raise them.
 */
using System.Globalization;

namespace Vornal.Widgets.Tests;

public sealed class ScrollViewTests : WidgetTest
{
    /// <summary>
    /// Passes through string.Format before it is parsed: {0} takes further components for the grid,
    /// and the doubled braces around i come out single, as the Repeat needs them. So even the plain
    /// strip is formatted, with nothing to add.
    /// </summary>
    const string Carousel = """
        <ScrollView name="S" movement="horizontal" height="200">
          <Grid name="G" columns="0" align="center" cell="180" component="CenterSnap {0}">
            <Repeat for="0..4"><Button name="{{i}}" /></Repeat>
          </Grid>
        </ScrollView>
        """;

    ScrollView View => Get<ScrollView>("S");

    float Scrolled => View.Transform.LocalXY.Y;

    [Fact]
    public void A_drag_on_a_row_scrolls_the_list_under_a_clip_that_stays_and_clicks_nothing()
    {
        OpenList(rows: 10);
        var clicks = 0;
        Get<Button>("S/G/3").Clicked = () => clicks++;

        Drag("S/G/3", 30, 150);
        Run(1);

        // Scrolled by 150, the view covers 150 to 550 of the list. Row 1 ends at 100 and row 7
        // begins at 600, so both are hidden, while rows 2 and 6 are cut by the edges and still
        // count as visible.
        Assert.Equal(150, Scrolled, 1f);
        Assert.Equal(("0 0 720 400", 0), (Place("S"), clicks));
        Assert.Equal(
            [false, true, true, false],
            new[] { 1, 2, 6, 7 }.Select(row => Get<Button>($"S/G/{row}").IsVisible)
        );
    }

    /// <summary>
    /// Ten rows of 100 in a view of 400 leave 600 to scroll, and two rows leave nothing. The fling
    /// of 300 must carry on by itself to reach 600.
    /// </summary>
    [Theory]
    [InlineData(10, -200, false, 0)]
    [InlineData(10, 300, true, 600)]
    [InlineData(2, 200, true, 0)]
    public void The_list_comes_to_rest_inside_its_ends(int rows, float drag, bool fling, float rest)
    {
        OpenList(rows);
        var stops = 0;
        View.Stopped = () => stops++;

        Drag("S/G/2", 0, drag, fling);
        Run(3);

        Assert.Equal(rest, Scrolled, 0.1f);
        Assert.Equal((1, false), (stops, View.IsMoving));
    }

    [Fact]
    public void Pulling_past_the_top_goes_at_half_pace_and_reads_as_a_move_upwards()
    {
        OpenList(rows: 10);
        var atRelease = 0f;
        // Read at the moment of release, because the view springs back to its end afterwards.
        View.DragEnded = () => atRelease = View.Overshoot.Y;

        Drag("S/G/1", 0, -200);

        Assert.Equal(100, atRelease, 0.1f);
    }

    [Fact]
    public void The_wheel_and_the_resets_reach_both_ends_and_no_further()
    {
        OpenList(rows: 10);
        View.ResetPositionAnother();
        Assert.Equal(600, Scrolled);

        Input.Wheel(Middle("S"), 1);
        Run(2);
        Assert.InRange(Scrolled, 440, 480);
        Input.Wheel(Middle("S"), 20);
        // Looks at each frame rather than the last one, so that a bounce past the top would show
        // as well.
        for (var frame = 0; frame < 120; frame++, Step())
            Assert.True(Scrolled > -0.01f);

        View.MoveBy(new Vector2(0, 5000));
        View.ResetPosition();
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void A_drag_goes_to_the_nested_view_of_its_direction_or_stays_with_a_slider()
    {
        Open(
            """
            <ScrollView name="S"><Widget name="W" at="top" height="3000">
              <ScrollView name="Inner" movement="horizontal" at="top 0 600" height="100">
                <Button name="B" at="left" width="1400" />
              </ScrollView>
              <Slider name="Slider" at="top 0 900" />
            </Widget></ScrollView>
            """
        );
        // The longer side of a drag decides who takes it: the first moves the inner strip, the
        // second the outer list. The third would move the list further if the slider let it
        // through, so the 200 below covers that too.
        Drag("S/W/Inner", -100, 20);
        Drag("S/W/Inner", -20, 200);
        Drag("S/W/Slider", 500, 100);

        Assert.Equal(-100, Node("S/W/Inner").Transform.LocalXY.X, 1f);
        Assert.Equal(200, Scrolled, 1f);
        Assert.Equal(1, Get<Slider>("S/W/Slider").Value);
    }

    [Fact]
    public void A_snapping_strip_settles_on_a_child_and_the_wheel_steps_through_them()
    {
        Open(string.Format(CultureInfo.InvariantCulture, Carousel, ""));
        var centred = new List<string>();
        // Set before the first frame, so that the centring on child 0 as the strip opens is
        // recorded too.
        Get<CenterSnap>("S/G").Centered = child =>
            centred.Add(FormattableString.Invariant($"{child.Name}@{View.SpringTarget.X:0}"));
        Step();

        Drag("S", -300, 0);
        Input.Wheel(Middle("S"), -1);
        Run(2);

        // A drag of 300 over cells of 180 ends at 1.67 cells, nearest to child 2 at -360. One
        // notch of the wheel then goes on to child 3 at -540.
        Assert.Equal(["0@0", "2@-360", "3@-540"], centred);
        Assert.Equal(Middle("S").X, Middle("S/G/3").X, 0.1f);
    }

    [Fact]
    public void An_endless_list_keeps_its_children_around_the_middle_in_both_directions()
    {
        Open(string.Format(CultureInfo.InvariantCulture, Carousel, "EndlessList"));
        var places = new int[5];
        Get<EndlessList>("S/G").Fill = (_, index, place) => places[index] = place;
        Step();
        Assert.Equal([0, 1, 2, -2, -1], places);

        View.SpringTo(new Vector2(180 * 7, 0));
        Run(2);
        // Seven cells to the right bring place -7 to the middle, with two places on either side:
        // -9 to -5. A child keeps the places that equal its index modulo five, so child 3 holds
        // -7.
        Assert.Equal([-5, -9, -8, -7, -6], places);
        Assert.Equal(Middle("S").X, Middle("S/G/3").X, 0.1f);
    }

    /// <summary>
    /// Four rows fill the 400 of the view exactly, which does not yet count as reaching past it.
    /// </summary>
    [Theory]
    [InlineData(10, true)]
    [InlineData(4, false)]
    public void The_bar_runs_by_the_right_edge_only_while_the_rows_reach_past_the_view(int rows, bool shown)
    {
        OpenList(rows);
        Run(1);

        Assert.NotNull(View.Bar);
        var view = View.Rect;
        // Three pixels in from the right, eight from either end, six wide.
        var expected = new Rect(view.Right - 9, view.Bottom + 8, 6, view.Height - 16);
        Assert.Equal(shown ? expected : null, View.BarTrack);
    }

    /// <summary>
    /// With two dollar signs, doubled braces insert the row count, and the single ones around i are
    /// left for the Repeat. Rows are named from 1.
    /// </summary>
    void OpenList(int rows) =>
        Open(
            $$"""
            <ScrollView name="S" dock="top" height="400">
              <Grid name="G" cell="0 100"><Repeat for="1..{{rows}}"><Button name="{i}" /></Repeat></Grid>
            </ScrollView>
            """
        );
}
