using System.Collections;
using Utils.Common;
using Vornal.Entity;
using Vornal.PB;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Every castle, field, tent, monster and alliance building that the client knows of, by server id.</summary>
public class MapEntityMgr : Singleton<MapEntityMgr>
{
    const float MonsterLingerSeconds = 3;

    /// <summary>In view radii. The server sends these again long before they come back into sight.</summary>
    const float ForgettingDistance = 5;

    readonly EntityMgr<MapBuildingEntity, MapBuildingEntityVO> mapBuildingEntityMgr = new();
    readonly EntityMgr<MonsterEntity, MonsterEntityVO> mapMonsterEntityMgr = new();
    readonly EntityMgr<UnionBuildingEntity, UnionBuildingEntityVO> unionBuildingEntityMgr = new();
    readonly MessageEquality equality = new();
    (float Distance, MapEntity Entity)[] nearestFirst = [];

    public SceneObject? MapEntityRoot => field = field.OrNull() ?? Runtime.Current.FindNode(nameof(MapEntityRoot));
    public SceneObject? MapMarchRoot => field = field.OrNull() ?? Runtime.Current.FindNode(nameof(MapMarchRoot));
    public SceneObject? MapTerrianRoot => field = field.OrNull() ?? Runtime.Current.FindNode(nameof(MapTerrianRoot));

    /// <summary>Finishes a jump: run once, when the view that was asked for last is in place.</summary>
    public Action? OnUpdateEntityCompelete { get; set; }
    public Vector2 JumpPos { get; set; }

    /// <summary>The connection was lost, so the next view replaces what is known instead of adding to it.</summary>
    public bool HasMissedPushes { get; set; }

    /// <summary>What is left to do of the last view: setting up its entities, and releasing those out of sight.</summary>
    public Backlog ViewBacklog { get; } = new();

    /// <summary>The castle, field or tent on the tile that was tapped last.</summary>
    public MapBuildingEntityVO? ClickedBuilding =>
        Grid.CurrentClickTileData is { } tile ? GetMapBuildingEntity(tile.ServerID)?.EntityVO : null;

    static TileGridDataMgr Grid => TileGridDataMgr.Instance;

    /// <summary>Creates or updates the entities of a view over the next frames, from the middle of the screen outward.</summary>
    public void StreamIn(List<MapEntity> entities)
    {
        var centre = GameCamera.SceneCamera.Transform.XY;
        // Each distance is found once, not at each of the sort's comparisons: a crowded view holds hundreds.
        if (nearestFirst.Length < entities.Count)
            nearestFirst = new (float, MapEntity)[entities.Count * 2];
        var sorting = nearestFirst.AsSpan(0, entities.Count);
        for (var i = 0; i < sorting.Length; i++)
        {
            var entity = entities[i];
            sorting[i] = (Vector2.DistanceSquared(centre, WorldPointOf(entity.pos?.ToTile() ?? default)), entity);
        }
        sorting.Sort(static (one, other) => one.Distance.CompareTo(other.Distance));

        // The list is the view's own and is read nowhere else, so it is sorted where it lies.
        for (var i = 0; i < sorting.Length; i++)
            entities[i] = sorting[i].Entity;
        sorting.Clear();
        ViewBacklog.Add(Creating(entities));
    }

    /// <summary>Creates or updates the entity of a record.</summary>
    public void CreateMapEntity(MapEntity entity)
    {
        switch ((MapEntityType)entity.type)
        {
            case MapEntityType.ResourceField or MapEntityType.Castle or MapEntityType.MarchTent:
                CreateMapBuilding(entity);
                break;
            case MapEntityType.Monster:
                CreateMonsterEntity(entity);
                break;
            case MapEntityType.UnionBuilding:
                CreateUnionBuilding(entity);
                break;
        }
    }

    public void CreateMapBuilding(MapEntity entity) =>
        Create(mapBuildingEntityMgr, entity, static record => new(record), nameof(CreateMapBuilding), PlaceBuilding);

    public void CreateMonsterEntity(MapEntity entity) =>
        Create(mapMonsterEntityMgr, entity, static record => new(record), nameof(CreateMonsterEntity), PlaceMonster);

