namespace Vornal.Widgets;

// What a layout file says about an element's place. It is used up when the file is loaded.
public abstract partial class Element : ITemplateHook
{
    bool isLaidOut;

    /// <summary>For layouts; code sets <see cref="Width"/> and <see cref="Height"/>.</summary>
    [NotCopied]
    public Lengths Size
    {
        get;
        set
        {
            var (hasWidth, hasHeight) = (value.Width != default, value.Height != default);
            field = new Lengths(hasWidth ? value.Width : field.Width, hasHeight ? value.Height : field.Height);
            (width, height) = (hasWidth ? 0 : width, hasHeight ? 0 : height);
        }
    }

    [NotCopied]
    public Dock Dock
    {
        get;
        set => (field, At) = (value, value == Dock.None ? At : null);
    }

    /// <summary>A place of its own in the parent, outside any dock or line.</summary>
    [NotCopied]
    public Spot? At { get; set; }

    [NotCopied]
    public Insets Margin { get; set; }

    /// <summary>The sides of the parent from which it keeps its distance when code resizes the parent.</summary>
    [NotCopied]
    public Sides Pin { get; set; }

    void ITemplateHook.OnTemplateBuilt()
    {
        if (!isLaidOut)
            LayoutResolver.Resolve(this);
    }

    internal Length Stated(int axis) =>
        (axis == 0 ? width : height) is > 0 and var exact ? new Length(LengthKind.Fixed, exact)
        : axis == 0 ? Size.Width
        : Size.Height;

    /// <summary>The length that the content has by itself, if any.</summary>
    internal virtual float? Natural(int axis) => null;

    /// <summary>Runs once the whole layout has its places.</summary>
    internal virtual void FinishLayout()
    {
        isLaidOut = true;
        if (Tap || OnClick != "")
            MakeTappable();
        if (Pin != Sides.None)
            Anchors = Anchors.Pinning(this, Pin);
    }
}
