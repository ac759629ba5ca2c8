using Vornal.Map;

/// <summary>
/// Opens a rally's detail from the war list, or from the march queue, where only the rally's id is known: the war list
/// is asked for then, and the window opens on the rally when the list names it.
/// </summary>
public class MassDetailMediator()
    : WindowMediator<MassDetailMediator, MassDetailWnd>(GameDefine.UIPathDefine.MassDetailPanel)
{
    static MassDataMgr Rallies => MassDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMassDetailWnd] = n => n.Receive<MassInfoVO?>(HandleShowMassDetailWnd),
            [MapNotifyPublic.ShowMassDetailFromMap] = n => n.Receive<int>(HandleShowMassDetailFromMap),
            [MapNetNotifyPublic.MsgFightLstResp] = _ => HandleMsgFightLstResp(),
        };

    void HandleShowMassDetailWnd(MassInfoVO? vo)
    {
        if (vo == null)
            return;
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Battle;
        Open(window => window.RefreshView(vo));
    }

    void HandleShowMassDetailFromMap(int id)
    {
        Rallies.IsShowMassDetailFromMap = true;
        Rallies.MassIDFromMap = id;
        MassProxy.Instance.SendFightLstReq();
    }

    /// <summary>A rally that the list does not name ends the asking, so that a later list opens nothing.</summary>
    void HandleMsgFightLstResp()
    {
        if (!Rallies.IsShowMassDetailFromMap)
            return;
        if (Rallies.GetFightReportByMassID(Rallies.MassIDFromMap) is { } report)
        {
            SendNotification(MapNotifyPublic.ShowMassDetailWnd, Rallies.CreateMassInfoVO(report));
            return;
        }
        Debuger.LogError("MassDetailMediator HandleMsgFightLstResp() No Find Data! {0}", Rallies.MassIDFromMap);
        StopFromMap();
    }

    protected override void AddEvent(MassDetailWnd window) =>
        window.AddListener<JoinMassVO>(
            MassDetailWnd.Join,
            vo => SendNotification(MapNotifyPublic.JionMassSelectSoldiers, vo)
        );

    protected override void OnPreClose()
    {
        View?.EndTimer();
        if (Rallies.IsShowMassDetailFromMap)
            StopFromMap();
        base.OnPreClose();
    }

    static void StopFromMap()
    {
        Rallies.IsShowMassDetailFromMap = false;
        MassProxy.Instance.SendDisableSubReq();
    }
}
