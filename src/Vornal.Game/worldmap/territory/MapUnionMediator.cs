namespace Vornal.Map;

/// <summary>
/// Turns the map's commands for alliance buildings into requests: placing one of the plan's buildings, and the
/// marches that build, repair, garrison and dismantle the building on the tapped tile.
/// </summary>
public class MapUnionMediator : BaseMediator<MapUnionMediator, Component>
{
    static TileGridDataMgr Grid => TileGridDataMgr.Instance;
    static MapUnionProxy Proxy => MapUnionProxy.Instance;

    /// <summary>The plan being placed, until the next placement.</summary>
    TerritoryVO unionBuildingPlan = new() { PlanID = -1 };

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.MessagePlaceEntity] = sent => sent.Receive<TerritoryVO?>(HandlePlaceEntity),
            [MapNotifyPublic.MessagePlaceEntityEnd] = _ => HandlePlaceEntityEnd(),
            [MapNotifyPublic.MessageBuildUnionBuilding] = _ => HandleBuildUnionBuilding(),
            [MapNotifyPublic.MessageMaintainUnionBuilding] = _ => ShowMarchWindow(MarchWindowType.BuildUnionBuilding),
            [MapNotifyPublic.StartBuildUnionBuilding] = _ => HandleStartBuildUnionBuilding(),
            [MapNotifyPublic.MessageGarrisonSoliders] = _ => ShowMarchWindow(MarchWindowType.GarrisonSoliders),
            [MapNotifyPublic.StartGarrisonSoliders] = _ => HandleStartGarrisonSoliders(),
            [MapNotifyPublic.MessageDesmantleUnionBuilding] = _ =>
                ShowMarchWindow(MarchWindowType.DesmantleUnionBuilding),
            [MapNotifyPublic.StartDesmantleUnionBuilding] = _ => HandleStartDesmantleUnionBuilding(),
            [MapNotifyPublic.MessageQueryUnionBuildingDetail] = _ => HandleQueryUnionBuildingDetail(),
        };

    public void HandlePlaceEntity(TerritoryVO? plan)
    {
        if (plan == null)
            return;
        Debuger.Log("放置");
        unionBuildingPlan = plan;
        SendNotification(MapNotifyPublic.ShowPlaceWindow, MoveCityType.Normal);
        SendNotification(MapNotifyPublic.MessagePlaceLoadObject, plan.BuildID);
    }

    void HandlePlaceEntityEnd()
    {
        Debuger.Log("放置完成");
        if (unionBuildingPlan.PlanID != -1)
            Proxy.SendLayoutBuildReq(Grid.CurrentCenterTopPos, unionBuildingPlan.PlanID);
    }

    void HandleBuildUnionBuilding()
    {
        if (Grid.CurrentClickTileData == null)
            Debuger.LogError("未点中联盟建造");
        else
            ShowMarchWindow(MarchWindowType.BuildUnionBuilding);
    }

    void HandleStartBuildUnionBuilding()
    {
        if (TappedBuilding() is { } building)
            Proxy.SendBuildingReq(building.EntityVO.ServerID);
    }

    void HandleStartGarrisonSoliders()
    {
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id })
            Proxy.SendGarrisonReq(id);
    }

    void HandleStartDesmantleUnionBuilding()
    {
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id })
            MarchProxy.Instance.SendConquestReq(id, (int)MarchActionType.UnionDismantle);
    }

    void HandleQueryUnionBuildingDetail()
    {
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id })
            Proxy.SendReadBuildSoldierReq(id);
    }

    static UnionBuildingEntity? TappedBuilding() =>
        Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id }
            ? MapEntityMgr.Instance.GetUnionBuildingEntity(id)
            : null;

    void ShowMarchWindow(MarchWindowType type) => SendNotification(MapNotifyPublic.ShowMarchWindow, type);
}
