/// <summary>Loads a list of paths and reports once, when all have ended. A new batch replaces one that has not.</summary>
public class BatchLoader : Singleton<BatchLoader>
{
    /// <summary>
    /// The paths of the current batch without null or empty ones. A path given twice counts twice.
    /// </summary>
    readonly List<string> downloadLst = [];
    readonly List<string> errorLst = [];
    /// <summary>
    /// Also marks the batch: a load belongs to the current one only while this is the same list
    /// object.
    /// </summary>
    List<AssetResource> downloadedResLst = [];
    Callback<List<AssetResource>, LoadResult>? callback;

    public void LoadRes<T>(
        List<string> pathLst,
        Callback<List<AssetResource>, LoadResult>? callback,
        LoadType type = LoadType.Resources
    )
        where T : class, IAsset
    {
        downloadLst.Clear();
        downloadLst.AddRange(pathLst.Where(path => !string.IsNullOrEmpty(path)));
        errorLst.Clear();
        // A new list rather than a cleared one, so that late loads of the old batch no longer
        // match and a list already handed out stays intact.
        var batch = downloadedResLst = [];
        this.callback = callback;

        // A copy, since a callback may start another batch and change downloadLst during the loop.
        var paths = downloadLst.ToArray();
        // With no paths, 0 + 0 equals 0 and success is reported here, as no load will do it.
        ReportIfComplete();
        foreach (var path in paths)
            ResourceMgr.Instance.LoadAsync<T>(path, Count, type);

        void Count(AssetResource asset)
        {
            if (batch == downloadedResLst)
                LoadResComplete(asset);
        }
    }

    public void LoadRes(
        List<string> pathLst,
        Callback<List<AssetResource>, LoadResult>? callback,
        LoadType type = LoadType.Resources
    ) => LoadRes<IAsset>(pathLst, callback, type);

    /// <summary>Forgets the batch. Loads under way go on, into the resource manager's cache.</summary>
    public void CancelLoad<T>() => CancelLoad();

    /// <inheritdoc cref="CancelLoad{T}"/>
    public void CancelLoad() => downloadedResLst = [];

    /// <summary>
    /// Failures count too: of three paths, two loaded and one failed make 1 + 2 = 3.
    /// </summary>
    public bool IsComplete() => errorLst.Count + downloadedResLst.Count == downloadLst.Count;

    public void LoadResComplete(AssetResource asset)
    {
        if (asset.resObj != null || asset.bytes != null)
            downloadedResLst.Add(asset);
        else
            errorLst.Add(asset.path);
        ReportIfComplete();
    }

    void ReportIfComplete()
    {
        // One failure makes the result LoadFailed, yet the list still holds what was loaded, in
        // order of arrival.
        if (IsComplete())
            callback?.Invoke(downloadedResLst, errorLst.Count == 0 ? LoadResult.LoadSucess : LoadResult.LoadFailed);
    }
}
