namespace Vornal.LocalServer;

/// <summary>One march from the gates and back to them. It holds its soldiers and its cargo all that time.</summary>
public sealed class Expedition
{
    /// <summary>The id of its queue.</summary>
    public int Id { get; set; }
    public int OwnerId { get; set; }
    public MarchActionType Action { get; set; }

    /// <summary>0 for open ground.</summary>
    public int TargetId { get; set; }
    public Tile TargetTile { get; set; }

    /// <summary>The player who held the target when the march set out; 0 for none.</summary>
    public int TargetOwnerId { get; set; }

    /// <summary>The way that it is on; during a stay, the way that it came.</summary>
    public required Leg Leg { get; set; }
    public Stay? Stay { get; set; }
    public bool IsReturning { get; set; }
    public Troops Soldiers { get; set; } = [];
    public Troops Wounded { get; set; } = [];
    public int LionId { get; set; }

    /// <summary>The rally whose host it marches in, whose id is that of the launcher's march; 0 alone.</summary>
    public int HostId { get; set; }

    /// <summary>A member's troops in another's host, which show no line of their own.</summary>
    public bool IsRider => HostId != 0 && HostId != Id;

    /// <summary>What it hands over at home.</summary>
    public List<Amount> Cargo { get; set; } = [];

    public bool IsOutbound => Stay == null && !IsReturning;

    public void Suffer(Troops casualties)
    {
        Soldiers.Part(casualties);
        Wounded.Join(casualties);
    }
}
