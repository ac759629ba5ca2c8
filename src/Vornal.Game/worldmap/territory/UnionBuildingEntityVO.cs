using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>An alliance's castle, tower or mine, as the server reports it.</summary>
public class UnionBuildingEntityVO : MapEntityVO, IOwnerStateType, IBelongOccuyState
{
    public UnionBuildingEntityVO() { }

    public UnionBuildingEntityVO(MapEntity entity)
        : base(entity, "的建筑不存在")
    {
        ExecutorPlayerInfo = entity.acplayer;
        PowerPoint = entity.pp;
        if (!base.IsKnown)
            return;
        if (entity.owner == null)
        {
            Debuger.LogError("id为" + ConfigID.ToString(CultureInfo.InvariantCulture) + "的建筑没有主人");
            return;
        }
        worldBuildProp = TableDataMgr.GetTable<WorldBuildTable>().GetData(ConfigID);
        entity.state_pairs.ForEach(pair => StateKVS[pair.id] = pair.value);
        UnionBuildingState = MapDataUtil.GetUnionBuildingState(this);
        if (WorldProp.Child == (int)UnionBuildingType.UnionMine)
            GlobalState = MapDataUtil.GetMagicMineGlobalState(this);
        if (MapDataUtil.IsUnionSuperMine(this))
            UnionresPB = RowOf(TableDataMgr.GetTable<WorldResTable>().GetData(ConfigID), "的建筑不存在");
        if (
            RowOf(worldBuildProp, "的建筑不存在") != null
            && (UnionresPB != null || !MapDataUtil.IsUnionSuperMine(this))
        )
        {
            UnionBuildingManor = new UnionBuildingManorVO(this);
            MapMarchQueueMgr.Instance.OnMarchQueueChanged += OnMarchQueueChangedEvent;
        }
    }

    /// <summary>
    /// Whether a march of the player is at the building follows the march queues: the building's record of the server
    /// comes before the queue that brought the march.
    /// </summary>
    public void OnMarchQueueChangedEvent(List<MapMarchQueueVO> queues)
    {
        if (TileGridDataMgr.Instance[TilePosition] is not { } tile || tile.ServerID != ServerID)
            return;
        tile.BelongOccuyStateType = BelongOccuyStateType = MapDataUtil.IsUnionSuperMine(this)
            ? MapDataUtil.GetSuperMineBelongOccuyState(this)
            : MapDataUtil.GetUnionBuildingBelongOccuyState(this);
    }

    /// <summary>Ends the following of the queues, once a newer record has taken its place or the building has gone.</summary>
    public void Dispose() => MapMarchQueueMgr.Instance.OnMarchQueueChanged -= OnMarchQueueChangedEvent;

    /// <summary>Every row it needs and an owning alliance: without them the map leaves it out.</summary>
    public override bool IsKnown => base.IsKnown && UnionBuildingManor != null;

    /// <summary>A super mine at which a march of the player gathers.</summary>
    public bool IsSelfCollecting() =>
        MapDataUtil.IsUnionSuperMine(this) && BelongOccuyStateType.MapOccupyState == MapOccupy.SelfOccupy;

    /// <summary>Who builds, garrisons or occupies it.</summary>
    public BitPlayer? ExecutorPlayerInfo { get; set; }
    public WorldBuildPB? worldBuildProp { get; set; }

    /// <summary>What a super mine yields.</summary>
    public WorldResPB? UnionresPB { get; set; }
    public BelongOccuyState BelongOccuyStateType { get; set; } = new();

    /// <summary>The charge of a magic mine.</summary>
    public int? PowerPoint { get; set; }
    public EntityOwnerStateType OwnerStateType { get; set; }
    public UnionBuildingManorVO? UnionBuildingManor { get; set; }
    public Dictionary<int, int> StateKVS { get; set; } = [];
    public MapUnionBuildingState UnionBuildingState { get; set; }
    public MapUnionBuildingGlobalState GlobalState { get; set; }
}
