/*
 * Sends real mouse and key events to a window on a virtual display and checks what the game
 * receives. Heard opens the window, notes the events as lines through Describe and runs the main
 * loop, while Perform, a coroutine on the same runtime, plays the steps with xdotool. Escape ends
 * the loop, so a list of steps has to close with it. The clipboard and the close request are
 * tested without the loop, the latter with a message that AskToClose sends through Xlib.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;

namespace Vornal.Desktop.Tests;

[Collection(LinuxFactAttribute.Collection)]
public sealed class WindowInputTests
{
    [LinuxFact]
    public void Real_clicks_and_keys_reach_the_game_in_screen_units_through_the_letterbox()
    {
        (string Events, bool Stalled)[] steps =
        [
            ("mousemove 50 300 mousedown 1 sleep 0.2 mouseup 1", false),
            ("mousemove 150 40 mousedown 1 sleep 0.2 mousemove 200 540 sleep 0.2 mouseup 1", false),
            ("mousemove 150 40 mousedown 1 mousemove 200 540 sleep 0.2", true),
            ("mouseup 1", false),
            ("mousemove 280 320 mousedown 1 mousemove 300 400 mouseup 1 sleep 0.2", true),
            ("mousemove 280 320 click 1", false),
            ("click 5", false),
            ("key shift+Left", false),
            ("key ctrl+v", false),
            ("type Hi", false),
            ("key Escape", false),
        ];

        // A place in the window loses the 100 pixels of the bar, is doubled, and has its height
        // counted from the bottom of 1280: 150, 40 becomes 100, 1200. The first step clicks at 50,
        // inside the bar, and so leaves no line. Where press, move and release come in one poll,
        // the press must still be heard where it was made, not where the pointer ended up.
        string[] expected =
        [
            "PointerDown 100 1200",
            "PointerUp 200 200",
            "PointerDown 100 1200",
            "PointerUp 200 200",
            "PointerDown 360 640",
            "PointerUp 400 480",
            "PointerDown 360 640",
            "PointerUp 360 640",
            "Wheel -1",
            "Shift Left",
            "Control V",
            "H",
            "i",
            "None Escape",
        ];
        Assert.Equal(expected, Heard(steps));
    }

    /// <summary>The window library queues keys, typed text and clicks apart, and a slow frame lets all three pile up.</summary>
    [LinuxFact]
    public void Keys_text_and_clicks_that_come_in_one_poll_reach_the_game_in_the_order_they_were_made()
    {
        (string Events, bool Stalled)[] steps =
        [
            ("key Tab mousemove 280 320 click 1", true),
            ("mousemove 200 540 click 1 key Tab", true),
            ("key b mousemove 280 320 click 1 key d", true),
            ("key BackSpace e Return", true),
            ("key Escape", false),
        ];

        // Tab is sent before the click in the first step and after it in the second, so a reader
        // that took all keys first, or all clicks first, would fail one of them. The third puts a
        // click between two typed letters.
        string[] expected =
        [
            "None Tab",
            "PointerDown 360 640",
            "PointerUp 360 640",
            "PointerDown 200 200",
            "PointerUp 200 200",
            "None Tab",
            "b",
            "PointerDown 360 640",
            "PointerUp 360 640",
            "d",
            "None Backspace",
            "e",
            "None Enter",
            "None Escape",
        ];
        Assert.Equal(expected, Heard(steps));
    }

    /// <summary>What the game hears of the steps, played in a window of 560 x 640 until Escape.</summary>
    /// <remarks>
    /// There the screen is drawn at half its size, with a bar of 100 pixels on either side. A step marked as stalled
    /// comes whole while a frame is busy, as it does for a player when the game is slow.
    /// </remarks>
    static List<string> Heard((string Events, bool Stalled)[] steps)
    {
        using var display = VirtualDisplay.Start();
        using var window = new GameWindow();
        Assert.True(window.UnknownOrder is null, window.UnknownOrder);
        using var runtime = new Runtime(TimeProvider.System);
        var heard = new List<string>();
        // The line is added before the check for Escape, so the last key is in the list as well.
        Input.Current.Received += input =>
        {
            if (Describe(input) is { } line)
                heard.Add(line);
            if (input.Key == Key.Escape)
                Host.Current.Quit();
        };
        // Keeps the loop from running on for good if Escape gets lost on the way.
        runtime.Updating += () => Assert.True(runtime.RealNow < 60, "The last key never came.");
        runtime.Faulted += _ => Host.Current.Quit();

        var id = Command.Xdotool("search --sync --name Vornal");
        // The steps' mousemove counts from the display's corner, so the window is put there for
        // both to agree. Without the focus it would not get the keys.
        Command.Xdotool($"windowmove {id} 0 0 windowsize --sync {id} 560 640 windowfocus --sync {id}");
        // The steps are queued first, because Run returns only once something has called Quit.
        runtime.Start(Perform(steps));
        new MainLoop(runtime, window).Run();
        return heard;
    }

    [LinuxFact]
    public void The_clipboard_starts_empty_and_keeps_any_script()
    {
        using var display = VirtualDisplay.Start();
        using var window = new GameWindow();
        var clipboard = new WindowClipboard();
        Assert.Equal("", clipboard.Text);

        // Turkish and Chinese letters together would not survive a pass through a single-byte
        // encoding.
        clipboard.Text = "Işıl 领主";
        Assert.Equal("Işıl 领主", clipboard.Text);
    }

    [LinuxFact]
    public void A_request_to_close_the_window_outlasts_the_polls_that_follow_it_in_a_frame()
    {
        using var display = VirtualDisplay.Start();
        using var window = new GameWindow();
        using var runtime = new Runtime(TimeProvider.System);
        var reader = new InputReader(window, runtime.Get<Input>(), runtime.Get<Screen>());
        var id = ulong.Parse(Command.Xdotool("search --sync --name Vornal"), CultureInfo.InvariantCulture);

        AskToClose(id);
        // The display delivers the request when it gets to it, which on a busy machine may take a while.
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    reader.Poll();
                    return window.CloseRequested;
                },
                TimeSpan.FromSeconds(30)
            )
        );
        // A frame may poll more than once, and a request that lasted only until the next poll
        // could be missed by whoever asks later.
        for (var poll = 0; poll < 5; poll++)
            reader.Poll();

        Assert.True(window.CloseRequested);
    }

    /// <summary>Does what a window manager does when its close button is pressed.</summary>
    static void AskToClose(ulong window)
    {
        const long ClientMessage = 33;
        // Null stands for the display named in DISPLAY. The connection is separate from the
        // window's own, so the request arrives as it would from another program.
        var server = XOpenDisplay(null);
        // An XClientMessageEvent in the longs of an XEvent: type, window, message type, format, then its data.
        var message = new long[24];
        (message[0], message[4]) = (ClientMessage, (long)window);
        (message[5], message[6]) = ((long)XInternAtom(server, "WM_PROTOCOLS", false), 32);
        message[7] = (long)XInternAtom(server, "WM_DELETE_WINDOW", false);
        // With an empty mask the event goes to the client that created the window, whatever events
        // it has selected.
        XSendEvent(server, window, false, 0, message);
        // Sending only puts the event in Xlib's buffer; closing the connection flushes it to the
        // server.
        XCloseDisplay(server);
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    static extern int XSendEvent(nint display, ulong window, bool propagate, long mask, long[] message);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(nint display);

    /// <summary>
    /// Plays the steps in order. A stalled one runs xdotool right here, which holds up the frame
    /// until all its events are waiting for the next poll. Any other runs on another thread, so
    /// frames go on between its events.
    /// </summary>
    static IEnumerator<Wait> Perform((string Events, bool Stalled)[] steps)
    {
        foreach (var (events, stalled) in steps)
        {
            var sending = stalled
                ? System.Threading.Tasks.Task.FromResult(Command.Xdotool(events))
                : System.Threading.Tasks.Task.Run(() => Command.Xdotool(events));
            // Frames count only once xdotool is done, and five must pass before the next step,
            // which gives late events time to be read in their own step.
            for (var framesAfter = 0; framesAfter < 5; framesAfter += sending.IsCompleted ? 1 : 0)
                yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Gives null for the kinds that the tests do not compare, which keeps them out of the list.
    /// Numbers are written the invariant way, so the machine's culture cannot change a line.
    /// </summary>
    static string? Describe(InputEvent input) =>
        input.Kind switch
        {
            InputKind.PointerDown or InputKind.PointerUp => FormattableString.Invariant(
                $"{input.Kind} {input.Position.X} {input.Position.Y}"
            ),
            InputKind.Wheel => FormattableString.Invariant($"Wheel {input.Wheel}"),
            InputKind.KeyDown => $"{input.Modifiers} {input.Key}",
            InputKind.Text => input.Text,
            _ => null,
        };
}
