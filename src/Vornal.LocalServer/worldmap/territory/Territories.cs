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

    /// <summary>A magic mine's charge, which it spends when it is activated.</summary>
    public int Charge { get; set; }

    /// <summary>When a magic mine's activation began and ends; 0 while it is not active.</summary>
    public int ActiveStart { get; set; }
    public int ActiveEnd { get; set; }

    /// <summary>How often the active mine was plundered.</summary>
    public int Robbed { get; set; }

    /// <summary>What each member put into the active mine, by the player's id.</summary>
    public SortedDictionary<int, Investment> Investments { get; } = [];
}

public sealed class Investment
{
    /// <summary>By resource.</summary>
    public SortedDictionary<int, int> Items { get; } = [];
    public int Times { get; set; }
    public int Time { get; set; }

    public int Total => Items.Values.Sum();
}
