namespace Vornal.ObjectPool;

/// <summary>A named pool: one sub-pool for each template, by the template's id.</summary>
public class Pool
{
    readonly Dictionary<int, AssetPool> assetDict = [];

    /// <summary>A copy, since the hooks of an instance that is parked or destroyed may use the pool.</summary>
    AssetPool[] SubPools => [.. assetDict.Values];

    public SceneObject Init(int instanceID, SceneObject assetObj)
    {
        if (!assetDict.TryGetValue(instanceID, out var subPool))
            assetDict[assetObj.Id] = subPool = new AssetPool { AssetObj = assetObj };
        return subPool.SpawnInstance(assetObj);
    }

    /// <summary>An instance of a template that the pool has served before.</summary>
    public SceneObject? Init(int instanceID) =>
        SubPool(instanceID)?.AssetObj.OrNull() is { } template ? Init(instanceID, template) : null;

    public void Release(int instanceID, string name) => SubPool(instanceID)?.DespawnInstanceAll(name);

    public void Release(int instanceID, SceneObject instanceObj, string name) =>
        SubPool(instanceID)?.DespawnInstance(instanceObj, name);

    public void Release(SceneObject instanceObj, string name) =>
        assetDict
            .Values.FirstOrDefault(subPool => subPool.HasHandedOut(instanceObj))
            ?.DespawnInstance(instanceObj, name);

    public void ReleaseAll(string name)
    {
        foreach (var subPool in SubPools)
            subPool.DespawnInstanceAll(name);
    }

    public void Destroy(SceneObject instanceObj)
    {
        foreach (var subPool in SubPools)
        {
            if (subPool.DestroyInstance(instanceObj))
                return;
        }
    }

    public void Destroy(int instanceID, SceneObject instanceObj) => SubPool(instanceID)?.DestroyInstance(instanceObj);

    public void Destroy(int instanceID)
    {
        SubPool(instanceID)?.DestroyInstanceAll();
        assetDict.Remove(instanceID);
    }

    public void DestroyAll()
    {
        foreach (var subPool in SubPools)
            subPool.DestroyInstanceAll();
        assetDict.Clear();
    }

    AssetPool? SubPool(int instanceID) => assetDict.GetValueOrDefault(instanceID);
}
