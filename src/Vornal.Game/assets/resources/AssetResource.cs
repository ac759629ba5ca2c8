/// <summary>One load of one path, shared by everyone who asks for it. A failed load has no object and no bytes.</summary>
public class AssetResource
{
    Routine? routine;
    bool isStopped;

    public string path { get; set; } = "";
    public IAsset? resObj { get; set; }
    public byte[]? bytes { get; set; }
    public Callback<AssetResource>? callback { get; set; }
    public CoroutineTask? task { get; set; }
    public bool startLoad { get; private set; }
    public bool downloaded { get; private set; }
    public LoadType type { get; set; }

    /// <summary>The loaded object, if it is a template.</summary>
    public Template? Template => resObj as Template;

    public void StartLoad<T>()
        where T : class, IAsset
    {
        startLoad = true;
        ResourceMgr.Instance.downloadingRes[path] = this;
        routine = CoroutineUtils.Instance.StartRoutine(Load<T>());
    }

    /// <summary>Abandons a load that was started directly and has not finished. Its handlers are never called.</summary>
    public void StopLoad<T>()
    {
        if (!startLoad || downloaded)
            return;
        isStopped = true;
        task?.Stop();
        routine?.Stop();
        ResourceMgr.Instance.downloadingRes.Remove(path);
    }

    public void LoadComplete()
    {
        var manager = ResourceMgr.Instance;
        if (manager.downloadingRes.GetValueOrDefault(path) == this)
            manager.downloadingRes.Remove(path);
        if (manager.downloadedRes.TryAdd(path, this))
            downloaded = true;
        else
            Debuger.LogError("加载的资源已经包含了。");
    }

    internal IEnumerator<Wait> Load<T>()
        where T : class, IAsset
    {
        if (type != LoadType.Resources)
        {
            var url = AssetsModelMgr.IsAssetBundleModel ? LoadAssets.CorrectAssetPath(path) : path;
            using var request = Request.Get(url);
            if (!request.IsDone)
                yield return request.Completion;
            Complete(Take(request));
        }
        else if (AssetsModelMgr.IsAssetBundleModel)
            LoadAssets.LoadAsync<T>(path, Complete);
        else
            Complete(Assets.Current.Load<T>(path));
    }

    AssetBundle? Take(Request request)
    {
        if (request.Error != null)
            Debuger.LogError("{0}下载出错{1}", request.Url, request.Error);
        else if (type == LoadType.Binary)
            bytes = request.Bytes;
        else
            return AssetBundle.FromBytes(request.Bytes);
        return null;
    }

    void Complete(IAsset? asset)
    {
        if (isStopped)
            return;
        resObj = asset;
        LoadComplete();

        // The resource is cached for good, and must not keep its requesters alive.
        var handlers = callback;
        callback = null;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            Runtime.Current.Guard(this, handler.Invoke);
    }
}
