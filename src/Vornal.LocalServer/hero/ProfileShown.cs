namespace Vornal.LocalServer;

/// <summary>The player's short profile has just been pushed.</summary>
public sealed record ProfileShown;
