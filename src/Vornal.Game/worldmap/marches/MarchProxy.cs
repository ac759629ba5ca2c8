using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The traffic of marches.</summary>
public class MarchProxy : BaseProxy<MarchProxy>
{
    public override void OnRegister()
    {
        AddMapping<QuitEntityReq, QuitEntityResp>(reply =>
            GlobalEventMgr.Broadcast(MapNotifyPublic.MessageQuitEntity, reply.id)
        );
        AddPushListen<NewLineResp>(push => SendNotification(MapNetNotifyPublic.MsgEventNewLineResp, push));
        AddPushListen<DestoryLineResp>(push => SendNotification(MapNetNotifyPublic.MsgEventDestoryLineResp, push));
    }

    /// <summary>Calls the player's troops back from an object of the map.</summary>
    public void SendQuitEntityReq(int buildID)
    {
        SendNotification(MapNotifyPublic.MessageQuitEntity);
        SendRequest(new QuitEntityReq { id = buildID });
    }
}
