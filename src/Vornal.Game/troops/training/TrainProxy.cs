using Vornal.PB.Proto;

/// <summary>The requests of training and dismissal, and the push that alone changes the player's soldiers.</summary>
public class TrainProxy : BaseProxy<TrainProxy>
{
    /// <summary>
    /// The barracks whose soldiers have been sent for, and when, until the answer or a refusal. A second tap before it
    /// would send for soldiers who have left by then, which the server refuses; an answer lost with its connection
    /// frees the barracks after a while.
    /// </summary>
    (int ServerID, double At)? collecting;

    const double LongestCollectWait = 10;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<CreateSoldierReq, CreateSoldierResp>(HandleTrainResp);
        AddMapping<DemobilizedSoldiersReq, DemobilizedSoldiersResp>(HandleFireSoldierResp);
        AddMapping<TrainAtOnceReq, TrainAtOnceResp>(HandleTrainAtOnceGoldResp);
        AddMapping<TrainAtOnceByItemReq, TrainAtOnceByItemResp>(HandleTrainAtOnceItemResp);
        AddMapping<FinishTrainSoldierReq, FinishTrainSoldierResp>(HandleFinishTrainResp, () => collecting = null);
        AddMapping<QueryAllSoldierReq, QueryAllSoldierResp>(HandleQueryAllSoldierResp);
        AddMapping<TrainSoldierPrduceInfoReq, TrainSoldierPrduceInfoResp>(HandleQueryTrainSoldierResp);
        AddPushListen<SoldiersPush>(HandleSoldiersPush);
    }

    public void SendTrainReq(int serverID, int soldierID, int num, bool isAtOnce)
    {
        SystemTipsDataMgr.Instance.isTrainSoldierAtOnce = isAtOnce;
        SendRequest(
            new CreateSoldierReq
            {
                build_id = serverID,
                soldier_id = soldierID,
                num = num,
                IsAtOnce = isAtOnce,
            }
        );
    }

    /// <summary>Whether the barracks' soldiers have been sent for, and the answer is still awaited.</summary>
    public bool IsCollecting(int serverID) =>
        collecting is { } asked && asked.ServerID == serverID && FrameTime.Now - asked.At < LongestCollectWait;

    /// <summary>Collects the soldiers of a barracks that has finished, once while the request is on its way.</summary>
    public void SendFinishTrainReq(int serverID)
    {
        if (IsCollecting(serverID))
            return;
        collecting = (serverID, FrameTime.Now);
        SendRequest(new FinishTrainSoldierReq { build_id = serverID });
    }

    public void SendTrainAtOnceGoldReq(int serverID) => SendRequest(new TrainAtOnceReq { build_id = serverID });

    public void SendTrainAtOnceItemReq(int serverID, int propID, int propNum) =>
        SendRequest(
            new TrainAtOnceByItemReq
            {
                build_id = serverID,
                use_item = new ItemsField { item_id = propID, count = propNum },
            }
        );

    public void SendFireSoldierReq(SoldierInfo info) =>
        SendRequest(new DemobilizedSoldiersReq { soldierInfo = { info } });

    public void SendQueryAllSoldierReq() => SendRequest(new QueryAllSoldierReq());

    public void SendQueryTrainSoldierReq(int serverID) =>
        SendRequest(new TrainSoldierPrduceInfoReq { build_id = serverID });

    void HandleTrainResp(CreateSoldierResp resp)
    {
        SendNotification(CityNotifyPublic.TRAIN_SOLDIER_RESP);
        if (SystemTipsDataMgr.Instance.isTrainSoldierAtOnce)
            SendNotification(NotifyPublic.TRAIN_SOLDIER_AT_ONCE_TIPS, resp.soldierInfo);
    }

    void HandleFireSoldierResp(DemobilizedSoldiersResp resp) =>
        SendNotification(CityNotifyPublic.FIRE_SOLDIER_RESP, resp);

    void HandleTrainAtOnceGoldResp(TrainAtOnceResp resp) =>
        SendNotification(CityNotifyPublic.TRAIN_ATONCE_GOLD_RESP, resp);

    void HandleTrainAtOnceItemResp(TrainAtOnceByItemResp resp) =>
        SendNotification(CityNotifyPublic.TRAIN_ATONCE_ITEM_RESP, resp);

    void HandleFinishTrainResp(FinishTrainSoldierResp resp)
    {
        collecting = null;
        SendNotification(CityNotifyPublic.TRAIN_FINISH_RESP);
    }

    void HandleQueryAllSoldierResp(QueryAllSoldierResp resp) { }

    void HandleQueryTrainSoldierResp(TrainSoldierPrduceInfoResp resp) =>
        SendNotification(CityNotifyPublic.TRAIN_SOLDIER_INFO_RESP, resp.cfg_id);

    void HandleSoldiersPush(SoldiersPush push)
    {
        UserDataMgr.Instance.UpdateOwnHurtSoldier(push.has_hospital);
        ServerDataMgr.Instance.UpdateSoliderInfoLst(push.city_soldiers);
        SendNotification(NotifyPublic.UPDATE_FORMATION);
        SendNotification(NotifyPublic.PUSH_NOTIFICATION_SOLDIER);
        SendNotification(CityNotifyPublic.HOSPITAL_HAVE_HURT_SOLDIER, push.has_hospital);
    }
}
