namespace Vornal.LocalServer;

/// <summary>Why a request about the lion is refused.</summary>
public enum LionError
{
    NoFreeUses = 3601,
    NotEnoughPoints = 3602,
    SkillLocked = 3603,
    SkillAtTop = 3604,
    LionAway = 3605,
    SameCharacter = 3606,
    NameInvalid = 3607,
}
