/*
 * Ties the war list window to its server traffic. Showing it opens the window and requests the
 * list; MassProxy stores the answer in MassDataMgr before notifying, and HandleFightLstResp draws
 * it from there.
 */
using Vornal.Map;

/// <summary>Opens the war list, which the server then keeps current until it closes.</summary>
public class MassMediator() : WindowMediator<MassMediator, MassWnd>(GameDefine.UIPathDefine.MassPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNetNotifyPublic.MsgFightLstResp] = _ => HandleFightLstResp(),
            [MapNotifyPublic.ShowMassWnd] = _ => HandleShowMassWnd(),
        };

    void HandleShowMassWnd()
    {
        if (Open() != null)
            MassProxy.Instance.SendFightLstReq();
    }

    void HandleFightLstResp()
    {
        // The answer comes later than the request, so the window may be missing by then; a null
        // list is shown as empty.
        if (View != null)
            View.ShowList(MassDataMgr.Instance.FightingLst ?? []);
    }

    protected override void AddEvent(MassWnd window) =>
        window.AddListener(
            MassWnd.ShowRecords,
            () => AppFacade.Instance.SendNotification(MapNotifyPublic.ShowFightRecordPanel)
        );

    /// <summary>Every closing ends the war list's changes.</summary>
    protected override void OnPreClose()
    {
        MassProxy.Instance.SendDisableSubReq();
        base.OnPreClose();
    }
}
