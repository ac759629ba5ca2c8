/// <summary>Plane geometry on points and segments. Routines on 3D points use x and y only.</summary>
public static class MathUtiExtensions
{
    /// <summary>Four corners in order around the shape.</summary>
    public readonly record struct Quadrilateral(Vector2 A, Vector2 B, Vector2 C, Vector2 D);

    /// <summary>Whether p1-p2 meets p3-p4. Touching ends count; parallel segments never meet.</summary>
    public static bool LineIntersection(
        this Vector2 pp,
        Vector2 p1,
        Vector2 p2,
        Vector2 p3,
        Vector2 p4,
        out Vector2 intersection
    )
    {
        intersection = default;
        var (a, b, c) = (p2 - p1, p3 - p4, p1 - p3);
        var denominator = Cross(b, a);
        if (denominator == 0)
            return false;
        var alongFirst = Cross(c, b) / denominator;
        var alongSecond = Cross(a, c) / denominator;
        if (alongFirst is < 0 or > 1 || alongSecond is < 0 or > 1)
            return false;
        intersection = p1 + a * alongFirst;
        return true;
    }

    /// <summary>Where p1-p2 meets the shape; the edges are tried from A-B round to D-A.</summary>
    public static bool RectLineIntersection(
        this Vector2 pp,
        Quadrilateral quad,
        Vector2 p1,
        Vector2 p2,
        out Vector2 intersection
    ) =>
        pp.LineIntersection(quad.A, quad.B, p1, p2, out intersection)
        || pp.LineIntersection(quad.B, quad.C, p1, p2, out intersection)
        || pp.LineIntersection(quad.C, quad.D, p1, p2, out intersection)
        || pp.LineIntersection(quad.D, quad.A, p1, p2, out intersection);

    /// <summary>Where p1-p2 leaves the part of the screen that the main screen keeps clear, all in the widgets' world.</summary>
    public static bool MainCameraRectIntersection(this Vector2 pp, Vector2 p1, Vector2 p2, out Vector2 intersection)
    {
        static Vector2 Corner(float x, float y) => GameCamera.ScreenToUI(new Vector2(x, y) * Screen.Size);

        var frame = new Quadrilateral(
            Corner(0.05f, 0.2f),
            Corner(0.85f, 0.2f),
            Corner(0.85f, 0.8f),
            Corner(0.05f, 0.8f)
        );
        return pp.RectLineIntersection(frame, p1, p2, out intersection);
    }

    /// <summary>Whether the segment comes within the radius of the centre.</summary>
    public static bool LineInterCircle(this Vector3 ptCenter, double radius, Vector3 ptStart, Vector3 ptEnd)
    {
        var (center, start, end) = (Flat(ptCenter), Flat(ptStart), Flat(ptEnd));
        var nearest = Vector2.Lerp(start, end, Math.Clamp(Projection(center, start, end), 0, 1));
        return Vector2.Distance(center, nearest) <= radius;
    }

    /// <summary>Whether the endless line through both points comes within the radius of the centre.</summary>
    public static bool GetIncPointLineInterCircle(this Vector3 ptCenter, double radius, Vector3 ptStart, Vector3 ptEnd)
    {
        var (center, start, end) = (Flat(ptCenter), Flat(ptStart), Flat(ptEnd));
        return Vector2.Distance(center, Vector2.Lerp(start, end, Projection(center, start, end))) <= radius;
    }

    /// <summary>The unit vector a quarter turn counter-clockwise; zero for the zero vector.</summary>
    public static Vector2 VerticalNormalize(this Vector2 pp) =>
        pp == Vector2.Zero ? pp : Vector2.Normalize(new Vector2(-pp.Y, pp.X));

    /// <summary>Degrees counter-clockwise, from 0 up to but not including 360.</summary>
    public static float AngleFromPositiveXAxis(this Vector2 pp) =>
        (float.RadiansToDegrees(MathF.Atan2(pp.Y, pp.X)) + 360) % 360;

    /// <summary>Whether the point lies on the segment, give or take 0.1 of slope.</summary>
    public static bool PointInSegment(this Vector2 pp, Vector2 a, Vector2 b)
    {
        if (pp != Vector2.Clamp(pp, Vector2.Min(a, b), Vector2.Max(a, b)))
            return false;
        if (a.X == b.X || a.Y == b.Y || pp == a)
            return true;
        return MathF.Abs((b.Y - a.Y) / (b.X - a.X) - (pp.Y - a.Y) / (pp.X - a.X)) < 0.1f;
    }

    /// <summary>The even-odd test over the closed polygon.</summary>
    public static bool PointInPolygon(this Vector2 pp, IReadOnlyList<Vector2> polygon)
    {
        var inside = false;
        for (int i = 0, previous = polygon.Count - 1; i < polygon.Count; previous = i++)
        {
            var (a, b) = (polygon[i], polygon[previous]);
            if (a.Y > pp.Y != b.Y > pp.Y && pp.X < a.X + (b.X - a.X) * (pp.Y - a.Y) / (b.Y - a.Y))
                inside = !inside;
        }
        return inside;
    }

    public static bool VectorInViewPort(this Vector3 vec, Vector3 start, Vector3 end) => false;

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    /// <summary>How far along the line the foot of the point lies: 0 at the start, 1 at the end.</summary>
    static float Projection(Vector2 point, Vector2 start, Vector2 end) =>
        start == end ? 0 : Vector2.Dot(point - start, end - start) / (end - start).LengthSquared();
}