    public void CreateUnionBuilding(MapEntity entity) =>
        Create(
            unionBuildingEntityMgr,
            entity,
            static record => new(record),
            nameof(CreateUnionBuilding),
            PlaceUnionBuilding
        );

    /// <summary>A castle, field or tent. Out of view it has no scene object, like those below.</summary>
    public MapBuildingEntity? GetMapBuildingEntity(int serverId) => mapBuildingEntityMgr.GetEntity(serverId);

    public MonsterEntity? GetMapMonsterEntity(int serverId) => mapMonsterEntityMgr.GetEntity(serverId);

    public UnionBuildingEntity? GetUnionBuildingEntity(int serverId) => unionBuildingEntityMgr.GetEntity(serverId);

    /// <summary>The record of that id, whatever its kind.</summary>
    public IMapEntityVO? GetEntityVO(int serverId) =>
        (IMapEntityVO?)GetMapBuildingEntity(serverId)?.EntityVO
        ?? (IMapEntityVO?)GetMapMonsterEntity(serverId)?.EntityVO
        ?? GetUnionBuildingEntity(serverId)?.EntityVO;

    /// <summary>Castles and tents as well as fields.</summary>
    public List<MapBuildingEntity> GetMapResEntityList() => [.. mapBuildingEntityMgr.EntityDict.Values];

    public List<MonsterEntity> GetMapMonsterEntityList() => [.. mapMonsterEntityMgr.EntityDict.Values];

    public List<UnionBuildingEntity> GetUnionBuildingEntityList() => [.. unionBuildingEntityMgr.EntityDict.Values];

    /// <summary>A monster stays a little longer, for the march that fights it.</summary>
    public void DestroyMapEntity(int id)
    {
        Remove(mapBuildingEntityMgr, GetMapBuildingEntity(id));
        if (GetMapMonsterEntity(id) is { } monster)
            TimeDataMgr.Instance.DelayedExecute(MonsterLingerSeconds, () => Remove(mapMonsterEntityMgr, monster));
        Remove(unionBuildingEntityMgr, GetUnionBuildingEntity(id));
    }

    /// <summary>Whether a point lies within the distance beyond which entities lose their scene objects.</summary>
    public static bool IsInSight(Vector2 point) =>
        Vector2.Distance(GameCamera.SceneCamera.Transform.XY, point) < GameCamera.Radius;

    /// <summary>Takes the scene objects from what is out of view now, over the next frames. Records and tiles stay.</summary>
    public void ClearInVisableEntity()
    {
        var (centre, radius) = (GameCamera.SceneCamera.Transform.XY, GameCamera.Radius);
        ViewBacklog.Add(ClearInVisableEntitys(mapBuildingEntityMgr, centre, radius));
        ViewBacklog.Add(ClearInVisableEntitys(mapMonsterEntityMgr, centre, radius));
        ViewBacklog.Add(ClearInVisableEntitys(unionBuildingEntityMgr, centre, radius));
    }

    public void ForgetAllBut(HashSet<int> serverIds)
    {
        Forget(mapBuildingEntityMgr);
        Forget(mapMonsterEntityMgr);
        Forget(unionBuildingEntityMgr);

        void Forget<T, U>(EntityMgr<T, U> registry)
            where T : Entity<U>, new()
            where U : class, IMapEntityVO
        {
            foreach (var id in registry.EntityDict.Keys.Except(serverIds).ToArray())
                Remove(registry, registry.GetEntity(id));
        }
    }

    public void ClearAllEntitys()
    {
        mapBuildingEntityMgr.DestroyAll();
        mapMonsterEntityMgr.DestroyAll();
        unionBuildingEntityMgr.DestroyAll();
    }

    public override void OnDestroy()
    {
        ClearAllEntitys();
        base.OnDestroy();
    }

