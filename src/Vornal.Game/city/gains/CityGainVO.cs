using Vornal.PB.Table;

/// <summary>One kind of buff in the list of city gains.</summary>
public class CityGainVO : LoopDataBase
{
    public required CityGainPB cfgTable { get; init; }

    /// <summary>The running buff of the kind; 0 when there is none.</summary>
    public int curBuffId { get; init; }
}
