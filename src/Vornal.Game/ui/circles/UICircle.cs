/// <summary>Lays its children out at equal angles around a circle.</summary>
public class UICircle : Component
{
    /// <summary>Where the first child lies.</summary>
    public enum Arrangement
    {
        /// <summary>
        /// The numeric order matters, because ResetPosition multiplies it by 90 degrees: left gives
        /// 90, up 0, right -90 and down -180, counted anticlockwise from the top.
        /// </summary>
        left,
        up,
        right,
        down,
    }

    public enum Sorting
    {
        None,
        Alphabetic,
        Custom,
    }

    public float radius { get; set; } = 50;
    public float angleOffset { get; set; }
    public bool clockwise { get; set; } = true;
    public Arrangement arrangement { get; set; } = Arrangement.up;
    public Sorting sorting { get; set; }
    public Comparison<SceneObject>? onCustomSort { get; set; }
    /// <summary>
    /// When false, inactive children keep their slots and leave gaps in the circle.
    /// </summary>
    public bool hideInactive { get; set; }

    /// <summary>Turns each child to face outwards.</summary>
    public bool keepRotation { get; set; }
    public Action? onReposition { get; set; }

    protected bool mInitDone { get; private set; }

    public List<SceneObject> GetChildList()
    {
        // The copy lets the sorting below leave the order of Node.Children alone.
        var list = Node.Children.Where(child => child.Active || !hideInactive).ToList();
        if (sorting == Sorting.Alphabetic)
            list.Sort((a, b) => string.Compare(a.Name, b.Name, StringComparison.InvariantCulture));
        else if (sorting == Sorting.Custom && onCustomSort != null)
            list.Sort(onCustomSort);
        else if (sorting == Sorting.Custom)
            Sort(list);
        return list;
    }

    /// <summary>
    /// The index counts in the sorted and filtered list, not among the node's children. Out of
    /// range gives null.
    /// </summary>
    public SceneObject? GetChild(int index) => GetChildList().ElementAtOrDefault(index);

    public int GetIndex(SceneObject node) => GetChildList().IndexOf(node);

    public virtual void Reposition()
    {
        // Init waits until the node is active in the tree and then runs once; the layout below
        // happens either way.
        if (!mInitDone && Node.ActiveInTree)
            Init();
        ResetPosition(GetChildList());
        onReposition?.Invoke();
    }

    /// <summary>Lets the children fly out from the centre to their places.</summary>
    public void TweenToDestination(float time)
    {
        var children = GetChildList();
        ResetPosition(children);
        foreach (var child in children)
        {
            // ResetPosition has just put the child in its final place, which must be read before
            // the child is moved to the centre.
            var place = child.Transform.LocalXY;
            child.Transform.LocalPosition = Vector3.Zero;
            child.GetOrAdd<PositionTween>().PlayTo(place, time);
        }
    }

    protected virtual void Init() => mInitDone = true;

    /// <summary>The custom order when no comparison is given.</summary>
    protected virtual void Sort(List<SceneObject> list) { }

    protected virtual void ResetPosition(List<SceneObject> list)
    {
        // An empty list skips the loop, so the division by its count is never reached with zero.
        foreach (var (index, child) in list.Index())
        {
            // The step is in whole degrees.
            var turn = (index * 360 / list.Count + angleOffset) * (clockwise ? -1 : 1);
            // Degrees anticlockwise from the top, hence -sin for x and cos for y. With four
            // children, clockwise from up at radius 50, the second has a turn of -90 and lands at
            // (50, 0), on the right.
            var fromUp = 90 - 90 * (int)arrangement + turn;
            var (sin, cos) = float.SinCosPi(fromUp / 180);
            child.Transform.LocalPosition = new Vector3(-sin, cos, 0) * radius;
            child.Transform.LocalAngle = keepRotation ? fromUp : 0;
        }
    }
}
