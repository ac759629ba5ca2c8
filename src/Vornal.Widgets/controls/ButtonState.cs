namespace Vornal.Widgets;

/// <summary>The looks of a button.</summary>
public enum ButtonState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
