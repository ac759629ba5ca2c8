using Vornal.PB.Proto;

/// <summary>The server traffic of the lion. The answers go into <see cref="LionDataCenter"/>.</summary>
public class LionProxy : BaseProxy<LionProxy>
{
    static LionDataCenter Lions => LionDataCenter.Instance;

    /// <summary>
    /// A skill's raise on its way. A second tap before its answer would ask for the level that the first reaches, which
    /// the server refuses as the skill stands there by then; a refused raise may be asked for again.
    /// </summary>
    readonly AwaitedReply raise = new();

    /// <summary>Whether a skill's raise is on its way.</summary>
    public bool IsRaising => raise.IsAwaited;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<LionListReq, LionListRsp>(HandleLionListRsp);
        AddMapping<LionRenameReq, LionRenameRsp>(HandleLionRenameRsp);
        AddMapping<LionUpgradeSkillReq, LionUpgradeSkillRsp>(HandleLionUpgradeSkillRsp, () => raise.Take());
        AddMapping<LionResetSkillReq, LionResetSkillRsp>(HandleLionResetSkillRsp);
        AddMapping<LionChangecharacterReq, LionChangecharacterResp>(HandleLionChangecharacterResp);
        AddMapping<LionUseFreeExpReq, LionUseFreeExpResp>(HandleLionUseFreeExpResp);
        AddMapping<LionAttrReq, LionAttrResp>(HandleLionAttrResp);
        AddPushListen<LionInfoChangePush>(HandleLionInfoChangePush);
        AddPushListen<LionSkillInfoChangePush>(HandleLionSkillInfoChangePush);
        AddPushListen<LionUpgradePush>(HandleLionUpgradePush);
    }

    public void SendLionListReq() => SendRequest(new LionListReq());

    public void SendLionRenameReq(string newName) =>
        SendRequest(new LionRenameReq { lion_id = Lions.CurLionId, name = newName });

    public void SendLionUpgradeSkillReq(int skillId, int targetLevel) =>
        SendOnce(
            raise,
            new LionUpgradeSkillReq
            {
                lion_id = Lions.CurLionId,
                skill_id = skillId,
                level = targetLevel,
            }
        );

    /// <summary>Skill 0 resets them all.</summary>
    public void SendLionResetSkillReq(int skillId) =>
        SendRequest(
            skillId == 0
                ? new LionResetSkillReq { lion_id = Lions.CurLionId }
                : new LionResetSkillReq { lion_id = Lions.CurLionId, skill_id = skillId }
        );

    public void SendLionChangeRoleReq(int targetRole) =>
        SendRequest(new LionChangecharacterReq { lion_id = Lions.CurLionId, character_id = targetRole });

    public void SendUseFreeExpReq() => SendRequest(new LionUseFreeExpReq { lion_id = Lions.CurLionId });

    /// <summary>Any player's lion.</summary>
    public void SendLionAttrReq(int pid) => SendRequest(new LionAttrReq { player_id = pid });

    static void HandleLionListRsp(LionListRsp resp)
    {
        Lions.InitLionData(resp.lion_list);
        LionMainMediator.Instance.RefreshView();
    }

    static void HandleLionRenameRsp(LionRenameRsp resp)
    {
        Lions.UpdateLionName(resp.lion_id, resp.name);
        LionMainMediator.Instance.RefreshView();
        LionRenameMediator.Instance.OnRenameResp();
    }

    void HandleLionUpgradeSkillRsp(LionUpgradeSkillRsp resp)
    {
        raise.Take();
        Lions.UpdateSkill(resp);
        LionMainMediator.Instance.RefreshView();
        RefreshSkillWindows();
    }

    /// <summary>The new levels came by the skill pushes before it, which draw nothing themselves.</summary>
    static void HandleLionResetSkillRsp(LionResetSkillRsp resp)
    {
        LionMainMediator.Instance.RefreshView();
        RefreshSkillWindows();
    }

    static void RefreshSkillWindows()
    {
        LionSkillMediator.Instance.RefreshView();
        LionSkillUpgradeMediator.Instance.RefreshView();
    }

    // The character itself comes by the lion's push.
    static void HandleLionChangecharacterResp(LionChangecharacterResp resp)
    {
        LionMainMediator.Instance.RefreshView();
        LionMainMediator.Instance.RefreshCurrentRole(resp.character_id);
    }

    // The experience comes by the lion's push.
    static void HandleLionUseFreeExpResp(LionUseFreeExpResp resp) => LionMainMediator.Instance.RefreshView();

    static void HandleLionAttrResp(LionAttrResp resp) => LionAttrMediator.Instance.OnResp(resp);

    static void HandleLionSkillInfoChangePush(LionSkillInfoChangePush push) => Lions.UpdateLionSkill(push);

    static void HandleLionInfoChangePush(LionInfoChangePush push)
    {
        Lions.UpdateLionData(push);
        LionMainMediator.Instance.RefreshView();
        if (Lions.GetCurLion() is not { } lion || QuickBuyUseDataMgr.Instance.msg is not { } open)
            return;
        QuickBuyMsgBody body;
        if (open.subType == (int)ItemSubType.LionExp)
            body = new((int)ItemSubType.LionExp) { lvlUpVO = new LevelUpVO().Init(push.level, push.exp, lion.MaxExp) };
        else if (open.subType == (int)ItemSubType.LionEvil)
            body = new((int)ItemSubType.LionEvil) { ownNum = lion.Power };
        else
            return;
        AppFacade.Instance.SendNotification(QuickBuyUseNotifyPub.UPDATE_QUICKBUYUSE_WINDOW, body);
    }

    /// <summary>Announces the first level gained; the prompt steps on to the others as it closes.</summary>
    static void HandleLionUpgradePush(LionUpgradePush push)
    {
        if (Lions.GetCurLion() is { } lion && lion.level < push.level)
            AppFacade.Instance.SendNotification(LionNotifyPublic.OnLionLvUp, lion.level + 1);
    }
}
