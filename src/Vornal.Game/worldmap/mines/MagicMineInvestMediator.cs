/*
 * Connects the active mine's window with the server and with the resource choice. A request to
 * show the window sends two reads, and whichever answer comes first opens it; the other then fills
 * the same view. A successful investment repeats both reads, so the survey and the list are
 * refreshed through the same path.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Reads an active magic mine's survey and investors, opens its window with them, and reads them again after an investment.</summary>
public class MagicMineInvestMediator()
    : WindowMediator<MagicMineInvestMediator, MagicMineInvestWindow>(GameDefine.UIPathDefine.MagicMineInvestWindow)
{
    public const string ShowInvestDetailItem = nameof(ShowInvestDetailItem);
    public const string HideInvestDetailItem = nameof(HideInvestDetailItem);

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMagicMineInvestWin] = _ => SendSocketMsg(),
            [MapNetNotifyPublic.MsgReadInvestInfoResp] = n =>
                n.Receive<ReadInvestSurveyResp>(survey => (View ?? Open())?.RefreshBase(survey)),
            [MapNetNotifyPublic.MsgInvestorListResp] = n =>
                n.Receive<InvestorListResp>(list => (View ?? Open())?.RefreshListView(list)),
            [MapNetNotifyPublic.MsgInvestResp] = _ => HandleInvestResp(),
        };

    static void SendSocketMsg()
    {
        MapUnionProxy.Instance.SendReadInvestInfoReq();
        MapUnionProxy.Instance.SendInvestorListReq();
    }

    void HandleInvestResp()
    {
        // With the window closed there is nothing to refresh, and reading again would open it.
        if (View == null)
            return;
        UIMgr.Instance.Toast(UIUtil.XLAT("InvestSuccess"));
        SendSocketMsg();
    }

    protected override void AddEvent(MagicMineInvestWindow window)
    {
        window.AddListener(MagicMineInvestWindow.msg_invest, () => SendNotification(MapNotifyPublic.ShowSelectResWin));
        // Named methods rather than lambdas, so that OnPreClose can remove the same delegates.
        GlobalEventMgr.AddListener(ShowInvestDetailItem, OnShowDetail);
        GlobalEventMgr.AddListener(HideInvestDetailItem, OnHideDetail);
    }

    void OnShowDetail() => View?.ShowDetaiItem();

    void OnHideDetail() => View?.HideDetailItem();

    protected override void OnPreClose()
    {
        // The global events outlive the window, so listeners left here would be added a second
        // time at the next opening.
        GlobalEventMgr.RemoveListener(ShowInvestDetailItem, OnShowDetail);
        GlobalEventMgr.RemoveListener(HideInvestDetailItem, OnHideDetail);
        base.OnPreClose();
    }
}
