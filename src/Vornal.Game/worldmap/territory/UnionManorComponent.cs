/*
 * Registers the building's manor with ManorMgr and withdraws it on Destroy, drawing pooled
 * outlines meanwhile. LoadManor starts the loads, and their callbacks spawn the outlines; a
 * callback that arrives after Destroy finds manor null and spawns nothing. Two events keep the
 * outlines current: the building count toggles the castle's, and a change of the player's alliance
 * recolours both.
 */
using Vornal.Entity;

namespace Vornal.Map;

/// <summary>Claims the land of an alliance castle or tower, and shows its radiating square and a castle's own outline.</summary>
public class UnionManorComponent(UnionBuildingEntity entity) : IEntityComponent
{
    /// <summary>What was claimed, for as long as it is: the entity's record may be replaced meanwhile.</summary>
    UnionBuildingManorVO? manor;
    UnionManorPolygon? castleManorPolygon;
    UnionManorRadiate? manorRadiateCom;

    public UnionBuildingEntity EntityOwner => entity;

    public void Init()
    {
        LoadManor();
        ManorMgr.Instance.OnUnionBuildingManorAdded += OnBuildingNumAdded;
        UserDataMgr.Instance.OnUnionIdChanged += OnManorUnionIdChanged;
    }

    public void Refresh() { }

    public void Update() { }

    public void Destroy(bool isDestroyData)
    {
        ManorMgr.Instance.OnUnionBuildingManorAdded -= OnBuildingNumAdded;
        UserDataMgr.Instance.OnUnionIdChanged -= OnManorUnionIdChanged;
        if (manor != null)
            ManorMgr.Instance.RemoveManorBuildingPolygon(manor.UnionID, manor);
        manorRadiateCom.OrNull()?.Release();
        castleManorPolygon.OrNull()?.Release();
        (manor, manorRadiateCom, castleManorPolygon) = (null, null, null);
    }

    void LoadManor()
    {
        manor = entity.EntityVO.UnionBuildingManor;
        if (manor == null)
            return;
        // Claimed before the outline loads, because UpdateManor asks ManorMgr for this alliance's
        // polygon and draws nothing without one.
        ManorMgr.Instance.AddManorBuildingPolygon(manor.UnionID, manor);
        if (manor.IsCastle)
            MapAssets.Load(MapEntityPath.UnionManorPolygon, LoadUnionManorPolygonCompelete);
        MapAssets.Load(MapEntityPath.UnionManorRadiate, LoadUnionManorRadiateCompelete);
    }

    void LoadUnionManorRadiateCompelete(Template template)
    {
        if (manor == null)
            return;
        manorRadiateCom = UnionManorBase.Spawn<UnionManorRadiate>(template);
        // One sweep lasts 0.6 seconds a tile, so a Seep of 20 takes 12 seconds.
        manorRadiateCom.ScaleTime = manor.Seep;
        manorRadiateCom.UpdateManor(manor);
    }

    void LoadUnionManorPolygonCompelete(Template template)
    {
        if (manor == null)
            return;
        castleManorPolygon = UnionManorBase.Spawn<UnionManorPolygon>(template);
        castleManorPolygon.UpdateManor(manor.UnionID);
        // Leaves only the bottom line; the total outline, spawned from the same template, calls
        // ShowTop to undo this.
        castleManorPolygon.HideTop();
    }

    void OnBuildingNumAdded(int unionId, int buildingNum)
    {
        if (unionId == manor?.UnionID)
            castleManorPolygon.OrNull()?.Node.Active = buildingNum > 1;
    }

    void OnManorUnionIdChanged(int unionId)
    {
        if (manor == null)
            return;
        // Worked out from the new id, since the manor's own ManorTypeData is fixed when it is
        // constructed.
        var side = UnionManorBase.SideOf(manor.UnionID, unionId);
        manorRadiateCom.OrNull()?.SetColor(side);
        castleManorPolygon.OrNull()?.SetColorWithManorType(side);
    }
}
