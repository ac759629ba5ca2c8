namespace Vornal.Map;

/// <summary>A castle, a resource field or a tent on the map.</summary>
public class MapBuildingEntity() : StandingEntity<MapBuildingEntityVO>("GameMaps/Buildings/")
{
    /// <summary>A castle that has moved leaves its old tiles; the registry then stands it on the new ones.</summary>
    public override void UpdateEntity(MapBuildingEntityVO vo)
    {
        if (EntityVO is { } old)
        {
            if (old.TilePosition != vo.TilePosition)
                TileGridDataMgr.Instance.ResetTileDataRef(old.TilePosition, old.WorldProp.Range, old.ServerID);

            // The open menu and its windows still need what was read of a field.
            vo.GatherInfo ??= old.GatherInfo is { } reading ? reading with { ResVO = vo } : null;

            // A castle that has grown into another model needs that model's template.
            if (old.WorldProp.Model != vo.WorldProp.Model)
                Destroy(true);
        }
        base.UpdateEntity(vo);
    }

    /// <summary>A node may have two looks as children, of which strangers' buildings get the second.</summary>
    internal void ShowSide(SceneObject? node)
    {
        var isHostile = MapDataUtil.IsHostile(EntityVO.PlayerInfo);
        node?.Find("Friendly")?.Active = !isHostile;
        node?.Find("Hostile")?.Active = isHostile;
    }

    protected override void InitEntity()
    {
        base.InitEntity();
        ShowSide(EntityObj);
        AddComponent(new MapBuildingLogicComponent(this));
        if ((MapEntityType)EntityVO.Type is MapEntityType.ResourceField or MapEntityType.Castle)
            AddComponent(new MapBuildingHUDComponent(this));
        if (EntityVO.Type == (int)MapEntityType.ResourceField)
            AddComponent(new MapResFieldFSMComponent(this));
    }
}
