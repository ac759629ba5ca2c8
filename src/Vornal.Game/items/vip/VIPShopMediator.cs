/// <summary>Opens the VIP shop on one of its two lists, and keeps it current.</summary>
public class VIPShopMediator() : WindowMediator<VIPShopMediator, VIPShopWindow>(GameDefine.UIPathDefine.VIPShopPanel)
{
    /// <summary>
    /// Looked up at each use, since the VIP time may start or run out while the shop is open; null
    /// when none is running.
    /// </summary>
    static GlobalBuff? buff => VIPDataMgr.Instance.ActiveBuff;

    /// <summary>
    /// View is null while the shop is closed, so the three updates then do nothing.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [VIPNotifyPublic.SHOW_VIPSHOP_WND] = n =>
                n.Receive<VIPShopType>(type => Open(window => Fill(window, type))),
            [VIPNotifyPublic.UPDATA_VIP_DATA] = _ => View?.InitVipPointShop(),
            [VIPNotifyPublic.UPDATE_VIP_TIME_SHOP] = _ => View?.InitVipTimeShop(buff),
            [NotifyPublic.GLOBAL_BUFF_CHANGE] = _ => View?.SetTimer(buff),
        };

    static void Fill(VIPShopWindow window, VIPShopType type)
    {
        if (type == VIPShopType.TimeShop)
            window.InitVipTimeShop(buff);
        else if (type == VIPShopType.PointShop)
            window.InitVipPointShop();
    }
}
