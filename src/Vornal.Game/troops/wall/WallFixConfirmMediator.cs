/// <summary>Asks before a paid repair of the wall, and closes its popup when the repair is done.</summary>
public class WallFixConfirmMediator()
    : WindowMediator<WallFixConfirmMediator, WallFixConfirmWindow>(GameDefine.UIPathDefine.WallFixComfirmPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_WALL_FIX_CONFIRM_WIN] = _ =>
            {
                if (View == null)
                    Open();
            },
            [NotifyPublic.RECOVERY_RESP] = _ => CloseIfOpen(),
        };

    protected override void AddEvent(WallFixConfirmWindow window)
    {
        window.AddListener(WallFixConfirmWindow.FIX, WallProxy.Instance.ChargeRecoveryIfAffordable);
        window.AddListener(WallFixConfirmWindow.CANCEL, CloseIfOpen);
    }
}
