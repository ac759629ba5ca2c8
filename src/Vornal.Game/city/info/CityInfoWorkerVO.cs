/// <summary>The city's workers.</summary>
public class CityInfoWorkerVO
{
    public int IdleWorker { get; set; }
    public int ProductionWorker { get; set; }
    /// <summary>
    /// Worked out on each read, so it cannot drift from its parts.
    /// </summary>
    public int TotalWorker => IdleWorker + ProductionWorker;
}
