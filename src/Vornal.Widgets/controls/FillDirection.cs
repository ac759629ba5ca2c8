namespace Vornal.Widgets;

/// <summary>The way in which a partly shown picture grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    CounterClockwise,
}
