/// <summary>Asks the server for the VIP level, opens the VIP window with the answer and keeps it current.</summary>
public class VipMediator() : WindowMediator<VipMediator, VipWindow>(GameDefine.UIPathDefine.VIPPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [VIPNotifyPublic.SHOW_VIP_WND, VIPNotifyPublic.UPDATA_VIP_DATA, NotifyPublic.GLOBAL_BUFF_CHANGE];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case VIPNotifyPublic.SHOW_VIP_WND:
                VIPProxy.Instance.SendQueryVipReq();
                VIPDataMgr.Instance.isOpenVipWindow = true;
                break;
            case VIPNotifyPublic.UPDATA_VIP_DATA:
                notification.Receive<VIPInfo>(OnVipData);
                break;
            case NotifyPublic.GLOBAL_BUFF_CHANGE:
                View?.SetTimer(VIPDataMgr.Instance.ActiveBuff);
                break;
        }
    }

    protected override void AddEvent(VipWindow window) =>
        window.AddListener<VIPShopType>(
            VipWindow.VipShop,
            type => SendNotification(VIPNotifyPublic.SHOW_VIPSHOP_WND, type)
        );

    void OnVipData(VIPInfo info)
    {
        var isWanted = VIPDataMgr.Instance.isOpenVipWindow;
        VIPDataMgr.Instance.isOpenVipWindow = false;
        if (View != null)
            Fill(View);
        else if (isWanted)
            Open(Fill);

        void Fill(VipWindow window)
        {
            window.SetTimer(VIPDataMgr.Instance.ActiveBuff);
            window.InitWindow(info);
        }
    }
}
