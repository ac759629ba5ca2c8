/*
 * Exercises the scrolling list that shows many entries with few rows, by moving its view and
 * reading back which rows are visible and where. The constructor builds a view 400 high with rows
 * of 100, so four entries fill it exactly. xUnit makes a new instance for each test case, which
 * gives every case its own window. Rows and InView read the live list at each call, so they
 * reflect the frame last run.
 */
namespace Vornal.Game.Tests;

public sealed class LoopToolTests : RunningGame
{
    readonly ScrollView view;
    readonly LoopTool list;

    public LoopToolTests()
    {
        var window = Assets
            .Current.Parse(
                """
                <Panel>
                  <ScrollView name="View" size="400 400">
                    <Group component="LoopTool" prefabSize="100 100"><Image component="LoopItem" size="100 100" /></Group>
                  </ScrollView>
                </Panel>
                """
            )
            .Create(UIMgr.Instance.uiRoot.Node);
        (view, list) = (new UITransform(window).scrollView, new UITransform(window).loopTool);
    }

    IEnumerable<LoopItem> Rows => list.GetItemList<LoopItem>().OfType<LoopItem>();

    /// <summary>
    /// Entry numbers start at 1 and are expected from the top down, which lets the tests take the
    /// first and last as the edges of the view.
    /// </summary>
    int[] InView => [.. Rows.Where(row => row.Visible).Select(row => row.Index)];

    [Fact]
    public void A_long_list_shows_every_entry_in_its_place_with_a_handful_of_rows()
    {
        list.Init(200);
        Assert.Equal([1, 2, 3, 4], InView);
        var (top, scrolled) = (Rows.First().Top, 0);

        // 392 steps of 50 make 19600, which is 200 rows of 100 less the view's 400: exactly the
        // end of the list, and then back again.
        foreach (var step in Enumerable.Repeat(50, 392).Concat(Enumerable.Repeat(-50, 392)))
        {
            Scroll(step);
            scrolled += step;
            // Whole-number division finds the edges: at 50 the view cuts two rows and shows 1 to 5
            // (549 / 100), at 100 it shows 2 to 5.
            Assert.Equal((scrolled / 100 + 1, (scrolled + 499) / 100), (InView[0], InView[^1]));
            // Rows are reused for other entries, yet an entry's place in the content must not
            // depend on which row carries it.
            Assert.All(Rows, row => Assert.Equal(top - 100 * (row.Index - 1), row.Top));
        }

        Assert.Equal([1, 2, 3, 4], InView);
        Assert.True(view.SpringsBack);
        // Five rows are needed when the view stands between two entries; the upper limit shows
        // that the rows do not grow with the 200 entries.
        Assert.InRange(list.Node.Children.Count, 5, 16);
    }

    /// <summary>
    /// The view stands at 5000, on entries 51 to 54, when the count drops. With 52 entries the
    /// furthest offset is 5200 - 400 = 4800, so 49 to 52 remain; two entries cannot fill the view
    /// and start at its top.
    /// </summary>
    [Theory]
    [InlineData(52, new[] { 49, 50, 51, 52 })]
    [InlineData(7, new[] { 4, 5, 6, 7 })]
    [InlineData(2, new[] { 1, 2 })]
    [InlineData(0, new int[0])]
    public void A_list_that_shrinks_under_the_view_shows_its_last_entries(int count, int[] expected)
    {
        list.Init(100);
        for (var i = 0; i < 100; i++)
            Scroll(50);

        list.Refresh(count);
        Frames(90);

        Assert.Equal(expected, InView);
    }

    [Fact]
    public void A_list_pulled_far_past_its_top_springs_back_once_let_go()
    {
        list.Init(20);
        var middle = WidgetRoot.Current!.ScreenRectOf(view.Node).Center;
        // So far down that every row falls out of view below it.
        Input.Current.PointerDown(middle);
        for (var step = 1; step <= 30; step++)
        {
            Frames();
            Input.Current.PointerMove(middle - new Vector2(0, 60 * step));
        }
        // Holding the pointer still for a while shows that the list stays away until the release.
        Frames(30);
        Assert.Empty(InView);
        Input.Current.PointerUp(middle - new Vector2(0, 1800));
        Frames(240);

        Assert.Equal([1, 2, 3, 4], InView);
        Assert.Equal(Vector2.Zero, view.Overshoot);
    }

    /// <summary>
    /// The second row lies one row size and one gap from the first: 100 + 10 = 110.
    /// </summary>
    [Theory]
    [InlineData(LoopTool.Direction.DownToUp, 0, 110)]
    [InlineData(LoopTool.Direction.LeftToRight, 110, 0)]
    [InlineData(LoopTool.Direction.RightToLeft, -110, 0)]
    public void Rows_follow_each_other_in_the_chosen_direction(LoopTool.Direction direction, float x, float y)
    {
        (list.arrangeDirection, list.gap) = (direction, 10);

        list.Init(2);

        Assert.Equal([Vector2.Zero, new(x, y)], Rows.Select(row => row.Transform.LocalXY));
    }

    void Scroll(float distance)
    {
        view.MoveBy(new(0, distance));
        Frames();
    }
}
