using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// The server traffic of rallies: the war list, joining, removing a member, disbanding and recalling a rally, and the
/// fight records. A pushed report is handed on and never stored: the list changes only with the next war list.
/// </summary>
public class MassProxy : BaseProxy<MassProxy>
{
    static MassDataMgr Rallies => MassDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<UnionMemberFightingListReq, UnionMemberFightingListResp>(HandleFightLstResp);
        AddMapping<GroupKickReq, GroupKickResp>(HandleKickResp);
        AddMapping<DismissGroupReq, DismissGroupResp>(HandleDisbandMassResp);
        AddMapping<UnionFightingLogReq, UnionFightingLogResp>(HandleFightRecordResp);
        AddMapping<RecallGroupReq, RecallGroupResp>(HandleRecallMassResp);
        AddMapping<SubscribeWarsReq, SubscribeWarsResp>(HandleSubWarsResp);
        AddMapping<JoinGroupFightingReq, JoinGroupFightingResp>(HandJoinGroupFightingResp);
        AddPushListen<UnionFightingPush>(HandleFightingPush);
    }

    /// <summary>Asks for the war list, and so for its changes as they come.</summary>
    public void SendFightLstReq() => SendRequest(new UnionMemberFightingListReq());

    public void SendJoinGroupFightingReq(int id, int castle_id, int client_action, List<SoldierInfo> soldiers)
    {
        var request = new JoinGroupFightingReq
        {
            id = id,
            castle_id = castle_id,
            client_action = client_action,
            take_pet_id = MapMarchDataCenter.Instance.CurrentLionId,
        };
        request.soldiers.AddRange(soldiers);
        SendRequest(request);
    }

    public void SendKickReq(int MassID, int UserID) => SendRequest(new GroupKickReq { id = MassID, pid = UserID });

    public void SendDisbandMassReq(int MassID) => SendRequest(new DismissGroupReq { id = MassID });

    public void SendRecallMassReq(int MassID) => SendRequest(new RecallGroupReq { action_id = MassID });

    public void SendFightRecordReq() => SendRequest(new UnionFightingLogReq { page = Rallies.CurFightRecordPage + 1 });

    /// <summary>Stops the war list's changes; the server starts them with the war list itself.</summary>
    public void SendDisableSubReq() => SendRequest(new SubscribeWarsReq { enable = false });

    public void HandleFightLstResp(UnionMemberFightingListResp resp)
    {
        Rallies.FightingLst = resp.reports;
        Rallies.Dict.Clear();
        SendNotification(MapNetNotifyPublic.MsgFightLstResp);
    }

    public void HandleKickResp(GroupKickResp resp) => BackToMain("KickMemberSuccesss");

    public void HandleDisbandMassResp(DismissGroupResp resp) => BackToMain("DisbandSuccess");

    public void HandleRecallMassResp(RecallGroupResp resp) => BackToMain("RecallSuccess");

    public void HandleFightRecordResp(UnionFightingLogResp resp)
    {
        if (Rallies.AddFightRecordPage(resp.page, resp.logs))
            SendNotification(MapNetNotifyPublic.MsgFightRecordResp);
    }

    void HandleSubWarsResp(SubscribeWarsResp resp) { }

    void HandJoinGroupFightingResp(JoinGroupFightingResp resp) { }

    public void HandleFightingPush(UnionFightingPush push) =>
        GlobalEventMgr.Broadcast(MapNotifyPublic.MassFightPushMsg, push.report);

    void BackToMain(string text)
    {
        SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        UIMgr.Instance.Toast(UIUtil.XLAT(text));
    }
}
