namespace Vornal.LocalServer;

/// <summary>Why soldiers cannot be trained or healed.</summary>
public enum TroopError
{
    TrapLimit = 5102,
    NotEnoughBeds = 5103,
}
