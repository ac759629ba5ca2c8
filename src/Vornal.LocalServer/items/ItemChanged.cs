namespace Vornal.LocalServer;

/// <summary>Raised for each item whose count in the bag rose or fell.</summary>
public sealed record ItemChanged(int ItemId, int Change);
