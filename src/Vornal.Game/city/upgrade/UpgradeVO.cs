/// <summary>What the next level of a building costs and gives.</summary>
public class UpgradeVO
{
    /// <summary>Construct or upgrade.</summary>
    public BuildOperationType State { get; set; }
    public BuildType Type { get; set; }
    public int ServerID { get; set; }
    public int PositionID { get; set; }

    /// <summary>A language key.</summary>
    public string BuildName { get; set; } = "";

    /// <summary>The level to be reached.</summary>
    public int Level { get; set; }
    public int BuildValue { get; set; }
    public int BuildValueAssist { get; set; }

    /// <summary>In seconds, for the chosen number of workers.</summary>
    public int BuildTime { get; set; }

    /// <summary>Every requirement is met.</summary>
    public bool IsEnough { get; set; }
    public bool IsBuildEnough { get; set; }

    /// <summary>Nothing is short that gold cannot replace.</summary>
    public bool IsItemEnough { get; set; }

    /// <summary>The castle is too low for this construction.</summary>
    public bool IsLock { get; set; }

    /// <summary>The price of the missing resources, not rounded.</summary>
    public float NeedGold { get; set; }
    public float OwnGold { get; set; }
    public List<DemandItemVO> DemandList { get; set; } = [];

    /// <summary>Lines that are ready to show.</summary>
    public List<string> AttributeList { get; set; } = [];
    public int WorkerMax { get; set; }
    public int WorkerMin { get; set; }
    public int WorkerBuildSpeed { get; set; }

    public bool HasWorkers => WorkerMax >= WorkerMin;

    public bool CanStart => IsEnough && HasWorkers && BuildTime != 0;

    public bool CanFinishAtOnce => IsBuildEnough && IsItemEnough && !IsLock && HasWorkers && BuildTime != 0;
}
