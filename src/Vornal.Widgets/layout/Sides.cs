namespace Vornal.Widgets;

/// <summary>A choice among the sides of a rectangle.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Top = 2,
    Right = 4,
    Bottom = 8,
    All = Left | Top | Right | Bottom,
}
