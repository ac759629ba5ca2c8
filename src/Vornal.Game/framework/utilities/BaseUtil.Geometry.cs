namespace Utils.Common;

public static partial class BaseUtil
{
    const float DepthPerHeight = 0.01f;

    /// <summary>Sets the depth from the height, so that what is lower on the screen is drawn in front.</summary>
    public static Vector3 SyncHeight(Vector3 position, float baseZ = 0) =>
        position.WithZ(position.Y * DepthPerHeight + baseZ);

    /// <summary>The names down to a node, from the top of its tree or from below <paramref name="Root"/>.</summary>
    public static string GetHierarchPath(Transform This, Transform? Root = null) =>
        This.Node.Parent is { } parent && parent.Transform != Root
            ? $"{GetHierarchPath(parent.Transform, Root)}/{This.Node.Name}"
            : This.Node.Name;

    /// <summary>The size of the node's sprite in pixels of art; zero without one.</summary>
    public static Vector2 GetSpriteRect(SceneObject obj) => obj.Get<SpriteView>()?.Sprite?.Size ?? Vector2.Zero;

    /// <summary>The size of the node's widget; zero without one.</summary>
    public static Vector2 GetUIRect(SceneObject obj) => obj.Get<Element>()?.Rect.Size ?? Vector2.Zero;

    /// <summary>The world position of the middle of the node's widget, or without one of the node.</summary>
    public static Vector3 GetUIRectPosition(SceneObject obj) =>
        obj.Get<Element>()?.WorldRect.Center.WithZ(obj.Transform.Position.Z) ?? obj.Transform.Position;

    /// <summary>The y at which the line through both points crosses x = <paramref name="Line"/>; -1 if it never does.</summary>
    public static float CrossX(float Line, Vector2 Start, Vector2 Target) =>
        Start.X == Target.X ? -1 : Start.Y + (Line - Start.X) * (Target.Y - Start.Y) / (Target.X - Start.X);

    /// <summary>The x at which the line through both points crosses y = <paramref name="Line"/>; -1 if it never does.</summary>
    public static float CrossY(float Line, Vector2 Start, Vector2 Target) =>
        CrossX(Line, new Vector2(Start.Y, Start.X), new Vector2(Target.Y, Target.X));

    public static int ComparsionMonotone(Vector3 TargetA, Vector3 TargetB) =>
        Vector3.GreaterThanAny(TargetA, TargetB) ? 1 : -1;

    /// <summary>The cell of a three by three grid that a direction points to.</summary>
    public static Pivot ToTextAnchor(Vector2 Target, float Center = 1 / 3f)
    {
        if (Target == Vector2.Zero)
            return Pivot.Center;
        var isUpper = Target.Y >= Center;
        if (Target.X >= Center)
            return isUpper ? Pivot.TopRight
                : Target.Y <= -Center ? Pivot.BottomRight
                : Pivot.Right;
        if (Target.X <= -Center)
            return isUpper ? Pivot.TopLeft : Pivot.BottomLeft;
        return isUpper ? Pivot.Top : Pivot.Center;
    }

    /// <summary>The (m, n) of Target = m * ContentX + n * ContentY; zero when the axes are parallel.</summary>
    public static Vector2 ToCoordinate(Vector2 Target, Vector2 ContentX, Vector2 ContentY)
    {
        if (ContentX != Vector2.Zero && MathUtiExtensions.Cross(Target, ContentX) == 0)
            return new Vector2(Target.Length() / ContentX.Length(), 0);
        var area = MathUtiExtensions.Cross(ContentX, ContentY);
        return area == 0
            ? Vector2.Zero
            : new Vector2(MathUtiExtensions.Cross(Target, ContentY), MathUtiExtensions.Cross(ContentX, Target)) / area;
    }

    /// <summary>The same in the x-z plane.</summary>
    public static Vector3 ToCoordinate(Vector3 Target, Vector3 ContentX, Vector3 ContentY)
    {
        static Vector2 Ground(Vector3 point) => new(point.X, point.Z);

        var flat = ToCoordinate(Ground(Target), Ground(ContentX), Ground(ContentY));
        return new Vector3(flat.X, 0, flat.Y);
    }
}
