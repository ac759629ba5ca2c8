using System.Runtime.CompilerServices;

namespace Vornal.Engine;

/// <summary>
/// A rectangle by two corners. Unlike a <see cref="Rect"/> it may run backwards, which mirrors what is drawn in it.
/// </summary>
public readonly record struct Extent(Vector2 Min, Vector2 Max)
{
    public Extent(float left, float bottom, float right, float top)
        : this(new Vector2(left, bottom), new Vector2(right, top)) { }

    public static Extent Unit => new(Vector2.Zero, Vector2.One);

    public Vector2 Size => Max - Min;

    public static implicit operator Extent(Rect rect) => new(rect.X, rect.Y, rect.X + rect.Width, rect.Y + rect.Height);

    public Rect ToRect() => Rect.FromCorners(Min, Max);

    /// <summary>The smallest box that holds all the points.</summary>
    public static Extent Around(ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        var (min, max) = (points[0], points[0]);
        foreach (var point in points)
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        return new Extent(min, max);
    }

    /// <summary>The point at the given fractions of the width and the height.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    /// <summary>The part of this box that <paramref name="fractions"/> is of the unit square.</summary>
    public Extent Part(Extent fractions) => new(At(fractions.Min), At(fractions.Max));

    public Extent Mirrored(bool x, bool y) =>
        new(x ? Max.X : Min.X, y ? Max.Y : Min.Y, x ? Min.X : Max.X, y ? Min.Y : Max.Y);

    public Extent Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Extent Intersect(Extent other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Overlaps(Extent other) =>
        Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool Contains(Extent other) =>
        Min.X <= other.Min.X && Max.X >= other.Max.X && Min.Y <= other.Min.Y && Max.Y >= other.Max.Y;

    /// <summary>The upright box around this one after it was moved, turned and scaled.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Extent Transformed(in Matrix3x2 matrix)
    {
        var centre = Vector2.Transform((Min + Max) * 0.5f, matrix);
        var half = Size * 0.5f;
        var reach =
            Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        return new Extent(centre - reach, centre + reach);
    }
}
