namespace Vornal.LocalServer;

/// <summary>The members' requests for help, by the player who asked and the building's slot.</summary>
public sealed class AllianceHelp : IWorldState, IBeats
{
    public SortedDictionary<int, SortedDictionary<int, HelpRequest>> ByPlayer { get; } = [];

    /// <summary>When a computer member next asks; 0 while nothing is planned.</summary>
    public int NextBeat { get; set; }

    public int LastBeat { get; set; }
}

/// <summary>
/// One building's request. It stays until its job ends, so that the building does not ask twice for one job; once it
/// has had all the helps that it can take, nobody sees it any more.
/// </summary>
public sealed class HelpRequest
{
    public int AllianceId { get; set; }
    public int Slot { get; set; }
    public UnionHelpType Type { get; set; }
    public int BuildType { get; set; }

    /// <summary>The level that the job leads to, or the technology that is researched.</summary>
    public int BuildLevel { get; set; }

    public int Asked { get; set; }
    public int Most { get; set; }
    public List<int> Helpers { get; } = [];

    /// <summary>A computer member's request, which ends at this time rather than with a job; 0 for a player's.</summary>
    public int Expires { get; set; }

    public bool IsOpen => Helpers.Count < Most;
}
