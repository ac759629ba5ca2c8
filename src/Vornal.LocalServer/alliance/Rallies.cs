namespace Vornal.LocalServer;

/// <summary>The world's rallies, gathering or on the way, and the fights that the alliances remember.</summary>
public sealed class Rallies : IWorldState
{
    public List<Rally> All { get; } = [];

    /// <summary>The newest last.</summary>
    public List<RallyLog> Logs { get; } = [];

    /// <summary>The players whose war list is open, who are told of each change.</summary>
    public List<int> Watching { get; } = [];
}

/// <summary>
/// An attack that one member launches and others join. Until it sets out it holds every member's soldiers; then each
/// member's march of its host holds them, and the host's march has the rally's id.
/// </summary>
public sealed class Rally
{
    public int Id { get; set; }
    public int LauncherId { get; set; }
    public int AllianceId { get; set; }
    public int TargetId { get; set; }
    public Tile TargetTile { get; set; }
    public int TargetOwnerId { get; set; }

    /// <summary>When it began to gather, or set out.</summary>
    public int Since { get; set; }

    /// <summary>How long it gathers, or marches.</summary>
    public int Seconds { get; set; }
    public bool IsMarching { get; set; }
    public int MostSoldiers { get; set; }

    /// <summary>The launcher first.</summary>
    public List<RallyMember> Members { get; } = [];

    public long Soldiers => Members.Sum(member => member.Soldiers.Total);

    public RallyMember? MemberOf(int playerId) => Members.Find(member => member.PlayerId == playerId);
}

public sealed class RallyMember
{
    public int PlayerId { get; set; }
    public Troops Soldiers { get; set; } = [];
    public int LionId { get; set; }
    public int JoinedAt { get; set; }

    /// <summary>Its march in the host, once the rally has set out.</summary>
    public int MarchId { get; set; }
}

/// <summary>A finished rally, remembered by both sides' alliances.</summary>
public sealed record RallyLog(
    int AttackerId,
    int AttackerAlliance,
    int DefenderId,
    int DefenderAlliance,
    bool IsWon,
    int Time
);
