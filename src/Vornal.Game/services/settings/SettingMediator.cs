using Vornal.PB.Proto;

/// <summary>The mediator of a settings window: one notification opens the window, unless it is open already.</summary>
public abstract class SettingMediator<SubMediator, SubWindow>(string openedBy, string asset)
    : BaseMediator<SubMediator, SubWindow>
    where SubMediator : class
    where SubWindow : SettingWindow
{
    protected static SystemSetInfo Info => SetDataMgr.Instance.systemSetInfo;

    public override IList<string> ListNotificationInterests() => [openedBy];

    public override void HandleNotification(INotification notification) => notification.Receive(() => OpenWnd());

    /// <summary>The window, if this call opened it.</summary>
    protected SubWindow? OpenWnd()
    {
        if (View != null)
            return null;
        if ((View = UIMgr.Instance.PushUI<SubWindow>(asset)) is not { } window)
        {
            Debuger.LogError(typeof(SubWindow).Name + " is null!!");
            return null;
        }
        window.AddListener(UIBase.PreClose, OnPreClose);
        AddEvent(window);
        return window;
    }

    /// <summary>Listens to a new window. The listeners end with it.</summary>
    protected virtual void AddEvent(SubWindow window) { }

    protected virtual void OnPreClose() => View = null;
}
