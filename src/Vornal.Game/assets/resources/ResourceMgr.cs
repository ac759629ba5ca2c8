/// <summary>Loads assets by path, and keeps the spawn pools for effects, markers and the rows of windows.</summary>
public class ResourceMgr : Singleton<ResourceMgr>
{
    /// <summary>
    /// Names the three spawn pools of this class, and is distinct from the PoolType of
    /// Vornal.ObjectPool.
    /// </summary>
    public enum PoolType
    {
        effect = 1,
        common = 2,
        ui = 3,
    }

    SceneObject? poolManager;

    public ResourceMgr() => Init();

    public SpawnPool? EffectPool { get; set; }
    public SpawnPool? CommonPool { get; set; }
    public SpawnPool? UIPool { get; set; }

    /// <summary>
    /// Loads that have begun and not ended, by path. AssetResource enters itself in StartLoad and
    /// leaves in LoadComplete or StopLoad.
    /// </summary>
    internal Dictionary<string, AssetResource> downloadingRes { get; } = [];

    /// <summary>Every finished asynchronous load, failed ones too.</summary>
    internal Dictionary<string, AssetResource> downloadedRes { get; } = [];

    public void Init()
    {
        // The pools hang below one node that outlives scene changes, so their templates and parked
        // instances can serve the next scene.
        poolManager = new SceneObject("PoolManager") { KeepAcrossScenes = true };
        EffectPool = new SceneObject("Effect", poolManager).Add<SpawnPool>();
        CommonPool = new SceneObject("Common", poolManager).Add<SpawnPool>();
        UIPool = new SceneObject("UI", poolManager).Add<SpawnPool>();
    }

    public void UnInit()
    {
        poolManager?.Destroy();
        // With the pools null, Present logs and the spawning methods return null until Init is
        // called again.
        EffectPool = CommonPool = UIPool = null;
    }

    /// <summary>Lets the files read so far be read again, as after an update has replaced them.</summary>
    public void ForgetLoadedFiles()
    {
        // Only bundles and binaries are dropped; entries of type Resources stay cached. A load
        // still running is not touched, and is cached when it ends.
        foreach (
            var path in downloadedRes.Where(entry => entry.Value.type != LoadType.Resources).Select(e => e.Key).ToList()
        )
            downloadedRes.Remove(path);
    }

    public T? Load<T>(string path, LoadType type = LoadType.Resources)
        where T : class, IAsset
    {
        // Bundles and binaries come by request, which only the asynchronous path makes, so here
        // they give null.
        if (type != LoadType.Resources)
            return null;
        return AssetsModelMgr.IsAssetBundleModel ? LoadAssets.Load<T>(path) : Assets.Current.Load<T>(path);
    }

    public T[]? LoadAll<T>(string path, LoadType type = LoadType.Resources)
        where T : class, IAsset
    {
        if (type != LoadType.Resources)
            return null;
        return AssetsModelMgr.IsAssetBundleModel ? LoadAssets.LoadAll<T>(path) : Assets.Current.LoadAll<T>(path);
    }

    /// <summary>Loads a path once for all who ask. A built-in asset, a local file or a cached path calls back inside the call.</summary>
    public AssetResource? LoadAsync<T>(
        string? location,
        Callback<AssetResource>? callback,
        LoadType type = LoadType.Resources
    )
        where T : class, IAsset
    {
        // Without a callback nothing is loaded, not even to fill the cache.
        if (callback == null || string.IsNullOrEmpty(location))
            return null;

        // The path alone is the key. A second request joins the running load, or gets the finished
        // resource at once, with the T and type of the first request. A failed load is cached too,
        // so its later requesters are called back with no object.
        if (downloadingRes.TryGetValue(location, out var resource))
            resource.callback += callback;
        else if (downloadedRes.TryGetValue(location, out resource))
            callback(resource);
        else
        {
            // The callback is set before StartLoad because a load may finish inside that call, and
            // Complete runs the handlers once and then drops them.
            resource = new AssetResource
            {
                path = location,
                type = type,
                callback = callback,
            };
            resource.StartLoad<T>();
        }
        return resource;
    }

