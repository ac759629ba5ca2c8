namespace Vornal.Widgets;

/// <summary>
/// Packs children of unequal size by their measured bounds. One column hangs from the table's position and leaves the
/// children's x alone; one row starts there and leaves their y alone; several columns start at its top left.
/// </summary>
public class Table : Arrangement
{
    /// <summary>Children in a row; 0 for one row without end.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Nodes of this name, at any depth, are not measured.</summary>
    public string ExceptName { get; set; } = "";

    public override void Reposition() => RepositionExcept(ExceptName);

    public void RepositionExcept(string name)
    {
        var cells = Items()
            .Where(item => item.Name != name)
            .Select(item => (item.Transform, Bounds: item.WidgetBounds(Node, name)))
            .ToList();
        var rows = cells.Chunk(Columns > 0 ? Columns : Math.Max(1, cells.Count)).ToList();
        var widths = new float[rows.FirstOrDefault()?.Length ?? 0];
        foreach (var (column, cell) in rows.SelectMany(row => row.Index()))
            widths[column] = Math.Max(widths[column], cell.Bounds.Width);

        var corner = Vector2.Zero;
        foreach (var row in rows)
        {
            corner.X = 0;
            foreach (var (column, cell) in row.Index())
            {
                var move = corner - cell.Bounds.PointAt(Pivot.TopLeft);
                cell.Transform.LocalXY += move * new Vector2(Columns == 1 ? 0 : 1, Columns == 0 ? 0 : 1);
                corner.X += Gap + widths[column];
            }
            corner.Y -= Gap + row.Max(cell => cell.Bounds.Height);
        }
    }

    public override void SetRect(Rect rect)
    {
        Pivot = Columns switch
        {
            0 => Pivot.Left,
            1 => Pivot.Top,
            _ => Pivot.TopLeft,
        };
        base.SetRect(Pad.Inside(rect));
    }

    internal override void PlaceAuthored(List<Element> children)
    {
        foreach (var child in children)
        {
            var size = new Vector2(Rect.Width / Math.Max(1, Columns), Rect.Height);
            var axis = Columns == 0 ? 0 : 1;
            size[axis] = LayoutMeasure.Along(child, axis, size[axis]) + child.Margin.Total[axis] ?? size[axis];
            LayoutResolver.PlaceInSlot(child, Rect.Aligned(size, Pivot));
        }
    }
}
