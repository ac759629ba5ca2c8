/// <summary>Work that waits for a bundle to open.</summary>
public abstract class AssetBundleLoadOperation
{
    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.Until(IsDone);

    /// <summary>Why the bundle will never open.</summary>
    protected string? m_DownloadingError { get; private set; }

    /// <returns>Whether it needs further updates.</returns>
    public abstract bool Update();

    public abstract bool IsDone();

    /// <summary>The bundle, once it and its dependencies are open. A failure is logged and kept.</summary>
    protected AssetBundle? OpenBundle(string assetBundleName)
    {
        var loaded = AssetBundleManager.GetLoadedAssetBundle(assetBundleName, out var error);
        m_DownloadingError = error;
        if (error != null)
            Runtime.Current.Log(LogLevel.Error, error);
        return loaded?.m_AssetBundle;
    }
}
