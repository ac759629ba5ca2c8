/// <summary>Opens the window of the hidden soldiers once the server has told who they are.</summary>
public class PvtSoldierMediator()
    : WindowMediator<PvtSoldierMediator, PvtSoldierWnd>(GameDefine.UIPathDefine.PVT_SOLDIER_WND)
{
    /// <summary>
    /// Both ways of entering share one handler, and the three answers share RefreshView, so hiding
    /// or revoking soldiers updates an open window just as the first query does.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_PRIVATE_MAIN_WND] = n => n.Receive<CityEntityVO?>(HandleShowPrivateMainWnd),
            [NotifyPublic.PRIVATE_SOLDIER_IFNO_RESP] = _ => RefreshView(),
            [NotifyPublic.PRIVATE_SOLDIER_RESP] = _ => RefreshView(),
            [NotifyPublic.REVOKE_PRIVATE_SOLDIER_RESP] = _ => RefreshView(),
            [CityNotifyPublic.WB_JIN_RU] = n => n.Receive<CityEntityVO?>(HandleShowPrivateMainWnd),
        };

    protected override void AddEvent(PvtSoldierWnd window)
    {
        window.AddListener(PvtSoldierWnd.msg_private, OnPrivateBtnClick);
        window.AddListener(PvtSoldierWnd.msg_revoke, OnRevokeBtnClick);
    }

    /// <summary>
    /// Marked when the player enters, so that an answer arriving without such a request does not
    /// open the window.
    /// </summary>
    readonly AwaitedReply hidden = new();

    void HandleShowPrivateMainWnd(CityEntityVO? building)
    {
        // A null building fails this test too, so only a building of type WonderLand leads to a
        // request.
        if (building?.Type != BuildType.WonderLand)
            return;
        hidden.Expect();
        PvtSoldierProxy.Instance.SendPvtSoldierInfoReq();
    }

    /// <summary>
    /// The window does not change here but when the answer reaches RefreshView.
    /// </summary>
    static void OnRevokeBtnClick() => PvtSoldierProxy.Instance.SendRevokePvtSoldierReq();

    /// <summary>
    /// PvtSelMediator handles this notification and opens the selection.
    /// </summary>
    void OnPrivateBtnClick() => SendNotification(NotifyPublic.SHOW_PRIVATE_SELECT_WIN);

    void RefreshView()
    {
        var wasAsked = hidden.Take();
        if (View != null)
            View.RefreshView();
        else if (wasAsked)
            Open(window => window.RefreshView());
    }
}
