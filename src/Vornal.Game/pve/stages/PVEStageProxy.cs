using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// The traffic of the campaign: the stage list, a stage's fight, a sweep and the attempts that the server pushes. A
/// fight's outcome reaches the stage data only at the end of its reveal.
/// </summary>
public class PVEStageProxy : BaseProxy<PVEStageProxy>
{
    /// <summary>The attempt items.</summary>
    public const int AttemptSubType = 1120;

    const float SweepResultDelay = 0.5f;

    readonly PveStageResultVO vo = new();
    readonly AwaitedReply fight = new();
    readonly AwaitedReply sweep = new();

    /// <summary>The stage of the last fight that was asked for.</summary>
    int curStageID;

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<PVEStageListReq, PVEStageListResp>(HandlePVEStageListResp);
        AddMapping<PVEStageBattleReq, PVEStageBattleResp>(HandlePVEStageBattleResp);
        AddMapping<PVEBatchingBattleReq, PVEBatchingBattleResp>(HandlePVEBatchingBattleResp);
        AddPushListen<PVERemainNumPush>(HandlePVERemainNumPush);
        SceneController.PVETeardown.Install(() =>
        {
            MapMarchMgr.Instance.DestroyAllPVEMarch();
            PVEStageDataMgr.Instance.OnDestroy();
        });
    }

    public void SendPVEStageListReq() => SendRequest(new PVEStageListReq());

    /// <summary>
    /// After entering the game: attempts that the server pushed while no connection stood never came, so a campaign
    /// that was listed is asked for again, and counts as unlisted until it comes.
    /// </summary>
    public void Relist()
    {
        if (!Stages.IsListed)
            return;
        Stages.IsListed = false;
        SendPVEStageListReq();
    }

    /// <summary>Fights the chosen stage with the troops and the lion of the march window.</summary>
    public void SendPVEStageBattleReq()
    {
        var selection = MapMarchDataCenter.Instance;
        curStageID = Stages.fightStageID;
        var request = new PVEStageBattleReq { id = curStageID, take_pet_id = selection.CurrentLionId };
        request.soldiers.AddRange(selection.SelectedSoldiers);
        fight.Expect();
        SendRequest(request);
    }

    public void SendPVEBatchingBattleReq(int id)
    {
        sweep.Expect();
        SendRequest(new PVEBatchingBattleReq { id = id });
    }

    /// <summary>During a stage march the result will bring its own numbers, so the list's are left.</summary>
    void HandlePVEStageListResp(PVEStageListResp resp)
    {
        if (!Stages.isMarching)
        {
            Stages.ResetStarData(resp.info);
            Stages.RemainNum = resp.remain_num;
        }
        SendNotification(PVEStageNotifyPublic.UpdatePVESelectData);
    }

    /// <summary>A fight that nobody asked for has no march to play, nor a stage to apply it to.</summary>
    void HandlePVEStageBattleResp(PVEStageBattleResp resp)
    {
        if (!fight.Take())
            return;
        SendNotification(PVEStageNotifyPublic.MessagePVEStageAttack);
        vo.result = resp.result;
        vo.star = resp.star;
        vo.own_lost_power = resp.own_lost_power;
        vo.enemy_lost_power = resp.enemy_lost_power;
        vo.items = resp.items;
        vo.score = resp.score;
        Stages.ShowPveStageResultWindow(curStageID, vo, resp);
    }

    void HandlePVEBatchingBattleResp(PVEBatchingBattleResp resp)
    {
        if (!sweep.Take())
            return;
        Stages.RemainNum = resp.remain_num;
        TimeDataMgr.Instance.DelayedExecute(
            SweepResultDelay,
            () =>
                AppFacade.Instance.SendNotification(
                    PVEStageNotifyPublic.ShowBatchingFightResultWindow,
                    resp.id,
                    resp.items
                )
        );
    }

    void HandlePVERemainNumPush(PVERemainNumPush push)
    {
        Stages.RemainNum = push.remain_num;
        SendNotification(PVEStageNotifyPublic.UpdatePveRemainNum, push.remain_num);
        if (QuickBuyUseDataMgr.Instance.msg is { subType: AttemptSubType })
            SendNotification(
                QuickBuyUseNotifyPub.UPDATE_QUICKBUYUSE_WINDOW,
                new QuickBuyMsgBody(AttemptSubType) { ownNum = push.remain_num }
            );
    }
}
