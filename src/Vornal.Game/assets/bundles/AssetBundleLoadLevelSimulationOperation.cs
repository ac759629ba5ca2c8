/// <summary>A scene operation that is done from the start.</summary>
public class AssetBundleLoadLevelSimulationOperation : AssetBundleLoadOperation
{
    public override bool Update() => false;

    public override bool IsDone() => true;
}
