namespace Vornal.Engine;

/// <summary>
/// A node's place in the flat world: x right, y up, angles in degrees counter-clockwise. z only sorts (smaller is
/// nearer): it adds up along the tree and is never scaled. A negative x scale mirrors.
/// </summary>
public sealed class Transform
{
    Matrix3x2 toWorld;
    float worldZ;
    int version;
    bool isStale = true;

    internal Transform(SceneObject node) => Node = node;

    public SceneObject Node { get; }

    public Vector3 LocalPosition
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 LocalScale
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    public float LocalAngle
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The local position without its z, which setting leaves alone.</summary>
    public Vector2 LocalXY
    {
        get => LocalPosition.XY();
        set => LocalPosition = new Vector3(value, LocalPosition.Z);
    }

    public Vector3 Position
    {
        get => new(ToWorld.Translation, worldZ);
        set => LocalPosition = Above == null ? value : new(Above.PointToLocal(value.XY()), value.Z - Above.Position.Z);
    }

    /// <summary>The world position without its z, which setting leaves alone.</summary>
    public Vector2 XY
    {
        get => ToWorld.Translation;
        set => LocalXY = Above?.PointToLocal(value) ?? value;
    }

    /// <summary>The product of the scales along the tree.</summary>
    public Vector2 Scale
    {
        get => LocalScale * (Above?.Scale ?? Vector2.One);
        set
        {
            var above = Above?.Scale ?? Vector2.One;
            LocalScale = above.X == 0 || above.Y == 0 ? value : value / above;
        }
    }

    /// <summary>The sum of the angles along the tree.</summary>
    public float Angle
    {
        get => LocalAngle + (Above?.Angle ?? 0);
        set => LocalAngle = value - (Above?.Angle ?? 0);
    }

    public Matrix3x2 ToWorld
    {
        get
        {
            if (isStale)
                Recompute();
            return toWorld;
        }
    }

    /// <summary>Differs from an earlier reading if the node or one above it has moved since.</summary>
    public int Version
    {
        get
        {
            if (isStale)
                Recompute();
            return version;
        }
    }

    Transform? Above => Node.Parent?.Transform;

    public Vector2 PointToWorld(Vector2 local) => Vector2.Transform(local, ToWorld);

    /// <summary>A world point in this node's space; the origin if the node is scaled to nothing.</summary>
    public Vector2 PointToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToWorld, out var toLocal) ? Vector2.Transform(world, toLocal) : Vector2.Zero;

    /// <summary>Puts the node on its parent's origin, upright and unscaled.</summary>
    public void Reset() => (LocalPosition, LocalScale, LocalAngle) = (Vector3.Zero, Vector2.One, 0);

    public void CopyLocal(Transform source) =>
        (LocalPosition, LocalScale, LocalAngle) = (source.LocalPosition, source.LocalScale, source.LocalAngle);

    // All below a stale node are stale already, so the walk can stop there.
    internal void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        foreach (var child in Node.ChildList)
            child.Transform.Invalidate();
    }

    void Change<T>(ref T current, T value)
        where T : IEquatable<T>
    {
        if (current.Equals(value))
            return;
        current = value;
        Invalidate();
    }

    void Recompute()
    {
        toWorld = Matrix3x2.CreateScale(LocalScale);
        if (LocalAngle != 0)
            toWorld *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalAngle));
        toWorld.Translation = LocalXY;
        worldZ = LocalPosition.Z;
        if (Above is { } above)
        {
            toWorld *= above.ToWorld;
            worldZ += above.worldZ;
        }
        isStale = false;
        version++;
    }
}
