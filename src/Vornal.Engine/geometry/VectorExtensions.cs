namespace Vornal.Engine;

/// <summary>Moving between the plane and points that carry a sorting depth.</summary>
public static class VectorExtensions
{
    public static Vector2 XY(this Vector3 point) => new(point.X, point.Y);

    public static Vector3 WithZ(this Vector2 point, float z = 0) => new(point, z);

    public static Vector3 WithZ(this Vector3 point, float z) => point with { Z = z };

    /// <summary>The direction in degrees, counter-clockwise from +x, from -180 to 180.</summary>
    public static float Heading(this Vector2 direction) =>
        float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector2.Normalize(vector) : Vector2.Zero;

    /// <inheritdoc cref="Normalized(Vector2)"/>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.LengthSquared() > 1e-10f ? Vector3.Normalize(vector) : Vector3.Zero;
}
