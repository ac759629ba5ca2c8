/// <summary>
/// Draws a grid of texts as a lined table, the first row a coloured header, from a label and a line that the layout
/// gives as templates. The host widget takes the size of what is drawn.
/// </summary>
public class SheetView : Component
{
    const string HeaderColor = "[f5f0b7]";

    Widget? wrap;
    int _w;
    int cellX;

    /// <summary>Of the last grid drawn.</summary>
    public int Rows { get; private set; }

    public int Cols { get; private set; }

    /// <summary>The table's width; 0 takes the host's at the first draw, and keeps it.</summary>
    public int Width { get; set; }

    /// <summary>The least height of a row.</summary>
    public int cellYMin { get; set; } = 46;

    /// <summary>Rows first; row 0 is the header. A second draw adds a second table over the first.</summary>
    public void DrawSheet(string[,] data)
    {
        (Rows, Cols) = (data.GetLength(0), data.GetLength(1));
        if (Cols == 0 || labelObj == null || lineObj == null || root == null)
            return;
        FitWidth();
        _Draw(data);
        UpdateWrapWidget();
    }

    public void FitWidth()
    {
        if (Width == 0)
            Width = wrap?.Width ?? 0;
        _w = Width;
        cellX = Width / Cols;
    }

    public static string FormatColor(string text, int row) =>
        row == 0 ? UIUtil.GetColorBBCodeString(text, HeaderColor) : text;

    public void UpdateWrapWidget()
    {
        if (wrap == null)
            return;
        var bounds = root!.WidgetBounds(Node);
        (wrap.Width, wrap.Height) = ((int)MathF.Ceiling(bounds.Width), (int)MathF.Ceiling(bounds.Height));
    }

    Label? labelObj => Node.Find("labelObj")?.Get<Label>();

    Image? lineObj => Node.Find("lineObj")?.Get<Image>();

    SceneObject? root => Node.Find("root");

    protected override void OnCreated()
    {
        wrap = Node.Get<Widget>() ?? Node.Add<Widget>();
        wrap.Pivot = Pivot.Top;
    }

    /// <summary>Each label hangs 10 below the line over its row; the vertical lines span from the first line to the last.</summary>
    void _Draw(string[,] data)
    {
        var y = 0;
        for (var i = 0; i < Rows; i++)
        {
            Line(_w, 2, new Vector2(0, y));
            var rowHeight = cellYMin;
            var x = (int)(-Width / 2f + cellX / 2f);
            for (var j = 0; j < Cols; j++)
            {
                var label = labelObj!.CopyInto(root!);
                label.Pivot = Pivot.Center;
                label.Width = cellX;
                label.Text = FormatColor(data[i, j], i);
                rowHeight = Math.Max(rowHeight, label.Height);
                label.Transform.LocalXY = new Vector2(x, y - label.Height / 2f - 10);
                x += cellX;
            }
            y -= rowHeight;
        }
        var closing = Line(_w, 2, new Vector2(0, y));
        var height = Math.Abs(y);
        var x0 = (int)(closing.Transform.LocalXY.X - closing.Width / 2f);
        for (var j = 0; j <= Cols; j++)
            Line(2, height, new Vector2(x0 + j * cellX, y + height / 2f));
    }

    Image Line(int width, int height, Vector2 at)
    {
        var line = lineObj!.CopyInto(root!);
        (line.Width, line.Height) = (width, height);
        line.Transform.LocalXY = at;
        return line;
    }
}
