using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// Opens the information of the alliance building on the tapped tile, and its garrison where the player may see it:
/// the building's own alliance, or a dismantling by the player's alliance or by the player.
/// </summary>
public class UnionBuildLookMediator()
    : WindowMediator<UnionBuildLookMediator, UnionBuildLookWindow>(GameDefine.UIPathDefine.MapUnionBuildLookWindow)
{
    const string NoTile = "UnionBuildLookMediator HandleLookUnionBuildResp() tileData is null";

    static TileGridDataMgr Grid => TileGridDataMgr.Instance;

    /// <summary>The alliance of the building's owner, which the garrison's rows go by.</summary>
    public int BuildUnionID { get; private set; }

    readonly AwaitedReply building = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowBuildLookWnd] = _ => HandleShowBuildLookWin(),
            [MapNetNotifyPublic.MsgLookUnionBuildResp] = n => n.Receive<ReadBuildingResp?>(HandleLookUnionBuildResp),
            [MapNetNotifyPublic.MsgReadBuildSoldierResp] = n =>
                n.Receive<ReadBuildSoldierResp?>(HandleReadBuildSoldierResp),
            [MapNotifyPublic.MessageQuitEntity] = _ => HandleQuitEntityResp(),
            [MapNetNotifyPublic.MsgDestroyBuildResp] = _ => HandleQuitEntityResp(),
            [MapNetNotifyPublic.MsgRepatriateResp] = _ => HandleQuitEntityResp(),
        };

    void HandleShowBuildLookWin()
    {
        SoldierDataMgr.Instance.CurLionAttrType = LionAttrType.Battle;
        if (Grid.CurrentClickTileData is not { } tile)
        {
            Debuger.LogError(NoTile);
            return;
        }
        building.Expect();
        MapUnionProxy.Instance.SendReadBuildingReq(tile.ServerID);
    }

    /// <summary>An answer that nobody asked for only refreshes the open window.</summary>
    void HandleLookUnionBuildResp(ReadBuildingResp? resp)
    {
        if (resp == null)
        {
            Debuger.LogError("UnionBuildLookMediator data is null!");
            return;
        }
        var asked = building.Take();
        if ((View ?? (asked ? Open() : null)) is not { } window)
            return;
        window.UpdateView(resp);
        CheckReadSoldier(resp);
    }

    /// <summary>Goes by the building that the answer names: the player may have tapped another tile since asking.</summary>
    void CheckReadSoldier(ReadBuildingResp resp)
    {
        if (MapEntityMgr.Instance.GetUnionBuildingEntity(resp.id)?.EntityVO is not { } vo)
        {
            Debuger.LogError("UnionBuildLookMediator HandleLookUnionBuildResp() entity is null {0}", resp.id);
            return;
        }
        var dismantling = resp.state == ReadBuildingResp.MBSTATE.STATE_DISMANTLE;
        var executor = vo.ExecutorPlayerInfo;
        if (dismantling && executor == null)
        {
            Debuger.LogError("UnionBuildLookMediator HandleLookUnionBuildResp() entity exector no info {0}", resp.id);
            return;
        }
        BuildUnionID = vo.PlayerInfo?.union_id ?? 0;
        // A plain comparison: a building of no alliance is the business of a player without one.
        var dismantledByUs =
            dismantling && (IsSameUnionWhenDismantle(executor!) || IsSamePlayerWhenDismantle(executor!));
        if (BuildUnionID != UserDataMgr.Instance.UnionID && !dismantledByUs)
            return;
        MapUnionProxy.Instance.SendReadBuildSoldierReq(resp.id);
    }

    static bool IsSameUnionWhenDismantle(BitPlayer executor) =>
        executor.union_id != 0 && executor.union_id == UserDataMgr.Instance.UnionID;

    static bool IsSamePlayerWhenDismantle(BitPlayer executor) =>
        executor.union_id == 0 && executor.id == UserDataMgr.Instance.UserID;

    void HandleReadBuildSoldierResp(ReadBuildSoldierResp? resp)
    {
        if (resp == null)
        {
            Debuger.LogError("UnionBuildLookMediator HandleReadBuildSoldierResp resp is null!");
            return;
        }
        View?.RefreshView();
    }

    void HandleQuitEntityResp() => CloseIfOpen();
}
