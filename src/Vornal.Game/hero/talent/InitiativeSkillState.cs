/// <summary>Where an active skill stands for the lord.</summary>
public enum InitiativeSkillState
{
    Locked = 0,
    CanUse = 1,
    CoolDown = 2,

    /// <summary>Its effect is running.</summary>
    Continually = 3,
}
