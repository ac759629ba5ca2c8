namespace Vornal.Desktop;

enum Arrival
{
    Key,
    Text,
    Button,
}

/// <summary>A key, a typed character or a mouse button, as the window system told it.</summary>
/// <param name="Code">The key or the button, as the library numbers them, or the character.</param>
/// <param name="Action">0 for a release, 1 for a press, 2 for a key's repeat.</param>
/// <param name="Modifiers">The library's bits for the modifiers held: 1 Shift, 2 Control, 4 Alt, 8 Super.</param>
/// <param name="Position">Where the pointer was, in the window's units.</param>
readonly record struct Happening(Arrival Kind, int Code, int Action, int Modifiers, Vector2 Position);
