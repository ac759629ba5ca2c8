/// <summary>A rally that the player is about to join.</summary>
public class JoinMassVO
{
    public int MassID { get; set; }

    /// <summary>The most soldiers that the joining march may take.</summary>
    public int MaxSoldierAmt { get; set; }

    /// <summary>The rally's target on the map.</summary>
    public int EnemyCastleID { get; set; }
}
