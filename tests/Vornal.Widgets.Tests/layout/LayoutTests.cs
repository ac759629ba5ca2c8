/*
 * Checks where markup and later changes put widgets on a screen of 720 x 1280. Places are strings
 * of left, top, width and height, with the top counted downwards from the screen's, whereas node
 * coordinates grow upwards. The tests open markup, read the places, and in some cases clone,
 * destroy or move nodes and read again. After such a change the layout follows on a Step or an
 * explicit Reposition, depending on the widget.
 */
namespace Vornal.Widgets.Tests;

public sealed class LayoutTests : WidgetTest
{
    /// <summary>
    /// In the second dock row the padding leaves 700 across and a quarter of that is 175, so X
    /// starts at 10 + 175 + 5 + 2 = 192. In the scroll view row the inactive cell takes no slot, so
    /// X opens the second line; half the gap comes off each side of its 350 x 100 cell, which gives
    /// 340 x 90.
    /// </summary>
    [Theory]
    // Docks: the fill takes what is left, wherever it stands in the file.
    [InlineData(
        "<Widget dock='top' height='80'/><Widget name='X' dock='fill'/><Widget dock='bottom' height='100'/>",
        "0 80 720 1100"
    )]
    [InlineData(
        "<Group pad='10' gap='5'><Widget dock='left' size='25% _'/><Label name='X' dock='top' margin='2'/></Group>",
        "192 12 516 30"
    )]
    // Spots.
    [InlineData("<Widget name='X' at='bottom-right 10 20' size='100 50' pivot='top-left'/>", "610 1210 100 50")]
    [InlineData("<Group pad='20'><Label name='X' at='left 100 25'/></Group>", "100 600 600 30")]
    [InlineData("<Image name='X' sprite='level-shield' width='96' at='top'/>", "312 0 96 104")]
    // Lines.
    [InlineData(
        "<Row dock='top' gap='20'><Widget size='100 40'/><Widget name='X' size='100 60'/></Row>",
        "370 0 100 60"
    )]
    [InlineData(
        "<Row dock='top' height='50'><Widget width='120'/><Group/><Widget name='X' size='2* _'/></Row>",
        "320 0 400 50"
    )]
    [InlineData(
        "<Column pad='10' gap='4'><Label lines='2'/><Row><Label name='X'/><Widget size='50'/></Row></Column>",
        "10 84 650 30"
    )]
    // Sizes from the content.
    [InlineData(
        "<Widget name='X' size='600 auto' pad='10' gap='8'><Label dock='top'/><Row dock='top'><Widget size='42'/></Row><Widget at='top' size='300'/></Widget>",
        "60 590 600 100"
    )]
    // Grids, also in a scroll view and a dissolved container.
    [InlineData(
        "<Column dock='bottom' height='400'><ScrollView pad='10'><Grid columns='2' cell='0 100' gap='10'><Widget/><Widget/><Widget active='false'/><Widget name='X'/></Grid></ScrollView></Column>",
        "15 995 340 90"
    )]
    [InlineData("<Grid columns='0' cell='100' centered='true'><Widget name='X'/><Widget/></Grid>", "260 590 100 100")]
    public void Elements_end_up_where_the_layout_says(string elements, string place)
    {
        var window = Open(elements);

        // X is searched for by name because dissolved containers drop out of its path. Cutting the
        // window's path and the separator behind it leaves the relative path that Place takes.
        // Single fails if X is missing or there twice.
        Assert.Equal(place, Place(window.Tree().Single(node => node.Name == "X").Path[(window.Path.Length + 1)..]));
    }

    [Fact]
    public void Unnamed_containers_leave_the_paths_and_keep_the_order()
    {
        var window = Open(
            """
            <Label name="A" />
            <Column style="Card"><Row><Label name="B" /><Group name="C"><Label name="D" /></Group></Row></Column>
            <Row dock="bottom" height="300"><ScrollView name="E" /></Row>
            """
        );

        Assert.Equal(["A", "Column", "B", "C", "E"], window.Children.Select(child => child.Name));
        Assert.NotNull(window.Find("C/D"));
        // The scroll view's node stays at its parent's origin while its rectangle lies at the foot
        // of the screen, so LocalXY does not tell where it is seen.
        Assert.Equal((Vector2.Zero, "0 980 720 300"), (Node("E").Transform.LocalXY, Place("E")));
    }

    [Fact]
    public void A_table_stacks_what_is_active_by_its_bounds_after_inner_grids_have_been_arranged()
    {
        Open(
            """
            <Table name="T" gap="10" exceptName="Glow">
              <Widget name="A" height="50"><Widget name="Glow" size="900" /></Widget>
              <Widget height="500" active="false" />
              <Grid name="G" cell="100"><Widget name="Cell" /></Grid>
              <Label name="B" overflow="grow" />
            </Table>
            """
        );
        // The grid now holds two cells of 100, and the table must stack by that new height: 50 +
        // 10 + 200 + 10 puts B at 270. Neither Glow, excepted by name, nor the inactive widget
        // adds to it.
        Node("T/G/Cell").Clone(Node("T/G"));
        Step();
        Assert.Equal(("0 0 720 50", "0 270 720 30"), (Place("T/A"), Place("T/B")));

        Node("T/G").Destroy();
        // Takes effect without a Step: with the grid gone, B moves up to 50 + 10 = 60.
        Get<Table>("T").Reposition();
        Assert.Equal("0 60 720 30", Place("T/B"));
    }

    /// <summary>
    /// Full rows stand at 0, 100 and 200. A last row of two is centred around 100, at 50 and 150,
    /// even when it is the only row.
    /// </summary>
    [Theory]
    [InlineData(2, "50 150")]
    [InlineData(4, "0 100 200 100")]
    [InlineData(5, "0 100 200 50 150")]
    public void A_grid_may_centre_its_last_row_under_the_full_ones(int cells, string xs)
    {
        Open("""<Grid name="G" cell="100" columns="3" centersLastRow="true"><Widget name="Cell" /></Grid>""");
        for (var i = 1; i < cells; i++)
            Node("G/Cell").Clone(Node("G"));
        Get<Grid>("G").Reposition();

        var placed = Node("G").Children.Select(cell => cell.Transform.LocalXY.X).ToList();
        Assert.Equal(
            xs,
            string.Join(' ', placed.Select(x => x.ToString(System.Globalization.CultureInfo.InvariantCulture)))
        );
    }

    [Fact]
    public void Anchored_and_pinned_sides_follow_their_targets()
    {
        Open(
            """
            <Widget name="Line" at="top 0 200" size="720 10" />
            <Panel name="P" size="400 600"><Button name="Ok" at="bottom 0 20" size="100 40" pin="bottom" /></Panel>
            """
        );
        var line = Node("Line");
        // Relative 0 is the target's lower edge and the offset counts upwards, so -5 lies 5 below
        // the line: 200 + 10 + 5 = 215. The other anchor holds the panel's foot at 1280.
        Get<Panel>("P").Anchors = new Anchors(Top: new Anchor(line, 0, -5), Bottom: new Anchor(Root.Node, 0));
        Assert.Equal("160 215 400 1065", Place("P"));

        line.Transform.LocalXY += new Vector2(0, 100);
        Step();
        // Raising the line by 100 moves the panel's top to 115 and keeps its foot, so the pinned
        // button stays 20 above 1280.
        Assert.Equal(("160 115 400 1165", "310 1220 100 40"), (Place("P"), Place("P/Ok")));
    }
}
