using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vornal.Desktop;

/// <summary>
/// What came in each poll of the window system, in the order in which it came. The library keeps keys, typed text and
/// the mouse's buttons apart, so that a letter typed before a click would reach the game after it. Its own handlers of
/// the three are found in its symbol table and wrapped here: each still hears all that it heard, and first.
/// </summary>
sealed unsafe class ArrivalOrder
{
    /// <summary>The window library keeps one window for the whole process, and its handlers know no other.</summary>
    static ArrivalOrder? current;

    static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> libraryKey;
    static delegate* unmanaged[Cdecl]<nint, uint, void> libraryChar;
    static delegate* unmanaged[Cdecl]<nint, int, int, int, void> libraryButton;

    /// <summary>The library's setters of the three handlers, found once for the process.</summary>
    static readonly Lazy<nint[]?> Setters = new(FindSetters);

    readonly List<Happening> arrived = [];

    ArrivalOrder() { }

    /// <summary>What came since <see cref="Clear"/>, oldest first.</summary>
    public IReadOnlyList<Happening> Arrived => arrived;

    /// <summary>Null where the library's handlers cannot be found: its three queues are then all there is.</summary>
    public static ArrivalOrder? Hook(nint window)
    {
        if (Setters.Value is not [var setKey, var setChar, var setButton])
            return null;
        current = new ArrivalOrder();
        libraryKey = (
            (delegate* unmanaged[Cdecl]<
                nint,
                delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>,
                delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>>)setKey
        )(window, &OnKey);
        libraryChar = (
            (delegate* unmanaged[Cdecl]<
                nint,
                delegate* unmanaged[Cdecl]<nint, uint, void>,
                delegate* unmanaged[Cdecl]<nint, uint, void>>)setChar
        )(window, &OnChar);
        libraryButton = (
            (delegate* unmanaged[Cdecl]<
                nint,
                delegate* unmanaged[Cdecl]<nint, int, int, int, void>,
                delegate* unmanaged[Cdecl]<nint, int, int, int, void>>)setButton
        )(window, &OnButton);
        return current;
    }

    static nint[]? FindSetters() =>
        NativeLibrary.TryLoad("raylib", typeof(Raylib).Assembly, null, out var library)
            ? LibrarySymbols.Find(
                library,
                "InitWindow",
                "glfwSetKeyCallback",
                "glfwSetCharCallback",
                "glfwSetMouseButtonCallback"
            )
            : null;

    public void Clear() => arrived.Clear();

    /// <summary>The window is closing: its handlers go with it.</summary>
    public void Unhook()
    {
        if (current == this)
            current = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnKey(nint window, int key, int scancode, int action, int modifiers)
    {
        if (libraryKey != null)
            libraryKey(window, key, scancode, action, modifiers);
        current?.arrived.Add(new(Arrival.Key, key, action, modifiers, default));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnChar(nint window, uint character)
    {
        if (libraryChar != null)
            libraryChar(window, character);
        current?.arrived.Add(new(Arrival.Text, (int)character, 1, 0, default));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnButton(nint window, int button, int action, int modifiers)
    {
        if (libraryButton != null)
            libraryButton(window, button, action, modifiers);
        current?.arrived.Add(new(Arrival.Button, button, action, modifiers, Raylib.GetMousePosition()));
    }
}
