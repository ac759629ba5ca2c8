namespace Vornal.LocalServer;

/// <summary>Why a study, a reset, a group's change or a skill's use is refused.</summary>
public enum TalentError
{
    GroupLocked = 4401,
    TalentLocked = 4402,
    LevelInvalid = 4403,
    PointsShort = 4404,
    LordLevelShort = 4405,
    VipLevelShort = 4406,
    AlreadyActive = 4407,
    SkillLocked = 4408,
    SkillNotReady = 4409,
    StaminaFull = 4410,
    NothingToReset = 4411,
}
