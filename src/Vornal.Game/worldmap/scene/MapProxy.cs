/*
 * Sends the map's requests and receives its replies and pushes, after OnRegister has wired them
 * up. Views and most pushes go on as notifications, while replies about the own castle also change
 * the tile grid through MoveSelfCastle. Two fields, awaitedCentre and viewsPending, link
 * SendUpdateViewReq to HandleUpdateViewResp and decide when OnUpdateEntityCompelete may run. Jumps
 * after a move go back out as TransmitCoordinate, which MapMediator handles.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The world map's traffic: the view and its pushes, which it passes on, and the moves of the own castle.</summary>
public class MapProxy : BaseProxy<MapProxy>
{
    /// <summary>
    /// Kept as a tile, the form to which a reply's centre is converted before the two are compared.
    /// </summary>
    Vector2 awaitedCentre;
    int viewsPending;

    /// <summary>Runs once, after the view that was asked for last has been passed on.</summary>
    public Action? OnUpdateEntityCompelete { get; set; }

    /// <summary>The view that was asked for last has not come yet.</summary>
    public bool IsViewPending => viewsPending > 0;

    static TileGridDataMgr Grid => TileGridDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        // These two hooks let the scene change and the game's data loading reach the map's code
        // through delegates installed here.
        SceneController.MapTeardown.Install(MapScenceController.TearDownScene);
        ResListMgr.GameData.Install(done => MapTileDataJsonLoader.Instance.LoadMapData(done));
        AddMapping<UpdateViewReq, UpdateViewResp>(HandleUpdateViewResp);
        // Nothing waits for this reply, so its handler is empty.
        AddMapping<RemoveViewReq, RemoveViewResp>(_ => { });
        AddMapping<ReadFieldReq, ReadFieldResp>(HandleReadFieldResp);
        AddMapping<MoveCityReq, MoveCityResp>(HandleMoveCityResp);
        AddMapping<RandMoveCityReq, RandMoveCityResp>(HandleRandMoveCityResp);
        AddMapping<MoveCityToTerritoryReq, MoveCityToTerritoryResp>(HandleMoveCityToTerritoryResp);
        PassOn<MapEventResp>(MapNetNotifyPublic.MsgEventMapEventResp);
        PassOn<NewEntityResp>(MapNetNotifyPublic.MsgEventNewEntityResp);
        PassOn<DestoryEntityResp>(MapNetNotifyPublic.MsgEventDestoryEntityResp);
        PassOn<PushUpdateViewEntity>(MapNetNotifyPublic.MsgPushUpdateViewEntity);
        PassOn<PushUpdateViewLine>(MapNetNotifyPublic.MsgPushUpdateViewLine);
        AddPushListen<PushCityFall>(HandlePushCityFall);
    }

    public void SendUpdateViewReq(float x, float y) => SendUpdateViewReq(new Vector2(x, y).ToPosition());

    /// <summary>
    /// The centre and count are recorded before the request goes out, so the reply finds them in
    /// place.
    /// </summary>
    public void SendUpdateViewReq(Position center)
    {
        awaitedCentre = center.ToTile();
        viewsPending++;
        SendRequest(new UpdateViewReq { center = center });
        Debuger.Log("=====SendUpdateViewReq===>>>>>>{0}:{1}", center.x, center.y);
    }

    public void SendRemoveViewReq() => SendRequest(new RemoveViewReq());

    public void SendReadFieldReq(int id) => SendRequest(new ReadFieldReq { id = id });

    public void SendMoveCityReq(float x, float y) =>
        SendRequest(new MoveCityReq { pos = new Vector2(x, y).ToPosition() });

    public void SendRandMoveCityReq() => SendRequest(new RandMoveCityReq());

    public void SendMoveCityToTerritoryReq(float x, float y) =>
        SendRequest(new MoveCityToTerritoryReq { pos = new Vector2(x, y).ToPosition() });

    /// <summary>
    /// The grid changes only while the map is open and holds the castle's entity. SelfCastlePos is
    /// set in either case, so it also follows a move made known in another scene.
    /// </summary>
    static void MoveSelfCastle(Position to)
    {
        var isOnMap = SceneMgr.Instance.CurrSceneType == SceneType.Map;
        if (isOnMap && MapEntityMgr.Instance.GetMapBuildingEntity(Grid.SelfCastleID)?.EntityVO is { } castle)
        {
            // Read before the reset, because the same record is written back at the new tiles.
            var record = Grid[castle.TilePosition];
            Grid.ResetTileData(castle.TilePosition, castle.WorldProp.Range);
            Grid.SetTileData(record, to.ToTile(), castle.WorldProp.Range);
        }
        Grid.SelfCastlePos = to.ToTile();
    }

    /// <summary>
    /// Forwards the push unchanged under the given name, so the listeners do the work.
    /// </summary>
    void PassOn<Push>(string name)
        where Push : class, PB.IProtoMessage, new() => AddPushListen<Push>(push => SendNotification(name, push));

    /// <summary>
    /// With views A and B asked for, A's reply lowers the count from 2 to 1 and the callback waits;
    /// B's matches the awaited centre and sets 0. If A's reply is lost, B's still sets 0. A reply
    /// beyond the count leaves it at 0.
    /// </summary>
    void HandleUpdateViewResp(UpdateViewResp reply)
    {
        // An earlier answer may have been lost with its connection, so the count alone cannot tell.
        viewsPending = reply.center?.ToTile() == awaitedCentre ? 0 : Math.Max(0, viewsPending - 1);
        SendNotification(MapNetNotifyPublic.MsgEventUpdateViewResp, reply);
        if (IsViewPending || OnUpdateEntityCompelete is not { } arrived)
            return;
        // Cleared before the call, so the callback runs once and may install a successor. The
        // backlog is finished first instead of being left to the camera's updates.
        OnUpdateEntityCompelete = null;
        MapEntityMgr.Instance.ViewBacklog.Finish();
        arrived();
    }

    void HandleReadFieldResp(ReadFieldResp reply)
    {
        Debuger.Log(
            "<color=green>HandleReadFieldResp======>资源田ID:{0}=======资源田采集速度:{1}=========当前产量:{2}========起始时间:{3}</color>",
            reply.id,
            reply.produce_speed,
            reply.produce_value,
            reply.time
        );
        SendNotification(MapNetNotifyPublic.MsgEventReadFieldResp, reply);
    }

    /// <summary>
    /// A reply without a position is logged and leaves the grid and SelfCastlePos as they were.
    /// </summary>
    void HandleMoveCityResp(MoveCityResp reply)
    {
        if (reply.pos == null)
        {
            Debuger.LogError("HandleMoveCityResp is null");
            return;
        }
        Debuger.Log("迁完城之后位置[{0},{1}]", reply.pos.x, reply.pos.y);
        MoveSelfCastle(reply.pos);
        TowerMediator.Instance.NetWarnRemindPush([]);
    }

    void HandleRandMoveCityResp(RandMoveCityResp reply)
    {
        if (reply.pos == null)
        {
            Debuger.LogError("HandleRandMoveCityResp is null");
            return;
        }
        // The grid is updated before the jump, so the castle's record is at its new tiles when the
        // view gets there.
        MoveSelfCastle(reply.pos);
        JumpTo(reply.pos);
    }

    void HandleMoveCityToTerritoryResp(MoveCityToTerritoryResp reply)
    {
        if (reply.pos != null)
            MoveSelfCastle(reply.pos);
    }

    /// <summary>
    /// The castle moves in the data at once, but the view jumps only when the player confirms the
    /// message.
    /// </summary>
    void HandlePushCityFall(PushCityFall push)
    {
        if (push.new_location is not { } site)
            return;
        MoveSelfCastle(site);
        UIMgr.Instance.MsgBox(UIUtil.XLAT("CityFallen"), MB.NO_CANCEL_COMMON)?.OnConfirm(() => JumpTo(site));
    }

    /// <summary>
    /// Going through the notification keeps MapMediator's checks: an invalid tile gives a message,
    /// and from the city the map is opened first.
    /// </summary>
    void JumpTo(Position tile) =>
        SendNotification(MapNotifyPublic.TransmitCoordinate, CurrentCoordinateVO.Tapping(tile.x, tile.y));
}
