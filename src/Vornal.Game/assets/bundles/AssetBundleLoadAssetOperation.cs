/// <summary>An operation that ends with an asset.</summary>
public abstract class AssetBundleLoadAssetOperation : AssetBundleLoadOperation
{
    /// <summary>Null until the operation is done, and if the asset is missing or of another type.</summary>
    public abstract T? GetAsset<T>()
        where T : class, IAsset;
}
