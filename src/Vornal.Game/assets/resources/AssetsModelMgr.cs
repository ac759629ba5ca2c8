/// <summary>The switch between the built-in assets and the bundles.</summary>
public static class AssetsModelMgr
{
    static readonly PerRun<AssetsModel> model = new();

    public static AssetsModel assetModel
    {
        get => model.Value;
        set => model.Value = value;
    }

    /// <summary>
    /// Asked at each load, so a switch counts from the next one. A path already in downloadedRes
    /// keeps the result it has.
    /// </summary>
    public static bool IsAssetBundleModel => assetModel == AssetsModel.Asset_bundle;

    public static void SetEmbededModel() => assetModel = AssetsModel.Embeded;

    public static void SetAssetBundleModel() => assetModel = AssetsModel.Asset_bundle;
}
