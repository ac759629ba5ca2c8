/// <summary>Starts the game in the current runtime, whose host and settings are in place.</summary>
public static class GameLauncher
{
    public static void Start() => new SceneObject("Main").Add<Main>();
}
