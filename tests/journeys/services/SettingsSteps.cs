namespace Vornal.Journeys;

public static class SettingsSteps
{
    public static Journey OpenSettings(this Journey game) =>
        game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/SettingBtn").WaitFor("SystemSetting Panel");

    /// <summary>Whether each of the switches at a path is on, from the top down.</summary>
    public static bool[] Switches(this Journey game, string path) =>
        [
            .. game.FindAll(path)
                .OrderByDescending(node => node.Transform.Position.Y)
                .Select(node => node.Require<Image>().SpriteName == "TY_SwitchOn"),
        ];
}
