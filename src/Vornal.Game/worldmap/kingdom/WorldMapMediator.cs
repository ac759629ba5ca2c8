/// <summary>Swaps the main screen for the window that lies over the kingdom's chart.</summary>
public class WorldMapMediator()
    : WindowMediator<WorldMapMediator, WorldMapWindow>(GameDefine.UIPathDefine.WorldMapPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_WORLD_MAP_WINDOW] = _ =>
            {
                UIMgr.Instance.CloseAllExcept(GameDefine.UIPathDefine.MainPanel);
                OpenAlone();
            },
        };

    /// <summary>Whoever else brings the main screen back, the chart must not stay behind it.</summary>
    protected override void OnPreClose()
    {
        base.OnPreClose();
        WorldMapMgr.Instance?.Dismiss();
    }
}
