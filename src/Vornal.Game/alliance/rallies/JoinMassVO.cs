/// <summary>A rally that the player is about to join.</summary>
public class JoinMassVO
{
    public int MassID { get; set; }

    /// <summary>The most soldiers that the joining march may take.</summary>
    public int MaxSoldierAmt { get; set; }

    /// <summary>The rally's target on the map.</summary>
    public int EnemyCastleID { get; set; }

    /// <summary>The castle of the lord who leads the rally, whence the joined troops set out with the host.</summary>
    public (float x, float y) Gathering { get; set; }

    /// <summary>The tile of the rally's target.</summary>
    public (float x, float y) Target { get; set; }

    /// <summary>The target as the war list names it.</summary>
    public string TargetName { get; set; } = "";
}
