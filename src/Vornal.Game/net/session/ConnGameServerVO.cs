using Vornal.PB.Proto;

/// <summary>A game server, and the user who connects to it.</summary>
public sealed record ConnGameServerVO(GameServer server, int nUserId);
