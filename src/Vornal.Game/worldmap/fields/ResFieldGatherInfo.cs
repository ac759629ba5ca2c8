using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>One answer about a resource field, as its windows receive it.</summary>
/// <param name="itemPB">The field's resource.</param>
public record ResFieldGatherInfo(ItemPB? itemPB, ResFieldProductionInfo ProductionInfo, MapBuildingEntityVO ResVO);
