namespace Vornal.LocalServer;

/// <summary>
/// The one rule of every fight. The mightier side wins, and the defender in a tie. Three in ten of the losers are
/// casualties; of the winners, that share times the square of the losers' might over theirs.
/// </summary>
public sealed record Battle(bool IsWon, Troops AttackerCasualties, Troops DefenderCasualties)
{
    /// <summary>Both sides as they met, and their might, for the reports.</summary>
    public Troops Attackers { get; init; } = [];

    public Troops Defenders { get; init; } = [];
    public double Attack { get; init; }
    public double Defence { get; init; }

    /// <summary>Of the defenders' casualties, those who are lost for good: the rest are wounded.</summary>
    public Troops DefendersLost { get; init; } = [];

    /// <summary>What the attacker is given besides for the first monster of its level that they slay.</summary>
    public Amount? FirstKill { get; init; }

    const double LosersShare = 0.3;

    public static Battle Between(Troops attackers, double attack, Troops defenders, double defence)
    {
        var isWon = attack > defence;
        var odds = attack == defence ? 1 : Math.Min(attack, defence) / Math.Max(attack, defence);
        var winnersShare = LosersShare * odds * odds;
        return new Battle(
            isWon,
            ShareOf(attackers, isWon ? winnersShare : LosersShare),
            ShareOf(defenders, isWon ? LosersShare : winnersShare)
        )
        {
            Attackers = new(attackers),
            Defenders = new(defenders),
            Attack = attack,
            Defence = defence,
        };
    }

    static Troops ShareOf(Troops side, double share) =>
        new(side.Select(kind => KeyValuePair.Create(kind.Key, (int)Math.Round(kind.Value * share))));
}
