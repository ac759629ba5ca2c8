using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The questions about the map that many features share.</summary>
public static partial class MapDataUtil
{
    static UserDataMgr User => UserDataMgr.Instance;
    static TileGridDataMgr Grid => TileGridDataMgr.Instance;
    static MapEntityMgr Entities => MapEntityMgr.Instance;

    /// <summary>Two players without an alliance are enemies.</summary>
    public static MapBelong RelationTo(BitPlayer? player) =>
        player == null ? MapBelong.Neutrality
        : player.id == User.UserID ? MapBelong.Self
        : User.UnionID != 0 && player.union_id == User.UnionID ? MapBelong.Ally
        : MapBelong.Enemy;

    /// <summary>Whether the player's keeps and marches are drawn in crimson: neither the own nor an ally's, but a stranger's.</summary>
    public static bool IsHostile(BitPlayer? player) => RelationTo(player) == MapBelong.Enemy;

    /// <summary>A castle or a tent belongs to its player; a field is only occupied by them.</summary>
    public static BelongOccuyState GetMapBelongOccuyState(BitPlayer? player, int type) =>
        ((MapEntityType)type, RelationTo(player)) switch
        {
            (MapEntityType.Castle or MapEntityType.MarchTent, var relation) => new(relation),
            (MapEntityType.ResourceField, MapBelong.Self) => new(occupy: MapOccupy.SelfOccupy),
            (MapEntityType.ResourceField, MapBelong.Ally) => new(occupy: MapOccupy.AllyOccupy),
            (MapEntityType.ResourceField, MapBelong.Enemy) => new(occupy: MapOccupy.EnemyOccupy),
            _ => new(),
        };

    public static BelongOccuyState GetMapCastleBelongOccuyState(MapBuildingEntityVO vo) =>
        new(RelationTo(vo.PlayerInfo), OccupiedIfQueued(vo, MarchActionType.Reinforce));

    public static BelongOccuyState GetMapArmyBelongOccuyState(BitPlayer? player) => new(RelationTo(player));

    public static EntityOwnerStateType GetOwnerStateFromPlayerInfo(BitPlayer? player, int type) =>
        ((MapEntityType)type, RelationTo(player)) switch
        {
            (MapEntityType.Castle, MapBelong.Self) => EntityOwnerStateType.Own,
            (MapEntityType.Castle, _) => EntityOwnerStateType.Enemy,
            (MapEntityType.ResourceField, MapBelong.Neutrality) => EntityOwnerStateType.NoOccu,
            (MapEntityType.ResourceField, MapBelong.Self) => EntityOwnerStateType.OwnOccu,
            (MapEntityType.ResourceField, _) => EntityOwnerStateType.EnemyOccu,
            _ => EntityOwnerStateType.None,
        };

    public static FootPrintType GetFootPrintType(MarchRootVO vo)
    {
        var isAtOwnCastle = Grid.IsTargetSelfCastle(vo.TargetPos) || Grid.IsTargetSelfCastle(vo.StartPos);
        var isForeignRally =
            vo.PlayerInfo?.union_id != User.UnionID
            && vo.ActionType
                is MarchActionType.LaunchRallyAttack
                    or MarchActionType.PartakeRally
                    or MarchActionType.PartakeRallyAttack;
        return RelationTo(vo.PlayerInfo) switch
        {
            MapBelong.Self => FootPrintType.Self,
            MapBelong.Ally => FootPrintType.Alliance,
            MapBelong.Enemy when isAtOwnCastle || isForeignRally => FootPrintType.Enemy,
            _ => FootPrintType.OtherPlayer,
        };
    }

    public static MarchStepType GetMarchStepType(MapMarchQueueVO vo)
    {
        if (vo.TargetType != MarchTargetType.FootPrint)
            return MarchStepType.Execute;
        var isHomeward = vo.TargetTilePos - Grid.SelfCastlePos is { X: 0, Y: 0 } or { X: 1, Y: 1 };
        return isHomeward ? MarchStepType.Return : MarchStepType.Forward;
    }

    public static MarchStepType GetMarchStepType(MarchRootVO vo) =>
        vo.IsBack == true ? MarchStepType.Return : MarchStepType.Forward;

    /// <summary>A name for what stands on a tile; empty when its entity is not known.</summary>
    public static string HandlePosInfo(Vector2 tilePos)
    {
        if (Grid[tilePos] is not { } tile)
            return UIUtil.XLAT("EmptyArea");
        if (Entities.GetEntityVO(tile.ServerID) is not { } vo)
            return "";
        return (MapEntityType)tile.Type switch
        {
            MapEntityType.ResourceField or MapEntityType.Monster => UIUtil.Format(
                "{0} (Lv:{1})",
                UIUtil.XLAT(vo.WorldProp.Name),
                vo.WorldProp.lv
            ),
            MapEntityType.Castle or MapEntityType.MarchTent => vo.PlayerInfo?.name ?? "",
            MapEntityType.UnionBuilding => $"[{vo.PlayerInfo?.union_name}] {UIUtil.XLAT(vo.WorldProp.Name)}",
            _ => "",
        };
    }

