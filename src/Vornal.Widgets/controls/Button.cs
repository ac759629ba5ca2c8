namespace Vornal.Widgets;

/// <summary>A picture that takes taps, and darkens or greys with all that lies on it.</summary>
public class Button : Image
{
    public Button() => Tap = true;

    /// <summary>The look alone. A disabled one stays until code sets another.</summary>
    [NotCopied]
    public ButtonState State { get; set; }

    /// <summary>False greys the button and lets taps pass through it.</summary>
    [NotCopied]
    public bool Interactable
    {
        get => State != ButtonState.Disabled;
        set
        {
            if (value != Interactable)
                State = value ? ButtonState.Normal : ButtonState.Disabled;
            Node?.Get<HitArea>()?.Enabled = value;
        }
    }

    /// <summary>The name of the node that shows <see cref="LockMark"/>.</summary>
    public const string LockMarkName = "LockMark";

    /// <summary>
    /// Whether what the button does is locked for now, as a window that the game does not have yet or a castle that is
    /// too low: the button looks greyed, with <see cref="LockMark"/> on its top left corner, clear of a badge on the
    /// right and of its caption, and still takes taps, so that a tap can say why.
    /// </summary>
    public bool Locked
    {
        get;
        set
        {
            field = value;
            ShowLockMark();
        }
    }

    /// <summary>The mark of a locked button, which the theme gives.</summary>
    public Sprite? LockMark { get; set; }

    public override void OnPointer(PointerEvent pointer)
    {
        if (State == ButtonState.Disabled)
            return;
        State = pointer.Action switch
        {
            PointerAction.Press => ButtonState.Pressed,
            PointerAction.Enter => ButtonState.Hover,
            PointerAction.Release when State == ButtonState.Pressed => ButtonState.Hover,
            PointerAction.Leave or PointerAction.DragStart => ButtonState.Normal,
            _ => State,
        };
        base.OnPointer(pointer);
    }

    internal override void FinishLayout()
    {
        base.FinishLayout();
        Node.Get<HitArea>()?.Enabled = Interactable;
    }

    protected internal override Ink Filter(Ink ink)
    {
        var filtered = State switch
        {
            ButtonState.Hover => base.Filter(ink) with { Brightness = ink.Brightness * 0.94f },
            ButtonState.Pressed => base.Filter(ink) with { Brightness = ink.Brightness * 0.72f },
            ButtonState.Disabled => base.Filter(ink) with { Grey = true },
            _ => base.Filter(ink),
        };
        return Locked ? filtered with { Grey = true } : filtered;
    }

    /// <summary>The mark is a node of its own, after all that lies on the button, so that it is drawn over them.</summary>
    void ShowLockMark()
    {
        var shown = Node?.Children.FirstOrDefault(child => child.Name == LockMarkName);
        if (Locked && shown == null && Node != null && LockMark != null)
        {
            var mark = new SceneObject(LockMarkName, Node).Add<Mark>();
            (mark.Sprite, mark.Mode) = (LockMark, ImageMode.Fit);
            // It straddles the corner, a third of it outside, so that it stays above a caption as wide as the button.
            var side = Math.Clamp(Math.Min(Width, Height) * 0.45f, 28, 44);
            var middle = new Vector2(Rect.Left + side * 0.15f, Rect.Top - side * 0.15f);
            mark.SetRect(Rect.FromCenter(middle, new(side)));
            shown = mark.Node;
        }
        if (shown != null && shown.Active != Locked)
            shown.Active = Locked;
    }

    /// <summary>A lock keeps its colours on the greyed button.</summary>
    sealed class Mark : Image
    {
        protected internal override Ink Filter(Ink ink) => base.Filter(ink) with { Grey = false };
    }

    protected override void OnCopied(Component source) =>
        State = ((Button)source).Interactable ? ButtonState.Normal : ButtonState.Disabled;

    protected override void OnDisabled()
    {
        if (State != ButtonState.Disabled)
            State = ButtonState.Normal;
    }
}
