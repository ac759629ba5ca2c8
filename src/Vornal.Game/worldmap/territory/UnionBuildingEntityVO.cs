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
        if (!IsKnown)
            return;
        worldBuildProp = TableDataMgr.GetTable<WorldBuildTable>().GetData(ConfigID);
        entity.state_pairs.ForEach(pair => StateKVS[pair.id] = pair.value);
        UnionBuildingState = MapDataUtil.GetUnionBuildingState(this);
        if (WorldProp.Child == (int)UnionBuildingType.UnionMine)
            GlobalState = MapDataUtil.GetMagicMineGlobalState(this);
        if (MapDataUtil.IsUnionSuperMine(this))
            UnionresPB = TableDataMgr.GetTable<WorldResTable>().GetData(ConfigID);
        if (worldBuildProp != null)
            UnionBuildingManor = new UnionBuildingManorVO(this);
    }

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
