public partial class Helper
{
    const string CityAssets = "Assets/Resources/Prefabs/Scene/City/Other/";

    /// <summary>Puts a copy of a built-in template into the scene.</summary>
    public bool InstantiatePrefab(string path)
    {
        if (ResourceMgr.Instance.Load<Template>(path)?.Create() is not { } copy)
        {
            Debuger.LogError($"InstantiatePrefab:{path} Load error!");
            return false;
        }
        if (copy.IsDestroyed)
            Debuger.LogError($"InstantiatePrefab:{path} Instantiate error!");
        return !copy.IsDestroyed;
    }

    /// <summary>Gives the scene a camera rig, unless it has one.</summary>
    public bool InstantiateCameraPrefab() =>
        GameCamera.SceneCamera.IsAlive() || InstantiatePrefab(CityAssets + "Camera");
}
