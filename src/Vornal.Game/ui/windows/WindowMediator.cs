/// <summary>A mediator of one window, which it listens to from the opening and lets go of at the closing.</summary>
public abstract class WindowMediator<SubMediator, SubWindow>(string windowPath, UIMgr.Layer layer = UIMgr.Layer.UI)
    : BaseMediator<SubMediator, SubWindow>
    where SubMediator : class
    where SubWindow : UIBase
{
    /// <summary>Opens the window, or brings it to the front, and fills it. An open window is not bound again.</summary>
    protected void Open(Action<SubWindow>? fill = null) =>
        UIMgr.Instance.PushUIAsync<SubWindow>(
            windowPath,
            window =>
            {
                if (window == null)
                    return;
                if (window != View)
                    Bind(window);
                fill?.Invoke(window);
            },
            layer
        );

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

    protected virtual void OnPreClose() => View = null;

    void Bind(SubWindow window)
    {
        View = window;
        window.AddListener(UIBase.PreClose, OnPreClose);
        AddEvent(window);
    }
}
