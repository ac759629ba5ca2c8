using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The traffic of the talents and the active skills. Studies, resets and unlocks are followed by a new list, whose
/// answer refreshes every group; the skills' times are told to the windows as they come and kept nowhere else.
/// </summary>
public class LordTalentProxy : BaseProxy<LordTalentProxy>
{
    /// <summary>The skill whose collecting of the city's produce plays on the main screen.</summary>
    public const int HarvestSkill = 205;

    public const float HarvestEffectDelay = 0.8f;
    public const float HarvestToastDelay = 1.2f;

    /// <summary>The skill last asked to be used: its answer does not name it.</summary>
    public int useSkillID { get; private set; }

    /// <summary>A skill used, whose answer has not come.</summary>
    readonly AwaitedReply use = new();

    static LordTalentDataCenter Store => LordTalentDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<TalentListReq, TalentListResp>(HandleQueryTalentListResp);
        AddMapping<TalentStudyReq, TalentStudyResp>(HandleTalentStudyResp);
        AddMapping<TalentResetReq, TalentResetResp>(HandleTalentResetResp);
        AddMapping<TalentActivateReq, TalentActivateResp>(HandleTalentActivateResp);
        AddMapping<TalentUnlockGroupReq, TalentUnlockGroupResp>(HandleTalentUnlockGroupResp);
        AddPushListen<TalentTechPush>(HandleTalentTechPush);
        AddMapping<EnableActiveSkillLstReq, EnableActiveSkillLstResp>(HandleEnableActiveSkillLstResp);
        AddMapping<UserActiveSkillReq, UserActiveSkillResp>(HandleUserActiveSkillResp, () => use.Take());
        AddPushListen<SkillFinishPush>(HandleSkillFinishPush);
    }

    public void SendQueryTalentListReq() => SendRequest(new TalentListReq());

    /// <summary>The level is the one to reach, which may lie several above the present one.</summary>
    public void SendTalentStudyReq(int id, int level) =>
        SendRequest(
            new TalentStudyReq
            {
                group_id = Store.curGroupID,
                tech_id = id,
                level = level,
            }
        );

    public void SendTalentResetReq() => SendRequest(new TalentResetReq { group_id = Store.curGroupID });

    public void SendTalentActivateReq() => SendRequest(new TalentActivateReq { group_id = Store.curGroupID });

    public void SendTalentUnlockGroupReq(int id) => SendRequest(new TalentUnlockGroupReq { group_id = id });

    public void SendEnableActiveSkillLstReq() => SendRequest(new EnableActiveSkillLstReq());

    /// <summary>
    /// Once while a use is on its way: a second tap before the answer would find the skill running or cooling, and the
    /// answer, which does not name its skill, would be taken for the second's.
    /// </summary>
    public void SendUserActiveSkillReq(int id)
    {
        if (use.IsAwaited)
            return;
        useSkillID = id;
        SendOnce(use, new UserActiveSkillReq { skill_id = id });
    }

    void HandleQueryTalentListResp(TalentListResp resp)
    {
        if (resp.active_group_id == 0 || resp.tree_list == null)
            return;
        Store.activeGroupID = resp.active_group_id;
        Store.UpdateTalentListData(resp.tree_list);
        SendNotification(NotifyPublic.UPDATE_LORD_TALENT_SERVER_DATA);
    }

    void HandleTalentStudyResp(TalentStudyResp resp)
    {
        if (resp.level == 0)
            return;
        Store.studyTalentID = resp.tech_id;
        Store.studyTalentLevel = resp.level;
        Store.UpdateTalentDicDataByID(resp);
        SendNotification(NotifyPublic.STUDY_LORD_TALENT_RESULT);
        SendQueryTalentListReq();
    }

    void HandleTalentResetResp(TalentResetResp resp)
    {
        Store.curGroupID = resp.group_id;
        SendQueryTalentListReq();
    }

    void HandleTalentActivateResp(TalentActivateResp resp)
    {
        Store.curGroupID = resp.group_id;
        Store.activeGroupID = resp.group_id;
        SendNotification(NotifyPublic.ACTIVE_LORD_TALENT_RESP);
    }

    void HandleTalentUnlockGroupResp(TalentUnlockGroupResp resp) => SendQueryTalentListReq();

    /// <summary>The list that follows every change says all that this would.</summary>
    void HandleTalentTechPush(TalentTechPush push) { }

    void HandleEnableActiveSkillLstResp(EnableActiveSkillLstResp resp)
    {
        Store.UpdateActiveSkillData(resp);
        SendNotification(NotifyPublic.UPDATE_INITIATIVE_SKILL_LIST_INFO);
    }

    void HandleSkillFinishPush(SkillFinishPush push) =>
        GlobalEventMgr.Broadcast(NotifyPublic.HANDLE_SKILL_FINISH_PUSH, push.skill_info);

    /// <summary>
    /// The collecting skill lists its gains in a toast 1.2 s later; in the city it also closes the skill window, moves
    /// the camera to the first resource building and, 0.8 s later, plays the harvest at every one.
    /// </summary>
    void HandleUserActiveSkillResp(UserActiveSkillResp resp)
    {
        use.Take();
        GlobalEventMgr.Broadcast(NotifyPublic.UPDTAE_INITIATIVE_SKILL_TIME_INFO, useSkillID, resp);
        if (useSkillID != HarvestSkill || resp.resource_lst == null)
            return;
        var text = "";
        var items = TableDataMgr.GetTable<ItemTable>();
        foreach (var field in resp.resource_lst.items)
        {
            if (items.GetData(field.item_id) is not { } row)
            {
                Debuger.LogError("data is null");
                return;
            }
            text += UIUtil.XLAT(row.Name) + " +" + DataUtil.NumberFormat(field.count) + " ";
        }
        TimeDataMgr.Instance.DelayedExecute(HarvestToastDelay, () => UIMgr.Instance.Toast(text));
        if (SceneMgr.Instance.CurrSceneType != SceneType.City)
            return;
        SendNotification(NotifyPublic.CLOSE_INITIATIVE_SKILL_WINDOW);
        var buildings = CityMgr.GetAllResEntity();
        // A city without a resource building has nowhere to look, and nothing to play.
        if (buildings.Count > 0)
            GameCameraMgr.Instance.MoveToBuilding(buildings[0].EntityVO.Position);
        TimeDataMgr.Instance.DelayedExecute(
            HarvestEffectDelay,
            () => SendNotification(NotifyPublic.HARVEST_ALL_RES_EFFECT, buildings.Select(b => b.EntityVO).ToList())
        );
    }
}
