/// <summary>The client's running estimate of what one resource building holds.</summary>
public class ResFieldData
{
    public int ID { get; set; }
    public int positionID { get; set; }

    /// <summary>Produced and not yet harvested.</summary>
    public float CurProduction { get; set; }
    public int ProduceResID { get; set; }
    public float Max { get; set; }

    /// <summary>An hour.</summary>
    public float Speed { get; set; }

    /// <summary>A second.</summary>
    public float RealSpeed { get; set; }
    public int ProducePopulationVol { get; set; }
    public int CurPopulation { get; set; }
}
