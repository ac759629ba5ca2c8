namespace Vornal.Map;

/// <summary>An alliance building on the map.</summary>
public class UnionBuildingEntity() : StandingEntity<UnionBuildingEntityVO>("GameMaps/UnionBuildings/")
{
    protected override void InitEntity()
    {
        base.InitEntity();
        if (MapDataUtil.IsManorableBuilding(EntityVO))
            AddComponent(new UnionManorComponent(this));
    }
}
