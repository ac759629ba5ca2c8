/// <summary>Plane geometry for outlines on the map.</summary>
public static class MapMathUtil
{
    public static bool PtInSegment(float x, float y, float ax, float ay, float bx, float by) =>
        PtInSegment(new Vector2(x, y), new Vector2(ax, ay), new Vector2(bx, by));

    public static bool PtInSegment(Vector2 p, Vector2 a, Vector2 b) => p.PointInSegment(a, b);

    public static bool PointInPolygon(Vector2 currentPoint, IReadOnlyList<Vector2> polygon) =>
        currentPoint.PointInPolygon(polygon);

    /// <summary>The mean of the vertices.</summary>
    public static Vector2 Centroid(IReadOnlyList<Vector2> path) =>
        path.Aggregate(Vector2.Zero, (sum, point) => sum + point) / path.Count;

    /// <summary>The centre of area of a simple polygon, whichever way it turns.</summary>
    public static Vector2 GetPolygonAreaCenter(IReadOnlyList<Vector2> points)
    {
        var (total, moment) = (0f, Vector2.Zero);
        for (var i = 1; i < points.Count - 1; i++)
        {
            var area = Area(points[0], points[i], points[i + 1]);
            total += area;
            moment += area * (points[0] + points[i] + points[i + 1]) / 3;
        }
        return moment / total;
    }

    /// <summary>Twice the triangle's area; positive when the points turn counter-clockwise.</summary>
    public static float Area(Vector2 p0, Vector2 p1, Vector2 p2) =>
        (p1.X - p0.X) * (p2.Y - p1.Y) - (p1.Y - p0.Y) * (p2.X - p1.X);

    public static void ClampVector2(ref Vector2 origin, Vector2 start, Vector2 end) =>
        origin = ClampVector2(origin, start, end);

    public static Vector2 ClampVector2(Vector2 origin, Vector2 start, Vector2 end) => Vector2.Clamp(origin, start, end);
}
