/*
 * Keeps entities in two tables keyed by ServerID: one for those still waiting for their template,
 * one for those ready to use. CreateEntity updates a ready entity, swaps the record of a waiting
 * one, or starts a load whose completion moves the entity from the first table to the second.
 * Lookups and updates see only ready entities, while destruction covers both tables.
 */
namespace Vornal.Entity;

/// <summary>The entities of one kind, by server id. An entity is listed once its template has arrived.</summary>
public class EntityMgr<T, U>
    where T : Entity<U>, new()
    where U : class, IEntityVO
{
    readonly Dictionary<int, T> entitysDict = [];
    readonly Dictionary<int, T> loading = [];

    /// <summary>For reading only.</summary>
    public Dictionary<int, T> EntityDict => entitysDict;

    /// <summary>Creates the record's entity, or hands the record to the one that its id already has.</summary>
    public void CreateEntity(U? vo, Callback<bool, T>? loadComplete = null)
    {
        if (vo == null)
            Debuger.LogError("CreateEntity Error! EntityVO Is Null");
        else if (GetEntity(vo.ServerID) is { } known)
        {
            known.UpdateEntity(vo);
            loadComplete?.Invoke(true, known);
        }
        else if (loading.TryGetValue(vo.ServerID, out var pending))
            pending.EntityVO = vo;
        else
            Load(vo, loadComplete);
    }

    public void AddEntity(T? entity)
    {
        // Destroy(true) clears EntityVO, so an entity destroyed during its own set-up has no id
        // left and stays unlisted.
        if (entity?.EntityVO != null)
            entitysDict[entity.EntityVO.ServerID] = entity;
    }

    public T? GetEntity(int id) => entitysDict.GetValueOrDefault(id);

    /// <summary>
    /// False when the id is not listed, which includes an entity still loading; its record is then
    /// left as it was.
    /// </summary>
    public bool UpdateOneEntity(int id, U vo)
    {
        var entity = GetEntity(id);
        entity?.UpdateEntity(vo);
        return entity != null;
    }

    public void UpdateAllEntity(U vo)
    {
        foreach (var entity in entitysDict.Values)
            entity.UpdateEntity(vo);
    }

    public void ForceRefreshComponent()
    {
        // Runs over the live table, so a component's Refresh must not list a new entity here, or
        // the enumeration throws.
        foreach (var entity in entitysDict.Values)
            entity.RefreshComponent();
    }

    public bool DestroyEntity(int id)
    {
        // Destroying a waiting entity clears its record, which makes the late template arrival
        // return early without calling the completion. The result below is still false for it, as
        // it was never listed.
        if (loading.Remove(id, out var pending))
            pending.Destroy(true);
        GetEntity(id)?.Destroy(true);
        return entitysDict.Remove(id);
    }

    public bool DestroyEntity(T? entity) => entity?.EntityVO != null && DestroyEntity(entity.EntityVO.ServerID);

    public void DestroyAll()
    {
        foreach (var entity in entitysDict.Values.Concat(loading.Values).ToArray())
            entity.Destroy(true);
        entitysDict.Clear();
        loading.Clear();
    }

    void Load(U vo, Callback<bool, T>? loadComplete)
    {
        // Listed before Create, so that a completion that comes at once finds the entry to remove.
        var entity = loading[vo.ServerID] = new T();
        entity.Create(
            vo,
            isLoaded =>
            {
                loading.Remove(vo.ServerID);
                if (isLoaded)
                    AddEntity(entity);
                else
                    Debuger.LogError("CreateEntity Error!");
                loadComplete?.Invoke(isLoaded, entity);
            }
        );
    }
}
