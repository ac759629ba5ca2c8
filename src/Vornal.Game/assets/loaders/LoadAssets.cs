using System.IO;

/// <summary>Loads the asset of a resource path from the bundle that the path stands for.</summary>
public static class LoadAssets
{
    public const string TEMPLATE_SUFFIX = ".template";
    public const string OGG_SUFFIX = ".ogg";
    public const string TXT_SUFFIX = ".txt";

    const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    public static void Init() { }

    /// <summary>The bundle name of a resource path; for a file among the streaming assets, the URL of its updated copy.</summary>
    public static string CorrectAssetPath(string path)
    {
        // The update stores every file under its lower-case name.
        var streaming = PathUtil.streamingAssetsPath;
        if (path.StartsWith(streaming, AnyCase))
            return $"{BaseLoader.GetDevicePathAsUrl()}/streamingassets/{path[streaming.Length..].ToLowerInvariant()}";

        if (path.StartsWith("resources/", AnyCase))
            path = "assets/" + path;
        else if (!path.StartsWith("assets/resources/", AnyCase))
            path = "assets/resources/" + path;

        var isComplete =
            Path.GetExtension(path) is TEMPLATE_SUFFIX or OGG_SUFFIX or TXT_SUFFIX
            || File.Exists(BaseLoader.GetDevicePath() + path.ToLowerInvariant());
        return isComplete ? path : path + TEMPLATE_SUFFIX;
    }

    /// <param name="cbLoaded">Receives null if the asset is missing.</param>
    public static void LoadAsync<T>(string bundleName, Callback<T?>? cbLoaded)
        where T : class, IAsset =>
        BaseLoader.Instance.StartLoad(CorrectAssetPath(bundleName), Path.GetFileName(bundleName), cbLoaded);

    public static T? Load<T>(string bundleName)
        where T : class, IAsset => InitializedLoader().LoadSynch<T>(CorrectAssetPath(bundleName));

    public static T[]? LoadAll<T>(string bundleName)
        where T : class, IAsset => InitializedLoader().LoadAllSynch<T>(CorrectAssetPath(bundleName));

    static BaseLoader InitializedLoader()
    {
        BaseLoader.Instance.InitializeSync();
        return BaseLoader.Instance;
    }
}
