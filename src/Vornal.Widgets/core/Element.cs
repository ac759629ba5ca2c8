namespace Vornal.Widgets;

/// <summary>A rectangle of the interface, in whole units around its node: the base of widgets, panels and groups.</summary>
public abstract partial class Element : Component, IFadeable, IViewHost, IPointerTarget
{
    int width;
    int height;
    ViewGroup? views;

    public int Width
    {
        get
        {
            Settle();
            return width;
        }
        set => Resize(value, height);
    }

    public int Height
    {
        get
        {
            Settle();
            return height;
        }
        set => Resize(width, value);
    }

    /// <summary>Changing it moves the rectangle, not the node.</summary>
    public Pivot Pivot
    {
        get;
        set
        {
            field = value;
            OnResized();
        }
    } = Pivot.Center;

    /// <summary>Also fades all below the node. At 0 nothing there takes taps.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>
    /// Higher is in front; equal depths draw in tree order. A widget's depth counts within its panel, and 0 means that
    /// of the widget above it. A panel's counts among all panels, and is never less than that of the panel above it.
    /// </summary>
    public int Depth
    {
        get;
        set
        {
            if (field != value && IsRunning)
                Node.GetInParents<WidgetRoot>()?.Reorder();
            field = value;
        }
    }

    /// <summary>A backing that is drawn first, and is no node of its own.</summary>
    public Sprite? Frame { get; set; }

    /// <summary>How far the backing reaches past the rectangle.</summary>
    public Insets FrameOutset { get; set; }

    /// <summary>The room that content keeps from the edges.</summary>
    public Insets Pad { get; set; }

    /// <summary>The room between children.</summary>
    public float Gap { get; set; }

    /// <summary>Where the text, or the line of children, lies in the rectangle.</summary>
    public Pivot Align
    {
        get;
        set => Change(ref field, value);
    } = Pivot.Center;

    /// <summary>Ties that are followed in every frame, and at once when they are set.</summary>
    public Anchors Anchors
    {
        get;
        set
        {
            (field, IsAnchored) = (value, !value.IsEmpty);
            if (Node is { ActiveInTree: true })
                FollowAnchors();
        }
    }

    /// <summary>Gives the node a <see cref="HitArea"/> that keeps to the rectangle.</summary>
    public bool Tap { get; set; }

    /// <summary>The name of a method, on a component at or above the node, that a click calls.</summary>
    public string OnClick { get; set; } = "";

    public Action? Clicked { get; set; }

    /// <summary>In the node's own space.</summary>
    public virtual Rect Rect => new Rect(0, 0, 0, 0).Aligned(new Vector2(Width, Height), Pivot);

    public Rect RectInParent => Rect.Offset(Transform.LocalXY);

    public Rect WorldRect => Rect.Transformed(Transform.ToWorld);

    /// <summary>From the node to the middle of the rectangle.</summary>
    public Vector3 CenterPos => new(Rect.Center, 0);

    /// <summary>Whether some of it shows: active, not faded out, and not wholly clipped by the panels above.</summary>
    public bool IsVisible
    {
        get
        {
            for (var node = Node; node != null; node = node.Parent)
            {
                if (node.Get<Element>() is not { } above)
                    continue;
                if (above.Alpha <= 0 || (above is Panel { Clips: true } && !Overlaps(above)))
                    return false;
            }
            return IsRunning;
        }
    }

    ViewGroup IViewHost.Views => views ??= new ViewGroup();

    bool IsAnchored { get; set; }

    /// <summary>
    /// False while a layout or a clone is still being filled in, when nobody is to hear of changes. A tree is live from
    /// the moment it enters the scene, active or not.
    /// </summary>
    protected bool IsLive => Node != null && Runtime.Roots.Contains(Node.Root);

    /// <summary>Takes a size and a place, given in the parent's space.</summary>
    public virtual void SetRect(Rect rect)
    {
        SetSize(rect.Size);
        Transform.LocalXY = rect.PointAt(Pivot);
    }

    public void SetSize(Vector2 size) => Resize((int)MathF.Round(size.X), (int)MathF.Round(size.Y));

    /// <summary>Lets the rectangle take taps from now on.</summary>
    public HitArea MakeTappable()
    {
        Tap = true;
        var area = Node.GetOrAdd<HitArea>();
        FitHitArea();
        return area;
    }

    public virtual void OnPointer(PointerEvent pointer)
    {
        if (pointer.Action == PointerAction.Click)
            Notify(Clicked, OnClick);
    }

    internal void FollowAnchors()
    {
        if (IsAnchored)
            SetRect(Anchors.RectFor(this));
    }

    internal void DrawWithViews(DrawList list, Ink ink)
    {
        Draw(list, ink);
        views?.Draw(list, ink.Alpha);
    }

    /// <summary>What this element makes of the ink that it is handed.</summary>
    protected internal virtual Ink Filter(Ink ink) => ink with { Alpha = ink.Alpha * Alpha };

    /// <summary>Draws in the node's space. The ink already holds the element's own alpha.</summary>
    protected virtual void Draw(DrawList list, Ink ink) => DrawFrame(list, ink, Color.White);

    protected void DrawFrame(DrawList list, Ink ink, Color tint)
    {
        if (Frame != null)
            list.Picture(Frame, FrameOutset.Outside(Rect), ink.Paint(tint));
    }

    /// <summary>Brings a size that depends on the content up to date.</summary>
    protected virtual void Settle() { }

    /// <summary>Runs when something has changed that the content's layout depends on.</summary>
    protected virtual void Unsettle() { }

    [SettingChange]
    protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        OnSettingChanged();
    }

    protected sealed override void OnSettingChanged() => Unsettle();

    /// <summary>Calls a handler set by code, then one that the layout names.</summary>
    protected void Notify(Action? handler, string namedHandler)
    {
        handler?.Invoke();
        NamedHandler.Call(Node, namedHandler);
    }

    protected override void OnCreated()
    {
        if (Tap && Node.Get<HitArea>() == null)
            MakeTappable();
    }

    bool Overlaps(Element above) => above.Rect.Overlaps(Rect.Transformed(Node.MatrixTo(above.Node)).Inflate(0.01f));

    void Resize(int newWidth, int newHeight)
    {
        (newWidth, newHeight) = (Math.Max(0, newWidth), Math.Max(0, newHeight));
        if (width == newWidth && height == newHeight)
            return;
        (width, height) = (newWidth, newHeight);
        OnResized();
    }

    void OnResized()
    {
        Unsettle();
        FitHitArea();
    }

    void FitHitArea()
    {
        if (Tap && Node?.Get<HitArea>() is { } area)
            (area.Center, area.Size) = (Rect.Center, Rect.Size);
    }
}