    public AssetResource? LoadAsync(
        string? location,
        Callback<AssetResource>? callback,
        LoadType type = LoadType.Resources
    ) => LoadAsync<IAsset>(location, callback, type);

    /// <summary>A load of its own, which begins in the next frame.</summary>
    public AssetResource? LoadAsyncTask(string? location, Callback<AssetResource>? callback)
    {
        if (callback == null || string.IsNullOrEmpty(location))
            return null;
        // Neither dictionary is consulted, so the path is loaded again even if it is cached.
        // LoadComplete stores the result only if the path is new there, but the callback runs in
        // both cases.
        var resource = new AssetResource { path = location, callback = callback };
        resource.task = new CoroutineTask(resource.Load<IAsset>());
        return resource;
    }

    /// <summary>An active instance of a template, below the pool's node until the caller places it.</summary>
    public SceneObject? LoadObject(string location, PoolType poolType = PoolType.ui, LoadType type = LoadType.Resources)
    {
        if (Present(PoolOf(poolType)) is not { } pool)
            return null;
        // A template that the pool knows by this name saves the load. Otherwise it is loaded
        // synchronously, which gives null for types other than Resources.
        if (!pool.Templates.TryGetValue(location, out var template))
            template = Load<Template>(location, type);
        return template == null ? null : pool.Spawn(template);
    }

    /// <summary>An instance, among the scene's roots, of a template that the pool already knows by that name.</summary>
    public SceneObject? SpawnObj(SpawnPool? pool, string location)
    {
        if (Present(pool) is not { } present || !present.Templates.TryGetValue(location, out var template))
            return null;
        if (template.Root.IsAlive())
            return SpawnDetached(present, template);
        // The pool still lists a template whose root is gone. Dropping the entry lets a later
        // LoadObject on this pool load it afresh.
        present.Templates.Remove(location);
        return null;
    }

    public SceneObject? SpawnCommon(string loaction) => SpawnObj(CommonPool, loaction);

    public SceneObject? SpawnEffect(string location) => SpawnObj(EffectPool, location);

    public SceneObject? SpawnCommonSimple(Template obj)
    {
        var instance = SpawnDetached(Present(CommonPool), obj);
        // The instance takes the template's exact name, whatever it was called when spawned.
        // Nothing happens if there was no pool.
        instance?.Name = obj.Name;
        return instance;
    }

    public SceneObject? SpawnEffectSimple(Template obj) => SpawnDetached(Present(EffectPool), obj);

    public void ReleaseObj(SpawnPool? pool, SceneObject gameObjectInstance) =>
        Present(pool)?.Release(gameObjectInstance);

    public void ReleaseObj(SceneObject inst, PoolType poolType = PoolType.ui) => ReleaseObj(PoolOf(poolType), inst);

    public void ReleaseCommonObj(SceneObject? obj)
    {
        // Null or a destroyed object is passed over before the pool is looked up, so it logs
        // nothing.
        if (obj.IsAlive())
            ReleaseObj(CommonPool, obj);
    }

    public void ReleaseEffect(SceneObject? obj)
    {
        if (obj.IsAlive())
            ReleaseObj(EffectPool, obj);
    }

    SpawnPool? PoolOf(PoolType poolType) =>
        poolType switch
        {
            PoolType.effect => EffectPool,
            PoolType.ui => UIPool,
            _ => CommonPool,
        };

    /// <summary>
    /// Turns a pool that is null or destroyed into a logged null, so that callers need only one
    /// null test.
    /// </summary>
    static SpawnPool? Present(SpawnPool? pool)
    {
        if (!pool.IsAlive())
            Debuger.Log("对象池为空。");
        return pool.OrNull();
    }

    /// <summary>
    /// Takes the instance out from under the pool's node, which is kept across scenes, and puts it
    /// among the scene's roots. Null without a pool.
    /// </summary>
    static SceneObject? SpawnDetached(SpawnPool? pool, Template template)
    {
        var instance = pool?.Spawn(template);
        instance?.SetParent(null);
        return instance;
    }
}
