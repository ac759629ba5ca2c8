/*
 * Turns notifications into server requests, windows and camera jumps. Handlers ties each name to a
 * method, and many of those names carry no data: their methods read the tapped tile from
 * TileGridDataMgr or the followed march from MapMarchMgr, so the tap must come before the command.
 * A jump runs from HandleTransmitCoordinate through TransmitCoordinate to Arrive, which does what
 * the coordinate asks for at its goal. Requests leave through MapProxy, MarchProxy and
 * MapUnionProxy.
 */
namespace Vornal.Map;

/// <summary>Carries out the map's commands: jumps, recalls, attacks, profiles and the moves of the own castle.</summary>
public class MapMediator : BaseMediator<MapMediator, Component>
{
    static TileGridDataMgr Grid => TileGridDataMgr.Instance;
    static MapEntityMgr Entities => MapEntityMgr.Instance;
    static bool IsFollowingMarch => MapMarchMgr.Instance.CurrentMarchRoot != null;

    /// <summary>
    /// Built on the first read and kept, so later reads return the same table.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.TransmitCoordinate] = sent => sent.Receive<CurrentCoordinateVO?>(HandleTransmitCoordinate),
            [MapNotifyPublic.CallBackMarchArmy] = _ => HandleCallBackMarchArmy(),
            [MapNotifyPublic.CallBackMarchArmyInQueue] = sent =>
                sent.Receive<MapMarchQueueVO?>(HandleCallBackMarchArmyInQueue),
            [MapNotifyPublic.MessageAttackEntity] = _ => HandleAttackEntity(),
            [MapNotifyPublic.MessageMassingAttackEntity] = _ => HandleMassingAttackEntity(),
            [MapNetNotifyPublic.MsgEventUpdateViewReq] = sent => sent.Receive<Vector2>(HandleUpdateViewReq),
            [MapNotifyPublic.ShowLordDetailWindow] = _ => HandleShowLordDetail(),
            [MapNotifyPublic.MessageMapMoveCity] = _ => StartMoveCity(MoveCityType.Normal),
            [MapNotifyPublic.MessageMapInvitedMoveCity] = _ => StartMoveCity(MoveCityType.Invited),
            [MapNotifyPublic.MessageMapMoveCityEnd] = _ => HandleMoveCityEnd(),
            [MapNotifyPublic.MessageMoveCityToTerritoryEnd] = _ => HandleMoveCityToTerritoryEnd(),
            [MapNotifyPublic.MessageMapRandMoveCity] = _ => HandleRandMoveCity(),
            [MapNotifyPublic.MessageQueryMarchSoliderDetail] = _ => HandleQueryMarchSoliderDetail(),
        };

    /// <summary>
    /// Checks neither the bounds nor the scene, which HandleTransmitCoordinate does before it calls
    /// this. A direct caller must pass a valid tile while the map is open.
    /// </summary>
    public void TransmitCoordinate(CurrentCoordinateVO? vo)
    {
        if (vo == null)
        {
            Debuger.LogError("地图坐标传送过程错误");
            return;
        }
        // Set before the broadcast, so that its listeners already find the new goal. Arrive goes
        // along as a callback and runs when a listener calls it.
        Entities.JumpPos = new Vector2(vo.X, vo.Y);
        GlobalEventMgr.Broadcast<int, int, Action?>(
            MapNotifyPublic.GlobalTransmitCoordinate,
            vo.X,
            vo.Y,
            () => Arrive(vo)
        );
    }

    /// <summary>
    /// False as well when the map holds no building with this id.
    /// </summary>
    static bool IsCastle(int serverId) =>
        Entities.GetMapBuildingEntity(serverId)?.EntityVO.Type == (int)MapEntityType.Castle;

    /// <summary>
    /// Troops that defend a castle are recalled through the union's proxy, others leave through the
    /// march proxy, so a wrong flag sends the wrong kind of request.
    /// </summary>
    static void Withdraw(int serverId, bool isDefending)
    {
        if (isDefending)
            MapUnionProxy.Instance.SendRecallDefenseReq(serverId);
        else
            MarchProxy.Instance.SendQuitEntityReq(serverId);
    }

    /// <summary>
    /// Needs both conditions for a recall of defenders: reinforcing something other than a castle,
    /// or marching on a castle for another purpose, ends in the plain quit request.
    /// </summary>
    static void HandleCallBackMarchArmyInQueue(MapMarchQueueVO? queue)
    {
        if (queue != null)
            Withdraw(queue.TargetID, queue.ActionType == MarchActionType.Reinforce && IsCastle(queue.TargetID));
    }

    /// <summary>Says so if the tapped castle is under a shield.</summary>
    static bool RefuseIfProtected()
    {
        var isProtected = Grid.IsCurrentClickCastleProtected();
        if (isProtected)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("ProtectTips"), MB.NO_CANCEL_COMMON);
        return isProtected;
    }

    /// <summary>
    /// A zero tile counts as no tile, so no view is asked for around the map's origin.
    /// </summary>
    static void HandleUpdateViewReq(Vector2 tile)
    {
        if (tile != Vector2.Zero)
            MapProxy.Instance.SendUpdateViewReq(tile.X, tile.Y);
    }

    static void HandleMoveCityEnd()
    {
        Debuger.Log("迁城结束");
        // Read when the box opens, so confirming sends the site chosen then, even if the current
        // one changes while the box is up.
        var site = Grid.CurrentCenterTopPos;
        UIMgr
            .Instance.MsgBox(UIUtil.XLAT("AdvTeleportConfirm"))
            ?.OnConfirm(() => MapProxy.Instance.SendMoveCityReq(site.X, site.Y));
    }

    /// <summary>
    /// Sends at once without a confirmation box, and takes CurrentCenterPos where the ordinary move
    /// takes CurrentCenterTopPos.
    /// </summary>
    static void HandleMoveCityToTerritoryEnd()
    {
        Debuger.Log("盟主邀请迁城结束");
        MapProxy.Instance.SendMoveCityToTerritoryReq(Grid.CurrentCenterPos.X, Grid.CurrentCenterPos.Y);
    }

    static void HandleRandMoveCity()
    {
        Debuger.Log("使用随机迁城");
        UIMgr.Instance.MsgBox(UIUtil.XLAT("RandomTeleportConfirm"))?.OnConfirm(MapProxy.Instance.SendRandMoveCityReq);
    }

    /// <summary>
    /// From the city the coordinate travels with GoToMap. GoToMapCommand sends it here again once
    /// the map is open, when the scene type is Map and the last branch makes the jump.
    /// </summary>
    void HandleTransmitCoordinate(CurrentCoordinateVO? vo)
    {
        if (vo == null)
            return;
        if (!Grid.IsTilePosValid(vo.X, vo.Y))
            UIMgr.Instance.MsgBox(UIUtil.XLAT("InvalidCoordinates"));
        else if (SceneMgr.Instance.CurrSceneType == SceneType.City)
            SendNotification(NotifyPublic.GoToMap, vo);
        else
        {
            SendNotification(NotifyPublic.SHOW_MAIN_WIN);
            TransmitCoordinate(vo);
        }
    }

    /// <summary>
    /// The first case that fits wins. A coordinate that asks for a tap but has the FootPrint queue
    /// type skips the tap and can still match a later case.
    /// </summary>
    void Arrive(CurrentCoordinateVO vo)
    {
        if (vo is { IsSimulateClickTile: true, QueueType: not (int)MarchTargetType.FootPrint })
        {
            // SimulateClickTile only closes a menu that is open, so the menu has to go first or
            // the tap would not reach the tile.
            PopUpMenuMgr.Instance.HidePopUpMenu();
            MapScenceController.Instance.SimulateClickTile(new Vector2(vo.X, vo.Y));
        }
        else if (vo.IsInvitedMoveCity)
            SendNotification(MapNotifyPublic.MessageMapInvitedMoveCity);
        else if (vo is { IsPlaceEntity: true, TerritoryVO: { } plan })
            SendNotification(MapNotifyPublic.MessagePlaceEntity, plan);
    }

    /// <summary>
    /// A followed march takes precedence over the tapped tile. Without one, the tile's id must
    /// belong to a building or union building that the map holds, or nothing is sent.
    /// </summary>
    void HandleCallBackMarchArmy()
    {
        if (IsFollowingMarch)
            SendNotification(MapNotifyPublic.ShowRecallWindow);
        else if (
            Grid.CurrentClickTileData is { ServerID: var id }
            && (Entities.GetMapBuildingEntity(id) != null || Entities.GetUnionBuildingEntity(id) != null)
        )
            Withdraw(id, IsCastle(id));
    }

    void HandleAttackEntity()
    {
        if (!RefuseIfProtected())
            SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.None);
    }

    void HandleMassingAttackEntity()
    {
        if (!RefuseIfProtected())
            SendNotification(MapNotifyPublic.StartMass);
    }

    void HandleShowLordDetail()
    {
        // An id of 0 means that the tap gives no player, and no window opens.
        if (MapDataUtil.GetCurrentClickedPalyerID() is not 0 and var id)
        {
            var isSelf = UserDataMgr.Instance.IsSelf(id);
            SendNotification(isSelf ? NotifyPublic.SHOW_LORD_DETAIL_WIN : NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN, id);
        }
    }

    void StartMoveCity(MoveCityType type)
    {
        Debuger.Log(type == MoveCityType.Normal ? "迁城" : "邀请迁城");
        // Without a castle configuration there is no model to place, so this stops before the
        // window opens.
        if (Grid.SelfCastleCfgID == 0)
            return;
        SendNotification(MapNotifyPublic.ShowPlaceWindow, type);
        SendNotification(MapNotifyPublic.MessagePlaceLoadObject, Grid.SelfCastleCfgID);
    }

    /// <summary>
    /// A followed march shows its troops in a window directly, whereas a tent's soldiers have to be
    /// asked for by its server id.
    /// </summary>
    void HandleQueryMarchSoliderDetail()
    {
        if (IsFollowingMarch)
            SendNotification(MapNotifyPublic.ShowMarchTroopDetailWindow);
        else if (Grid.CurrentClickTileData is { Type: (int)MapEntityType.MarchTent } tent)
            MapUnionProxy.Instance.SendReadBuildSoldierReq(tent.ServerID);
    }
}
