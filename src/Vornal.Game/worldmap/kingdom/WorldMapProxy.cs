/*
 * Asks for the alliance's places and hands the reply to the chart open when it arrives, which adds
 * the markers; with no chart open it is dropped.
 */
using Vornal.PB.Proto;

/// <summary>Asks where the alliance stands in the kingdom.</summary>
public class WorldMapProxy : BaseProxy<WorldMapProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<WorldMapInfoReq, WorldMapInfoResp>(reply =>
            WorldMapMgr.Instance?.UpdatePositionData(reply.unionMember, reply.unionLeader, reply.unionCastle)
        );
    }

    public void SendQueryWorldMapInfoReq() => SendRequest(new WorldMapInfoReq());
}
