/*
 * Keeps each bundle under its lower-case name in one of three states: being opened, open with a
 * count of its users, or failed with an error text. Synchronous calls open the dependencies and
 * then the bundle at once; asynchronous ones start the openings and queue an operation. In each
 * frame with work pending, UpdateInternal files the finished openings and then updates the
 * operations, which look for their bundle through GetLoadedAssetBundle. The folder, the variants
 * and the manifest should be set before ordinary bundles are asked for, since names, paths and
 * dependencies are worked out from them at that moment.
 */
using System.IO;

/// <summary>Opens bundles with their dependencies, counts their users, and advances the operations that wait for them.</summary>
public class AssetBundleManager : SingletonMB<AssetBundleManager>
{
    readonly Dictionary<string, LoadedAssetBundle> loadedBundles = [];
    /// <summary>
    /// An entry leaves in UpdateInternal, to become either an open bundle or an error.
    /// </summary>
    readonly Dictionary<string, Deferred<AssetBundle>> loadingBundles = [];
    /// <summary>
    /// An error stays until the same bundle is opened anew, and until then ends the operations that
    /// need it.
    /// </summary>
    readonly Dictionary<string, string> downloadingErrors = [];
    /// <summary>
    /// The resolved names as they were at opening, so that unloading releases those same bundles
    /// even if the manifest or the variants have changed since.
    /// </summary>
    readonly Dictionary<string, string[]> dependencies = [];
    readonly List<AssetBundleLoadOperation> inProgressOperations = [];
    string folder = "";
    string[] variants = [];
    BundleManifest? manifest;

    /// <summary>The folder of the bundle files.</summary>
    public static string BaseDownloadingURL
    {
        get => Instance.folder;
        set => Instance.folder = value;
    }

    /// <summary>The acceptable variants, the preferred one first.</summary>
    public static string[] Variants
    {
        get => Instance.variants;
        set => Instance.variants = value;
    }

    public static BundleManifest? AssetBundleManifestObject
    {
        get => Instance.manifest;
        set => Instance.manifest = value;
    }

    public static int GetDownloadedBundleCount() => Instance.loadedBundles.Count;

    public static bool IsAlreadyProcessedSynchly(string? assetBundleName) =>
        Instance.loadedBundles.ContainsKey(Key(assetBundleName));

    /// <summary>Opens the manifest, unless it is open. Without one, bundles have no dependencies and no variants.</summary>
    public static bool InitializeSynch(string? manifestAssetBundleName)
    {
        if (IsAlreadyProcessedSynchly(manifestAssetBundleName))
            return true;
        LoadAssetBundleSynch(manifestAssetBundleName, true, out var first);
        // The manifest must be the first asset of its bundle; an asset of another type leaves the
        // manager without one.
        AssetBundleManifestObject = first as BundleManifest;
        return true;
    }

    public static AssetBundleLoadManifestOperation Initialize(string? manifestAssetBundleName)
    {
        LoadAssetBundle(manifestAssetBundleName, true);
        return Begin(new AssetBundleLoadManifestOperation(Key(manifestAssetBundleName)));
    }

    /// <param name="obj">The bundle's first asset.</param>
    public static bool LoadAssetBundleSynch(string? assetBundleName, bool isLoadingAssetBundleManifest, out IAsset? obj)
    {
        var bundle = Instance.OpenWithDependencies(assetBundleName, isLoadingAssetBundleManifest);
        // A bundle that is missing or holds no assets gives null.
        obj = bundle is { AssetNames: [var first, ..] } ? bundle.Load(first) : null;
        return true;
    }

    public static bool LoadAllAssetBundleSynch(
        string? assetBundleName,
        bool isLoadingAssetBundleManifest,
        out IAsset[]? obj
    )
    {
        obj = Instance.OpenWithDependencies(assetBundleName, isLoadingAssetBundleManifest)?.LoadAll();
        return true;
    }

    /// <summary>Starts to open a bundle and, side by side with it, its dependencies.</summary>
    public static void LoadAssetBundle(string? assetBundleName, bool isLoadingAssetBundleManifest = false)
    {
        var name = Resolve(assetBundleName, isLoadingAssetBundleManifest);
        // Dependencies are started only if this call did not find the bundle open or on its way.
        // The manifest's own bundle has none to look up, as they would be listed in the manifest
        // itself.
        if (!Instance.LoadAssetBundleInternal(name) && !isLoadingAssetBundleManifest)
            Instance.LoadDependencies(name, bAsynch: true);
    }

