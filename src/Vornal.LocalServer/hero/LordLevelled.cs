namespace Vornal.LocalServer;

/// <summary>The lord has reached a new level, one event for each level gained, and has had its items.</summary>
public sealed record LordLevelled(int Level, int SkillPoints);
