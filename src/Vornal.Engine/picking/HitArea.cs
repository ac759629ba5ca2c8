namespace Vornal.Engine;

/// <summary>The part of the plane in which a node can be tapped: a box or, when it has one, a polygon.</summary>
public class HitArea : Component
{
    /// <summary>Of the box, in the node's space.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Of the box, in the node's space.</summary>
    public Vector2 Center { get; set; }

    /// <summary>Corners in the node's space, in either direction; it may be concave.</summary>
    public Vector2[] Polygon { get; set; } = [];

    /// <summary>The box around the area, in the node's space.</summary>
    public Rect Bounds =>
        Polygon.Length == 0
            ? Rect.FromCenter(Center, Size)
            : Rect.FromCorners(Polygon.Aggregate(Vector2.Min), Polygon.Aggregate(Vector2.Max));

    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix3x2.Invert(Transform.ToWorld, out var toLocal))
            return false;
        var point = Vector2.Transform(worldPoint, toLocal);
        if (Polygon.Length > 0)
            return Engine.Polygon.Contains(Polygon, point);
        return Bounds is { IsEmpty: false } box && box.Contains(point);
    }

    protected override void OnEnabled() => Picker.Current.Add(this);

    protected override void OnDisabled() => Picker.Current.Remove(this);
}
