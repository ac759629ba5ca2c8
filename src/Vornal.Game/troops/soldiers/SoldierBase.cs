using Vornal.PB.Table;

/// <summary>Who a soldier is. Names and descriptions are language keys.</summary>
public record struct SoldierBase
{
    public int ConfigID { get; set; }
    public string Name { get; set; }
    public string Icon { get; set; }
    public string Picture { get; set; }
    public int Level { get; set; }
    public int Power { get; set; }

    /// <summary>Seconds for one soldier, before any speed-up.</summary>
    public float TrainTime { get; set; }
    public bool IsLock { get; set; }
    public string LockDesc { get; set; }

    /// <summary>The description's title and text.</summary>
    public KvString? SoldierDesc { get; set; }
}
