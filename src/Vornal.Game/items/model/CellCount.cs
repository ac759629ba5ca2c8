/// <summary>
/// The count in an item's cell keeps to the cell. It grows from the edge at which the layout set it towards the cell's
/// other edge, and stops short of that edge by <see cref="Rim"/>, clear of the quality frame's rim that fills the cell,
/// and so of the next cell's count beside it; a count wider than that takes a smaller font, down to its label's
/// smallest, which the layout keeps to the look's smallest on the screen.
/// </summary>
public static class CellCount
{
    /// <summary>
    /// How deep an item's quality frame draws its rim, in the cell's units, and so how far a count stays inside the
    /// cell's edge: the frame is sliced, so its rim is as deep in a small cell as in a large one, and a text or plate
    /// laid less deep lies on it.
    /// </summary>
    public const int Rim = 8;

    /// <summary>
    /// Gives a count that follows its text (<see cref="Overflow.Free"/>, not wrapping) as much width as its place in
    /// the cell leaves it. Call it once the cell is drawn at its size.
    /// </summary>
    public static void KeepInside(Label count, Element cell)
    {
        if (!Matrix3x2.Invert(cell.Transform.ToWorld, out var toCell))
            return;
        var inCell = count.Transform.ToWorld * toCell;
        var anchor = Vector2.Transform(Vector2.Zero, inCell).X;
        var scale = MathF.Abs(inCell.M11);
        if (scale == 0)
            return;
        var (left, right) = (anchor - cell.Rect.Left - Rim, cell.Rect.Right - Rim - anchor);
        // The share of its width that the count reaches out to the left of its anchor, and the rest to the right.
        var toLeft = count.Pivot.Fraction().X;
        var room = MathF.Min(
            toLeft > 0 ? left / toLeft : float.MaxValue,
            toLeft < 1 ? right / (1 - toLeft) : float.MaxValue
        );
        count.MaxWidth = Math.Max(1, (int)MathF.Floor(room / scale));
    }
}
