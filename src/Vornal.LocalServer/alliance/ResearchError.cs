namespace Vornal.LocalServer;

/// <summary>Why a request about the alliance's technologies is refused.</summary>
public enum ResearchError
{
    Locked = 3960,
    NotDonatable = 3961,
    CoolingDown = 3962,
    NotReady = 3963,
    OneAtATime = 3964,
    NoCooldown = 3965,
}
