/// <summary>Asks before a paid repair of the wall, and closes its popup when the repair is done.</summary>
public class WallFixConfirmMediator()
    : WindowMediator<WallFixConfirmMediator, WallFixConfirmWindow>(GameDefine.UIPathDefine.WallFixComfirmPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_WALL_FIX_CONFIRM_WIN, NotifyPublic.RECOVERY_RESP];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.RECOVERY_RESP)
            CloseIfOpen();
        else if (View == null)
            Open();
    }

    protected override void AddEvent(WallFixConfirmWindow window)
    {
        window.AddListener(WallFixConfirmWindow.FIX, WallProxy.Instance.ChargeRecoveryIfAffordable);
        window.AddListener(WallFixConfirmWindow.CANCEL, CloseIfOpen);
    }
}
