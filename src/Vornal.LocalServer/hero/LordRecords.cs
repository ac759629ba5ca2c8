namespace Vornal.LocalServer;

/// <summary>What the lord has won, lost, scouted, killed and healed, as the profile shows it.</summary>
public sealed class LordRecords : IPlayerState
{
    public int Wins { get; set; }
    public int Losses { get; set; }
    public int AttackWins { get; set; }
    public int AttackLosses { get; set; }
    public int DefenceWins { get; set; }
    public int Defences { get; set; }
    public int Scoutings { get; set; }
    public long Killed { get; set; }
    public long Dead { get; set; }
    public long Healed { get; set; }

    /// <summary>In whole percent; 0 before the first defence.</summary>
    public int DefenceWinRate => Defences == 0 ? 0 : (int)(DefenceWins * 100L / Defences);
}
