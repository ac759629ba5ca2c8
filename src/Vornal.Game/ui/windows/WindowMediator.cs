/// <summary>
/// A mediator of one window, which it listens to from the opening and lets go of at the closing. The window opens inside
/// the call that opens it, so a notification that follows finds it open.
/// </summary>
public abstract class WindowMediator<SubMediator, SubWindow>(string windowPath, UIMgr.Layer layer = UIMgr.Layer.UI)
    : BaseMediator<SubMediator, SubWindow>
    where SubMediator : class
    where SubWindow : UIBase
{
    /// <summary>Opens the window over the others, or brings it to the front, and fills it. An open window is not bound again.</summary>
    protected SubWindow? Open(Action<SubWindow>? fill = null)
    {
        if (UIMgr.Instance.PushUI<SubWindow>(windowPath, layer) is not { } window)
            return null;
        if (window != View)
            Bind(window);
        fill?.Invoke(window);
        return window;
    }

    /// <summary>Opens the window and closes the others of its layer. An open window hears PreClose, and starts anew.</summary>
    protected SubWindow? OpenAlone()
    {
        var kept = View;
        if (UIMgr.Instance.ChangeUI<SubWindow>(windowPath, layer) is not { } window)
            return null;
        if (window == kept)
            window.EventCenter.Cleanup();
        Bind(window);
        return window;
    }

    /// <summary>
    /// Shows the window again where it lies, and fills it; one that is not open is opened. Unlike <see cref="Open"/> it
    /// neither brings an open window to the front nor tells that a window opened: it is for a window that comes and goes
    /// with taps, or waits hidden behind the next one.
    /// </summary>
    protected SubWindow? Reveal(Action<SubWindow>? fill = null)
    {
        if (View is not { } window)
            return Open(fill);
        window.Show();
        fill?.Invoke(window);
        return window;
    }

    /// <summary>Hides the window, which stays open and bound.</summary>
    protected void Hide() => View?.Hide();

    protected void ActiveClose()
    {
        if (View == null)
            Debuger.LogError("view not exist??");
        else
            UIMgr.Instance.PopUI(View, layer);
    }

    protected void CloseIfOpen()
    {
        if (View != null)
            UIMgr.Instance.PopUI(View, layer);
    }

    /// <summary>Listens to the window's own events. The listeners end with the window.</summary>
    protected virtual void AddEvent(SubWindow window) { }

    /// <summary>Lets go of the window: it is no longer heard, also if a change of its layer keeps it open.</summary>
    protected virtual void OnPreClose()
    {
        View?.EventCenter.Cleanup();
        View = null;
    }

    /// <summary>The closing of a <see cref="UIFullScreenStep"/>: false when it made way for its neighbour.</summary>
    protected virtual void OnPreClose(bool isClose) => OnPreClose();

    void Bind(SubWindow window)
    {
        View = window;
        if (window is UIFullScreenStep)
            window.AddListener<bool>(UIBase.PreClose, isClose => OnPreClose(isClose));
        else
            window.AddListener(UIBase.PreClose, () => OnPreClose());
        AddEvent(window);
    }
}
