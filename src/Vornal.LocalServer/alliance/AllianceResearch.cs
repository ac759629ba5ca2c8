namespace Vornal.LocalServer;

/// <summary>How far each alliance has brought its technologies, by alliance id.</summary>
public sealed class AllianceResearch : IWorldState
{
    public SortedDictionary<int, ResearchOfAlliance> ByAlliance { get; } = [];

    /// <summary>When the computer members next donate; 0 while nothing is planned.</summary>
    public int NextBeat { get; set; }

    public int LastBeat { get; set; }
}

public sealed class ResearchOfAlliance
{
    /// <summary>Only the technologies that have been donated to or raised.</summary>
    public SortedDictionary<int, TechProgress> Techs { get; } = [];

    /// <summary>0 for none.</summary>
    public int RecommendId { get; set; }
}

public sealed class TechProgress
{
    public int Level { get; set; }
    public int Exp { get; set; }

    /// <summary>Both 0 while the technology does not upgrade.</summary>
    public int UpgradeBegin { get; set; }
    public int UpgradeEnd { get; set; }
}

/// <summary>A player's cool-down of donating, which each donation lengthens.</summary>
public sealed class Donations : IPlayerState
{
    public int Begin { get; set; }
    public int End { get; set; }
}
