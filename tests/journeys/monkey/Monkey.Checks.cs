/*
 * Leads the game back to the main screen and checks its state on the way. LeaveWindows repeats a
 * step, a wait and a Look until IsAtMainScreen holds; a step logs in, follows the guide or taps an
 * exit, with stray taps mixed in. Look records windows and sockets in the outing, and throws when
 * a waiting indicator or a close-up outlasts its cause. EndRound stops the relay's tampering, goes
 * back the same way until the connection is up, and then compares the game with the server.
 */
using System.Text.RegularExpressions;
using Vornal.Map;
using Vornal.Net;

namespace Vornal.Journeys;

// The way back to the main screen, and what must hold.
public sealed partial class Monkey
{
    /// <summary>Enough for the cutscene and the whole guide, with many taps astray.</summary>
    const int MostStepsToLeave = 500;
    /// <summary>
    /// The count must exceed this, so the fourth look in a row that finds an indicator fails.
    /// </summary>
    const int LongestWaitingActions = 3;
    const int StridesToReconnect = 100;

    /// <summary>
    /// The words match anywhere in a name, but "back" must begin it and be followed by "b" or
    /// nothing: "backBtn" is an exit, "background" is not.
    /// </summary>
    static readonly Regex ExitName = new("close|^back(b|$)|return|cancel|skip|mask", RegexOptions.IgnoreCase);

    int waitingActions;

    static bool IsConnected => NetController.Instance[ConnectType.Game] is { HasEnded: false };

    bool IsAtLogin => IsOpen("Login Panel");

    bool IsGuided => IsOpen(GuideSteps.Window);

    /// <summary>
    /// A toast does not count as a message box here. WorldBtn must also be within a finger's reach,
    /// so a cover that is none of the listed windows still makes this false.
    /// </summary>
    bool IsAtMainScreen =>
        SceneMgr.Instance is { IsSwitching: false, CurrSceneType: SceneType.City or SceneType.Map }
        && !IsGuided
        && !game.Windows.Any(window =>
            window.Get<UIBase>() is (MsgBoxBase and not Toast) or { mUIType: UIType.Full or UIType.Popup }
        )
        && Control.InWindows().Exists(control => control.Node.Name == "WorldBtn");

    static bool IsExit(Control control) => ExitName.IsMatch(control.Node.Name);

    bool IsOpen(string window) => game.Windows.Any(each => each.Name == window);

    void Look()
    {
        // Taken before the union, so that a larger count afterwards means a window new to this
        // outing, which is inspected at once.
        var known = outing.Windows.Count;
        outing.Windows.UnionWith(game.Windows.Select(window => window.Name));
        game.AwaitIdle();
        var sockets = NetController.Instance.Sockets.Select(socket =>
            $"{socket.ConnType} {(socket.HasEnded ? "ended" : "open")} {socket.PackagesQueued}/{socket.PackagesReceived}"
        );
        outing.Observe(
            $"{game.Runtime.Now:0.###} s, {SceneMgr.Instance.CurrSceneType}, guide {NewbieGuideDataMgr.Instance.CurrentVO?.SubData.ID}, "
                + $"[{string.Join(", ", sockets)}] {string.Join(", ", game.Windows.Select(window => window.Name))}"
        );
        if (outing.Windows.Count > known || outing.Actions % 10 == 0)
            game.Inspect();

        // The next heartbeat's answer would hide the indicator, so it must not even last until then.
        var isWaiting =
            IsOpen("SearchingWorld Panel")
            || game.Windows.Any(window => window.Get<NetWorkWindow>() != null && game.Has("Waiting", window));
        // Only looks in a row count, and a lost connection starts the count again, since no answer
        // can be expected then.
        waitingActions = isWaiting && IsConnected ? waitingActions + 1 : 0;
        if (waitingActions > LongestWaitingActions)
            throw game.Failure("The waiting indicator stays, though the server has answered everything.");
        // A close-up belongs to a building's window, and leaves out the marks over the city while it lasts.
        if (IsAtMainScreen && SceneMgr.Instance.CurrSceneType == SceneType.City && GameCameraMgr.Instance.IsCloseUp)
            throw game.Failure("The city is left close up on a building, without the marks over it.");
    }

    void LogIn()
    {
        outing.Note("log in");
        foreach (var (field, text) in new[] { ("User", account), ("Password", Journey.Password) })
        {
            TapNamed(field);
            // Selects what the field holds, so that the typed text replaces it.
            Press(Key.A, KeyModifiers.Control);
            Input.Current.Type(text);
            game.Frames();
        }
        TapNamed("LoginBtn");
        game.Frames(5, Stride);
    }

    /// <summary>
    /// Taps without a note or a count in tapsByKind, and does nothing if no such control is in
    /// reach.
    /// </summary>
    void TapNamed(string name)
    {
        if (Control.InWindows().Find(control => control.Node.Name == name) is { } control)
            game.Flick(control.Point);
    }

    void LeaveWindows()
    {
        // A window may be on its way.
        game.Frames(2, Stride);
        for (var step = 0; !IsAtMainScreen; step++)
        {
            if (step == MostStepsToLeave)
                throw game.Failure(
                    $"The way to the main screen is barred by '{Control.InWindows().LastOrDefault()?.Node.Path}'."
                );
            StepTowardsMainScreen();
            game.Frames(4, Stride);
            Look();
        }
    }

    void StepTowardsMainScreen()
    {
        if (IsAtLogin && game.CanTap("LoginBtn"))
        {
            LogIn();
            return;
        }
        var controls = Control.InWindows();
        // A lord's name that the server refuses as taken gives way to a random one.
        var ways = controls.FindAll(control =>
            IsExit(control) || control.Node.Name is "BtnConfirm" or "confirmBtn" or "randomBtn"
        );
        // Each choice can give way to the next by chance, so a prompt or an exit that leads
        // nowhere does not hold the monkey at the same tap.
        if (
            IsGuided
            && GuideSteps.Prompts.SelectMany(path => game.FindAll(path)).FirstOrDefault() is { } prompt
            && !OneIn(4)
        )
            Tap(new Control(prompt, WidgetRoot.Current!.ScreenRectOf(prompt).Center));
        else if (ways.Count > 0 && !OneIn(8))
            Tap(Pick(ways));
        else if (controls.Count > 0 && !OneIn(4))
            Tap(Pick(controls));
        else
            TapAnywhere();
    }

    void EndRound()
    {
        outing.Note("end the round");
        game.Relay.Tamper = null;
        for (var stride = 0; !(IsAtMainScreen && IsConnected && !game.Has("Reconnect")); stride++)
        {
            if (stride == StridesToReconnect)
                throw game.Failure("The connection is not made again.");
            LeaveWindows();
            game.Frames(2, Stride);
        }
        game.Frames(10);
        // The map sets up a view's entities over some frames.
        for (var frame = 0; frame < 200 && !MapEntityMgr.Instance.ViewBacklog.IsEmpty; frame++)
            game.Frames();
        // Set before the audit, as VisitTile sets it before it asks the server, to the lord whom
        // the client plays now.
        game.PlayerId = UserDataMgr.Instance.UserID;
        if (Audit.Differences(game) is { Count: > 0 } differences)
            throw game.Failure(
                $"The game and the server differ.\n{string.Join('\n', differences.Concat(Audit.Circumstances(game, differences)))}"
            );
    }
}
