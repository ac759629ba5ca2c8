/*
 * Numbers the refusals that Require and Refusal pass on when a march fails a check.
 */
namespace Vornal.LocalServer;

/// <summary>Reasons for refusing a march.</summary>
public enum MarchError
{
    NoFreeQueue = 5211,
    NoSoldiers = 5212,
    TooManySoldiers = 5213,
    TargetShielded = 5214,
    TargetIsFriendly = 5215,
    TroopsAbroad = 5216,
    AlreadyReturning = 5217,
    MonsterTooStrong = 5218,
}
