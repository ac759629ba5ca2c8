namespace Vornal.Widgets;

/// <summary>Makes the scroll view above come to rest with one of this node's children in its middle.</summary>
public sealed class CenterSnap : Component
{
    public float Strength { get; set; } = 8;

    /// <summary>The child that is in the middle, or on its way there.</summary>
    public SceneObject? Current { get; private set; }

    /// <summary>Raised when a child has been chosen; the view's spring is aimed at it by then.</summary>
    public Action<SceneObject>? Centered { get; set; }

    ScrollView? View => Node.GetInParents<ScrollView>();

    public void CenterOn(SceneObject child)
    {
        if (View is not { } view)
            return;
        Current = child;
        view.SpringTo(view.Transform.LocalXY - FromMiddle(view, child), Strength);
        Centered?.Invoke(child);
    }

    /// <summary>Centres the child that is nearest to the middle.</summary>
    public void Recenter() => Settle(Vector2.Zero);

    /// <summary>Centres the child that would be nearest after the content had moved on by a distance.</summary>
    internal void Settle(Vector2 distance)
    {
        if (View is { } view && Items().MinBy(item => (FromMiddle(view, item) + distance).Length()) is { } nearest)
            CenterOn(nearest);
    }

    /// <summary>Centres the neighbour that a move of the content in this direction brings in.</summary>
    internal void Step(Vector2 direction)
    {
        if (View is not { } view)
            return;
        var from = Current.IsAlive() ? FromMiddle(view, Current) : Vector2.Zero;
        if (Items().Where(item => Ahead(item) > 1).MinBy(Ahead) is { } next)
            CenterOn(next);

        float Ahead(SceneObject item) => Vector2.Dot(from - FromMiddle(view, item), direction);
    }

    protected override void OnEnabled() => View?.Snap = this;

    protected override void OnDisabled() => View?.Snap = null;

    protected override void OnFirstFrame()
    {
        if (!Current.IsAlive() && View is { IsMoving: false })
            Recenter();
    }

    IEnumerable<SceneObject> Items() => Node.Children.Where(child => child.Active);

    static Vector2 FromMiddle(ScrollView view, SceneObject item) =>
        (item.MatrixTo(view.Node).Translation - view.Rect.Center) * view.Freedom;
}
