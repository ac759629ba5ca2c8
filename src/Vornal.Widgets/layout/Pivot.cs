namespace Vornal.Widgets;

/// <summary>The point of a widget's rectangle that lies at its node's position.</summary>
public enum Pivot
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
