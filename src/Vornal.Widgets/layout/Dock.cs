namespace Vornal.Widgets;

/// <summary>The strip of its parent that an element takes.</summary>
public enum Dock
{
    None,
    Top,
    Bottom,
    Left,
    Right,

    /// <summary>What all the other docks leave.</summary>
    Fill,
}
