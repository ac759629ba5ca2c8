/// <summary>A barracks with the soldiers that it trains.</summary>
public class TrainVO
{
    public TrainBase BaseData { get; set; } = new();

    /// <summary>One list for all barracks: opening another refills it.</summary>
    public List<SoldierVO>? SoldierList { get; set; }
}
