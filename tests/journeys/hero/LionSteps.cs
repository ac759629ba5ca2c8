namespace Vornal.Journeys;

public static class LionSteps
{
    public const string Skills = "LionSkill Panel";
    public const string SkillPopup = "LionSkillUpgrade Popup";
    public const string Rename = "LionRename Popup";
    public const string LevelBonuses = "LionLvPlus Popup";

    /// <summary>The lion's skill window.</summary>
    public static Journey OpenLionSkills(this Journey game)
    {
        AppFacade.Instance.SendNotification(LionNotifyPublic.ShowLionSkill);
        return game.Rest().WaitFor(Skills);
    }

    /// <summary>The sheet of the character's bonus by the lion's level.</summary>
    public static Journey OpenLevelBonuses(this Journey game)
    {
        UIMgr.Instance.PushUI<LionLvPlusPopup>(GameDefine.UIPathDefine.LionLvPlusPopup);
        return game.Rest().WaitFor(LevelBonuses);
    }

    /// <summary>The card of one skill in the skill window.</summary>
    public static SceneObject SkillCell(this Journey game, int skill) =>
        game.FindAll(Skills + "/LionSkillCell").Single(cell => cell.Require<LionSkillCell>().data?.SkillId == skill);
}