    /// <summary>
    /// Each view repeats most of what the last one said. A record that says what an entity was made from keeps the
    /// entity's objects as they are, and only sets the entity up again if it has come back into sight: a new record,
    /// tile and refresh for each would give the collector a view's worth of objects to move.
    /// </summary>
    void Create<T, U>(EntityMgr<T, U> registry, MapEntity record, Func<MapEntity, U> read, string road, Action<T> place)
        where T : Entity<U>, new()
        where U : MapEntityVO
    {
        if (registry.GetEntity(record.id) is not { EntityVO: { } known } entity || !IsUnchanged(known, record))
            Create(registry, read(record), road, place);
        else if (!entity.EntityObj.IsAlive() && IsInSight(WorldPointOf(known.TilePosition)))
            Create(registry, known, road, place);
    }

    /// <summary>Whether the record says what the entity was made from, and the entity still stands on its tiles.</summary>
    bool IsUnchanged(MapEntityVO known, MapEntity record) =>
        Grid[known.TilePosition]?.ServerID == known.ServerID && known.IsMadeFrom(record, equality);

    static void Create<T, U>(EntityMgr<T, U> registry, U vo, string road, Action<T> place)
        where T : Entity<U>, new()
        where U : MapEntityVO
    {
        if (!vo.IsKnown)
            return;
        registry.CreateEntity(
            vo,
            (isLoaded, entity) =>
            {
                if (isLoaded)
                {
                    place(entity);
                    // Out of sight, the record and its tiles stay and the scene object goes back to the pool, as
                    // the next view's release would give it: objects pushed all over the map stayed drawn until then.
                    if (entity.EntityObj != null && !IsInSight(WorldPointOf(vo.TilePosition)))
                        entity.Destroy(false);
                }
                else
                    Debuger.LogError(road + " ExternalCallBack mapEntity is null");
            }
        );
    }

    static void PlaceBuilding(MapBuildingEntity building)
    {
        var vo = building.EntityVO;
        var isCastle = vo.Type == (int)MapEntityType.Castle;
        if (isCastle && vo.PlayerInfo?.id == UserDataMgr.Instance.UserID)
            Grid.SelfCastleCfgID = vo.ConfigID;

        var record = Place(building, atBottom: isCastle, isCastle ? vo.WorldProp.Range : 1);
        record.OwnerID = vo.PlayerInfo?.id ?? 0;
        record.UnionID = vo.PlayerInfo?.union_id ?? 0;
        record.BelongOccuyStateType = vo.BelongOccuyStateType = MapDataUtil.GetMapBelongOccuyState(
            vo.PlayerInfo,
            vo.Type
        );
    }

    /// <summary>
    /// After the player has joined or left an alliance, who is an ally has changed and what stands where has not: the
    /// buildings in sight take their sides anew, where they kept those of the alliance that the player had before.
    /// </summary>
    public void RetellSides()
    {
        foreach (var building in mapBuildingEntityMgr.EntityDict.Values)
        {
            if (building.EntityVO is not { } vo)
                continue;
            building.ShowSide(building.EntityObj);
            var side = MapDataUtil.GetMapBelongOccuyState(vo.PlayerInfo, vo.Type);
            Retell(vo.TilePosition, vo.ServerID, vo.BelongOccuyStateType = side);
        }
        foreach (var building in unionBuildingEntityMgr.EntityDict.Values)
        {
            if (building.EntityVO is not { } vo)
                continue;
            var side = MapDataUtil.IsUnionSuperMine(vo)
                ? MapDataUtil.GetSuperMineBelongOccuyState(vo)
                : MapDataUtil.GetUnionBuildingBelongOccuyState(vo);
            Retell(vo.TilePosition, vo.ServerID, vo.BelongOccuyStateType = side);
        }
    }

    static void Retell(Vector2 tile, int serverId, BelongOccuyState side)
    {
        if (Grid[tile] is { } record && record.ServerID == serverId)
            record.BelongOccuyStateType = side;
    }

    static void PlaceMonster(MonsterEntity monster) =>
        Place(monster, monster.EntityObj?.Tag == MapScenceController.SpriteEntityTag, monster.EntityVO.WorldProp.Range);

