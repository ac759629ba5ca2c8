/// <summary>A row of a <see cref="LoopTool"/>, bound to one index after another.</summary>
public class LoopItem : FindNoder
{
    Vector2 _size;

    /// <summary>From 1; -1 until the row is first bound.</summary>
    public int Index { get; private set; } = -1;

    /// <summary>The size of all its widgets together, measured once for each binding.</summary>
    public Vector2 Size => _size != Vector2.Zero ? _size : _size = Node.WidgetBounds().Size;

    public virtual bool Visible =>
        wrapDragsc.ScrollView is not { } view
        || wrapWidget.Rect.Transformed(Node.MatrixTo(view.Node)).Overlaps(view.Rect);

    /// <summary>
    /// Whether it lies wholly past its view: after it along <paramref name="direction"/>, the way the rows follow each
    /// other, or before it when not <paramref name="onward"/>.
    /// </summary>
    public bool Beyond(Vector2 direction, bool onward)
    {
        if (wrapDragsc.ScrollView is not { } view)
            return false;
        var (row, room) = (
            Along(wrapWidget.Rect.Transformed(Node.MatrixTo(view.Node)), direction),
            Along(view.Rect, direction)
        );
        return onward ? row.Low > room.High : row.High < room.Low;
    }

    static (float Low, float High) Along(Rect rect, Vector2 direction)
    {
        var (a, b) = (Vector2.Dot(rect.Min, direction), Vector2.Dot(rect.Max, direction));
        return (Math.Min(a, b), Math.Max(a, b));
    }

    /// <summary>Whether its lower edge lies inside its view, as that of a newest row must for the row to be read.</summary>
    public bool EndsInView =>
        wrapDragsc.ScrollView is not { } view
        || wrapWidget.Rect.Transformed(Node.MatrixTo(view.Node)).Bottom >= view.Rect.Bottom - 0.5f;

    /// <summary>The upper edge, in the list's space.</summary>
    public virtual float Top => Bottom + Size.Y;

    /// <summary>The lower edge, in the list's space.</summary>
    public virtual float Bottom => Transform.LocalPosition.Y - Size.Y * wrapWidget.Pivot.Fraction().Y;

    protected Element wrapWidget => field ??= Node.Get<Element>() ?? Node.Add<Widget>();

    protected DragForwarder wrapDragsc => field ??= Node.GetOrAdd<DragForwarder>();

    public void Init(int index)
    {
        // A row bound while its list is hidden (a window over the chat, a push meanwhile) is filled before it wakes.
        if (!Node.ActiveInTree)
            Node.EnsureCreated();
        (Index, _size) = (index, Vector2.Zero);
        wrapDragsc.ReFind();
        InitView(index);
        UpdateBaseWidget();
    }

    /// <summary>Gives the row another index for what it shows, once those before it have gone; it is not filled again.</summary>
    public void Renumber(int index) => Index = index;

    /// <summary>Fills the row from the data of the index.</summary>
    public virtual void InitView(int index) { }

    /// <summary>Runs when the row has scrolled away and is set aside.</summary>
    public virtual void OnItemHide() { }

    /// <summary>Fits the row's own widget to its content, unless that widget is a picture or a text.</summary>
    public void UpdateBaseWidget()
    {
        _size = Vector2.Zero;
        if (wrapWidget is Image or Label)
            return;
        wrapWidget.SetSize(new(2));
        wrapWidget.SetSize(Vector2.Truncate(Size));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        wrapWidget.MakeTappable();
    }

    protected override void OnInit() { }
}
