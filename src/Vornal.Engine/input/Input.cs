namespace Vornal.Engine;

/// <summary>
/// The player's input. The host queues it at any time; at the start of each frame it updates the state and is offered,
/// in order, to the widgets and then to the scene. Positions are screen pixels from the bottom left.
/// </summary>
public sealed class Input
{
    readonly Runtime runtime = Runtime.Current;
    readonly Queue<InputEvent> queue = new();
    readonly HashSet<Key> pressedKeys = [];

    public Input() => runtime.ReadingInput += Read;

    public static Input Current => Runtime.Current.Get<Input>();

    public Vector2 PointerPosition { get; private set; }

    public bool IsPointerDown { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public bool PointerPressed { get; private set; }

    /// <summary>Whether the pointer came up in this frame.</summary>
    public bool PointerReleased { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>The first offer of each event: for the widgets, which mark what they take.</summary>
    public event Action<InputEvent>? Received;

    /// <summary>The same event afterwards, taken or not: for the scene behind the widgets.</summary>
    public event Action<InputEvent>? PassedOn;

    /// <summary>Whether the key went down in this frame and no widget took it.</summary>
    public bool WasPressed(Key key) => pressedKeys.Contains(key);

    public void PointerDown(Vector2 at) => queue.Enqueue(new(InputKind.PointerDown) { Position = at });

    public void PointerMove(Vector2 to) => queue.Enqueue(new(InputKind.PointerMove) { Position = to });

    public void PointerUp(Vector2 at) => queue.Enqueue(new(InputKind.PointerUp) { Position = at });

    public void Wheel(Vector2 at, float notches) =>
        queue.Enqueue(new(InputKind.Wheel) { Position = at, Wheel = notches });

    /// <summary>A key that is held repeats this.</summary>
    public void KeyDown(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        queue.Enqueue(new(InputKind.KeyDown) { Key = key, Modifiers = modifiers });

    public void KeyUp(Key key) => queue.Enqueue(new(InputKind.KeyUp) { Key = key });

    public void Type(string text) => queue.Enqueue(new(InputKind.Text) { Text = text });

    public void SetFocus(bool focused) => queue.Enqueue(new(focused ? InputKind.FocusGained : InputKind.FocusLost));

    void Read()
    {
        PointerPressed = PointerReleased = false;
        pressedKeys.Clear();
        for (var waiting = queue.Count; waiting > 0; waiting--)
        {
            // One press a frame, so that a window which it opens has had its first frame before the next reaches it.
            if (PointerPressed && !IsPointerDown && queue.Peek().Kind == InputKind.PointerDown)
                return;
            var input = queue.Dequeue();
            if (IsNews(input))
                Deliver(input);
        }
    }

    bool IsNews(InputEvent input) =>
        input.Kind switch
        {
            InputKind.PointerDown => !IsPointerDown,
            InputKind.PointerUp => IsPointerDown,
            InputKind.PointerMove => input.Position != PointerPosition,
            InputKind.FocusGained => !HasFocus,
            InputKind.FocusLost => HasFocus,
            _ => true,
        };

    void Deliver(InputEvent input)
    {
        Track(input);
        Offer(Received, input);
        if (input is { Kind: InputKind.KeyDown, Handled: false })
            pressedKeys.Add(input.Key);
        Offer(PassedOn, input);
    }

    void Track(InputEvent input)
    {
        if (!input.HasPosition)
            input.Position = PointerPosition;
        input.Delta = input.Position - PointerPosition;
        PointerPosition = input.Position;
        switch (input.Kind)
        {
            case InputKind.PointerDown:
                IsPointerDown = PointerPressed = true;
                break;
            case InputKind.PointerUp:
                (IsPointerDown, PointerReleased) = (false, true);
                break;
            case InputKind.FocusGained or InputKind.FocusLost:
                HasFocus = input.Kind == InputKind.FocusGained;
                break;
        }
    }

    void Offer(Action<InputEvent>? listeners, InputEvent input)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            runtime.Guard(input, listener);
    }
}
