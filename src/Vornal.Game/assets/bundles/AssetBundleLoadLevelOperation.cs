/// <summary>Loads a scene from a bundle, once that is open.</summary>
public class AssetBundleLoadLevelOperation(string bundleName, string levelName, bool isAdditive)
    : AssetBundleLoadOperation
{
    /// <summary>Null until the bundle is open.</summary>
    public SceneLoad? RequestAsync { get; private set; }

    public override bool Update()
    {
        // Retried until the bundle opens. The scene is not loaded here: SceneLoad is given the
        // work as a callback.
        if (RequestAsync == null && m_DownloadingError == null && OpenBundle(bundleName) is { } bundle)
            RequestAsync = new SceneLoad(() => LoadFrom(bundle));
        return RequestAsync == null && m_DownloadingError == null;
    }

    /// <summary>
    /// A bundle that failed to open counts as done too, with RequestAsync still null.
    /// </summary>
    public override bool IsDone() => RequestAsync?.IsDone ?? m_DownloadingError != null;

    /// <summary>
    /// An absent asset and one that is no Template are both reported as missing, and no scene is
    /// loaded.
    /// </summary>
    void LoadFrom(AssetBundle bundle)
    {
        if (bundle.Load(levelName) is Template scene)
            Scenes.Current.Load(scene, isAdditive);
        else
            Runtime.Current.ReportMissing("scene", levelName);
    }
}
