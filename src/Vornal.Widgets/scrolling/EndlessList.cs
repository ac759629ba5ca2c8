namespace Vornal.Widgets;

/// <summary>Makes a few children look like a list without ends: one that leaves at one side returns at the other.</summary>
public sealed class EndlessList : Component
{
    List<SceneObject> items = [];

    /// <summary>From one child to the next; 0 takes the cell of the grid on this node.</summary>
    public float Pitch { get; set; }

    /// <summary>
    /// Fills a child for its new place. Given the child, its index among the children, and the place: 0 at the node's
    /// position, negative before it.
    /// </summary>
    public Action<SceneObject, int, int>? Fill { get; set; }

    /// <summary>Lines the active children up from place 0 and fills them all.</summary>
    public void Restart()
    {
        if (Node.GetInParents<ScrollView>() is not { } view)
            return;
        view.SpringsBack = false;
        items = [.. Node.Children.Where(child => child.Active)];
        for (var i = 0; i < items.Count; i++)
            Move(i, NearestPlace(view, i), StepIn(view));
    }

    protected override void OnFirstFrame() => Restart();

    protected override void OnLateFrame()
    {
        if (Node.GetInParents<ScrollView>() is not { } view)
            return;
        var step = StepIn(view);
        for (var i = 0; i < items.Count; i++)
        {
            var place = NearestPlace(view, i);
            if (items[i].IsAlive() && place != MathF.Round(PlaceAt(items[i].Transform.LocalXY, step)))
                Move(i, place, step);
        }
    }

    Vector2 StepIn(ScrollView view)
    {
        var cell = Pitch > 0 ? new Vector2(Pitch) : Node.Get<Grid>()?.Cell ?? new Vector2(100);
        return view.Movement == Movement.Horizontal ? new Vector2(cell.X, 0) : new Vector2(0, -cell.Y);
    }

    /// <summary>Of the places that belong to a child, the one nearest to the middle of the view.</summary>
    int NearestPlace(ScrollView view, int index)
    {
        var middle = PlaceAt(Vector2.Transform(view.Rect.Center, view.Node.MatrixTo(Node)), StepIn(view));
        return index + items.Count * (int)MathF.Round((middle - index) / items.Count);
    }

    static float PlaceAt(Vector2 point, Vector2 step) => Vector2.Dot(point, step) / step.LengthSquared();

    void Move(int index, int place, Vector2 step)
    {
        items[index].Transform.LocalXY = step * place;
        Fill?.Invoke(items[index], index, place);
    }
}
