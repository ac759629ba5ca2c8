namespace Vornal.Map;

/// <summary>An alliance building on the map: its model, its land, its looks and label, and its state machine.</summary>
public class UnionBuildingEntity() : StandingEntity<UnionBuildingEntityVO>("GameMaps/UnionBuildings/")
{
    protected override void InitEntity()
    {
        base.InitEntity();
        AddComponent(new UnionBuildingLogicComponent(this));
        if (MapDataUtil.IsManorableBuilding(EntityVO))
        {
            AddComponent(new UnionManorComponent(this));
            AddComponent(new UnionBuildingEffectComponent(this));
        }
        else if (EntityVO.WorldProp.Child == (int)UnionBuildingType.UnionMine)
            AddComponent(new MagicMineEffectComponent(this));
        else if (MapDataUtil.IsUnionSuperMine(EntityVO))
            AddComponent(new UnionSuperMineEffectComponent(this));
        AddComponent(new UnionBuildingHUDComponent(this));
        AddComponent(new MapUnionBuildingFSMComponent(this));
    }

    /// <summary>The record that a newer one replaces stops following the march queues.</summary>
    public override void UpdateEntity(UnionBuildingEntityVO vo)
    {
        if (EntityVO is { } old && old != vo)
            old.Dispose();
        base.UpdateEntity(vo);
    }

    /// <summary>A building that is gone takes its record with it; one out of view keeps it, and it stays current.</summary>
    public override void Destroy(bool isDestroyData)
    {
        var vo = EntityVO;
        base.Destroy(isDestroyData);
        if (isDestroyData)
            vo?.Dispose();
    }
}
