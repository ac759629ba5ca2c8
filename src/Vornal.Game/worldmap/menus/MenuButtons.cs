/*
 * Decides which button ids a tapped tile or a followed march offers. For picks the case, and each
 * case builds a key from type and relation to the player and takes the first table row that equals
 * it. The relation of castles and union buildings is refreshed first, because the key is read from
 * it. Apart from union buildings, a found row also sends a sound notification, so a lookup is not
 * free of side effects.
 */
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>Looks up the ids of a menu's buttons. A state that no table row covers has none.</summary>
static class MenuButtons
{
    public const int Occupy = 1;
    public const int Gather = 3;

    /// <summary>
    /// Has to stay equal to the ids in FuncDic and the button table, as PlaceBuilding does.
    /// </summary>
    const int Rally = 6;
    const int PlaceBuilding = 14;
    const int EmptyTileRow = 1;
    const int LowestRallyTarget = 7;

    static MapEntityMgr Entities => MapEntityMgr.Instance;

    static bool MayPlaceBuildings =>
        UserDataMgr.Instance.UnionID != 0 && UnionMemberDataCenter.Instance.CheckPerms((int)Permission.PlaceBuildings);

    public static List<int> For(Vector2 tilePos)
    {
        // A followed march wins, and tilePos then plays no part.
        if (MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO is { } march)
            return OfMarch(march);
        // A position without tile data counts as empty ground and uses one fixed row.
        if (TileGridDataMgr.Instance[tilePos] is not { } tile)
            return Take(
                TableDataMgr.GetTable<WorldFuncTable>().GetData(EmptyTileRow),
                PlaceBuilding,
                MayPlaceBuildings
            );
        return tile.Type == (int)MapEntityType.UnionBuilding ? OfUnionBuilding(tile) : OfTile(tile);
    }

    static List<int> OfMarch(MarchRootVO march)
    {
        var key = ((int)march.ActionType, (int)march.StepType, (int)MapDataUtil.RelationTo(march.PlayerInfo));
        var rows = TableDataMgr.GetTable<WorldQueueFuncTable>().GetAllData();
        if (rows.Find(each => (each.ObjectID, each.Step, each.Belong) == key) is not { } row)
            return [];
        AppFacade.Instance.SendNotification(NotifyPublic.PLAY_SOUND_ON_MARCH_QUEUE_CLICK, row.ID);
        return [.. row.Button];
    }

    static List<int> OfUnionBuilding(TileData tile)
    {
        // Written to both the tile and the entity so that they agree. Without an entity the tile
        // keeps its earlier relation.
        if (Entities.GetUnionBuildingEntity(tile.ServerID)?.EntityVO is { } building)
            tile.BelongOccuyStateType = building.BelongOccuyStateType = MapDataUtil.GetUnionBuildingBelongOccuyState(
                building
            );

        var key = (tile.ChildType, RelationOf(tile), tile.State);
        var rows = TableDataMgr.GetTable<WorldAllianceFuncTable>().GetAllData();
        return
        [
            .. rows.Find(each => (each.ObjectID, (each.Belong, each.Occupy), each.BiuldFinish) == key)?.Button ?? [],
        ];
    }

    static List<int> OfTile(TileData tile)
    {
        var castle =
            tile.Type == (int)MapEntityType.Castle ? Entities.GetMapBuildingEntity(tile.ServerID)?.EntityVO : null;
        if (castle != null)
            tile.BelongOccuyStateType = castle.BelongOccuyStateType = MapDataUtil.GetMapCastleBelongOccuyState(castle);

        var key = (tile.Type, RelationOf(tile));
        var rows = TableDataMgr.GetTable<WorldFuncTable>().GetAllData();
        var row = rows.Find(each => (each.ObjectID, (each.Belong, each.Occupy)) == key);
        // Only a castle known to be below level 7 loses the rally button; other tiles have a null
        // castle here and keep it.
        return Take(row, Rally, isOffered: castle is not { WorldProp.lv: < LowestRallyTarget });
    }

    static (int Belong, int Occupy) RelationOf(TileData tile) =>
        ((int)tile.BelongOccuyStateType.MapBelongState, (int)tile.BelongOccuyStateType.MapOccupyState);

    /// <summary>A copy of the row's buttons, less the optional one unless it is offered.</summary>
    static List<int> Take(WorldFuncPB? row, int optional, bool isOffered)
    {
        if (row == null)
            return [];
        AppFacade.Instance.SendNotification(NotifyPublic.PLAY_SOUND_ON_WORLD_ENTITY_CLICK, row.ID);
        // Copied because Remove would otherwise change the table's own row. Buttons 4, 5 and 6
        // without the optional 6 become 4 and 5.
        List<int> ids = [.. row.Button];
        if (!isOffered)
            ids.Remove(optional);
        return ids;
    }
}
