namespace Vornal.Widgets;

/// <summary>What the pointer did to a node.</summary>
public enum PointerAction
{
    Enter,
    Leave,
    Press,
    Release,
    Click,

    /// <summary>Follows the second of two quick clicks.</summary>
    DoubleClick,
    DragStart,
    Drag,
    DragEnd,

    /// <summary>A drag that began on another node came onto this one.</summary>
    DragOver,
    DragOut,

    /// <summary>The node is now the one that was pressed last.</summary>
    Select,
    Deselect,

    /// <summary>The pointer has rested on the node for a while.</summary>
    Linger,
    Wheel,
}
