/// <summary>Opens the window of the hidden soldiers once the server has told who they are.</summary>
public class PvtSoldierMediator()
    : WindowMediator<PvtSoldierMediator, PvtSoldierWnd>(GameDefine.UIPathDefine.PVT_SOLDIER_WND)
{
    public override IList<string> ListNotificationInterests() =>
        [
            NotifyPublic.SHOW_PRIVATE_MAIN_WND,
            NotifyPublic.PRIVATE_SOLDIER_IFNO_RESP,
            NotifyPublic.PRIVATE_SOLDIER_RESP,
            NotifyPublic.REVOKE_PRIVATE_SOLDIER_RESP,
            CityNotifyPublic.WB_JIN_RU,
        ];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name is NotifyPublic.SHOW_PRIVATE_MAIN_WND or CityNotifyPublic.WB_JIN_RU)
            notification.Receive<CityEntityVO?>(HandleShowPrivateMainWnd);
        else
            RefreshView();
    }

    protected override void AddEvent(PvtSoldierWnd window)
    {
        window.AddListener(PvtSoldierWnd.msg_private, OnPrivateBtnClick);
        window.AddListener(PvtSoldierWnd.msg_revoke, OnRevokeBtnClick);
    }

    static void HandleShowPrivateMainWnd(CityEntityVO? building)
    {
        if (building?.Type == BuildType.WonderLand)
            PvtSoldierProxy.Instance.SendPvtSoldierInfoReq();
    }

    static void OnRevokeBtnClick() => PvtSoldierProxy.Instance.SendRevokePvtSoldierReq();

    void OnPrivateBtnClick() => SendNotification(NotifyPublic.SHOW_PRIVATE_SELECT_WIN);

    void RefreshView()
    {
        if (View != null)
            View.RefreshView();
        else
            Open(window => window.RefreshView());
    }
}
