namespace Vornal.LocalServer;

/// <summary>The player's campaign: the best stars of each stage fought, and the attempts left.</summary>
public sealed class Campaign : IPlayerState
{
    public const int StartingAttempts = 30;

    public Dictionary<int, int> Stars { get; set; } = [];
    public int Attempts { get; set; } = StartingAttempts;
}

/// <summary>Why a stage's fight or sweep is refused.</summary>
public enum CampaignError
{
    NoAttempts = 3501,
    StageLocked = 3502,
    NotMastered = 3503,
    NoTroops = 3504,
}
