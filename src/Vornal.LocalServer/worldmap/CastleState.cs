namespace Vornal.LocalServer;

/// <summary>Keys of a castle's state pairs, whose values are the times at which they end.</summary>
public enum CastleState
{
    Burning = 15,
    Shielded = 32,
}
