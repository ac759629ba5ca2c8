using Vornal.PB.Proto;

/// <summary>A rally as its detail window and a join see it.</summary>
public class MassInfoVO
{
    public int MassID { get; set; }
    public MassMarchStateEnum MarchState { get; set; }
    public string EnemyName { get; set; } = "";
    public (float x, float y) Pos { get; set; }

    /// <summary>The world row of the target; 0 when it has none.</summary>
    public int CfgID { get; set; }

    /// <summary>The target's picture: a lord's keep in its owner's colours, or another place's own.</summary>
    public string TargetSprite { get; set; } = MassConst.NoSprite;

    /// <summary>The report's own list: the launcher first, then those who joined.</summary>
    public List<TroopInfo> TroopLst { get; set; } = [];

    public int LauncherID { get; set; }

    /// <summary>The tile of the leader's castle, where the rally gathers.</summary>
    public (float x, float y) LauncherPos { get; set; }

    /// <summary>Server seconds at which the gathering or the march ends.</summary>
    public int TimeStamp { get; set; }

    /// <summary>The most lords that the rally takes.</summary>
    public int MassPerLimit { get; set; }

    /// <summary>The most soldiers that the rally takes.</summary>
    public int MassSoldierLimit { get; set; }

    public Progress? ProgressInfo { get; set; }

    public int EnemyCastleID { get; set; }
}