    /// <summary>The <see cref="MapEntityType"/> of what stands on a tile, if it is a kind that the map shows.</summary>
    public static int HandleTileType(Vector2 tilePos) =>
        Grid[tilePos]?.Type is >= (int)MapEntityType.ResourceField and <= (int)MapEntityType.MarchTent and var type
            ? type
            : (int)MapEntityType.None;

    /// <summary>The tile on the tile map's lowest layer, read column after column; 0 if there is none.</summary>
    public static int GetMapTileTerrianTypeId(int x, int y) =>
        MapScenceDataCenter.Instance.MainMap is { Layers: [var ground, ..] } map
            ? ground.Tiles.ElementAtOrDefault(y + x * map.Width).Gid
            : 0;

    /// <summary>The terrain grid's value as it is stored; 0 off the map.</summary>
    public static int GetMapTileTerrianTypeId2(int x, int y) =>
        Grid.IsTilePosValid(x, y) ? MapTileDataJsonLoader.Instance[x, y] : 0;

    /// <summary>Turns a figure, which is drawn facing left, to the side that a direction leads to.</summary>
    public static void Get3DEntityRotation(SceneObject obj, Vector2 dir)
    {
        var facesRight =
            AIUtil.GetDirection(dir.WithZ())
            is DirectionType.right
                or DirectionType.rightForward
                or DirectionType.rightback;
        var scale = Vector2.Abs(obj.Transform.LocalScale);
        obj.Transform.LocalScale = facesRight ? scale with { X = -scale.X } : scale;
    }

    public static void GetMarchLionRotation(MarchLionEntity entity)
    {
        if (entity.EntityObj is { } lion)
            Get3DEntityRotation(lion, entity.EntityVO.WorldDir);
    }

    /// <summary>The owner of the followed march, or else of the tapped tile; 0 for none.</summary>
    public static int GetCurrentClickedPalyerID() =>
        MapScenceController.Instance.CurrentCameraLookAtMarch is { } march
            ? march.EntityVO?.PlayerInfo?.id ?? 0
            : Grid.CurrentClickTileData?.OwnerID ?? 0;

    public static bool GetCurrentClickedPalyerCastle(
        out int level,
        out int id,
        out string playerName,
        out Vector2 tilePos
    )
    {
        var serverId =
            MapScenceController.Instance.CurrentCameraLookAtMarch is { } march ? march.EntityVO?.ServerID
            : Grid.CurrentClickTileData is { Type: (int)MapEntityType.Castle } tile ? tile.ServerID
            : null;
        if (Entities.GetMapBuildingEntity(serverId ?? 0)?.EntityVO is not { PlayerInfo: { } owner } castle)
        {
            (level, id, playerName, tilePos) = (-1, -1, "n/a", -Vector2.One);
            return false;
        }
        (level, id, playerName, tilePos) = (castle.WorldProp.lv, castle.ServerID, owner.name, castle.TilePosition);
        return true;
    }

    /// <summary>The level of the own castle's entity; -1 when the map does not know it.</summary>
    public static int GetMyselfCastleLevel()
    {
        if (Entities.GetMapBuildingEntity(Grid.SelfCastleID) is { } castle)
            return castle.EntityVO.WorldProp.lv;
        Debuger.LogError("MapDataUtil - GetMyselfCastleLevel failed to find castle with id: {0}", Grid.SelfCastleID);
        return -1;
    }

    /// <summary>Whether the castle is high enough to gather where this level is needed; if not, the player is told so.</summary>
    public static bool MayGather(int levelNeeded)
    {
        if (User.CastleLv >= levelNeeded)
            return true;
        UIMgr.Instance.ToastLocked(
            string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("ResourceTileOpenLv"), levelNeeded)
        );
        return false;
    }

    static IEnumerable<MapMarchQueueVO> QueuesAt(IMapEntityVO vo) =>
        MapMarchQueueMgr.Instance.GetMarchQueueAll().Where(queue => queue.TargetID == vo.ServerID);

    static MapOccupy OccupiedIfQueued(IMapEntityVO vo, MarchActionType action) =>
        QueuesAt(vo).Any(queue => queue.ActionType == action) ? MapOccupy.SelfOccupy : MapOccupy.UnOccupy;
}
