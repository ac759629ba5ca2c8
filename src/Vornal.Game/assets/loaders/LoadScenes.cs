/// <summary>A sample: loads a scene from its bundle.</summary>
public static class LoadScenes
{
    public static IEnumerator<Wait> LoadSceneAsync(string level, Callback<SceneLoad>? cbOnStartLoad)
    {
        var loader = BaseLoader.Instance;
        yield return Wait.For(loader.StartRoutine(loader.StartLoadLevel(level, cbOnStartLoad)));
    }
}
