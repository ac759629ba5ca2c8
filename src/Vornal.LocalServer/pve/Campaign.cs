namespace Vornal.LocalServer;

/// <summary>
/// The player's campaign: the best stars of each stage fought, and the attempts left, which each day fills up to the
/// day's attempts again.
/// </summary>
public sealed class Campaign : IPlayerState
{
    public const int StartingAttempts = 30;

    public Dictionary<int, int> Stars { get; set; } = [];
    public int Attempts { get; set; } = StartingAttempts;

    /// <summary>The day, counted from 1970, whose attempts these are; 0 before the campaign was first looked at.</summary>
    public int Day { get; set; }
}

/// <summary>Why a stage's fight or sweep is refused.</summary>
public enum CampaignError
{
    NoAttempts = 3501,
    StageLocked = 3502,
    NotMastered = 3503,
    NoTroops = 3504,
}
