/// <summary>Opens one paid pack in full, from a pack row or from the main screen's recommended pack.</summary>
public class RechargeGiftDetailMediator()
    : WindowMediator<RechargeGiftDetailMediator, RechargeGiftDetailWindow>(
        GameDefine.UIPathDefine.RechargeGiftDetailPanel
    )
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_RECHARGE_GIFT_DETAIL_WINDOW] = n => n.Receive<int>(OpenWnd),
            [NotifyPublic.CLICK_COMMEND_RECHARGE_GIFT] = n => n.Receive<int>(OpenWnd),
        };

    void OpenWnd(int id) => Open(window => window.InitWindow(id));
}
