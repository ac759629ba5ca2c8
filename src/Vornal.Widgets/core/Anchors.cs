namespace Vornal.Widgets;

/// <summary>The ties of an element's four sides. An axis with one tied side keeps its length.</summary>
public readonly record struct Anchors(
    Anchor? Left = null,
    Anchor? Top = null,
    Anchor? Right = null,
    Anchor? Bottom = null
)
{
    public bool IsEmpty => Left == null && Top == null && Right == null && Bottom == null;

    /// <summary>Each side on the same side of the target, moved to the right or up by its offset.</summary>
    public static Anchors To(SceneObject? target, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        new(new(target, 0, left), new(target, 1, top), new(target, 1, right), new(target, 0, bottom));

    /// <summary>Ties that hold an element at its present distance from some sides of the element above.</summary>
    internal static Anchors Pinning(Element element, Sides sides)
    {
        if (TargetRect(element, null) is not { } parent)
            return default;
        var rect = element.RectInParent;
        var (left, right) = (sides.HasFlag(Sides.Left), sides.HasFlag(Sides.Right));
        var (top, bottom) = (sides.HasFlag(Sides.Top), sides.HasFlag(Sides.Bottom));
        return new Anchors(
            left ? new Anchor(null, 0, rect.Left - parent.Left) : null,
            top ? new Anchor(null, 1, rect.Top - parent.Top) : null,
            right ? new Anchor(null, 1, rect.Right - parent.Right) : null,
            bottom ? new Anchor(null, 0, rect.Bottom - parent.Bottom) : null
        );
    }

    /// <summary>Where the ties want the element, in its parent's space.</summary>
    internal Rect RectFor(Element element)
    {
        var now = element.RectInParent;
        var (x, width) = Span(Line(element, Left, 0), Line(element, Right, 0), now.X, now.Width);
        var (y, height) = Span(Line(element, Bottom, 1), Line(element, Top, 1), now.Y, now.Height);
        return new Rect(x, y, width, height);
    }

    static (float Start, float Length) Span(float? low, float? high, float start, float length) =>
        (low ?? high - length ?? start, Math.Max(0, high - low ?? length));

    static float? Line(Element element, Anchor? side, int axis) =>
        side is { } anchor && TargetRect(element, anchor.Target) is { } target
            ? target.Min[axis] + target.Size[axis] * anchor.Relative + anchor.Offset
            : null;

    static Rect? TargetRect(Element element, SceneObject? target)
    {
        if (element.Node.Parent is not { } parent)
            return null;
        target ??= parent.GetInParents<Element>()?.Node;
        return target.IsAlive() ? (target.Get<Element>()?.Rect ?? default).Transformed(target.MatrixTo(parent)) : null;
    }
}
