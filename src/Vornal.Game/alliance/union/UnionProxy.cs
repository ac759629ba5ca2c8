using Vornal.PB.Proto;

/// <summary>The alliance's traffic.</summary>
public class UnionProxy : BaseProxy<UnionProxy>
{
    public override void OnRegister()
    {
        AddMapping<ApplyHelpReq, ApplyHelpResp>(_ => { });
        AddMapping<HelpAllMemberReq, HelpAllMemberResp>(_ => { });
        AddMapping<ClearDonateCdReq, ClearDonateCdResp>(HandleClearDonateCdResp);
        AddPushListen<UpdateSelfHelpPush>(HandleUpdateSelfHelpPush);
        AddPushListen<RemoveSelfHelpPush>(HandleRemoveSelfHelpPush);
    }

    public void SendApplyHelpReq(int positionID) => SendRequest(new ApplyHelpReq { build_id = positionID });

    public void SendHelpAllMemberReq()
    {
        var request = new HelpAllMemberReq();
        foreach (var pack in UnionHelpDataMgr.Instance.helpInfoDic.Values)
            request.help_lst.Add(new AttrKV { id = pack.user_id, value = pack.build_id });
        SendRequest(request);
    }

    public void SendClearDonateCdReq() => SendRequest(new ClearDonateCdReq());

    void HandleClearDonateCdResp(ClearDonateCdResp resp) => SendNotification(NotifyPublic.GOLD_COIN_ACCE_RESP);

    void HandleUpdateSelfHelpPush(UpdateSelfHelpPush push)
    {
        UnionHelpDataMgr.Instance.UpdateHelpQualifyData(push.build_id);
        SendNotification(UnionHelpNotify.UPDATE_SELF_BUILD_APPLY_HELP, push.build_id);
    }

    void HandleRemoveSelfHelpPush(RemoveSelfHelpPush push)
    {
        UnionHelpDataMgr.Instance.RemoveHelpQualifyData(push.build_id);
        SendNotification(UnionHelpNotify.REMOVE_SELF_BUILD_APPLY_HELP, push.build_id);
    }
}
