using Cell = (int X, int Y);

namespace Vornal.Engine;

/// <summary>A rectangle of square cells, each open or blocked, and the shortest ways across it.</summary>
public sealed class PathGrid
{
    static readonly Cell[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    readonly Vector2 corner;
    readonly float cellSize;
    readonly HashSet<Cell> open;

    public PathGrid(Vector2 corner, Vector2 size, float cellSize, Func<Vector2, bool> isOpen)
    {
        this.corner = corner;
        this.cellSize = cellSize;
        var columns = (int)MathF.Ceiling(size.X / cellSize);
        var rows = (int)MathF.Ceiling(size.Y / cellSize);
        open =
        [
            .. from x in Enumerable.Range(0, columns)
            from y in Enumerable.Range(0, rows)
            where isOpen(CentreOf((x, y)))
            select (x, y),
        ];
    }

    /// <summary>
    /// The route between the open cells nearest to the two points, in as few straight legs as it allows: a single point
    /// where both are nearest to one cell.
    /// </summary>
    public PathResult Find(Vector2 from, Vector2 to)
    {
        if (open.Count == 0)
            return new([], "The grid has no open cell.");
        var cells = Search(NearestOpen(from), NearestOpen(to));
        if (cells == null)
            return new([], FormattableString.Invariant($"No way leads from {from} to {to}."));
        return new([.. Corners(cells).Select(cell => new Vector3(CentreOf(cell), 0))]);
    }

    Vector2 CentreOf(Cell cell) => corner + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * cellSize;

    Cell NearestOpen(Vector2 point) => open.MinBy(cell => Vector2.DistanceSquared(CentreOf(cell), point));

    static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    List<Cell>? Search(Cell start, Cell goal)
    {
        var best = new Dictionary<Cell, (float Cost, Cell From)> { [start] = (0, start) };
        var frontier = new PriorityQueue<Cell, float>([(start, 0)]);
        while (frontier.TryDequeue(out var cell, out _))
        {
            if (cell == goal)
                return Retrace(best, start, goal);
            foreach (var step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Y + step.Y);
                var cost = best[cell].Cost + Distance(cell, next);
                if (!CanStep(cell, next) || (best.TryGetValue(next, out var known) && known.Cost <= cost))
                    continue;
                best[next] = (cost, cell);
                frontier.Enqueue(next, cost + Distance(next, goal));
            }
        }
        return null;
    }

    /// <summary>A diagonal step needs both cells beside it, so that nobody cuts a corner.</summary>
    bool CanStep(Cell from, Cell to) =>
        open.Contains(to) && open.Contains((from.X, to.Y)) && open.Contains((to.X, from.Y));

    static List<Cell> Retrace(Dictionary<Cell, (float Cost, Cell From)> best, Cell start, Cell goal)
    {
        List<Cell> cells = [goal];
        while (cells[^1] != start)
            cells.Add(best[cells[^1]].From);
        cells.Reverse();
        return cells;
    }

    IEnumerable<Cell> Corners(List<Cell> cells)
    {
        var turn = cells[0];
        yield return turn;
        for (var i = 2; i < cells.Count; i++)
        {
            if (!IsClear(turn, cells[i]))
                yield return turn = cells[i - 1];
        }
        if (cells.Count > 1)
            yield return cells[^1];
    }

    bool IsClear(Cell from, Cell to)
    {
        var samples = (int)(Distance(from, to) * 4) + 1;
        for (var i = 1; i < samples; i++)
        {
            var at = Vector2.Lerp(new(from.X, from.Y), new(to.X, to.Y), i / (float)samples);
            if (!open.Contains(((int)(at.X + 0.5f), (int)(at.Y + 0.5f))))
                return false;
        }
        return true;
    }
}
