/// <summary>Knows the current type of scene.</summary>
public class SceneMgr : Singleton<SceneMgr>
{
    /// <summary>Set by whoever builds the scene, once it has loaded.</summary>
    public SceneType CurrSceneType
    {
        get;
        set => (LastSceneType, field) = (field, value);
    }

    public SceneType LastSceneType { get; set; }

    public bool IsGameScene() => CurrSceneType is SceneType.City or SceneType.Map or SceneType.PVEStage;
}
