/// <summary>Loads assets and scenes from the bundles in the hot-update folder.</summary>
public class BaseLoader : SingletonMB<BaseLoader>
{
    /// <summary>
    /// Set by Initialize alone. While it is null, LoadAsync runs InitializeSync first, even if that
    /// has already been done.
    /// </summary>
    AssetBundleLoadManifestOperation? manifestLoadRequest;

    public static string TestAssetbundleBaseURL => "jar:file://" + Host.Current.ContentFolder;

    /// <summary>The folder of a platform's bundles, which is also the name of its manifest bundle.</summary>
    public static string? GetPlatformFolderForAssetBundles(Platform platform) =>
        platform switch
        {
            Platform.Android or Platform.WindowsEditor => "Android",
            Platform.IPhone or Platform.MacEditor => "iOS",
            Platform.Mac => "OSX",
            Platform.Windows => "Windows",
            _ => null,
        };

    /// <summary>
    /// Null on a platform that has no bundle folder; both ways of initializing pass the result on
    /// as it is.
    /// </summary>
    public static string? GetPlatformName() => GetPlatformFolderForAssetBundles(Host.Current.Device.Platform);

    /// <summary>The hot-update folder, followed by "/".</summary>
    public static string GetDevicePath() => PathUtil.persistentDataPath;

    public static string GetDevicePathAsUrl()
    {
        var url = "file://" + GetDevicePath();
        Debuger.Log("GetDevicePathAsUrl: {0}", url);
        return url;
    }

    public static string GetStreamAssetsUrl() => Assets.Current.StreamingFolder;

    /// <summary>
    /// LoadAssets calls this before each synchronous load, so it has to bear being repeated.
    /// </summary>
    public bool InitializeSync()
    {
        Prepare();
        return AssetBundleManager.InitializeSynch(GetPlatformName());
    }

    public IEnumerator<Wait> Initialize()
    {
        Prepare();
        // The field is filled before the wait, so a LoadAsync that starts meanwhile does not
        // initialize a second time.
        manifestLoadRequest = AssetBundleManager.Initialize(GetPlatformName());
        yield return manifestLoadRequest.Completion;
    }

    /// <summary>
    /// The routine runs on AssetBundleManager, not on this component.
    /// </summary>
    public void StartLoad<T>(string assetBundleName, string assetName, Callback<T?>? cbLoaded)
        where T : class, IAsset =>
        AssetBundleManager.Instance.StartRoutine(LoadAsync(assetBundleName, assetName, cbLoaded));

    /// <param name="cb">Receives null if the asset is missing.</param>
    public IEnumerator<Wait> LoadAsync<T>(string assetBundleName, string assetName, Callback<T?>? cb = null)
        where T : class, IAsset
    {
        if (manifestLoadRequest == null)
            InitializeSync();
        // Bundle names are lowered because the update stores files under lower-case names; the
        // asset name keeps its case.
        var request = AssetBundleManager.LoadAssetAsync(assetBundleName.ToLowerInvariant(), assetName, typeof(T));
        yield return request.Completion;

        var asset = request.GetAsset<T>();
        // A missing asset is logged only if someone waits for it, and the callback still runs,
        // with null.
        if (asset == null && cb != null)
            Debuger.LogError("BaseLoader LoadAsync obj is null!");
        cb?.Invoke(asset);
    }

    /// <summary>The bundle's first asset.</summary>
    public T? LoadSynch<T>(string bundleName)
        where T : class, IAsset
    {
        AssetBundleManager.LoadAssetBundleSynch(bundleName.ToLowerInvariant(), false, out var asset);
        // An asset of another type also gives null.
        return asset as T;
    }

    public T[]? LoadAllSynch<T>(string bundleName)
        where T : class, IAsset
    {
        AssetBundleManager.LoadAllAssetBundleSynch(bundleName.ToLowerInvariant(), false, out var assets);
        // Null if no assets came back; assets of other types are left out, so the array can be
        // empty.
        return assets?.OfType<T>().ToArray();
    }

    /// <summary>
    /// "Town" becomes the bundle "assets/scenes/town.scene" once LoadLevel has lowered it, while
    /// the level name stays "Town". The scene replaces the current one, as it is not additive.
    /// </summary>
    public IEnumerator<Wait> StartLoadLevel(string levelname, Callback<SceneLoad>? cbOnStartLoad) =>
        LoadLevel($"Assets/Scenes/{levelname}.scene", levelname, false, cbOnStartLoad);

    public IEnumerator<Wait> LoadLevel(
        string assetBundleName,
        string levelName,
        bool isAdditive,
        Callback<SceneLoad>? cbOnStartLoad = null
    )
    {
        var operation = AssetBundleManager.LoadLevelAsync(assetBundleName.ToLowerInvariant(), levelName, isAdditive);
        // The scene request appears only some time after the call. Testing IsDone as well ends the
        // wait when the operation finishes without ever making one.
        yield return Wait.Until(() => operation.RequestAsync != null || operation.IsDone());
        // The caller gets the request while the scene may still be loading, for instance to show
        // progress; without a request the callback is not called.
        if (operation.RequestAsync is { } request)
            cbOnStartLoad?.Invoke(request);
        yield return operation.Completion;
    }

    void Prepare()
    {
        Node.KeepAcrossScenes = true;
        // Must be set before the manifest is asked for, which is why both initializers call
        // Prepare first.
        AssetBundleManager.BaseDownloadingURL = GetDevicePath();
    }
}
