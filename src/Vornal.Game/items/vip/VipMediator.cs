/// <summary>Asks the server for the VIP level, opens the VIP window with the answer and keeps it current.</summary>
public class VipMediator() : WindowMediator<VipMediator, VipWindow>(GameDefine.UIPathDefine.VIPPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [VIPNotifyPublic.SHOW_VIP_WND] = _ =>
            {
                VIPProxy.Instance.SendQueryVipReq();
                // Marks the coming answer as one that may open the window; OnVipData reads the
                // flag.
                VIPDataMgr.Instance.isOpenVipWindow = true;
            },
            [VIPNotifyPublic.UPDATA_VIP_DATA] = n => n.Receive<VIPInfo>(OnVipData),
            [NotifyPublic.GLOBAL_BUFF_CHANGE] = _ => View?.SetTimer(VIPDataMgr.Instance.ActiveBuff),
        };

    protected override void AddEvent(VipWindow window) =>
        window.AddListener<VIPShopType>(
            VipWindow.VipShop,
            type => SendNotification(VIPNotifyPublic.SHOW_VIPSHOP_WND, type)
        );

    void OnVipData(VIPInfo info)
    {
        var isWanted = VIPDataMgr.Instance.isOpenVipWindow;
        // Cleared with each answer, so a later update that no one asked for refreshes an open
        // window but does not open a closed one.
        VIPDataMgr.Instance.isOpenVipWindow = false;
        // An open window is refilled in place; a closed one is filled by Open's callback, and only
        // if it was wanted.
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
