using Vornal.Entity;

namespace Vornal.Map;

/// <summary>An entity that stands on a tile: a pooled copy of its row's model, under the map's entity root.</summary>
/// <param name="folder">Where the templates of its models lie.</param>
public abstract class StandingEntity<T>(string folder) : Entity<T>
    where T : class, IMapEntityVO
{
    public override void Create(T vo, Callback<bool>? loadComplete) => Create(vo, isUsePool: true, loadComplete);

    protected override string GetResPath() => folder + EntityVO.WorldProp.Model;

    protected override void InitEntity()
    {
        EntityObj?.Name = EntityVO.WorldProp.Model;
        EntityObj?.SetParent(MapEntityMgr.Instance.MapEntityRoot);
    }
}
