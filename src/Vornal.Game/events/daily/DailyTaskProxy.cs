using Vornal.PB.Proto;

/// <summary>Lists the daily tasks, claims the chests of the day's points, and hears the points that deeds earn.</summary>
public class DailyTaskProxy : BaseProxy<DailyTaskProxy>
{
    /// <summary>The chest of the last claim sent.</summary>
    int rewardID;

    readonly AwaitedReply claim = new();

    static DailyTaskDataCenter Daily => DailyTaskDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<DailyTaskListReq, DailyTaskListResp>(HandleQueryDailyTaskListResp);
        AddMapping<RecvDailyTaskRewardReq, RecvDailyTaskRewardResp>(HandleRecvDailyTaskRewardResp);
        AddPushListen<DailyTaskScoreIncreasePush>(HandleDailyTaskScoreIncreasePush);
    }

    public void SendQueryDailyTaskListReq() => SendRequest(new DailyTaskListReq());

    /// <summary>
    /// After entering the game: a claim whose answer was lost with the connection was made on the server all the same,
    /// so a day that was listed is asked for again, and its chests count as unnamed until it comes.
    /// </summary>
    public void Relist()
    {
        if (!Daily.HasBoxStates)
            return;
        claim.Take();
        Daily.ResetBoxState(null);
        SendQueryDailyTaskListReq();
    }

    public void SendQueryRecvDailyTaskRewardReq(int id)
    {
        rewardID = id;
        claim.Expect();
        SendRequest(new RecvDailyTaskRewardReq { id = id });
    }

    void HandleQueryDailyTaskListResp(DailyTaskListResp resp)
    {
        var vo = new DailyTaskVO
        {
            total_score = resp.total_score,
            open_time = resp.open_time,
            end_time = resp.end_time,
        };
        Daily.ResetData(resp.item);
        Daily.ResetBoxState(resp.stateItem);
        Daily.UpdateTotalScore(resp.total_score);
        SendNotification(NotifyPublic.UPDATE_DAILY_TASK_DATA, vo);
    }

    /// <summary>A claim's answer that nothing asked for opens no popup.</summary>
    void HandleRecvDailyTaskRewardResp(RecvDailyTaskRewardResp resp)
    {
        if (!claim.Take())
            return;
        Daily.UpdateBoxState(rewardID);
        SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, resp.item);
        SendNotification(NotifyPublic.UPDATE_BOX_BTN_STATE);
    }

    void HandleDailyTaskScoreIncreasePush(DailyTaskScoreIncreasePush push)
    {
        Daily.ResetBoxState(push.stateItem);
        SendNotification(NotifyPublic.DAILY_TASK_SCORE_INCREASE_TIPS, push.increase_score);
    }
}
