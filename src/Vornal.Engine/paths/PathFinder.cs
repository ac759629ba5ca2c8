namespace Vornal.Engine;

/// <summary>Finds routes over a grid around its node. Ground within any of the obstacles' hit areas is blocked.</summary>
public sealed class PathFinder : Component
{
    PathGrid? grid;

    /// <summary>Of the grid, in world units, centred on the node.</summary>
    public Vector2 Size { get; set; }

    public float CellSize { get; set; } = 0.25f;

    /// <summary>Only the hit areas at or below this node can be walked on. With none, the whole grid can.</summary>
    public SceneObject? Ground { get; set; }

    /// <summary>The hit areas at or below this node. Like the ground's, they count even when switched off.</summary>
    public SceneObject? Obstacles { get; set; }

    /// <summary>The ground and the obstacles are read at the first request.</summary>
    public PathResult Find(Vector3 from, Vector3 to) => (grid ??= Survey()).Find(from.XY(), to.XY());

    PathGrid Survey()
    {
        var ground = Ground is { } streets ? Placed.All(streets) : null;
        var obstacles = Obstacles is { } blocked ? Placed.All(blocked) : [];
        return new PathGrid(Transform.XY - Size / 2, Size, CellSize, IsOpen);

        bool IsOpen(Vector2 point) =>
            (ground == null || Placed.AnyHolds(ground, point)) && !Placed.AnyHolds(obstacles, point);
    }

    /// <summary>
    /// A hit area as the survey asks it, for each of the grid's cells: with its node's matrix turned about once, and its
    /// box in the world's space, which most cells lie outside. Asked as a tap asks, the city's 31,680 cells took the
    /// frame that first sent a walker 14 to 23 ms and 2 to 4 MB.
    /// </summary>
    readonly record struct Placed(HitArea Area, Matrix3x2 ToLocal, Rect Box)
    {
        public static Placed[] All(SceneObject node)
        {
            var placed = new List<Placed>();
            foreach (var area in node.GetAllInTree<HitArea>(includeInactive: true))
            {
                var toWorld = area.Transform.ToWorld;
                // With room for the rounding of the turned corners.
                if (Matrix3x2.Invert(toWorld, out var toLocal))
                    placed.Add(new(area, toLocal, area.Bounds.Transformed(toWorld).Inflate(1e-3f)));
            }
            return [.. placed];
        }

        public static bool AnyHolds(Placed[] areas, Vector2 point)
        {
            foreach (var (area, toLocal, box) in areas)
            {
                if (box.Contains(point) && area.ContainsLocal(Vector2.Transform(point, toLocal)))
                    return true;
            }
            return false;
        }
    }
}
