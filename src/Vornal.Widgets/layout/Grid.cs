namespace Vornal.Widgets;

/// <summary>
/// Puts its children on cells of one size, row after row. The first cell's centre is the grid's own position, so child
/// i of a single row lies at i times the cell's width.
/// </summary>
public class Grid : Arrangement
{
    public Grid() => Align = Pivot.Top;

    /// <summary>From one child to the next. A layout may leave the width 0 to share the room among the columns.</summary>
    public Vector2 Cell { get; set; } = new(0, 100);

    /// <summary>Cells in a row; 0 for one row without end.</summary>
    public int Columns { get; set; } = 1;

    /// <summary>Keeps the children centred on the grid's position, however many there are.</summary>
    public bool Centered { get; set; }

    /// <summary>Centres a last row of fewer cells than the others under them.</summary>
    public bool CentersLastRow { get; set; }

    public override Rect Rect => Rect.FromCenter(Vector2.Zero, Cell);

    public override void Reposition()
    {
        var items = Items();
        var shift = Centered ? (Span(items.Count) - Cell) * new Vector2(-0.5f, 0.5f) : Vector2.Zero;
        var (lastRow, inLastRow) = Columns > 0 && CentersLastRow ? Math.DivRem(items.Count, Columns) : (0, 0);
        foreach (var (i, item) in items.Index())
        {
            var (row, column) = Columns > 0 ? Math.DivRem(i, Columns) : (0, i);
            var indent = inLastRow > 0 && row == lastRow ? (Columns - inLastRow) * Cell.X / 2 : 0;
            item.Transform.LocalXY = shift + new Vector2(column * Cell.X + indent, -row * Cell.Y);
        }
    }

    public override void SetRect(Rect rect)
    {
        rect = Pad.Inside(rect);
        if (Cell.X == 0)
            Cell = Cell with { X = rect.Width / (Columns > 0 ? Columns : Math.Max(1, Items().Count)) };
        (Width, Height) = ((int)rect.Width, (int)rect.Height);

        // A row without end starts at the left edge and lies halfway up, unless it is told to start in the middle.
        var side = Columns == 0 && Align == Pivot.Top ? Pivot.Left : Align;
        var firstRow = rect.Aligned(Cell * new Vector2(Math.Max(1, Columns), 1), side);
        Transform.LocalXY = Centered ? rect.Center : firstRow.Aligned(Cell, Pivot.Left).Center;
    }

    internal override float? Natural(int axis) =>
        axis == 0 || Node.Parent?.Get<ScrollView>() != null ? null : Span(Math.Max(1, Items().Count)).Y + Pad.Total.Y;

    internal override void PlaceAuthored(List<Element> children)
    {
        foreach (var child in children)
            LayoutResolver.PlaceInSlot(child, Rect.Inflate(-Gap / 2));
        Reposition();
    }

    Vector2 Span(int count) =>
        Cell * (Columns > 0 ? new Vector2(Math.Min(count, Columns), (count + Columns - 1) / Columns) : new(count, 1));
}
