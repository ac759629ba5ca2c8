/// <summary>Congratulates the player on each level the lord gains, one prompt after another.</summary>
public class UpgradePromptMediator()
    : WindowMediator<UpgradePromptMediator, UpgradePromptWindow>(GameDefine.UIPathDefine.UpgradePromptPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.PLAYER_YOGRADE_MSG_POPUP] = n => n.Receive<int>(OpenWnd) };

    public void OpenWnd(int level) => Open(window => window.UpdateView(level));

    protected override void AddEvent(UpgradePromptWindow window) =>
        window.AddListener(UpgradePromptWindow.ConfirmBtn, OnConfirmBtn);

    void OnConfirmBtn() => CloseIfOpen();
}
