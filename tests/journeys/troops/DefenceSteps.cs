/*
 * Extension steps that journeys chain to open a defence window by taps from the city or main
 * screen, each ending in a wait for its panel, and one that reads the alarm.
 */
namespace Vornal.Journeys;

/// <summary>Steps through the hidden vale, the wall and the watchtower.</summary>
public static class DefenceSteps
{
    public static Journey OpenVale(this Journey game) =>
        game.TapBuilding(BuildType.WonderLand).TapText("Shelter").WaitFor("PvtSoldier Panel");

    public static Journey OpenWall(this Journey game) =>
        game.TapBuilding(BuildType.Walls).TapText("Defence").WaitFor("Wall Panel");

    public static Journey OpenWarnings(this Journey game) =>
        game.Tap("MainUI Panel/TowerSpyBtn").WaitFor("TowerSpy Panel");

    /// <summary>Overlay and sound, which must agree.</summary>
    public static bool IsAlarmed(this Journey game)
    {
        // Fails when only one of the two signs is present, so the sound alone can answer below.
        Assert.Equal(UIMgr.Instance.uiRoot.Node.Children.Any(IsOverlay), game.Hears(GameSoundEnum.UI_WARN));
        return game.Hears(GameSoundEnum.UI_WARN);
    }

    static bool IsOverlay(SceneObject node) =>
        node.Active && node.Name.StartsWith("RedWarning", StringComparison.Ordinal);
}
