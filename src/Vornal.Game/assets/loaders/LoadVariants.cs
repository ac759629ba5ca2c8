/// <summary>A sample: chooses the variants, then releases a bundle that has some.</summary>
public class LoadVariants : BaseLoader
{
    public string variantSceneAssetBundle { get; set; } = "variants/variant-scene.scene";
    public string variantSceneName { get; set; } = "variant-scene";
    public string[] activeVariants { get; set; } = ["hd"];

    protected override void OnFirstFrame() => StartRoutine(Run());

    IEnumerator<Wait> Run()
    {
        InitializeSync();
        yield return Wait.NextFrame;
        AssetBundleManager.Variants = activeVariants;
        AssetBundleManager.UnloadAssetBundle(variantSceneAssetBundle);
    }
}
