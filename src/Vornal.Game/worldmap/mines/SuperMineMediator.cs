using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Opens the window of a tapped super mine, reads its figures and its gatherers, and takes it down on request.</summary>
public class SuperMineMediator()
    : WindowMediator<SuperMineMediator, SuperMineWnd>(GameDefine.UIPathDefine.MapUnionSuperMine)
{
    static SuperMineMgr Mine => SuperMineMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowUnionSuperMine] = n => n.Receive<TileData?>(HandleShowUnionSuperMine),
            [MapNetNotifyPublic.MsgReadSuperMineResp] = n => n.Receive<ReadSuperMineResp>(HandleReadSuperMineResp),
            [MapNetNotifyPublic.MsgReadBuildSoldierResp] = n =>
                n.Receive<ReadBuildSoldierResp>(reply => View?.RefreshTroopView(reply)),
            [MapNotifyPublic.MessageQuitEntity] = _ => HandleQuitEntity(),
        };

    public void HandleShowUnionSuperMine(TileData? tile)
    {
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Resource;
        if (tile == null)
            return;
        (Mine.CurTileData, Mine.CurClickBuildID) = (tile, tile.ServerID);
        // The tile menu writes the tile the relation that its buttons go by, in which the player's march at the mine
        // is one stationed with allies: whether it gathers is read from the queues again.
        Mine.IsCollect = MapEntityMgr.Instance.GetUnionBuildingEntity(tile.ServerID)?.EntityVO is { } vo
            ? MapDataUtil.GetSuperMineBelongOccuyState(vo).MapOccupyState == MapOccupy.SelfOccupy
            : TileGridDataMgr.Instance.IsSelfCollectingSuperMine(tile);
        Open(window =>
        {
            window.RefreshResIcon();
            window.LoadTroopPanel();
        });
    }

    void HandleReadSuperMineResp(ReadSuperMineResp reply)
    {
        if (View == null)
            return;
        View.RefreshInfoView(reply);
        SendCollectMemberNetReq(reply);
    }

    void HandleQuitEntity() => CloseIfOpen();

    /// <summary>The gatherers, unless the player's own troops were asked for already or nobody gathers.</summary>
    static void SendCollectMemberNetReq(ReadSuperMineResp reply)
    {
        if (!Mine.IsCollect && reply.total_produce_speed != 0)
            MapUnionProxy.Instance.SendReadBuildSoldierReq(Mine.CurClickBuildID);
    }

    static void SendNetReq()
    {
        if (Mine.CurTileData is not { } tile)
            return;
        MapUnionProxy.Instance.SendReadSuperMineReq(tile.ServerID);
        if (Mine.IsCollect)
            MapUnionProxy.Instance.SendReadBuildSoldierReq(tile.ServerID);
    }

    protected override void AddEvent(SuperMineWnd window)
    {
        window.AddListener(SuperMineWnd.msg_load_complete, OnLoadComplete);
        window.AddListener(SuperMineWnd.msg_dismantle, OnDismantle);
        window.AddListener(SuperMineWnd.msg_buff, OnBuff);
    }

    static void OnLoadComplete() => SendNetReq();

    /// <summary>Closes first: a mine with gatherers asks again, in a box of its own.</summary>
    void OnDismantle()
    {
        CloseIfOpen();
        MapUnionProxy.Instance.SendUnForceDestoryBuildReq(Mine.CurClickBuildID);
    }

    void OnBuff() => SendNotification(NotifyPublic.SHOW_CITY_GAIN_USEPROP, BuffType.ResGatherup);
}
