/// <summary>A loader with no behaviour of its own, for a patch script to fill.</summary>
public class SyncBaseLoader : SingletonMB<SyncBaseLoader>
{
    public T? Load<T>(string bundleName)
        where T : class, IAsset => null;
}
