namespace Vornal.LocalServer;

/// <summary>The player's march has left the gates.</summary>
public sealed record MarchSent(Expedition March);

/// <summary>The player's march is home, and has handed over its soldiers and cargo.</summary>
public sealed record MarchEnded(Expedition March);

/// <summary>A march at something of the player's has set out, sped up, turned or arrived: see <see cref="MarchFeature.Incoming"/>.</summary>
public sealed record IncomingChanged;

/// <summary>The player's castle was attacked. It is breached when the attacker has won.</summary>
public sealed record CastleAttacked(Expedition Attacker, bool IsBreached);

/// <summary>
/// The player's march has fought for the target. Casualties are counted and loot is loaded. A march in a rally's host
/// counts its own casualties in the battle, and <see cref="Host"/> holds what every member brought, so that the reports
/// tell the whole host's fight; the defender hears of it once, from the launcher's march.
/// </summary>
public sealed record FightEnded(Expedition March, MapObject Target, Battle Battle)
{
    /// <summary>Each member's part of the rally's host, the launcher's first; empty for a march alone.</summary>
    public IReadOnlyList<HostPart> Host { get; init; } = [];

    /// <summary>Whether the defender is told of this fight: only once for a whole host.</summary>
    public bool TellsDefender { get; init; } = true;
}

/// <summary>What one member brought to a rally's host, and its share of the host's casualties.</summary>
public sealed record HostPart(int PlayerId, Troops Brought, Troops Casualties);

/// <summary>The player's scout has seen the target.</summary>
public sealed record TargetScouted(MapObject Target);

/// <summary>The player's march leaves a field with this, after gathering for so many seconds, with its lion.</summary>
public sealed record FieldGathered(MapObject Field, Amount Yield, int Seconds, Vornal.PB.Proto.PetInfo? Lion = null);

sealed record MarchDue(int MarchId);

sealed record StrikeBackDue(int EnemyId);
