namespace Vornal.LocalServer;

/// <summary>Raised once bought goods lie in the bag. A listener that finds them useless refuses the purchase.</summary>
public sealed record ItemBought(int ItemId);
