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

    public bool Contains(Vector2 worldPoint) =>
        Matrix3x2.Invert(Transform.ToWorld, out var toLocal) && ContainsLocal(Vector2.Transform(worldPoint, toLocal));

    /// <summary>Whether the area holds the point, given in the node's space.</summary>
    public bool ContainsLocal(Vector2 point) =>
        Polygon.Length > 0
            ? Engine.Polygon.Contains(Polygon, point)
            : Bounds is { IsEmpty: false } box && box.Contains(point);

    protected override void OnEnabled() => Picker.Current.Add(this);

    protected override void OnDisabled() => Picker.Current.Remove(this);
}
