using Utils.Common;
using Vornal.ObjectPool;

namespace Vornal.Map;

/// <summary>Draws closed outlines on the ground, from tile corners or world points.</summary>
public class UnionManorBase : Component
{
    protected const float OutlineDepth = 7;

    /// <summary>The size of an inset outline about its centre.</summary>
    const float Inset = 0.985f;

    /// <summary>The world corners of the last rectangle, or the points of the last polygon as they were given.</summary>
    protected List<Vector3> rectPosList = [];

    /// <summary>How an alliance's land looks to a player of the alliance <paramref name="viewersUnionId"/>.</summary>
    public static ManorType SideOf(int unionId, int viewersUnionId) =>
        unionId == viewersUnionId ? ManorType.SelfAlliance : ManorType.EnemyAlliance;

    /// <summary>Puts a pooled outline on the map, with nothing left of what it drew before.</summary>
    public static T Spawn<T>(Template template)
        where T : UnionManorBase, new()
    {
        var node = PoolMgr.Instance.InitPool(template, PoolType.Entity);
        node.SetParent(MapEntityMgr.Instance.MapEntityRoot);
        node.Transform.Reset();
        node.GetAllInTree<LineView>(includeInactive: true).ForEach(line => line.Points = []);
        return node.GetOrAdd<T>();
    }

    public void Release() => PoolMgr.Instance.ReleasePool(Node, PoolType.Entity);

    public virtual void UpdateManor(UnionBuildingManorVO vo) { }

    public virtual void UpdateManor(IReadOnlyList<Vector2> polygons) { }

    public virtual void SetColor(Color color) => SetColor(Node.Get<View>(), color);

    public void SetColor(View? renderer1, Color color) => renderer1?.Color = color;

    // The theme's green and crimson: pure ones glare on the grass.
    static readonly Color OwnLand = Color.Parse("58C048");
    static readonly Color OthersLand = Color.Parse("C4283A");

    public void SetColor(ManorType manorType)
    {
        if (Enum.IsDefined(manorType))
            SetColor(manorType == ManorType.SelfAlliance ? OwnLand : OthersLand);
    }

    public void SetRect(LineView? lineRenderer, Vector2 leftTop, Vector2 rightBottom, bool isUseWorld)
    {
        if (lineRenderer == null)
        {
            Debuger.LogError("LineRenderer 没有获取到");
            return;
        }
        var rightTop = leftTop with { X = rightBottom.X };
        var first = leftTop + (rightTop - leftTop).Normalized() * lineRenderer.Width;
        var corners = InWorld([first, rightTop, rightBottom, rightBottom with { X = leftTop.X }], isUseWorld);
        rectPosList = [.. corners.Select(corner => corner.WithZ())];
        Draw(lineRenderer, corners);
    }

    /// <param name="offset">Draws the outline a little inside the polygon, or with <paramref name="outward"/> outside it.</param>
    public void SetPolygon(
        LineView? lineRenderer,
        IReadOnlyList<Vector2>? polygons,
        bool isUseWorld,
        bool offset,
        bool outward = false
    )
    {
        if (lineRenderer == null || polygons is not { Count: >= 3 })
        {
            Debuger.LogError(
                lineRenderer == null ? "LineRenderer 没有获取到"
                : polygons == null ? "polygons 为空"
                : "多边形的数量至少要为3吧，要不然怎么叫多边形！！！！！！"
            );
            return;
        }
        rectPosList = [.. polygons.Select(point => point.WithZ())];
        var points = InWorld(polygons, isUseWorld);
        Draw(lineRenderer, offset ? Shrunk(points, outward ? 1 / Inset : Inset) : points);
    }

    /// <summary>The depth of an outline through these world points: on the ground, behind the terrain.</summary>
    protected virtual float DepthOf(Vector2[] worldPoints) => OutlineDepth;

    /// <summary>
    /// The depth of every line drawn on an alliance's land: over the forests, hills and rocks round it, and under the
    /// castles, fields, monsters and marches that stand on it. The terrain lies 2 deeper than what stands at its
    /// height, and the land's lines halfway between, by the height of their middle. Behind the terrain with the
    /// ground's other outlines, woods hid them where they grow.
    /// </summary>
    protected static float OnTheLand(Vector2[] worldPoints)
    {
        var (lowest, highest) = (worldPoints.Min(point => point.Y), worldPoints.Max(point => point.Y));
        return BaseUtil.SyncHeight(new Vector3(0, (lowest + highest) / 2, 0), LandDepth).Z;
    }

    const float LandDepth = 1;

    /// <summary>The line's node must be neither turned nor scaled: it is moved to the world's origin.</summary>
    void Draw(LineView line, Vector2[] worldPoints)
    {
        line.Transform.Position = new Vector3(0, 0, DepthOf(worldPoints));
        line.Points = worldPoints;
        line.Closed = true;
    }

    static Vector2[] InWorld(IReadOnlyList<Vector2> points, bool isUseWorld) =>
        [.. isUseWorld ? points : points.Select(CoordinateTransformationUtil.TiledPositionToWorldPoint)];

    static Vector2[] Shrunk(Vector2[] points, float factor)
    {
        var centre = MapMathUtil.GetPolygonAreaCenter(points);
        Debuger.Log("centroid={0}", centre);
        return Array.ConvertAll(points, point => centre + (point - centre) * factor);
    }

    /// <summary>Positive for corners that run anticlockwise, with x right and y up.</summary>
    protected static float SignedArea(IReadOnlyList<Vector2> corners)
    {
        var twice = 0f;
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Count]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return twice / 2;
    }
}
