using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The traffic about alliance buildings, and about troops that are stationed on the map.</summary>
public class MapUnionProxy : BaseProxy<MapUnionProxy>
{
    static MapMarchDataCenter Selection => MapMarchDataCenter.Instance;

    public override void OnRegister()
    {
        AddMapping<ReadBuildSoldierReq, ReadBuildSoldierResp>(HandleReadBuildSoldierResp);
        AddMapping<RecallDefenseReq, RecallDefenseResp>(_ => { });
        AddMapping<UnionBuildListReq, UnionBuildListResp>(HandleUnionBuildListResp);
        AddMapping<LayoutBuildReq, LayoutBuildResp>(HandleLayoutBuildResp);
        AddMapping<BuildingReq, BuildingResp>(HandleBuildingResp);
        AddMapping<GarrisonReq, GarrisonResp>(HandleGarrisonResp);
        AddMapping<DestoryBuildReq, DestoryBuildResp>(HandleDestoryBuildResp);
    }

    readonly AwaitedReply troops = new();

    public void SendReadBuildSoldierReq(int id)
    {
        troops.Expect();
        SendRequest(new ReadBuildSoldierReq { id = id });
    }

    public void SendRecallDefenseReq(int castleId) => SendRequest(new RecallDefenseReq { castle_id = castleId });

    readonly AwaitedReply plans = new();

    /// <summary>The plan's list opens its window only as the answer to this.</summary>
    public void SendUnionBuildListReq()
    {
        plans.Expect();
        SendRequest(new UnionBuildListReq());
    }

    /// <param name="planID">The plan's id, which the server takes for the building's.</param>
    public void SendLayoutBuildReq(Vector2 pos, int planID) =>
        SendRequest(
            new LayoutBuildReq
            {
                pos = new Position { x = (int)pos.X, y = (int)pos.Y },
                cfg_id = planID,
            }
        );

    /// <summary>Sends the chosen troops to build or repair the building.</summary>
    public void SendBuildingReq(int buildingID)
    {
        var request = new BuildingReq { id = buildingID, take_pet_id = Selection.CurrentLionId };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    public void SendGarrisonReq(int buildingID)
    {
        var request = new GarrisonReq { id = buildingID, take_pet_id = Selection.CurrentLionId };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    /// <summary>Asks to dismantle; the server asks again while troops are there.</summary>
    public void SendUnForceDestoryBuildReq(int buildingID) =>
        SendRequest(new DestoryBuildReq { id = buildingID, force = false });

    public void SendForceDestoryBuildReq(int buildingID) =>
        SendRequest(new DestoryBuildReq { id = buildingID, force = true });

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

    void HandleUnionBuildListResp(UnionBuildListResp reply)
    {
        TerritoryMgr.Instance.ResetData();
        TerritoryMgr.Instance.UpdateData(reply.plans);
        if (plans.Take())
            SendNotification(MapNetNotifyPublic.MsgUnionTerritoryResp);
    }

    void HandleLayoutBuildResp(LayoutBuildResp reply) => SendNotification(MapNotifyPublic.HidePlaceWindow);

    void HandleBuildingResp(BuildingResp reply) { }

    void HandleGarrisonResp(GarrisonResp reply) { }

    /// <summary>Troops at the building: the player is asked whether to dismantle all the same.</summary>
    void HandleDestoryBuildResp(DestoryBuildResp reply)
    {
        if (reply.retcode == 0)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("DismantleUnionBuild"));
            return;
        }
        UIMgr.Instance.MsgBox(UIUtil.XLAT("DismantleWithTroops"))?.OnConfirm(() => SendForceDestoryBuildReq(reply.id));
    }
}
