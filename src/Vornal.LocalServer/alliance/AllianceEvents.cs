namespace Vornal.LocalServer;

/// <summary>The player is no longer a member of the alliance that they were in.</summary>
public sealed record AllianceLeft;

/// <summary>The player has become a member of an alliance.</summary>
public sealed record AllianceJoined;
