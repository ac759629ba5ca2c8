namespace Vornal.Map;

/// <summary>An alliance building on the map.</summary>
public class UnionBuildingEntity() : StandingEntity<UnionBuildingEntityVO>("GameMaps/UnionBuildings/")
{
    protected override void InitEntity()
    {
        base.InitEntity();
        RefreshState(EntityObj);
        AddComponent(new UnionBuildingLogicComponent(this));
        if (MapDataUtil.IsManorableBuilding(EntityVO))
            AddComponent(new UnionManorComponent(this));
    }

    /// <summary>A new record of the server keeps the model and the land, and shows the state it brings.</summary>
    public override void UpdateEntity(UnionBuildingEntityVO vo)
    {
        base.UpdateEntity(vo);
        RefreshState(EntityObj);
    }

    /// <summary>
    /// Shows the model's look for the building's state: the scaffold until it is built, then its whole, damaged,
    /// charged or spent look. A model keeps all its looks as children, and a pooled one those that it last showed.
    /// </summary>
    internal void RefreshState(SceneObject? node)
    {
        if (node == null)
            return;
        var vo = EntityVO;
        var isBuilt = vo.WorldProp.lv >= 1;
        var isDamaged = vo.UnionBuildingState is MapUnionBuildingState.Damaged or MapUnionBuildingState.Repairing;
        var isCharged = vo.GlobalState == MapUnionBuildingGlobalState.Actived;
        node.Find("Unfinished")?.Active = !isBuilt;
        node.Find("normal")?.Active = isBuilt && !isDamaged;
        node.Find("damaged")?.Active = isBuilt && isDamaged;
        node.Find("Active")?.Active = isBuilt && isCharged;
        node.Find("InActive")?.Active = isBuilt && !isCharged;
        node.Find("Animator")?.Active = isBuilt;
    }
}
