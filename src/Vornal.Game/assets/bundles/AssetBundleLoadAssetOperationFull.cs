/// <summary>Loads one asset from a bundle, once that is open.</summary>
public class AssetBundleLoadAssetOperationFull(string bundleName, string assetName, Type type)
    : AssetBundleLoadAssetOperation
{
    Deferred<IAsset>? request;

    public override T? GetAsset<T>()
        where T : class => request?.Result as T;

    public override bool Update()
    {
        // Tried at each update until the bundle is open; once set, request is never replaced, so
        // the asset is loaded once.
        if (request == null && m_DownloadingError == null)
            request = OpenBundle(bundleName)?.LoadAsync(assetName, type);
        return request == null && m_DownloadingError == null;
    }

    /// <summary>
    /// Before the load starts, only an error counts as done.
    /// </summary>
    public override bool IsDone() => request?.IsDone ?? m_DownloadingError != null;
}
