/// <summary>Leaves the alliance once the player confirms and the server agrees, and goes back to the main screen.</summary>
public class UnionQuitMediator()
    : WindowMediator<UnionQuitMediator, UnionQuitPopup>(GameDefine.UIPathDefine.UnionQuitPopup)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_QUIT_POPUP] = _ => OpenUnionQuitPopup() };

    public void OpenUnionQuitPopup()
    {
        if (View == null)
            Open();
    }

    /// <summary>The popup stays open while the request is under way.</summary>
    public void OnOkBtn() => UnionProxy.Instance.SendQuitUnionReq();

    public void OnCancelBtn() => ActiveColse();

    public void ActiveColse() => CloseIfOpen();

    /// <summary>The server has let the player go: an answer that comes after the popup was closed still counts.</summary>
    public void OnOkBtnResp()
    {
        ActiveColse();
        UnionDataMgr.Instance.ClearData();
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
    }

    protected override void AddEvent(UnionQuitPopup window)
    {
        window.AddListener(UnionQuitPopup.ok, OnOkBtn);
        window.AddListener(UnionQuitPopup.cancel, OnCancelBtn);
    }
}
