namespace Vornal.Map;

/// <summary>An alliance's plan for one building on the map.</summary>
public class TerritoryVO
{
    /// <summary>The building's row of the world table.</summary>
    public int BuildID { get; set; }
    public int PlanID { get; set; }
}
