namespace Vornal.LocalServer;

/// <summary>Why soldiers cannot be trained, healed, dismissed or sent.</summary>
public enum TroopError
{
    NotEnoughSoldiers = 5101,
    TrapLimit = 5102,
    NotEnoughBeds = 5103,
}
