/// <summary>Starts the game in the current runtime, whose host and settings are in place.</summary>
public static class GameLauncher
{
    public static void Start()
    {
        Scenes.Current.Load("Login");
        new SceneObject("Main").Add<Main>();
    }
}
