/// <summary>How the player stands to a rally or a fight of the alliance.</summary>
public enum MassMarchStateEnum
{
    /// <summary>Another fight of the player's own alliance.</summary>
    None = 0,

    /// <summary>An own rally that has set out.</summary>
    MarchAttack = 1,

    /// <summary>An own rally that is still gathering.</summary>
    MassAttack = 2,

    /// <summary>A fight whose attacker is not of the alliance: the alliance defends.</summary>
    MassDefend = 3,
}
