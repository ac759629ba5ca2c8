/*
 * Steps for login and registration that chain on a Journey, with two readers for assertions; LogIn
 * and Register return without waiting for an outcome, so that a test can go on to a refusal as
 * well as a success.
 */
namespace Vornal.Journeys;

public static class LoginSteps
{
    public static Journey LogIn(
        this Journey game,
        string account = Journey.Account,
        string password = Journey.Password
    ) => game.Type("Login Panel/User", account).Type("Login Panel/Password", password).Tap("LoginBtn");

    public static Journey LogInToCity(this Journey game) => game.LogIn().WaitForScene(SceneType.City);

    public static Journey Register(this Journey game, string account, string password, string again) =>
        game.Type("User", account).Type("Password", password).Type("Confirm", again).Tap("RegBtn");

    /// <summary>Reads a message box and confirms it.</summary>
    public static Journey Acknowledge(this Journey game, string message) => game.See(message).TapText("Confirm");

    public static string Typed(this Journey game, string input) => game.Find(input).Require<TextInput>().Value;

    /// <summary>
    /// A source counts only while it plays above zero volume and has a clip. The clip's name need
    /// only end with the enum member's name, in any case, so a prefix does not matter.
    /// </summary>
    public static bool Hears(this Journey game, GameSoundEnum sound) =>
        AudioManager
            .Instance.Node.GetAllInTree<AudioSource>()
            .Exists(source =>
                source is { IsPlaying: true, Volume: > 0, Clip.Name: var name }
                && name.EndsWith(sound.ToString(), StringComparison.OrdinalIgnoreCase)
            );
}
