/// <summary>An asset operation that is done from the start, with a given object.</summary>
public class AssetBundleLoadAssetOperationSimulation(IAsset? simulatedObject) : AssetBundleLoadAssetOperation
{
    public override T? GetAsset<T>()
        where T : class => simulatedObject as T;

    public override bool Update() => false;

    public override bool IsDone() => true;
}
