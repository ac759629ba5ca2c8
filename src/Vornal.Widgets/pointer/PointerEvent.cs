namespace Vornal.Widgets;

/// <summary>One notification of the pointer to a node. Positions are in screen units.</summary>
public sealed class PointerEvent(PointerAction action, Vector2 position = default, Vector2 delta = default)
{
    public PointerAction Action { get; } = action;

    public Vector2 Position { get; } = position;

    /// <summary>The movement of a drag; for the wheel, its notches in y.</summary>
    public Vector2 Delta { get; } = delta;

    /// <summary>Set on the start of a drag, or on the wheel, to keep it from the scroll view around the node.</summary>
    public bool Taken { get; set; }

    /// <summary>The position in a node's own space.</summary>
    public Vector2 PositionIn(SceneObject node) =>
        node.Transform.PointToLocal(WidgetRoot.Current?.Camera.ScreenToWorld(Position) ?? Position);

    /// <summary>Notifies the node's running components, whether or not the pointer could reach it.</summary>
    public PointerEvent SendTo(SceneObject? node)
    {
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is IPointerTarget target && component.IsRunning)
                component.Runtime.Guard(this, target.OnPointer);
        }
        return this;
    }
}
