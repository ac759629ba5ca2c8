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

    protected internal override Ink Filter(Ink ink) =>
        State switch
        {
            ButtonState.Hover => base.Filter(ink) with { Brightness = ink.Brightness * 0.94f },
            ButtonState.Pressed => base.Filter(ink) with { Brightness = ink.Brightness * 0.72f },
            ButtonState.Disabled => base.Filter(ink) with { Grey = true },
            _ => base.Filter(ink),
        };

    protected override void OnCopied(Component source) =>
        State = ((Button)source).Interactable ? ButtonState.Normal : ButtonState.Disabled;

    protected override void OnDisabled()
    {
        if (State != ButtonState.Disabled)
            State = ButtonState.Normal;
    }
}
