namespace Vornal.Engine;

/// <summary>One act of the player.</summary>
public sealed class InputEvent(InputKind kind)
{
    public InputKind Kind { get; } = kind;

    /// <summary>Where the pointer is, in screen pixels from the bottom left.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>How far the pointer has moved since the event before.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Notches of the wheel; positive is away from the player.</summary>
    public float Wheel { get; init; }

    public Key Key { get; init; }
    public KeyModifiers Modifiers { get; init; }
    public string Text { get; init; } = "";

    /// <summary>Set by a widget that took the event, so that the scene behind it leaves it alone.</summary>
    public bool Handled { get; set; }

    internal bool HasPosition => Kind <= InputKind.Wheel;
}
