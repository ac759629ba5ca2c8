namespace Vornal.ObjectPool;

/// <summary>The instances of one template: those handed out, and those parked for reuse.</summary>
public class AssetPool
{
    /// <summary>The most parked instances kept, but in the pool of scene entities.</summary>
    const int limitAmount = 20;

    readonly HashSet<SceneObject> spawnPool = [];
    readonly HashSet<SceneObject> despawnPool = [];

    // The most instances handed out at once.
    int mostHandedOut;

    public SceneObject? AssetObj { get; set; }

    public int TotalCount => spawnPool.Count + despawnPool.Count;

    public bool HasHandedOut(SceneObject instanceObj) => spawnPool.Contains(instanceObj);

    public SceneObject CreateInstance(SceneObject assetObj)
    {
        // Instances that died with their window are never given back: forget them before the set grows.
        if (spawnPool.Count == spawnPool.Capacity)
            spawnPool.RemoveWhere(instance => instance.IsDestroyed);

        var copy = assetObj.Clone();
        copy.Name += DataUtil.NumberFormat(TotalCount + 1);
        return HandOut(copy);
    }

    public SceneObject SpawnInstance(SceneObject assetObj)
    {
        if (despawnPool.FirstOrDefault() is { } parked && despawnPool.Remove(parked) && parked.IsAlive())
            return HandOut(parked);
        return CreateInstance(assetObj);
    }

    public void DespawnInstance(SceneObject instanceObj, string name)
    {
        spawnPool.Remove(instanceObj);
        if (instanceObj.IsDestroyed || despawnPool.Contains(instanceObj))
            return;
        if (despawnPool.Count >= ParkingLimit(name))
        {
            instanceObj.Destroy();
            return;
        }
        despawnPool.Add(instanceObj);
        instanceObj.Active = false;
        PoolMgr.Instance.SetParent(name, instanceObj);
    }

    public void DespawnInstanceAll(string name)
    {
        foreach (var instance in spawnPool.ToArray())
            DespawnInstance(instance, name);
    }

    /// <returns>Whether the instance was one of this pool's.</returns>
    public bool DestroyInstance(SceneObject instanceObj)
    {
        if (!spawnPool.Remove(instanceObj) && !despawnPool.Remove(instanceObj))
            return false;
        instanceObj.Destroy();
        return true;
    }

    public void DestroyInstanceAll()
    {
        foreach (var instance in spawnPool.Concat(despawnPool).ToArray())
            DestroyInstance(instance);
        AssetObj = null;
    }

    /// <summary>
    /// A scrolling map gives back at once the entities of the view that it has left, and needs as many for the next: the
    /// pool of entities keeps as many as were out at once, so that panning makes no new ones and leaves no garbage.
    /// </summary>
    int ParkingLimit(string name) =>
        name == nameof(PoolType.Entity) ? Math.Max(limitAmount, mostHandedOut) : limitAmount;

    SceneObject HandOut(SceneObject instance)
    {
        spawnPool.Add(instance);
        mostHandedOut = Math.Max(mostHandedOut, spawnPool.Count);
        instance.Active = true;
        return instance;
    }
}
