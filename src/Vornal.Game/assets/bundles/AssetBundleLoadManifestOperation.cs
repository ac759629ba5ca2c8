/// <summary>Loads the manifest and hands it to the bundle manager.</summary>
public class AssetBundleLoadManifestOperation(string bundleName)
    : AssetBundleLoadAssetOperationFull(bundleName, BundleManifest.AssetName, typeof(BundleManifest))
{
    bool isHandedOver;

    public override bool Update()
    {
        base.Update();
        // An error also ends the base operation; null is then handed over as the manifest.
        if (!base.IsDone())
            return true;
        AssetBundleManager.AssetBundleManifestObject = GetAsset<BundleManifest>();
        isHandedOver = true;
        return false;
    }

    /// <summary>
    /// Waiters go on only after the manager has been given the manifest.
    /// </summary>
    public override bool IsDone() => isHandedOver;
}
