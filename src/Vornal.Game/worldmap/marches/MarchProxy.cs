using System.Globalization;
using Vornal.Net;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The traffic of marches. Responses draw nothing: lines and queues come as pushes.</summary>
public class MarchProxy : BaseProxy<MarchProxy>
{
    static MapMarchDataCenter Selection => MapMarchDataCenter.Instance;

    /// <summary>A speed-up used or bought, whose answer has not come.</summary>
    readonly AwaitedReply speedUp = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<DecLineTimeReq, DecLineTimeResp>(HandleDecLineTimeResp, () => speedUp.Take());
        AddMapping<RecallReq, RecallResp>(HandleRecallResp);
        AddMapping<MarchQueueInfoReq, MarchQueueInfoResp>(HandleMarchQueueInfoResp);
        AddMapping<QuitEntityReq, QuitEntityResp>(HandleQuitEntityResp);
        AddMapping<ReconReq, ReconResp>(HandleReconResp);
        AddMapping<CampReq, CampResp>(HandleCampResp);
        AddMapping<ConquestReq, ConquestResp>(HandleConquestResp);
        AddMapping<RepatriateGarrisonReq, RepatriateGarrisonResp>(HandleRepatriateResp);
        AddPushListen<NewLineResp>(HandleNewLineResp);
        AddPushListen<DestoryLineResp>(HandleDestoryLineResp);
        AddPushListen<PushMarchQueueInfo>(HandlePushMarchQueueInfo);
        AddPushListen<PushMarchQueueState>(HandlePushMarchQueueState);
    }

    /// <summary>Sends the chosen soldiers and lion to an object of the map.</summary>
    public void SendConquestReq(int id, int actionType)
    {
        Debuger.Log("SendConquestReq===>>>entityID:{0}=====>>>>actionType:{1}", id, actionType);
        var request = new ConquestReq
        {
            id = id,
            client_action = actionType,
            take_pet_id = Selection.CurrentLionId,
        };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        foreach (var soldiers in request.soldiers)
            Debuger.Log("<color=yellow>{0} : {1}</color>", soldiers.id, soldiers.num);
        SendSingleRequest(request);
    }

    /// <summary>Launches a rally. Its response is the alliance territory's.</summary>
    public void SendGroupToReq(int id, int timeOpition, int clientAction)
    {
        var request = new GroupToReq
        {
            id = id,
            time_option = timeOpition,
            client_action = clientAction,
            take_pet_id = Selection.CurrentLionId,
        };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    public void SendCampReq(float pos_x, float pos_y)
    {
        var request = new CampReq
        {
            pos = new Position { x = (int)pos_x, y = (int)pos_y },
            take_pet_id = Selection.CurrentLionId,
        };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    public void SendReconReq(int entityID, int actionType) =>
        SendRequest(new ReconReq { id = entityID, client_action = actionType });

    /// <param name="itemID">Only for the tip: the server knows which item a recall takes.</param>
    public void SendRecallReq(int lineID, int itemID)
    {
        SendNotification(NotifyPublic.ITEM_BUY_AND_USE_TIPS, itemID);
        SendRequest(new RecallReq { id = lineID });
    }

    /// <summary>
    /// Once while a speed-up is on its way: the item's count and the gold fall only with their pushes, so a second tap
    /// before the answer would use an item that is gone or buy with gold that is spent.
    /// </summary>
    public void SendDecLineTimeReq(int lineID, int itemID)
    {
        if (speedUp.IsAwaited)
            return;
        Debuger.Log("使用的加速道具的ID：" + itemID.ToString(CultureInfo.InvariantCulture));
        SendNotification(NotifyPublic.ITEM_BUY_AND_USE_TIPS, itemID);
        SendOnce(speedUp, new DecLineTimeReq { id = lineID, item_id = itemID });
    }

    /// <summary>Calls the player's troops back from an object of the map.</summary>
    public void SendQuitEntityReq(int buildID)
    {
        SendNotification(MapNotifyPublic.MessageQuitEntity);
        SendRequest(new QuitEntityReq { id = buildID });
    }

    /// <summary>Sends another player's garrison home.</summary>
    public void SendRepatriateReq(int BuildID, int PlayerID) =>
        SendRequest(new RepatriateGarrisonReq { build_id = BuildID, player_id = PlayerID });

    public void SendMarchQueueInfoReq() => SendRequest(new MarchQueueInfoReq());

    static void Log(MarchQueue queue) =>
        Debuger.Log(
            "<color=green>=marchingQueue==>>>>>队列ID:{0}==队列目标坐标:{1}|{2}==线性比率line_pos_rate:{3}/////pass_time:{4}"
                + "/////total_time:{5}/////type:{6}==actionType:{7}targetID:{8}targetPos:({1},{2})</color>",
            queue.id,
            queue.pos.x,
            queue.pos.y,
            queue.progress.line_pos_rate,
            queue.progress.pass_time,
            queue.progress.total_time,
            queue.type,
            queue.client_action,
            queue.dest_id
        );

    static void Log(ArmyLine line) =>
        Debuger.Log(
            "<color=blue>Create:{0}===Pos from:({1}|{2})To({3}|{4})</color>",
            line.id,
            line.from_pos.x,
            line.from_pos.y,
            line.to_pos.x,
            line.to_pos.y
        );

    void HandleDecLineTimeResp(DecLineTimeResp reply) => speedUp.Take();

    void HandleRecallResp(RecallResp reply) =>
        Debuger.Log(
            "===================HandleRecallResp================" + reply.id.ToString(CultureInfo.InvariantCulture)
        );

    void HandleMarchQueueInfoResp(MarchQueueInfoResp reply) { }

    void HandleQuitEntityResp(QuitEntityResp reply) =>
        GlobalEventMgr.Broadcast(MapNotifyPublic.MessageQuitEntity, reply.id);

    void HandleReconResp(ReconResp reply) { }

    void HandleCampResp(CampResp reply) { }

    void HandleConquestResp(ConquestResp reply) { }

    void HandleRepatriateResp(RepatriateGarrisonResp reply) => SendNotification(MapNetNotifyPublic.MsgRepatriateResp);

    void HandleNewLineResp(NewLineResp push)
    {
        SendNotification(MapNetNotifyPublic.MsgEventNewLineResp, push);
        push.lines.ForEach(Log);
    }

    void HandleDestoryLineResp(DestoryLineResp push)
    {
        SendNotification(MapNetNotifyPublic.MsgEventDestoryLineResp, push);
        push.ids.ForEach(id => Debuger.Log("<color=blue>Destroy:{0}</color>", id));
    }

    void HandlePushMarchQueueInfo(PushMarchQueueInfo push)
    {
        CatchUp(push.queue);
        MapMarchQueueMgr.Instance.UpdateMarchQueue(push.queue);
        push.queue.ForEach(Log);
        SendNotification(MapNotifyPublic.UpdateMarchQueue);
        Debuger.Log("===================HandlePushMarchQueueInfo================");
    }

    /// <summary>
    /// A queue counts its start back from the clock as it is told, and what it is told is as of when its package came:
    /// one handled after a long frame, as after a stall, has run on by that frame, and would end as much too late.
    /// </summary>
    static void CatchUp(List<MarchQueue> queues)
    {
        var clock = TimeDataMgr.Instance;
        var late = clock.ServerTime - clock.ServerTimeAt(NetMgr.Instance.ProtoArrivedAt);
        if (late <= 0)
            return;
        foreach (var progress in queues.Select(queue => queue.progress).Where(progress => progress?.total_time >= 0))
            progress!.pass_time = Math.Min(progress.total_time, progress.pass_time + late);
    }

    void HandlePushMarchQueueState(PushMarchQueueState push) => MapMarchQueueMgr.Instance.UpdateOneQueueState(push);
}
