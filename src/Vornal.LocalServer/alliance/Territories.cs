namespace Vornal.LocalServer;

/// <summary>The alliances' buildings on the map, beside the map objects that stand for them.</summary>
public sealed class Territories : IWorldState
{
    /// <summary>By the id of the building's map object.</summary>
    public SortedDictionary<int, AllianceBuilding> ById { get; } = [];

    public IEnumerable<AllianceBuilding> Of(int allianceId) =>
        ById.Values.Where(building => building.AllianceId == allianceId);
}

public sealed class AllianceBuilding
{
    public int Id { get; set; }
    public int AllianceId { get; set; }

    /// <summary>Its row of the alliance's plan.</summary>
    public int PlanId { get; set; }
    public int Durability { get; set; }

    /// <summary>When the work under way ends; 0 for none.</summary>
    public int WorkEnd { get; set; }

    /// <summary>Who builds or repairs it now; 0 for none.</summary>
    public int WorkerId { get; set; }
}
