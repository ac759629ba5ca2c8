/// <summary>Keeps the selection in step with its rows, and hides those who were chosen.</summary>
public class PvtSelMediator() : WindowMediator<PvtSelMediator, PvtSelWnd>(GameDefine.UIPathDefine.PVT_SEL_WND)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [NotifyPublic.SHOW_PRIVATE_SELECT_WIN] = _ => HandleShowWnd() };

    protected override void AddEvent(PvtSelWnd window)
    {
        window.AddListener(PvtSelWnd.msg_private, OnPvtBtnClick);
        // The rows report through the global event manager, not the window, so this listener has
        // to be removed by hand in OnPreClose.
        GlobalEventMgr.AddListener<PvtItemVO>(NotifyPublic.UPDATE_PRIVATE_SOLDIER_AMT, OnUpdateItem);
    }

    protected override void OnPreClose()
    {
        GlobalEventMgr.RemoveListener<PvtItemVO>(NotifyPublic.UPDATE_PRIVATE_SOLDIER_AMT, OnUpdateItem);
        base.OnPreClose();
    }

    void HandleShowWnd()
    {
        if (View != null)
            return;
        // The manager's entries must be up to date before the window opens, as RefreshView builds
        // its rows from them.
        PvtSoldierMgr.Instance.UpdateDict();
        Open(window => window.RefreshView());
    }

    /// <summary>
    /// The amount is stored first, because the bar and the button read their totals from the
    /// manager.
    /// </summary>
    void OnUpdateItem(PvtItemVO item)
    {
        PvtSoldierMgr.Instance.UpdateSelAmt(item);
        View?.RefreshPropView();
        View?.RefreshBtnState();
    }

    void OnPvtBtnClick()
    {
        // The window closes at once, without waiting for the server's answer.
        CloseIfOpen();
        PvtSoldierProxy.Instance.SendPvtSoldierReq();
    }
}
