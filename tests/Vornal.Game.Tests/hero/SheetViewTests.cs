/*
 * Draws a small text grid with SheetView and measures the labels and lines it puts under the root
 * node. Show builds the host widget with its parts and runs frames before returning the view, and
 * the tests then call DrawSheet and read back positions, sizes and texts.
 */
namespace Vornal.Game.Tests;

public sealed class SheetViewTests : RunningGame
{
    /// <summary>
    /// Three rows of two columns; the last text is too long for one line of a 200 wide column,
    /// which makes its row grow.
    /// </summary>
    static readonly string[,] Grid =
    {
        { "Level", "Effect" },
        { "1", "Attack +1%" },
        { "2", "A long effect that takes more than one line to say, which the row grows to hold" },
    };

    /// <summary>
    /// The column width is a whole number: 401 / 2 gives 200, so both cases place the columns
    /// alike, centred on 0, while the horizontal lines keep the full 401.
    /// </summary>
    [Theory]
    [InlineData(400, 200, new[] { -100, 100 })]
    [InlineData(401, 200, new[] { -100, 100 })]
    public void A_grid_is_drawn_as_columns_between_lines_under_a_coloured_header(int width, int column, int[] centres)
    {
        var sheet = Show(width);

        sheet.DrawSheet(Grid);

        var root = sheet.Node.Require("root");
        // Children that lack the component give null, which OfType drops, so labels and lines
        // separate cleanly.
        var labels = root.Children.Select(child => child.Get<Label>()).OfType<Label>().ToList();
        var lines = root.Children.Select(child => child.Get<Image>()).OfType<Image>().ToList();
        Assert.Equal(centres, labels.Take(2).Select(label => (int)label.Transform.LocalXY.X));
        Assert.All(labels, label => Assert.Equal(column, label.Width));
        Assert.Equal(["[f5f0b7]Level[-]", "[f5f0b7]Effect[-]", "1"], labels.Take(3).Select(label => label.Text));
        // Lines are 2 thick, so the thin side tells the direction.
        var (across, down) = (
            lines.Where(line => line.Height == 2).ToList(),
            lines.Where(line => line.Width == 2).ToList()
        );
        // Three rows need four horizontal lines and two columns three vertical ones, since the
        // outer edges are drawn too.
        Assert.Equal((4, 3), (across.Count, down.Count));
        Assert.All(across, line => Assert.Equal(width, line.Width));

        // A row is 46 high unless a label needs more; the vertical lines span the whole table, and the host holds it
        // with the 10 by which the tallest label hangs below its line.
        var tops = across.Select(line => -(int)line.Transform.LocalXY.Y).ToList();
        Assert.Equal([0, 46, 92], tops.Take(3));
        Assert.True(tops[3] > 92 + 46);
        Assert.All(down, line => Assert.Equal(tops[3], line.Height));
        Assert.InRange(sheet.Node.Require<Widget>().Height, tops[3], tops[3] + 12);
    }

    [Fact]
    public void Without_a_width_the_host_s_at_the_first_draw_is_kept()
    {
        var sheet = Show(0, hostWidth: 300);

        sheet.DrawSheet(Grid);
        // The second draw must keep the 300 taken from the host at the first; the last label
        // belongs to this draw and is half of it, 150.
        sheet.DrawSheet(Grid);

        Assert.Equal(300, sheet.Width);
        Assert.Equal(
            150,
            sheet.Node.Require("root").Children.Last(child => child.Get<Label>() != null).Get<Label>()!.Width
        );
    }

    /// <summary>
    /// The label and line beside the root are inactive and lie outside it, so they do not enter the
    /// counts, which look only at the root's children.
    /// </summary>
    SheetView Show(int width, int hostWidth = 500)
    {
        var node = Assets
            .Current.Parse(
                $"""
                <Widget size="{hostWidth} 40">
                  <Add component="SheetView" width="{width}" />
                  <Label name="labelObj" overflow="grow" active="false" />
                  <Image name="lineObj" sprite="rule" active="false" />
                  <Node name="root" />
                </Widget>
                """
            )
            .Create(UIMgr.Instance.uiRoot.Node);
        Frames();
        return node.Require<SheetView>();
    }
}
