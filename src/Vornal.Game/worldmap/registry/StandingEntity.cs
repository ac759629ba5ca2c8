using Vornal.Entity;

namespace Vornal.Map;

/// <summary>An entity that stands on a tile: a pooled copy of its row's model, under the map's entity root.</summary>
/// <param name="folder">Where the templates of its models lie.</param>
public abstract class StandingEntity<T>(string folder) : Entity<T>
    where T : class, IMapEntityVO
{
    public override void Create(T vo, Callback<bool>? loadComplete) => Create(vo, isUsePool: true, loadComplete);

    /// <summary>
    /// A view reaches further than the camera: what it reports beyond the culling distance would be culled again as
    /// soon as it was set up, so it keeps only its record and tiles until it comes closer.
    /// </summary>
    protected override bool IsInSight => MapEntityMgr.IsInSight(MapEntityMgr.WorldPointOf(EntityVO.TilePosition));

    protected override string GetResPath() => folder + EntityVO.WorldProp.Model;

    protected override void InitEntity()
    {
        EntityObj?.Name = EntityVO.WorldProp.Model;
        EntityObj?.SetParent(MapEntityMgr.Instance.MapEntityRoot);
    }
}