    public static AssetBundleLoadAssetOperation LoadAssetAsync(string? assetBundleName, string assetName, Type type)
    {
        LoadAssetBundle(assetBundleName);
        // Resolved in the same way as in LoadAssetBundle, so that the operation waits for the very
        // variant being opened.
        return Begin(new AssetBundleLoadAssetOperationFull(Resolve(assetBundleName), assetName, type));
    }

    public static AssetBundleLoadLevelOperation LoadLevelAsync(
        string? assetBundleName,
        string levelName,
        bool isAdditive
    )
    {
        LoadAssetBundle(assetBundleName);
        return Begin(new AssetBundleLoadLevelOperation(Resolve(assetBundleName), levelName, isAdditive));
    }

    /// <summary>Releases one reference to a bundle and to each of its recorded dependencies.</summary>
    public static void UnloadAssetBundle(string? assetBundleName)
    {
        // No variant is chosen here: a bundle that was opened as a variant is released under that
        // variant's name.
        var name = Key(assetBundleName);
        // The bundle goes before its dependencies: were they closed first, GetLoadedAssetBundle
        // would no longer find it complete, and it would not be released.
        Instance.UnloadAssetBundleInternal(name);
        if (Instance.dependencies.Remove(name, out var needed))
            Array.ForEach(needed, Instance.UnloadAssetBundleInternal);
    }

    /// <summary>The bundle, if it and all its dependencies are open.</summary>
    /// <param name="error">Why it, or a dependency, could not be opened.</param>
    public static LoadedAssetBundle? GetLoadedAssetBundle(string? assetBundleName, out string? error)
    {
        var name = Key(assetBundleName);
        // The bundle itself comes first, so its own error is reported before a dependency's. If
        // "ui" needs "fonts", the result stays null until both are open.
        string[] all = [name, .. Instance.dependencies.GetValueOrDefault(name, [])];
        // An empty name counts as an error, so that an operation for it ends instead of waiting
        // forever.
        error =
            name == ""
                ? "n/a"
                : all.Select(each => Instance.downloadingErrors.GetValueOrDefault(each))
                    .FirstOrDefault(text => text != null);
        return error == null && all.All(Instance.loadedBundles.ContainsKey) ? Instance.loadedBundles[name] : null;
    }

    /// <summary>The name of the most preferred variant of a bundle; the name itself if there is none.</summary>
    public static string RemapVariantName(string assetBundleName)
    {
        var withVariant = AssetBundleManifestObject?.BundlesWithVariant ?? [];
        // Only a name listed with its variant is exchanged; without a manifest the list is empty
        // and every name stays as it is.
        if (!withVariant.Contains(assetBundleName))
            return assetBundleName;

        var baseName = assetBundleName.Split('.')[0];
        // The order of Variants decides, not that of the manifest. With the variants "hd" and "sd"
        // and the bundles "menu.sd" and "menu.hd", a request for "menu.sd" gives "menu.hd".
        return Variants
            .SelectMany(variant =>
                withVariant.Where(each =>
                    each.Split('.') is [var first, var second, ..] && first == baseName && second == variant
                )
            )
            .FirstOrDefault(assetBundleName);
    }

    /// <summary>Collects the openings that have finished, and advances the pending operations.</summary>
    public void UpdateInternal()
    {
        // Copied to an array because the loop removes entries from the dictionary it selects from.
        foreach (var (name, opening) in loadingBundles.Where(each => each.Value.IsDone).ToArray())
        {
            loadingBundles.Remove(name);
            if (opening.Result is { } bundle)
                loadedBundles[name] = new LoadedAssetBundle(bundle);
            else
                downloadingErrors[name] = $"Loading error:[{name}, ]";
        }
        // Done after the openings are filed, so that an operation can use a bundle in the same
        // frame. An operation whose Update returns false is finished here and dropped.
        inProgressOperations.RemoveAll(operation => !operation.Update());
    }

