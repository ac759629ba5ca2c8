using Vornal.PB.Proto;

/// <summary>The mediator of a settings window: one notification opens the window, unless it is open already.</summary>
public abstract class SettingMediator<SubMediator, SubWindow>(string openedBy, string asset)
    : WindowMediator<SubMediator, SubWindow>(asset)
    where SubMediator : class
    where SubWindow : SettingWindow
{
    protected static SystemSetInfo Info => SetDataMgr.Instance.systemSetInfo;

    protected string OpenedBy => openedBy;

    protected override NotificationHandlers Handlers =>
        field ??= new() { [OpenedBy] = n => n.Receive(() => OpenWnd()) };

    protected void OpenWnd(Action<SubWindow>? fill = null)
    {
        if (View == null)
            Open(fill);
    }
}
