/// <summary>Swaps the main screen for the window that lies over the kingdom's chart.</summary>
public class WorldMapMediator : BaseMediator<WorldMapMediator, WorldMapWindow>
{
    public override IList<string> ListNotificationInterests() => [NotifyPublic.SHOW_WORLD_MAP_WINDOW];

    public override void HandleNotification(INotification notification)
    {
        UIMgr.Instance.CloseAllExcept(GameDefine.UIPathDefine.MainPanel);
        View = UIMgr.Instance.ChangeUI<WorldMapWindow>(GameDefine.UIPathDefine.WorldMapPanel);
        View?.AddListener(UIBase.PreClose, OnPreClose);
    }

    /// <summary>Whoever else brings the main screen back, the chart must not stay behind it.</summary>
    void OnPreClose()
    {
        View = null;
        WorldMapMgr.Instance?.Dismiss();
    }
}
