namespace Vornal.LocalServer;

/// <summary>The lord's three talent groups, the one in effect, and the active skills' last uses.</summary>
public sealed class Talents : IPlayerState
{
    public int ActiveGroup { get; set; } = 1;

    /// <summary>Groups 1 to 3; the first is open from the start.</summary>
    public List<TalentGroup> Groups { get; set; } = [new() { Open = true }, new(), new()];

    /// <summary>Each skill's last use by its talent id.</summary>
    public SortedDictionary<int, SkillUse> Skills { get; set; } = [];

    public TalentGroup Group(int id) => Groups[id - 1];
}

/// <summary>One allocation of the lord's points over the three trees.</summary>
public sealed class TalentGroup
{
    public bool Open { get; set; }

    /// <summary>The level of each talent studied, by its id.</summary>
    public SortedDictionary<int, int> Levels { get; set; } = [];

    public int Spent => Levels.Values.Sum();
}

/// <summary>A skill runs from its start for its effect's seconds, then cools down.</summary>
public sealed class SkillUse
{
    public int Start { get; set; }
    public int Running { get; set; }
    public int CoolDown { get; set; }

    public int RunEnd => Start + Running;
    public int CoolEnd => RunEnd + CoolDown;
}
