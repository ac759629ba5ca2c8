namespace Vornal.Widgets;

/// <summary>Measures trees of widgets.</summary>
public static class WidgetGeometry
{
    /// <summary>
    /// The rectangle around the widgets on a node and on its active descendants. A clipping panel below the node counts
    /// with its clip, not with its content. Without any widget it is the node's position.
    /// </summary>
    /// <param name="space">The node in whose space the result is given; the measured one by default.</param>
    /// <param name="exceptName">Descendants of this name are left out, with all below them.</param>
    public static Rect WidgetBounds(this SceneObject node, SceneObject? space = null, string exceptName = "")
    {
        var matrix = node.MatrixTo(space ?? node);
        Rect? bounds = null;
        Include(node, matrix, exceptName, ref bounds, lookInside: space == null || space == node);
        return bounds ?? Rect.FromCenter(matrix.Translation, Vector2.Zero);
    }

    /// <summary>From a node's space to another's. Scales that both share, even of zero, play no part.</summary>
    public static Matrix3x2 MatrixTo(this SceneObject node, SceneObject space)
    {
        var shared = node;
        while (shared != null && !space.IsWithin(shared))
            shared = shared.Parent;
        return Matrix3x2.Invert(Climb(space, shared), out var down) ? Climb(node, shared) * down : Matrix3x2.Identity;
    }

    static Matrix3x2 Climb(SceneObject? node, SceneObject? ancestor)
    {
        var matrix = Matrix3x2.Identity;
        for (; node != null && node != ancestor; node = node.Parent)
            matrix *= ToParent(node.Transform);
        return matrix;
    }

    static Matrix3x2 ToParent(Transform transform)
    {
        var matrix = Matrix3x2.CreateScale(transform.LocalScale);
        if (transform.LocalAngle != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(transform.LocalAngle));
        matrix.Translation = transform.LocalXY;
        return matrix;
    }

    static void Include(SceneObject node, Matrix3x2 matrix, string exceptName, ref Rect? bounds, bool lookInside)
    {
        var element = node.Get<Element>();
        var clips = !lookInside && element is Panel { Clips: true };
        if (element is { Enabled: true } && (element is Widget || clips))
        {
            var rect = element.Rect.Transformed(matrix);
            bounds = bounds?.Union(rect) ?? rect;
        }
        for (var i = 0; !clips && i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.Active && child.Name != exceptName)
                Include(child, ToParent(child.Transform) * matrix, exceptName, ref bounds, lookInside: false);
        }
    }
}
