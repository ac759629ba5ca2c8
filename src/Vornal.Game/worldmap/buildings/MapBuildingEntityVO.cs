using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>A castle, a resource field or a tent, as the server reports it.</summary>
public class MapBuildingEntityVO : MapEntityVO, IBelongOccuyState
{
    const int Endless = -1;

    readonly List<AttrKV> statePairs = [];

    public MapBuildingEntityVO() { }

    public MapBuildingEntityVO(MapEntity entityInfo)
        : base(entityInfo, "的建筑不存在")
    {
        statePairs = entityInfo.state_pairs;
        if (IsKnown && Type == (int)MapEntityType.ResourceField)
            ResProp = RowOf(TableDataMgr.GetTable<WorldResTable>().GetData(ConfigID), "的资源田配置表不存在");
    }

    /// <summary>What a field yields.</summary>
    public WorldResPB? ResProp { get; set; }

    /// <summary>The server's last answer about a field, which is asked for when it is tapped.</summary>
    public ResFieldGatherInfo? GatherInfo { get; set; }
    public BelongOccuyState BelongOccuyStateType { get; set; } = new();

    public bool IsProtected() => IsCastleIn(MapEntityGlobalState.Protecting);

    public bool IsBurning() => IsCastleIn(MapEntityGlobalState.Burning);

    bool IsCastleIn(MapEntityGlobalState state) =>
        WorldProp.Type == (int)MapEntityType.Castle
        && statePairs.FindLast(pair => pair.id == (int)state) is { value: var end }
        && (end == Endless || TimeDataMgr.Instance.ServerTime < end);
}
