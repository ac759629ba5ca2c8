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
        var ground = Ground?.GetAllInTree<HitArea>(includeInactive: true);
        var obstacles = Obstacles?.GetAllInTree<HitArea>(includeInactive: true) ?? [];
        return new PathGrid(Transform.XY - Size / 2, Size, CellSize, IsOpen);

        bool IsOpen(Vector2 point) =>
            (ground?.Exists(area => area.Contains(point)) ?? true) && !obstacles.Exists(area => area.Contains(point));
    }
}