    protected override void OnCreated() => Node.Name = nameof(AssetBundleManager);

    protected override void OnFrame()
    {
        if (loadingBundles.Count + inProgressOperations.Count > 0)
            UpdateInternal();
    }

    /// <summary>
    /// "UI/Menu.HD" becomes "ui/menu.hd", so spellings that differ only in case share one entry;
    /// null becomes the empty name, under which nothing is ever opened.
    /// </summary>
    static string Key(string? assetBundleName) => assetBundleName?.ToLowerInvariant() ?? "";

    static string Resolve(string? assetBundleName, bool isManifest = false) =>
        Key(isManifest ? assetBundleName : RemapVariantName(assetBundleName ?? ""));

    static T Begin<T>(T operation)
        where T : AssetBundleLoadOperation
    {
        Instance.inProgressOperations.Add(operation);
        return operation;
    }

    AssetBundle? OpenWithDependencies(string? assetBundleName, bool isManifest)
    {
        var name = Resolve(assetBundleName, isManifest);
        // Dependencies are opened before the bundle. If it is open already they are left alone,
        // and the call below only adds a reference to the bundle itself.
        if (!isManifest && !loadedBundles.ContainsKey(name))
            LoadDependencies(name, bAsynch: false);
        return LoadAssetBundleInternalSynch(name);
    }

    void LoadDependencies(string name, bool bAsynch)
    {
        // Only the dependencies are given up: the caller still opens the bundle itself.
        if (manifest == null)
        {
            Runtime.Log(
                LogLevel.Error,
                "Please initialize AssetBundleManifest by calling AssetBundleManager.Initialize()"
            );
            return;
        }

        // A bundle that is asked for again before it is open already holds its references to those that are.
        var isRetry = dependencies.ContainsKey(name);
        var needed = dependencies[name] = [.. manifest.AllDependencies(name).Select(each => Resolve(each))];
        // A first request references or opens every dependency. On a retry with "fonts" open and
        // "atlas" not, only "atlas" is asked for, so the count of "fonts" does not rise twice for
        // one user.
        foreach (var dependency in needed.Where(each => !isRetry || !loadedBundles.ContainsKey(each)))
        {
            if (bAsynch)
                LoadAssetBundleInternal(dependency);
            else
                LoadAssetBundleInternalSynch(dependency);
        }
    }

    /// <summary>Null if the file cannot be opened, or is being opened asynchronously.</summary>
    AssetBundle? LoadAssetBundleInternalSynch(string name)
    {
        if (Reference(name) is { } open)
            return open;
        // A file that is already being opened asynchronously is not opened a second time; the
        // caller gets null for now.
        if (
            name == ""
            || loadingBundles.ContainsKey(name)
            || AssetBundle.Open(Path.Combine(folder, name)) is not { } bundle
        )
            return null;
        downloadingErrors.Remove(name);
        loadedBundles[name] = new LoadedAssetBundle(bundle);
        return bundle;
    }

    /// <returns>Whether the bundle was open or being opened already.</returns>
    bool LoadAssetBundleInternal(string name)
    {
        if (Reference(name) != null || loadingBundles.ContainsKey(name))
            return true;
        // Forgets an earlier failure, so that operations waiting for the new attempt do not end on
        // the old error.
        downloadingErrors.Remove(name);
        if (name != "")
            loadingBundles[name] = AssetBundle.OpenAsync(Path.Combine(folder, name));
        return false;
    }

    /// <summary>
    /// Finding an open bundle also counts a user, so this is not for mere checks; each hit needs a
    /// release later.
    /// </summary>
    AssetBundle? Reference(string name)
    {
        if (!loadedBundles.TryGetValue(name, out var loaded))
            return null;
        loaded.m_ReferencedCount++;
        return loaded.m_AssetBundle;
    }

    void UnloadAssetBundleInternal(string name)
    {
        // The count falls only if the bundle is found open with its dependencies. From 2 it falls
        // to 1 and the bundle stays; from 1 it falls to 0 and the bundle is closed and forgotten.
        if (GetLoadedAssetBundle(name, out _) is not { } loaded || --loaded.m_ReferencedCount > 0)
            return;
        loaded.m_AssetBundle.Unload();
        loadedBundles.Remove(name);
    }
}
