/// <summary>The notifications of the lion.</summary>
public static class LionNotifyPublic
{
    /// <summary>
    /// Each value equals its constant's own name, so renaming a constant also changes the string
    /// that senders and handlers share.
    /// </summary>
    public const string ShowLionMain = nameof(ShowLionMain);
    public const string ShowLionDetail = nameof(ShowLionDetail);
    public const string ShowLionSkill = nameof(ShowLionSkill);
    /// <summary>
    /// The body must be a LionSkillData: the handler receives it as that type.
    /// </summary>
    public const string ShowLionSkillUpgrade = nameof(ShowLionSkillUpgrade);
    public const string ShowLionChangeName = nameof(ShowLionChangeName);
    public const string ShowLionLvPlus = nameof(ShowLionLvPlus);
    public const string LionLocationChange = nameof(LionLocationChange);

    /// <summary>The level to announce.</summary>
    public const string OnLionLvUp = nameof(OnLionLvUp);
}
