/// <summary>A soldier's skill: a sprite name and two language keys.</summary>
public record struct SoldierSkill(string Icon, string Name, string Desc);
