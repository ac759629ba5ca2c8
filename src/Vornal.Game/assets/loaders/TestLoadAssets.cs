/// <summary>A sample: loads a template from its bundle, and counts the frames meanwhile.</summary>
public class TestLoadAssets : Component
{
    public string bundleName { get; set; } = "";
    public string assetName { get; set; } = "";
    public int i { get; private set; }

    protected override void OnFirstFrame() => LoadAssets.LoadAsync<Template>(bundleName, null);

    protected override void OnFrame() => i++;
}
