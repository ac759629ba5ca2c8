namespace Vornal.Journeys;

public static class LionSteps
{
    public const string Skills = "LionSkill Panel";
    public const string SkillPopup = "LionSkillUpgrade Popup";
    public const string Rename = "LionRename Popup";
    public const string LevelBonuses = "LionLvPlus Popup";

    public const string Window = "LionMain Panel";

    /// <summary>The lion's window, from the lion building's button.</summary>
    public static Journey OpenLion(this Journey game) =>
        game.Has(Window)
            ? game
            : game.TapBuilding(BuildType.LionThrone).TapText("Lion", "BuildFunction Panel").WaitFor(Window);

    /// <summary>The lion's skill window, from the lion's window.</summary>
    public static Journey OpenLionSkills(this Journey game) =>
        game.OpenLion().Tap($"{Window}/skillBtn").WaitFor(Skills);

    /// <summary>The sheet of the character's bonus by the lion's level, from the lion's window.</summary>
    public static Journey OpenLevelBonuses(this Journey game) =>
        game.OpenLion().Tap($"{Window}/lvDetailBtn").WaitFor(LevelBonuses);

    /// <summary>The card of one skill in the skill window.</summary>
    public static SceneObject SkillCell(this Journey game, int skill) =>
        game.FindAll(Skills + "/LionSkillCell").Single(cell => cell.Require<LionSkillCell>().data?.SkillId == skill);
}
