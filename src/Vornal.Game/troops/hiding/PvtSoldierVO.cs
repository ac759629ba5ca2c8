using Vornal.PB.Proto;

/// <summary>The hidden batch as last known.</summary>
public class PvtSoldierVO
{
    public PSState State { get; set; }

    /// <summary>How many are hidden, of how many there is room for.</summary>
    public Proportion Prop { get; set; } = new();

    /// <summary>The highest level that may be hidden.</summary>
    public int MaxGrade { get; set; }
    public List<SoldierInfo> SoldierLst { get; set; } = [];
}
