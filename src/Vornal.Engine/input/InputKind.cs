namespace Vornal.Engine;

/// <summary>What the player did.</summary>
public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    FocusGained,
    FocusLost,
}
