/// <summary>
/// The obstacles of one search for a free place, sorted into square cells of its area, so that each place tried looks
/// only at the obstacles in the cells that it covers rather than at all of them. A crowded map lays a hundred labels
/// each frame, every one clear of those laid before it, and may try many places for each.
/// </summary>
sealed class ObstacleGrid
{
    /// <summary>In pixels: about the height of two labels, so that one covers few cells.</summary>
    const float Cell = 48;

    const float PerCell = 1 / Cell;

    Rect[] kept = [];
    int[] firsts = [];
    int[] indices = [];
    int[] filled = [];
    int columns;
    int rows;
    Vector2 origin;

    /// <summary>The obstacle at an index as the search compares it, grown by the margin kept around it.</summary>
    public Rect this[int index] => kept[index];

    /// <param name="area">Where the places tried lie; obstacles beyond it count in its outermost cells.</param>
    public void Fill(IReadOnlyList<Rect> obstacles, Rect area, float margin)
    {
        origin = area.Min;
        columns = Math.Max(1, (int)MathF.Ceiling(area.Width / Cell));
        rows = Math.Max(1, (int)MathF.Ceiling(area.Height / Cell));
        if (kept.Length < obstacles.Count)
            kept = new Rect[obstacles.Count * 2];
        if (firsts.Length < columns * rows + 1)
            firsts = new int[columns * rows + 1];
        Array.Clear(firsts, 0, columns * rows + 1);

        // Counted first, then each cell's run of indices laid out in the order of the obstacles.
        var total = 0;
        for (var i = 0; i < obstacles.Count; i++)
        {
            kept[i] = obstacles[i].Inflate(margin);
            var (left, bottom, right, top) = CellsOf(kept[i]);
            for (var row = bottom; row <= top; row++)
            for (var column = left; column <= right; column++)
                firsts[row * columns + column + 1]++;
            total += (right - left + 1) * (top - bottom + 1);
        }
        for (var cell = 1; cell <= columns * rows; cell++)
            firsts[cell] += firsts[cell - 1];
        if (indices.Length < total)
            indices = new int[total * 2];
        if (filled.Length < columns * rows)
            filled = new int[columns * rows * 2];
        Array.Copy(firsts, filled, columns * rows);
        for (var i = 0; i < obstacles.Count; i++)
        {
            var (left, bottom, right, top) = CellsOf(kept[i]);
            for (var row = bottom; row <= top; row++)
            for (var column = left; column <= right; column++)
                indices[filled[row * columns + column]++] = i;
        }
    }

    /// <summary>The lowest index of an obstacle that the rectangle intrudes on; -1 if none.</summary>
    public int First(Rect rect)
    {
        var first = int.MaxValue;
        var (left, bottom, right, top) = CellsOf(rect);
        for (var row = bottom; row <= top; row++)
        for (var column = left; column <= right; column++)
        {
            var cell = row * columns + column;
            // Each cell holds its obstacles in order, so past the lowest clash found nothing in it can come first.
            for (var at = firsts[cell]; at < firsts[cell + 1] && indices[at] < first; at++)
            {
                if (MenuPlacement.Intrudes(rect, kept[indices[at]]))
                    first = indices[at];
            }
        }
        return first == int.MaxValue ? -1 : first;
    }

    // Clamped into the grid, and rising with the coordinate, so that two rectangles that overlap share a cell. Cut
    // toward zero, a coordinate just before the origin falls into the first cell, as it does once clamped.
    (int Left, int Bottom, int Right, int Top) CellsOf(Rect rect) =>
        (
            Math.Clamp((int)((rect.Left - origin.X) * PerCell), 0, columns - 1),
            Math.Clamp((int)((rect.Bottom - origin.Y) * PerCell), 0, rows - 1),
            Math.Clamp((int)((rect.Right - origin.X) * PerCell), 0, columns - 1),
            Math.Clamp((int)((rect.Top - origin.Y) * PerCell), 0, rows - 1)
        );
}
