namespace Vornal.LocalServer;

/// <summary>The player asks to move the castle. A listener may refuse, as when troops are away.</summary>
public sealed record CastleMoving;

/// <summary>The player's castle stands somewhere else, by choice or after its fall.</summary>
public sealed record CastleMoved(Tile From, Tile To);

/// <summary>The lord of a generated castle has become a player: the time to give them troops and stores for that level.</summary>
public sealed record LordAwakened(int CastleLevel);

sealed record RegrowthDue(int Id);

sealed record CastleStateOver(CastleState State);
