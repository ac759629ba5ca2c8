namespace Vornal.Engine;

/// <summary>The keys held together with another.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>The platform's shortcut key: Control, or Command where the keyboard has one.</summary>
    Control = 2,
}
