using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>Passes the window's mouse and keyboard on to the game. The mouse is the finger.</summary>
sealed class InputReader(GameWindow window, Input input, Screen screen)
{
    static readonly (KeyboardKey Physical, Key Meaning)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape),
        (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.KpEnter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace),
        (KeyboardKey.Delete, Key.Delete),
        (KeyboardKey.Left, Key.Left),
        (KeyboardKey.Right, Key.Right),
        (KeyboardKey.Up, Key.Up),
        (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End),
        (KeyboardKey.A, Key.A),
        (KeyboardKey.C, Key.C),
        (KeyboardKey.V, Key.V),
        (KeyboardKey.X, Key.X),
    ];

    readonly List<KeyboardKey> pressed = [];

    /// <summary>Where the game was last told that the pointer is.</summary>
    Vector2 pointer;
    bool isDown;
    bool hasFocus = true;

    /// <summary>
    /// Takes what has happened since the last call. The library keeps little more than the latest state, so this is
    /// called several times a frame.
    /// </summary>
    public void Poll()
    {
        var wasReleased = PollAndWatchForRelease();
        window.Measure(screen);
        if (Raylib.IsWindowFocused() != hasFocus)
            input.SetFocus(hasFocus = !hasFocus);
        ReadMouse(wasReleased);
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.Type(char.ConvertFromUtf32(character));
        ReadKeys();
    }

    void ReadMouse(bool wasReleased)
    {
        var wasDown = isDown;
        isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var latest = screen.FromWindow(Raylib.GetMousePosition() * GameWindow.Density);
        if (
            !wasDown
            && (isDown || wasReleased)
            && PressedAt(latest, wasReleased) is var pressedAt
            && IsOnScreen(pressedAt)
        )
        {
            MoveTo(pressedAt);
            input.PointerDown(pressedAt);
        }
        MoveTo(latest);
        if (wasReleased)
            input.PointerUp(latest);
        if (IsOnScreen(latest) && Raylib.GetMouseWheelMoveV().Y is not 0 and var notches)
            input.Wheel(latest, notches);
    }

    void MoveTo(Vector2 position)
    {
        if (position != pointer)
            input.PointerMove(pointer = position);
    }

    static bool IsOnScreen(Vector2 position) => new Rect(0, 0, Screen.Width, Screen.Height).Contains(position);

    /// <summary>
    /// Where the button went down since the last poll. The library keeps only the latest position, which a slow frame
    /// lets run on past the press, but its gestures keep how far the pointer has gone since the press. A move after
    /// the release counts from the window's corner instead, and then the latest position is all there is.
    /// </summary>
    Vector2 PressedAt(Vector2 latest, bool wasReleased)
    {
        var mouse = Raylib.GetMousePosition();
        var moved = Raylib.GetGestureDragVector() * new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        if (moved == Vector2.Zero || (wasReleased && Vector2.Distance(moved, mouse) < 0.5f))
            return latest;
        return screen.FromWindow((mouse - moved) * GameWindow.Density);
    }

    // A tap on a touchpad presses and releases between two polls, which the library would not report. It does copy
    // each event of the left button to its first finger, though: a finger held down across the poll is lifted by one.
    bool PollAndWatchForRelease()
    {
        const uint FingerUp = 14;
        const uint FingerDown = 15;
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = FingerDown });
        window.PollEvents();
        bool wasReleased = !Raylib.IsMouseButtonDown(MouseButton.Left);
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = FingerUp });
        return wasReleased;
    }

    void ReadKeys()
    {
        pressed.Clear();
        while (Raylib.GetKeyPressed() is > 0 and var code)
            pressed.Add((KeyboardKey)code);
        foreach (var (physical, meaning) in Keys)
        {
            var presses = CountPresses(physical) + (Raylib.IsKeyPressedRepeat(physical) ? 1 : 0);
            for (var i = 0; i < presses; i++)
                input.KeyDown(meaning, Modifiers());
            if (Raylib.IsKeyReleased(physical) || (presses > 0 && Raylib.IsKeyUp(physical)))
                input.KeyUp(meaning);
        }
    }

    int CountPresses(KeyboardKey key)
    {
        var count = 0;
        foreach (var other in pressed)
            count += other == key ? 1 : 0;
        return count;
    }

    KeyModifiers Modifiers()
    {
        var shift = IsHeld(KeyboardKey.LeftShift) || IsHeld(KeyboardKey.RightShift);
        // AltGr, which types letters, arrives as Control with the right Alt.
        var shortcut = OperatingSystem.IsMacOS()
            ? IsHeld(KeyboardKey.LeftSuper) || IsHeld(KeyboardKey.RightSuper)
            : (IsHeld(KeyboardKey.LeftControl) || IsHeld(KeyboardKey.RightControl)) && !IsHeld(KeyboardKey.RightAlt);
        return (shift ? KeyModifiers.Shift : 0) | (shortcut ? KeyModifiers.Control : 0);
    }

    /// <summary>Whether the key was down at any time since the last poll.</summary>
    bool IsHeld(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key) || CountPresses(key) > 0;
}
