namespace Vornal.Widgets;

/// <summary>What a label does about a text that is larger than its rectangle.</summary>
public enum Overflow
{
    /// <summary>Wraps where there is room for more lines, else takes a smaller font, and at last ends in dots.</summary>
    Shrink,

    /// <summary>Keeps its font, wraps where there is room, and ends in dots. For texts that players write.</summary>
    Ellipsis,

    /// <summary>Wraps, and its height follows the text.</summary>
    Grow,

    /// <summary>Both width and height follow the text.</summary>
    Free,
}
