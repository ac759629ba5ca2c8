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

    const int Released = 0;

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
        if (window.Arrived is null)
        {
            PollByKind();
            return;
        }
        window.PollEvents();
        NoticeWindow();
        ReadInOrder(window.Arrived);
    }

    /// <summary>Where the order of a poll's keys, text and clicks is unknown, they are passed on kind by kind.</summary>
    void PollByKind()
    {
        var wasReleased = PollAndWatchForRelease();
        NoticeWindow();
        ReadMouse(wasReleased);
        while (Raylib.GetCharPressed() is > 0 and var character)
            input.Type(char.ConvertFromUtf32(character));
        ReadKeys();
    }

    void NoticeWindow()
    {
        window.Measure(screen);
        if (Raylib.IsWindowFocused() != hasFocus)
            input.SetFocus(hasFocus = !hasFocus);
    }

    /// <summary>Passes on the keys, the text and the clicks of the poll in the order in which the player made them.</summary>
    void ReadInOrder(IReadOnlyList<Happening> arrived)
    {
        foreach (var happening in arrived)
        {
            switch (happening)
            {
                case { Kind: Arrival.Button, Code: (int)MouseButton.Left }:
                    Click(happening);
                    break;
                case { Kind: Arrival.Text }:
                    input.Type(char.ConvertFromUtf32(happening.Code));
                    break;
                case { Kind: Arrival.Key } when Meaning((KeyboardKey)happening.Code) is { } meaning:
                    Press(meaning, happening);
                    break;
            }
        }
        var latest = LatestPointer();
        MoveTo(latest);
        ReadWheel(latest);
    }

    void Click(Happening click)
    {
        var at = screen.FromWindow(click.Position * GameWindow.Density);
        if (click.Action == Released)
        {
            MoveTo(at);
            input.PointerUp(at);
        }
        else if (IsOnScreen(at))
        {
            MoveTo(at);
            input.PointerDown(at);
        }
    }

    void Press(Key meaning, Happening key)
    {
        const int Shift = 1;
        const int Control = 2;
        const int Super = 8;
        if (key.Action == Released)
            input.KeyUp(meaning);
        else
        {
            var held = key.Modifiers;
            input.KeyDown(meaning, Modifiers((held & Shift) != 0, (held & Super) != 0, (held & Control) != 0));
        }
    }

    static Key? Meaning(KeyboardKey physical)
    {
        foreach (var (each, meaning) in Keys)
        {
            if (each == physical)
                return meaning;
        }
        return null;
    }

    void ReadMouse(bool wasReleased)
    {
        var wasDown = isDown;
        isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        var latest = LatestPointer();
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
        ReadWheel(latest);
    }

    Vector2 LatestPointer() => screen.FromWindow(Raylib.GetMousePosition() * GameWindow.Density);

    void ReadWheel(Vector2 latest)
    {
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

    KeyModifiers Modifiers() =>
        Modifiers(
            IsHeld(KeyboardKey.LeftShift) || IsHeld(KeyboardKey.RightShift),
            IsHeld(KeyboardKey.LeftSuper) || IsHeld(KeyboardKey.RightSuper),
            IsHeld(KeyboardKey.LeftControl) || IsHeld(KeyboardKey.RightControl)
        );

    KeyModifiers Modifiers(bool shift, bool super, bool control)
    {
        // AltGr, which types letters, arrives as Control with the right Alt.
        var shortcut = OperatingSystem.IsMacOS() ? super : control && !IsHeld(KeyboardKey.RightAlt);
        return (shift ? KeyModifiers.Shift : 0) | (shortcut ? KeyModifiers.Control : 0);
    }

    /// <summary>Whether the key was down at any time since the last poll.</summary>
    bool IsHeld(KeyboardKey key) => Raylib.IsKeyDown(key) || Raylib.IsKeyReleased(key) || CountPresses(key) > 0;
}
