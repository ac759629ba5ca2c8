namespace Vornal.Engine;

/// <summary>
/// Something that a camera draws in the world. Views are drawn by sorting layer, then by sorting order, then from the
/// largest z to the smallest, then in the order in which their nodes were made.
/// </summary>
public abstract class View : Component, IFadeable
{
    int hostFoundAt = -1;
    ViewGroup? host;

    /// <summary>The tint. Black draws a picture greyed.</summary>
    public Color Color { get; set; } = Color.White;

    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public bool Grey { get; set; }

    /// <summary>Adds its colour to what is behind it, as light does.</summary>
    public bool Additive { get; set; }

    public string SortingLayer { get; set; } = Renderer.DefaultSortingLayer;
    public int SortingOrder { get; set; }

    /// <summary>The rectangle that holds all that is drawn, in the node's space.</summary>
    public abstract Extent Bounds { get; }

    public Rect WorldBounds => Bounds.Transformed(Transform.ToWorld).ToRect();

    /// <summary>The view's place in the renderer's list.</summary>
    internal int Index { get; set; }

    /// <summary>Tells this running of the view from earlier ones; 0 while it is not running.</summary>
    internal int Serial { get; set; }

    /// <summary>The group that draws this view in place of the cameras, if any.</summary>
    internal ViewGroup? Host
    {
        get
        {
            if (hostFoundAt != Runtime.TreeVersion)
                (host, hostFoundAt) = (FindHost(), Runtime.TreeVersion);
            return host;
        }
    }

    /// <summary>Draws the view. The list is in the node's space.</summary>
    /// <param name="tint"><see cref="Color"/>, faded by whatever holds the view.</param>
    protected internal abstract void Draw(DrawList list, Color tint);

    protected Paint PaintOf(Color tint) => Paint.ForPicture(tint, Grey, Additive);

    protected override void OnEnabled() => Runtime.Get<Renderer>().Add(this);

    protected override void OnDisabled() => Runtime.Get<Renderer>().Remove(this);

    ViewGroup? FindHost()
    {
        for (var node = Node; node != null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is { IsRunning: true } and IViewHost { Views: { } group })
                    return group;
            }
        }
        return null;
    }
}
