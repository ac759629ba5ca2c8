namespace Vornal.Widgets;

/// <summary>Pivots as numbers.</summary>
public static class PivotExtensions
{
    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Fraction(this Pivot pivot) => new((int)pivot % 3 / 2f, 1 - (int)pivot / 3 / 2f);

    public static Vector2 PointAt(this Rect rect, Pivot pivot) => rect.Min + rect.Size * pivot.Fraction();

    /// <summary>A rectangle of the given size that shares one of its nine points with <paramref name="area"/>.</summary>
    public static Rect Aligned(this Rect area, Vector2 size, Pivot side)
    {
        var min = area.Min + (area.Size - size) * side.Fraction();
        return new Rect(min.X, min.Y, size.X, size.Y);
    }
}
