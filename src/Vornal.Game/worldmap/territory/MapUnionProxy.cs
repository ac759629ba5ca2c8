using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The traffic about alliance buildings, and about troops that are stationed on the map.</summary>
public class MapUnionProxy : BaseProxy<MapUnionProxy>
{
    public override void OnRegister()
    {
        AddMapping<ReadBuildSoldierReq, ReadBuildSoldierResp>(reply =>
            SendNotification(MapNetNotifyPublic.MsgReadBuildSoldierResp, reply)
        );
        AddMapping<RecallDefenseReq, RecallDefenseResp>(_ => { });
    }

    public void SendReadBuildSoldierReq(int id) => SendRequest(new ReadBuildSoldierReq { id = id });

    public void SendRecallDefenseReq(int castleId) => SendRequest(new RecallDefenseReq { castle_id = castleId });
}
