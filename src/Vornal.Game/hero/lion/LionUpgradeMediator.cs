/// <summary>Shows each level that the lion gains, one prompt after another.</summary>
public class LionUpgradeMediator()
    : WindowMediator<LionUpgradeMediator, LionUpgradePromptPopup>(GameDefine.UIPathDefine.LionUpgradePopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [LionNotifyPublic.OnLionLvUp] = n => n.Receive<int>(OpenWnd) };

    /// <summary>An open prompt switches to the level.</summary>
    public void OpenWnd(int level) => Open(window => window.UpdateView(level));
}
