using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The traffic about alliance buildings, and about troops that are stationed on the map.</summary>
public class MapUnionProxy : BaseProxy<MapUnionProxy>
{
    public override void OnRegister()
    {
        AddMapping<ReadBuildSoldierReq, ReadBuildSoldierResp>(HandleReadBuildSoldierResp);
        AddMapping<RecallDefenseReq, RecallDefenseResp>(_ => { });
    }

    readonly AwaitedReply troops = new();

    public void SendReadBuildSoldierReq(int id)
    {
        troops.Expect();
        SendRequest(new ReadBuildSoldierReq { id = id });
    }

    public void SendRecallDefenseReq(int castleId) => SendRequest(new RecallDefenseReq { castle_id = castleId });

    void HandleReadBuildSoldierResp(ReadBuildSoldierResp reply)
    {
        SoldierDataMgr.Instance.UpdateDict(reply.troops);
        if (!troops.Take())
            return;
        var tapped = (MapEntityType?)TileGridDataMgr.Instance.CurrentClickTileData?.Type;
        if (tapped == MapEntityType.UnionBuilding)
            SendNotification(MapNetNotifyPublic.MsgReadBuildSoldierResp, reply);
        else if (tapped == MapEntityType.MarchTent && reply.troops is [var campers, ..])
            SendNotification(MapNotifyPublic.ShowMarchTentTroopDetailWindow, new TroopsInfo(campers));
    }
}
