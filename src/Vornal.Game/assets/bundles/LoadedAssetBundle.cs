/// <summary>An open bundle and the number of its users.</summary>
public class LoadedAssetBundle(AssetBundle assetBundle)
{
    public AssetBundle m_AssetBundle { get; } = assetBundle;
    public int m_ReferencedCount { get; set; } = 1;
}
