using System.Globalization;

namespace Vornal.Widgets.Tests;

public sealed class FitToRowsTests : WidgetTest
{
    // A popup of 600 x 700 in the middle of the screen (290 to 990 from the top), with a title at its top and a button
    // at its foot, and a well of 420 in the middle that holds a list of rows 100 high.
    const string Popup = """
        <Widget name="Sheet" at="center" size="600 700">
          <Widget name="Title" at="top 0 20" size="500 60" />
          <Button name="Button" at="bottom 0 20" size="300 80" />
        </Widget>
        <Widget name="Well" at="center" size="560 420">
          <ScrollView name="S" component="FitToRows" sheet="Sheet" dock="fill">
            <Grid name="G" cell="0 100"><Repeat for="1..{0}"><Button name="{{i}}" /></Repeat></Grid>
          </ScrollView>
        </Widget>
        """;

    [Fact]
    public void A_popup_gives_back_what_its_rows_leave_empty_and_stays_in_the_middle()
    {
        Open(string.Format(CultureInfo.InvariantCulture, Popup, 2));
        Run(0.1);

        Assert.Equal(
            ("60 400 600 480", "110 420 500 60", "80 540 560 200", "210 780 300 80"),
            (Place("Sheet"), Place("Sheet/Title"), Place("Well"), Place("Sheet/Button"))
        );
        Assert.Equal(("80 540 560 200", "80 540 560 100"), (Place("Well/S"), Place("Well/S/G/1")));
    }

    [Fact]
    public void The_room_comes_back_when_rows_are_added_and_an_empty_list_gives_none()
    {
        Open(string.Format(CultureInfo.InvariantCulture, Popup, 1));
        Run(0.1);
        foreach (var row in Enumerable.Range(2, 5))
            Node("Well/S/G/1").Clone(Node("Well/S/G")).Name = $"{row}";
        Get<Grid>("Well/S/G").Reposition();
        Run(0.1);

        Assert.Equal(
            ("60 290 600 700", "80 430 560 420", "210 890 300 80"),
            (Place("Sheet"), Place("Well"), Place("Sheet/Button"))
        );

        foreach (var row in Node("Well/S/G").Children)
            row.Active = false;
        Run(0.1);

        Assert.Equal(("60 290 600 700", "80 430 560 420"), (Place("Sheet"), Place("Well")));
    }

    [Fact]
    public void A_dock_keeps_its_foot_and_finds_its_frame_by_itself()
    {
        // The dock's column dissolves, and leaves its frame behind as a node of its own.
        Open(
            """
            <Column frame="gem" dock="bottom" height="600">
              <Widget name="Caption" height="50" />
              <ScrollView name="S" component="FitToRows" keep="bottom" height="300">
                <Grid name="G" cell="0 100"><Button name="1" /></Grid>
              </ScrollView>
              <Button name="Button" height="100" />
            </Column>
            <Widget name="Header" dock="top" height="100" />
            """
        );
        Run(0.1);

        Assert.Equal(
            ("0 880 720 400", "0 880 720 50", "0 930 720 100", "0 1030 720 100", "0 0 720 100"),
            (Place("Column"), Place("Caption"), Place("S"), Place("Button"), Place("Header"))
        );
    }
}
