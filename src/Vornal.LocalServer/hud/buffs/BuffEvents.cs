namespace Vornal.LocalServer;

/// <summary>A buff is about to begin, change or end: the moment to settle what has accrued at the old rates.</summary>
/// <param name="BuildingId">0 for a buff of the player as a whole.</param>
public sealed record BuffChanging(BuffType Type, int BuildingId);

/// <summary>A buff has begun, changed or ended.</summary>
public sealed record BuffChanged(BuffType Type, int BuildingId);

sealed record BuffDue(int BuffId);
