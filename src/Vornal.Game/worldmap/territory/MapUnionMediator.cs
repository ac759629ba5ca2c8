/*
 * Answers the map's notifications about alliance buildings, castles that take reinforcements, and
 * rallies. Most actions take two steps: a first command opens a window, often the one where troops
 * are chosen, and a later Start or attack command sends the request through a proxy. Between the
 * steps the target is not passed along: the handlers read the tapped tile again from
 * TileGridDataMgr, while the choices for a rally wait in MapMarchDataCenter and the plan being
 * placed waits in a field here. A handler whose target is missing or of the wrong type sends
 * nothing.
 */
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

    /// <summary>
    /// Built on the first read and kept from then on. A new command needs an entry here to reach
    /// its handler, and Receive has to name the type that the sender puts in the notification.
    /// </summary>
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
            [MapNotifyPublic.MessageQueryUnionBuildingSoldiers] = _ => HandleQueryUnionBuildingSoldiers(),
            [MapNotifyPublic.MessageLookUnionBuilding] = _ => HandleLookUnionBuilding(),
            [MapNotifyPublic.MessageReinforce] = _ => HandleReinforce(),
            [MapNotifyPublic.StartReinforce] = _ => HandleStartReinforce(),
            [MapNotifyPublic.MessageMagicMineInvest] = _ => HandleMagicMineInvest(),
            [MapNotifyPublic.MessageMagicMineCharge] = _ => HandleMagicMine(ActiveInvestState.PowerInto),
            [MapNotifyPublic.MessageMagicMineActive] = _ => HandleMagicMine(ActiveInvestState.Active),
            [MapNotifyPublic.MessageCheckExplain] = _ => HandleCheckExplain(),
            [MapNotifyPublic.MessageCheckSuperMine] = _ => HandleCheckSuperMine(),
            [MapNotifyPublic.LauchMassSelectSoldiers] = n => n.Receive<int>(HandleLaunchMassSelectSoldiers),
            [MapNotifyPublic.JionMassSelectSoldiers] = n => n.Receive<JoinMassVO?>(HandleJoinMassSelectSoldiers),
            [MapNotifyPublic.MassingAttack] = _ => HandleMassingAttack(),
            [MapNotifyPublic.JoinMassingAttack] = _ => HandleJoinMassingAttack(),
        };

    /// <summary>
    /// Starts a placement: the plan is kept for HandlePlaceEntityEnd, then the place window and the
    /// building's object are asked for. A null plan leaves the earlier one in place.
    /// </summary>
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
        // PlanID is -1 until a first plan has been chosen, and then there is nothing to ask for.
        // The position is where the grid's centre stands now, not where it stood when the
        // placement began.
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

    /// <summary>
    /// The march window has closed the choice of troops by now, and SendBuildingReq adds them
    /// itself. The building has to be in view as an entity, or nothing is sent.
    /// </summary>
    void HandleStartBuildUnionBuilding()
    {
        if (TappedBuilding() is { } building)
            Proxy.SendBuildingReq(building.EntityVO.ServerID);
    }

    void HandleStartGarrisonSoliders()
    {
        // The tile is enough here, so the building need not exist as an entity. The tile stores
        // its type as a number, hence the cast of the enum in the pattern.
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id })
            Proxy.SendGarrisonReq(id);
    }

    void HandleStartDesmantleUnionBuilding()
    {
        // Dismantling by troops is a march with an action of its own, so it goes through
        // MarchProxy. The dismantling requests in MapUnionProxy carry no troops.
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id })
            MarchProxy.Instance.SendConquestReq(id, (int)MarchActionType.UnionDismantle);
    }

    void HandleQueryUnionBuildingDetail()
    {
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id })
            Proxy.SendReadBuildingReq(id);
    }

    void HandleLookUnionBuilding()
    {
        if (TappedBuilding() != null)
            SendNotification(MapNotifyPublic.ShowBuildLookWnd);
    }

    /// <summary>
    /// Both kinds of tile can hold members' troops, but each has its own request and answer. A tile
    /// of another type is passed over without a log.
    /// </summary>
    void HandleQueryUnionBuildingSoldiers()
    {
        switch (Grid.CurrentClickTileData)
        {
            case null:
                Debuger.LogError("当前选中的格子信息为NULL");
                break;
            case { Type: (int)MapEntityType.UnionBuilding, ServerID: var id }:
                Proxy.SendReadBuildSoldierReq(id);
                break;
            case { Type: (int)MapEntityType.Castle, ServerID: var id }:
                Proxy.SendDefenseListReq(id);
                break;
        }
    }

    /// <summary>Asks for the room of the tapped castle, whose answer opens the aid popup.</summary>
    void HandleReinforce()
    {
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.Castle, ServerID: var id })
            Proxy.SendDefenseInfoReq(id);
    }

    /// <summary>
    /// Follows HandleReinforce once the troops are chosen. The tile is read again, so the castle
    /// still has to be the tapped one.
    /// </summary>
    void HandleStartReinforce()
    {
        if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.Castle, ServerID: var id })
            Proxy.SendJoinDefReq(id);
    }

    /// <summary>The investment window reads the mine by its id, in view or not.</summary>
    void HandleMagicMineInvest()
    {
        if (TappedTile() is not { } tile)
            return;
        // Set before the window is asked for, because the mine requests in MapUnionProxy take
        // their id from here.
        MagicMineDataMgr.Instance.BuildID = tile.ServerID;
        SendNotification(MapNotifyPublic.ShowMagicMineInvestWin);
    }

    void HandleMagicMine(ActiveInvestState state)
    {
        // The mine has to be in view here, since the window is given the WorldProp of its entity.
        if (TappedTile() is not { } tile || MapEntityMgr.Instance.GetUnionBuildingEntity(tile.ServerID) is not { } mine)
            return;
        SendNotification(
            MapNotifyPublic.ShowActiveInvestWin,
            new ActiveInvestVO
            {
                BuildID = tile.ServerID,
                State = state,
                BuildData = mine.EntityVO.WorldProp,
            }
        );
    }

    /// <summary>Another alliance's building: whose it is, and nothing to do with it.</summary>
    void HandleCheckExplain()
    {
        if (
            TappedTile() is not { } tile
            || MapEntityMgr.Instance.GetUnionBuildingEntity(tile.ServerID) is not { } building
        )
            return;
        var vo = building.EntityVO;
        // A building without PlayerInfo gives a null name, which string.Format writes as nothing.
        var text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("ViewOthers"),
            vo.PlayerInfo?.union_name,
            UIUtil.XLAT(vo.WorldProp.Name)
        );
        UIMgr.Instance.MsgBox(text, MB.NO_CANCEL_COMMON);
    }

    void HandleCheckSuperMine()
    {
        // The entity is only a check that the mine is in view; the window gets the tile.
        if (TappedTile() is { } tile && MapEntityMgr.Instance.GetUnionBuildingEntity(tile.ServerID) != null)
            SendNotification(MapNotifyPublic.ShowUnionSuperMine, tile);
    }

    /// <summary>Keeps the chosen gathering for the launch, and lets the player choose the troops.</summary>
    void HandleLaunchMassSelectSoldiers(int seconds)
    {
        // Read again by HandleMassingAttack, which gets no time of its own, so it has to be stored
        // before the troops are chosen.
        MapMarchDataCenter.Instance.MassingAttackConveneTime = seconds;
        ShowMarchWindow(MarchWindowType.MassAttack);
    }

    void HandleJoinMassSelectSoldiers(JoinMassVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("JoinMassVO is null");
            return;
        }
        // Keeps the rally to join until HandleJoinMassingAttack. After a null one the earlier
        // choice stays and no window opens.
        MapMarchDataCenter.Instance.JoinMassVo = vo;
        ShowMarchWindow(MarchWindowType.JoinMassAttack);
    }

    void HandleMassingAttack()
    {
        // Server id 0 stands for empty ground, which cannot be rallied against. Having no tapped
        // tile at all ends in the same error.
        if (Grid.CurrentClickTileData is { ServerID: not 0 and var id })
            MarchProxy.Instance.SendGroupToReq(
                id,
                MapMarchDataCenter.Instance.MassingAttackConveneTime,
                (int)MarchActionType.LaunchRallyAttack
            );
        else
            Debuger.LogError("空地不能集结");
    }

    void HandleJoinMassingAttack()
    {
        // The target comes from the kept rally and not from the tapped tile, so the player may
        // have tapped elsewhere since.
        if (MapMarchDataCenter.Instance.JoinMassVo is { } vo)
            MassProxy.Instance.SendJoinGroupFightingReq(
                vo.MassID,
                vo.EnemyCastleID,
                (int)MarchActionType.PartakeRally,
                [.. MapMarchDataCenter.Instance.SelectedSoldiers]
            );
    }

    /// <summary>
    /// Logs the missing tile itself, so callers just return on null.
    /// </summary>
    static TileData? TappedTile()
    {
        if (Grid.CurrentClickTileData is { } tile)
            return tile;
        Debuger.LogError("未点中联盟建造");
        return null;
    }

    /// <summary>
    /// Null without a log if no tile is tapped, if it holds something else, or if the building is
    /// not in view.
    /// </summary>
    static UnionBuildingEntity? TappedBuilding() =>
        Grid.CurrentClickTileData is { Type: (int)MapEntityType.UnionBuilding, ServerID: var id }
            ? MapEntityMgr.Instance.GetUnionBuildingEntity(id)
            : null;

    void ShowMarchWindow(MarchWindowType type) => SendNotification(MapNotifyPublic.ShowMarchWindow, type);
}
