/*
 * Listens to global events on behalf of one building. Other buildings hear the same events, so
 * each handler compares server IDs before it acts. A tap opens the menu that suits the type; for a
 * field it also asks the server for a reading, which OnQueryResField stores in the VO and passes
 * on to the menu. Marches that enter or quit reach the field's state machine through Occupy, where
 * null means that nobody gathers.
 */
using Vornal.Entity;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Opens a building's menu when it is tapped, and keeps a field informed of its yield and its gatherers.</summary>
public class MapBuildingLogicComponent(MapBuildingEntity entityOwner) : IEntityComponent
{
    MapResFieldFSMComponent? fieldFsm;

    public MapBuildingEntity EntityOwner => entityOwner;

    static PopUpMenuMgr Menu => PopUpMenuMgr.Instance;

    MapBuildingEntityVO VO => entityOwner.EntityVO;
    ItemPB? ResFieldItemPB => VO.ResProp is { } yield ? TableDataMgr.GetTable<ItemTable>().GetData(yield.Type) : null;

    public void Init()
    {
        GlobalEventMgr.AddListener<TileData?>(MapNotifyPublic.MessageOnClickTile, OnClick);
        fieldFsm = entityOwner.GetComponent<MapResFieldFSMComponent>();
        // Without a state machine only the tap listener stays. Destroy makes the same test, so
        // that it removes just what was added here.
        if (fieldFsm == null)
            return;
        GlobalEventMgr.AddListener<ResFieldProductionInfo>(MapNotifyPublic.MessageQueryResField, OnQueryResField);
        GlobalEventMgr.AddListener<MapEvent>(MapNotifyPublic.MessageMapEvent, OnMapEvent);
        GlobalEventMgr.AddListener<int>(MapNotifyPublic.MessageQuitEntity, OnQuitEntity);
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData)
    {
        GlobalEventMgr.RemoveListener<TileData?>(MapNotifyPublic.MessageOnClickTile, OnClick);
        if (fieldFsm == null)
            return;
        GlobalEventMgr.RemoveListener<ResFieldProductionInfo>(MapNotifyPublic.MessageQueryResField, OnQueryResField);
        GlobalEventMgr.RemoveListener<MapEvent>(MapNotifyPublic.MessageMapEvent, OnMapEvent);
        GlobalEventMgr.RemoveListener<int>(MapNotifyPublic.MessageQuitEntity, OnQuitEntity);
    }

    public void OnClick(TileData? tile)
    {
        if (tile == null || VO == null)
            Debuger.LogError("建筑数据丢失");
        else if (tile.ServerID == VO.ServerID)
            OpenMenu();
    }

    public void OnQueryResField(ResFieldProductionInfo info)
    {
        if (VO == null)
            Debuger.LogError("资源田数据丢失");
        // A missing VO ends here as well: its ID reads as null, which no ID equals, so the lines
        // below can use VO.
        if (info.ServerID != VO?.ServerID)
            return;
        VO.GatherInfo = new ResFieldGatherInfo(ResFieldItemPB, info, VO);
        AppFacade.Instance.SendNotification(MapNotifyPublic.UpdateWorldMapPopUpMenuResYield, VO.GatherInfo);
    }

    public void OnMapEvent(MapEvent happening)
    {
        if (happening.dest_id != VO?.ServerID)
            return;
        // An event at this building closes the menu whatever its type, but only QUIT and ENTER
        // touch the gatherer. An ENTER whose march or player is not found leaves the gatherer as
        // it was.
        Menu.HidePopUpMenu();
        AppFacade.Instance.SendNotification(MapNotifyPublic.HideResourceFieldOccupyDescriptionWindow);
        if (happening.type == MapEvent.MapEventType.QUIT)
            fieldFsm?.Occupy(null);
        else if (
            happening.type == MapEvent.MapEventType.ENTER
            && MapMarchMgr.Instance.GetMapMarch(happening.src_id)?.EntityVO.PlayerInfo is { } gatherer
        )
            fieldFsm?.Occupy(gatherer);
    }

    public void OnQuitEntity(int serverId)
    {
        if (serverId == VO?.ServerID)
            fieldFsm?.Occupy(null);
    }

    void OpenMenu()
    {
        switch ((MapEntityType)VO.Type)
        {
            case MapEntityType.Castle:
                // A castle covers two by two tiles, so half a tile is added on both axes: from
                // (10, 10) the menu goes to (10.5, 10.5), the corner that the four share.
                Menu.OpenPopUpMenu(VO.TilePosition + new Vector2(0.5f), FloorAreaType.FourGrid, isShowSelection: true);
                break;
            case MapEntityType.MarchTent:
                Menu.OpenPopUpMenu(VO.TilePosition, FloorAreaType.OneGrid, isShowSelection: true);
                break;
            case MapEntityType.ResourceField:
                OpenFieldMenu();
                break;
        }
    }

    void OpenFieldMenu()
    {
        // A field without a yield row counts as limit 0. If MayGather refuses, neither the request
        // nor the menu follows.
        if (!MapDataUtil.MayGather(VO.ResProp?.LevelLimit ?? 0))
            return;
        MapProxy.Instance.SendReadFieldReq(VO.ServerID);
        Menu.OpenPopUpMenu(VO.TilePosition, FloorAreaType.OneGrid, isShowSelection: true);
        AppFacade.Instance.SendNotification(MapNotifyPublic.UpdateWorldMapPopUpMenuResIcon, ResFieldItemPB);
    }
}
