/// <summary>Moves nodes in the tree, and measures between points. An absent node is left alone.</summary>
public static class ComUtil
{
    /// <summary>Puts the child on the parent's origin, upright and unscaled.</summary>
    public static void AttachIdentity(SceneObject? parent, SceneObject? child) =>
        SetParent(child, parent, resetTransform: true);

    /// <param name="keepLocal">True keeps the local position and angle and resets the scale; false keeps the world place.</param>
    public static void Attach(SceneObject? parent, SceneObject? child, bool keepLocal = true)
    {
        if (!parent.IsAlive() || !child.IsAlive())
            return;
        child.SetParent(parent, keepWorldPlace: !keepLocal);
        if (keepLocal)
            child.Transform.LocalScale = Vector2.One;
    }

    public static void SetParent(SceneObject? obj, SceneObject? parent, bool resetTransform)
    {
        if (!parent.IsAlive() || !obj.IsAlive())
            return;
        obj.SetParent(parent);
        if (resetTransform)
            obj.Transform.Reset();
    }

    public static T GetSafeComponent<T>(SceneObject obj)
        where T : Component, new() => obj.GetOrAdd<T>();

    /// <summary>The first node of that name or path at any depth below the given one.</summary>
    public static SceneObject? GetChild(SceneObject? node, string name) =>
        node?.Find(name)
        ?? node?.Children.Select(child => GetChild(child, name)).FirstOrDefault(found => found != null);

    /// <summary>What follows the last slash.</summary>
    public static string? GetFileName(string? path) =>
        string.IsNullOrEmpty(path) ? null : path[(path.LastIndexOf('/') + 1)..];

    public static bool IsClosed(Vector3 start, Vector3 end, float distance = 0.1f, bool ignoreY = true) =>
        GetDistance(start, end, ignoreY) <= distance;

    public static float GetDistance(Vector3 from, Vector3 to, bool ignoreY = true) =>
        Level(to - from, ignoreY).Length();

    public static Vector3 GetDirection(Vector3 from, Vector3 to, bool ignoreY = true) =>
        Level(to - from, ignoreY).Normalized();

    public static Vector3 GetDeltaPos(
        Vector3 position,
        Vector3 direction,
        float speed,
        float deltaTime,
        bool ignoreY = true
    ) => position + Level(direction, ignoreY) * speed * deltaTime;

    public static Vector3 ClampWithRect(Vector3 point, Rect rect) =>
        Vector2.Clamp(point.XY(), rect.Min, rect.Max).WithZ(point.Z);

    public static bool IsInRect(Vector3 point, Rect rect) => rect.Contains(point.XY());

    /// <summary>Acts on each active component of a type on the node and below it, and tells its place among them.</summary>
    public static void DoAcitonInChildren<T>(SceneObject? obj, Action<T, int> action)
        where T : class
    {
        foreach (var (index, component) in (obj?.GetAllInTree<T>() ?? []).Index())
            action(component, index);
    }

    /// <summary>Sizes the node's hit area to its widgets, hanging right and down from the node.</summary>
    public static void AlignBoxCollider(UITransform? Trans, string ExceptName = "")
    {
        if (Trans == null)
        {
            Debuger.LogError("ComUtil AlignBoxCollider() Trans Is Null");
            return;
        }
        if (Trans.gameObject.GetInTree<HitArea>() is not { } hitArea)
        {
            Debuger.LogError("ComUtil AlignBoxCollider() No Find BoxCollider");
            return;
        }
        hitArea.Size = Trans.gameObject.WidgetBounds(exceptName: ExceptName).Size;
        hitArea.Center = hitArea.Size * new Vector2(0.5f, -0.5f);
    }

    static Vector3 Level(Vector3 vector, bool ignoreY) => ignoreY ? vector with { Y = 0 } : vector;
}
