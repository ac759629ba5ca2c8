using Vornal.PB.Table;

/// <summary>The figures of one barracks when its window was opened. The mediator keeps them current.</summary>
public class TrainBase
{
    readonly Dictionary<ItemBaseType, int> owned = [];

    public int ServerID { get; set; }
    public BuildType CityBuildType { get; set; }
    public SoldierType Type { get; set; }
    public Vector3 Position { get; set; }

    /// <summary>A language key.</summary>
    public string BuildName { get; set; } = "";

    /// <summary>The highest soldier level that it trains.</summary>
    public int UnLockLv { get; set; }
    public int TrainNumMax { get; set; }
    public int TrainSpeedUp { get; set; }
    public int TrainExpendDown { get; set; }
    public int TrainTrapTotal { get; set; }
    public int TrainTrapMax { get; set; }
    public int FoodNum => this[ItemBaseType.Food];
    public int WoodNum => this[ItemBaseType.Wood];
    public int IronNum => this[ItemBaseType.Iron];
    public int SilverNum => this[ItemBaseType.Silver];
    public float WorkerPlusSpeed { get; set; }
    public List<AddAttributeField>? BuildAttribute { get; set; }

    public int FreeTrapRoom => TrainTrapMax - TrainTrapTotal;

    /// <summary>Below 1 when the walls hold no more traps.</summary>
    public int LargestOrder => Type == SoldierType.Trap ? Math.Min(TrainNumMax, FreeTrapRoom) : TrainNumMax;

    /// <summary>How much of a resource the player owns.</summary>
    public int this[ItemBaseType resource]
    {
        get => owned.GetValueOrDefault(resource);
        set => owned[resource] = value;
    }
}
