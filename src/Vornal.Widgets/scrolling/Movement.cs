namespace Vornal.Widgets;

/// <summary>The directions in which a scroll view moves.</summary>
public enum Movement
{
    Vertical,
    Horizontal,
    Both,
}
