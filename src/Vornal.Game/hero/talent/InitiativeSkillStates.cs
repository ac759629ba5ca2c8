using Vornal.PB.Proto;

/// <summary>What a skill's cell and the skill window alike read of where an active skill stands.</summary>
public static class InitiativeSkillStates
{
    /// <summary>The lord has the skill: it may be used, or is in use.</summary>
    public static bool IsKnown(this InitiativeSkillState state) => state != InitiativeSkillState.Locked;

    /// <summary>Its effect or its cool-down is running, so it cannot be used now.</summary>
    public static bool IsRunning(this InitiativeSkillState state) =>
        state is InitiativeSkillState.CoolDown or InitiativeSkillState.Continually;

    /// <summary>Where a skill stands once used: its effect running, or at once cooling down.</summary>
    public static InitiativeSkillState AfterUse(UserActiveSkillResp resp) =>
        resp.skill_state == 1 ? InitiativeSkillState.Continually : InitiativeSkillState.CoolDown;
}
