/*
 * Hands out and takes back instances of templates through named pools, each opened when it is
 * first taken from. A take goes through Open to Pool.Init, which finds the sub-pool for the
 * template's id and reuses a live parked instance or clones the template. A release looks the pool
 * up without opening it, and the sub-pool deactivates the instance and calls SetParent to hang it
 * below the pool's root, or destroys it when enough are parked. Pools and roots are kept in two
 * dictionaries under the same names.
 */
namespace Vornal.ObjectPool;

/// <summary>
/// Keeps instances of templates for reuse. An instance that is taken is active, and the caller places it. A template
/// is a loaded one or a live node; "instanceID" is its id.
/// </summary>
public class PoolMgr : SingletonMB<PoolMgr>
{
    readonly Dictionary<string, Pool> poolDict = [];
    /// <summary>
    /// The nodes that parked instances hang from. OnCreated fills in the standard names, so
    /// MapTerrainPoolInActiveRoot can index without a check.
    /// </summary>
    readonly Dictionary<string, SceneObject> poolTransDict = [];

    public SceneObject MapTerrainPoolInActiveRoot => poolTransDict[nameof(PoolType.MapTerrian)];

    public SceneObject InitPool(Template assetObj, PoolName poolName = default) => InitPool(assetObj.Root, poolName);

    public SceneObject InitPool(SceneObject assetObj, PoolName poolName = default) =>
        Open(poolName).Init(assetObj.Id, assetObj);

    /// <summary>
    /// Null if the pool has not served this id, or if its template is gone, since an id alone gives
    /// nothing to clone.
    /// </summary>
    public SceneObject? InitPool(int instanceID, PoolName poolName = default) => Open(poolName).Init(instanceID);

    public List<SceneObject> InitPool(Template assetObj, int num, PoolName poolName = default) =>
        InitPool(assetObj.Root, num, poolName);

    public List<SceneObject> InitPool(SceneObject assetObj, int num, PoolName poolName = default) =>
        Take(num, () => InitPool(assetObj, poolName));

    /// <summary>
    /// The list is shorter than num, or empty, when the pool cannot serve the id: Take drops the
    /// nulls.
    /// </summary>
    public List<SceneObject> InitPool(int instanceID, int num, PoolName poolName = default) =>
        Take(num, () => InitPool(instanceID, poolName));

    /// <summary>Gives back an instance. One that this pool has not handed out is left alone.</summary>
    public void ReleasePool(SceneObject? instanceObj, PoolName poolName = default)
    {
        if (instanceObj != null)
            GetPool(poolName)?.Release(instanceObj, poolName.ToString());
    }

    /// <summary>
    /// Works on a copy, so the caller's list may change during the releases; it is not emptied
    /// here.
    /// </summary>
    public void ReleasePool(List<SceneObject> list, PoolName poolName = default) =>
        Array.ForEach([.. list], instance => ReleasePool(instance, poolName));

    /// <summary>
    /// Goes straight to one sub-pool instead of searching for the owner. The id must be that of the
    /// instance's own template, because the sub-pool parks what it is given without checking.
    /// </summary>
    public void ReleasePool(int instanceID, SceneObject? instanceObj, PoolName poolName = default)
    {
        if (instanceObj != null)
            GetPool(poolName)?.Release(instanceID, instanceObj, poolName.ToString());
    }

    public void ReleasePool(int instanceID, List<SceneObject> list, PoolName poolName = default) =>
        Array.ForEach([.. list], instance => ReleasePool(instanceID, instance, poolName));

    public void ReleasePool(int instanceID, PoolName poolName = default) =>
        GetPool(poolName)?.Release(instanceID, poolName.ToString());

    public void ReleasePool(PoolName poolName = default) => GetPool(poolName)?.ReleaseAll(poolName.ToString());

    public void ReleasePoolAll()
    {
        // A copy, since hooks that run as instances are parked may open another pool.
        foreach (var (name, pool) in poolDict.ToArray())
            pool.ReleaseAll(name);
    }

    public void DestroyPool(SceneObject instanceObj, PoolName poolName = default) =>
        GetPool(poolName)?.Destroy(instanceObj);

    public void DestroyPool(int instanceID, SceneObject instanceObj, PoolName poolName = default) =>
        GetPool(poolName)?.Destroy(instanceID, instanceObj);

    /// <summary>
    /// Forgets the template as well, so a later take by id alone gives null until the template
    /// itself is passed again.
    /// </summary>
    public void DestroyPool(int instanceID, PoolName poolName = default) => GetPool(poolName)?.Destroy(instanceID);

    public void DestroyPool(PoolName poolName = default) => GetPool(poolName)?.DestroyAll();

    /// <summary>Destroys every instance, handed out or parked. The pools' root nodes stay.</summary>
    public void DestroyPoolAll()
    {
        foreach (var pool in poolDict.Values.ToArray())
            pool.DestroyAll();
        poolDict.Clear();
    }

    public Pool? GetPool(PoolName poolName, bool isInit = false) =>
        isInit ? Open(poolName) : poolDict.GetValueOrDefault(poolName.ToString());

    public void SetParent(PoolName poolName, SceneObject obj)
    {
        if (poolTransDict.GetValueOrDefault(poolName.ToString()).OrNull() is { } root)
            obj.SetParent(root);
    }

    protected override void OnCreated()
    {
        foreach (var type in Enum.GetValues<PoolType>())
        {
            poolTransDict[type.ToString()] =
                type == PoolType.UI
                    ? new SceneObject("UIPool", UIMgr.Instance.uiRoot.Node)
                    : new SceneObject(type.ToString(), Node);
        }
    }

    Pool Open(PoolName poolName)
    {
        var name = poolName.ToString();
        // A name outside PoolType gets its root here, before anything can be parked under it.
        if (!poolTransDict.ContainsKey(name))
            poolTransDict[name] = new SceneObject(name, Node);
        if (!poolDict.TryGetValue(name, out var pool))
            poolDict[name] = pool = new Pool();
        return pool;
    }

    /// <summary>
    /// A count below zero gives an empty list, where Range would throw. The takes all run before
    /// this returns.
    /// </summary>
    static List<SceneObject> Take(int count, Func<SceneObject?> takeOne) =>
        [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => takeOne()).OfType<SceneObject>()];
}
