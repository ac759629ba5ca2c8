/// <summary>Opens one recipe's materials, and keeps their counts current while the popup is open.</summary>
public class ForgeDependencyMediator()
    : WindowMediator<ForgeDependencyMediator, ForgeDependencyWindow>(GameDefine.UIPathDefine.ForgeDependencyWindowPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [EquipNotifyPublic.OPEN_FORGE_DEPENDENCY_WINDOW] = n => n.Receive<int>(HandleOpenDependencyWindow),
        };

    public void HandleOpenDependencyWindow(int cfgID)
    {
        if (View != null)
            return;
        if (Open(window => window.InitCfgID(cfgID)) == null)
            Debuger.LogError("ForgeDependencyMediator HandleOpenDependencyWindow PushUIAsync returned null!");
    }

    protected override void AddEvent(ForgeDependencyWindow window) => AddEvent();

    /// <summary>The counts of the items, heard from the opening to the closing.</summary>
    public void AddEvent()
    {
        if (View != null)
            ServerDataMgr.Instance.OnItemChanged += View.OnItemNumChanged;
    }

    public void RemoveEvent()
    {
        if (View != null)
            ServerDataMgr.Instance.OnItemChanged -= View.OnItemNumChanged;
    }

    protected override void OnPreClose()
    {
        RemoveEvent();
        base.OnPreClose();
    }
}