    static void PlaceUnionBuilding(UnionBuildingEntity building)
    {
        var vo = building.EntityVO;
        var record = Place(building, atBottom: vo.WorldProp.Range == 2, vo.WorldProp.Range);
        record.UnionID = vo.PlayerInfo?.union_id ?? 0;
        record.ChildType = vo.WorldProp.Child;
        record.State = vo.UnionBuildingState switch
        {
            MapUnionBuildingState.UnderBuilding => 0,
            _ when vo.WorldProp.Child == (int)UnionBuildingType.UnionMine => (int)vo.GlobalState,
            MapUnionBuildingState.UnFinished or MapUnionBuildingState.Damaged => (int)vo.UnionBuildingState,
            _ => (int)MapUnionBuildingState.Finished,
        };
        record.BelongOccuyStateType = vo.BelongOccuyStateType = MapDataUtil.IsUnionSuperMine(vo)
            ? MapDataUtil.GetSuperMineBelongOccuyState(vo)
            : MapDataUtil.GetUnionBuildingBelongOccuyState(vo);
    }

    /// <summary>
    /// What stood on the tiles that an entity takes goes at once, but for the player's own castle: a tile holds one
    /// object, and one that the server placed over others, as a flood of pushes may, would leave them drawn beneath it,
    /// out of reach of any tap, growing the map's objects and the frame's work with each push.
    /// </summary>
    void Displace(Vector2 tile, int area, int serverId)
    {
        foreach (var other in Grid.ServerIdsOn(tile, area).ToList())
        {
            if (other == serverId || other == Grid.SelfCastleID)
                continue;
            Remove(mapBuildingEntityMgr, GetMapBuildingEntity(other));
            Remove(mapMonsterEntityMgr, GetMapMonsterEntity(other));
            Remove(unionBuildingEntityMgr, GetUnionBuildingEntity(other));
        }
    }

    /// <summary>Stands the entity on its tile's centre or bottom vertex, and gives its square a new record.</summary>
    static TileData Place<U>(Entity<U> entity, bool atBottom, int area)
        where U : class, IMapEntityVO
    {
        var (vo, tile) = (entity.EntityVO, entity.EntityVO.TilePosition);
        Instance.Displace(tile, area, vo.ServerID);
        var point = atBottom ? CoordinateTransformationUtil.TileButtomPostionToWorldPoint(tile) : WorldPointOf(tile);
        entity.EntityObj?.Transform.Position = BaseUtil.SyncHeight(point.WithZ());

        var record = new TileData(vo.ServerID, vo.ConfigID, vo.Type, new Coordinate(0, (int)tile.X, (int)tile.Y));
        Grid.SetTileData(record, tile, area);
        return record;
    }

    static void Remove<T, U>(EntityMgr<T, U> registry, T? entity)
        where T : Entity<U>, new()
        where U : class, IMapEntityVO
    {
        if (entity?.EntityVO is not { } vo)
            return;
        Grid.ResetTileDataRef(vo.TilePosition, vo.WorldProp.Range, vo.ServerID);

        // The menu of a castle stands in the middle of its square.
        if (Vector2.Truncate(PopUpMenuMgr.Instance.MenuTilePos) == vo.TilePosition)
            PopUpMenuMgr.Instance.HidePopUpMenu();
        registry.DestroyEntity(vo.ServerID);
    }

    IEnumerable Creating(IEnumerable<MapEntity> records)
    {
        foreach (var record in records)
        {
            CreateMapEntity(record);
            yield return null;
        }
    }

    /// <summary>Only what is far away and nobody's is forgotten: the player's troops and queues refer to the rest.</summary>
    static IEnumerable ClearInVisableEntitys<T, U>(EntityMgr<T, U> registry, Vector2 centre, float radius)
        where T : Entity<U>, new()
        where U : class, IMapEntityVO
    {
        foreach (var entity in registry.EntityDict.Values.ToArray())
        {
            if (entity.EntityVO is not { } vo)
                continue;
            var distance = Vector2.Distance(centre, entity.EntityObj?.Transform.XY ?? WorldPointOf(vo.TilePosition));
            if (vo.PlayerInfo == null && distance >= radius * ForgettingDistance)
                Remove(registry, entity);
            else if (entity.EntityObj != null && distance >= radius)
                entity.Destroy(false);
            else
                continue;
            yield return null;
        }
    }

    internal static Vector2 WorldPointOf(Vector2 tile) =>
        CoordinateTransformationUtil.TiledCenterPositionToWorldPoint(tile);
}
