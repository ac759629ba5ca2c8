/// <summary>Opens the VIP shop on one of its two lists, and keeps it current.</summary>
public class VIPShopMediator() : WindowMediator<VIPShopMediator, VIPShopWindow>(GameDefine.UIPathDefine.VIPShopPanel)
{
    static GlobalBuff? buff => VIPDataMgr.Instance.ActiveBuff;

    public override IList<string> ListNotificationInterests() =>
        [
            VIPNotifyPublic.SHOW_VIPSHOP_WND,
            VIPNotifyPublic.UPDATA_VIP_DATA,
            VIPNotifyPublic.UPDATE_VIP_TIME_SHOP,
            NotifyPublic.GLOBAL_BUFF_CHANGE,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case VIPNotifyPublic.SHOW_VIPSHOP_WND:
                notification.Receive<VIPShopType>(type => Open(window => Fill(window, type)));
                break;
            case VIPNotifyPublic.UPDATA_VIP_DATA:
                View?.InitVipPointShop();
                break;
            case VIPNotifyPublic.UPDATE_VIP_TIME_SHOP:
                View?.InitVipTimeShop(buff);
                break;
            case NotifyPublic.GLOBAL_BUFF_CHANGE:
                View?.SetTimer(buff);
                break;
        }
    }

    static void Fill(VIPShopWindow window, VIPShopType type)
    {
        if (type == VIPShopType.TimeShop)
            window.InitVipTimeShop(buff);
        else if (type == VIPShopType.PointShop)
            window.InitVipPointShop();
    }
}
