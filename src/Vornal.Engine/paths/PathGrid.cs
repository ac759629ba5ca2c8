using Cell = (int X, int Y);

namespace Vornal.Engine;

/// <summary>A rectangle of square cells, each open or blocked, and the shortest ways across it.</summary>
/// <remarks>
/// The cells are kept in arrays, not in sets and dictionaries of cells: the city's grid has 31,680 cells, and a search
/// across it took the frame that sent a walker 8 to 9 ms in lookups.
/// </remarks>
public sealed class PathGrid
{
    static readonly Cell[] Steps = [(1, 0), (0, 1), (-1, 0), (0, -1), (1, 1), (-1, 1), (-1, -1), (1, -1)];

    readonly Vector2 corner;
    readonly float cellSize;
    readonly int columns,
        rows;

    /// <summary>Whether each cell is open, row by row from the bottom.</summary>
    readonly bool[] open;

    /// <summary>The open cells, by their place in <see cref="open"/>.</summary>
    readonly int[] openCells;

    /// <summary>
    /// The search's cost to each cell and the cell that it came from, valid where <see cref="reachedIn"/> holds the
    /// number of the search: kept from one search to the next, so that none clears them or makes them anew.
    /// </summary>
    float[] cost = [];
    int[] cameFrom = [];
    int[] reachedIn = [];
    int searches;
    readonly PriorityQueue<int, float> frontier = new();

    public PathGrid(Vector2 corner, Vector2 size, float cellSize, Func<Vector2, bool> isOpen)
    {
        this.corner = corner;
        this.cellSize = cellSize;
        columns = (int)MathF.Ceiling(size.X / cellSize);
        rows = (int)MathF.Ceiling(size.Y / cellSize);
        open = new bool[columns * rows];
        var found = new List<int>();
        for (var x = 0; x < columns; x++)
        for (var y = 0; y < rows; y++)
        {
            if (isOpen(CentreOf((x, y))))
            {
                open[IndexOf((x, y))] = true;
                found.Add(IndexOf((x, y)));
            }
        }
        openCells = [.. found];
    }

    /// <summary>
    /// The route between the open cells nearest to the two points, in as few straight legs as it allows: a single point
    /// where both are nearest to one cell.
    /// </summary>
    public PathResult Find(Vector2 from, Vector2 to)
    {
        if (openCells.Length == 0)
            return new([], "The grid has no open cell.");
        var cells = Search(NearestOpen(from), NearestOpen(to));
        if (cells == null)
            return new([], FormattableString.Invariant($"No way leads from {from} to {to}."));
        return new([.. Corners(cells).Select(cell => new Vector3(CentreOf(cell), 0))]);
    }

    int IndexOf(Cell cell) => cell.Y * columns + cell.X;

    Cell CellAt(int index) => (index % columns, index / columns);

    bool IsOpen(Cell cell) => cell.X >= 0 && cell.X < columns && cell.Y >= 0 && cell.Y < rows && open[IndexOf(cell)];

    Vector2 CentreOf(Cell cell) => corner + new Vector2(cell.X + 0.5f, cell.Y + 0.5f) * cellSize;

    /// <summary>The first of the open cells, column by column, whose centre lies nearest.</summary>
    Cell NearestOpen(Vector2 point)
    {
        var (nearest, distance) = (openCells[0], float.MaxValue);
        foreach (var index in openCells)
        {
            var apart = Vector2.DistanceSquared(CentreOf(CellAt(index)), point);
            if (apart < distance)
                (nearest, distance) = (index, apart);
        }
        return CellAt(nearest);
    }

    static float Distance(Cell a, Cell b) => new Vector2(a.X - b.X, a.Y - b.Y).Length();

    List<Cell>? Search(Cell start, Cell goal)
    {
        if (cost.Length == 0)
            (cost, cameFrom, reachedIn) = (new float[open.Length], new int[open.Length], new int[open.Length]);
        var search = ++searches;
        Reach(IndexOf(start), 0, IndexOf(start));
        frontier.Clear();
        frontier.Enqueue(IndexOf(start), 0);
        while (frontier.TryDequeue(out var at, out _))
        {
            var cell = CellAt(at);
            if (cell == goal)
                return Retrace(IndexOf(start), at);
            foreach (var step in Steps)
            {
                Cell next = (cell.X + step.X, cell.Y + step.Y);
                var toNext = cost[at] + Distance(cell, next);
                if (!CanStep(cell, next))
                    continue;
                var index = IndexOf(next);
                if (reachedIn[index] == search && cost[index] <= toNext)
                    continue;
                Reach(index, toNext, at);
                frontier.Enqueue(index, toNext + Distance(next, goal));
            }
        }
        return null;

        void Reach(int index, float costOf, int before) =>
            (cost[index], cameFrom[index], reachedIn[index]) = (costOf, before, search);
    }

    /// <summary>A diagonal step needs both cells beside it, so that nobody cuts a corner.</summary>
    bool CanStep(Cell from, Cell to) => IsOpen(to) && IsOpen((from.X, to.Y)) && IsOpen((to.X, from.Y));

    List<Cell> Retrace(int start, int goal)
    {
        List<Cell> cells = [CellAt(goal)];
        for (var at = goal; at != start; at = cameFrom[at])
            cells.Add(CellAt(cameFrom[at]));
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
            if (!IsOpen(((int)(at.X + 0.5f), (int)(at.Y + 0.5f))))
                return false;
        }
        return true;
    }
}
